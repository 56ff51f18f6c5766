/*
 * Paints the whole yard in code, with the colours passed in and out to the extent passed in. Draw
 * calls one method per part of the yard from back to front, and many parts rely on a later one to
 * cover their rough edges, so the order of calls matters. Positions are written in world units and
 * pass through At or Box; helpers such as Window, Shrub and Lamp receive canvas points, where y
 * grows downwards. Scattered details come from Random objects with fixed seeds, one for each
 * method that needs them, so adding or removing a draw shifts the details after it in that method
 * alone.
 */
using Keb.Game.Lawn;
using SkiaSharp;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>
/// Draws the yard in world units (x right, y up, converted to the canvas by <see cref="At"/> and <see cref="Box"/>):
/// house, porch, path, the checkered lawn, fence and hedge, flower bed and the street.
/// </summary>
internal static class LawnScene
{
    /// <summary>
    /// These edges put the yard's centre at (3, 0) and make it 18.6 units wide and 6.8 high. At and
    /// Box subtract that centre, so changing an edge moves everything on the canvas.
    /// </summary>
    public const float Left = -6.3f;
    public const float Right = 12.3f;
    public const float Bottom = -3.4f;
    public const float Top = 3.4f;
    public const float CentreX = (Left + Right) / 2f;
    public const float CentreY = (Bottom + Top) / 2f;

    /// <summary>The yard's own picture, and the taller one behind it for windows that show more above and below the lawn.</summary>
    public static readonly LawnSceneExtent Picture = new(Left, Right, Bottom, Top);
    /// <summary>
    /// Reaches 6 up and 6 down, so it is centred on the same point as Picture and the two line up
    /// when laid over each other. Left and right edges are the same in both.
    /// </summary>
    public static readonly LawnSceneExtent Surround = new(Left, Right, -6f, 6f);

    /// <summary>
    /// The yard's vertical strips meet at these x positions, from house wall to porch, path, lawn,
    /// pavement, kerb and road. Neighbouring strips use the same constant for their shared edge, so
    /// moving one keeps them joined, but details placed by plain numbers don't follow.
    /// </summary>
    private const float WallRight = -3.6f;
    private const float DeckRight = -2.95f;
    private const float FenceEnd = 5.55f;
    private const float PavementRight = 5.95f;
    private const float RoadLeft = 6.05f;
    private const float RoadRight = 9.6f;
    /// <summary>
    /// The usual outline width in world units, about 4 pixels at 180 pixels a unit.
    /// </summary>
    private const float Line = 0.022f;

    public static readonly FrameLayout Layout = FrameLayout.Centred(Right - Left, Top - Bottom);

    /// <summary>
    /// Draws the yard out to <paramref name="e"/>: the sky goes on upwards and the house, porch, path,
    /// soil and street go on downwards past the picture's own edges, with their boards and stripes in step.
    /// </summary>
    public static void Draw(Painter p, LawnSceneColours k, LawnSceneExtent e)
    {
        // Sky and trees come first because the house, street and hedge cover their lower parts.
        // The flower bed has to follow the path, whose lower end it hides, and the fence has to
        // follow the lawn, whose top edge the pickets overlap. Moonlight tints what is already
        // there, so it comes last.
        Sky(p, k, e);
        Trees(p, k);
        Street(p, k, e);
        House(p, k, e);
        Deck(p, k, e);
        Path(p, k, e);
        Lawn(p, k);
        FlowerBed(p, k, e);
        HedgeAndFence(p, k);
        StreetSide(p, k, e);
        if (k.IsNight)
        {
            Moonlight(p, k, e);
        }
    }

    /// <summary>The first of a row of lines <paramref name="step"/> apart, in step with one at <paramref name="start"/>, at or under <paramref name="bottom"/>.</summary>
    private static float From(float start, float step, float bottom) => bottom < start ? start - (step * MathF.Ceiling((start - bottom) / step)) : start;

    /// <summary>A world point on the canvas.</summary>
    public static SKPoint At(float x, float y) => new(x - CentreX, CentreY - y);

    /// <summary>A world rectangle (left, bottom, right, top) on the canvas.</summary>
    public static SKRect Box(float left, float bottom, float right, float top) => new(left - CentreX, CentreY - top, right - CentreX, CentreY - bottom);

    private static void Sky(Painter p, LawnSceneColours k, LawnSceneExtent e)
    {
        using var sky = Shapes.Rect(Box(e.Left, 1.5f, e.Right, e.Top));
        // The gradient is tied to Top and not to e.Top, so the sky behind the yard has the same
        // colours at the same height in both extents.
        p.LinearGradient(sky, At(0, Top), At(0, 2.6f), [k.SkyTop, k.SkyHorizon], null);
        HighSky(p, k, e);
        if (!k.IsNight)
        {
            // Both clouds hang over the road, in the gap that Trees leaves open between its two
            // rows of crowns.
            Cloud(p, Box(6.5f, 2.85f, 7.6f, 3.15f));
            Cloud(p, Box(8.2f, 2.95f, 9.3f, 3.25f));
            return;
        }
        // The fixed seed puts the stars in the same places on each run. They lie between y 3.0 and
        // 3.4, and their alpha runs from 120 to 239, which still fits a byte.
        var random = new Random(11);
        for (var i = 0; i < 60; i++)
        {
            var star = At(Left + (random.NextSingle() * (Right - Left)), 3.0f + (random.NextSingle() * 0.4f));
            var size = 0.008f + (random.NextSingle() * 0.014f);
            p.Circle(star, size, SKColors.White.WithAlpha((byte)(120 + random.Next(120))));
        }
        // The disc reaches down to y 2.69, but the hills drawn afterwards rise to 2.84 here and
        // hide its lower edge, so the moon seems to stand behind them.
        var moon = At(8.0f, 2.93f);
        using (var glow = Shapes.Circle(moon.X, moon.Y, 0.9f))
        {
            p.RadialGradient(glow, moon, 0.9f, [SKColor.Parse("#F4F1D8").WithAlpha(110), SKColor.Parse("#F4F1D8").WithAlpha(0)], null);
        }
        using var disc = Shapes.Circle(moon.X, moon.Y, 0.24f);
        // The gradient's centre is moved up and left of the disc's own, which puts the bright side
        // there and makes the moon look round.
        p.RadialGradient(disc, new SKPoint(moon.X - 0.08f, moon.Y - 0.08f), 0.3f, [SKColor.Parse("#FFFDEB"), SKColor.Parse("#E9E3C2")], null);
        p.Circle(new SKPoint(moon.X + 0.07f, moon.Y + 0.05f), 0.05f, SKColor.Parse("#D8D0AE"));
        p.Circle(new SKPoint(moon.X - 0.06f, moon.Y + 0.09f), 0.03f, SKColor.Parse("#D8D0AE"));
    }

