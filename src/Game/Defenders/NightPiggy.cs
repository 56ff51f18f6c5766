/*
 * Runs two clocks from placing on: cdLeft times the suns, and age counts towards growing up. Both
 * advance only in OnFrame, so they stand still while the component is disabled. GrowUp switches
 * currentSun, which later drops use.
 */
using Keb.Platform.Animation;
using Keb.Platform.Core;

namespace Keb.Game.Defenders;

/// <summary>
/// The night piggy: small sun every <see cref="produceCd"/>; after <see cref="growTime"/> awake it grows
/// up for good, drops normal sun and never sleeps again.
/// </summary>
public sealed class NightPiggy : Component
{
    public const string GrowUpTrigger = "growUp";

    public SceneObject? littleSun;
    public SceneObject? normalSun;
    public float produceCd;
    public float growTime;
    public Animator? animator;
    public SceneObject? currentSun;
    public float cdLeft;
    public float age;
    public bool grownUp;

    protected override void OnCreate()
    {
        animator = LawnScene.AnimalAnimator(this);
        currentSun = littleSun;
        cdLeft = SunTimer.First(produceCd);
        Enabled = false;
    }

    public void OnPlaced() => Enabled = true;

    protected override void OnFrame()
    {
        var delta = World.Time.DeltaTime;
        if (SunTimer.IsDue(ref cdLeft, produceCd, delta))
        {
            animator?.SetTrigger(SunDrop.ProduceTrigger);
            SunDrop.Drop(this, currentSun);
        }
        // Age is tested before it is advanced, so growth comes one frame after growTime is
        // reached: with growTime 1 and frames of 0.5, the third frame grows it. A sun due in that
        // frame has already dropped as the little kind.
        if (age < growTime)
        {
            age += delta;
        }
        else if (!grownUp)
        {
            GrowUp();
        }
    }

    private void GrowUp()
    {
        grownUp = true;
        currentSun = normalSun;
        animator?.SetTrigger(GrowUpTrigger);
        World.Destroy(GetComponent<AnimalSleep>());
    }
}
