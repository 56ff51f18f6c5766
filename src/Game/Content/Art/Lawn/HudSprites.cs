using System.Numerics;
using Keb.Platform.Rendering;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>
/// The wooden card tray: the sun counter's well on the left and ten card slots. Positions are in the tray
/// picture's pixels from its top-left corner.
/// </summary>
public sealed record CardBarSprites(Sprite Tray, Vector2 CounterCentre, IReadOnlyList<Vector2> SlotCentres);

/// <summary>
/// A card's frame and its two overlays, all the card's size. The portrait goes in <see cref="PortraitWindow"/>
/// and the price is written at <see cref="PriceCentre"/> (pixels from the card's top-left corner).
/// <see cref="Shade"/> darkens the card while it cools down (show it with a vertical fill for the time left);
/// <see cref="Unaffordable"/> greys it over, portrait and all, while the sun is short.
/// </summary>
public sealed record CardSprites(Sprite Frame, Sprite Shade, Sprite Unaffordable, PixelRect PortraitWindow, Vector2 PriceCentre);

/// <summary>
/// The card selection dialog: a panel with a grid of card slots and room at the bottom for its two buttons.
/// Positions are pixels from the panel's top-left corner.
/// </summary>
public sealed record SelectionDialogSprites(
    Sprite Panel,
    Vector2 TitleCentre,
    IReadOnlyList<Vector2> SlotCentres,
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
