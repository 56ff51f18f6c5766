using System.Numerics;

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
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;

    /// <summary>Straight (not premultiplied) tint for sprites, base colour for text.</summary>
    public Color Color;

    public Texture? Texture;

    /// <summary>Texels of <see cref="Texture"/> to draw, from its top left.</summary>
    public PixelRect Source;

    /// <summary>Where the origin lands on screen.</summary>
    public Vector2 Position;

    /// <summary>The point of the source rectangle (texels from its top left) placed at <see cref="Position"/>.</summary>
    public Vector2 Origin;

    /// <summary>Screen pixels per texel, always positive; flips are separate.</summary>
    public Vector2 Scale;

    /// <summary>Clockwise turn on screen, in radians.</summary>
    public float Rotation;

    public bool FlipX;

    public bool FlipY;

    /// <summary>Text to show, markup already parsed.</summary>
    public TextContent? Text;

    /// <summary>The text box: left, top, width, height in pixels.</summary>
    public Vector4 Box;

    public float FontSize;

    public FontStyle Font;

    public TextAnchor Anchor;

    public bool Wrap;

    /// <summary>Outline width in pixels around each glyph; 0 for none.</summary>
    public float OutlineWidth;

    public Color OutlineColor;

    public QuadCorners Corners;
}
