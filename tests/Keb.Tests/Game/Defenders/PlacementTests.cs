/*
 * Feeds pointer moves and button presses through the lawn's host to an AnimalHandler, then checks
 * the copy in hand, the preview, the cell grid, the card's payment and the sounds. The constructor
 * builds the template, the card and the handler and runs one frame; a test then selects the card
 * and calls Point or Click. Both take world coordinates and turn them into screen ones, so the
 * camera's conversion is part of the path under test. A target of -1 means that the pointer has no
 * cell to offer.
 */
using System.Numerics;
using Keb.Game.Defenders;
using Keb.Platform.Core;
using Keb.Platform.Input;
using Keb.Platform.Physics;
using Keb.Platform.Services;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Defenders;

/// <summary>A card on the screen: a collider tagged "Card" that counts the picks sent to it.</summary>
internal sealed class CardTarget : Component
{
    public int Picks { get; private set; }

    public void OnSelect() => Picks++;
}

/// <summary>The pick of a card: the copy in hand, the preview on the target cell, placing and cancelling.</summary>
public sealed class PlacementTests : IDisposable
{
    private readonly DefenderLawn lawn = new();
    private readonly AnimalHandler handler;
    private readonly SceneObject template;
    private readonly FakeCard card;

    public PlacementTests()
    {
        // The template carries the defender layer and a collider, so the copies made from it have
        // them too while they are in hand or shown as a preview.
        template = DefenderLawn.Defender("Hamster", build: d =>
        {
            d.Layer = AnimalHandler.DefenderLayer;
            d.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(0.8f, 1f));
        });
        card = new FakeCard(template);
        handler = new SceneObject("GameController").AddComponent<AnimalHandler>(h =>
        {
            h.seedLift = DefenderLawn.Clip("lift");
            h.seedCancel = DefenderLawn.Clip("cancel");
            h.animalGrow = DefenderLawn.Clip("grow");
        });
        // One frame lets the handler start before a test picks a card. Log is shared between
        // tests, so older lines are dropped before the checks on Log.Recent.
        lawn.Step();
        Log.ClearRecent();
    }

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// Each entry is x, y and the cell expected there, -1 for none. The left edge -2 and the top
    /// edge 2.3 belong to the lawn, the right edge 5.2 does not. Nine columns over 7.2 units are
    /// 0.8 wide, so x = 1.1 falls in column 3: 3.1 / 0.8 = 3.875.
    /// </summary>
    public static TheoryData<float, float, int, int> Targets => new()
    {
        { -2f, 2.3f, 0, 0 },
        { 5.19f, -2.6f, 4, 8 },
        { 1.1f, 0f, 2, 3 },
        { 5.2f, 0f, -1, -1 },
        { -2.01f, 0f, -1, -1 },
        { 0f, 2.31f, -1, -1 },
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void ThePreviewShowsTheCellUnderThePointerOrWaitsOutOfSight(float x, float y, int row, int col)
    {
        handler.SetSelectedCard(card);
        Point(x, y);
        lawn.Step();

        Assert.Equal((row, col), (handler.targetRow, handler.targetCol));
        var expected = row < 0 ? AnimalHandler.Parked : Keb.Game.Lawn.StageMap.CellPosition(row, col);
        Assert.Equal(expected, handler.previewAnimal!.Transform.Position);
        // The copy in hand stays 0.3 below the pointer, on or off the lawn, while the preview
        // snaps to a cell. The trip through screen coordinates costs some precision, hence the
        // tolerance.
        Assert.Equal(new Vector2(x, y - 0.3f), Flat(handler.heldAnimal!.Transform.Position), new Vector2Comparer(1e-3f));
    }

    [Fact]
    public void AnOccupiedCellGivesNoTarget()
    {
        lawn.Place(template, 2, 3);
        handler.SetSelectedCard(card);
        Point(1.1f, 0f);
        lawn.Step();

        Assert.Equal(-1, handler.targetRow);
    }

    [Fact]
    public void AClickOnAFreeCellPlacesTheCopyInHandAndTheCardPays()
    {
        handler.SetSelectedCard(card);
        Click(1.1f, 0f);

        var placed = lawn.Model.cellGrid[2, 3];
        Assert.NotNull(placed);
        Assert.Equal(Keb.Game.Lawn.StageMap.CellPosition(2, 3), placed.Transform.Position);
        Assert.Equal(1, card.Paid);
        Assert.Null(handler.heldAnimal);
        Assert.Null(handler.selectedCard);
        // One copy left means that the preview has gone too, not just that the hand is empty.
        Assert.Single(lawn.Copies("Hamster"));
        // Contains compares whole entries of the log, so "Not Empty Spot" would not satisfy this
        // check.
        Assert.Contains("Empty Spot", Log.Recent);
        Assert.Equal(1, lawn.Played(handler.animalGrow!));
    }

    /// <summary>
    /// The first click misses the lawn, as x = 6 is past the edge at 5.2. The second is over a free
    /// cell, so only the button can be the cause of the cancel, and no line about a missing spot
    /// may appear.
    /// </summary>
    [Theory]
    [InlineData(6f, 0f, PointerButton.Left, true)]
    [InlineData(1.1f, 0f, PointerButton.Right, false)]
    public void AClickOffTheLawnOrTheSecondaryButtonCancelsWithoutPaying(float x, float y, PointerButton button, bool noSpot)
    {
        handler.SetSelectedCard(card);
        Assert.True(card.Selected);

        Click(x, y, button);

        Assert.False(card.Selected);
        Assert.Equal(0, card.Paid);
        Assert.Empty(lawn.Copies("Hamster"));
        Assert.Equal(1, lawn.Played(handler.seedCancel!));
        Assert.Equal(noSpot, Log.Recent.Contains("Not Empty Spot"));
    }

    [Fact]
    public void AClickOnAnotherCardCancelsThePickFirstThenPicksThatCard()
    {
        var other = new SceneObject("card") { Tag = AnimalHandler.CardTag };
        // y = 2.8 is above the lawn's top edge at 2.3, so this click cannot be meant for a cell.
        other.Transform.Position = new Vector3(-1f, 2.8f, 0f);
        other.AddComponent<BoxCollider2D>();
        var picks = other.AddComponent<CardTarget>();
        handler.SetSelectedCard(card);

        Click(-1f, 2.8f);

        Assert.False(card.Selected);
        Assert.Equal(1, picks.Picks);
        Assert.Equal(1, lawn.Played(handler.seedLift!));
        Assert.Equal(1, lawn.Played(handler.seedCancel!));
    }

    [Fact]
    public void APressOnAScreenPanelOverTheLawnCancelsThePick()
    {
        var canvas = new SceneObject("Canvas").AddComponent<UiCanvas>();
        var panel = new SceneObject("card bar");
        panel.Transform.SetParent(canvas.Transform, keepWorldPlace: false);
        panel.AddComponent<UiRect>().Fill();
        panel.AddComponent<UiImage>();
        handler.SetSelectedCard(card);

        // (1.1, 0) is over the free cell (2, 3), so without the panel this click would place the
        // defender and make the card pay.
        Click(1.1f, 0f);

        Assert.False(card.Selected);
        Assert.Equal(0, card.Paid);
        Assert.Null(lawn.Model.cellGrid[2, 3]);
    }

    [Fact]
    public void WithNothingPickedAClickDoesNothing()
    {
        Click(1.1f, 0f);

        Assert.Null(lawn.Model.cellGrid[2, 3]);
        Assert.Equal(0, lawn.Played(handler.seedCancel!));
    }

    /// <summary>
    /// Only moves the pointer. The handler sees the new place in the next frame, so the caller has
    /// to step.
    /// </summary>
    private void Point(float x, float y)
    {
        var screen = lawn.Camera.WorldToScreenPoint(new Vector3(x, y, 0f));
        lawn.Host.PointAt(new Vector2(screen.X, screen.Y));
    }

    /// <summary>
    /// Moves first and runs a frame, so the target is up to date when the button goes down. Press
    /// and release get a frame each, so that a later Click counts as a new press.
    /// </summary>
    private void Click(float x, float y, PointerButton button = PointerButton.Left)
    {
        Point(x, y);
        lawn.Step();
        lawn.Host.Press(button);
        lawn.Step();
        lawn.Host.Release(button);
        lawn.Step();
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal but may differ in their bits, so a hash made
        /// from them could break the rule that equal values share a hash. A constant keeps it.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