    /// <summary>Clouds by day, stars by night, in the sky over the picture's top edge.</summary>
    private static void HighSky(Painter p, LawnSceneColours k, LawnSceneExtent e)
    {
        // Picture ends at Top and has no sky above it, so nothing is drawn. The separate Random
        // means that the extra sky doesn't disturb the stars in Sky.
        if (e.Top <= Top)
        {
            return;
        }
        var random = new Random(23);
        if (!k.IsNight)
        {
            // The step is at least 2.2 and a cloud is less than 1.8 wide, so the clouds' boxes
            // never overlap.
            for (var x = e.Left + 0.4f; x < e.Right - 1f; x += 2.2f + (random.NextSingle() * 1.6f))
            {
                var y = Top + 0.5f + (random.NextSingle() * (e.Top - Top - 1f));
                var width = 1f + (random.NextSingle() * 0.8f);
                Cloud(p, Box(x, y, x + width, y + (width * 0.3f)));
            }
            return;
        }
        // Four stars per square unit: for Surround, 18.6 × 2.6 × 4 gives 193.
        var count = (int)(e.Width * (e.Top - Top) * 4f);
        for (var i = 0; i < count; i++)
        {
            var star = At(e.Left + (random.NextSingle() * e.Width), Top + (random.NextSingle() * (e.Top - Top)));
            p.Circle(star, 0.008f + (random.NextSingle() * 0.014f), SKColors.White.WithAlpha((byte)(120 + random.Next(120))));
        }
    }

    private static void Cloud(Painter p, SKRect bounds)
    {
        using var cloud = Shapes.Cloud(bounds);
        p.LinearGradient(cloud, new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [SKColors.White, SKColor.Parse("#E4F3FB")], null);
        p.Stroke(cloud, SKColor.Parse("#B5DDF2"), Line);
    }

    /// <summary>A row of round treetops behind the hedge, all along the top, and far hills where the road runs off.</summary>
    private static void Trees(Painter p, LawnSceneColours k)
    {
        using (var hills = new SKPathBuilder())
        {
            // The base at 2.7 lies under the road's top edge at 2.75, so the street covers it and
            // no gap shows between hills and road.
            hills.MoveTo(At(PavementRight, 2.7f));
            hills.LineTo(At(PavementRight, 2.86f));
            hills.CubicTo(At(6.8f, 2.95f), At(7.4f, 2.8f), At(8.0f, 2.84f));
            hills.CubicTo(At(8.6f, 2.88f), At(9.0f, 2.96f), At(RoadRight, 2.87f));
            hills.LineTo(At(RoadRight, 2.7f));
            hills.Close();
            using var hillPath = hills.Detach();
            var far = Palette.Lighten(k.FarTrees, k.IsNight ? 0.05f : 0.3f);
            p.Fill(hillPath, k.IsNight ? Palette.Darken(far, 0.2f) : far);
        }
        var random = new Random(5);
        using var builder = new SKPathBuilder();
        // The next step is drawn even for a position that is skipped over the road, but the radius
        // and height are not.
        for (var x = Left - 0.3f; x < Right + 0.5f; x += 0.55f + (random.NextSingle() * 0.3f))
        {
            if (x > PavementRight + 0.2f && x < RoadRight - 0.2f)
            {
                // Over the road the sky stays open: the street runs off into the distance.
                continue;
            }
            var r = 0.34f + (random.NextSingle() * 0.2f);
            var c = At(x, 2.85f + (random.NextSingle() * 0.2f));
            builder.AddCircle(c.X, c.Y, r, SKPathDirection.Clockwise);
        }
        // The rectangles fill the space under and between the crowns: two crowns can be 0.85 apart
        // with a radius of only 0.34, which would leave a gap. They stop short of the road's
        // middle to keep the view open.
        builder.AddRect(Box(Left - 0.5f, 1.8f, PavementRight + 0.3f, 2.9f), SKPathDirection.Clockwise);
        builder.AddRect(Box(RoadRight - 0.3f, 1.8f, Right + 0.5f, 2.9f), SKPathDirection.Clockwise);
        using var parts = builder.Detach();
        // Merging the circles and rectangles into one outline keeps the stroke below from drawing
        // every circle's hidden edge inside the foliage.
        using var crowns = Shapes.Union(parts);
        p.LinearGradient(crowns, At(0, 3.4f), At(0, 2.5f), [Palette.Lighten(k.FarTrees, 0.1f), Palette.Darken(k.FarTrees, 0.12f)], null);
        p.Stroke(crowns, Painter.OutlineOf(k.FarTrees).WithAlpha(150), Line);
    }

    private static void House(Painter p, LawnSceneColours k, LawnSceneExtent e)
    {
        var wall = Box(e.Left, e.Bottom, WallRight, 2.6f);
        using (var wallPath = Shapes.Rect(wall))
        {
            p.LinearGradient(wallPath, At(Left, 0), At(WallRight, 0), [Palette.Darken(k.Wall, 0.08f), k.Wall], null);
        }
        // Lap siding: board edges with a soft shadow under each.
        for (var y = From(Bottom + 0.2f, 0.2f, e.Bottom); y < 2.6f; y += 0.2f)
        {
            p.Line(At(Left, y), At(WallRight, y), Palette.Darken(k.Wall, 0.18f), 0.018f);
            p.Line(At(Left, y - 0.02f), At(WallRight, y - 0.02f), Palette.Darken(k.Wall, 0.06f), 0.02f);
        }
        // Corner trim along the porch side, and the foundation.
        using (var corner = Shapes.Rect(Box(WallRight - 0.12f, e.Bottom, WallRight, 2.6f)))
        {
            p.OutlinedShape(corner, k.Trim, Line);
        }
        // Box has already turned these into canvas rectangles, so inside Window and Door a frame's
        // Top is its upper edge and adding to y goes down.
        Window(p, k, Box(-4.55f, 0.75f, -3.9f, 1.85f));
        Window(p, k, Box(-4.55f, -2.7f, -3.9f, -1.6f));
        Door(p, k, Box(-4.6f, -1.05f, -3.85f, 0.4f));
        // The roof's eave runs along the top.
        using var roof = new SKPathBuilder();
        roof.MoveTo(At(Left - 0.1f, 2.45f));
        roof.LineTo(At(WallRight + 0.25f, 2.45f));
        roof.LineTo(At(WallRight + 0.05f, Top + 0.1f));
        roof.LineTo(At(Left - 0.1f, Top + 0.1f));
        roof.Close();
        using var roofPath = roof.Detach();
        p.OutlinedShape(roofPath, k.Roof, 0.03f);
        p.Canvas.Save();
        // The shingle lines run past the roof's slanting right side and are cut off by the clip.
        // The Restore after the loop must stay paired with the Save, or the gutter and everything
        // later would be clipped to the roof too.
        p.Canvas.ClipPath(roofPath, SKClipOperation.Intersect, true);
        for (var y = 2.45f; y < Top; y += 0.16f)
        {
            p.Line(At(Left, y + 0.0f), At(WallRight + 0.3f, y), Palette.Darken(k.Roof, 0.25f), 0.016f);
            // The remainder gives each course its own sideways offset, so the upright joints don't
            // line up: about 0.15 for the course at 2.45 and 0.07 for the one at 2.61.
            for (var x = Left + ((y * 7f) % 0.2f); x < WallRight + 0.3f; x += 0.2f)
            {
                p.Line(At(x, y), At(x, y + 0.16f), Palette.Darken(k.Roof, 0.18f), 0.012f);
            }
        }
        p.Canvas.Restore();
        using var gutter = Shapes.RoundRect(Box(Left - 0.1f, 2.38f, WallRight + 0.28f, 2.48f), 0.03f);
        p.OutlinedShape(gutter, k.Trim, Line);
    }

