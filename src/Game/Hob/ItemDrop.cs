using System.Numerics;
using Keb.Platform.Core;

namespace Keb.Game.Hob;

/// <summary>A chance to leave an item where the object stands, drawn when a menu action or a clip calls <see cref="DropItem"/>.</summary>
public sealed class ItemDrop : Component
{
    public SceneObject? itemToDrop;
    public float dropChance = 0.1f;

    public void DropItem()
    {
        if ((float)World.Random.NextDouble() <= dropChance && itemToDrop.Exists())
        {
            World.Copies.Take(itemToDrop, Transform.Position, Quaternion.Identity);
        }
    }
}
