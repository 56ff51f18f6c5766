using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Keb.Desktop;

/// <summary>Saves what the back buffer holds as a PNG picture.</summary>
public static class Screenshot
{
    /// <summary>Call after drawing and before the frame is presented.</summary>
    public static void Save(GraphicsDevice device, string path)
    {
        var width = device.PresentationParameters.BackBufferWidth;
        var height = device.PresentationParameters.BackBufferHeight;
        var pixels = new XnaColor[width * height];
        device.GetBackBufferData(pixels);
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
