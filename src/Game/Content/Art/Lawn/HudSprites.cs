using System.Numerics;
using Keb.Platform.Rendering;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>
/// The card bar: a wooden strip down the left of the screen with ten slots for the cards the player takes
/// into the round, one under the other. Slot centres are in the strip's pixels from its top-left corner.
/// </summary>
public sealed record CardBarSprites(Sprite Tray, IReadOnlyList<Vector2> SlotCentres);

/// <summary>The sun counter: a wooden plaque with a sun and a well the amount is written in (<see cref="CounterCentre"/>, pixels from its top-left).</summary>
public sealed record SunCounterSprites(Sprite Plaque, Vector2 CounterCentre)
{
    /// <summary>The counter's centre from the plaque's pivot in world units (y up), for the text child's local position.</summary>
    public Vector2 CounterOffset => new(
        (CounterCentre.X - (Plaque.Rect.Width * Plaque.Pivot.X)) / Plaque.PixelsPerUnit,
        ((Plaque.Rect.Height * (1f - Plaque.Pivot.Y)) - CounterCentre.Y) / Plaque.PixelsPerUnit);
}

/// <summary>
/// A card's frame and its two overlays, all the card's size. The portrait goes in <see cref="PortraitWindow"/>
/// and the price is written at <see cref="PriceCentre"/> (pixels from the card's top-left corner).
/// <see cref="Shade"/> darkens the card while it cools down (show it with a vertical fill for the time left);
/// <see cref="Unaffordable"/> greys it over, portrait and all, while the sun is short.
/// </summary>
public sealed record CardSprites(Sprite Frame, Sprite Shade, Sprite Unaffordable, PixelRect PortraitWindow, Vector2 PriceCentre);

/// <summary>
/// The card selection dialog: a panel with a title plate for the line saying how many cards may be taken and
/// a list window six rows of 120 pixels high that the offered cards scroll in; its two buttons sit below.
/// <see cref="Row"/> is the backing of one list entry (a card slot and room for its description). Positions
/// are pixels from the panel's top-left corner.
/// </summary>
public sealed record SelectionDialogSprites(
    Sprite Panel,
    Vector2 TitleCentre,
    PixelRect ListWindow,
    Sprite Row,
    Vector2 RowCardCentre,
    ButtonSprites Start,
    Vector2 StartCentre,
    ButtonSprites Reset,
    Vector2 ResetCentre);

/// <summary>A button whose picture carries its own icon: the two looks, same size.</summary>
public sealed record IconButtonSprites(Sprite Normal, Sprite Pressed);

/// <summary>
/// The level's progress bar: the frame, the fill revealed from the right end towards the left (its
/// "_Progress" value), the zombie-head marker riding the fill's edge and the flag of a huge wave. Frame
/// and fill share their centre; the fill's ends are the bar's ends at local x ±0.69.
/// </summary>
public sealed record ProgressBarSprites(Sprite Frame, Sprite Fill, Sprite Head, Sprite Flag);

/// <summary>A result panel (won or lost) and where its title and its row of buttons go, in pixels from its top-left corner.</summary>
public sealed record ResultPanelSprites(Sprite Panel, Vector2 TitleCentre, Vector2 ButtonRowCentre);

/// <summary>A health bar: its dark background and the value sprite (0.5 units wide) that shrinks towards its left end.</summary>
public sealed record HealthBarSprites(Sprite Background, Sprite Fill);

/// <summary>Whose health a bar shows: defenders' bars are green, zombies' red.</summary>
public enum HealthBarOwner
{
    Defender,
    Zombie,
}
