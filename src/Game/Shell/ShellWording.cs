using Keb.Platform.Services;

namespace Keb.Game.Shell;

/// <summary>The shell's fifteen short texts in Simplified Chinese, Traditional Chinese and English.</summary>
public static class ShellWording
{
    public static string Get(SystemLanguage language, int index)
    {
        // Built anew at every call, as callers only ask once per label.
        var table = TextLanguages.Of(language) switch
        {
            TextLanguage.SimplifiedChinese => new[]
            {
                "老虎机", "坚持到底", "快速作战", "小僵尸入侵", "隐形僵尸", "抵挡", "个回合来完成关卡", "收集",
                "钱币来完成关卡", "开始作战", "继续作战", "回合完成", "点亮星星", "保龄球", "吃豆子",
            },
            TextLanguage.TraditionalChinese => new[]
            {
                "老虎機", "堅持到底", "快速作戰", "小殭屍入侵", "隱形殭屍", "抵擋", "個回合來完成關卡", "收集",
                "錢幣來完成關卡", "開始作戰", "繼續作戰", "回合完成", "點亮星星", "保齡球", "吃豆子",
            },
            _ => new[]
            {
                "Slot Machine", "Last Stand", "Zombie Quick", "Little Zombie", "Invisible Zombie", "Defend",
                "rounds to complete this level", "Collect", "Sun to complete this level", "Start", "Continue",
                "Completed", "Light Up Stars", "Bowling", "Vozevo",
            },
        };
        return index >= 0 && index < table.Length ? table[index] : "";
    }
}
