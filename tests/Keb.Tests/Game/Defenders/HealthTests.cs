/*
 * Calls Damage or Die directly on one defender placed in a DefenderLawn and reads the outcome from
 * the cell grid, the defender's child objects or the calls recorded by the zombies nearby. xUnit
 * makes a new instance for each case, so each begins with a fresh lawn, which Dispose takes down.
 * Cell changes are checked before the next Step because they happen inside the call, while a
 * destroyed object exists until a frame has run. A hit ends a defender only when it takes the
 * health below zero, and the numbers in the tests are chosen around that limit.
 */
using Keb.Game.Defenders;
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Tests.Game.Defenders;

/// <summary>Bites, the small bar, deaths, the clam's hand-back, the skunk's push, the snake's last blow, drawing orders.</summary>
public sealed class HealthTests : IDisposable
{
    private readonly DefenderLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    [Fact]
    public void ZeroHealthStillStandsAndTheNextBiteEndsTheDefender()
    {
        var placed = lawn.Place(WithBar("Wall"), 1, 1);
        var health = placed.GetComponent<AnimalHealthy>()!;

        // The default health here is 300, so three bites of 100 land on exactly 0, which the
        // defender must outlive. The fourth bite takes it to -100 and ends it.
        for (var i = 0; i < 3; i++)
        {
            health.Damage(100);
        }
        lawn.Step();
        Assert.Equal(0, health.hp);
        Assert.True(placed.Exists());
        Assert.Same(placed, lawn.Model.cellGrid[1, 1]);

        health.Damage(100);
        // The cell is free at once; the object goes at the end of the frame.
        Assert.Null(lawn.Model.cellGrid[1, 1]);
        Assert.True(placed.Exists());
        lawn.Step();
        Assert.False(placed.Exists());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBarComesWithTheFirstBiteIfTheSettingAsksAndTheFillShrinksFromTheRightEither(bool shown)
    {
        lawn.ShowHpBars(shown);
        var placed = lawn.Place(WithBar("Wall"), 0, 0);
        var bar = placed.Transform.Find("hpBar")!.Object;
        Assert.False(bar.ActiveSelf);

        placed.GetComponent<AnimalHealthy>()!.Damage(100);

        Assert.Equal(shown, bar.ActiveSelf);
        var fill = bar.Transform.Find("hpBarValue")!;
        // One bite leaves 200 of 300, so the fill is scaled to 0.6667. Its centre moves left by
        // 0.0833, a quarter of the lost third, so that it shrinks from the right. Both change even
        // when the bar stays hidden.
        Assert.Equal(0.6667f, fill.LocalScale.X, 4);
        Assert.Equal(-0.0833f, fill.LocalPosition.X, 4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADeadClamHandsItsCellBackToWhatItEnclosed(bool enclosing)
    {
        // Health is 100 and the hit 101, as a hit of 100 would leave the clam standing at 0.
        var clam = lawn.Place(GrowthTests.Clam(hp: 100), 2, 2);
        // The second defender goes into the cell the clam already holds, so the clam encloses it.
        // Without one, inner is null and the Same check demands an empty cell.
        var inner = enclosing ? lawn.Place(DefenderLawn.Defender("Hamster"), 2, 2) : null;

        clam.GetComponent<ClamHealthy>()!.Damage(101);

        Assert.Same(inner, lawn.Model.cellGrid[2, 2]);
        lawn.Step();
        Assert.False(clam.Exists());
    }

    [Fact]
    public void TheClamsHalvesCrackWithItsHealth()
    {
        var clam = lawn.Place(GrowthTests.Clam(), 0, 0);

        clam.GetComponent<ClamHealthy>()!.Damage(1500);

        // The clam starts at 4000 unless told otherwise, so 1500 damage leaves 2500. Each half has
        // its own Animator, and both must get the new number.
        Assert.Equal(2500, clam.Transform.Find("front")!.Object.GetComponent<Animator>()!.GetInteger(CrackAnimalHealthy.HpParameter));
        Assert.Equal(2500, clam.Transform.Find("back")!.Object.GetComponent<Animator>()!.GetInteger(CrackAnimalHealthy.HpParameter));
    }

    [Fact]
    public void ACrackingDefendersPictureFollowsItsHealth()
    {
        var turtle = lawn.Place(DefenderLawn.Defender<AnimalGrow, CrackAnimalHealthy>("Turtle", hp: 4000), 3, 3);

        turtle.GetComponent<AnimalHealthy>()!.Damage(1400);

        Assert.Equal(2600, turtle.Transform.Find("animal")!.Object.GetComponent<Animator>()!.GetInteger(CrackAnimalHealthy.HpParameter));
    }

    [Fact]
    public void ADefenderInsideAClamThatRemovesItselfLeavesTheClamInTheCell()
    {
        var clam = lawn.Place(GrowthTests.Clam(), 4, 4);
        var inner = lawn.Place(DefenderLawn.Defender("Sheep"), 4, 4);

        inner.GetComponent<AnimalHealthy>()!.Die();

        // The grid names the clam while it encloses another defender, so the inner one's end may
        // clear only the clam's innerAnimal. Emptying the cell would leave a standing clam that
        // the grid no longer knows.
        Assert.Same(clam, lawn.Model.cellGrid[4, 4]);
        Assert.Null(clam.GetComponent<ClamGrow>()!.innerAnimal);
    }

    /// <summary>
    /// Row 0 has no row above it and row 4 none below, so the direction is forced there; in row 2
    /// either will do. The reach ends at 0.8: 0.81 is too far, and -0.1 is behind the skunk.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, "down")]
    [InlineData(4, 0.5f, "up")]
    [InlineData(2, 0.8f, "any")]
    [InlineData(2, 0.81f, "none")]
    [InlineData(2, -0.1f, "none")]
    public void ABittenSkunkPushesTheZombieJustInFrontIntoAnotherRow(int row, float dx, string push)
    {
        var skunk = lawn.Place(DefenderLawn.Defender<AnimalGrow, SkunkHealthy>("Skunk", hp: 400), row, 4);
        var zombie = lawn.Zombie(row, skunk.Transform.Position.X + dx);

        skunk.GetComponent<AnimalHealthy>()!.Damage(100);

        switch (push)
        {
            case "none":
                Assert.Empty(zombie.calls);
                break;
            case "any":
                Assert.Single(zombie.calls, c => c is "up" or "down");
                break;
            default:
                Assert.Equal([push], zombie.calls);
                break;
        }
    }

    [Fact]
    public void ASkunkPushesOnTheBiteThatEndsItToo()
    {
        var skunk = lawn.Place(DefenderLawn.Defender<AnimalGrow, SkunkHealthy>("Skunk", hp: 50), 0, 4);
        var zombie = lawn.Zombie(0, skunk.Transform.Position.X + 0.3f);

        // 50 - 100 = -50 ends the skunk, and the push and the freed cell must both come out of
        // this one call, with no frame in between.
        skunk.GetComponent<AnimalHealthy>()!.Damage(100);

        Assert.Equal(["down"], zombie.calls);
        Assert.Null(lawn.Model.cellGrid[0, 4]);
    }

    [Fact]
    public void ADyingSnakeBlowsUpOnlyTheNearerOfTwoZombiesInFront()
    {
        var snake = lawn.Place(DefenderLawn.Defender<AnimalGrow, SnakeHealthy>("Cobra", hp: 10), 3, 2);
        var x = snake.Transform.Position.X;
        // The farther zombie is added first, so code that took the first one it found in the row
        // would fail here.
        var far = lawn.Zombie(3, x + 0.7f);
        var near = lawn.Zombie(3, x + 0.2f);

        snake.GetComponent<AnimalHealthy>()!.Damage(11);

        Assert.Equal([nameof(IZombieHealth.BoomDie)], near.calls);
        Assert.Empty(far.calls);
    }

    [Fact]
    public void TheDisplaySetsTheRowsOrderPlusTheOffsetAndTintsPictureAndShadow()
    {
        var placed = lawn.World.Instantiate(DefenderLawn.Defender("Hamster", build: d => d.GetComponent<AnimalSpriteDisplay>()!.orderOffset = 3));
        var display = placed.GetComponent<AnimalSpriteDisplay>()!;
        var picture = placed.Transform.Find("animal")!.Object.GetComponent<SpriteRenderer>()!;
        var shadow = placed.Transform.Find("shadow")!.Object.GetComponent<SpriteRenderer>()!;

        display.SetOrderByRow(2);
        display.SetAlpha(0.6f);

        // Row 2 gives 1000 * (2 + 1) = 3000, and the offset of 3 set on the template is added to
        // it.
        Assert.Equal(3003, picture.SortingOrder);
        Assert.Equal(5, shadow.SortingOrder);
        Assert.Equal(new Color(1f, 1f, 1f, 0.6f), picture.Color);
        Assert.Equal(new Color(1f, 1f, 1f, 0.6f), shadow.Color);
    }

    /// <summary>
    /// Builds a defender with a bar wired to its health. The fill is a child of the bar, so hiding
    /// the bar hides both. The tests look the parts up by name in the placed defender, so the names
    /// must stay as they are.
    /// </summary>
    private static SceneObject WithBar(string name) => DefenderLawn.Defender(name, build: d =>
    {
        var bar = DefenderLawn.Child(d, "hpBar");
        var fill = DefenderLawn.Child(bar, "hpBarValue");
        var health = d.GetComponent<AnimalHealthy>()!;
        health.hpBar = bar;
        health.hpBarValue = fill;
    });
}
