/*
 * Runs an enemy from frame to frame: OnFrame first settles death, then looks for a target, walks
 * if there is none, breaks parts and attacks. Damage and removal come later, through the Strike
 * and RemoveDead callbacks, which Attack and Die schedule with CallLater. The fields target,
 * isAttacking and isDead link the frames to those callbacks. Health is public and may be lowered
 * from outside; nothing happens to a dead enemy until the next frame sees health at zero or below.
 * Crossing the defeat line arrives separately, as a contact.
 */
using System.Numerics;
using Keb.Game.Hob.Types;
using Keb.Platform.Animation;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Gui;
using Keb.Platform.Physics;

namespace Keb.Game.Hob;

/// <summary>
/// An enemy: it walks its lane, stops at the first unit its lane rays find and strikes it at a fixed rate,
/// loses parts as it is hurt, and on death may leave items and a death effect. Reaching the defeat line loses the level.
/// </summary>
public sealed class Enemy : Component, IContactEnterHandler3D
{
    public const string GameControllerTag = "GameController";

    public float speed = 0.2f;
    public int health = 100;
    public SceneObject?[] parts = [];
    public float range = 2f;
    /// <summary>
    /// Number of ray pairs: 1 looks along the enemy's own line only, while 2 with a gap of 1 also
    /// looks one unit to each side along world x. At 0 no target is ever found.
    /// </summary>
    public int lanesRange = 1;
    public float lanesGap = 1f;

    /// <summary>Shift of the ray origins: (y, 0, x) in world axes.</summary>
    public Vector2 lanesOffset;

    /// <summary>
    /// Seconds of waiting before an attack may start. Zero or less turns attacking off, unless
    /// kamikaze is at least 1.
    /// </summary>
    public float attackDelay = 2f;
    public float damage = 10f;
    public int validTargets;
    /// <summary>
    /// Both a switch and an amount: from 1 up, the strike deals this value instead of damage and
    /// costs the enemy its own life.
    /// </summary>
    public int kamikaze;
    public SceneObject? deathEffect;
    public SceneObject? defeatLine;
    public AudioClip? soundAttack;
    public AudioClip? soundDie;
    public string? walkAnimation;
    public string? attackAnimation;
    public string? dieAnimation;
    /// <summary>
    /// Seconds from the start of an attack until its damage lands.
    /// </summary>
    public float attackAnimationTime;
    public ItemChance[] itemDrops = [];
    public GuiSkin? guiSkin;
    public RectF healthBarPosition = new(30f, 0f, 60f, 8f);

    /// <summary>The spawn point the enemy came from: the lane its falling parts land on. Set by the dispenser.</summary>
    [NotCopied] public Transform? spawnPoint;

    /// <summary>The sticky clinging to the enemy; set by the shot that put it there.</summary>
    [NotCopied] public SceneObject? attachedSticky;

    // Made once: an attack or a death scheduled would otherwise make its callback anew.
    [NotCopied] private Action? strike;
    [NotCopied] private Action? removeDead;

    [NotCopied] private SceneObject? gameController;
    [NotCopied] private float maxHealth;
    [NotCopied] private BreakingParts breaking;
    [NotCopied] private float attackTimer;
    [NotCopied] private SceneObject? target;
    /// <summary>
    /// True from the moment a strike is scheduled until it lands, which keeps a second one from
    /// being scheduled meanwhile.
    /// </summary>
    [NotCopied] private bool isAttacking;
    [NotCopied] private bool isDead;
    [NotCopied] private AnimationPlayer? player;
    [NotCopied] private readonly HealthBar bar = new();

    public bool IsDead => isDead;

    public float MaxHealth => maxHealth;

    protected override void OnStart()
    {
        gameController = World.Objects.FindWithTag(GameControllerTag);
        // The full mark of the health bar is the health held at start, so a spawner's change to
        // health must come before this.
        maxHealth = health;
        breaking = new BreakingParts(parts, health);
        player = GetComponent<AnimationPlayer>();
    }

    protected override void OnFrame()
    {
        if (health <= 0)
        {
            // Die runs once; the frames after it only return, so a dying enemy neither walks nor
            // attacks while its death clip plays.
            if (!isDead)
            {
                Die();
            }
            return;
        }
        // A frame that finds a target ends here; from the next frame on the target exists, so
        // walking stops and attacks can begin.
        if (!target.Exists() && LookForTarget())
        {
            return;
        }
        if (!target.Exists())
        {
            Walk();
        }
        breaking.BreakOneAtOrBelow(health, spawnPoint);
        if (attackDelay > 0f || kamikaze >= 1)
        {
            Attack();
        }
        // When no clip is playing the target is dropped and must be found again by the next
        // frame's rays. An enemy without an AnimationPlayer keeps its target until that object is
        // gone.
        if (player is not null && !player.IsPlaying)
        {
            target = null;
        }
    }

    private bool LookForTarget()
    {
        var origin = Transform.Position + new Vector3(lanesOffset.Y, 0.1f, lanesOffset.X);
        var forward = Transform.Forward;
        for (var w = 0; w < lanesRange; w++)
        {
            var side = new Vector3(lanesGap * w, 0f, 0f);
            // Lanes are tried from the middle outward, the positive side first, and the first hit
            // wins. The second ray is cast only if the first misses, so hit belongs to whichever
            // one struck. For w = 0 both rays are the same.
            if (Physics3D.Raycast(origin + side, forward, out var hit, range, validTargets)
                || Physics3D.Raycast(origin - side, forward, out hit, range, validTargets))
            {
                target = hit.Object;
                return true;
            }
        }
        return false;
    }

