using Keb.Game.Hob;

namespace Keb.Game.Scenes.Hob;

/// <summary>
/// One level of the top-down mode: the units on offer, the zombies it sends (in turn, one entry after
/// another) and its boss, how often they come and up which rows, the starting money, and the light.
/// </summary>
internal sealed record LevelPlan(
    int Number,
    UnitKind[] Units,
    (string Enemy, int Count)[] Enemies,
    string? Boss,
    float SpawnDelay,
    int[] SpawnRows,
    int Coins,
    int Gems,
    bool Dusk)
{
    public string Scene => Number > 0 ? HobScenes.Level(Number) : HobScenes.StressTest;

    /// <summary>The scene a win opens: the next level, and after the last one the mode's start menu.</summary>
    public string Next => Number > 0 && Number < HobLevels.All.Length ? HobScenes.Level(Number + 1) : HobScenes.StartMenu;

    /// <summary>The garrisoned test field: every cell built up, zombies streaming in on every row (numbered 0).</summary>
    public bool IsStressTest => Number == 0;

    /// <summary>Whether the level keeps a gems account (and its zombies drop gems).</summary>
    public bool HasGems => Gems > 0 || Array.Exists(Units, unit => unit.Gems > 0);
}

/// <summary>The eight levels, each bringing a new unit and tougher zombies.</summary>
internal static class HobLevels
{
    private static readonly int[] AllRows = [0, 1, 2, 3, 4];

    public static readonly LevelPlan[] All =
    [
        new(1, [HobUnitKinds.SeedSpitter, HobUnitKinds.CoinChick],
            [(HobEnemyKinds.Shambler, 6)], null, 11f, [1, 2, 3], 250, 0, Dusk: false),
        new(2, [HobUnitKinds.SeedSpitter, HobUnitKinds.CoinChick, HobUnitKinds.ShellWall],
            [(HobEnemyKinds.Shambler, 7), (HobEnemyKinds.ConeHead, 3)], null, 9.5f, AllRows, 250, 0, Dusk: false),
        new(3, [HobUnitKinds.SeedSpitter, HobUnitKinds.CoinChick, HobUnitKinds.ShellWall, HobUnitKinds.TripleParrot],
            [(HobEnemyKinds.Shambler, 7), (HobEnemyKinds.ConeHead, 4), (HobEnemyKinds.Sprinter, 3)], null, 8.5f, AllRows, 275, 0, Dusk: false),
        new(4, [HobUnitKinds.SeedSpitter, HobUnitKinds.CoinChick, HobUnitKinds.ShellWall, HobUnitKinds.TripleParrot, HobUnitKinds.FrostPenguin],
            [(HobEnemyKinds.Shambler, 7), (HobEnemyKinds.ConeHead, 5), (HobEnemyKinds.Sprinter, 4), (HobEnemyKinds.BucketHead, 2)], null, 8f, AllRows, 300, 0, Dusk: false),
        new(5, [HobUnitKinds.SeedSpitter, HobUnitKinds.CoinChick, HobUnitKinds.ShellWall, HobUnitKinds.TripleParrot, HobUnitKinds.FrostPenguin, HobUnitKinds.SlimeSnail, HobUnitKinds.SpikeHedgehog],
            [(HobEnemyKinds.Shambler, 8), (HobEnemyKinds.ConeHead, 5), (HobEnemyKinds.ShieldBearer, 4), (HobEnemyKinds.Sprinter, 4), (HobEnemyKinds.BucketHead, 3)], null, 7.5f, AllRows, 325, 0, Dusk: false),
        new(6, [HobUnitKinds.SeedSpitter, HobUnitKinds.CoinChick, HobUnitKinds.ShellWall, HobUnitKinds.TripleParrot, HobUnitKinds.FrostPenguin, HobUnitKinds.SlimeSnail, HobUnitKinds.SpikeHedgehog, HobUnitKinds.FeatherOwl],
            [(HobEnemyKinds.Shambler, 8), (HobEnemyKinds.ConeHead, 6), (HobEnemyKinds.Barrel, 4), (HobEnemyKinds.ShieldBearer, 4), (HobEnemyKinds.BucketHead, 4)], null, 7f, AllRows, 350, 1, Dusk: true),
        new(7, [HobUnitKinds.SeedSpitter, HobUnitKinds.CoinChick, HobUnitKinds.ShellWall, HobUnitKinds.TripleParrot, HobUnitKinds.FrostPenguin, HobUnitKinds.SlimeSnail, HobUnitKinds.SpikeHedgehog, HobUnitKinds.FeatherOwl, HobUnitKinds.BoomSheep],
            [(HobEnemyKinds.Shambler, 9), (HobEnemyKinds.Spitter, 5), (HobEnemyKinds.ConeHead, 6), (HobEnemyKinds.Barrel, 4), (HobEnemyKinds.Sprinter, 4), (HobEnemyKinds.BucketHead, 5)], null, 6.5f, AllRows, 375, 1, Dusk: true),
        new(8, [HobUnitKinds.SeedSpitter, HobUnitKinds.CoinChick, HobUnitKinds.ShellWall, HobUnitKinds.TripleParrot, HobUnitKinds.FrostPenguin, HobUnitKinds.SlimeSnail, HobUnitKinds.SpikeHedgehog, HobUnitKinds.FeatherOwl, HobUnitKinds.BoomSheep, HobUnitKinds.ZapBat],
            [(HobEnemyKinds.Shambler, 10), (HobEnemyKinds.Spitter, 5), (HobEnemyKinds.ConeHead, 6), (HobEnemyKinds.ShieldBearer, 5), (HobEnemyKinds.Barrel, 5), (HobEnemyKinds.Sprinter, 5), (HobEnemyKinds.BucketHead, 6)], HobEnemyKinds.Giant, 6f, AllRows, 400, 2, Dusk: true),
    ];
}
