using System.Numerics;
using Keb.Platform.Core;

namespace Keb.Platform.Physics;

/// <summary>Where a ray met a 3D collider: the point, the surface normal there and the distance from the ray's origin.</summary>
public readonly record struct RayHit(Collider3D Collider, Vector3 Point, Vector3 Normal, float Distance) : ICastHit
{
    public SceneObject Object => Collider.Object;

    public Transform Transform => Collider.Transform;
}
