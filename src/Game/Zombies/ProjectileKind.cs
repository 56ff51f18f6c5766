namespace Keb.Game.Zombies;

/// <summary>Which component a projectile template flies with.</summary>
public enum ProjectileKind
{
    /// <summary>Along its row, hits the first zombie ahead (<see cref="Zombies.Bullet"/>).</summary>
    Bullet,

    /// <summary>As <see cref="Bullet"/>, and slows the zombie hit (<see cref="Zombies.SnowBullet"/>).</summary>
    SnowBullet,

    /// <summary>The star, in any direction (<see cref="StartBullet"/>).</summary>
    Star,

    /// <summary>A burst over a stretch of the row (<see cref="BigBatBullet"/>).</summary>
    RowBurst,

    /// <summary>A burst over a circle (<see cref="KingBatBullet"/>).</summary>
    RingBurst,
}
