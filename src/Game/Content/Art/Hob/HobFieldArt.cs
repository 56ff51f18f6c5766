using SkiaSharp;

namespace Keb.Game.Content.Art.Hob;

/// <summary>What part of the world a battle picture covers, and at how many pixels a unit.</summary>
/// <param name="Left">World z at the picture's left edge.</param>
/// <param name="Top">World x at its top edge.</param>
internal readonly record struct FieldFrame(float Left, float Top, float Width, float Height, float PixelsPerUnit)
{
    public int PixelWidth => (int)MathF.Round(Width * PixelsPerUnit);

    public int PixelHeight => (int)MathF.Round(Height * PixelsPerUnit);

    /// <summary>The picture point of world (x, z).</summary>
    public SKPoint At(float x, float z) => new((z - Left) * PixelsPerUnit, (x - Top) * PixelsPerUnit);

    public SKRect Cells(float xFrom, float zFrom, float xTo, float zTo)
    {
        var a = At(xFrom, zFrom);
        var b = At(xTo, zTo);
        return new SKRect(a.X, a.Y, b.X, b.Y);
    }
}

/// <summary>
/// The garden a battle is fought in, seen from above: the striped lawn of building cells, a flower bed on
/// the left where the guarded pots stand before the shed, the gravel path on the right the zombies come
/// up, and hedges along the top and bottom. Also the flower pot the zombies try to knock over.
/// </summary>
internal static class HobFieldArt
{
    private static readonly SKColor Hedge = SKColor.Parse("#3F8A3A");
    private static readonly SKColor Gravel = SKColor.Parse("#C9B48A");
    private static readonly SKColor Shed = SKColor.Parse("#9B6A3C");
    private static readonly SKColor Terracotta = SKColor.Parse("#D9774A");

