using Keb.Platform.Rendering;
using SkiaSharp;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>
/// Paints pictures in world units: the canvas is scaled to <see cref="LawnArt.PixelsPerUnit"/> with its origin
/// on the pivot, x to the right and y downwards (so "up" is negative y). The frames of an animation go
/// side by side into one texture, wrapping into rows past <see cref="MaxTextureWidth"/>, and paints and
/// paths are made once for the whole strip. Frames come trimmed to their visible pixels (their pivots moved
/// to match) and packed into a texture of just those (<see cref="SpriteAtlas"/>), so the clear margin of a
/// cell costs neither drawing nor memory; <see cref="PaintCells"/> keeps whole cells for pictures whose size
/// the game measures.
/// </summary>
internal static class FrameStrip
{
    public const int MaxTextureWidth = 4096;

    public static Sprite Single(string name, FrameLayout layout, Action<Painter> draw) =>
        Paint(name, 1, layout, (p, _) => draw(p))[0];

    public static Sprite[] Paint(string name, int count, FrameLayout layout, Action<Painter, int> drawFrame)
    {
        var sprites = PaintCells(name, count, layout, drawFrame);
        for (var i = 0; i < sprites.Length; i++)
        {
            sprites[i] = SpriteTrim.Trimmed(sprites[i]);
        }
        return SpriteAtlas.Pack(name, sprites);
    }

    /// <summary>The frames as whole cells of the layout, clear margins included.</summary>
    public static Sprite[] PaintCells(string name, int count, FrameLayout layout, Action<Painter, int> drawFrame)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(count, 1);
        var w = layout.PixelWidth;
        var h = layout.PixelHeight;
        var columns = Math.Clamp(MaxTextureWidth / w, 1, count);
        var rows = (count + columns - 1) / columns;
        var origin = layout.OriginPixels;
        var texture = PictureMaker.Paint(name, columns * w, rows * h, p =>
        {
            var canvas = p.Canvas;
            for (var i = 0; i < count; i++)
            {
                canvas.Save();
                var cell = SKRect.Create((i % columns) * w, (i / columns) * h, w, h);
                canvas.ClipRect(cell);
                canvas.Translate(cell.Left + origin.X, cell.Top + origin.Y);
                canvas.Scale(LawnArt.PixelsPerUnit);
                drawFrame(p, i);
                canvas.Restore();
            }
        });
        var sprites = new Sprite[count];
        for (var i = 0; i < count; i++)
        {
            var rect = new PixelRect((i % columns) * w, (i / columns) * h, w, h);
            sprites[i] = new Sprite(count == 1 ? name : $"{name}-{i}", texture, rect, layout.Pivot, LawnArt.PixelsPerUnit);
        }
        return sprites;
    }

    /// <summary>The same frames cut from another texture of the same layout (a regraded copy).</summary>
    public static Sprite[] Recut(IReadOnlyList<Sprite> frames, Texture texture, string suffix)
    {
        var sprites = new Sprite[frames.Count];
        for (var i = 0; i < sprites.Length; i++)
        {
            var f = frames[i];
            sprites[i] = new Sprite(f.Name + suffix, texture, f.Rect, f.Pivot, f.PixelsPerUnit) { Border = f.Border };
        }
        return sprites;
    }
}
