using Keb.Platform.Core;

namespace Keb.Game.Hob;

/// <summary>Removes its object a fixed time after it starts: bursts, flashes and splats.</summary>
public sealed class DestroyAfter : Component
{
    public float destroyAfter = 5f;

    protected override void OnStart() => Object.Destroy(destroyAfter);
}
