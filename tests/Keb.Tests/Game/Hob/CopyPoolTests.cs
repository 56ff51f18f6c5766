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
        var original = template.GetComponent<Shot>()!;
        foreach (var field in typeof(Shot).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            Assert.True(Equals(field.GetValue(original), field.GetValue(shot)), $"{field.Name} kept {field.GetValue(shot)} from its last life");
        }

        shot.validTargets = HobLayers.EnemiesMask;
        battle.Seconds(0.6f);
        Assert.Equal(90, second.health);
        Assert.Equal(70, first.health);
    }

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
}
