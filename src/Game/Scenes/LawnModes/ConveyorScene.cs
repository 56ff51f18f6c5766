using System.Numerics;
using Keb.Game.Cards;
using Keb.Game.Content.Art.Lawn;
using Keb.Game.Defenders.Recipes;
using Keb.Game.Scenes.Battle;
using Keb.Game.Shell.Menu;
using Keb.Platform.Core;
using Keb.Platform.Services;
using Keb.Platform.UI;

namespace Keb.Game.Scenes.LawnModes;

/// <summary>
/// A round whose free cards come up a conveyor at the screen's left edge, left of the row chargers, instead of from the card
/// selection: no sun, no prices, a deck of cards per pair of levels.
/// </summary>
internal abstract class ConveyorScene(string key) : MiniGameScene(key)
{
    public override bool SkipsCardSelection => true;

    protected override int InitSun => 0;

    protected override bool ShowsSun => false;

    /// <summary>Seconds between two cards.</summary>
    protected virtual float CardPeriod => 8f;

    /// <summary>The card names of the decks for levels 1–2, 3–4, 5–6 and 7–8; a name twice is dealt twice as often.</summary>
    protected abstract string[][] Decks { get; }

    /// <summary>The cards of the level's deck; no others come up the belt.</summary>
    public override IReadOnlyList<DefenderCard> Offer(int level) => Named(DeckAt(level));

    /// <summary>The deck the conveyor deals at <paramref name="level"/>; empty outside 1–8, where it deals none.</summary>
    protected string[] DeckAt(int level) => SetIndex(level) is { } index ? Decks[index] : [];

    protected override void AddOwnParts(MiniGameSceneParts parts, UiRect screen)
    {
        var canvas = BattleCanvas.Make("ConveyorCanvas", BattleCards.CanvasOrder);
        // The cards climb the belt, which the screen's layout places left of the row chargers.
        var belt = UiParts.Rect(RandomSendCards.MenuName, canvas.Rect, UiAnchors.BottomLeft, Vector2.Zero, new Vector2(MiniGameArt.ConveyorWidth, MiniGameArt.ConveyorHeight));
        parts.Hud.Root.GetComponent<FitBattleToScreen>()!.Belt = belt;
        var panel = UiParts.Image("ConveyorPanel", belt, UiAnchors.Center, Vector2.Zero, Vector2.Zero, MiniGamePictures.Conveyor);
        panel.Rect.Fill();
        panel.Kind = UiImageKind.Sliced;
        panel.RaycastTarget = false;
        panel.Object.SetActive(false);
        // Only the level's deck is dealt, so only its cards are made; the other decks stay empty.
        var deck = Deck(parts.Cards, DeckAt(parts.Level));
        var index = SetIndex(parts.Level);
        var conveyor = parts.Driver.Object.AddComponent<RandomSendCards>(c =>
        {
            c.Enabled = false;
            c.cardPanel = panel.Object;
            c.sendCardPeriod = CardPeriod;
            c.cards1 = index == 0 ? deck : [];
            c.cards3 = index == 1 ? deck : [];
            c.cards5 = index == 2 ? deck : [];
            c.cards7 = index == 3 ? deck : [];
        });
        parts.Driver.miniGameItems = conveyor;
    }

    private static SceneObject[] Deck(IReadOnlyDictionary<string, SceneObject> cards, string[] names)
    {
        var deck = new List<SceneObject>(names.Length);
        foreach (var name in names)
        {
            if (cards.TryGetValue(name, out var card))
            {
                deck.Add(card);
            }
            else
            {
                Log.Error($"The conveyor's deck names the card '{name}', which the round does not have.");
            }
        }
        return [.. deck];
    }
}

/// <summary>Half-size zombies that bite from closer: the conveyor deals shooters, walls and a few blasts.</summary>
internal sealed class LittleZombieScene() : ConveyorScene(MiniGames.LittleZombie)
{
    protected override string[][] Decks =>
    [
        ["Hamster", "Hamster", "Hamster", "Turtle", "Groundhog", "Parrot"],
        ["Hamster", "Parrot", "Parrot", "Penguin", "Turtle", "Groundhog", "Sheep"],
        ["Parrot", "Parrot", "Penguin", "ThreeHeadedSnake", "Turtle", "Elephant", "Sheep", "Dinosaur"],
        ["Parrot", "ThreeHeadedSnake", "ThreeHeadedSnake", "Penguin", "Porcupine", "Elephant", "Sheep", "Tiger", "Dinosaur"],
    ];
}

/// <summary>Unseen zombies: the conveyor deals cards that do not need to see them coming, rows of shots and blasts.</summary>
internal sealed class InvisibleZombieScene() : ConveyorScene(MiniGames.InvisibleZombie)
{
    protected override float ReadyTime => 20f;

    protected override string[][] Decks =>
    [
        ["Hamster", "Hamster", "Hamster", "Turtle", "Groundhog", "Sheep"],
        ["Hamster", "Hamster", "Parrot", "Turtle", "Groundhog", "Sheep"],
        ["Parrot", "Parrot", "Penguin", "Turtle", "Elephant", "Groundhog", "Sheep"],
        ["Parrot", "ThreeHeadedSnake", "Penguin", "Elephant", "Groundhog", "Sheep", "Tiger"],
    ];
}
