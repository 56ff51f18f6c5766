namespace Keb.Platform.Core;

/// <summary>
/// An engine service that steps with the world (physics, pointer events, animation, audio).
/// Made on first use through <see cref="World.System{T}"/>.
/// </summary>
public abstract class WorldSystem
{
    public World World { get; internal set; } = null!;

    /// <summary>Systems step by ascending order, then in the order they were made.</summary>
    protected internal virtual int Order => 0;

    /// <summary>After the starts, before the frame steps: input-driven events.</summary>
    protected internal virtual void BeforeFrame()
    {
    }

    /// <summary>After the components' physics steps, at each fixed step.</summary>
    protected internal virtual void PhysicsStep()
    {
    }

    /// <summary>After the late-frame steps.</summary>
    protected internal virtual void AfterFrame()
    {
    }
}
