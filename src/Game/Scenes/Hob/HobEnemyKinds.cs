namespace Keb.Game.Scenes.Hob;

/// <summary>What an enemy kind does beyond walking and biting.</summary>
internal enum EnemyTrick
{
    None,

    /// <summary>Runs faster once it has been hurt enough.</summary>
    Enrages,

    /// <summary>Blows up on the first unit it reaches and takes a share of its health.</summary>
    Explodes,

    /// <summary>Spits goo at the units ahead of it.</summary>
    Spits,
}

/// <summary>One kind of zombie: how fast, how tough and how hard it hits, and its trick.</summary>
internal sealed record EnemyKind(string Name, float Speed, int Health, float Damage, float AttackDelay, EnemyTrick Trick, float CoinChance, float GemChance);

/// <summary>The zombies of the top-down mode, weakest first.</summary>
internal static class HobEnemyKinds
{
    public const string Shambler = "Shambler";
    public const string ConeHead = "Cone Head";
    public const string BucketHead = "Bucket Head";
    public const string Sprinter = "Sprinter";
    public const string ShieldBearer = "Shield Bearer";
    public const string Barrel = "Barrel Roller";
    public const string Spitter = "Spitter";
    public const string Giant = "Garden Giant";

    public static readonly EnemyKind[] All =
    [
        new(Shambler, 0.32f, 200, 20f, 1.2f, EnemyTrick.None, 0.35f, 0f),
        new(ConeHead, 0.32f, 420, 20f, 1.2f, EnemyTrick.None, 0.45f, 0.1f),
        new(BucketHead, 0.28f, 760, 25f, 1.2f, EnemyTrick.None, 0.5f, 0.25f),
        new(Sprinter, 0.6f, 170, 15f, 1f, EnemyTrick.Enrages, 0.35f, 0f),
        new(ShieldBearer, 0.3f, 520, 20f, 1.2f, EnemyTrick.None, 0.45f, 0.15f),
        new(Barrel, 0.42f, 220, 150f, 0f, EnemyTrick.Explodes, 0.3f, 0f),
        new(Spitter, 0.3f, 260, 15f, 1.2f, EnemyTrick.Spits, 0.45f, 0.1f),
        new(Giant, 0.18f, 3000, 80f, 1.6f, EnemyTrick.Enrages, 1f, 1f),
    ];

    public static EnemyKind Get(string name) => Array.Find(All, kind => kind.Name == name) ?? throw new KeyNotFoundException($"No zombie kind '{name}'.");
}
