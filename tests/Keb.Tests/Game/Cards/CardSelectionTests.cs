/*
 * Drives the card dialog on a small test stage and checks the offer, the choice, the bar copies
 * and the scrolling of the list. A click on an offered card toggles it in chosenCards and adds or
 * removes a copy in barCards, which the tests compare by name and order. The stage's scene and
 * level settle how many cards are offered and how many slots there are. The offered cards sit in a
 * window of six rows, so with a long offer a card must be scrolled into view before the pointer
 * can reach it.
 */
using Keb.Game.Cards;
using Keb.Platform.Core;
using Keb.Platform.Input;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Cards;

public sealed class CardSelectionTests
{
    /// <summary>
    /// Compares the sprite with the stage's Ready picture. For an offered card, true means that it
    /// is not chosen at the moment.
    /// </summary>
    private static bool IsShownReady(SceneObject card) => card.GetComponent<UiImage>()!.Sprite == CardStage.Ready;

    private static List<string> BarNames(NewCardSelect dialog) => [.. dialog.barCards.Select(c => c.Name)];

    /// <summary>
    /// In the Game scene the offer is the level plus one, so level 6 gives 7, while the slots grow
    /// more slowly and stand at 10 for both 28 and 29. The two mini scenes do not follow that sum:
    /// level 3 of the bowling scene offers 30.
    /// </summary>
    [Theory]
    [InlineData("Game", 1, 2, 2)]
    [InlineData("Game", 6, 7, 5)]
    [InlineData("Game", 10, 11, 7)]
    [InlineData("Game", 28, 29, 10)]
    [InlineData("Game", 29, 30, 10)]
    [InlineData("MiniLastStand", 1, 22, 10)]
    [InlineData("MiniBowling", 3, 30, 10)]
    public void TheOfferAndTheSlotsFollowTheLevelAndTheScene(string scene, int level, int offered, int slots)
    {
        using var stage = new CardStage(scene, level);
        Assert.Equal(offered, stage.Dialog!.offeredCount);
        Assert.Equal(slots, stage.Dialog.maxCardNumber);
        var cards = stage.Offered();
        Assert.Equal(stage.Templates.Take(offered).Select(t => t.Name), cards.Select(c => c.Name));
        Assert.All(cards, c => Assert.True(c.CompareTag(Card.SelectingTag) && !c.GetComponent<Card>()!.Enabled));
        // Six rows of 120 fit; every further card grows the list by a row.
        Assert.Equal(MathF.Max(NewCardSelect.ContainerHeight, NewCardSelect.RowHeight * offered), stage.Container.Size.Y, 2);
    }

    [Fact]
    public void AShortCardListOffersWhatItHasAndSaysSo()
    {
        // Built without a dialog, because the card list has to be shortened before the dialog
        // reads it. Level 29 asks for 30 cards, the number in the expected log line.
        using var stage = new CardStage(level: 29, dialog: DialogKind.None);
        AllAnimalCards.control!.allCards = [.. stage.Templates.Take(3)];
        var canvas = stage.Canvas.Rect;
        CardPieces.MakeDialog(canvas, new CardDialogLook(CardStage.Picture("panel"), CardStage.Picture("confirm"), CardStage.Picture("reset")));
        stage.Host.Step(2);
        Assert.Equal(3, stage.Offered().Count);
        // Three rows of 120 need only 360, so the container keeps its minimum height.
        Assert.Equal(NewCardSelect.ContainerHeight, stage.Container.Size.Y, 2);
        Assert.True(Keb.Platform.Services.Log.Contains("The card list holds 3 cards; 30 were to be offered."));
    }

