/*
 * Runs a controller's state machine for one object. Everything that needs the controller goes
 * through Bind, which on first use lays out parameter values, behaviour slots and the motion rig.
 * Each frame Advance enters a state not yet entered, moves time on, then fires clip events,
 * updates behaviours and tries transitions, in that order, before WriteOutput shows the result.
 * Events and behaviours may call back in and switch state mid-step, so a change counter tells the
 * running step to drop work for a state it has left.
 */
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Services;

namespace Keb.Platform.Animation;

/// <summary>
/// Plays a shared <see cref="AnimatorController"/> on one object: keeps its own parameter values and
/// current state, steps by game time times <see cref="Speed"/>, takes transitions, sends clip events,
/// runs state behaviours, shows the current frame in the sprite renderer and moves motion targets.
/// Copies of a template start fresh in the default state.
/// </summary>
public sealed class Animator : Component, IRearmable
{
    private AnimatorController? controller;
    private float speed = 1f;

    /// <summary>
    /// The controller the values, behaviours and rig below are laid out for. It stays null until
    /// Bind runs and is compared with the assigned controller when a copy is reused.
    /// </summary>
    [NotCopied] private AnimatorController? bound;
    /// <summary>
    /// Parameter values by id, whatever their kind: a bool or trigger is 1 or 0, and a double holds
    /// any int or float exactly.
    /// </summary>
    [NotCopied] private double[] values = [];
    /// <summary>
    /// Indexed by state id; a slot stays null until that state's behaviours are first needed.
    /// </summary>
    [NotCopied] private StateBehaviour[]?[] behaviours = [];
    [NotCopied] private MotionRig? rig;
    [NotCopied] private SpriteRenderer? ownRenderer;
    [NotCopied] private AnimatorState? current;
    /// <summary>
    /// Unscaled by clip length and not wrapped for loops: 5 seconds into a 2-second looping clip
    /// stays 5, which is how passes are counted.
    /// </summary>
    [NotCopied] private double time;
    /// <summary>
    /// True until the first step with time in it after a state starts, so that an event lying
    /// exactly at the start time, such as one at 0, is not skipped.
    /// </summary>
    [NotCopied] private bool fromInclusive;
    /// <summary>
    /// Whether the current state's OnStateEnter calls have begun without a matching exit; it keeps
    /// enters and exits paired.
    /// </summary>
    [NotCopied] private bool entered;
    /// <summary>
    /// Goes up on a state change, reset or unbind. Code that calls out keeps the earlier value and
    /// stops if it differs afterwards.
    /// </summary>
    [NotCopied] private int changes;

