using Keb.Game.Zombies;
using Keb.Platform.Core;

namespace Keb.Game.Projectiles;

/// <summary>A projectile that also slows the zombie it hit, even one the hit has killed.</summary>
public sealed class SnowBullet : Bullet
{
    public float downRatio;
    public float effectiveTime;

    protected override void OnHit()
    {
        base.OnHit();
        if (target.Exists())
        {
            target.GetComponent<ZombieAbnormalState>()?.SpeedDown(effectiveTime, downRatio);
        }
    }
}
