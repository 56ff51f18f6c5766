using System.Numerics;
using System.Runtime.InteropServices;
using Keb.Platform.Rendering;
using SkiaSharp;

namespace Keb.Game.Content.Art;

/// <summary>
/// Paints a picture straight into the bytes of a new <see cref="Texture"/> (premultiplied RGBA,
/// top row first, exactly Skia's own layout, so nothing is copied or flipped).
/// </summary>
public static class PictureMaker
{
    /// <summary>World scale of the game's pictures: 1 unit = 108 px, so a 1080 px screen shows 10 units.</summary>
    public const float PixelsPerUnit = 108f;

    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    private static readonly AsyncLocal<PaintTally?> tally = new();

    /// <summary>
    /// Counts from now the pictures painted by this flow of work and by the work it starts (threads and tasks
    /// carry it), not by work running beside it: a load meant to find its pictures ready can check that it painted none.
    /// </summary>
    public static PaintTally Tally()
    {
        var counter = new PaintTally();
        tally.Value = counter;
        return counter;
    }

    public static Texture Paint(string name, int width, int height, Action<Painter> draw)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[info.BytesSize];
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(info, pin.AddrOfPinnedObject(), info.RowBytes)
                ?? throw new InvalidOperationException($"Could not make a {width}x{height} drawing surface for '{name}'.");
            surface.Canvas.Clear(SKColors.Transparent);
            using (var painter = new Painter(surface.Canvas, width, height))
            {
                draw(painter);
            }
            surface.Flush();
        }
        finally
        {
            pin.Free();
        }
        tally.Value?.Add();
        return new Texture(name, width, height, pixels);
    }

    /// <summary>
    /// A whole-texture sprite that the UI can stretch: the <paramref name="border"/> (left, bottom, right, top,
    /// in pixels) keeps the corners and edges at their drawn size.
    /// </summary>
    public static Sprite NineSlice(string name, int width, int height, Vector4 border, float pixelsPerUnit, Action<Painter> draw)
    {
        if (border.X + border.Z >= width || border.Y + border.W >= height || border.X < 0f || border.Y < 0f || border.Z < 0f || border.W < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(border), border, $"The nine-slice border of '{name}' must leave a middle inside its {width}x{height} picture.");
        }
        var texture = Paint(name, width, height, draw);
        return new Sprite(name, texture, new PixelRect(0, 0, width, height), Centre, pixelsPerUnit) { Border = border };
    }

    /// <summary>A picture as a whole-texture sprite.</summary>
    public static Sprite Sprite(string name, int width, int height, Vector2 pivot, Action<Painter> draw, float pixelsPerUnit = PixelsPerUnit)
    {
        var texture = Paint(name, width, height, draw);
        return new Sprite(name, texture, new PixelRect(0, 0, width, height), pivot, pixelsPerUnit);
    }

    /// <summary>A texture's pixels as a Skia image, for art painted from other pictures (Skia takes the premultiplied pixels as they are).</summary>
    internal static SKImage ToImage(Texture texture)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(info, texture.Pixels)
            ?? throw new InvalidOperationException($"Could not wrap the pixels of '{texture.Name}' as an image.");
    }
}
