/*
 * Puts a sticky blob, an attribute changer or a hurt flash on an enemy and follows the enemy's
 * health, speed, clip and colour as time is stepped. These helpers act on the enemy from outside:
 * the blob finds it through stuckTo, and the other two sit on its own object. Tests often write
 * health or healthLost directly in place of a real hit, then step one frame for the helper to
 * notice.
 */
using Keb.Game.Hob;
using Keb.Platform.Animation;
using Keb.Platform.Core;

namespace Keb.Tests.Game.Hob;

/// <summary>What happens to an enemy under a sticky blob and under its attribute changer.</summary>
public sealed class EnemyChangeTests : IDisposable
{
    // Frames that binary floats hold exactly, so that once-a-second timers fill on the frame they should.
    private readonly BattleField battle = new(frameSeconds: 1f / 64f);

    public void Dispose() => battle.Dispose();

    /// <summary>
    /// The blob becomes a child of the enemy and is told whom it holds, but the enemy is not told
    /// of the blob. A test that needs attachedSticky sets it itself.
    /// </summary>
    private Sticky Stick(Enemy enemy, Action<Sticky>? setUp = null)
    {
        var blob = battle.Field.Make("Blob", enemy.Transform.Position, enemy.Object);
        return blob.AddComponent<Sticky>(sticky =>
        {
            sticky.stuckTo = enemy.Transform;
            setUp?.Invoke(sticky);
        });
    }

    /// <summary>
    /// Damage is cut to a whole number at each hit, not on the total: 1.9 takes 1 three times and
    /// so 3, where cutting the sum of 5.7 would take 5.
    /// </summary>
    [Theory]
    [InlineData(1f, 3)]
    [InlineData(1.9f, 3)]
    [InlineData(3f, 9)]
    public void A_blob_hurts_its_enemy_every_second_for_three_seconds_by_the_whole_part_of_its_damage(float damage, int lost)
    {
        var enemy = battle.Enemy(2f, 6f, enemy => enemy.speed = 0.5f);
        var blob = Stick(enemy, sticky => sticky.damage = damage);
        enemy.attachedSticky = blob.Object;

        battle.Seconds(1.5f);
        // Only the hit at one second has fallen by now, a third of the whole loss.
        Assert.Equal(100 - (lost / 3), enemy.health);
        battle.Seconds(2f);

        Assert.Equal(100 - lost, enemy.health);
        Assert.False(blob.Object.Exists());
        Assert.False(enemy.attachedSticky.Exists());
        // At speed 0.5 the enemy covers about 1.75 units in 3.5 seconds, so passing 1.5 shows that
        // a blob without freeze does not slow it.
        Assert.True(enemy.Transform.Position.Z < 6f - 1.5f);
    }

    [Fact]
    public void A_freezing_blob_holds_its_enemy_and_its_clip_still_and_then_lets_it_walk_on()
    {
        var enemy = battle.Enemy(2f, 6f, enemy => enemy.speed = 1f, clips: BattleField.Clip("walk", 0.5f, loop: true));
        battle.Step(2);
        var player = enemy.GetComponent<AnimationPlayer>()!;
        Assert.True(player.IsPlayingClip("walk"));

        Stick(enemy, sticky => (sticky.freeze, sticky.stickTime) = (true, 2f));
        battle.Step(2);
        var held = enemy.Transform.Position.Z;
        Assert.False(enemy.Enabled);
        Assert.False(player.IsPlaying);

        // Two frames and 1.8 seconds stay short of the 2 seconds of sticking. The next 0.4 leave
        // about 0.2 seconds to walk at speed 1, enough to pass the 0.1 checked below.
        battle.Seconds(1.8f);
        Assert.Equal(held, enemy.Transform.Position.Z);
        battle.Seconds(0.4f);

        Assert.True(enemy.Enabled);
        Assert.True(player.IsPlayingClip("walk"));
        Assert.True(enemy.Transform.Position.Z < held - 0.1f);
    }

