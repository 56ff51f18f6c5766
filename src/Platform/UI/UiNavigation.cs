using System.Numerics;

namespace Keb.Platform.UI;

/// <summary>Picks the selectable the arrow keys lead to, by where the selectables sit on screen.</summary>
internal static class UiNavigation
{
    // Sideways distance counts double, so the next cell in a row beats a nearer-looking diagonal.
    private const float SidewaysWeight = 2f;

    public static bool CanSelect(UiSelectable selectable) =>
        selectable.Navigation && selectable.IsInteractable && selectable.Rect.Canvas is not null;

    /// <summary>On the top canvas that has one: the highest, then the leftmost selectable.</summary>
    public static UiSelectable? First(List<UiSelectable> selectables)
    {
        UiSelectable? best = null;
        var bestCanvas = int.MinValue;
        var bestRect = default(UiBounds);
        for (var i = 0; i < selectables.Count; i++)
        {
            var candidate = selectables[i];
            if (!CanSelect(candidate))
            {
                continue;
            }
            var canvas = candidate.Rect.Canvas!.drawIndex;
            var rect = candidate.Rect.ScreenRect;
            var better = best is null
                || canvas > bestCanvas
                || (canvas == bestCanvas && (rect.Top > bestRect.Top || (rect.Top == bestRect.Top && rect.Left < bestRect.Left)));
            if (better)
            {
                best = candidate;
                bestCanvas = canvas;
                bestRect = rect;
            }
        }
        return best;
    }

    /// <summary>The nearest selectable whose centre lies ahead in <paramref name="direction"/>, or null.</summary>
    public static UiSelectable? Neighbour(UiSelectable from, Vector2 direction, List<UiSelectable> selectables)
    {
        var origin = from.Rect.ScreenRect.Center;
        var sideways = new Vector2(-direction.Y, direction.X);
        UiSelectable? best = null;
        var bestScore = float.MaxValue;
        for (var i = 0; i < selectables.Count; i++)
        {
            var candidate = selectables[i];
            if (candidate == from || !CanSelect(candidate))
            {
                continue;
            }
            var offset = candidate.Rect.ScreenRect.Center - origin;
            var ahead = Vector2.Dot(offset, direction);
            if (ahead <= 0.5f)
            {
                continue;
            }
            var score = ahead + (SidewaysWeight * MathF.Abs(Vector2.Dot(offset, sideways)));
            if (score < bestScore)
            {
                best = candidate;
                bestScore = score;
            }
        }
        return best;
    }
}
