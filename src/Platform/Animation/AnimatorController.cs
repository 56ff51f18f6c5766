using Keb.Platform.Core;

namespace Keb.Platform.Animation;

/// <summary>
/// A state machine asset shared by many animators: parameters, states with clips, transitions and a
/// default state. Built in code; it becomes read-only when the first animator uses it.
/// </summary>
[SharedWithCopies]
public sealed class AnimatorController
{
    private readonly List<AnimatorParameter> parameters = [];
    private readonly Dictionary<string, int> parameterIds = new(StringComparer.Ordinal);
    private readonly List<AnimatorState> states = [];
    private readonly Dictionary<string, int> stateIds = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> anyStateTransitions = [];
    private readonly List<string?> motionTargets = [];
    private AnimatorState? defaultState;

    public AnimatorController(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
    }

    public string Name { get; }

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>Transitions tested from every state, before the current state's own.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyStateTransitions;

    /// <summary>True once an animator uses it; from then on it cannot change.</summary>
    public bool IsInUse { get; private set; }

    /// <summary>Where animators begin and rebind to; the first state added unless set.</summary>
    public AnimatorState DefaultState
    {
        get => defaultState ?? throw new InvalidOperationException($"Controller '{Name}' has no states.");
        set
        {
            ThrowIfInUse();
            if (value.Controller != this)
            {
                throw new ArgumentException($"State '{value.Name}' belongs to controller '{value.Controller.Name}', not '{Name}'.", nameof(value));
            }
            defaultState = value;
        }
    }

    /// <summary>The distinct motion targets of all clips (null = the animator's own object), by rig slot.</summary>
    internal IReadOnlyList<string?> MotionTargets => motionTargets;

    public int AddBool(string name, bool defaultValue = false) => AddParameter(name, AnimatorParameterKind.Bool, defaultValue ? 1d : 0d);

    public int AddInteger(string name, int defaultValue = 0) => AddParameter(name, AnimatorParameterKind.Int, defaultValue);

    public int AddFloat(string name, float defaultValue = 0f) => AddParameter(name, AnimatorParameterKind.Float, defaultValue);

    public int AddTrigger(string name) => AddParameter(name, AnimatorParameterKind.Trigger, 0d);

    /// <summary>The id of a parameter for the by-id setters and getters; -1 (and a warning) if unknown.</summary>
    public int ParameterId(string name)
    {
        if (parameterIds.TryGetValue(name, out var id))
        {
            return id;
        }
        Services.Log.Warning($"Controller '{Name}' has no parameter '{name}'.");
        return -1;
    }

    public AnimatorState AddState(string name, AnimationClip clip, float speed = 1f)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(clip);
        ThrowIfInUse();
        if (stateIds.ContainsKey(name))
        {
            throw new ArgumentException($"Controller '{Name}' already has a state '{name}'.", nameof(name));
        }
        var state = new AnimatorState(this, states.Count, name, clip, speed);
        stateIds[name] = state.Id;
        states.Add(state);
        defaultState ??= state;
        return state;
    }

    public AnimatorState? FindState(string name) => stateIds.TryGetValue(name, out var id) ? states[id] : null;

    /// <summary>A transition tested whatever the current state; it is not taken while already in its destination.</summary>
    public AnimatorTransition AddAnyStateTransition(AnimatorState destination)
    {
        var transition = MakeTransition(null, destination);
        anyStateTransitions.Add(transition);
        return transition;
    }

    internal AnimatorParameter RequireParameter(string name) =>
        parameterIds.TryGetValue(name, out var id)
            ? parameters[id]
            : throw new ArgumentException($"Controller '{Name}' has no parameter '{name}'; add parameters before the conditions that test them.", nameof(name));

    internal AnimatorTransition MakeTransition(AnimatorState? source, AnimatorState destination)
    {
        ArgumentNullException.ThrowIfNull(destination);
        ThrowIfInUse();
        if (destination.Controller != this)
        {
            throw new ArgumentException($"State '{destination.Name}' belongs to controller '{destination.Controller.Name}', not '{Name}'.", nameof(destination));
        }
        return new AnimatorTransition(this, source, destination);
    }

    internal void ThrowIfInUse()
    {
        if (IsInUse)
        {
            throw new InvalidOperationException($"Controller '{Name}' is in use by an animator and can no longer change; build it completely first.");
        }
    }

    /// <summary>Checks the machine and lays out the motion rig, once, when the first animator binds.</summary>
    internal void MarkInUse()
    {
        if (IsInUse)
        {
            return;
        }
        if (states.Count == 0)
        {
            throw new InvalidOperationException($"Controller '{Name}' has no states.");
        }
        foreach (var transition in anyStateTransitions)
        {
            transition.Validate();
        }
        foreach (var state in states)
        {
            foreach (var transition in state.Transitions)
            {
                transition.Validate();
            }
            var motions = state.Clip.MotionArray;
            var slots = new int[motions.Length];
            for (var i = 0; i < motions.Length; i++)
            {
                slots[i] = MotionSlotOf(motions[i].Target);
            }
            state.MotionSlots = slots;
        }
        IsInUse = true;
    }

    private int MotionSlotOf(string? target)
    {
        var path = string.IsNullOrEmpty(target) ? null : target;
        var slot = motionTargets.IndexOf(path);
        if (slot < 0)
        {
            slot = motionTargets.Count;
            motionTargets.Add(path);
        }
        return slot;
    }

    private int AddParameter(string name, AnimatorParameterKind kind, double defaultValue)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ThrowIfInUse();
        if (parameterIds.ContainsKey(name))
        {
            throw new ArgumentException($"Controller '{Name}' already has a parameter '{name}'.", nameof(name));
        }
        var id = parameters.Count;
        parameters.Add(new AnimatorParameter(id, name, kind, defaultValue));
        parameterIds[name] = id;
        return id;
    }
}
