using Keb.Game.Lawn;

namespace Keb.Game.Defenders;

/// <summary>The snake: when it dies, the zombie just in front of it blows up.</summary>
public sealed class SnakeHealthy : AnimalHealthy
{
    public SearchZombie? search;

    protected override void OnCreate()
    {
        base.OnCreate();
        search = GetComponent<SearchZombie>();
    }

    public override void Die()
    {
        base.Die();
        if (growth is null || search is null)
        {
            return;
        }
        var zombie = search.SearchClosetZombie(growth.row, 0f, SkunkHealthy.Reach);
        if (zombie is not null)
        {
            ZombieHits.BoomDie(zombie);
        }
    }
}
