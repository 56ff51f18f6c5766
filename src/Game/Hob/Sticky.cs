using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Routines;

namespace Keb.Game.Hob;

/// <summary>
/// A sticky blob clinging to an enemy: it hurts the enemy every <see cref="attackDelay"/> seconds while it
/// stays, and a freezing one holds the enemy still. It lives <see cref="stickTime"/> seconds, or as long as its enemy.
/// </summary>
public sealed class Sticky : Component
{
    public Transform? stuckTo;
    public float stickTime = 3f;
    public float attackDelay = 1f;
    public float damage = 1f;
    public bool freeze;

    [NotCopied] private float attackTimer;

    /// <summary>The clip the enemy was playing when the blob froze it, played again when it lets go.</summary>
    [NotCopied] private string? frozenClip;

    protected override void OnStart() => StartRoutine(Cling());

    private IEnumerator<Wait> Cling()
    {
        var parent = Transform.Parent?.Object;
        if (freeze)
        {
            Hold(parent, frozen: true);
        }
        yield return DelayForSeconds(stickTime);
        if (freeze)
        {
            Hold(parent, frozen: false);
        }
        Object.Destroy();
    }

    private static Wait DelayForSeconds(float seconds) => Wait.ForSeconds(seconds);

    private void Hold(SceneObject? parent, bool frozen)
    {
        if (!parent.Exists())
        {
            return;
        }
        var player = parent.GetComponent<AnimationPlayer>();
        if (player is not null)
        {
            if (frozen)
            {
                frozenClip = player.CurrentClipName;
                player.Stop();
            }
            else if (frozenClip is not null)
            {
                player.Play(frozenClip);
            }
            else
            {
                player.Play();
            }
        }
        var enemy = parent.GetComponent<Enemy>();
        if (enemy is not null)
        {
            enemy.Enabled = !frozen;
        }
    }

    protected override void OnFrame()
    {
        attackTimer += World.Time.DeltaTime;
        if (attackTimer >= attackDelay)
        {
            attackTimer = 0f;
            var enemy = stuckTo.Exists() ? stuckTo.Object.GetComponent<Enemy>() : null;
            if (enemy is not null)
            {
                enemy.health -= (int)damage;
            }
        }
    }
}
