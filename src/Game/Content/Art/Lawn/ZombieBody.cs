/*
 * Paints the upper body in layers, back to front, with y growing downwards from the hips. Torso
 * picks the route by build: the athlete has a path of its own, while the others share one
 * silhouette, get a build-specific front clipped to it, then an outline and a collar. Shorts works
 * from the hips as well, but NeckStump and Collar draw around the neck point, so the canvas has to
 * be moved there first. The canvas is the state these methods share, and each Save is paired with
 * a Restore so that no clip or offset leaks into later drawing.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>The zombie's trunk for each build, drawn with the hips at the origin: torn clothes, collar, the neck when the head is gone.</summary>
internal static class ZombieBody
{
    private const float Outline = ZombieRig.Outline;

    // Where the head sits on the trunk, from the hips.
    public const float NeckX = -0.015f;
    /// <summary>
    /// Torso moves the canvas by this pair before it draws the collar. Y is negative because the
    /// neck lies above the hips, just below the top of the silhouette, which peaks near -0.37.
    /// </summary>
    public const float NeckY = -0.345f;

    private static readonly SKColor Hole = SKColor.Parse("#3E3A33");
    private static readonly SKColor Stump = SKColor.Parse("#55624A");

    public static void Torso(Painter p, ZombieOutfit outfit)
    {
        // The athlete leaves early because bare skin and a vest replace the shared silhouette, and
        // no collar is drawn for this build.
        if (outfit.Build == ZombieBuild.Athlete)
        {
            AthleteTorso(p, outfit);
            return;
        }
        using var body = TorsoShape();
        p.OutlinedShape(body, outfit.Top, Outline * 1.1f);
        // The fronts are drawn with points beyond the cloth, such as x -0.2 on the cardigan's
        // shirt strip, and rely on this clip to trim them to the torn silhouette. A front called
        // without it would spill over the edge.
        p.Canvas.Save();
        p.Canvas.ClipPath(body, SKClipOperation.Intersect, true);
        switch (outfit.Build)
        {
            case ZombieBuild.Suit:
                SuitFront(p, outfit);
                break;
            case ZombieBuild.Shirt:
                ShirtFront(p, outfit);
                break;
            // A build without a case of its own ends up in the cardigan, so a new build needs a
            // case here to look different.
            default:
                CardiganFront(p, outfit);
                break;
        }
        p.Canvas.Restore();
        // The front has painted over the inner half of the first outline, so the same line is
        // drawn again. It has to come after the Restore, or the clip would cut off its outer half.
        p.Stroke(body, Painter.OutlineOf(outfit.Top), Outline * 1.1f);
        p.Canvas.Save();
        p.Canvas.Translate(NeckX, NeckY);
        Collar(p, outfit);
        p.Canvas.Restore();
    }

    /// <summary>The athlete's shorts over the tops of the thighs.</summary>
    public static void Shorts(Painter p, ZombieOutfit outfit)
    {
        // The waist at y -0.04 lies above the athlete's vest hem, which zigzags between 0.02 and
        // 0.065, so the two overlap and whichever is drawn later hides the other's edge. The point
        // at (0, 0.08) is the notch between the legs.
        using var builder = new SKPathBuilder();
        builder.MoveTo(-0.13f, -0.04f);
        builder.LineTo(0.13f, -0.04f);
        builder.LineTo(0.14f, 0.12f);
        builder.LineTo(0.03f, 0.13f);
        builder.LineTo(0.0f, 0.08f);
        builder.LineTo(-0.04f, 0.13f);
        builder.LineTo(-0.15f, 0.12f);
        builder.Close();
        using var shorts = builder.Detach();
        p.OutlinedShape(shorts, outfit.Legs, Outline);
        p.Line(new SKPoint(-0.14f, 0.1f), new SKPoint(-0.05f, 0.11f), outfit.Under.WithAlpha(200), 0.014f);
    }

    /// <summary>What is left above the collar once the head has fallen.</summary>
    public static void NeckStump(Painter p, ZombieOutfit outfit)
    {
        // These coordinates straddle the neck point, not the hips: the stump runs from 0.06 above
        // it to 0.03 below. The caller must already have moved the canvas to the neck, as Torso
        // does for its own collar.
        using var neck = Shapes.RoundRect(new SKRect(-0.055f, -0.06f, 0.05f, 0.03f), 0.02f);
        p.OutlinedShape(neck, Palette.ZombieSkin, Outline);
        using var top = Shapes.Oval(new SKRect(-0.05f, -0.075f, 0.045f, -0.04f));
        p.Fill(top, Stump);
        p.Stroke(top, Painter.OutlineOf(Palette.ZombieSkin), Outline * 0.7f);
        // The stump reaches down over the area of the collar, so the collar is painted again to
        // lie in front of it. The athlete is left out because its torso has none.
        if (outfit.Build != ZombieBuild.Athlete)
        {
            Collar(p, outfit);
        }
    }

    /// <summary>
    /// The caller owns the returned path and must dispose it; only the builder is released here.
    /// The outline goes up the front on the left, over the shoulders and down the back, then
    /// zigzags home along the hem between y 0.075 and 0.135.
    /// </summary>
    private static SKPath TorsoShape()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(-0.15f, 0.08f);
        builder.CubicTo(-0.2f, -0.05f, -0.2f, -0.22f, -0.135f, -0.33f);
        builder.CubicTo(-0.09f, -0.375f, 0.08f, -0.385f, 0.125f, -0.34f);
        builder.CubicTo(0.175f, -0.29f, 0.165f, -0.1f, 0.145f, 0.08f);
        // A torn hem.
        builder.LineTo(0.11f, 0.125f);
        builder.LineTo(0.075f, 0.075f);
        builder.LineTo(0.035f, 0.135f);
        builder.LineTo(-0.01f, 0.08f);
        builder.LineTo(-0.06f, 0.125f);
        builder.LineTo(-0.1f, 0.075f);
        builder.LineTo(-0.125f, 0.115f);
        builder.Close();
        return builder.Detach();
    }

    /// <summary>
    /// Expects Torso's clip to be active: the shirt's corner at x -0.16 lies outside the
    /// silhouette, whose edge is near -0.135 at that height. Shirt, tie and knot are painted in
    /// that order, each covering part of the one before.
    /// </summary>
    private static void SuitFront(Painter p, ZombieOutfit outfit)
    {
        var edge = Painter.OutlineOf(outfit.Top);
        ReadOnlySpan<SKPoint> shirt = [new(-0.16f, -0.34f), new(-0.03f, -0.35f), new(-0.1f, -0.08f)];
        using (var v = Shapes.Polygon(shirt))
        {
            p.Fill(v, outfit.Under);
        }
        ReadOnlySpan<SKPoint> tie = [new(-0.1f, -0.3f), new(-0.07f, -0.3f), new(-0.085f, -0.13f), new(-0.11f, -0.16f)];
        using (var tiePath = Shapes.Polygon(tie))
        {
            p.Fill(tiePath, outfit.Accent);
            p.Stroke(tiePath, Painter.OutlineOf(outfit.Accent), Outline * 0.6f);
        }
        using (var knot = Shapes.Circle(-0.088f, -0.31f, 0.02f))
        {
            p.Fill(knot, Palette.Darken(outfit.Accent, 0.1f));
        }
        // Lapel edge and the closed front below it.
        using (var lapel = ZombieRig.Polyline(new SKPoint(-0.025f, -0.35f), new SKPoint(-0.1f, -0.08f), new SKPoint(-0.12f, 0.1f)))
        {
            p.Stroke(lapel, edge, Outline * 0.7f);
        }
        p.Circle(new SKPoint(-0.085f, -0.03f), 0.013f, edge);
        p.Circle(new SKPoint(-0.09f, 0.03f), 0.013f, edge);
        // A patch sewn on the back and a moth hole by the hem.
        using (var patch = Shapes.RoundRect(new SKRect(0.05f, -0.24f, 0.12f, -0.16f), 0.01f))
        {
            p.Fill(patch, Palette.Lighten(outfit.Top, 0.18f));
            p.Stroke(patch, edge.WithAlpha(200), Outline * 0.4f);
        }
        p.Line(new SKPoint(0.045f, -0.05f), new SKPoint(0.12f, -0.045f), edge, Outline * 0.6f);
        Tear(p, new SKPoint(0.07f, 0.04f), 0.025f);
    }

    private static void ShirtFront(Painter p, ZombieOutfit outfit)
    {
        var edge = Painter.OutlineOf(outfit.Top);
        // A rip across the belly shows the skin beneath.
        ReadOnlySpan<SKPoint> rip = [new(-0.17f, -0.12f), new(-0.1f, -0.15f), new(-0.07f, -0.09f), new(-0.03f, -0.11f), new(-0.05f, -0.02f), new(-0.11f, 0.0f), new(-0.17f, -0.03f)];
        // The fill, shading and cloth-coloured rim go on in this order so that the rim stays crisp
        // over the shaded skin.
        using (var ripPath = Shapes.Polygon(rip))
        {
            p.Fill(ripPath, Palette.ZombieSkin);
            p.Shading(ripPath, 0.6f);
            p.Stroke(ripPath, edge, Outline * 0.6f);
        }
        p.Line(new SKPoint(-0.14f, -0.08f), new SKPoint(-0.08f, -0.07f), Palette.ZombieShadow, 0.01f);
        // Buttons down the front placket.
        using (var placket = ZombieRig.Polyline(new SKPoint(-0.095f, -0.34f), new SKPoint(-0.11f, -0.16f)))
        {
            p.Stroke(placket, edge, Outline * 0.6f);
        }
        p.Circle(new SKPoint(-0.085f, -0.27f), 0.011f, outfit.Under);
        p.Circle(new SKPoint(-0.09f, -0.2f), 0.011f, outfit.Under);
        // Braces over the shoulders.
        foreach (var (top, bottom) in (ReadOnlySpan<(SKPoint, SKPoint)>)[(new(-0.05f, -0.37f), new(-0.02f, 0.12f)), (new(0.08f, -0.37f), new(0.1f, 0.12f))])
        {
            // Both braces run past the shoulder and the hem, and the clip trims their ends. The
            // wider dark stroke goes first, so the 0.034 band on top leaves a rim of 0.4 times
            // Outline on each side.
            using var brace = ZombieRig.Polyline(top, bottom);
            p.Stroke(brace, Painter.OutlineOf(outfit.Accent), 0.034f + (Outline * 0.8f));
            p.Stroke(brace, outfit.Accent, 0.034f);
        }
        // The centre lies on the front brace: at y 0.07 that line, running from (-0.05, -0.37) to
        // (-0.02, 0.12), has reached x -0.023.
        p.Circle(new SKPoint(-0.023f, 0.07f), 0.016f, SKColor.Parse("#C9B37A"));
        Tear(p, new SKPoint(0.1f, -0.2f), 0.022f);
    }

    private static void CardiganFront(Painter p, ZombieOutfit outfit)
    {
        var edge = Painter.OutlineOf(outfit.Top);
        ReadOnlySpan<SKPoint> shirt = [new(-0.18f, -0.34f), new(-0.06f, -0.36f), new(-0.12f, 0.14f), new(-0.2f, 0.14f)];
        using (var strip = Shapes.Polygon(shirt))
        {
            p.Fill(strip, outfit.Under);
        }
        // The line reuses the strip's right-hand edge, so its stroke hides the seam between shirt
        // and wool.
        using (var front = ZombieRig.Polyline(new SKPoint(-0.06f, -0.36f), new SKPoint(-0.12f, 0.14f)))
        {
            p.Stroke(front, Palette.Darken(outfit.Top, 0.15f), 0.03f);
        }
        for (var i = 0; i < 3; i++)
        {
            // The buttons follow the slanting front edge, which shifts 0.012 to the left for each
            // 0.1 it drops. They land at (-0.075, -0.24), (-0.087, -0.14) and (-0.099, -0.04).
            var y = -0.24f + (i * 0.1f);
            p.Circle(new SKPoint(-0.075f - (i * 0.012f), y), 0.014f, SKColor.Parse("#C9B37A"));
            p.Circle(new SKPoint(-0.075f - (i * 0.012f), y), 0.006f, Palette.Darken(SKColor.Parse("#C9B37A"), 0.5f));
        }
        // Knitted band along the hem.
        using (var band = Shapes.Rect(new SKRect(-0.22f, 0.03f, 0.2f, 0.16f)))
        {
            p.Fill(band, Palette.Darken(outfit.Top, 0.14f));
        }
        // Gives eight ribs, from x -0.1 to about 0.145. The next would fall at 0.18, far enough
        // past the limit that rounding in the repeated addition does not change the count.
        for (var x = -0.1f; x < 0.17f; x += 0.035f)
        {
            p.Line(new SKPoint(x, 0.045f), new SKPoint(x, 0.12f), edge.WithAlpha(120), 0.008f);
        }
        // A darned elbow-coloured patch on the back.
        using (var patch = Shapes.Oval(new SKRect(0.04f, -0.22f, 0.12f, -0.12f)))
        {
            p.Fill(patch, Palette.Darken(outfit.Top, 0.22f));
        }
        Tear(p, new SKPoint(0.08f, -0.04f), 0.02f);
    }

    /// <summary>
    /// Runs without Torso's clip, so it sets one itself, and only for the sash. The skin goes first
    /// and shows wherever the vest leaves it bare.
    /// </summary>
    private static void AthleteTorso(Painter p, ZombieOutfit outfit)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(-0.13f, 0.02f);
        builder.CubicTo(-0.17f, -0.1f, -0.17f, -0.24f, -0.12f, -0.33f);
        builder.CubicTo(-0.08f, -0.37f, 0.07f, -0.375f, 0.11f, -0.33f);
        builder.CubicTo(0.15f, -0.27f, 0.145f, -0.1f, 0.13f, 0.02f);
        builder.Close();
        using var skin = builder.Detach();
        p.OutlinedShape(skin, Palette.ZombieSkin, Outline * 1.1f);

        // The vest: straps over the shoulders, a scoop neck, a torn hem.
        using var vestBuilder = new SKPathBuilder();
        vestBuilder.MoveTo(-0.14f, 0.03f);
        vestBuilder.CubicTo(-0.175f, -0.1f, -0.17f, -0.22f, -0.13f, -0.3f);
        vestBuilder.LineTo(-0.1f, -0.355f);
        vestBuilder.LineTo(-0.07f, -0.355f);
        // The curve goes only halfway to its control point, so the scoop bottoms out near y
        // -0.304, below the shoulder line, and leaves a patch of chest uncovered.
        vestBuilder.QuadTo(-0.03f, -0.25f, 0.03f, -0.36f);
        vestBuilder.LineTo(0.07f, -0.365f);
        vestBuilder.CubicTo(0.1f, -0.3f, 0.15f, -0.2f, 0.14f, 0.03f);
        vestBuilder.LineTo(0.09f, 0.06f);
        vestBuilder.LineTo(0.05f, 0.02f);
        vestBuilder.LineTo(0.0f, 0.065f);
        vestBuilder.LineTo(-0.05f, 0.02f);
        vestBuilder.LineTo(-0.09f, 0.06f);
        vestBuilder.Close();
        using var vest = vestBuilder.Detach();
        p.OutlinedShape(vest, outfit.Top, Outline);
        p.Canvas.Save();
        p.Canvas.ClipPath(vest, SKClipOperation.Intersect, true);
        // A race sash across the chest.
        ReadOnlySpan<SKPoint> sash = [new(-0.2f, -0.08f), new(0.08f, -0.38f), new(0.14f, -0.32f), new(-0.16f, 0.0f)];
        using (var sashPath = Shapes.Polygon(sash))
        {
            p.Fill(sashPath, outfit.Under);
        }
        // The clip ends before the vest is outlined again, which repairs the edge where the sash
        // crossed it and keeps the full line width.
        p.Canvas.Restore();
        p.Stroke(vest, Painter.OutlineOf(outfit.Top), Outline);
        Tear(p, new SKPoint(0.07f, -0.12f), 0.022f);
    }

    private static void Collar(Painter p, ZombieOutfit outfit)
    {
        // The shirt build's collar is a lighter shade of its own cloth; the other builds that
        // reach this show the garment beneath.
        var colour = outfit.Build == ZombieBuild.Shirt ? Palette.Lighten(outfit.Top, 0.12f) : outfit.Under;
        ReadOnlySpan<SKPoint> left = [new(-0.075f, 0.0f), new(-0.01f, -0.005f), new(-0.06f, 0.05f)];
        ReadOnlySpan<SKPoint> right = [new(-0.01f, -0.005f), new(0.06f, 0.0f), new(0.035f, 0.045f)];
        using var leftPath = Shapes.Polygon(left);
        using var rightPath = Shapes.Polygon(right);
        // The two flaps meet at (-0.01, -0.005). The right one is darker and goes first, so the
        // left, nearer flap overlaps it.
        p.Fill(rightPath, Palette.Darken(colour, 0.1f));
        p.Stroke(rightPath, Painter.OutlineOf(colour), Outline * 0.6f);
        p.Fill(leftPath, colour);
        p.Stroke(leftPath, Painter.OutlineOf(colour), Outline * 0.6f);
    }

    /// <summary>A small ragged hole in the cloth.</summary>
    private static void Tear(Painter p, SKPoint centre, float size)
    {
        // Each point is a multiple of size and stays within it on both axes, so size 0.025 gives a
        // hole 0.05 across. Nothing is clipped here, and the athlete's tear is drawn after its
        // clip has ended, so the centre must lie at least size inside the cloth.
        ReadOnlySpan<SKPoint> hole =
        [
            new(centre.X - size, centre.Y - (size * 0.2f)),
            new(centre.X - (size * 0.3f), centre.Y - size),
            new(centre.X + (size * 0.2f), centre.Y - (size * 0.5f)),
            new(centre.X + size, centre.Y - (size * 0.7f)),
            new(centre.X + (size * 0.6f), centre.Y + (size * 0.4f)),
            new(centre.X + (size * 0.1f), centre.Y + size),
            new(centre.X - (size * 0.5f), centre.Y + (size * 0.5f)),
        ];
        using var path = Shapes.Polygon(hole);
        p.Fill(path, Hole);
    }
}
