using System.Numerics;
using Keb.Game.Content.Art;
using Keb.Platform.Rendering;
using SkiaSharp;

namespace Keb.Game.Scenes.Menu;

/// <summary>Every picture of the start menu, painted in steps so the loading bar moves with the work.</summary>
internal sealed class MenuPictures
{
    private const float UiPixelsPerUnit = 100f;

    public Sprite? Backdrop { get; private set; }
    public Sprite? Title { get; private set; }
    public ButtonSprites? GreenButton { get; private set; }
    public ButtonSprites? OrangeButton { get; private set; }
    public ButtonSprites? IconButton { get; private set; }
    public ButtonSprites? LevelTile { get; private set; }
    public ButtonSprites? PuzzleTile { get; private set; }
    public Sprite? OptionsIcon { get; private set; }
    public Sprite? RateIcon { get; private set; }
    public Sprite? QuitIcon { get; private set; }
    public Sprite? BackIcon { get; private set; }
    public Sprite? WoodPanel { get; private set; }
    public Sprite? CreamPanel { get; private set; }
    public Sprite? TitlePlate { get; private set; }
    public Sprite? CompletedBadge { get; private set; }
    public Sprite? WinMark { get; private set; }
    public Sprite? CheckboxFrame { get; private set; }
    public Sprite? CheckboxTick { get; private set; }
    public Sprite? SliderTrack { get; private set; }
    public Sprite? SliderFill { get; private set; }
    public Sprite? SliderKnob { get; private set; }
    public Sprite? StatusFrame { get; private set; }
    public Sprite? StatusFill { get; private set; }
    public Sprite? HighScorePlate { get; private set; }
    public Sprite? RatingOrnament { get; private set; }

    /// <summary>The eight mini-games' pictures, by their index in the level list's picture table.</summary>
    public Sprite?[] MiniGameCards { get; } = new Sprite?[8];

    public Sprite? PuzzleCard { get; private set; }
    public Sprite? TowerDefenceCard { get; private set; }

