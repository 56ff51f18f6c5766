/*
 * Layers the elephant so that it seems turned slightly to one side: one ear goes behind the body
 * and head, the other over the head, followed by trunk, tusk, face and front feet. The pose's
 * stage adds damage on top of the finished animal, and each stage keeps the marks of the one
 * before. The trunk takes the stage as well, because its bandage belongs to its own drawing.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>
/// A big grey-blue elephant, the tall wall, sitting with its trunk raised high (1.25 units): too tall
/// to vault over. Plasters and a bandaged trunk show its damage stages.
/// </summary>
internal sealed class ElephantDrawing : IAnimalDrawing
{
    private static readonly SKColor Hide = SKColor.Parse("#98A6BA");
    private static readonly SKColor Inner = SKColor.Parse("#F2B3C4");
    private static readonly SKColor Tusk = SKColor.Parse("#FFF8E8");

    public void Draw(AnimalPen pen, in Pose pose)
    {
        var dark = Palette.Darken(Hide, 0.1f);
        Ear(pen, -1f, dark);
        pen.Blob(-0.16f, 0.08f, 0.12f, 0.08f, dark);
        Mammal.Body(pen, Hide, Palette.Lighten(Hide, 0.2f), 0.3f, 0.32f, 0.29f);
        pen.Blob(0.02f, 0.66f, 0.26f, 0.24f, Hide);
        // This ear must follow the head, just as the first must precede it; swapping them would
        // lose the impression of depth.
        Ear(pen, 1f, dark);
        Trunk(pen, pose.Stage);
        using (var tusk = new Sketch())
        {
            tusk.MoveTo(0.14f, 0.54f).QuadTo(0.22f, 0.46f, 0.3f, 0.5f).QuadTo(0.22f, 0.52f, 0.18f, 0.58f).Close();
            using var path = tusk.Done();
            pen.Flat(path, Tusk, 0.6f);
        }
        // From stage 2 on, open eyes become a squint in a copy of the pose, while eyes in another
        // state keep it.
        var eyes = pose.Stage >= 2 && pose.Eyes == Eyes.Open ? pose with { Eyes = Eyes.Squint } : pose;
        Parts.Cheeks(pen, -0.1f, 0.6f, 0.2f, 0.58f, 0.045f);
        Parts.Eyes(pen, eyes, -0.04f, 0.7f, 0.1f, 0.7f, 0.065f);
        Parts.Mouth(pen, 0.06f, 0.55f, 0.07f, pose.Mouth);
        // Front feet with toenails.
        foreach (var x in new[] { -0.02f, 0.2f })
        {
            pen.Blob(x, 0.08f, 0.1f, 0.08f, Hide);
            pen.Spot(x - 0.04f, 0.04f, 0.018f, 0.014f, Tusk);
            pen.Spot(x + 0.0f, 0.035f, 0.018f, 0.014f, Tusk);
            pen.Spot(x + 0.04f, 0.04f, 0.018f, 0.014f, Tusk);
        }
        // The marks come after the feet and face so that nothing covers them. Stage 2 passes this
        // test as well as the next, so it shows two plasters and two cracks here, besides the tear
        // and the trunk's plaster.
        if (pose.Stage >= 1)
        {
            Parts.Plaster(pen, -0.1f, 0.82f, 0.12f, 30f);
            Parts.Crack(pen, -0.2f, 0.36f, 0.14f, -60f);
        }
        if (pose.Stage >= 2)
        {
            Parts.Plaster(pen, 0.14f, 0.25f, 0.12f, -20f);
            Parts.Crack(pen, 0.1f, 0.9f, 0.1f, -80f);
            Parts.TearDrop(pen, 0.17f, 0.64f, 0.022f);
        }
    }

    private static void Ear(AnimalPen pen, float side, SKColor fill)
    {
        // Multiplying the x values by the side, -1 or 1, mirrors one outline for both ears; the
        // heights are shared.
        var x = side * 0.25f;
        using var sketch = new Sketch();
        sketch.MoveTo(side * 0.1f, 0.82f).CubicTo(x + (side * 0.22f), 0.92f, x + (side * 0.26f), 0.5f, x + (side * 0.06f), 0.44f)
            .QuadTo(side * 0.12f, 0.46f, side * 0.1f, 0.82f).Close();
        using var ear = sketch.Done();
        pen.Shape(ear, fill);
        // The clip keeps the pink patch within the ear, whose outline is narrower than the oval in
        // places.
        using (pen.Clip(ear))
        {
            pen.Spot(x + (side * 0.07f), 0.64f, 0.1f, 0.13f, Inner.WithAlpha(200));
        }
    }

    private static void Trunk(AnimalPen pen, int stage)
    {
        using var sketch = new Sketch();
        sketch.MoveTo(0.1f, 0.6f).CubicTo(0.3f, 0.62f, 0.36f, 0.9f, 0.3f, 1.12f).CubicTo(0.28f, 1.2f, 0.2f, 1.22f, 0.18f, 1.14f);
        using var trunk = sketch.Done();
        // The trunk is an open curve, so its outline comes from a wider dark stroke beneath the
        // one in hide colour, showing one outline width on either side.
        pen.Stroke(trunk, Painter.OutlineOf(Hide), 0.1f + (2f * AnimalPen.Outline));
        pen.Stroke(trunk, Hide, 0.1f);
        for (var i = 0; i < 4; i++)
        {
            // The four creases sit at 0.72, 0.81, 0.9 and 0.99. Their left ends shift right by
            // 0.015 a step to follow the bend, while the right ends stay at 0.36.
            var h = 0.72f + (i * 0.09f);
            pen.Line(0.28f + (i * 0.015f), h, 0.36f, h + 0.01f, Palette.Darken(Hide, 0.3f), AnimalPen.Outline * 0.4f);
        }
        if (stage >= 2)
        {
            Parts.Plaster(pen, 0.32f, 0.96f, 0.1f, 80f);
        }
    }
}
