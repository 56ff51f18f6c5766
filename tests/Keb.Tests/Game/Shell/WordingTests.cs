/*
 * Checks the choice of shell texts and the detection of the device language through static calls
 * on fixed inputs, so no host is needed. DeviceLanguage turns a code into a SystemLanguage, and
 * ShellWording takes such a value with an index and gives the text.
 */
using Keb.Game.Shell;
using Keb.Platform.Services;

namespace Keb.Tests.Game.Shell;

public sealed class WordingTests
{
    /// <summary>
    /// Japanese falls back to the English text, and plain Chinese gets the simplified one.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Japanese, 0, "Slot Machine")]
    [InlineData(SystemLanguage.Chinese, 0, "老虎机")]
    [InlineData(SystemLanguage.ChineseSimplified, 14, "吃豆子")]
    [InlineData(SystemLanguage.ChineseTraditional, 11, "回合完成")]
    [InlineData(SystemLanguage.ChineseTraditional, 7, "收集")]
    [InlineData(SystemLanguage.ChineseTraditional, 14, "吃豆子")]
    [InlineData(SystemLanguage.ChineseTraditional, 3, "小殭屍入侵")]
    [InlineData(SystemLanguage.English, 8, "Sun to complete this level")]
    public void ShortTextsFollowTheTextLanguage(SystemLanguage language, int index, string expected) =>
        Assert.Equal(expected, ShellWording.Get(language, index));

    /// <summary>
    /// Underscore and hyphen both separate, and an encoding after the dot is ignored. Hant, TW or
    /// HK gives traditional.
    /// </summary>
    [Theory]
    [InlineData("zh_CN.UTF-8", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-Hant", SystemLanguage.ChineseTraditional)]
    [InlineData("zh_TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-HK", SystemLanguage.ChineseTraditional)]
    [InlineData("zh", SystemLanguage.Chinese)]
    [InlineData("ja", SystemLanguage.Japanese)]
    [InlineData("en_GB.UTF-8", SystemLanguage.English)]
    [InlineData("xx", SystemLanguage.Unknown)]
    public void LanguageCodesMapToDeviceLanguages(string code, SystemLanguage expected) =>
        Assert.Equal(expected, DeviceLanguage.FromCode(code));

    /// <summary>
    /// LANGUAGE may be a colon-separated list, whose first entry wins here. C names no language, so
    /// the search moves on to LANG.
    /// </summary>
    [Theory]
    [InlineData(null, "zh_TW:en", "C", "en-US", SystemLanguage.ChineseTraditional)]
    [InlineData(null, "C", "ja_JP.UTF-8", "en-US", SystemLanguage.Japanese)]
    [InlineData("zh-CN", "ja", null, "en-US", SystemLanguage.ChineseSimplified)]
    [InlineData(null, null, null, "fr-FR", SystemLanguage.French)]
    public void TheOverrideThenTheEnvironmentThenTheCultureDecide(string? overrideCode, string? language, string? lang, string culture, SystemLanguage expected)
    {
        var environment = new Dictionary<string, string?> { ["LANGUAGE"] = language, ["LANG"] = lang };
        // The lookup reads the dictionary instead of the real environment, and gives null for a
        // name it lacks.
        Assert.Equal(expected, DeviceLanguage.Detect(overrideCode, name => environment.GetValueOrDefault(name), culture));
    }
}
