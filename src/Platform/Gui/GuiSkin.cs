using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Services;

namespace Keb.Platform.Gui;

/// <summary>A set of GUI styles: those of boxes, labels and buttons, and named ones for anything else.</summary>
[SharedWithCopies]
public sealed class GuiSkin
{
    private readonly Dictionary<string, GuiStyle> named = new(StringComparer.Ordinal);
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);

    public GuiSkin(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        Name = name;
    }

    public string Name { get; }

    public GuiStyle Box { get; set; } = new("box");

    public GuiStyle Label { get; set; } = new("label");

    public GuiStyle Button { get; set; } = new("button");

    /// <summary>Adds a style under its name, replacing one of the same name.</summary>
    public void AddStyle(GuiStyle style)
    {
        ArgumentNullException.ThrowIfNull(style);
        named[style.Name] = style;
    }

    public bool TryGetStyle(string name, out GuiStyle style)
    {
        if (named.TryGetValue(name, out var found))
        {
            style = found;
            return true;
        }
        style = Label;
        return false;
    }

    /// <summary>The style of that name; a missing one is reported once and the label style serves instead.</summary>
    public GuiStyle GetStyle(string name)
    {
        if (TryGetStyle(name, out var style))
        {
            return style;
        }
        if (reported.Add(name))
        {
            Log.Warning($"GUI skin '{Name}' has no style '{name}'; the label style is used.");
        }
        return style;
    }

    /// <summary>
    /// A plain skin: dark boxes, grey buttons that lighten under the pointer and darken when pressed,
    /// white text; each call makes a new one, so changing it changes nobody else's.
    /// </summary>
    public static GuiSkin CreatePlain()
    {
        var skin = new GuiSkin("plain");
        skin.Box.Normal.Background = PlainTextures.Box;
        skin.Box.Border = GuiEdges.All(3);
        skin.Box.Padding = GuiEdges.All(6);
        skin.Box.Alignment = TextAnchor.UpperCenter;
        skin.Label.Padding = GuiEdges.All(2);
        skin.Label.WordWrap = true;
        skin.Button.Normal.Background = PlainTextures.Button;
        skin.Button.Hover.Background = PlainTextures.ButtonHover;
        skin.Button.Active.Background = PlainTextures.ButtonPressed;
        skin.Button.Border = GuiEdges.All(3);
        skin.Button.Padding = GuiEdges.All(4);
        skin.Button.Alignment = TextAnchor.MiddleCenter;
        skin.Button.Font = FontStyle.Bold;
        return skin;
    }

    /// <summary>
    /// The plain skin's pictures: 8 × 8 texels with a 2-texel frame. The border slices take a texel of
    /// fill too, so the stretched middle never blends with the frame. They never change, so every skin shares them.
    /// </summary>
    private static class PlainTextures
    {
        public static readonly Texture Box = Framed("gui-box", fill: (20, 24, 30, 200), frame: (90, 100, 115, 230));
        public static readonly Texture Button = Framed("gui-button", fill: (70, 78, 92, 240), frame: (150, 160, 175, 255));
        public static readonly Texture ButtonHover = Framed("gui-button-hover", fill: (95, 105, 122, 245), frame: (190, 200, 215, 255));
        public static readonly Texture ButtonPressed = Framed("gui-button-pressed", fill: (45, 50, 60, 250), frame: (120, 128, 140, 255));

        private static Texture Framed(string name, (byte R, byte G, byte B, byte A) fill, (byte R, byte G, byte B, byte A) frame)
        {
            const int Side = 8;
            var pixels = new byte[Side * Side * 4];
            for (var y = 0; y < Side; y++)
            {
                for (var x = 0; x < Side; x++)
                {
                    var edge = x < 2 || y < 2 || x >= Side - 2 || y >= Side - 2;
                    var (r, g, b, a) = edge ? frame : fill;
                    var at = ((y * Side) + x) * 4;
                    // Premultiplied, as textures hold them.
                    pixels[at] = (byte)(r * a / 255);
                    pixels[at + 1] = (byte)(g * a / 255);
                    pixels[at + 2] = (byte)(b * a / 255);
                    pixels[at + 3] = a;
                }
            }
            return new Texture(name, Side, Side, pixels);
        }
    }
}
