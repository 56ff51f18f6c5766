using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Game.Zombies;
using Keb.Platform.Core;

namespace Keb.Game.Projectiles;

/// <summary>
/// A burst: hurts every zombie in its area once, in its start step (after the creator has set it up),
/// then shows its picture for <see cref="destroyTime"/> seconds. Zombies that walk in later are spared.
/// </summary>
public abstract class BurstBullet : Component
{
    public int atk;
    public float destroyTime;
    public SearchZombie search = null!;

    [NotCopied] private readonly List<SceneObject> found = [];

    protected override void OnCreate() => search = GetComponent<SearchZombie>()!;

    protected override void OnStart()
    {
        found.Clear();
        FindZombies(found);
        foreach (var zombie in found)
        {
            zombie.GetComponent<NewZombieHealthy>()?.Damage(atk);
        }
        found.Clear();
        World.Copies.Release(Object, destroyTime);
    }

    /// <summary>Adds the zombies of the burst's area, in the search's order.</summary>
    protected abstract void FindZombies(List<SceneObject> zombies);
}

/// <summary>A burst over a stretch of one row, <see cref="attackLength"/> long and centred on the object.</summary>
public abstract class RowBurstBullet : BurstBullet, IBurstBullet
{
    public float attackLength;
    public int row;

    int IBurstBullet.row
    {
        get => row;
        set => row = value;
    }

    protected override void FindZombies(List<SceneObject> zombies)
    {
        if (LawnMode.IsLawnRow(row))
        {
            search.SearchZombiesInRange(row, -attackLength * 0.5f, attackLength * 0.5f, zombies);
        }
    }
}

/// <summary>A burst over a circle of <see cref="attackRadius"/> around the object, in every row.</summary>
public abstract class RingBurstBullet : BurstBullet
{
    public float attackRadius;

    protected override void FindZombies(List<SceneObject> zombies) => search.SearchZombiesInRange(attackRadius, zombies);
}

/// <summary>A cloud of fumes along the row.</summary>
public sealed class FumeBullet : RowBurstBullet
{
}

/// <summary>The big bat's sonar wave along the row.</summary>
public sealed class BigBatBullet : RowBurstBullet
{
}

/// <summary>A gloomy ring all around.</summary>
public sealed class GloomBullet : RingBurstBullet
{
}

/// <summary>The king bat's ring all around.</summary>
public sealed class KingBatBullet : RingBurstBullet
{
}
