using System.Globalization;

namespace Keb.Game.Puzzle.Levels;

/// <summary>
/// Finds one level in the puzzle's level text. A level starts at a header line holding "Level " and its
/// number; the line after it is a note; then come the map rows (lines with a "#"), one line not read, an
/// optional author line and one more line not read, and the solution lines up to the first blank line.
/// Headers stand in ascending order, so the first line holding "Level 1" is level 1's and not level 10's.
/// Reading stops at the end of the text wherever a level is cut short.
/// </summary>
public static class LevelTextReader
{
    public const string HeaderWord = "Level ";
    private const string AuthorWord = "Author";

    /// <summary>The text cut into lines at every line feed; a carriage return stays part of its line.</summary>
    public static string[] Lines(string text) => text.Split('\n');

    /// <summary>The level of that number, or null when no line holds its header.</summary>
    public static PuzzleLevel? Find(string[] lines, int level)
    {
        var header = HeaderWord + level.ToString(CultureInfo.InvariantCulture);
        for (var i = 0; i < lines.Length; i++)
        {
            if (lines[i].Contains(header, StringComparison.Ordinal))
            {
                return ReadAt(lines, i);
            }
        }
        return null;
    }

    private static PuzzleLevel ReadAt(string[] lines, int header)
    {
        var map = new System.Text.StringBuilder();
        var line = header + 2;
        for (; line < lines.Length && lines[line].Contains('#', StringComparison.Ordinal); line++)
        {
            map.Append(lines[line]).Append('\n');
        }
        // The line after the rows is not read; an author line, when there is one, comes after it with one more unread line behind it.
        var author = string.Empty;
        var solutionStart = line + 2;
        if (line + 1 < lines.Length && lines[line + 1].Contains(AuthorWord, StringComparison.Ordinal))
        {
            author = AuthorOf(lines[line + 1]);
            solutionStart = line + 3;
        }
        var solution = new System.Text.StringBuilder();
        for (var i = solutionStart; i < lines.Length && !string.IsNullOrWhiteSpace(lines[i]); i++)
        {
            solution.Append(lines[i]);
        }
        return new PuzzleLevel(map.ToString(), author, solution.ToString());
    }

    private static string AuthorOf(string line)
    {
        var colon = line.IndexOf(':', StringComparison.Ordinal);
        return colon < 0 ? string.Empty : line[(colon + 1)..].Trim();
    }
}
