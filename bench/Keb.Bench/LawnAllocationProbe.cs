using Keb.Game.Lawn;
using Keb.Game.Zombies;
using Keb.Platform.Core;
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
        var figures = FrameProbes.Steps(world, 240, Frames, warmUpTime: TimeSpan.FromSeconds(3));
        Console.WriteLine($"lawn {fire}: {figures} over {Frames} frames; "
            + $"{Count(GameModel.Instance.zombiesByRow)} zombies ({Biting()} biting) and {Count(GameModel.Instance.bulletsByRow)} projectiles listed, {figures.DrawCommands} draw commands");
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
