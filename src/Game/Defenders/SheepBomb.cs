/*
 * Carries out the sheep's explosion in GoOff: the effect comes first, then the kills through
 * ZombieHits, the sound, and the sheep's own death last.
 */
using System.Numerics;
using Keb.Game.Lawn;
using Keb.Platform.Core;

namespace Keb.Game.Defenders;

/// <summary>The sheep: blows up every zombie within <see cref="explodeRange"/> of it, in any row.</summary>
public sealed class SheepBomb : AnimalBomb
{
    public SceneObject? effectCN;
    public SceneObject? effectEN;
    public Vector3 effectOffset;
    public float explodeRange;

    /// <summary>
    /// Holds zombies only while GoOff runs; without a SearchZombie it stays empty, and the sheep
    /// still shows its effect and dies.
    /// </summary>
    [NotCopied] private readonly List<SceneObject> blast = [];

    protected override void GoOff()
    {
        ShowEffect(LawnScene.IsChineseText ? effectCN : effectEN, Position + effectOffset, EffectSeconds);
        blast.Clear();
        GetComponent<SearchZombie>()?.SearchZombiesInRange(explodeRange, blast);
        foreach (var zombie in blast)
        {
            ZombieHits.BoomDie(zombie);
        }
        blast.Clear();
        LawnScene.PlaySound(explodeSound);
        Die();
    }
}
