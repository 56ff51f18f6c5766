using System.Numerics;
using Keb.Platform.Core;

namespace Keb.Platform.Physics;

/// <summary>
/// A 2D shape in the x–y plane that takes part in contacts, queries and pointer presses while it is
/// active and enabled. Shapes follow the object's world position, scale and turn about z; turns about
/// x or y are ignored. Touching edges do not overlap; a point on an edge is inside.
/// </summary>
public abstract class Collider2D : Component, ISlotted, IContactParty
{
    private Vector2 offset;

    [NotCopied] internal ColliderShape2D shape;
    [NotCopied] internal int shapeVersion;
    [NotCopied] internal bool shapeDirty = true;
    [NotCopied] internal int contactId;
    [NotCopied] internal int sequence;
    [NotCopied] internal Rigidbody2D? body;
    [NotCopied] internal int bodyEpoch = -1;
    [NotCopied] internal bool oversized;
    [NotCopied] private int slot = -1;
    [NotCopied] private Transform? transform;

    private protected Collider2D()
    {
    }

    /// <summary>Marks the shape as an area that things pass through; contacts and queries find it either way.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The shape's centre in the object's own space (scaled and turned with it).</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            shapeDirty = true;
        }
    }

    /// <summary>The world rectangle around the shape as it is now.</summary>
    public Bounds2D Bounds
    {
        get
        {
            RefreshShape();
            return new Bounds2D(shape.Min, shape.Max);
        }
    }

    int IContactParty.ContactId => contactId;

    int ISlotted.Slot
    {
        get => slot;
        set => slot = value;
    }

    internal void MarkShapeDirty() => shapeDirty = true;

    /// <summary>Rebuilds the world shape when the transform or a shape setting changed since the last time.</summary>
    internal void RefreshShape()
    {
        // The owner never changes, so its transform is looked up once.
        var transform = this.transform ??= Transform;
        var version = transform.Version;
        if (!shapeDirty && version == shapeVersion)
        {
            return;
        }
        var world = transform.LocalToWorld;
        var center = new Vector2(
            (offset.X * world.M11) + (offset.Y * world.M21) + world.M41,
            (offset.X * world.M12) + (offset.Y * world.M22) + world.M42);
        shape = BuildShape(world, center);
        shapeVersion = version;
        shapeDirty = false;
    }

    /// <summary>The world shape around <paramref name="center"/> for the object's world matrix (row vectors).</summary>
    private protected abstract ColliderShape2D BuildShape(in Matrix4x4 world, Vector2 center);

    private protected static float ScaleX(in Matrix4x4 world) => new Vector3(world.M11, world.M12, world.M13).Length();

    private protected static float ScaleY(in Matrix4x4 world) => new Vector3(world.M21, world.M22, world.M23).Length();

    protected internal override void OnCreate() => sequence = World.System<Physics2D>().Scene.NextSequence();

    protected internal override void OnEnable() => World.System<Physics2D>().Scene.Add(this);

    protected internal override void OnDisable() => World.System<Physics2D>().Scene.Remove(this);
}