    private static void Window(Painter p, LawnSceneColours k, SKRect frame)
    {
        using var outer = Shapes.RoundRect(frame, 0.03f);
        p.OutlinedShape(outer, k.Trim, 0.03f);
        // SKRect is a struct, so shrinking this copy leaves frame as it was for the flower box
        // below. A 0.65 × 1.1 frame leaves a pane of 0.51 × 0.96.
        var glass = frame;
        glass.Inflate(-0.07f, -0.07f);
        using var pane = Shapes.Rect(glass);
        if (k.IsNight)
        {
            // At night the pane looks lit from inside. The radius is the full height of the glass,
            // so even its corners lie only a little past the middle stop and hardly reach the
            // darkest colour.
            p.RadialGradient(pane, new SKPoint(glass.MidX, glass.MidY), glass.Height, [Palette.Lighten(k.Window, 0.4f), k.Window, Palette.Darken(k.Window, 0.2f)], [0f, 0.5f, 1f]);
        }
        else
        {
            p.LinearGradient(pane, new SKPoint(glass.Left, glass.Top), new SKPoint(glass.Right, glass.Bottom), [Palette.Lighten(k.Window, 0.35f), k.Window], null);
            p.Line(new SKPoint(glass.Left + 0.08f, glass.Top + 0.3f), new SKPoint(glass.Left + 0.3f, glass.Top + 0.08f), SKColors.White.WithAlpha(140), 0.04f);
        }
        p.Stroke(pane, Painter.OutlineOf(k.Trim), Line);
        // The bars follow the glass so that they divide it into four panes.
        p.Line(new SKPoint(glass.MidX, glass.Top), new SKPoint(glass.MidX, glass.Bottom), k.Trim, 0.035f);
        p.Line(new SKPoint(glass.Left, glass.MidY), new SKPoint(glass.Right, glass.MidY), k.Trim, 0.035f);
        // A flower box under the sill.
        using var box = Shapes.RoundRect(new SKRect(frame.Left - 0.04f, frame.Bottom, frame.Right + 0.04f, frame.Bottom + 0.12f), 0.02f);
        p.OutlinedShape(box, k.Deck, Line);
        // Four plants 0.16 apart start 0.1 in from the left, so the last stands at 0.58 in a frame
        // 0.65 wide. A wider or narrower window would need another count or spacing.
        for (var i = 0; i < 4; i++)
        {
            var c = new SKPoint(frame.Left + 0.1f + (i * 0.16f), frame.Bottom - 0.02f);
            p.Circle(c, 0.05f, Palette.Darken(k.Hedge, 0.05f));
            p.Circle(new SKPoint(c.X + 0.02f, c.Y - 0.03f), 0.03f, i % 2 == 0 ? k.Flower : Palette.Sun);
        }
    }

    private static void Door(Painter p, LawnSceneColours k, SKRect frame)
    {
        // The trim sticks out at the left, right and top but not at the bottom, so the door meets
        // the floor.
        using (var outer = Shapes.RoundRect(new SKRect(frame.Left - 0.06f, frame.Top - 0.06f, frame.Right + 0.06f, frame.Bottom), 0.03f))
        {
            p.OutlinedShape(outer, k.Trim, 0.03f);
        }
        using (var door = Shapes.RoundRect(frame, 0.02f))
        {
            p.OutlinedShape(door, k.Door, 0.03f);
        }
        // Two inset panels, each 0.48 high, begin 0.12 and 0.77 below the top of a door that is
        // 1.45 high. The numbers are fixed, so they fit this height only.
        for (var i = 0; i < 2; i++)
        {
            var panel = new SKRect(frame.Left + 0.1f, frame.Top + 0.12f + (i * 0.65f), frame.Right - 0.1f, frame.Top + 0.6f + (i * 0.65f));
            using var inset = Shapes.RoundRect(panel, 0.02f);
            p.Stroke(inset, Palette.Darken(k.Door, 0.3f), 0.018f);
        }
        // The larger dark circle underneath leaves a thin rim round the knob.
        p.Circle(new SKPoint(frame.Right - 0.12f, frame.MidY), 0.04f, Painter.OutlineOf(Palette.Sun));
        p.Circle(new SKPoint(frame.Right - 0.12f, frame.MidY), 0.028f, Palette.Sun);
    }

