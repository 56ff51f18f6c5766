/*
 * Drives the engine's callbacks for one world's components. Register files a new component under
 * the roles its type overrides and queues it for RunStarts; the Run methods then visit those lists
 * in order, skipping whatever is not started and live. Handlers may add or destroy components
 * while a list is being walked, so each walk fixes its count first, and removal only marks or
 * empties entries until Sweep closes the gaps between steps. An exception from a handler goes to
 * the world's failure report and the walk continues.
 */
using System.Reflection;

namespace Keb.Platform.Core;

/// <summary>
/// The created components of a world, kept in per-role lists so that each step only visits the
/// components that override it. Destroyed entries are swept at the end of a frame.
/// </summary>
public sealed class ComponentRegistry
{
    /// <summary>
    /// Shared by all worlds, since a type's overrides do not change; RolesOf locks it for each
    /// access.
    /// </summary>
    private static readonly Dictionary<Type, Roles> rolesByType = [];

    private readonly World world;
    /// <summary>
    /// Components waiting for OnStart, in order of registration. One that is not live stays here
    /// until it is enabled or destroyed.
    /// </summary>
    private readonly List<Component> pendingStart = [];
    /// <summary>
    /// Entries are null where a reused component gave up its old place, so each walk must check for
    /// null.
    /// </summary>
    private readonly List<Component?> frame = [];
    private readonly List<Component?> lateFrame = [];
    private readonly List<Component?> physics = [];
    private readonly List<Component?> gui = [];
    private readonly List<Component?> sceneLoaded = [];
    /// <summary>
    /// Counts emptied places as well as destroyed components; Sweep does nothing while it is 0.
    /// </summary>
    private int destroyedSinceSweep;

    internal ComponentRegistry(World world)
    {
        this.world = world;
    }

    /// <summary>
    /// Each role is its own bit, so one value can hold several: a type with frame and GUI handlers
    /// has 1 | 8 = 9.
    /// </summary>
    [Flags]
    private enum Roles
    {
        None = 0,
        Frame = 1,
        LateFrame = 2,
        Physics = 4,
        Gui = 8,
        SceneLoaded = 16,
    }

    internal void Register(Component component)
    {
        var roles = RolesOf(component.GetType());
        pendingStart.Add(component);
        if ((roles & Roles.Frame) != 0)
        {
            frame.Add(component);
        }
        if ((roles & Roles.LateFrame) != 0)
        {
            lateFrame.Add(component);
        }
        if ((roles & Roles.Physics) != 0)
        {
            physics.Add(component);
        }
        if ((roles & Roles.Gui) != 0)
        {
            gui.Add(component);
        }
        if ((roles & Roles.SceneLoaded) != 0)
        {
            sceneLoaded.Add(component);
        }
    }

    /// <summary>
    /// A registered component comes back as a new one (a pooled copy taken again): it starts before its next
    /// frame, and steps after the components that were there before it, as if just made. Its old places
    /// are left empty rather than closed up, so steps that are running lose no one.
    /// </summary>
    internal void Reregister(Component component)
    {
        var roles = RolesOf(component.GetType());
        pendingStart.Add(component);
        MoveToEnd(frame, component, (roles & Roles.Frame) != 0);
        MoveToEnd(lateFrame, component, (roles & Roles.LateFrame) != 0);
        MoveToEnd(physics, component, (roles & Roles.Physics) != 0);
        MoveToEnd(gui, component, (roles & Roles.Gui) != 0);
        MoveToEnd(sceneLoaded, component, (roles & Roles.SceneLoaded) != 0);
    }

    private void MoveToEnd(List<Component?> list, Component component, bool listed)
    {
        if (!listed)
        {
            return;
        }
        // Moving B in [A, B, C] gives [A, null, C, B]. No index shifts, and a walk under way,
        // which fixed its count at 3, does not reach B's new place; B is next visited in the
        // following walk.
        var at = list.LastIndexOf(component);
        if (at >= 0)
        {
            list[at] = null;
            destroyedSinceSweep++;
        }
        list.Add(component);
    }

    /// <summary>Starts the live components made before this frame; the rest wait for a later one.</summary>
    internal void RunStarts()
    {
        var frameCount = world.Time.FrameCount;
        var kept = 0;
        var count = pendingStart.Count;
        // Compacts the list in place while starting components: kept is the next slot to write and
        // never passes i, so no unvisited entry is overwritten.
        for (var i = 0; i < count; i++)
        {
            var component = pendingStart[i];
            if (component.destroyed)
            {
                continue;
            }
            // A component created in this frame waits for a later one, even if it is already live.
            if (component.live && component.createdInFrame < frameCount)
            {
                // Set before the call, so a start that throws is not tried again and the component
                // still gets its later steps.
                component.started = true;
                try
                {
                    component.OnStart();
                }
                catch (Exception failure)
                {
                    world.Failures.Report(component, nameof(Component.OnStart), failure);
                }
                continue;
            }
            pendingStart[kept++] = component;
        }
        // Components made by a start handler were appended after the ones just visited.
        var added = pendingStart.Count - count;
        // Example: in [A, B, C], A starts and adds D, B is not live and C is destroyed. B moves to
        // slot 0, D from slot 3 to slot 1, and the last two slots are cut, leaving [B, D].
        for (var i = 0; i < added; i++)
        {
            pendingStart[kept++] = pendingStart[count + i];
        }
        pendingStart.RemoveRange(kept, pendingStart.Count - kept);
    }

    internal void RunFrame()
    {
        var count = frame.Count;
        for (var i = 0; i < count; i++)
        {
            var component = frame[i];
            // Checked at the moment of the visit, so a component disabled or destroyed by an
            // earlier handler in this same walk is skipped.
            if (component is not null && component.started && component.live)
            {
                try
                {
                    component.OnFrame();
                }
                catch (Exception failure)
                {
                    world.Failures.Report(component, nameof(Component.OnFrame), failure);
                }
            }
        }
    }

