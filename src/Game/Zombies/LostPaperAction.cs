using Keb.Game.Shell.Sound;
using Keb.Platform.Animation;
using Keb.Platform.Audio;

namespace Keb.Game.Zombies;

/// <summary>
/// On the newspaper-tearing animation state: the zombie stands still while it takes in the loss, then
/// walks and bites faster with a roar.
/// </summary>
public sealed class LostPaperAction : StateBehaviour
{
    public AudioClip? angrySound;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state)
    {
        var move = ZombieParts.RootOf(animator)?.GetComponent<PaperZombieMove>();
        if (move is not null)
        {
            move.speed = 0f;
        }
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state)
    {
        var root = ZombieParts.RootOf(animator);
        var move = root?.GetComponent<PaperZombieMove>();
        if (move is not null)
        {
            move.speed = move.angrySpeed;
        }
        var attack = root?.GetComponent<PaperZombieAttack>();
        if (attack is not null)
        {
            attack.cd = attack.angryCd;
        }
        AudioManager.GetInstance().PlaySound(angrySound);
    }
}
