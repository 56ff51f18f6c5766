/*
 * Holds the win and loss messages; Won and Lost return the wording for the language passed in.
 */
using Keb.Game.Scenes.Menu;
using Keb.Platform.Services;

namespace Keb.Game.Scenes.Hob;

/// <summary>The battle's own words in the three languages.</summary>
internal static class HobWords
{
    public static readonly SystemLanguage[] Languages = [SystemLanguage.English, SystemLanguage.ChineseSimplified, SystemLanguage.ChineseTraditional];

    /// <summary>
    /// Arguments run Simplified, Traditional, English, unlike Languages, which starts with English.
    /// </summary>
    public static readonly Words GardenSaved = new("花园守住了！", "花園守住了！", "Garden saved!");
    public static readonly Words GardenLost = new("花园失守了…", "花園失守了…", "The garden is lost…");

    public static string Won(SystemLanguage language) => GardenSaved.In(language);

    public static string Lost(SystemLanguage language) => GardenLost.In(language);
}
