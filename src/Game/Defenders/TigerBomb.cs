using System.Numerics;
using Keb.Game.Lawn;
using Keb.Platform.Core;

namespace Keb.Game.Defenders;

/// <summary>The tiger: blows up every zombie on the lawn and leaves a crater on its cell.</summary>
public sealed class TigerBomb : AnimalBomb
{
    public SceneObject? crater;
    public SceneObject? effect;
    public Vector3 effectOffset;

    [NotCopied] private readonly List<SceneObject> blast = [];

    protected override void GoOff()
    {
        ShowEffect(effect, Position + effectOffset, EffectSeconds);
        foreach (var row in GameModel.Instance.zombiesByRow)
        {
            LawnScene.CopyLive(row, blast);
            foreach (var zombie in blast)
            {
                ZombieHits.BoomDie(zombie);
            }
        }
        blast.Clear();
        Die();
        LawnScene.PlaySound(explodeSound);
        LeaveCrater();
    }

    /// <summary>The crater takes the cell the tiger has just freed.</summary>
    private void LeaveCrater()
    {
        var growth = GetComponent<AnimalGrow>();
        if (!crater.Exists() || growth is null)
        {
            return;
        }
        var hole = World.Instantiate(crater, Position, Quaternion.Identity);
        hole.GetComponent<AnimalGrow>()?.grow(growth.row, growth.col);
    }
}
