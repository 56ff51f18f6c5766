/*
 * Paints the head back to front, so the order of calls in Draw decides what covers what: rear
 * hair, ear, skull with its shading, mouth, eyes, stitches, top hair, spectacles and finally the
 * headgear. The jaw value drives the skull outline, the shade under it and the mouth together,
 * while eyeOpen scales the eyes. The build selects hair and extras, and anger changes the eyes,
 * brows and teeth. Several features share coordinates without sharing constants, notably the eyes
 * and the spectacles, so they have to be moved together.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>
/// A zombie's head with its centre at the origin, facing left: big skull, drooping jaw, mismatched eyes,
/// the build's hair and the cone or bucket on top.
/// </summary>
internal static class ZombieHead
{
    private const float Outline = ZombieRig.Outline;

    private static readonly SKColor Mouth = SKColor.Parse("#4A2A2E");
    private static readonly SKColor Tooth = SKColor.Parse("#EDE6C8");
    private static readonly SKColor EyeWhite = SKColor.Parse("#F3F0DC");
    private static readonly SKColor AngryWhite = SKColor.Parse("#F4C6B4");
    private static readonly SKColor AngryPupil = SKColor.Parse("#B0281C");
    private static readonly SKColor Glasses = SKColor.Parse("#3B2F2A");

    public static void Draw(Painter p, ZombieFigure figure, float jaw, float eyeOpen, bool angry)
    {
        var outfit = figure.Outfit;
        var skinOutline = Painter.OutlineOf(Palette.ZombieSkin);
        HairBehind(p, outfit);

        using (var ear = Shapes.Oval(new SKRect(0.08f, -0.035f, 0.185f, 0.095f)))
        {
            p.OutlinedShape(ear, Palette.ZombieSkin, Outline);
            p.Line(new SKPoint(0.12f, 0.0f), new SKPoint(0.145f, 0.05f), skinOutline.WithAlpha(150), 0.012f);
        }

        // The path depends on the jaw, so it is built on each call and then serves as fill, clip
        // and outline, which keeps the three in step.
        using var head = Skull(jaw);
        p.OutlinedShape(head, Palette.ZombieSkin, Outline);
        p.Canvas.Save();
        p.Canvas.ClipPath(head, SKClipOperation.Intersect, true);
        using (var hollow = Shapes.Oval(new SKRect(-0.16f, 0.0f, 0.0f, 0.09f)))
        {
            p.SoftFill(hollow, Palette.ZombieShadow.WithAlpha(120), 0.02f);
        }
        // The top edge uses the same sum as chinY in Skull, so the shade sinks with the jaw. Its
        // bottom at 0.32 lies below the chin, and the clip trims it.
        using (var jawShade = Shapes.Oval(new SKRect(-0.1f, 0.1f + (jaw * 0.05f), 0.16f, 0.32f)))
        {
            p.SoftFill(jawShade, Palette.ZombieShadow.WithAlpha(150), 0.025f);
        }
        p.Canvas.Restore();
        // The shading has tinted the inner half of the outline, so it is drawn again once the clip
        // is gone.
        p.Stroke(head, skinOutline, Outline);

        MouthAndTeeth(p, jaw, angry);
        Eyes(p, eyeOpen, angry);
        // Comes before the top hair, so the mop can cover the parts of the seam it overlaps.
        if (outfit.Build == ZombieBuild.Shirt)
        {
            Stitches(p);
        }
        HairOnTop(p, outfit);
        if (outfit.Build == ZombieBuild.Elder)
        {
            Spectacles(p, eyeOpen);
        }
        // Headgear goes last so that it sits over hair and brow. HeadGear.None matches no case and
        // draws nothing.
        switch (figure.Head)
        {
            case HeadGear.Cone:
                ZombieProps.Cone(p, figure.Wear);
                break;
            case HeadGear.Bucket:
                ZombieProps.Bucket(p, figure.Wear);
                break;
        }
    }

    /// <summary>
    /// Merges cranium, jaw and the small bump at the front into one path, so that the outline runs
    /// round the whole and not across the overlaps. At jaw 0 the jaw oval spans y 0.01 to 0.19, and
    /// at 0.8 it spans 0.05 to 0.23. The caller disposes the result.
    /// </summary>
    private static SKPath Skull(float jaw)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(new SKRect(-0.2f, -0.21f, 0.2f, 0.17f), SKPathDirection.Clockwise);
        var chinY = 0.1f + (jaw * 0.05f);
        builder.AddOval(new SKRect(-0.2f, chinY - 0.09f, 0.1f, chinY + 0.09f), SKPathDirection.Clockwise);
        builder.AddCircle(-0.205f, 0.0f, 0.04f, SKPathDirection.Clockwise);
        using var parts = builder.Detach();
        return Shapes.Union(parts);
    }

    private static void MouthAndTeeth(Painter p, float jaw, bool angry)
    {
        // Anger forces the mouth at least 0.35 open, which puts its bottom at 0.131 instead of
        // 0.11 for a closed jaw. That is still under the 0.4 needed for the tongue, so the tongue
        // depends on the jaw alone.
        var open = angry ? MathF.Max(jaw, 0.35f) : jaw;
        var top = 0.085f;
        var bottom = top + 0.025f + (open * 0.06f);
        var mouth = new SKRect(-0.19f, top, -0.05f, bottom);
        // Half the height is the largest corner that fits, so a closed mouth 0.025 high gets a
        // radius of 0.0125. The cap of 0.03 takes over once the mouth is 0.06 high.
        using (var shape = Shapes.RoundRect(mouth, MathF.Min(mouth.Height / 2f, 0.03f)))
        {
            p.Fill(shape, Mouth);
            if (open > 0.4f)
            {
                // The tongue hangs 0.005 below the mouth, and the clip cuts it level with the lip.
                using var tongue = Shapes.Oval(new SKRect(-0.15f, bottom - 0.03f, -0.07f, bottom + 0.005f));
                p.Canvas.Save();
                p.Canvas.ClipPath(shape, SKClipOperation.Intersect, true);
                p.Fill(tongue, SKColor.Parse("#A35D5B"));
                p.Canvas.Restore();
            }
            // The teeth poke 0.004 past the lips, so the mouth's outline is drawn after them to
            // cover their roots.
            TeethRow(p, top, bottom, angry);
            p.Stroke(shape, Painter.OutlineOf(Palette.ZombieSkin), Outline * 0.75f);
        }
    }

    private static void TeethRow(Painter p, float top, float bottom, bool angry)
    {
        var outline = Palette.Darken(Tooth, 0.45f);
        // These are left edges, and each tooth is 0.03 wide. Anger bares three upper teeth instead
        // of two.
        ReadOnlySpan<float> upper = angry ? [-0.17f, -0.135f, -0.1f] : [-0.155f, -0.1f];
        foreach (var x in upper)
        {
            using var tooth = Shapes.RoundRect(new SKRect(x, top - 0.004f, x + 0.03f, top + 0.026f), 0.006f);
            p.Fill(tooth, Tooth);
            p.Stroke(tooth, outline, 0.006f);
        }
        // Hangs on the bottom lip, so it drops as the jaw opens. When the mouth is nearly shut it
        // reaches up among the upper teeth, and being drawn last it lies in front of them.
        using var lower = Shapes.RoundRect(new SKRect(-0.125f, bottom - 0.024f, -0.097f, bottom + 0.004f), 0.006f);
        p.Fill(lower, Tooth);
        p.Stroke(lower, outline, 0.006f);
    }

    private static void Eyes(Painter p, float open, bool angry)
    {
        // Openness scales the radius, so a blink shrinks the whole eye and does not lower the lid.
        // Anger lifts the rear eye's lid from 0.42 to 0.2 of its height and leaves the front one
        // at 0.12.
        Eye(p, new SKPoint(-0.095f, -0.045f), 0.066f * open, angry, lid: 0.12f);
        Eye(p, new SKPoint(0.01f, -0.065f), 0.052f * open, angry, lid: angry ? 0.2f : 0.42f);
        var brow = Painter.OutlineOf(Palette.ZombieSkin);
        if (angry)
        {
            p.Line(new SKPoint(-0.17f, -0.15f), new SKPoint(-0.05f, -0.095f), brow, 0.026f);
            p.Line(new SKPoint(-0.03f, -0.1f), new SKPoint(0.06f, -0.14f), brow, 0.022f);
        }
        else
        {
            p.Line(new SKPoint(-0.165f, -0.125f), new SKPoint(-0.05f, -0.14f), brow, 0.018f);
        }
    }

    /// <summary>A round eye with a small pupil looking ahead and a glint; <paramref name="lid"/> of it hidden under a heavy lid.</summary>
    private static void Eye(Painter p, SKPoint centre, float radius, bool angry, float lid)
    {
        var outline = Painter.OutlineOf(Palette.ZombieSkin);
        using var ball = Shapes.Circle(centre.X, centre.Y, radius);
        p.Fill(ball, angry ? AngryWhite : EyeWhite);
        // Offsets and sizes are fractions of the radius, so the eye keeps its proportions while it
        // shrinks. The pupil reaches at most 0.7 of the radius to the left and stays inside the
        // ball.
        var pupil = new SKPoint(centre.X - (radius * 0.3f), centre.Y + (radius * 0.12f));
        var pupilRadius = radius * (angry ? 0.34f : 0.4f);
        p.Circle(pupil, pupilRadius, angry ? AngryPupil : Palette.TextDark);
        p.Circle(new SKPoint(pupil.X - (pupilRadius * 0.35f), pupil.Y - (pupilRadius * 0.4f)), pupilRadius * 0.4f, SKColors.White);
        // The lid: skin over the top of the ball with its own rim.
        var lidBottom = centre.Y - radius + (2f * radius * lid);
        // The lid is a plain rectangle, and this clip gives it the curve of the ball. For the calm
        // rear eye, with radius 0.052 and lid 0.42, its lower edge falls at about y -0.073, just
        // above the centre at -0.065.
        p.Canvas.Save();
        p.Canvas.ClipPath(ball, SKClipOperation.Intersect, true);
        using (var cap = Shapes.Rect(new SKRect(centre.X - radius, centre.Y - radius - 0.01f, centre.X + radius, lidBottom)))
        {
            p.Fill(cap, Palette.ZombieShadow);
        }
        p.Canvas.Restore();
        p.Line(new SKPoint(centre.X - (radius * 0.95f), lidBottom), new SKPoint(centre.X + (radius * 0.95f), lidBottom - (radius * 0.05f)), outline, Outline * 0.6f);
        p.Stroke(ball, outline, Outline * 0.7f);
    }

    private static void Stitches(Painter p)
    {
        var colour = Palette.Darken(Palette.ZombieShadow, 0.45f);
        using var builder = new SKPathBuilder();
        builder.MoveTo(0.02f, -0.2f);
        builder.QuadTo(0.1f, -0.16f, 0.14f, -0.08f);
        using var seam = builder.Detach();
        p.Stroke(seam, colour, 0.01f);
        for (var i = 0; i < 4; i++)
        {
            // The ticks are spaced along the straight line between the seam's ends, at 0.15 to
            // 0.81 of its length, not along the curve. The seam bows about 0.014 away from that
            // line at its middle, and each tick reaches 0.02 to either side, so they still cross
            // it.
            var t = 0.15f + (i * 0.22f);
            var x = 0.02f + (0.12f * t);
            var y = -0.2f + (0.12f * t);
            p.Line(new SKPoint(x - 0.016f, y + 0.012f), new SKPoint(x + 0.016f, y - 0.012f), colour, 0.008f);
        }
    }

    private static void HairBehind(Painter p, ZombieOutfit outfit)
    {
        if (outfit.Build != ZombieBuild.Elder)
        {
            return;
        }
        // White tufts puffing out behind the ears.
        using var builder = new SKPathBuilder();
        builder.AddCircle(0.17f, -0.06f, 0.055f, SKPathDirection.Clockwise);
        builder.AddCircle(0.2f, 0.0f, 0.045f, SKPathDirection.Clockwise);
        builder.AddCircle(0.15f, -0.12f, 0.04f, SKPathDirection.Clockwise);
        using var parts = builder.Detach();
        // Joining the three circles gives the tufts a single outline. The ear and skull are
        // painted later and hide their inner side.
        using var tufts = Shapes.Union(parts);
        p.OutlinedShape(tufts, outfit.Hair, Outline * 0.8f);
    }

    private static void HairOnTop(Painter p, ZombieOutfit outfit)
    {
        var outline = Painter.OutlineOf(outfit.Hair);
        switch (outfit.Build)
        {
            case ZombieBuild.Suit:
                // A few lank strands combed over a bald crown.
                for (var i = 0; i < 3; i++)
                {
                    // Each strand is one curve stroked twice: the 0.014 hair colour over the 0.03
                    // dark line leaves a rim of 0.008 on each side. Successive strands start 0.05
                    // further back.
                    using var builder = new SKPathBuilder();
                    var x = -0.02f + (i * 0.05f);
                    builder.MoveTo(x + 0.06f, -0.2f);
                    builder.QuadTo(x - 0.02f, -0.3f - (i * 0.01f), x - 0.08f, -0.23f + (i * 0.02f));
                    using var strand = builder.Detach();
                    p.Stroke(strand, outline, 0.03f);
                    p.Stroke(strand, outfit.Hair, 0.014f);
                }
                break;
            case ZombieBuild.Shirt:
            {
                // A scruffy mop over the back of the skull with a ragged fringe.
                ReadOnlySpan<SKPoint> mop =
                [
                    new(-0.16f, -0.12f), new(-0.15f, -0.19f), new(-0.1f, -0.16f), new(-0.07f, -0.23f), new(-0.02f, -0.18f),
                    new(0.02f, -0.25f), new(0.06f, -0.19f), new(0.13f, -0.22f), new(0.13f, -0.15f), new(0.21f, -0.13f),
                    new(0.18f, -0.07f), new(0.23f, -0.02f), new(0.16f, -0.0f), new(0.19f, 0.06f), new(0.11f, 0.03f),
                    new(0.09f, -0.07f), new(0.02f, -0.13f), new(-0.06f, -0.12f), new(-0.1f, -0.09f),
                ];
                using var hair = Shapes.Polygon(mop);
                p.OutlinedShape(hair, outfit.Hair, Outline * 0.8f);
                break;
            }
            case ZombieBuild.Athlete:
            {
                ReadOnlySpan<SKPoint> spikes =
                [
                    new(-0.14f, -0.15f), new(-0.13f, -0.24f), new(-0.07f, -0.2f), new(-0.03f, -0.3f), new(0.02f, -0.21f),
                    new(0.09f, -0.27f), new(0.1f, -0.18f), new(0.18f, -0.17f), new(0.17f, -0.1f), new(0.0f, -0.16f),
                ];
                using (var hair = Shapes.Polygon(spikes))
                {
                    p.OutlinedShape(hair, outfit.Hair, Outline * 0.8f);
                }
                // Sweatband round the forehead.
                using var band = new SKPathBuilder();
                // Drawn after the spikes, so the band lies over the hair wherever they meet.
                band.MoveTo(-0.2f, -0.13f);
                band.QuadTo(0.0f, -0.19f, 0.195f, -0.1f);
                band.LineTo(0.19f, -0.05f);
                band.QuadTo(0.0f, -0.135f, -0.205f, -0.075f);
                band.Close();
                using var bandPath = band.Detach();
                p.OutlinedShape(bandPath, outfit.Accent, Outline * 0.8f);
                break;
            }
            // The elder lands here, as does any build without its own case; the elder's side tufts
            // come from HairBehind.
            default:
                // A bald dome with a single wisp.
                using (var builder = new SKPathBuilder())
                {
                    builder.MoveTo(0.0f, -0.2f);
                    builder.QuadTo(-0.02f, -0.28f, 0.05f, -0.27f);
                    using var wisp = builder.Detach();
                    p.Stroke(wisp, Painter.OutlineOf(outfit.Hair), 0.026f);
                    p.Stroke(wisp, outfit.Hair, 0.012f);
                }
                break;
        }
    }

    private static void Spectacles(Painter p, float open)
    {
        // The lenses share the centres used in Eyes and are slightly larger, 0.08 against 0.066 in
        // front. The floor of 1 keeps them full size during a blink, while eyes opened wider than
        // 1 enlarge them too.
        using var front = Shapes.Circle(-0.095f, -0.045f, 0.08f * MathF.Max(open, 1f));
        using var back = Shapes.Circle(0.01f, -0.065f, 0.064f * MathF.Max(open, 1f));
        p.Fill(front, SKColors.White.WithAlpha(40));
        p.Fill(back, SKColors.White.WithAlpha(40));
        p.Stroke(front, Glasses, 0.016f);
        p.Stroke(back, Glasses, 0.014f);
        p.Line(new SKPoint(-0.02f, -0.06f), new SKPoint(-0.05f, -0.055f), Glasses, 0.012f);
        p.Line(new SKPoint(0.07f, -0.07f), new SKPoint(0.13f, -0.04f), Glasses, 0.012f);
    }
}
