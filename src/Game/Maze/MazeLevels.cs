using Keb.Game.Shell;
using Keb.Game.Shell.Menu;
using Keb.Platform.Core;
using Keb.Platform.Services;

namespace Keb.Game.Maze;

/// <summary>The maze's eight levels: which one is played, and the values that follow from it.</summary>
public static class MazeLevels
{
    public const int Count = MiniGame.LevelCount;
    public const string SceneName = "MiniMaze";

    /// <summary>The level to play from the settings; one outside 1 to 8 is logged and brought back into range.</summary>
    public static int Current()
    {
        if (!Settings.control.Exists())
        {
            return 1;
        }
        var level = Settings.control.MazeLevel;
        if (level is < 1 or > Count)
        {
            var fitted = Math.Clamp(level, 1, Count);
            Log.Warning($"Maze level {level} does not exist; level {fitted} is played.");
            Settings.control.MazeLevel = fitted;
            return fitted;
        }
        return level;
    }

    /// <summary>Seconds the ghosts stay frightened: 18, 16, 14, 12, then 10 from level 5.</summary>
    public static float ScareLength(int level) => level > 4 ? 10f : 20f - (2f * level);

    /// <summary>Seconds an uneaten fruit stays: 20.5 at level 1 down to 10 at level 8.</summary>
    public static float FruitLifetime(int level) => 22f - (1.5f * level);

    /// <summary>The level after <paramref name="level"/>; the eighth is followed by the first.</summary>
    public static int Next(int level) => level >= Count ? 1 : level + 1;
}
