using System.Numerics;
using Keb.Game.Lawn;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Input;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;
using Keb.Platform.Services;

namespace Keb.Tests.Game.Lawn;

/// <summary>A placed defender stand-in: remembers its look and whether it was sold.</summary>
internal sealed class StandInDefender : Component, ISellableDefender, SpriteDisplay
{
    public float Alpha { get; private set; } = 1f;

    /// <summary>
    /// Holds the name of the sell method called last, which tells the two ways of selling apart; it
    /// stays empty while neither was called.
    /// </summary>
    public string Sold { get; private set; } = "";

    public void Sell() => Sold = nameof(Sell);

    public void SellStarfish() => Sold = nameof(SellStarfish);

    public void SetAlpha(float alpha) => Alpha = alpha;

    public void SetOrder(int order)
    {
    }

    public void SetOrderByRow(int row)
    {
    }
}

public sealed class ShovelTests : IDisposable
{
    /// <summary>
    /// The height equals the one a 1920 by 1080 screen gives the shovel when it is put back, so in
    /// that setup it returns to exactly this point.
    /// </summary>
    private static readonly Vector3 Button = new(-1f, 2.82f, 0f);
    private readonly AudioClip lift = new("lift", new float[441], 44100);
    private readonly AudioClip putBack = new("put back", new float[441], 44100);
    private readonly GameModel model = GameModel.Instance;
    private HeadlessHost host = null!;
    private Camera camera = null!;
    private HandlerForShovel handler = null!;
    private Transform picture = null!;

