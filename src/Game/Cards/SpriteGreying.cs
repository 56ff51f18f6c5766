using Keb.Platform.Rendering;

namespace Keb.Game.Cards;

/// <summary>The greyed look of a card: its picture without colour and darker, its shape and transparency kept.</summary>
internal static class SpriteGreying
{
    /// <summary>How bright the grey is against the picture's own brightness.</summary>
    public const float Brightness = 0.6f;

    public static Sprite Greyed(Sprite sprite)
    {
        var source = sprite.Texture;
        var rect = sprite.Rect;
        // Read once: a picture waiting packed is unpacked at each read.
        var sourcePixels = source.Pixels;
        var pixels = new byte[rect.Width * rect.Height * 4];
        for (var y = 0; y < rect.Height; y++)
        {
            var from = (((rect.Y + y) * source.Width) + rect.X) * 4;
            var to = y * rect.Width * 4;
            for (var x = 0; x < rect.Width * 4; x += 4)
            {
                // Premultiplied colour stays premultiplied when every channel is scaled the same way.
                var r = sourcePixels[from + x];
                var g = sourcePixels[from + x + 1];
                var b = sourcePixels[from + x + 2];
                var grey = (byte)Math.Min(255f, ((0.299f * r) + (0.587f * g) + (0.114f * b)) * Brightness);
                pixels[to + x] = grey;
                pixels[to + x + 1] = grey;
                pixels[to + x + 2] = grey;
                pixels[to + x + 3] = sourcePixels[from + x + 3];
            }
        }
        var texture = new Texture(source.Name + "-greyed", rect.Width, rect.Height, pixels);
        return new Sprite(sprite.Name + "-greyed", texture, new PixelRect(0, 0, rect.Width, rect.Height), sprite.Pivot, sprite.PixelsPerUnit)
        {
            Border = sprite.Border,
        };
    }
}
