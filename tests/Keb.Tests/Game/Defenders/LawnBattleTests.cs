/*
 * Runs whole fights: a template built from the card roster is placed on a ZombieLawn, real zombies
 * walk in, and frames advance until a result shows or a time limit passes. Place puts a defender
 * to work in its cell, Until turns a limit in seconds into frames, and the tests then read
 * lawn.Model and the components. No test deals damage by hand, so a failure may come from walking,
 * biting, shooting or their timing.
 */
using Keb.Game.Cards;
using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Game.Projectiles;
using Keb.Game.Zombies;
using Keb.Platform.Core;
using Keb.Tests.Game.Zombies;

namespace Keb.Tests.Game.Defenders;

/// <summary>The roster's defenders against the real zombies and projectiles.</summary>
public sealed class LawnBattleTests : IDisposable
{
    private readonly ZombieLawn lawn = new(frameSeconds: 0.02f);
    private readonly DefenderTemplates factory;

    /// <summary>
    /// The projectile lookup goes to this test's own lawn, so the templates use the projectiles
    /// that the lawn also counts.
    /// </summary>
    public LawnBattleTests() => factory = new DefenderTemplates(new FakePictures(), name => lawn.Projectiles.Get(name), _ => null);

    public void Dispose() => lawn.Dispose();

    [Fact]
    public void AHamsterShootsAWalkingZombieDown()
    {
        Place("Hamster", 2, 0);
        var zombie = lawn.Zombie(ZombieType.Zombie1, 2, 4f);
        var health = zombie.GetComponent<NewZombieHealthy>()!;
        var full = health.hp;

        lawn.Seconds(3f);
        // Three seconds must be enough for 20 damage but not for a kill, which shows the health
        // wearing down gradually.
        Assert.InRange(health.hp, 1, full - 20);

        Assert.True(Until(() => !lawn.Model.zombiesByRow[2].Contains(zombie), 60f));
        Assert.True(health.hp < 1);
    }

    [Fact]
    public void AZombieBitesThroughADefenderFreesItsCellAndWalksOn()
    {
        var chick = Place("Chick", 1, 2);
        var zombie = lawn.Zombie(ZombieType.Zombie1, 1, chick.Transform.Position.X + 0.5f);
        var walk = zombie.GetComponent<NewZombieMove>()!;

        Assert.True(Until(() => !walk.Enabled, 10f));
        Assert.True(Until(() => !chick.Exists(), 10f));
        Assert.Null(lawn.Model.cellGrid[1, 2]);
        // The zombie gets one more frame after the chick is gone to switch its walking on again.
        lawn.Step();
        Assert.True(walk.Enabled);
    }

    [Fact]
    public void AClamOverABittenDefenderTakesTheBitesInstead()
    {
        var chick = Place("Chick", 3, 3);
        var zombie = lawn.Zombie(ZombieType.Zombie1, 3, chick.Transform.Position.X + 0.5f);
        var bite = zombie.GetComponent<NewZombieAttack>()!;
        // The clam must come when the chick is already the target, so that a running attack is
        // redirected. Until stops at the first such frame, before a bite has landed, which is why
        // the chick can be expected to keep its full health.
        Assert.True(Until(() => bite.target == chick, 10f));

        var clam = Place("Clam", 3, 3);
        lawn.Step();

        Assert.Same(clam, bite.target);
        lawn.Seconds(2.1f);
        Assert.True(clam.GetComponent<ClamHealthy>()!.hp < CardRoster.Get("Clam").Hp);
        Assert.Equal(CardRoster.Get("Chick").Hp, chick.GetComponent<AnimalHealthy>()!.hp);
    }

    [Fact]
    public void APolarBearFreezesTheLawnThenSlowsIt()
    {
        var zombies = new[] { lawn.Zombie(ZombieType.Zombie1, 0, 3f), lawn.Zombie(ZombieType.Zombie2, 4, 4f) };
        Place("PolarBear", 2, 1);

        lawn.Seconds(1.1f);
        // The zombies stand in rows 0 and 4 and the bear in row 2, so the effect is shown to reach
        // beyond its own row.
        Assert.All(zombies, z => Assert.Equal(0f, z.GetComponent<ZombieAbnormalState>()!.ratio));
        lawn.Seconds(4f);
        Assert.All(zombies, z => Assert.Equal(0.5f, z.GetComponent<ZombieAbnormalState>()!.ratio));
    }

    [Fact]
    public void ABittenSkunkSendsItsZombieIntoAnotherRow()
    {
        var skunk = Place("Skunk", 0, 4);
        var zombie = lawn.Zombie(ZombieType.Zombie1, 0, skunk.Transform.Position.X + 0.5f);

        // From row 0 the push can only lead to row 1, so there is one outcome to wait for.
        Assert.True(Until(() => lawn.Model.zombiesByRow[1].Contains(zombie), 10f));
        Assert.Equal(1, zombie.GetComponent<NewZombieMove>()!.row);
        Assert.DoesNotContain(zombie, lawn.Model.zombiesByRow[0]);
    }

    [Fact]
    public void AFireRoosterTurnsAPassingPelletIntoAFirePellet()
    {
        Place("Hamster", 4, 0);
        Place("Rooster", 4, 2);
        // Gives the Hamster a target; its pellet has to pass the Rooster in column 2 on the way.
        lawn.Zombie(ZombieType.Zombie1, 4, 4.5f);

        Assert.True(Until(() => lawn.CountCopies(ProjectileNames.FirePellet) > 0, 5f));
    }

    /// <summary>
    /// The position alone does not put a copy to work: grow gives it its row and column, so it has
    /// to follow Instantiate.
    /// </summary>
    private SceneObject Place(string name, int row, int col)
    {
        var template = factory.Build(CardRoster.Get(name));
        var placed = lawn.World.Instantiate(template, StageMap.CellPosition(row, col), System.Numerics.Quaternion.Identity);
        placed.GetComponent<AnimalGrow>()!.grow(row, col);
        return placed;
    }

    /// <summary>
    /// At 0.02 seconds a frame, 10 seconds allow 500 frames, with any fraction cut off. The result
    /// is false if the condition has not come true by then.
    /// </summary>
    private bool Until(Func<bool> condition, float seconds) => lawn.Host.StepUntil(condition, (int)(seconds / lawn.Host.FrameSeconds));
}
