using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Keb.Desktop;

/// <summary>Saves a finished frame as a PNG picture.</summary>
public static class Screenshot
{
    /// <summary>
    /// Call after drawing and before the frame is presented. The frame is read from
    /// <paramref name="frame"/> when it was drawn into one, else from the back buffer.
    /// </summary>
    public static void Save(GraphicsDevice device, RenderTarget2D? frame, string path)
    {
        var width = frame?.Width ?? device.PresentationParameters.BackBufferWidth;
        var height = frame?.Height ?? device.PresentationParameters.BackBufferHeight;
        var pixels = new XnaColor[width * height];
        if (frame is null)
        {
            device.GetBackBufferData(pixels);
        }
        else
        {
            frame.GetData(pixels);
        }
        // The window is opaque; the alpha left in the buffer by blending means nothing in a picture.
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i].A = 255;
        }
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }
        using var picture = new Texture2D(device, width, height, mipmap: false, SurfaceFormat.Color);
        picture.SetData(pixels);
        using var file = File.Create(path);
        picture.SaveAsPng(file, width, height);
    }
}
