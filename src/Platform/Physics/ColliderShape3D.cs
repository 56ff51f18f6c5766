using System.Numerics;

namespace Keb.Platform.Physics;

internal enum ShapeKind3D : byte
{
    Box,
    Sphere,
    Capsule,
}

/// <summary>
/// A collider's shape in world space. Boxes: centre, three unit axes and half extents along them.
/// Spheres: centre and radius. Capsules: the segment from <see cref="A"/> to <see cref="B"/> and the radius.
/// </summary>
internal struct ColliderShape3D
{
    public ShapeKind3D Kind;
    public Vector3 Center;
    public Vector3 AxisX;
    public Vector3 AxisY;
    public Vector3 AxisZ;
    public Vector3 Half;
    public float Radius;
    public Vector3 A;
    public Vector3 B;
    public Vector3 Min;
    public Vector3 Max;

    public static ColliderShape3D Box(Vector3 center, Vector3 axisX, Vector3 axisY, Vector3 axisZ, Vector3 half)
    {
        var reach = (Vector3.Abs(axisX) * half.X) + (Vector3.Abs(axisY) * half.Y) + (Vector3.Abs(axisZ) * half.Z);
        return new ColliderShape3D
        {
            Kind = ShapeKind3D.Box,
            Center = center,
            AxisX = axisX,
            AxisY = axisY,
            AxisZ = axisZ,
            Half = half,
            Min = center - reach,
            Max = center + reach,
        };
    }

    public static ColliderShape3D Sphere(Vector3 center, float radius) => new()
    {
        Kind = ShapeKind3D.Sphere,
        Center = center,
        Radius = radius,
        Min = center - new Vector3(radius),
        Max = center + new Vector3(radius),
    };

    public static ColliderShape3D Capsule(Vector3 a, Vector3 b, float radius) => new()
    {
        Kind = ShapeKind3D.Capsule,
        Center = (a + b) * 0.5f,
        A = a,
        B = b,
        Radius = radius,
        Min = Vector3.Min(a, b) - new Vector3(radius),
        Max = Vector3.Max(a, b) + new Vector3(radius),
    };

    /// <summary>The point of a box nearest to <paramref name="point"/> (the point itself when inside).</summary>
    public readonly Vector3 ClosestOnBox(Vector3 point)
    {
        var d = point - Center;
        return Center
            + (AxisX * Math.Clamp(Vector3.Dot(d, AxisX), -Half.X, Half.X))
            + (AxisY * Math.Clamp(Vector3.Dot(d, AxisY), -Half.Y, Half.Y))
            + (AxisZ * Math.Clamp(Vector3.Dot(d, AxisZ), -Half.Z, Half.Z));
    }
}
