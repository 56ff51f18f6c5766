using Keb.Platform.Core;

namespace Keb.Game.Hob.Types;

/// <summary>One possible drop of an enemy, drawn on its own at the enemy's death.</summary>
[CopiedWithTemplate]
public sealed class ItemChance
{
    public SceneObject? itemToDrop;
    public float dropChance = 0.1f;
}
