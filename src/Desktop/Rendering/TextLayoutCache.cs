namespace Keb.Desktop;

/// <summary>A text broken into lines for one font size and box width, kept while it is being drawn.</summary>
public sealed class TextLayout(TextLine[] lines, float lineHeight)
{
    public TextLine[] Lines { get; } = lines;

    public float LineHeight { get; } = lineHeight;

    public float Height => Lines.Length * LineHeight;

    internal int LastUsedFrame { get; set; }
}

/// <summary>
/// Laid-out texts by (text, font at its size, wrap width). Texts that were not drawn for a while are
/// dropped, so counters that change every frame do not pile up.
/// </summary>
public sealed class TextLayoutCache
{
    public const int KeptFrames = 300;

    private readonly Dictionary<LayoutKey, TextLayout> layouts = [];
    private readonly List<LayoutKey> expired = [];
    private readonly List<TextLine> lineScratch = [];
    private int frame;

    public int Count => layouts.Count;

    /// <param name="font">The font at its size; its identity is part of the key.</param>
    public TextLayout Get(string text, object font, int wrapWidth, float lineHeight, MeasureText measure)
    {
        var key = new LayoutKey(text, font, wrapWidth);
        if (!layouts.TryGetValue(key, out var layout))
        {
            LineBreaker.Break(text, wrapWidth > 0 ? wrapWidth : float.PositiveInfinity, measure, lineScratch);
            layout = new TextLayout([.. lineScratch], lineHeight);
            layouts.Add(key, layout);
        }
        layout.LastUsedFrame = frame;
        return layout;
    }

    /// <summary>Called once a frame: forgets layouts not drawn in the last <see cref="KeptFrames"/> frames.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % KeptFrames != 0)
        {
            return;
        }
        foreach (var (key, layout) in layouts)
        {
            if (frame - layout.LastUsedFrame > KeptFrames)
            {
                expired.Add(key);
            }
        }
        foreach (var key in expired)
        {
            layouts.Remove(key);
        }
        expired.Clear();
    }

    private readonly record struct LayoutKey(string Text, object Font, int WrapWidth);
}
