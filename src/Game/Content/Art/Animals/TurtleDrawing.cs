/*
 * Paints one animal from a pose, back to front. A rolling pose takes a short path that paints a
 * ball centred on the origin; any other act paints the standing figure, whose heights grow upwards
 * from the ground. Both paths fill a shell outline, clip to it while adding the pattern from
 * Plates, and stroke the outline once the clip has ended. Damage adds up with the stage: stage 2
 * keeps what stage 1 draws and adds to it.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>
/// A jade-shelled turtle, the wall: cracks and plasters show its damage stages, and in the bowling
/// round it tucks in and rolls as a plain shell.
/// </summary>
internal sealed class TurtleDrawing : IAnimalDrawing
{
    private static readonly SKColor Shell = SKColor.Parse("#4FAE7B");
    private static readonly SKColor Plate = SKColor.Parse("#86D3A2");
    private static readonly SKColor Rim = SKColor.Parse("#F2D27A");
    private static readonly SKColor Skin = SKColor.Parse("#BFE39A");

    public void Draw(AnimalPen pen, in Pose pose)
    {
        // The ball returns before the shift and shrink below, so it is drawn at full size, and it
        // shows neither face nor damage.
        if (pose.Act == Act.Roll)
        {
            Ball(pen);
            return;
        }
        // Shell and head together are wider than a cell: keep the head inside the frame.
        using var shift = pen.Shift(-0.02f, 0f);
        // Shift and scale last until the method ends, so they cover each part below. The tail tip
        // at x -0.44 ends up at -0.44 × 0.92 - 0.02, about -0.425.
        using var fit = pen.Scale(0f, 0f, 0.92f, 0.92f);
        Leg(pen, -0.25f);
        Leg(pen, 0.2f);
        using (var tail = AnimalPen.Polygon([-0.36f, 0.14f, -0.44f, 0.1f, -0.34f, 0.2f]))
        {
            pen.Flat(tail, Skin, 0.7f);
        }

        // Neck and head peek out on the zombies' side.
        pen.Limb(0.2f, 0.26f, 0.32f, 0.36f, 0.13f, Skin);
        pen.Blob(0.33f, 0.44f, 0.17f, 0.15f, Skin);

        using (var shell = ShellPath())
        {
            pen.ShadedFill(shell, Shell);
            // The clip cuts off plates and cracks that run past the shell. It must end before the
            // outline is stroked, or the outer half of that line would be lost.
            using (pen.Clip(shell))
            {
                Plates(pen, 0f, 0.36f, 1f);
                if (pose.Stage >= 1)
                {
                    Parts.Crack(pen, -0.05f, 0.7f, 0.26f, -70f);
                    Parts.Crack(pen, 0.2f, 0.55f, 0.2f, -120f);
                }
                if (pose.Stage >= 2)
                {
                    Parts.Crack(pen, -0.3f, 0.5f, 0.24f, -30f);
                    Parts.Crack(pen, 0.05f, 0.35f, 0.2f, -10f);
                    pen.Spot(-0.2f, 0.72f, 0.06f, 0.04f, Palette.Darken(Shell, 0.45f));
                }
            }
            pen.Stroke(shell, Painter.OutlineOf(Shell), AnimalPen.Outline);
        }
        // The band spans heights 0.1 to 0.2 and comes after the shell, so it hides the shell's
        // straight lower edge at 0.15.
        using (var rim = AnimalPen.RoundRect(-0.39f, 0.1f, 0.3f, 0.2f, 0.05f))
        {
            pen.Shape(rim, Rim, 0.9f);
        }

        Parts.Cheeks(pen, 0.26f, 0.4f, 0.45f, 0.4f, 0.035f);
        // Heavy damage replaces only open eyes; any other eye state in the pose is kept. The
        // change is made on a copy, so the caller's pose stays as it was.
        var eyes = pose.Stage >= 2 && pose.Eyes == Eyes.Open ? pose with { Eyes = Eyes.Squint } : pose;
        Parts.Eyes(pen, eyes, 0.28f, 0.47f, 0.42f, 0.47f, 0.055f);
        Parts.Mouth(pen, 0.38f, 0.38f, 0.07f, pose.Mouth);
        if (pose.Stage >= 1)
        {
            Parts.Plaster(pen, 0.3f, 0.56f, 0.1f, 25f);
        }
        if (pose.Stage >= 2)
        {
            Parts.TearDrop(pen, 0.49f, 0.53f, 0.022f);
        }
    }

    /// <summary>
    /// The caller owns the returned path and has to dispose it.
    /// </summary>
    private static SKPath ShellPath()
    {
        using var sketch = new Sketch();
        sketch.MoveTo(-0.38f, 0.15f).CubicTo(-0.4f, 0.6f, -0.12f, 0.78f, 0f, 0.78f)
            .CubicTo(0.16f, 0.78f, 0.32f, 0.56f, 0.3f, 0.15f).Close();
        return sketch.Done();
    }

    /// <summary>The shell's pattern: a middle hexagon and its neighbours, lighter than the shell.</summary>
    private static void Plates(AnimalPen pen, float x, float h, float size)
    {
        // Offsets and radii all grow with size about (x, h). For the ball, (0.04, -0.12) at size
        // 1.25 puts this hexagon at (-0.01, 0.105) with radius 0.1375.
        Hexagon(pen, x - (0.04f * size), h + (0.18f * size), 0.11f * size);
        Hexagon(pen, x - (0.25f * size), h + (0.06f * size), 0.09f * size);
        Hexagon(pen, x + (0.17f * size), h + (0.06f * size), 0.09f * size);
        Hexagon(pen, x - (0.04f * size), h - (0.04f * size), 0.07f * size);
    }

    private static void Hexagon(AnimalPen pen, float x, float h, float r)
    {
        Span<float> corners = stackalloc float[12];
        for (var i = 0; i < 6; i++)
        {
            // Corners start at 30 degrees and step by 60, so the second one, at 90 degrees, points
            // straight up.
            var a = (i * MathF.PI / 3f) + (MathF.PI / 6f);
            corners[2 * i] = x + (MathF.Cos(a) * r * 1.1f);
            corners[(2 * i) + 1] = h + (MathF.Sin(a) * r);
        }
        using var path = AnimalPen.Polygon(corners);
        pen.Fill(path, Plate);
        pen.Stroke(path, Palette.Darken(Shell, 0.35f), AnimalPen.Outline * 0.45f);
    }

    private static void Leg(AnimalPen pen, float x) => pen.Blob(x, 0.07f, 0.08f, 0.08f, Skin, 0.85f);

    private static void Ball(AnimalPen pen)
    {
        using var ball = AnimalPen.Circle(0f, 0f, 0.33f);
        pen.ShadedFill(ball, Shell);
        using (pen.Clip(ball))
        {
            Plates(pen, 0.04f, -0.12f, 1.25f);
            // The spot's centre lies below the ball's lowest point at -0.33, so the clip leaves
            // only its upper part as a band along the bottom.
            pen.Spot(0f, -0.36f, 0.36f, 0.09f, Rim);
        }
        pen.Stroke(ball, Painter.OutlineOf(Shell), AnimalPen.Outline);
    }
}
