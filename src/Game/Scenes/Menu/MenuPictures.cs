using Keb.Game.Content.Art;
using Keb.Game.Content.Sound;
using Keb.Platform.Rendering;

namespace Keb.Game.Scenes.Menu;

/// <summary>
/// Every picture of the start menu, painted once side by side on worker threads (the loading scene starts
/// it, so that the menu finds them ready) and kept: coming back to the menu from a game then costs
/// nothing, and the window's copies of the pictures are made once.
/// </summary>
internal sealed class MenuPictures
{
    private static readonly Dictionary<string, Sprite> Titles = [];

    private MenuPictures()
    {
    }

    /// <summary>How long a step of <see cref="PaintOnce"/> waits for the painting before it hands the frame back.</summary>
    private static readonly TimeSpan StepWait = TimeSpan.FromMilliseconds(2);

    private static readonly MenuPictures Kit = new();
    private static readonly Lazy<ParallelWarmUp> Work = new(() => new ParallelWarmUp("the start menu's pictures", Kit.Jobs));

    /// <summary>The pictures, once <see cref="PaintOnce"/> has run to its end.</summary>
    public static MenuPictures? Painted => Work.IsValueCreated && Work.Value.Task.IsCompletedSuccessfully ? Kit : null;

    public Sprite? Backdrop { get; private set; }
    public ButtonSprites? GreenButton { get; private set; }
    public ButtonSprites? OrangeButton { get; private set; }
    public ButtonSprites? IconButton { get; private set; }
    public ButtonSprites? DayTile { get; private set; }
    public ButtonSprites? NightTile { get; private set; }
    public ButtonSprites? PuzzleTile { get; private set; }
    public Sprite? OptionsIcon { get; private set; }
    public Sprite? RateIcon { get; private set; }
    public Sprite? QuitIcon { get; private set; }
    public Sprite? BackIcon { get; private set; }
    public Sprite? TrophyIcon { get; private set; }
    public Sprite? WoodPanel { get; private set; }
    public Sprite? CreamPanel { get; private set; }
    public Sprite? TitlePlate { get; private set; }
    public Sprite? CompletedBadge { get; private set; }
    public Sprite? WinMark { get; private set; }
    public ToggleSprites? Checkbox { get; private set; }
    public SliderSprites? Slider { get; private set; }
    public StatusBarSprites? StatusBar { get; private set; }
    public Sprite? HighScorePlate { get; private set; }
    public Sprite? RatingOrnament { get; private set; }

    /// <summary>The eight mini-games' pictures, by their index in the level list's picture table.</summary>
    public Sprite?[] MiniGameCards { get; } = new Sprite?[8];

    public Sprite? PuzzleCard { get; private set; }
    public Sprite? TowerDefenceCard { get; private set; }

    /// <summary>
    /// Paints the pictures unless an earlier visit did or is doing it, side by side on worker threads, and
    /// waits for them in short steps; yields the share done.
    /// </summary>
    public static IEnumerable<float> PaintOnce()
    {
        var work = PaintAhead();
        while (!work.Wait(StepWait))
        {
            yield return work.Progress;
        }
        work.ThrowIfFailed();
    }

    /// <summary>Starts painting the pictures on worker threads unless it has started (from any thread); the one run of the process.</summary>
    public static ParallelWarmUp PaintAhead() => Work.Value;

    /// <summary>The game's name in the language named by the picture kit's name for it, painted on first use.</summary>
    public static Sprite Title(string language)
    {
        if (!Titles.TryGetValue(language, out var title))
        {
            title = new LoadingArt().Title(language);
            Titles[language] = title;
        }
        return title;
    }

    /// <summary>One job a picture group, the largest first, each setting its own pictures; the menu's music with them.</summary>
    private List<Action> Jobs()
    {
        var art = new MenuArt();
        List<Action> jobs =
        [
            () => _ = SoundLibrary.GetMusic(MusicMood.Menu),
            () => Backdrop = art.Backdrop(),
            () => GreenButton = SharedMenuArt.Button(ButtonColour.Green),
            () => OrangeButton = SharedMenuArt.Button(ButtonColour.Orange),
            () => IconButton = art.IconButton(ButtonColour.Blue),
            () => PuzzleTile = art.IconButton(ButtonColour.Orange),
            () => DayTile = art.DayLevelTile(),
            () => NightTile = art.NightLevelTile(),
            () => WoodPanel = SharedMenuArt.WoodPanel,
            () => CreamPanel = SharedMenuArt.CreamPanel,
            () => TitlePlate = art.TitlePlate(),
            () => OptionsIcon = art.OptionsIcon(),
            () => RateIcon = art.RateIcon(),
            () => QuitIcon = art.QuitIcon(),
            () => BackIcon = art.BackIcon(),
            () => TrophyIcon = art.TrophyIcon(),
            () => CompletedBadge = art.CompletedBadge(),
            () => WinMark = art.WinMark(),
            () => Checkbox = art.Checkbox(),
            () => Slider = art.Slider(),
            () => StatusBar = art.StatusBar(),
            () => HighScorePlate = art.HighScorePlate(),
            () => RatingOrnament = art.RatingOrnament(),
            () => PuzzleCard = SharedMenuArt.PuzzleCard,
            () => TowerDefenceCard = SharedMenuArt.TowerDefenceCard,
        ];
        // In the order of the level list's picture table.
        Func<Sprite>[] cards =
        [
            art.LightUpStarsCard, () => SharedMenuArt.SlotMachineCard, art.LittleZombiesCard, () => SharedMenuArt.LastStandCard,
            art.QuickZombiesCard, art.InvisibleZombiesCard, art.BowlingCard, () => SharedMenuArt.MazeCard,
        ];
        for (var i = 0; i < cards.Length; i++)
        {
            var index = i;
            jobs.Add(() => MiniGameCards[index] = cards[index]());
        }
        return jobs;
    }
}
