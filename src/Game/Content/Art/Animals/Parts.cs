/*
 * Supplies the small drawings that the animals share, each sized from a radius, width or length so
 * that it scales with its animal. Eyes calls Eye for either side, which picks Ball, Arc, Tears or
 * plain strokes from the pose's eye state. Methods keep no state: animation comes from a phase
 * passed in, and effects that loop wrap it or run it through a sine so that the end of a cycle
 * meets its start. Within a method the order of pen calls is the stacking order, with outlines and
 * glints last.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>Body parts every animal shares: eyes in all their moods, mouths, cheeks, noses, Zzz, glows, tears and cracks.</summary>
internal static class Parts
{
    public static readonly SKColor Ink = Palette.TextDark;
    public static readonly SKColor MouthInside = SKColor.Parse("#7A2231");
    public static readonly SKColor Tongue = SKColor.Parse("#F27C8C");
    /// <summary>
    /// The last number is alpha, so at 120 of 255 the fur shows through the blush.
    /// </summary>
    public static readonly SKColor Blush = new(255, 120, 140, 120);
    public static readonly SKColor TearBlue = SKColor.Parse("#8FD3FF");
    public static readonly SKColor SleepBlue = SKColor.Parse("#DDEBFF");
    public static readonly SKColor Bandage = SKColor.Parse("#F6E3C3");
    public static readonly SKColor CrackInk = new(40, 28, 20, 220);

    /// <summary>A pair of eyes, the one nearer the zombies on the right.</summary>
    public static void Eyes(AnimalPen pen, in Pose pose, float lx, float lh, float rx, float rh, float r)
    {
        // Both eyes share one radius and one pose; the left flag matters only to the moods that
        // mirror their strokes.
        Eye(pen, pose, lx, lh, r, left: true);
        Eye(pen, pose, rx, rh, r, left: false);
    }

    /// <summary>
    /// Draws one eye centred on (x, h), where r sets the size of strokes and tears as well as the
    /// ball. An eye state without a case draws nothing.
    /// </summary>
    public static void Eye(AnimalPen pen, in Pose pose, float x, float h, float r, bool left)
    {
        // Mirrors strokes between the eyes: x - side * d lies towards the other eye and x + side *
        // d away from it.
        var side = left ? -1f : 1f;
        switch (pose.Eyes)
        {
            // The enum needs its namespace prefix here because plain Eyes means the method above
            // inside this class.
            case Animals.Eyes.Open:
                // Both eyes get the same look values, so they gaze in parallel, to the right and
                // slightly down.
                Ball(pen, x, h, r, 0.4f, -0.1f);
                break;
            case Animals.Eyes.Wide:
                Ball(pen, x, h, r * 1.12f, 0.55f, 0f);
                break;
            case Animals.Eyes.Angry:
                Ball(pen, x, h, r, 0.6f, -0.25f);
                // Brows slant down towards the middle of the face.
                pen.Line(x - (side * r * 1.05f), h + (r * 1.25f), x + (side * r * 0.7f), h + (r * 0.75f), Ink, r * 0.38f);
                break;
            case Animals.Eyes.Squint:
                using (var sketch = new Sketch())
                {
                    // ">" on the left eye, "<" on the right.
                    sketch.MoveTo(x - (side * r * 0.75f), h + (r * 0.6f)).LineTo(x + (side * r * 0.55f), h).LineTo(x - (side * r * 0.75f), h - (r * 0.6f));
                    using var path = sketch.Done();
                    pen.Stroke(path, Ink, r * 0.36f);
                }
                break;
            case Animals.Eyes.Closed:
                // A negative bulge sags: the control point is 0.88 r below the ends, so the middle
                // of the lid hangs 0.44 r below them.
                Arc(pen, x, h, r, -0.55f);
                break;
            case Animals.Eyes.Happy:
                // The arc rises 0.56 r in the middle, so starting a quarter r lower keeps it
                // roughly centred on the eye.
                Arc(pen, x, h - (r * 0.25f), r, 0.7f);
                break;
            case Animals.Eyes.Crying:
                Arc(pen, x, h + (r * 0.1f), r, 0.45f);
                // Tears start 0.45 r below the eye's centre, under the arc rather than on it.
                Tears(pen, x, h - (r * 0.45f), r, pose.Phase);
                break;
        }
    }

    /// <summary>
    /// An open eye: a white ball with a thin dark rim, a big pupil pushed towards (lookX, lookH)
    /// (-1..1), a large white glint at its upper left and a small one at its lower right.
    /// </summary>
    public static void Ball(AnimalPen pen, float x, float h, float r, float lookX, float lookH)
    {
        // White, rim, pupil and glints must go in this order, since each one lies on top of the
        // ball.
        pen.Dot(x, h, r, SKColors.White);
        using (var rim = AnimalPen.Circle(x, h, r))
        {
            pen.Stroke(rim, Ink, r * 0.16f);
        }
        var pupil = r * 0.64f;
        // What is left is 0.32 r of travel, so a full look stops the pupil 0.04 r short of the
        // edge. With r = 0.07 the reach is 0.0224, and a lookX of 0.4 moves the pupil by about
        // 0.009. Both axes scale separately, so the margin holds only while the look vector is no
        // longer than 1.
        var reach = r - pupil - (r * 0.04f);
        var px = x + (lookX * reach);
        var ph = h + (lookH * reach);
        pen.Dot(px, ph, pupil, Ink);
        // Glints are placed from the pupil's centre, so they travel with the gaze.
        pen.Dot(px - (pupil * 0.34f), ph + (pupil * 0.36f), pupil * 0.38f, SKColors.White);
        pen.Dot(px + (pupil * 0.38f), ph - (pupil * 0.36f), pupil * 0.15f, SKColors.White.WithAlpha(210));
    }

    /// <summary>A closed eye: an arc bulging up (positive <paramref name="bulge"/>, happy) or down (sleepy).</summary>
    private static void Arc(AnimalPen pen, float x, float h, float r, float bulge)
    {
        using var sketch = new Sketch();
        // A quadratic curve reaches half the way to its control point, so the middle lies 0.8 *
        // bulge * r from the line between the ends.
        sketch.MoveTo(x - (r * 0.85f), h).QuadTo(x, h + (r * bulge * 1.6f), x + (r * 0.85f), h);
        using var path = sketch.Done();
        pen.Stroke(path, Ink, r * 0.34f);
    }

    /// <summary>Two streams of tears, their drops moving down with the phase.</summary>
    private static void Tears(AnimalPen pen, float x, float h, float r, float phase)
    {
        var drop = r * 0.42f;
        for (var i = 0; i < 2; i++)
        {
            // The drops run half a cycle apart and wrap to the top: at phase 0.7 the first is at
            // 0.7 and the second at 0.2.
            var t = (phase + (i * 0.5f)) % 1f;
            // The first drop starts left of centre and drifts left, the second mirrors it to the
            // right, by up to 0.3 r.
            var dx = x + ((i == 0 ? -0.4f : 0.45f) * r) + (t * r * 0.3f * (i == 0 ? -1f : 1f));
            var dh = h - (t * r * 2.2f);
            // A drop shrinks towards 70 per cent of its size by the end of its fall.
            TearDrop(pen, dx, dh, drop * (1f - (t * 0.3f)));
        }
        // The translucent streams go over the drops and spread outwards in the same directions.
        pen.Line(x - (r * 0.45f), h, x - (r * 0.6f), h - (r * 1.4f), TearBlue.WithAlpha(200), r * 0.3f);
        pen.Line(x + (r * 0.45f), h, x + (r * 0.6f), h - (r * 1.4f), TearBlue.WithAlpha(200), r * 0.3f);
    }

    /// <summary>
    /// The point is at h + 1.6 * size and the round bottom at h - size, so a drop is 2.6 times its
    /// size in height and (x, h) lies below its middle.
    /// </summary>
    public static void TearDrop(AnimalPen pen, float x, float h, float size)
    {
        using var sketch = new Sketch();
        sketch.MoveTo(x, h + (size * 1.6f)).CubicTo(x + (size * 1.1f), h + (size * 0.2f), x + (size * 0.8f), h - size, x, h - size)
            .CubicTo(x - (size * 0.8f), h - size, x - (size * 1.1f), h + (size * 0.2f), x, h + (size * 1.6f)).Close();
        using var path = sketch.Done();
        pen.Fill(path, TearBlue);
        pen.Stroke(path, Palette.Darken(TearBlue, 0.45f), size * 0.3f);
        pen.Dot(x - (size * 0.3f), h + (size * 0.1f), size * 0.28f, SKColors.White);
    }

    /// <summary>Soft pink blush under both eyes.</summary>
    public static void Cheeks(AnimalPen pen, float lx, float lh, float rx, float rh, float r)
    {
        pen.Spot(lx, lh, r, r * 0.62f, Blush);
        // The right cheek is a little smaller: with r = 0.05 it measures 0.0425 by 0.0275.
        pen.Spot(rx, rh, r * 0.85f, r * 0.55f, Blush);
    }

    /// <summary>A smile when <paramref name="open"/> is near 0, else an open mouth with a tongue.</summary>
    public static void Mouth(AnimalPen pen, float x, float h, float width, float open)
    {
        // Callers that swap in CatMouth test for more than 0.15, so they never get this smile.
        // Change the limits together, or their mouths will jump between styles.
        if (open < 0.15f)
        {
            using var sketch = new Sketch();
            sketch.MoveTo(x - (width * 0.5f), h + (width * 0.08f)).QuadTo(x, h - (width * 0.42f), x + (width * 0.5f), h + (width * 0.08f));
            using var smile = sketch.Done();
            pen.Stroke(smile, Ink, AnimalPen.Outline * 0.75f);
            return;
        }
        // The extra 0.01 keeps a barely open mouth from collapsing to a line. With width 0.09 the
        // depth is about 0.023 at open 0.15 and 0.096 at open 1.
        var depth = (width * 0.95f * open) + 0.01f;
        using (var sketch = new Sketch())
        {
            sketch.MoveTo(x - (width * 0.5f), h).QuadTo(x, h + (width * 0.1f), x + (width * 0.5f), h)
                .CubicTo(x + (width * 0.5f), h - (depth * 0.8f), x + (width * 0.25f), h - depth, x, h - depth)
                .CubicTo(x - (width * 0.25f), h - depth, x - (width * 0.5f), h - (depth * 0.8f), x - (width * 0.5f), h).Close();
            using var mouth = sketch.Done();
            pen.Fill(mouth, MouthInside);
            // The tongue is centred on the bottom edge of the mouth, so the clip cuts away its
            // lower half. The ink line follows once the clip has ended.
            using (pen.Clip(mouth))
            {
                pen.Spot(x, h - depth, width * 0.36f, depth * 0.45f, Tongue);
            }
            pen.Stroke(mouth, Ink, AnimalPen.Outline * 0.75f);
        }
    }

    /// <summary>The "ω" mouth of cats, rodents and rabbits.</summary>
    public static void CatMouth(AnimalPen pen, float x, float h, float width)
    {
        using var sketch = new Sketch();
        // Half the width is one of the two lobes. Each dips 0.45 w, so a width of 0.07 gives lobes
        // 0.035 wide and about 0.016 deep.
        var w = width * 0.5f;
        sketch.MoveTo(x - w, h).QuadTo(x - (w * 0.5f), h - (w * 0.9f), x, h).QuadTo(x + (w * 0.5f), h - (w * 0.9f), x + w, h);
        using var path = sketch.Done();
        pen.Stroke(path, Ink, AnimalPen.Outline * 0.7f);
    }

    /// <summary>A rounded button nose with a glint.</summary>
    public static void Nose(AnimalPen pen, float x, float h, float w, SKColor colour)
    {
        using var sketch = new Sketch();
        // Here w is half the nose's width, from x - w to x + w. The shape is broad at the top and
        // narrows to a rounded bottom.
        sketch.MoveTo(x - w, h + (w * 0.35f)).QuadTo(x, h + (w * 0.75f), x + w, h + (w * 0.35f)).QuadTo(x + (w * 0.5f), h - (w * 0.7f), x, h - (w * 0.7f))
            .QuadTo(x - (w * 0.5f), h - (w * 0.7f), x - w, h + (w * 0.35f)).Close();
        using var path = sketch.Done();
        pen.Fill(path, colour);
        pen.Stroke(path, Palette.Darken(colour, 0.5f), AnimalPen.Outline * 0.5f);
        pen.Spot(x - (w * 0.3f), h + (w * 0.25f), w * 0.32f, w * 0.18f, SKColors.White.WithAlpha(200));
    }

    /// <summary>Three Z letters drifting up and to the right, their place set by the phase.</summary>
    public static void Zzz(AnimalPen pen, float x, float h, float phase)
    {
        for (var i = 0; i < 3; i++)
        {
            // The letters are a third of a cycle apart and wrap: at phase 0.5 they stand at 0.5,
            // about 0.83 and about 0.17 of the way.
            var t = (phase + (i / 3f)) % 1f;
            var size = 0.045f + (0.05f * t);
            // Adds one full sideways wobble to the steady drift, so a letter weaves as it climbs.
            var zx = x + (0.16f * t) + (0.03f * MathF.Sin(t * 6.28f));
            var zh = h + (0.3f * t);
            using var sketch = new Sketch();
            sketch.MoveTo(zx - size, zh + size).LineTo(zx + size, zh + size).LineTo(zx - size, zh - size).LineTo(zx + size, zh - size);
            using var path = sketch.Done();
            // Letters stay opaque until t is about 0.55 and then fade to nothing, which hides the
            // jump back to the start. The cap at 1 also keeps the product within a byte, since 2.2
            // * 255 would not fit.
            var alpha = (byte)(255 * MathF.Min(1f, (1f - t) * 2.2f));
            // The broad dark stroke goes under the narrow pale one, leaving a dark rim that keeps
            // the letter readable.
            pen.Stroke(path, Palette.Darken(SKColor.Parse("#5B7BC0"), 0.3f).WithAlpha(alpha), size * 0.75f);
            pen.Stroke(path, SleepBlue.WithAlpha(alpha), size * 0.38f);
        }
    }

    /// <summary>A warm sun glow around a point.</summary>
    public static void Glow(AnimalPen pen, float x, float h, float r, float strength) =>
        Aura(pen, x, h, r, Palette.SunCore, Palette.Sun, strength);

    /// <summary>A soft round glow from <paramref name="core"/> at the middle to <paramref name="rim"/> and then nothing.</summary>
    public static void Aura(AnimalPen pen, float x, float h, float r, SKColor core, SKColor rim, float strength)
    {
        // Zero or negative strength paints nothing, so callers can fade a glow out without a test
        // of their own.
        if (strength <= 0f)
        {
            return;
        }
        using var path = AnimalPen.Circle(x, h, r);
        // Strength scales the alphas, about 161 and 105 at 0.7, and should not exceed 1 because
        // they are cast to bytes. The last stop keeps the rim colour at alpha 0, so the glow ends
        // at the circle's edge without a hard border.
        pen.Painter.RadialGradient(path, AnimalPen.P(x, h), r,
            [core.WithAlpha((byte)(230 * strength)), rim.WithAlpha((byte)(150 * strength)), rim.WithAlpha(0)], [0f, 0.45f, 1f]);
    }

    /// <summary>A flame standing on (x, h), swaying with the phase: orange outside, yellow inside.</summary>
    public static void Flame(AnimalPen pen, float x, float h, float size, float phase)
    {
        // One swing to each side per phase cycle, zero at both ends so the loop has no jump. Size
        // 0.1 sways by at most 0.025.
        var sway = MathF.Sin(phase * MathF.Tau) * size * 0.25f;
        FlameShape(pen, x, h, size, sway, SKColor.Parse("#FF6A1F"), outline: true);
        // The inner flame comes second to lie on the outer one and takes only part of the sway, so
        // its tip moves less.
        FlameShape(pen, x, h, size * 0.58f, sway * 0.7f, SKColor.Parse("#FFD84A"), outline: false);
    }

    private static void FlameShape(AnimalPen pen, float x, float h, float size, float sway, SKColor colour, bool outline)
    {
        using var sketch = new Sketch();
        // The base stays fixed at (x, h); sway enters only the tip, 1.5 sizes up, so the flame
        // bends instead of sliding.
        sketch.MoveTo(x, h).CubicTo(x + (size * 0.55f), h, x + (size * 0.5f), h + (size * 0.7f), x + sway, h + (size * 1.5f))
            .CubicTo(x - (size * 0.1f), h + (size * 0.9f), x - (size * 0.6f), h + (size * 0.6f), x - (size * 0.45f), h + (size * 0.25f))
            .CubicTo(x - (size * 0.4f), h + (size * 0.05f), x - (size * 0.2f), h, x, h).Close();
        using var path = sketch.Done();
        pen.Fill(path, colour);
        if (outline)
        {
            pen.Stroke(path, Palette.Darken(colour, 0.45f), AnimalPen.Outline * 0.6f);
        }
    }

    /// <summary>A forked tongue flicking out from (x, h).</summary>
    public static void ForkedTongue(AnimalPen pen, float x, float h, float length)
    {
        var tongue = SKColor.Parse("#E8334F");
        pen.Line(x, h, x + length, h, tongue, AnimalPen.Outline * 0.6f);
        // The fork adds 0.3 of the length: with length 0.1 the prongs start at x + 0.1 and end at
        // x + 0.13, 0.018 above and below.
        pen.Line(x + length, h, x + (length * 1.3f), h + (length * 0.18f), tongue, AnimalPen.Outline * 0.5f);
        pen.Line(x + length, h, x + (length * 1.3f), h - (length * 0.18f), tongue, AnimalPen.Outline * 0.5f);
    }

    /// <summary>A six-armed snowflake.</summary>
    public static void Snowflake(AnimalPen pen, float x, float h, float r, SKColor colour)
    {
        for (var i = 0; i < 3; i++)
        {
            // Three full diameters, 60 degrees apart, make the six arms.
            var a = i * MathF.PI / 3f;
            var dx = MathF.Cos(a) * r;
            var dh = MathF.Sin(a) * r;
            pen.Line(x - dx, h - dh, x + dx, h + dh, colour, r * 0.28f);
        }
        // The dot covers the crossing in the middle.
        pen.Dot(x, h, r * 0.3f, colour);
    }

    /// <summary>A four-pointed twinkle.</summary>
    public static void Sparkle(AnimalPen pen, float x, float h, float size, SKColor colour)
    {
        var s = size;
        // The points alternate between long tips at s and inner corners at n, which pinches the
        // star: size 0.05 has corners only 0.011 from each axis.
        var n = size * 0.22f;
        using var path = AnimalPen.Polygon([x, h + s, x + n, h + n, x + s, h, x + n, h - n, x, h - s, x - n, h - n, x - s, h, x - n, h + n]);
        pen.Fill(path, colour);
    }

    /// <summary>A zig-zag crack from (x, h) heading at <paramref name="degrees"/>, with a short branch.</summary>
    public static void Crack(AnimalPen pen, float x, float h, float length, float degrees)
    {
        // Degrees count from the right towards up, since the sine is added to h: 0 heads right and
        // 90 heads up.
        var a = degrees * MathF.PI / 180f;
        var dx = MathF.Cos(a);
        var dh = MathF.Sin(a);
        // A unit vector at a right angle to the crack, used to push the corners off its line.
        var nx = -dh;
        var nh = dx;
        // Corners fall at each quarter of the length, on alternating sides. With length 0.2 they
        // sit 0.05 apart and 0.024 off the line, the third only 0.019, and the end returns to the
        // line.
        var step = length / 4f;
        var jag = length * 0.12f;
        using var sketch = new Sketch();
        sketch.MoveTo(x, h)
            .LineTo(x + (dx * step) + (nx * jag), h + (dh * step) + (nh * jag))
            .LineTo(x + (dx * step * 2f) - (nx * jag), h + (dh * step * 2f) - (nh * jag))
            .LineTo(x + (dx * step * 3f) + (nx * jag * 0.8f), h + (dh * step * 3f) + (nh * jag * 0.8f))
            .LineTo(x + (dx * length), h + (dh * length));
        // The second MoveTo opens a separate stroke at the second corner, so the branch grows out
        // of the crack and both are inked in one call.
        sketch.MoveTo(x + (dx * step * 2f) - (nx * jag), h + (dh * step * 2f) - (nh * jag))
            .LineTo(x + (dx * step * 2.6f) - (nx * jag * 2.6f), h + (dh * step * 2.6f) - (nh * jag * 2.6f));
        using var path = sketch.Done();
        pen.Stroke(path, CrackInk, AnimalPen.Outline * 0.62f);
    }

    /// <summary>A sticking plaster across (x, h).</summary>
    public static void Plaster(AnimalPen pen, float x, float h, float length, float degrees)
    {
        // Strip and pad are built level around (x, h) and tilted together by the turn, which ends
        // with the block so that later drawing stays level.
        using (pen.Turn(x, h, degrees))
        {
            using var strip = AnimalPen.RoundRect(x - (length * 0.5f), h - (length * 0.17f), x + (length * 0.5f), h + (length * 0.17f), length * 0.16f);
            pen.Flat(strip, Bandage);
            // The pad is 0.32 of the length wide and 0.26 high, so it stays inside the strip,
            // which is 0.34 high.
            using var pad = AnimalPen.RoundRect(x - (length * 0.16f), h - (length * 0.13f), x + (length * 0.16f), h + (length * 0.13f), length * 0.05f);
            pen.Fill(pad, Palette.Darken(Bandage, 0.12f));
        }
    }
}
