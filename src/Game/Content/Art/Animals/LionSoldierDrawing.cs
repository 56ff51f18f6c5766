/*
 * Paints the lion from back to front: tail, feet, body, strap, mane, head, helmet and finally the
 * face. The private helpers build the mane, helmet and tail, while Mammal supplies the feet, body
 * and face. The pose goes only to Mammal.Face, so eyes and mouth are what change between acts.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>A golden lion with a big russet mane under a green army helmet, roaring out four shots a burst.</summary>
internal sealed class LionSoldierDrawing : IAnimalDrawing
{
    private static readonly SKColor Mane = SKColor.Parse("#B8532C");
    private static readonly SKColor Gold = SKColor.Parse("#F2B84B");
    private static readonly SKColor Muzzle = SKColor.Parse("#FFF0D2");
    private static readonly SKColor Helmet = SKColor.Parse("#5E7A3A");
    private static readonly SKColor Star = SKColor.Parse("#FFE27A");
    private static readonly SKColor Nose = SKColor.Parse("#6B3B2A");

    public void Draw(AnimalPen pen, in Pose pose)
    {
        Tail(pen);
        Mammal.Feet(pen, Gold, 0.13f, 0.085f);
        Mammal.Body(pen, Gold, Muzzle, 0.24f, 0.24f, 0.22f);
        // A badge on the chest strap.
        pen.Line(-0.18f, 0.4f, 0.16f, 0.1f, Palette.Darken(Helmet, 0.1f), 0.04f);
        using (var mane = ManePath(0.02f, 0.55f, 0.34f, 0.31f))
        {
            pen.Shape(mane, Mane);
        }
        pen.Blob(0.04f, 0.53f, 0.23f, 0.21f, Gold);
        pen.Spot(0.1f, 0.45f, 0.13f, 0.08f, Muzzle);
        HelmetShape(pen);
        // The face comes after the helmet because the tops of the eyes reach about h 0.625, just
        // over the lower edge of the brim at 0.62.
        Mammal.Face(pen, pose, 0.04f, 0.53f, Nose, 0.95f, catMouth: true);
    }

    private static SKPath ManePath(float x, float h, float rx, float ry)
    {
        const int tufts = 12;
        using var sketch = new Sketch();
        for (var i = 0; i <= tufts; i++)
        {
            // Points lie 30 degrees apart on the ellipse; i = 12 returns to the start so that the
            // last tuft is drawn too.
            var a = i * MathF.Tau / tufts;
            var px = x + (MathF.Cos(a) * rx);
            var ph = h + (MathF.Sin(a) * ry);
            if (i == 0)
            {
                sketch.MoveTo(px, ph);
                continue;
            }
            // The control point sits halfway between two points and 1.22 times as far out. For i =
            // 1 that is 15 degrees, and the curve bulges to about 1.09 times the radius. The
            // caller disposes the path.
            var mid = a - (MathF.PI / tufts);
            sketch.QuadTo(x + (MathF.Cos(mid) * rx * 1.22f), h + (MathF.Sin(mid) * ry * 1.22f), px, ph);
        }
        sketch.Close();
        return sketch.Done();
    }

    private static void HelmetShape(AnimalPen pen)
    {
        using (var sketch = new Sketch())
        {
            sketch.MoveTo(-0.22f, 0.66f).CubicTo(-0.22f, 0.92f, 0.28f, 0.94f, 0.3f, 0.68f).QuadTo(0.04f, 0.62f, -0.22f, 0.66f).Close();
            using var dome = sketch.Done();
            pen.Shape(dome, Helmet);
        }
        using (var brim = AnimalPen.RoundRect(-0.26f, 0.62f, 0.34f, 0.68f, 0.03f))
        {
            // Tilts about the brim's own centre, so it slants without sliding off the dome.
            using (pen.Turn(0.04f, 0.65f, -4f))
            {
                pen.Flat(brim, Palette.Darken(Helmet, 0.12f), 0.8f);
            }
        }
        Parts.Sparkle(pen, 0.05f, 0.78f, 0.05f, Star);
    }

    private static void Tail(AnimalPen pen)
    {
        using var sketch = new Sketch();
        sketch.MoveTo(-0.2f, 0.14f).CubicTo(-0.38f, 0.12f, -0.4f, 0.3f, -0.34f, 0.38f);
        using var tail = sketch.Done();
        // The wider dark stroke goes first; the gold one on top leaves one outline width showing
        // on either side.
        pen.Stroke(tail, Painter.OutlineOf(Gold), 0.04f + (2f * AnimalPen.Outline));
        pen.Stroke(tail, Gold, 0.04f);
        pen.Blob(-0.34f, 0.4f, 0.05f, 0.06f, Mane, 0.8f);
    }
}
