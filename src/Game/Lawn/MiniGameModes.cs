using System.Globalization;
using Keb.Game.Shell;

namespace Keb.Game.Lawn;

/// <summary>The seven lawn mini-games: the settings field of each one's level and the key its wins are stored under.</summary>
internal static class MiniGameModes
{
    public const int LevelCount = 8;

    private static readonly Mode[] Modes =
    [
        new("InvisibleZombie", "IZ", s => s.InvisibleZombieLevel, (s, v) => s.InvisibleZombieLevel = v),
        new("Bowling", "BL", s => s.BowlingLevel, (s, v) => s.BowlingLevel = v),
        new("SeeingStar", "SS", s => s.LightUpStarLevel, (s, v) => s.LightUpStarLevel = v),
        new("LastStand", "LS", s => s.LastStandLevel, (s, v) => s.LastStandLevel = v),
        new("SlotMachine", "SM", s => s.SlotMachineLevel, (s, v) => s.SlotMachineLevel = v),
        new("ZombieQuick", "ZQ", s => s.ZombieQuickLevel, (s, v) => s.ZombieQuickLevel = v),
        new("LittleZombie", "LZ", s => s.LittleZombieLevel, (s, v) => s.LittleZombieLevel = v),
    ];

    /// <summary>The key a win of the settings' current mode and level is stored under; null for an unknown mode.</summary>
    public static string? CompletionKey(Settings settings)
    {
        var mode = Find(settings.miniGame);
        return mode is null ? null : mode.KeyPrefix + mode.Level(settings).ToString(CultureInfo.InvariantCulture);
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
        mode.SetLevel(settings, level < LevelCount ? level + 1 : 1);
    }

    private static Mode? Find(string name)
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

    private sealed record Mode(string Name, string KeyPrefix, Func<Settings, int> Level, Action<Settings, int> SetLevel);
}
