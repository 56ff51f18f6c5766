using System.Numerics;

namespace Keb.Game.Puzzle;

/// <summary>
/// Where the cells of a board lie in the world: cells 0.8 wide and 1 high, row 0 at the top, the board
/// shifted across by its width so that every board stands in the same part of the screen.
/// </summary>
public static class BoardGeometry
{
    public const float CellWidth = 0.8f;
    public const float CellHeight = 1f;

    /// <summary>The fixed lift of every cell.</summary>
    public static readonly Vector3 BaseOffset = new(0f, 1.3f, 0f);

    public static Vector3 CellCentre(int row, int column, Vector3 widthOffset, Vector3 baseOffset) =>
        new((CellWidth * column) - 1.5f + widthOffset.X + baseOffset.X, 1.6f - row + baseOffset.Y, 0f);

    /// <summary>The shift across for a board <paramref name="width"/> cells wide; other widths keep <paramref name="previous"/>.</summary>
    public static Vector3 WidthOffset(int width, Vector3 previous) => width switch
    {
        4 or 5 => new Vector3(1.6f, 0f, 0f),
        6 or 7 => new Vector3(0.8f, 0f, 0f),
        8 or 9 or 10 => Vector3.Zero,
        11 => new Vector3(-0.8f, 0f, 0f),
        _ => previous,
    };

    /// <summary>Wall cells under the screen's edges are drawn as nothing: the first and last rows, and the outer columns of the widest boards.</summary>
    public static bool IsHiddenWall(int row, int column, int width) =>
        row is 0 or 6 || (width == 11 && column is 0 or 10) || (width == 10 && column == 9);
}
