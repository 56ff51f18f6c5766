/*
 * Checks that laid-out text is reused while its text, font and wrap width stay the same, and
 * dropped once it goes undrawn. A counting measurer shows whether a request was laid out anew.
 */
using Keb.Desktop;

namespace Keb.Tests.Desktop;

public sealed class TextLayoutCacheTests
{
    private readonly TextLayoutCache cache = new();
    private readonly object font = new();
    private int measured;

    /// <summary>
    /// Ten units per character keeps wrapping easy to work out.
    /// </summary>
    private float Measure(string text, int start, int length)
    {
        measured++;
        return length * 10f;
    }

    private TextLayout Get(string text, object? inFont = null, int wrapWidth = 0) => cache.Get(text, inFont ?? font, wrapWidth, 24f, Measure);

    [Fact]
    public void SameTextFontAndWidthIsLaidOutOnce()
    {
        var first = Get("Wave 1\nready");
        var measuredOnce = measured;
        var again = Get("Wave 1\nready");

        Assert.Same(first, again);
        Assert.Equal(measuredOnce, measured);
        Assert.Equal(2, first.Lines.Length);
        // Two lines of the 24 units passed by Get.
        Assert.Equal(48f, first.Height);
    }

    [Fact]
    public void AnotherFontOrWidthIsAnotherLayout()
    {
        // "one two" takes 70 of the 80 units, so "three" wraps; all 13 characters take 130 and fit
        // in 200.
        var narrow = Get("one two three", wrapWidth: 80);
        var wide = Get("one two three", wrapWidth: 200);
        var otherFont = Get("one two three", new object(), 80);

        Assert.Equal(2, narrow.Lines.Length);
        Assert.Single(wide.Lines);
        Assert.NotSame(narrow, otherFont);
        Assert.Equal(3, cache.Count);
    }

    [Fact]
    public void TextsNotDrawnForAWhileAreForgotten()
    {
        Get("kept");
        Get("dropped");
        for (var frame = 0; frame < TextLayoutCache.KeptFrames * 3; frame++)
        {
            // Asking again each frame is what keeps a text alive.
            Get("kept");
            cache.EndFrame();
        }

        Assert.Equal(1, cache.Count);
        var measuredBefore = measured;
        Get("kept");
        Assert.Equal(measuredBefore, measured);
    }
}
