using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;

namespace Keb.Game.Hob;

/// <summary>
/// A shot: it flies straight or homes in on its target, hurts what it touches on its target layers,
/// pushes it back, and may leave a hit effect and a sticky blob. A shot with a line renderer is an
/// instant beam instead: it hurts its target once, as it appears, and then only shows until it fades.
/// Its copies and those of its effects come from the world's <see cref="CopyPool"/> and go back to it.
/// </summary>
public sealed class Shot : Component, IContactStayHandler3D, IRearmable
{
    public const string MainColorProperty = Material.MainColorName;

    public float speed = 10f;
    public float damage = 5f;
    public float pushBack = -1f;
    public float removeAfter = 3f;
    public SceneObject? effect;
    public bool homing;
    public float rotateSpeed = 10f;
    public Transform? homingTarget;
    public bool lookAtEnemy;
    public SceneObject? sticky;
    public SceneObject? hitEffect;
    public int validTargets;
    public bool dieOnHit = true;

    // A shot that has hit and is going hurts nothing more after the physics step of its hit, however many
    // steps a fast frame runs before it is gone.
    [NotCopied] private long spentAtStep = -1;

    public bool IsSpent => spentAtStep >= 0;

    /// <summary>A reused copy is not spent.</summary>
    public void Rearm(SceneObject template) => spentAtStep = -1;

    protected override void OnStart()
    {
        if (removeAfter > 0f)
        {
            World.Copies.Release(Object, removeAfter);
        }
        if (effect.Exists())
        {
            World.Copies.Take(effect, Transform.Position, Transform.Rotation);
        }
        if (!homing || !homingTarget.Exists())
        {
            return;
        }
        if (lookAtEnemy)
        {
            FaceTarget();
        }
        var line = GetComponent<LineRenderer>();
        if (line is not null)
        {
            StrikeAsBeam(line);
        }
    }

    private void FaceTarget()
    {
        var towards = homingTarget!.Position - Transform.Position;
        if (towards.LengthSquared() > 0f)
        {
            Transform.Rotation = Quaternions.LookRotation(towards, Vector3.UnitY);
        }
    }


    /// <summary>A beam reaches its target at once: it hurts it, leaves its hit effect there, and then only shows.</summary>
    private void StrikeAsBeam(LineRenderer line)
    {
        var target = homingTarget!;
        line.SetPosition(1, new Vector3(0f, 0f, Vector3.Distance(Transform.Position, target.Position)));
        var enemy = target.Object.GetComponent<Enemy>();
        if (enemy is not null)
        {
            enemy.health -= (int)damage;
        }
        var changer = target.Object.GetComponent<ChangeAttribute>();
        if (changer is not null)
        {
            changer.healthLost += damage;
        }
        if (hitEffect.Exists())
        {
            var made = World.Copies.Take(hitEffect, target.Position, Quaternion.Identity);
            var shot = made.GetComponent<Shot>();
            if (shot is not null)
            {
                shot.validTargets = validTargets;
            }
        }
        Enabled = false;
    }

    protected override void OnFrame()
    {
        var delta = World.Time.DeltaTime;
        Transform.Translate(Vector3.UnitZ * (speed * delta));
        if (homing && homingTarget.Exists())
        {
            var towards = homingTarget.Position - Transform.Position;
            if (towards.LengthSquared() > 0f)
            {
                var look = Quaternions.LookRotation(Vector3.Normalize(towards), Vector3.UnitY);
                Transform.Rotation = Quaternions.Slerp(Transform.Rotation, look, delta * rotateSpeed);
            }
        }
    }

    public void OnContactStay(Collider3D other)
    {
        if (IsSpent && spentAtStep != World.Time.PhysicsStepCount)
        {
            return;
        }
        var hit = other.Object;
        if (!LayerMask.Contains(validTargets, hit.Layer))
        {
            return;
        }
        var enemy = hit.GetComponent<Enemy>();
        if (enemy is not null)
        {
            enemy.health -= (int)damage;
        }
        else
        {
            var building = hit.GetComponent<Building>();
            if (building is not null)
            {
                building.health -= (int)damage;
            }
        }
        Redden(hit);
        var changer = hit.GetComponent<ChangeAttribute>();
        if (changer is not null)
        {
            changer.healthLost += damage;
        }
        hit.Transform.TranslateInWorld(new Vector3(0f, 0f, pushBack * Keb.Platform.Timing.GameTime.PhysicsStep));
        if (hitEffect.Exists())
        {
            World.Copies.Take(hitEffect, Transform.Position, Quaternion.Identity);
        }
        if (sticky.Exists() && enemy is not null && !enemy.attachedSticky.Exists())
        {
            var blob = World.Copies.Take(sticky, hit.Transform.Position, Quaternion.Identity);
            var clinging = blob.GetComponent<Sticky>();
            if (clinging is not null)
            {
                clinging.stuckTo = hit.Transform;
            }
            enemy.attachedSticky = blob;
            blob.Transform.SetParent(hit.Transform);
        }
        if (dieOnHit)
        {
            World.Copies.Release(Object);
            if (!IsSpent)
            {
                spentAtStep = World.Time.PhysicsStepCount;
            }
        }
    }

    /// <summary>What a shot touches turns red, and stays red.</summary>
    private static void Redden(SceneObject hit)
    {
        var renderer = hit.GetComponent<SpriteRenderer>();
        renderer?.Material.SetColor(MainColorProperty, Color.Red);
    }
}