    public IEnumerable<float> Paint(string language)
    {
        var loading = new LoadingArt();
        Backdrop = loading.Background();
        yield return 0.2f;
        Title = loading.Title(language);
        yield return 0.3f;
        GreenButton = Button("menu-green", 460, 120, Palette.ButtonGreen);
        OrangeButton = Button("menu-orange", 460, 120, SKColor.Parse("#F0932B"));
        IconButton = Button("menu-icon", 120, 120, SKColor.Parse("#3D8BD9"));
        LevelTile = Button("menu-level", 150, 150, Palette.LawnDark);
        PuzzleTile = Button("menu-puzzle", 120, 120, SKColor.Parse("#C8873F"));
        yield return 0.45f;
        WoodPanel = Sliced("menu-wood", 400, 300, 48f, p => p.WoodPanel(new SKRect(4, 4, p.Width - 4, p.Height - 10)));
        CreamPanel = Sliced("menu-cream", 400, 300, 48f, p => p.CreamPanel(new SKRect(4, 4, p.Width - 4, p.Height - 10)));
        TitlePlate = Sliced("menu-plate", 400, 140, 48f, p => p.WoodPanel(new SKRect(4, 4, p.Width - 4, p.Height - 10), 40f));
        yield return 0.6f;
        CompletedBadge = Whole("menu-check", 64, 64, p => Disc(p, Palette.ButtonGreen));
        WinMark = Whole("menu-win", 64, 64, p => Disc(p, Palette.Sun));
        CheckboxFrame = Whole("menu-box", 80, 80, p => p.CreamPanel(new SKRect(6, 6, 74, 72), 14f, 2f));
        CheckboxTick = Whole("menu-tick", 80, 80, p => Disc(p, Palette.ButtonGreen));
        SliderTrack = Sliced("menu-track", 260, 40, 20f, p => p.Panel(new SKRect(2, 4, p.Width - 2, p.Height - 6), Palette.WoodEdge, Palette.TextDark, 16f, 2f));
        SliderFill = Sliced("menu-fill", 260, 40, 20f, p => p.Panel(new SKRect(2, 4, p.Width - 2, p.Height - 6), Palette.LawnLight, Palette.LawnDark, 16f, 2f));
        SliderKnob = Whole("menu-knob", 72, 72, p => Disc(p, Palette.Cream));
        StatusFrame = Sliced("menu-status", 300, 60, 28f, p => p.WoodPanel(new SKRect(2, 2, p.Width - 2, p.Height - 6), 24f, 2f));
        StatusFill = Sliced("menu-status-fill", 200, 36, 17f, p => p.Panel(new SKRect(1, 1, p.Width - 1, p.Height - 3), Palette.LawnLight, Palette.LawnDark, 16f, 1f));
        HighScorePlate = Sliced("menu-score", 300, 110, 30f, p => p.Panel(new SKRect(4, 4, p.Width - 4, p.Height - 8), Palette.MazeBackground, Palette.MazeWall, 24f));
        RatingOrnament = Whole("menu-heart", 200, 200, p => Disc(p, Palette.Danger));
        OptionsIcon = Whole("menu-gear", 120, 120, p => Disc(p, Palette.Cream));
        RateIcon = Whole("menu-star", 120, 120, p => Disc(p, Palette.Sun));
        QuitIcon = Whole("menu-power", 120, 120, p => Disc(p, Palette.Danger));
        BackIcon = Whole("menu-back", 120, 120, p => Disc(p, Palette.Cream));
        yield return 0.75f;
        for (var i = 0; i < MiniGameCards.Length; i++)
        {
            var hue = SKColor.FromHsl(i * 45f, 55f, 60f);
            MiniGameCards[i] = Whole("menu-card-" + i, 360, 240, p => p.Panel(new SKRect(4, 4, p.Width - 4, p.Height - 10), hue, Palette.TextDark));
        }
        PuzzleCard = Whole("menu-card-puzzle", 360, 240, p => p.Panel(new SKRect(4, 4, p.Width - 4, p.Height - 10), Palette.PuzzleFloor, Palette.PuzzleWall));
        TowerDefenceCard = Whole("menu-card-towers", 360, 240, p => p.Panel(new SKRect(4, 4, p.Width - 4, p.Height - 10), Palette.Soil, Palette.TextDark));
        yield return 1f;
    }

    private static ButtonSprites Button(string name, int width, int height, SKColor colour)
    {
        var whole = new SKRect(0, 0, width, height);
        var border = new Vector4(MathF.Min(36f, width / 2f - 1f), MathF.Min(45f, height / 2f - 1f), MathF.Min(36f, width / 2f - 1f), MathF.Min(36f, height / 2f - 1f));
        var normal = Whole(name, width, height, p => p.Button(whole, colour, pressed: false), border);
        var pressed = Whole(name + "-pressed", width, height, p => p.Button(whole, colour, pressed: true), border);
        var face = Painter.ButtonFace(whole, pressed: false);
        var pressedFace = Painter.ButtonFace(whole, pressed: true);
        return new ButtonSprites(normal, pressed, new Vector2(face.MidX, face.MidY), new Vector2(pressedFace.MidX, pressedFace.MidY));
    }

    private static void Disc(Painter p, SKColor colour)
    {
        using var disc = Shapes.Circle(p.Width / 2f, p.Height / 2f, (p.Width / 2f) - 4f);
        p.OutlinedShape(disc, colour);
    }

    private static Sprite Sliced(string name, int width, int height, float border, Action<Painter> draw) =>
        Whole(name, width, height, draw, new Vector4(border));

    private static Sprite Whole(string name, int width, int height, Action<Painter> draw, Vector4 border = default)
    {
        var sprite = PictureMaker.Sprite(name, width, height, PictureMaker.Centre, draw, UiPixelsPerUnit);
        return border == default ? sprite : new Sprite(sprite.Name, sprite.Texture, sprite.Rect, sprite.Pivot, UiPixelsPerUnit) { Border = border };
    }
}
