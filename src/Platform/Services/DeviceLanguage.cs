namespace Keb.Platform.Services;

/// <summary>
/// Reads the device language: a command-line override first, then LANGUAGE, LC_ALL, LC_MESSAGES and
/// LANG, then the user interface culture.
/// </summary>
public static class DeviceLanguage
{
    private static readonly string[] Variables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>Set by the host from --lang; wins over the environment.</summary>
    public static string? Override { get; set; }

    public static SystemLanguage Current => Detect(Override, Environment.GetEnvironmentVariable, System.Globalization.CultureInfo.CurrentUICulture.Name);

    internal static SystemLanguage Detect(string? overrideCode, Func<string, string?> environment, string uiCulture)
    {
        if (!string.IsNullOrWhiteSpace(overrideCode))
        {
            return FromCode(overrideCode);
        }
        foreach (var variable in Variables)
        {
            var value = environment(variable);
            if (string.IsNullOrWhiteSpace(value))
            {
                continue;
            }
            // LANGUAGE may list several, "zh_TW:en"; the first real one counts.
            foreach (var code in value.Split(':', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                if (code is not ("C" or "POSIX") && !code.StartsWith("C.", StringComparison.Ordinal))
                {
                    return FromCode(code);
                }
            }
        }
        return FromCode(uiCulture);
    }

    /// <summary>Maps a code such as "zh_CN.UTF-8", "zh-Hant", "ja" or "en-GB" to a language.</summary>
    public static SystemLanguage FromCode(string code)
    {
        var cut = code.IndexOfAny(['.', '@']);
        var tag = (cut >= 0 ? code[..cut] : code).Replace('_', '-').ToLowerInvariant();
        var parts = tag.Split('-', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0)
        {
            return SystemLanguage.Unknown;
        }
        if (parts[0] == "zh")
        {
            if (parts.Length == 1)
            {
                return SystemLanguage.Chinese;
            }
            return parts[1..] switch
            {
                var rest when rest.Contains("hant") || rest.Contains("tw") || rest.Contains("hk") || rest.Contains("mo") => SystemLanguage.ChineseTraditional,
                _ => SystemLanguage.ChineseSimplified,
            };
        }
        return parts[0] switch
        {
            "en" => SystemLanguage.English,
            "ja" => SystemLanguage.Japanese,
            "ko" => SystemLanguage.Korean,
            "fr" => SystemLanguage.French,
            "de" => SystemLanguage.German,
            "es" => SystemLanguage.Spanish,
            "it" => SystemLanguage.Italian,
            "pt" => SystemLanguage.Portuguese,
            "ru" => SystemLanguage.Russian,
            _ => SystemLanguage.Unknown,
        };
    }
}
