using System.Numerics;
using Keb.Platform.Animation;

namespace Keb.Game.Zombies;

/// <summary>
/// On the pole vault's animation state: the vault's pictures start one unit right of where they land,
/// so the zombie is put past the defender as the vault begins, and may bite again once it has landed.
/// </summary>
public sealed class JumpAction : StateBehaviour
{
    public const float VaultLength = 1f;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state)
    {
        var root = ZombieParts.RootOf(animator);
        root?.Transform.Translate(new Vector3(-VaultLength, 0f, 0f));
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state)
    {
        var root = ZombieParts.RootOf(animator);
        var attack = root?.GetComponent<NewZombieAttack>();
        // A vaulter that died in the air stays out of the fight.
        if (attack is not null && root!.GetComponent<NewZombieHealthy>() is { HasEnded: false })
        {
            attack.Enabled = true;
        }
    }
}
