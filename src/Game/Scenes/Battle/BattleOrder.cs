namespace Keb.Game.Scenes.Battle;

/// <summary>
/// Drawing orders of the lawn scene's world sprites. The lawn's rows draw at 1000 × (row + 1) plus a kind's
/// offset, so everything over the lawn starts above the fifth row's band.
/// </summary>
internal static class BattleOrder
{
    public const int Background = -100;

    /// <summary>Suns lie over every defender and zombie, as the sun makers' own drops do.</summary>
    public const int Sun = 10000;

    public const int Hud = 11000;

    /// <summary>The lifted shovel is carried over everything.</summary>
    public const int HeldShovel = 12000;
}
