using Keb.Game.Lawn;

namespace Keb.Game.Zombies;

/// <summary>
/// The values of the seven zombie types. A plain zombie takes 14 pellets and loses its head after 10;
/// it crosses the lawn in about 45 seconds and eats a 300-point defender in four bites. Cones and buckets
/// add armour over the same body (the bucket's is what 270 health leaves), dented at two thirds and broken
/// at one third of it. The flag bearer leads a huge wave at a brisker pace; the pole vaulter sprints until it
/// meets its first defender; the newspaper zombie storms on, twice as hungry, once its paper is torn.
/// </summary>
public static class ZombieRoster
{
    public const int BodyHp = 270;
    public const int HeadlessHp = 90;
    public const int Bite = 100;
    public const float BiteSeconds = 1f;

    /// <summary>How far ahead a zombie's hands reach: a defender's middle is this close when they touch.</summary>
    public const float Reach = 0.45f;

    public const float Pace = 0.17f;

    private static readonly int[] None = [];

    public static IReadOnlyList<ZombieKind> All { get; } =
    [
        new(ZombieType.Zombie1, "DayZombie1", "NightZombie1", Pace, BodyHp, HeadlessHp, Bite, BiteSeconds, Reach, GearLoss.None, None),
        new(ZombieType.Zombie2, "DayZombie2", "NightZombie2", 0.19f, BodyHp, HeadlessHp, Bite, BiteSeconds, Reach, GearLoss.None, None),
        new(ZombieType.FlagZombie, "DaySciZombie", "NightSciZombie", 0.24f, BodyHp, HeadlessHp, Bite, BiteSeconds, Reach, GearLoss.None, None),
        new(ZombieType.ConeheadZombie, "DayMonsterZombie", "NightMonsterZombie", Pace, Armoured(370), HeadlessHp, Bite, BiteSeconds, Reach,
            GearLoss.ByHealth, ArmourStages(370)),
        new(ZombieType.BucketheadZombie, "DayPanheadZombie", "NightPanheadZombie", Pace, Armoured(1100), HeadlessHp, Bite, BiteSeconds, Reach,
            GearLoss.ByHealth, ArmourStages(1100)),
        new(ZombieType.NewspaperZombie, "DayMummyZombie", "NightMummyZombie", Pace, 340, HeadlessHp, Bite, BiteSeconds, Reach,
            GearLoss.PaperTear, None, AngrySpeed: 0.45f, AngryCd: 0.5f, LostPaperRate: 20),
        new(ZombieType.PoleVaultingZombie, "DayJumpZombie", "NightJumpZombie", 0.4f, 340, HeadlessHp, Bite, BiteSeconds, Reach,
            GearLoss.PoleVault, None, WalkSpeed: Pace),
    ];

    /// <summary>The values of a type; null for a number no zombie type has.</summary>
    public static ZombieKind? Of(ZombieType type) => (uint)type < (uint)All.Count ? All[(int)type] : null;

    private static int Armoured(int armour) => BodyHp + armour;

    /// <summary>Dented once a third of the armour is gone, broken at two thirds, bare at none left.</summary>
    private static int[] ArmourStages(int armour) =>
        [BodyHp + (armour * 2 / 3), BodyHp + (armour / 3), BodyHp];
}
