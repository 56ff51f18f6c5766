using System.Globalization;

namespace Keb.Game.Lawn;

/// <summary>The packaged record of one level's waves, in the order they come.</summary>
public sealed class SaveWave
{
    /// <summary>More waves than a level could ever play.</summary>
    public const int MaxWaves = 200;

    /// <summary>More zombies of one kind in one wave than a lawn could hold.</summary>
    public const int MaxCount = 500;

    /// <summary>A wave this far past the level's end never comes; further is no level at all.</summary>
    public const float MaxPercentage = 10f;

    public Wave[] waves = [];

    /// <summary>
    /// What makes a record that reads well meaningless as a level: lists missing, a zombie kind the game
    /// does not have, a count or a point of the progress out of bounds. Null when it is sound.
    /// </summary>
    public static string? Check(SaveWave record)
    {
        if (record.waves is null)
        {
            return "it holds no list of waves";
        }
        if (record.waves.Length > MaxWaves)
        {
            return $"it holds {record.waves.Length} waves, more than the {MaxWaves} a level can have";
        }
        for (var i = 0; i < record.waves.Length; i++)
        {
            if (CheckWave(record.waves[i]) is { } problem)
            {
                return $"wave {i + 1} {problem}";
            }
        }
        return null;
    }

    private static string? CheckWave(Wave? wave)
    {
        if (wave is null)
        {
            return "is missing";
        }
        if (!float.IsFinite(wave.percentage) || wave.percentage is < 0f or > MaxPercentage)
        {
            return $"comes at {wave.percentage.ToString(CultureInfo.InvariantCulture)} of the progress, outside 0 to {MaxPercentage.ToString(CultureInfo.InvariantCulture)}";
        }
        if (wave.zombieData is null)
        {
            return "holds no list of zombies";
        }
        foreach (var entry in wave.zombieData)
        {
            if (entry is null)
            {
                return "has a missing zombie entry";
            }
            if (!Enum.IsDefined(entry.zombieType))
            {
                return $"brings zombies of an unknown kind ({((int)entry.zombieType).ToString(CultureInfo.InvariantCulture)})";
            }
            if (entry.count is < 0 or > MaxCount)
            {
                return $"brings {entry.count.ToString(CultureInfo.InvariantCulture)} zombies of one kind, outside 0 to {MaxCount}";
            }
        }
        return null;
    }
}
