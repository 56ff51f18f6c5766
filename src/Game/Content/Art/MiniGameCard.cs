/*
 * Frames a mini-game scene and supplies a lawn backdrop for such scenes. Draw paints the card,
 * then runs the caller's scene with the origin moved to the window's corner and the drawing
 * clipped to it, and lays the shadow and rims over the result. Lawn works in those scene
 * coordinates and lets shapes run past the edges, so it belongs inside such a callback.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art;

/// <summary>
/// The frame every mini-game picture sits in: a cream card with a wooden edge and a drop shadow, the
/// scene inset in its window. Scenes draw in their own <see cref="SceneWidth"/>×<see cref="SceneHeight"/> frame.
/// </summary>
internal static class MiniGameCard
{
    public const float SceneWidth = 336f;
    public const float SceneHeight = 206f;

    private const float Inset = 12f;
    private const float WindowRadius = 16f;

    public static void Draw(Painter p, Action<Painter> scene)
    {
        var card = new SKRect(4f, 3f, p.Width - 4f, p.Height - 11f);
        p.Panel(card, Palette.Cream, Palette.WoodEdge, 24f, 5f);
        // The window lands at (12, 12) and keeps its fixed size whatever the size of p. A picture
        // 360 wide leaves 8 units of card on both sides; a narrower one makes the right side
        // thinner.
        var window = SKRect.Create(card.Left + (Inset - 4f), card.Top + (Inset - 3f), SceneWidth, SceneHeight);
        using var windowShape = Shapes.RoundRect(window, WindowRadius);
        // Clip first, then translate: windowShape is in card coordinates. The Restore undoes both,
        // so a scene must balance its own Save and Restore calls.
        p.Canvas.Save();
        p.Canvas.ClipPath(windowShape, SKClipOperation.Intersect, true);
        p.Canvas.Translate(window.Left, window.Top);
        scene(p);
        p.Canvas.Restore();
        MenuFrames.InnerShadow(p, windowShape, window, WindowRadius);
        p.Stroke(windowShape, Palette.WoodEdge, 2.5f);
        // A thin lit rim on the cream just outside the window.
        var rim = window;
        // The radius grows by the same 2.5 as the rectangle, which keeps the rim's corners
        // concentric with the window's.
        rim.Inflate(2.5f, 2.5f);
        using var rimShape = Shapes.RoundRect(rim, WindowRadius + 2.5f);
        p.Stroke(rimShape, SKColors.White.WithAlpha(170), 1.5f);
    }

    /// <summary>A lawn seen from the front: a strip of sky and hedge, then rows of checked turf.</summary>
    public static void Lawn(Painter p, bool night)
    {
        const float w = SceneWidth;
        const float h = SceneHeight;
        const float horizon = 46f;
        using (var sky = Shapes.Rect(new SKRect(0, 0, w, horizon + 10f)))
        {
            p.LinearGradient(sky, new SKPoint(0, 0), new SKPoint(0, horizon),
                night ? [SKColor.Parse("#141C36"), Palette.SkyNight] : [SKColor.Parse("#5FB4E8"), Palette.SkyDay], null);
        }
        var hedge = night ? Palette.Darken(SKColor.Parse("#4E9A3A"), 0.45f) : SKColor.Parse("#4E9A3A");
        using (var builder = new SKPathBuilder())
        {
            builder.AddRect(new SKRect(-10f, horizon - 6f, w + 10f, horizon + 8f), SKPathDirection.Clockwise);
            // Eleven bushes, from x = 0 to 340, with radii varying between 13 and 21. The sine
            // takes x in radians, so the sizes look uneven yet repeat on each draw. The union
            // below drops the inner edges, so the stroke follows just the outer silhouette.
            for (var x = 0f; x < w + 30f; x += 34f)
            {
                builder.AddCircle(x, horizon - 6f, 17f + (4f * MathF.Sin(x)), SKPathDirection.Clockwise);
            }
            using var parts = builder.Detach();
            using var bushes = Shapes.Union(parts);
            p.LinearGradient(bushes, new SKPoint(0, horizon - 24f), new SKPoint(0, horizon + 8f), [Palette.Lighten(hedge, 0.2f), hedge], null);
            p.Stroke(bushes, Painter.OutlineOf(hedge), 2f);
        }
        var light = night ? Palette.NightLawnLight : Palette.LawnLight;
        var dark = night ? Palette.NightLawnDark : Palette.LawnDark;
        const int rows = 4;
        const int columns = 8;
        var rowHeight = (h - horizon) / rows;
        var columnWidth = w / columns;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                // Cells are 42 by 40; the extra half unit overlaps the neighbours so that no seam
                // shows between them.
                using var cell = Shapes.Rect(SKRect.Create(column * columnWidth, horizon + (row * rowHeight), columnWidth + 0.5f, rowHeight + 0.5f));
                p.Fill(cell, (row + column) % 2 == 0 ? light : dark);
            }
        }
        using var haze = Shapes.Rect(new SKRect(0, horizon, w, h));
        p.LinearGradient(haze, new SKPoint(0, horizon), new SKPoint(0, h),
            [SKColors.White.WithAlpha(night ? (byte)0 : (byte)50), SKColors.White.WithAlpha(0), SKColors.Black.WithAlpha(35)], [0f, 0.4f, 1f]);
    }
}
