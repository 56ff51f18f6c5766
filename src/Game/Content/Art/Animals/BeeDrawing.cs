using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>
/// A round amber bee with black stripes and glassy wings that hovers above the sleeper it wakes,
/// then flies off. It floats well above its feet, over the head of the animal below.
/// </summary>
internal sealed class BeeDrawing : IAnimalDrawing
{
    /// <summary>How high the bee hovers over the cell's ground.</summary>
    public const float Hover = 0.76f;

    private static readonly SKColor Amber = SKColor.Parse("#F9C21A");
    private static readonly SKColor Stripe = SKColor.Parse("#3B2A1A");
    private static readonly SKColor Wing = new(235, 248, 255, 190);

    public void Draw(AnimalPen pen, in Pose pose)
    {
        using var hover = pen.Shift(0f, Hover);
        var up = pose.Phase < 0.25f;
        WingShape(pen, -0.05f, up ? 32f : -20f, 0.95f);
        // The stinger, behind the body.
        using (var sting = AnimalPen.Polygon([-0.2f, 0.03f, -0.3f, -0.02f, -0.19f, -0.06f]))
        {
            pen.Flat(sting, Stripe, 0.5f);
        }
        using (var body = AnimalPen.Oval(-0.04f, 0f, 0.18f, 0.15f))
        {
            pen.ShadedFill(body, Amber);
            using (pen.Clip(body))
            {
                pen.Line(-0.08f, 0.2f, -0.12f, -0.2f, Stripe, 0.05f);
                pen.Line(-0.16f, 0.2f, -0.2f, -0.2f, Stripe, 0.04f);
            }
            pen.Stroke(body, Painter.OutlineOf(Amber), AnimalPen.Outline);
        }
        Antenna(pen, 0.1f, 0.12f, 0.06f, 0.26f);
        Antenna(pen, 0.16f, 0.13f, 0.2f, 0.27f);
        pen.Blob(0.13f, 0.04f, 0.13f, 0.12f, Amber);
        Parts.Cheeks(pen, 0.06f, 0.0f, 0.23f, 0.0f, 0.03f);
        Parts.Eyes(pen, pose, 0.09f, 0.06f, 0.19f, 0.06f, 0.048f);
        Parts.Mouth(pen, 0.16f, -0.02f, 0.05f, pose.Mouth);
        WingShape(pen, 0.0f, up ? 40f : -12f, 1.05f);
    }

    private static void WingShape(AnimalPen pen, float x, float degrees, float size)
    {
        using (pen.Turn(x, 0.1f, degrees))
        {
            using var wing = AnimalPen.Oval(x - 0.06f, 0.2f, 0.08f * size, 0.13f * size);
            pen.Fill(wing, Wing);
            pen.Stroke(wing, SKColor.Parse("#7FA6C4"), AnimalPen.Outline * 0.6f);
            pen.Line(x - 0.06f, 0.1f, x - 0.07f, 0.27f, SKColor.Parse("#A9C9DF"), AnimalPen.Outline * 0.35f);
        }
    }

    private static void Antenna(AnimalPen pen, float x1, float h1, float x2, float h2)
    {
        pen.Line(x1, h1, x2, h2, Stripe, AnimalPen.Outline * 0.6f);
        pen.Dot(x2, h2, 0.022f, Stripe);
    }
}