    private static void Deck(Painter p, LawnSceneColours k, LawnSceneExtent e)
    {
        var deck = Box(WallRight, e.Bottom, DeckRight, 2.45f);
        using (var floor = Shapes.Rect(deck))
        {
            p.Fill(floor, k.Deck);
        }
        // Boards run along the porch, each with its own grain shade and nail heads.
        var edge = Painter.OutlineOf(k.Deck);
        var random = new Random(3);
        var board = 0.18f;
        // Boards are laid from the bottom up and each takes one random shade, so the shade depends
        // on the board's place in the count.
        for (var y = From(Bottom, board, e.Bottom); y < 2.45f; y += board)
        {
            using var plank = Shapes.Rect(Box(WallRight, y, DeckRight, y + board));
            p.Fill(plank, Palette.Darken(k.Deck, random.NextSingle() * 0.08f));
            p.Line(At(WallRight, y), At(DeckRight, y), edge.WithAlpha(170), 0.014f);
            p.Circle(At(WallRight + 0.08f, y + (board / 2f)), 0.012f, edge);
            p.Circle(At(DeckRight - 0.08f, y + (board / 2f)), 0.012f, edge);
        }
        // The wall's shadow falls on the boards and fades out over 0.25 units. The mat is drawn
        // after it and stays unshaded.
        using (var shade = Shapes.Rect(Box(WallRight, e.Bottom, WallRight + 0.25f, 2.45f)))
        {
            p.LinearGradient(shade, At(WallRight, 0), At(WallRight + 0.25f, 0), [SKColors.Black.WithAlpha(70), SKColors.Black.WithAlpha(0)], null);
        }
        // A doormat before the back door.
        using (var mat = Shapes.RoundRect(Box(WallRight + 0.05f, -0.95f, DeckRight - 0.12f, 0.3f), 0.05f))
        {
            var matColour = k.IsNight ? SKColor.Parse("#6A5F4C") : SKColor.Parse("#C4A463");
            p.OutlinedShape(mat, matColour, Line);
            using var border = Shapes.RoundRect(Box(WallRight + 0.1f, -0.9f, DeckRight - 0.17f, 0.25f), 0.03f);
            p.Stroke(border, Palette.Darken(matColour, 0.3f), 0.02f);
        }
        // The porch's front beam.
        using var beam = Shapes.Rect(Box(DeckRight - 0.07f, e.Bottom, DeckRight, 2.45f));
        p.OutlinedShape(beam, Palette.Darken(k.Deck, 0.15f), Line * 0.8f);
    }

    /// <summary>The flagstone path between porch and lawn, where the mowers wait.</summary>
    private static void Path(Painter p, LawnSceneColours k, LawnSceneExtent e)
    {
        using (var bed = Shapes.Rect(Box(DeckRight, e.Bottom, StageMap.Left, 2.45f)))
        {
            p.Fill(bed, k.Gravel);
        }
        var random = new Random(9);
        // The slabs start below the lawn's foot, but FlowerBed paints its soil over that part of
        // the path, so the first one ends up hidden. They don't need to follow e downwards for the
        // same reason.
        for (var y = StageMap.Bottom - 0.6f; y < 2.4f; y += 0.5f)
        {
            // The shift is at most 0.03 either way and the slabs keep a margin of 0.06, so they
            // stay inside the path. Left and right edges move together, which leaves the width
            // unchanged.
            var wobble = (random.NextSingle() - 0.5f) * 0.06f;
            var stone = Box(DeckRight + 0.06f + wobble, y + 0.04f, StageMap.Left - 0.06f + wobble, y + 0.46f);
            using var slab = Shapes.RoundRect(stone, 0.08f);
            p.OutlinedShape(slab, Palette.Darken(k.Stone, random.NextSingle() * 0.06f), Line);
            p.Circle(new SKPoint(stone.Left + (stone.Width * 0.3f), stone.Top + (stone.Height * 0.6f)), 0.02f, Palette.Darken(k.Stone, 0.15f));
        }
        // Pebbles follow the slabs and may lie on top of them. They carry on with the same Random,
        // so a change in the number of slabs scatters them differently.
        for (var i = 0; i < 80; i++)
        {
            var pebble = At(DeckRight + (random.NextSingle() * (StageMap.Left - DeckRight)), Bottom + (random.NextSingle() * (2.45f - Bottom)));
            p.Circle(pebble, 0.01f + (random.NextSingle() * 0.012f), Palette.Darken(k.Gravel, 0.2f).WithAlpha(160));
        }
    }

    private static void Lawn(Painter p, LawnSceneColours k)
    {
        var lawnRect = Box(StageMap.Left, StageMap.Bottom, StageMap.Right, StageMap.Top);
        using var lawn = Shapes.Rect(lawnRect);
        // The base colour goes under the whole lawn so that nothing drawn earlier can show between
        // neighbouring cells.
        p.Fill(lawn, k.LawnLight);
        for (var row = 0; row < StageMap.RowCount; row++)
        {
            for (var column = 0; column < StageMap.ColumnCount; column++)
            {
                var cell = CellBox(row, column);
                using var square = Shapes.Rect(cell);
                // Row and column are added to make the checker: cells (0, 0) and (1, 1) are light,
                // (0, 1) and (1, 0) dark.
                var colour = (row + column) % 2 == 0 ? k.LawnLight : k.LawnDark;
                // Each cell is lit a touch from its upper left, so the checker reads as soft mown squares.
                p.LinearGradient(square, new SKPoint(cell.Left, cell.Top), new SKPoint(cell.Right, cell.Bottom),
                    [Palette.Lighten(colour, 0.05f), colour, Palette.Darken(colour, 0.04f)], [0f, 0.5f, 1f]);
            }
        }
        p.Canvas.Save();
        // Blades near the top lean out over the edge, and clover near a side can reach past it, so
        // the clip keeps them on the lawn.
        p.Canvas.ClipPath(lawn, SKClipOperation.Intersect, true);
        GrassBlades(p, k, lawnRect);
        // The hedge and fence throw a soft shadow onto the top row.
        using (var shadow = Shapes.Rect(Box(StageMap.Left, StageMap.Top - 0.3f, StageMap.Right, StageMap.Top)))
        {
            p.LinearGradient(shadow, At(0, StageMap.Top), At(0, StageMap.Top - 0.3f), [SKColors.Black.WithAlpha(60), SKColors.Black.WithAlpha(0)], null);
        }
        p.Canvas.Restore();
        // A mown edge round the lawn.
        p.Stroke(lawn, Palette.Darken(k.LawnDark, 0.25f).WithAlpha(170), 0.03f);
    }

    /// <summary>The canvas rectangle of a lawn cell (row 0 at the top).</summary>
    public static SKRect CellBox(int row, int column)
    {
        // The row is subtracted because world y grows upwards while rows count down from
        // StageMap.Top. Row and column are not checked, so a cell outside the grid gives a
        // rectangle outside the lawn.
        var left = StageMap.Left + (column * StageMap.CellWidth);
        var top = StageMap.Top - (row * StageMap.CellHeight);
        return Box(left, top - StageMap.CellHeight, left + StageMap.CellWidth, top);
    }

