using System.Numerics;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Services;
using Keb.Platform.UI;

namespace Keb.Game.Cards;

/// <summary>
/// The conveyor of the little-zombie, invisible-zombie and bowling rounds: at a fixed interval it
/// delivers a random free card from the level's deck at the bottom of the belt (the menu, 1080 units high); the cards
/// rise to the top, and one placed on the lawn leaves the queue so those behind move up.
/// </summary>
public sealed class RandomSendCards : Component, IWaitingCards
{
    public const string MenuName = "MiniGameMenu";

    public const float TopPlace = 486f;
    public const float PlaceHeight = 108f;
    public const float NewCardY = -594f;
    public const float RisePerFrame = 2f;
    public const int MostWaiting = 11;

    /// <summary>A card on the belt, whose middle it climbs.</summary>
    public static readonly Vector2 CardSize = new(180f, PlaceHeight);

    public static RandomSendCards? control;

    public SceneObject[]? currentCards;
    public SceneObject[] cards1 = [];
    public SceneObject[] cards3 = [];
    public SceneObject[] cards5 = [];
    public SceneObject[] cards7 = [];
    public SceneObject? cardPanel;
    public List<SceneObject> randomCards = [];
    public float sendTimer;
    public float sendCardPeriod = 8f;

    /// <summary>The height of waiting place <paramref name="index"/>, 0 at the top.</summary>
    public static float PlaceY(int index) => TopPlace - (PlaceHeight * index);

    public void RemoveWaiting(SceneObject card) => randomCards.Remove(card);

    protected override void OnEnable()
    {
        if (cardPanel.Exists())
        {
            cardPanel.SetActive(true);
        }
    }

    protected override void OnStart()
    {
        currentCards = DeckFor(World.Scenes.ActiveSceneName, Settings.control);
        if (currentCards is not { Length: > 0 })
        {
            Log.Warning("The conveyor has no cards for this round; it delivers none.");
        }
        if (!control.Exists())
        {
            control = this;
        }
        sendTimer = sendCardPeriod - 0.5f;
    }

    protected override void OnFrame()
    {
        sendTimer += World.Time.DeltaTime;
        Rise();
        if (sendTimer > sendCardPeriod - 0.1f)
        {
            if (randomCards.Count < MostWaiting)
            {
                Deliver();
            }
            sendTimer = 0f;
        }
    }

    /// <summary>The deck of the round's level, by the mode the scene's name tells; none for another scene or a level outside 1–8.</summary>
    private SceneObject[]? DeckFor(string scene, Settings? settings)
    {
        if (!settings.Exists())
        {
            return null;
        }
        int level;
        if (scene.Contains("Invisible", StringComparison.Ordinal))
        {
            level = settings.InvisibleZombieLevel;
        }
        else if (scene.Contains("LittleZombie", StringComparison.Ordinal))
        {
            level = settings.LittleZombieLevel;
        }
        else if (scene.Contains("Bowling", StringComparison.Ordinal))
        {
            level = settings.BowlingLevel;
        }
        else
        {
            return null;
        }
        return level switch
        {
            1 or 2 => cards1,
            3 or 4 => cards3,
            5 or 6 => cards5,
            7 or 8 => cards7,
            _ => null,
        };
    }

    /// <summary>Every waiting card climbs towards its place, never past it.</summary>
    private void Rise()
    {
        for (var i = 0; i < randomCards.Count; i++)
        {
            var card = randomCards[i];
            var rect = card.Exists() ? card.GetComponent<UiRect>() : null;
            if (rect is null)
            {
                continue;
            }
            var place = PlaceY(i);
            var at = rect.AnchoredPosition;
            if (at.Y != place)
            {
                rect.AnchoredPosition = at with { Y = MathF.Min(place, at.Y + RisePerFrame) };
            }
        }
    }

    private void Deliver()
    {
        var deck = currentCards;
        var menu = World.Find(MenuName);
        if (deck is not { Length: > 0 } || !menu.Exists())
        {
            return;
        }
        var template = deck[World.Random.Next(deck.Length)];
        if (!template.Exists())
        {
            return;
        }
        randomCards.Add(FreeCards.Deal(World, template, menu.Transform, new Vector2(0f, NewCardY), CardSize));
    }
}
