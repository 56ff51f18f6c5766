using System.Numerics;
using Keb.Game.Lawn;
using Keb.Platform.Core;

namespace Keb.Game.Defenders;

/// <summary>
/// The three-headed snake: at a zombie ahead in its own row or a neighbouring one it fires three
/// projectiles, the outer two drifting one row up and down. Off the lawn's edge a projectile is in no row.
/// </summary>
public sealed class ThreeHeadsSnake : VolleyShooter
{
    private const float DriftSeconds = 0.2f;

    public SceneObject? bullet;
    public Vector3 bulletOffset;

    protected override bool SeesZombie(SearchZombie search)
    {
        var row = Row;
        return search.IsZombieInRange(row, 0f, range)
            || (row - 1 >= 0 && search.IsZombieInRange(row - 1, 0f, range))
            || (row + 1 < StageMap.RowCount && search.IsZombieInRange(row + 1, 0f, range));
    }

    protected override void Fire()
    {
        ShowShot();
        var origin = Position + bulletOffset;
        var row = Row;
        var up = Shot(bullet, origin, row - 1);
        Shot(bullet, origin, row);
        var down = Shot(bullet, origin, row + 1);
        Drift(up, 1f);
        Drift(down, -1f);
    }

    private static void Drift(SceneObject? shot, float rows) =>
        shot?.GetComponent<IRowBullet>()?.DriftBy(new Vector3(0f, rows, 0f), DriftSeconds);
}
