using System.Numerics;

namespace Keb.Platform.Physics;

/// <summary>
/// A rectangle of <see cref="Size"/> in the object's own space: scaled by the object's world scale and
/// turned with it about z, so a turned box is an oriented rectangle.
/// </summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            MarkShapeDirty();
        }
    }

    private protected override ColliderShape2D BuildShape(in Matrix4x4 world, Vector2 center)
    {
        var half = new Vector2(MathF.Abs(size.X) * ScaleX(world), MathF.Abs(size.Y) * ScaleY(world)) * 0.5f;
        return ColliderShape2D.Box(center, OwnXAxis(world), half);
    }

    /// <summary>The direction of the object's x axis in the plane; from its y axis when x is squashed flat.</summary>
    private static Vector2 OwnXAxis(in Matrix4x4 world)
    {
        var x = new Vector2(world.M11, world.M12);
        var length = x.Length();
        if (length > 1e-6f)
        {
            return x / length;
        }
        var fromY = new Vector2(world.M22, -world.M21);
        length = fromY.Length();
        return length > 1e-6f ? fromY / length : Vector2.UnitX;
    }
}
