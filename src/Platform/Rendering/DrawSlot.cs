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

    /// <summary>Where its transform's place is kept: the transform's own entry, shared by its renderers.</summary>
    public WorldPlace[] PlaceChunk;

    public int PlaceIndex;
}

/// <summary>
/// A drawn transform's own values, which it copies here as they change, and whether it is a root:
/// then they are its world place and drawing need not visit it. One under a parent is read from the
/// transform when drawn, since every parent's change moves it.
/// </summary>
internal struct WorldPlace(Vector3 position, Quaternion rotation, Vector3 scale, bool root)
{
    public Vector3 Position = position;

    public Quaternion Rotation = rotation;

    public Vector3 Scale = scale;

    public bool Root = root;

    /// <summary>The world place now: this copy for a root, else the transform's own reading.</summary>
    public readonly WorldPlace Current(Transform transform) =>
        Root ? this : new WorldPlace(transform.Position, transform.Rotation, transform.LossyScale, root: false);
}
