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
/// A listed renderer's drawing state and its transform's world place, copied side by side so that a
/// frame's staging reads one array in drawing order instead of two objects apiece. The renderer writes
/// its part whenever a drawing field changes; the transform writes its place when it moves (a root) or
/// marks it stale (under a parent), to be read from the transform once when next drawn.
/// </summary>
internal struct DrawSlot
{
    public Sprite? Sprite;

    public Color Color;

    public Vector3 Position;

    public Quaternion Rotation;

    public Vector3 Scale;

    public int Layer;

    public int Order;

    /// <summary>When the renderer joined, among the registry's renderers: the last tie-break of the order.</summary>
    public uint Joined;

    /// <summary>The handle of the next renderer of the same transform; -1 at the end.</summary>
    public int NextOnTransform;

    public DrawFlags Flags;

    public bool PlaceStale;

    /// <summary>Takes the world place from the transform itself.</summary>
    public void ReadPlace(Transform transform)
    {
        Position = transform.Position;
        Rotation = transform.Rotation;
        Scale = transform.LossyScale;
        PlaceStale = false;
    }
}