    [Fact]
    public void ChoosingFillsTheBarInOrderUpToTheLimitAndTakingOneOutMovesTheRestUp()
    {
        using var stage = new CardStage(level: 6);
        var offered = stage.Offered();
        // Six clicks meet five slots at level 6. Index 2 is the template named Starfish and takes
        // the last slot, so the click on index 5 changes nothing.
        foreach (var i in new[] { 0, 3, 1, 4, 2, 5 })
        {
            stage.Click(offered[i]);
        }
        var dialog = stage.Dialog!;
        Assert.Equal(["Card0", "Card3", "Card1", "Card4", "Starfish"], BarNames(dialog));
        Assert.True(IsShownReady(offered[5]), "the sixth card found no slot");
        Assert.False(IsShownReady(offered[3]));

        // Taking Card3 out frees a slot, and Card5, refused before, now goes to the end of the bar
        // and not into the gap.
        stage.Click(offered[3]);
        stage.Click(offered[5]);
        Assert.True(IsShownReady(offered[3]));
        Assert.Equal(["Card0", "Card1", "Card4", "Starfish", "Card5"], BarNames(dialog));
        for (var i = 0; i < dialog.barCards.Count; i++)
        {
            var copy = dialog.barCards[i];
            Assert.Same(stage.Bar.Transform, copy.Transform.Parent);
            Assert.True(copy.CompareTag(Card.BarTag) && IsShownReady(copy));
            // The place follows from the current index, so Card1 must have moved from the third
            // place to the second after the removal.
            Assert.Equal(CardBarLayout.Place(i), copy.GetComponent<UiRect>()!.AnchoredPosition);
            Assert.False(copy.Transform.Find(CardDescription.TextName)!.Object.GetComponent<UiText>()!.Enabled);
        }
        // Also catches a removed copy that is still showing in the bar without being listed in
        // barCards.
        Assert.Equal(dialog.barCards.Count, stage.Bar.Transform.Children.Count(c => c.Object.ActiveSelf));
    }

    /// <summary>
    /// The rows enclose the switch in width by height: 1410 / 1000 = 1.41 still gives the narrow
    /// card, 1411 / 1000 = 1.411 the wide one.
    /// </summary>
    [Theory]
    [InlineData(1440, 1080, 160f)]
    [InlineData(1410, 1000, 160f)]
    [InlineData(1411, 1000, 180f)]
    [InlineData(1920, 1080, 180f)]
    public void BarCardsAreNarrowerOnSquarerScreens(int width, int height, float cardWidth)
    {
        using var stage = new CardStage(level: 2, width: width, height: height);
        stage.Click(stage.Offered()[1]);
        Assert.Equal(new System.Numerics.Vector2(cardWidth, CardBarLayout.CardHeight), stage.Dialog!.barCards[0].GetComponent<UiRect>()!.SizeDelta);
    }

    [Fact]
    public void ResetUnchoosesEverythingAndEmptiesTheBar()
    {
        using var stage = new CardStage(level: 4);
        var offered = stage.Offered();
        stage.Click(offered[0]);
        stage.Click(offered[2]);
        stage.ClickButton("Reset");
        Assert.Empty(stage.Dialog!.chosenCards);
        Assert.Empty(stage.Dialog.barCards);
        Assert.All(offered, c => Assert.True(IsShownReady(c)));
        // Asks for objects that still exist, so a destroyed copy that might remain among the
        // children does not count.
        Assert.DoesNotContain(stage.Bar.Transform.Children, c => c.Object.Exists());
    }

    [Fact]
    public void RapidAndSecondaryClicksLeaveOneConsistentChoice()
    {
        using var stage = new CardStage(level: 3);
        var card = stage.Offered()[1];
        // Each click toggles the card, so an odd number of them must end with it chosen and with
        // one copy in the bar.
        for (var i = 0; i < 5; i++)
        {
            stage.Click(card);
        }
        stage.Click(stage.Offered()[2], PointerButton.Right);
        stage.Host.Step();
        Assert.Equal([card], stage.Dialog!.chosenCards);
        Assert.Single(stage.Bar.Transform.Children, c => c.Object.Exists());
        stage.Click(stage.Dialog.barCards[0]);
        Assert.Null(stage.Placement.selectedCard);
    }

