/*
 * Paints a round badge from back to front, with positions and sizes taken as fractions of the
 * picture's width and height, so the drawing scales with the canvas. Draw works out one centre,
 * radius and outline width, then passes them on. The order of its calls decides what covers what:
 * shadow, scalloped disc, face, and the ribbon last. Only the fixed colours outlive a call, and
 * the typeface stays the caller's to dispose.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art;

/// <summary>The studio's emblem: a sunny scalloped badge with a bear cub's face and a ribbon with the name.</summary>
internal static class StudioBadge
{
    /// <summary>
    /// The lettering's size comes from the ribbon's depth alone, so a longer name is not shrunk to
    /// fit.
    /// </summary>
    public const string StudioName = "KEB STUDIO";

    private static readonly SKColor Fur = SKColor.Parse("#B8753A");
    private static readonly SKColor Muzzle = SKColor.Parse("#F6DDB4");
    private static readonly SKColor Cheek = SKColor.Parse("#FF8FA3");
    private static readonly SKColor Ribbon = SKColor.Parse("#E0533D");
    private static readonly SKColor RayGold = SKColor.Parse("#FFBE2E");

    public static void Draw(Painter p, SKTypeface typeface)
    {
        float w = p.Width;
        float h = p.Height;
        var centre = new SKPoint(w * 0.5f, h * 0.43f);
        // Height alone sets the radius. At h = 100 the centre is at 43 and the radius is 39, so
        // the circle runs from 4 to 82; a picture narrower than 78 would cut its sides.
        var radius = h * 0.39f;
        var outline = radius / 12f;

        p.GroundShadow(new SKPoint(centre.X, h * 0.93f), w * 0.72f, h * 0.09f);
        Rays(p, centre, radius, outline);
        // At 0.64 of the radius the ears still fit the disc: they reach about 1.3 face radii from
        // the centre, or 0.83 of the badge radius, against the disc's 0.86 (outlines not counted).
        Face(p, centre, radius * 0.64f, outline * 0.8f);
        Banner(p, typeface, w, h, outline);
    }

    private static void Rays(Painter p, SKPoint centre, float radius, float outline)
    {
        using (var scallops = Shapes.Scallops(centre, radius, 16))
        {
            p.OutlinedShape(scallops, RayGold, outline);
        }
        using var disc = Shapes.Circle(centre.X, centre.Y, radius * 0.86f);
        p.RadialGradient(disc, new SKPoint(centre.X - (radius * 0.25f), centre.Y - (radius * 0.3f)), radius,
            [Palette.SunCore, Palette.Lighten(Palette.Sun, 0.3f)], [0.2f, 1f]);
        p.Stroke(disc, Palette.Darken(Palette.Sun, 0.25f), outline * 0.5f);
    }

    private static void Face(Painter p, SKPoint c, float r, float outline)
    {
        // Ears first, so the head overlaps them.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var ear = new SKPoint(c.X + (side * r * 0.72f), c.Y - (r * 0.66f));
            using var outer = Shapes.Circle(ear.X, ear.Y, r * 0.32f);
            p.OutlinedShape(outer, Fur, outline);
            using var inner = Shapes.Circle(ear.X, ear.Y + (r * 0.02f), r * 0.17f);
            p.Fill(inner, Palette.Lighten(Cheek, 0.3f));
        }
        // Slightly flatter than a circle. At h = 100 the chin ends near 64.5, above the ribbon's
        // middle, which starts at 72.
        using (var head = Shapes.Oval(new SKRect(c.X - r, c.Y - (r * 0.86f), c.X + r, c.Y + (r * 0.86f))))
        {
            p.OutlinedShape(head, Fur, outline);
        }
        using (var muzzle = Shapes.Oval(new SKRect(c.X - (r * 0.42f), c.Y + (r * 0.08f), c.X + (r * 0.42f), c.Y + (r * 0.62f))))
        {
            p.Fill(muzzle, Muzzle);
            p.Stroke(muzzle, Palette.Darken(Muzzle, 0.35f), outline * 0.5f);
        }
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The cheek's inner edge lies 0.47r from the centre line, just clear of the muzzle's
            // 0.42r.
            using var cheek = Shapes.Oval(SKRect.Create(c.X + (side * r * 0.62f) - (r * 0.15f), c.Y + (r * 0.14f), r * 0.3f, r * 0.17f));
            p.SoftFill(cheek, Cheek.WithAlpha(170), r * 0.03f);
            p.Eye(new SKPoint(c.X + (side * r * 0.38f), c.Y - (r * 0.12f)), r * 0.15f, new SKPoint(0.1f, 0.2f), withWhite: false);
        }
        using (var nose = Shapes.Oval(new SKRect(c.X - (r * 0.15f), c.Y + (r * 0.12f), c.X + (r * 0.15f), c.Y + (r * 0.3f))))
        {
            p.Fill(nose, Palette.TextDark);
        }
        p.Circle(new SKPoint(c.X - (r * 0.05f), c.Y + (r * 0.16f)), r * 0.04f, SKColors.White.WithAlpha(220));
        using var smile = new SKPathBuilder();
        // Two curves meet under the nose at 0.36r and share the control depth 0.5r, so each sags
        // to about 0.435r and together they make a rounded "w".
        smile.MoveTo(c.X - (r * 0.2f), c.Y + (r * 0.38f));
        smile.QuadTo(c.X - (r * 0.1f), c.Y + (r * 0.5f), c.X, c.Y + (r * 0.36f));
        smile.QuadTo(c.X + (r * 0.1f), c.Y + (r * 0.5f), c.X + (r * 0.2f), c.Y + (r * 0.38f));
        using var mouth = smile.Detach();
        p.Stroke(mouth, Palette.TextDark, outline * 0.7f);
    }

    private static void Banner(Painter p, SKTypeface typeface, float w, float h, float outline)
    {
        var top = h * 0.66f;
        var depth = h * 0.2f;
        // A quadratic curve passes halfway between its chord and its control point, so the control
        // points below use twice the sag. At h = 100 the band spans 66 to 86 at its ends and 72 to
        // 92 in the middle.
        var sag = h * 0.06f;
        var left = w * 0.1f;
        var right = w * 0.9f;

        // Folded tails behind the band, darker because they face away from the light.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var x = side < 0 ? left : right;
            // Tail tips land at 1% and 99% of the width, which leaves little room for a wider
            // ribbon.
            var outer = x + (side * w * 0.09f);
            using var tail = new SKPathBuilder();
            // Starts slightly inside the band's end, so the band painted later hides the join.
            tail.MoveTo(x - (side * w * 0.02f), top + (depth * 0.25f));
            tail.LineTo(outer, top + (depth * 0.25f));
            tail.LineTo(outer - (side * w * 0.035f), top + (depth * 0.75f));
            tail.LineTo(outer, top + (depth * 1.25f));
            tail.LineTo(x - (side * w * 0.02f), top + (depth * 1.25f));
            tail.Close();
            using var tailPath = tail.Detach();
            p.OutlinedShape(tailPath, Palette.Darken(Ribbon, 0.22f), outline * 0.8f);
            // The fold where the band turns back into its tail.
            ReadOnlySpan<SKPoint> fold =
            [
                new SKPoint(x, top + depth),
                new SKPoint(x - (side * w * 0.02f), top + (depth * 1.25f)),
                new SKPoint(x, top + (depth * 1.25f)),
            ];
            using var foldPath = Shapes.Polygon(fold);
            p.Fill(foldPath, Palette.Darken(Ribbon, 0.5f));
        }

        using var band = new SKPathBuilder();
        band.MoveTo(left, top);
        band.QuadTo(w * 0.5f, top + (sag * 2f), right, top);
        band.LineTo(right, top + depth);
        band.QuadTo(w * 0.5f, top + depth + (sag * 2f), left, top + depth);
        band.Close();
        using var bandPath = band.Detach();
        p.OutlinedShape(bandPath, Ribbon, outline * 0.8f);

        // The lettering follows the band's curve.
        using var font = new SKFont(typeface, depth * 0.62f) { Embolden = false, Subpixel = true };
        using var baseline = new SKPathBuilder();
        var textY = top + (depth * 0.74f);
        baseline.MoveTo(left, textY);
        // Uses the same control offset as the band's edges, which keeps the letters at an even
        // height within the ribbon all the way along.
        baseline.QuadTo(w * 0.5f, textY + (sag * 2f), right, textY);
        using var baselinePath = baseline.Detach();
        using var blob = SKTextBlob.CreatePathPositioned(StudioName, font, baselinePath, SKTextAlign.Center, SKPoint.Empty);
        // Without a blob the ribbon is left blank and the rest of the badge still stands.
        if (blob is not null)
        {
            p.TextBlob(blob, Palette.TextLight, Palette.Darken(Ribbon, 0.55f), outline * 0.35f);
        }
    }
}
