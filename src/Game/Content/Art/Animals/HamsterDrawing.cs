/*
 * Paints the hamster from back to front: feet, body, ears, the merged head with its pouches, then
 * the face and paws, so later parts cover earlier ones where they overlap. Points are (x, h) pairs
 * with h growing upwards. The pose changes only the pouches, the seeds, the eyes and the mouth;
 * feet, body, ears and paws stay put.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>A round apricot hamster that puffs its cheeks full of seeds and spits them.</summary>
internal sealed class HamsterDrawing : IAnimalDrawing
{
    private static readonly SKColor Fur = SKColor.Parse("#F4B877");
    private static readonly SKColor Cream = SKColor.Parse("#FFF1DC");
    private static readonly SKColor Pink = SKColor.Parse("#F59AA8");
    private static readonly SKColor Seed = SKColor.Parse("#8BD448");

    public void Draw(AnimalPen pen, in Pose pose)
    {
        // True only in the first quarter of a shot; from phase 0.25 on the pouches are back to
        // normal size.
        var puffed = pose.Act == Act.Shoot && pose.Phase < 0.25f;
        var dark = Palette.Darken(Fur, 0.14f);

        pen.FlatBlob(-0.12f, 0.04f, 0.08f, 0.045f, dark);
        pen.FlatBlob(0.12f, 0.04f, 0.08f, 0.045f, dark);
        pen.Blob(0f, 0.24f, 0.27f, 0.23f, Fur);
        pen.Spot(0.05f, 0.19f, 0.14f, 0.12f, Cream);

        RoundEar(pen, -0.19f, 0.76f);
        RoundEar(pen, 0.17f, 0.79f);

        // Head and cheek pouches share one outline; the pouches swell before a shot.
        var pouch = puffed ? 1.32f : 1f;
        // Merging the three ovals keeps outlines from crossing the face where they overlap. When
        // puffed, the left pouch grows from 0.13 to about 0.172 wide.
        using (var sketch = new Sketch())
        {
            sketch.AddOval(0.02f, 0.54f, 0.29f, 0.25f)
                .AddOval(-0.14f, 0.43f, 0.13f * pouch, 0.11f * pouch)
                .AddOval(0.22f, 0.43f, 0.12f * pouch, 0.1f * pouch);
            using var head = sketch.Merged();
            pen.ShadedFill(head, Fur);
            // The clip keeps the markings inside the head, and it ends before the outline is
            // stroked, so the line keeps its full width on top of them.
            using (pen.Clip(head))
            {
                pen.Spot(0.05f, 0.42f, 0.2f * (puffed ? 1.15f : 1f), 0.1f, Cream);
                pen.Spot(0.0f, 0.74f, 0.12f, 0.07f, dark);
                if (puffed)
                {
                    pen.Spot(-0.15f, 0.42f, 0.09f, 0.07f, Seed.WithAlpha(110));
                    pen.Spot(0.23f, 0.42f, 0.08f, 0.065f, Seed.WithAlpha(110));
                }
            }
            pen.Stroke(head, Painter.OutlineOf(Fur), AnimalPen.Outline);
        }

        Parts.Cheeks(pen, -0.15f, 0.47f, 0.24f, 0.47f, 0.05f);
        Parts.Eyes(pen, pose, -0.04f, 0.58f, 0.15f, 0.58f, 0.07f);
        Parts.Nose(pen, 0.1f, 0.49f, 0.03f, Pink);
        if (pose.Mouth > 0.15f)
        {
            Parts.Mouth(pen, 0.1f, 0.44f, 0.09f, pose.Mouth);
        }
        else
        {
            Parts.CatMouth(pen, 0.1f, 0.455f, 0.07f);
        }

        // Little paws in front of the belly.
        pen.FlatBlob(0.0f, 0.24f, 0.05f, 0.04f, Fur);
        pen.FlatBlob(0.15f, 0.26f, 0.05f, 0.04f, Fur);
    }

    private static void RoundEar(AnimalPen pen, float x, float h)
    {
        pen.Blob(x, h, 0.08f, 0.075f, Fur);
        pen.Spot(x, h - 0.005f, 0.045f, 0.042f, Pink);
    }
}
