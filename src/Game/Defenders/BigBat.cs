using System.Numerics;
using Keb.Game.Lawn;
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Routines;

namespace Keb.Game.Defenders;

/// <summary>The bats: one burst per volley, wings busy for <see cref="attackTime"/>.</summary>
public abstract class BatShooter : VolleyShooter
{
    public const string AttackParameter = "isAttacking";

    public SceneObject? bullet;
    public Vector3 bulletOffset;
    public float attackTime;
    public Animator? animator;

    protected override void OnCreate()
    {
        base.OnCreate();
        animator = LawnScene.AnimalAnimator(this);
    }

    protected override void Fire() => StartRoutine(Shoot());

    /// <summary>Makes the burst and tells it what it needs.</summary>
    protected abstract void Release(SceneObject burst);

    private IEnumerator<Wait> Shoot()
    {
        var burst = Spawn(bullet, Position + bulletOffset);
        if (burst is not null)
        {
            Release(burst);
        }
        SetBool(animator, AttackParameter, true);
        yield return Wait.ForSeconds(attackTime);
        SetBool(animator, AttackParameter, false);
    }
}

/// <summary>The bat: a sonar burst over a stretch of its row, at a zombie up to <see cref="AnimalShooter.range"/> ahead.</summary>
public sealed class BigBat : BatShooter
{
    protected override bool SeesZombie(SearchZombie search) => search.IsZombieInRange(Row, 0f, range);

    protected override void Release(SceneObject burst)
    {
        if (burst.GetComponent<IBurstBullet>() is { } wave)
        {
            wave.row = Row;
        }
        LawnScene.SetOrder(burst, LawnScene.RowOrder(Row, ProjectileOrderOffset));
    }
}

/// <summary>The owl: a ring burst at any zombie within <see cref="AnimalShooter.range"/> of it, in any row, behind it too.</summary>
public sealed class KingBat : BatShooter
{
    public const string BulletChild = "bullet";

    protected override bool SeesZombie(SearchZombie search) => search.IsZombieInRange(range);

    protected override void Release(SceneObject burst)
    {
        if (burst.Transform.Find(BulletChild)?.Object.GetComponent<SpriteRenderer>() is { } picture)
        {
            picture.SortingOrder = LawnScene.RowOrder(Row, ProjectileOrderOffset);
        }
    }
}
