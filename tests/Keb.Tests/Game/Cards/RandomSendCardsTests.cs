/*
 * Tests the conveyor that deals free cards during some mini-games. ConveyorStage builds a small
 * scene with the conveyor switched off; a test calls SwitchOn and then steps frames, and the
 * conveyor picks a deck, adds cards to randomCards on a timer and moves them up the belt. Calling
 * Select on a dealt card takes it out of that list, which closes the gap and makes room for
 * another delivery. Expected frame counts depend on the stage's frame length, 0.1 s unless a test
 * sets another.
 */
using System.Numerics;
using Keb.Game.Cards;
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Services;
using Keb.Platform.UI;
using Keb.Tests.Game.Lawn;

namespace Keb.Tests.Game.Cards;

/// <summary>
/// A conveyor round without the rest of the battle: settings, the round driver's object with the conveyor
/// on it (switched on by the test, as the driver does), a canvas with the panel and "MiniGameMenu", and
/// four decks of one distinct card each ("Deck1", "Deck3", "Deck5", "Deck7").
/// </summary>
internal sealed class ConveyorStage : IDisposable
{
    /// <summary>
    /// The single step only gets the scene built; the conveyor stays off until SwitchOn, so tests
    /// can look at the state before it starts.
    /// </summary>
    public ConveyorStage(string scene = "MiniBowling", int level = 1, int width = 1920, int height = 1080, bool emptyDecks = false, float frameSeconds = 0.1f)
    {
        Host = new HeadlessHost(frameSeconds: frameSeconds, width: width, height: height);
        Host.World.Scenes.Register(new TestScene(scene, _ => Build(level, emptyDecks)));
        Host.World.Scenes.Load(scene);
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public RandomSendCards Conveyor { get; private set; } = null!;

    public SceneObject Panel { get; private set; } = null!;

    public void Dispose() => Host.Dispose();

    /// <summary>Switches the conveyor on; its start comes in the next frame.</summary>
    public void SwitchOn() => Conveyor.Enabled = true;

    /// <summary>
    /// Height of the card at this place in the queue, counted from the top; throws if the queue is
    /// shorter.
    /// </summary>
    public float Y(int index) => Conveyor.randomCards[index].GetComponent<UiRect>()!.AnchoredPosition.Y;

    private void Build(int level, bool emptyDecks)
    {
        var settings = new SceneObject("Settings").AddComponent<Settings>();
        // The three rounds' levels get the same number, so the scene's name alone decides which of
        // them the conveyor reads.
        settings.InvisibleZombieLevel = settings.LittleZombieLevel = settings.BowlingLevel = level;
        var canvas = new SceneObject("Canvas").AddComponent<UiCanvas>();
        Panel = UiParts.Image("ConveyorPanel", canvas.Rect, UiAnchors.Center, Vector2.Zero, new Vector2(10f, 10f), null).Object;
        Panel.SetActive(false);
        UiParts.Rect(RandomSendCards.MenuName, canvas.Rect, UiAnchors.Center, Vector2.Zero, new Vector2(1920f, 1080f));
        // One card per deck, named after it, so a dealt card's name tells which deck was drawn
        // from without depending on chance.
        SceneObject[] Deck(string name) => emptyDecks ? [] : [CardStage.Template(name, 150, 5f)];
        var driver = new SceneObject(GameController.ObjectName);
        Conveyor = driver.AddComponent<RandomSendCards>(c =>
        {
            // Set while the component is being added, so its start waits until the test enables
            // it.
            c.Enabled = false;
            c.cardPanel = Panel;
            c.cards1 = Deck("Deck1");
            c.cards3 = Deck("Deck3");
            c.cards5 = Deck("Deck5");
            c.cards7 = Deck("Deck7");
        });
    }
}

public sealed class RandomSendCardsTests
{
    [Theory]
    [InlineData("MiniBowling", 4, "Deck3")]
    [InlineData("MiniLittleZombie", 7, "Deck7")]
    [InlineData("MiniInvisible", 1, "Deck1")]
    [InlineData("MiniInvisible", 6, "Deck5")]
    public void TheDeckFollowsTheLevelOfTheRoundTheScenesNameTells(string scene, int level, string deck)
    {
        using var stage = new ConveyorStage(scene, level);
        stage.SwitchOn();
        // At 0.1 s a frame, six frames cover the start and the 0.4 s wait before the first card.
        // Level 4 draws from Deck3 and level 6 from Deck5.
        stage.Host.Step(6);
        Assert.Equal(deck, Assert.Single(stage.Conveyor.randomCards).Name);
    }

    [Theory]
    [InlineData("MiniBowling", 0, false)]
    [InlineData("MiniBowling", 9, false)]
    [InlineData("MiniSlotMachine", 1, false)]
    [InlineData("MiniBowling", 1, true)]
    public void WithoutADeckTheConveyorDealsNothingAndSaysSoOnce(string scene, int level, bool emptyDecks)
    {
        // The log is shared between tests, so older conveyor lines would spoil the count below.
        Log.ClearRecent();
        using var stage = new ConveyorStage(scene, level, emptyDecks: emptyDecks);
        stage.SwitchOn();
        // 40 s spans about five delivery periods, enough to show that the complaint isn't repeated
        // at each missed delivery.
        stage.Host.StepSeconds(40f);
        Assert.Empty(stage.Conveyor.randomCards);
        Assert.Single(Log.Recent, line => line.Contains("conveyor", StringComparison.Ordinal));
    }

