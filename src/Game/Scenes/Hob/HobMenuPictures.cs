/*
 * Paints the buttons, panels, level cells, stars, backdrop and title plates that the menus draw
 * with, and publishes the finished set through one static property. PaintOnce is the way in: it
 * creates an instance, runs its painting steps one by one and passes their progress on to the
 * caller. Only a set that has been painted to the end is published, so a reader of Painted sees
 * either null or a complete set. HobMenuSkin then takes the textures as the backgrounds of its
 * styles.
 */
using Keb.Game.Content.Art;
using Keb.Game.Content.Art.Hob;
using Keb.Game.Scenes.Menu;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using SkiaSharp;

namespace Keb.Game.Scenes.Hob;

/// <summary>The tower-defence menus' pictures, painted once in steps and kept for every later visit.</summary>
internal sealed class HobMenuPictures
{
    /// <summary>
    /// HobMenuSkin gives the button style borders of 16 on each edge, which take up 32 of these 48
    /// pixels of height, so a smaller picture needs smaller borders there.
    /// </summary>
    public const int ButtonWidth = 96;
    public const int ButtonHeight = 48;
    public const int PanelSide = 96;
    /// <summary>A level cell of the grid: the locked picture is painted in its shape, since it is stretched over the cell.</summary>
    public const int CellWidth = 240;
    public const int CellHeight = 150;
    public const int BackdropWidth = 960;
    public const int BackdropHeight = 540;

    /// <summary>
    /// Holds each language that Title can pick; dropping one makes the lookup there throw. Plain
    /// Chinese needs no entry, as Title maps it to the simplified plate.
    /// </summary>
    private static readonly SystemLanguage[] Languages = [SystemLanguage.ChineseSimplified, SystemLanguage.ChineseTraditional, SystemLanguage.English];

    private readonly Dictionary<SystemLanguage, Sprite> titles = [];

    /// <summary>
    /// Stays null until PaintOnce has been run past its last step.
    /// </summary>
    public static HobMenuPictures? Painted { get; private set; }

    public Texture Button { get; private set; } = null!;
    public Texture ButtonHover { get; private set; } = null!;
    public Texture ButtonPressed { get; private set; } = null!;
    public Texture WoodPanel { get; private set; } = null!;
    public Texture CreamPanel { get; private set; } = null!;
    public Texture Slot { get; private set; } = null!;
    public Texture Cell { get; private set; } = null!;
    public Texture CellHover { get; private set; } = null!;
    public Texture CellPressed { get; private set; } = null!;
    public Sprite Star { get; private set; } = null!;
    public Sprite EmptyStar { get; private set; } = null!;
    public Sprite Lock { get; private set; } = null!;
    public Sprite Backdrop { get; private set; } = null!;

    /// <summary>The mode's title plate in the language of the game's texts.</summary>
    public Sprite Title(SystemLanguage language) =>
        titles[language == SystemLanguage.ChineseTraditional ? language : language is SystemLanguage.ChineseSimplified or SystemLanguage.Chinese ? SystemLanguage.ChineseSimplified : SystemLanguage.English];

    /// <summary>
    /// As an iterator it does nothing until enumerated, and once a set exists it ends without
    /// yielding a value.
    /// </summary>
    public static IEnumerable<float> PaintOnce()
    {
        if (Painted is not null)
        {
            yield break;
        }
        var pictures = new HobMenuPictures();
        foreach (var step in pictures.Paint())
        {
            yield return step;
        }
        // Reached only when the caller asks for another step after 1; one that stops at that value
        // leaves Painted null, and the next run paints everything again.
        Painted = pictures;
    }

    private static Texture Paint(string name, int width, int height, Action<Painter> draw) => PictureMaker.Paint(name, width, height, draw);

    /// <summary>A star in the shape of its place in a grid cell (the cell divided by the number of stars, both ways), so it is not stretched.</summary>
    private static Sprite StarPicture(string name, bool earned) =>
        PictureMaker.Sprite(name, CellWidth / 3, CellHeight / 3, PictureMaker.Centre, p => HobMenuArt.Star(p, earned));

    /// <summary>
    /// Each value is the total progress so far, not an increment, and is yielded after the work it
    /// covers, so the caller gets control back between batches.
    /// </summary>
    private IEnumerable<float> Paint()
    {
        Button = Paint("hob-button", ButtonWidth, ButtonHeight, p => HobMenuArt.Button(p, Palette.ButtonGreen, pressed: false));
        ButtonHover = Paint("hob-button-hover", ButtonWidth, ButtonHeight, p => HobMenuArt.Button(p, Palette.ButtonHover, pressed: false));
        ButtonPressed = Paint("hob-button-pressed", ButtonWidth, ButtonHeight, p => HobMenuArt.Button(p, Palette.ButtonGreen, pressed: true));
        yield return 0.2f;
        WoodPanel = Paint("hob-wood-panel", PanelSide, PanelSide, HobMenuArt.WoodPanel);
        CreamPanel = Paint("hob-cream-panel", PanelSide, PanelSide, HobMenuArt.CreamPanel);
        Slot = Paint("hob-slot", PanelSide, PanelSide, HobMenuArt.Slot);
        // Both stars come out at 80 by 50 pixels, a third of the 240 by 150 cell each way.
        Star = StarPicture("hob-star", earned: true);
        EmptyStar = StarPicture("hob-star-empty", earned: false);
        Lock = PictureMaker.Sprite("hob-locked-cell", CellWidth, CellHeight, PictureMaker.Centre, HobMenuArt.LockedCell);
        Cell = Paint("hob-cell", PanelSide, PanelSide, p => HobMenuArt.Cell(p, 70, 0f));
        CellHover = Paint("hob-cell-hover", PanelSide, PanelSide, p => HobMenuArt.Cell(p, 110, 0.25f));
        CellPressed = Paint("hob-cell-pressed", PanelSide, PanelSide, p => HobMenuArt.Cell(p, 150, -0.2f));
        yield return 0.4f;
        Backdrop = PictureMaker.Sprite("hob-backdrop", BackdropWidth, BackdropHeight, PictureMaker.Centre, HobMenuArt.Backdrop, BackdropHeight / 10f);
        yield return 0.8f;
        foreach (var language in Languages)
        {
            var face = ArtTypefaces.Default.ForLanguage(language.ToString());
            titles[language] = PictureMaker.Sprite("hob-title-" + language, 640, 150, PictureMaker.Centre, p => HobMenuArt.TitlePlate(p, face, MenuWords.TowerDefence.In(language)));
        }
        yield return 1f;
    }
}
