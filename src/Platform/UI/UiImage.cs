using Keb.Platform.Rendering;

namespace Keb.Platform.UI;

public enum UiImageKind
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine pieces: the sprite's border edges keep their size, the middle stretches.</summary>
    Sliced,

    /// <summary>Only a share of the sprite, cut along one axis: bars and recharge overlays.</summary>
    Filled,
}

public enum UiFillDirection
{
    Horizontal,
    Vertical,
}

/// <summary>Which end a fill grows from: the left or bottom edge, or the right or top edge.</summary>
public enum UiFillOrigin
{
    Start,
    End,
}

/// <summary>A sprite, or a plain colour rectangle when there is none, drawn over its UI rectangle.</summary>
public sealed class UiImage : UiGraphic
{
    private float fillAmount = 1f;

    /// <summary>Null draws a plain rectangle of <see cref="UiGraphic.Color"/>.</summary>
    public Sprite? Sprite { get; set; }

    public UiImageKind Kind { get; set; } = UiImageKind.Simple;

    public UiFillDirection FillDirection { get; set; } = UiFillDirection.Horizontal;

    public UiFillOrigin FillOrigin { get; set; } = UiFillOrigin.Start;

    /// <summary>The share shown by a filled image, 0 to 1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : fillAmount;
    }

    /// <summary>Fits the sprite inside the rectangle at its own shape, placed by the rectangle's pivot.</summary>
    public bool PreserveAspect { get; set; }

    internal override void Emit(in UiScreenBox box, DrawList list)
    {
        var colour = DrawColor;
        if (colour.A <= 0f || box.Width <= 0f || box.Height <= 0f)
        {
            return;
        }
        var sprite = Sprite;
        if (sprite is null)
        {
            var white = new PixelRect(0, 0, 1, 1);
            var area = Kind == UiImageKind.Filled ? UiImageShapes.FillArea(box, this) : box;
            UiImageShapes.AddQuad(list, UiRenderPass.WhiteTexture, white, area, colour);
            return;
        }
        var fitted = PreserveAspect ? UiImageShapes.Fit(box, sprite, Rect.Pivot) : box;
        switch (Kind)
        {
            case UiImageKind.Sliced when sprite.Border != default:
                UiImageShapes.AddSliced(list, sprite, fitted, colour);
                break;
            case UiImageKind.Filled:
                UiImageShapes.AddFilled(list, sprite, fitted, this, colour);
                break;
            default:
                UiImageShapes.AddQuad(list, sprite.Texture, sprite.Rect, fitted, colour);
                break;
        }
    }
}
