/*
 * Measures sprites for the art tests: drawn box, opacity, number of colours and closeness to a
 * colour. Pixels are read straight from the texture, four bytes each in the order red, green,
 * blue, alpha. Visit sweeps the sprite's rectangle for the counting methods, while Bounds needs
 * coordinates and goes through Alpha.
 */
using Keb.Platform.Rendering;

namespace Keb.Tests.Game.Content.Art.Animals;

/// <summary>Readings of the pixels inside one sprite's rectangle of its texture.</summary>
internal static class SpriteStats
{
    /// <summary>The box (left, top, right, bottom; inclusive, in the sprite's own pixels) of pixels at least this opaque, or null.</summary>
    public static (int Left, int Top, int Right, int Bottom)? Bounds(Sprite sprite, int minAlpha = 16)
    {
        // Starting values that any pixel found will replace; right is still -1 at the end only if
        // there was none.
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        var r = sprite.Rect;
        for (var y = 0; y < r.Height; y++)
        {
            for (var x = 0; x < r.Width; x++)
            {
                if (Alpha(sprite, x, y) >= minAlpha)
                {
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                    top = Math.Min(top, y);
                    bottom = Math.Max(bottom, y);
                }
            }
        }
        return right < 0 ? null : (left, top, right, bottom);
    }

    /// <summary>
    /// x and y count from the sprite's own corner. With the rectangle at (10, 20) in a texture 64
    /// wide, (1, 2) is pixel 22 × 64 + 11 = 1419, its alpha at byte 5679. Coordinates outside the
    /// rectangle are not checked.
    /// </summary>
    public static int Alpha(Sprite sprite, int x, int y) =>
        sprite.Texture.Pixels[((((sprite.Rect.Y + y) * sprite.Texture.Width) + sprite.Rect.X + x) * 4) + 3];

    public static int OpaqueCount(Sprite sprite) => Count(sprite, static (_, _, _, a) => a == 255);

    public static int DistinctColours(Sprite sprite)
    {
        var colours = new HashSet<int>();
        // One byte per channel packed into an int, so different colours never share a key. Fully
        // transparent pixels count as a colour too.
        Visit(sprite, (r, g, b, a) => colours.Add(r | (g << 8) | (b << 16) | (a << 24)));
        return colours.Count;
    }

    /// <summary>The share of the fully opaque pixels that lie within <paramref name="distance"/> of the colour.</summary>
    public static float ShareNear(Sprite sprite, Color colour, float distance)
    {
        var (cr, cg, cb) = (colour.R * 255f, colour.G * 255f, colour.B * 255f);
        // Squares are compared, which saves the root: for 45 the limit is 2025, and a pixel off by
        // (30, 30, 10) gives 1900 and counts.
        var limit = distance * distance;
        var near = 0;
        var opaque = 0;
        Visit(sprite, (r, g, b, a) =>
        {
            if (a != 255)
            {
                return;
            }
            opaque++;
            var d = ((r - cr) * (r - cr)) + ((g - cg) * (g - cg)) + ((b - cb) * (b - cb));
            if (d <= limit)
            {
                near++;
            }
        });
        // A sprite without opaque pixels gives 0 and not the NaN of 0 / 0.
        return opaque == 0 ? 0f : near / (float)opaque;
    }

    private static int Count(Sprite sprite, Func<int, int, int, int, bool> test)
    {
        var count = 0;
        Visit(sprite, (r, g, b, a) =>
        {
            if (test(r, g, b, a))
            {
                count++;
            }
        });
        return count;
    }

    private static void Visit(Sprite sprite, Action<int, int, int, int> visit)
    {
        var p = sprite.Texture.Pixels;
        var r = sprite.Rect;
        for (var y = r.Y; y < r.Y + r.Height; y++)
        {
            var i = ((y * sprite.Texture.Width) + r.X) * 4;
            for (var x = 0; x < r.Width; x++, i += 4)
            {
                visit(p[i], p[i + 1], p[i + 2], p[i + 3]);
            }
        }
    }
}
