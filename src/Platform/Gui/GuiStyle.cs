using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Platform.Gui;

/// <summary>Four edge sizes: left, top, right, bottom.</summary>
public readonly record struct GuiEdges(float Left, float Top, float Right, float Bottom)
{
    public static GuiEdges All(float size) => new(size, size, size, size);

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;
}

/// <summary>How a style looks in one state: its background (none: nothing behind the content) and text colour.</summary>
public sealed class GuiStyleState
{
    public Texture? Background { get; set; }

    public Color TextColor { get; set; } = Color.White;
}

/// <summary>
/// The look of a kind of GUI element: backgrounds and text colours when idle, under the pointer and
/// pressed, the background's unstretched edges, the inner padding and the text settings. Changes take
/// effect at the next element drawn with it.
/// </summary>
[SharedWithCopies]
public sealed class GuiStyle
{
    public GuiStyle(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        Name = name;
    }

    public string Name { get; }

    public GuiStyleState Normal { get; set; } = new();

    public GuiStyleState Hover { get; set; } = new();

    public GuiStyleState Active { get; set; } = new();

    /// <summary>Texels of the background kept at their size at each edge while the middle stretches.</summary>
    public GuiEdges Border { get; set; }

    /// <summary>Pixels between the element's edges and its content.</summary>
    public GuiEdges Padding { get; set; }

    /// <summary>Text height in pixels.</summary>
    public float FontSize { get; set; } = 16f;

    public FontStyle Font { get; set; } = FontStyle.Regular;

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    public bool WordWrap { get; set; }

    /// <summary>Outline around each glyph in pixels; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public override string ToString() => Name;
}
