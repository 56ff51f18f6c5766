using System.Collections;
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Routines;

namespace Keb.Game.Hob;

/// <summary>
/// A sticky blob clinging to an enemy: it hurts the enemy every <see cref="attackDelay"/> seconds while it
/// stays, and a freezing one holds the enemy still. It lives <see cref="stickTime"/> seconds, or as long as its enemy.
/// Its copies come from the world's pool and go back to it.
/// </summary>
public sealed class Sticky : Component, IRearmable
{
    public Transform? stuckTo;
    public float stickTime = 3f;
    public float attackDelay = 1f;
    public float damage = 1f;
    public bool freeze;

    [NotCopied] private float attackTimer;

    /// <summary>The clip the enemy was playing when the blob froze it, played again when it lets go.</summary>
    [NotCopied] private string? frozenClip;

    // The last life's clinging steps and routine, used again by the next life.
    [NotCopied] private Cling? cling;
    [NotCopied] private Routine? clinging;

    public void Rearm(SceneObject template) => (attackTimer, frozenClip) = (0f, null);

    protected override void OnStart()
    {
        if (cling is null || clinging is not { IsDone: true })
        {
            cling = new Cling(this);
        }
        cling.Begin();
        clinging = RestartRoutine(clinging, cling);
    }

    /// <summary>Lets go: the enemy no longer counts it as its blob, and it goes back to its pool.</summary>
    private void LetGo()
    {
        var enemy = stuckTo.Exists() ? stuckTo.Object.GetComponent<Enemy>() : null;
        if (enemy is not null && enemy.attachedSticky == Object)
        {
            enemy.attachedSticky = null;
        }
        World.Copies.Release(Object);
    }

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

    /// <summary>The blob's life: a freezing one holds its enemy, waits its time, lets the enemy go, and the blob goes.</summary>
    private sealed class Cling(Sticky blob) : IEnumerator<Wait>
    {
        private SceneObject? parent;
        private int step;

        public Wait Current { get; private set; }

        object IEnumerator.Current => Current;

        public void Begin() => step = 0;

        public bool MoveNext()
        {
            switch (step++)
            {
                case 0:
                    parent = blob.Transform.Parent?.Object;
                    if (blob.freeze)
                    {
                        blob.Hold(parent, frozen: true);
                    }
                    Current = Wait.ForSeconds(blob.stickTime);
                    return true;
                case 1:
                    if (blob.freeze)
                    {
                        blob.Hold(parent, frozen: false);
                    }
                    (parent, step) = (null, 2);
                    blob.LetGo();
                    return false;
                default:
                    return false;
            }
        }

        public void Reset() => step = 0;

        public void Dispose()
        {
        }
    }
}
