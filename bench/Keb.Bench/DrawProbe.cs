using Keb.Desktop;
using Keb.Platform.Audio;
using Keb.Platform.Core;

namespace Keb.Bench;

/// <summary>
/// The 10,000-sprite scene in the real window: median CPU time of drawing a frame. Run under Xvfb
/// with GALLIUM_NOOP=1 so that Mesa drops the GL work and only our and MonoGame's work remains.
/// </summary>
internal static class DrawProbe
{
    private const int WarmUpFrames = 240;
    private const int MeasuredFrames = 600;

    public static void Run()
    {
        using var world = new World(1, new SilentAudioBackend());
        SyntheticScene.Build(world, 10_000);
        var samples = new List<double>(MeasuredFrames);
        var seen = 0;
        using var game = new DesktopGame(world, new DesktopOptions { Frames = WarmUpFrames + MeasuredFrames }, () => Keb.Platform.Services.SystemLanguage.English);
        game.DrawMeasured += elapsed =>
        {
            if (++seen > WarmUpFrames)
            {
                samples.Add(elapsed.TotalMilliseconds);
            }
        };
        game.Run();
        samples.Sort();
        Console.WriteLine($"draw, own CPU (10,000 sprites, 1280x720): median {samples[samples.Count / 2]:0.000} ms, p90 {samples[(int)(samples.Count * 0.9)]:0.000} ms over {samples.Count} frames after {WarmUpFrames} warm-up frames");
    }
}
