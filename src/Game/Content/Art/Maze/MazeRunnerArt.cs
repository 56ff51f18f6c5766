/*
 * Draws the maze runner's head in two states, running and being caught. Head and Caught both enter
 * a LocalSpace set at the picture's centre and scaled by its width over 100, so the head's
 * measurements hold at any picture size. Head paints from the back forwards, mane, ears, face and
 * forelock, then hands its lean to Face for the features. Caught repeats the mane and face around
 * the origin, adds crossed eyes, and leaves the local space before drawing its stars. No state is
 * kept between calls: the arguments decide the pose.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Maze;

/// <summary>
/// The runner: the lion cub's maned head seen from the front, looking and leaning the way it runs,
/// its mouth opening and closing on the seeds. Drawn in a 100-unit frame around the picture's centre.
/// </summary>
internal static class MazeRunnerArt
{
    /// <summary>
    /// Measured in the 100-unit frame, so it grows with the picture. Smaller parts take a fraction
    /// of it: the forelock's 0.6 gives 2.52 units.
    /// </summary>
    private const float Outline = 4.2f;

    private static readonly SKColor Fur = SKColor.Parse("#F5B041");
    private static readonly SKColor Mane = SKColor.Parse("#D9702B");
    private static readonly SKColor Muzzle = SKColor.Parse("#FFF1D2");
    private static readonly SKColor Blush = SKColor.Parse("#FF8FA3");
    private static readonly SKColor Nose = SKColor.Parse("#6B3A2A");
    private static readonly SKColor MouthInside = SKColor.Parse("#8E2C2C");
    private static readonly SKColor Tongue = SKColor.Parse("#FF7A8A");

    /// <summary>
    /// The head looking along (<paramref name="lookX"/>, <paramref name="lookY"/>) (y down, each -1..1)
    /// with its mouth open by <paramref name="open"/> (0 shut … 1 wide).
    /// </summary>
    public static void Head(Painter p, float lookX, float lookY, float open)
    {
        using var local = new LocalSpace(p.Canvas, new SKPoint(p.Width / 2f, p.Height / 2f), p.Width / 100f);
        // Nearer layers move further, which makes the flat head seem to turn. With lookX at 1 the
        // mane shifts 1.6 units, the ears and face 4, and the features 10, because Face adds 6 of
        // its own.
        var lean = new SKPoint(lookX * 4f, lookY * 4f);
        using (var mane = Shapes.Scallops(new SKPoint(lean.X * 0.4f, lean.Y * 0.4f), 44f, 16))
        {
            p.OutlinedShape(mane, Mane, Outline);
        }
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var ear = new SKPoint((side * 24f) + lean.X, -27f + lean.Y);
            using var outer = Shapes.Circle(ear.X, ear.Y, 10.5f);
            p.OutlinedShape(outer, Fur, Outline * 0.8f);
            p.Circle(ear, 5.2f, Palette.Lighten(Blush, 0.35f));
        }
        using (var face = Shapes.Circle(lean.X, lean.Y, 30f))
        {
            p.OutlinedShape(face, Fur, Outline * 0.9f);
        }
        using (var forelock = Shapes.Leaf(new SKPoint(lean.X - 5f, lean.Y - 21f), new SKPoint(lean.X + 8f, lean.Y - 37f), 5.5f))
        {
            p.OutlinedShape(forelock, Mane, Outline * 0.6f);
        }
        Face(p, lean, new SKPoint(lookX, lookY), open);
    }

    /// <summary>
    /// Expects c to be the face's centre with the lean already added, while look is the bare
    /// direction: it gives the features their extra shift and goes on to the eyes unchanged.
    /// </summary>
    private static void Face(Painter p, SKPoint c, SKPoint look, float open)
    {
        var shift = new SKPoint(look.X * 6f, look.Y * 5f);
        // The lower edge drops with the mouth. At open 1 both the muzzle and the mouth end 27
        // units below c (21 + 6 and 11 + 16), so a larger mouth needs a larger muzzle.
        using (var muzzle = Shapes.Oval(new SKRect(c.X - 15f + shift.X, c.Y + 1f + shift.Y, c.X + 15f + shift.X, c.Y + 21f + shift.Y + (open * 6f))))
        {
            p.Fill(muzzle, Muzzle);
        }
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            p.Eye(new SKPoint(c.X + (side * 12f) + shift.X, c.Y - 6f + shift.Y), 7.8f, look);
            using var cheek = Shapes.Oval(SKRect.Create(c.X + (side * 20f) - 5f + shift.X, c.Y + 6f + shift.Y, 10f, 5.5f));
            p.SoftFill(cheek, Blush.WithAlpha(170), 1.5f);
        }
        var mouthTop = c.Y + 11f + shift.Y;
        // At 0.05 or less a closed smile is drawn instead; just above it the mouth is already
        // about 4.6 units deep, so it never shows as a thin sliver.
        if (open > 0.05f)
        {
            var depth = 4f + (open * 12f);
            var width = 7f + (open * 5f);
            using var mouth = Shapes.Oval(new SKRect(c.X - width + shift.X, mouthTop, c.X + width + shift.X, mouthTop + depth));
            p.Fill(mouth, MouthInside);
            p.Canvas.Save();
            // The tongue reaches 1.3 times the mouth's depth and relies on this clip to cut it to
            // the lip. The clip must be gone before the outline, or the outer half of that stroke
            // would be cut off.
            p.Canvas.ClipPath(mouth, SKClipOperation.Intersect, true);
            using (var tongue = Shapes.Oval(new SKRect(c.X - (width * 0.7f) + shift.X, mouthTop + (depth * 0.55f), c.X + (width * 0.7f) + shift.X, mouthTop + (depth * 1.3f))))
            {
                p.Fill(tongue, Tongue);
            }
            p.Canvas.Restore();
            p.Stroke(mouth, Palette.TextDark, 2f);
        }
        else
        {
            using var smile = new SKPathBuilder();
            smile.MoveTo(c.X - 6f + shift.X, mouthTop + 1f);
            smile.QuadTo(c.X - 3f + shift.X, mouthTop + 5f, c.X + shift.X, mouthTop);
            smile.QuadTo(c.X + 3f + shift.X, mouthTop + 5f, c.X + 6f + shift.X, mouthTop + 1f);
            using var line = smile.Detach();
            p.Stroke(line, Palette.TextDark, 2f);
        }
        using var nose = Shapes.RoundRect(new SKRect(c.X - 4.5f + shift.X, c.Y + 3f + shift.Y, c.X + 4.5f + shift.X, c.Y + 9f + shift.Y), 2.5f);
        p.Fill(nose, Nose);
        p.Circle(new SKPoint(c.X - 1.3f + shift.X, c.Y + 4.4f + shift.Y), 1.2f, SKColors.White.WithAlpha(220));
    }

    /// <summary>
    /// One step of being caught (<paramref name="t"/> from 0 to 1): the head spins and shrinks away
    /// with dizzy eyes, little stars circling it.
    /// </summary>
    public static void Caught(Painter p, float t)
    {
        var centre = new SKPoint(p.Width / 2f, p.Height / 2f);
        // The square makes the shrinking start slowly and speed up: the factor is 1 at t = 0,
        // about 0.79 at 0.5 and 0.15 at 1.
        var scale = p.Width / 100f * (1f - (0.85f * t * t));
        using (new LocalSpace(p.Canvas, centre, scale, t * 540f))
        {
            using (var mane = Shapes.Scallops(SKPoint.Empty, 44f, 16))
            {
                p.OutlinedShape(mane, Mane, Outline);
            }
            using (var face = Shapes.Circle(0f, 0f, 30f))
            {
                p.OutlinedShape(face, Fur, Outline * 0.9f);
            }
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var eye = new SKPoint(side * 12f, -6f);
                p.Line(new SKPoint(eye.X - 5f, eye.Y - 5f), new SKPoint(eye.X + 5f, eye.Y + 5f), Palette.TextDark, 3f);
                p.Line(new SKPoint(eye.X - 5f, eye.Y + 5f), new SKPoint(eye.X + 5f, eye.Y - 5f), Palette.TextDark, 3f);
            }
            using var mouth = Shapes.Oval(new SKRect(-5f, 10f, 5f, 18f));
            p.Fill(mouth, MouthInside);
        }
        // Needs t within 0 to 1, since the result must fit a byte: 0.5 gives 127, and 1 makes the
        // stars vanish.
        var alpha = (byte)(255f * (1f - t));
        for (var i = 0; i < 3; i++)
        {
            // The stars sit a third of a turn apart and make one full circle as t runs to 1. They
            // are placed in picture pixels, so they keep their size while the head shrinks.
            var angle = (t * MathF.Tau) + (i * MathF.Tau / 3f);
            var at = Shapes.Polar(centre, p.Width * 0.36f, angle);
            using var star = Shapes.RoundStar(at, p.Width * 0.08f, p.Width * 0.035f, 1f);
            p.Fill(star, Palette.Sun.WithAlpha(alpha));
        }
    }
}
