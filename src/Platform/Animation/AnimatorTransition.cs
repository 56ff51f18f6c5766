namespace Keb.Platform.Animation;

/// <summary>
/// A switch from one state (or from any state) to another, taken at once when all its conditions hold.
/// With an exit time it is only taken as playback passes that point: on a looping state at that
/// fraction of every later pass too (exit time 1 = "at the end of a pass"), on a state played once at
/// any moment after it.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly AnimatorController controller;
    private readonly List<AnimatorCondition> conditions = [];

    internal AnimatorTransition(AnimatorController controller, AnimatorState? source, AnimatorState destination)
    {
        this.controller = controller;
        Source = source;
        Destination = destination;
    }

    /// <summary>The state this leaves; null for a transition from any state.</summary>
    public AnimatorState? Source { get; }

    public AnimatorState Destination { get; }

    public bool HasExitTime { get; private set; }

    /// <summary>Normalised time of the state (passes included) at which the transition may be taken.</summary>
    public float ExitTime { get; private set; }

    public IReadOnlyList<AnimatorCondition> Conditions => conditions;

    public AnimatorTransition When(string parameter, ConditionMode mode, double threshold = 0d)
    {
        controller.ThrowIfInUse();
        var found = controller.RequireParameter(parameter);
        if (!AnimatorCondition.Fits(mode, found.Kind))
        {
            throw new ArgumentException($"Condition {mode} does not apply to {found.Kind} parameter '{parameter}' in controller '{controller.Name}'.", nameof(mode));
        }
        conditions.Add(new AnimatorCondition(found.Id, mode, threshold));
        return this;
    }

    public AnimatorTransition WhenTrue(string parameter) => When(parameter, ConditionMode.IsTrue);

    public AnimatorTransition WhenFalse(string parameter) => When(parameter, ConditionMode.IsFalse);

    public AnimatorTransition WhenEqual(string parameter, int value) => When(parameter, ConditionMode.EqualTo, value);

    public AnimatorTransition WhenNotEqual(string parameter, int value) => When(parameter, ConditionMode.NotEqualTo, value);

    public AnimatorTransition WhenGreater(string parameter, float value) => When(parameter, ConditionMode.GreaterThan, value);

    public AnimatorTransition WhenLess(string parameter, float value) => When(parameter, ConditionMode.LessThan, value);

    public AnimatorTransition WhenTriggered(string parameter) => When(parameter, ConditionMode.Triggered);

    public AnimatorTransition AfterExitTime(float normalizedTime)
    {
        controller.ThrowIfInUse();
        if (!float.IsFinite(normalizedTime) || normalizedTime < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(normalizedTime), normalizedTime, "Exit time must be zero or more.");
        }
        HasExitTime = true;
        ExitTime = normalizedTime;
        return this;
    }

    internal bool ConditionsHold(double[] values)
    {
        for (var i = 0; i < conditions.Count; i++)
        {
            if (!conditions[i].Holds(values))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Whether playback from <paramref name="from"/> to <paramref name="to"/> seconds passed an exit point.</summary>
    internal bool ExitPointPassed(AnimationClip clip, double from, double to, bool fromInclusive)
    {
        var start = (from / clip.Length) - ExitTime;
        var end = (to / clip.Length) - ExitTime;
        if (!clip.Loop)
        {
            return end >= 0d;
        }
        // Exit points lie at whole numbers of this shifted scale: ExitTime, ExitTime + 1, ...
        var point = Math.Floor(end);
        return point >= 0d && (point > start || (fromInclusive && point == start));
    }

    internal void ConsumeTriggers(double[] values)
    {
        for (var i = 0; i < conditions.Count; i++)
        {
            if (conditions[i].Mode == ConditionMode.Triggered)
            {
                values[conditions[i].Parameter] = 0d;
            }
        }
    }

    internal void Validate()
    {
        if (conditions.Count == 0 && !HasExitTime)
        {
            var from = Source?.Name ?? "any state";
            throw new InvalidOperationException($"Transition {from} → {Destination.Name} in controller '{controller.Name}' needs a condition or an exit time.");
        }
    }
}
