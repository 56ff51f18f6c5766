/*
 * Takes shots, splashes, sticky blobs and coins from the scene's copy pool, lets them end one life
 * and takes them again. A finished copy is switched off rather than destroyed, so reuse shows as
 * the very same object coming back. The tests give the first life values unlike the template's,
 * then look for traces of them in the second. Shots, splashes and coins are taken from the pool
 * directly, while blobs arrive through a shot that touches an enemy.
 */
using System.Numerics;
using System.Reflection;
using Keb.Game.Hob;
using Keb.Platform.Core;
using Keb.Platform.Physics;

namespace Keb.Tests.Game.Hob;

/// <summary>Shots and their splashes come back from the scene's pool for new lives, carrying nothing from the last one.</summary>
public sealed class CopyPoolTests : IDisposable
{
    private readonly BattleField battle = new();

    public void Dispose() => battle.Dispose();

    private SceneObject Splash() => battle.Field.Template<DestroyAfter>("Splash", after => after.destroyAfter = 0.2f);

    /// <summary>
    /// The 3 seconds of removeAfter outlast the 0.6 seconds a life gets in the test, so a shot that
    /// is gone by then ended by hitting. The valid targets are left to the taker.
    /// </summary>
    private SceneObject Seed(SceneObject splash)
    {
        var template = new SceneObject(battle.World, "Seed") { Layer = HobLayers.Shots };
        template.AddComponent<SphereCollider3D>(ball => (ball.IsTrigger, ball.Radius) = (true, 0.2f));
        template.AddComponent<Rigidbody3D>();
        template.AddComponent<RowDrawOrder>(draw => draw.offset = 60);
        template.AddComponent<Shot>(shot => (shot.speed, shot.damage, shot.pushBack, shot.removeAfter, shot.hitEffect) = (4f, 10f, 0f, 3f, splash));
        return template.MakeTemplate();
    }

    [Fact]
    public void A_shot_that_hit_comes_back_with_its_template_s_values_unspent_where_it_is_sent_and_hurts_again()
    {
        var first = battle.Enemy(2f, 3f, enemy => enemy.speed = 0f);
        var second = battle.Enemy(4f, 3f, enemy => enemy.speed = 0f);
        var splash = Splash();
        var template = Seed(splash);
        var pool = battle.World.Copies;

        var made = pool.Take(template, new Vector3(2f, 0.5f, 2f), Quaternion.Identity);
        var shot = made.GetComponent<Shot>()!;
        (shot.validTargets, shot.homing, shot.homingTarget, shot.speed, shot.damage) = (HobLayers.EnemiesMask, true, first.Transform, 6f, 30f);
        made.Transform.LocalScale = new Vector3(3f);
        // At speed 6 the one unit to the enemy takes at most 0.17 seconds. The 30 damage set on
        // this copy leaves 70 of 100; the template's 10 would leave 90.
        battle.Seconds(0.6f);
        Assert.Equal(70, first.health);
        Assert.False(made.ActiveSelf);
        Assert.True(shot.IsSpent);

        var again = pool.Take(template, new Vector3(4f, 0.5f, 1.5f), Quaternion.Identity);

        Assert.Same(made, again);
        Assert.True(again.ActiveSelf);
        Assert.False(shot.IsSpent);
        Assert.True(shot.Enabled);
        Assert.Equal(new Vector3(4f, 0.5f, 1.5f), again.Transform.Position);
        Assert.Equal(template.Transform.LocalScale, again.Transform.LocalScale);
        // Reflection compares the public fields, so one added to Shot later is covered without a
        // change here. No frame has run since the take, so the reset must be complete when Take
        // returns.
        var original = template.GetComponent<Shot>()!;
        foreach (var field in typeof(Shot).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            Assert.True(Equals(field.GetValue(original), field.GetValue(shot)), $"{field.Name} kept {field.GetValue(shot)} from its last life");
        }

        // The reset cleared the targets as well, so they are set again. At the template's speed of
        // 4 the 1.5 units take at most 0.38 seconds, and its damage of 10 leaves 90.
        shot.validTargets = HobLayers.EnemiesMask;
        battle.Seconds(0.6f);
        Assert.Equal(90, second.health);
        Assert.Equal(70, first.health);
    }

