/*
 * Paints one frame of the piglet, back to front, inside a single scale that covers the whole of
 * Draw. Tail, Ear and NightCap each paint their own part straight onto the pen, and Draw calls
 * them where they overlap properly: tail before body, ears before cap, cap before face. The pose's
 * Stage sets the size, Glow the halo behind the body, and Act decides whether the Zzz appears.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>
/// A pink night piglet in a starry nightcap, with a big snout, floppy ears and a curly tail; grown
/// up (stage 1) it is a size bigger and rosier.
/// </summary>
internal sealed class PigletDrawing : IAnimalDrawing
{
    private static readonly SKColor Skin = SKColor.Parse("#F7A1C4");
    private static readonly SKColor Snout = SKColor.Parse("#FFC4DA");
    private static readonly SKColor Cap = SKColor.Parse("#5B6FD8");
    private static readonly SKColor Pompom = SKColor.Parse("#FFE27A");

    public void Draw(AnimalPen pen, in Pose pose)
    {
        var grown = pose.Stage >= 1 ? 1.12f : 1f;
        // Scaling about (0, 0) keeps the feet on the ground as the piglet grows. It holds until
        // Draw returns, so the Zzz grows too.
        using var scale = pen.Scale(0f, 0f, grown, grown);
        Parts.Glow(pen, 0f, 0.36f, 0.38f, pose.Glow);
        Tail(pen);
        pen.FlatBlob(-0.12f, 0.04f, 0.06f, 0.045f, Palette.Darken(Skin, 0.15f));
        pen.FlatBlob(0.12f, 0.04f, 0.06f, 0.045f, Palette.Darken(Skin, 0.15f));
        Mammal.Body(pen, Skin, Snout, 0.23f, 0.26f, 0.21f);
        pen.Blob(0.02f, 0.5f, 0.27f, 0.23f, Skin);
        Ear(pen, -0.15f, 0.66f, 30f);
        Ear(pen, 0.16f, 0.68f, -25f);
        NightCap(pen);
        // The larger cheeks are scaled as well: 0.065 × 1.12 is about 0.073, nearly half as big
        // again as the young piglet's 0.05.
        Parts.Cheeks(pen, -0.14f, 0.45f, 0.24f, 0.45f, pose.Stage >= 1 ? 0.065f : 0.05f);
        Parts.Eyes(pen, pose, -0.05f, 0.54f, 0.12f, 0.54f, 0.066f);
        // The snout, with two nostrils.
        pen.Blob(0.1f, 0.43f, 0.09f, 0.065f, Snout, 0.8f);
        pen.Spot(0.075f, 0.43f, 0.017f, 0.025f, Palette.Darken(Skin, 0.4f));
        pen.Spot(0.125f, 0.43f, 0.017f, 0.025f, Palette.Darken(Skin, 0.4f));
        Parts.Mouth(pen, 0.1f, 0.345f, 0.07f, pose.Mouth);
        if (pose.Act == Act.Sleep)
        {
            Parts.Zzz(pen, 0.24f, 0.7f, pose.Phase);
        }
    }

    private static void Ear(AnimalPen pen, float x, float h, float degrees)
    {
        // The pivot is the middle of the ear's base, so the base stays on the head while the tip
        // swings: left for positive degrees, right for negative.
        using (pen.Turn(x, h, degrees))
        {
            using var ear = AnimalPen.Polygon([x - 0.07f, h, x + 0.07f, h, x, h + 0.12f]);
            pen.Shape(ear, Skin, 0.85f);
        }
    }

    private static void NightCap(AnimalPen pen)
    {
        using (var sketch = new Sketch())
        {
            sketch.MoveTo(-0.2f, 0.66f).CubicTo(-0.16f, 0.86f, -0.02f, 0.92f, -0.22f, 0.96f)
                .CubicTo(0.06f, 0.98f, 0.18f, 0.86f, 0.17f, 0.68f).QuadTo(0f, 0.72f, -0.2f, 0.66f).Close();
            using var cap = sketch.Done();
            pen.Shape(cap, Cap);
            using (pen.Clip(cap))
            {
                Parts.Sparkle(pen, 0.03f, 0.8f, 0.035f, Pompom);
                Parts.Sparkle(pen, -0.1f, 0.74f, 0.025f, Pompom);
            }
        }
        using (var band = AnimalPen.RoundRect(-0.22f, 0.63f, 0.2f, 0.7f, 0.035f))
        {
            // Tilts the band up to the right, roughly along the cap's lower edge, which rises from
            // 0.66 to 0.68; being painted later, the band hides that edge.
            using (pen.Turn(0f, 0.67f, 5f))
            {
                pen.Flat(band, SKColors.White, 0.7f);
            }
        }
        // Covers the cap's pointed tip at (-0.22, 0.96).
        pen.Blob(-0.23f, 0.95f, 0.045f, 0.045f, Pompom, 0.7f);
    }

    private static void Tail(AnimalPen pen)
    {
        using var sketch = new Sketch();
        sketch.MoveTo(-0.24f, 0.28f).QuadTo(-0.36f, 0.3f, -0.34f, 0.36f).QuadTo(-0.3f, 0.4f, -0.3f, 0.32f);
        using var tail = sketch.Done();
        // The tail is an open line, so its outline is a wide dark stroke under a narrower pink
        // one, leaving (1.6 - 0.7) / 2 = 0.45 of an outline width on either side.
        pen.Stroke(tail, Painter.OutlineOf(Skin), AnimalPen.Outline * 1.6f);
        pen.Stroke(tail, Skin, AnimalPen.Outline * 0.7f);
    }
}