    [Fact]
    public void A_blob_on_an_enemy_that_is_gone_hurts_nothing_and_goes_with_it()
    {
        var enemy = battle.Enemy(2f, 6f);
        var blob = Stick(enemy);
        battle.Step();

        enemy.Object.Destroy();
        // The wait runs past the one-second mark where a hit would have been due, so a blob still
        // working on the lost enemy would show up here.
        battle.Seconds(1.5f);

        Assert.False(blob.Object.Exists());
    }

    [Fact]
    public void Each_share_of_damage_makes_the_enemy_faster_quicker_and_harder_hitting_as_often_as_it_may()
    {
        var enemy = battle.Enemy(2f, 6f, enemy => (enemy.speed, enemy.attackDelay, enemy.damage) = (0.2f, 2f, 10f),
            clips: [BattleField.Clip("walk", 0.5f, loop: true), BattleField.Clip("run", 0.5f, loop: true)]);
        var changer = enemy.Object.AddComponent<ChangeAttribute>(change => (change.repeat, change.specialAnimation) = (2, "run"));
        battle.Step();

        // A share is 20 of the enemy's 100 health. One change doubles speed and damage, halves the
        // attack delay and uses up one repeat.
        changer.healthLost = 20f;
        battle.Step();
        Assert.Equal((0.4f, 1f, 20f), (enemy.speed, enemy.attackDelay, enemy.damage));
        Assert.Equal("run", enemy.walkAnimation);
        Assert.True(enemy.GetComponent<AnimationPlayer>()!.IsPlayingClip("run"));
        Assert.Equal(0f, changer.healthLost);

        // A loss of 45 holds two shares but brings only one change, and the 25 left over are
        // dropped, not saved for the next.
        changer.healthLost = 45f;
        battle.Step();
        Assert.Equal((0.8f, 0.5f, 40f), (enemy.speed, enemy.attackDelay, enemy.damage));
        Assert.Equal(0f, changer.healthLost);

        // Both repeats are spent, so even a full 100 leaves the speed at 0.8.
        changer.healthLost = 100f;
        battle.Step();
        Assert.Equal(0.8f, enemy.speed);
        Assert.Equal(0, changer.repeat);
    }

    /// <summary>
    /// Each row breaks one condition and keeps the others: no repeats, health at zero, health below
    /// zero, and a loss just under the share of 20.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 50f)]
    [InlineData(3, 0, 50f)]
    [InlineData(3, -4, 50f)]
    [InlineData(3, 100, 19.9f)]
    public void Nothing_changes_without_repeats_on_a_dead_enemy_or_short_of_the_share(int repeat, int health, float lost)
    {
        var enemy = battle.Enemy(2f, 6f, enemy => enemy.speed = 0.2f);
        var changer = enemy.Object.AddComponent<ChangeAttribute>(change => change.repeat = repeat);
        battle.Step();

        enemy.health = health;
        changer.healthLost = lost;
        battle.Step();

        Assert.Equal(0.2f, enemy.speed);
        // The loss stays on the counter, since only a change clears it.
        Assert.Equal(lost, changer.healthLost);
    }

    [Fact]
    public void A_hurt_zombie_blushes_for_a_moment_and_a_frozen_one_too()
    {
        var enemy = battle.Enemy(2f, 6f, enemy => enemy.speed = 0f);
        var body = battle.Field.Make("Body", enemy.Transform.Position, enemy.Object).AddComponent<Keb.Platform.Rendering.SpriteRenderer>();
        enemy.Object.AddComponent<HurtFlash>(flash => flash.body = body);
        // These frames let the flash see the full health first, so that the drop below counts as a
        // loss.
        battle.Step(2);

        enemy.health -= 5;
        battle.Step();
        Assert.Equal(HurtFlash.Blush, body.Color);
        battle.Seconds(HurtFlash.Seconds + 0.05f);
        Assert.Equal(Keb.Platform.Rendering.Color.White, body.Color);

        // A freezing blob disables the Enemy component but not its object, so the flash beside it
        // must keep watching the health.
        enemy.Enabled = false;
        enemy.health -= 5;
        battle.Step();
        Assert.Equal(HurtFlash.Blush, body.Color);
    }
}
