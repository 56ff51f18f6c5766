using Keb.Platform.Core;

namespace Keb.Platform.Rendering;

/// <summary>
/// Pixels in memory: premultiplied RGBA, 4 bytes a pixel, rows top to bottom.
/// The drawing host uploads it once, keeps its own handle in <see cref="HostHandle"/> and then lets the
/// pixels go (<see cref="ReleasePixels"/>): whatever reads them does so before the picture is first drawn.
/// </summary>
[SharedWithCopies]
public sealed class Texture
{
    private byte[]? pixels;

    public Texture(string name, int width, int height, byte[] premultipliedRgba)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        if (premultipliedRgba.Length != width * height * 4)
        {
            throw new ArgumentException($"Texture '{name}' needs {width * height * 4} bytes, got {premultipliedRgba.Length}.");
        }
        Name = name;
        Width = width;
        Height = height;
        pixels = premultipliedRgba;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixels; gone once the host has its own copy.</summary>
    /// <exception cref="InvalidOperationException">The pixels were released.</exception>
    public byte[] Pixels => pixels ?? throw new InvalidOperationException(
        $"The pixels of texture '{Name}' were released once it was uploaded for drawing; read them while painting, before the picture is shown.");

    public bool HasPixels => pixels is not null;

    /// <summary>Bytes of pixels, 4 a pixel, held or not.</summary>
    public long ByteCount => 4L * Width * Height;

    /// <summary>The host's uploaded copy (a GPU texture); the engine never reads it.</summary>
    public object? HostHandle { get; set; }

    /// <summary>Drops the CPU copy of the pixels; the host calls it once its own copy is made.</summary>
    public void ReleasePixels() => pixels = null;
}