    internal void RunLateFrame()
    {
        var count = lateFrame.Count;
        for (var i = 0; i < count; i++)
        {
            var component = lateFrame[i];
            if (component is not null && component.started && component.live)
            {
                try
                {
                    component.OnLateFrame();
                }
                catch (Exception failure)
                {
                    world.Failures.Report(component, nameof(Component.OnLateFrame), failure);
                }
            }
        }
    }

    internal void RunPhysicsStep()
    {
        var count = physics.Count;
        for (var i = 0; i < count; i++)
        {
            // A component whose OnStart has not run yet gets no physics step, just as it gets no
            // frame step.
            var component = physics[i];
            if (component is not null && component.started && component.live)
            {
                try
                {
                    component.OnPhysicsStep();
                }
                catch (Exception failure)
                {
                    world.Failures.Report(component, nameof(Component.OnPhysicsStep), failure);
                }
            }
        }
    }

    /// <summary>Told before each component's GUI step; set by the GUI pass once it exists.</summary>
    internal IGuiScope? GuiScope { get; set; }

    internal void RunGui()
    {
        var count = gui.Count;
        for (var i = 0; i < count; i++)
        {
            var component = gui[i];
            if (component is not null && component.started && component.live)
            {
                // Only reached for a component whose OnGui is about to run, so skipped entries
                // open no scope.
                GuiScope?.BeginComponent();
                try
                {
                    component.OnGui();
                }
                catch (Exception failure)
                {
                    world.Failures.Report(component, nameof(Component.OnGui), failure);
                }
            }
        }
    }

    internal void NotifySceneLoaded(string sceneName)
    {
        var count = sceneLoaded.Count;
        for (var i = 0; i < count; i++)
        {
            var component = sceneLoaded[i];
            // Unlike the steps, this does not ask for started: a live component can hear of the
            // scene before its OnStart has run.
            if (component is not null && component.live)
            {
                try
                {
                    component.OnSceneLoaded(sceneName);
                }
                catch (Exception failure)
                {
                    world.Failures.Report(component, nameof(Component.OnSceneLoaded), failure);
                }
            }
        }
    }

    /// <summary>
    /// Ends a component for good: OnDisable if it was live, then OnDestroy if it was ever created.
    /// Its list entries stay until Sweep, and a second call on a destroyed component does nothing.
    /// With detach false, the owner's component list is left alone.
    /// </summary>
    internal void FinishDestroy(Component component, bool detach)
    {
        if (component.destroyed)
        {
            return;
        }
        if (component.live)
        {
            // Cleared before the handler runs, so OnDisable sees the component as no longer active
            // and running walks skip it.
            component.live = false;
            component.SafeOnDisable();
        }
        if (component.created)
        {
            try
            {
                component.OnDestroy();
            }
            catch (Exception failure)
            {
                world.Failures.Report(component, nameof(Component.OnDestroy), failure);
            }
        }
        // Marked only after the handlers have run. Stopping routines and pending calls comes later
        // still, so that anything OnDisable or OnDestroy started is ended too.
        component.destroyed = true;
        world.Routines.StopAll(component);
        world.DelayedCalls.Cancel(component, null);
        if (detach)
        {
            component.owner?.RemoveComponent(component);
        }
        // A component that was never created was never registered, so it leaves nothing to sweep.
        if (component.created)
        {
            destroyedSinceSweep++;
        }
    }

    /// <summary>
    /// Must not run during a walk: closing gaps shifts the indexes and shortens the list below the
    /// count the walk fixed. The order of the remaining components is kept. The start queue is not
    /// touched, as RunStarts drops destroyed entries itself.
    /// </summary>
    internal void Sweep()
    {
        if (destroyedSinceSweep == 0)
        {
            return;
        }
        frame.RemoveAll(static c => c is null || c.destroyed);
        lateFrame.RemoveAll(static c => c is null || c.destroyed);
        physics.RemoveAll(static c => c is null || c.destroyed);
        gui.RemoveAll(static c => c is null || c.destroyed);
        sceneLoaded.RemoveAll(static c => c is null || c.destroyed);
        destroyedSinceSweep = 0;
    }

    private static Roles RolesOf(Type type)
    {
        lock (rolesByType)
        {
            if (rolesByType.TryGetValue(type, out var known))
            {
                return known;
            }
            // Reflection is slow, so it runs once per type and the result is cached, even when it
            // is None.
            var roles = Roles.None;
            roles |= Overrides(type, nameof(Component.OnFrame)) ? Roles.Frame : Roles.None;
            roles |= Overrides(type, nameof(Component.OnLateFrame)) ? Roles.LateFrame : Roles.None;
            roles |= Overrides(type, nameof(Component.OnPhysicsStep)) ? Roles.Physics : Roles.None;
            roles |= Overrides(type, nameof(Component.OnGui)) ? Roles.Gui : Roles.None;
            roles |= Overrides(type, nameof(Component.OnSceneLoaded)) ? Roles.SceneLoaded : Roles.None;
            rolesByType[type] = roles;
            return roles;
        }
    }

    /// <summary>Whether <paramref name="type"/> replaces the named Component handler (so a step must visit it).</summary>
    internal static bool Overrides(Type type, string handler)
    {
        // Finds inherited handlers too, so a type whose base class overrides OnFrame counts. The
        // base definition check rules out a method that merely hides the handler with the same
        // name, since the engine's virtual call would not reach it.
        var method = type.GetMethod(handler, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        return method is not null && method.GetBaseDefinition().DeclaringType == typeof(Component) && method.DeclaringType != typeof(Component);
    }
}
