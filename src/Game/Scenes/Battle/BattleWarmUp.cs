using Keb.Game.Content.Sound;
using Keb.Game.Projectiles;
using Keb.Game.Shell;
using Keb.Game.Zombies;
using Keb.Platform.Core;

namespace Keb.Game.Scenes.Battle;

/// <summary>
/// Paints every picture the lawn battle shows by day and makes its sounds and zombie controllers ahead, on
/// worker threads, once a run; it also compiles the game's code, which the battle's build and first frame
/// would otherwise wait for. The start menu starts it, so that the player's clicks through the menu and the
/// level list cover the wait; the battle's load waits for what is left. The night's pictures and music are
/// a second run (<see cref="StartNight"/>), started by the load of a scene that shows the night, so that
/// day rounds keep none of them. Everything lands in the caches the battle's builder reads, so its build
/// paints nothing.
/// </summary>
internal static class BattleWarmUp
{
    private static readonly Lazy<ParallelWarmUp> Run = new(() => new ParallelWarmUp("the battle's pictures, sounds and code", Jobs));
    private static readonly Lazy<ParallelWarmUp> NightRun = new(() => new ParallelWarmUp("the night battle's pictures and music", NightJobs));

    /// <summary>Starts the work unless it has started already (from any thread); the one run of the process.</summary>
    public static ParallelWarmUp Start() => Run.Value;

    /// <summary>Starts the night's work unless it has started already (from any thread); the one night run of the process.</summary>
    public static ParallelWarmUp StartNight() => NightRun.Value;

    /// <summary>The longest jobs first (the music, the zombies, the backgrounds), the short ones last to fill the gaps.</summary>
    private static List<Action> Jobs()
    {
        var zombies = BattleKits.Zombies;
        List<Action> jobs =
        [
            () => _ = SoundLibrary.GetMusic(MusicMood.Day),
            .. ZombieJobs(zombies, ZombieLook.Day),
            .. BattleArt.PaintJobs(),
        ];
        var effects = BattleKits.Effects;
        foreach (var language in Enum.GetValues<TextLanguage>())
        {
            jobs.Add(() => _ = effects.Explosion(language));
        }
        jobs.Add(() => _ = effects.SoilPuff);
        jobs.Add(() => _ = effects.SnowFlakes);
        jobs.Add(() => _ = effects.SmokePuff);
        foreach (var name in ProjectileTemplates.PictureNames)
        {
            jobs.Add(() => BattleKits.DayProjectiles.Prepare(name));
        }
        jobs.Add(zombies.PrepareShared);
        var animals = BattleKits.Animals;
        jobs.Add(() =>
        {
            _ = animals.Shadow;
            _ = animals.HealthBarFrame;
            _ = animals.HealthBarFill;
        });
        // The battle plays most of the library's effects; the few it does not cost little.
        foreach (var id in Enum.GetValues<SoundId>())
        {
            jobs.Add(() => _ = SoundLibrary.Get(id));
        }
        jobs.AddRange(CompileAhead.Jobs(typeof(BattleWarmUp).Assembly, typeof(World).Assembly));
        return jobs;
    }

    /// <summary>The night's zombies are the day's pictures regraded; a day picture not made yet is made on the way.</summary>
    private static List<Action> NightJobs()
    {
        List<Action> jobs =
        [
            () => _ = SoundLibrary.GetMusic(MusicMood.Night),
            .. ZombieJobs(BattleKits.Zombies, ZombieLook.Night),
            () => _ = BattleArt.NightBackground,
        ];
        foreach (var name in ProjectileTemplates.PictureNames)
        {
            jobs.Add(() => BattleKits.NightProjectiles.Prepare(name));
        }
        return jobs;
    }

    private static IEnumerable<Action> ZombieJobs(ZombieTemplates zombies, ZombieLook look)
    {
        foreach (var kind in ZombieRoster.All)
        {
            yield return () => zombies.Prepare(kind, look);
        }
    }
}
