using Keb.Game.Defenders;
using Keb.Platform.Audio;
using Keb.Platform.Core;

namespace Keb.Game.Projectiles;

/// <summary>What a bowling round's balls do: how hard the bouncing ball hits, how far the bomb blows, and what they show.</summary>
public sealed record BowlingValues(int Atk, float Range, float ExplodeRange, float DelayTime, SceneObject? Bounce, SceneObject? EffectCN, SceneObject? EffectEN, AudioClip? ExplodeSound);

/// <summary>Readies a defender template to roll as a bowling ball: both balls and the rolling, all switched off until it is placed.</summary>
public static class BowlingBalls
{
    public static void Equip(SceneObject defender, BowlingValues values)
    {
        defender.AddComponent<BulletBowling>(b =>
        {
            b.Enabled = false;
            b.atk = values.Atk;
            b.range = values.Range;
            b.effect = values.Bounce;
        });
        defender.AddComponent<BombBowling>(b =>
        {
            b.Enabled = false;
            b.range = values.Range;
            b.explodeRange = values.ExplodeRange;
            b.delayTime = values.DelayTime;
            b.effectCN = values.EffectCN;
            b.effectEN = values.EffectEN;
            b.explodeSound = values.ExplodeSound;
        });
        defender.AddComponent<Bowling>(b => b.Enabled = false);
        var picture = defender.Transform.Find(LawnScene.AnimalChild)?.Object;
        if (picture.Exists())
        {
            picture.AddComponent<AnimalRoll>(r => r.Enabled = false);
        }
    }
}
