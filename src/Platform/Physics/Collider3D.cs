using System.Numerics;
using Keb.Platform.Core;

namespace Keb.Platform.Physics;

/// <summary>
/// A 3D shape that takes part in contacts and queries while it is active and enabled. Shapes follow
/// the object's world position, rotation and scale.
/// </summary>
public abstract class Collider3D : Component, IContactParty
{
    private Vector3 center;

    [NotCopied] internal ColliderShape3D shape;
    [NotCopied] internal int shapeVersion = -1;
    [NotCopied] internal bool shapeDirty = true;
    [NotCopied] internal int contactId;
    [NotCopied] internal int index = -1;
    [NotCopied] internal int queryStamp;
    [NotCopied] internal Rigidbody3D? body;
    [NotCopied] internal int bodyEpoch = -1;
    [NotCopied] internal GridSpan3D span;
    [NotCopied] internal Transform? cachedTransform;

    private protected Collider3D()
    {
    }

    int IContactParty.ContactId => contactId;

    /// <summary>Marks the shape as an area that things pass through; contacts and queries find it either way.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The shape's centre in the object's own space (scaled and turned with it).</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            MarkShapeDirty();
        }
    }

    /// <summary>The world box around the shape as it is now.</summary>
    public Bounds3D Bounds
    {
        get
        {
            RefreshShape();
            return new Bounds3D(shape.Min, shape.Max);
        }
    }

    private protected void MarkShapeDirty()
    {
        shapeDirty = true;
        if (index >= 0)
        {
            World.System<Physics3D>().ShapesChanged();
        }
    }

    /// <summary>Rebuilds the world shape after a transform or setting change; true when it changed.</summary>
    internal bool RefreshShape()
    {
        var transform = cachedTransform ??= Transform;
        var version = transform.Version;
        if (!shapeDirty && version == shapeVersion)
        {
            return false;
        }
        var world = transform.LocalToWorld;
        shape = BuildShape(world, Vector3.Transform(center, world));
        shapeVersion = version;
        shapeDirty = false;
        return true;
    }

    /// <summary>The world shape around <paramref name="worldCenter"/> for the object's world matrix (row vectors).</summary>
    private protected abstract ColliderShape3D BuildShape(in Matrix4x4 world, Vector3 worldCenter);

    private protected static Vector3 Row(in Matrix4x4 world, int axis) => axis switch
    {
        0 => new Vector3(world.M11, world.M12, world.M13),
        1 => new Vector3(world.M21, world.M22, world.M23),
        _ => new Vector3(world.M31, world.M32, world.M33),
    };

    private protected static Vector3 UnitOr(Vector3 row, Vector3 fallback)
    {
        var length = row.Length();
        return length > 1e-8f ? row / length : fallback;
    }

    protected internal override void OnEnable() => World.System<Physics3D>().Add(this);

    protected internal override void OnDisable() => World.System<Physics3D>().Remove(this);
}

/// <summary>A box of <see cref="Size"/> (in the object's own axes) around <see cref="Collider3D.Center"/>.</summary>
public sealed class BoxCollider3D : Collider3D
{
    private Vector3 size = Vector3.One;

    public Vector3 Size
    {
        get => size;
        set
        {
            size = Vector3.Abs(value);
            MarkShapeDirty();
        }
    }

    private protected override ColliderShape3D BuildShape(in Matrix4x4 world, Vector3 worldCenter)
    {
        var x = Row(world, 0);
        var y = Row(world, 1);
        var z = Row(world, 2);
        var half = size * 0.5f * new Vector3(x.Length(), y.Length(), z.Length());
        return ColliderShape3D.Box(worldCenter, UnitOr(x, Vector3.UnitX), UnitOr(y, Vector3.UnitY), UnitOr(z, Vector3.UnitZ), half);
    }
}

/// <summary>A ball; its radius grows with the object's largest scale.</summary>
public sealed class SphereCollider3D : Collider3D
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = MathF.Abs(value);
            MarkShapeDirty();
        }
    }

    private protected override ColliderShape3D BuildShape(in Matrix4x4 world, Vector3 worldCenter)
    {
        var scale = MathF.Max(Row(world, 0).Length(), MathF.Max(Row(world, 1).Length(), Row(world, 2).Length()));
        return ColliderShape3D.Sphere(worldCenter, radius * scale);
    }
}

/// <summary>
/// A rod with round ends along the object's own axis <see cref="Direction"/> (0 x, 1 y, 2 z);
/// <see cref="Height"/> runs from tip to tip.
/// </summary>
public sealed class CapsuleCollider3D : Collider3D
{
    private float radius = 0.5f;
    private float height = 2f;
    private int direction = 1;

    public float Radius
    {
        get => radius;
        set
        {
            radius = MathF.Abs(value);
            MarkShapeDirty();
        }
    }

    public float Height
    {
        get => height;
        set
        {
            height = MathF.Abs(value);
            MarkShapeDirty();
        }
    }

    public int Direction
    {
        get => direction;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)value, 2u, nameof(Direction));
            direction = value;
            MarkShapeDirty();
        }
    }

    private protected override ColliderShape3D BuildShape(in Matrix4x4 world, Vector3 worldCenter)
    {
        var along = Row(world, direction);
        var alongScale = along.Length();
        var crossScale = MathF.Max(Row(world, (direction + 1) % 3).Length(), Row(world, (direction + 2) % 3).Length());
        var worldRadius = radius * crossScale;
        var halfSegment = MathF.Max((height * alongScale * 0.5f) - worldRadius, 0f);
        var axis = UnitOr(along, Vector3.UnitY) * halfSegment;
        return ColliderShape3D.Capsule(worldCenter - axis, worldCenter + axis, worldRadius);
    }
}
