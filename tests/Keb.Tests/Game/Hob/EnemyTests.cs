/*
 * Checks one enemy at a time: how it walks and stops, attacks, loses parts, dies and leaves drops.
 * Each test creates its own BattleField, places units and enemies by lane (x) and distance (z),
 * and steps the clock; enemies walk toward smaller z. Results are read from positions, health and
 * the kill count of the battle's dispenser. An attack delay of zero means that the enemy does not
 * strike, which the walking tests use to keep the unit alive.
 */
using System.Numerics;
using Keb.Game.Hob;
using Keb.Game.Hob.Types;
using Keb.Platform.Core;

namespace Keb.Tests.Game.Hob;

public sealed class EnemyTests
{
    [Fact]
    public void An_enemy_walks_toward_the_units_and_stops_at_the_first_one_its_lane_ray_finds()
    {
        using var battle = new BattleField();
        var unit = battle.Unit(2f, 1f);
        var enemy = battle.Enemy(2f, 6f, enemy => (enemy.speed, enemy.range, enemy.attackDelay) = (1f, 1f, 0f));

        // At speed 1 the enemy goes from z = 6 to z = 4 in two seconds, with nothing in range yet.
        battle.Seconds(2f);
        Assert.Equal(4f, enemy.Transform.Position.Z, 0.05f);

        battle.Seconds(5f);
        var stopped = enemy.Transform.Position.Z;
        // The range is loose because the exact stopping place depends on more than the unit's z of
        // 1 and the ray's length of 1. The next check is exact: once stopped, it does not creep.
        Assert.InRange(stopped, 1.3f, 2.5f);
        battle.Seconds(2f);
        Assert.Equal(stopped, enemy.Transform.Position.Z);
        Assert.Equal(100f, unit.health);

        unit.Object.Destroy();
        battle.Seconds(1f);
        // With the unit gone the enemy must walk on by itself; a second at speed 1 leaves ample
        // room over the half unit asked for.
        Assert.True(enemy.Transform.Position.Z < stopped - 0.5f);
    }

    /// <summary>
    /// The unit is 1.5 ahead, within the range of 2, so only its lane decides. With lanesRange 2
    /// and a gap of 1 the enemy at x = 2 sees x = 1, 2 and 3, but not 0 or 4.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(1f, true)]
    [InlineData(-1f, true)]
    [InlineData(2f, false)]
    [InlineData(-2f, false)]
    public void Two_lanes_one_apart_look_along_the_enemy_s_own_lane_and_one_to_each_side(float side, bool found)
    {
        using var battle = new BattleField();
        battle.Unit(2f + side, 3f);
        var enemy = battle.Enemy(2f, 4.5f, enemy => (enemy.speed, enemy.range, enemy.lanesRange, enemy.lanesGap, enemy.attackDelay) = (0.5f, 2f, 2, 1f, 0f));

        battle.Seconds(1f);

        // An enemy that sees the unit stays at 4.5. One that does not walks 0.5 in the second and
        // reaches 4.
        Assert.Equal(found ? 4.5f : 4f, enemy.Transform.Position.Z, 0.05f);
    }

    [Fact]
    public void The_parts_break_off_one_a_frame_as_health_falls_past_each_share()
    {
        using var battle = new BattleField();
        var parts = new SceneObject?[3];
        var enemy = battle.Enemy(2f, 6f, enemy => enemy.speed = 0f);
        for (var i = 0; i < parts.Length; i++)
        {
            parts[i] = battle.Field.Make("Part " + i, enemy.Transform.Position, enemy.Object);
        }
        enemy.parts = parts;
        // The enemy runs a frame with its full health before the test lowers it.
        battle.Step();

        enemy.health = 76;
        battle.Step();
        Assert.All(parts, part => Assert.True(part.Exists()));

        // The limit is inclusive: at 76 all three parts hold, at 75 the last one in the array
        // goes. The second step shows that no other part follows while the health stays there.
        enemy.health = 75;
        battle.Step(2);
        Assert.False(parts[2].Exists());
        Assert.True(parts[1].Exists());

        // Health of 1 is past both remaining limits and the enemy still lives, yet each frame
        // takes one part, from the end of the array to its start.
        enemy.health = 1;
        battle.Step();
        Assert.False(parts[1].Exists());
        Assert.True(parts[0].Exists());
        battle.Step();
        Assert.False(parts[0].Exists());
    }

