/*
 * Checks the clean-up that follows a scene load once the scene has run a set number of frames: a
 * collection, the packing of undrawn textures, the freeing of undrawn uploads and a sweep of the
 * sound device's copies. Each test loads an empty scene and alternates the host's Step with
 * AfterStep, as the clean-up counts frames through those calls. Part of the work runs behind the
 * Latest task, so tests that look at its results await it first.
 */
using Keb.Desktop;
using Keb.Platform.Audio;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;
using Keb.Tests.Platform.Rendering;
using Keb.Tests.Game.Lawn;

namespace Keb.Tests.Desktop;

/// <summary>
/// Tests of one collection do not run in parallel, which keeps the texture packing started here
/// away from other tests that watch packing.
/// </summary>
[Collection(TexturePackingCollection.Collection)]
public sealed class ReleaseAfterLoadsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void MemoryGoesBackOnceASceneHasRunItsSettlingFramesAndOnceAgainAfterTheNextLoad()
    {
        var releases = new ReleaseAfterLoads(host.World);
        host.World.Scenes.Register(new TestScene("Quiet", _ => { }));
        host.World.Scenes.Load("Quiet");

        var counts = new List<int>();
        // Runs past a second settling span without a new load, to show that time alone does not
        // bring another release.
        for (var frame = 0; frame < (2 * ReleaseAfterLoads.SettleFrames) + 1; frame++)
        {
            host.Step();
            releases.AfterStep();
            counts.Add(releases.Count);
        }
        // Loading the scene of the same name again still counts as a load and starts the settling
        // afresh.
        host.World.Scenes.Load("Quiet");
        for (var frame = 0; frame <= ReleaseAfterLoads.SettleFrames; frame++)
        {
            host.Step();
            releases.AfterStep();
        }

        // Index SettleFrames - 2 is the state after SettleFrames - 1 steps, still too early. The
        // exact frame of the release is left open by one: it must have come by index SettleFrames.
        Assert.Equal(0, counts[ReleaseAfterLoads.SettleFrames - 2]);
        Assert.Equal(1, counts[ReleaseAfterLoads.SettleFrames]);
        Assert.Equal(1, counts[^1]);
        Assert.Equal(2, releases.Count);
    }

    [Fact]
    public async Task AFrameWithNothingToGiveBackAllocatesNothing()
    {
        var releases = new ReleaseAfterLoads(host.World);
        host.World.Scenes.Register(new TestScene("Quiet", _ => { }));
        host.World.Scenes.Load("Quiet");
        for (var frame = 0; frame <= ReleaseAfterLoads.SettleFrames; frame++)
        {
            host.Step();
            releases.AfterStep();
        }
        // The background work has to be over before measuring, or the next AfterStep would still
        // find something to do. The time limit turns a hang into a failure.
        await releases.Latest.WaitAsync(TimeSpan.FromMinutes(1));
        // The sweep of the sound device's copies that follows the collection, then nothing is due.
        releases.AfterStep();

        // The counter covers the current thread only. There is no await between the two readings,
        // so both are taken on the same thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
        {
            releases.AfterStep();
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(1, releases.Count);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public async Task PicturesMadeOutsideTheWorkAheadAndNotDrawnWaitPackedOnceTheSceneSettled()
    {
        var releases = new ReleaseAfterLoads(host.World);
        // 256 bytes are 8 × 8 pixels of four bytes. Dividing by 3 gives runs of three equal bytes,
        // from 0 up to 85.
        var painted = Enumerable.Range(0, 256).Select(i => (byte)(i / 3)).ToArray();
        // Each texture gets its own copy, so the expected bytes stay independent of what happens
        // to a texture's array.
        var waiting = new Texture("not drawn yet", 8, 8, (byte[])painted.Clone());
        var drawn = new Texture("drawn", 8, 8, (byte[])painted.Clone());
        host.World.Scenes.Register(new TestScene("Quiet", _ => { }));
        host.World.Scenes.Load("Quiet");

        // Stops one step short of the settling count, so the textures can be looked at before the
        // clean-up starts.
        for (var frame = 0; frame < ReleaseAfterLoads.SettleFrames - 1; frame++)
        {
            host.Step();
            releases.AfterStep();
        }
        // Stands for a picture whose pixels were let go after drawing; the clean-up must cope with
        // it and not bring the pixels back.
        drawn.ReleasePixels();
        Assert.False(waiting.IsPacked);
        for (var frame = 0; frame < 2; frame++)
        {
            host.Step();
            releases.AfterStep();
        }

        await releases.Latest.WaitAsync(TimeSpan.FromMinutes(1));
        Assert.True(waiting.IsPacked);
        // Reading the pixels of a packed texture must give back the same bytes, so packing loses
        // nothing.
        Assert.Equal(painted, waiting.Pixels);
        Assert.False(drawn.HasPixels);
    }

    [Fact]
    public async Task OnceTheSceneSettledTheUploadsItHasNotDrawnSinceItsLoadGo()
    {
        var freed = new List<string>();
        // The handles in this test are plain names, so the callback can record which uploads were
        // freed, and how often.
        var uploads = new UploadedTextures(copy => freed.Add((string)copy));
        var releases = new ReleaseAfterLoads(host.World) { Uploads = uploads };
        // Makes a texture in the state it has after an upload: a handle set, only the packed
        // pixels kept, and listed with the uploads. Packing comes before the release, which keeps
        // just the packed form.
        Texture Uploaded(string name)
        {
            var texture = new Texture(name, 4, 4, new byte[64]);
            texture.Pack();
            texture.HostHandle = name;
            texture.ReleasePixelsKeepingPacked();
            uploads.Uploaded(texture);
            return texture;
        }
        var menu = Uploaded("menu backdrop");
        var shared = Uploaded("button");
        host.World.Scenes.Register(new TestScene("Quiet", _ => { }));
        host.World.Scenes.Load("Quiet");

        var freedBySettle = new List<int>();
        for (var frame = 0; frame <= ReleaseAfterLoads.SettleFrames + 1; frame++)
        {
            host.Step();
            // Only the button is marked as drawn, and before AfterStep, so the frame that settles
            // the scene already knows about it. The backdrop is never drawn after the load.
            uploads.Drawn(shared);
            releases.AfterStep();
            freedBySettle.Add(freed.Count);
        }

        Assert.Equal(0, freedBySettle[ReleaseAfterLoads.SettleFrames - 2]);
        // The list holds the name once although the loop runs on past the settling, so an upload
        // is not freed twice.
        Assert.Equal(["menu backdrop"], freed);
        Assert.Null(menu.HostHandle);
        Assert.Equal("button", shared.HostHandle);
        // The packing that follows on a worker must end before another test of the collection looks.
        await releases.Latest.WaitAsync(TimeSpan.FromMinutes(1));
    }

    [Fact]
    public async Task TheSoundDeviceLetsGoOfTheClipsNoLongerHeldOnceAfterTheSettledScenesCollection()
    {
        var sound = new CountingBackend();
        using var own = new HeadlessHost(audio: sound);
        var releases = new ReleaseAfterLoads(own.World);
        // Set only now because the backend must exist before the host, and the host's world before
        // the releases.
        sound.CollectionDone = () => releases.Latest.IsCompleted;
        own.World.Scenes.Register(new TestScene("Quiet", _ => { }));
        own.World.Scenes.Load("Quiet");

        for (var frame = 0; frame < ReleaseAfterLoads.SettleFrames - 1; frame++)
        {
            own.Step();
            releases.AfterStep();
        }
        Assert.Equal(0, sound.Sweeps);
        // These two steps carry the scene past its settling count and start the collection;
        // awaiting Latest then makes sure it is over.
        own.Step();
        releases.AfterStep();
        own.Step();
        releases.AfterStep();
        await releases.Latest.WaitAsync(TimeSpan.FromMinutes(1));
        // A whole further settling span without a load gives a second sweep the chance to show
        // itself.
        for (var frame = 0; frame < ReleaseAfterLoads.SettleFrames; frame++)
        {
            own.Step();
            releases.AfterStep();
        }

        // After the collection, which is what lets the clips go, and on a frame of the game's thread; once a settle.
        Assert.Equal(1, sound.Sweeps);
        Assert.True(sound.SweptAfterCollection);
    }

    /// <summary>
    /// A silent sound device that counts the sweeps and notes whether the collection was over at
    /// the latest one.
    /// </summary>
    private sealed class CountingBackend : IAudioBackend
    {
        public int Sweeps { get; private set; }

        public bool SweptAfterCollection { get; private set; }

        public Func<bool> CollectionDone { get; set; } = () => false;

        public void Play(AudioSource source, float fromSeconds)
        {
        }

        public void Pause(AudioSource source)
        {
        }

        public void Stop(AudioSource source)
        {
        }

        public void Update(AudioSource source)
        {
        }

        public void Release(AudioSource source)
        {
        }

        public int ReleaseCopiesOfGoneClips()
        {
            Sweeps++;
            // Asked at the moment of the sweep, since by the end of the test the task is complete
            // in any case.
            SweptAfterCollection = CollectionDone();
            return 0;
        }

        public void Dispose()
        {
        }
    }
}