    /// <summary>The whole ground: <paramref name="rows"/> × <paramref name="columns"/> cells from world (0, 0), each one unit.</summary>
    public static void Ground(Painter p, FieldFrame frame, int rows, int columns, bool dusk)
    {
        var all = new SKRect(0f, 0f, p.Width, p.Height);
        using (var backdrop = Shapes.Rect(all))
        {
            p.Fill(backdrop, dusk ? Palette.Darken(Hedge, 0.35f) : Hedge);
        }
        var light = dusk ? Palette.NightLawnLight : Palette.LawnLight;
        var dark = dusk ? Palette.NightLawnDark : Palette.LawnDark;

        // The path the zombies come up, from the lawn's right edge to the picture's.
        var path = frame.Cells(-0.5f, columns - 0.5f, rows - 0.5f, frame.Left + frame.Width);
        using (var gravel = Shapes.Rect(path))
        {
            p.Fill(gravel, dusk ? Palette.Darken(Gravel, 0.35f) : Gravel);
        }
        var pebbles = new Random(7);
        for (var i = 0; i < 140; i++)
        {
            var at = new SKPoint(path.Left + ((float)pebbles.NextDouble() * path.Width), path.Top + ((float)pebbles.NextDouble() * path.Height));
            p.Circle(at, 2f + ((float)pebbles.NextDouble() * 4f), Palette.Darken(Gravel, 0.12f + ((float)pebbles.NextDouble() * 0.2f)));
        }

        // The flower bed before the shed, on the left.
        var bed = frame.Cells(-0.5f, frame.Left, rows - 0.5f, -0.5f);
        using (var soil = Shapes.Rect(bed))
        {
            p.Fill(soil, dusk ? Palette.Darken(Palette.Soil, 0.35f) : Palette.Soil);
        }
        var shedWall = new SKRect(bed.Left, bed.Top, bed.Left + (0.28f * frame.PixelsPerUnit), bed.Bottom);
        using (var wall = Shapes.Rect(shedWall))
        {
            p.OutlinedShape(wall, dusk ? Palette.Darken(Shed, 0.35f) : Shed, 3f);
        }
        for (var y = shedWall.Top + 14f; y < shedWall.Bottom; y += 28f)
        {
            p.Line(new SKPoint(shedWall.Left, y), new SKPoint(shedWall.Right, y), Palette.Darken(Shed, 0.35f), 2f);
        }

        // The lawn: one stripe a column, checked a shade by row.
        var cell = frame.PixelsPerUnit;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var rect = frame.Cells(row - 0.5f, column - 0.5f, row + 0.5f, column + 0.5f);
                var even = (row + column) % 2 == 0;
                using var square = Shapes.Rect(rect);
                p.Fill(square, even ? light : dark);
            }
        }
        var lawn = frame.Cells(-0.5f, -0.5f, rows - 0.5f, columns - 0.5f);
        using (var edge = Shapes.Rect(lawn))
        {
            p.Stroke(edge, Palette.Darken(dark, 0.3f), 3f);
        }
        var blades = new Random(11);
        for (var i = 0; i < rows * columns * 6; i++)
        {
            var at = new SKPoint(lawn.Left + ((float)blades.NextDouble() * lawn.Width), lawn.Top + ((float)blades.NextDouble() * lawn.Height));
            p.Line(at, new SKPoint(at.X + 2f, at.Y - (cell * 0.06f)), Palette.Darken(dark, 0.15f), 2f);
        }

        // Hedges along the top and bottom, with a rounded edge toward the lawn.
        HedgeBand(p, new SKRect(0f, 0f, p.Width, lawn.Top), down: true, dusk);
        HedgeBand(p, new SKRect(0f, lawn.Bottom, p.Width, p.Height), down: false, dusk);
    }

    /// <summary>
    /// The coarse surround behind the ground picture, for windows that show past it: hedge all round with
    /// bushes across it, and the gravel path carried on to the right along the path's rows.
    /// </summary>
    public static void Surround(Painter p, FieldFrame frame, int rows, int columns, bool dusk)
    {
        var colour = dusk ? Palette.Darken(Hedge, 0.3f) : Hedge;
        using (var body = Shapes.Rect(new SKRect(0f, 0f, p.Width, p.Height)))
        {
            p.Fill(body, colour);
        }
        var step = frame.PixelsPerUnit * 0.9f;
        var bushes = new Random(5);
        for (var y = step / 2f; y < p.Height + step; y += step * 0.8f)
        {
            for (var x = (float)bushes.NextDouble() * step; x < p.Width + step; x += step)
            {
                p.Circle(new SKPoint(x, y), step * 0.45f, Palette.Darken(colour, 0.08f + ((float)bushes.NextDouble() * 0.08f)));
                p.Circle(new SKPoint(x - (step * 0.12f), y - (step * 0.12f)), step * 0.1f, Palette.Lighten(colour, 0.2f));
            }
        }
        var path = frame.Cells(-0.5f, columns - 0.5f, rows - 0.5f, frame.Left + frame.Width);
        using var gravel = Shapes.Rect(path);
        p.Fill(gravel, dusk ? Palette.Darken(Gravel, 0.35f) : Gravel);
    }

    private static void HedgeBand(Painter p, SKRect band, bool down, bool dusk)
    {
        var colour = dusk ? Palette.Darken(Hedge, 0.3f) : Hedge;
        using (var body = Shapes.Rect(band))
        {
            p.Fill(body, colour);
        }
        var edgeY = down ? band.Bottom : band.Top;
        for (var x = band.Left - 20f; x < band.Right + 40f; x += 44f)
        {
            using var bush = Shapes.Circle(x, edgeY, 30f);
            p.Fill(bush, colour);
            p.Shading(bush, 0.6f);
            p.Circle(new SKPoint(x - 8f, edgeY - 8f), 6f, Palette.Lighten(colour, 0.25f));
        }
    }

    /// <summary>A terracotta pot with a flower: what the zombies want to knock over. Feet at the bottom middle.</summary>
    public static void Pot(Painter p, SKColor bloom, float wilt)
    {
        var w = p.Width;
        var h = p.Height;
        p.GroundShadow(new SKPoint(w * 0.5f, h * 0.93f), w * 0.7f, h * 0.1f);
        using (var stem = Shapes.Polyline([new(w * 0.5f, h * 0.55f), new(w * (0.5f + (wilt * 0.15f)), h * 0.3f)]))
        {
            p.OutlinedStroke(stem, Palette.ButtonGreen, w * 0.05f, w * 0.015f);
        }
        using (var leaf = Shapes.Leaf(new SKPoint(w * 0.5f, h * 0.48f), new SKPoint(w * 0.3f, h * 0.38f), w * 0.09f))
        {
            p.OutlinedShape(leaf, Palette.ButtonGreen, w * 0.015f);
        }
        var head = new SKPoint(w * (0.5f + (wilt * 0.15f)), h * (0.27f + (wilt * 0.08f)));
        using (var petals = Shapes.Scallops(head, w * 0.2f, 7))
        {
            p.OutlinedShape(petals, bloom, w * 0.02f);
        }
        p.Circle(head, w * 0.08f, Palette.Sun);
        using var pot = Shapes.Polygon([new(w * 0.2f, h * 0.55f), new(w * 0.8f, h * 0.55f), new(w * 0.7f, h * 0.92f), new(w * 0.3f, h * 0.92f)]);
        p.OutlinedShape(pot, Terracotta, w * 0.03f);
        using var rim = Shapes.RoundRect(new SKRect(w * 0.15f, h * 0.5f, w * 0.85f, h * 0.6f), w * 0.03f);
        p.OutlinedShape(rim, Palette.Lighten(Terracotta, 0.1f), w * 0.025f);
    }
}
