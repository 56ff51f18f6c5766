using Keb.Platform.Services;

namespace Keb.Game.Shell;

/// <summary>The three languages the game's texts come in.</summary>
public enum TextLanguage
{
    SimplifiedChinese,
    TraditionalChinese,
    English,
}

public static class TextLanguages
{
    /// <summary>Generic and Simplified Chinese read Simplified, Traditional reads Traditional, every other language English.</summary>
    public static TextLanguage Of(SystemLanguage language) => language switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => TextLanguage.SimplifiedChinese,
        SystemLanguage.ChineseTraditional => TextLanguage.TraditionalChinese,
        _ => TextLanguage.English,
    };

    /// <summary>Picks the text of the language from the three.</summary>
    public static string Pick(SystemLanguage language, string simplified, string traditional, string english) => Of(language) switch
    {
        TextLanguage.SimplifiedChinese => simplified,
        TextLanguage.TraditionalChinese => traditional,
        _ => english,
    };

    /// <summary>The platform's name of a language value ("ChineseSimplified", "ChineseTraditional", "English" …).</summary>
    public static string NameOf(SystemLanguage language) => language.ToString();

    /// <summary>The picture kit's name of the text language: "ChineseSimplified", "ChineseTraditional" or "English".</summary>
    public static string ArtName(SystemLanguage language) => Of(language) switch
    {
        TextLanguage.SimplifiedChinese => "ChineseSimplified",
        TextLanguage.TraditionalChinese => "ChineseTraditional",
        _ => "English",
    };

    public static bool IsChinese(SystemLanguage language) => Of(language) != TextLanguage.English;
}
