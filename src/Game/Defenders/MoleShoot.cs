/*
 * Fires each volley as a routine, so Fire returns at once and the shots follow over later frames.
 * The attack flag goes up before each wind-up and down after each shot's pause.
 */
using System.Numerics;
using Keb.Game.Lawn;
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Routines;

namespace Keb.Game.Defenders;

/// <summary>The mole: like the ordinary shooter, but it pops up (<see cref="AttackParameter"/>) and winds up before each projectile.</summary>
public sealed class MoleShoot : VolleyShooter
{
    public const string AttackParameter = "isAttack";

    private const float DuckSeconds = 0.1f;

    public SceneObject?[] bullets = [];
    public Vector3 bulletOffset;
    public float attackInterval;
    public float interval;
    public Animator? anim;

    protected override bool SeesZombie(SearchZombie search) => search.IsZombieInRange(Row, 0f, range);

    protected override void Fire() => StartRoutine(Shoot());

    /// <summary>
    /// Successive shots are interval + DuckSeconds + attackInterval apart: with 0.2 and 0.5 for the
    /// two fields, 0.2 + 0.1 + 0.5 = 0.8 seconds.
    /// </summary>
    private IEnumerator<Wait> Shoot()
    {
        // Taken once, so the whole volley leaves from one point.
        var origin = Position + bulletOffset;
        foreach (var template in bullets)
        {
            SetBool(anim, AttackParameter, true);
            yield return Wait.ForSeconds(attackInterval);
            Shot(template, origin, Row);
            yield return Wait.ForSeconds(interval);
            SetBool(anim, AttackParameter, false);
            yield return Wait.ForSeconds(DuckSeconds);
        }
    }
}
