/*
 * Paints the macaw from back to front: tail feathers, feet, body, crest, head, face, beak and
 * folded wing. Only the eyes and the beak read the pose; the act is not consulted, so a shot shows
 * through whatever eye and mouth values it carries. Feather serves both the tail and the crest,
 * and Beak takes the place of the shared mouths in Parts.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>A blue-and-gold macaw with a white face patch, a crest and a big hooked beak that spits twice.</summary>
internal sealed class ParrotDrawing : IAnimalDrawing
{
    private static readonly SKColor Blue = SKColor.Parse("#2A6FD6");
    private static readonly SKColor Gold = SKColor.Parse("#FFCE3A");
    private static readonly SKColor FacePatch = SKColor.Parse("#FFFFFF");
    private static readonly SKColor BeakTop = SKColor.Parse("#3B3F4C");
    private static readonly SKColor Teal = SKColor.Parse("#2EC4B6");
    private static readonly SKColor Toes = SKColor.Parse("#8A8F9C");

    public void Draw(AnimalPen pen, in Pose pose)
    {
        // Long tail feathers sweep down behind.
        Feather(pen, -0.12f, 0.3f, -0.4f, 0.02f, 0.07f, Blue);
        Feather(pen, -0.08f, 0.28f, -0.3f, -0.0f, 0.06f, Teal);
        pen.FlatBlob(-0.07f, 0.03f, 0.07f, 0.035f, Toes, 0.7f);
        pen.FlatBlob(0.1f, 0.03f, 0.07f, 0.035f, Toes, 0.7f);

        using (var body = AnimalPen.Oval(0f, 0.3f, 0.22f, 0.27f))
        {
            pen.ShadedFill(body, Blue);
            // Clipping trims the gold breast to the body's edge, and the outline is stroked
            // afterwards so the gold can't cover it.
            using (pen.Clip(body))
            {
                pen.Spot(0.09f, 0.2f, 0.17f, 0.22f, Gold);
            }
            pen.Stroke(body, Painter.OutlineOf(Blue), AnimalPen.Outline);
        }

        // The crest goes before the head, whose top at h 0.83 hides the feather roots at 0.76 and
        // 0.78.
        Crest(pen);
        pen.Blob(0.05f, 0.62f, 0.22f, 0.21f, Blue);
        pen.Spot(0.13f, 0.6f, 0.12f, 0.11f, FacePatch);
        for (var i = 0; i < 3; i++)
        {
            // Three short ticks step to the right and slightly down across the white patch.
            pen.Line(0.1f + (i * 0.03f), 0.54f - (i * 0.005f), 0.12f + (i * 0.03f), 0.53f - (i * 0.005f), Palette.Darken(Blue, 0.3f), AnimalPen.Outline * 0.3f);
        }
        Parts.Eyes(pen, pose, 0.03f, 0.65f, 0.16f, 0.65f, 0.065f);
        Beak(pen, 0.24f, 0.58f, pose.Mouth);

        // The folded wing, teal at its tips.
        using (pen.Turn(-0.06f, 0.42f, 12f))
        {
            using var sketch = new Sketch();
            sketch.MoveTo(-0.12f, 0.46f).CubicTo(-0.02f, 0.48f, 0.08f, 0.38f, 0.04f, 0.2f).CubicTo(0.0f, 0.1f, -0.16f, 0.14f, -0.16f, 0.3f).Close();
            using var wing = sketch.Done();
            pen.Shape(wing, Palette.Darken(Blue, 0.08f));
            using (pen.Clip(wing))
            {
                pen.Spot(-0.02f, 0.14f, 0.12f, 0.07f, Teal);
            }
        }
    }

    private static void Crest(AnimalPen pen)
    {
        Feather(pen, -0.02f, 0.76f, -0.08f, 0.92f, 0.04f, Blue);
        Feather(pen, 0.04f, 0.78f, 0.04f, 0.95f, 0.04f, Teal);
    }

    private static void Feather(AnimalPen pen, float x1, float h1, float x2, float h2, float width, SKColor colour)
    {
        // The leaf is built from points, so both ends go through AnimalPen.P first; the first is
        // the root and the second the tip.
        using var leaf = Shapes.Leaf(AnimalPen.P(x1, h1), AnimalPen.P(x2, h2), width);
        pen.Shape(leaf, colour, 0.8f);
    }

    private static void Beak(AnimalPen pen, float x, float h, float open)
    {
        // Moves the whole lower beak straight down: at open 0 its top edge meets the upper beak at
        // h - 0.03, and at open 1 it hangs at h - 0.09.
        var drop = open * 0.06f;
        using (var lower = new Sketch())
        {
            lower.MoveTo(x - 0.02f, h - 0.03f - drop).QuadTo(x + 0.06f, h - 0.03f - drop, x + 0.07f, h - 0.06f - drop)
                .QuadTo(x + 0.02f, h - 0.1f - drop, x - 0.03f, h - 0.07f - drop).Close();
            using var path = lower.Done();
            pen.Flat(path, BeakTop, 0.55f);
        }
        // Drawn after the lower half, so the hooked upper beak overlaps it when closed.
        using var sketch = new Sketch();
        sketch.MoveTo(x - 0.04f, h + 0.05f).CubicTo(x + 0.08f, h + 0.09f, x + 0.16f, h, x + 0.11f, h - 0.08f)
            .QuadTo(x + 0.08f, h - 0.02f, x - 0.03f, h - 0.03f).Close();
        using var upper = sketch.Done();
        pen.Shape(upper, SKColor.Parse("#F2EBDD"), 0.6f);
    }
}