    private static void GrassBlades(Painter p, LawnSceneColours k, SKRect lawn)
    {
        // Works on the canvas rectangle, so taking size from y makes a blade point upwards. Each
        // tuft is two blades from one foot, leaning apart, and one tuft in three is dark.
        var random = new Random(21);
        var light = Palette.Lighten(k.LawnLight, 0.22f).WithAlpha(150);
        var dark = Palette.Darken(k.LawnDark, 0.18f).WithAlpha(130);
        for (var i = 0; i < 700; i++)
        {
            var x = lawn.Left + (random.NextSingle() * lawn.Width);
            var y = lawn.Top + (random.NextSingle() * lawn.Height);
            var size = 0.03f + (random.NextSingle() * 0.035f);
            var colour = i % 3 == 0 ? dark : light;
            p.Line(new SKPoint(x, y), new SKPoint(x - (size * 0.35f), y - size), colour, 0.011f);
            p.Line(new SKPoint(x, y), new SKPoint(x + (size * 0.3f), y - (size * 0.85f)), colour, 0.011f);
        }
        // A few clover patches and tiny daisies keep it from looking like a board.
        for (var i = 0; i < 14; i++)
        {
            var c = new SKPoint(lawn.Left + (random.NextSingle() * lawn.Width), lawn.Top + (random.NextSingle() * lawn.Height));
            // Even numbers become daisies and odd ones clover, seven of each.
            if (i % 2 == 0)
            {
                p.Circle(c, 0.02f, k.IsNight ? Palette.Darken(SKColors.White, 0.4f) : SKColors.White);
                p.Circle(c, 0.008f, Palette.Sun);
            }
            else
            {
                for (var leaf = 0; leaf < 3; leaf++)
                {
                    // A third of a full turn between leaves sets the three circles evenly round
                    // the centre.
                    var a = leaf * MathF.Tau / 3f;
                    p.Circle(new SKPoint(c.X + (MathF.Cos(a) * 0.02f), c.Y + (MathF.Sin(a) * 0.02f)), 0.018f, Palette.Darken(k.LawnDark, 0.1f));
                }
            }
        }
    }

    private static void FlowerBed(Painter p, LawnSceneColours k, LawnSceneExtent e)
    {
        using (var soil = Shapes.Rect(Box(DeckRight, e.Bottom, FenceEnd, StageMap.Bottom)))
        {
            p.LinearGradient(soil, At(0, StageMap.Bottom), At(0, Bottom), [Palette.Darken(k.Soil, 0.1f), k.Soil], null);
        }
        // Edging stones along the lawn's foot.
        for (var x = StageMap.Left - 0.9f; x < FenceEnd; x += 0.26f)
        {
            using var stone = Shapes.RoundRect(Box(x, StageMap.Bottom - 0.16f, x + 0.24f, StageMap.Bottom - 0.02f), 0.05f);
            p.OutlinedShape(stone, k.Stone, Line * 0.8f);
        }
        var random = new Random(17);
        // Shrubs stand 0.32 to 0.52 apart, with their feet 0.45 to 0.6 below the lawn.
        for (var x = StageMap.Left - 0.7f; x < FenceEnd - 0.1f; x += 0.32f + (random.NextSingle() * 0.2f))
        {
            var foot = At(x, StageMap.Bottom - 0.45f - (random.NextSingle() * 0.15f));
            Shrub(p, k, foot, 0.14f + (random.NextSingle() * 0.05f));
            // Gives a blossom to about two shrubs in three, in one of three colours picked evenly.
            // A bare shrub takes one random number fewer, so changing this chance also moves the
            // shrubs that follow.
            if (random.Next(3) > 0)
            {
                var colour = random.Next(3) switch { 0 => k.Flower, 1 => Palette.Sun, _ => k.IsNight ? SKColor.Parse("#C9C6DA") : SKColors.White };
                Blossom(p, new SKPoint(foot.X + 0.05f, foot.Y - 0.16f), 0.05f, colour);
            }
        }
        if (k.IsNight)
        {
            Mushroom(p, At(-1.5f, -2.95f), 0.1f);
            Mushroom(p, At(2.3f, -3.0f), 0.08f);
            Mushroom(p, At(4.6f, -2.9f), 0.11f);
        }
    }

    private static void Shrub(Painter p, LawnSceneColours k, SKPoint foot, float size)
    {
        using var builder = new SKPathBuilder();
        // The foot is the middle of the bush's base, and the main circle just touches it. Two
        // smaller circles at the sides are merged with it so that the outline runs round the whole
        // bush.
        builder.AddCircle(foot.X, foot.Y - size, size, SKPathDirection.Clockwise);
        builder.AddCircle(foot.X - (size * 0.8f), foot.Y - (size * 0.6f), size * 0.7f, SKPathDirection.Clockwise);
        builder.AddCircle(foot.X + (size * 0.8f), foot.Y - (size * 0.55f), size * 0.72f, SKPathDirection.Clockwise);
        using var parts = builder.Detach();
        using var bush = Shapes.Union(parts);
        p.OutlinedShape(bush, k.Hedge, Line);
    }

    private static void Blossom(Painter p, SKPoint centre, float size, SKColor colour)
    {
        // The dark petals are all drawn before the coloured ones. Drawing each petal with its own
        // rim would let a rim cut across the petal before it.
        for (var i = 0; i < 5; i++)
        {
            var a = i * MathF.Tau / 5f;
            p.Circle(new SKPoint(centre.X + (MathF.Cos(a) * size * 0.7f), centre.Y + (MathF.Sin(a) * size * 0.7f)), size * 0.55f, Painter.OutlineOf(colour));
        }
        for (var i = 0; i < 5; i++)
        {
            var a = i * MathF.Tau / 5f;
            p.Circle(new SKPoint(centre.X + (MathF.Cos(a) * size * 0.7f), centre.Y + (MathF.Sin(a) * size * 0.7f)), size * 0.42f, colour);
        }
        p.Circle(centre, size * 0.35f, SKColor.Parse("#FFB627"));
    }

