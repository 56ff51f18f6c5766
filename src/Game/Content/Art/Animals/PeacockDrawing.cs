/*
 * Paints one frame of the peacock, back to front: the fan with its eye spots, then legs, body,
 * neck, crest, head and face. Later shapes cover earlier ones, so the order of calls in Draw is
 * part of the picture. Draw gets the tail's outline from FanPath, which it has to dispose, and has
 * EyeSpot paint each spot. Heights grow upwards from the feet.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>
/// A royal-blue peacock before a great teal fan of tail feathers whose eye spots are little suns;
/// they blaze when it drops its two suns.
/// </summary>
internal sealed class PeacockDrawing : IAnimalDrawing
{
    private static readonly SKColor Fan = SKColor.Parse("#14A5A0");
    private static readonly SKColor Body = SKColor.Parse("#2B64C8");
    private static readonly SKColor Spot = SKColor.Parse("#1B3F8F");
    private static readonly SKColor Beak = SKColor.Parse("#F2D27A");

    public void Draw(AnimalPen pen, in Pose pose)
    {
        var glow = pose.Glow;
        using (var fan = FanPath())
        {
            pen.ShadedFill(fan, Fan);
            // The clip keeps the spots and their halos inside the fan. It has to end before the
            // outline is stroked, or the outer half of that line would be cut off.
            using (pen.Clip(fan))
            {
                for (var ring = 0; ring < 2; ring++)
                {
                    var count = ring == 0 ? 7 : 5;
                    var reach = ring == 0 ? 0.35f : 0.22f;
                    for (var i = 0; i < count; i++)
                    {
                        // Spreads the spots evenly from 0.08π to 0.92π. In the outer ring of 7, i
                        // = 3 gives π/2, the topmost spot at 0.3 + 0.42 = 0.72. A ring needs at
                        // least two spots, as count - 1 is the divisor.
                        var a = MathF.PI * (0.08f + (0.84f * i / (count - 1)));
                        EyeSpot(pen, MathF.Cos(a) * reach, 0.3f + (MathF.Sin(a) * reach * 1.2f), ring == 0 ? 0.05f : 0.042f, glow);
                    }
                }
            }
            pen.Stroke(fan, Painter.OutlineOf(Fan), AnimalPen.Outline);
        }
        pen.Limb(-0.03f, 0.12f, -0.04f, 0.02f, 0.03f, Beak);
        pen.Limb(0.07f, 0.12f, 0.08f, 0.02f, 0.03f, Beak);
        pen.Blob(0.02f, 0.22f, 0.13f, 0.14f, Body);
        pen.Limb(0.04f, 0.3f, 0.1f, 0.5f, 0.09f, Body);
        // The crest: three little pins with round tips.
        for (var i = 0; i < 3; i++)
        {
            var x = 0.06f + (i * 0.035f);
            // The pins start inside the head, which is painted afterwards and hides their roots.
            pen.Line(0.1f, 0.7f, x, 0.8f, Body, AnimalPen.Outline * 0.6f);
            pen.Dot(x, 0.81f, 0.022f, Fan);
        }
        pen.Blob(0.11f, 0.58f, 0.16f, 0.14f, Body);
        pen.Spot(0.19f, 0.6f, 0.07f, 0.04f, SKColors.White.WithAlpha(220));
        Parts.Cheeks(pen, 0.02f, 0.52f, 0.22f, 0.52f, 0.035f);
        Parts.Eyes(pen, pose, 0.06f, 0.6f, 0.18f, 0.6f, 0.06f);
        var gap = pose.Mouth * 0.03f;
        // The top corner stays put while the tip and lower corner drop by the gap, at most 0.03
        // for a Mouth of 1.
        using (var beak = AnimalPen.Polygon([0.24f, 0.57f, 0.34f, 0.545f - gap, 0.24f, 0.52f - gap]))
        {
            pen.Flat(beak, Beak, 0.55f);
        }
        if (glow > 0.8f)
        {
            Parts.Sparkle(pen, -0.36f, 0.84f, 0.05f, SKColors.White);
            Parts.Sparkle(pen, 0.38f, 0.8f, 0.04f, SKColors.White);
        }
    }

    private static SKPath FanPath()
    {
        using var sketch = new Sketch();
        sketch.MoveTo(-0.06f, 0.14f);
        const int lobes = 9;
        for (var i = 0; i <= lobes; i++)
        {
            // Runs from π (left) to 0 (right). The cast matters: integer division would leave each
            // point but the last at the left end.
            var a = MathF.PI * (1f - (i / (float)lobes));
            var x = MathF.Cos(a) * 0.4f;
            var h = 0.3f + (MathF.Sin(a) * 0.5f);
            if (i == 0)
            {
                sketch.LineTo(x, h);
                continue;
            }
            // Half a step back, midway between the previous point and this one; the larger radii
            // there (0.46 and 0.58 against 0.4 and 0.5) make each lobe bulge.
            var mid = a + (MathF.PI / lobes / 2f);
            sketch.QuadTo(MathF.Cos(mid) * 0.46f, 0.3f + (MathF.Sin(mid) * 0.58f), x, h);
        }
        sketch.LineTo(0.06f, 0.14f).Close();
        return sketch.Done();
    }

    /// <summary>A feather's eye: navy, then teal, then a sun core that shines with the glow.</summary>
    private static void EyeSpot(AnimalPen pen, float x, float h, float r, float glow)
    {
        if (glow > 0f)
        {
            Parts.Glow(pen, x, h, r * 2.4f, glow);
        }
        pen.Spot(x, h, r, r * 1.25f, Spot);
        pen.Spot(x, h + (r * 0.05f), r * 0.72f, r * 0.9f, Palette.Lighten(Fan, 0.25f));
        pen.Spot(x, h + (r * 0.1f), r * 0.45f, r * 0.55f, glow > 0.3f ? Palette.SunCore : Palette.Sun);
    }
}
