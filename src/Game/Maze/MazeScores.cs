using Keb.Game.Shell.Menu;
using Keb.Platform.Storage;

namespace Keb.Game.Maze;

/// <summary>The maze's lasting results in the key-value store: the best score and the won levels.</summary>
public static class MazeScores
{
    public const string HighScoreKey = "MazeHighScores";

    /// <summary>The stored best score; a negative one is no score and reads 0.</summary>
    public static int Best(KeyValueStore store) => Math.Max(store.GetInt(HighScoreKey), 0);

    /// <summary>Stores <paramref name="score"/> as the best one when it beats the stored best.</summary>
    public static void Offer(KeyValueStore store, int score)
    {
        if (Best(store) < score)
        {
            store.SetInt(HighScoreKey, score);
        }
    }

    /// <summary>Marks a level as won ("PM" and the level).</summary>
    public static void MarkWon(KeyValueStore store, int level) => store.SetInt(Maze.CompletionKey(level), 1);

    private static MiniGame Maze => MiniGames.Find(MiniGames.Maze)!;

    /// <summary>A score with leading zeros to six digits; a negative or longer number shows as it is.</summary>
    public static string SixDigits(int score)
    {
        var digits = score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return score switch
        {
            0 => "000000",
            > 0 and < 100 => "0000" + digits,
            >= 100 and < 1000 => "000" + digits,
            >= 1000 and < 10000 => "00" + digits,
            >= 10000 and < 100000 => "0" + digits,
            _ => digits,
        };
    }
}
