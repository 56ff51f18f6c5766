/*
 * Paints the same giraffe twice from one pose: first mirrored across x = 0 at 96 per cent size,
 * then unmirrored on top at full size. Giraffe works in the right twin's coordinates and layers
 * legs, body, neck and head from back to front. Both twins get the same eyes and mouth, so an
 * expression shows on both faces at once.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>
/// Two ochre giraffes standing back to back on one cell, long necks up, spitting both ways. They
/// stand 1.3 units tall: too tall to vault over.
/// </summary>
internal sealed class TwinGiraffesDrawing : IAnimalDrawing
{
    private static readonly SKColor Coat = SKColor.Parse("#D9A441");
    private static readonly SKColor Patch = SKColor.Parse("#9A5A2A");
    private static readonly SKColor Cream = SKColor.Parse("#FBE7BC");
    private static readonly SKColor Hoof = SKColor.Parse("#5A3A22");

    public void Draw(AnimalPen pen, in Pose pose)
    {
        // The left twin is the right one mirrored; it is drawn first, a little behind.
        using (pen.Scale(0f, 0f, -1f, 1f))
        {
            // The mirror has to end with this block; otherwise the second giraffe would land on
            // the left as well.
            Giraffe(pen, pose, 0.96f);
        }
        Giraffe(pen, pose, 1f);
    }

    private static void Giraffe(AnimalPen pen, in Pose pose, float size)
    {
        using var scale = pen.Scale(0f, 0f, size, size);
        // This shift lies inside the mirror, so it pulls each twin towards the centre: the right
        // one moves by -0.035, the left one by +0.035 × 0.96.
        using var inward = pen.Shift(-0.035f, 0f);
        pen.Limb(0.06f, 0.22f, 0.06f, 0.03f, 0.05f, Coat);
        pen.Limb(0.2f, 0.22f, 0.21f, 0.03f, 0.05f, Coat);
        pen.FlatBlob(0.06f, 0.02f, 0.035f, 0.025f, Hoof, 0.5f);
        pen.FlatBlob(0.21f, 0.02f, 0.035f, 0.025f, Hoof, 0.5f);
        using (var body = AnimalPen.Oval(0.12f, 0.3f, 0.15f, 0.12f))
        {
            pen.ShadedFill(body, Coat);
            using (pen.Clip(body))
            {
                Spots(pen, 0.05f, 0.34f);
                Spots(pen, 0.18f, 0.27f);
            }
            pen.Stroke(body, Painter.OutlineOf(Coat), AnimalPen.Outline);
        }
        using (var neck = new Sketch())
        {
            // The neck starts at height 0.34, inside the body, and is painted later, so it covers
            // the body's outline where they join. Its flat top at 0.98 is covered in turn by the
            // head.
            neck.MoveTo(0.13f, 0.34f).LineTo(0.24f, 0.36f).CubicTo(0.28f, 0.6f, 0.28f, 0.8f, 0.3f, 0.98f)
                .LineTo(0.2f, 0.98f).CubicTo(0.19f, 0.8f, 0.17f, 0.6f, 0.13f, 0.34f).Close();
            using var path = neck.Done();
            pen.ShadedFill(path, Coat);
            using (pen.Clip(path))
            {
                Spots(pen, 0.23f, 0.55f);
                Spots(pen, 0.25f, 0.78f);
            }
            pen.Stroke(path, Painter.OutlineOf(Coat), AnimalPen.Outline);
        }
        // Ossicones and an ear behind the head.
        pen.Line(0.21f, 1.1f, 0.2f, 1.2f, Painter.OutlineOf(Coat), 0.03f + (2f * AnimalPen.Outline));
        // The same line was just drawn wider by two outline widths in the outline colour, so this
        // narrower one leaves a dark rim on either side.
        pen.Line(0.21f, 1.1f, 0.2f, 1.2f, Coat, 0.03f);
        pen.Blob(0.2f, 1.21f, 0.028f, 0.028f, Patch, 0.6f);
        pen.Blob(0.13f, 1.1f, 0.06f, 0.03f, Coat, 0.8f);
        pen.Blob(0.29f, 1.06f, 0.17f, 0.13f, Coat);
        pen.Spot(0.4f, 1.01f, 0.08f, 0.07f, Cream);
        pen.Dot(0.43f, 1.04f, 0.011f, Palette.Darken(Coat, 0.55f));
        Parts.Cheeks(pen, 0.19f, 1.0f, 0.38f, 0.98f, 0.03f);
        Parts.Eyes(pen, pose, 0.23f, 1.1f, 0.35f, 1.1f, 0.052f);
        Parts.Mouth(pen, 0.39f, 0.98f, 0.06f, pose.Mouth);
        // This stripe runs down the neck's back edge and comes after the neck, whose fill would
        // otherwise cover it.
        pen.Line(0.22f, 0.96f, 0.16f, 0.56f, Palette.Darken(Patch, 0.1f), 0.025f);
    }

    /// <summary>
    /// Callers clip to the body or neck first, because the second patch can reach past the edge:
    /// from x 0.25 it lands at 0.32, beyond the neck.
    /// </summary>
    private static void Spots(AnimalPen pen, float x, float h)
    {
        pen.Spot(x, h, 0.04f, 0.032f, Patch);
        pen.Spot(x + 0.07f, h - 0.05f, 0.03f, 0.025f, Patch);
    }
}