    [Fact]
    public void TheLightUpStarsRoundChoosesItsStarfishByItself()
    {
        using var stage = new CardStage(scene: "MiniSeeingStar");
        // Nothing has been clicked yet: the dialog made this choice itself, and it must not also
        // put the card in hand.
        Assert.Equal(["Starfish"], BarNames(stage.Dialog!));
        Assert.Null(stage.Placement.selectedCard);
    }

    [Fact]
    public void TheWheelScrollsTheOfferARowAtATimeAndOnlyTheWindowShowsAndTakesClicks()
    {
        using var stage = new CardStage(level: 29);
        var offered = stage.Offered();
        var list = stage.Container.Transform.Parent!.Object;
        var scroll = list.GetComponent<CardListScroll>()!;
        // A card counts as shown only when it is both fully opaque and open to the pointer; one
        // without a canvas group counts as hidden.
        bool Shown(SceneObject card) => card.GetComponent<UiCanvasGroup>() is { Alpha: 1f, BlocksPointer: true };
        Assert.Equal(Enumerable.Range(0, 30).Select(i => i < 6), offered.Select(Shown));

        // The pointer has to be over the list before the wheel turns. A scroll of -1 moves one row
        // down, so the window goes from rows 0 to 5 to rows 1 to 6.
        stage.Host.PointAt(list.GetComponent<UiRect>()!.ScreenRect.Center);
        stage.World.Input.AddScroll(-1f);
        stage.Host.Step(2);
        Assert.Equal(1, scroll.FirstRow);
        Assert.Equal(Enumerable.Range(0, 30).Select(i => i is >= 1 and < 7), offered.Select(Shown));
        stage.Click(offered[6]);
        Assert.Equal([offered[6]], stage.Dialog!.chosenCards);

        // Scrolling past either end is clamped: with 30 rows and six in the window, the last first
        // row is 30 - 6 = 24.
        scroll.ScrollBy(100);
        Assert.Equal(24, scroll.FirstRow);
        scroll.ScrollBy(-100);
        Assert.Equal(0, scroll.FirstRow);
    }

    [Fact]
    public void DraggingTheListUpScrollsItAndTheDragIsNoClick()
    {
        using var stage = new CardStage(level: 29);
        var scroll = stage.Container.Transform.Parent!.Object.GetComponent<CardListScroll>()!;
        var start = stage.Offered()[2].GetComponent<UiRect>()!.ScreenRect.Center;
        stage.Host.PointAt(start);
        stage.Host.Press();
        stage.Host.Step();
        // The drag is spread over four frames of 50 units each. At 60 units a step, 200 gives
        // three whole steps and the remaining 20 move nothing.
        for (var step = 1; step <= 4; step++)
        {
            stage.Host.PointAt(start + new System.Numerics.Vector2(0f, 50f * step));
            stage.Host.Step();
        }
        stage.Host.Release();
        stage.Host.Step();
        // 200 units of drag, half a row (60) a step.
        Assert.Equal(3, scroll.FirstRow);
        // The press began on a card, so without the distinction between drag and click the release
        // could have chosen one.
        Assert.Empty(stage.Dialog!.chosenCards);
    }

    [Fact]
    public void ACardChosenOutOfViewStillShowsInTheBar()
    {
        using var stage = new CardStage(level: 29);
        stage.Host.Step();
        var hidden = stage.Offered()[20];
        // Called directly because row 20 lies outside the window of rows 0 to 5 and a pointer
        // click would not reach it.
        stage.Dialog!.clickCard(hidden);
        stage.Host.Step();
        // The bar copy must be opaque even though the offered card it stems from is hidden by the
        // list.
        Assert.Equal(1f, stage.Dialog.barCards[0].GetComponent<UiCanvasGroup>()!.Alpha);
    }
}
