using Keb.Platform.Core;

namespace Keb.Game.Hob;

/// <summary>Removes its object a fixed time after it starts (back to its pool when one made it): bursts, flashes and splats.</summary>
public sealed class DestroyAfter : Component, IRearmable
{
    public float destroyAfter = 5f;

    protected override void OnStart() => Reusable.Remove(Object, GetComponent<Reusable>(), destroyAfter);

    public void Rearm(SceneObject template)
    {
        destroyAfter = template.GetComponent<DestroyAfter>()!.destroyAfter;
        OnStart();
    }
}
