/*
 * Reads pixels out of sprites for the art tests. Each walks a sprite's rectangle and hands every
 * pixel to the counting and averaging methods, while Row gives SamePixels whole rows to compare.
 * Pixels are four bytes, red, green, blue and alpha, with colour premultiplied, and coordinates
 * are relative to the sprite's top left corner.
 */
using Keb.Platform.Rendering;

namespace Keb.Tests.Game.Content.Art.Lawn;

/// <summary>Readings of one sprite's rectangle of its (possibly shared) texture.</summary>
internal static class SpritePixels
{
    public static int Opaque(Sprite sprite, byte threshold = 128)
    {
        var count = 0;
        Each(sprite, (_, _, px) => count += px[3] >= threshold ? 1 : 0);
        return count;
    }

    public static int DistinctColours(Sprite sprite)
    {
        var colours = new HashSet<int>();
        // Packs the four bytes into one integer, so pixels that differ only in alpha count as
        // different colours.
        Each(sprite, (_, _, px) => colours.Add(BitConverter.ToInt32(px)));
        return colours.Count;
    }

    /// <summary>Mean of red, green and blue over the pixels at least half covered, un-premultiplied.</summary>
    public static (double R, double G, double B) MeanColour(Sprite sprite)
    {
        double r = 0, g = 0, b = 0;
        var n = 0;
        Each(sprite, (_, _, px) =>
        {
            if (px[3] >= 128)
            {
                // Divides the alpha back out: a stored 64 at alpha 128 becomes 127.5. Pixels below
                // half coverage are left out, as rounding distorts their colour most.
                r += px[0] * 255.0 / px[3];
                g += px[1] * 255.0 / px[3];
                b += px[2] * 255.0 / px[3];
                n++;
            }
        });
        // With no pixel covered this returns black instead of dividing by zero.
        return n == 0 ? (0, 0, 0) : (r / n, g / n, b / n);
    }

    /// <summary>The mean colour of a small square of the sprite round (x, y), in its own pixels from the top left.</summary>
    public static (double R, double G, double B) MeanAround(Sprite sprite, int x, int y, int half)
    {
        // Averages the stored bytes as they are, ignoring alpha, so it suits opaque pictures. The
        // square has 2 × half + 1 pixels a side, 49 for a half of 24, and is not clipped to the
        // sprite.
        double r = 0, g = 0, b = 0;
        var n = 0;
        var t = sprite.Texture;
        for (var yy = y - half; yy <= y + half; yy++)
        {
            for (var xx = x - half; xx <= x + half; xx++)
            {
                var i = ((((sprite.Rect.Y + yy) * t.Width) + sprite.Rect.X + xx) * 4);
                r += t.Pixels[i];
                g += t.Pixels[i + 1];
                b += t.Pixels[i + 2];
                n++;
            }
        }
        return (r / n, g / n, b / n);
    }

    /// <summary>The lowest row (from the sprite's top) holding a pixel at least half covered, or −1.</summary>
    public static int LowestCoveredRow(Sprite sprite)
    {
        var lowest = -1;
        Each(sprite, (_, y, px) =>
        {
            if (px[3] >= 128 && y > lowest)
            {
                lowest = y;
            }
        });
        return lowest;
    }

    /// <summary>
    /// Sprites of different size are never the same; otherwise colour and alpha must match exactly,
    /// wherever each sprite lies in its texture.
    /// </summary>
    public static bool SamePixels(Sprite a, Sprite b)
    {
        if (a.Rect.Width != b.Rect.Width || a.Rect.Height != b.Rect.Height)
        {
            return false;
        }
        for (var y = 0; y < a.Rect.Height; y++)
        {
            var rowA = Row(a, y);
            var rowB = Row(b, y);
            if (!rowA.SequenceEqual(rowB))
            {
                return false;
            }
        }
        return true;
    }

    private static ReadOnlySpan<byte> Row(Sprite sprite, int y)
    {
        var t = sprite.Texture;
        // In a texture 100 wide, row 2 of a sprite at (10, 5) starts at byte (7 × 100 + 10) × 4 =
        // 2840.
        var start = (((sprite.Rect.Y + y) * t.Width) + sprite.Rect.X) * 4;
        return t.Pixels.AsSpan(start, sprite.Rect.Width * 4);
    }

    private static void Each(Sprite sprite, Action<int, int, byte[]> visit)
    {
        // One buffer is reused for every pixel, so a visitor must copy what it wants to keep and
        // not hold on to the array.
        var px = new byte[4];
        var t = sprite.Texture;
        for (var y = 0; y < sprite.Rect.Height; y++)
        {
            var row = (((sprite.Rect.Y + y) * t.Width) + sprite.Rect.X) * 4;
            for (var x = 0; x < sprite.Rect.Width; x++)
            {
                Array.Copy(t.Pixels, row + (x * 4), px, 0, 4);
                visit(x, y, px);
            }
        }
    }
}
