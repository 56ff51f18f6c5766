/*
 * Paints a lion cub, a turtle, a bee and a hedgehog from hand-placed shapes on a Painter's canvas.
 * The whole figures lay down any ground shadow in the caller's pixels, then open a LocalSpace that
 * scales figure units to the wanted size, so the coordinates after it are fixed numbers with up as
 * negative y. Parts go down from back to front and later ones hide the joints of earlier ones, so
 * the order of the blocks is part of the picture. Private helpers build paths, which their callers
 * dispose, or paint a face shared by lion and bee.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art;

/// <summary>
/// The animal defenders as menu pictures show them: each stands with its feet on <c>foot</c> and is
/// <c>size</c> px tall, drawn in a 100-unit frame facing right, towards the zombies.
/// </summary>
internal static class Critters
{
    /// <summary>Outline of a 100-unit figure: the house's 1/24 of its height.</summary>
    private const float Outline = 4.2f;

    /// <summary>
    /// The colours are parsed once, when the class is first used. A malformed string would
    /// therefore surface as a type initialisation failure at the first drawing, not at the method
    /// that uses the colour.
    /// </summary>
    private static readonly SKColor LionFur = SKColor.Parse("#F5B041");
    private static readonly SKColor LionMane = SKColor.Parse("#D9702B");
    /// <summary>
    /// Also the colour of the lion cub's belly, so a change here shows in two places.
    /// </summary>
    private static readonly SKColor Muzzle = SKColor.Parse("#FFF1D2");
    private static readonly SKColor Blush = SKColor.Parse("#FF8FA3");
    private static readonly SKColor Nose = SKColor.Parse("#6B3A2A");

    private static readonly SKColor Shell = SKColor.Parse("#4E9F3D");
    private static readonly SKColor ShellPlate = SKColor.Parse("#8CC84B");
    private static readonly SKColor ShellRim = SKColor.Parse("#E3C86A");
    private static readonly SKColor TurtleSkin = SKColor.Parse("#A6D96A");

    private static readonly SKColor BeeBody = SKColor.Parse("#FFCC33");
    private static readonly SKColor BeeStripe = SKColor.Parse("#4A3222");
    private static readonly SKColor Wing = SKColor.Parse("#E8F7FF");

    private static readonly SKColor Spines = SKColor.Parse("#8A5A3C");
    private static readonly SKColor HedgehogFace = SKColor.Parse("#F2D2A2");

    /// <summary>
    /// Builds the cub from the tail forwards and leaves the head to LionHead, which is drawn last
    /// so that the mane lies over the top of the body.
    /// </summary>
    public static void LionCub(Painter p, SKPoint foot, float size)
    {
        // The shadow comes before the local space because its measures are in the caller's pixels;
        // inside the space they would be scaled a second time.
        p.GroundShadow(foot, size * 0.7f, size * 0.14f);
        // From here on the origin is the foot point and 100 units make size px. At a size of 200 a
        // unit is 2 px, outlines included, so line weights keep their proportion to the figure.
        using var local = new LocalSpace(p.Canvas, foot, size / 100f);

        using (var tail = Curve(new(18f, -8f), new(48f, -4f), new(44f, -38f)))
        {
            p.OutlinedStroke(tail, LionFur, 7f, Outline * 0.8f);
        }
        using (var tuft = Shapes.Scallops(new SKPoint(44f, -42f), 9f, 7))
        {
            p.OutlinedShape(tuft, LionMane, Outline * 0.8f);
        }
        using (var body = Shapes.Oval(new SKRect(-27f, -52f, 27f, -1f)))
        {
            p.OutlinedShape(body, LionFur, Outline);
        }
        using (var belly = Shapes.Oval(new SKRect(-15f, -40f, 15f, -6f)))
        {
            p.Fill(belly, Muzzle);
        }
        // The paws follow the belly so that their tops cover its lower edge. They end at y = 1,
        // just below the foot line, which sets them on the shadow. Two short strokes 2.5 units
        // either side of the middle part the toes.
        foreach (var x in (ReadOnlySpan<float>)[-15f, 15f])
        {
            using var paw = Shapes.Oval(new SKRect(x - 11f, -12f, x + 11f, 1f));
            p.OutlinedShape(paw, LionFur, Outline * 0.8f);
            p.Line(new SKPoint(x - 2.5f, -4f), new SKPoint(x - 2.5f, 0f), Painter.OutlineOf(LionFur), 1.8f);
            p.Line(new SKPoint(x + 2.5f, -4f), new SKPoint(x + 2.5f, 0f), Painter.OutlineOf(LionFur), 1.8f);
        }

        // A radius of 24 gives LionHead a scale of 24 / 24 = 1, so the head keeps the same units
        // and outline weight as the body. Its centre sits 2 units right of the body's middle.
        LionHead(p, new SKPoint(2f, -67f), 24f);
    }

    /// <summary>The lion cub's maned head alone, its face <paramref name="radius"/> px round (a slot symbol, a maze runner).</summary>
    public static void LionHead(Painter p, SKPoint centre, float radius)
    {
        // The scale makes the 24-unit face circle come out at the asked radius. The mane and ears
        // lie outside that circle, so a caller must leave room around it: the mane is given 35
        // units, nearly one and a half times the face.
        using var local = new LocalSpace(p.Canvas, centre, radius / 24f);
        var head = SKPoint.Empty;
        using (var mane = Shapes.Scallops(head, 35f, 15))
        {
            p.OutlinedShape(mane, LionMane, Outline);
        }
        // An ear's centre lies about 29 units from the head's centre, with a radius of 8.5, so its
        // inner edge falls within the 24-unit face. The face is drawn next and covers that part,
        // which makes the ears seem to grow from behind it.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var ear = new SKPoint(head.X + (side * 19f), head.Y - 22f);
            using var outer = Shapes.Circle(ear.X, ear.Y, 8.5f);
            p.OutlinedShape(outer, LionFur, Outline * 0.75f);
            p.Circle(ear, 4.2f, Palette.Lighten(Blush, 0.35f));
        }
        using (var face = Shapes.Circle(head.X, head.Y, 24f))
        {
            p.OutlinedShape(face, LionFur, Outline * 0.85f);
        }
        // A little forelock of mane on the brow.
        using (var forelock = Shapes.Leaf(new SKPoint(head.X - 4f, head.Y - 17f), new SKPoint(head.X + 6f, head.Y - 30f), 4.5f))
        {
            p.OutlinedShape(forelock, LionMane, Outline * 0.6f);
        }
        CheekyFace(p, head, 24f, new SKPoint(0.45f, 0.05f));
    }

    /// <summary>What the turtle covers with its outline, its soft shadow aside: from the tail's tip to the head's front, from the head's top to the feet.</summary>
    public static SKRect TurtleReach(SKPoint foot, float size)
    {
        // These numbers are taken by hand from Turtle and must follow any change there. Allowing
        // half an outline beyond the shape, the tail's tip at 60 gives 62, the head's front at 46
        // + 17 = 63 gives 65, its top at 48 + 15 = 63 gives 65, and the near feet at 1 give 3. A
        // size of 200 yields a rectangle 254 px wide and 136 px high.
        var k = size / 100f;
        return new SKRect(foot.X - (62f * k), foot.Y - (65f * k), foot.X + (65f * k), foot.Y + (3f * k));
    }

    /// <summary>
    /// Works from the far side to the near one: tail, far legs, neck and head first, then the dome
    /// over their inner ends, and lastly the near legs and the rim. TurtleReach repeats the outer
    /// measures of this figure.
    /// </summary>
    public static void Turtle(Painter p, SKPoint foot, float size)
    {
        p.GroundShadow(foot, size * 1.1f, size * 0.16f);
        using var local = new LocalSpace(p.Canvas, foot, size / 100f);

        ReadOnlySpan<SKPoint> tail = [new(-46f, -16f), new(-60f, -10f), new(-44f, -8f)];
        using (var tailPath = Shapes.Polygon(tail))
        {
            p.OutlinedShape(tailPath, TurtleSkin, Outline * 0.7f);
        }
        // Far legs first, in shade.
        foreach (var x in (ReadOnlySpan<float>)[-26f, 22f])
        {
            // The far legs stop at y = -1 and the near ones at y = 1; with the darker skin, this
            // small step is what sets them back.
            using var leg = Shapes.RoundRect(new SKRect(x - 8f, -22f, x + 10f, -1f), 7f);
            p.OutlinedShape(leg, Palette.Darken(TurtleSkin, 0.15f), Outline * 0.75f);
        }
        // The neck starts inside the shell at x = 26, left of the dome's edge at 38, and ends
        // inside the head's oval. Both are painted afterwards, so neither round end of the stroke
        // shows.
        using (var neck = Curve(new(26f, -20f), new(36f, -26f), new(42f, -40f)))
        {
            p.OutlinedStroke(neck, TurtleSkin, 14f, Outline * 0.75f);
        }
        var head = new SKPoint(46f, -48f);
        using (var headShape = Shapes.Oval(new SKRect(head.X - 17f, head.Y - 15f, head.X + 17f, head.Y + 15f)))
        {
            p.OutlinedShape(headShape, TurtleSkin, Outline * 0.8f);
        }
        p.Eye(new SKPoint(head.X + 3f, head.Y - 4f), 7f, new SKPoint(0.6f, 0.1f));
        using (var cheek = Shapes.Oval(new SKRect(head.X + 3f, head.Y + 3f, head.X + 13f, head.Y + 8f)))
        {
            p.SoftFill(cheek, Blush.WithAlpha(150), 1.2f);
        }
        using (var smile = Curve(new(head.X + 6f, head.Y + 7f), new(head.X + 12f, head.Y + 10f), new(head.X + 16f, head.Y + 4f)))
        {
            p.Stroke(smile, Palette.TextDark, 2f);
        }

        using (var dome = Dome())
        {
            p.OutlinedShape(dome, Shell, Outline);
            ShellPlates(p, dome);
        }
        foreach (var x in (ReadOnlySpan<float>)[-32f, 12f])
        {
            using var leg = Shapes.RoundRect(new SKRect(x - 8f, -20f, x + 11f, 1f), 6f);
            p.OutlinedShape(leg, TurtleSkin, Outline * 0.75f);
        }
        // Comes last because it hides two joints at once: the dome's flat foot at y = -16 and the
        // tops of the near legs at y = -20 both lie within its band from -22 to -11.
        using (var rim = Shapes.RoundRect(new SKRect(-48f, -22f, 40f, -11f), 5.5f))
        {
            p.OutlinedShape(rim, ShellRim, Outline * 0.8f);
        }
    }

    /// <summary>
    /// Unlike the walking animals, the bee is placed by its centre, and size is close to its
    /// length, not its height: the sting's tip at -55 to the body's front at 40 makes 95 of the 100
    /// units.
    /// </summary>
    public static void Bee(Painter p, SKPoint centre, float size, float groundBelow)
    {
        // The distance to the ground is in the caller's pixels, measured down from the centre.
        // Zero or less means no shadow, for a bee with no ground beneath it.
        if (groundBelow > 0f)
        {
            p.GroundShadow(new SKPoint(centre.X, centre.Y + groundBelow), size * 0.5f, size * 0.1f);
        }
        using var local = new LocalSpace(p.Canvas, centre, size / 100f, -8f);

        using (var sting = Shapes.Polygon([new(-40f, -4f), new(-55f, 2f), new(-38f, 8f)]))
        {
            p.OutlinedShape(sting, BeeStripe, Outline * 0.6f);
        }
        foreach (var (tilt, x) in (ReadOnlySpan<(float, float)>)[(-28f, -12f), (-8f, 4f)])
        {
            // The turn is about the wing's root at y = -22, and saving and restoring within the
            // pass keeps the first wing's 28 degrees from being added to the second's 8. The roots
            // reach down to -18, where the body covers them later.
            p.Canvas.Save();
            p.Canvas.RotateDegrees(tilt, x, -22f);
            using var wing = Shapes.Oval(new SKRect(x - 13f, -58f, x + 13f, -18f));
            p.Fill(wing, Wing.WithAlpha(200));
            p.Stroke(wing, SKColor.Parse("#7FB8D8"), Outline * 0.6f);
            p.Line(new SKPoint(x, -24f), new SKPoint(x, -48f), SKColor.Parse("#B5DDF2"), 1.6f);
            p.Canvas.Restore();
        }
        using (var body = Shapes.Oval(new SKRect(-42f, -28f, 40f, 28f)))
        {
            // Filled, striped, shaded and outlined in separate steps so that the stripes lie under
            // both the shading and the outline.
            p.Fill(body, BeeBody);
            p.Canvas.Save();
            p.Canvas.ClipPath(body, SKClipOperation.Intersect, true);
            foreach (var x in (ReadOnlySpan<float>)[-30f, -10f])
            {
                // The bands run from -40 to 40 while the body ends at 28 either way, so the clip
                // alone gives their ends the body's curve.
                using var band = Shapes.RoundRect(new SKRect(x - 6.5f, -40f, x + 6.5f, 40f), 4f);
                p.Fill(band, BeeStripe);
            }
            p.Canvas.Restore();
            p.Shading(body);
            p.Stroke(body, Painter.OutlineOf(BeeBody), Outline);
        }
        foreach (var dx in (ReadOnlySpan<float>)[12f, 22f])
        {
            using var feeler = Curve(new(dx, -24f), new(dx + 2f, -40f), new(dx + 10f, -44f));
            p.Stroke(feeler, BeeStripe, 2.6f);
            p.Circle(new SKPoint(dx + 10f, -44f), 4.2f, BeeStripe);
        }
        // Without the nose the muzzle goes too, which leaves the yellow of the body as the face.
        CheekyFace(p, new SKPoint(16f, -1f), 27f, new SKPoint(0.5f, 0f), withNose: false);
    }

    public static void Hedgehog(Painter p, SKPoint foot, float size)
    {
        p.GroundShadow(foot, size * 1.05f, size * 0.15f);
        using var local = new LocalSpace(p.Canvas, foot, size / 100f);

        // With 17 spikes the middle step of 34 is an odd one, so a spine points straight up. It
        // reaches 56 * 1.2 = 67 units above the centre at y = -4, which puts the top at about -71.
        using (var spines = Spiky(new SKPoint(-6f, -4f), 46f, 56f, 1.2f, 17))
        {
            p.OutlinedShape(spines, Spines, Outline);
            // Pale tips along the spines give them their fur.
            p.Canvas.Save();
            p.Canvas.ClipPath(spines, SKClipOperation.Intersect, true);
            for (var i = 0; i < 9; i++)
            {
                // Nine strokes 20 degrees apart, from about 189 to 349 degrees, fan over the back.
                // Those on the right end up under the face, which is painted next.
                var angle = MathF.PI + (i * MathF.PI / 9f) + 0.15f;
                var from = Shapes.Polar(new SKPoint(-6f, -4f), 30f, angle);
                var to = Shapes.Polar(new SKPoint(-6f, -4f), 46f, angle + 0.05f);
                p.Line(from, to, Palette.Lighten(Spines, 0.3f), 2.5f);
            }
            p.Canvas.Restore();
        }
        using (var face = FaceCone())
        {
            p.OutlinedShape(face, HedgehogFace, Outline * 0.85f);
        }
        foreach (var x in (ReadOnlySpan<float>)[-24f, 16f])
        {
            using var paw = Shapes.Oval(new SKRect(x - 8f, -7f, x + 8f, 1f));
            p.OutlinedShape(paw, Palette.Darken(HedgehogFace, 0.18f), Outline * 0.7f);
        }
        using (var ear = Shapes.Circle(20f, -40f, 6f))
        {
            p.OutlinedShape(ear, HedgehogFace, Outline * 0.7f);
        }
        p.Circle(new SKPoint(20f, -40f), 2.8f, Blush.WithAlpha(180));
        // The nose is set by hand on the snout's end, which FaceCone puts at (56, -24). Move one
        // and the other has to follow.
        p.Circle(new SKPoint(54f, -22f), 5.5f, Palette.TextDark);
        p.Circle(new SKPoint(52.5f, -23.5f), 1.8f, SKColors.White);
        p.Eye(new SKPoint(32f, -30f), 6.5f, new SKPoint(0.6f, 0.1f));
        using (var cheek = Shapes.Oval(new SKRect(30f, -20f, 40f, -15f)))
        {
            p.SoftFill(cheek, Blush.WithAlpha(160), 1.2f);
        }
        using var smile = Curve(new(40f, -15f), new(45f, -11f), new(50f, -15f));
        p.Stroke(smile, Palette.TextDark, 2f);
    }

    /// <summary>Eyes, blush, a button nose and a smile on a round face of radius <paramref name="r"/>.</summary>
    private static void CheekyFace(Painter p, SKPoint c, float r, SKPoint look, bool withNose = true)
    {
        if (withNose)
        {
            using var muzzle = Shapes.Oval(new SKRect(c.X - (r * 0.48f) + (look.X * r * 0.2f), c.Y + (r * 0.02f), c.X + (r * 0.48f) + (look.X * r * 0.2f), c.Y + (r * 0.62f)));
            p.Fill(muzzle, Muzzle);
        }
        // Moves the features sideways with the gaze, so the head seems to turn. For the lion, 0.45
        // * 24 * 0.16 gives 1.7 units, which puts the eyes at -7.9 and 11.3 from the centre. The
        // upward or downward part of the look reaches only the eyes.
        var shift = look.X * r * 0.16f;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            p.Eye(new SKPoint(c.X + (side * r * 0.4f) + shift, c.Y - (r * 0.16f)), r * 0.25f, look);
            using var cheek = Shapes.Oval(SKRect.Create(c.X + (side * r * 0.66f) - (r * 0.16f) + shift, c.Y + (r * 0.18f), r * 0.32f, r * 0.18f));
            p.SoftFill(cheek, Blush.WithAlpha(170), r * 0.05f);
        }
        var mouthY = c.Y + (r * 0.38f);
        if (withNose)
        {
            using var nose = Shapes.RoundRect(new SKRect(c.X - (r * 0.14f) + shift, c.Y + (r * 0.1f), c.X + (r * 0.14f) + shift, c.Y + (r * 0.28f)), r * 0.08f);
            p.Fill(nose, Nose);
            p.Circle(new SKPoint(c.X - (r * 0.04f) + shift, c.Y + (r * 0.14f)), r * 0.04f, SKColors.White.WithAlpha(220));
        }
        // Two shallow arcs meet just under the nose, the middle point a little higher than the
        // corners, which gives the cat-like double curve.
        using var smile = new SKPathBuilder();
        smile.MoveTo(c.X - (r * 0.2f) + shift, mouthY);
        smile.QuadTo(c.X - (r * 0.1f) + shift, mouthY + (r * 0.14f), c.X + shift, mouthY - (r * 0.02f));
        smile.QuadTo(c.X + (r * 0.1f) + shift, mouthY + (r * 0.14f), c.X + (r * 0.2f) + shift, mouthY);
        using var mouth = smile.Detach();
        // The lower limit of 1 takes over for a radius below about 14 and is in the units of the
        // current space, not in screen pixels.
        p.Stroke(mouth, Palette.TextDark, MathF.Max(r * 0.07f, 1f));
    }

    /// <summary>
    /// Both control points at -74 pull the curve up to about -59.5 at its highest, three quarters
    /// of the way from the foot at -16. The caller owns the path and must dispose it.
    /// </summary>
    private static SKPath Dome()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(-46f, -16f);
        builder.CubicTo(-48f, -74f, 38f, -74f, 38f, -16f);
        builder.Close();
        return builder.Detach();
    }

    /// <summary>The shell's lighter plates: a row of rounded hexagons clipped to the dome.</summary>
    private static void ShellPlates(Painter p, SKPath dome)
    {
        p.Canvas.Save();
        // The upper two plates need the clip: centred at y = -57 with a radius of 8 they reach
        // -65, above the dome's top.
        p.Canvas.ClipPath(dome, SKClipOperation.Intersect, true);
        ReadOnlySpan<(float X, float Y, float R)> plates = [(-4f, -44f, 13f), (-27f, -30f, 11f), (19f, -30f, 11f), (-18f, -57f, 8f), (10f, -57f, 8f)];
        // Reserved once, outside the loop, because stack memory is not given back until the method
        // returns. A plate is painted before the next pass overwrites its corners.
        Span<SKPoint> corners = stackalloc SKPoint[6];
        foreach (var (x, y, r) in plates)
        {
            for (var i = 0; i < 6; i++)
            {
                // Starting at 30 degrees and stepping by 60 puts corners at 90 and 270, so the
                // hexagons stand on a point.
                corners[i] = Shapes.Polar(new SKPoint(x, y), r, (i * MathF.PI / 3f) + (MathF.PI / 6f));
            }
            using var sharp = Shapes.Polygon(corners);
            using var plate = Shapes.Rounded(sharp, r * 0.35f);
            p.Fill(plate, ShellPlate);
            p.Stroke(plate, Palette.Darken(Shell, 0.3f), 2.2f);
        }
        p.Canvas.Restore();
    }

    /// <summary>A half-disc of spines, <paramref name="tallness"/> times as high as wide: a zigzag between two radii, closed along the ground.</summary>
    private static SKPath Spiky(SKPoint centre, float inner, float outer, float tallness, int spikes)
    {
        using var builder = new SKPathBuilder();
        var steps = spikes * 2;
        for (var i = 0; i <= steps; i++)
        {
            // With y growing downwards, the angles from pi to two pi run from the left end over
            // the top to the right end. Even steps use the inner radius, and the step count is
            // even, so both ends rest on it.
            var angle = MathF.PI + (i * MathF.PI / steps);
            var radius = i % 2 == 1 ? outer : inner;
            var point = Shapes.Polar(centre, radius, angle);
            // Stretches the height only, then holds the point at the ground line, since rounding
            // near two pi can leave the last point a hair below it.
            point.Y = MathF.Min(centre.Y + ((point.Y - centre.Y) * tallness), centre.Y);
            if (i == 0)
            {
                builder.MoveTo(point);
            }
            else
            {
                builder.LineTo(point);
            }
        }
        builder.Close();
        return builder.Detach();
    }

    /// <summary>The hedgehog's pale face and belly, tapering to a snout on the right.</summary>
    private static SKPath FaceCone()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(6f, -6f);
        builder.CubicTo(6f, -36f, 20f, -48f, 34f, -40f);
        builder.CubicTo(44f, -34f, 52f, -28f, 56f, -24f);
        builder.CubicTo(60f, -18f, 54f, -12f, 46f, -10f);
        builder.CubicTo(36f, -6f, 24f, -2f, 6f, -6f);
        builder.Close();
        return builder.Detach();
    }

    /// <summary>
    /// A single quadratic bend: the line leaves towards the control point but does not pass through
    /// it. The path stays open, for stroking, and belongs to the caller.
    /// </summary>
    private static SKPath Curve(SKPoint from, SKPoint control, SKPoint to)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(from);
        builder.QuadTo(control, to);
        return builder.Detach();
    }
}
