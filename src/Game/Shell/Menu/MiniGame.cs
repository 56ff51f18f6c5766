using Keb.Platform.Storage;

namespace Keb.Game.Shell.Menu;

/// <summary>
/// A mini-game with eight levels as the menus know it: its key in <see cref="Settings.miniGame"/>, the
/// short-text row of its title, the prefix of its completion keys, its picture and its scene.
/// </summary>
public sealed record MiniGame(string Key, int TitleRow, string Prefix, int PictureIndex, string Scene)
{
    public const int LevelCount = 8;

    /// <summary>The store key that holds 1 once level <paramref name="level"/> has been won.</summary>
    public string CompletionKey(int level) => Prefix + level.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Won levels: only a stored 1 counts.</summary>
    public int CountWon(KeyValueStore store) => Completion.Count(store, Prefix, LevelCount);

    /// <summary>The level to play, as the settings field this mini-game reads holds it.</summary>
    public int LevelOf(Settings settings) => Key switch
    {
        MiniGames.SlotMachine => settings.SlotMachineLevel,
        MiniGames.LastStand => settings.LastStandLevel,
        MiniGames.ZombieQuick => settings.ZombieQuickLevel,
        MiniGames.LittleZombie => settings.LittleZombieLevel,
        MiniGames.InvisibleZombie => settings.InvisibleZombieLevel,
        MiniGames.SeeingStar => settings.LightUpStarLevel,
        MiniGames.Bowling => settings.BowlingLevel,
        MiniGames.Maze => settings.MazeLevel,
        _ => throw new InvalidOperationException($"No level field for the mini-game '{Key}'."),
    };

    /// <summary>Remembers the level to play in the settings field this mini-game reads.</summary>
    public void ChooseLevel(Settings settings, int level)
    {
        switch (Key)
        {
            case MiniGames.SlotMachine:
                settings.SlotMachineLevel = level;
                break;
            case MiniGames.LastStand:
                settings.LastStandLevel = level;
                break;
            case MiniGames.ZombieQuick:
                settings.ZombieQuickLevel = level;
                break;
            case MiniGames.LittleZombie:
                settings.LittleZombieLevel = level;
                break;
            case MiniGames.InvisibleZombie:
                settings.InvisibleZombieLevel = level;
                break;
            case MiniGames.SeeingStar:
                settings.LightUpStarLevel = level;
                break;
            case MiniGames.Bowling:
                settings.BowlingLevel = level;
                break;
            case MiniGames.Maze:
                settings.MazeLevel = level;
                break;
            default:
                throw new InvalidOperationException($"No level field for the mini-game '{Key}'.");
        }
    }
}

/// <summary>The eight mini-games, in the order the mini-game list shows them.</summary>
public static class MiniGames
{
    public const string SlotMachine = "SlotMachine";
    public const string LastStand = "LastStand";
    public const string ZombieQuick = "ZombieQuick";
    public const string LittleZombie = "LittleZombie";
    public const string InvisibleZombie = "InvisibleZombie";
    public const string SeeingStar = "SeeingStar";
    public const string Bowling = "Bowling";
    public const string Maze = "Maze";

    /// <summary>The key the puzzle's level list leaves in <see cref="Settings.miniGame"/>.</summary>
    public const string Puzzle = "Puzzle";

    public static IReadOnlyList<MiniGame> All { get; } =
    [
        new(SlotMachine, 0, "SM", 1, "MiniSlotMachine"),
        new(LastStand, 1, "LS", 3, "MiniLastStand"),
        new(ZombieQuick, 2, "ZQ", 4, "MiniQuickZombie"),
        new(LittleZombie, 3, "LZ", 2, "MiniLittleZombie"),
        new(InvisibleZombie, 4, "IZ", 5, "MiniInvisible"),
        new(SeeingStar, 12, "SS", 0, "MiniSeeingStar"),
        new(Bowling, 13, "BL", 6, "MiniBowling"),
        new(Maze, 14, "PM", 7, "MiniMaze"),
    ];

    public static MiniGame? Find(string? key)
    {
        foreach (var game in All)
        {
            if (game.Key == key)
            {
                return game;
            }
        }
        return null;
    }
}

/// <summary>Counting completion flags in the store.</summary>
public static class Completion
{
    /// <summary>How many of <paramref name="prefix"/> + 1 … + <paramref name="count"/> hold exactly 1.</summary>
    public static int Count(KeyValueStore store, string prefix, int count)
    {
        var won = 0;
        for (var n = 1; n <= count; n++)
        {
            if (store.GetInt(prefix + n.ToString(System.Globalization.CultureInfo.InvariantCulture)) == 1)
            {
                won++;
            }
        }
        return won;
    }

    /// <summary>How many entries of the lawn table are exactly 1.</summary>
    public static int Count(int[] table)
    {
        var won = 0;
        foreach (var entry in table)
        {
            if (entry == 1)
            {
                won++;
            }
        }
        return won;
    }
}
