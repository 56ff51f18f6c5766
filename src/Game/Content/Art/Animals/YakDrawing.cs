/*
 * Paints the animal back to front, with one heat value steering the wind-up. Heat feeds the aura,
 * raises one front leg, tints the coat and, above 0.3, adds steam, so the effects build up
 * together. Shaggy makes the outline of both the coat and the fringe, and HornShape makes either
 * horn from a sign.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>
/// A shaggy dark-brown yak with cream horns and a fringe; winding up, it paws the ground, snorts
/// steam and glows hot before it stampedes.
/// </summary>
internal sealed class YakDrawing : IAnimalDrawing
{
    private static readonly SKColor Shag = SKColor.Parse("#5E3A2A");
    private static readonly SKColor Horn = SKColor.Parse("#F3E6C8");
    private static readonly SKColor Snout = SKColor.Parse("#B89474");
    private static readonly SKColor Fire = SKColor.Parse("#FF5A2A");

    public void Draw(AnimalPen pen, in Pose pose)
    {
        // The pose's glow counts only during the wind-up; in any other act heat is 0, which leaves
        // the leg down and skips tint and steam.
        var heat = pose.Act == Act.WindUp ? pose.Glow : 0f;
        Parts.Aura(pen, 0f, 0.42f, 0.44f, Palette.Sun, Fire, heat * 0.8f);
        pen.Limb(-0.16f, 0.2f, -0.16f, 0.04f, 0.07f, Palette.Darken(Shag, 0.2f));
        // Only the lower end moves: at heat 1 it goes from (0.14, 0.04) to (0.18, 0.07), while the
        // hip stays put.
        pen.Limb(0.14f, 0.2f, 0.14f + (heat * 0.04f), 0.04f + (heat * 0.03f), 0.07f, Palette.Darken(Shag, 0.2f));
        using (var coat = Shaggy(0f, 0.3f, 0.3f, 0.22f))
        {
            pen.ShadedFill(coat, Shag);
            if (heat > 0f)
            {
                // The tint goes over the shading but under the outline. Heat 0.5 gives alpha 40 of
                // 255 and heat 1 gives 80, so the coat still shows through.
                pen.Fill(coat, Fire.WithAlpha((byte)(80 * heat)));
            }
            pen.Stroke(coat, Painter.OutlineOf(Shag), AnimalPen.Outline);
        }
        // Horns come before the head so that its blob hides their roots.
        HornShape(pen, -1f);
        HornShape(pen, 1f);
        pen.Blob(0.06f, 0.5f, 0.22f, 0.2f, Shag);
        // The muzzle and nostrils.
        pen.Blob(0.16f, 0.42f, 0.11f, 0.08f, Snout, 0.8f);
        pen.Spot(0.13f, 0.43f, 0.015f, 0.022f, Palette.Darken(Snout, 0.5f));
        pen.Spot(0.2f, 0.43f, 0.015f, 0.022f, Palette.Darken(Snout, 0.5f));
        Parts.Eyes(pen, pose, 0.0f, 0.54f, 0.14f, 0.54f, 0.062f);
        // The fringe hangs over the forehead.
        using (var fringe = Shaggy(0.07f, 0.65f, 0.17f, 0.07f))
        {
            pen.Shape(fringe, Palette.Lighten(Shag, 0.08f), 0.8f);
        }
        Parts.Mouth(pen, 0.16f, 0.36f, 0.08f, pose.Mouth);
        if (heat > 0.3f)
        {
            Steam(pen, 0.3f, 0.44f, heat);
        }
    }

    /// <summary>An oval whose lower edge hangs in shaggy locks.</summary>
    private static SKPath Shaggy(float x, float h, float rx, float ry)
    {
        using var sketch = new Sketch();
        // The top edge is one cubic curve. It reaches three quarters of its control height, 0.75 ×
        // 1.3 = 0.975 of ry, so the shape is nearly ry tall above h.
        sketch.MoveTo(x - rx, h).CubicTo(x - rx, h + (ry * 1.3f), x + rx, h + (ry * 1.3f), x + rx, h);
        const int locks = 6;
        for (var i = 0; i < locks; i++)
        {
            // The locks run from right to left, continuing where the top curve ended. With x 0 and
            // rx 0.3 each is 0.1 wide, the first going from 0.3 to 0.2.
            var from = x + rx - ((2f * rx) * i / locks);
            var to = x + rx - ((2f * rx) * (i + 1) / locks);
            // Odd locks have their control point a quarter of ry lower, which makes the hem
            // uneven.
            sketch.QuadTo((from + to) / 2f, h - ry - (i % 2 * ry * 0.25f), to, h - (ry * 0.35f));
        }
        sketch.Close();
        return sketch.Done();
    }

    private static void HornShape(AnimalPen pen, float side)
    {
        // Sides -1 and 1 give x -0.10 and 0.22, mirrored about the head's centre at 0.06.
        var x = 0.06f + (side * 0.16f);
        using var sketch = new Sketch();
        sketch.MoveTo(x - (side * 0.02f), 0.62f).QuadTo(x + (side * 0.12f), 0.62f, x + (side * 0.14f), 0.8f)
            .QuadTo(x + (side * 0.06f), 0.7f, x - (side * 0.03f), 0.69f).Close();
        using var horn = sketch.Done();
        pen.Shape(horn, Horn, 0.8f);
    }

    private static void Steam(AnimalPen pen, float x, float h, float heat)
    {
        // Heat sets the puffs' size but not their place or opacity.
        pen.Spot(x, h, 0.05f * heat, 0.035f * heat, SKColors.White.WithAlpha(200));
        pen.Spot(x + 0.07f, h + 0.03f, 0.04f * heat, 0.03f * heat, SKColors.White.WithAlpha(160));
    }
}
