using System.Numerics;
using Keb.Platform.UI;

namespace Keb.Game.Cards;

/// <summary>
/// The room where the slot machine's won cards lie: each anywhere inside it, at the card size its width
/// allows (never bigger than a full card), so that a pile of them stays inside whatever the room's shape.
/// </summary>
internal static class WonCardArea
{
    /// <summary>A won card's size in <paramref name="area"/>.</summary>
    public static Vector2 CardSizeIn(UiRect area)
    {
        var room = area.SizeDelta;
        var full = HandleForSlotMachine.CardSize;
        var scale = Math.Clamp(MathF.Min(room.X / full.X, room.Y / full.Y), 0f, 1f);
        return full * scale;
    }

    /// <summary>A point for a card of <paramref name="card"/>'s size, from the area's middle, with the card whole inside.</summary>
    public static Vector2 PlaceFor(UiRect area, Vector2 card, Random random) =>
        new(Spread(area.SizeDelta.X - card.X, random.NextSingle()), Spread(area.SizeDelta.Y - card.Y, random.NextSingle()));

    /// <summary>After the area changed its shape: every card in it resized to fit and moved back inside where it stuck out.</summary>
    public static void KeepInside(UiRect area)
    {
        var size = CardSizeIn(area);
        var reachX = MathF.Max(0f, area.SizeDelta.X - size.X) / 2f;
        var reachY = MathF.Max(0f, area.SizeDelta.Y - size.Y) / 2f;
        foreach (var child in area.Transform.Children)
        {
            if (child.Object.GetComponent<UiRect>() is not { } card)
            {
                continue;
            }
            card.SizeDelta = size;
            var at = card.AnchoredPosition;
            card.AnchoredPosition = new Vector2(Math.Clamp(at.X, -reachX, reachX), Math.Clamp(at.Y, -reachY, reachY));
        }
    }

    /// <summary>A point within ±<paramref name="room"/>/2 at <paramref name="share"/> (0–1) of the way; 0 when there is no room.</summary>
    private static float Spread(float room, float share) => MathF.Max(0f, room) * (share - 0.5f);
}
