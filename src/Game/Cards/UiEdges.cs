using Keb.Platform.UI;

namespace Keb.Game.Cards;

/// <summary>Edge offsets of a UI rectangle from its anchor box, as the dialogs size their containers.</summary>
internal static class UiEdges
{
    /// <summary>Moves the lower edge to <paramref name="offset"/> from the anchor box's bottom; the upper edge stays.</summary>
    public static void SetBottom(UiRect rect, float offset)
    {
        var pivot = rect.Pivot.Y;
        var size = rect.SizeDelta;
        var position = rect.AnchoredPosition;
        var top = position.Y + (size.Y * (1f - pivot));
        var height = top - offset;
        rect.SizeDelta = size with { Y = height };
        rect.AnchoredPosition = position with { Y = offset + (height * pivot) };
    }
}
