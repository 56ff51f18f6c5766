/*
 * Paints a still crater with three puffs of smoke looping above it. The scorched ground, the
 * jagged rim and the pit are laid over one another from widest to narrowest, and only the smoke
 * depends on the pose, through its phase.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>The scorched hole a tiger's blast leaves: burnt grass, a dark pit and smoke curling up.</summary>
internal sealed class CraterDrawing : IAnimalDrawing
{
    private static readonly SKColor Scorch = SKColor.Parse("#4A3A30");
    private static readonly SKColor Pit = SKColor.Parse("#241A14");
    private static readonly SKColor Smoke = SKColor.Parse("#9A948E");

    public void Draw(AnimalPen pen, in Pose pose)
    {
        pen.Spot(0f, 0.08f, 0.4f, 0.11f, Scorch.WithAlpha(200));
        using (var rim = Jagged(0f, 0.09f, 0.32f, 0.08f))
        {
            pen.Shape(rim, Scorch);
        }
        pen.Spot(0f, 0.085f, 0.22f, 0.05f, Pit);
        for (var i = 0; i < 3; i++)
        {
            // The puffs run a third of a cycle apart: at phase 0.5 they are at 0.5, 0.83 and 0.17.
            // Over its cycle a puff rises by 0.45, grows from 0.05 to 0.11 and fades out before it
            // starts again below. A phase of zero or more keeps t within 0 to 1 and the alpha
            // within a byte.
            var t = (pose.Phase + (i / 3f)) % 1f;
            var r = 0.05f + (t * 0.06f);
            var alpha = (byte)(190 * (1f - t));
            pen.Spot(-0.08f + (i * 0.08f) + (MathF.Sin(t * MathF.Tau) * 0.03f), 0.14f + (t * 0.45f), r, r * 0.85f, Smoke.WithAlpha(alpha));
        }
    }

    /// <summary>An oval with a broken, pointed rim.</summary>
    private static SKPath Jagged(float x, float h, float rx, float ry)
    {
        const int points = 16;
        using var sketch = new Sketch();
        for (var i = 0; i < points; i++)
        {
            var a = i * MathF.Tau / points;
            // Even points reach out and odd ones dip in, giving eight spikes. The point count must
            // stay even, or two spikes would meet where the outline closes.
            var reach = i % 2 == 0 ? 1.15f : 0.92f;
            var px = x + (MathF.Cos(a) * rx * reach);
            var ph = h + (MathF.Sin(a) * ry * reach);
            if (i == 0)
            {
                sketch.MoveTo(px, ph);
            }
            else
            {
                sketch.LineTo(px, ph);
            }
        }
        sketch.Close();
        return sketch.Done();
    }
}
