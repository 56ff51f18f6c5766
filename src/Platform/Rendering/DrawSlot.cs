using System.Numerics;
using Keb.Platform.Core;

namespace Keb.Platform.Rendering;

[Flags]
internal enum DrawFlags : byte
{
    None = 0,

    /// <summary>Drawn through the renderer's own staging: lines, texts, sprites with a material.</summary>
    Custom = 1,
    FlipX = 2,
    FlipY = 4,
    Upright = 8,
}

/// <summary>
/// A listed renderer's drawing state, copied so that a frame's staging reads one array in drawing order
/// instead of the renderers themselves. The renderer writes it whenever a drawing field changes.
/// </summary>
internal struct DrawSlot
{
    public Sprite? Sprite;

    public Color Color;

    public int Layer;

    public int Order;

    /// <summary>When the renderer joined, among the registry's renderers: the last tie-break of the order.</summary>
    public uint Joined;

    public DrawFlags Flags;
}

/// <summary>A drawn transform's world place, read once a frame for its renderer's key and staging.</summary>
internal readonly struct WorldPlace(Transform transform)
{
    public Vector3 Position { get; } = transform.Position;

    public Quaternion Rotation { get; } = transform.Rotation;

    public Vector3 Scale { get; } = transform.LossyScale;
}
