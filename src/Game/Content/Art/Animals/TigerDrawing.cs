/*
 * Layers aura, tail, feet, body, ears, head and face from back to front. Heat is the pose's glow
 * during a wind-up and 0 otherwise; it feeds the aura behind the animal and a red tint on the
 * head, and nothing else changes with it. Body and head follow one pattern: shaded fill, markings
 * under a clip, outline last so the markings cannot cover it.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>An orange tiger with black stripes and a white muzzle whose roar builds into a red-hot blast.</summary>
internal sealed class TigerDrawing : IAnimalDrawing
{
    private static readonly SKColor Fur = SKColor.Parse("#F5861F");
    private static readonly SKColor White = SKColor.Parse("#FFF6EA");
    private static readonly SKColor Stripe = SKColor.Parse("#3A2418");
    private static readonly SKColor Nose = SKColor.Parse("#E86A7A");
    private static readonly SKColor Fire = SKColor.Parse("#FF4A1C");

    public void Draw(AnimalPen pen, in Pose pose)
    {
        var heat = pose.Act == Act.WindUp ? pose.Glow : 0f;
        Parts.Aura(pen, 0f, 0.45f, 0.44f, Palette.Sun, Fire, heat);
        Tail(pen);
        Mammal.Feet(pen, Fur, 0.13f, 0.085f);
        using (var body = AnimalPen.Oval(0f, 0.25f, 0.26f, 0.23f))
        {
            pen.ShadedFill(body, Fur);
            // The white patch goes down before the stripes so that they cross it. Both are
            // clipped, as the stripes start at height 0.5, above the body's top at 0.48.
            using (pen.Clip(body))
            {
                pen.Spot(0.06f, 0.2f, 0.15f, 0.16f, White);
                Stripes(pen, -0.24f, 0.3f, 0.09f);
            }
            pen.Stroke(body, Painter.OutlineOf(Fur), AnimalPen.Outline);
        }
        Mammal.RoundEar(pen, -0.19f, 0.74f, 0.075f, Fur, White);
        Mammal.RoundEar(pen, 0.19f, 0.75f, 0.07f, Fur, White);
        using (var head = AnimalPen.Oval(0.01f, 0.54f, 0.29f, 0.24f))
        {
            pen.ShadedFill(head, Fur);
            // The middle forehead stripe and the cheek stripes begin outside the head, for example
            // at x -0.3 where its edge is at -0.28, so the clip makes them run right to the rim.
            using (pen.Clip(head))
            {
                pen.Spot(0.09f, 0.45f, 0.16f, 0.1f, White);
                // Forehead and cheek stripes.
                pen.Line(-0.01f, 0.79f, 0.0f, 0.7f, Stripe, 0.03f);
                pen.Line(-0.07f, 0.78f, -0.06f, 0.72f, Stripe, 0.025f);
                pen.Line(0.05f, 0.78f, 0.05f, 0.72f, Stripe, 0.025f);
                pen.Line(-0.3f, 0.55f, -0.2f, 0.53f, Stripe, 0.028f);
                pen.Line(-0.3f, 0.48f, -0.21f, 0.48f, Stripe, 0.028f);
                pen.Line(0.31f, 0.55f, 0.24f, 0.53f, Stripe, 0.028f);
            }
            if (heat > 0f)
            {
                // Laid over the fur and its markings but under the outline and face, which keep
                // their colours. Heat 0.5 gives alpha 45, and 1 gives 90, so the stripes still
                // show through.
                pen.Fill(head, Fire.WithAlpha((byte)(90 * heat)));
            }
            pen.Stroke(head, Painter.OutlineOf(Fur), AnimalPen.Outline);
        }
        Mammal.Face(pen, pose, 0.02f, 0.55f, Nose, 1f, catMouth: true);
    }

    /// <summary>
    /// Draws five curved stripes to the right of x, each from 0.2 above h to 0.05 below it. With x
    /// -0.24 and step 0.09 they start at -0.24, -0.15, -0.06, 0.03 and 0.12, within the body's
    /// half-width of 0.26.
    /// </summary>
    private static void Stripes(AnimalPen pen, float x, float h, float step)
    {
        for (var i = 0; i < 5; i++)
        {
            var sx = x + (i * step);
            using var sketch = new Sketch();
            sketch.MoveTo(sx, h + 0.2f).QuadTo(sx + 0.04f, h + 0.06f, sx - 0.01f, h - 0.05f);
            using var stripe = sketch.Done();
            pen.Stroke(stripe, Stripe, 0.03f);
        }
    }

    private static void Tail(AnimalPen pen)
    {
        using var sketch = new Sketch();
        sketch.MoveTo(-0.2f, 0.16f).CubicTo(-0.38f, 0.14f, -0.42f, 0.34f, -0.34f, 0.46f);
        using var tail = sketch.Done();
        // The wider dark stroke under the fur stroke leaves an outline on both sides. The bars and
        // the dark tip are placed by hand on this curve, so they must move with it; the body
        // painted later hides the root.
        pen.Stroke(tail, Painter.OutlineOf(Fur), 0.075f + (2f * AnimalPen.Outline));
        pen.Stroke(tail, Fur, 0.075f);
        pen.Line(-0.39f, 0.3f, -0.33f, 0.32f, Stripe, 0.025f);
        pen.Line(-0.37f, 0.4f, -0.31f, 0.4f, Stripe, 0.025f);
        pen.Dot(-0.34f, 0.46f, 0.035f, Stripe);
    }
}
