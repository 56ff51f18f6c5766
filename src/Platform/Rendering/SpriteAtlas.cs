namespace Keb.Platform.Rendering;

/// <summary>
/// Packs sprites drawn together into one new texture of just their rectangles, dropping whatever else
/// their textures held (the clear margins of trimmed frames, unused cells). Each rectangle is copied with
/// the ring of texels around it in its old texture (edge texels repeated where it had none, as the
/// sampler's clamping did), so filtering at a sprite's edges reads what it read before: every drawn pixel
/// stays the same.
/// </summary>
public static class SpriteAtlas
{
    /// <summary>No wider than this; rows of rectangles are stacked below it.</summary>
    public const int MaxWidth = 4096;

    private const int Ring = 1;

    /// <summary>
    /// The sprites, in order, cut from one packed texture named <paramref name="name"/>; sprites with the
    /// same texture and rectangle share one copy. When packing would not make the pixels fewer (a picture
    /// that fills its texture), the sprites come back as they are.
    /// </summary>
    /// <exception cref="ArgumentException">No sprites, or a rectangle too wide for the packed texture.</exception>
    public static Sprite[] Pack(string name, IReadOnlyList<Sprite> sprites)
    {
        if (sprites.Count == 0)
        {
            throw new ArgumentException($"Nothing to pack into '{name}'.", nameof(sprites));
        }
        var boxes = DistinctBoxes(sprites, out var boxOfSprite);
        var places = Place(name, boxes, out var width, out var height);
        if ((long)width * height >= SourceArea(boxes))
        {
            return [.. sprites];
        }
        var pixels = new byte[4 * width * height];
        for (var i = 0; i < boxes.Count; i++)
        {
            CopyWithRing(boxes[i].Texture, boxes[i].Rect, pixels, width, places[i]);
        }
        var texture = new Texture(name, width, height, pixels);
        var packed = new Sprite[sprites.Count];
        for (var i = 0; i < sprites.Count; i++)
        {
            var sprite = sprites[i];
            var at = places[boxOfSprite[i]];
            var rect = new PixelRect(at.X + Ring, at.Y + Ring, sprite.Rect.Width, sprite.Rect.Height);
            packed[i] = new Sprite(sprite.Name, texture, rect, sprite.Pivot, sprite.PixelsPerUnit) { Border = sprite.Border };
        }
        return packed;
    }

    private static List<(Texture Texture, PixelRect Rect)> DistinctBoxes(IReadOnlyList<Sprite> sprites, out int[] boxOfSprite)
    {
        var boxes = new List<(Texture Texture, PixelRect Rect)>(sprites.Count);
        boxOfSprite = new int[sprites.Count];
        for (var i = 0; i < sprites.Count; i++)
        {
            var box = (sprites[i].Texture, sprites[i].Rect);
            var index = boxes.FindIndex(known => ReferenceEquals(known.Texture, box.Texture) && known.Rect == box.Rect);
            if (index < 0)
            {
                index = boxes.Count;
                boxes.Add(box);
            }
            boxOfSprite[i] = index;
        }
        return boxes;
    }

    private static long SourceArea(List<(Texture Texture, PixelRect Rect)> boxes)
    {
        var textures = new HashSet<Texture>(ReferenceEqualityComparer.Instance);
        long area = 0;
        foreach (var (texture, _) in boxes)
        {
            if (textures.Add(texture))
            {
                area += (long)texture.Width * texture.Height;
            }
        }
        return area;
    }

    /// <summary>
    /// Shelves: the tallest boxes first, left to right in rows about as wide as the whole is tall. Returns
    /// each box's top-left corner (of its ring) in the packed texture.
    /// </summary>
    private static (int X, int Y)[] Place(string name, List<(Texture Texture, PixelRect Rect)> boxes, out int width, out int height)
    {
        long area = 0;
        var widest = 0;
        foreach (var (_, rect) in boxes)
        {
            area += (long)(rect.Width + (2 * Ring)) * (rect.Height + (2 * Ring));
            widest = Math.Max(widest, rect.Width + (2 * Ring));
        }
        if (widest > MaxWidth)
        {
            throw new ArgumentException($"A picture of '{name}' is {widest - (2 * Ring)} pixels wide, too wide to pack into {MaxWidth}.", nameof(boxes));
        }
        var rowWidth = Math.Clamp((int)Math.Ceiling(Math.Sqrt(area)), widest, MaxWidth);
        var order = new int[boxes.Count];
        for (var i = 0; i < order.Length; i++)
        {
            order[i] = i;
        }
        // Stable: equal heights keep their order, so the same sprites always pack the same way.
        var sorted = order.OrderByDescending(i => boxes[i].Rect.Height).ToArray();
        var places = new (int X, int Y)[boxes.Count];
        int x = 0, y = 0, shelf = 0;
        width = 0;
        foreach (var i in sorted)
        {
            var w = boxes[i].Rect.Width + (2 * Ring);
            var h = boxes[i].Rect.Height + (2 * Ring);
            if (x + w > rowWidth)
            {
                y += shelf;
                x = 0;
                shelf = 0;
            }
            places[i] = (x, y);
            x += w;
            shelf = Math.Max(shelf, h);
            width = Math.Max(width, x);
        }
        height = y + shelf;
        return places;
    }

    private static void CopyWithRing(Texture source, PixelRect rect, byte[] target, int targetWidth, (int X, int Y) at)
    {
        var from = source.Pixels;
        var sourceStride = source.Width * 4;
        var rowBytes = rect.Width * 4;
        for (var row = -Ring; row < rect.Height + Ring; row++)
        {
            var sourceY = Math.Clamp(rect.Y + row, 0, source.Height - 1);
            var targetRow = ((at.Y + Ring + row) * targetWidth) + at.X + Ring;
            // The rectangle's own texels in one block, then the ring's left and right texels.
            Buffer.BlockCopy(from, (sourceY * sourceStride) + (rect.X * 4), target, targetRow * 4, rowBytes);
            for (var side = 1; side <= Ring; side++)
            {
                CopyTexel(from, (sourceY * sourceStride) + (Math.Max(rect.X - side, 0) * 4), target, (targetRow - side) * 4);
                CopyTexel(from, (sourceY * sourceStride) + (Math.Min(rect.X + rect.Width - 1 + side, source.Width - 1) * 4), target, (targetRow + rect.Width - 1 + side) * 4);
            }
        }
    }

    private static void CopyTexel(byte[] from, int fromIndex, byte[] to, int toIndex) => Buffer.BlockCopy(from, fromIndex, to, toIndex, 4);
}
