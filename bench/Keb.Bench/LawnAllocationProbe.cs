using System.Diagnostics;
using Keb.Game.Lawn;
using Keb.Game.Zombies;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Services;

namespace Keb.Bench;

/// <summary>
/// The lawn stress scene in steady state, after a warm-up long enough for tiered compilation: median
/// and 95th percentile of the logic frame (World.Step), bytes allocated per frame by the step and by
/// filling the draw list, and the lawn's counts at the end to show they held.
/// </summary>
internal static class LawnAllocationProbe
{
    private const int Frames = 1200;

    public static void Run()
    {
        Log.Output = null;
        foreach (var fire in Enum.GetValues<LawnFire>())
        {
            Measure(fire);
        }
    }

    private static void Measure(LawnFire fire)
    {
        using var world = new World(1);
        LawnStressScene.Build(world, fire);
        var list = new DrawList();
        var warmUp = Stopwatch.StartNew();
        while (warmUp.Elapsed < TimeSpan.FromSeconds(3) || world.Time.FrameCount < 240)
        {
            world.Step(1f / 60f);
            world.Render(list);
        }
        var samples = new double[Frames];
        var clock = new Stopwatch();
        long stepBytes = 0;
        long drawBytes = 0;
        for (var i = 0; i < Frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            world.Step(1f / 60f);
            samples[i] = clock.Elapsed.TotalMilliseconds;
            var stepped = GC.GetAllocatedBytesForCurrentThread();
            world.Render(list);
            drawBytes += GC.GetAllocatedBytesForCurrentThread() - stepped;
            stepBytes += stepped - before;
        }
        Array.Sort(samples);
        Console.WriteLine($"lawn {fire}: step median {samples[Frames / 2]:0.000} ms, p95 {samples[Frames * 95 / 100]:0.000} ms; "
            + $"allocated per frame: step {(double)stepBytes / Frames:0.##} B, draw list {(double)drawBytes / Frames:0.##} B over {Frames} frames; "
            + $"{Count(GameModel.Instance.zombiesByRow)} zombies ({Biting()} biting) and {Count(GameModel.Instance.bulletsByRow)} projectiles listed, {list.Count} draw commands");
    }

    private static int Biting()
    {
        var count = 0;
        foreach (var row in GameModel.Instance.zombiesByRow)
        {
            foreach (var zombie in row)
            {
                if (zombie.GetComponent<NewZombieAttack>()?.target is not null)
                {
                    count++;
                }
            }
        }
        return count;
    }

    private static int Count(List<SceneObject>[] rows)
    {
        var count = 0;
        foreach (var row in rows)
        {
            count += row.Count;
        }
        return count;
    }
}
