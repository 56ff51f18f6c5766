using Keb.Game.Cards;
using Keb.Game.Content.Sound;
using Keb.Game.Defenders.Recipes;
using Keb.Game.Projectiles;
using Keb.Game.Shell;
using Keb.Game.Zombies;
using Keb.Platform.Core;
using Keb.Platform.Services;

namespace Keb.Game.Scenes.Battle;

/// <summary>
/// Paints every picture the lawn battle shows by day and makes its sounds and zombie controllers ahead, on
/// worker threads, once a run; it also compiles the game's code, which the battle's build and first frame
/// would otherwise wait for. The start menu starts it, so that the player's clicks through the menu and the
/// level list cover the wait; the battle's load waits for what is left. The night's pictures and music are
/// a second run (<see cref="StartNight"/>), started by the load of a scene that shows the night, so that
/// day rounds keep none of them; the lawn mini-games' music is a third (<see cref="StartMiniGameMusic"/>),
/// so that a player who plays none keeps none of it. Everything lands in the caches the battle's builder reads, so its build
/// paints nothing.
/// </summary>
internal static class BattleWarmUp
{
    // The level and the language are read where the work is started, on the game's own thread.
    private static readonly Lazy<ParallelWarmUp> Run = new(() =>
    {
        var (level, language) = (CurrentLevel(), ShownLanguage());
        var kinds = LevelZombies.Of(level);
        var (offered, next) = Cards(level);
        return new ParallelWarmUp("the battle's pictures, sounds and code", () => Jobs(kinds, language, offered, next));
    });

    private static readonly Lazy<ParallelWarmUp> NightRun = new(() =>
    {
        var kinds = LevelZombies.Of(CurrentLevel());
        return new ParallelWarmUp("the night battle's pictures and music", () => NightJobs(kinds));
    });

    /// <summary>The lawn mini-games' own music loop, one job on one worker; made only for a player who heads for them.</summary>
    private static readonly Lazy<ParallelWarmUp> MiniGameMusicRun = new(() =>
        new ParallelWarmUp("the lawn mini-games' music", () => [() => _ = SoundLibrary.GetMusic(MusicMood.MiniGame)], workers: 1));

    /// <summary>Starts the work unless it has started already (from any thread); the one run of the process.</summary>
    public static ParallelWarmUp Start() => Run.Value;

    /// <summary>Starts the night's work unless it has started already (from any thread); the one night run of the process.</summary>
    public static ParallelWarmUp StartNight() => NightRun.Value;

    /// <summary>
    /// Starts the lawn mini-games' music unless it has started already (from any thread): the menu starts it
    /// when the player picks a lawn mini-game, so that the level list covers the wait; a mini-game's load
    /// starts it otherwise. The one run of the process.
    /// </summary>
    public static ParallelWarmUp StartMiniGameMusic() => MiniGameMusicRun.Value;

    /// <summary>
    /// What the round needs that the runs so far have not made, or that a round before let go of, made side
    /// by side now: its zombies, its cards' animals and faces, the night yard's pictures, the day yard, its
    /// music and the selection dialog; null when there is nothing to make. A level whose kinds or
    /// cards the player had not reached when the work ahead began, a day level after a round that let go
    /// of the day's, or a mini-game, whose zombies come in its yard's light and whose cards are its mode's,
    /// while it plays its own music, not the night's.
    /// </summary>
    public static ParallelWarmUp? StartMissing(RoundNeeds needs)
    {
        var zombies = BattleKits.Zombies;
        var jobs = needs.NightYard ? NightYardJobs() : [];
        if (!needs.NightYard && needs.Looks.Contains(ZombieLook.Day) && !BattleArt.HasDayBackground)
        {
            jobs.Add(() => _ = BattleArt.DayBackground);
        }
        foreach (var mood in needs.Music)
        {
            if (!SoundLibrary.HasMusic(mood))
            {
                jobs.Add(() => _ = SoundLibrary.GetMusic(mood));
            }
        }
        if (needs.Dialog && !BattleArt.HasDialog)
        {
            jobs.Add(() => _ = BattleArt.Dialog);
        }
        foreach (var card in needs.Cards)
        {
            if (!BattleArt.HasCardFaces(card.Name))
            {
                jobs.Add(() => _ = BattleArt.CardFaces(card.Name));
            }
        }
        foreach (var look in needs.Looks)
        {
            foreach (var kind in needs.Kinds)
            {
                if (!zombies.IsPrepared(kind, look))
                {
                    jobs.Add(() => zombies.Prepare(kind, look));
                }
            }
        }
        return jobs.Count == 0 ? null : new ParallelWarmUp("the level's zombies", () => jobs);
    }

