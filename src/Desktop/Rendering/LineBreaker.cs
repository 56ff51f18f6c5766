namespace Keb.Desktop;

/// <summary>Measures how wide a stretch of text is drawn, in pixels.</summary>
public delegate float MeasureText(string text, int start, int length);

/// <summary>A line of a laid-out text: a stretch of the text and how wide it is drawn.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);

/// <summary>
/// Splits text into lines: at every line feed, and where a line would grow wider than the box, at a
/// space for Latin text or between any two Chinese characters (never before closing punctuation).
/// A word wider than the box is cut where it has to be.
/// </summary>
public static class LineBreaker
{
    // Characters that must not begin a line.
    private const string NoLineStart = "，。、；：？！）」』》〉】〕…—～,.;:?!)]}%";

    // Characters that must not end a line.
    private const string NoLineEnd = "（「『《〈【〔([{";

    /// <param name="maxWidth">The box width; <see cref="float.PositiveInfinity"/> (or 0 and less) wraps only at line feeds.</param>
    public static void Break(string text, float maxWidth, MeasureText measure, List<TextLine> lines)
    {
        lines.Clear();
        var wraps = maxWidth > 0f && float.IsFinite(maxWidth);
        var start = 0;
        while (true)
        {
            var feed = text.IndexOf('\n', start);
            var end = feed < 0 ? text.Length : feed;
            var paragraphEnd = end > start && text[end - 1] == '\r' ? end - 1 : end;
            if (wraps)
            {
                BreakParagraph(text, start, paragraphEnd, maxWidth, measure, lines);
            }
            else
            {
                lines.Add(Line(text, start, paragraphEnd, measure));
            }
            if (feed < 0)
            {
                return;
            }
            start = feed + 1;
        }
    }

    public static bool IsCjk(char c) =>
        c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFFEF');

    /// <summary>Whether a line may end just before <paramref name="index"/>.</summary>
    public static bool CanBreakBefore(string text, int index)
    {
        var before = text[index - 1];
        var after = text[index];
        if (after == ' ' || NoLineStart.Contains(after, StringComparison.Ordinal) || NoLineEnd.Contains(before, StringComparison.Ordinal))
        {
            return false;
        }
        return before == ' ' || IsCjk(before) || IsCjk(after);
    }

    private static void BreakParagraph(string text, int start, int end, float maxWidth, MeasureText measure, List<TextLine> lines)
    {
        if (start == end)
        {
            lines.Add(new TextLine(start, 0, 0f));
            return;
        }
        var lineStart = start;
        while (lineStart < end)
        {
            var cut = LastFittingBreak(text, lineStart, end, maxWidth, measure);
            if (cut < 0)
            {
                cut = LongestFittingPrefix(text, lineStart, end, maxWidth, measure);
            }
            lines.Add(Line(text, lineStart, cut, measure));
            lineStart = cut;
            while (lineStart < end && text[lineStart] == ' ')
            {
                lineStart++;
            }
        }
    }

    /// <summary>The furthest break (or the paragraph's end) whose line still fits; -1 when not even the first word does.</summary>
    private static int LastFittingBreak(string text, int lineStart, int end, float maxWidth, MeasureText measure)
    {
        var fitting = -1;
        for (var i = lineStart + 1; i <= end; i++)
        {
            if (i < end && !CanBreakBefore(text, i))
            {
                continue;
            }
            var contentEnd = TrimEnd(text, lineStart, i);
            if (measure(text, lineStart, contentEnd - lineStart) > maxWidth)
            {
                break;
            }
            fitting = i;
        }
        return fitting;
    }

    private static int LongestFittingPrefix(string text, int lineStart, int end, float maxWidth, MeasureText measure)
    {
        var cut = lineStart + 1;
        for (var i = lineStart + 2; i <= end; i++)
        {
            if (char.IsLowSurrogate(text[i - 1]))
            {
                continue;
            }
            if (measure(text, lineStart, i - lineStart) > maxWidth)
            {
                break;
            }
            cut = i;
        }
        if (cut < end && char.IsLowSurrogate(text[cut]))
        {
            cut++;
        }
        return cut;
    }

    private static TextLine Line(string text, int start, int end, MeasureText measure)
    {
        var contentEnd = TrimEnd(text, start, end);
        var length = contentEnd - start;
        return new TextLine(start, length, length == 0 ? 0f : measure(text, start, length));
    }

    private static int TrimEnd(string text, int start, int end)
    {
        while (end > start && text[end - 1] == ' ')
        {
            end--;
        }
        return end;
    }
}
