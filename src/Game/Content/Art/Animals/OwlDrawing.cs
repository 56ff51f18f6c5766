/*
 * Paints the owl from back to front: left wing, feet, egg-shaped body with belly marks, ear tufts,
 * facial disc, eyes, beak and right wing. One lift angle, set by the phase of a shot, turns both
 * wings in mirrored directions. The eye state decides whether the amber rings appear, and the
 * mouth value lowers the bottom half of the beak. Egg, Tuft, Chevron and Wing build the shapes
 * that Draw places.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>
/// A slate-teal night owl with ear tufts, a pale facial disc and huge amber-ringed eyes; it hoots
/// with wings half up, and by day dozes with its eyes shut.
/// </summary>
internal sealed class OwlDrawing : IAnimalDrawing
{
    private static readonly SKColor Feathers = SKColor.Parse("#3C7F9A");
    private static readonly SKColor Disc = SKColor.Parse("#E3F0EC");
    private static readonly SKColor Amber = SKColor.Parse("#FFB52E");
    private static readonly SKColor Beak = SKColor.Parse("#FF9A2E");
    private static readonly SKColor Belly = SKColor.Parse("#8CC3D2");

    public void Draw(AnimalPen pen, in Pose pose)
    {
        // Wings start at 12 degrees, go up to 34 from phase 0.25 and ease to 20 from 0.75; outside
        // a shot they stay folded at 0.
        var lift = pose.Act == Act.Shoot ? (pose.Phase < 0.25f ? 12f : pose.Phase < 0.75f ? 34f : 20f) : 0f;
        Wing(pen, -1f, lift);
        pen.FlatBlob(-0.08f, 0.03f, 0.06f, 0.03f, Beak, 0.7f);
        pen.FlatBlob(0.09f, 0.03f, 0.06f, 0.03f, Beak, 0.7f);

        using (var body = Egg())
        {
            pen.ShadedFill(body, Feathers);
            using (pen.Clip(body))
            {
                pen.Spot(0.03f, 0.24f, 0.17f, 0.2f, Belly);
                for (var row = 0; row < 3; row++)
                {
                    for (var i = -1; i <= 1; i++)
                    {
                        // Odd rows shift by half the 0.08 spacing, so the marks interlock: row 0
                        // starts at x -0.05 and row 1 at -0.01.
                        Chevron(pen, 0.03f + (i * 0.08f) + (row % 2 * 0.04f), 0.32f - (row * 0.08f));
                    }
                }
            }
            pen.Stroke(body, Painter.OutlineOf(Feathers), AnimalPen.Outline);
        }
        Tuft(pen, -0.17f, 0.74f, -1f);
        Tuft(pen, 0.2f, 0.75f, 1f);

        // The facial disc: two pale rounds that the big eyes sit in.
        using (var sketch = new Sketch())
        {
            sketch.AddOval(-0.05f, 0.57f, 0.13f, 0.12f).AddOval(0.15f, 0.57f, 0.13f, 0.12f);
            using var disc = sketch.Merged();
            pen.Fill(disc, Disc);
        }
        // Shut, squinting and crying eyes are drawn as lines, so they get no ring. The dots must
        // come before the eyes, which leave only a rim visible: about 0.018 wide when open and
        // 0.008 when wide.
        if (pose.Eyes is Eyes.Open or Eyes.Wide or Eyes.Angry)
        {
            pen.Dot(-0.05f, 0.58f, 0.1f, Amber);
            pen.Dot(0.15f, 0.58f, 0.1f, Amber);
        }
        Parts.Eyes(pen, pose, -0.05f, 0.58f, 0.15f, 0.58f, 0.082f);
        var open = pose.Mouth * 0.05f;
        // The lower beak slides down by up to 0.05 at mouth 1. It is drawn before the upper beak,
        // which hides its top edge.
        using (var lower = AnimalPen.Polygon([0.02f, 0.46f - open, 0.08f, 0.46f - open, 0.05f, 0.41f - open]))
        {
            pen.Flat(lower, Palette.Darken(Beak, 0.12f), 0.5f);
        }
        using (var upper = AnimalPen.Polygon([0.0f, 0.51f, 0.1f, 0.51f, 0.05f, 0.43f]))
        {
            pen.Flat(upper, Beak, 0.55f);
        }
        Wing(pen, 1f, lift);
    }

    private static SKPath Egg()
    {
        using var sketch = new Sketch();
        sketch.MoveTo(0.04f, 0.76f).CubicTo(0.3f, 0.76f, 0.3f, 0.4f, 0.26f, 0.2f).CubicTo(0.22f, 0.0f, -0.2f, 0.0f, -0.23f, 0.2f)
            .CubicTo(-0.27f, 0.4f, -0.22f, 0.76f, 0.04f, 0.76f).Close();
        return sketch.Done();
    }

    private static void Tuft(AnimalPen pen, float x, float h, float side)
    {
        // The side sign leans the tip outwards; the base is the same for both tufts.
        using var tuft = AnimalPen.Polygon([x - 0.06f, h - 0.04f, x + (side * 0.05f), h + 0.13f, x + 0.06f, h - 0.02f]);
        pen.Shape(tuft, Feathers, 0.85f);
    }

    private static void Chevron(AnimalPen pen, float x, float h)
    {
        using var sketch = new Sketch();
        sketch.MoveTo(x - 0.025f, h + 0.015f).LineTo(x, h - 0.01f).LineTo(x + 0.025f, h + 0.015f);
        using var path = sketch.Done();
        pen.Stroke(path, Palette.Darken(Belly, 0.3f), AnimalPen.Outline * 0.4f);
    }

    private static void Wing(AnimalPen pen, float side, float lift)
    {
        var x = side * 0.2f;
        // The wing turns about a point near its top, so the lower end swings out while the
        // shoulder stays on the body.
        using (pen.Turn(x, 0.45f, side * lift))
        {
            using var sketch = new Sketch();
            sketch.MoveTo(x, 0.5f).QuadTo(x + (side * 0.11f), 0.4f, x + (side * 0.06f), 0.16f).QuadTo(x - (side * 0.02f), 0.22f, x - (side * 0.03f), 0.36f).Close();
            using var wing = sketch.Done();
            pen.Shape(wing, Palette.Darken(Feathers, 0.12f), 0.85f);
        }
    }
}
