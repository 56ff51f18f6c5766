namespace Keb.Game.Puzzle.Levels;

/// <summary>
/// The map rows of a level: its map text with trailing white space dropped, cut at line feeds. Row 0 is
/// the top; the width is the longest row, the height the number of rows; a cell past a row's end is empty.
/// </summary>
public sealed class LevelMap
{
    private LevelMap(string[] rows)
    {
        Rows = rows;
        var width = 0;
        foreach (var row in rows)
        {
            width = Math.Max(width, row.Length);
        }
        Width = width;
    }

    public string[] Rows { get; }

    public int Width { get; }

    public int Height => Rows.Length;

    public static LevelMap Of(string mapText) => new(mapText.TrimEnd().Split('\n'));

    public char At(int row, int column) => column < Rows[row].Length ? Rows[row][column] : ' ';
}
