using System.Globalization;

namespace Keb.Game.Shell;

/// <summary>The store's key that holds 1 once a puzzle level's solution has been unlocked by a rewarded video.</summary>
public static class PuzzleAnswers
{
    public const string Prefix = "PuzzleAnswer";

    public static string Key(int level) => Prefix + level.ToString(CultureInfo.InvariantCulture);
}
