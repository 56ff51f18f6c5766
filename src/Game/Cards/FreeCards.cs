using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.UI;

namespace Keb.Game.Cards;

/// <summary>The free cards the mini-games hand out: used once, costing nothing, showing neither price nor description.</summary>
internal static class FreeCards
{
    /// <summary>A copy of the card template inside <paramref name="parent"/>, at a point and size of it, ready to be picked.</summary>
    public static SceneObject Deal(World world, SceneObject template, Transform parent, Vector2 position, Vector2 size)
    {
        var copy = world.Instantiate(template, parent);
        var rect = copy.GetComponent<UiRect>();
        if (rect is not null)
        {
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
            rect.AnchoredPosition = position;
            rect.SizeDelta = size;
        }
        var card = copy.GetComponent<Card>();
        if (card is not null)
        {
            card.Enabled = true;
            card.SetSprite(true);
        }
        copy.Tag = Card.MiniGameTag;
        var texts = new List<UiText>();
        copy.GetComponentsInChildren(texts, includeInactive: true);
        foreach (var text in texts)
        {
            if (text.Object.CompareTag(CardChoice.DescriptionTag) || text.Name.Contains("Price", StringComparison.Ordinal))
            {
                text.Enabled = false;
            }
        }
        copy.Transform.LocalScale = Vector3.One;
        return copy;
    }
}
