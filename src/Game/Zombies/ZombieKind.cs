using Keb.Game.Lawn;

namespace Keb.Game.Zombies;

/// <summary>
/// One zombie type's values: its template names, walking pace, health, the health at which the head
/// falls, its bite, and how its gear goes. <paramref name="GearHp"/> holds, for armour lost by health,
/// the health at or below which each further gear stage shows. The special values (<paramref name="WalkSpeed"/>
/// of the pole vaulter after its pole, the newspaper zombie's anger) are 0 where a type has none.
/// </summary>
public sealed record ZombieKind(
    ZombieType Type,
    string DayName,
    string NightName,
    float Speed,
    int Hp,
    int LostHeadHp,
    int Atk,
    float Cd,
    float Range,
    GearLoss Gear,
    int[] GearHp,
    float WalkSpeed = 0f,
    float AngrySpeed = 0f,
    float AngryCd = 0f,
    int LostPaperRate = 0)
{
    private static readonly string[] NoGear = [""];
    private static readonly string[] Armour = ["", ZombieAnimations.Dented, ZombieAnimations.Broken, ZombieAnimations.Bare];
    private static readonly string[] Carried = ["", ZombieAnimations.Bare];

    /// <summary>The animation suffix of each gear stage, from full gear on.</summary>
    public IReadOnlyList<string> GearStages => Gear switch
    {
        GearLoss.ByHealth => Armour,
        GearLoss.PoleVault or GearLoss.PaperTear => Carried,
        _ => NoGear,
    };

    public string NameOf(ZombieLook look) => look == ZombieLook.Day ? DayName : NightName;
}
