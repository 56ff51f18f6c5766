using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>
/// A buck-toothed groundhog in its burrow: only the top of its sleepy head shows until it is armed,
/// then it sits up on the edge of the hole and, at the boom, jumps up with its mouth wide.
/// </summary>
internal sealed class GroundhogDrawing : IAnimalDrawing
{
    private static readonly SKColor Fur = SKColor.Parse("#B07A45");
    private static readonly SKColor Cream = SKColor.Parse("#F3DDB8");
    private static readonly SKColor Nose = SKColor.Parse("#5A3A2A");
    private static readonly SKColor Inner = SKColor.Parse("#E59A8E");

    public bool Grounded => true;

    public void Draw(AnimalPen pen, in Pose pose)
    {
        var buried = pose.Act == Act.Buried;
        // The hole behind, the animal in it, the mound's front lip over it.
        Burrow.Hole(pen);
        var rise = buried ? -0.36f : 0f;
        using (pen.Moving())
        using (pen.Shift(0f, rise))
        {
            Mammal.RoundEar(pen, -0.17f, 0.69f, 0.065f, Fur, Inner);
            Mammal.RoundEar(pen, 0.16f, 0.71f, 0.06f, Fur, Inner);
            Mammal.Body(pen, Fur, Cream, 0.27f, 0.22f, 0.22f);
            pen.Blob(0.02f, 0.51f, 0.25f, 0.21f, Fur);
            pen.Spot(0.1f, 0.43f, 0.14f, 0.09f, Cream);
            if (!buried)
            {
                Teeth(pen, 0.1f, 0.37f, pose.Mouth);
            }
            Mammal.Face(pen, pose, 0.03f, 0.5f, Nose, 1f, catMouth: true);
        }
        Burrow.Mound(pen);
        if (!buried)
        {
            using var moving = pen.Moving();
            pen.FlatBlob(-0.06f, 0.15f, 0.055f, 0.04f, Fur);
            pen.FlatBlob(0.12f, 0.15f, 0.055f, 0.04f, Fur);
        }
        else
        {
            Parts.Sparkle(pen, 0.28f, 0.28f, 0.035f, SKColors.White.WithAlpha(150));
        }
    }

    private static void Teeth(AnimalPen pen, float x, float h, float open)
    {
        var drop = open * 0.07f;
        using var teeth = AnimalPen.RoundRect(x - 0.04f, h - 0.05f - drop, x + 0.04f, h + 0.02f, 0.015f);
        pen.Flat(teeth, SKColors.White, 0.5f);
        pen.Line(x, h - 0.045f - drop, x, h + 0.01f, SKColors.LightGray, AnimalPen.Outline * 0.35f);
    }
}
