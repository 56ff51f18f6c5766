using System.Numerics;
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Physics;
using Keb.Platform.Routines;

namespace Keb.Game.Hob;

/// <summary>
/// A unit's (or an enemy's) gun: it looks along its lanes with rays, and while something on its target
/// layers is in reach it fires bursts of shots from its muzzles, resting between bursts.
/// </summary>
public sealed class Weapon : Component
{
    public float burstDelay = 3f;
    public int shotsPerBurst = 1;
    public float shotDelay = 0.5f;
    public SceneObject? shot;
    public Transform?[] muzzle = [];
    public float range = 8f;
    public int lanesRange = 1;
    public float lanesGap = 1f;

    /// <summary>Shift of the ray origins: (y, 0, x) in world axes.</summary>
    public Vector2 lanesOffset;

    public bool oneShot;
    public int validTargets;
    public string? attackAnimation;
    public float attackAnimationTime;

    [NotCopied] private float burstTimer;
    [NotCopied] private int shotsFired;
    [NotCopied] private float shotTimer = 0.5f;
    [NotCopied] private SceneObject? target;

    // Shots made hidden that show once their attack clip has played, with the game time they show at.
    [NotCopied] private readonly List<(SceneObject Shot, double ShowsAt)> held = [];

    public SceneObject? Target => target.Exists() ? target : null;

    protected override void OnFrame()
    {
        ShowHeldShots();
        var delta = World.Time.DeltaTime;
        if (burstDelay > burstTimer)
        {
            burstTimer += delta;
            return;
        }
        LookForTarget();
        if (target.Exists())
        {
            if (shotDelay > shotTimer)
            {
                shotTimer += delta;
            }
            else
            {
                shotTimer = 0f;
                shotsFired++;
                Fire(attackAnimationTime);
                PlayAttack();
            }
            if (shotsFired >= shotsPerBurst)
            {
                burstTimer = 0f;
                shotsFired = 0;
                target = null;
            }
        }
        if (!target.Exists())
        {
            shotsFired = 0;
            burstTimer = 0f;
            shotTimer = 0f;
        }
    }

    private void LookForTarget()
    {
        if (range <= 0f)
        {
            target = Object;
            return;
        }
        var offset = new Vector3(lanesOffset.Y, 0f, lanesOffset.X);
        if (muzzle.Length > 0)
        {
            // A muzzle's forward read in the weapon's own axes: a turned weapon turns it once more, a mirrored one looks back.
            var reach = Transform.LocalScale.Y > 0f ? range : -range;
            for (var m = 0; m < muzzle.Length; m++)
            {
                var point = muzzle[m];
                if (!point.Exists())
                {
                    continue;
                }
                var direction = Vector3.Transform(point.Forward, Transform.Rotation) * reach;
                var origin = point.Position + offset;
                var right = point.Right;
                for (var w = 0; w < lanesRange; w++)
                {
                    Cast(origin, right * (lanesGap * w), direction);
                }
            }
            return;
        }
        var from = Transform.Position + offset + new Vector3(0f, 0.1f, 0f);
        var forward = Transform.Forward;
        for (var w = 0; w < lanesRange; w++)
        {
            Cast(from, new Vector3(lanesGap * w, 0f, 0f), forward);
        }
    }

    /// <summary>A ray from one side of <paramref name="origin"/>, and when it misses one from the other; a hit becomes the target (the last hit wins).</summary>
    private void Cast(Vector3 origin, Vector3 side, Vector3 direction)
    {
        var unit = Vector3.Normalize(direction);
        if (Physics3D.Raycast(origin + side, unit, out var hit, range, validTargets)
            || Physics3D.Raycast(origin - side, unit, out hit, range, validTargets))
        {
            target = hit.Object;
        }
    }

    private void PlayAttack()
    {
        var player = GetComponent<AnimationPlayer>();
        if (player is null)
        {
            return;
        }
        if (attackAnimation is { Length: > 0 } named && player.HasClip(named))
        {
            player.Play(named);
        }
        else if (player.HasClip("attack"))
        {
            player.Play("attack");
        }
    }

    private void Fire(float seconds)
    {
        if (!shot.Exists())
        {
            return;
        }
        SceneObject? last = null;
        if (muzzle.Length > 0)
        {
            for (var m = 0; m < muzzle.Length; m++)
            {
                var point = muzzle[m];
                if (point.Exists())
                {
                    last = Launch(point.Position, point.Rotation);
                }
            }
        }
        else
        {
            last = Launch(Transform.Position, Transform.Rotation);
        }
        if (last is not null)
        {
            last.SetActive(false);
            held.Add((last, World.Time.Time + seconds));
        }
    }

    private SceneObject Launch(Vector3 position, Quaternion rotation)
    {
        var copy = World.Copies.Take(shot!, position, rotation);
        var flying = copy.GetComponent<Shot>();
        if (flying is not null)
        {
            flying.validTargets = validTargets;
            if (flying.homing && target.Exists())
            {
                flying.homingTarget = target.Transform;
            }
        }
        return copy;
    }

    private void ShowHeldShots()
    {
        for (var i = held.Count - 1; i >= 0; i--)
        {
            var (copy, showsAt) = held[i];
            if (World.Time.Time < showsAt)
            {
                continue;
            }
            held.RemoveAt(i);
            if (copy.Exists())
            {
                copy.SetActive(true);
            }
            if (oneShot)
            {
                Object.Destroy();
            }
        }
    }
}
