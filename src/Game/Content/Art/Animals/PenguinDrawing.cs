/*
 * Paints one frame of the penguin, back to front: feet, rear flipper, egg-shaped body with its
 * white front, face, and last the throwing flipper with the snowball. Draw picks one swing angle
 * and hands it to both Flipper and FlipperTip, so the ball follows the hand. Egg returns a path
 * that the caller disposes. Nothing is kept between frames; the throw comes entirely from the
 * pose's Act and Phase.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>An ice-blue penguin with a white front that winds up a flipper and throws a snowball.</summary>
internal sealed class PenguinDrawing : IAnimalDrawing
{
    private static readonly SKColor Back = SKColor.Parse("#4C93DB");
    private static readonly SKColor Front = SKColor.Parse("#FBFDFF");
    private static readonly SKColor Beak = SKColor.Parse("#FFA23A");
    private static readonly SKColor Snow = SKColor.Parse("#E4F5FF");

    public void Draw(AnimalPen pen, in Pose pose)
    {
        pen.FlatBlob(-0.1f, 0.03f, 0.09f, 0.04f, Beak, 0.8f);
        pen.FlatBlob(0.12f, 0.03f, 0.09f, 0.04f, Beak, 0.8f);
        Flipper(pen, -0.24f, 0.42f, 20f);

        using (var body = Egg())
        {
            pen.ShadedFill(body, Back);
            // Trims the white to the body: the right face oval reaches x = 0.27, where the egg is
            // only about 0.25 wide. The outline follows once the clip is gone, so it stays whole
            // and covers the seam.
            using (pen.Clip(body))
            {
                // The white front and the face mask are one shape, as on a real penguin.
                using var sketch = new Sketch();
                sketch.AddOval(0.06f, 0.27f, 0.21f, 0.27f).AddOval(-0.02f, 0.58f, 0.12f, 0.11f).AddOval(0.15f, 0.58f, 0.12f, 0.11f);
                using var front = sketch.Merged();
                pen.Fill(front, Front);
            }
            pen.Stroke(body, Painter.OutlineOf(Back), AnimalPen.Outline);
        }

        Parts.Cheeks(pen, -0.06f, 0.5f, 0.22f, 0.5f, 0.04f);
        Parts.Eyes(pen, pose, -0.01f, 0.59f, 0.15f, 0.59f, 0.065f);
        Bill(pen, 0.08f, 0.5f, pose.Mouth);

        // The throwing flipper: back before the throw, forward at the release.
        var swing = pose.Act == Act.Shoot ? (pose.Phase < 0.25f ? 160f : pose.Phase < 0.75f ? 95f : 40f) : 20f;
        Flipper(pen, 0.2f, 0.38f, swing);
        // The ball is in the hand at rest and during the wind-up, and gone from phase 0.25 on,
        // when it has been thrown.
        if (pose.Act != Act.Shoot || pose.Phase < 0.25f)
        {
            var hand = FlipperTip(0.2f, 0.38f, swing);
            pen.Blob(hand.X, hand.H, 0.055f, 0.055f, Snow, 0.7f);
        }
    }

    private static SKPath Egg()
    {
        using var sketch = new Sketch();
        // The bottom curve only heads towards its control points at 0.02; its lowest point is
        // (0.26 + 0.06 + 0.06 + 0.26) / 8 = 0.08, just above the feet.
        sketch.MoveTo(0.02f, 0.8f).CubicTo(0.24f, 0.8f, 0.3f, 0.5f, 0.28f, 0.26f).CubicTo(0.26f, 0.02f, -0.24f, 0.02f, -0.26f, 0.26f)
            .CubicTo(-0.28f, 0.5f, -0.2f, 0.8f, 0.02f, 0.8f).Close();
        return sketch.Done();
    }

    /// <summary>Where the tip of a flipper hanging from (x, h) ends up when turned by <paramref name="degrees"/>.</summary>
    private static (float X, float H) FlipperTip(float x, float h, float degrees)
    {
        // Rotates the offset (0.03, -0.17) counterclockwise about the shoulder, which must match
        // the pivot and direction of the turn in Flipper. From (0.2, 0.38), 20 degrees gives about
        // (0.29, 0.23) and 160 gives (0.23, 0.55), a raised hand.
        var a = degrees * MathF.PI / 180f;
        const float dx = 0.03f;
        const float dh = -0.17f;
        return (x + (dx * MathF.Cos(a)) - (dh * MathF.Sin(a)), h + (dx * MathF.Sin(a)) + (dh * MathF.Cos(a)));
    }

    private static void Flipper(AnimalPen pen, float x, float h, float degrees)
    {
        using (pen.Turn(x, h, degrees))
        {
            using var sketch = new Sketch();
            sketch.MoveTo(x - 0.04f, h + 0.02f).QuadTo(x + 0.06f, h - 0.02f, x + 0.03f, h - 0.19f).QuadTo(x - 0.05f, h - 0.12f, x - 0.04f, h + 0.02f).Close();
            using var flipper = sketch.Done();
            pen.Shape(flipper, Palette.Darken(Back, 0.1f), 0.85f);
        }
    }

    private static void Bill(AnimalPen pen, float x, float h, float open)
    {
        var gap = open * 0.04f;
        // The whole lower half slides down by the gap, at most 0.04 when open is 1; it is painted
        // first so that the upper half overlaps it.
        using (var lower = AnimalPen.Polygon([x - 0.03f, h - 0.02f - gap, x + 0.09f, h - 0.03f - gap, x - 0.02f, h - 0.06f - gap]))
        {
            pen.Flat(lower, Palette.Darken(Beak, 0.1f), 0.55f);
        }
        using var sketch = new Sketch();
        sketch.MoveTo(x - 0.04f, h + 0.02f).QuadTo(x + 0.04f, h + 0.02f, x + 0.12f, h - 0.02f).QuadTo(x + 0.03f, h - 0.035f, x - 0.04f, h - 0.02f).Close();
        using var upper = sketch.Done();
        pen.Flat(upper, Beak, 0.55f);
    }
}
