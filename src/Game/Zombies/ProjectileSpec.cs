namespace Keb.Game.Zombies;

/// <summary>
/// One projectile template: its kind, the tag the fire bird reads, its damage and flight.
/// <paramref name="Reach"/> is the hit stretch of a flying projectile, the hit radius of a star, the
/// length of a row burst or the radius of a ring burst; <paramref name="DestroyTime"/> is how long a
/// burst stays; a snow projectile slows to <paramref name="SlowRatio"/> for <paramref name="SlowTime"/> seconds.
/// </summary>
public sealed record ProjectileSpec(
    string Name,
    ProjectileKind Kind,
    string Tag,
    int Atk,
    float Speed,
    float Reach,
    float DestroyTime = 0f,
    float SlowRatio = 1f,
    float SlowTime = 0f);