    [Fact]
    public void A_part_with_a_gib_flies_off_toward_the_enemy_s_lane_instead_of_vanishing()
    {
        using var battle = new BattleField();
        var lane = battle.Field.Make("Spawn", new Vector3(2f, 0f, 8f));
        var enemy = battle.Enemy(2f, 6f, enemy => enemy.speed = 0f);
        var hat = battle.Field.Make("Hat", new Vector3(1.8f, 0.5f, 6f), enemy.Object);
        // The gib starts switched off, so it does nothing while the hat is still worn. Breaking
        // off switches it on, gives it the enemy's spawn point as lane and detaches the hat from
        // the enemy.
        var gib = hat.AddComponent<Gib>(gib => (gib.Enabled, gib.verticalSpeed, gib.horizontalSpeed) = (false, -2f, 0f));
        enemy.parts = [hat];
        enemy.spawnPoint = lane.Transform;
        battle.Step();

        // A single part breaks off at half health, where the last of three already goes at 75.
        enemy.health = 50;
        battle.Step(2);

        Assert.True(hat.Exists());
        Assert.True(gib.Enabled);
        Assert.Same(lane.Transform, gib.lane);
        Assert.Null(hat.Transform.Parent);
    }

    [Fact]
    public void An_enemy_that_does_not_attack_stands_at_its_unit_and_never_hurts_it()
    {
        using var battle = new BattleField();
        var unit = battle.Unit(2f, 1f);
        // Both ways of hurting a unit are off: no attack delay and a kamikaze amount of zero.
        battle.Enemy(2f, 2.5f, enemy => (enemy.attackDelay, enemy.kamikaze) = (0f, 0));

        battle.Seconds(10f);

        Assert.Equal(100f, unit.health);
    }

    [Fact]
    public void A_kamikaze_takes_its_own_amount_from_the_first_unit_it_reaches_and_dies_counted_as_a_kill()
    {
        using var battle = new BattleField();
        var unit = battle.Unit(2f, 1f);
        var enemy = battle.Enemy(2f, 2.5f, enemy => (enemy.kamikaze, enemy.damage) = (30, 10f));

        battle.Seconds(3f);

        // The unit loses the kamikaze amount of 30 and not the ordinary damage of 10, which would
        // leave 90.
        Assert.Equal(70f, unit.health);
        Assert.False(enemy.Object.Exists());
        Assert.Equal(1f, battle.Dispenser.KilledEnemies);
    }

    [Fact]
    public void A_strike_lands_when_the_attack_clip_reaches_it_and_attacks_start_at_most_every_attack_delay()
    {
        using var battle = new BattleField();
        // Health of 1000 lets the unit outlast all the strikes of 10, so the enemy always has a
        // target.
        var unit = battle.Unit(2f, 1f, health: 1000f);
        var enemy = battle.Enemy(2f, 2.5f, enemy => (enemy.attackDelay, enemy.attackAnimationTime, enemy.damage) = (2f, 0.5f, 10f),
            clips: [BattleField.Clip("walk", 1f, loop: true), BattleField.Clip("attack", 0.8f)]);
        var player = enemy.GetComponent<Keb.Platform.Animation.AnimationPlayer>()!;

        var attackStarts = new List<double>();
        var hits = new List<double>();
        var lastHealth = unit.health;
        var wasAttacking = false;
        for (var frame = 0; frame < 500; frame++)
        {
            battle.Step();
            var attacking = player.IsPlayingClip("attack");
            // Only the change from not attacking to attacking counts as a start; the clip stays on
            // for many frames.
            if (attacking && !wasAttacking)
            {
                attackStarts.Add(battle.World.Time.Time);
            }
            wasAttacking = attacking;
            if (unit.health < lastHealth)
            {
                // The exact amount also rules out two strikes landing in the same frame.
                Assert.Equal(10f, lastHealth - unit.health);
                hits.Add(battle.World.Time.Time);
                lastHealth = unit.health;
            }
        }

        Assert.True(attackStarts.Count >= 2);
        // The loop may end between the start of the last attack and its strike, so one hit may be
        // missing.
        Assert.InRange(hits.Count, attackStarts.Count - 1, attackStarts.Count);
        for (var i = 0; i < hits.Count && i < attackStarts.Count; i++)
        {
            Assert.Equal(0.5, hits[i] - attackStarts[i], 0.05);
        }
        for (var i = 1; i < attackStarts.Count; i++)
        {
            // The small allowance absorbs rounding in the summed frame times.
            Assert.True(attackStarts[i] - attackStarts[i - 1] >= 2.0 - 1e-3);
        }
    }

