/*
 * Paints the tail first, then any stink clouds, then body, ears, head and face, so the animal
 * stands in front of its own plume. Only the shooting act changes the layout: the pose's phase
 * picks a tail angle and decides whether clouds show and how large they are. Tail and the head
 * each fill a shape, add white markings under a clip and stroke the outline last.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>A charcoal skunk with a white stripe and a huge plumed tail; bitten, it lifts the tail and puffs a green stink.</summary>
internal sealed class SkunkDrawing : IAnimalDrawing
{
    private static readonly SKColor Fur = SKColor.Parse("#3A3A48");
    private static readonly SKColor Stripe = SKColor.Parse("#F7F7F2");
    private static readonly SKColor Nose = SKColor.Parse("#F28BA8");
    private static readonly SKColor Stink = SKColor.Parse("#B6D94A");

    public void Draw(AnimalPen pen, in Pose pose)
    {
        var spraying = pose.Act == Act.Shoot;
        // The angle steps rather than glides: a short wind-back of 8 degrees, a swing of 14 the
        // other way from phase 0.25, then 6 from 0.75. The turn pivots near the tail's root so it
        // stays attached to the body.
        var raise = spraying ? (pose.Phase < 0.25f ? -8f : pose.Phase < 0.75f ? 14f : 6f) : 0f;
        using (pen.Turn(-0.15f, 0.2f, raise))
        {
            Tail(pen);
        }
        // The test is strict, so at exactly 0.25 the tail has already swung but no cloud shows
        // yet.
        if (spraying && pose.Phase > 0.25f)
        {
            // Late clouds shrink to 70%, the largest from 0.09 to 0.063.
            var puff = pose.Phase < 0.75f ? 1f : 0.7f;
            Cloud(pen, -0.32f, 0.3f, 0.09f * puff);
            Cloud(pen, -0.36f, 0.5f, 0.07f * puff);
            Cloud(pen, -0.3f, 0.12f, 0.06f * puff);
        }
        Mammal.Feet(pen, Fur, 0.12f, 0.07f);
        Mammal.Body(pen, Fur, Palette.Lighten(Fur, 0.18f), 0.23f, 0.22f, 0.21f);
        Mammal.RoundEar(pen, -0.15f, 0.7f, 0.06f, Fur, Nose);
        Mammal.RoundEar(pen, 0.16f, 0.72f, 0.055f, Fur, Nose);
        using (var head = AnimalPen.Oval(0.03f, 0.52f, 0.25f, 0.21f))
        {
            pen.ShadedFill(head, Fur);
            // The blaze runs up to 0.76, past the crown at 0.73, so the clip gives it the head's
            // own curve at the top.
            using (pen.Clip(head))
            {
                // The white blaze runs from the nose up over the crown.
                using var sketch = new Sketch();
                sketch.MoveTo(0.06f, 0.5f).QuadTo(0.02f, 0.62f, -0.02f, 0.76f).LineTo(0.1f, 0.76f).QuadTo(0.08f, 0.62f, 0.1f, 0.5f).Close();
                using var blaze = sketch.Done();
                pen.Fill(blaze, Stripe);
                pen.Spot(0.1f, 0.43f, 0.12f, 0.07f, Palette.Lighten(Fur, 0.2f));
            }
            pen.Stroke(head, Painter.OutlineOf(Fur), AnimalPen.Outline);
        }
        Mammal.Face(pen, pose, 0.03f, 0.52f, Nose, 1f, catMouth: true);
    }

    private static void Tail(AnimalPen pen)
    {
        using var sketch = new Sketch();
        sketch.MoveTo(-0.14f, 0.14f).CubicTo(-0.44f, 0.16f, -0.46f, 0.62f, -0.28f, 0.8f).CubicTo(-0.14f, 0.92f, 0.06f, 0.86f, 0.02f, 0.76f)
            .CubicTo(-0.04f, 0.66f, -0.2f, 0.74f, -0.22f, 0.6f).CubicTo(-0.24f, 0.44f, -0.1f, 0.3f, -0.04f, 0.24f).Close();
        using var tail = sketch.Done();
        pen.ShadedFill(tail, Fur);
        // The stripe is one thick line following the plume; clipping keeps its width from spilling
        // over the tail's edge.
        using (pen.Clip(tail))
        {
            using var stripe = new Sketch();
            stripe.MoveTo(-0.12f, 0.2f).CubicTo(-0.36f, 0.26f, -0.4f, 0.58f, -0.24f, 0.75f).CubicTo(-0.14f, 0.84f, -0.02f, 0.82f, -0.02f, 0.78f);
            using var line = stripe.Done();
            pen.Stroke(line, Stripe, 0.07f);
        }
        pen.Stroke(tail, Painter.OutlineOf(Fur), AnimalPen.Outline);
    }

    /// <summary>
    /// Lobe offsets and sizes are fractions of r, so a cloud keeps its shape at any size. The
    /// circles are merged before filling because the colour is translucent and overlaps would
    /// otherwise show darker.
    /// </summary>
    private static void Cloud(AnimalPen pen, float x, float h, float r)
    {
        using var sketch = new Sketch();
        sketch.AddCircle(x, h, r).AddCircle(x - (r * 0.8f), h - (r * 0.3f), r * 0.7f).AddCircle(x + (r * 0.8f), h - (r * 0.25f), r * 0.75f);
        using var cloud = sketch.Merged();
        pen.Fill(cloud, Stink.WithAlpha(200));
        pen.Stroke(cloud, Palette.Darken(Stink, 0.35f).WithAlpha(200), AnimalPen.Outline * 0.5f);
    }
}
