using System.Numerics;
using Keb.Platform.Rendering;
using SkiaSharp;

namespace Keb.Game.Content.Art;

/// <summary>The four button colours: green for going on, orange and blue for side ways, red for leaving or danger.</summary>
public enum ButtonColour
{
    Green,
    Orange,
    Blue,
    Red,
}

/// <summary>
/// The pictures of the start menu and its level lists. They are screen-UI sprites measured in
/// 1920×1080 reference units at <see cref="PixelsPerUnit"/> (one pixel a unit at that size), all
/// pivoted at their centre. Pictures the UI stretches carry a nine-slice <see cref="Sprite.Border"/>;
/// captions, numbers and counts are written over them by the UI.
/// </summary>
public sealed class MenuArt
{
    public const float PixelsPerUnit = 100f;

    /// <summary>
    /// The garden behind the title screen, designed at 1920×1080 and painted on at the sides and above and
    /// below for wide and tall windows; its middle and sky are kept calm for the menu.
    /// </summary>
    public Sprite Backdrop() => Whole("menu-backdrop", MenuBackdrop.Width, MenuBackdrop.Height, MenuBackdrop.Draw);

    /// <summary>
    /// A large rounded button, 460×120, stretchable: the border (47 at the sides, 60 at the top over the gloss,
    /// 45 at the bottom over the lip) leaves plain face to stretch.
    /// </summary>
    public ButtonSprites Button(ButtonColour colour) => ButtonPictures.Make("button-" + Name(colour), 460, 120, Fill(colour), PixelsPerUnit, stretchable: true);

    /// <summary>A square button for an icon, 120×120, stretchable like <see cref="Button"/>; the icon goes at the caption centre.</summary>
    public ButtonSprites IconButton(ButtonColour colour) => ButtonPictures.Make("icon-button-" + Name(colour), 120, 120, Fill(colour), PixelsPerUnit, stretchable: true);

    /// <summary>A gear, 120×120.</summary>
    public Sprite OptionsIcon() => Icon("icon-options", MenuIcons.Gear);

    /// <summary>A golden star, 120×120.</summary>
    public Sprite RateIcon() => Icon("icon-rate", MenuIcons.Star);

    /// <summary>The power sign, 120×120.</summary>
    public Sprite QuitIcon() => Icon("icon-quit", MenuIcons.Power);

    /// <summary>A chunky arrow pointing left, 120×120.</summary>
    public Sprite BackIcon() => Icon("icon-back", MenuIcons.BackArrow);

    /// <summary>A loudspeaker, sounding or struck through, 120×120.</summary>
    public Sprite SoundIcon(bool on) => Icon(on ? "icon-sound-on" : "icon-sound-off", p => MenuIcons.Speaker(p, on));

    /// <summary>A pair of notes, playing or struck through, 120×120.</summary>
    public Sprite MusicIcon(bool on) => Icon(on ? "icon-music-on" : "icon-music-off", p => MenuIcons.Notes(p, on));

    /// <summary>A golden padlock, 120×120.</summary>
    public Sprite LockIcon() => Icon("icon-lock", MenuIcons.Padlock);

    /// <summary>A drawn tick, 120×120.</summary>
    public Sprite CheckIcon() => Icon("icon-check", MenuIcons.Tick);

    /// <summary>A golden cup, 120×120.</summary>
    public Sprite TrophyIcon() => Icon("icon-trophy", MenuIcons.Trophy);

    /// <summary>A wooden panel with a recessed board and nails, 800×600, stretchable (border 64, 72 at the bottom with its shadow).</summary>
    public Sprite WoodPanel() => PictureMaker.NineSlice("panel-wood", 800, 600, MenuFrames.PanelBorder, PixelsPerUnit, MenuFrames.WoodPanel);

    /// <summary>A cream dialog panel edged in wood with a stitched inner line, 800×600, stretchable like <see cref="WoodPanel"/>.</summary>
    public Sprite CreamPanel() => PictureMaker.NineSlice("panel-cream", 800, 600, MenuFrames.PanelBorder, PixelsPerUnit, MenuFrames.CreamPanel);

    /// <summary>The wooden title plate with folded ends and leaves, 900×160, stretchable along its plank only (border 150 at each end).</summary>
    public Sprite TitlePlate() => PictureMaker.NineSlice("title-plate", 900, 160, MenuFrames.PlateBorder, PixelsPerUnit, MenuFrames.TitlePlate);

    /// <summary>A lawn level button in daylight, 150×150, with a calm middle for its number.</summary>
    public ButtonSprites DayLevelTile() => MenuTiles.Make("level-day", night: false);

    /// <summary>The night look of <see cref="DayLevelTile"/>, 150×150.</summary>
    public ButtonSprites NightLevelTile() => MenuTiles.Make("level-night", night: true);

    /// <summary>The mark on a completed level: a green disc with a white tick, 64×64.</summary>
    public Sprite CompletedBadge() => Whole("badge-completed", 64, 64, MenuTiles.CompletedBadge);

    /// <summary>The mark on a won mini-game level: a gold star on a red rosette, 64×64.</summary>
    public Sprite WinMark() => Whole("badge-win", 64, 64, MenuTiles.WinMark);

    /// <summary>The slot machine mini-game: a one-armed bandit showing animals and suns, 360×240.</summary>
    public Sprite SlotMachineCard() => Card("card-slot-machine", LawnModeCards.SlotMachine);

