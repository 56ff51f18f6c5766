using System.Globalization;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.UI;

namespace Keb.Game.Cards;

/// <summary>
/// The win panel's picture, price and description of the card that the next level adds to the offer.
/// The battle's win message shows the new card through its own picture today; a win panel built
/// around this component is where the game will call it.
/// </summary>
public sealed class GetCardInfo : Component
{
    public UiImage? CardImage;
    public UiText? CardPrice;
    public UiText? CardDescription;

    protected override void OnStart()
    {
        var level = Settings.control.Exists() ? Settings.control.Level : 1;
        var list = AllAnimalCards.control.Exists() ? AllAnimalCards.control.allCards : [];
        // Level n offers the first n + 1 cards, so the next level's new card is number n + 1.
        var index = level + 1;
        if (level > NewCardSelect.LastGrowingLevel || level < 1 || index >= list.Length || !list[index].Exists())
        {
            return;
        }
        var template = list[index];
        var card = template.GetComponent<Card>();
        if (CardImage.Exists())
        {
            CardImage.Sprite = template.GetComponent<UiImage>()?.Sprite ?? card?.enableSprite;
        }
        if (CardPrice.Exists() && card is not null)
        {
            CardPrice.Text = card.price.ToString(CultureInfo.InvariantCulture);
        }
        var words = template.GetComponent<Cards.CardDescription>();
        if (CardDescription.Exists() && words is not null)
        {
            CardDescription.Text = words.InLanguage();
        }
    }
}
