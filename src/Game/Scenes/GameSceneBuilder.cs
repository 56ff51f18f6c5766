using System.Numerics;
using Keb.Game.Cards;
using Keb.Game.Content.Art;
using Keb.Game.Content.Art.Lawn;
using Keb.Game.Content.Sound;
using Keb.Game.Defenders;
using Keb.Game.Defenders.Recipes;
using Keb.Game.Lawn;
using Keb.Game.Scenes.Battle;
using Keb.Game.Scenes.LawnModes;
using Keb.Game.Shell;
using Keb.Game.Shell.Sound;
using Keb.Game.Zombies;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Scenes;
using Keb.Platform.Services;

namespace Keb.Game.Scenes;

/// <summary>
/// The lawn battle of the adventure's levels or of one lawn mini-game: the yard by day or by night, the
/// round driver with its zombies, the row chargers, the cards, the sun, the counter, the shovel, the
/// progress bar, the tips, and the pause and result menus, and what the mini-game adds. The level is the
/// settings' level; started on its own the scene makes its settings and plays level 1 (of its mini-game).
/// </summary>
internal sealed class GameSceneBuilder : SceneBuilder
{
    /// <summary>Seconds between two suns from the sky in day rounds.</summary>
    public const float SkySunInterval = 9f;

    /// <summary>Seconds between two suns from the sky in the first levels, where a newcomer learns to collect them.</summary>
    public const float TeachingSkySunInterval = 4f;

    /// <summary>The last level of those that teach the game.</summary>
    public const int LastTeachingLevel = 3;

    /// <summary>The first level whose rows have chargers.</summary>
    public const int FirstGuardedLevel = 2;

    /// <summary>The loading bar's share for the pictures made ahead; the sounds are looked up after them.</summary>
    private const float WarmUpShare = 0.95f;

    /// <summary>
    /// How long a loading step waits for the work ahead before it hands the frame back: short, so that a
    /// frame loading in the background stays short, and a wait, so that a load waiting on it does not spin.
    /// </summary>
    private static readonly TimeSpan StepWait = TimeSpan.FromMilliseconds(2);

    private static readonly ZombieLook[] DayOnly = [ZombieLook.Day];
    private static readonly ZombieLook[] NightOnly = [ZombieLook.Night];
    private static readonly MusicMood[] MiniGameOnly = [MusicMood.MiniGame];
    private static readonly MusicMood[] DayMusicOnly = [MusicMood.Day];
    private static readonly MusicMood[] NightMusicOnly = [MusicMood.Night];

    private readonly Func<ParallelWarmUp> startWarmUp;
    private readonly Func<ParallelWarmUp> startNightWarmUp;
    private readonly Func<ParallelWarmUp> startMiniGameMusic;
    private readonly MiniGameScene? miniGame;
    private BattleSounds? sounds;

    public GameSceneBuilder()
        : this(BattleWarmUp.Start, BattleWarmUp.StartNight)
    {
    }

    /// <summary>The scene of a lawn mini-game.</summary>
    public GameSceneBuilder(MiniGameScene miniGame)
        : this(BattleWarmUp.Start, BattleWarmUp.StartNight, miniGame)
    {
    }

    /// <summary>A builder that waits for other work ahead than the battle's own (tests make it fail).</summary>
    internal GameSceneBuilder(Func<ParallelWarmUp> startWarmUp, Func<ParallelWarmUp> startNightWarmUp, MiniGameScene? miniGame = null, Func<ParallelWarmUp>? startMiniGameMusic = null)
    {
        this.startWarmUp = startWarmUp;
        this.startNightWarmUp = startNightWarmUp;
        this.startMiniGameMusic = startMiniGameMusic ?? BattleWarmUp.StartMiniGameMusic;
        this.miniGame = miniGame;
    }

    public override string Name => miniGame?.Game.Scene ?? GameController.OrdinarySceneName;

