/*
 * Moves the star each frame, then either damages the zombie its SearchZombie finds within range
 * and releases the object, or releases it once it is off screen.
 */
using System.Numerics;
using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Game.Zombies;
using Keb.Platform.Core;

namespace Keb.Game.Projectiles;

/// <summary>The star: flies along <see cref="direction"/> over any rows and hits the nearest zombie within <see cref="range"/> of it.</summary>
public sealed class StartBullet : Component, IStarBullet
{
    public int atk;
    public float speed;
    public float range;
    /// <summary>
    /// Its length scales the flight, as nothing here normalises it: (1, 0, 0) at speed 5 covers 0.5
    /// in a 0.1 second frame.
    /// </summary>
    public Vector3 direction;
    public SearchZombie search = null!;

    Vector3 IStarBullet.direction
    {
        get => direction;
        set => direction = value;
    }

    protected override void OnCreate() => search = GetComponent<SearchZombie>()!;

    protected override void OnFrame()
    {
        Transform.Position += direction * (speed * World.Time.DeltaTime);
        var zombie = search.SearchClosetZombie(range);
        if (zombie.Exists())
        {
            zombie.GetComponent<NewZombieHealthy>()?.Damage(atk);
            World.Copies.Release(Object);
            // Leaving here keeps a star that hits beyond the edge from being released twice.
            return;
        }
        if (ScreenEdges.IsOffScreen(Transform.Position))
        {
            World.Copies.Release(Object);
        }
    }
}
