using Keb.Platform.Core;

namespace Keb.Platform.Physics;

/// <summary>Which body moves a collider: the first live one on its object or, failing that, the nearest ancestor.</summary>
internal static class PhysicsBodies
{
    public static TBody? Carrying<TBody>(Component collider)
        where TBody : Component
    {
        for (var node = collider.Transform; node is not null; node = node.Parent)
        {
            var components = node.Object.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is TBody { IsActiveAndEnabled: true } body)
                {
                    return body;
                }
            }
        }
        return null;
    }
}
