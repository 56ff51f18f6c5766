/*
 * Paints the bat in layers, back to front, in a space where h grows upwards from the feet. The
 * pose's act decides where the wings go: awake, they are drawn first so that the body covers their
 * roots; asleep, they are left out and a cloak is painted last, over body and chin. In between,
 * body, ears, head and face are painted the same way in both cases. Draw keeps no state between
 * calls, so the picture depends only on the pose it is given.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>
/// A purple bat with tall ears and a wing cloak; it spreads its wings and screeches, and by day
/// wraps itself up in them to sleep.
/// </summary>
internal sealed class BatDrawing : IAnimalDrawing
{
    private static readonly SKColor Fur = SKColor.Parse("#6B4BA0");
    private static readonly SKColor Wing = SKColor.Parse("#4E3680");
    private static readonly SKColor Membrane = SKColor.Parse("#8E6CC4");
    private static readonly SKColor Inner = SKColor.Parse("#F6A6C8");
    private static readonly SKColor Belly = SKColor.Parse("#A98ADB");

    public void Draw(AnimalPen pen, in Pose pose)
    {
        // The screech is stepped, not eased: while shooting, the spread is 0.4 in the first
        // quarter of the phase, 1 up to three quarters and 0.6 after that. In other acts it is 0,
        // which leaves the wings folded.
        var spread = pose.Act == Act.Shoot ? (pose.Phase < 0.25f ? 0.4f : pose.Phase < 0.75f ? 1f : 0.6f) : 0f;
        var wrapped = pose.Act == Act.Sleep;
        if (!wrapped)
        {
            WingShape(pen, -1f, spread);
            WingShape(pen, 1f, spread);
        }
        pen.FlatBlob(-0.07f, 0.03f, 0.05f, 0.03f, Wing, 0.7f);
        pen.FlatBlob(0.08f, 0.03f, 0.05f, 0.03f, Wing, 0.7f);
        Mammal.Body(pen, Fur, Belly, 0.25f, 0.2f, 0.22f);
        Mammal.PointedEar(pen, -0.13f, 0.66f, -0.24f, 0.9f, 0.08f, Fur, Inner);
        Mammal.PointedEar(pen, 0.14f, 0.67f, 0.24f, 0.91f, 0.08f, Fur, Inner);
        pen.Blob(0.01f, 0.52f, 0.24f, 0.2f, Fur);
        // The lighter face patch goes over the head but under the cheeks, eyes and mouth, so it
        // must stay between them.
        using (var face = AnimalPen.Oval(0.05f, 0.49f, 0.16f, 0.13f))
        {
            pen.Fill(face, Palette.Lighten(Fur, 0.3f));
        }
        Parts.Cheeks(pen, -0.1f, 0.45f, 0.2f, 0.45f, 0.04f);
        Parts.Eyes(pen, pose, -0.02f, 0.54f, 0.13f, 0.54f, 0.066f);
        Parts.Nose(pen, 0.065f, 0.47f, 0.022f, Inner);
        Parts.Mouth(pen, 0.065f, 0.42f, 0.08f, pose.Mouth);
        // Two little fangs.
        using (var fangs = new Sketch())
        {
            fangs.MoveTo(0.035f, 0.425f).LineTo(0.045f, 0.395f).LineTo(0.055f, 0.425f).Close()
                .MoveTo(0.075f, 0.425f).LineTo(0.085f, 0.395f).LineTo(0.095f, 0.425f).Close();
            using var path = fangs.Done();
            pen.Fill(path, SKColors.White);
        }
        // The cloak has to come after the head: the middle of its upper edge is at about 0.42,
        // while the head reaches down to 0.32, so the chin disappears under it.
        if (wrapped)
        {
            Cloak(pen);
            Parts.Zzz(pen, 0.22f, 0.72f, pose.Phase);
        }
    }

    /// <summary>One wing: folded down at the side, or spread up and out by <paramref name="spread"/>.</summary>
    private static void WingShape(AnimalPen pen, float side, float spread)
    {
        // The side is -1 or 1 and multiplies the x offsets as well as the angle, so one outline
        // serves both wings as mirror images.
        var shoulderX = side * 0.14f;
        const float shoulderH = 0.4f;
        // The wing turns about its shoulder by 10 degrees when folded and 65 at full spread; a
        // spread of 0.4 gives 10 + 22 = 32. The finger lines are drawn inside the same turn so
        // that they stay on the membrane.
        using (pen.Turn(shoulderX, shoulderH, side * (10f + (spread * 55f))))
        {
            using var sketch = new Sketch();
            var tipX = shoulderX + (side * 0.3f);
            sketch.MoveTo(shoulderX, shoulderH + 0.05f).QuadTo(shoulderX + (side * 0.2f), shoulderH + 0.08f, tipX, shoulderH - 0.02f)
                .QuadTo(shoulderX + (side * 0.26f), shoulderH - 0.12f, shoulderX + (side * 0.2f), shoulderH - 0.2f)
                .QuadTo(shoulderX + (side * 0.14f), shoulderH - 0.16f, shoulderX + (side * 0.1f), shoulderH - 0.25f)
                .QuadTo(shoulderX + (side * 0.04f), shoulderH - 0.18f, shoulderX, shoulderH - 0.22f).Close();
            using var wing = sketch.Done();
            pen.Shape(wing, Membrane, 0.9f);
            pen.Line(shoulderX, shoulderH + 0.04f, shoulderX + (side * 0.2f), shoulderH - 0.19f, Wing, AnimalPen.Outline * 0.5f);
            pen.Line(shoulderX, shoulderH + 0.04f, shoulderX + (side * 0.1f), shoulderH - 0.24f, Wing, AnimalPen.Outline * 0.5f);
        }
    }

    /// <summary>The wings wrapped round the body like a blanket, only the head sticking out.</summary>
    private static void Cloak(AnimalPen pen)
    {
        using var sketch = new Sketch();
        // The top edge sags from a control point at 0.46, and the hem runs back in three small
        // arches between points at 0.02, which gives the scalloped wing edge.
        sketch.MoveTo(-0.24f, 0.38f).QuadTo(0f, 0.46f, 0.24f, 0.38f).QuadTo(0.28f, 0.15f, 0.18f, 0.02f)
            .QuadTo(0.1f, 0.07f, 0.04f, 0.02f).QuadTo(-0.04f, 0.07f, -0.1f, 0.02f).QuadTo(-0.16f, 0.06f, -0.2f, 0.02f)
            .QuadTo(-0.28f, 0.15f, -0.24f, 0.38f).Close();
        using var cloak = sketch.Done();
        pen.Shape(cloak, Wing);
        pen.Line(0f, 0.44f, 0.02f, 0.06f, Palette.Darken(Wing, 0.35f), AnimalPen.Outline * 0.5f);
    }
}
