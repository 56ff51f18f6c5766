/*
 * Paints one frame of the polar bear, back to front: frosty aura, feet, body, ears, head, scarf,
 * face and finally snowflakes. Draw boils the pose down to one frost value that drives both the
 * aura and the flakes, and leaves the scarf to ScarfShape.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>An icy-white polar bear in a blue scarf whose winding-up roar frosts the air around it.</summary>
internal sealed class PolarBearDrawing : IAnimalDrawing
{
    private static readonly SKColor Fur = SKColor.Parse("#CDEBFF");
    private static readonly SKColor Muzzle = SKColor.Parse("#F4FBFF");
    private static readonly SKColor Nose = SKColor.Parse("#2E3550");
    private static readonly SKColor Scarf = SKColor.Parse("#3B7DD8");
    private static readonly SKColor Ice = SKColor.Parse("#9FE3FF");

    public void Draw(AnimalPen pen, in Pose pose)
    {
        // Glow counts only while winding up; in other acts it is ignored.
        var frost = pose.Act == Act.WindUp ? pose.Glow : 0f;
        Parts.Aura(pen, 0f, 0.45f, 0.44f, SKColors.White, Ice, frost);
        Mammal.Feet(pen, Palette.Darken(Fur, 0.08f), 0.14f, 0.09f);
        Mammal.Body(pen, Fur, Muzzle, 0.25f, 0.28f, 0.24f);
        Mammal.RoundEar(pen, -0.2f, 0.74f, 0.075f, Fur, SKColor.Parse("#A9C9E8"));
        Mammal.RoundEar(pen, 0.2f, 0.75f, 0.07f, Fur, SKColor.Parse("#A9C9E8"));
        pen.Blob(0.01f, 0.54f, 0.28f, 0.23f, Fur);
        pen.Spot(0.08f, 0.46f, 0.13f, 0.09f, Muzzle);
        ScarfShape(pen);
        Mammal.Face(pen, pose, 0.02f, 0.55f, Nose, 1f, catMouth: false);
        // Needed because the first two flakes start at half size and would show even without
        // frost. Over Recipes.Explode the first grows from 0.0325 to 0.075, while the lower two
        // grow from almost nothing.
        if (frost > 0f)
        {
            Parts.Snowflake(pen, -0.28f, 0.72f, 0.05f * (0.5f + frost), SKColors.White);
            Parts.Snowflake(pen, 0.33f, 0.7f, 0.06f * (0.5f + frost), SKColors.White);
            Parts.Snowflake(pen, 0.32f, 0.2f, 0.045f * frost, SKColors.White);
            Parts.Snowflake(pen, -0.34f, 0.3f, 0.04f * frost, SKColors.White);
        }
    }

    private static void ScarfShape(AnimalPen pen)
    {
        using (var band = AnimalPen.RoundRect(-0.22f, 0.3f, 0.24f, 0.38f, 0.04f))
        {
            pen.Shape(band, Scarf, 0.85f);
        }
        using (var end = AnimalPen.RoundRect(-0.16f, 0.12f, -0.06f, 0.34f, 0.03f))
        {
            // The pivot lies where the end overlaps the band, so the end stays attached as its
            // bottom swings left; the stripe is drawn within the same turn to stay aligned.
            using (pen.Turn(-0.11f, 0.32f, -8f))
            {
                pen.Shape(end, Scarf, 0.85f);
                pen.Line(-0.14f, 0.15f, -0.08f, 0.15f, SKColors.White.WithAlpha(200), AnimalPen.Outline * 0.6f);
            }
        }
    }
}
