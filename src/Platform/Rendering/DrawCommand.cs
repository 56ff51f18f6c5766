using System.Numerics;
using System.Runtime.InteropServices;

namespace Keb.Platform.Rendering;

public enum DrawKind : byte
{
    Sprite,
    Text,

    /// <summary>A whole texture (or plain colour without one) stretched over four free corners.</summary>
    Quad,
}

/// <summary>The face of the shipped font a text uses.</summary>
public enum FontStyle : byte
{
    Bold,
    Regular,
}

/// <summary>Where text sits in its box.</summary>
public enum TextAnchor : byte
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>The corners of a quad on screen, as the picture's corners land, and the colour of its right edge.</summary>
public struct QuadCorners
{
    public Vector2 TopLeft;
    public Vector2 TopRight;
    public Vector2 BottomLeft;
    public Vector2 BottomRight;

    /// <summary>Straight tint at the right edge; <see cref="DrawCommand.Color"/> is the left edge's.</summary>
    public Color EndColor;
}

/// <summary>
/// One thing for the host to draw, in window pixels with the origin at the top left and y pointing
/// down. Sprites: a texture rectangle placed by its origin, scaled and turned. Texts: a box with
/// an anchor, a pixel size and optional per-character colours. Quads: a whole texture, or plain
/// colour when there is none, over four corners, its tint running from the left edge to the right.
/// Each kind's own fields share the same room (a list of ten thousand sprites is copied and read every
/// frame), so a command holds the fields of its <see cref="Kind"/> only.
/// </summary>
[StructLayout(LayoutKind.Explicit)]
public struct DrawCommand
{
    [FieldOffset(32)]
    public DrawKind Kind;

    /// <summary>Straight (not premultiplied) tint for sprites, base colour for text.</summary>
    [FieldOffset(16)]
    public Color Color;

    [FieldOffset(0)]
    public Texture? Texture;

    /// <summary>Texels of <see cref="Texture"/> to draw, from its top left.</summary>
    [FieldOffset(SpriteFields)]
    public PixelRect Source;

    /// <summary>Where the origin lands on screen.</summary>
    [FieldOffset(SpriteFields + 16)]
    public Vector2 Position;

    /// <summary>The point of the source rectangle (texels from its top left) placed at <see cref="Position"/>.</summary>
    [FieldOffset(SpriteFields + 24)]
    public Vector2 Origin;

    /// <summary>Screen pixels per texel, always positive; flips are separate.</summary>
    [FieldOffset(SpriteFields + 32)]
    public Vector2 Scale;

    /// <summary>Clockwise turn on screen, in radians.</summary>
    [FieldOffset(SpriteFields + 40)]
    public float Rotation;

    [FieldOffset(33)]
    public bool FlipX;

    [FieldOffset(34)]
    public bool FlipY;

    /// <summary>Text to show, markup already parsed.</summary>
    [FieldOffset(8)]
    public TextContent? Text;

    /// <summary>The text box: left, top, width, height in pixels.</summary>
    [FieldOffset(TextFields)]
    public Vector4 Box;

    [FieldOffset(TextFields + 16)]
    public float FontSize;

    [FieldOffset(35)]
    public FontStyle Font;

    [FieldOffset(36)]
    public TextAnchor Anchor;

    [FieldOffset(37)]
    public bool Wrap;

    /// <summary>Outline width in pixels around each glyph; 0 for none.</summary>
    [FieldOffset(TextFields + 20)]
    public float OutlineWidth;

    [FieldOffset(TextFields + 24)]
    public Color OutlineColor;

    [FieldOffset(QuadFields)]
    public QuadCorners Corners;

    // Where the fields of one kind start: after the references, the colour and the small fields.
    private const int SpriteFields = 40;
    private const int TextFields = 40;
    private const int QuadFields = 40;
}
