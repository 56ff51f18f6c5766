using System.Globalization;
using Keb.Platform.Services;

namespace Keb.Game.Shell.Menu;

/// <summary>
/// A level button's object name carries its level: a seven-character prefix, the number in decimal
/// and one closing character, "Level (12)".
/// </summary>
public static class LevelButtonName
{
    private const string Prefix = "Level (";
    private const string Closing = ")";

    public static string For(int level) => Prefix + level.ToString(CultureInfo.InvariantCulture) + Closing;

    /// <summary>The number in the name; null, with a log line, when the name carries none.</summary>
    public static int? NumberOf(string name)
    {
        if (name.Length > Prefix.Length + Closing.Length
            && int.TryParse(name.AsSpan(Prefix.Length, name.Length - Prefix.Length - Closing.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var level)
            && level > 0)
        {
            return level;
        }
        Log.Error($"The level button '{name}' has no level number in its name (expected a name like \"{For(1)}\").");
        return null;
    }
}
