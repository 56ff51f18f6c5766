/*
 * Paints the monkey from back to front, with Mammal supplying feet, body and ears, and Arm and
 * Tail the limbs. The leap decides both where the arms point and when they are drawn: raised arms
 * go behind the body, lowered ones in front of everything else. The eyes and mouth follow the pose
 * through Parts.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>A brown monkey with big ears, a peach face and a curly tail that crouches, leaps and pounces.</summary>
internal sealed class MonkeyDrawing : IAnimalDrawing
{
    private static readonly SKColor Fur = SKColor.Parse("#8A5A33");
    private static readonly SKColor Peach = SKColor.Parse("#F6C9A0");
    private static readonly SKColor Nose = SKColor.Parse("#6B3B2A");

    public void Draw(AnimalPen pen, in Pose pose)
    {
        // Both bounds are exclusive, so the crouch up to phase 0.2 and the landing from 0.9 keep
        // the arms down.
        var leaping = pose.Act == Act.Leap && pose.Phase is > 0.2f and < 0.9f;
        Tail(pen);
        Mammal.Feet(pen, Peach, 0.11f, 0.07f);
        if (leaping)
        {
            Arm(pen, -0.16f, 0.36f, -0.26f, 0.66f);
            Arm(pen, 0.16f, 0.36f, 0.3f, 0.7f);
        }
        Mammal.Body(pen, Fur, Peach, 0.24f, 0.21f, 0.22f);
        // Ears come before the head, which covers their inner edges.
        Mammal.RoundEar(pen, -0.26f, 0.57f, 0.085f, Fur, Peach);
        Mammal.RoundEar(pen, 0.28f, 0.58f, 0.08f, Fur, Peach);
        pen.Blob(0.01f, 0.56f, 0.25f, 0.23f, Fur);
        // The peach face: two eye rounds and a muzzle merged.
        using (var sketch = new Sketch())
        {
            sketch.AddOval(-0.03f, 0.6f, 0.1f, 0.1f).AddOval(0.13f, 0.6f, 0.1f, 0.1f).AddOval(0.06f, 0.47f, 0.16f, 0.1f);
            using var face = sketch.Merged();
            pen.Fill(face, Peach);
        }
        pen.Blob(0.0f, 0.8f, 0.05f, 0.03f, Fur, 0.7f);
        Parts.Cheeks(pen, -0.1f, 0.49f, 0.22f, 0.49f, 0.045f);
        Parts.Eyes(pen, pose, -0.03f, 0.6f, 0.13f, 0.6f, 0.066f);
        pen.Dot(0.04f, 0.51f, 0.012f, Nose);
        pen.Dot(0.08f, 0.51f, 0.012f, Nose);
        Parts.Mouth(pen, 0.06f, 0.45f, 0.12f, pose.Mouth);
        if (!leaping)
        {
            Arm(pen, -0.18f, 0.35f, -0.1f, 0.18f);
            Arm(pen, 0.18f, 0.35f, 0.14f, 0.17f);
        }
    }

    private static void Arm(AnimalPen pen, float x1, float h1, float x2, float h2)
    {
        pen.Limb(x1, h1, x2, h2, 0.07f, Fur);
        // The hand is drawn last to cover the end of the limb.
        pen.Blob(x2, h2, 0.045f, 0.04f, Peach, 0.7f);
    }

    private static void Tail(AnimalPen pen)
    {
        using var sketch = new Sketch();
        sketch.MoveTo(-0.18f, 0.12f).CubicTo(-0.4f, 0.08f, -0.44f, 0.4f, -0.34f, 0.5f).CubicTo(-0.26f, 0.58f, -0.18f, 0.48f, -0.24f, 0.42f);
        using var tail = sketch.Done();
        // A wide dark stroke under a narrower one gives the open curve an outline on both sides.
        pen.Stroke(tail, Painter.OutlineOf(Fur), 0.05f + (2f * AnimalPen.Outline));
        pen.Stroke(tail, Fur, 0.05f);
    }
}
