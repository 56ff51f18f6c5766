using System.Numerics;

namespace Keb.Platform.Physics;

internal enum ShapeKind2D : byte
{
    Box,
    Circle,
}

/// <summary>
/// A collider's shape in world space, with its bounding rectangle. Boxes keep their turn as a unit
/// axis; a box turned by a multiple of 90° is stored unturned so the cheap rectangle tests apply.
/// </summary>
internal readonly struct ColliderShape2D
{
    private const float AlignedEpsilon = 1e-6f;

    private ColliderShape2D(ShapeKind2D kind, Vector2 center, Vector2 axis, Vector2 half, bool axisAligned, Vector2 reach)
    {
        Kind = kind;
        Center = center;
        Axis = axis;
        Half = half;
        AxisAligned = axisAligned;
        Min = center - reach;
        Max = center + reach;
    }

    public ShapeKind2D Kind { get; }

    public Vector2 Center { get; }

    /// <summary>A box's own x axis in the world (unit length); (1, 0) for circles.</summary>
    public Vector2 Axis { get; }

    /// <summary>A box's half size along <see cref="Axis"/> and its perpendicular; (r, r) for a circle.</summary>
    public Vector2 Half { get; }

    public bool AxisAligned { get; }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public float Radius => Half.X;

    /// <summary>The box's own y axis in the world.</summary>
    public Vector2 Normal => new(-Axis.Y, Axis.X);

    public static ColliderShape2D Circle(Vector2 center, float radius)
    {
        var half = new Vector2(radius, radius);
        return new ColliderShape2D(ShapeKind2D.Circle, center, Vector2.UnitX, half, axisAligned: true, half);
    }

    public static ColliderShape2D Box(Vector2 center, Vector2 axis, Vector2 half)
    {
        if (MathF.Abs(axis.Y) <= AlignedEpsilon)
        {
            return new ColliderShape2D(ShapeKind2D.Box, center, Vector2.UnitX, half, axisAligned: true, half);
        }
        if (MathF.Abs(axis.X) <= AlignedEpsilon)
        {
            var turned = new Vector2(half.Y, half.X);
            return new ColliderShape2D(ShapeKind2D.Box, center, Vector2.UnitX, turned, axisAligned: true, turned);
        }
        var ax = MathF.Abs(axis.X);
        var ay = MathF.Abs(axis.Y);
        var reach = new Vector2((ax * half.X) + (ay * half.Y), (ay * half.X) + (ax * half.Y));
        return new ColliderShape2D(ShapeKind2D.Box, center, axis, half, axisAligned: false, reach);
    }

    /// <summary>A world point in the box's own frame (unturned, centred).</summary>
    public Vector2 ToLocal(Vector2 point)
    {
        var d = point - Center;
        return new Vector2(Vector2.Dot(d, Axis), Vector2.Dot(d, Normal));
    }

    public Vector2 DirectionToLocal(Vector2 direction) => new(Vector2.Dot(direction, Axis), Vector2.Dot(direction, Normal));
}
