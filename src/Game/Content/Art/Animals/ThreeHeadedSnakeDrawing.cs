/*
 * Stacks two coils, three necks and three heads in that order, so necks overlap the coils and
 * heads hide the neck ends. The heads all receive the same pose, so their eyes and mouths act
 * together. Neck and Head share no position: the numbers in Draw have to be kept matching by hand.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>A magenta snake coiled on the ground with three necks and three cheerful heads, one for each row it covers.</summary>
internal sealed class ThreeHeadedSnakeDrawing : IAnimalDrawing
{
    private static readonly SKColor Scales = SKColor.Parse("#D94F9E");
    private static readonly SKColor Belly = SKColor.Parse("#FFD9EA");
    private static readonly SKColor Spots = SKColor.Parse("#A8347A");

    public void Draw(AnimalPen pen, in Pose pose)
    {
        pen.Blob(-0.02f, 0.1f, 0.32f, 0.1f, Scales);
        pen.Blob(-0.04f, 0.24f, 0.24f, 0.09f, Scales);
        Neck(pen, -0.1f, 0.28f, -0.2f, 0.6f);
        Neck(pen, 0.08f, 0.26f, 0.2f, 0.55f);
        // This neck comes last and so passes in front of the others; its end at 0.76 lies inside
        // the head centred at 0.8, which hides the join.
        Neck(pen, -0.02f, 0.3f, 0.03f, 0.76f);
        Head(pen, pose, -0.2f, 0.62f);
        Head(pen, pose, 0.21f, 0.57f);
        Head(pen, pose, 0.03f, 0.8f);
        pen.Dot(-0.2f, 0.12f, 0.025f, Spots);
        pen.Dot(0.14f, 0.1f, 0.022f, Spots);
        pen.Dot(-0.08f, 0.26f, 0.02f, Spots);
    }

    private static void Neck(AnimalPen pen, float x1, float h1, float x2, float h2)
    {
        using var sketch = new Sketch();
        var mx = (x1 + x2) / 2f;
        // The control points lean to opposite sides of the midpoint, which bends the neck into an
        // S.
        sketch.MoveTo(x1, h1).CubicTo(mx - 0.08f, h1 + 0.1f, mx + 0.08f, h2 - 0.15f, x2, h2);
        using var neck = sketch.Done();
        // Three strokes of one curve, widest first: the extra two outline widths leave one showing
        // on each side, and the thin pale line becomes the belly.
        pen.Stroke(neck, Painter.OutlineOf(Scales), 0.1f + (2f * AnimalPen.Outline));
        pen.Stroke(neck, Scales, 0.1f);
        pen.Stroke(neck, Belly.WithAlpha(170), 0.035f);
    }

    private static void Head(AnimalPen pen, in Pose pose, float x, float h)
    {
        // The tongue is painted before the head so the head covers its root, and it shows only
        // once the mouth is more than 0.3 open.
        if (pose.Mouth > 0.3f)
        {
            Parts.ForkedTongue(pen, x + 0.12f, h - 0.05f, 0.05f);
        }
        pen.Blob(x, h, 0.14f, 0.105f, Scales);
        pen.Dot(x + 0.12f, h - 0.005f, 0.01f, Palette.Darken(Scales, 0.5f));
        Parts.Eyes(pen, pose, x - 0.04f, h + 0.03f, x + 0.05f, h + 0.03f, 0.045f);
        Parts.Cheeks(pen, x - 0.07f, h - 0.04f, x + 0.08f, h - 0.04f, 0.025f);
        Parts.Mouth(pen, x + 0.07f, h - 0.05f, 0.06f, pose.Mouth);
    }
}
