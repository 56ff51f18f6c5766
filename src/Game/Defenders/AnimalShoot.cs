using System.Numerics;
using Keb.Game.Lawn;
using Keb.Platform.Core;
using Keb.Platform.Routines;

namespace Keb.Game.Defenders;

/// <summary>The ordinary shooter: at a zombie up to <see cref="AnimalShooter.range"/> ahead in its row it fires its projectiles in turn, <see cref="interval"/> apart.</summary>
public sealed class AnimalShoot : VolleyShooter
{
    public SceneObject?[] bullets = [];
    public Vector3 bulletOffset;
    public float attackInterval;
    public float interval;

    protected override bool SeesZombie(SearchZombie search) => search.IsZombieInRange(Row, 0f, range);

    protected override void Fire()
    {
        ShowShot();
        StartRoutine(Shoot());
    }

    private IEnumerator<Wait> Shoot()
    {
        var origin = Position + bulletOffset;
        foreach (var template in bullets)
        {
            Shot(template, origin, Row);
            yield return Wait.ForSeconds(interval);
        }
    }
}
