using System.Collections;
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

    // Each side's last shot steps and routine, used again by its next shot once they are done.
    [NotCopied] private SideShot? right;
    [NotCopied] private SideShot? left;
    [NotCopied] private Routine? rightRoutine;
    [NotCopied] private Routine? leftRoutine;

    protected override void OnFrame()
    {
        if (search is null)
        {
            return;
        }
        if (HasCooledDown(ref rightCdLeft) && search.IsZombieInRange(Row, 0f, range))
        {
            Shoot(ref right, ref rightRoutine, rightward: true);
            rightCdLeft = cd;
        }
        if (HasCooledDown(ref leftCdLeft) && search.IsZombieInRange(Row, -range, 0f))
        {
            Shoot(ref left, ref leftRoutine, rightward: false);
            leftCdLeft = cd;
        }
    }

    private void Shoot(ref SideShot? side, ref Routine? routine, bool rightward)
    {
        if (side is null || routine is not { IsDone: true })
        {
            side = new SideShot(this, rightward);
        }
        side.Begin();
        routine = RestartRoutine(routine, side);
    }

    /// <summary>One side's shot: the pop-up, the wind-up, then the projectile (turned back for the left side).</summary>
    private sealed class SideShot(TwinGiraffes giraffes, bool rightward) : IEnumerator<Wait>
    {
        private bool woundUp;

        public Wait Current { get; private set; }

        object IEnumerator.Current => Current;

        public void Begin() => woundUp = false;

        public bool MoveNext()
        {
            if (!woundUp)
            {
                woundUp = true;
                SetBool(giraffes.anim, MoleShoot.AttackParameter, true);
                Current = Wait.ForSeconds(giraffes.attackInterval);
                return true;
            }
            var shot = giraffes.Shot(giraffes.bullet, giraffes.Position + (rightward ? giraffes.rightOffset : giraffes.leftOffset), giraffes.Row);
            if (!rightward)
            {
                shot?.GetComponent<IRowBullet>()?.Reverse();
            }
            SetBool(giraffes.anim, MoleShoot.AttackParameter, false);
            return false;
        }

        public void Reset() => woundUp = false;

        public void Dispose()
        {
        }
    }
}
