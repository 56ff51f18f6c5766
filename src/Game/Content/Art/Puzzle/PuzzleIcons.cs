using SkiaSharp;

namespace Keb.Game.Content.Art.Puzzle;

/// <summary>
/// The puzzle's own glyphs on a 120 px square, in the menu icons' manner (chunky, light, dark edged): the
/// pad's arrow, the undo arrow, the restart loop, the solve bulb, the film badge of a video, and a crate
/// and footprints for the counters.
/// </summary>
internal static class PuzzleIcons
{
    private static readonly SKColor Ink = SKColor.Parse("#FFFDF6");
    private static readonly SKColor InkEdge = SKColor.Parse("#4A3526");

    /// <summary>An arrow turned <paramref name="degrees"/> clockwise from pointing up.</summary>
    public static void Arrow(Painter p, float degrees)
    {
        p.Canvas.Save();
        p.Canvas.RotateDegrees(degrees, 60f, 60f);
        using var sharp = Shapes.Polygon([new(60f, 16f), new(102f, 62f), new(76f, 62f), new(76f, 100f), new(44f, 100f), new(44f, 62f), new(18f, 62f)]);
        using var arrow = Shapes.Rounded(sharp, 7f);
        MenuIcons.Glyph(p, arrow, Ink, InkEdge);
        p.Canvas.Restore();
    }

    /// <summary>The pad's round wooden base on a 240 px square, with a dimple in the middle.</summary>
    public static void PadBase(Painter p)
    {
        using var disc = Shapes.Circle(120f, 118f, 112f);
        using (var shadow = Shapes.Offset(disc, 0f, 5f))
        {
            p.SoftFill(shadow, SKColors.Black.WithAlpha(80), 4f);
        }
        p.Fill(disc, Palette.Wood);
        p.Shading(disc, 0.8f);
        p.Stroke(disc, Palette.WoodEdge, 5f);
        using var dimple = Shapes.Circle(120f, 118f, 26f);
        p.Fill(dimple, Palette.Darken(Palette.Wood, 0.2f));
        p.Stroke(dimple, Palette.WoodEdge.WithAlpha(160), 3f);
    }

    /// <summary>A hooked arrow turning back to the left.</summary>
    public static void Undo(Painter p)
    {
        using var hook = new SKPathBuilder();
        hook.MoveTo(44f, 48f);
        hook.LineTo(70f, 48f);
        hook.CubicTo(92f, 48f, 102f, 62f, 102f, 76f);
        hook.CubicTo(102f, 90f, 92f, 102f, 70f, 102f);
        hook.LineTo(50f, 102f);
        using var line = hook.Detach();
        using var band = Shapes.Thicken(line, 15f);
        using var head = Shapes.Polygon([new(14f, 48f), new(50f, 22f), new(50f, 74f)]);
        using var headShape = Shapes.Rounded(head, 5f);
        using var builder = new SKPathBuilder();
        builder.AddPath(band);
        builder.AddPath(headShape);
        using var parts = builder.Detach();
        using var glyph = Shapes.Union(parts);
        MenuIcons.Glyph(p, glyph, Ink, InkEdge);
    }

    /// <summary>A loop of arrow: play the level from its start.</summary>
    public static void Restart(Painter p)
    {
        var c = new SKPoint(60f, 62f);
        using var ring = Shapes.Arc(c, 32f, -60f, 300f);
        using var band = Shapes.Thicken(ring, 14f);
        var tip = Shapes.Polar(c, 32f, -60f * MathF.PI / 180f);
        using var head = Shapes.Polygon([new(tip.X - 20f, tip.Y - 14f), new(tip.X + 16f, tip.Y - 20f), new(tip.X + 4f, tip.Y + 16f)]);
        using var headShape = Shapes.Rounded(head, 4f);
        using var builder = new SKPathBuilder();
        builder.AddPath(band);
        builder.AddPath(headShape);
        using var parts = builder.Detach();
        using var glyph = Shapes.Union(parts);
        MenuIcons.Glyph(p, glyph, Ink, InkEdge);
    }

