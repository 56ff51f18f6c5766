using System.Diagnostics;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Services;

namespace Keb.Desktop;

/// <summary>
/// Gives back the memory a scene's load left unused once the scene has settled: a second after it took
/// over, its first frames have uploaded the pictures it shows, which then let go of their own pixels,
/// and its music has gone to the sound device. The pictures made outside the work ahead and not drawn
/// yet are packed then, on a worker, the host's uploads of pictures the scene has not drawn go (they are
/// made again from a packed copy if drawn again), and one full collection follows: a pause of a few tens of
/// milliseconds a load. After it, on the game's thread, the sound device lets go of the clips it collected
/// (the music of a scene left behind).
/// </summary>
internal sealed class ReleaseAfterLoads
{
    public const int SettleFrames = 60;

    private readonly World world;
    private int releaseAt = -1;
    private bool soundsAfterCollection;

    public ReleaseAfterLoads(World world)
    {
        this.world = world;
        world.Scenes.Loaded += _ =>
        {
            releaseAt = world.Time.FrameCount + SettleFrames;
            Uploads?.SceneLoaded();
        };
    }

    /// <summary>The host's uploaded copies: those the settled scene has not drawn go, on the game's thread.</summary>
    public UploadedTextures? Uploads { get; set; }

    /// <summary>How many times memory has been given back (or is being).</summary>
    public int Count { get; private set; }

    /// <summary>The latest giving back, which runs on a worker.</summary>
    public Task Latest { get; private set; } = Task.CompletedTask;

    /// <summary>Called after each frame's step.</summary>
    public void AfterStep()
    {
        if (soundsAfterCollection && Latest.IsCompleted)
        {
            soundsAfterCollection = false;
            var clips = world.Audio.Backend.ReleaseCopiesOfGoneClips();
            Log.Info($"Sound device copies of {clips} clips no longer held let go.");
        }
        if (world.Time.FrameCount == releaseAt)
        {
            Release();
        }
    }

    /// <summary>A method of its own: the closure it hands the worker is made on the frames that release only, not on every frame.</summary>
    private void Release()
    {
        releaseAt = -1;
        Count++;
        var scene = world.Scenes.ActiveSceneName;
        var copies = Uploads?.ReleaseUndrawn() ?? 0;
        var previous = Latest;
        Latest = Task.Run(async () =>
        {
            await previous;
            var clock = Stopwatch.StartNew();
            var packed = TexturePacking.PackMadeOutside(Math.Max(1, Environment.ProcessorCount - 1));
            var packTook = clock.Elapsed;
            var took = MemoryRelease.AfterBurst();
            Log.Info($"Memory given back once '{scene}' settled: {copies} uploads not drawn let go, {packed} pictures packed to wait for their upload in {packTook.TotalMilliseconds:0} ms, collected in {took.TotalMilliseconds:0} ms.");
        });
        soundsAfterCollection = true;
    }
}
