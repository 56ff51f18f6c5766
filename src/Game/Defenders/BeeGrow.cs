using Keb.Platform.Animation;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Routines;

namespace Keb.Game.Defenders;

/// <summary>
/// The bee: placed on a sleeping defender (or on a clam holding one), it never takes the cell; after
/// <see cref="effectiveTime"/> it wakes the sleeper for <see cref="duration"/>, then flies off. It
/// leaves early when the cell empties under it.
/// </summary>
public sealed class BeeGrow : AnimalGrow
{
    public const string DestroyTrigger = "destroy";

    public AudioClip? destroySound;
    public float effectiveTime;
    public float duration;
    public float animationTime;
    public SceneObject? sleepAnimal;
    public Animator? animator;

    protected override void OnCreate()
    {
        base.OnCreate();
        animator = LawnScene.AnimalAnimator(this);
        Enabled = false;
    }

    public override bool canGrowInMap(int row, int col)
    {
        var occupant = model.cellGrid[row, col];
        if (!occupant.Exists())
        {
            return false;
        }
        if (occupant.GetComponent<AnimalSleep>() is not null)
        {
            return true;
        }
        var inner = ClamOf(occupant)?.innerAnimal;
        return inner.Exists() && inner.GetComponent<AnimalSleep>() is not null;
    }

    public override void grow(int row, int col)
    {
        this.row = row;
        this.col = col;
        var occupant = model.cellGrid[row, col];
        sleepAnimal = occupant.Exists() && occupant.GetComponent<AnimalSleep>() is not null ? occupant : ClamOf(occupant)?.innerAnimal;
        spriteDisplay?.SetOrderByRow(row);
        StartRoutine(TakeEffect());
        Enabled = true;
    }

    protected override void OnFrame()
    {
        if (!model.cellGrid[row, col].Exists())
        {
            StopAllRoutines();
            DoDestroy();
        }
    }

    private IEnumerator<Wait> TakeEffect()
    {
        yield return Wait.ForSeconds(effectiveTime);
        // The sleeper may be gone while a clam still holds the cell: then there is nobody to wake.
        if (sleepAnimal.Exists() && sleepAnimal.GetComponent<AnimalSleep>() is { } sleep)
        {
            sleep.WakeUp(duration);
        }
        yield return Wait.ForSeconds(duration);
        DoDestroy();
    }

    /// <summary>Flies off once: the per-frame watch ends with it.</summary>
    private void DoDestroy()
    {
        Enabled = false;
        animator?.SetTrigger(DestroyTrigger);
        Object.Destroy(animationTime);
        LawnScene.PlaySound(destroySound);
    }
}