    /// <summary>
    /// Lets go of what the work ahead made for a day level of the adventure that the round neither shows nor
    /// plays, never shown or played yet (the day's work ahead makes it in case the player picks one): in a
    /// night round the day yard and every day zombie, in any round but a day level's the day's music, in a
    /// round without the card selection its dialog, and with <paramref name="otherCards"/> (a mini-game's)
    /// the cards it cannot hand out; an adventure round keeps those, which the next levels offer again.
    /// Called on the game thread while the round builds, after its work ahead is done; <see cref="StartMissing"/>
    /// makes it again for the next round that needs it.
    /// </summary>
    public static void LetGoOfUnneeded(RoundNeeds needs, bool otherCards)
    {
        if (!needs.Looks.Contains(ZombieLook.Day))
        {
            BattleArt.LetGoOfUnshownDayBackground();
            BattleKits.Zombies.LetGoOfAllBut([], ZombieLook.Day);
        }
        if (!needs.Music.Contains(MusicMood.Day))
        {
            SoundLibrary.LetGoOfUnplayedMusic(MusicMood.Day);
        }
        if (!needs.Dialog)
        {
            BattleArt.LetGoOfUnshownDialog();
        }
        if (otherCards)
        {
            foreach (var card in CardRoster.All)
            {
                if (!needs.Cards.Contains(card))
                {
                    BattleArt.LetGoOfUnshownCard(card.Name);
                }
            }
        }
    }

    /// <summary>The level the player is at: the settings' once they exist, the first before.</summary>
    private static int CurrentLevel() => Settings.control.Exists() ? Settings.control!.Level : 1;

    /// <summary>The names of the cards the level offers, and of the card its win brings (none after the roster's last).</summary>
    private static (string[] Offered, string? Next) Cards(int level)
    {
        var offered = NewCardSelect.LevelOffer(level);
        var names = new string[offered.Count];
        for (var i = 0; i < names.Length; i++)
        {
            names[i] = offered[i].Name;
        }
        var next = level + 1 < CardRoster.All.Count ? CardRoster.All[level + 1].Name : null;
        return (names, next);
    }

    /// <summary>The language the battle is shown in: the settings' once they exist, the device's before.</summary>
    private static TextLanguage ShownLanguage() =>
        TextLanguages.Of(Settings.control.Exists() ? Settings.control!.AssignLanguage : DeviceLanguage.Current);

    /// <summary>The longest jobs first (the music, the zombies, the backgrounds), the short ones last to fill the gaps.</summary>
    private static List<Action> Jobs(IReadOnlyList<ZombieKind> kinds, TextLanguage language, IReadOnlyList<string> offered, string? next)
    {
        var zombies = BattleKits.Zombies;
        List<Action> jobs =
        [
            () => _ = SoundLibrary.GetMusic(MusicMood.Day),
            .. ZombieJobs(zombies, kinds, ZombieLook.Day),
            .. BattleArt.PaintJobs(language, offered, next),
        ];
        var effects = BattleKits.Effects;
        // A round letters every explosion in its own language (RoundLanguageEffects).
        jobs.Add(() => _ = effects.Explosion(language));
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
    private static List<Action> NightJobs(IReadOnlyList<ZombieKind> kinds)
    {
        List<Action> jobs =
        [
            () => _ = SoundLibrary.GetMusic(MusicMood.Night),
            .. ZombieJobs(BattleKits.Zombies, kinds, ZombieLook.Night),
        ];
        jobs.AddRange(NightYardJobs());
        return jobs;
    }

    /// <summary>The night yard's own pictures: its background and its projectiles.</summary>
    private static List<Action> NightYardJobs()
    {
        List<Action> jobs = [() => _ = BattleArt.NightBackground];
        foreach (var name in ProjectileTemplates.PictureNames)
        {
            jobs.Add(() => BattleKits.NightProjectiles.Prepare(name));
        }
        return jobs;
    }

    private static IEnumerable<Action> ZombieJobs(ZombieTemplates zombies, IReadOnlyList<ZombieKind> kinds, ZombieLook look)
    {
        foreach (var kind in kinds)
        {
            yield return () => zombies.Prepare(kind, look);
        }
    }
}

/// <summary>What a round shows and plays of what the battle's work ahead makes: its load asks for what is missing, its build lets go of the rest.</summary>
/// <param name="Kinds">The zombie kinds that come.</param>
/// <param name="Looks">The looks they are drawn in.</param>
/// <param name="Cards">The cards the round can hand out.</param>
/// <param name="NightYard">A mini-game's night yard, whose pictures no night run made.</param>
/// <param name="Music">The loops the round plays.</param>
/// <param name="Dialog">The round shows the card selection.</param>
internal sealed record RoundNeeds(IReadOnlyList<ZombieKind> Kinds, IReadOnlyList<ZombieLook> Looks, IReadOnlyList<DefenderCard> Cards, bool NightYard, IReadOnlyList<MusicMood> Music, bool Dialog);