    /// <summary>A light bulb with rays: the solution.</summary>
    public static void Bulb(Painter p)
    {
        var gold = Palette.Gold;
        for (var i = 0; i < 5; i++)
        {
            var angle = (-160f + (i * 35f)) * MathF.PI / 180f;
            var c = new SKPoint(60f, 50f);
            p.OutlinedLine(Shapes.Polar(c, 42f, angle), Shapes.Polar(c, 54f, angle), Palette.SunCore, 5f, 2f);
        }
        using var glass = new SKPathBuilder();
        glass.AddCircle(60f, 50f, 30f, SKPathDirection.Clockwise);
        glass.AddRect(new SKRect(46f, 66f, 74f, 86f), SKPathDirection.Clockwise);
        using var glassParts = glass.Detach();
        using var bulb = Shapes.Union(glassParts);
        MenuIcons.Glyph(p, bulb, gold, Painter.OutlineOf(gold));
        using var screw = Shapes.RoundRect(new SKRect(46f, 86f, 74f, 104f), 5f);
        MenuIcons.Glyph(p, screw, SKColor.Parse("#B9C3CC"), InkEdge, 4f);
        p.Line(new SKPoint(47f, 95f), new SKPoint(73f, 95f), InkEdge, 2.5f);
        using var glint = Shapes.Arc(new SKPoint(60f, 50f), 19f, 200f, 60f);
        p.Stroke(glint, SKColors.White.WithAlpha(220), 5f);
    }

    /// <summary>A strip of film with a play sign: a video can be watched.</summary>
    public static void Video(Painter p)
    {
        var red = Palette.Danger;
        using var strip = Shapes.RoundRect(new SKRect(14f, 28f, 106f, 92f), 12f);
        MenuIcons.Glyph(p, strip, red, Painter.OutlineOf(red));
        for (var x = 24f; x < 100f; x += 16f)
        {
            p.Circle(new SKPoint(x, 36f), 3.2f, SKColors.White.WithAlpha(200));
            p.Circle(new SKPoint(x, 84f), 3.2f, SKColors.White.WithAlpha(200));
        }
        using var play = Shapes.Polygon([new(50f, 46f), new(78f, 60f), new(50f, 74f)]);
        using var playShape = Shapes.Rounded(play, 3f);
        p.Fill(playShape, Ink);
    }

    /// <summary>A small crate for the counter of boxes on targets.</summary>
    public static void Crate(Painter p)
    {
        var box = new SKRect(20f, 20f, 100f, 100f);
        using var shape = Shapes.RoundRect(box, 9f);
        MenuIcons.Glyph(p, shape, Palette.PuzzleBox, Painter.OutlineOf(Palette.PuzzleBox));
        var groove = Palette.Darken(Palette.PuzzleBox, 0.4f);
        using var panel = Shapes.Rect(SKRect.Inflate(box, -13f, -13f));
        p.Stroke(panel, groove, 4f);
        p.Line(new SKPoint(box.Left + 15f, box.Bottom - 15f), new SKPoint(box.Right - 15f, box.Top + 15f), groove, 6f);
    }

    /// <summary>Two paw prints for the counter of moves.</summary>
    public static void Steps(Painter p)
    {
        Print(p, new SKPoint(42f, 72f), -12f);
        Print(p, new SKPoint(78f, 46f), 12f);
    }

    private static void Print(Painter p, SKPoint c, float degrees)
    {
        p.Canvas.Save();
        p.Canvas.RotateDegrees(degrees, c.X, c.Y);
        using (var pad = Shapes.Oval(new SKRect(c.X - 15f, c.Y - 6f, c.X + 15f, c.Y + 20f)))
        {
            MenuIcons.Glyph(p, pad, Ink, InkEdge, 4f);
        }
        for (var i = 0; i < 3; i++)
        {
            using var toe = Shapes.Circle(c.X - 12f + (i * 12f), c.Y - 15f + (i == 1 ? -4f : 0f), 6f);
            MenuIcons.Glyph(p, toe, Ink, InkEdge, 3.5f);
        }
        p.Canvas.Restore();
    }
}
