using System.Numerics;

namespace Keb.Platform.Physics;

/// <summary>An axis-aligned rectangle in the x–y plane, in world units.</summary>
public readonly record struct Bounds2D(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) * 0.5f;

    public Vector2 Size => Max - Min;
}
