using System.Numerics;
using Keb.Game.Lawn;
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Routines;

namespace Keb.Game.Defenders;

/// <summary>The twin giraffes: two sides, each with its own timer, one firing ahead and one firing back along the row.</summary>
public sealed class TwinGiraffes : AnimalShooter
{
    public SceneObject? bullet;
    public Vector3 rightOffset;
    public Vector3 leftOffset;
    public float attackInterval;
    public float rightCdLeft;
    public float leftCdLeft;
    public Animator? anim;

    protected override void OnFrame()
    {
        if (search is null)
        {
            return;
        }
        if (HasCooledDown(ref rightCdLeft) && search.IsZombieInRange(Row, 0f, range))
        {
            StartRoutine(RightShoot());
            rightCdLeft = cd;
        }
        if (HasCooledDown(ref leftCdLeft) && search.IsZombieInRange(Row, -range, 0f))
        {
            StartRoutine(LeftShoot());
            leftCdLeft = cd;
        }
    }

    private IEnumerator<Wait> RightShoot() => Shoot(rightward: true);

    private IEnumerator<Wait> LeftShoot() => Shoot(rightward: false);

    private IEnumerator<Wait> Shoot(bool rightward)
    {
        SetBool(anim, MoleShoot.AttackParameter, true);
        yield return Wait.ForSeconds(attackInterval);
        var shot = Shot(bullet, Position + (rightward ? rightOffset : leftOffset), Row);
        if (!rightward)
        {
            shot?.GetComponent<IRowBullet>()?.Reverse();
        }
        SetBool(anim, MoleShoot.AttackParameter, false);
    }
}
