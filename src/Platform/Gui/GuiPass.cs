using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Platform.Gui;

/// <summary>
/// The world's immediate-mode GUI: what components draw in their GUI step, in screen pixels from the
/// top left, shown over the world and the canvases in call order. Before the frame steps, the pointer
/// is tested against the buttons and boxes of the last pass: over one, the world's
/// <see cref="World.PointerOverUi"/> is set for the frame, and a left press there belongs to the
/// topmost of them. A button reports a click in the frame the press that began on it is let go over it.
/// </summary>
public sealed class GuiPass : WorldSystem, IRenderPass, IGuiScope
{
    public const int DrawOrder = 200;
    private const int CachedTextLimit = 512;

    private readonly DrawList draws = new();
    private readonly Dictionary<string, TextContent> texts = new(StringComparer.Ordinal);
    private List<Placed> placed = [];
    private List<Placed> lastPlaced = [];
    private GuiSkin? plainSkin;
    private GuiSkin? skin;
    private bool joined;
    private Vector2 pointer;
    private Placed? hot;
    private Placed? pressed;
    private bool released;
    private Vector2? designSize;

    /// <summary>A button or box as drawn: its place and its number in the pass.</summary>
    private readonly record struct Placed(RectF Rect, int Number, bool IsButton);

    /// <summary>What a picture content shows: a texture's texels from its top left.</summary>
    private readonly record struct Picture(Texture Texture, PixelRect Source);

    int IRenderPass.Order => DrawOrder;

    /// <summary>Before the world's pointer handling, after the canvases'.</summary>
    protected internal override int Order => -90;

    /// <summary>The skin each component starts its GUI step with: a plain one of this world's.</summary>
    public GuiSkin DefaultSkin => plainSkin ??= GuiSkin.CreatePlain();

    /// <summary>The skin elements take their styles from; back to <see cref="DefaultSkin"/> for each component.</summary>
    public GuiSkin Skin
    {
        get => skin ?? DefaultSkin;
        set => skin = value;
    }

    /// <summary>Tint of what is drawn next; back to white for each component.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// The size the GUI is laid out for, fitted whole into the window and centred (the GUI's units then are
    /// this design's, not pixels); null lays it out in window pixels.
    /// </summary>
    public Vector2? DesignSize
    {
        get => designSize;
        set => designSize = value is { X: > 0f, Y: > 0f } size && float.IsFinite(size.X) && float.IsFinite(size.Y) ? size : null;
    }

    public float ScreenWidth => designSize?.X ?? World.Screen.Width;

    public float ScreenHeight => designSize?.Y ?? World.Screen.Height;

    /// <summary>Window pixels a GUI unit spans.</summary>
    public float Scale => designSize is { } size ? MathF.Min(World.Screen.Width / size.X, World.Screen.Height / size.Y) : 1f;

    /// <summary>Where the GUI's top left lies in the window, pixels from its top left.</summary>
    private Vector2 Origin => designSize is { } size ? (new Vector2(World.Screen.Width, World.Screen.Height) - (size * Scale)) * 0.5f : Vector2.Zero;

    /// <summary>Whether the pointer is on a button or box of the last pass.</summary>
    public bool PointerOverGui => hot is not null;

    public void Label(RectF rect, string? text, GuiStyle? style = null) => Plain(rect, Text(text), null, style ?? Skin.Label);

    public void Label(RectF rect, Texture? picture, GuiStyle? style = null) => Plain(rect, null, Whole(picture), style ?? Skin.Label);

    public void Label(RectF rect, Sprite? picture, GuiStyle? style = null) => Plain(rect, null, Framed(picture), style ?? Skin.Label);

    public void Box(RectF rect, string? text = "", GuiStyle? style = null) => Element(rect, Text(text), null, style ?? Skin.Box, isButton: false);

    public void Box(RectF rect, Texture? picture, GuiStyle? style = null) => Element(rect, null, Whole(picture), style ?? Skin.Box, isButton: false);

    public void Box(RectF rect, Sprite? picture, GuiStyle? style = null) => Element(rect, null, Framed(picture), style ?? Skin.Box, isButton: false);

