/*
 * Checks how a shot moves, hits, homes, leaves effects and expires, by running a small battle and
 * reading back health, positions and object counts. Most tests place resting enemies or units,
 * call Fire to put a shot near them, step the clock and then assert. The battle is the state that
 * the methods share, and xUnit builds a new instance of the class for each test, so nothing
 * carries over between them. The beam test builds its shot by hand, since a beam strikes without a
 * collider or a body.
 */
using System.Numerics;
using Keb.Game.Hob;
using Keb.Platform.Core;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;

namespace Keb.Tests.Game.Hob;

public sealed class ShotTests : IDisposable
{
    private readonly BattleField battle = new();

    public void Dispose() => battle.Dispose();

    /// <summary>A shot standing at (x, 0.5, z), flying toward +z at <paramref name="speed"/>, with a body so that it meets what it overlaps.</summary>
    private Shot Fire(float x, float z, Action<Shot>? setUp = null, float speed = 0f, float size = 0.2f)
    {
        var made = battle.Field.Make("Shot", new Vector3(x, 0.5f, z));
        made.Layer = HobLayers.Shots;
        made.AddComponent<SphereCollider3D>(ball => (ball.IsTrigger, ball.Radius) = (true, size));
        made.AddComponent<Rigidbody3D>();
        return made.AddComponent<Shot>(shot =>
        {
            (shot.speed, shot.validTargets) = (speed, HobLayers.EnemiesMask | HobLayers.UnitsMask);
            // Runs after the defaults are written, so a test can replace them, as the
            // straight-flight test does with validTargets.
            setUp?.Invoke(shot);
        });
    }

    [Theory]
    [InlineData(5.9f, 5, 5.9f)]
    [InlineData(5f, 5, 5f)]
    [InlineData(0.5f, 0, 0.5f)]
    public void A_hit_takes_the_whole_part_of_the_damage_from_an_enemy_or_a_unit_and_all_of_it_counts_toward_a_change(float damage, int taken, float counted)
    {
        var enemy = battle.Enemy(2f, 3f, enemy => enemy.speed = 0f);
        var changer = enemy.Object.AddComponent<ChangeAttribute>(change => change.healthLoss = 100f);
        var unit = battle.Unit(4f, 3f);
        // Each shot starts 0.5 short of its target's centre and covers 2 a second, so it gets
        // there well within the 1 s run below.
        Fire(2f, 2.5f, shot => shot.damage = damage, speed: 2f);
        Fire(4f, 2.5f, shot => shot.damage = damage, speed: 2f);

        battle.Seconds(1f);

        // A damage of 5.9 leaves 95 health while the ChangeAttribute counts the full 5.9. A damage
        // of 0.5 takes no health, yet it still counts as 0.5 and still uses up the shot.
        Assert.Equal(100 - taken, enemy.health);
        Assert.Equal(counted, changer.healthLost, 0.001f);
        Assert.Equal(100f - taken, unit.health);
        Assert.Equal(0, battle.Field.Count("Shot"));
    }

    [Fact]
    public void A_shot_flies_straight_along_its_own_forward_and_hurts_only_layers_it_is_told()
    {
        var unit = battle.Unit(2f, 4f);
        var shot = Fire(2f, 2f, shot => shot.validTargets = HobLayers.EnemiesMask, speed: 2f);

        battle.Seconds(0.5f);
        // Half a second at 2 a second takes the shot from z = 2 to 3. The further second carries
        // it to z = 5, through the unit at z = 4, whose layer is not in validTargets.
        Assert.Equal(3f, shot.Transform.Position.Z, 0.05f);
        battle.Seconds(1f);

        Assert.Equal(100f, unit.health);
        Assert.True(shot.Object.Exists());
    }

