using SkiaSharp;

namespace Keb.Game.Content.Art.Puzzle;

/// <summary>
/// The puzzle's backdrop behind the board, centred on the camera: a wooden frame round a window of garden
/// lawn where the board stands. The window is the board's visible part: x −1.9 to 5.3 and y −2.6 to 2.4 in
/// the world, with the camera at (1.5, 0). The frame reaches past the edges of a 16 : 9 and a 4 : 3 screen.
/// </summary>
internal static class PuzzleBackdrop
{
    public const float PixelsPerUnit = 120f;
    public const int Width = 1280;
    public const int Height = 810;

    /// <summary>Where the camera stands while the puzzle is played, and so the backdrop's centre.</summary>
    public static readonly System.Numerics.Vector2 Centre = new(1.5f, 0f);

    public static readonly SKRect WindowInWorld = new(-1.9f, 2.4f, 5.3f, -2.6f);

    public static void Draw(Painter p)
    {
        var window = ToPixels(WindowInWorld);
        using (var all = Shapes.Rect(new SKRect(0, 0, Width, Height)))
        {
            p.Fill(all, Palette.Wood);
        }
        p.WoodPanel(new SKRect(-40f, -40f, Width + 40f, Height + 40f), 0f, 0f);
        Lawn(p, window);
        // The window's sunk edge: a dark rim and a shadow falling onto the lawn from the top left.
        var rim = SKRect.Inflate(window, 10f, 10f);
        using (var frame = Shapes.RoundRect(rim, 18f))
        {
            p.Stroke(frame, Palette.WoodEdge, 12f);
            p.Stroke(frame, Palette.Lighten(Palette.Wood, 0.25f), 3f);
        }
        using (var shadowEdge = Shapes.RoundRect(SKRect.Inflate(window, 2f, 2f), 12f))
        {
            p.Canvas.Save();
            p.Canvas.ClipPath(shadowEdge, SKClipOperation.Intersect, true);
            using var inner = Shapes.Offset(shadowEdge, 10f, 10f);
            using var shade = shadowEdge.Op(inner, SKPathOp.Difference);
            if (shade is not null)
            {
                p.SoftFill(shade, SKColors.Black.WithAlpha(70), 6f);
            }
            p.Canvas.Restore();
        }
        // Nails at the frame's corners.
        foreach (var corner in (ReadOnlySpan<SKPoint>)[new(rim.Left - 22f, rim.Top - 22f), new(rim.Right + 22f, rim.Top - 22f), new(rim.Left - 22f, rim.Bottom + 22f), new(rim.Right + 22f, rim.Bottom + 22f)])
        {
            p.Circle(corner, 7f, Palette.WoodEdge);
            p.Circle(new SKPoint(corner.X - 2f, corner.Y - 2f), 3f, Palette.Lighten(Palette.Wood, 0.4f));
        }
    }

    /// <summary>Mown stripes across the window with a few blades.</summary>
    private static void Lawn(Painter p, SKRect window)
    {
        using var shape = Shapes.RoundRect(window, 12f);
        p.Canvas.Save();
        p.Canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        p.Fill(shape, Palette.LawnDark);
        var stripe = PixelsPerUnit * 0.8f;
        for (var x = window.Left; x < window.Right; x += stripe * 2f)
        {
            using var band = Shapes.Rect(new SKRect(x, window.Top, x + stripe, window.Bottom));
            p.Fill(band, Palette.LawnLight);
        }
        var random = new Random(17);
        for (var i = 0; i < 140; i++)
        {
            var at = new SKPoint(window.Left + (random.NextSingle() * window.Width), window.Top + (random.NextSingle() * window.Height));
            p.Line(at, new SKPoint(at.X - 2f, at.Y - 7f), Palette.Darken(Palette.LawnDark, 0.2f).WithAlpha(150), 2f);
        }
        p.Canvas.Restore();
    }

    private static SKRect ToPixels(SKRect world) => new(
        ((world.Left - Centre.X) * PixelsPerUnit) + (Width / 2f),
        (Height / 2f) - ((world.Top - Centre.Y) * PixelsPerUnit),
        ((world.Right - Centre.X) * PixelsPerUnit) + (Width / 2f),
        (Height / 2f) - ((world.Bottom - Centre.Y) * PixelsPerUnit));
}
