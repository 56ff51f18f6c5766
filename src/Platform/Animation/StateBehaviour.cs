namespace Keb.Platform.Animation;

/// <summary>
/// Code attached to a controller state. Every animator makes its own instances (from the state's
/// factories, when it first enters the state), so a behaviour may keep per-animator fields.
/// </summary>
public abstract class StateBehaviour
{
    /// <summary>The state became current.</summary>
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo state)
    {
    }

    /// <summary>Each step the state plays, after its time advanced and before transitions are tested.</summary>
    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo state)
    {
    }

    /// <summary>The state is being left (a transition, a jump, a rebind or a new controller).</summary>
    public virtual void OnStateExit(Animator animator, AnimatorStateInfo state)
    {
    }
}