    /// <summary>The last stand: defenders behind a line and a crowd of zombies, 360×240.</summary>
    public Sprite LastStandCard() => Card("card-last-stand", LawnModeCards.LastStand);

    /// <summary>Quick zombies: a zombie running with speed lines, 360×240.</summary>
    public Sprite QuickZombiesCard() => Card("card-quick-zombies", LawnModeCards.QuickZombies);

    /// <summary>Little zombies: a troop of tiny zombies, 360×240.</summary>
    public Sprite LittleZombiesCard() => Card("card-little-zombies", LawnModeCards.LittleZombies);

    /// <summary>Invisible zombies: only a faint dotted outline walks the lawn, 360×240.</summary>
    public Sprite InvisibleZombiesCard() => Card("card-invisible-zombies", LawnModeCards.InvisibleZombies);

    /// <summary>Light up the stars: a star pattern laid out on the lawn's cells, 360×240.</summary>
    public Sprite LightUpStarsCard() => Card("card-light-up-stars", LawnModeCards.LightUpStars);

    /// <summary>Bowling: a rolling shell knocking zombies over, 360×240.</summary>
    public Sprite BowlingCard() => Card("card-bowling", LawnModeCards.Bowling);

    /// <summary>The maze chase: glowing blue walls and dots on the dark, 360×240.</summary>
    public Sprite MazeCard() => Card("card-maze", OtherModeCards.Maze);

    /// <summary>The box-pushing puzzle: a crate on its target between walls, 360×240.</summary>
    public Sprite PuzzleCard() => Card("card-puzzle", OtherModeCards.Puzzle);

    /// <summary>The tower-defence mode: towers beside a winding path seen from above, 360×240.</summary>
    public Sprite TowerDefenceCard() => Card("card-tower-defence", OtherModeCards.TowerDefence);

    /// <summary>An options checkbox: the empty box and the tick laid over it, 80×80 each.</summary>
    public ToggleSprites Checkbox() => new(Whole("checkbox-frame", 80, 80, MenuControls.CheckboxFrame), Whole("checkbox-tick", 80, 80, MenuControls.CheckboxTick));

    /// <summary>
    /// A volume slider: the groove and its fill, 520×40 each (stretchable, border 20 at the ends), and the
    /// knob, 72×72. The fill is the groove's size so the two share a position.
    /// </summary>
    public SliderSprites Slider() => new(
        PictureMaker.NineSlice("slider-track", 520, 40, MenuControls.BarBorder, PixelsPerUnit, MenuControls.SliderTrack),
        PictureMaker.NineSlice("slider-fill", 520, 40, MenuControls.BarBorder, PixelsPerUnit, MenuControls.SliderFill),
        Whole("slider-knob", 72, 72, MenuControls.SliderKnob));

    /// <summary>
    /// The level loading bar: a wooden frame, 885×60, and the grass that fills its 845×36 groove
    /// (stretchable, border 18 at the ends). Both are centred, so the fill's left end sits 20 px inside
    /// the frame's; the UI widens the fill from 0 to 845 as the level loads.
    /// </summary>
    public StatusBarSprites StatusBar() => new(
        Whole("status-frame", 885, 60, MenuControls.StatusFrame),
        PictureMaker.NineSlice("status-fill", 845, 36, MenuControls.StatusBorder, PixelsPerUnit, MenuControls.StatusFill));

    /// <summary>The maze's best-score box: a dark plate in glowing maze walls, 420×110, stretchable (border 40).</summary>
    public Sprite HighScorePlate() => PictureMaker.NineSlice("high-score-plate", 420, 110, new Vector4(40f), PixelsPerUnit, MenuControls.HighScorePlate);

    /// <summary>The rating prompt's ornament: a glossy heart crowned with stars, 200×200.</summary>
    public Sprite RatingOrnament() => Whole("rating-ornament", 200, 200, MenuIcons.HeartOrnament);

    private static Sprite Whole(string name, int width, int height, Action<Painter> draw) =>
        PictureMaker.Sprite(name, width, height, PictureMaker.Centre, draw, PixelsPerUnit);

    private static Sprite Icon(string name, Action<Painter> draw) => Whole(name, 120, 120, draw);

    private static Sprite Card(string name, Action<Painter> scene) => Whole(name, 360, 240, p => MiniGameCard.Draw(p, scene));

    private static SKColor Fill(ButtonColour colour) => colour switch
    {
        ButtonColour.Green => Palette.ButtonGreen,
        ButtonColour.Orange => Palette.ButtonOrange,
        ButtonColour.Blue => Palette.ButtonBlue,
        ButtonColour.Red => Palette.Danger,
        _ => throw new ArgumentOutOfRangeException(nameof(colour), colour, "No such button colour."),
    };

    private static string Name(ButtonColour colour) => colour.ToString().ToLowerInvariant();
}

/// <summary>A toggle's box and the tick the UI shows over it while it is on.</summary>
public sealed record ToggleSprites(Sprite Frame, Sprite Tick);

/// <summary>A slider's groove, the fill the UI stretches over it up to the value, and the knob.</summary>
public sealed record SliderSprites(Sprite Track, Sprite Fill, Sprite Knob);

/// <summary>The level loading bar's frame and the fill that grows inside it.</summary>
public sealed record StatusBarSprites(Sprite Frame, Sprite Fill);
