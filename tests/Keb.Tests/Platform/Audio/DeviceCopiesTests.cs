/*
 * Checks that DeviceCopies disposes the copy of a clip once the clip has been garbage collected,
 * and that it disposes all copies on request. The tests add one clip they hold and one that
 * AddUnheld leaves without a reference, force a collection, and then count the disposals on each
 * FakeCopy.
 */
using System.Runtime.CompilerServices;
using Keb.Platform.Audio;

namespace Keb.Tests.Platform.Audio;

public sealed class DeviceCopiesTests
{
    [Fact]
    public void OnlyTheCopiesOfClipsNothingHoldsAnyMoreAreFreed()
    {
        var copies = new DeviceCopies<FakeCopy>();
        var held = new AudioClip("held", new float[8], 44100);
        var heldCopy = new FakeCopy();
        copies.Add(held, heldCopy);
        var goneCopy = new FakeCopy();
        var gone = AddUnheld(copies, goneCopy);
        Collect();

        Assert.False(gone.TryGetTarget(out _));
        Assert.Equal(1, copies.DisposeCopiesOfGoneClips());
        Assert.Equal(1, goneCopy.Disposals);
        Assert.Equal(0, heldCopy.Disposals);
        // A second pass finds nothing more to free, and frees nothing twice.
        Assert.Equal(0, copies.DisposeCopiesOfGoneClips());
        Assert.Equal(1, goneCopy.Disposals);
        Assert.Equal(1, copies.Count);
        // Keeps the clip reachable up to here; otherwise the collector could take it after its
        // last use above, and its copy would count as gone.
        GC.KeepAlive(held);
    }

    [Fact]
    public void DisposingAllFreesEachCopyOnceAndTheClipsStillHeldForgetTheirHandle()
    {
        var copies = new DeviceCopies<FakeCopy>();
        var clip = new AudioClip("held", new float[8], 44100);
        var copy = new FakeCopy();
        clip.HostHandle = copy;
        copies.Add(clip, copy);
        var goneCopy = new FakeCopy();
        AddUnheld(copies, goneCopy);
        Collect();

        // No sweep ran before, so this must also free the copy of the collected clip. The second
        // call must dispose nothing again.
        copies.DisposeAll();
        copies.DisposeAll();

        Assert.Equal(1, copy.Disposals);
        Assert.Equal(1, goneCopy.Disposals);
        Assert.Null(clip.HostHandle);
        Assert.Equal(0, copies.Count);
    }

    /// <summary>
    /// Creates the clip in a frame of its own that is not inlined, so no local or temporary in the
    /// test keeps it alive. The weak reference lets the test confirm that it is gone.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<AudioClip> AddUnheld(DeviceCopies<FakeCopy> copies, FakeCopy copy)
    {
        var clip = new AudioClip("gone", new float[8], 44100) { HostHandle = copy };
        copies.Add(clip, copy);
        return new WeakReference<AudioClip>(clip);
    }

    /// <summary>
    /// The second collection takes objects that only became free once their finalizers had run.
    /// </summary>
    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    /// <summary>
    /// Holds no reference to its clip, so a test can keep the copy without keeping the clip alive.
    /// </summary>
    private sealed class FakeCopy : IDisposable
    {
        public int Disposals { get; private set; }

        public void Dispose() => Disposals++;
    }
}
