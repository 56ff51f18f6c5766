using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>
/// The parts most furry animals are built from: feet, a round body with a lighter belly, a big
/// head, ears and the standard face (facing right, features nearer the zombies' side).
/// </summary>
internal static class Mammal
{
    public static void Feet(AnimalPen pen, SKColor colour, float spread = 0.12f, float rx = 0.08f)
    {
        pen.FlatBlob(-spread, 0.04f, rx, rx * 0.58f, colour);
        pen.FlatBlob(spread, 0.04f, rx, rx * 0.58f, colour);
    }

    public static void Body(AnimalPen pen, SKColor fur, SKColor belly, float h = 0.24f, float rx = 0.26f, float ry = 0.23f)
    {
        using var body = AnimalPen.Oval(0f, h, rx, ry);
        pen.ShadedFill(body, fur);
        using (pen.Clip(body))
        {
            pen.Spot(rx * 0.2f, h - (ry * 0.15f), rx * 0.64f, ry * 0.66f, belly);
        }
        pen.Stroke(body, Painter.OutlineOf(fur), AnimalPen.Outline);
    }

    public static void RoundEar(AnimalPen pen, float x, float h, float r, SKColor fur, SKColor inner)
    {
        pen.Blob(x, h, r, r * 0.94f, fur);
        pen.Spot(x + (r * 0.05f), h - (r * 0.06f), r * 0.55f, r * 0.52f, inner);
    }

    /// <summary>A pointed ear from a base centre to its tip.</summary>
    public static void PointedEar(AnimalPen pen, float x, float h, float tipX, float tipH, float width, SKColor fur, SKColor inner)
    {
        var dx = tipX - x;
        var dh = tipH - h;
        var length = MathF.Sqrt((dx * dx) + (dh * dh));
        var nx = -dh / length * width;
        var nh = dx / length * width;
        using (var sketch = new Sketch())
        {
            sketch.MoveTo(x - nx, h - nh).QuadTo(x - (nx * 0.7f) + (dx * 0.7f), h - (nh * 0.7f) + (dh * 0.7f), tipX, tipH)
                .QuadTo(x + (nx * 0.7f) + (dx * 0.7f), h + (nh * 0.7f) + (dh * 0.7f), x + nx, h + nh).Close();
            using var ear = sketch.Done();
            pen.Shape(ear, fur, 0.9f);
        }
        using (var sketch = new Sketch())
        {
            var ix = x + (dx * 0.12f);
            var ih = h + (dh * 0.12f);
            sketch.MoveTo(ix - (nx * 0.5f), ih - (nh * 0.5f)).LineTo(x + (dx * 0.8f), h + (dh * 0.8f)).LineTo(ix + (nx * 0.5f), ih + (nh * 0.5f)).Close();
            using var inside = sketch.Done();
            pen.Fill(inside, inner);
        }
    }

    /// <summary>
    /// Eyes, blush, nose and mouth around a head centred at (x, h), scaled by <paramref name="size"/>;
    /// a cat mouth when closed if <paramref name="catMouth"/>.
    /// </summary>
    public static void Face(AnimalPen pen, in Pose pose, float x, float h, SKColor nose, float size = 1f, bool catMouth = true)
    {
        Parts.Cheeks(pen, x - (0.16f * size), h - (0.07f * size), x + (0.23f * size), h - (0.07f * size), 0.05f * size);
        Parts.Eyes(pen, pose, x - (0.06f * size), h + (0.03f * size), x + (0.13f * size), h + (0.03f * size), 0.07f * size);
        Parts.Nose(pen, x + (0.08f * size), h - (0.055f * size), 0.03f * size, nose);
        if (pose.Mouth > 0.15f || !catMouth)
        {
            Parts.Mouth(pen, x + (0.08f * size), h - (0.1f * size), 0.09f * size, pose.Mouth);
        }
        else
        {
            Parts.CatMouth(pen, x + (0.08f * size), h - (0.09f * size), 0.07f * size);
        }
    }
}