    [Fact]
    public void A_strike_on_a_target_that_has_gone_hurts_nothing()
    {
        using var battle = new BattleField();
        var unit = battle.Unit(2f, 1f);
        // A strike lands 1 s after its attack starts, so none can have landed when the unit is
        // destroyed at 0.6 s.
        var enemy = battle.Enemy(2f, 2.5f, enemy => (enemy.attackDelay, enemy.attackAnimationTime) = (0.5f, 1f));
        battle.Seconds(0.6f);
        unit.Object.Destroy();

        battle.Seconds(2f);

        Assert.True(enemy.Object.Exists());
        Assert.True(enemy.health > 0);
    }

    [Fact]
    public void A_dying_enemy_is_removed_and_counted_when_its_death_clip_ends_and_at_once_without_one()
    {
        using var battle = new BattleField();
        var slow = battle.Enemy(1f, 6f, enemy => enemy.speed = 0f, clips: BattleField.Clip("die", 1.2f));
        var quick = battle.Enemy(3f, 6f, enemy => enemy.speed = 0f);
        battle.Step();

        slow.health = 0;
        // Health below zero counts as dead in the same way as exactly zero.
        quick.health = -5;
        battle.Step(2);
        Assert.False(quick.Object.Exists());
        Assert.True(slow.Object.Exists());
        // While the death clip plays, the body is still there but its collider is off. The kill is
        // counted on removal, so only the quick enemy counts so far.
        Assert.False(slow.GetComponent<Keb.Platform.Physics.Collider3D>()!.Enabled);
        Assert.Equal(1f, battle.Dispenser.KilledEnemies);

        // The two waits close in on the clip's 1.2 s: the enemy is still there shortly before its
        // end and gone shortly after.
        battle.Seconds(1.1f);
        Assert.True(slow.Object.Exists());
        battle.Seconds(0.15f);
        Assert.False(slow.Object.Exists());
        Assert.Equal(2f, battle.Dispenser.KilledEnemies);
    }

    [Fact]
    public void A_named_death_clip_that_the_player_lacks_means_no_wait()
    {
        using var battle = new BattleField();
        // The player has only "die", so waiting for "fall" could never end. The enemy must go
        // within two frames, without playing the other clip's 1.2 s.
        var enemy = battle.Enemy(1f, 6f, enemy => (enemy.speed, enemy.dieAnimation) = (0f, "fall"), clips: BattleField.Clip("die", 1.2f));
        battle.Step();

        enemy.health = 0;
        battle.Step(2);

        Assert.False(enemy.Object.Exists());
    }

    [Fact]
    public void Every_drop_is_drawn_on_its_own_and_the_death_effect_takes_the_enemy_s_targets()
    {
        using var battle = new BattleField();
        var coin = battle.Field.Template<DestroyAfter>("Coin");
        var gem = battle.Field.Template<DestroyAfter>("Gem");
        var never = battle.Field.Template<DestroyAfter>("Never");
        // A blast without speed stays where it was made, so its position can be compared with the
        // enemy's.
        var blast = battle.Field.Template<Shot>("Blast", shot => shot.speed = 0f);
        var enemy = battle.Enemy(1f, 6f, enemy =>
        {
            enemy.speed = 0f;
            // Chances of 1 and 0 make the draws certain. Two sure drops must both appear, so one
            // success does not end the list, and the entry without an item must be passed over
            // without an error.
            enemy.itemDrops =
            [
                new ItemChance { itemToDrop = coin, dropChance = 1f },
                new ItemChance { itemToDrop = gem, dropChance = 1f },
                new ItemChance { itemToDrop = never, dropChance = 0f },
                new ItemChance { dropChance = 1f },
            ];
            enemy.deathEffect = blast;
            enemy.validTargets = HobLayers.UnitsMask | HobLayers.GroundMask;
        });
        battle.Step();

        enemy.health = 0;
        battle.Step(2);

        Assert.Equal(1, battle.Field.Count("Coin"));
        Assert.Equal(1, battle.Field.Count("Gem"));
        // Zero here also shows that Count leaves the template itself out.
        Assert.Equal(0, battle.Field.Count("Never"));
        var effect = battle.World.Objects.Find("Blast")!;
        Assert.Equal(HobLayers.UnitsMask | HobLayers.GroundMask, effect.GetComponent<Shot>()!.validTargets);
        Assert.Equal(new Vector3(1f, 0f, 6f), effect.Transform.Position);
    }
}
