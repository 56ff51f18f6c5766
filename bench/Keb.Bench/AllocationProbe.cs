/*
 * Steps and renders a 10,000-sprite scene, first unmeasured for three seconds of real time, then
 * for 600 frames between two readings of the allocation counter, and prints the difference divided
 * by the frames.
 */
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Bench;

/// <summary>Bytes allocated per frame in steady state, after a warm-up long enough for tiered compilation.</summary>
internal static class AllocationProbe
{
    public static void Run()
    {
        using var world = new World(1);
        world.Screen.Resize(1280, 720);
        SyntheticScene.Build(world, 10_000);
        var list = new DrawList();
        var warmUp = System.Diagnostics.Stopwatch.StartNew();
        while (warmUp.Elapsed < TimeSpan.FromSeconds(3))
        {
            world.Step(1f / 60f);
            world.Render(list);
        }
        const int frames = 600;
        // The counter covers the calling thread only, so bytes that other threads allocate during
        // a frame are not in the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            world.Step(1f / 60f);
            world.Render(list);
        }
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine($"allocated per frame (10,000 sprites, update + draw list): {(double)bytes / frames:0.##} bytes over {frames} frames");
    }
}
