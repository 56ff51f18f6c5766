/*
 * Stacks the cobra from the ground up and from back to front: two coils, the neck, the hood with
 * its markings, the tongue and finally the head with its face. The act only widens the hood, while
 * the tongue and the mouth follow the pose's mouth value. Later layers hide the ends of earlier
 * ones, so the order of the calls matters.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>A chartreuse cobra coiled up with its hood spread and a spectacle mark; it hisses with its tongue out.</summary>
internal sealed class CobraDrawing : IAnimalDrawing
{
    private static readonly SKColor Scales = SKColor.Parse("#C2D244");
    private static readonly SKColor Belly = SKColor.Parse("#F6F0B0");
    private static readonly SKColor Mark = SKColor.Parse("#6E7A1E");

    public void Draw(AnimalPen pen, in Pose pose)
    {
        var spread = pose.Act == Act.Shoot ? 1.15f : 1f;
        pen.Blob(-0.04f, 0.1f, 0.32f, 0.1f, Scales);
        pen.Blob(-0.06f, 0.22f, 0.22f, 0.08f, Scales);
        using (var neck = new Sketch())
        {
            neck.MoveTo(-0.1f, 0.24f).CubicTo(0.12f, 0.3f, 0.14f, 0.42f, 0.06f, 0.56f);
            using var path = neck.Done();
            // An open curve has no fill to outline, so it is stroked twice: the wide dark stroke
            // leaves a rim of one outline width on both sides of the narrower one in scale colour.
            pen.Stroke(path, Painter.OutlineOf(Scales), 0.12f + (2f * AnimalPen.Outline));
            pen.Stroke(path, Scales, 0.12f);
        }
        // The hood: a wide rounded shield behind the head, with the spectacle mark.
        using (pen.Scale(0.05f, 0.58f, spread, 1f))
        {
            using var sketch = new Sketch();
            sketch.MoveTo(0.05f, 0.86f).CubicTo(0.28f, 0.86f, 0.3f, 0.6f, 0.18f, 0.4f).QuadTo(0.05f, 0.34f, -0.08f, 0.4f)
                .CubicTo(-0.2f, 0.6f, -0.18f, 0.86f, 0.05f, 0.86f).Close();
            using var hood = sketch.Done();
            pen.ShadedFill(hood, Scales);
            using (pen.Clip(hood))
            {
                pen.Spot(0.05f, 0.5f, 0.1f, 0.12f, Belly);
                using var spectacle = new Sketch();
                spectacle.AddCircle(-0.02f, 0.52f, 0.035f).AddCircle(0.12f, 0.52f, 0.035f);
                using var marks = spectacle.Done();
                pen.Stroke(marks, Mark, 0.018f);
            }
            pen.Stroke(hood, Painter.OutlineOf(Scales), AnimalPen.Outline);
        }
        // Tied to the mouth opening and not to the act. It comes before the head, which covers
        // what reaches into it.
        if (pose.Mouth > 0.3f)
        {
            Parts.ForkedTongue(pen, 0.18f, 0.6f, 0.08f);
        }
        pen.Blob(0.07f, 0.68f, 0.14f, 0.11f, Scales);
        Parts.Cheeks(pen, -0.01f, 0.63f, 0.16f, 0.63f, 0.028f);
        Parts.Eyes(pen, pose, 0.02f, 0.7f, 0.12f, 0.7f, 0.05f);
        Parts.Mouth(pen, 0.13f, 0.63f, 0.06f, pose.Mouth);
        pen.Dot(0.19f, 0.68f, 0.009f, Palette.Darken(Scales, 0.55f));
    }
}
