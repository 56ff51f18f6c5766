/*
 * Checks whom a zombie bites, when the bites land, and how biting ties in with walking. Some tests
 * call SearchAnimal directly; others let time run and read the defender's health, which falls by
 * atk at each bite. One step is enough for a zombie in reach to stop and start its bite timer, so
 * the timed tests count their seconds from there. Walking is switched off while a defender is
 * being bitten and comes back when none is left in reach.
 */
using Keb.Game.Lawn;
using Keb.Game.Zombies;
using Keb.Platform.Core;

namespace Keb.Tests.Game.Zombies;

public sealed class ZombieBiteTests : IDisposable
{
    private const int Row = 2;
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one gets its own lawn,
    /// and Dispose ends it.
    /// </summary>
    private readonly ZombieLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private static float CellX(int col) => StageMap.CellPosition(Row, col).X;

    /// <summary>A plain zombie standing still <paramref name="dx"/> right of column 3's defender spot.</summary>
    private (SceneObject Zombie, NewZombieAttack Attack) ZombieAt(float dx)
    {
        var zombie = lawn.StillZombie(Row, CellX(3) + dx);
        return (zombie, zombie.GetComponent<NewZombieAttack>()!);
    }

    /// <summary>
    /// Both ends of the reach count: with range 0.5 and the defender at 1, a zombie at 1 or 1.5
    /// bites, while one at 1.51 is too far off and one at 0.99 has already passed it.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.5f, true)]
    [InlineData(0.51f, false)]
    [InlineData(-0.01f, false)]
    public void A_defender_is_bitten_from_level_with_the_zombie_to_its_reach_to_the_left(float dx, bool bitten)
    {
        // Whole and half units keep the distances exact.
        var defender = lawn.Defender(Row, 3, x: 1f);
        var zombie = lawn.Zombie(ZombieType.Zombie1, Row, 1f + dx);
        var attack = zombie.GetComponent<NewZombieAttack>()!;
        attack.range = 0.5f;
        Assert.Equal(bitten, attack.SearchAnimal() == defender.Object);
    }

    [Fact]
    public void Of_two_defenders_at_the_same_distance_the_lower_column_is_chosen_and_a_star_mark_is_no_food()
    {
        var (_, attack) = ZombieAt(0.2f);
        var mark = new SceneObject("StarMark");
        mark.Transform.Position = StageMap.CellPosition(Row, 3);
        // The mark is put straight into the grid, so the cell is taken and yet the search must
        // come back empty.
        lawn.Model.cellGrid[Row, 3] = mark;
        Assert.Null(attack.SearchAnimal());

        // The higher column is filled first, so picking whichever defender was added first would
        // give the wrong answer.
        var high = lawn.Defender(Row, 6, x: CellX(3));
        var low = lawn.Defender(Row, 5, x: CellX(3));
        Assert.Same(low.Object, attack.SearchAnimal());
        Assert.NotSame(high.Object, attack.SearchAnimal());
    }

    [Fact]
    public void The_first_bite_lands_one_interval_after_the_zombie_stops_then_one_every_interval()
    {
        var defender = lawn.Defender(Row, 3, hp: 1000);
        var (zombie, attack) = ZombieAt(0.1f);
        lawn.Step();
        Assert.False(zombie.GetComponent<NewZombieMove>()!.Enabled);
        Assert.True(ZombieParts.BodyAnimator(zombie).GetBool(ZombieParameters.IsAttacking));
        // Stops 0.05 s short of the first interval, when nothing has landed yet. The next 0.5 s
        // takes in the first bite, and two more intervals bring the total to three.
        lawn.Seconds(attack.cd - 0.05f);
        Assert.Equal(1000, defender.hp);
        lawn.Seconds(0.5f);
        Assert.Equal(1000 - attack.atk, defender.hp);
        lawn.Seconds(2f * attack.cd);
        Assert.Equal(1000 - (3 * attack.atk), defender.hp);
    }

    [Fact]
    public void When_its_defender_dies_the_zombie_walks_on_at_once_and_bites_no_more()
    {
        var defender = lawn.Defender(Row, 3, hp: 150);
        var (zombie, _) = ZombieAt(0.1f);
        var move = zombie.GetComponent<NewZombieMove>()!;
        lawn.Seconds(2.05f);
        Assert.False(defender.Object.Exists());
        lawn.Step();
        Assert.True(move.Enabled);
        Assert.False(ZombieParts.BodyAnimator(zombie).GetBool(ZombieParameters.IsAttacking));
        // Column 0 is far out of reach, so a loss of health here would mean that the old bite
        // timer went on without a target in front of it.
        var next = lawn.Defender(Row, 0, hp: 1000);
        lawn.Seconds(3f);
        Assert.Equal(1000, next.hp);
    }

    [Fact]
    public void A_defender_in_reach_when_the_bitten_one_dies_is_bitten_on_the_old_timer()
    {
        var first = lawn.Defender(Row, 3, hp: 50);
        var second = lawn.Defender(Row, 4, hp: 1000, x: CellX(3) + 0.05f);
        var (zombie, attack) = ZombieAt(0.1f);
        lawn.Step();
        // The second defender is nearer, 0.05 away against 0.1, so the target is set by hand to
        // have the first one bitten first.
        attack.target = first.Object;
        // The first bite kills the first defender, and the second is still whole at 1.5 s. One
        // more second costs it one bite, so the running timer carries over to the new target, and
        // the zombie does not start walking in between.
        lawn.Seconds(1.5f);
        Assert.False(first.Object.Exists());
        Assert.Equal(1000, second.hp);
        lawn.Seconds(1f);
        Assert.Equal(1000 - attack.atk, second.hp);
        Assert.False(zombie.GetComponent<NewZombieMove>()!.Enabled);
    }

    [Fact]
    public void A_frozen_zombie_stands_still_but_bites_on()
    {
        var defender = lawn.Defender(Row, 3, hp: 1000);
        var (zombie, attack) = ZombieAt(0.1f);
        lawn.Step();
        zombie.GetComponent<ZombieAbnormalState>()!.FreezeUp(5f);
        // Three bites land in 3.5 s, all within the 5 s freeze: the bite timer runs at full pace
        // although the animator's speed is 0.
        lawn.Seconds(3.5f);
        Assert.Equal(1000 - (3 * attack.atk), defender.hp);
        Assert.Equal(0f, ZombieParts.BodyAnimator(zombie).Speed);
    }
}
