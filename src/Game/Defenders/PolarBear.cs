using System.Numerics;
using Keb.Game.Lawn;
using Keb.Platform.Core;

namespace Keb.Game.Defenders;

/// <summary>The polar bear: every zombie on the lawn takes <see cref="atk"/>, freezes for <see cref="frozenTime"/>, then walks at half speed for <see cref="speedDownTime"/> more.</summary>
public sealed class PolarBear : AnimalBomb
{
    public const float SlowRatio = 0.5f;

    public SceneObject? effect;
    public Vector3 effectOffset;
    public int atk;
    public float frozenTime;
    public float speedDownTime;

    [NotCopied] private readonly List<SceneObject> blast = [];

    protected override void GoOff()
    {
        ShowEffect(effect, Position + effectOffset, EffectSeconds, keepOrder: true);
        var rows = GameModel.Instance.zombiesByRow;
        foreach (var row in rows)
        {
            LawnScene.CopyLive(row, blast);
            foreach (var zombie in blast)
            {
                // A zombie this hit ends still gets frozen and slowed.
                ZombieHits.Damage(zombie, atk);
                var state = zombie.GetComponent<IZombieAbnormalState>();
                state?.FreezeUp(frozenTime);
                state?.SpeedDown(frozenTime + speedDownTime, SlowRatio);
            }
        }
        blast.Clear();
        LawnScene.PlaySound(explodeSound);
        Die();
    }
}
