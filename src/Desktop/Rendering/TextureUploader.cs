using Microsoft.Xna.Framework.Graphics;
using EngineTexture = Keb.Platform.Rendering.Texture;

namespace Keb.Desktop;

/// <summary>Uploads engine textures to the graphics card the first time they are drawn and keeps the copy in the texture.</summary>
public sealed class TextureUploader(GraphicsDevice device)
{
    public Texture2D Get(EngineTexture texture)
    {
        if (texture.HostHandle is Texture2D { IsDisposed: false } uploaded)
        {
            return uploaded;
        }
        var gpu = new Texture2D(device, texture.Width, texture.Height, mipmap: false, SurfaceFormat.Color) { Name = texture.Name };
        gpu.SetData(texture.Pixels);
        texture.HostHandle = gpu;
        return gpu;
    }
}