    public ShovelTests() => Open(1920, 1080);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Runs once from the constructor and again in tests that need another screen size. The old
    /// host goes first, and the null check covers the first run. Defenders must be placed
    /// afterwards, because InitRound empties the grid.
    /// </summary>
    private void Open(int width, int height)
    {
        host?.Dispose();
        host = new HeadlessHost(width: width, height: height);
        model.InitRound();
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        eye.Transform.Position = new Vector3(1.1f, 0f, -1f);
        camera = eye.AddComponent<Camera>(c => c.OrthographicSize = 3f);
        var button = new SceneObject("ShovelBg");
        button.Transform.Position = Button;
        button.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(0.6f, 0.6f));
        var shovelPicture = new SceneObject("shovel");
        shovelPicture.Transform.SetParent(button.Transform, keepWorldPlace: false);
        picture = shovelPicture.Transform;
        button.AddComponent<Shovel>(s => s.shovel = picture);
        handler = new SceneObject(GameController.ObjectName).AddComponent<HandlerForShovel>(h =>
        {
            h.shovelBg = button;
            h.shovelLift = lift;
            h.shovelCancel = putBack;
        });
        // Runs one frame so that the components have started before a test sends input.
        host.Step();
    }

    private StandInDefender Place(int row, int column, string tag = SceneObject.Untagged)
    {
        var defender = new SceneObject($"defender {row},{column}") { Tag = tag };
        defender.Transform.Position = StageMap.CellPosition(row, column);
        // The grid entry matters as much as the position: the handler turns the pointer into a
        // cell and takes the occupant from here.
        model.cellGrid[row, column] = defender;
        return defender.AddComponent<StandInDefender>();
    }

    private Vector2 Screen(Vector3 world)
    {
        var point = camera.WorldToScreenPoint(world);
        return new Vector2(point.X, point.Y);
    }

    /// <summary>
    /// Pointing alone changes nothing in the scene; the frame that follows lets the handler see the
    /// new place.
    /// </summary>
    private void MoveTo(Vector3 world)
    {
        host.PointAt(Screen(world));
        host.Step();
    }

    private void Press(Vector3 world, PointerButton button = PointerButton.Left) => host.Click(Screen(world), button);

    private void LiftOver(Vector3 world)
    {
        Press(Button);
        MoveTo(world);
    }

    /// <summary>
    /// Counts by clip name, so the two clips need different names.
    /// </summary>
    private int Played(AudioClip clip) => host.World.Audio.RecentlyPlayed.Count(name => name == clip.Name);

    [Fact]
    public void TheButtonLiftsTheShovelAndAPressOnItAgainPutsItBack()
    {
        Press(Button);
        Assert.Same(picture.Object, handler.heldShovel);
        Assert.Equal(45f, picture.EulerAngles.Z, 3);
        Assert.Equal(1, Played(lift));
        MoveTo(new Vector3(2f, 0f, 0f));
        // The picture follows the pointer 0.1 to its right: 2 + 0.1 = 2.1.
        Assert.Equal(2.1f, picture.Position.X, 4);
        Press(Button);
        Assert.Null(handler.heldShovel);
        Assert.Equal(Button, picture.Position);
        Assert.Equal(0f, picture.EulerAngles.Z, 3);
        Assert.Equal(1, Played(putBack));
    }

    [Fact]
    public void TheDefenderUnderTheShovelTurnsHalfTransparentAndThePressSellsIt()
    {
        var first = Place(1, 2);
        var second = Place(1, 3);
        LiftOver(StageMap.CellPosition(1, 2));
        Assert.Equal(0.6f, first.Alpha);
        MoveTo(StageMap.CellPosition(1, 3));
        Assert.Equal(1f, first.Alpha);
        Assert.Equal(0.6f, second.Alpha);
        // The cell is empty, so the last highlight is undone and nothing takes its place.
        MoveTo(StageMap.CellPosition(1, 5));
        Assert.Equal(1f, second.Alpha);
        Assert.Null(handler.highlighted);
        MoveTo(StageMap.CellPosition(1, 3));
        Press(StageMap.CellPosition(1, 3));
        Assert.Equal(nameof(ISellableDefender.Sell), second.Sold);
        Assert.Equal("", first.Sold);
        Assert.Null(handler.heldShovel);
    }

    [Fact]
    public void LeavingTheLawnKeepsTheHighlightAndAPressAnywhereSellsIt()
    {
        var defender = Place(4, 0);
        LiftOver(StageMap.CellPosition(4, 0));
        // This point lies left of and below the lawn. The highlight changes only while the pointer
        // is on the lawn, so the defender last passed stays chosen and the press sells it.
        MoveTo(new Vector3(-3f, -2.9f, 0f));
        Assert.Equal(0.6f, defender.Alpha);
        Press(new Vector3(-3f, -2.9f, 0f));
        Assert.Equal(nameof(ISellableDefender.Sell), defender.Sold);
    }

    /// <summary>
    /// UnableSell is neither highlighted nor sold. Starfish is sold through its own method and
    /// leaves a log line. StarMark is highlighted but not sold, and keeps its 0.6 after the press.
    /// </summary>
    [Theory]
    [InlineData("UnableSell", "", 1f)]
    [InlineData("Starfish", "SellStarfish", 0.6f)]
    [InlineData("StarMark", "", 0.6f)]
    public void TaggedObjectsAreSoldOrKeptByTheirTag(string tag, string sold, float alphaAfter)
    {
        var occupant = Place(2, 4, tag);
        // The log outlives a single test, so earlier lines are dropped before looking for the tag.
        Log.ClearRecent();
        LiftOver(StageMap.CellPosition(2, 4));
        Assert.Equal(tag == "UnableSell" ? 1f : 0.6f, occupant.Alpha);
        Press(StageMap.CellPosition(2, 4));
        Assert.Equal(sold, occupant.Sold);
        Assert.Equal(alphaAfter, occupant.Alpha);
        Assert.Equal(tag == "Starfish", Log.Contains("Starfish"));
    }

    [Fact]
    public void ASecondaryPressPutsTheShovelBackWithoutSelling()
    {
        var defender = Place(0, 0);
        LiftOver(StageMap.CellPosition(0, 0));
        // The secondary button cancels: the shovel goes back and the highlighted defender returns
        // to full opacity.
        Press(StageMap.CellPosition(0, 0), PointerButton.Right);
        Assert.Null(handler.heldShovel);
        Assert.Equal("", defender.Sold);
        Assert.Equal(1f, defender.Alpha);
    }

    [Fact]
    public void TheLawnsRightEdgeHighlightsNothing()
    {
        var last = Place(2, 8);
        LiftOver(StageMap.CellPosition(2, 8));
        // The right edge still counts as lawn but maps to column 9, one past the last column 8.
        // The handler must treat that as no cell instead of reading outside the grid.
        MoveTo(new Vector3(StageMap.Right, 0f, 0f));
        Assert.Null(handler.highlighted);
        Assert.Equal(1f, last.Alpha);
    }

    /// <summary>
    /// The button stands at 2.82 in both cases, so 3.18 shows that the height comes from the screen
    /// size and not from where the shovel was lifted.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 3.18f)]
    [InlineData(1920, 1080, 2.82f)]
    public void ThePutBackShovelSitsAtTheTopBarsHeightForTheScreen(int width, int height, float y)
    {
        Open(width, height);
        Press(Button);
        Press(new Vector3(2f, 0f, 0f));
        Assert.Equal(new Vector3(Button.X, y, Button.Z), picture.Position);
    }
}