    private static void Mushroom(Painter p, SKPoint foot, float size)
    {
        var capColour = SKColor.Parse("#8E6FB5");
        using (var stem = Shapes.RoundRect(new SKRect(foot.X - (size * 0.3f), foot.Y - (size * 1.1f), foot.X + (size * 0.3f), foot.Y), size * 0.2f))
        {
            p.OutlinedShape(stem, SKColor.Parse("#D9D2E6"), size * 0.12f);
        }
        using var capBuilder = new SKPathBuilder();
        // The curve's control points lie 2.2 sizes above the foot but the cap itself reaches only
        // about 1.9, so a mushroom of size 0.1 is about 0.19 high.
        capBuilder.MoveTo(foot.X - size, foot.Y - (size * 0.9f));
        capBuilder.CubicTo(foot.X - size, foot.Y - (size * 2.2f), foot.X + size, foot.Y - (size * 2.2f), foot.X + size, foot.Y - (size * 0.9f));
        capBuilder.Close();
        using var cap = capBuilder.Detach();
        // The glow lies over the stem and under the cap, which keeps the cap's colour clear.
        using (var glow = Shapes.Circle(foot.X, foot.Y - size, size * 2.2f))
        {
            p.RadialGradient(glow, new SKPoint(foot.X, foot.Y - size), size * 2.2f, [capColour.WithAlpha(90), capColour.WithAlpha(0)], null);
        }
        p.OutlinedShape(cap, capColour, size * 0.12f);
        p.Circle(new SKPoint(foot.X - (size * 0.35f), foot.Y - (size * 1.3f)), size * 0.15f, SKColor.Parse("#E6DDF2"));
        p.Circle(new SKPoint(foot.X + (size * 0.3f), foot.Y - (size * 1.45f)), size * 0.12f, SKColor.Parse("#E6DDF2"));
    }

    /// <summary>The hedge behind the lawn and the white picket fence in front of it.</summary>
    private static void HedgeAndFence(Painter p, LawnSceneColours k)
    {
        var random = new Random(13);
        using var hedge = new SKPathBuilder();
        hedge.AddRect(Box(DeckRight, StageMap.Top, FenceEnd, 2.7f), SKPathDirection.Clockwise);
        // Circles at least 0.2 in radius every 0.3 overlap their neighbours, so the hedge has a
        // bumpy top without gaps.
        for (var x = DeckRight; x < FenceEnd + 0.1f; x += 0.3f)
        {
            var c = At(x + 0.15f, 2.72f + (random.NextSingle() * 0.06f));
            hedge.AddCircle(c.X, c.Y, 0.2f + (random.NextSingle() * 0.05f), SKPathDirection.Clockwise);
        }
        using var parts = hedge.Detach();
        using var hedgePath = Shapes.Union(parts);
        p.LinearGradient(hedgePath, At(0, 3.0f), At(0, StageMap.Top), [Palette.Lighten(k.Hedge, 0.15f), Palette.Darken(k.Hedge, 0.1f)], null);
        p.Stroke(hedgePath, Painter.OutlineOf(k.Hedge), Line);
        for (var i = 0; i < 40; i++)
        {
            var leaf = At(DeckRight + (random.NextSingle() * (FenceEnd - DeckRight)), 2.45f + (random.NextSingle() * 0.4f));
            p.Circle(leaf, 0.025f, Palette.Lighten(k.Hedge, 0.3f).WithAlpha(130));
        }

        // Pickets stand on the lawn's top edge.
        var fenceEdge = Painter.OutlineOf(k.Fence);
        // This rail goes behind the pickets, while the lower one is drawn after them and runs
        // across their front.
        using (var rail = Shapes.Rect(Box(DeckRight, 2.5f, FenceEnd, 2.58f)))
        {
            p.OutlinedShape(rail, Palette.Darken(k.Fence, 0.06f), Line * 0.8f);
        }
        // Pickets 0.12 wide every 0.2 leave gaps of 0.08 through which the hedge shows. They reach
        // 0.02 below the lawn's top edge and so cover its outline.
        for (var x = DeckRight + 0.02f; x < FenceEnd - 0.1f; x += 0.2f)
        {
            using var picket = new SKPathBuilder();
            picket.MoveTo(At(x, StageMap.Top - 0.02f));
            picket.LineTo(At(x, 2.7f));
            picket.LineTo(At(x + 0.06f, 2.79f));
            picket.LineTo(At(x + 0.12f, 2.7f));
            picket.LineTo(At(x + 0.12f, StageMap.Top - 0.02f));
            picket.Close();
            using var picketPath = picket.Detach();
            p.Fill(picketPath, k.Fence);
            p.Shading(picketPath, 0.5f);
            // The outline follows fill and shading so that neither can dull it.
            p.Stroke(picketPath, fenceEdge, Line * 0.8f);
        }
        using (var lower = Shapes.Rect(Box(DeckRight, 2.34f, FenceEnd, 2.41f)))
        {
            p.OutlinedShape(lower, Palette.Darken(k.Fence, 0.06f), Line * 0.8f);
        }
        // Stands over the ends of the rails and closes off the fence.
        using var post = Shapes.RoundRect(Box(FenceEnd - 0.12f, StageMap.Top - 0.05f, FenceEnd + 0.04f, 2.86f), 0.02f);
        p.OutlinedShape(post, k.Fence, Line);
    }