    private void Walk()
    {
        if (player is not null)
        {
            var clip = walkAnimation is { Length: > 0 } walk ? walk : "walk";
            // Starting a clip only when none is playing keeps the walk from restarting each frame
            // and lets a running clip finish.
            if ((walkAnimation is not { Length: > 0 } || player.HasClip(clip)) && !player.IsPlaying)
            {
                player.Play(clip);
            }
        }
        Transform.Translate(Vector3.UnitZ * (speed * World.Time.DeltaTime));
    }

    private void Attack()
    {
        if (isAttacking)
        {
            return;
        }
        // The wait also runs down while walking, and a full timer stays full until a target
        // exists, so an enemy that has walked long enough attacks soon after meeting a unit.
        if (attackTimer < attackDelay)
        {
            attackTimer += World.Time.DeltaTime;
            return;
        }
        if (!target.Exists())
        {
            return;
        }
        isAttacking = true;
        // The timer restarts here but does not advance until Strike clears isAttacking, so strikes
        // are about attackAnimationTime plus attackDelay apart: 0.5 and 2 give 2.5 seconds.
        attackTimer = 0f;
        CallLater(strike ??= Strike, attackAnimationTime);
        if (player is not null)
        {
            if (attackAnimation is { Length: > 0 } named && player.HasClip(named))
            {
                player.Play(named);
            }
            else if (player.HasClip("attack"))
            {
                player.Play("attack");
            }
        }
    }

    private void Strike()
    {
        // The target is checked again because it may have gone or been dropped since the attack
        // began; the strike then hurts nothing, but still sounds and frees the next attack.
        var building = target.Exists() ? target.GetComponent<Building>() : null;
        if (kamikaze < 1)
        {
            if (building is not null)
            {
                building.health -= damage;
            }
        }
        else
        {
            if (building is not null)
            {
                building.health -= kamikaze;
            }
            // Only health is set here; the next frame finds it at zero and goes through Die like
            // any other death.
            health = 0;
        }
        GetComponent<OneShotAudio>()?.Play(soundAttack);
        isAttacking = false;
    }

    private void Die()
    {
        isDead = true;
        GetComponent<OneShotAudio>()?.Play(soundDie);
        var collider = GetComponent<Collider3D>();
        if (collider is not null)
        {
            // Switched off at once, as the body may stay in the scene for the length of its death
            // clip.
            collider.Enabled = false;
        }
        var removeIn = DeathClipLength();
        if (removeIn > 0f)
        {
            CallLater(removeDead ??= RemoveDead, removeIn);
        }
        else
        {
            RemoveDead();
        }
        // Items appear when death begins, without waiting for the clip; the death effect and the
        // kill count come with RemoveDead.
        DropItems();
    }

    /// <summary>Seconds the death clip plays (which it starts), or 0 when there is none to play.</summary>
    private float DeathClipLength()
    {
        if (player is null)
        {
            return 0f;
        }
        var clip = dieAnimation is { Length: > 0 } named ? named : "die";
        if (!player.HasClip(clip))
        {
            return 0f;
        }
        player.Play(clip);
        return player.GetClip(clip)!.Length;
    }

    private void RemoveDead()
    {
        Object.Destroy();
        if (deathEffect.Exists())
        {
            var effect = World.Copies.Take(deathEffect, Transform.Position, Quaternion.Identity);
            var shot = effect.GetComponent<Shot>();
            if (shot is not null)
            {
                // A death effect that carries a Shot gets this enemy's target layers in place of
                // its own.
                shot.validTargets = validTargets;
            }
        }
        var dispenser = gameController.Exists() ? gameController.GetComponent<EnemyDispenser>() : null;
        dispenser?.CountKill();
    }

    private void DropItems()
    {
        for (var i = 0; i < itemDrops.Length; i++)
        {
            var drop = itemDrops[i];
            // Each item rolls for itself, so one death may leave several or none. A chance of 1
            // always drops, and 0.25 drops about one time in four.
            if (drop.itemToDrop.Exists() && (float)World.Random.NextDouble() <= drop.dropChance)
            {
                World.Copies.Take(drop.itemToDrop, Transform.Position, Quaternion.Identity);
            }
        }
    }

    public void OnContactEnter(Collider3D other)
    {
        // The line is matched by name, not by reference, so touching any object of that name
        // counts as reaching it.
        if (!defeatLine.Exists() || other.Object.Name != defeatLine.Name)
        {
            return;
        }
        var dispenser = gameController.Exists() ? gameController.GetComponent<EnemyDispenser>() : null;
        // Once the level is lost, further enemies that reach the line do not call Lose again.
        if (dispenser is not null && !dispenser.hasLost)
        {
            dispenser.Lose();
        }
    }

    protected override void OnGui() => bar.Draw(World, guiSkin, Transform.Position, healthBarPosition, health, maxHealth, wholeNumbers: true);
}
