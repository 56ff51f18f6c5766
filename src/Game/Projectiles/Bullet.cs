using System.Numerics;
using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Game.Zombies;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Projectiles;

/// <summary>
/// The ordinary projectile: flies along its own x axis in one row and hits the nearest zombie in the
/// stretch <see cref="range"/> ahead of it — or in the stretch it crossed this frame, so a long frame
/// cannot carry it through a zombie — then ends with its hit effect; it also ends off screen.
/// </summary>
public class Bullet : Component, IRowBullet
{
    public const float EffectSeconds = 0.2f;

    public SceneObject? effect;
    public int atk;
    public float speed;
    public float range;
    public bool rightward = true;
    public GameModel model = null!;
    public SearchZombie search = null!;
    public SceneObject? target;

    private int storedRow = -1;
    [NotCopied] private SpriteRenderer? sprite;

    // A sideways drift into a neighbouring row, after the flight's own move, for a few moments from the next frame.
    private Vector3 driftVelocity;
    private float driftSeconds;
    private float drifted;

    bool IRowBullet.rightward => rightward;

    /// <summary>The row it flies in; writing a lawn row (0 to 4) also records it in that row's projectile list.</summary>
    public int row
    {
        get => storedRow;
        set
        {
            storedRow = value;
            if (LawnMode.IsLawnRow(value))
            {
                model.bulletsByRow[value].Add(Object);
            }
        }
    }

    protected override void OnCreate()
    {
        model = GameModel.Instance;
        search = GetComponent<SearchZombie>()!;
        sprite = GetComponent<SpriteRenderer>();
        storedRow = -1;
    }

    protected override void OnFrame()
    {
        var step = MathF.Abs(speed * World.Time.DeltaTime);
        Transform.Translate(new Vector3(speed * World.Time.DeltaTime, 0f, 0f));
        target = !LawnMode.IsLawnRow(storedRow) ? null
            : rightward ? search.SearchClosetZombie(storedRow, -step, range)
            : search.SearchClosetZombie(storedRow, -range, step);
        if (target.Exists())
        {
            target.GetComponent<NewZombieHealthy>()?.Damage(atk);
            OnHit();
            return;
        }
        if (ScreenEdges.IsOffScreen(Transform.Position))
        {
            OnHit();
            return;
        }
        Drift();
    }

    /// <summary>Moves the projectile by <paramref name="offset"/> along its own axes over <paramref name="seconds"/>, beside its flight.</summary>
    public void DriftBy(Vector3 offset, float seconds)
    {
        (driftVelocity, driftSeconds, drifted) = (offset / seconds, seconds, 0f);
    }

    private void Drift()
    {
        if (drifted >= driftSeconds)
        {
            return;
        }
        var delta = World.Time.DeltaTime;
        drifted += delta;
        Transform.Translate(driftVelocity * delta);
    }

    /// <summary>Turns the projectile about its y axis: it flies, and hits, the other way.</summary>
    public void Reverse()
    {
        rightward = !rightward;
        Transform.Rotate(new Vector3(0f, 180f, 0f));
    }

    /// <summary>Takes the projectile out of its row's list and off the lawn (back to the pool that made it).</summary>
    public void DoDestroy()
    {
        if (LawnMode.IsLawnRow(storedRow))
        {
            model.bulletsByRow[storedRow].Remove(Object);
        }
        World.Copies.Release(Object);
    }

    /// <summary>The end of the flight: the hit effect where it ends, then away.</summary>
    protected virtual void OnHit()
    {
        if (effect.Exists())
        {
            var splash = World.Copies.Take(effect, Transform.Position, Quaternion.Identity);
            var splashSprite = splash.GetComponent<SpriteRenderer>();
            if (splashSprite is not null && sprite is not null)
            {
                splashSprite.SortingOrder = sprite.SortingOrder + 1;
            }
            World.Copies.Release(splash, EffectSeconds);
        }
        DoDestroy();
    }
}
