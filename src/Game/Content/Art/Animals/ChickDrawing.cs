/*
 * Paints the chick from back to front: the halo, the feet, the far wing and the tuft come before
 * the round body, which hides their roots, and the near wing and the face come after it. The
 * pose's glow drives the halo, the sparkles and, while producing, the lift of the wings. The beak
 * follows the pose's mouth value instead, so it can open independently of the glow.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>A lemon-yellow chick, one round ball with stubby wings, that glows and lays a sun.</summary>
internal sealed class ChickDrawing : IAnimalDrawing
{
    private static readonly SKColor Down = SKColor.Parse("#FFDF45");
    private static readonly SKColor Beak = SKColor.Parse("#FF9A2E");
    private static readonly SKColor Belly = SKColor.Parse("#FFF3A6");

    public void Draw(AnimalPen pen, in Pose pose)
    {
        Parts.Glow(pen, 0f, 0.36f, 0.44f, pose.Glow);
        Foot(pen, -0.1f);
        Foot(pen, 0.1f);

        // Glow alone does not move the wings; the act must be Produce too. At a glow of 0.5 the
        // flap is 20 degrees, so the wings stand at 45 and -45 instead of their resting 25 and
        // -25.
        var flap = pose.Act == Act.Produce ? pose.Glow * 40f : 0f;
        Wing(pen, -0.27f, 0.3f, 25f + flap);
        Tuft(pen);
        pen.Blob(0f, 0.35f, 0.32f, 0.33f, Down);
        pen.Spot(0.05f, 0.2f, 0.19f, 0.13f, Belly);
        Wing(pen, 0.24f, 0.24f, -25f - flap);

        Parts.Cheeks(pen, -0.12f, 0.36f, 0.25f, 0.36f, 0.05f);
        Parts.Eyes(pen, pose, -0.04f, 0.46f, 0.15f, 0.46f, 0.072f);
        BeakShape(pen, 0.06f, 0.36f, pose.Mouth);
        // The sparkles appear only near the peak of the glow, and this test does not look at the
        // act.
        if (pose.Glow > 0.8f)
        {
            Parts.Sparkle(pen, -0.3f, 0.66f, 0.06f, SKColors.White);
            Parts.Sparkle(pen, 0.33f, 0.6f, 0.045f, SKColors.White);
        }
    }

    private static void Tuft(AnimalPen pen)
    {
        using var sketch = new Sketch();
        // The three tufts share a base between 0.62 and 0.68, below the top of the body at 0.68,
        // so the body painted afterwards covers the seam.
        sketch.MoveTo(-0.06f, 0.64f).QuadTo(-0.13f, 0.72f, -0.08f, 0.77f).QuadTo(-0.03f, 0.71f, 0f, 0.68f)
            .QuadTo(0f, 0.79f, 0.06f, 0.82f).QuadTo(0.08f, 0.72f, 0.04f, 0.66f)
            .QuadTo(0.11f, 0.73f, 0.15f, 0.72f).QuadTo(0.13f, 0.65f, 0.06f, 0.62f).Close();
        using var path = sketch.Done();
        pen.Shape(path, Down, 0.8f);
    }

    private static void Foot(AnimalPen pen, float x)
    {
        using var sketch = new Sketch();
        sketch.MoveTo(x - 0.07f, 0.005f).QuadTo(x, -0.01f, x + 0.08f, 0.005f).QuadTo(x + 0.03f, 0.05f, x, 0.07f).QuadTo(x - 0.04f, 0.04f, x - 0.07f, 0.005f).Close();
        using var path = sketch.Done();
        pen.Flat(path, Beak, 0.7f);
    }

    private static void Wing(AnimalPen pen, float x, float h, float degrees)
    {
        // The pivot lies 0.08 above the wing's centre, near its top, so the wing swings from the
        // shoulder rather than spinning in place.
        using (pen.Turn(x, h + 0.08f, degrees))
        {
            pen.Blob(x, h, 0.075f, 0.11f, Palette.Darken(Down, 0.06f), 0.85f);
        }
    }

    private static void BeakShape(AnimalPen pen, float x, float h, float open)
    {
        // The gap is subtracted from the lower beak's heights alone, so that half slides straight
        // down by up to 0.05 for an opening of 1 while the upper half stays put.
        var gap = open * 0.05f;
        using (var lower = new Sketch())
        {
            lower.MoveTo(x - 0.05f, h - 0.02f - gap).QuadTo(x + 0.04f, h - 0.03f - gap, x + 0.08f, h - 0.02f - gap)
                .QuadTo(x + 0.02f, h - 0.08f - gap, x - 0.04f, h - 0.06f - gap).Close();
            using var path = lower.Done();
            pen.Flat(path, Palette.Darken(Beak, 0.1f), 0.6f);
        }
        // Painted second so that it overlaps the lower half and closes the seam when the gap is 0.
        using (var upper = new Sketch())
        {
            upper.MoveTo(x - 0.06f, h + 0.02f).QuadTo(x + 0.02f, h + 0.04f, x + 0.12f, h - 0.015f)
                .QuadTo(x + 0.03f, h - 0.035f, x - 0.06f, h - 0.025f).Close();
            using var path = upper.Done();
            pen.Flat(path, Beak, 0.6f);
            pen.Spot(x - 0.01f, h + 0.01f, 0.03f, 0.01f, SKColors.White.WithAlpha(150));
        }
    }
}
