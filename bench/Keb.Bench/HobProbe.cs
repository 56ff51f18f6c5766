using System.Numerics;
using Keb.Game;
using Keb.Game.Hob;
using Keb.Game.Scenes.Hob;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Services;

namespace Keb.Bench;

/// <summary>
/// The top-down mode's garrisoned test field ("ZuStressTest"): 60 units on the 45 cells (15 spike mats
/// under others) and 80 zombies, all too tough to fall. "hob" measures the logic frame (World.Step) and
/// the bytes the step and the draw list allocate, held (the zombies wait beyond the units' reach and 200
/// shots hang among the units, so nothing is made or removed while measuring: every weapon still looks
/// along its lanes, every zombie along its own, and every shot's contacts with the units it overlaps
/// are followed at each physics step) and in battle (the zombies walk up to the units and bite, the
/// units fire, shots fly, hit and go). "hob-draw" runs the battle in the real window.
/// </summary>
internal static class HobProbe
{
    public const int Zombies = 80;
    public const int Shots = 200;
    private const int WarmUpFrames = 900;
    private const int MeasuredFrames = 1200;

    public static void Run()
    {
        Log.Output = null;
        Measure(held: true);
        Measure(held: false);
    }

    private static void Measure(bool held)
    {
        using var world = Start(new World(1), held);
        var figures = FrameProbes.Steps(world, WarmUpFrames, MeasuredFrames);
        Console.WriteLine($"top-down field, {(held ? "held" : "in battle")}: {Count<Building>(world)} buildings, {Count<Enemy>(world)} zombies, {Count<Shot>(world)} shots; "
            + $"{figures}; {figures.DrawCommands} draw commands");
    }

    public static void Draw()
    {
        Log.Output = null;
        using var world = Start(new World(1, new SilentAudioBackend()), held: false);
        FrameProbes.InWindow(world, "top-down battle", WarmUpFrames, MeasuredFrames);
    }

    private static int Count<T>(World world)
        where T : class
    {
        var found = new List<T>();
        world.Objects.FindComponents(found);
        return found.Count;
    }

    private static World Start(World world, bool held)
    {
        FrameProbes.Start(world, HobScenes.StressTest, "keb-hob-bench");
        Toughen(world);
        if (held)
        {
            Hold(world);
        }
        return world;
    }

    /// <summary>Nothing falls while it is measured: the units and the zombies (and the zombie templates) take every blow.</summary>
    private static void Toughen(World world)
    {
        var units = new List<Building>();
        world.Objects.FindComponents(units);
        foreach (var unit in units)
        {
            unit.health = 1e9f;
        }
        foreach (var entry in world.Find(HobLevelScene.ControllerName)!.GetComponent<EnemyDispenser>()!.enemies)
        {
            entry.enemyTypes!.GetComponent<Enemy>()!.health = int.MaxValue;
        }
    }

    /// <summary>
    /// Stops the stream of zombies and puts 80 of them beyond the units' reach, standing, and 200 shots
    /// hanging in the rows among the units; the coin presses are slowed so that no coin comes meanwhile.
    /// </summary>
    private static void Hold(World world)
    {
        var holder = world.Find(HobLevelScene.ControllerName)!;
        var dispenser = holder.GetComponent<EnemyDispenser>()!;
        dispenser.Enabled = false;
        var makers = new List<MoneyMaker>();
        world.Objects.FindComponents(makers);
        foreach (var maker in makers)
        {
            maker.delay = float.MaxValue;
        }
        var template = dispenser.enemies[0].enemyTypes!;
        for (var i = 0; i < Zombies; i++)
        {
            var zombie = world.Instantiate(template, new Vector3(i % HobStage.Rows, 0f, 20f + (i / HobStage.Rows * 0.6f)), Angles.AboutY(180f));
            zombie.GetComponent<Enemy>()!.speed = 0f;
        }
        var seed = holder.GetComponent<BuildController>()!.buildList[0]!.GetComponent<Weapon>()!.shot!;
        for (var i = 0; i < Shots; i++)
        {
            var shot = world.Instantiate(seed, new Vector3(i % HobStage.Rows, 0.5f, 0.5f + (i / HobStage.Rows * 0.2f)), Angles.AboutY(180f));
            var flying = shot.GetComponent<Shot>()!;
            (flying.speed, flying.removeAfter, flying.validTargets) = (0f, 0f, HobLayers.EnemiesMask);
        }
    }
}
