/*
 * Plays the card selection inside a full lawn round and checks the handover to the battle. The
 * constructor builds the stage and hooks the card bar, the card list, the dialog and the placement
 * component into the driver through its configure callback. Each test then waits until the driver
 * shows the dialog, clicks as a player would, and looks at the placement component and the bar
 * after confirming. The current world, the game model and the log are reached statically, so the
 * stage is disposed after each test.
 */
using Keb.Game.Cards;
using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Platform.Core;
using Keb.Platform.Input;
using Keb.Platform.Services;
using Keb.Platform.UI;
using Keb.Tests.Game.Lawn;

namespace Keb.Tests.Game.Cards;

/// <summary>The card pieces in a lawn round run by the real round driver, from the opening camera move to the battle.</summary>
public sealed class CardRoundTests : IDisposable
{
    private readonly LawnStage stage;
    /// <summary>
    /// This and the placement component are assigned inside the configure callback, hence the null!
    /// until it has run.
    /// </summary>
    private NewCardSelect dialog = null!;
    private AnimalHandler placement = null!;

    public CardRoundTests()
    {
        // The log is shared between tests, and one test below asserts that it holds no error line;
        // lines left by an earlier test would fail it.
        Log.ClearRecent();
        stage = new LawnStage(level: 6, configure: driver =>
        {
            var canvas = World.Current.Find("Canvas")!.GetComponent<UiCanvas>()!;
            // The driver is not on its object yet while it is being set up.
            placement = World.Current.Find(GameController.ObjectName)!.AddComponent<AnimalHandler>();
            driver.animalHandler = placement;
            CardPieces.MakeBar(canvas.Rect);
            var animal = new SceneObject("Animal").MakeTemplate();
            animal.AddComponent<AnimalGrow>();
            // The templates are numbered from 0 and share one animal, which is enough because no
            // test here plants anything.
            CardPieces.MakeList([.. Enumerable.Range(0, CardStage.TemplateCount).Select(i => CardStage.Template("Card" + i, 50, 5f, animal))]);
            dialog = CardPieces.MakeDialog(canvas.Rect, new CardDialogLook(CardStage.Picture("panel"), CardStage.Picture("confirm"), CardStage.Picture("reset")));
            driver.cardDialog = dialog.Object;
        });
    }

    public void Dispose() => stage.Dispose();

    private void Click(SceneObject target, PointerButton button = PointerButton.Left) =>
        stage.Host.Click(target.GetComponent<UiRect>()!.ScreenRect.Center, button);

    private SceneObject Part(string name) => dialog.Transform.Find(name)!.Object;

    private List<SceneObject> Offered() => [.. Part("CardList").Transform.Find(NewCardSelect.ContainerName)!.Children.Select(c => c.Object)];

    /// <summary>
    /// Has to run before Offered or any click on the dialog: the driver shows it only after the
    /// camera move. The 10 seconds are an upper limit, and two further frames pass before the cards
    /// are used.
    /// </summary>
    private void WaitForTheDialog()
    {
        Assert.True(stage.Until(() => dialog.Object.ActiveSelf, 10f));
        stage.Host.Step(2);
    }

    [Fact]
    public void ConfirmingHandsTheChosenCardsToTheBattle()
    {
        WaitForTheDialog();
        var offered = Offered();
        Click(offered[3]);
        Click(offered[1]);
        // Copied into a list of its own, in the order of choice: bar[0] stems from offered[3] and
        // bar[1] from offered[1]. The copies are needed after the dialog is gone.
        var bar = dialog.barCards.ToList();
        // While the dialog is still open, a click on a bar card must not take it in hand.
        Click(bar[0]);
        Assert.Null(placement.selectedCard);

        Click(Part("Submit"));
        Assert.False(dialog.Object.Exists());
        Assert.True(placement.Enabled);
        Assert.All(bar, copy => Assert.True(copy.Exists() && copy.GetComponent<Card>()!.Enabled));
        // Plenty of sun is set, and a frame run, before the first pick, so that the price cannot
        // keep a card from being selected.
        GameModel.Instance.sun = 1000;
        stage.Host.Step();
        var picked = bar[1].GetComponent<Card>()!;
        Click(bar[1]);
        Assert.Same(picked, placement.selectedCard);
        Assert.Equal(Card.State.SELECTED, picked.state);

        // Another card while one is in hand: the press drops the first, the click picks the second.
        var other = bar[0].GetComponent<Card>()!;
        Click(bar[0]);
        Assert.Same(other, placement.selectedCard);
        Assert.Equal((Card.State.NORMAL, Card.State.SELECTED), (picked.state, other.state));
    }

    [Fact]
    public void ConfirmingWithNothingChosenStillStartsTheLevel()
    {
        WaitForTheDialog();
        Click(Part("Submit"));
        Assert.False(dialog.Object.Exists());
        Assert.True(placement.Enabled);
        // No choice leaves an empty bar; confirming does not fill it with cards of its own.
        Assert.Empty(World.Current.Find(NewCardSelect.CardBarName)!.Transform.Children);
    }

    [Fact]
    public void ClicksAtAnyMomentLeaveTheRoundOnItsCourse()
    {
        // During the camera move the dialog and its buttons are hidden: pressing where they will be does nothing.
        // Where the confirm button will stand once the dialog shows (dialog centre 1110, 530; button 200 right, 450 down).
        var submitPlace = new System.Numerics.Vector2(1310f, 110f);
        stage.Host.Click(submitPlace);
        stage.Host.Click(submitPlace, PointerButton.Right);
        Assert.False(dialog.Object.ActiveSelf);
        Assert.False(placement.Enabled);

        WaitForTheDialog();
        var offered = Offered();
        Click(offered[0], PointerButton.Right);
        Assert.Empty(dialog.chosenCards);
        Click(offered[0]);
        // Read once before the clicks, because the first one destroys the dialog and the button
        // could not be looked up for the second.
        var submit = Part("Submit").GetComponent<UiRect>()!.ScreenRect.Center;
        stage.Host.Click(submit);
        stage.Host.Click(submit);
        stage.Host.Click(submitPlace);
        stage.Host.Step();
        Assert.False(dialog.Object.Exists());
        // One card was chosen, so confirming twice must still leave exactly one copy in the bar.
        Assert.Single(World.Current.Find(NewCardSelect.CardBarName)!.Transform.Children);
        Assert.DoesNotContain(Log.Recent, line => line.StartsWith("error", StringComparison.Ordinal));
    }
}
