using System.Numerics;

namespace Keb.Platform.Physics;

/// <summary>A circle of <see cref="Radius"/>, scaled by the larger of the object's x and y world scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            MarkShapeDirty();
        }
    }

    private protected override ColliderShape2D BuildShape(in Matrix4x4 world, Vector2 center) =>
        ColliderShape2D.Circle(center, MathF.Abs(radius) * MathF.Max(ScaleX(world), ScaleY(world)));
}
