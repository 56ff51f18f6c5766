/*
 * Paints the mole in its burrow by sandwiching the body between Burrow.Hole and Burrow.Mound, so
 * the mound hides its lower part. Draw turns the act and phase into a rise that shifts body,
 * helmet, face and Zzz together. The paws are drawn after the mound and outside that shift, so
 * they rest on the earth while the body moves behind them. Sleep lowers the body, turns the lamp
 * off and adds the Zzz.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Animals;

/// <summary>
/// A taupe mole with a big pink snout, pink digging paws and a miner's helmet with a lamp, peeking
/// out of its burrow; it pops up to throw, and by day sinks down with the lamp off to sleep.
/// </summary>
internal sealed class MoleDrawing : IAnimalDrawing
{
    private static readonly SKColor Velvet = SKColor.Parse("#7A737D");
    private static readonly SKColor Pink = SKColor.Parse("#FF9EB4");
    private static readonly SKColor Helmet = SKColor.Parse("#FFC43D");
    private static readonly SKColor Lamp = SKColor.Parse("#FFF6C8");

    public bool Grounded => true;

    public void Draw(AnimalPen pen, in Pose pose)
    {
        var sleeping = pose.Act == Act.Sleep;
        var throwing = pose.Act == Act.Shoot;
        // A throw starts at 0.05, peaks at 0.11 at phase 0.5 and returns to 0.05 at phase 1; sleep
        // sinks by 0.1.
        var rise = sleeping ? -0.1f : throwing ? 0.05f + (0.06f * MathF.Sin(pose.Phase * MathF.PI)) : 0f;
        Burrow.Hole(pen);
        using (pen.Moving())
        using (pen.Shift(0f, rise))
        {
            Mammal.Body(pen, Velvet, Palette.Lighten(Velvet, 0.25f), 0.27f, 0.23f, 0.22f);
            pen.Blob(0.01f, 0.51f, 0.25f, 0.22f, Velvet);
            HelmetShape(pen, sleeping);
            Parts.Cheeks(pen, -0.12f, 0.45f, 0.21f, 0.44f, 0.045f);
            Parts.Eyes(pen, pose, -0.04f, 0.53f, 0.11f, 0.53f, 0.06f);
            // The snout pokes out towards the zombies.
            pen.Blob(0.22f, 0.44f, 0.09f, 0.065f, Pink, 0.8f);
            pen.Dot(0.27f, 0.45f, 0.012f, Palette.Darken(Pink, 0.45f));
            if (pose.Mouth > 0.15f)
            {
                Parts.Mouth(pen, 0.14f, 0.38f, 0.08f, pose.Mouth);
            }
            else
            {
                Parts.CatMouth(pen, 0.15f, 0.39f, 0.06f);
            }
            if (sleeping)
            {
                Parts.Zzz(pen, 0.22f, 0.7f, pose.Phase);
            }
        }
        Burrow.Mound(pen);
        using var paws = pen.Moving();
        Paw(pen, -0.1f, 0.13f, 0f);
        // For the first quarter of a throw the right paw jumps from h 0.13 to 0.39 and tilts by 40
        // degrees; the left paw stays down.
        var throwPaw = throwing && pose.Phase < 0.25f ? 0.26f : 0f;
        Paw(pen, 0.16f, 0.13f + throwPaw, throwPaw > 0f ? 40f : 0f);
    }

    private static void HelmetShape(AnimalPen pen, bool lampOff)
    {
        using (var sketch = new Sketch())
        {
            sketch.MoveTo(-0.23f, 0.62f).CubicTo(-0.22f, 0.82f, 0.18f, 0.84f, 0.22f, 0.64f).QuadTo(0.0f, 0.6f, -0.23f, 0.62f).Close();
            using var dome = sketch.Done();
            pen.Shape(dome, Helmet);
        }
        using (var brim = AnimalPen.RoundRect(-0.26f, 0.6f, 0.27f, 0.65f, 0.025f))
        {
            pen.Flat(brim, Palette.Darken(Helmet, 0.08f), 0.8f);
        }
        pen.FlatBlob(0.03f, 0.74f, 0.05f, 0.045f, Palette.Lighten(Palette.Wood, 0.1f), 0.7f);
        // An unlit lamp returns early, so it gets a darkened lens and no glow.
        if (lampOff)
        {
            pen.Dot(0.03f, 0.74f, 0.03f, Palette.Darken(Lamp, 0.35f));
            return;
        }
        // The glow goes under the lens; the other way round it would wash over it.
        Parts.Glow(pen, 0.03f, 0.74f, 0.13f, 0.7f);
        pen.Dot(0.03f, 0.74f, 0.032f, Lamp);
    }

    private static void Paw(AnimalPen pen, float x, float h, float degrees)
    {
        // Turning about the paw's centre carries the claws along with it.
        using (pen.Turn(x, h, degrees))
        {
            pen.Blob(x, h, 0.07f, 0.05f, Pink, 0.8f);
            for (var i = -1; i <= 1; i++)
            {
                // Tips stand slightly wider than roots, 0.035 against 0.03, so the claws fan out.
                pen.Line(x + (i * 0.03f), h + 0.035f, x + (i * 0.035f), h + 0.07f, SKColor.Parse("#FFF4E8"), AnimalPen.Outline * 0.55f);
            }
        }
    }
}