    [Fact]
    public void A_spent_shot_hurts_no_more_in_the_later_physics_steps_of_a_fast_frame()
    {
        var enemy = battle.Enemy(2f, 3f, enemy => enemy.speed = 0f);
        battle.Step();
        // At triple time one frame holds several physics steps. The shot has speed 0 and rests on
        // the enemy, so it would hit again in the later steps if it stayed live; 90 shows that its
        // 10 was taken once.
        battle.World.Time.TimeScale = 3f;

        Fire(2f, 3f, shot => shot.damage = 10f);
        battle.Step(3);

        Assert.Equal(90, enemy.health);
    }

    [Fact]
    public void A_shot_over_two_enemies_in_one_step_hurts_both_before_it_goes()
    {
        var first = battle.Enemy(2f, 3f, enemy => enemy.speed = 0f);
        var second = battle.Enemy(2.3f, 3f, enemy => enemy.speed = 0f);
        battle.Step();

        // The shot's centre is 0.15 from each enemy's and its radius is 0.2, so it overlaps both
        // in the same step. Being spent must therefore not cut off the second hit of that step.
        Fire(2.15f, 3f, shot => shot.damage = 10f);
        battle.Step(3);

        Assert.Equal(90, first.health);
        Assert.Equal(90, second.health);
    }

    [Fact]
    public void A_piercing_shot_hurts_at_every_physics_step_and_pushes_back_along_z()
    {
        var enemy = battle.Enemy(2f, 3f, enemy => enemy.speed = 0f);
        battle.Step();
        // The radius of 3 keeps the enemy inside the shot while it is pushed from z = 3 to 2, so
        // the hits do not stop part of the way.
        Fire(2f, 3f, shot => (shot.damage, shot.dieOnHit, shot.pushBack) = (1f, false, -1f), size: 3f);

        battle.Seconds(1f);

        Assert.Equal(2f, enemy.Transform.Position.Z, 0.05f);
        // One damage at each physics step comes to about 50 over the second; the range allows two
        // steps either way.
        Assert.InRange(enemy.health, 48, 52);
    }

    [Fact]
    public void What_a_shot_hits_turns_red()
    {
        var enemy = battle.Enemy(2f, 3f, enemy => enemy.speed = 0f);
        var look = enemy.Object.AddComponent<SpriteRenderer>();
        battle.Step();
        Fire(2f, 3f);

        battle.Step(3);

        Assert.Equal(Color.Red, look.Material.GetColor(Material.MainColorName));
    }

    [Fact]
    public void A_sticky_shot_leaves_one_blob_on_an_enemy_and_none_on_a_unit()
    {
        // A stickTime of 10 s outlasts the few steps run here, so no blob can expire and hide a
        // second one from the count.
        var blob = battle.Field.Template<Sticky>("Blob", sticky => sticky.stickTime = 10f);
        var enemy = battle.Enemy(2f, 3f, enemy => enemy.speed = 0f);
        var unit = battle.Unit(4f, 3f);
        battle.Step();

        Fire(2f, 3f, shot => shot.sticky = blob);
        Fire(4f, 3f, shot => shot.sticky = blob);
        battle.Step(3);
        // This shot meets an enemy that already carries a blob, and the count must stay at 1.
        Fire(2f, 3f, shot => shot.sticky = blob);
        battle.Step(3);

        Assert.Equal(1, battle.Field.Count("Blob"));
        var stuck = enemy.attachedSticky!;
        Assert.Same(enemy.Transform, stuck.Transform.Parent);
        Assert.Same(enemy.Transform, stuck.GetComponent<Sticky>()!.stuckTo);
        Assert.Equal(0, unit.Transform.ChildCount);
    }

    [Fact]
    public void A_hit_leaves_its_effect_where_the_shot_was_and_a_start_effect_where_it_began()
    {
        var enemy = battle.Enemy(2f, 3f, enemy => enemy.speed = 0f);
        battle.Step();
        Fire(2f, 2.5f, shot =>
        {
            shot.effect = battle.Field.Template<DestroyAfter>("Flash");
            shot.hitEffect = battle.Field.Template<DestroyAfter>("Splat");
        }, speed: 2f);

        battle.Seconds(0.5f);

        // The start effect stays at the firing point, z = 2.5, although the shot itself has moved
        // on by now.
        Assert.Equal(new Vector3(2f, 0.5f, 2.5f), battle.World.Objects.Find("Flash")!.Transform.Position);
        Assert.Equal(1, battle.Field.Count("Splat"));
        Assert.True(enemy.health < 100);
    }

