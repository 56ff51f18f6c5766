using Keb.Platform.Core;
using Keb.Platform.Services;

namespace Keb.Desktop;

/// <summary>
/// Gives back the memory a scene's load left unused once the scene has settled: a second after it took
/// over, its first frames have uploaded the pictures it shows, which then let go of their own pixels,
/// and its music has gone to the sound device. One pause of a few tens of milliseconds a load.
/// </summary>
internal sealed class ReleaseAfterLoads
{
    public const int SettleFrames = 60;

    private readonly World world;
    private int releaseAt = -1;

    public ReleaseAfterLoads(World world)
    {
        this.world = world;
        world.Scenes.Loaded += _ => releaseAt = world.Time.FrameCount + SettleFrames;
    }

    /// <summary>How many times memory has been given back.</summary>
    public int Count { get; private set; }

    /// <summary>Called after each frame's step.</summary>
    public void AfterStep()
    {
        if (world.Time.FrameCount != releaseAt)
        {
            return;
        }
        releaseAt = -1;
        Count++;
        var took = MemoryRelease.AfterBurst();
        Log.Info($"Memory given back once '{world.Scenes.ActiveSceneName}' settled: {took.TotalMilliseconds:0} ms.");
    }
}
