using System.Numerics;
using Keb.Platform.Core;

namespace Keb.Platform.Rendering;

/// <summary>A rectangle of a texture with a pivot, drawn at a size given by its pixels per world unit.</summary>
[SharedWithCopies]
public sealed class Sprite
{
    public Sprite(string name, Texture texture, PixelRect rect, Vector2 pivot, float pixelsPerUnit)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(pixelsPerUnit, 0f);
        Name = name;
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
    }

    /// <summary>A sprite covering the whole texture, pivot at its centre.</summary>
    public Sprite(Texture texture, float pixelsPerUnit)
        : this(texture.Name, texture, new PixelRect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), pixelsPerUnit)
    {
    }

    public string Name { get; }

    public Texture Texture { get; }

    /// <summary>The sprite's pixels inside the texture (x, y from the top left).</summary>
    public PixelRect Rect { get; }

    /// <summary>Pivot as a fraction of the rectangle, (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>
    /// Nine-slice border in pixels (left, bottom, right, top): UI images drawn larger than the
    /// sprite keep these edges unstretched. Zero means the sprite stretches whole.
    /// </summary>
    public Vector4 Border { get; init; }

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);
}

public readonly record struct PixelRect(int X, int Y, int Width, int Height);
