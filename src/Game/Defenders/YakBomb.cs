using System.Numerics;
using Keb.Game.Lawn;
using Keb.Platform.Core;

namespace Keb.Game.Defenders;

/// <summary>The yak: blows up every zombie in its row, also those not yet on the visible lawn.</summary>
public sealed class YakBomb : AnimalBomb
{
    /// <summary>The stampede is shown along the middle of the lawn's width.</summary>
    public const float EffectX = 1.8f;

    public const float StampedeSeconds = 1.2f;

    public SceneObject? effect;

    [NotCopied] private readonly List<SceneObject> blast = [];

    protected override void GoOff()
    {
        ShowEffect(effect, new Vector3(EffectX, Position.Y + 0.5f, 0f), StampedeSeconds);
        var growth = GetComponent<AnimalGrow>();
        if (growth is not null)
        {
            LawnScene.CopyLive(GameModel.Instance.zombiesByRow[growth.row], blast);
            foreach (var zombie in blast)
            {
                ZombieHits.BoomDie(zombie);
            }
            blast.Clear();
        }
        LawnScene.PlaySound(explodeSound);
        Die();
    }
}
