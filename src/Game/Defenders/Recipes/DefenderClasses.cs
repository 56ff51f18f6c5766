namespace Keb.Game.Defenders.Recipes;

/// <summary>
/// The names of the components a defender template is built from, grouped by what they decide.
/// The roster names them as text so that it reads as a table and stays free of the behaviour code.
/// </summary>
public static class DefenderClasses
{
    // Where a defender may stand and what placing it means.
    public const string AnimalGrow = nameof(AnimalGrow);
    public const string BeeGrow = nameof(BeeGrow);
    public const string ClamGrow = nameof(ClamGrow);
    public const string LionSoldierGrow = nameof(LionSoldierGrow);
    public const string UpgradeAnimalGrow = nameof(UpgradeAnimalGrow);

    // How it takes bites.
    public const string AnimalHealthy = nameof(AnimalHealthy);
    public const string ClamHealthy = nameof(ClamHealthy);
    public const string CrackAnimalHealthy = nameof(CrackAnimalHealthy);
    public const string SkunkHealthy = nameof(SkunkHealthy);
    public const string SnakeHealthy = nameof(SnakeHealthy);

    // Shooters.
    public const string AnimalShoot = nameof(AnimalShoot);
    public const string MoleShoot = nameof(MoleShoot);
    public const string BigBat = nameof(BigBat);
    public const string KingBat = nameof(KingBat);
    public const string StarFish = nameof(StarFish);
    public const string ThreeHeadsSnake = nameof(ThreeHeadsSnake);
    public const string TwinGiraffes = nameof(TwinGiraffes);

    // One-shot blasts, and the crater one of them leaves.
    public const string PolarBear = nameof(PolarBear);
    public const string SheepBomb = nameof(SheepBomb);
    public const string TigerBomb = nameof(TigerBomb);
    public const string YakBomb = nameof(YakBomb);
    public const string GroundhogMine = nameof(GroundhogMine);
    public const string Crater = nameof(Crater);

    // Everything else.
    public const string AnimalSleep = nameof(AnimalSleep);
    public const string Dinosaur = nameof(Dinosaur);
    public const string EatAction = nameof(EatAction);
    public const string Monkey = nameof(Monkey);
    public const string AnimalSpike = nameof(AnimalSpike);
    public const string FireBird = nameof(FireBird);
    public const string Snail = nameof(Snail);
    public const string GenerateCoins = nameof(GenerateCoins);
    public const string NightPiggy = nameof(NightPiggy);

    public static IReadOnlyList<string> Growth { get; } = [AnimalGrow, BeeGrow, ClamGrow, LionSoldierGrow, UpgradeAnimalGrow];

    public static IReadOnlyList<string> Health { get; } = [AnimalHealthy, ClamHealthy, CrackAnimalHealthy, SkunkHealthy, SnakeHealthy];

    public static IReadOnlyList<string> Shooting { get; } = [AnimalShoot, MoleShoot, BigBat, KingBat, StarFish, ThreeHeadsSnake, TwinGiraffes];

    public static IReadOnlyList<string> Exploding { get; } = [PolarBear, SheepBomb, TigerBomb, YakBomb, GroundhogMine, Crater];

    public static IReadOnlyList<string> Other { get; } = [AnimalSleep, Dinosaur, EatAction, Monkey, AnimalSpike, FireBird, Snail, GenerateCoins, NightPiggy];
}

/// <summary>Tags defender templates carry for the placement and the shovel to read.</summary>
public static class DefenderTags
{
    public const string DoubleShooter = nameof(DoubleShooter);
    public const string Starfish = nameof(Starfish);
    public const string UnableJump = nameof(UnableJump);

    /// <summary>The sun maker an upgrade may be planted on.</summary>
    public const string SunMaker = nameof(SunMaker);
}
