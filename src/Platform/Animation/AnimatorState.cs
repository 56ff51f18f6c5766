using Keb.Platform.Core;

namespace Keb.Platform.Animation;

/// <summary>A state of a controller: the clip it plays, its speed, its transitions out and its behaviours.</summary>
[SharedWithCopies]
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> transitions = [];
    private readonly List<Func<StateBehaviour>> behaviourFactories = [];
    private float speed;

    internal AnimatorState(AnimatorController controller, int id, string name, AnimationClip clip, float speed)
    {
        Controller = controller;
        Id = id;
        Name = name;
        Clip = clip;
        Speed = speed;
    }

    public AnimatorController Controller { get; }

    /// <summary>The state's index in its controller.</summary>
    public int Id { get; }

    public string Name { get; }

    public AnimationClip Clip { get; }

    /// <summary>Playback rate of this state, on top of the animator's own speed.</summary>
    public float Speed
    {
        get => speed;
        set
        {
            Controller.ThrowIfInUse();
            speed = Animator.CheckSpeed(value, nameof(Speed));
        }
    }

    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    public int BehaviourCount => behaviourFactories.Count;

    /// <summary>Motion slots of the animator rig, one per motion of the clip; set when the controller goes into use.</summary>
    internal int[] MotionSlots { get; set; } = [];

    public AnimatorTransition AddTransition(AnimatorState destination)
    {
        var transition = Controller.MakeTransition(this, destination);
        transitions.Add(transition);
        return transition;
    }

    /// <summary>Attaches a behaviour; <paramref name="factory"/> makes one instance per animator.</summary>
    public AnimatorState AddBehaviour(Func<StateBehaviour> factory)
    {
        ArgumentNullException.ThrowIfNull(factory);
        Controller.ThrowIfInUse();
        behaviourFactories.Add(factory);
        return this;
    }

    public AnimatorState AddBehaviour<T>()
        where T : StateBehaviour, new() => AddBehaviour(static () => new T());

    public override string ToString() => Name;

    internal StateBehaviour[] CreateBehaviours()
    {
        if (behaviourFactories.Count == 0)
        {
            return [];
        }
        var made = new StateBehaviour[behaviourFactories.Count];
        for (var i = 0; i < made.Length; i++)
        {
            made[i] = behaviourFactories[i]() ?? throw new InvalidOperationException($"A behaviour factory of state '{Name}' returned nothing.");
        }
        return made;
    }
}
