using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Platform.UI;

/// <summary>
/// Text in a UI rectangle, with colour markup such as &lt;color=yellow&gt;…&lt;/color&gt;. Sizes are in
/// canvas units; the markup is parsed once per change of the text.
/// </summary>
public sealed class UiText : UiGraphic, ITextLabel
{
    private string text = "";
    [NotCopied] private TextContent? content;

    public UiText()
    {
        // Labels sit on buttons and panels; the pointer should reach those, not stop at the words.
        RaycastTarget = false;
    }

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (text == value)
            {
                return;
            }
            text = value;
            content = null;
        }
    }

    /// <summary>Text as drawn: markup removed, per-character colours kept.</summary>
    public TextContent Content => content ??= TextContent.Parse(text);

    /// <summary>Line height in canvas units.</summary>
    public float FontSize { get; set; } = 32f;

    public FontStyle Font { get; set; } = FontStyle.Regular;

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Outline around each glyph in canvas units; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    internal override void Emit(in UiScreenBox box, DrawList list)
    {
        var colour = DrawColor;
        var shown = Content;
        var fontSize = FontSize * box.PixelsPerUnit.Y;
        if (colour.A <= 0f || shown.Plain.Length == 0 || fontSize <= 0f)
        {
            return;
        }
        ref var command = ref list.Add();
        command.Kind = DrawKind.Text;
        command.Text = shown;
        command.Color = colour;
        command.Box = new Vector4(box.Left, box.Top, MathF.Max(box.Width, 0f), MathF.Max(box.Height, 0f));
        command.FontSize = fontSize;
        command.Font = Font;
        command.Anchor = Alignment;
        command.Wrap = Wrap;
        command.OutlineWidth = OutlineWidth * box.PixelsPerUnit.Y;
        command.OutlineColor = OutlineColor with { A = OutlineColor.A * Rect.alpha };
    }
}
