/*
 * Turns the wind-up glow into a single heat value that drives the wool's size, its red tint and
 * the spark. Draw paints legs and fuse first, then the fleece inside a scaled block, then the face
 * over it. Fuse gets the same swell as the fleece but works out its own position, since it is
 * drawn outside that block. Outside a wind-up heat is 0 and the sheep keeps its resting size.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>
/// A woolly cream sheep with a dark face and a fuse in its fleece; winding up, the wool swells and
/// blushes red and the fuse sparks.
/// </summary>
internal sealed class SheepDrawing : IAnimalDrawing
{
    private static readonly SKColor Wool = SKColor.Parse("#F6F1E4");
    private static readonly SKColor Face = SKColor.Parse("#4A4458");
    private static readonly SKColor Hot = SKColor.Parse("#FF5A3C");
    private static readonly SKColor Spark = SKColor.Parse("#FFD23F");

    public void Draw(AnimalPen pen, in Pose pose)
    {
        var heat = pose.Act == Act.WindUp ? pose.Glow : 0f;
        // Full heat of 1 gives 1.22, a fleece 22% larger; legs and face are drawn outside the
        // scaled block and keep their size.
        var swell = 1f + (heat * 0.22f);
        Legs(pen);
        Fuse(pen, heat, swell);
        using (pen.Scale(0f, 0.4f, swell, swell))
        {
            using (var wool = WoolPath())
            {
                pen.ShadedFill(wool, Wool);
                if (heat > 0f)
                {
                    // Heat 0.5 gives alpha 75 and heat 1 gives 150. The cast to byte needs heat to
                    // stay at or below 1.7, where the product reaches 255.
                    pen.Fill(wool, Hot.WithAlpha((byte)(150 * heat)));
                }
                pen.Stroke(wool, Painter.OutlineOf(Wool), AnimalPen.Outline);
            }
            Curl(pen, -0.15f, 0.5f);
            Curl(pen, -0.02f, 0.3f);
            Curl(pen, -0.2f, 0.28f);
        }

        // The face sits on the front of the fleece.
        using (var ear = AnimalPen.Oval(0.06f, 0.5f, 0.08f, 0.035f))
        {
            // The ear path is built level and tilted about its own centre, so the turn does not
            // move it.
            using (pen.Turn(0.06f, 0.5f, -25f))
            {
                pen.Flat(ear, Face, 0.8f);
            }
        }
        pen.Blob(0.2f, 0.44f, 0.14f, 0.15f, Face);
        pen.Blob(0.33f, 0.5f, 0.07f, 0.03f, Face, 0.8f);
        pen.FlatBlob(0.18f, 0.59f, 0.09f, 0.05f, Wool, 0.7f);
        pen.FlatBlob(0.25f, 0.6f, 0.06f, 0.045f, Wool, 0.7f);
        Parts.Eyes(pen, pose, 0.15f, 0.46f, 0.26f, 0.46f, 0.055f);
        Parts.Mouth(pen, 0.24f, 0.36f, 0.07f, pose.Mouth);
        Parts.Cheeks(pen, 0.11f, 0.39f, 0.31f, 0.39f, 0.03f);
    }

    private static SKPath WoolPath()
    {
        // Six circles form the bumps and the last, largest one fills the middle. Merging them
        // leaves one outer contour, so the outline does not run through the fleece. The caller
        // disposes the returned path.
        using var sketch = new Sketch();
        sketch.AddCircle(-0.2f, 0.42f, 0.15f).AddCircle(-0.05f, 0.54f, 0.17f).AddCircle(0.12f, 0.5f, 0.15f)
            .AddCircle(0.16f, 0.3f, 0.15f).AddCircle(-0.0f, 0.2f, 0.16f).AddCircle(-0.22f, 0.24f, 0.15f).AddCircle(-0.03f, 0.37f, 0.22f);
        return sketch.Merged();
    }

    private static void Curl(AnimalPen pen, float x, float h)
    {
        using var sketch = new Sketch();
        sketch.MoveTo(x - 0.04f, h).QuadTo(x - 0.03f, h + 0.05f, x + 0.01f, h + 0.04f).QuadTo(x + 0.04f, h + 0.02f, x + 0.02f, h - 0.01f);
        using var curl = sketch.Done();
        pen.Stroke(curl, Palette.Darken(Wool, 0.22f), AnimalPen.Outline * 0.5f);
    }

    private static void Legs(AnimalPen pen)
    {
        pen.Limb(-0.14f, 0.2f, -0.15f, 0.04f, 0.06f, Face);
        pen.Limb(0.1f, 0.2f, 0.11f, 0.04f, 0.06f, Face);
    }

    private static void Fuse(AnimalPen pen, float heat, float swell)
    {
        // Repeats the fleece's scaling about height 0.4: 0.73 at rest, about 0.80 at swell 1.22.
        // The fuse starts 0.04 below that, where the wool painted later hides its root. Change the
        // pivot here and in Draw together.
        var top = 0.4f + ((0.33f) * swell);
        using (var sketch = new Sketch())
        {
            sketch.MoveTo(-0.06f, top - 0.04f).QuadTo(-0.02f, top + 0.08f, 0.05f, top + 0.1f);
            using var fuse = sketch.Done();
            pen.Stroke(fuse, Palette.Darken(Palette.Wood, 0.35f), AnimalPen.Outline * 1.6f);
            pen.Stroke(fuse, Palette.Wood, AnimalPen.Outline * 0.8f);
        }
        // The spark shows at rest too, and grows from 0.035 to 0.085 at full heat; the white
        // sparkle at half the size goes on top as its core.
        var spark = 0.035f + (heat * 0.05f);
        Parts.Sparkle(pen, 0.06f, top + 0.11f, spark * 1.6f, Spark);
        Parts.Sparkle(pen, 0.06f, top + 0.11f, spark * 0.8f, SKColors.White);
    }
}
