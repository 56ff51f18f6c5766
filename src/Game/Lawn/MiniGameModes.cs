using Keb.Game.Shell;
using Keb.Game.Shell.Menu;

namespace Keb.Game.Lawn;

/// <summary>
/// The seven lawn mini-games as the round driver knows them: the settings field of each one's level, the
/// key its wins are stored under, and where its waves come from (the ordinary level whose waves each of
/// its eight levels plays, seconds of play time per wave, day or night).
/// </summary>
internal static class MiniGameModes
{
    public const int LevelCount = 8;

    /// <summary>Seconds of play time per wave in each round of the last stand.</summary>
    public const float LastStandSecondsPerWave = 20f;

    /// <summary>The sun a cleared last-stand round adds.</summary>
    public const int LastStandRoundBonus = 250;

    private const int FallbackStage = 8;

    private static readonly Mode[] Modes =
    [
        new(MiniGames.InvisibleZombie, [3, 4, 5, 6, 7, 8, 17, 18], FallbackStage, 30f, Day: false),
        new(MiniGames.Bowling, [21, 23, 25, 27, 29, 31, 33, 35], FallbackStage, 20f, Day: false),
        new(MiniGames.SeeingStar, [5, 6, 7, 8, 17, 18, 19, 20], 5, 20f, Day: true),
        new(MiniGames.LastStand, [], FallbackStage, LastStandSecondsPerWave, Day: false),
        new(MiniGames.SlotMachine, [15, 16, 16, 20, 27, 28, 29, 30], FallbackStage, 25f, Day: false),
        new(MiniGames.ZombieQuick, [8, 17, 19, 21, 23, 25, 27, 29], FallbackStage, 20f, Day: true),
        new(MiniGames.LittleZombie, [17, 19, 21, 23, 25, 27, 29, 31], FallbackStage, 20f, Day: false),
    ];

    /// <summary>The ordinary levels whose waves each round of the last stand plays, by its level.</summary>
    private static readonly int[][] LastStandRounds =
    [
        [7, 8, 17],
        [8, 17, 18],
        [17, 18, 19, 20],
        [18, 19, 20, 25],
        [19, 20, 25, 26, 27],
        [20, 25, 26, 27, 28],
        [26, 27, 28, 29, 30],
        [28, 29, 30, 31, 32],
    ];

    /// <summary>The mode of that name, or null for any other value.</summary>
    public static Mode? Find(string? name)
    {
        foreach (var mode in Modes)
        {
            if (mode.Name == name)
            {
                return mode;
            }
        }
        return null;
    }

    /// <summary>The key a win of the settings' current mode and level is stored under; null for an unknown mode.</summary>
    public static string? CompletionKey(Settings settings)
    {
        var mode = Find(settings.miniGame);
        return mode?.Game.CompletionKey(mode.Level(settings));
    }

    /// <summary>Moves the current mode to its next level, after level 8 back to 1; an unknown mode stays.</summary>
    public static void Advance(Settings settings)
    {
        var mode = Find(settings.miniGame);
        if (mode is null)
        {
            return;
        }
        var level = mode.Level(settings);
        mode.Game.ChooseLevel(settings, level is >= 1 and < LevelCount ? level + 1 : 1);
    }

    public static bool IsLevel(int level) => level is >= 1 and <= LevelCount;

    /// <summary>The sun the slot machine asks for at its level: 1000, 2000, 3000 or 4000 by level pair.</summary>
    public static int SlotMachineSunTarget(int level) => level switch
    {
        3 or 4 => 2000,
        5 or 6 => 3000,
        7 or 8 => 4000,
        _ => 1000,
    };

    public static int LastStandInitSun(int level) => level switch
    {
        1 => 3000,
        2 => 3500,
        3 => 4000,
        4 => 4500,
        _ => 5000,
    };

    public static int LastStandRoundCount(int level) => level switch
    {
        1 or 2 => 3,
        3 or 4 => 4,
        _ => 5,
    };

    /// <summary>The wave resource of round <paramref name="round"/> (from 0) of the last stand at its level; "Stage8" off the table.</summary>
    public static string LastStandRoundWaves(int level, int round)
    {
        var rounds = IsLevel(level) ? LastStandRounds[level - 1] : [];
        return WaveResources.NameOf(round >= 0 && round < rounds.Length ? rounds[round] : FallbackStage);
    }

    /// <summary>Every wave resource the mode plays at <paramref name="level"/>: each round's for the last stand, the one level's for the others.</summary>
    public static IReadOnlyList<string> WavesPlayed(Mode mode, int level)
    {
        if (mode.Name != MiniGames.LastStand)
        {
            return [mode.WavesAt(level)];
        }
        var rounds = new string[LastStandRoundCount(level)];
        for (var round = 0; round < rounds.Length; round++)
        {
            rounds[round] = LastStandRoundWaves(level, round);
        }
        return rounds;
    }

    /// <summary>One mini-game: its key, level field, and the waves its levels play.</summary>
    public sealed record Mode(string Name, int[] Stages, int FallbackStage, float SecondsPerWave, bool Day)
    {
        /// <summary>The mini-game as the menus know it: its level field, completion keys and scene.</summary>
        public MiniGame Game { get; } = MiniGames.Find(Name) ?? throw new InvalidOperationException($"The menus know no mini-game '{Name}'.");

        public int Level(Settings settings) => Game.LevelOf(settings);

        /// <summary>The wave resource of the mode at its level in the settings.</summary>
        public string WavesOf(Settings settings) => WavesAt(Level(settings));

        /// <summary>The wave resource of the mode at <paramref name="level"/>.</summary>
        public string WavesAt(int level) => WaveResources.NameOf(IsLevel(level) && Stages.Length == LevelCount ? Stages[level - 1] : FallbackStage);
    }
}