    [Fact]
    public void A_homing_shot_turns_toward_its_target_as_it_flies_and_one_that_looks_faces_it_at_once()
    {
        var enemy = battle.Enemy(4f, 4f, enemy => enemy.speed = 0f);
        // The enemy is about 5.7 away, which is some 1.9 s of straight flight at speed 3, so the 3
        // s run below leaves time for the turn.
        var steering = Fire(0f, 0f, shot => (shot.homing, shot.homingTarget, shot.rotateSpeed, shot.damage) = (true, enemy.Transform, 5f, 1f), speed: 3f);
        var looking = Fire(0f, 8f, shot => (shot.homing, shot.homingTarget, shot.lookAtEnemy) = (true, enemy.Transform, true));

        battle.Step(2);
        var toward = Vector3.Normalize(enemy.Transform.Position - looking.Transform.Position);
        // The dot product of two unit vectors is 1 only when they point the same way.
        Assert.Equal(1f, Vector3.Dot(looking.Transform.Forward, toward), 0.001f);

        battle.Seconds(3f);
        Assert.Equal(99, enemy.health);
        Assert.False(steering.Object.Exists());
    }

    [Fact]
    public void A_shot_is_gone_when_its_lifetime_ends()
    {
        var shot = Fire(0f, 0f, shot => shot.removeAfter = 0.5f);

        // The two checks, at 0.45 s and 0.55 s, lie on either side of the 0.5 s lifetime.
        battle.Seconds(0.45f);
        Assert.True(shot.Object.Exists());
        battle.Seconds(0.1f);
        Assert.False(shot.Object.Exists());
    }

    [Fact]
    public void A_beam_strikes_its_target_as_it_appears_reaches_it_with_its_line_and_then_only_shows()
    {
        var enemy = battle.Enemy(2f, 5f, enemy => enemy.speed = 0f);
        var changer = enemy.Object.AddComponent<ChangeAttribute>(change => change.healthLoss = 1000f);
        var zap = battle.Field.Make("Zap", new Vector3(2f, 0.5f, 1f));
        var line = zap.AddComponent<LineRenderer>(line => line.PositionCount = 2);
        var spark = battle.Field.Template<DestroyAfter>("Spark");
        // With no collider, body or speed, this shot can reach the enemy only through
        // homingTarget.
        zap.AddComponent<Shot>(shot => (shot.homing, shot.homingTarget, shot.lookAtEnemy, shot.damage, shot.hitEffect, shot.removeAfter) = (true, enemy.Transform, true, 38.7f, spark, 0.5f));

        battle.Step(2);

        var reach = Vector3.Distance(zap.Transform.Position, enemy.Transform.Position);
        Assert.Equal(100 - 38, enemy.health);
        Assert.Equal(38.7f, changer.healthLost, 0.001f);
        // The line's end is given in the beam's own space. The beam faces its target, so a point
        // straight along local z at the measured distance falls on the enemy.
        Assert.Equal(new Vector3(0f, 0f, reach), line.GetPosition(1));
        Assert.Equal(enemy.Transform.Position, battle.World.Objects.Find("Spark")!.Transform.Position);
        // The Shot is switched off after its strike, so health stays at 62, while the object goes
        // on showing the line until removeAfter: still there after 0.3 s more, gone after 0.6 s.
        Assert.False(zap.GetComponent<Shot>()!.Enabled);
        Assert.Equal(new Vector3(2f, 0.5f, 1f), zap.Transform.Position);

        battle.Seconds(0.3f);
        Assert.Equal(62, enemy.health);
        Assert.True(zap.Exists());
        battle.Seconds(0.3f);
        Assert.False(zap.Exists());
    }
}
