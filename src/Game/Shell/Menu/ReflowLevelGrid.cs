using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.UI;

namespace Keb.Game.Shell.Menu;

/// <summary>
/// Reflows a list screen's grid of buttons for the window's shape. The grid is laid out for the 1920-wide
/// design, which a tall window shows whole but small; there the grid takes fewer columns and more rows in
/// the same order, its panel takes the new grid's size, and the canvas fits the narrowest width that holds
/// the panel, the screen's top row and the banner under it, so the buttons come out as large as the window
/// allows. Windows of 4:3 and wider keep the design's grid.
/// </summary>
public sealed class ReflowLevelGrid : Component
{
    /// <summary>Canvas units kept free at each side of the panel.</summary>
    public const float SideMargin = 40f;

    public UiGridLayout? Grid;
    public UiRect? Panel;
    public FitWholeDesign? Fit;

    /// <summary>How many cells the grid holds.</summary>
    public int Count;

    /// <summary>The canvas units the screen's top row (back button, title plate, counter) takes across.</summary>
    public float TopRowWidth;

    /// <summary>Canvas units under the canvas's top edge that the panel keeps clear, for the top row.</summary>
    public float TopRoom;

    /// <summary>The room the panel's lowest edge keeps over the banner's top (and what lies between, such as a best score).</summary>
    public float OverBanner;

    /// <summary>
    /// The screen lifts the panel over the banner itself when it shows; otherwise this lifts it as far as its
    /// cells need, so the board's empty margin under them may lie under the banner, as on the design's shapes.
    /// </summary>
    public bool PlacedByScreen;

    [NotCopied] private int designColumns;
    [NotCopied] private Vector2 frame;
    [NotCopied] private float designBottom;
    [NotCopied] private WindowWatch window;
    [NotCopied] private float fittedBanner = -1f;

    protected override void OnCreate()
    {
        if (!Grid.Exists() || !Panel.Exists())
        {
            return;
        }
        designColumns = Grid.ConstraintCount;
        frame = Panel.SizeDelta - Content(designColumns);
        designBottom = StartControl.OffsetMin(Panel).Y;
    }

    protected override void OnLateFrame()
    {
        var banner = Advertising.BannerHeightInPixels(World);
        if (designColumns < 1 || !Grid.Exists() || !Panel.Exists() || !Fit.Exists() || (!window.Changed(World.Screen) && banner == fittedBanner))
        {
            return;
        }
        fittedBanner = banner;
        var aspect = World.Screen.Aspect;
        var tall = TallWindow.Share(aspect) > 0f && World.Screen.Height > 0;
        var width = 0f;
        var columns = tall ? BestColumns(aspect, banner / World.Screen.Height, out width) : designColumns;
        Grid.ConstraintCount = columns;
        var bottom = StartControl.OffsetMin(Panel).Y;
        Panel.SizeDelta = PanelSize(columns);
        Fit.NarrowWidth = width;
        if (!PlacedByScreen)
        {
            bottom = designBottom;
            if (Fit.GetComponent<UiCanvas>() is { } canvas && canvas.ScaleFactor > 0f)
            {
                bottom = MathF.Max(bottom, (banner / canvas.ScaleFactor) + RoomOverBanner);
            }
        }
        // Where the screen placed it, the panel keeps its lowest edge as it changes size.
        Panel.AnchoredPosition = Panel.AnchoredPosition with { Y = bottom + (Panel.SizeDelta.Y * Panel.Pivot.Y) };
    }

    /// <summary>
    /// The column count whose panel lets the canvas be narrowest, with that width; of equal widths the one
    /// with more columns. <paramref name="bannerShare"/> is the banner's share of the window's height.
    /// </summary>
    private int BestColumns(float aspect, float bannerShare, out float width)
    {
        var best = designColumns;
        width = WidthFor(designColumns, aspect, bannerShare);
        for (var columns = designColumns - 1; columns >= 1; columns--)
        {
            var needed = WidthFor(columns, aspect, bannerShare);
            if (needed < width - 0.5f)
            {
                (best, width) = (columns, needed);
            }
        }
        return best;
    }

    /// <summary>The narrowest canvas, in canvas units across, that holds the grid in this many columns.</summary>
    private float WidthFor(int columns, float aspect, float bannerShare)
    {
        var panel = PanelSize(columns);
        var across = MathF.Max(TopRowWidth, panel.X + (2f * SideMargin));
        // The canvas is the width over the aspect high; the banner takes its share of that height.
        var high = TopRoom + panel.Y + designBottom;
        var overBanner = bannerShare < 1f ? (TopRoom + panel.Y + RoomOverBanner) / (1f - bannerShare) : float.PositiveInfinity;
        return MathF.Max(across, aspect * MathF.Max(high, overBanner));
    }

    /// <summary>How far over the banner's top the panel's lowest edge stays.</summary>
    private float RoomOverBanner => PlacedByScreen ? OverBanner : OverBanner - (frame.Y / 2f);

    private Vector2 PanelSize(int columns) => Content(columns) + frame;

    /// <summary>The cells and the spacing between them of a grid in this many columns.</summary>
    private Vector2 Content(int columns)
    {
        var rows = (Count + columns - 1) / columns;
        var cell = Grid!.CellSize;
        var spacing = Grid.Spacing;
        return new Vector2((columns * cell.X) + ((columns - 1) * spacing.X), (rows * cell.Y) + (MathF.Max(rows - 1, 0) * spacing.Y));
    }
}
