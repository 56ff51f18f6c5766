/*
 * Checks how each sort of projectile picks its targets, what it does to them and when it ends:
 * pellets along a row, ice pellets, stars, sonar and ring bursts. A test places still zombies at
 * exact distances, fires through the lawn, steps it, and then reads health and whether the shot
 * still exists. Zombies start with 270 health and a green pellet takes 20, which is where the
 * recurring 270 and 250 come from. Shots are mostly fired from x = 1, so a zombie's offset from 1
 * is its distance.
 */
using System.Numerics;
using Keb.Game.Cards;
using Keb.Game.Lawn;
using Keb.Game.Projectiles;
using Keb.Game.Zombies;
using Keb.Platform.Core;
using Keb.Tests.Game.Zombies;

namespace Keb.Tests.Game.Projectiles;

public sealed class ProjectileTests : IDisposable
{
    private const int Row = 2;
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no zombie or shot carries over to
    /// the next one.
    /// </summary>
    private readonly ZombieLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private NewZombieHealthy StillZombie(float x, int row = Row) => lawn.StillZombie(row, x).GetComponent<NewZombieHealthy>()!;

    /// <summary>A pellet that has already flown this frame's step: it looks for zombies from <paramref name="x"/>.</summary>
    private Bullet Pellet(float x, int row = Row, float range = 0.25f)
    {
        // Range and speed are replaced after firing. With speed 0 the pellet stays at x, so the
        // distance to a zombie is exactly the one the test chose.
        var shot = lawn.Fire(ProjectileNames.GreenPellet, ZombieLawn.InRow(row, x), row);
        var bullet = shot.GetComponent<Bullet>()!;
        bullet.range = range;
        bullet.speed = 0f;
        return bullet;
    }

    /// <summary>
    /// Both ends of the reach count: 0 and 0.25 hit, while 0.26 ahead and 0.01 behind miss. The hit
    /// also ends the pellet, and a miss leaves it alive.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.25f, true)]
    [InlineData(0.26f, false)]
    [InlineData(-0.01f, false)]
    public void A_pellet_hits_a_zombie_from_level_with_it_to_its_range_ahead(float dx, bool hit)
    {
        var zombie = StillZombie(1f + dx);
        var bullet = Pellet(1f);
        lawn.Step();
        Assert.Equal(hit ? 250 : 270, zombie.hp);
        Assert.Equal(hit, bullet.IsDestroyed);
    }

    /// <summary>
    /// One frame of 0.1 seconds at speed 12 moves the pellet 1.2, twice the 0.6 to the zombie, and
    /// its range is just 0.15. Looking from the start or the end point alone would miss, so the
    /// stretch flown in between has to be searched too, in both directions.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_long_frame_does_not_carry_a_pellet_through_a_zombie(bool rightward)
    {
        using var slow = new ZombieLawn(frameSeconds: 0.1f);
        var zombie = slow.StillZombie(Row, rightward ? 1.6f : 0.4f);
        var shot = slow.Fire(ProjectileNames.GreenPellet, ZombieLawn.InRow(Row, 1f), Row);
        var bullet = shot.GetComponent<Bullet>()!;
        bullet.range = 0.15f;
        bullet.speed = 12f;
        if (!rightward)
        {
            bullet.Reverse();
        }
        slow.Step();
        Assert.Equal(250, zombie.GetComponent<NewZombieHealthy>()!.hp);
        Assert.True(bullet.IsDestroyed);
    }

    /// <summary>
    /// After Reverse the reach is mirrored: 0.25 to the left is now the edge that hits, and 0.1 to
    /// the right, a hit before, is a miss.
    /// </summary>
    [Theory]
    [InlineData(-0.25f, true)]
    [InlineData(0.1f, false)]
    public void A_reversed_pellet_hits_only_behind_its_old_way(float dx, bool hit)
    {
        var zombie = StillZombie(1f + dx);
        var bullet = Pellet(1f);
        bullet.Reverse();
        Assert.False(bullet.rightward);
        lawn.Step();
        Assert.Equal(hit ? 250 : 270, zombie.hp);
    }

    [Fact]
    public void A_pellet_hurts_only_the_nearer_of_two_zombies_and_leaves_its_row_list_with_a_splash()
    {
        // The farther zombie is created first, so taking the first one found would hurt the wrong
        // zombie.
        var far = StillZombie(1.2f);
        var near = StillZombie(1.1f);
        var bullet = Pellet(1f);
        Assert.Equal([bullet.Object], lawn.Model.bulletsByRow[Row]);

        lawn.Step();

        Assert.Equal((250, 270), (near.hp, far.hp));
        Assert.Empty(lawn.Model.bulletsByRow[Row]);
        Assert.False(bullet.Object.Exists());
        // The splash outlives the pellet as an object of its own and is gone once EffectSeconds
        // have passed.
        Assert.Equal(1, lawn.CountCopies(IProjectilePictures.Splash(ProjectileNames.GreenPellet)));
        lawn.Seconds(Bullet.EffectSeconds + 0.05f);
        Assert.Equal(0, lawn.CountCopies(IProjectilePictures.Splash(ProjectileNames.GreenPellet)));
    }

    /// <summary>
    /// Row 7 is no row of the lawn. The pellet passes right over a zombie 0.1 ahead and leaves it
    /// unhurt, which shows that targets are found by the shot's row and not by its position alone.
    /// </summary>
    [Fact]
    public void A_pellet_without_a_lawn_row_is_listed_nowhere_hits_nothing_and_ends_at_the_screen_edge()
    {
        var zombie = StillZombie(1.1f);
        var shot = lawn.Fire(ProjectileNames.GreenPellet, ZombieLawn.InRow(Row, 1f), row: 7);
        foreach (var row in lawn.Model.bulletsByRow)
        {
            Assert.Empty(row);
        }
        lawn.Seconds(1.5f);
        Assert.Equal(270, zombie.hp);
        Assert.False(shot.Exists());
    }

