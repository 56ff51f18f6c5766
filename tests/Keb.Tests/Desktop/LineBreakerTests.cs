/*
 * Splits text with LineBreaker.Break, using a made-up measure so that the widths can be worked out
 * by hand. Lines turns the resulting ranges back into strings, and one test looks at start, length
 * and width directly.
 */
using Keb.Desktop;

namespace Keb.Tests.Desktop;

public sealed class LineBreakerTests
{
    // Latin characters are 10 px wide, Chinese ones 20 px.
    private static readonly MeasureText Measure = (text, start, length) =>
    {
        var width = 0f;
        for (var i = start; i < start + length; i++)
        {
            width += LineBreaker.IsCjk(text[i]) ? 20f : 10f;
        }
        return width;
    };

    private static string[] Lines(string text, float width)
    {
        var lines = new List<TextLine>();
        LineBreaker.Break(text, width, Measure, lines);
        return [.. lines.Select(line => text.Substring(line.Start, line.Length))];
    }

    /// <summary>
    /// "the quick" measures 9 x 10 = 90, so it fits at 90 and splits at 89. A comma may not start a
    /// line, so the character before it moves down too, and an opening bracket may not end one. A
    /// word wider than the line is cut, and a single character is placed even when it does not fit.
    /// </summary>
    [Theory]
    [InlineData("the quick brown fox", 100f, new[] { "the quick", "brown fox" })]
    [InlineData("the quick brown fox", 90f, new[] { "the quick", "brown fox" })]
    [InlineData("the quick brown fox", 89f, new[] { "the", "quick", "brown", "fox" })]
    [InlineData("a  b", 10f, new[] { "a", "b" })]
    [InlineData("开始游戏吧", 60f, new[] { "开始游", "戏吧" })]
    [InlineData("点击开始，然后种植", 80f, new[] { "点击开", "始，然后", "种植" })]
    [InlineData("向日葵（黄色）很好", 80f, new[] { "向日葵", "（黄色）", "很好" })]
    [InlineData("Score 分数", 70f, new[] { "Score", "分数" })]
    [InlineData("abc分数", 60f, new[] { "abc分", "数" })]
    [InlineData("supercalifragilistic", 50f, new[] { "super", "calif", "ragil", "istic" })]
    [InlineData("go supercalifragilistic", 50f, new[] { "go", "super", "calif", "ragil", "istic" })]
    [InlineData("x", 1f, new[] { "x" })]
    public void WrapsAtSpacesAndBetweenChineseCharacters(string text, float width, string[] expected)
    {
        Assert.Equal(expected, Lines(text, width));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(float.PositiveInfinity)]
    public void WithoutAWidthOnlyLineFeedsBreak(float width)
    {
        // The carriage return is left out of its line, and the empty line between two feeds is
        // kept.
        Assert.Equal(["the quick brown fox", "第二行", "", "last"], Lines("the quick brown fox\n第二行\r\n\nlast", width));
    }

    [Fact]
    public void LinesKnowTheirWidthWithoutTrailingSpaces()
    {
        var lines = new List<TextLine>();
        LineBreaker.Break("ab cd  ef\n中文 ", 60f, Measure, lines);

        // "ab cd" is 5 characters and 50 wide; "ef" starts at 7, after the two dropped spaces.
        Assert.Equal([new TextLine(0, 5, 50f), new TextLine(7, 2, 20f), new TextLine(10, 2, 40f)], lines);
    }

    [Fact]
    public void EmptyTextIsOneEmptyLine()
    {
        Assert.Equal([""], Lines("", 100f));
    }
}
