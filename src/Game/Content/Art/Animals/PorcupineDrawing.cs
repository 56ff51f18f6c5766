using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>
/// A porcupine that is mostly quills: a tall spiky coat over its back and crown, banded near the
/// tips, with a round brown face peeking out in front; it bristles and flings a quill.
/// </summary>
internal sealed class PorcupineDrawing : IAnimalDrawing
{
    private static readonly SKColor Quill = SKColor.Parse("#D2BE98");
    private static readonly SKColor Band = SKColor.Parse("#6A4A38");
    private static readonly SKColor Fur = SKColor.Parse("#6A4A38");
    private static readonly SKColor Face = SKColor.Parse("#E8C9A6");

    public void Draw(AnimalPen pen, in Pose pose)
    {
        var bristle = pose.Act == Act.Shoot ? (pose.Phase < 0.25f ? 1.06f : pose.Phase < 0.75f ? 0.92f : 1f) : 1f;
        Mammal.Feet(pen, Palette.Darken(Fur, 0.1f), 0.12f, 0.07f);
        pen.Blob(0.06f, 0.24f, 0.22f, 0.2f, Fur);
        using (var coat = Coat(bristle))
        {
            pen.ShadedFill(coat, Quill);
            using (pen.Clip(coat))
            {
                // Dark bands a little way in from the tips.
                using var band = Coat(bristle * 0.8f);
                pen.Stroke(band, Band, 0.028f);
            }
            pen.Stroke(coat, Painter.OutlineOf(Quill), AnimalPen.Outline * 0.8f);
        }
        pen.Blob(0.17f, 0.4f, 0.17f, 0.15f, Fur);
        pen.Spot(0.22f, 0.37f, 0.11f, 0.09f, Face);
        Mammal.RoundEar(pen, 0.05f, 0.53f, 0.04f, Fur, Face);
        Parts.Cheeks(pen, 0.1f, 0.34f, 0.3f, 0.34f, 0.035f);
        Parts.Eyes(pen, pose, 0.14f, 0.43f, 0.25f, 0.43f, 0.055f);
        Parts.Nose(pen, 0.31f, 0.38f, 0.032f, SKColor.Parse("#3B2A2A"));
        Parts.Mouth(pen, 0.25f, 0.32f, 0.06f, pose.Mouth);
    }

    /// <summary>The quill coat: from the crown round the back, its rim a row of long spikes.</summary>
    private static SKPath Coat(float bristle)
    {
        const int spikes = 10;
        const float cx = -0.06f;
        const float ch = 0.36f;
        using var sketch = new Sketch();
        sketch.MoveTo(0.12f, 0.5f);
        for (var i = 0; i <= 2 * spikes; i++)
        {
            var a = (55f + (190f * i / (2f * spikes))) * MathF.PI / 180f;
            var reach = i % 2 == 1 ? 1f + (0.32f * bristle) : 1f;
            sketch.LineTo(cx + (MathF.Cos(a) * 0.27f * reach), ch + (MathF.Sin(a) * 0.33f * reach));
        }
        sketch.LineTo(0.02f, 0.22f).Close();
        return sketch.Done();
    }
}