    public bool Button(RectF rect, string? text, GuiStyle? style = null) => Element(rect, Text(text), null, style ?? Skin.Button, isButton: true);

    public bool Button(RectF rect, Texture? picture, GuiStyle? style = null) => Element(rect, null, Whole(picture), style ?? Skin.Button, isButton: true);

    public bool Button(RectF rect, Sprite? picture, GuiStyle? style = null) => Element(rect, null, Framed(picture), style ?? Skin.Button, isButton: true);

    /// <summary>The picture stretched over the rectangle.</summary>
    public void DrawTexture(RectF rect, Texture? picture) => Stretch(rect, Whole(picture));

    /// <summary>The sprite's picture stretched over the rectangle.</summary>
    public void DrawTexture(RectF rect, Sprite? picture) => Stretch(rect, Framed(picture));

    void IGuiScope.BeginComponent()
    {
        skin = null;
        Color = Color.White;
    }

    void IRenderPass.Render(World world, DrawList list) => draws.Commands.CopyTo(list.Extend(draws.Count));

    protected internal override void BeforeFrame()
    {
        Join();
        (lastPlaced, placed) = (placed, lastPlaced);
        placed.Clear();
        draws.Clear();
        var input = World.Input;
        pointer = (new Vector2(input.MousePosition.X, World.Screen.Height - input.MousePosition.Y) - Origin) / Scale;
        hot = null;
        for (var i = lastPlaced.Count - 1; i >= 0; i--)
        {
            if (lastPlaced[i].Rect.Contains(pointer))
            {
                hot = lastPlaced[i];
                break;
            }
        }
        if (released)
        {
            pressed = null;
            released = false;
        }
        if (input.GetMouseButtonDown(0))
        {
            pressed = hot is { IsButton: true } ? hot : null;
        }
        else if (input.GetMouseButtonUp(0) && pressed is not null)
        {
            released = true;
        }
        var overCanvas = World.HasSystem<UiEvents>() && World.System<UiEvents>().IsPointerOverUi;
        World.PointerOverUi = overCanvas || PointerOverGui;
    }

    /// <summary>Joins the world's drawing and step, once.</summary>
    private void Join()
    {
        if (joined)
        {
            return;
        }
        joined = true;
        World.AddRenderPass(this);
        World.Components.GuiScope = this;
    }

    private static Picture? Whole(Texture? texture) => texture is null ? null : new Picture(texture, new PixelRect(0, 0, texture.Width, texture.Height));

    private static Picture? Framed(Sprite? sprite) => sprite is null ? null : new Picture(sprite.Texture, sprite.Rect);

    private void Stretch(RectF rect, Picture? picture)
    {
        Join();
        if (picture is { } shown && rect.Width > 0f && rect.Height > 0f && shown.Source.Width > 0 && shown.Source.Height > 0)
        {
            Sprite(shown.Texture, shown.Source, rect);
        }
    }

    private void Plain(RectF rect, TextContent? text, Picture? picture, GuiStyle style)
    {
        Join();
        Draw(rect, text, picture, style, style.Normal);
    }

    private bool Element(RectF rect, TextContent? text, Picture? picture, GuiStyle style, bool isButton)
    {
        Join();
        var element = new Placed(rect, placed.Count, isButton);
        if (rect.Width > 0f && rect.Height > 0f)
        {
            placed.Add(element);
        }
        var isHot = hot == element;
        var isPressed = isButton && pressed == element;
        var state = isPressed && !released ? style.Active : isHot ? style.Hover : style.Normal;
        Draw(rect, text, picture, style, state);
        return isPressed && released && isHot;
    }

