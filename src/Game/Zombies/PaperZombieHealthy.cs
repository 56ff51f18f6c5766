using Keb.Game.Shell.Sound;
using Keb.Platform.Audio;
using Keb.Platform.Core;

namespace Keb.Game.Zombies;

/// <summary>Every hit may tear the newspaper, with a chance of <see cref="lostPaperRate"/> percent, until it is torn.</summary>
public sealed class PaperZombieHealthy : NewZombieHealthy
{
    public AudioClip? paperRip;
    public int lostPaperRate = 20;
    public bool lostPaper;

    [NotCopied] private int lostPaperId = -1;

    protected override void OnCreate()
    {
        base.OnCreate();
        lostPaperId = animator.ParameterId(ZombieParameters.LostPaper);
    }

    public override void Damage(int amount)
    {
        base.Damage(amount);
        // Drawn on every hit while the paper is held, even one the dead zombie ignored.
        if (lostPaper || IsDestroyed || World.Random.Next(0, 100) >= lostPaperRate)
        {
            return;
        }
        lostPaper = true;
        animator.SetTrigger(lostPaperId);
        AudioManager.GetInstance().PlaySound(paperRip);
    }
}
