/*
 * Tests the card choosing dialog that stands in the world, on a CardStage opened with
 * DialogKind.World. Cards are pressed through the camera at their world position, while Submit and
 * Reset are UI rectangles pressed at their screen centre. The tests then read the dialog's
 * chosenCards and the copies in barCards, which must keep in step.
 */
using System.Numerics;
using Keb.Game.Cards;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Cards;

public sealed class WorldCardSelectTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so choices don't carry over from one
    /// test to the next.
    /// </summary>
    private readonly CardStage stage = new(dialog: DialogKind.World);

    public void Dispose() => stage.Dispose();

    private CardSelect Dialog => stage.WorldDialog!;

    private List<SceneObject> Offered() => [.. Dialog.Transform.Find(CardSelect.ContainerName)!.Children.Select(c => c.Object)];

    private void Press(SceneObject card)
    {
        var screen = Camera.Main!.WorldToScreenPoint(card.Transform.Position);
        stage.Host.Click(new Vector2(screen.X, screen.Y));
    }

    private UiRect Button(string name) => Dialog.Transform.Find(CardSelect.ButtonsName + "/" + name)!.Object.GetComponent<UiRect>()!;

    [Fact]
    public void TheOfferIsLaidFourToARowAndTheLineEndsWithTheLimitInYellow()
    {
        var offered = Offered();
        Assert.Equal(6, offered.Count);
        for (var i = 0; i < offered.Count; i++)
        {
            // Column i % 4, row i / 4: card 5 lies at (1.1, -0.6).
            Assert.Equal(new Vector3(1.1f * (i % 4), -0.6f * (i / 4), 0f), offered[i].Transform.LocalPosition);
            Assert.True(offered[i].CompareTag(Card.SelectingTag) && !offered[i].GetComponent<Card>()!.Enabled);
        }
        var line = Dialog.Transform.Find(CardSelect.TextName)!.Object.GetComponent<TextMesh>()!;
        Assert.Equal("At most <color=yellow>3</color>", line.Text);
        Assert.Equal(Dialog.GetComponent<SpriteRenderer>()!.SortingOrder + 1, line.SortingOrder);
    }

    [Fact]
    public void PressingCardsChoosesThemIntoAColumnUpToTheLimit()
    {
        var offered = Offered();
        // Four presses against a limit of three: the last, card 1, is refused, and the others stay
        // in the order pressed.
        foreach (var i in new[] { 4, 0, 5, 1 })
        {
            Press(offered[i]);
        }
        Assert.Equal([offered[4], offered[0], offered[5]], Dialog.chosenCards);
        // A second press takes the card back. The copy of card 5 then moves up from y = -1.2 to
        // -0.6, leaving no gap in the column.
        Press(offered[0]);
        Assert.Equal([offered[4], offered[5]], Dialog.chosenCards);
        Assert.Equal(2, Dialog.barCards.Count);
        for (var i = 0; i < Dialog.barCards.Count; i++)
        {
            var copy = Dialog.barCards[i];
            Assert.Same(stage.WorldBar!.Transform, copy.Transform.Parent);
            Assert.Equal(new Vector3(0f, -0.6f * i, 0f), copy.Transform.LocalPosition);
            Assert.True(copy.CompareTag(Card.BarTag));
        }
    }

    [Fact]
    public void TheButtonsStandWhereTheDialogsScreenPointPutsThemAndTakeTheirOwnPresses()
    {
        stage.Host.Step();
        var screen = Camera.Main!.WorldToScreenPoint(Dialog.Transform.Position);
        var submit = Button("Submit").ScreenRect;
        var reset = Button("Reset").ScreenRect;
        // Placed by the top edge, measured down from the screen's top by the dialog's height from its bottom.
        Assert.Equal(screen.X - 150f - 105f, submit.X, 2);
        Assert.Equal(screen.X + 150f - 105f, reset.X, 2);
        Assert.Equal(stage.World.Screen.Height - (screen.Y + 500f - 52.5f), submit.Top, 2);
        Assert.Equal(CardSelect.ButtonSize, submit.Size);
        Assert.Equal("提交", Button("Submit").Transform.Find(CardSelect.TextName)!.Object.GetComponent<UiText>()!.Text);

        Press(Offered()[0]);
        stage.Host.Click(reset.Center);
        Assert.Empty(Dialog.chosenCards);
        Assert.Empty(Dialog.barCards);

        // Submitting closes the choice even though no round driver is found, so the card pressed
        // next is not taken.
        stage.Host.Click(submit.Center);
        Assert.True(Log.Contains("found no round driver"));
        Press(Offered()[1]);
        Assert.Empty(Dialog.chosenCards);
    }
}