    /// <summary>
    /// A splash lives 0.2 seconds. After 0.5 seconds the first is free and serves again, so one is
    /// made; after 0.05 seconds it is still showing, so the pool has to make a second.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(0.05f, 2)]
    public void A_splash_is_reused_once_it_is_gone_and_not_before(float apart, int splashesMade)
    {
        var splash = Splash();
        var pool = battle.World.Copies;

        var first = pool.Take(splash, new Vector3(1f, 0f, 1f), Quaternion.Identity);
        battle.Seconds(apart);
        var second = pool.Take(splash, new Vector3(2f, 0f, 2f), Quaternion.Identity);
        battle.Step();

        Assert.Equal(splashesMade, battle.Field.Made("Splash"));
        Assert.Equal(splashesMade == 1, ReferenceEquals(first, second));
        Assert.True(second.ActiveSelf);
        battle.Seconds(0.3f);
        Assert.Equal(0, battle.Field.Count("Splash"));
    }
    /// <summary>
    /// The shot stands still on the enemy's own spot and touches it without flying. With no damage
    /// or push of its own, any health lost comes from the blob.
    /// </summary>
    private void StickyShot(float x, float z, SceneObject blob)
    {
        var made = battle.Field.Make("Sticky shot", new Vector3(x, 0.5f, z));
        made.Layer = HobLayers.Shots;
        made.AddComponent<SphereCollider3D>(ball => (ball.IsTrigger, ball.Radius) = (true, 0.2f));
        made.AddComponent<Rigidbody3D>();
        made.AddComponent<Shot>(shot => (shot.speed, shot.damage, shot.pushBack, shot.validTargets, shot.sticky) = (0f, 0f, 0f, HobLayers.EnemiesMask, blob));
    }

    [Fact]
    public void A_blob_that_let_go_leaves_its_enemy_free_for_a_new_one_and_comes_back_as_a_new_blob_on_another()
    {
        var blob = battle.Field.Template<Sticky>("Blob", sticky => (sticky.stickTime, sticky.attackDelay, sticky.damage, sticky.freeze) = (1f, 0.6f, 5f, true));
        var first = battle.Enemy(2f, 3f, enemy => enemy.speed = 0f);
        var second = battle.Enemy(4f, 3f, enemy => enemy.speed = 0f);
        battle.Step();
        StickyShot(2f, 3f, blob);
        battle.Step(3);
        var stuck = first.attachedSticky!;
        Assert.False(first.Enabled);

        battle.Seconds(1.1f);
        // The pooled blob still exists after letting go, so the enemy's reference has to be
        // cleared; it would not go dead by itself.
        Assert.Null(first.attachedSticky);
        Assert.True(first.Enabled);
        Assert.False(stuck.ActiveSelf);
        var firstHealth = first.health;

        StickyShot(4f, 3f, blob);
        battle.Step(3);
        Assert.Same(stuck, second.attachedSticky);
        Assert.Same(second.Transform, stuck.Transform.Parent);
        Assert.Same(second.Transform, stuck.GetComponent<Sticky>()!.stuckTo);
        Assert.False(second.Enabled);
        // Hits are 0.6 seconds apart. A timer left about 0.4 seconds full by the first life would
        // strike after 0.2 seconds and fail the check at 0.5.
        battle.Seconds(0.5f);
        Assert.Equal(100, second.health);
        battle.Seconds(0.2f);
        Assert.Equal(95, second.health);

        // The blob on the second enemy has used only about 0.7 of its 1 second, so it is not free
        // and the first enemy must get another.
        StickyShot(2f, 3f, blob);
        battle.Step(3);
        Assert.NotNull(first.attachedSticky);
        Assert.NotSame(stuck, first.attachedSticky);
        Assert.Equal(firstHealth, first.health);
    }

    [Fact]
    public void A_collected_coin_comes_back_uncollected_for_its_full_time_and_blinks_its_own_pictures_once_each()
    {
        var coin = battle.Field.Template<Money>("Coin", money => money.removeAfter = 3f);
        var picture = new SceneObject(battle.World, "Face");
        picture.Transform.SetParent(coin.Transform);
        picture.AddComponent<Keb.Platform.Rendering.SpriteRenderer>();
        var drop = battle.Field.Make("Drop-off", new Vector3(0f, 0f, 0f));
        var pool = battle.World.Copies;

        var used = pool.Take(coin, new Vector3(0.2f, 0f, 0.2f), Quaternion.Identity);
        var money = used.GetComponent<Money>()!;
        battle.Step();
        (money.collected, money.dropoff) = (true, drop);
        // The coin lies close to the drop-off, so five frames are enough for a collected one to
        // arrive and be switched off.
        battle.Step(5);
        Assert.False(used.ActiveSelf);

        var again = pool.Take(coin, new Vector3(5f, 0f, 5f), Quaternion.Identity);
        Assert.Same(used, again);
        Assert.False(money.collected);
        Assert.Null(money.dropoff);
        battle.Seconds(1.5f);
        Assert.True(again.ActiveSelf);
        Assert.Equal(new Vector3(5f, 0f, 5f), again.Transform.Position);
        var face = again.Transform.Children[0].Object.GetComponent<Keb.Platform.Rendering.SpriteRenderer>()!;
        var seen = new HashSet<bool>();
        // Both values of Enabled must turn up for the set to reach two. A picture listed twice
        // after reuse could be toggled twice in one blink and seem not to change.
        for (var i = 0; i < 40; i++)
        {
            battle.Step();
            seen.Add(face.Enabled);
        }
        Assert.Equal(2, seen.Count);
        // The waits of 1.5 and 1 seconds need the 40 frames to add at least 0.5 seconds to pass
        // the coin's 3, so a frame must last 0.0125 seconds or more.
        battle.Seconds(1f);
        Assert.False(again.ActiveSelf);
    }
}
