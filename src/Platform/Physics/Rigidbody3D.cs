using Keb.Platform.Core;

namespace Keb.Platform.Physics;

/// <summary>
/// Makes the 3D colliders on its object and below it take part in contacts. The game moves the
/// object itself; there are no forces and no collision response, overlaps only raise contact events.
/// </summary>
public sealed class Rigidbody3D : Component
{
    protected internal override void OnEnable() => World.System<Physics3D>().BodiesChanged();

    protected internal override void OnDisable() => World.System<Physics3D>().BodiesChanged();
}
