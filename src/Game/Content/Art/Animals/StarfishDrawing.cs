using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>A coral starfish standing on two of its five arms, freckled, with a face in its middle; it glows as it fires.</summary>
internal sealed class StarfishDrawing : IAnimalDrawing
{
    private static readonly SKColor Coral = SKColor.Parse("#FF7A5C");
    private static readonly SKColor Freckle = SKColor.Parse("#FFC2A8");

    public void Draw(AnimalPen pen, in Pose pose)
    {
        var firing = pose.Act == Act.Shoot && pose.Phase > 0.25f;
        // Drawn about a middle at 0.42; lowered so the two bottom arms stand on the ground.
        using var stand = pen.Shift(0f, -0.06f);
        Parts.Glow(pen, 0f, 0.42f, 0.42f, firing ? 0.7f : 0f);
        using (var star = StarPath(0f, 0.42f, firing ? 0.42f : 0.39f, 0.19f))
        {
            pen.ShadedFill(star, Coral);
            using (pen.Clip(star))
            {
                for (var i = 0; i < 5; i++)
                {
                    var a = (90f + (i * 72f)) * MathF.PI / 180f;
                    pen.Dot(MathF.Cos(a) * 0.26f, 0.42f + (MathF.Sin(a) * 0.26f), 0.018f, Freckle);
                    pen.Dot(MathF.Cos(a) * 0.18f, 0.42f + (MathF.Sin(a) * 0.18f), 0.012f, Freckle);
                }
            }
            pen.Stroke(star, Painter.OutlineOf(Coral), AnimalPen.Outline);
        }
        Parts.Cheeks(pen, -0.09f, 0.39f, 0.11f, 0.39f, 0.035f);
        Parts.Eyes(pen, pose, -0.05f, 0.46f, 0.07f, 0.46f, 0.055f);
        Parts.Mouth(pen, 0.01f, 0.38f, 0.07f, pose.Mouth);
        if (firing)
        {
            Parts.Sparkle(pen, 0.3f, 0.78f, 0.05f, SKColors.White);
            Parts.Sparkle(pen, -0.32f, 0.7f, 0.04f, SKColors.White);
        }
    }

    /// <summary>A five-armed star, one arm up, its points rounded.</summary>
    private static SKPath StarPath(float x, float h, float outer, float inner)
    {
        using var sketch = new Sketch();
        for (var i = 0; i < 5; i++)
        {
            var tip = (90f + (i * 72f)) * MathF.PI / 180f;
            var before = tip - (36f * MathF.PI / 180f);
            var after = tip + (36f * MathF.PI / 180f);
            var bx = x + (MathF.Cos(before) * inner);
            var bh = h + (MathF.Sin(before) * inner);
            if (i == 0)
            {
                sketch.MoveTo(bx, bh);
            }
            // Round the tip by curving through a point just short of it.
            sketch.QuadTo(x + (MathF.Cos(tip - 0.12f) * outer * 1.08f), h + (MathF.Sin(tip - 0.12f) * outer * 1.08f), x + (MathF.Cos(tip) * outer), h + (MathF.Sin(tip) * outer));
            sketch.QuadTo(x + (MathF.Cos(tip + 0.12f) * outer * 1.08f), h + (MathF.Sin(tip + 0.12f) * outer * 1.08f), x + (MathF.Cos(after) * inner), h + (MathF.Sin(after) * inner));
        }
        sketch.Close();
        return sketch.Done();
    }
}
