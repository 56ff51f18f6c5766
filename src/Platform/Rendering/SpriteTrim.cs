using System.Numerics;

namespace Keb.Platform.Rendering;

/// <summary>
/// Cuts a sprite down to the box of its visible texels, so the fully clear margin of a frame cell is
/// never drawn. The pivot moves with the cut, so every texel lands in the world where it did before.
/// </summary>
public static class SpriteTrim
{
    /// <summary>
    /// The sprite with its rectangle shrunk to the texels with alpha above zero. A nine-slice sprite
    /// (non-zero border) and one with nothing visible come back as they are.
    /// </summary>
    public static Sprite Trimmed(Sprite sprite)
    {
        if (sprite.Border != Vector4.Zero || !TryFindVisible(sprite, out var box) || box == sprite.Rect)
        {
            return sprite;
        }
        var rect = sprite.Rect;
        // The pivot in texels from the rectangle's bottom left, then measured from the box's bottom left.
        var pivotX = (sprite.Pivot.X * rect.Width) - (box.X - rect.X);
        var pivotY = (sprite.Pivot.Y * rect.Height) - ((rect.Y + rect.Height) - (box.Y + box.Height));
        var pivot = new Vector2(pivotX / box.Width, pivotY / box.Height);
        return new Sprite(sprite.Name, sprite.Texture, box, pivot, sprite.PixelsPerUnit);
    }

    private static bool TryFindVisible(Sprite sprite, out PixelRect box)
    {
        var rect = sprite.Rect;
        var pixels = sprite.Texture.Pixels;
        var stride = sprite.Texture.Width * 4;
        int left = int.MaxValue, right = int.MinValue, top = int.MaxValue, bottom = int.MinValue;
        for (var y = rect.Y; y < rect.Y + rect.Height; y++)
        {
            var row = y * stride;
            for (var x = rect.X; x < rect.X + rect.Width; x++)
            {
                if (pixels[row + (x * 4) + 3] == 0)
                {
                    continue;
                }
                left = Math.Min(left, x);
                right = Math.Max(right, x);
                top = Math.Min(top, y);
                bottom = Math.Max(bottom, y);
            }
        }
        box = left > right ? default : new PixelRect(left, top, right - left + 1, bottom - top + 1);
        return left <= right;
    }
}
