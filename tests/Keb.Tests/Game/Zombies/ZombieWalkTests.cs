/*
 * Runs zombies on a ZombieLawn and checks their walking, row changes and groans over simulated
 * time. xUnit makes a new instance of the class for each test case, so each has its own lawn,
 * released by Dispose.
 */
using Keb.Game.Content.Sound;
using Keb.Game.Lawn;
using Keb.Game.Zombies;
using Keb.Platform.Rendering;

namespace Keb.Tests.Game.Zombies;

public sealed class ZombieWalkTests : IDisposable
{
    private readonly ZombieLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    [Theory]
    [InlineData(ZombieType.Zombie1)]
    [InlineData(ZombieType.FlagZombie)]
    [InlineData(ZombieType.PoleVaultingZombie)]
    public void A_zombie_walks_left_at_its_templates_speed(ZombieType type)
    {
        var zombie = lawn.Zombie(type, 2, 4f);
        lawn.Step();
        // The start is read after one frame, so anything the first frame does is not part of the
        // measured distance.
        var start = zombie.Transform.Position.X;
        lawn.Seconds(2f);
        Assert.Equal(start - (2f * ZombieRoster.Of(type)!.Speed), zombie.Transform.Position.X, 3);
    }

    [Fact]
    public void A_zombie_pushed_up_from_the_bottom_row_ends_in_row_3_only_drawn_and_biting_there()
    {
        var zombie = lawn.Zombie(ZombieType.Zombie1, 4, 2f);
        var attack = zombie.GetComponent<NewZombieAttack>()!;
        attack.target = lawn.Defender(4, 1).Object;
        var y = zombie.Transform.Position.Y;

        zombie.GetComponent<NewZombieMove>()!.ChangeRow(true);

        // No frame has run since ChangeRow, so row, lists, drawing order and target change at
        // once; only the height takes time, and is checked after 0.6 s.
        Assert.Equal(3, zombie.GetComponent<NewZombieMove>()!.row);
        Assert.Empty(lawn.Model.zombiesByRow[4]);
        Assert.Equal([zombie], lawn.Model.zombiesByRow[3]);
        Assert.Equal(4002, ZombieParts.Renderer(zombie, ZombieParts.Body)!.SortingOrder);
        Assert.Null(attack.target);
        lawn.Seconds(0.6f);
        Assert.Equal(y + StageMap.CellHeight, zombie.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_zombie_groans_every_five_to_ten_seconds_while_it_lasts_even_biting()
    {
        var groan = SoundLibrary.Get(SoundId.ZombieGroan);
        var zombie = lawn.Zombie(ZombieType.Zombie1, 1, StageMap.CellPosition(1, 3).X + 0.1f);
        // The large health keeps the defender standing, so the zombie goes on biting to the end.
        lawn.Defender(1, 3, hp: 100_000);
        lawn.Seconds(4.9f);
        Assert.Equal(0, lawn.Played(groan));
        // 4.9 + 5.2 = 10.1 s, just past the longest wait for a first groan. The counts are running
        // totals.
        lawn.Seconds(5.2f);
        Assert.Equal(1, lawn.Played(groan));
        lawn.Seconds(20f);
        Assert.InRange(lawn.Played(groan), 3, 5);
        Assert.False(zombie.GetComponent<NewZombieMove>()!.Enabled);
    }
}
