namespace Keb.Game.Hob;

/// <summary>
/// The names the mode's scenes load one another by: the start menu the game's list of modes opens,
/// and the levels, whose names are also the store keys of their status.
/// </summary>
public static class HobScenes
{
    public const string StartMenu = "ZuStartMenu";
    public const string LevelPrefix = "ZuLEVEL";
    public const string StressTest = "ZuStressTest";

    /// <summary>Whether the scene is one of this mode's own: its start menu, its levels or its test field.</summary>
    public static bool IsMode(string scene) => scene == StartMenu || scene == StressTest || scene.StartsWith(LevelPrefix, StringComparison.Ordinal);

    /// <summary>The scene (and store key) of level <paramref name="number"/>, counted from 1.</summary>
    public static string Level(int number) => LevelPrefix + number.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
