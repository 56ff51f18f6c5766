/*
 * Checks the rules for putting defenders on the lawn grid and taking them off again, including
 * clams that enclose, upgrades that replace, bees that wake sleepers, and the bowling and star
 * rounds. Most tests build a template, put it down with lawn.Place or ask canGrowInMap about a
 * cell, and then read lawn.Model.cellGrid, which holds the outermost object of a cell. Occupy
 * prepares a cell, while Clam, Sleeper and Bee build the special templates. Tests for another
 * scene call Open first, because it throws away the current lawn and all that stands on it.
 */
using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Tests.Game.Defenders;

/// <summary>Where defenders may stand, what placing does, the variants that replace or enclose, and selling.</summary>
public sealed class GrowthTests : IDisposable
{
    /// <summary>
    /// Not readonly, because Open swaps in a lawn for another scene; Dispose then releases
    /// whichever one is current.
    /// </summary>
    private DefenderLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// The refund is price times 0.6 added to the sun already held: a price of 175 gives 105, so 10
    /// becomes 115. The prices used here all give whole refunds, so the test does not settle how a
    /// fraction is rounded.
    /// </summary>
    [Theory]
    [InlineData(100, 60)]
    [InlineData(175, 105)]
    [InlineData(25, 15)]
    [InlineData(0, 0)]
    public void SellingRefundsSixTenthsAndFreesTheCell(int price, int refund)
    {
        var placed = lawn.Place(DefenderLawn.Defender("Hamster"), 2, 3);
        placed.GetComponent<AnimalGrow>()!.price = price;
        lawn.Model.sun = 10;

        placed.GetComponent<AnimalGrow>()!.Sell();
        // The checks come after a frame has run, so the removal need not be complete the moment
        // Sell returns.
        lawn.Step();

        Assert.Equal(10 + refund, lawn.Model.sun);
        Assert.Null(lawn.Model.cellGrid[2, 3]);
        Assert.False(placed.Exists());
    }

    /// <summary>
    /// Pairs what stands in the cell with the newcomer's tag. "none" has no case in Occupy and so
    /// leaves the cell empty, while "destroyed" leaves a dead object in the grid that must count as
    /// free.
    /// </summary>
    public static TheoryData<string, string, bool> Occupants => new()
    {
        // occupant kind, newcomer tag, may be placed
        { "none", SceneObject.Untagged, true },
        { "defender", SceneObject.Untagged, false },
        { "empty clam", SceneObject.Untagged, true },
        { "full clam", SceneObject.Untagged, false },
        { "star mark", AnimalGrow.StarfishTag, true },
        { "star mark", SceneObject.Untagged, false },
        { "destroyed", SceneObject.Untagged, true },
    };

    [Theory]
    [MemberData(nameof(Occupants))]
    public void AnOrdinaryDefenderTakesOnlyAFreeCellAnEmptyClamOrAStarMarkIfItIsAStarfish(string occupant, string tag, bool expected)
    {
        Occupy(occupant, 1, 4);
        var newcomer = World().Instantiate(DefenderLawn.Defender("Newcomer", tag: tag));

        Assert.Equal(expected, newcomer.GetComponent<AnimalGrow>()!.canGrowInMap(1, 4));
    }

    /// <summary>
    /// Columns count from zero, so 0 to 2 are allowed; the cases 2 and 3 sit on either side of the
    /// border.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(8, false)]
    public void TheBowlingRoundTakesOnlyTheThreeLeftColumns(int col, bool expected)
    {
        // The scene has to be opened before the ball is made, or the ball would belong to the
        // world that Open disposes.
        Open("MiniBowling");
        var ball = World().Instantiate(DefenderLawn.Defender("Sheep"));

        Assert.Equal(expected, ball.GetComponent<AnimalGrow>()!.canGrowInMap(3, col));
    }

