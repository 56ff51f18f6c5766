namespace Keb.Game.Shell;

/// <summary>Saved lawn progress: entry n − 1 is 1 once lawn level n has been won.</summary>
public sealed class SaveData
{
    public int[] levelCompleted = [];

    /// <summary>What makes a record that reads well meaningless as progress: a table not of 40 entries, each 0 or 1.</summary>
    public static string? Check(SaveData record)
    {
        if (record.levelCompleted is not { Length: Settings.LawnLevelCount } table)
        {
            return $"its table of completed levels has {record.levelCompleted?.Length.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "no"} entries, not {Settings.LawnLevelCount}";
        }
        var odd = Array.FindIndex(table, entry => entry is not (0 or 1));
        return odd < 0 ? null : $"level {odd + 1} is marked {table[odd]}, which is neither won (1) nor not (0)";
    }
}
