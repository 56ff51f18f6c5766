/*
 * Draws the clam either whole or as one of its halves, so that another animal can be painted
 * between the two. The act picks the half: ShellBack gives only the fan, ShellFront only the lip
 * with the face, and other acts give both, fan first. The damage stage reaches both halves and
 * adds up, so stage 2 keeps the cracks of stage 1. Both halves are filled, decorated inside a clip
 * and outlined last.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>
/// A mint clam in two halves: the ridged back shell stands behind the animal it holds, the front
/// lip with its face sits over that animal's feet. Cracks and chips show its damage stages.
/// </summary>
internal sealed class ClamDrawing : IAnimalDrawing
{
    private static readonly SKColor Shell = SKColor.Parse("#8FE3C8");
    private static readonly SKColor Inside = SKColor.Parse("#FFE8F1");
    private static readonly SKColor Ridge = SKColor.Parse("#5FBFA2");

    public void Draw(AnimalPen pen, in Pose pose)
    {
        // Each test excludes the opposite half instead of asking for its own, which is why an
        // ordinary act passes both and shows the complete clam.
        if (pose.Act != Act.ShellFront)
        {
            Back(pen, pose.Stage);
        }
        if (pose.Act != Act.ShellBack)
        {
            Front(pen, pose);
        }
    }

    private static void Back(AnimalPen pen, int stage)
    {
        using var fan = FanPath(0f, 0.06f, 0.42f, 0.8f);
        pen.ShadedFill(fan, Shell);
        // Ridges and cracks may run past the rim because the clip trims them. The outline is
        // stroked after the clip ends; inside it, the outer half of the line would be cut away.
        using (pen.Clip(fan))
        {
            pen.Spot(0f, 0.2f, 0.34f, 0.5f, Inside.WithAlpha(150));
            for (var i = -3; i <= 3; i++)
            {
                // Seven ridges fan out 22 degrees apart around the vertical, from 24 to 156
                // degrees. Their reach of 0.5 by 0.84 exceeds the fan's 0.42 by 0.8, so they
                // always meet the rim.
                var a = (90f + (i * 22f)) * MathF.PI / 180f;
                pen.Line(0f, 0.06f, MathF.Cos(a) * 0.5f, 0.06f + (MathF.Sin(a) * 0.84f), Ridge, AnimalPen.Outline * 0.6f);
            }
            if (stage >= 1)
            {
                Parts.Crack(pen, -0.2f, 0.78f, 0.3f, -75f);
                Parts.Crack(pen, 0.22f, 0.7f, 0.24f, -110f);
            }
            if (stage >= 2)
            {
                Parts.Crack(pen, -0.36f, 0.45f, 0.2f, -20f);
                Parts.Crack(pen, 0.05f, 0.86f, 0.26f, -95f);
            }
        }
        pen.Stroke(fan, Painter.OutlineOf(Shell), AnimalPen.Outline);
        if (stage >= 2)
        {
            // A chip bitten out of the rim.
            using var chip = AnimalPen.Polygon([0.26f, 0.78f, 0.36f, 0.72f, 0.3f, 0.66f]);
            pen.Fill(chip, Palette.Darken(Ridge, 0.3f));
        }
    }

    private static void Front(AnimalPen pen, in Pose pose)
    {
        using var lip = new Sketch();
        lip.MoveTo(-0.42f, 0.28f).QuadTo(-0.21f, 0.34f, 0f, 0.3f).QuadTo(0.21f, 0.34f, 0.42f, 0.28f)
            .CubicTo(0.44f, 0.08f, 0.24f, 0.0f, 0f, 0.0f).CubicTo(-0.24f, 0.0f, -0.44f, 0.08f, -0.42f, 0.28f).Close();
        using var front = lip.Done();
        pen.ShadedFill(front, Shell);
        using (pen.Clip(front))
        {
            for (var i = -3; i <= 3; i++)
            {
                // The ridges are wider apart at the top (0.11) than at the bottom (0.07), so they
                // lean towards the hinge as those on the back do.
                pen.Line(i * 0.11f, 0.31f, i * 0.07f, -0.02f, Ridge, AnimalPen.Outline * 0.5f);
            }
            if (pose.Stage >= 1)
            {
                Parts.Crack(pen, -0.3f, 0.28f, 0.16f, -80f);
            }
            if (pose.Stage >= 2)
            {
                Parts.Crack(pen, 0.32f, 0.26f, 0.18f, -100f);
                Parts.Crack(pen, -0.05f, 0.3f, 0.14f, -60f);
            }
        }
        pen.Stroke(front, Painter.OutlineOf(Shell), AnimalPen.Outline);
        // Only open eyes turn into a squint at stage 2; other eye states pass through unchanged.
        // The change is made on a copy, so the caller's pose is untouched.
        var eyes = pose.Stage >= 2 && pose.Eyes == Eyes.Open ? pose with { Eyes = Eyes.Squint } : pose;
        Parts.Cheeks(pen, -0.05f, 0.12f, 0.24f, 0.12f, 0.035f);
        Parts.Eyes(pen, eyes, 0.03f, 0.17f, 0.16f, 0.17f, 0.05f);
        Parts.Mouth(pen, 0.1f, 0.1f, 0.06f, pose.Mouth);
    }

    /// <summary>A scalloped fan standing on its hinge at (x, h).</summary>
    private static SKPath FanPath(float x, float h, float rx, float ry)
    {
        using var sketch = new Sketch();
        sketch.MoveTo(x - 0.06f, h - 0.04f).LineTo(x - rx, h + (ry * 0.3f));
        const int scallops = 7;
        for (var i = 0; i < scallops; i++)
        {
            // The angles run from left to right over the top. Each scallop has its control point
            // halfway at 1.1 times the radius, which makes it bulge, and ends on the radius
            // itself; the last one ends at 0.04 of a half turn, about 7 degrees.
            var a0 = MathF.PI * (1f - ((i + 0.5f) / scallops) * 0.92f - 0.04f);
            var a1 = MathF.PI * (1f - ((i + 1f) / scallops) * 0.92f - 0.04f);
            sketch.QuadTo(x + (MathF.Cos(a0) * rx * 1.1f), h + (MathF.Sin(a0) * ry * 1.1f), x + (MathF.Cos(a1) * rx), h + (MathF.Sin(a1) * ry));
        }
        sketch.LineTo(x + 0.06f, h - 0.04f).Close();
        // The caller owns the returned path and has to dispose it.
        return sketch.Done();
    }
}
