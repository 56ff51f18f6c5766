using System.Numerics;
using Keb.Game.Lawn;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Keb.Platform.UI;

namespace Keb.Game.Cards;

/// <summary>The steps both selection dialogs share: choosing up to a limit, clearing the bar, and switching the bar on.</summary>
internal static class CardChoice
{
    /// <summary>Child texts on objects with this tag carry a card's description.</summary>
    public const string DescriptionTag = "description";

    /// <summary>Takes a chosen card out (shown enabled again) or adds one (greyed) while there is room; true when the choice changed.</summary>
    public static bool Toggle(List<SceneObject> chosen, SceneObject card, int limit)
    {
        var index = chosen.IndexOf(card);
        if (index >= 0)
        {
            chosen.RemoveAt(index);
            card.GetComponent<Card>()?.SetSprite(true);
            return true;
        }
        if (chosen.Count >= limit)
        {
            return false;
        }
        chosen.Add(card);
        card.GetComponent<Card>()?.SetSprite(false);
        return true;
    }

    /// <summary>Removes the bar copies; they leave the frame's lookups at once, before their destruction at its end.</summary>
    public static void ClearBar(List<SceneObject> bar)
    {
        foreach (var copy in bar)
        {
            if (copy.Exists())
            {
                copy.SetActive(false);
                copy.Destroy();
            }
        }
        bar.Clear();
    }

    /// <summary>Un-chooses every card and empties the bar.</summary>
    public static void Reset(List<SceneObject> chosen, List<SceneObject> bar)
    {
        foreach (var card in chosen)
        {
            if (card.Exists())
            {
                card.GetComponent<Card>()?.SetSprite(true);
            }
        }
        chosen.Clear();
        ClearBar(bar);
    }

    /// <summary>The bar's cards begin to count down, check the sun and take picks.</summary>
    private static void SwitchOn(List<SceneObject> bar)
    {
        foreach (var copy in bar)
        {
            var card = copy.Exists() ? copy.GetComponent<Card>() : null;
            if (card is not null)
            {
                card.Enabled = true;
            }
        }
    }

    /// <summary>The choice is confirmed: the bar comes alive and the round driver starts the level.</summary>
    public static void Confirm(List<SceneObject> bar, SceneObject? gameController)
    {
        SwitchOn(bar);
        var driver = gameController.Exists() ? gameController.GetComponent<GameController>() : null;
        if (driver is null)
        {
            Log.Error($"The card selection found no round driver on '{GameController.ObjectName}'.");
            return;
        }
        driver.AfterSelectCard();
    }

    /// <summary>A copy for the battle bar: tagged as a bar card, its description texts switched off.</summary>
    public static SceneObject BarCopy(World world, SceneObject chosen, Transform bar)
    {
        var copy = world.Instantiate(chosen, bar);
        copy.Tag = Card.BarTag;
        var labels = new List<ITextLabel>();
        copy.GetComponentsInChildren(labels, includeInactive: true);
        foreach (var label in labels)
        {
            if (label is Component text && text.Object.CompareTag(DescriptionTag))
            {
                text.Enabled = false;
            }
        }
        // The dialog's list may have hidden the offered card while it was scrolled out of view.
        var group = copy.GetComponent<UiCanvasGroup>();
        if (group is not null)
        {
            group.Alpha = 1f;
            group.BlocksPointer = true;
            group.Interactable = true;
        }
        copy.Transform.LocalScale = Vector3.One;
        return copy;
    }
}
