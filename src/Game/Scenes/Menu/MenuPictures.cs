using Keb.Game.Content.Art;
using Keb.Platform.Rendering;

namespace Keb.Game.Scenes.Menu;

/// <summary>
/// Every picture of the start menu, painted in steps so the loading bar moves with the work. They are
/// painted once and kept: coming back to the menu from a game then costs nothing, and the window's
/// copies of the pictures are made once.
/// </summary>
internal sealed class MenuPictures
{
    private static readonly Dictionary<string, Sprite> Titles = [];

    private MenuPictures()
    {
    }

    /// <summary>The pictures, once <see cref="PaintOnce"/> has run to its end.</summary>
    public static MenuPictures? Painted { get; private set; }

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

    /// <summary>Paints the pictures unless an earlier visit did; yields the share done.</summary>
    public static IEnumerable<float> PaintOnce()
    {
        if (Painted is not null)
        {
            yield break;
        }
        var pictures = new MenuPictures();
        foreach (var step in pictures.Paint())
        {
            yield return step;
        }
        Painted = pictures;
    }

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

    private IEnumerable<float> Paint()
    {
        var art = new MenuArt();
        Backdrop = art.Backdrop();
        yield return 0.3f;
        GreenButton = art.Button(ButtonColour.Green);
        OrangeButton = art.Button(ButtonColour.Orange);
        IconButton = art.IconButton(ButtonColour.Blue);
        PuzzleTile = art.IconButton(ButtonColour.Orange);
        DayTile = art.DayLevelTile();
        NightTile = art.NightLevelTile();
        yield return 0.45f;
        WoodPanel = art.WoodPanel();
        CreamPanel = art.CreamPanel();
        TitlePlate = art.TitlePlate();
        yield return 0.55f;
        OptionsIcon = art.OptionsIcon();
        RateIcon = art.RateIcon();
        QuitIcon = art.QuitIcon();
        BackIcon = art.BackIcon();
        TrophyIcon = art.TrophyIcon();
        CompletedBadge = art.CompletedBadge();
        WinMark = art.WinMark();
        yield return 0.6f;
        Checkbox = art.Checkbox();
        Slider = art.Slider();
        StatusBar = art.StatusBar();
        HighScorePlate = art.HighScorePlate();
        RatingOrnament = art.RatingOrnament();
        yield return 0.65f;
        // In the order of the level list's picture table.
        Func<Sprite>[] cards =
        [
            art.LightUpStarsCard, art.SlotMachineCard, art.LittleZombiesCard, art.LastStandCard,
            art.QuickZombiesCard, art.InvisibleZombiesCard, art.BowlingCard, art.MazeCard,
        ];
        for (var i = 0; i < cards.Length; i++)
        {
            MiniGameCards[i] = cards[i]();
            yield return 0.65f + (0.03f * (i + 1));
        }
        PuzzleCard = art.PuzzleCard();
        TowerDefenceCard = art.TowerDefenceCard();
        yield return 1f;
    }
}
