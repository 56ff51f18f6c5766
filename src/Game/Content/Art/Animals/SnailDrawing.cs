/*
 * Draws the soft body, eye stalks and face first and the shell last, so whatever is pulled in
 * disappears behind the shell. One reach factor, chosen from the act and phase, moves the head,
 * and the face is placed from the same values so it follows. Stalk draws one eye with its stem and
 * is called once per side.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>
/// A snail with a swirled violet shell and big eyes on stalks; frightened, it pulls in under its
/// shell and cries.
/// </summary>
internal sealed class SnailDrawing : IAnimalDrawing
{
    private static readonly SKColor Shell = SKColor.Parse("#B36FD9");
    private static readonly SKColor Swirl = SKColor.Parse("#E2B8F5");
    private static readonly SKColor Body = SKColor.Parse("#F4E39A");

    public void Draw(AnimalPen pen, in Pose pose)
    {
        var hiding = pose.Act == Act.Cry;
        // Reach 0.6 puts the head at x 0.132 instead of 0.22; shooting stretches it to 0.242, but
        // only after phase 0.25.
        var reach = hiding ? 0.6f : pose.Act == Act.Shoot && pose.Phase > 0.25f ? 1.1f : 1f;
        // The foot and the raised head, shorter when it hides.
        using (var sketch = new Sketch())
        {
            var headX = 0.22f * reach;
            sketch.MoveTo(-0.36f, 0.0f).LineTo(headX + 0.1f, 0.0f).CubicTo(headX + 0.16f, 0.0f, headX + 0.18f, 0.1f, headX + 0.14f, 0.22f)
                .CubicTo(headX + 0.12f, 0.38f * reach, headX - 0.1f, 0.4f * reach, headX - 0.12f, 0.22f).LineTo(-0.36f, 0.1f).Close();
            using var foot = sketch.Done();
            pen.Shape(foot, Body);
        }
        var headH = 0.26f * reach;
        var eyeX = (0.22f * reach) + 0.02f;
        // When hiding, the rear eye's centre lands at about (0.06, 0.36), some 0.17 from the
        // shell's centre and inside its 0.26 radius, so the shell covers it while the front eye
        // still peeks out.
        var stalk = hiding ? 0.12f : 0.22f;
        Stalk(pen, pose, eyeX - 0.06f, headH + 0.08f, eyeX - 0.09f, headH + stalk + 0.08f);
        Stalk(pen, pose, eyeX + 0.04f, headH + 0.08f, eyeX + 0.07f, headH + stalk + 0.1f);
        Parts.Cheeks(pen, eyeX - 0.05f, headH, eyeX + 0.11f, headH, 0.03f);
        Parts.Mouth(pen, eyeX + 0.05f, headH - 0.02f, 0.06f, pose.Mouth);

        using (var shell = AnimalPen.Circle(-0.1f, 0.3f, 0.26f))
        {
            pen.ShadedFill(shell, Shell);
            using var spiral = new Sketch();
            spiral.MoveTo(-0.1f, 0.3f).QuadTo(-0.02f, 0.32f, -0.04f, 0.24f).QuadTo(-0.1f, 0.14f, -0.2f, 0.24f)
                .QuadTo(-0.28f, 0.38f, -0.14f, 0.46f).QuadTo(0.04f, 0.52f, 0.1f, 0.34f);
            using var swirl = spiral.Done();
            pen.Stroke(swirl, Swirl, 0.04f);
            pen.Stroke(shell, Painter.OutlineOf(Shell), AnimalPen.Outline);
        }
    }

    /// <summary>
    /// The lean decides which eye is drawn: a tip left of its base makes a left eye. The
    /// body-coloured dot goes under the eye as its socket.
    /// </summary>
    private static void Stalk(AnimalPen pen, in Pose pose, float x1, float h1, float x2, float h2)
    {
        pen.Limb(x1, h1, x2, h2, 0.03f, Body);
        pen.Dot(x2, h2, 0.07f, Body);
        Parts.Eye(pen, pose, x2, h2, 0.06f, left: x2 < x1);
    }
}
