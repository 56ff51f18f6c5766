using Keb.Game.Lawn;
using Keb.Platform.Animation;
using Keb.Platform.Core;

namespace Keb.Game.Defenders;

/// <summary>
/// A night defender's sleep: placed in a day round it falls asleep at once (its <see cref="stopBehaviour"/>
/// components switched off) until a bee wakes it for a while. Every wake-up ends in sleep again.
/// </summary>
public sealed class AnimalSleep : Component
{
    public const string SleepingParameter = "isSleeping";

    public Component?[] stopBehaviour = [];
    public GameModel model = null!;
    public Animator? animator;

    protected override void OnCreate()
    {
        model = GameModel.Instance;
        animator = LawnScene.AnimalAnimator(this);
    }

    /// <summary>Falls asleep once every placing step of the defender has run.</summary>
    public void OnPlaced()
    {
        if (model.inDay)
        {
            CallLater(FallAsleep, 0f);
        }
    }

    /// <summary>Wakes the defender for <paramref name="duration"/> seconds. An earlier wake-up's sleep still comes when it is due.</summary>
    public void WakeUp(float duration)
    {
        SetAwake(true);
        CallLater(FallAsleep, duration);
    }

    private void FallAsleep() => SetAwake(false);

    private void SetAwake(bool awake)
    {
        animator?.SetBool(SleepingParameter, !awake);
        foreach (var behaviour in stopBehaviour)
        {
            if (behaviour.Exists())
            {
                behaviour.Enabled = awake;
            }
        }
    }
}