    /// <summary>
    /// Waits for the pictures, zombie controllers and sounds made ahead (starting them if the menu has not),
    /// for the night's when a level shows the night and for the mini-games' music in a mini-game, then takes
    /// the sounds. A mini-game makes its zombies in its yard's light and, by night, the night yard's pictures
    /// itself, leaving out the night's music.
    /// </summary>
    public override IEnumerable<float> Prepare()
    {
        var level = Settings.control.Exists() ? Settings.control!.Level : 1;
        var looks = Looks(level);
        var warmUps = new List<ParallelWarmUp>(2) { startWarmUp() };
        if (miniGame is null && looks.Contains(ZombieLook.Night))
        {
            warmUps.Add(startNightWarmUp());
        }
        if (miniGame is not null)
        {
            warmUps.Add(startMiniGameMusic());
        }
        for (var i = 0; i < warmUps.Count; i++)
        {
            var warmUp = warmUps[i];
            while (!warmUp.Wait(StepWait))
            {
                yield return (i + warmUp.Progress) / warmUps.Count * WarmUpShare;
            }
            warmUp.ThrowIfFailed();
        }
        // Kinds the work ahead did not make: the player picked a level beyond the one it was started for, or a mini-game.
        if (BattleWarmUp.StartMissing(Needs(level)) is { } missing)
        {
            while (!missing.Wait(StepWait))
            {
                yield return WarmUpShare;
            }
            missing.ThrowIfFailed();
        }
        // A mini-game plays its own loop, never the day's or the night's.
        foreach (var step in BattleSounds.Make(made => sounds = made, miniGame is null ? looks : [], miniGame is not null))
        {
            yield return WarmUpShare + (step * (1f - WarmUpShare));
        }
    }

    /// <summary>The loop the round plays: a mini-game its own, a level its light's.</summary>
    private MusicMood[] Music(IReadOnlyList<ZombieLook> looks) =>
        miniGame is not null ? MiniGameOnly : looks.Contains(ZombieLook.Day) ? DayMusicOnly : NightMusicOnly;

    /// <summary>What the round at <paramref name="level"/> shows and plays of what the work ahead makes.</summary>
    private RoundNeeds Needs(int level)
    {
        var looks = Looks(level);
        return new RoundNeeds(Kinds(level), looks, Offered(level), NightYard: miniGame is { Day: false }, Music: Music(looks), Dialog: miniGame?.SkipsCardSelection != true);
    }

    /// <summary>The only cards a round makes, those it can hand out: a level's those its selection offers, a mini-game's by its mode.</summary>
    private IReadOnlyList<DefenderCard> Offered(int level) => miniGame is null ? NewCardSelect.LevelOffer(level) : miniGame.Offer(miniGame.Level);

    /// <summary>The zombie kinds a round brings: those of the waves it plays, a mini-game's at its own level.</summary>
    private IReadOnlyList<ZombieKind> Kinds(int level)
    {
        if (miniGame is null)
        {
            return LevelZombies.Of(level);
        }
        var mode = MiniGameModes.Find(miniGame.Game.Key)!;
        var miniGameLevel = Settings.control.Exists() ? mode.Level(Settings.control!) : 1;
        return LevelZombies.OfWaves(MiniGameModes.WavesPlayed(mode, miniGameLevel));
    }

    /// <summary>
    /// The light the round's zombies are drawn in: a level's own; a mini-game's yard's, as both of its
    /// templates, which it takes at random, keep the look their animator starts with.
    /// </summary>
    private IReadOnlyList<ZombieLook> Looks(int level)
    {
        var day = miniGame?.Day ?? LevelSettings.IsDay(Math.Clamp(level, 1, LevelSettings.Count));
        return day ? DayOnly : NightOnly;
    }

