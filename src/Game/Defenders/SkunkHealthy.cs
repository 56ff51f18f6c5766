using Keb.Game.Lawn;

namespace Keb.Game.Defenders;

/// <summary>The skunk: every bite, the last included, sends the zombie just in front of it into another row.</summary>
public sealed class SkunkHealthy : AnimalHealthy
{
    /// <summary>How far in front of the skunk the biter may stand.</summary>
    public const float Reach = 0.8f;

    public SearchZombie? search;

    protected override void OnCreate()
    {
        base.OnCreate();
        search = GetComponent<SearchZombie>();
    }

    public override void Damage(int amount)
    {
        base.Damage(amount);
        if (growth is null || search is null)
        {
            return;
        }
        var row = growth.row;
        var zombie = search.SearchClosetZombie(row, 0f, Reach);
        if (zombie is null)
        {
            return;
        }
        var up = row switch
        {
            0 => false,
            StageMap.RowCount - 1 => true,
            _ => World.Random.NextSingle() < 0.5f,
        };
        zombie.GetComponent<IZombieRowChange>()?.ChangeRow(up);
    }
}
