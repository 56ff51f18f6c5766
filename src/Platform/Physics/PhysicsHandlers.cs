using Keb.Platform.Core;

namespace Keb.Platform.Physics;

/// <summary>A collider of this object began to overlap <c>other</c> at a physics step.</summary>
public interface IContactEnterHandler2D
{
    void OnContactEnter(Collider2D other);
}

/// <summary>An overlap with <c>other</c> ended (or one side left the world) at a physics step.</summary>
public interface IContactExitHandler2D
{
    void OnContactExit(Collider2D other);
}

/// <summary>The left pointer button went down with this object's 2D collider topmost under it.</summary>
public interface IPressHandler
{
    void OnPressed();
}

/// <summary>The pointer button was let go after a press on this object, wherever the pointer is now.</summary>
public interface IReleaseHandler
{
    void OnReleased();
}

/// <summary>A 3D collider of this object began to overlap <c>other</c> at a physics step.</summary>
public interface IContactEnterHandler3D
{
    void OnContactEnter(Collider3D other);
}

/// <summary>A 3D overlap with <c>other</c> holds at this physics step (the step it began included).</summary>
public interface IContactStayHandler3D
{
    void OnContactStay(Collider3D other);
}

/// <summary>A 3D overlap with <c>other</c> ended, or one side was switched off or destroyed.</summary>
public interface IContactExitHandler3D
{
    void OnContactExit(Collider3D other);
}

/// <summary>The physics notices a component can receive.</summary>
internal enum PhysicsNotice
{
    ContactEnter,
    ContactExit,
    ContactStay,
    Pressed,
    Released,
}

/// <summary>
/// Sends physics notices to the live components of an object that implement the matching handler.
/// Handlers may destroy, deactivate or add objects and components meanwhile.
/// </summary>
internal static class PhysicsHandlers
{
    /// <summary>Tells each collider's object of the other collider.</summary>
    public static void SendContact(Component a, Component b, PhysicsNotice notice)
    {
        // The owner stays known after destruction; a destroyed object simply has no live components left.
        if (a.owner is { } first)
        {
            Send(first, notice, b);
        }
        if (b.owner is { } second)
        {
            Send(second, notice, a);
        }
    }

    /// <summary>The notice to the object's handlers; <paramref name="other"/> is the collider met (none for presses).</summary>
    public static void Send(SceneObject target, PhysicsNotice notice, Component? other)
    {
        var components = target.Components;
        // Components added by a handler join from the next notice on.
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsActiveAndEnabled)
            {
                continue;
            }
            try
            {
                Dispatch(component, notice, other);
            }
            catch (Exception failure)
            {
                target.World.Failures.Report(component, "On" + notice, failure);
            }
        }
    }

    private static void Dispatch(Component component, PhysicsNotice notice, Component? other)
    {
        switch (notice)
        {
            case PhysicsNotice.ContactEnter when component is IContactEnterHandler2D handler && other is Collider2D collider:
                handler.OnContactEnter(collider);
                break;
            case PhysicsNotice.ContactEnter when component is IContactEnterHandler3D handler && other is Collider3D collider:
                handler.OnContactEnter(collider);
                break;
            case PhysicsNotice.ContactStay when component is IContactStayHandler3D handler && other is Collider3D collider:
                handler.OnContactStay(collider);
                break;
            case PhysicsNotice.ContactExit when component is IContactExitHandler2D handler && other is Collider2D collider:
                handler.OnContactExit(collider);
                break;
            case PhysicsNotice.ContactExit when component is IContactExitHandler3D handler && other is Collider3D collider:
                handler.OnContactExit(collider);
                break;
            case PhysicsNotice.Pressed when component is IPressHandler handler:
                handler.OnPressed();
                break;
            case PhysicsNotice.Released when component is IReleaseHandler handler:
                handler.OnReleased();
                break;
        }
    }
}
