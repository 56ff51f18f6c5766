using System.IO.Compression;
using Keb.Platform.Core;

namespace Keb.Platform.Rendering;

/// <summary>
/// Pixels in memory: premultiplied RGBA, 4 bytes a pixel, rows top to bottom.
/// The drawing host uploads it once, keeps its own handle in <see cref="HostHandle"/> and then lets the
/// pixels go (<see cref="ReleasePixels"/>): whatever reads them does so before the picture is first drawn.
/// A picture painted ahead can wait for its upload packed (<see cref="Pack"/>), a tenth of its size or less.
/// </summary>
[SharedWithCopies]
public sealed class Texture
{
    private readonly Lock gate = new();
    private byte[]? pixels;
    private byte[]? packed;
    // A packed copy kept after upload, so that the host may let its copy go and make it again.
    private byte[]? kept;
    private byte[]? packingToKeep;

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
        TexturePacking.Noted(this);
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// The pixels; gone once the host has its own copy. Packed pixels are unpacked by the read and kept so,
    /// as readers read pixel by pixel; the texture is noted for packing again (<see cref="TexturePacking"/>).
    /// </summary>
    /// <exception cref="InvalidOperationException">The pixels were released.</exception>
    public byte[] Pixels
    {
        get
        {
            byte[] unpacked;
            lock (gate)
            {
                if (pixels is { } raw)
                {
                    return raw;
                }
                if (packed is null)
                {
                    throw new InvalidOperationException($"The pixels of texture '{Name}' were released once it was uploaded for drawing; read them while painting, before the picture is shown.");
                }
                unpacked = Unpack(packed);
                pixels = unpacked;
                packed = null;
            }
            TexturePacking.Noted(this);
            return unpacked;
        }
    }

    public bool HasPixels
    {
        get
        {
            lock (gate)
            {
                return pixels is not null || packed is not null;
            }
        }
    }

    /// <summary>Whether the pixels wait packed.</summary>
    public bool IsPacked
    {
        get
        {
            lock (gate)
            {
                return packed is not null;
            }
        }
    }

    /// <summary>Whether the host can make its copy (again): pixels held, or a packed copy kept after an upload.</summary>
    public bool CanUpload
    {
        get
        {
            lock (gate)
            {
                return pixels is not null || packed is not null || kept is not null;
            }
        }
    }

    /// <summary>Whether a packed copy is kept after the upload, so that the host's copy may go.</summary>
    public bool KeepsPackedCopy
    {
        get
        {
            lock (gate)
            {
                return kept is not null;
            }
        }
    }

    /// <summary>The host's mark of when it last drew the texture; the engine never reads it.</summary>
    public int HostMark { get; set; }

    /// <summary>Bytes of pixels, 4 a pixel, held or not.</summary>
    public long ByteCount => 4L * Width * Height;

    /// <summary>The host's uploaded copy (a GPU texture); the engine never reads it.</summary>
    public object? HostHandle { get; set; }

    /// <summary>
    /// Keeps the pixels packed until they are read or uploaded. Nothing may write into the array read
    /// from <see cref="Pixels"/> after this. Nothing happens to pixels released or packed already.
    /// </summary>
    public void Pack()
    {
        byte[]? raw;
        lock (gate)
        {
            raw = pixels;
        }
        if (raw is null)
        {
            return;
        }
        // Packed outside the lock, so that an upload on the game's thread meanwhile never waits for it.
        var compact = PackBytes(raw);
        lock (gate)
        {
            if (ReferenceEquals(pixels, raw))
            {
                packed = compact;
                pixels = null;
            }
        }
    }

    /// <summary>
    /// The packed pixels (waiting, or kept after an upload) as a stream of rows, top row first, which the host
    /// uploads in bands without unpacking the whole picture at once; null when the pixels are held unpacked or gone.
    /// </summary>
    public Stream? OpenPackedPixels()
    {
        byte[]? compact;
        lock (gate)
        {
            compact = pixels is null ? packed ?? kept : null;
        }
        return compact is null ? null : new DeflateStream(new MemoryStream(compact, writable: false), CompressionMode.Decompress);
    }

    /// <summary>
    /// The host has made its copy: the pixels go as with <see cref="ReleasePixels"/>, but a packed copy stays
    /// (packed on a worker when the pixels were not packed), from which the host can make its copy again.
    /// </summary>
    public void ReleasePixelsKeepingPacked()
    {
        byte[]? raw;
        lock (gate)
        {
            raw = pixels;
            pixels = null;
            if (packed is not null)
            {
                kept = packed;
                packed = null;
            }
            packingToKeep = raw;
        }
        if (raw is null)
        {
            return;
        }
        ThreadPool.UnsafeQueueUserWorkItem(static texture => texture.KeepPacked(), this, preferLocal: false);
    }

    private void KeepPacked()
    {
        byte[]? raw;
        lock (gate)
        {
            raw = packingToKeep;
        }
        if (raw is null)
        {
            return;
        }
        var compact = PackBytes(raw);
        lock (gate)
        {
            if (ReferenceEquals(packingToKeep, raw))
            {
                kept = compact;
                packingToKeep = null;
            }
        }
    }

    /// <summary>Drops the CPU copy of the pixels, packed or not; the host calls it once its own copy is made.</summary>
    public void ReleasePixels()
    {
        lock (gate)
        {
            pixels = null;
            packed = null;
            kept = null;
            packingToKeep = null;
        }
    }

    // The fastest deflate: painted art packs about ten to one and unpacks at over a gigabyte a second.
    private static byte[] PackBytes(byte[] raw)
    {
        using var target = new MemoryStream(raw.Length / 8);
        using (var deflate = new DeflateStream(target, CompressionLevel.Fastest, leaveOpen: true))
        {
            deflate.Write(raw);
        }
        return target.ToArray();
    }

    private byte[] Unpack(byte[] compact)
    {
        var raw = new byte[ByteCount];
        using var inflate = new DeflateStream(new MemoryStream(compact, writable: false), CompressionMode.Decompress);
        inflate.ReadExactly(raw);
        return raw;
    }
}