    /// <summary>
    /// Checks the visible and the logical results of one placement together. The soil copy must
    /// appear at once and be gone 0.25 seconds later.
    /// </summary>
    [Fact]
    public void PlacingTakesTheCellShowsTheShadowDrawsInTheRowPuffsSoilAndStartsTheBehaviours()
    {
        var soil = DefenderLawn.Projectile<FakeStar>("Soil");
        var template = DefenderLawn.Defender("Hamster", build: d =>
        {
            d.GetComponent<AnimalGrow>()!.soil = soil;
            d.AddComponent<AnimalShoot>();
        });

        var placed = lawn.Place(template, 2, 5);

        Assert.Same(placed, lawn.Model.cellGrid[2, 5]);
        Assert.True(placed.Transform.Find("shadow")!.Object.ActiveSelf);
        Assert.Equal(3000, placed.Transform.Find("animal")!.Object.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.True(placed.GetComponent<AnimalShoot>()!.Enabled);
        Assert.Single(lawn.Copies("Soil"));
        lawn.Seconds(0.25f);
        Assert.Empty(lawn.Copies("Soil"));
    }

    /// <summary>
    /// The template carries a bouncing and a plain ball that both start switched off, and placing
    /// must switch on exactly the one that fits the defender's name. The shooter stays off and the
    /// cell stays empty, since a rolling ball does not hold a place.
    /// </summary>
    [Theory]
    [InlineData("Turtle", true)]
    [InlineData("Sheep", false)]
    public void InTheBowlingRoundAPlacedDefenderRollsAsItsBallAndStaysOutOfTheGrid(string name, bool bounces)
    {
        Open("MiniBowling");
        var template = DefenderLawn.Defender(name, build: d =>
        {
            d.AddComponent<FakeBall>(b => b.bounces = true);
            d.AddComponent<FakeBall>(b => b.bounces = false);
            d.AddComponent<FakeRoll>();
            d.Transform.Find("animal")!.Object.AddComponent<FakeRoll>();
            d.AddComponent<AnimalShoot>();
        });

        var placed = lawn.Place(template, 3, 1);

        var balls = new List<FakeBall>();
        placed.GetComponents(balls);
        var rolling = Assert.Single(balls, b => b.Enabled);
        Assert.Equal(bounces, rolling.Bounces);
        // The fake's row starts at -1, so a 3 here can only have been set by the placement.
        Assert.Equal(3, rolling.row);
        Assert.True(placed.GetComponent<FakeRoll>()!.Enabled);
        Assert.True(placed.Transform.Find("animal")!.Object.GetComponent<FakeRoll>()!.Enabled);
        Assert.False(placed.GetComponent<AnimalShoot>()!.Enabled);
        Assert.Null(lawn.Model.cellGrid[3, 1]);
    }

    [Fact]
    public void AStarfishOnAStarMarkCountsForTheRoundAndTakesTheMarksPlace()
    {
        // Nothing hands this object to the starfish, so it has to carry the agreed name and exist
        // before the placement that reports to it.
        var round = new SceneObject(AnimalGrow.LightUpStarsObject).AddComponent<FakeStarRound>();
        Occupy("star mark", 0, 6);

        var starfish = lawn.Place(DefenderLawn.Defender("Starfish", tag: AnimalGrow.StarfishTag), 0, 6);

        Assert.Equal(1, round.completedCount);
        Assert.Equal(1, round.Checks);
        Assert.Same(starfish, lawn.Model.cellGrid[0, 6]);
    }

    /// <summary>
    /// SellStarfish only reports the cell to the round. The grid still holds the starfish
    /// afterwards, unlike after Sell, which empties the cell itself.
    /// </summary>
    [Fact]
    public void SellingAStarfishInTheStarsRoundLeavesTheCellToTheRound()
    {
        Open("MiniSeeingStar");
        var round = new SceneObject(AnimalGrow.LightUpStarsObject).AddComponent<FakeStarRound>();
        var starfish = lawn.Place(DefenderLawn.Defender("Starfish", tag: AnimalGrow.StarfishTag), 1, 2);

        starfish.GetComponent<AnimalGrow>()!.SellStarfish();

        Assert.Equal([(1, 2)], round.leftCells);
        Assert.Same(starfish, lawn.Model.cellGrid[1, 2]);
    }

    /// <summary>
    /// The grid keeps pointing at the clam when something is placed inside, and the occupant is
    /// reached through innerAnimal. Code that looks only at cellGrid therefore sees the shell.
    /// </summary>
    [Fact]
    public void AClamOnAnEmptyCellEnclosesNothingAndALaterDefenderSitsInsideIt()
    {
        var clam = lawn.Place(Clam(), 2, 2);
        Assert.Null(clam.GetComponent<ClamGrow>()!.innerAnimal);

        var hamster = lawn.Place(DefenderLawn.Defender("Hamster"), 2, 2);

        Assert.Same(hamster, clam.GetComponent<ClamGrow>()!.innerAnimal);
        Assert.Same(clam, lawn.Model.cellGrid[2, 2]);
        // One above the 3000 that a plain defender gets in this row, so the front half is drawn
        // over the animal inside.
        Assert.Equal(3001, clam.Transform.Find("front")!.Object.GetComponent<SpriteRenderer>()!.SortingOrder);
    }

    /// <summary>
    /// Both zombies bite the same elephant, but only the one in the clam's row loses its target.
    /// The clam also takes over the elephant's tag, because from now on the shell is what stands in
    /// the cell.
    /// </summary>
    [Fact]
    public void AClamOverABittenDefenderTurnsItsBiterToTheShellAndTakesATallDefendersTag()
    {
        var elephant = lawn.Place(DefenderLawn.Defender("Elephant", tag: AnimalGrow.UnableJumpTag), 3, 4);
        var biter = lawn.Zombie(3, 0.5f);
        biter.target = elephant;
        var elsewhere = lawn.Zombie(2, 0.5f);
        elsewhere.target = elephant;

        var clam = lawn.Place(Clam(), 3, 4);

        Assert.Null(biter.target);
        Assert.Same(elephant, elsewhere.target);
        Assert.Equal(AnimalGrow.UnableJumpTag, clam.Tag);
        Assert.Same(elephant, clam.GetComponent<ClamGrow>()!.innerAnimal);
    }

    /// <summary>
    /// Covers the three kinds of cell: an ordinary defender may be enclosed, another clam may not,
    /// and an empty cell is fine.
    /// </summary>
    [Fact]
    public void AClamIsRefusedOnlyOnAnotherClam()
    {
        lawn.Place(DefenderLawn.Defender("Hamster"), 0, 0);
        lawn.Place(Clam(), 0, 1);
        var clam = World().Instantiate(Clam()).GetComponent<ClamGrow>()!;

        Assert.True(clam.canGrowInMap(0, 0));
        Assert.False(clam.canGrowInMap(0, 1));
        Assert.True(clam.canGrowInMap(0, 2));
    }

    [Fact]
    public void AnUpgradeGoesOnlyOnItsTargetAndReplacesItInTheGridOrInsideAClam()
    {
        var parrot = DefenderLawn.Defender("Parrot", tag: LionSoldierGrow.DoubleShooterTag);
        var lion = DefenderLawn.Defender<LionSoldierGrow>("LionSoldier", build: d => d.AddComponent<AnimalShoot>());
        var plainParrot = lawn.Place(parrot, 1, 1);
        var clam = lawn.Place(Clam(), 1, 2);
        var enclosedParrot = lawn.Place(parrot, 1, 2);
        lawn.Place(DefenderLawn.Defender("Hamster"), 1, 3);
        // A separate copy asks about the cells without being placed, so all four answers refer to
        // the same unchanged grid: a bare parrot, a parrot in a clam, a hamster and an empty cell.
        var probe = World().Instantiate(lion).GetComponent<AnimalGrow>()!;

        Assert.Equal([true, true, false, false], new[] { 1, 2, 3, 4 }.Select(c => probe.canGrowInMap(1, c)));

        var inGrid = lawn.Place(lion, 1, 1);
        var inClam = lawn.Place(lion, 1, 2);
        // Lets a frame pass before asking whether the replaced parrots still exist.
        lawn.Step();

        Assert.False(plainParrot.Exists());
        Assert.False(enclosedParrot.Exists());
        Assert.Same(inGrid, lawn.Model.cellGrid[1, 1]);
        Assert.Same(clam, lawn.Model.cellGrid[1, 2]);
        Assert.Same(inClam, clam.GetComponent<ClamGrow>()!.innerAnimal);
        Assert.True(inClam.GetComponent<AnimalShoot>()!.Enabled);
    }

    /// <summary>
    /// The target here is a tag set on the component rather than one built into the class, so the
    /// same rule serves other upgrades. An empty cell is refused too, since there is nothing to
    /// upgrade.
    /// </summary>
    [Fact]
    public void AGeneralUpgradeFollowsItsTargetTag()
    {
        lawn.Place(DefenderLawn.Defender("Chick", tag: "SunMaker"), 4, 0);
        var peacock = World().Instantiate(DefenderLawn.Defender<UpgradeAnimalGrow>("Peacock", build: d => d.GetComponent<UpgradeAnimalGrow>()!.targetAnimalTag = "SunMaker"));

        Assert.True(peacock.GetComponent<AnimalGrow>()!.canGrowInMap(4, 0));
        Assert.False(peacock.GetComponent<AnimalGrow>()!.canGrowInMap(4, 1));
    }

    /// <summary>
    /// Follows the bee through its whole stay: refused on an empty cell, accepted on the clam,
    /// waking the mole inside and then leaving while the clam keeps the cell.
    /// </summary>
    [Fact]
    public void ABeeOverAClamWakesTheSleeperInsideThenFliesOff()
    {
        // Has to be set before the mole is placed and stepped, since daylight is what makes it
        // sleep and switches its shooter off.
        lawn.Model.inDay = true;
        var clam = lawn.Place(Clam(), 2, 6);
        var mole = lawn.Place(Sleeper(), 2, 6);
        lawn.Step();
        var shooter = mole.GetComponent<AnimalShoot>()!;
        Assert.False(shooter.Enabled);
        var bee = World().Instantiate(Bee()).GetComponent<BeeGrow>()!;
        Assert.True(bee.canGrowInMap(2, 6));
        Assert.False(bee.canGrowInMap(2, 5));

        bee.grow(2, 6);
        // Just past the effectiveTime of 1 second set in Bee. The 3 seconds added later bring the
        // total to 4.01, beyond the 3.5 that the bee's three times add up to.
        lawn.Seconds(1.01f);
        Assert.True(shooter.Enabled);
        Assert.Same(clam, lawn.Model.cellGrid[2, 6]);

        lawn.Seconds(3f);
        Assert.False(bee.Object.Exists());
    }

    [Fact]
    public void ABeeWhoseCellEmptiesFliesOffOnce()
    {
        var sound = DefenderLawn.Clip("bee off");
        var mole = lawn.Place(Sleeper(), 0, 0);
        var bee = World().Instantiate(Bee(sound)).GetComponent<BeeGrow>()!;
        bee.grow(0, 0);

        mole.GetComponent<AnimalHealthy>()!.Die();
        // Thirty frames give the bee time to leave and would also let a repeated departure play
        // the sound again, which the count of one rules out.
        lawn.Step(30);

        Assert.False(bee.Object.Exists());
        Assert.Equal(1, lawn.Played(sound));
    }

    /// <summary>
    /// Looks the world up on each call, so it is the right one after Open has replaced the lawn.
    /// </summary>
    private World World() => lawn.World;

    /// <summary>
    /// Disposes the old lawn before making the new one. Objects created earlier belong to the old
    /// world, so call this at the start of a test.
    /// </summary>
    private void Open(string scene)
    {
        lawn.Dispose();
        lawn = new DefenderLawn(scene);
    }

    /// <summary>
    /// Puts the named kind of occupant into a cell; a kind without a case changes nothing, which is
    /// how "none" works.
    /// </summary>
    private void Occupy(string kind, int row, int col)
    {
        switch (kind)
        {
            case "defender":
                lawn.Place(DefenderLawn.Defender("Wall"), row, col);
                break;
            case "empty clam":
                lawn.Place(Clam(), row, col);
                break;
            case "full clam":
                // The clam goes first, so the wall placed on the same cell ends up inside it.
                lawn.Place(Clam(), row, col);
                lawn.Place(DefenderLawn.Defender("Wall"), row, col);
                break;
            case "star mark":
                // Written straight into the grid, because a mark is a bare tagged object without
                // the components a placement needs.
                lawn.Model.cellGrid[row, col] = new SceneObject("mark") { Tag = AnimalGrow.StarMarkTag };
                break;
            case "destroyed":
                var gone = new SceneObject("gone");
                lawn.Model.cellGrid[row, col] = gone;
                // The grid entry is deliberately not cleared, so the cell still refers to an
                // object that no longer exists once the frame has run.
                gone.Destroy();
                lawn.Step();
                break;
        }
    }

    /// <summary>
    /// Builds the shell from two halves, each with its own renderer and animator. The child names
    /// "back" and "front" matter, as the sorting test finds the front half by name.
    /// </summary>
    internal static SceneObject Clam(int hp = 4000)
    {
        var clam = new SceneObject("Clam").MakeTemplate();
        clam.AddComponent<ClamGrow>();
        clam.AddComponent<ClamHealthy>(h => h.hp = hp);
        clam.AddComponent<ClamSpriteDisplay>();
        foreach (var half in new[] { "back", "front" })
        {
            var part = DefenderLawn.Child(clam, half);
            part.AddComponent<SpriteRenderer>(r => r.Sprite = DefenderLawn.Picture(half));
            part.AddComponent<Keb.Platform.Animation.Animator>(a => a.Controller = DefenderLawn.Controller("Clam " + half));
        }
        return clam;
    }

    /// <summary>A night shooter that sleeps by day, its shooting listed as what sleeps with it.</summary>
    internal static SceneObject Sleeper(float cd = 1f) => DefenderLawn.Defender("Mole", build: d =>
    {
        // The shooter is created first because the sleep component needs that very instance in its
        // stopBehaviour list. Without the entry, sleeping would have no shooter to stop.
        var shoot = d.AddComponent<AnimalShoot>(s =>
        {
            s.cd = cd;
            s.range = 8f;
        });
        d.AddComponent<AnimalSleep>(s => s.stopBehaviour = [shoot]);
    });

    /// <summary>
    /// Sets short, round times so the tests can step past them in a few seconds. The sound is
    /// optional and is only passed where its playing is counted.
    /// </summary>
    private static SceneObject Bee(Keb.Platform.Audio.AudioClip? sound = null) => DefenderLawn.Defender<BeeGrow>("Bee", build: d =>
    {
        var bee = d.GetComponent<BeeGrow>()!;
        bee.effectiveTime = 1f;
        bee.duration = 2f;
        bee.animationTime = 0.5f;
        bee.destroySound = sound;
    });
}

/// <summary>
/// Stands in for a bowling ball and records what placing does to it. The bounces field is set per
/// template, so one defender can carry both kinds.
/// </summary>
internal sealed class FakeBall : Component, IBowlingBall
{
    public bool bounces;

    public bool Bounces => bounces;

    public int row { get; set; } = -1;

    /// <summary>
    /// Starts switched off, so a ball found enabled after placing must have been switched on by the
    /// placement.
    /// </summary>
    protected internal override void OnCreate() => Enabled = false;
}

/// <summary>
/// Has no behaviour of its own; its Enabled flag alone shows whether placing started the roll, on
/// the defender and on its "animal" child.
/// </summary>
internal sealed class FakeRoll : Component, IBowlingRoll
{
    protected internal override void OnCreate() => Enabled = false;
}