    [Fact]
    public void TheFirstCardComesJustAfterTheStartAndThenOneEachPeriod()
    {
        using var stage = new ConveyorStage(frameSeconds: 0.02f);
        stage.SwitchOn();
        // The start puts the timer at 7.5 s; a card comes in the first frame past 7.9 s, then the timer starts again.
        stage.Host.Step(19);
        // 0.4 s at 0.02 s a frame is 20 frames, so nothing has come after 19 and one card is there
        // after 21.
        Assert.Empty(stage.Conveyor.randomCards);
        stage.Host.Step(2);
        Assert.Single(stage.Conveyor.randomCards);
        // A full period of 7.9 s is 395 frames; 393 more fall just short and three further ones
        // pass it.
        stage.Host.Step(393);
        Assert.Single(stage.Conveyor.randomCards);
        stage.Host.Step(3);
        Assert.Equal(2, stage.Conveyor.randomCards.Count);
    }

    [Fact]
    public void ADeliveredCardIsFreeUsedOnceAndShowsNeitherPriceNorDescription()
    {
        using var stage = new ConveyorStage();
        stage.SwitchOn();
        stage.Host.Step(6);
        var card = stage.Conveyor.randomCards[0];
        Assert.Equal(Card.MiniGameTag, card.Tag);
        Assert.Equal(Vector3.One, card.Transform.LocalScale);
        Assert.Same(stage.World.Find(RandomSendCards.MenuName)!.Transform, card.Transform.Parent);
        var texts = new List<UiText>();
        card.GetComponentsInChildren(texts, includeInactive: true);
        Assert.All(texts.Where(t => t.Name.Contains("Price") || t.Object.CompareTag("description")), t => Assert.False(t.Enabled));
        // The card's price is 150, so staying NORMAL with no sun shows that its tag exempts it
        // from the price.
        GameModel.Instance.sun = 0;
        stage.Host.Step();
        Assert.Equal(Card.State.NORMAL, card.GetComponent<Card>()!.state);
    }

    [Fact]
    public void TheBeltShowsOnceSwitchedOnAndDealsFullSizeCardsUpItsMiddle()
    {
        using var stage = new ConveyorStage();
        Assert.False(stage.Panel.ActiveSelf);
        stage.SwitchOn();
        stage.Host.Step(6);
        Assert.True(stage.Panel.ActiveSelf);
        var card = stage.Conveyor.randomCards[0].GetComponent<UiRect>()!;
        Assert.Equal(0f, card.AnchoredPosition.X);
        // The height of 108 is also the distance between neighbouring places on the belt.
        Assert.Equal(new Vector2(180f, 108f), card.SizeDelta);
    }

    [Fact]
    public void CardsRiseTwoAFrameToTheirPlacesAndMoveUpWhenOneAheadIsUsed()
    {
        using var stage = new ConveyorStage();
        stage.SwitchOn();
        // Four cards: the fourth lands at −594 and climbs to place 3, 162, in 378 frames.
        stage.Host.StepUntil(() => stage.Conveyor.randomCards.Count == 4, 1000);
        Assert.Equal(RandomSendCards.NewCardY, stage.Y(3));
        stage.Host.Step();
        Assert.Equal(RandomSendCards.NewCardY + 2f, stage.Y(3));
        // With the frame above this makes 377 frames: -594 + 2 * 377 = 160, one step short of the
        // place.
        stage.Host.Step(376);
        Assert.Equal(160f, stage.Y(3));
        stage.Host.Step();
        Assert.Equal(162f, stage.Y(3));
        // Further frames must not carry the card past its place. By now the first card, dealt
        // three periods earlier, has also reached the top at 486.
        stage.Host.Step(3);
        Assert.Equal(162f, stage.Y(3));
        Assert.Equal(486f, stage.Y(0));

        var top = stage.Conveyor.randomCards[0];
        top.GetComponent<Card>()!.Select();
        Assert.DoesNotContain(top, stage.Conveyor.randomCards);
        // The cards behind move up one place of 108, which takes 54 frames at 2 a frame; the
        // former second, third and fourth cards now hold the top three places.
        stage.Host.Step(54);
        Assert.Equal([486f, 378f, 270f], [stage.Y(0), stage.Y(1), stage.Y(2)]);
    }

    [Fact]
    public void AFullQueueSkipsDeliveriesUntilACardIsUsed()
    {
        using var stage = new ConveyorStage();
        stage.SwitchOn();
        Assert.True(stage.Host.StepUntil(() => stage.Conveyor.randomCards.Count == RandomSendCards.MostWaiting, 2000));
        // Three periods without a fourth route for extra cards: a delivery due while the queue is
        // full is dropped, not added.
        stage.Host.StepSeconds(3f * stage.Conveyor.sendCardPeriod);
        Assert.Equal(RandomSendCards.MostWaiting, stage.Conveyor.randomCards.Count);
        stage.Conveyor.randomCards[4].GetComponent<Card>()!.Select();
        Assert.Equal(RandomSendCards.MostWaiting - 1, stage.Conveyor.randomCards.Count);
        // 81 frames are 8.1 s, just over one 7.9 s period, so wherever the timer stood the next
        // card must arrive in time.
        Assert.True(stage.Host.StepUntil(() => stage.Conveyor.randomCards.Count == RandomSendCards.MostWaiting, 81));
    }
}
