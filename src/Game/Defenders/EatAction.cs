using Keb.Platform.Animation;
using Keb.Platform.Services;

namespace Keb.Game.Defenders;

/// <summary>On the eating state of a picture: as the state ends, the defender (the picture's parent) bites.</summary>
public sealed class EatAction : StateBehaviour
{
    public const string EatMessage = "DoEat";

    public override void OnStateExit(Animator animator, AnimatorStateInfo state)
    {
        Log.Info("DoEat!!!!!!!!");
        animator.Transform.Parent?.Object.SendMessage(EatMessage);
    }
}
