using Keb.Platform.Core;

namespace Keb.Game.Hob;

/// <summary>Removes its object a fixed time after it starts (back to its pool when one made it): bursts, flashes and splats.</summary>
public sealed class DestroyAfter : Component
{
    public float destroyAfter = 5f;

    protected override void OnStart() => World.Copies.Release(Object, destroyAfter);
}
