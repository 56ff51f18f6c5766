using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Platform.Core;

namespace Keb.Game.Cards;

/// <summary>
/// The click router on every card: an offered card goes into or out of the selection dialog's choice;
/// a battle or free card is picked, but only once the defender placement is running.
/// </summary>
public sealed class CardAction : Component
{
    public SceneObject? gameController;
    public SceneObject? cardSelectDialog;

    /// <summary>The card's button runs this.</summary>
    public void clickCard()
    {
        if (Object.CompareTag(Card.SelectingTag))
        {
            FindObjects();
            var dialog = cardSelectDialog.Exists() ? cardSelectDialog.GetComponent<NewCardSelect>() : null;
            dialog?.clickCard(Object);
            return;
        }
        if (Object.CompareTag(Card.BarTag) || Object.CompareTag(Card.MiniGameTag))
        {
            FindObjects();
            var placement = gameController.Exists() ? gameController.GetComponent<AnimalHandler>() : null;
            if (placement is { Enabled: true })
            {
                GetComponent<Card>()?.OnSelect();
            }
        }
    }

    protected override void OnStart()
    {
        gameController = World.Find(GameController.ObjectName);
        cardSelectDialog = World.Find(NewCardSelect.DialogName);
        // The light-up-stars round needs its starfish, so that card chooses itself.
        if (World.Scenes.ActiveSceneName.Contains("SeeingStar") && Name.Contains("Starfish"))
        {
            clickCard();
        }
    }

    /// <summary>A click may come before the first frame of a card made this frame.</summary>
    private void FindObjects()
    {
        if (!gameController.Exists())
        {
            gameController = World.Find(GameController.ObjectName);
        }
        if (!cardSelectDialog.Exists())
        {
            cardSelectDialog = World.Find(NewCardSelect.DialogName);
        }
    }
}
