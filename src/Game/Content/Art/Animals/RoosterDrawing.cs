/*
 * Paints one pose back to front, each call covering earlier ones: tail, legs, body, comb, head,
 * face, then wing. Points are given as x and height, with the feet near height zero. SheetPainter
 * calls Draw and may reuse one picture for frames with equal poses, so the result must depend on
 * the pose alone. The comb and TailFeather share the pose's phase and one flare factor.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>A round red rooster whose comb and tail tips are living flames; they flare when a seed flies through.</summary>
internal sealed class RoosterDrawing : IAnimalDrawing
{
    private static readonly SKColor Feathers = SKColor.Parse("#E8402F");
    private static readonly SKColor Belly = SKColor.Parse("#FF8A5C");
    private static readonly SKColor Beak = SKColor.Parse("#FFC93C");
    private static readonly SKColor Wattle = SKColor.Parse("#C82A3A");

    public void Draw(AnimalPen pen, in Pose pose)
    {
        // Only flame sizes take this factor, so the middle comb flame grows from 0.1 to 0.14 while
        // the body keeps its shape.
        var flare = pose.Act == Act.Shoot ? 1.4f : 1f;
        var phase = pose.Phase;
        // Tail feathers fan out behind, their tips burning.
        TailFeather(pen, -0.16f, 0.3f, -0.4f, 0.62f, phase, flare);
        TailFeather(pen, -0.18f, 0.26f, -0.44f, 0.42f, phase + 0.3f, flare);
        pen.Limb(-0.06f, 0.18f, -0.07f, 0.03f, 0.035f, Beak);
        pen.Limb(0.08f, 0.18f, 0.09f, 0.03f, 0.035f, Beak);
        pen.FlatBlob(-0.05f, 0.02f, 0.06f, 0.022f, Beak, 0.6f);
        pen.FlatBlob(0.11f, 0.02f, 0.06f, 0.022f, Beak, 0.6f);

        using (var body = AnimalPen.Oval(0f, 0.34f, 0.24f, 0.21f))
        {
            pen.ShadedFill(body, Feathers);
            // The belly patch reaches past the body's right edge (0.1 + 0.15 against 0.24), so it
            // is clipped, and the outline follows to stay whole.
            using (pen.Clip(body))
            {
                pen.Spot(0.1f, 0.25f, 0.15f, 0.13f, Belly);
            }
            pen.Stroke(body, Painter.OutlineOf(Feathers), AnimalPen.Outline);
        }
        // The comb: three flames on the crown.
        Parts.Flame(pen, -0.04f, 0.72f, 0.08f * flare, phase);
        // Offsets of a third give each comb flame its own moment of the flicker; the head painted
        // next covers the points they stand on.
        Parts.Flame(pen, 0.05f, 0.75f, 0.1f * flare, phase + 0.33f);
        Parts.Flame(pen, 0.13f, 0.71f, 0.075f * flare, phase + 0.66f);
        pen.Blob(0.06f, 0.6f, 0.18f, 0.17f, Feathers);
        using (var wattle = AnimalPen.Oval(0.18f, 0.47f, 0.035f, 0.05f))
        {
            pen.Flat(wattle, Wattle, 0.6f);
        }
        Parts.Cheeks(pen, -0.04f, 0.56f, 0.2f, 0.56f, 0.035f);
        Parts.Eyes(pen, pose, 0.02f, 0.63f, 0.14f, 0.63f, 0.06f);
        using (var beak = AnimalPen.Polygon([0.17f, 0.59f, 0.3f, 0.55f, 0.17f, 0.51f]))
        {
            pen.Flat(beak, Beak, 0.6f);
        }
        // The wing folded on its side.
        using (var wing = new Sketch())
        {
            wing.MoveTo(-0.14f, 0.42f).CubicTo(0.0f, 0.46f, 0.1f, 0.36f, 0.06f, 0.24f).CubicTo(0.0f, 0.2f, -0.14f, 0.22f, -0.14f, 0.42f).Close();
            using var path = wing.Done();
            pen.Shape(path, Palette.Darken(Feathers, 0.12f), 0.85f);
        }
    }

    private static void TailFeather(AnimalPen pen, float x1, float h1, float x2, float h2, float phase, float flare)
    {
        using (var feather = Shapes.Leaf(AnimalPen.P(x1, h1), AnimalPen.P(x2, h2), 0.06f))
        {
            pen.Shape(feather, Palette.Darken(Feathers, 0.06f), 0.85f);
        }
        // Placed relative to the leaf's end, so the flame follows when a feather is moved.
        Parts.Flame(pen, x2 + 0.02f, h2 - 0.04f, 0.06f * flare, phase);
    }
}
