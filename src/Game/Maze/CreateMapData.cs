using System.Globalization;
using Keb.Platform.Core;
using Keb.Platform.Services;
using Keb.Platform.Storage;

namespace Keb.Game.Maze;

/// <summary>
/// Authoring aid: writes a map text from the dots laid out under its object ("row (r)/mazedot (c)",
/// 25 rows of 35), appending to "/MazeMapData2.txt" in the data folder. The game never reads that file.
/// </summary>
public sealed class CreateMapData : Component
{
    public const string FileName = "/MazeMapData2.txt";
    public const int DotRows = MazeMap.Rows - 2;
    public const int DotColumns = MazeMap.Columns - 2;

    public static string FilePath => DataFolder.Path + FileName;

    protected override void OnStart()
    {
        var wall = new string('0', MazeMap.Columns);
        WriteFile(wall);
        var line = new char[MazeMap.Columns];
        for (var r = DotRows; r >= 1; r--)
        {
            Array.Fill(line, '0');
            for (var c = 1; c <= DotColumns; c++)
            {
                line[c] = DotIsThere(r, c) ? '1' : '0';
            }
            WriteFile(new string(line));
        }
        WriteFile(wall);
        Log.Info("Create Map Done!!!!!!!!!!!!!!");
    }

    /// <summary>Appends one line and a line break; a file that cannot be written is logged and the map goes on.</summary>
    public static void WriteFile(string line)
    {
        try
        {
            File.AppendAllText(FilePath, line + "\n");
        }
        catch (IOException failure)
        {
            Log.Error($"The map line could not be written to {FilePath}: {failure.Message}");
        }
        catch (UnauthorizedAccessException failure)
        {
            Log.Error($"The map line could not be written to {FilePath}: {failure.Message}");
        }
    }

    private bool DotIsThere(int r, int c)
    {
        var path = string.Create(CultureInfo.InvariantCulture, $"row ({r})/mazedot ({c})");
        var dot = Transform.Find(path);
        if (dot is null)
        {
            Log.Warning($"The map layout has no dot at '{path}'; it is written as wall.");
            return false;
        }
        return dot.Object.ActiveSelf;
    }
}
