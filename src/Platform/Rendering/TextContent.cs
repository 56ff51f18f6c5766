/*
 * Turns a string with colour tags into the plain characters to draw and a parallel list of their
 * colours. Parse is the way in: it answers empty and tagless input early, and otherwise walks the
 * text once, asking TryReadTag at each position whether a tag starts there. Accepted tags only
 * change a stack of open colours; other characters are copied out with the colour on top of that
 * stack.
 */
namespace Keb.Platform.Rendering;

/// <summary>
/// A text ready to draw: markup such as &lt;color=yellow&gt;…&lt;/color&gt; or &lt;color=#FF0000&gt;
/// removed, with the colour of every character where the markup gave one.
/// </summary>
public sealed class TextContent
{
    private TextContent(string source, string plain, Color?[]? colors)
    {
        Source = source;
        Plain = plain;
        Colors = colors;
    }

    public static TextContent Empty { get; } = new("", "", null);

    public string Source { get; }

    public string Plain { get; }

    /// <summary>One entry per character of <see cref="Plain"/>; null entries use the base colour. Null when no markup.</summary>
    public IReadOnlyList<Color?>? Colors { get; }

    public static TextContent Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return Empty;
        }
        // A lone closing tag doesn't contain this prefix, so text with only "</color>" is kept as
        // it stands and gets no colour list.
        if (!text.Contains("<color", StringComparison.OrdinalIgnoreCase))
        {
            return new TextContent(text, text, null);
        }
        var plain = new System.Text.StringBuilder(text.Length);
        var colors = new List<Color?>(text.Length);
        var stack = new Stack<Color>();
        var i = 0;
        while (i < text.Length)
        {
            // For "<color=red>Hi</color>" the first tag has length 11, so i jumps to 11; "H" and
            // "i" are stored red, and the closing tag then pops the stack.
            if (TryReadTag(text, i, out var length, out var opened))
            {
                if (opened is { } color)
                {
                    stack.Push(color);
                }
                else if (stack.Count > 0)
                {
                    stack.Pop();
                }
                i += length;
                continue;
            }
            plain.Append(text[i]);
            // Added once per appended character, which keeps the list index-aligned with the plain
            // text. Peek gives the innermost open colour.
            colors.Add(stack.Count > 0 ? stack.Peek() : null);
            i++;
        }
        return new TextContent(text, plain.ToString(), colors.ToArray());
    }

    private static bool TryReadTag(string text, int at, out int length, out Color? opened)
    {
        length = 0;
        opened = null;
        if (text[at] != '<')
        {
            return false;
        }
        var close = text.IndexOf('>', at);
        if (close < 0)
        {
            return false;
        }
        var tag = text.AsSpan(at + 1, close - at - 1).Trim();
        // Set before the tag is known to be valid, so the length only means something when the
        // method returns true.
        length = close - at + 1;
        if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase))
        {
            // A closing tag is reported as true with opened still null, which the caller reads as
            // a pop.
            return true;
        }
        if (!tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase))
        {
            return false;
        }
        var value = tag[6..].Trim().Trim('"').ToString();
        // Names are tried first, then hex; a value that is neither makes the tag ordinary text.
        var parsed = NamedColor(value) ?? (Color.TryFromHex(value, out var hex) ? hex : (Color?)null);
        if (parsed is null)
        {
            return false;
        }
        opened = parsed;
        return true;
    }

    private static Color? NamedColor(string name) => name.ToLowerInvariant() switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Red,
        "green" => Color.Green,
        "yellow" => Color.Yellow,
        "grey" or "gray" => Color.Grey,
        "blue" => new Color(0f, 0f, 1f, 1f),
        "orange" => new Color(1f, 0.65f, 0f, 1f),
        "cyan" => new Color(0f, 1f, 1f, 1f),
        "magenta" => new Color(1f, 0f, 1f, 1f),
        _ => null,
    };
}
