using System.Numerics;
using Keb.Platform.Core;

namespace Keb.Platform.Rendering;

/// <summary>Text placed in the world: a line height in world units, an anchor at the object's position.</summary>
public sealed class TextMesh : Renderer, ITextLabel
{
    private string text = "";
    [NotCopied] private TextContent? content;

    public string Text
    {
        get => text;
        set
        {
            if (text == value)
            {
                return;
            }
            text = value ?? "";
            content = null;
        }
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>The label's size is its line height in world units.</summary>
    public float FontSize
    {
        get => CharacterSize;
        set => CharacterSize = value;
    }

    public FontStyle Font { get; set; }

    /// <summary>Height of a line in world units.</summary>
    public float CharacterSize { get; set; } = 0.5f;

    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    internal override void Stage(in CameraView camera, in WorldPlace place, Transform transform, DrawList list)
    {
        if (text.Length == 0 || Color.A <= 0f)
        {
            return;
        }
        content ??= TextContent.Parse(text);
        var scale = place.Scale;
        var fontSize = CharacterSize * MathF.Abs(scale.Y) * camera.PixelsPerUnit;
        var position = camera.ToScreen(place.Position);
        if (fontSize < 1f || !camera.Sees(position, fontSize * Math.Max(8, text.Length)))
        {
            return;
        }
        ref var command = ref list.Add();
        command.Kind = DrawKind.Text;
        command.Text = content;
        command.Color = Color;
        command.FontSize = fontSize;
        command.Font = Font;
        command.Anchor = Anchor;
        // A zero-sized box at the anchor point: the text hangs from it by its anchor.
        command.Box = new Vector4(position.X, position.Y, 0f, 0f);
        command.OutlineWidth = OutlineWidth * camera.PixelsPerUnit / 100f;
        command.OutlineColor = OutlineColor;
    }
}
