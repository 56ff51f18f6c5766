/*
 * Counts down from placing and drops a batch of suns in the frame the timer falls due. OnCreate
 * leaves the component disabled, so the countdown stands still until OnPlaced enables it.
 */
using Keb.Platform.Core;

namespace Keb.Game.Defenders;

/// <summary>The sun maker: <see cref="sunCount"/> suns every <see cref="produceCd"/>, the first after a quarter of that.</summary>
public sealed class GenerateCoins : Component
{
    public SceneObject? sun;
    public int sunCount;
    public float produceCd;
    public float cdLeft;

    protected override void OnCreate()
    {
        cdLeft = SunTimer.First(produceCd);
        Enabled = false;
    }

    public void OnPlaced() => Enabled = true;

    protected override void OnFrame()
    {
        if (SunTimer.IsDue(ref cdLeft, produceCd, World.Time.DeltaTime))
        {
            Produce();
        }
    }

    private void Produce()
    {
        LawnScene.AnimalAnimator(this)?.SetTrigger(SunDrop.ProduceTrigger);
        // With sunCount at zero the produce animation is still triggered, but nothing drops.
        for (var i = 0; i < sunCount; i++)
        {
            SunDrop.Drop(this, sun);
        }
    }
}