    /// <summary>Pavement, kerb and the road the zombies come down.</summary>
    private static void Street(Painter p, LawnSceneColours k, LawnSceneExtent e)
    {
        using (var road = Shapes.Rect(Box(RoadLeft, e.Bottom, RoadRight, 2.75f)))
        {
            p.LinearGradient(road, At(RoadLeft, 0), At(RoadRight, 0), [Palette.Darken(k.Road, 0.06f), k.Road, Palette.Darken(k.Road, 0.04f)], [0f, 0.5f, 1f]);
        }
        var random = new Random(23);
        // Grain is scattered over the yard's own height and doesn't follow e further down.
        for (var i = 0; i < 260; i++)
        {
            var grain = At(RoadLeft + (random.NextSingle() * (RoadRight - RoadLeft)), Bottom + (random.NextSingle() * (2.75f - Bottom)));
            p.Circle(grain, 0.008f + (random.NextSingle() * 0.01f), (i % 2 == 0 ? Palette.Lighten(k.Road, 0.12f) : Palette.Darken(k.Road, 0.15f)).WithAlpha(150));
        }
        var mid = (RoadLeft + RoadRight) / 2f;
        // Each stretch of 0.7 holds a dash of 0.4 and a gap of 0.3.
        for (var y = From(Bottom, 0.7f, e.Bottom); y < 2.75f; y += 0.7f)
        {
            using var dash = Shapes.RoundRect(Box(mid - 0.045f, y + 0.1f, mid + 0.045f, y + 0.5f), 0.02f);
            p.Fill(dash, k.RoadMark);
        }
        // Tyre-worn lanes, a shade darker.
        foreach (var lane in (ReadOnlySpan<float>)[RoadLeft + 0.55f, RoadLeft + 1.15f, mid + 0.55f, mid + 1.15f])
        {
            using var track = Shapes.Rect(Box(lane - 0.1f, e.Bottom, lane + 0.1f, 2.75f));
            p.Fill(track, Palette.Darken(k.Road, 0.05f).WithAlpha(120));
        }
        // A veil of the horizon's colour, clear at 2.45 and strongest at the road's far end, makes
        // the street fade into the distance.
        using (var distance = Shapes.Rect(Box(PavementRight, 2.45f, RoadRight + 0.1f, 2.76f)))
        {
            p.LinearGradient(distance, At(0, 2.45f), At(0, 2.76f), [k.SkyHorizon.WithAlpha(0), k.SkyHorizon.WithAlpha(140)], null);
        }
        // A crack and a manhole cover.
        using (var crack = ZombieRig.Polyline(At(7.0f, 1.2f), At(7.15f, 0.95f), At(7.05f, 0.7f), At(7.25f, 0.45f)))
        {
            p.Stroke(crack, Palette.Darken(k.Road, 0.35f), 0.014f);
        }
        var manhole = At(8.6f, -1.4f);
        using (var cover = Shapes.Oval(new SKRect(manhole.X - 0.3f, manhole.Y - 0.2f, manhole.X + 0.3f, manhole.Y + 0.2f)))
        {
            p.OutlinedShape(cover, Palette.Darken(k.Road, 0.15f), Line);
            // Five bars from 0.12 above to 0.12 below the middle. At that height the oval is still
            // 0.24 wide to each side, so bars of 0.2 stay inside it.
            for (var i = -2; i <= 2; i++)
            {
                p.Line(new SKPoint(manhole.X - 0.2f, manhole.Y + (i * 0.06f)), new SKPoint(manhole.X + 0.2f, manhole.Y + (i * 0.06f)), Palette.Darken(k.Road, 0.3f), 0.012f);
            }
        }

        // The near pavement beside the lawn.
        using (var pavement = Shapes.Rect(Box(StageMap.Right, e.Bottom, PavementRight, 2.75f)))
        {
            p.Fill(pavement, k.Pavement);
        }
        for (var y = From(Bottom + 0.5f, 0.5f, e.Bottom); y < 2.75f; y += 0.5f)
        {
            p.Line(At(StageMap.Right, y), At(PavementRight, y), Palette.Darken(k.Pavement, 0.15f), 0.014f);
        }
        p.Line(At((StageMap.Right + PavementRight) / 2f, e.Bottom), At((StageMap.Right + PavementRight) / 2f, 2.75f), Palette.Darken(k.Pavement, 0.1f), 0.01f);
        // The kerb fills the 0.1 between pavement and road. It follows both so that its outline
        // lies on top of their edges.
        using (var kerb = Shapes.Rect(Box(PavementRight, e.Bottom, RoadLeft, 2.75f)))
        {
            p.OutlinedShape(kerb, k.Kerb, Line * 0.8f);
        }
        using (var gutterShade = Shapes.Rect(Box(RoadLeft, e.Bottom, RoadLeft + 0.12f, 2.75f)))
        {
            p.LinearGradient(gutterShade, At(RoadLeft, 0), At(RoadLeft + 0.12f, 0), [SKColors.Black.WithAlpha(60), SKColors.Black.WithAlpha(0)], null);
        }
    }

    /// <summary>The far side of the road: kerb, verge, a street lamp, a hedge; by night a couple of graves.</summary>
    private static void StreetSide(Painter p, LawnSceneColours k, LawnSceneExtent e)
    {
        using (var kerb = Shapes.Rect(Box(RoadRight, e.Bottom, RoadRight + 0.1f, 2.75f)))
        {
            p.OutlinedShape(kerb, k.Kerb, Line * 0.8f);
        }
        using (var verge = Shapes.Rect(Box(RoadRight + 0.1f, e.Bottom, e.Right, 2.75f)))
        {
            p.Fill(verge, Palette.Darken(k.LawnDark, 0.06f));
        }
        // The footway is painted over the verge's left part, so the grass needs no cut-out for it.
        using (var walk = Shapes.Rect(Box(RoadRight + 0.1f, e.Bottom, RoadRight + 0.6f, 2.75f)))
        {
            p.Fill(walk, k.Pavement);
        }
        for (var y = From(Bottom + 0.5f, 0.5f, e.Bottom); y < 2.75f; y += 0.5f)
        {
            p.Line(At(RoadRight + 0.1f, y), At(RoadRight + 0.6f, y), Palette.Darken(k.Pavement, 0.15f), 0.014f);
        }
        // Gives five shrubs, at -2.9, -1.6, -0.3, 1.0 and 2.3; the row doesn't go on below the
        // yard's own picture.
        for (var y = -2.9f; y < 2.6f; y += 1.3f)
        {
            Shrub(p, k, At(10.45f, y), 0.2f);
        }
        // The graves follow the shrubs, so where they meet the stone stands in front.
        if (k.IsNight)
        {
            Grave(p, At(10.25f, 0.35f), 0.3f);
            Grave(p, At(10.5f, -1.7f), 0.26f);
        }
        // The foot is on the footway, while the lamp's arm reaches left and holds the head just
        // short of the road.
        Lamp(p, k, At(RoadRight + 0.35f, 0.9f));
        // Where the fence ends, the lawn's corner post holds the mailbox.
        Mailbox(p, k, At(5.58f, 1.55f));
    }

    private static void Grave(Painter p, SKPoint foot, float size)
    {
        var stone = SKColor.Parse("#8E93A6");
        using var builder = new SKPathBuilder();
        builder.MoveTo(foot.X - (size * 0.5f), foot.Y);
        builder.LineTo(foot.X - (size * 0.5f), foot.Y - (size * 0.9f));
        builder.CubicTo(foot.X - (size * 0.5f), foot.Y - (size * 1.5f), foot.X + (size * 0.5f), foot.Y - (size * 1.5f), foot.X + (size * 0.5f), foot.Y - (size * 0.9f));
        builder.LineTo(foot.X + (size * 0.5f), foot.Y);
        builder.Close();
        using var grave = builder.Detach();
        // The mound is drawn before the stone although the stone's path was built first, so the
        // stone's foot stands in front of the earth.
        using (var mound = Shapes.Oval(new SKRect(foot.X - (size * 0.8f), foot.Y - (size * 0.15f), foot.X + (size * 0.8f), foot.Y + (size * 0.2f))))
        {
            p.OutlinedShape(mound, SKColor.Parse("#4E4A45"), size * 0.06f);
        }
        p.OutlinedShape(grave, stone, size * 0.07f);
        p.Line(new SKPoint(foot.X, foot.Y - (size * 1.05f)), new SKPoint(foot.X, foot.Y - (size * 0.45f)), Palette.Darken(stone, 0.35f), size * 0.08f);
        p.Line(new SKPoint(foot.X - (size * 0.2f), foot.Y - (size * 0.85f)), new SKPoint(foot.X + (size * 0.2f), foot.Y - (size * 0.85f)), Palette.Darken(stone, 0.35f), size * 0.08f);
    }

