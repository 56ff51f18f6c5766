namespace Keb.Game.Zombies;

/// <summary>
/// Every projectile the defenders fire, and the two row chargers. A pellet does 20 (14 of them end a
/// plain zombie); fire and spikes do double; the ice pellet halves a zombie's pace for ten seconds.
/// Pellets fly at 6 units a second, crossing the lawn in about a second and a half.
/// </summary>
public static class ProjectileRoster
{
    public const string GreenPellet = nameof(GreenPellet);
    public const string IcePellet = nameof(IcePellet);
    public const string FirePellet = nameof(FirePellet);
    public const string Spike = nameof(Spike);
    public const string Star = nameof(Star);
    public const string GunPellet = nameof(GunPellet);
    public const string FireGunPellet = nameof(FireGunPellet);
    public const string SonarWave = nameof(SonarWave);
    public const string HootRing = nameof(HootRing);

    public const string Boar = nameof(Boar);
    public const string Mover = nameof(Mover);

    /// <summary>The tags the fire bird turns into its own kinds as they fly past it.</summary>
    public const string PelletTag = "PelletBullet";
    public const string SnowTag = "SnowBullet";
    public const string GunTag = "GunBullet";

    public static IReadOnlyList<ProjectileSpec> All { get; } =
    [
        //  name          kind                       tag            atk  speed  reach  stays
        new(GreenPellet,   ProjectileKind.Bullet,     PelletTag,     20,  6f,    0.15f),
        new(IcePellet,     ProjectileKind.SnowBullet, SnowTag,       20,  6f,    0.15f, SlowRatio: 0.5f, SlowTime: 10f),
        new(FirePellet,    ProjectileKind.Bullet,     "FireBullet",  40,  6f,    0.15f),
        new(Spike,         ProjectileKind.Bullet,     "SpikeBullet", 40,  7f,    0.15f),
        new(Star,          ProjectileKind.Star,       "StarBullet",  20,  5f,    0.25f),
        new(GunPellet,     ProjectileKind.Bullet,     GunTag,        20,  7f,    0.15f),
        new(FireGunPellet, ProjectileKind.Bullet,     "FireBullet",  40,  7f,    0.15f),
        new(SonarWave,     ProjectileKind.RowBurst,   "BurstBullet", 20,  0f,    3.2f,  DestroyTime: 0.6f),
        new(HootRing,      ProjectileKind.RingBurst,  "BurstBullet", 40,  0f,    1.8f,  DestroyTime: 0.8f),
    ];

    /// <summary>The boar tramples along its row at a gallop; the mower is slower but starts later, right at the house.</summary>
    public static IReadOnlyList<ChargerSpec> Chargers { get; } =
    [
        new(Boar, 4.5f),
        new(Mover, 3.5f),
    ];

    public static ProjectileSpec Get(string name)
    {
        foreach (var spec in All)
        {
            if (spec.Name == name)
            {
                return spec;
            }
        }
        throw new KeyNotFoundException($"No projectile template named '{name}'.");
    }
}

/// <summary>A row charger: its template name and its charging speed in units a second.</summary>
public sealed record ChargerSpec(string Name, float Speed);
