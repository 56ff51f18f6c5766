using System.Numerics;
using Keb.Platform.Core;

namespace Keb.Game.Lawn;

/// <summary>
/// The lawn's geometry: 5 rows from the top, 9 columns from the left, cells 0.8 wide and 1.0 high,
/// and the conversions between cells and world points.
/// </summary>
public static class StageMap
{
    public const int RowCount = 5;
    public const int ColumnCount = 9;
    public const float Top = 2.3f;
    public const float Left = -2.0f;
    public const float Bottom = -2.6f;
    public const float Right = 5.2f;
    public const float CellWidth = 0.8f;
    public const float CellHeight = 1.0f;

    // 2.3 - 0.7 in single precision: the height of the objects standing in row 0.
    private const float FirstRowY = 1.5999999f;

    /// <summary>Where an object standing on the cell is placed (0.1 right of the cell's middle).</summary>
    public static Vector3 CellPosition(int row, int column) => new((column * CellWidth) - 1.5f, FirstRowY - row, 0f);

    /// <summary>A random entry point 1 to 2 units right of the lawn, at the height of the row's objects.</summary>
    public static Vector3 ZombieSpawnPosition(int row)
    {
        var random = World.Current.Random;
        return new Vector3(Right + 1f + random.NextSingle(), FirstRowY - row, 0f);
    }

    /// <summary>The cell under a world point; points off the lawn give numbers outside the grid.</summary>
    public static void PositionToCell(Vector3 position, out int row, out int column)
    {
        column = (int)MathF.Floor((position.X - Left) / CellWidth);
        row = (int)MathF.Floor(Top - position.Y);
    }

    /// <summary>Whether the point lies on the lawn rectangle, edges included; z is ignored.</summary>
    public static bool IsOnLawn(Vector3 position) =>
        position.X >= Left && position.X <= Right && position.Y >= Bottom && position.Y <= Top;

    /// <summary>Whether a row and column name a cell of the grid.</summary>
    public static bool IsCell(int row, int column) => row is >= 0 and < RowCount && column is >= 0 and < ColumnCount;
}