    private static void Lamp(Painter p, LawnSceneColours k, SKPoint foot)
    {
        var metal = SKColor.Parse(k.IsNight ? "#3A4050" : "#4F5A66");
        var head = new SKPoint(foot.X - 0.3f, foot.Y - 1.5f);
        // The pool of light on the ground and the halo round the head come before the pole and
        // shade, which stay sharp in front of them.
        if (k.IsNight)
        {
            using var pool = Shapes.Oval(new SKRect(head.X - 1.0f, foot.Y - 0.55f, head.X + 0.9f, foot.Y + 0.55f));
            p.RadialGradient(pool, new SKPoint(head.X, foot.Y), 1.0f, [k.LampLight.WithAlpha(90), k.LampLight.WithAlpha(0)], null);
            using var halo = Shapes.Circle(head.X, head.Y + 0.05f, 0.5f);
            p.RadialGradient(halo, new SKPoint(head.X, head.Y + 0.05f), 0.5f, [k.LampLight.WithAlpha(170), k.LampLight.WithAlpha(0)], null);
        }
        LawnShadow.Draw(p, new SKPoint(foot.X, foot.Y), 0.3f, 0.1f);
        using (var pole = ZombieRig.Polyline(foot, new SKPoint(foot.X, head.Y + 0.1f), new SKPoint(foot.X - 0.05f, head.Y - 0.05f), new SKPoint(head.X + 0.05f, head.Y - 0.05f)))
        {
            // Stroking the same line twice, wide and dark, then narrower in the metal's colour,
            // leaves a rim of 0.015 on each side.
            p.Stroke(pole, Painter.OutlineOf(metal), 0.07f);
            p.Stroke(pole, metal, 0.04f);
        }
        using var shade = new SKPathBuilder();
        shade.MoveTo(head.X - 0.14f, head.Y + 0.06f);
        shade.LineTo(head.X - 0.06f, head.Y - 0.06f);
        shade.LineTo(head.X + 0.08f, head.Y - 0.06f);
        shade.LineTo(head.X + 0.14f, head.Y + 0.06f);
        shade.Close();
        using var shadePath = shade.Detach();
        p.OutlinedShape(shadePath, metal, Line);
        // The bulb comes after the shade so that its lower half hangs out visibly beneath it.
        p.Circle(new SKPoint(head.X, head.Y + 0.08f), 0.05f, k.IsNight ? k.LampLight : Palette.Lighten(k.LampLight, 0.2f));
    }

    private static void Mailbox(Painter p, LawnSceneColours k, SKPoint foot)
    {
        LawnShadow.Draw(p, new SKPoint(foot.X, foot.Y), 0.3f, 0.08f);
        p.Line(foot, new SKPoint(foot.X, foot.Y - 0.4f), Painter.OutlineOf(k.Deck), 0.07f);
        p.Line(foot, new SKPoint(foot.X, foot.Y - 0.4f), k.Deck, 0.045f);
        // The box begins 0.38 above the foot and the post ends at 0.4, so the body covers the top
        // of the post.
        var body = new SKRect(foot.X - 0.16f, foot.Y - 0.6f, foot.X + 0.16f, foot.Y - 0.38f);
        using var box = new SKPathBuilder();
        box.MoveTo(body.Left, body.Bottom);
        box.LineTo(body.Left, body.Top + 0.08f);
        box.QuadTo(body.Left, body.Top, body.MidX, body.Top);
        box.QuadTo(body.Right, body.Top, body.Right, body.Top + 0.08f);
        box.LineTo(body.Right, body.Bottom);
        box.Close();
        using var boxPath = box.Detach();
        var colour = SKColor.Parse(k.IsNight ? "#5B6FA0" : "#3F7FD0");
        p.OutlinedShape(boxPath, colour, Line);
        // The little flag at the right edge stands 0.08 above the box, and its wider dark line
        // underneath serves as outline.
        p.Line(new SKPoint(body.Right - 0.04f, body.Top + 0.06f), new SKPoint(body.Right - 0.04f, body.Top - 0.08f), Painter.OutlineOf(Palette.Danger), 0.035f);
        p.Line(new SKPoint(body.Right - 0.04f, body.Top + 0.06f), new SKPoint(body.Right - 0.04f, body.Top - 0.08f), Palette.Danger, 0.02f);
    }

    private static void Moonlight(Painter p, LawnSceneColours k, LawnSceneExtent e)
    {
        // A cool wash from the moon at the upper right and deeper blue at the far left corner; the lawn keeps
        // its own two colours so the grid stays readable.
        p.Canvas.Save();
        // Leaves the lawn's rectangle out of the wash, and with it whatever else was drawn inside
        // it, such as the feet of the pickets. The light from the window is drawn after the
        // Restore and isn't limited by this.
        p.Canvas.ClipRect(Box(StageMap.Left, StageMap.Bottom, StageMap.Right, StageMap.Top), SKClipOperation.Difference, true);
        using var whole = Shapes.Rect(Box(e.Left, e.Bottom, e.Right, e.Top));
        p.LinearGradient(whole, At(9f, 3.4f), At(-4f, -3.4f), [SKColor.Parse("#9FB6E6").WithAlpha(30), SKColor.Parse("#0B1230").WithAlpha(0), SKColor.Parse("#0B1230").WithAlpha(70)], [0f, 0.55f, 1f]);
        p.Canvas.Restore();
        // Warm light from the window falls on the porch.
        var window = At(-3.9f, 1.3f);
        using var spill = Shapes.Oval(new SKRect(window.X - 0.3f, window.Y - 0.6f, window.X + 1.1f, window.Y + 0.9f));
        p.RadialGradient(spill, new SKPoint(window.X, window.Y), 1.1f, [k.Window.WithAlpha(80), k.Window.WithAlpha(0)], null);
    }
}

/// <summary>How far a drawing of the yard reaches, world units.</summary>
internal readonly record struct LawnSceneExtent(float Left, float Right, float Bottom, float Top)
{
    public float Width => Right - Left;

    /// <summary>
    /// 6.8 for Picture and 12 for Surround; Top must be above Bottom for this to be positive.
    /// </summary>
    public float Height => Top - Bottom;
}
