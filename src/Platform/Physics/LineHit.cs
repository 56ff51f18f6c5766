using System.Numerics;

namespace Keb.Platform.Physics;

/// <summary>
/// Where a line or ray first meets a collider. <see cref="Fraction"/> is the share of the cast's length
/// (0 for an endless ray); the default value means nothing was hit.
/// </summary>
public readonly record struct LineHit(Collider2D? Collider, Vector2 Point, float Distance, float Fraction) : ICastHit
{
    public bool Hit => Collider is not null;
}
