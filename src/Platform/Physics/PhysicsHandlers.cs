using System.Collections.Concurrent;
using Keb.Platform.Core;

namespace Keb.Platform.Physics;

/// <summary>The physics notices a component can receive.</summary>
[Flags]
internal enum PhysicsNotice
{
    None = 0,
    ContactEnter = 1,
    ContactExit = 2,
    Pressed = 4,
    Released = 8,
}

/// <summary>
/// Sends physics notices to the live components of an object, visiting only the component types that
/// override the handler. Handlers may destroy, deactivate or add objects and components meanwhile.
/// </summary>
internal static class PhysicsHandlers
{
    private static readonly ConcurrentDictionary<Type, PhysicsNotice> noticesByType = new();

    public static void Send(SceneObject target, PhysicsNotice notice, Collider2D? other)
    {
        var components = target.Components;
        // Components added by a handler join from the next notice on.
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            var component = components[i];
            if (!component.live || (NoticesOf(component.GetType()) & notice) == 0)
            {
                continue;
            }
            switch (notice)
            {
                case PhysicsNotice.ContactEnter:
                    component.OnContactEnter(other!);
                    break;
                case PhysicsNotice.ContactExit:
                    component.OnContactExit(other!);
                    break;
                case PhysicsNotice.Pressed:
                    component.OnPressed();
                    break;
                default:
                    component.OnReleased();
                    break;
            }
        }
    }

    private static PhysicsNotice NoticesOf(Type type) => noticesByType.GetOrAdd(type, static t => Find(t));

    private static PhysicsNotice Find(Type type)
    {
        var notices = PhysicsNotice.None;
        notices |= ComponentRegistry.Overrides(type, nameof(Component.OnContactEnter)) ? PhysicsNotice.ContactEnter : PhysicsNotice.None;
        notices |= ComponentRegistry.Overrides(type, nameof(Component.OnContactExit)) ? PhysicsNotice.ContactExit : PhysicsNotice.None;
        notices |= ComponentRegistry.Overrides(type, nameof(Component.OnPressed)) ? PhysicsNotice.Pressed : PhysicsNotice.None;
        notices |= ComponentRegistry.Overrides(type, nameof(Component.OnReleased)) ? PhysicsNotice.Released : PhysicsNotice.None;
        return notices;
    }
}
