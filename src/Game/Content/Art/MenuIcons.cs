/*
 * Builds icons from plain geometry and paints them with a shared finish. A typical icon makes its
 * outline with Shapes, thickens open lines into solid bands, unites overlapping parts and hands
 * the result to Glyph, which adds shadow, fill, shading and edge. Icons made of several glyphs
 * paint them back to front, so later ones cover the joints of earlier ones. Coordinates are fixed
 * numbers for the intended picture size, and nothing here scales to the Painter's width or height.
 * Twinkle, TickShape and Glyph are also open to other drawing code.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art;

/// <summary>
/// The menu's icons on a 120 px square: chunky white glyphs with a warm dark edge and a drop of shadow,
/// so they read on every button colour and on wood; gold where the thing itself is golden.
/// </summary>
internal static class MenuIcons
{
    /// <summary>
    /// The default edge for Glyph, which also derives the shadow from it: at 5 px the shadow falls
    /// 4 px and is blurred by 2.5.
    /// </summary>
    private const float Edge = 5f;

    private static readonly SKColor Ink = SKColor.Parse("#FFFDF6");
    private static readonly SKColor InkEdge = SKColor.Parse("#4A3526");
    private static readonly SKColor Off = SKColor.Parse("#E23B2E");
    private static readonly SKColor Steel = SKColor.Parse("#B9C3CC");
    private static readonly SKColor Heart = SKColor.Parse("#F0484B");

    public static void Gear(Painter p)
    {
        var c = new SKPoint(60f, 58f);
        using var builder = new SKPathBuilder();
        builder.AddCircle(c.X, c.Y, 31f, SKPathDirection.Clockwise);
        for (var i = 0; i < 8; i++)
        {
            // Eight steps of 45 degrees close the circle. The upright tooth is rotated about the
            // wheel's centre as it is added.
            var tooth = SKMatrix.CreateRotationDegrees(i * 45f, c.X, c.Y);
            // The tooth spans 24 to 44 px from the centre while the disc's radius is 31, so its
            // foot is buried 7 px deep and no gap shows at the round rim.
            using var toothShape = Shapes.RoundRect(new SKRect(c.X - 9f, c.Y - 44f, c.X + 9f, c.Y - 24f), 4f);
            builder.AddPath(toothShape, in tooth, SKPathAddMode.Append);
        }
        using var parts = builder.Detach();
        // Merges disc and teeth into one outline; without it the edge stroke would also trace the
        // buried tooth feet across the wheel.
        using var wheel = Shapes.Union(parts);
        using var hole = Shapes.Circle(c.X, c.Y, 12f);
        // If the cut fails, a copy of the solid wheel is drawn instead, so the icon still appears,
        // only without its hole.
        using var gear = wheel.Op(hole, SKPathOp.Difference) ?? new SKPath(wheel);
        Glyph(p, gear, Ink, InkEdge);
    }

    public static void Star(Painter p)
    {
        using var star = Shapes.RoundStar(new SKPoint(60f, 61f), 47f, 22f, 5f);
        Glyph(p, star, Palette.Gold, Painter.OutlineOf(Palette.Gold));
        Glint(p, new SKPoint(44f, 46f), 7f);
    }

    public static void Power(Painter p)
    {
        var c = new SKPoint(60f, 62f);
        // Angles run clockwise from three o'clock, with the top at -90. Starting at -55 and
        // sweeping 290 ends at 235, which leaves a 70 degree gap centred on the top for the bar.
        using var ring = Shapes.Arc(c, 30f, -55f, 290f);
        using var ringShape = Shapes.Thicken(ring, 13f);
        using var bar = Shapes.Polyline([new(c.X, c.Y - 44f), new(c.X, c.Y - 8f)]);
        using var barShape = Shapes.Thicken(bar, 13f);
        using var builder = new SKPathBuilder();
        builder.AddPath(ringShape);
        builder.AddPath(barShape);
        using var parts = builder.Detach();
        using var sign = Shapes.Union(parts);
        Glyph(p, sign, Ink, InkEdge);
    }

    public static void BackArrow(Painter p)
    {
        // The outline mirrors about y = 58, the height of the tip; keep the pairs 20 and 96, 43
        // and 73 balanced when changing it.
        using var sharp = Shapes.Polygon([new(16f, 58f), new(56f, 20f), new(56f, 43f), new(102f, 43f), new(102f, 73f), new(56f, 73f), new(56f, 96f)]);
        using var arrow = Shapes.Rounded(sharp, 7f);
        Glyph(p, arrow, Ink, InkEdge);
    }

    public static void Speaker(Painter p, bool on)
    {
        using var sharp = Shapes.Polygon([new(16f, 44f), new(36f, 44f), new(62f, 22f), new(62f, 96f), new(36f, 74f), new(16f, 74f)]);
        using var speaker = Shapes.Rounded(sharp, 6f);
        Glyph(p, speaker, Ink, InkEdge);
        if (on)
        {
            // The waves share the speaker's axis, y = 59, and sweep 42 degrees to either side of
            // it. At 9 px thick they cover radii 13.5 to 22.5 and 29.5 to 38.5, and the gap
            // between them must also hold both edges.
            foreach (var radius in (ReadOnlySpan<float>)[18f, 34f])
            {
                using var wave = Shapes.Arc(new SKPoint(62f, 59f), radius, -42f, 84f);
                using var waveShape = Shapes.Thicken(wave, 9f);
                Glyph(p, waveShape, Ink, InkEdge);
            }
        }
        else
        {
            using var cross = new SKPathBuilder();
            // Two separate strokes, each with its own MoveTo, crossing at (89, 59) on the
            // speaker's axis.
            cross.MoveTo(76f, 45f);
            cross.LineTo(102f, 73f);
            cross.MoveTo(102f, 45f);
            cross.LineTo(76f, 73f);
            using var lines = cross.Detach();
            using var crossShape = Shapes.Thicken(lines, 11f);
            Glyph(p, crossShape, Off, Painter.OutlineOf(Off));
        }
    }

    public static void Notes(Painter p, bool on)
    {
        using var builder = new SKPathBuilder();
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(38f, 86f), (84f, 76f)])
        {
            // Only the head is tilted, about its own centre; the stem is added without the matrix
            // and stays upright.
            var tilt = SKMatrix.CreateRotationDegrees(-22f, x, y);
            using var head = Shapes.Oval(new SKRect(x - 15f, y - 11f, x + 15f, y + 11f));
            builder.AddPath(head, in tilt, SKPathAddMode.Append);
            builder.AddRect(new SKRect(x + 6f, y - 54f, x + 14f, y - 2f), SKPathDirection.Clockwise);
        }
        // The beam's ends line up with the stems' outer sides, x = 44 and x = 98, and it is deep
        // enough to swallow their tops at y = 32 and y = 22. Moving a note head moves its stem, so
        // the beam must follow.
        builder.AddPoly([new(44f, 30f), new(98f, 16f), new(98f, 34f), new(44f, 48f)], true);
        using var parts = builder.Detach();
        using var united = Shapes.Union(parts);
        using var notes = Shapes.Rounded(united, 3f);
        Glyph(p, notes, Ink, InkEdge);
        if (!on)
        {
            // A separate glyph painted over the finished notes, so the slash keeps its own colour
            // and edge instead of merging with them.
            using var slash = Shapes.Polyline([new(22f, 20f), new(100f, 100f)]);
            using var slashShape = Shapes.Thicken(slash, 11f);
            Glyph(p, slashShape, Off, Painter.OutlineOf(Off));
        }
    }

    public static void Padlock(Painter p)
    {
        // The shackle is painted first: its legs run down to 62 while the body starts at 54, so
        // the body hides the open ends.
        using (var shackle = new SKPathBuilder())
        {
            shackle.MoveTo(38f, 62f);
            shackle.LineTo(38f, 44f);
            // Half an oval over the top, starting at (38, 44), exactly where the left leg ends, so
            // no connecting line is added.
            shackle.ArcTo(new SKRect(38f, 22f, 82f, 66f), 180f, 180f, false);
            shackle.LineTo(82f, 62f);
            using var open = shackle.Detach();
            using var shackleShape = Shapes.Thicken(open, 11f);
            Glyph(p, shackleShape, Steel, Painter.OutlineOf(Steel));
        }
        using var body = Shapes.RoundRect(new SKRect(24f, 54f, 96f, 104f), 13f);
        Glyph(p, body, Palette.Gold, Painter.OutlineOf(Palette.Gold));
        using var keyhole = new SKPathBuilder();
        keyhole.AddCircle(60f, 74f, 7f, SKPathDirection.Clockwise);
        keyhole.AddPoly([new(56f, 76f), new(64f, 76f), new(66f, 92f), new(54f, 92f)], true);
        using var keyParts = keyhole.Detach();
        // Joins the circle and the flared slot, which overlap between 76 and 81, into one shape.
        // It gets a plain dark fill rather than Glyph, because a shadow and edge would make it
        // stand out instead of looking cut in.
        using var keyShape = Shapes.Union(keyParts);
        p.Fill(keyShape, Palette.Darken(Palette.Gold, 0.6f));
        Glint(p, new SKPoint(36f, 64f), 5f);
    }

    public static void Tick(Painter p)
    {
        using var tick = TickShape(new SKPoint(60f, 60f), 1f, 17f);
        Glyph(p, tick, Ink, InkEdge);
    }

    /// <summary>A chunky tick centred on <paramref name="c"/>, 90 px across at scale 1, as a fillable shape.</summary>
    public static SKPath TickShape(SKPoint c, float scale, float thickness)
    {
        // For centre (60, 60) and scale 1 the points are (22, 62), (48, 87) and (98, 33), equally
        // far from the centre left and right, up and down. Thickness is scaled as well, so
        // proportions hold at other scales. The caller owns the returned path and must dispose it.
        using var line = Shapes.Polyline([
            new(c.X - (38f * scale), c.Y + (2f * scale)),
            new(c.X - (12f * scale), c.Y + (27f * scale)),
            new(c.X + (38f * scale), c.Y - (27f * scale)),
        ]);
        return Shapes.Thicken(line, thickness * scale);
    }

    public static void Trophy(Painter p)
    {
        var gold = Palette.Gold;
        // Painted from back to front: handles, stem, bowl, star, plinth. The bowl covers the
        // stem's top 8 px and the plinth its last 2.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Both arcs turn clockwise through 180 degrees. The left one starts at the bottom (90)
            // and passes the left side, the right one starts at the top (-90) and passes the right
            // side, so both bulge outwards.
            using var handle = Shapes.Arc(new SKPoint(60f + (side * 31f), 40f), 13f, side < 0 ? 90f : -90f, 180f);
            using var handleShape = Shapes.Thicken(handle, 7f);
            Glyph(p, handleShape, gold, Painter.OutlineOf(gold));
        }
        using (var stem = Shapes.RoundRect(new SKRect(52f, 66f, 68f, 90f), 3f))
        {
            Glyph(p, stem, Palette.Darken(gold, 0.1f), Painter.OutlineOf(gold));
        }
        using (var bowl = new SKPathBuilder())
        {
            // The two curves mirror each other about x = 60, so a changed control point needs its
            // partner changed too, such as 76 and 44.
            bowl.MoveTo(30f, 20f);
            bowl.LineTo(90f, 20f);
            bowl.CubicTo(90f, 56f, 76f, 74f, 60f, 74f);
            bowl.CubicTo(44f, 74f, 30f, 56f, 30f, 20f);
            bowl.Close();
            using var bowlShape = bowl.Detach();
            Glyph(p, bowlShape, gold, Painter.OutlineOf(gold));
        }
        using (var star = Shapes.Star(new SKPoint(60f, 42f), 13f, 6f))
        {
            p.Fill(star, Palette.Lighten(gold, 0.6f));
        }
        using var plinth = Shapes.RoundRect(new SKRect(34f, 88f, 86f, 106f), 5f);
        Glyph(p, plinth, Palette.WoodEdge, Palette.Darken(Palette.WoodEdge, 0.5f));
        p.Line(new SKPoint(46f, 97f), new SKPoint(74f, 97f), Palette.Gold, 3f);
        Glint(p, new SKPoint(40f, 30f), 5f);
    }

    /// <summary>A glossy heart with a happy face, crowned with three stars and a few twinkles (200 px square).</summary>
    public static void HeartOrnament(Painter p)
    {
        using (var heart = new SKPathBuilder())
        {
            // Runs from the bottom tip up the left side to the notch at (100, 78) and back down
            // the right. Each right-hand x is 200 minus its left-hand partner, for example 44 and
            // 156, and edits must keep that to stay symmetrical.
            heart.MoveTo(100f, 186f);
            heart.CubicTo(44f, 150f, 20f, 120f, 24f, 92f);
            heart.CubicTo(28f, 64f, 52f, 52f, 74f, 56f);
            heart.CubicTo(88f, 59f, 96f, 68f, 100f, 78f);
            heart.CubicTo(104f, 68f, 112f, 59f, 126f, 56f);
            heart.CubicTo(148f, 52f, 172f, 64f, 176f, 92f);
            heart.CubicTo(180f, 120f, 156f, 150f, 100f, 186f);
            heart.Close();
            using var shape = heart.Detach();
            using var shadow = Shapes.Offset(shape, 0f, 6f);
            p.SoftFill(shadow, SKColors.Black.WithAlpha(70), 4f);
            p.RadialGradient(shape, new SKPoint(78f, 84f), 120f, [Palette.Lighten(Heart, 0.3f), Heart, Palette.Darken(Heart, 0.18f)], [0f, 0.5f, 1f]);
            p.Stroke(shape, Painter.OutlineOf(Heart), 7f);
        }
        using (var gloss = Shapes.Oval(new SKRect(42f, 70f, 82f, 94f)))
        {
            p.Canvas.Save();
            // Turns the canvas about the oval's own centre, so the gloss tilts in place. Restoring
            // afterwards keeps the face and stars upright.
            p.Canvas.RotateDegrees(-28f, 62f, 82f);
            p.Fill(gloss, SKColors.White.WithAlpha(120));
            p.Canvas.Restore();
        }
        // Closed happy eyes, rosy cheeks and a smile.
        foreach (var x in (ReadOnlySpan<float>)[80f, 120f])
        {
            // Sweeping from 200 to 340 passes over the top, giving arched, closed eyes; the
            // smile's 20 to 160 passes under the bottom and so curves the other way.
            using var eye = Shapes.Arc(new SKPoint(x, 112f), 9f, 200f, 140f);
            p.Stroke(eye, Palette.TextDark, 5f);
            using var cheek = Shapes.Oval(new SKRect(x - 14f + ((x - 100f) * 0.25f), 122f, x + 6f + ((x - 100f) * 0.25f), 132f));
            p.SoftFill(cheek, SKColor.Parse("#FFB3C1").WithAlpha(200), 2f);
        }
        using (var smile = Shapes.Arc(new SKPoint(100f, 124f), 14f, 20f, 140f))
        {
            p.Stroke(smile, Palette.TextDark, 5f);
        }
        ReadOnlySpan<(float X, float Y, float R)> stars = [(100f, 30f, 26f), (50f, 40f, 17f), (150f, 40f, 17f)];
        foreach (var (x, y, r) in stars)
        {
            // Inner radius, rounding and edge all follow r, so the small stars are true
            // reductions: the edge is about 4.2 px at r = 26 and 2.7 at r = 17.
            using var star = Shapes.RoundStar(new SKPoint(x, y), r, r * 0.47f, r * 0.12f);
            Glyph(p, star, Palette.Gold, Painter.OutlineOf(Palette.Gold), r * 0.16f);
            Glint(p, new SKPoint(x - (r * 0.3f), y - (r * 0.25f)), r * 0.16f);
        }
        Twinkle(p, new SKPoint(20f, 150f), 10f);
        Twinkle(p, new SKPoint(182f, 146f), 12f);
        Twinkle(p, new SKPoint(178f, 76f), 7f);
    }

    /// <summary>A four-pointed sparkle.</summary>
    public static void Twinkle(Painter p, SKPoint c, float r)
    {
        using var sharp = Shapes.Star(c, r, r * 0.28f, 4);
        p.Fill(sharp, SKColors.White);
        // The outline never drops below 1 px: r = 10 gives 1.2, while r = 7 would give 0.84 and is
        // raised to 1.
        p.Stroke(sharp, Palette.Gold, MathF.Max(r * 0.12f, 1f));
    }

    /// <summary>A shape with its soft drop shadow, its fill and light, and its edge.</summary>
    public static void Glyph(Painter p, SKPath shape, SKColor fill, SKColor edge, float edgeWidth = Edge)
    {
        // The shape is painted as a filled area, so open lines must be thickened before they come
        // here. The shadow goes first to stay underneath and the edge last to cover the rim of the
        // fill and shading. The path remains the caller's to dispose.
        using (var shadow = Shapes.Offset(shape, 0f, edgeWidth * 0.8f))
        {
            p.SoftFill(shadow, SKColors.Black.WithAlpha(70), edgeWidth * 0.5f);
        }
        p.Fill(shape, fill);
        p.Shading(shape, 0.8f);
        p.Stroke(shape, edge, edgeWidth);
    }

    /// <summary>
    /// An oval 2r wide and 1.2r high, turned 35 degrees anticlockwise about its own centre. Call it
    /// after the Glyph it lies on, whose fill would otherwise cover it.
    /// </summary>
    private static void Glint(Painter p, SKPoint c, float r)
    {
        using var glint = Shapes.Oval(new SKRect(c.X - r, c.Y - (r * 0.6f), c.X + r, c.Y + (r * 0.6f)));
        p.Canvas.Save();
        p.Canvas.RotateDegrees(-35f, c.X, c.Y);
        p.Fill(glint, SKColors.White.WithAlpha(200));
        p.Canvas.Restore();
    }
}
