namespace Keb.Game.Lawn;

/// <summary>The zombie kinds a wave can bring in. The wave data stores them as these numbers, so they never change.</summary>
public enum ZombieType
{
    Zombie1 = 0,
    Zombie2 = 1,
    FlagZombie = 2,
    ConeheadZombie = 3,
    BucketheadZombie = 4,
    NewspaperZombie = 5,
    PoleVaultingZombie = 6,
}
