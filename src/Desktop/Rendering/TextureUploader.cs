using Microsoft.Xna.Framework.Graphics;
using EngineTexture = Keb.Platform.Rendering.Texture;

namespace Keb.Desktop;

/// <summary>
/// Uploads engine textures to the graphics card the first time they are drawn, keeps the copy in the
/// texture and lets go of the texture's own pixels: from then on the card's copy is the only one.
/// </summary>
public sealed class TextureUploader(GraphicsDevice device)
{
    /// <summary>Textures uploaded so far.</summary>
    public int Count { get; private set; }

    /// <summary>Bytes of pixels uploaded so far, 4 a pixel.</summary>
    public long Bytes { get; private set; }

    public Texture2D Get(EngineTexture texture)
    {
        if (texture.HostHandle is Texture2D { IsDisposed: false } uploaded)
        {
            return uploaded;
        }
        if (!texture.HasPixels)
        {
            throw new InvalidOperationException($"Texture '{texture.Name}' was uploaded to an earlier graphics device, which is gone, and its pixels were let go; it cannot be drawn again.");
        }
        var gpu = new Texture2D(device, texture.Width, texture.Height, mipmap: false, SurfaceFormat.Color) { Name = texture.Name };
        gpu.SetData(texture.Pixels);
        texture.HostHandle = gpu;
        texture.ReleasePixels();
        Count++;
        Bytes += texture.ByteCount;
        return gpu;
    }
}
