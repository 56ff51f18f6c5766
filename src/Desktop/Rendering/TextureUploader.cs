using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using EngineTexture = Keb.Platform.Rendering.Texture;

namespace Keb.Desktop;

/// <summary>
/// Uploads engine textures to the graphics card the first time they are drawn, keeps the copy in the
/// texture and lets go of the texture's own pixels but for a packed copy, so that the card's copy of a
/// texture a new scene does not draw can go (<see cref="Ledger"/>) and be made again if it is drawn again.
/// Pictures waiting packed are unpacked here, on the frame that first draws them, a band of rows at a
/// time through one small buffer, so that no picture-sized array is made; the longest upload is kept,
/// as that frame's hitch.
/// </summary>
public sealed class TextureUploader(GraphicsDevice device)
{
    /// <summary>Bytes of the band buffer: a few dozen rows of the widest pictures.</summary>
    public const int BandBytes = 1 << 20;

    private byte[]? band;

    /// <summary>Which copies are drawn since the latest scene load; lets go of the others.</summary>
    public Keb.Platform.Rendering.UploadedTextures Ledger { get; } = new(copy => ((Texture2D)copy).Dispose());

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
            Ledger.Drawn(texture);
            return uploaded;
        }
        if (!texture.CanUpload)
        {
            throw new InvalidOperationException($"Texture '{texture.Name}' was uploaded to an earlier graphics device, which is gone, and its pixels were let go; it cannot be drawn again.");
        }
        var started = Stopwatch.GetTimestamp();
        var gpu = new Texture2D(device, texture.Width, texture.Height, mipmap: false, SurfaceFormat.Color) { Name = texture.Name };
        using (var packed = texture.OpenPackedPixels())
        {
            if (packed is null)
            {
                gpu.SetData(texture.Pixels);
            }
            else
            {
                UploadInBands(packed, gpu);
            }
        }
        texture.HostHandle = gpu;
        texture.ReleasePixelsKeepingPacked();
        Ledger.Uploaded(texture);
        Count++;
        Bytes += texture.ByteCount;
        var took = Stopwatch.GetElapsedTime(started);
        if (took > Longest)
        {
            Longest = took;
        }
        return gpu;
    }

    private void UploadInBands(Stream rows, Texture2D gpu)
    {
        var rowBytes = gpu.Width * 4;
        if (band is null || band.Length < rowBytes)
        {
            band = new byte[Math.Max(BandBytes, rowBytes)];
        }
        var bandRows = band.Length / rowBytes;
        for (var top = 0; top < gpu.Height; top += bandRows)
        {
            var count = Math.Min(bandRows, gpu.Height - top);
            rows.ReadExactly(band, 0, count * rowBytes);
            gpu.SetData(0, new Rectangle(0, top, gpu.Width, count), band, 0, count * rowBytes);
        }
    }
}