    [Fact]
    public void An_ice_pellet_slows_the_zombie_it_hit_after_the_damage_even_one_it_killed()
    {
        var zombie = StillZombie(1.2f);
        // Low enough for this one hit to kill.
        zombie.hp = 20;
        var shot = lawn.Fire(ProjectileNames.IcePellet, ZombieLawn.InRow(Row, 1f), Row);
        var snow = shot.GetComponent<SnowBullet>()!;
        var kind = ProjectileRoster.Get(ProjectileNames.IcePellet);

        lawn.Step();

        Assert.Equal(0, zombie.hp);
        // The slowing is set although health is already 0, so whatever applies it must not skip
        // dead zombies.
        Assert.Equal(kind.SlowRatio, zombie.GetComponent<ZombieAbnormalState>()!.ratio);
        Assert.Equal(kind.SlowTime, snow.effectiveTime);
    }

    [Fact]
    public void An_ice_pellet_that_leaves_the_screen_slows_nobody()
    {
        // Standing in row 3 while the shot flies along row 2, this zombie is out of its way; a
        // ratio of 1 means it was not slowed.
        var zombie = StillZombie(2f, row: 3);
        var shot = lawn.Fire(ProjectileNames.IcePellet, ZombieLawn.InRow(Row, 1f), Row);
        lawn.Seconds(1.5f);
        Assert.False(shot.Exists());
        Assert.Equal(1f, zombie.GetComponent<ZombieAbnormalState>()!.ratio);
    }

    [Fact]
    public void A_star_hits_the_nearest_zombie_around_it_in_any_row_and_goes()
    {
        var near = StillZombie(1.1f, row: 1);
        var far = StillZombie(1.2f, row: 1);
        // Fired without a row and 0.1 off the row's line, so distance counts in both directions:
        // about 0.14 to the near zombie and 0.22 to the far one.
        var star = lawn.Fire(ProjectileNames.Star, ZombieLawn.InRow(1, 1f) + new Vector3(0f, 0.1f, 0f));
        star.GetComponent<StartBullet>()!.speed = 0f;

        lawn.Step();

        Assert.Equal((250, 270), (near.hp, far.hp));
        Assert.False(star.Exists());
    }

    /// <summary>
    /// The burst covers half its Reach to each side, so zombies exactly on both edges are hurt and
    /// one 0.05 beyond is not. It strikes once and then lingers until DestroyTime, which is why a
    /// zombie set at its centre after the first step stays whole.
    /// </summary>
    [Fact]
    public void A_sonar_burst_hurts_every_zombie_of_its_stretch_once_and_not_the_ones_that_come_later()
    {
        var kind = ProjectileRoster.Get(ProjectileNames.SonarWave);
        var inside = StillZombie(1f + (kind.Reach / 2f));
        var behind = StillZombie(1f - (kind.Reach / 2f));
        var outside = StillZombie(1f + (kind.Reach / 2f) + 0.05f);
        var otherRow = StillZombie(1f, row: 3);
        var burst = lawn.Fire(ProjectileNames.SonarWave, ZombieLawn.InRow(Row, 1f));
        // Fire was given no row here, and the burst needs one to spare the zombie in row 3.
        burst.GetComponent<BigBatBullet>()!.row = Row;

        lawn.Step();
        var late = StillZombie(1f);
        lawn.Seconds(kind.DestroyTime - 0.1f);

        Assert.Equal(270 - kind.Atk, inside.hp);
        Assert.Equal(270 - kind.Atk, behind.hp);
        Assert.Equal((270, 270, 270), (outside.hp, otherRow.hp, late.hp));
        Assert.True(burst.Exists());
        lawn.Seconds(0.2f);
        Assert.False(burst.Exists());
    }

    /// <summary>
    /// Reach is the full radius here, not half as for the sonar burst: 0.05 inside it is hurt and
    /// 0.05 outside is not. The zombie a row above shows that rows do not limit the ring.
    /// </summary>
    [Fact]
    public void A_ring_burst_hurts_every_zombie_within_its_radius_in_every_row()
    {
        var kind = ProjectileRoster.Get(ProjectileNames.HootRing);
        var above = StillZombie(1f, row: Row - 1);
        var beside = StillZombie(1f + kind.Reach - 0.05f);
        var beyond = StillZombie(1f + kind.Reach + 0.05f);
        lawn.Fire(ProjectileNames.HootRing, ZombieLawn.InRow(Row, 1f));

        lawn.Step();

        Assert.Equal((270 - kind.Atk, 270 - kind.Atk, 270), (above.hp, beside.hp, beyond.hp));
    }

    [Fact]
    public void Every_roster_projectile_has_a_template_with_the_rosters_values_and_tag()
    {
        foreach (var kind in ProjectileRoster.All)
        {
            var template = lawn.Projectiles.Get(kind.Name)!;
            Assert.Equal(kind.Tag, template.Tag);
            // The roster names the component as text, so it is matched against type names;
            // renaming a component class without its roster entry fails here.
            Assert.Contains(template.Components, c => c.GetType().Name == kind.Component);
            Assert.NotNull(template.GetComponent<SearchZombie>());
            // Templates without a Bullet component skip the comparison of damage, speed and reach.
            if (template.GetComponent<Bullet>() is { } bullet)
            {
                Assert.Equal((kind.Atk, kind.Speed, kind.Reach), (bullet.atk, bullet.speed, bullet.range));
            }
        }
    }
}
