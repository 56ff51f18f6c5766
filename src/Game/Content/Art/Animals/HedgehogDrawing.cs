/*
 * Paints a low hedgehog in layers: feet, spiny back, pale tips, then the face and its features
 * over the front of the dome. Draw turns the phase of a shot into one bristle factor, which
 * SpinyBack uses to set the spine length. The eyes and mouth follow the pose through Parts.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>A low, round hedgehog lying in the grass; its spines bristle when it pricks a zombie's feet.</summary>
internal sealed class HedgehogDrawing : IAnimalDrawing
{
    private static readonly SKColor Spines = SKColor.Parse("#A88F72");
    private static readonly SKColor Face = SKColor.Parse("#F3DFC0");
    private static readonly SKColor Nose = SKColor.Parse("#3B2A2A");
    private static readonly SKColor Tips = SKColor.Parse("#F5ECDD");

    public void Draw(AnimalPen pen, in Pose pose)
    {
        // Spines flatten to 0.6 before the prick, shoot out to 1.6 from phase 0.25, and settle at
        // 1.2 from 0.75; 1 is the resting length.
        var bristle = pose.Act == Act.Shoot ? (pose.Phase < 0.25f ? 0.6f : pose.Phase < 0.75f ? 1.6f : 1.2f) : 1f;
        pen.FlatBlob(-0.14f, 0.03f, 0.06f, 0.03f, Palette.Darken(Face, 0.2f), 0.7f);
        pen.FlatBlob(0.14f, 0.03f, 0.06f, 0.03f, Palette.Darken(Face, 0.2f), 0.7f);
        using (var back = SpinyBack(bristle))
        {
            pen.ShadedFill(back, Spines);
            pen.Stroke(back, Painter.OutlineOf(Spines), AnimalPen.Outline);
        }
        // A few pale spine tips catch the light.
        for (var i = 0; i < 6; i++)
        {
            // Runs from 45 to 135 degrees in steps of 18, so the tips sit on the upper part of the
            // dome.
            var a = MathF.PI * (0.25f + (i * 0.1f));
            pen.Line(-0.08f + (MathF.Cos(a) * 0.2f), 0.16f + (MathF.Sin(a) * 0.2f), -0.08f + (MathF.Cos(a) * 0.28f), 0.16f + (MathF.Sin(a) * 0.26f), Tips, AnimalPen.Outline * 0.5f);
        }
        using (var face = new Sketch())
        {
            face.MoveTo(0.08f, 0.36f).CubicTo(0.22f, 0.38f, 0.36f, 0.26f, 0.4f, 0.16f).CubicTo(0.36f, 0.06f, 0.2f, 0.04f, 0.08f, 0.06f).Close();
            using var path = face.Done();
            pen.Shape(path, Face, 0.9f);
        }
        pen.Blob(0.1f, 0.33f, 0.04f, 0.04f, Face, 0.7f);
        Parts.Cheeks(pen, 0.12f, 0.17f, 0.32f, 0.17f, 0.035f);
        Parts.Eyes(pen, pose, 0.16f, 0.24f, 0.28f, 0.23f, 0.05f);
        Parts.Nose(pen, 0.4f, 0.17f, 0.028f, Nose);
        Parts.Mouth(pen, 0.33f, 0.12f, 0.06f, pose.Mouth);
    }

    /// <summary>The spiny dome: a half ellipse whose rim is a zig-zag of spines, longer when bristling.</summary>
    private static SKPath SpinyBack(float bristle)
    {
        // Eleven spikes need 23 points: odd points are tips and even points are the valleys
        // between them. The caller must dispose the returned path.
        const int spikes = 11;
        const float cx = -0.06f;
        const float ch = 0.06f;
        using var sketch = new Sketch();
        sketch.MoveTo(0.18f, ch);
        for (var i = 0; i <= (2 * spikes); i++)
        {
            var t = i / (2f * spikes);
            var a = t * MathF.PI;
            // A resting tip reaches 1.22 times the rim radius, a flattened one about 1.13 and a
            // fully bristling one about 1.35.
            var reach = i % 2 == 1 ? 1f + (0.22f * bristle) : 1f;
            sketch.LineTo(cx + (MathF.Cos(a) * 0.28f * reach), ch + (MathF.Sin(a) * 0.3f * reach));
        }
        // The points run from right to left over the top, so closing the path draws the flat
        // underside.
        sketch.Close();
        return sketch.Done();
    }
}