    private void Draw(RectF rect, TextContent? text, Picture? picture, GuiStyle style, GuiStyleState state)
    {
        if (!(rect.Width > 0f) || !(rect.Height > 0f))
        {
            return;
        }
        if ((state.Background ?? style.Normal.Background) is { } background)
        {
            NineSlice(background, style.Border, rect);
        }
        var padding = style.Padding;
        var inner = new RectF(rect.X + padding.Left, rect.Y + padding.Top, MathF.Max(rect.Width - padding.Horizontal, 0f), MathF.Max(rect.Height - padding.Vertical, 0f));
        if (picture is { } shown)
        {
            Fit(shown, inner);
        }
        if (text is { Plain.Length: > 0 })
        {
            ref var command = ref draws.Add();
            command.Kind = DrawKind.Text;
            command.Text = text;
            command.Color = state.TextColor * Color;
            var scale = Scale;
            var at = Origin + (new Vector2(inner.X, inner.Y) * scale);
            command.Box = new Vector4(at.X, at.Y, inner.Width * scale, inner.Height * scale);
            command.FontSize = style.FontSize * scale;
            command.Font = style.Font;
            command.Anchor = style.Alignment;
            command.Wrap = style.WordWrap;
            command.OutlineWidth = style.OutlineWidth * scale;
            command.OutlineColor = style.OutlineColor * Color;
        }
    }

    /// <summary>The picture as large as fits inside the rectangle, its shape kept, centred.</summary>
    private void Fit(Picture picture, RectF inside)
    {
        var source = picture.Source;
        var scale = MathF.Min(inside.Width / source.Width, inside.Height / source.Height);
        if (!(scale > 0f))
        {
            return;
        }
        var width = source.Width * scale;
        var height = source.Height * scale;
        var place = new RectF(inside.X + ((inside.Width - width) * 0.5f), inside.Y + ((inside.Height - height) * 0.5f), width, height);
        Sprite(picture.Texture, source, place);
    }

    /// <summary>
    /// The background with its border texels at their size and the middle stretched; borders wider
    /// than the rectangle shrink in proportion.
    /// </summary>
    private void NineSlice(Texture picture, GuiEdges border, RectF rect)
    {
        var left = (int)Math.Clamp(border.Left, 0f, picture.Width);
        var right = (int)Math.Clamp(border.Right, 0f, picture.Width - left);
        var top = (int)Math.Clamp(border.Top, 0f, picture.Height);
        var bottom = (int)Math.Clamp(border.Bottom, 0f, picture.Height - top);
        var shrinkX = left + right > rect.Width ? rect.Width / (left + right) : 1f;
        var shrinkY = top + bottom > rect.Height ? rect.Height / (top + bottom) : 1f;
        Span<int> sourceX = [0, left, picture.Width - right, picture.Width];
        Span<int> sourceY = [0, top, picture.Height - bottom, picture.Height];
        Span<float> placeX = [rect.X, rect.X + (left * shrinkX), rect.XMax - (right * shrinkX), rect.XMax];
        Span<float> placeY = [rect.Y, rect.Y + (top * shrinkY), rect.YMax - (bottom * shrinkY), rect.YMax];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var source = new PixelRect(sourceX[column], sourceY[row], sourceX[column + 1] - sourceX[column], sourceY[row + 1] - sourceY[row]);
                var place = new RectF(placeX[column], placeY[row], placeX[column + 1] - placeX[column], placeY[row + 1] - placeY[row]);
                if (source.Width > 0 && source.Height > 0 && place.Width > 0f && place.Height > 0f)
                {
                    Sprite(picture, source, place);
                }
            }
        }
    }

    private void Sprite(Texture picture, PixelRect source, RectF place)
    {
        ref var command = ref draws.Add();
        command.Kind = DrawKind.Sprite;
        command.Texture = picture;
        command.Source = source;
        var scale = Scale;
        command.Position = Origin + (new Vector2(place.X, place.Y) * scale);
        command.Scale = new Vector2(place.Width / source.Width, place.Height / source.Height) * scale;
        command.Color = Color;
    }

    /// <summary>Parsed texts, kept by content so that drawing the same words each frame parses them once.</summary>
    private TextContent? Text(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }
        if (texts.TryGetValue(text, out var parsed))
        {
            return parsed;
        }
        if (texts.Count >= CachedTextLimit)
        {
            texts.Clear();
        }
        parsed = TextContent.Parse(text);
        texts[text] = parsed;
        return parsed;
    }
}
