using System.Numerics;

namespace Keb.Game.Scenes.Hob;

/// <summary>
/// Where things stand in a battle: the building grid's rows run down the screen along world x (0 at the
/// top) and its columns to the right along world z; the zombies come up the path on the right and walk
/// toward −z; the guarded pots stand in the bed on the left, before the shed that is the defeat line.
/// </summary>
internal static class HobStage
{
    public const int Rows = 5;
    public const int Columns = 9;

    /// <summary>Where the zombies appear, on the path right of the lawn.</summary>
    public const float SpawnZ = 10.6f;

    public const float PotZ = -0.95f;
    public const float DefeatLineZ = -1.55f;

    /// <summary>How far below its cell's middle (down the screen) a figure's feet are.</summary>
    public const float FeetDown = 0.3f;

    /// <summary>Half the world height the camera shows.</summary>
    public const float ViewHalfHeight = 3.6f;

    public static readonly Vector3 CameraAt = new(1.75f, 10f, 4.9f);

    /// <summary>The world's left edge on screen (z), its top (x) and the size it shows at 16:9.</summary>
    public const float ViewLeft = 4.9f - (ViewHalfHeight * 16f / 9f);
    public const float ViewTop = 1.75f - ViewHalfHeight;
    public const float ViewWidth = ViewHalfHeight * 2f * 16f / 9f;
    public const float ViewHeight = ViewHalfHeight * 2f;

    /// <summary>The middle of cell (row, column) on the ground.</summary>
    public static Vector3 Cell(int row, int column) => new(row, 0f, column);
}
