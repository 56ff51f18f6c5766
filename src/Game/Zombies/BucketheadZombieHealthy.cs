using Keb.Platform.Audio;

namespace Keb.Game.Zombies;

/// <summary>Hits ring on the bucket while it lasts; once health is down to the body's, they sound like any zombie's.</summary>
public sealed class BucketheadZombieHealthy : NewZombieHealthy
{
    /// <summary>Health at which the bucket is gone.</summary>
    public const int BucketGoneHp = 270;

    public AudioClip? normalSound;

    public override void Damage(int amount)
    {
        if (hp <= BucketGoneHp && damageSound != normalSound)
        {
            damageSound = normalSound;
        }
        base.Damage(amount);
    }
}
