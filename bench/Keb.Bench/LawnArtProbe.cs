/*
 * Times groups of picture-drawing calls, each group held as a name and a delegate in one table.
 * Run goes through the table in order, calls each delegate once untimed and then three times under
 * a stopwatch, and prints the shortest time. The zombie entries go through two helper overloads,
 * one covering all types in turn and one covering a single type, so that the sequential and the
 * parallel entry draw the same set and their times can be compared.
 */
using System.Diagnostics;
using Keb.Game.Content.Art.Lawn;
using Keb.Game.Lawn;
using Keb.Game.Shell;

namespace Keb.Bench;

/// <summary>Milliseconds to draw each family of lawn pictures from scratch, best of a few runs after one warm-up.</summary>
internal static class LawnArtProbe
{
    private const int Runs = 3;

    public static void Run()
    {
        // Each delegate creates its own art object, so whatever an instance keeps cannot carry
        // over into the next timed run. A new entry should do the same, or its later runs may
        // measure less work than its first.
        var families = new (string Name, Action Draw)[]
        {
            ("backdrops, day and night", () =>
            {
                var art = new LawnBackgroundArt();
                art.Day();
                art.Night();
            }),
            ("zombies, every set by day", () => Zombies(new ZombieArt(), [LawnLight.Day])),
            ("zombies, every set day and night", () => Zombies(new ZombieArt(), [LawnLight.Day, LawnLight.Night])),
            ("the same, one thread per type", () =>
            {
                // All the parallel bodies share this one instance, so its methods are called at
                // the same time for different types.
                var art = new ZombieArt();
                // ForEach returns only when every type is done, so the stopwatch covers the whole
                // set. The scheduler decides how many types really run at once.
                Parallel.ForEach(Enum.GetValues<ZombieType>(), type => Zombies(art, [LawnLight.Day, LawnLight.Night], type));
            }),
            ("pickups", () =>
            {
                var art = new PickupArt();
                art.Sun();
                art.SmallSun();
                art.Coin(CoinMetal.Silver);
                art.Coin(CoinMetal.Gold);
            }),
            ("projectiles and splats", () =>
            {
                var art = new ProjectileArt();
                art.Seed();
                art.IcePellet();
                art.FirePellet();
                art.Thorn();
                art.StarShot();
                art.Bee();
                art.RollingShell();
                // Going over the enum's values brings a newly added kind into the measure without
                // a change here, which also makes the figure grow.
                foreach (var kind in Enum.GetValues<PelletKind>())
                {
                    art.Splat(kind);
                }
            }),
            ("effects, three explosions", () =>
            {
                var art = new EffectArt();
                art.SoilPuff();
                art.Fire();
                art.SnowFlakes();
                art.SnowFlake();
                art.SmokePuff();
                art.IceBlock();
                foreach (var language in Enum.GetValues<TextLanguage>())
                {
                    art.Explosion(language);
                }
            }),
            ("screen furniture", () =>
            {
                var art = new HudArt();
                art.CardBar();
                art.SunCounter();
                art.Card();
                art.SelectionDialog();
                art.ShovelSlot();
                art.Shovel();
                art.ProgressBar();
                art.PauseButton();
                art.MenuPanel();
                art.MenuButton();
                art.WinPanel();
                art.LossPanel();
                art.HealthBar(HealthBarOwner.Defender);
                art.HealthBar(HealthBarOwner.Zombie);
            }),
            ("row chargers, day and night", () =>
            {
                var art = new ChargerArt();
                foreach (var light in Enum.GetValues<LawnLight>())
                {
                    art.Boar(light);
                    art.Mower(light);
                }
            }),
            ("tips, three languages", () =>
            {
                var art = new TipArt();
                foreach (var language in Enum.GetValues<TextLanguage>())
                {
                    art.StartCountdown(language);
                    art.HugeWave(language);
                    art.FinalWave(language);
                }
            }),
        };
        foreach (var (name, draw) in families)
        {
            // The untimed call absorbs one-time costs such as compiling the methods, which would
            // otherwise fall into the first sample.
            draw();
            var best = double.MaxValue;
            for (var i = 0; i < Runs; i++)
            {
                var watch = Stopwatch.StartNew();
                draw();
                // The shortest run is kept because other work on the machine can only lengthen a
                // run: 12, 10 and 11 ms give 10.
                best = Math.Min(best, watch.Elapsed.TotalMilliseconds);
            }
            // Names are padded to 36 columns and times right-aligned in 8; a longer name would
            // push its time out of line.
            Console.WriteLine($"{name,-36} {best,8:0.0} ms");
        }
    }

    private static void Zombies(ZombieArt art, LawnLight[] lights)
    {
        foreach (var type in Enum.GetValues<ZombieType>())
        {
            Zombies(art, lights, type);
        }
    }

    /// <summary>
    /// For each light this makes three calls per gear stage and four more without gear. A type with
    /// two stages in two lights therefore makes (2 × 3 + 4) × 2 = 20 calls, and the two types with
    /// a picture of their own add one call per light.
    /// </summary>
    private static void Zombies(ZombieArt art, LawnLight[] lights, ZombieType type)
    {
        foreach (var light in lights)
        {
            foreach (var gear in ZombieArt.Stages(type))
            {
                art.Walk(type, light, gear);
                art.Eat(type, light, gear);
                art.Burnt(type, light, gear);
            }
            // These four take no gear, so they stay outside the stage loop; inside it they would
            // be repeated for every stage.
            art.HeadlessWalk(type, light);
            art.HeadlessEat(type, light);
            art.Die(type, light);
            art.HeadFall(type, light);
            if (type == ZombieType.PoleVaultingZombie)
            {
                art.PoleJump(light);
            }
            if (type == ZombieType.NewspaperZombie)
            {
                art.PaperTear(light);
            }
        }
    }
}
