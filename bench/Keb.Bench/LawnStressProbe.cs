using System.Diagnostics;
using System.Numerics;
using Keb.Game.Cards;
using Keb.Game.Content.Art.Lawn;
using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Game.Projectiles;
using Keb.Game.Zombies;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Services;

namespace Keb.Bench;

/// <summary>
/// The lawn at its busiest: 200 zombies from the game's templates, a fifth of them biting defenders,
/// the rest walking, and 300 pellets flying and searching their rows every frame. Reports the logic
/// time of a frame (the world's step) and the bytes a frame allocates once the scene runs steadily.
/// Nothing is created or destroyed while measuring: the pellets fly slowly behind the zombies' reach
/// and the defenders are too tough to fall.
/// </summary>
internal static class LawnStressProbe
{
    private const int Zombies = 200;
    private const int Pellets = 300;
    private const int MeasuredFrames = 600;

    public static void Run()
    {
        Log.Output = null;
        var setup = Stopwatch.StartNew();
        var zombies = new ZombieTemplates(new ZombieArtPictures());
        var shots = new ProjectileTemplates(new ProjectileArtPictures(LawnLight.Day));
        foreach (var kind in ZombieRoster.All)
        {
            foreach (var look in ZombieTemplates.Looks)
            {
                zombies.Prepare(kind, look);
            }
        }
        Console.WriteLine($"lawn stress scene: {Zombies} zombies, {Pellets} pellets; art and controllers made in {setup.Elapsed.TotalSeconds:0.0} s");

        // A first lawn runs until the code is compiled for speed; the measured one starts afresh, so that
        // nothing reaches anything while it is measured.
        using (var warm = new World(3))
        {
            Build(warm, zombies, shots);
            var warmUp = Stopwatch.StartNew();
            while (warmUp.Elapsed < TimeSpan.FromSeconds(3))
            {
                warm.Step(1f / 60f);
            }
        }
        using var world = new World(3);
        Build(world, zombies, shots);
        for (var i = 0; i < 10; i++)
        {
            world.Step(1f / 60f);
        }

        var samples = new double[MeasuredFrames];
        var before = GC.GetAllocatedBytesForCurrentThread();
        var clock = new Stopwatch();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            clock.Restart();
            world.Step(1f / 60f);
            samples[i] = clock.Elapsed.TotalMilliseconds;
        }
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        var list = new DrawList();
        var drawing = Stopwatch.StartNew();
        for (var i = 0; i < 100; i++)
        {
            world.Render(list);
        }
        Console.WriteLine($"draw list per frame: {drawing.Elapsed.TotalMilliseconds / 100:0.000} ms for {list.Count} sprites");
        Array.Sort(samples);
        Console.WriteLine($"logic per frame: median {samples[MeasuredFrames / 2]:0.000} ms, 95th percentile {samples[MeasuredFrames * 95 / 100]:0.000} ms");
        Console.WriteLine($"allocated per frame: {(double)bytes / MeasuredFrames:0.##} bytes over {MeasuredFrames} frames");
        Console.WriteLine($"still on the lawn: {CountZombies()} zombies, {CountPellets()} pellets");

        // What a shot costs beyond the steady lawn: the template copy and its end.
        var pellet = FindTemplate(world, ProjectileNames.GreenPellet);
        var shotBytes = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            world.Instantiate(pellet, new Vector3(0f, 5f, 0f), Quaternion.Identity).Destroy();
        }
        world.Step(1f / 60f);
        Console.WriteLine($"a pellet fired and gone: about {(GC.GetAllocatedBytesForCurrentThread() - shotBytes) / 100} bytes");
    }

    private static SceneObject FindTemplate(World world, string name)
    {
        for (var i = 0; i < world.Objects.Count; i++)
        {
            if (world.Objects[i].IsTemplate && world.Objects[i].Name == name)
            {
                return world.Objects[i];
            }
        }
        throw new InvalidOperationException($"No template '{name}'.");
    }

    private static void Build(World world, ZombieTemplates zombieTemplates, ProjectileTemplates shotTemplates)
    {
        world.Screen.Resize(1920, 1080);
        var eye = new SceneObject(world, "Main Camera") { Tag = Camera.MainTag };
        eye.Transform.Position = new Vector3(1.1f, 0f, -1f);
        eye.AddComponent<Camera>(c => c.OrthographicSize = 3f);
        var model = GameModel.Instance;
        model.InitRound();

        var zombies = zombieTemplates.Build();
        var shots = shotTemplates.Build();
        var random = new Random(11);
        for (var row = 0; row < StageMap.RowCount; row++)
        {
            // The biters stand at a defender in column 4; the walkers come on behind them.
            var defender = new SceneObject(world, "Defender");
            defender.Transform.Position = StageMap.CellPosition(row, 4);
            defender.AddComponent<AnimalHealthy>(h => h.hp = int.MaxValue / 2);
            model.cellGrid[row, 4] = defender;
            for (var i = 0; i < Zombies / StageMap.RowCount; i++)
            {
                var type = (ZombieType)random.Next(0, ZombieRoster.All.Count - 1);
                var x = i < 8 ? defender.Transform.Position.X + 0.1f : 3.6f + (random.NextSingle() * 2.5f);
                var zombie = world.Instantiate(zombies.Get(type, ZombieLook.Day)!);
                zombie.Transform.Position = new Vector3(x, StageMap.CellPosition(row, 0).Y, 0f);
                zombie.GetComponent<NewZombieMove>()!.row = row;
                zombie.GetComponent<NewZombieMove>()!.speed = i < 8 ? ZombieRoster.Pace : 0.02f;
                zombie.GetComponent<ZombieSpriteDisplay>()!.SetOrderByRow(row);
                model.zombiesByRow[row].Add(zombie);
            }
            for (var i = 0; i < Pellets / StageMap.RowCount; i++)
            {
                var at = new Vector3(-1.9f + (random.NextSingle() * 2.5f), StageMap.CellPosition(row, 0).Y + 0.4f, 0f);
                var pellet = world.Instantiate(shots.Get(ProjectileNames.GreenPellet)!, at, Quaternion.Identity);
                var bullet = pellet.GetComponent<Bullet>()!;
                bullet.row = row;
                bullet.speed = 0.02f;
            }
        }
    }

    private static int CountZombies()
    {
        var count = 0;
        foreach (var row in GameModel.Instance.zombiesByRow)
        {
            count += row.Count;
        }
        return count;
    }

    private static int CountPellets()
    {
        var count = 0;
        foreach (var row in GameModel.Instance.bulletsByRow)
        {
            count += row.Count;
        }
        return count;
    }
}
