/*
 * Drives single cards through affordability, picking, payment, cool-down and use on a stage
 * without a selection dialog. A test sets the shared sun count, spawns a card in the bar and steps
 * the host so the card refreshes its state and picture. OnSelect hands the card to the placement,
 * and Select stands for the defender having been placed, which pays or uses up the card. State
 * flags, shown sprite, shade and texts are then read back from the card's object.
 */
using Keb.Game.Cards;
using Keb.Platform.Core;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Cards;

public sealed class CardTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so a case gets its own stage and
    /// Dispose tears it down afterwards.
    /// </summary>
    private readonly CardStage stage = new(dialog: DialogKind.None);

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Gives null when the child or its text component is missing, whereas Shade throws if the
    /// shade is absent.
    /// </summary>
    private static string? Text(Card card, string child) => card.Transform.Find(child)?.Object.GetComponent<UiText>()?.Text;

    private static float Shade(Card card) => card.Transform.Find(CardShow.ShadeName)!.Object.GetComponent<UiImage>()!.FillAmount;

    private static Keb.Platform.Rendering.Sprite? Shown(Card card) => card.GetComponent<UiImage>()!.Sprite;

    [Theory]
    [InlineData(Card.BarTag, 100, 100, false)]
    [InlineData(Card.BarTag, 100, 99, true)]
    [InlineData(Card.BarTag, 0, 0, false)]
    [InlineData(Card.MiniGameTag, 100, 0, false)]
    public void TheSunDecidesWhetherACardIsAffordable(string tag, int price, int sun, bool short_)
    {
        // The sun lives in the shared game model, not on the stage, so a test sets the amount it
        // needs rather than counting on a starting value.
        CardStage.Model.sun = sun;
        var card = stage.Spawn(tag, price);
        // The state is worked out during a frame. With price 100, a sun of 99 gives NO_SUN and 100
        // is enough; the free card stays NORMAL even at 0.
        stage.Host.Step();
        Assert.Equal(short_ ? Card.State.NO_SUN : Card.State.NORMAL, card.state);
        Assert.Same(short_ ? CardStage.Greyed : CardStage.Ready, Shown(card));
        card.OnSelect();
        Assert.Equal(!short_, stage.IsPicked(card));
    }

    public enum Hold
    {
        Picked,
        Cooling,
        CoolingAndShort,
    }

    [Theory]
    [InlineData(Hold.Picked)]
    [InlineData(Hold.Cooling)]
    [InlineData(Hold.CoolingAndShort)]
    public void AHeldCardIgnoresPicksUntilEveryFlagHasCleared(Hold hold)
    {
        CardStage.Model.sun = 1000;
        var card = stage.Spawn(price: 100, coolDown: 1f);
        stage.Host.Step();
        card.OnSelect();
        if (hold != Hold.Picked)
        {
            // Select pays 100 of the 1000 sun and starts the one-second cool-down, leaving 900, so
            // the Cooling case is never short of sun.
            card.Select();
        }
        if (hold == Hold.CoolingAndShort)
        {
            CardStage.Model.sun = 50;
        }
        stage.Host.Step();
        Assert.Same(CardStage.Greyed, Shown(card));
        // Emptying the placement makes the next pick observable: if the card wrongly accepted it,
        // selectedCard would no longer be null.
        stage.Placement.selectedCard = null;
        card.OnSelect();
        Assert.Null(stage.Placement.selectedCard);

        // 1.1 s outlasts the 1 s cool-down. A card that was only picked has no timer to clear it
        // and stays SELECTED, while the short one drops CD but keeps NO_SUN.
        stage.Host.StepSeconds(1.1f);
        Assert.Equal(hold == Hold.Picked ? Card.State.SELECTED : hold == Hold.Cooling ? Card.State.NORMAL : Card.State.NO_SUN, card.state);
        if (hold == Hold.CoolingAndShort)
        {
            // A sun equal to the price clears the last flag, after one frame to notice it.
            CardStage.Model.sun = 100;
            stage.Host.Step();
        }
        card.OnSelect();
        Assert.Equal(hold != Hold.Picked, stage.Placement.selectedCard == card);
    }

    [Fact]
    public void PlacingABarCardPaysAndCountsTheCoolDownDownInTenths()
    {
        CardStage.Model.sun = 150;
        var card = stage.Spawn(price: 100, coolDown: 7.5f);
        stage.Host.Step();
        card.OnSelect();
        card.Select();
        Assert.Equal(50, CardStage.Model.sun);
        // 150 - 100 leaves 50, less than the price, so the card is cooling and short at the same
        // time; the two states are combined as flags.
        Assert.Equal(Card.State.CD | Card.State.NO_SUN, card.state);

        var shown = new List<string>();
        var shades = new List<float>();
        // Runs until the cool-down text becomes empty, storing a text only when it changes but a
        // shade in every frame. The time check keeps a stuck timer from looping forever.
        while (shown.Count == 0 || shown[^1] != "")
        {
            stage.Host.Step();
            var text = Text(card, CardShow.CoolDownName)!;
            if (shown.Count == 0 || shown[^1] != text)
            {
                shown.Add(text);
            }
            shades.Add(Shade(card));
            Assert.True(stage.World.Time.Time < 10f, "the cool-down never ended");
        }
        Assert.Equal("7.5s", shown[0]);
        var tenths = shown.Take(shown.Count - 1).Select(s => (int)Math.Round(float.Parse(s.TrimEnd('s'), System.Globalization.CultureInfo.InvariantCulture) * 10)).ToList();
        // Leaving out the final empty text, the readings must be 75, 74, 73 and so on, so a
        // skipped or repeated tenth fails.
        Assert.Equal(Enumerable.Range(0, tenths.Count).Select(i => 75 - i), tenths);
        Assert.InRange(tenths[^1], 0, 1);
        Assert.True(shades[0] > 0.99f && shades[^1] == 0f);
        // Comparing with a descending sort of itself proves that the shade never grows during the
        // count-down.
        Assert.Equal(shades.OrderByDescending(s => s), shades);
        Assert.Equal("100", Text(card, CardShow.PriceName));
    }

    [Fact]
    public void InTheLastStandTheCoolDownEndsAtTheNextFrameWithNoSecondsShown()
    {
        using var lastStand = new CardStage(scene: "MiniLastStand", dialog: DialogKind.None);
        CardStage.Model.sun = 1000;
        var card = lastStand.Spawn(coolDown: 7.5f);
        lastStand.Host.Step();
        card.OnSelect();
        card.Select();
        Assert.Equal(Card.State.CD, card.state);
        // The first frame brings the timer to zero and empties the text; the CD flag is seen to
        // clear only after the following one.
        lastStand.Host.Step();
        Assert.Equal(0f, card.CdTime);
        Assert.Equal("", Text(card, CardShow.CoolDownName));
        lastStand.Host.Step();
        Assert.Equal(Card.State.NORMAL, card.state);
    }

    [Fact]
    public void PlacingAFreeCardCostsNothingAndUsesItUp()
    {
        CardStage.Model.sun = 10;
        var card = stage.Spawn(Card.MiniGameTag, price: 100);
        stage.Host.Step();
        card.OnSelect();
        card.Select();
        stage.Host.Step();
        Assert.Equal(10, CardStage.Model.sun);
        // The queue is told about the card object itself, which is then destroyed, and the sun of
        // 10 stays untouched despite the price of 100.
        Assert.Equal([card.Object], stage.Waiting.Removed);
        Assert.False(card.Object.Exists());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SetSpriteHoldsOnlyWhileTheCardIsSwitchedOff(bool switchedOn)
    {
        CardStage.Model.sun = 1000;
        var card = stage.Spawn();
        // A running card refreshes its own sprite in the next frame, and with 1000 sun that brings
        // the ready face back. Switched off, it keeps what SetSprite gave it.
        card.Enabled = switchedOn;
        card.SetSprite(false);
        Assert.Same(CardStage.Greyed, Shown(card));
        stage.Host.Step();
        Assert.Same(switchedOn ? CardStage.Ready : CardStage.Greyed, Shown(card));
    }

    [Fact]
    public void ABarOfCoolingCardsStepsWithoutAllocating()
    {
        CardStage.Model.sun = 10_000;
        // Prices run from 0 to 450 and cool-downs from 1.0 to 1.9 s; 130 frames of 1/60 s last
        // about 2.17 s, so the longest cool-down fits in one round.
        var cards = Enumerable.Range(0, 10).Select(i => stage.Spawn(price: 50 * i, coolDown: 1f + (0.1f * i))).ToList();
        void CoolDownOnce()
        {
            foreach (var card in cards)
            {
                card.Select();
            }
            for (var frame = 0; frame < 130; frame++)
            {
                // The sun crosses the prices, so the cards go short and back.
                CardStage.Model.sun = 100 * (frame % 6);
                stage.Host.Step();
            }
        }
        // The first count-down makes the texts it shows; the second only reuses them.
        CoolDownOnce();
        // The counter covers the current thread only, so it measures the stepping because the host
        // runs it on the test's own thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        CoolDownOnce();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ACardTellsItsDefenderWhatItCost()
    {
        stage.Spawn(price: 175);
        // Read without stepping a frame: the price has reached the defender template by the time
        // Spawn returns.
        Assert.Equal(175, stage.Animal.GetComponent<Keb.Game.Defenders.AnimalGrow>()!.price);
    }

    [Fact]
    public void APickWithNoPlacementInTheSceneIsLoggedAndChangesNothing()
    {
        stage.Placement.Object.Destroy();
        // Lets the destruction take effect before the card looks for a placement.
        stage.Host.Step();
        CardStage.Model.sun = 1000;
        var card = stage.Spawn();
        card.OnSelect();
        Assert.Equal(Card.State.NORMAL, card.state);
        Assert.True(Keb.Platform.Services.Log.Contains("found no defender placement"));
    }
}