    /// <summary>The machine to play; a new one starts over in its default state.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            if (ReferenceEquals(controller, value))
            {
                return;
            }
            // Must come before the assignment is used: it exits the old state and takes its
            // motions off. The new controller is bound at the next use, not here.
            Unbind();
            controller = value;
        }
    }

    /// <summary>Playback multiplier on game time (0 holds the animation).</summary>
    public float Speed
    {
        get => speed;
        set => speed = CheckSpeed(value, nameof(Speed));
    }

    /// <summary>The renderer that shows the frames; null means the sprite renderer on this object.</summary>
    public SpriteRenderer? TargetRenderer { get; set; }

    /// <summary>
    /// Reading this binds if needed, so it reports the default state even before the first step.
    /// </summary>
    public AnimatorStateInfo CurrentState => Bind() ? InfoOf(current!) : AnimatorStateInfo.None;

    public bool IsInState(string stateName) => Bind() && current!.Name == stateName;

    /// <summary>The id of a parameter for the by-id accessors (ids are the controller's, the same on every animator).</summary>
    public int ParameterId(string name)
    {
        // The -1 returned here is refused by Accepts without a second warning.
        if (!Bind())
        {
            Log.Warning($"Animator on '{ObjectName}' has no controller to find parameter '{name}' in.");
            return -1;
        }
        return bound!.ParameterId(name);
    }

    public void SetBool(string name, bool value) => SetBool(ParameterId(name), value);

    public void SetBool(int id, bool value) => Write(id, AnimatorParameterKind.Bool, value ? 1d : 0d);

    /// <summary>A bool's value; also tells whether a trigger is set.</summary>
    public bool GetBool(string name) => GetBool(ParameterId(name));

    /// <summary>
    /// Readable runs first and may bind, so values has its full size by the time it is indexed.
    /// </summary>
    public bool GetBool(int id) => Readable(id, AnimatorParameterKind.Bool) && values[id] != 0d;

    public void SetInteger(string name, int value) => SetInteger(ParameterId(name), value);

    public void SetInteger(int id, int value) => Write(id, AnimatorParameterKind.Int, value);

    public int GetInteger(string name) => GetInteger(ParameterId(name));

    public int GetInteger(int id) => Readable(id, AnimatorParameterKind.Int) ? (int)values[id] : 0;

    public void SetFloat(string name, float value) => SetFloat(ParameterId(name), value);

    public void SetFloat(int id, float value) => Write(id, AnimatorParameterKind.Float, value);

    public float GetFloat(string name) => GetFloat(ParameterId(name));

    public float GetFloat(int id) => Readable(id, AnimatorParameterKind.Float) ? (float)values[id] : 0f;

    /// <summary>Sets a trigger; it stays set until a transition that tests it is taken, or it is reset.</summary>
    public void SetTrigger(string name) => SetTrigger(ParameterId(name));

    public void SetTrigger(int id) => Write(id, AnimatorParameterKind.Trigger, 1d);

    public void ResetTrigger(string name) => ResetTrigger(ParameterId(name));

    public void ResetTrigger(int id) => Write(id, AnimatorParameterKind.Trigger, 0d);

    /// <summary>Jumps to a state (leaving the current one, even for itself) at a normalised time.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        if (!Bind())
        {
            Log.Warning($"Animator on '{ObjectName}' has no controller to play '{stateName}' from.");
            return;
        }
        var state = bound!.FindState(stateName);
        if (state is null)
        {
            Log.Warning($"Controller '{bound.Name}' has no state '{stateName}' for the animator on '{ObjectName}'.");
            return;
        }
        // NaN, infinity and negatives start at 0. Values above 1 are kept: 1.5 on a 2-second clip
        // starts at 3 seconds, in the second pass if it loops.
        var start = float.IsFinite(normalizedTime) ? Math.Max(normalizedTime, 0f) : 0f;
        ChangeState(state, start * (double)state.Clip.Length);
        // Shows the new state at once instead of waiting for the next step.
        WriteOutput();
    }

    /// <summary>
    /// Back to the default state and the default parameter values; motion targets and the renderer are
    /// looked up again. The default state's behaviours are entered at the next step, as at the start.
    /// </summary>
    public void Rebind()
    {
        if (!Bind())
        {
            return;
        }
        // Exits while the old time and values still stand, so behaviours see the state they are
        // leaving. Their instances are kept, unlike in Rearm.
        ExitCurrent();
        rig!.Release();
        ownRenderer = null;
        ResetToDefaults();
        WriteOutput();
    }

    protected internal override void OnFrame() => Advance(World.Time.DeltaTime * speed);

    /// <summary>A reused copy starts over in its default state, as a new copy does; its last life's state is not left, that life being over.</summary>
    public void Rearm(SceneObject template)
    {
        if (bound is null)
        {
            return;
        }
        // Cleared before anything else so that the Unbind below runs no exit behaviours.
        entered = false;
        rig!.Forget();
        ownRenderer = null;
        // The setter unbinds on a change, so a difference means the field was written without it,
        // and the layout belongs to another controller.
        if (!ReferenceEquals(bound, controller))
        {
            Unbind();
            return;
        }
        // Drops the last life's behaviour instances, so fresh ones are made when a state is next
        // entered.
        Array.Clear(behaviours);
        changes = 0;
        ResetToDefaults();
    }

    /// <summary>
    /// Shared with AnimationPlayer. NaN and infinity are refused as well as negatives, since either
    /// would spoil the running time for good.
    /// </summary>
    internal static float CheckSpeed(float value, string name)
    {
        if (!float.IsFinite(value) || value < 0f)
        {
            throw new ArgumentOutOfRangeException(name, value, "Playback speed must be zero or more.");
        }
        return value;
    }

    private string ObjectName => owner?.Name ?? "(unattached)";

    private void Advance(float delta)
    {
        if (!Bind())
        {
            return;
        }
        // The default state is entered here rather than in Bind, so merely setting a parameter or
        // reading the state runs no behaviours.
        if (!entered)
        {
            EnterCurrent();
        }
        // At zero delta no events fire and no transition is taken, even if its conditions hold;
        // the output is still written.
        if (delta > 0f)
        {
            var state = current!;
            var from = time;
            var inclusive = fromInclusive;
            time += delta * (double)state.Speed;
            fromInclusive = false;
            // Taken before the first callback. An event that calls Play raises the counter, and
            // the behaviours and transitions of the old state are then passed over.
            var change = changes;
            FireEvents(state.Clip, from, inclusive, change);
            if (change == changes)
            {
                UpdateBehaviours(state, change);
            }
            if (change == changes)
            {
                TakeTransition(state, from, inclusive);
            }
        }
        WriteOutput();
    }

    private void FireEvents(AnimationClip clip, double from, bool inclusive, int change)
    {
        var events = clip.EventArray;
        if (events.Length == 0)
        {
            return;
        }
        var length = (double)clip.Length;
        var to = time;
        // A long step can span several passes. With a 2-second looping clip going from 1.9 to 4.1,
        // passes 0 to 2 are searched, and an event at 0 fires at 2 and again at 4.
        var firstPass = clip.Loop ? Math.Floor(from / length) : 0d;
        var lastPass = clip.Loop ? Math.Floor(to / length) : 0d;
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            for (var i = 0; i < events.Length; i++)
            {
                var at = (pass + events[i].NormalizedTime) * length;
                // Stopping here relies on the clip keeping its events in time order.
                if (at > to)
                {
                    break;
                }
                // The start is excluded because the step before already covered it; only the first
                // step of a state includes it.
                if (at > from || (inclusive && at == from))
                {
                    Object.SendMessage(events[i].Operation);
                    // The message switched state, so time now belongs to another clip.
                    if (change != changes)
                    {
                        return;
                    }
                }
            }
        }
    }

    private void UpdateBehaviours(AnimatorState state, int change)
    {
        var list = BehavioursOf(state);
        if (list.Length == 0)
        {
            return;
        }
        var info = InfoOf(state);
        for (var i = 0; i < list.Length && change == changes; i++)
        {
            list[i].OnStateUpdate(this, info);
        }
    }

    /// <summary>Any-state transitions first, then the state's own, each in the order added; at most one a step.</summary>
    private void TakeTransition(AnimatorState state, double from, bool inclusive)
    {
        var anyState = bound!.AnyStateTransitions;
        for (var i = 0; i < anyState.Count; i++)
        {
            var transition = anyState[i];
            // Without the destination test, a condition that stays true would restart the same
            // state at every step. A state's own transitions may lead back to itself.
            if (transition.Destination != state && CanTake(transition, state, from, inclusive))
            {
                Take(transition);
                return;
            }
        }
        var own = state.Transitions;
        for (var i = 0; i < own.Count; i++)
        {
            if (CanTake(own[i], state, from, inclusive))
            {
                Take(own[i]);
                return;
            }
        }
    }

    private bool CanTake(AnimatorTransition transition, AnimatorState state, double from, bool inclusive) =>
        (!transition.HasExitTime || transition.ExitPointPassed(state.Clip, from, time, inclusive))
        && transition.ConditionsHold(values);

    private void Take(AnimatorTransition transition)
    {
        // Comes before the change so that a trigger set by a behaviour during exit or enter is not
        // wiped.
        transition.ConsumeTriggers(values);
        ChangeState(transition.Destination, 0d);
    }

    private void ChangeState(AnimatorState state, double startTime)
    {
        ExitCurrent();
        // Raised before the enter calls, so a nested change made by one of them is told apart from
        // this one.
        changes++;
        current = state;
        time = startTime;
        fromInclusive = true;
        EnterCurrent();
    }

    private void EnterCurrent()
    {
        // Set before the calls, so a behaviour that switches state from OnStateEnter still gets
        // its exit.
        entered = true;
        var state = current!;
        var list = BehavioursOf(state);
        if (list.Length == 0)
        {
            return;
        }
        var change = changes;
        var info = InfoOf(state);
        // Stops once a behaviour has switched state. One that throws is reported and the rest
        // still run.
        for (var i = 0; i < list.Length && change == changes; i++)
        {
            try
            {
                list[i].OnStateEnter(this, info);
            }
            catch (Exception failure)
            {
                World.Failures.Report(this, $"{list[i].GetType().Name}.{nameof(StateBehaviour.OnStateEnter)}", failure);
            }
        }
    }

    private void ExitCurrent()
    {
        if (!entered)
        {
            return;
        }
        // Cleared first, so a state change made inside OnStateExit does not run these exits again.
        entered = false;
        var state = current!;
        var list = BehavioursOf(state);
        var info = InfoOf(state);
        for (var i = 0; i < list.Length; i++)
        {
            try
            {
                list[i].OnStateExit(this, info);
            }
            catch (Exception failure)
            {
                World.Failures.Report(this, $"{list[i].GetType().Name}.{nameof(StateBehaviour.OnStateExit)}", failure);
            }
        }
    }

    /// <summary>
    /// Made once per state for this animator and reused on later visits, so a behaviour's fields
    /// last between them.
    /// </summary>
    private StateBehaviour[] BehavioursOf(AnimatorState state) => behaviours[state.Id] ??= state.CreateBehaviours();

    private void WriteOutput()
    {
        var state = current;
        // A callback may have replaced the controller during the step, leaving no state and no rig
        // to write with.
        if (state is null || owner is null)
        {
            return;
        }
        var clip = state.Clip;
        var frames = clip.FrameArray;
        if (frames.Length > 0 && FrameRenderer() is { } renderer)
        {
            var sprite = frames[clip.FrameIndexAt(time)];
            // Assigns the sprite only when the frame differs from the one shown.
            if (!ReferenceEquals(renderer.Sprite, sprite))
            {
                renderer.Sprite = sprite;
            }
        }
        // Runs even for a clip without motions, so the rig can take off those of the state before.
        rig!.Apply(Transform, clip.MotionArray, state.MotionSlots, new MotionTime(clip.NormalizedAt(time), (float)time, clip.Length));
    }

    private SpriteRenderer? FrameRenderer() => FrameRenderers.Resolve(this, TargetRenderer, ref ownRenderer);

    private AnimatorStateInfo InfoOf(AnimatorState state)
    {
        var clip = state.Clip;
        // For a 2-second looping clip at 5 seconds this gives a fraction of 0.5, 2 completed
        // passes and a time of 5.
        return new AnimatorStateInfo(state.Name, state.Id, clip.NormalizedAt(time), clip.PassesAt(time), clip.Length, (float)time, clip.Loop);
    }

    private bool Bind()
    {
        if (bound is not null)
        {
            return true;
        }
        if (controller is null)
        {
            return false;
        }
        controller.MarkInUse();
        bound = controller;
        values = new double[controller.Parameters.Count];
        behaviours = new StateBehaviour[]?[controller.States.Count];
        rig = new MotionRig(controller.MotionTargets, Vector3.UnitZ);
        // Needs bound and values already in place. Later calls to Bind return early, so parameters
        // set before the first step survive it.
        ResetToDefaults();
        return true;
    }

    private void Unbind()
    {
        if (bound is null)
        {
            return;
        }
        // Needs bound, current and behaviours intact, so it precedes the clearing below.
        ExitCurrent();
        rig!.Release();
        bound = null;
        current = null;
        rig = null;
        values = [];
        behaviours = [];
        // Tells a step still running that its state is gone, so it does not go on to read
        // transitions from a null controller.
        changes++;
    }

    private void ResetToDefaults()
    {
        var parameters = bound!.Parameters;
        for (var i = 0; i < parameters.Count; i++)
        {
            values[i] = parameters[i].DefaultValue;
        }
        changes++;
        current = bound.DefaultState;
        time = 0d;
        fromInclusive = true;
        // Leaves the enter calls to the next Advance; a Play before then replaces the default
        // state without entering or exiting it.
        entered = false;
    }

    private void Write(int id, AnimatorParameterKind kind, double value)
    {
        if (Accepts(id, kind, readsTrigger: false))
        {
            values[id] = value;
        }
    }

    /// <summary>
    /// Reading as a bool also accepts a trigger; writing does not, so SetBool on a trigger is
    /// refused with a warning.
    /// </summary>
    private bool Readable(int id, AnimatorParameterKind kind) => Accepts(id, kind, readsTrigger: kind == AnimatorParameterKind.Bool);

    /// <summary>Whether <paramref name="id"/> names a parameter of this kind; -1 (an unknown name, already reported) is quietly refused.</summary>
    private bool Accepts(int id, AnimatorParameterKind kind, bool readsTrigger)
    {
        if (id == -1)
        {
            return false;
        }
        if (!Bind())
        {
            Log.Warning($"Animator on '{ObjectName}' has no controller.");
            return false;
        }
        var parameters = bound!.Parameters;
        // The unsigned cast catches negatives too: -5 becomes a huge number and fails the same
        // test as an id past the end.
        if ((uint)id >= (uint)parameters.Count)
        {
            Log.Warning($"Controller '{bound.Name}' has no parameter with id {id}.");
            return false;
        }
        var actual = parameters[id].Kind;
        if (actual == kind || (readsTrigger && actual == AnimatorParameterKind.Trigger))
        {
            return true;
        }
        Log.Warning($"Parameter '{parameters[id].Name}' of controller '{bound.Name}' is of kind {actual}, not {kind}.");
        return false;
    }
}
