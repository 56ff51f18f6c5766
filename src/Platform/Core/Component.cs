using System.Numerics;
using Keb.Platform.Routines;

namespace Keb.Platform.Core;

/// <summary>
/// A piece of behaviour or data attached to a scene object. The engine calls the On… handlers by role:
/// creation when the object is first active, enable/disable notices, start just before the first
/// frame step, then frame, late-frame, physics and GUI steps, and destruction at the end of a frame.
/// </summary>
public abstract class Component
{
    [NotCopied] internal SceneObject? owner;

    // The owner's transform and world, kept here so that per-frame code reaches them without a stop at the object.
    [NotCopied] private Transform? transform;
    [NotCopied] private World? world;
    [NotCopied] internal bool created;
    [NotCopied] internal bool started;
    [NotCopied] internal bool live;
    [NotCopied] internal bool destroyPending;
    [NotCopied] internal bool destroyed;
    [NotCopied] internal int createdInFrame;

    // A pooled copy taken again: created and started anew when its object is next active, as a new copy is.
    [NotCopied] internal bool reborn;
    private bool enabled = true;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    public Transform Transform => transform ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    public World World => world ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    internal void AttachTo(SceneObject sceneObject)
    {
        owner = sceneObject;
        transform = sceneObject.Transform;
        world = sceneObject.World;
    }

    /// <summary>The owning object's name.</summary>
    public string Name => Object.Name;

    public bool IsDestroyed => destroyed || (owner?.IsDestroyed ?? true);

    /// <summary>True between creation and destruction while both this and its object are active.</summary>
    public bool IsActiveAndEnabled => live;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }
            enabled = value;
            RefreshLive();
        }
    }

    public T? GetComponent<T>()
        where T : class => Object.GetComponent<T>();

    public T AddComponent<T>(Action<T>? init = null)
        where T : Component, new() => Object.AddComponent(init);

    /// <summary>Starts a stepwise routine; its first step runs at once. Its name is the iterator method's name.</summary>
    public Routine StartRoutine(IEnumerator<Wait> body) => World.Routines.Start(this, body, null);

    public Routine StartRoutine(IEnumerator<Wait> body, string name) => World.Routines.Start(this, body, name);

    /// <summary>
    /// Starts <paramref name="body"/> as a new routine, on <paramref name="ended"/> when that routine of this
    /// component's has ended: a step repeated all game long costs no new routine. Keep no other hold on it.
    /// </summary>
    public Routine RestartRoutine(Routine? ended, IEnumerator<Wait> body) => World.Routines.Restart(this, ended, body);

    /// <summary>Stops every routine of this name on this component.</summary>
    public void StopRoutine(string name) => World.Routines.Stop(this, name);

    public void StopRoutine(Routine routine) => routine.Stop();

    public void StopAllRoutines() => World.Routines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> once after <paramref name="delay"/> seconds of game time.</summary>
    public void CallLater(Action action, float delay) => World.DelayedCalls.Add(this, action, delay, 0f);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/>, then every <paramref name="rate"/> seconds.</summary>
    public void CallRepeating(Action action, float delay, float rate) => World.DelayedCalls.Add(this, action, delay, MathF.Max(rate, 0.0001f));

    /// <summary>Cancels every pending call of the named method on this component.</summary>
    public void CancelCall(string methodName) => World.DelayedCalls.Cancel(this, methodName);

    public void CancelAllCalls() => World.DelayedCalls.Cancel(this, null);

    public bool IsCallPending(string methodName) => World.DelayedCalls.IsPending(this, methodName);

    public bool IsAnyCallPending() => World.DelayedCalls.IsPending(this, null);

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    protected internal virtual void OnCreate()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    protected internal virtual void OnLateFrame()
    {
    }

    protected internal virtual void OnPhysicsStep()
    {
    }

    protected internal virtual void OnGui()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Reaches components of objects that live across scene changes, after a new scene is built.</summary>
    protected internal virtual void OnSceneLoaded(string sceneName)
    {
    }

    internal void CopyEnabledFrom(Component original) => enabled = original.enabled;

    /// <summary>Brings the component's live state in line with its flags, sending the notices on a change.</summary>
    internal void RefreshLive()
    {
        if (destroyed || owner is null)
        {
            return;
        }
        if (!created || reborn)
        {
            if (!owner.ActiveInHierarchy)
            {
                return;
            }
            createdInFrame = owner.World.Time.FrameCount;
            if (reborn)
            {
                (reborn, started) = (false, false);
                owner.World.Components.Reregister(this);
            }
            else
            {
                created = true;
                owner.World.Components.Register(this);
            }
            try
            {
                OnCreate();
            }
            catch (Exception failure)
            {
                owner.World.Failures.Report(this, nameof(OnCreate), failure);
            }
            if (destroyed)
            {
                return;
            }
        }
        var shouldLive = enabled && !destroyed && owner.ActiveInHierarchy;
        if (shouldLive == live)
        {
            return;
        }
        live = shouldLive;
        if (live)
        {
            try
            {
                OnEnable();
            }
            catch (Exception failure)
            {
                owner.World.Failures.Report(this, nameof(OnEnable), failure);
            }
        }
        else
        {
            SafeOnDisable();
        }
    }

    internal void SafeOnDisable()
    {
        try
        {
            OnDisable();
        }
        catch (Exception failure) when (owner is not null)
        {
            owner.World.Failures.Report(this, nameof(OnDisable), failure);
        }
    }
}
