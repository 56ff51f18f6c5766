/*
 * Checks that the shipped font files have glyphs for the game's text and have been cut down to the
 * expected character sets. Each face is a weight plus a simplified or traditional choice; MapOf
 * turns it into a file path through FontFiles and parses that file with OpenTypeCmap, once per
 * path. The last test checks the parser itself on the small font built by CmapFixture, since the
 * other results depend on it.
 */
using Keb.Game.Content;

namespace Keb.Tests.Game.Content;

public sealed class FontCoverageTests
{
    /// <summary>
    /// Static because xUnit makes a new instance of the class for each test case; an instance field
    /// would parse the same font again each time. Access goes through the lock in MapOf.
    /// </summary>
    private static readonly Dictionary<string, OpenTypeCmap> maps = [];

    private static readonly string[] texts =
    [
        "Lawn Keepers",
        "0123456789 +-×/%:;.,!?'\"()[]",
        "开始游戏",
        "草坪守卫",
        "草坪守衛",
        "选择关卡",
        "選擇關卡",
        "老虎机",
        "老虎機",
        "坚持到底",
        "堅持到底",
        "小僵尸入侵",
        "小殭屍入侵",
        "隐形僵尸",
        "隱形殭屍",
        "个回合来完成关卡",
        "個回合來完成關卡",
        "钱币来完成关卡",
        "錢幣來完成關卡",
        "继续作战",
        "繼續作戰",
        "点亮星星",
        "點亮星星",
        "保龄球",
        "保齡球",
        "提交重置吃豆子",
        "，。、！？：；“”‘’《》「」『』【】（）…—·～",
        "★☆●○■□▲△←→↑↓✓",
    ];

    private static readonly (FontWeight Weight, bool Traditional)[] faces =
    [
        (FontWeight.Bold, false),
        (FontWeight.Bold, true),
        (FontWeight.Regular, false),
        (FontWeight.Regular, true),
    ];

    public static TheoryData<FontWeight, bool> Faces
    {
        get
        {
            var data = new TheoryData<FontWeight, bool>();
            foreach (var (weight, traditional) in faces)
            {
                data.Add(weight, traditional);
            }
            return data;
        }
    }

    public static TheoryData<FontWeight, bool, string> FacesAndTexts
    {
        get
        {
            var data = new TheoryData<FontWeight, bool, string>();
            foreach (var (weight, traditional) in faces)
            {
                // Each text is paired with each face, so the simplified fonts must also draw the
                // traditional wordings and the other way round.
                foreach (var text in texts)
                {
                    data.Add(weight, traditional, text);
                }
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(FacesAndTexts))]
    public void ShippedFontDrawsEveryCharacterOfGameText(FontWeight weight, bool traditional, string text)
    {
        // Missing returns the characters without a glyph, so a failure shows exactly which ones
        // the font lacks.
        Assert.Equal("", MapOf(weight, traditional).Missing(text));
    }

    [Theory]
    [MemberData(nameof(Faces))]
    public void ShippedFontKeepsTheCommonCharacterSetsAndLeavesOutTheRest(FontWeight weight, bool traditional)
    {
        var map = MapOf(weight, traditional);

        // Every GB2312 hanzi and common Big5 character, plus Latin and punctuation.
        Assert.InRange(map.Count, 9_000, 10_000);
        Assert.True(map.Covers('齡'));
        Assert.True(map.Covers('齐'));
        // Hangul and kana come with the full face but no text of the game uses them.
        Assert.False(map.Covers('한'));
        Assert.False(map.Covers('あ'));
    }

    [Fact]
    public void CmapReaderReadsBothSubtableFormats()
    {
        var map = OpenTypeCmap.Read(CmapFixture.Build());

        Assert.True(map.Covers('A'));
        Assert.True(map.Covers('C'));
        // 'x' takes the format 4 path through the glyph array, while 'A' to 'C' are mapped by
        // adding a delta.
        Assert.True(map.Covers('x'));
        Assert.True(map.Covers(0x20000));
        Assert.True(map.Covers(0x20002));
        // 'D', 'y' and U+20003 each come straight after the end of a mapped range, so reading one
        // character too far would show up here.
        Assert.False(map.Covers('D'));
        Assert.False(map.Covers('y'));
        Assert.False(map.Covers(0x20003));
        Assert.Equal("D", map.Missing("ABD"));
    }

    private static OpenTypeCmap MapOf(FontWeight weight, bool traditional)
    {
        var fonts = FontFiles.Shipped;
        var path = traditional ? fonts.Traditional(weight) : fonts.Simplified(weight);
        lock (maps)
        {
            // Looking up and parsing under one lock means a path is never added twice, which would
            // make Add throw.
            if (!maps.TryGetValue(path, out var map))
            {
                map = OpenTypeCmap.Read(File.ReadAllBytes(path));
                maps.Add(path, map);
            }
            return map;
        }
    }
}
