using Keb.Desktop;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Services;

namespace Keb.Bench;

/// <summary>
/// The lawn stress scene in the real 1280×720 window, frames as fast as they come (no fixed step, no
/// wait for the display): frames per second after a warm-up, and the median CPU time of our drawing.
/// Run under Xvfb on the real Mesa renderer, so the GL work counts.
/// </summary>
internal static class LawnDrawProbe
{
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 1200;

    /// <summary>
    /// The scene at the game's own fixed step, saved as a picture after <paramref name="frames"/> frames: the
    /// same every run, so that two builds' pictures can be compared pixel by pixel.
    /// </summary>
    public static void Screenshot(LawnFire fire, int frames, string path)
    {
        Log.Output = null;
        using var world = new World(1, new SilentAudioBackend());
        LawnStressScene.Build(world, fire);
        using var game = new DesktopGame(world, new DesktopOptions { Frames = frames, ScreenshotPath = path }, () => SystemLanguage.English);
        game.Run();
        Console.WriteLine($"lawn {fire} after {frames} frames saved in {path}");
    }

    public static void Run(LawnFire fire)
    {
        Log.Output = null;
        using var world = new World(1, new SilentAudioBackend());
        LawnStressScene.Build(world, fire);
        FrameProbes.InWindow(world, $"lawn {fire}", WarmUpFrames, MeasuredFrames);
    }
}
