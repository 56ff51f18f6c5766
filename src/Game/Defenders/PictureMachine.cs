using Keb.Platform.Animation;

namespace Keb.Game.Defenders;

/// <summary>
/// Builds one animator controller from an animal's pictures: a state for each picture state asked for
/// that has frames, and the transitions between them. Parameters are always added, so a behaviour may
/// set them whatever pictures exist.
/// </summary>
internal sealed class PictureMachine
{
    /// <summary>How long a state without frames lasts when a behaviour needs it to pass.</summary>
    private const float StandInSeconds = 0.5f;

    private readonly IDefenderPictures pictures;
    private readonly string animal;
    private readonly Dictionary<string, AnimatorState?> states = new(StringComparer.Ordinal);

    public PictureMachine(IDefenderPictures pictures, string animal, string name)
    {
        this.pictures = pictures;
        this.animal = animal;
        Controller = new AnimatorController(name);
    }

    public AnimatorController Controller { get; }

    /// <summary>The state of that name, if the pictures have frames for it.</summary>
    public AnimatorState? State(string name)
    {
        if (states.TryGetValue(name, out var known))
        {
            return known;
        }
        var frames = pictures.Frames(animal, name);
        var state = frames is null || frames.Sprites.Count == 0
            ? null
            : Controller.AddState(name, new AnimationClip($"{animal} {name}", [.. frames.Sprites], frames.FrameRate, frames.Loop));
        states[name] = state;
        return state;
    }

    /// <summary>The state of that name; without frames, a still one that still passes its time.</summary>
    public AnimatorState Required(string name, bool loop = true)
    {
        if (State(name) is { } state)
        {
            return state;
        }
        var standIn = Controller.AddState(name, new AnimationClip($"{animal} {name}", StandInSeconds, loop));
        states[name] = standIn;
        return standIn;
    }

    /// <summary>The first of the named states that has frames; the last one stands in if none has.</summary>
    public AnimatorState FirstOf(params string[] names)
    {
        foreach (var name in names)
        {
            if (State(name) is { } state)
            {
                return state;
            }
        }
        return Required(names[^1]);
    }

    public void Bool(string name)
    {
        if (!Has(name))
        {
            Controller.AddBool(name);
        }
    }

    public void Trigger(string name)
    {
        if (!Has(name))
        {
            Controller.AddTrigger(name);
        }
    }

    public void Integer(string name, int value)
    {
        if (!Has(name))
        {
            Controller.AddInteger(name, value);
        }
    }

    /// <summary><paramref name="from"/> ⇄ the state while the bool <paramref name="flag"/> is on.</summary>
    public void While(AnimatorState from, string state, string flag)
    {
        Bool(flag);
        if (State(state) is not { } to)
        {
            return;
        }
        from.AddTransition(to).WhenTrue(flag);
        to.AddTransition(from).WhenFalse(flag);
    }

    /// <summary>From any state into the named one while <paramref name="flag"/> is on, back to <paramref name="home"/> when it goes off.</summary>
    public void WhileFromAny(AnimatorState home, string state, string flag)
    {
        Bool(flag);
        if (State(state) is not { } to)
        {
            return;
        }
        Controller.AddAnyStateTransition(to).WhenTrue(flag);
        to.AddTransition(home).WhenFalse(flag);
    }

    /// <summary><paramref name="from"/> plays the state once on <paramref name="trigger"/>, then goes back.</summary>
    public void Once(AnimatorState from, string state, string trigger)
    {
        Trigger(trigger);
        if (State(state) is not { } to)
        {
            return;
        }
        from.AddTransition(to).WhenTriggered(trigger);
        to.AddTransition(from).AfterExitTime(1f);
    }

    /// <summary>From any state into the named one for good on <paramref name="trigger"/>.</summary>
    public AnimatorState? OnTrigger(string state, string trigger)
    {
        Trigger(trigger);
        if (State(state) is not { } to)
        {
            return null;
        }
        Controller.AddAnyStateTransition(to).WhenTriggered(trigger);
        return to;
    }

    /// <summary>Damaged looks down a chain of states as the integer <paramref name="hp"/> falls below each stage.</summary>
    public void Stages(AnimatorState healthy, string hp, int fullHp, IReadOnlyList<int> stages, params string[] looks)
    {
        Integer(hp, fullHp);
        var from = healthy;
        for (var i = 0; i < stages.Count && i < looks.Length; i++)
        {
            if (State(looks[i]) is not { } look)
            {
                continue;
            }
            from.AddTransition(look).WhenLess(hp, stages[i]);
            from = look;
        }
    }

    private bool Has(string name)
    {
        foreach (var parameter in Controller.Parameters)
        {
            if (parameter.Name == name)
            {
                return true;
            }
        }
        return false;
    }
}
