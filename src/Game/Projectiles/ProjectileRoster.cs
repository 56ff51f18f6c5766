namespace Keb.Game.Projectiles;

/// <summary>Template names of the projectiles and suns the defenders make.</summary>
public static class ProjectileNames
{
    // Drawn with the lawn's pictures.
    public const string GreenPellet = nameof(GreenPellet);
    public const string IcePellet = nameof(IcePellet);
    public const string FirePellet = nameof(FirePellet);
    public const string Spike = nameof(Spike);
    public const string Star = nameof(Star);

    // Drawn with the animals that make them.
    public const string GunPellet = nameof(GunPellet);
    public const string FireGunPellet = nameof(FireGunPellet);
    public const string SonarWave = nameof(SonarWave);
    public const string HootRing = nameof(HootRing);

    // Sun, drawn with the lawn's pictures.
    public const string Sun = nameof(Sun);
    public const string SmallSun = nameof(SmallSun);
}

/// <summary>
/// One projectile template: its component, the tag the fire bird reads, its damage and flight.
/// <paramref name="Reach"/> is the hit stretch of a flying projectile, the hit radius of a star, the
/// length of a row burst or the radius of a ring burst; <paramref name="DestroyTime"/> how long a burst stays.
/// </summary>
public sealed record ProjectileKind(
    string Name,
    string Component,
    string Tag,
    int Atk,
    float Speed,
    float Reach,
    float DestroyTime = 0f,
    float SlowRatio = 1f,
    float SlowTime = 0f);

/// <summary>Every projectile a defender of the roster fires.</summary>
public static class ProjectileRoster
{
    public const string PelletTag = "PelletBullet";
    public const string SnowTag = "SnowBullet";
    public const string GunTag = "GunBullet";

    public static IReadOnlyList<ProjectileKind> All { get; } =
    [
        //  name                         component          tag            atk  speed  reach  stays  slow  slow for
        new(ProjectileNames.GreenPellet, "Bullet",          PelletTag,     20,  6f,    0.15f),
        new(ProjectileNames.IcePellet,   "SnowBullet",      SnowTag,       20,  6f,    0.15f, SlowRatio: 0.5f, SlowTime: 10f),
        new(ProjectileNames.FirePellet,  "Bullet",          "FireBullet",  40,  6f,    0.15f),
        new(ProjectileNames.Spike,       "Bullet",          "SpikeBullet", 40,  7f,    0.15f),
        new(ProjectileNames.Star,        "StartBullet",     "StarBullet",  20,  5f,    0.25f),
        new(ProjectileNames.GunPellet,   "Bullet",          GunTag,        20,  7f,    0.15f),
        new(ProjectileNames.FireGunPellet, "Bullet",        "FireBullet",  40,  7f,    0.15f),
        new(ProjectileNames.SonarWave,   "BigBatBullet",    "BurstBullet", 20,  0f,    3.2f, DestroyTime: 0.6f),
        new(ProjectileNames.HootRing,    "KingBatBullet",   "BurstBullet", 40,  0f,    1.8f, DestroyTime: 0.8f),
    ];

    public static ProjectileKind Get(string name)
    {
        foreach (var kind in All)
        {
            if (kind.Name == name)
            {
                return kind;
            }
        }
        throw new KeyNotFoundException($"No projectile template named '{name}'.");
    }
}
