using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using EngineTexture = Keb.Platform.Rendering.Texture;

namespace Keb.Desktop;

/// <summary>
/// Uploads engine textures to the graphics card the first time they are drawn, keeps the copy in the
/// texture and lets go of the texture's own pixels: from then on the card's copy is the only one.
/// Pictures waiting packed are unpacked here, on the frame that first draws them; the longest upload
/// is kept, as that frame's hitch.
/// </summary>
public sealed class TextureUploader(GraphicsDevice device)
{
    /// <summary>Textures uploaded so far.</summary>
    public int Count { get; private set; }

    /// <summary>Bytes of pixels uploaded so far, 4 a pixel.</summary>
    public long Bytes { get; private set; }

    /// <summary>The longest one texture's unpacking and upload took.</summary>
    public TimeSpan Longest { get; private set; }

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
        var started = Stopwatch.GetTimestamp();
        var gpu = new Texture2D(device, texture.Width, texture.Height, mipmap: false, SurfaceFormat.Color) { Name = texture.Name };
        gpu.SetData(texture.Pixels);
        texture.HostHandle = gpu;
        texture.ReleasePixels();
        Count++;
        Bytes += texture.ByteCount;
        var took = Stopwatch.GetElapsedTime(started);
        if (took > Longest)
        {
            Longest = took;
        }
        return gpu;
    }
}
