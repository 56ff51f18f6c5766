namespace Keb.Game.Hob;

/// <summary>The object layers of the top-down mode: what rays and shots look for is said by masks of these.</summary>
public static class HobLayers
{
    /// <summary>The grid cells units stand on.</summary>
    public const int Ground = 8;

    public const int Units = 9;

    public const int Enemies = 10;

    /// <summary>Shots, beams and blobs; nothing looks for them.</summary>
    public const int Shots = 11;

    /// <summary>Coins and gems lying on the ground.</summary>
    public const int Pickups = 12;

    /// <summary>The defeat line and other areas only enemies meet.</summary>
    public const int Lines = 13;

    public const int GroundMask = 1 << Ground;
    public const int UnitsMask = 1 << Units;
    public const int EnemiesMask = 1 << Enemies;
}
