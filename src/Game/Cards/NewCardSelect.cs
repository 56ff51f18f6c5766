using System.Numerics;
using Keb.Game.Defenders.Recipes;
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Services;
using Keb.Platform.UI;

namespace Keb.Game.Cards;

/// <summary>
/// The screen dialog before a level in which the player chooses the cards to take into the battle.
/// The offer and the number of slots grow with the lawn level; the choice is mirrored in the battle bar
/// in the order of choosing, and confirming switches the bar on and hands over to the round driver.
/// </summary>
public sealed class NewCardSelect : Component
{
    public const string DialogName = "NewCardSelectDialog";
    public const string ContainerName = "CardContainer";
    public const string CardBarName = "Cards";

    /// <summary>Up to the last level with its own slot count and offer; later levels and the mini-games offer everything.</summary>
    public const int LastGrowingLevel = 28;

    public const int FullSlots = 10;
    public const int FullOffer = 30;
    public const int LastStandOffer = 22;

    /// <summary>The container shows six rows of 120 before it has to grow.</summary>
    public const float ContainerHeight = 720f;

    public const float RowHeight = 120f;

    public int maxCardNumber;

    public int[] cardSlotsByLevel = LevelSettings.CardSlotsTable();

    public int offeredCount;
    public List<SceneObject> chosenCards = [];
    public List<SceneObject> barCards = [];
    public SceneObject? gameController;
    public SceneObject? cardBar;

    /// <summary>Set by the confirmation: later clicks of a dying dialog change nothing.</summary>
    [NotCopied] private bool submitted;

    /// <summary>Takes a card into the choice or out of it; a full choice takes no more.</summary>
    public void clickCard(SceneObject card)
    {
        if (submitted || !card.Exists() || !CardChoice.Toggle(chosenCards, card, maxCardNumber))
        {
            return;
        }
        RebuildBar();
    }

    /// <summary>The confirm button: the bar's cards come alive and the round begins.</summary>
    public void Submit()
    {
        if (submitted)
        {
            return;
        }
        submitted = true;
        CardChoice.Confirm(barCards, gameController);
    }

    /// <summary>The reset button: nothing chosen, an empty bar.</summary>
    public void Reset()
    {
        if (!submitted)
        {
            CardChoice.Reset(chosenCards, barCards);
        }
    }

    protected override void OnCreate() => FindObjects();

    protected override void OnStart()
    {
        // The scene may have made the driver or the bar after the dialog.
        FindObjects();
        var level = Math.Max(1, Settings.control.Exists() ? Settings.control.Level : 1);
        var scene = World.Scenes.ActiveSceneName;
        maxCardNumber = Grows(level, scene) ? cardSlotsByLevel[level - 1] : FullSlots;
        offeredCount = OfferedCount(level, scene);
        Offer();
    }

    /// <summary>How many cards of the roster, from the first, the dialog offers at <paramref name="level"/> in <paramref name="scene"/>.</summary>
    public static int OfferedCount(int level, string scene) =>
        Grows(Math.Max(1, level), scene) ? Math.Max(1, level) + 1 : scene.Contains("LastStand") ? LastStandOffer : FullOffer;

    /// <summary>The cards a level's round offers (the lawn's own scene), in their unlock order.</summary>
    public static IReadOnlyList<DefenderCard> LevelOffer(int level) =>
        [.. CardRoster.All.Take(Math.Min(CardRoster.All.Count, OfferedCount(level, GameController.OrdinarySceneName)))];

    private static bool Grows(int level, string scene) => level <= LastGrowingLevel && scene == GameController.OrdinarySceneName;

    private void FindObjects()
    {
        if (!gameController.Exists())
        {
            gameController = World.Find(GameController.ObjectName);
        }
        if (!cardBar.Exists())
        {
            cardBar = World.Find(CardBarName);
        }
    }

    private void Offer()
    {
        var container = World.Find(ContainerName)?.GetComponent<UiRect>();
        if (container is null)
        {
            Log.Error($"The card selection has no '{ContainerName}' to lay its cards in.");
            return;
        }
        var templates = AllAnimalCards.control.Exists() ? AllAnimalCards.control.allCards : [];
        if (templates.Length < offeredCount)
        {
            Log.Warning($"The card list holds {templates.Length} cards; {offeredCount} were to be offered.");
        }
        var count = Math.Min(offeredCount, templates.Length);
        for (var i = 0; i < count; i++)
        {
            if (!templates[i].Exists())
            {
                continue;
            }
            var copy = World.Instantiate(templates[i], container.Transform);
            var card = copy.GetComponent<Card>();
            if (card is not null)
            {
                card.Enabled = false;
            }
            copy.Tag = Card.SelectingTag;
            copy.Transform.LocalScale = Vector3.One;
        }
        // Sized for the cards actually laid out, so a short list leaves no empty rows to scroll to.
        UiEdges.SetBottom(container, MathF.Min(0f, ContainerHeight - (RowHeight * count)));
    }

    private void RebuildBar()
    {
        CardChoice.ClearBar(barCards);
        if (!cardBar.Exists())
        {
            Log.Error($"The card selection has no card bar '{CardBarName}'.");
            return;
        }
        var width = CardBarLayout.CardWidth(World.Screen);
        for (var i = 0; i < chosenCards.Count; i++)
        {
            var copy = CardChoice.BarCopy(World, chosenCards[i], cardBar.Transform);
            copy.GetComponent<UiRect>()?.Place(UiAnchors.Center, CardBarLayout.Place(i), new Vector2(width, CardBarLayout.CardHeight));
            barCards.Add(copy);
        }
    }
}
