using System.Numerics;
using Keb.Platform.Animation;
using Keb.Platform.Core;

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
        if (ZombieParts.RootOf(animator) is { } root)
        {
            TakeOff(root);
        }
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state)
    {
        if (ZombieParts.RootOf(animator) is { } root)
        {
            Land(root);
        }
    }

    /// <summary>Puts the vaulter past the defender it vaults.</summary>
    public static void TakeOff(SceneObject root) => root.Transform.Translate(new Vector3(-VaultLength, 0f, 0f));

    /// <summary>Lets the vaulter bite again; one that died in the air stays out of the fight.</summary>
    public static void Land(SceneObject root)
    {
        var attack = root.GetComponent<NewZombieAttack>();
        if (attack is not null && root.GetComponent<NewZombieHealthy>() is { HasEnded: false })
        {
            attack.Enabled = true;
        }
    }
}
