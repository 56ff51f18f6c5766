namespace Keb.Game.Zombies;

/// <summary>How a zombie's gear goes: not at all, by the health left, at the pole vault, or when the paper is torn.</summary>
public enum GearLoss
{
    None,
    ByHealth,
    PoleVault,
    PaperTear,
}
