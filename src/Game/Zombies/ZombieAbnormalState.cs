using Keb.Game.Defenders;
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Zombies;

/// <summary>
/// The slowed and frozen states: each has its own timed end, both may hold at once, and frozen wins.
/// <see cref="ratio"/> scales the walk and the animation; the bite timer is left alone.
/// </summary>
public sealed class ZombieAbnormalState : Component, IZombieAbnormalState
{
    private static readonly (float R, float G, float B) ChilledTint = (0.5f, 0.5f, 1f);

    public SceneObject? icetrap;
    public float ratio = 1f;
    public int slowFlag = 1;
    public int freezeFlag = 4;
    public ZombieSpriteDisplay spriteDisplay = null!;
    public Animator animator = null!;
    public int stateFlags;
    public float slowRatio;

    // Made once: a slow or freeze scheduled on every hit would otherwise make its callback anew.
    [NotCopied] private Action? removeSpeedDown;
    [NotCopied] private Action? removeFreezeUp;

    protected override void OnCreate()
    {
        removeSpeedDown = RemoveSpeedDown;
        removeFreezeUp = RemoveFreezeUp;
        spriteDisplay = GetComponent<ZombieSpriteDisplay>()!;
        animator = ZombieParts.BodyAnimator(Object);
        stateFlags = 0;
    }

    /// <summary>Slows the zombie to <paramref name="ratio"/> of its pace for <paramref name="duration"/> seconds; a new slow replaces the old one's ratio and time.</summary>
    public void SpeedDown(float duration, float ratio)
    {
        if (IsDestroyed)
        {
            return;
        }
        slowRatio = ratio;
        stateFlags |= slowFlag;
        ApplyState();
        CancelCall(nameof(RemoveSpeedDown));
        CallLater(removeSpeedDown!, duration);
    }

    /// <summary>Stops the zombie for <paramref name="duration"/> seconds under a block of ice.</summary>
    public void FreezeUp(float duration)
    {
        if (IsDestroyed)
        {
            return;
        }
        stateFlags |= freezeFlag;
        ApplyState();
        if (icetrap.Exists())
        {
            var ice = World.Instantiate(icetrap);
            ice.Transform.Position = Transform.Position;
            var iceRenderer = ice.GetComponent<SpriteRenderer>();
            if (iceRenderer is not null && spriteDisplay.zombieRenderer.Exists())
            {
                iceRenderer.SortingOrder = spriteDisplay.zombieRenderer.SortingOrder + 1;
            }
            ice.Destroy(duration);
        }
        CancelCall(nameof(RemoveFreezeUp));
        CallLater(removeFreezeUp!, duration);
    }

    public void RemoveSpeedDown()
    {
        stateFlags &= ~slowFlag;
        ApplyState();
    }

    public void RemoveFreezeUp()
    {
        stateFlags &= ~freezeFlag;
        ApplyState();
    }

    private void ApplyState()
    {
        var tint = (R: 1f, G: 1f, B: 1f);
        var factor = 1f;
        if ((stateFlags & freezeFlag) != 0)
        {
            tint = ChilledTint;
            factor = 0f;
        }
        else if ((stateFlags & slowFlag) != 0)
        {
            tint = ChilledTint;
            factor = slowRatio;
        }
        spriteDisplay.SetColor(tint.R, tint.G, tint.B);
        ratio = factor;
        animator.Speed = factor;
    }
}
