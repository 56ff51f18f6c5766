/*
 * Builds the dinosaur around a jaw in two parts that open from the pose's mouth value. Tail, back
 * plates and feet go down first, then the body, the chewing cheek and the inside of the mouth, and
 * over these the lower jaw and the head, each turned about its own hinge. The mouth lining is a
 * separate polygon, so its corners are worked out with Turned to match the turns applied to the
 * jaws. At an opening of 0.1 or less, a grin replaces the lining and the teeth.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>
/// A purple baby dinosaur with pink back plates and a big jaw that opens wide, snaps shut and then
/// chews for a long time with bulging cheeks.
/// </summary>
internal sealed class DinosaurDrawing : IAnimalDrawing
{
    private static readonly SKColor Scales = SKColor.Parse("#7E5CD8");
    private static readonly SKColor Belly = SKColor.Parse("#C9B8F5");
    private static readonly SKColor Plates = SKColor.Parse("#F58CC8");
    private static readonly SKColor Tooth = SKColor.Parse("#FFFDF5");

    public void Draw(AnimalPen pen, in Pose pose)
    {
        Tail(pen);
        // The back plates precede the body, which covers their lower edges so that they seem to
        // grow out of the back.
        Plate(pen, -0.24f, 0.44f, 0.07f, 40f);
        Plate(pen, -0.14f, 0.55f, 0.08f, 20f);
        pen.FlatBlob(-0.12f, 0.04f, 0.1f, 0.05f, Palette.Darken(Scales, 0.1f));
        pen.FlatBlob(0.12f, 0.04f, 0.1f, 0.05f, Palette.Darken(Scales, 0.1f));
        Mammal.Body(pen, Scales, Belly, 0.26f, 0.24f, 0.24f);

        var open = pose.Mouth;
        var chewing = pose.Act == Act.Chew;
        if (chewing)
        {
            // A mouthful: the cheek bulges out under the jaw and works up and down.
            var bulge = 0.12f + (0.025f * MathF.Sin(pose.Phase * MathF.Tau));
            pen.Blob(0.14f, 0.46f, bulge * 1.25f, bulge, Scales);
        }
        if (open > 0.1f)
        {
            // The inside of the mouth between the hinge and the two jaw tips.
            var (ux, uh) = Turned(0.42f, 0.6f, -0.05f, 0.56f, open * 22f);
            var (lx, lh) = Turned(0.36f, 0.5f, 0f, 0.5f, -open * 24f);
            // The corners are pulled in by 0.02 from the jaw tips, which keeps the lining from
            // showing beyond them.
            using var mouth = AnimalPen.Polygon([-0.04f, 0.55f, ux - 0.02f, uh - 0.02f, lx - 0.02f, lh + 0.02f]);
            pen.Fill(mouth, Parts.MouthInside);
            pen.Spot((lx * 0.6f) + 0.02f, (lh * 0.6f) + 0.22f, 0.09f, 0.03f, Parts.Tongue);
        }
        // The lower jaw drops and the head tips back as the mouth opens.
        using (pen.Turn(0.0f, 0.5f, -open * 24f))
        {
            using var jaw = JawPath();
            pen.Shape(jaw, Scales);
            if (open > 0.1f)
            {
                Teeth(pen, 0.1f, 0.5f, 0.3f, up: true);
            }
        }
        // Plate, nostril, eyes, teeth and grin share the head's turn, so they too are placed as if
        // the mouth were closed. Any shape that should tip with the head belongs in this scope.
        using (pen.Turn(-0.05f, 0.56f, open * 22f))
        {
            using (var head = HeadPath())
            {
                pen.Shape(head, Scales);
            }
            Plate(pen, -0.05f, 0.82f, 0.07f, 5f);
            if (open > 0.1f)
            {
                Teeth(pen, 0.08f, 0.56f, 0.33f, up: false);
            }
            pen.Dot(0.36f, 0.7f, 0.012f, Palette.Darken(Scales, 0.5f));
            Parts.Eyes(pen, pose, 0.04f, 0.72f, 0.2f, 0.72f, 0.075f);
            // Just below the threshold the head is tipped by no more than 2.2 degrees, so the
            // closed grin still fits the snout.
            if (open <= 0.1f)
            {
                using var sketch = new Sketch();
                sketch.MoveTo(0.14f, 0.56f).QuadTo(0.26f, 0.52f, 0.38f, 0.6f);
                using var grin = sketch.Done();
                pen.Stroke(grin, Parts.Ink, AnimalPen.Outline * 0.7f);
                pen.Line(0.22f, 0.55f, 0.24f, 0.51f, Tooth, AnimalPen.Outline * 0.7f);
            }
        }
        Parts.Cheeks(pen, 0.0f, 0.62f, 0.27f, 0.62f, 0.045f);
        Arm(pen, 0.12f, 0.3f);
    }

    /// <summary>(x, h) turned anticlockwise by <paramref name="degrees"/> about (cx, ch).</summary>
    private static (float X, float H) Turned(float x, float h, float cx, float ch, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        var dx = x - cx;
        var dh = h - ch;
        // The usual rotation formula applies because h grows upwards; a positive angle lifts a
        // point to the right of the centre and a negative one lowers it.
        return (cx + (dx * MathF.Cos(a)) - (dh * MathF.Sin(a)), ch + (dx * MathF.Sin(a)) + (dh * MathF.Cos(a)));
    }

    /// <summary>
    /// Outlines the head with the mouth shut; the caller applies the turn and disposes the path.
    /// </summary>
    private static SKPath HeadPath()
    {
        using var sketch = new Sketch();
        sketch.MoveTo(-0.2f, 0.62f).CubicTo(-0.22f, 0.86f, 0.08f, 0.9f, 0.2f, 0.84f)
            .CubicTo(0.34f, 0.8f, 0.42f, 0.72f, 0.42f, 0.62f).CubicTo(0.42f, 0.55f, 0.3f, 0.54f, 0.1f, 0.54f)
            .CubicTo(-0.05f, 0.54f, -0.18f, 0.54f, -0.2f, 0.62f).Close();
        return sketch.Done();
    }

    /// <summary>
    /// Its upper edge, at about 0.55, overlaps the underside of the head at 0.54, so no gap shows
    /// when the mouth is closed.
    /// </summary>
    private static SKPath JawPath()
    {
        using var sketch = new Sketch();
        sketch.MoveTo(-0.12f, 0.56f).CubicTo(0.0f, 0.56f, 0.3f, 0.55f, 0.36f, 0.53f)
            .CubicTo(0.36f, 0.44f, 0.2f, 0.4f, 0.05f, 0.42f).CubicTo(-0.08f, 0.43f, -0.14f, 0.5f, -0.12f, 0.56f).Close();
        return sketch.Done();
    }

    private static void Teeth(AnimalPen pen, float x, float h, float span, bool up)
    {
        // Four teeth share the span, each filling 0.8 of its step and leaving the rest as a gap: a
        // span of 0.3 gives steps of 0.075 and teeth 0.06 wide.
        var step = span / 4f;
        for (var i = 0; i < 4; i++)
        {
            var tx = x + (i * step);
            var tip = up ? h + 0.04f : h - 0.045f;
            using var tooth = AnimalPen.Polygon([tx, h, tx + (step * 0.8f), h, tx + (step * 0.4f), tip]);
            pen.Flat(tooth, Tooth, 0.4f);
        }
    }

    private static void Plate(AnimalPen pen, float x, float h, float size, float degrees)
    {
        // The point (x, h) is the middle of the plate's base and also its pivot, so a tilted plate
        // keeps its foot in place. The base is twice the size wide and the tip 1.5 times the size
        // high.
        using (pen.Turn(x, h, degrees))
        {
            using var sketch = new Sketch();
            sketch.MoveTo(x - size, h).QuadTo(x - (size * 0.6f), h + (size * 1.4f), x, h + (size * 1.5f)).QuadTo(x + (size * 0.6f), h + (size * 1.4f), x + size, h).Close();
            using var plate = sketch.Done();
            pen.Shape(plate, Plates, 0.8f);
        }
    }

    private static void Tail(AnimalPen pen)
    {
        using var sketch = new Sketch();
        sketch.MoveTo(-0.15f, 0.38f).CubicTo(-0.3f, 0.36f, -0.42f, 0.2f, -0.46f, 0.08f).CubicTo(-0.36f, 0.1f, -0.2f, 0.08f, -0.1f, 0.12f).Close();
        using var tail = sketch.Done();
        pen.Shape(tail, Scales);
    }

    private static void Arm(AnimalPen pen, float x, float h)
    {
        pen.Limb(x, h, x + 0.09f, h - 0.03f, 0.05f, Scales);
    }
}
