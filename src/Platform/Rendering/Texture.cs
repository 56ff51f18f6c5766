using Keb.Platform.Core;

namespace Keb.Platform.Rendering;

/// <summary>
/// Pixels in memory: premultiplied RGBA, 4 bytes a pixel, rows top to bottom.
/// The drawing host uploads it once and keeps its own handle in <see cref="HostHandle"/>.
/// </summary>
[SharedWithCopies]
public sealed class Texture
{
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
        Pixels = premultipliedRgba;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    /// <summary>The host's uploaded copy (a GPU texture); the engine never reads it.</summary>
    public object? HostHandle { get; set; }
}
