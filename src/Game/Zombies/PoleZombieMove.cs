using Keb.Platform.Animation;
using Keb.Platform.Core;

namespace Keb.Game.Zombies;

/// <summary>
/// The pole vaulter runs with its pole, bite off, until it meets its first defender: it vaults over it,
/// or drops the pole in front of one tagged "UnableJump" and bites it. Either way it walks on at <see cref="walkSpeed"/>.
/// </summary>
public sealed class PoleZombieMove : NewZombieMove
{
    /// <summary>Defenders the pole zombie cannot vault over carry this tag.</summary>
    public const string UnableJumpTag = "UnableJump";

    public float walkSpeed = 0.1f;
    public Animator animator = null!;
    public NewZombieAttack attack = null!;
    public bool jumped;

    [NotCopied] private int jumpId = -1;
    [NotCopied] private int giveUpId = -1;

    protected override void OnCreate()
    {
        base.OnCreate();
        animator = ZombieParts.BodyAnimator(Object);
        attack = GetComponent<NewZombieAttack>()!;
        attack.Enabled = false;
        jumpId = animator.ParameterId(ZombieParameters.Jump);
        giveUpId = animator.ParameterId(ZombieParameters.GiveUp);
    }

    protected override void OnFrame()
    {
        Walk();
        if (jumped)
        {
            return;
        }
        var defender = attack.SearchAnimal();
        if (!defender.Exists())
        {
            return;
        }
        if (defender.CompareTag(UnableJumpTag))
        {
            animator.SetTrigger(giveUpId);
            attack.Enabled = true;
        }
        else
        {
            animator.SetTrigger(jumpId);
            if (!animator.Enabled)
            {
                // Invisible rounds switch the animator off, and with it the vault's state: vault at once.
                JumpAction.TakeOff(Object);
                JumpAction.Land(Object);
            }
        }
        jumped = true;
        speed = walkSpeed;
    }
}
