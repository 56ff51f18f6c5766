using SkiaSharp;

namespace Keb.Game.Content.Art.Puzzle;

/// <summary>
/// The puzzle's backdrop behind the board: a wooden frame round a window of garden lawn where the board
/// stands, on a clear ground, centred at <see cref="Centre"/>; and the wooden wall behind it that fills
/// the window whatever its shape. The lawn window is the board's visible part: x −1.9 to 5.3 and y −2.6
/// to 2.4 in the world.
/// </summary>
internal static class PuzzleBackdrop
{
    public const float PixelsPerUnit = 120f;
    public const int Width = 1280;
    public const int Height = 810;

    /// <summary>The backdrop's centre, where the camera stands until the screen is fitted.</summary>
    public static readonly System.Numerics.Vector2 Centre = new(1.5f, 0f);

    public static readonly SKRect WindowInWorld = new(-1.9f, 2.4f, 5.3f, -2.6f);

    /// <summary>
    /// The wooden wall behind the frame: grain lines straight across, so that the picture, one column of
    /// pixels wide in effect, stretches across any window without a seam. As tall as a 9 : 16 window shows.
    /// </summary>
    public const int WallWidth = 16;
    public const int WallHeight = GrainStep * 134;

    /// <summary>Pixels between two grain lines, and how thick a line is.</summary>
    private const int GrainStep = 18;
    private const float GrainWidth = 15f;

    /// <summary>The frame and the lawn window on a clear ground: the wood round them is the wall's.</summary>
    public static void Draw(Painter p)
    {
        var window = ToPixels(WindowInWorld);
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

    /// <summary>The wall's wood: lighter at the top, darker at the bottom, with its grain lines.</summary>
    public static void DrawWall(Painter p)
    {
        using (var all = Shapes.Rect(new SKRect(0, 0, WallWidth, WallHeight)))
        {
            p.LinearGradient(all, new SKPoint(0f, 0f), new SKPoint(0f, WallHeight), [Palette.Lighten(Palette.Wood, 0.12f), Palette.Wood, Palette.Darken(Palette.Wood, 0.06f)], [0f, 0.5f, 1f]);
        }
        var grain = Palette.WoodEdge.WithAlpha(60);
        for (var y = GrainStep / 2f; y < WallHeight; y += GrainStep)
        {
            p.Line(new SKPoint(-1f, y), new SKPoint(WallWidth + 1f, y), grain, GrainWidth);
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
