using Keb.Game.Content.Art;
using Keb.Game.Content.Art.Lawn;
using System.Numerics;
using Keb.Game.Lawn;
using Keb.Platform.Rendering;

namespace Keb.Game.Scenes.Battle;

/// <summary>
/// The lawn battle's pictures, painted once a run: every round shows the same ones, and painting them at
/// each round would cost a wait and another copy on the graphics card. The loading steps touch them in
/// turn, so the first load of a round paints them step by step and later loads find them ready.
/// </summary>
internal static class BattleArt
{
    private static readonly LawnBackgroundArt Backgrounds = new();
    private static readonly MenuArt Menu = new();

    private static readonly Lazy<Sprite> DayBackgroundPicture = new(Backgrounds.Day);
    private static readonly Lazy<Sprite> NightBackgroundPicture = new(Backgrounds.Night);
    private static readonly Lazy<FrameSet> SunFrames = new(() => new PickupArt().Sun());
    private static readonly Lazy<ProgressBarPictures> ProgressBarSet = new(PaintProgressBar);
    private static readonly Lazy<Sprite> CounterPlatePicture = new(() => ScenePictures.AtPixelsPerUnit(Menu.TitlePlate(), 450f));
    private static readonly Lazy<Sprite> ShovelSlotPicture = new(() => ScenePictures.AtPixelsPerUnit(Menu.IconButton(ButtonColour.Orange).Normal, 200f));
    private static readonly Lazy<MenuPanelSprites> PanelPictures = new(() => new MenuPanelSprites(
        Menu.WoodPanel(),
        Menu.CreamPanel(),
        Menu.TitlePlate(),
        Menu.Button(ButtonColour.Green),
        Menu.Button(ButtonColour.Orange),
        Menu.Button(ButtonColour.Red),
        Menu.IconButton(ButtonColour.Blue),
        Menu.Checkbox(),
        Menu.Slider()));

    public static Sprite DayBackground => DayBackgroundPicture.Value;

    public static Sprite NightBackground => NightBackgroundPicture.Value;

    public static FrameSet Sun => SunFrames.Value;

    public static ProgressBarPictures ProgressBar => ProgressBarSet.Value;

    public static Sprite CounterPlate => CounterPlatePicture.Value;

    /// <summary>Where the sun mark and the digits sit on the counter's plate.</summary>
    public static readonly Vector2 CounterSunOffset = new(-0.72f, 0f);
    public static readonly Vector2 CounterDigitsOffset = new(0.2f, 0f);
    public static readonly Color CounterDigits = Color.White;

    public static Sprite ShovelSlot => ShovelSlotPicture.Value;

    public static Sprite? Shovel => null;

    public static MenuPanelSprites Panels => PanelPictures.Value;

    private static ProgressBarPictures PaintProgressBar()
    {
        var loading = new LoadingArt();
        var bar = loading.LoadBar();
        var pixelsPerUnit = bar.Fill.Rect.Width / (Keb.Game.Lawn.ProgressBar.RightX - Keb.Game.Lawn.ProgressBar.LeftX);
        return new ProgressBarPictures(
            ScenePictures.AtPixelsPerUnit(bar.Frame, pixelsPerUnit),
            ScenePictures.AtPixelsPerUnit(bar.Fill, pixelsPerUnit),
            ScenePictures.AtPixelsPerUnit(loading.RollCap(), pixelsPerUnit),
            null);
    }

    /// <summary>Paints what is not painted yet, one picture group a step.</summary>
    public static IEnumerable<float> Paint()
    {
        _ = DayBackground;
        yield return 0.3f;
        _ = NightBackground;
        yield return 0.6f;
        _ = Sun;
        _ = ProgressBar;
        _ = CounterPlate;
        _ = ShovelSlot;
        yield return 0.7f;
        _ = Panels;
        yield return 1f;
    }
}

/// <summary>The progress bar's frame, its fill (1.38 units wide, the bar's length), the marker riding the fill and a huge wave's flag.</summary>
internal sealed record ProgressBarPictures(Sprite Frame, Sprite Fill, Sprite Head, Sprite? Flag);

/// <summary>The panels, buttons and controls of the round's menus and messages.</summary>
internal sealed record MenuPanelSprites(
    Sprite Wood,
    Sprite Cream,
    Sprite Plate,
    ButtonSprites Green,
    ButtonSprites Orange,
    ButtonSprites Red,
    ButtonSprites Icon,
    ToggleSprites Checkbox,
    SliderSprites Slider);
