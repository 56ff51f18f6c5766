using Keb.Game.Shell;
using Keb.Game.Shell.Menu;
using Keb.Platform.Storage;

namespace Keb.Game.Puzzle;

/// <summary>What the store keeps of the puzzle: the levels solved ("SO" + n) and the solutions unlocked ("PuzzleAnswer" + n).</summary>
public static class PuzzleProgress
{
    public const int LevelCount = goToPuzzleLevel.LevelCount;
    public const string SolvedPrefix = goToPuzzleLevel.SolvedPrefix;
    public const string AnswerPrefix = PuzzleAnswers.Prefix;

    public static string SolvedKey(int level) => goToPuzzleLevel.SolvedKey(level);

    public static string AnswerKey(int level) => PuzzleAnswers.Key(level);

    public static bool IsSolved(KeyValueStore store, int level) => store.GetInt(SolvedKey(level)) == 1;

    public static bool IsUnlocked(KeyValueStore store, int level) => store.GetInt(AnswerKey(level)) == 1;

    /// <summary>The level after <paramref name="level"/>; the first after the last.</summary>
    public static int Next(int level) => level >= LevelCount ? 1 : level + 1;

    public static bool IsLevel(int level) => level is >= 1 and <= LevelCount;
}
