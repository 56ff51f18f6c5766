/*
 * Gives VolleyShooter the starfish's two answers: SeesZombie accepts a zombie in range whatever
 * its row, and Fire spawns the stars from one shared origin, handing each the direction that
 * OnCreate has scaled to length 1.
 */
using System.Numerics;
using Keb.Game.Lawn;
using Keb.Platform.Core;

namespace Keb.Game.Defenders;

/// <summary>The starfish: five stars at once, one along each <see cref="direction"/>, at any zombie within <see cref="AnimalShooter.range"/>.</summary>
public sealed class StarFish : VolleyShooter
{
    public const int StarCount = 5;

    public SceneObject? bullet;
    public Vector3 bulletOffset;
    public Vector3[] direction = new Vector3[StarCount];

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var i = 0; i < direction.Length; i++)
        {
            // Normalizing a zero vector would give NaN components, so a zero entry stays zero; (3,
            // 4, 0) becomes (0.6, 0.8, 0).
            if (direction[i] != Vector3.Zero)
            {
                direction[i] = Vector3.Normalize(direction[i]);
            }
        }
    }

    protected override bool SeesZombie(SearchZombie search) => search.IsZombieInRange(range);

    protected override void Fire()
    {
        ShowShot();
        var origin = Position + bulletOffset;
        // The array is public and may have another length: 3 entries fire 3 stars, 7 fire only 5.
        for (var i = 0; i < StarCount && i < direction.Length; i++)
        {
            if (Spawn(bullet, origin)?.GetComponent<IStarBullet>() is { } star)
            {
                star.direction = direction[i];
            }
        }
    }
}
