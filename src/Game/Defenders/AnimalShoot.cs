using System.Collections;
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

    // The last volley's steps and routine, used again by the next volley once they are done.
    [NotCopied] private Volley? volley;
    [NotCopied] private Routine? volleyRoutine;

    protected override bool SeesZombie(SearchZombie search) => search.IsZombieInRange(Row, 0f, range);

    protected override void Fire()
    {
        ShowShot();
        if (volley is null || volleyRoutine is not { IsDone: true })
        {
            // None yet, or the last volley is still going (a cool-down shorter than the volley): it keeps its own.
            volley = new Volley(this);
        }
        volley.Begin(Position + bulletOffset);
        volleyRoutine = RestartRoutine(volleyRoutine, volley);
    }

    /// <summary>A volley's steps: each projectile in turn from where the volley began, each followed by the interval.</summary>
    private sealed class Volley(AnimalShoot shooter) : IEnumerator<Wait>
    {
        private Vector3 origin;
        private int next;

        public Wait Current { get; private set; }

        object IEnumerator.Current => Current;

        public void Begin(Vector3 from) => (origin, next) = (from, 0);

        public bool MoveNext()
        {
            if (next >= shooter.bullets.Length)
            {
                return false;
            }
            shooter.Shot(shooter.bullets[next++], origin, shooter.Row);
            Current = Wait.ForSeconds(shooter.interval);
            return true;
        }

        public void Reset() => next = 0;

        public void Dispose()
        {
        }
    }
}