    public override void Build(World world)
    {
        var settings = SceneStage.Settings(s => s.miniGame = miniGame?.Game.Key ?? s.miniGame);
        var level = Math.Clamp(settings.Level, 1, LevelSettings.Count);
        var day = miniGame?.Day ?? LevelSettings.IsDay(level);
        var looks = Looks(level);
        var language = settings.AssignLanguage;
        var needs = Needs(level);
        var sound = SceneSounds.HandOver(ref sounds, needs.Music);
        BattleWarmUp.LetGoOfUnneeded(needs, otherCards: miniGame is not null);

        var cameraObject = SceneStage.MainCamera(Keb.Game.Lawn.Menu.CameraObjectName, BattleHud.CameraHome, 3f, Palette.ToColor(day ? Palette.SkyDay : Palette.SkyNight));
        var audio = cameraObject.AddComponent<AudioControl>();

        var background = new SceneObject("Background");
        background.Transform.Position = new Vector3(LawnBackgroundArt.WorldPosition, 0f);
        background.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = day ? BattleArt.DayBackground : BattleArt.NightBackground;
            r.SortingOrder = BattleOrder.Background;
        });
        var surround = new SceneObject("BackgroundSurround");
        surround.Transform.Position = background.Transform.Position;
        var surroundPicture = surround.AddComponent<SpriteRenderer>(r =>
        {
            r.SortingOrder = BattleOrder.Background - 1;
            r.Enabled = false;
        });

        var sizes = HudSizes.Painted;
        var hud = BattleHud.Build(BattleLayout.For(world.Screen.Aspect, sizes));
        var offered = Offered(level);
        var templates = miniGame is null
            ? BattleTemplates.Build(day, looks, Kinds(level), offered, sound.SunCollect, hud.CounterInWorld, TextLanguages.Of(language))
            : BattleTemplates.Build(day, ZombieTemplates.Looks, Kinds(level), offered, sound.SunCollect, hud.CounterInWorld, TextLanguages.Of(language), looks[0]);
        // The first level's few zombies would all fall to the chargers: there the player learns that the animals hold the lawn.
        if (level >= FirstGuardedLevel || miniGame is not null)
        {
            templates.PlaceChargers(day);
        }
        var cards = BattleCards.Build(offered, templates.Defenders, withBar: miniGame?.SkipsCardSelection != true);
        var controller = new SceneObject(GameController.ObjectName);
        var placement = controller.AddComponent<AnimalHandler>(h =>
        {
            h.seedLift = sound.CardPick;
            h.seedCancel = sound.CardDenied;
            h.animalGrow = sound.Plant;
        });
        var shovel = controller.AddComponent<HandlerForShovel>(h =>
        {
            h.shovelLift = sound.ShovelLift;
            h.shovelCancel = sound.ShovelPutBack;
            h.shovelBg = hud.ShovelBg;
        });
        var ui = new BattleUi(BattleArt.Boards, language);
        var screens = BattleScreens.Build(ui, sound.Click, audio, miniGame is null ? NewCard(level) : null, [placement, shovel], miniGame is not null);
        var driver = controller.AddComponent<GameController>(d =>
        {
            d.bgmMusicMiniGame = sound.MiniGameMusic;
            d.bgmMusicDayLevel = sound.DayMusic;
            d.bgmMusicNightLevel = sound.NightMusic;
            d.loseMusic = sound.Lose;
            d.winMusic = sound.Win;
            d.readySound = sound.Ready;
            d.zombieComing = sound.ZombiesComing;
            d.hugeWaveSound = sound.HugeWave;
            d.finalWaveSound = sound.HugeWave;
            templates.Zombies.AssignTo(d);
            d.gameLabel = screens.Tips;
            d.progressBar = hud.ProgressBar;
            d.cardDialog = cards.Dialog;
            d.sunLabel = hud.SunLabel;
            d.shovelBg = hud.ShovelBg;
            d.sunPrefab = templates.Sun;
            d.sunInterval = miniGame is null && level <= LastTeachingLevel ? TeachingSkySunInterval : SkySunInterval;
            // The round shows the yard in the level's light only.
            d.dayBackground = day ? BattleArt.DayBackground : null;
            d.nightBackground = day ? null : BattleArt.NightBackground;
            d.animalHandler = placement;
            d.loadFailedMessage = screens.LoadFailed;
        });
        hud.Root.AddComponent<FitBattleToScreen>(f =>
        {
            f.Sizes = sizes;
            f.Counter = hud.SunLabel.Transform;
            f.ShovelBox = hud.ShovelBg.Transform;
            f.Progress = hud.ProgressBar.Transform;
            f.Column = cards.Pieces?.Column;
            f.Bar = cards.Pieces?.Bar;
            f.Dialog = cards.Pieces?.DialogRect;
            f.Panels = [.. screens.Panels];
            f.Suns = [.. templates.SunTemplates];
            f.CounterWell = BattleArt.Counter.CounterOffset;
            f.Surround = surroundPicture;
            f.Night = !day;
        });
        miniGame?.AddParts(new MiniGameSceneParts(driver, hud, ui, templates, cards.Templates, sound, miniGame.Level));
    }

    /// <summary>The card that the next level offers for the first time, shown when this one is won.</summary>
    private static NewCardPicture? NewCard(int level)
    {
        if (level >= CardRoster.All.Count - 1)
        {
            return null;
        }
        var card = CardRoster.All[level + 1];
        return new NewCardPicture(BattleArt.CardFaces(card.Name).Enabled, card.Price, BattleArt.Card.PriceCentre);
    }
}
