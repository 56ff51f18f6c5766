/*
 * Checks when a weapon fires, what it aims at and what it hands to its shots, by recording the
 * game times at which shots appear. Gun builds a weapon whose shot is a Pea, a resting shot that
 * soon vanishes, so spent peas may be kept and reused. ShotTimes therefore watches for two things,
 * new Shot components and the reuse counter, and needs both to see each firing. AssertTimes
 * compares the result with the expected schedule, while other tests step until a condition holds.
 */
using System.Numerics;
using Keb.Game.Hob;
using Keb.Platform.Core;

namespace Keb.Tests.Game.Hob;

public sealed class WeaponTests : IDisposable
{
    private const float Frame = 1f / 64f;

    private readonly BattleField battle = new(frameSeconds: Frame);

    /// <summary>How many times a kept copy of a pea has been taken back for a new shot.</summary>
    private int reusedPeas;

    public void Dispose() => battle.Dispose();

    private SceneObject Pea(Action<Shot>? setUp = null)
    {
        var pea = battle.Field.Template<Shot>("Pea", shot =>
        {
            (shot.speed, shot.removeAfter) = (0f, 0.1f);
            setUp?.Invoke(shot);
        });
        // The counter sits on the template, so the copies carry it and report back to this test.
        // Without it a reused pea would go unseen, since its Shot is one that ShotTimes already
        // knows.
        pea.AddComponent<ReuseCounter>(counter => counter.reused = () => reusedPeas++);
        return pea;
    }

    /// <summary>Tells the test each time a kept copy of its template is taken back.</summary>
    private sealed class ReuseCounter : Component, IRearmable
    {
        public Action? reused;

        public void Rearm(SceneObject template) => reused?.Invoke();
    }

    private Weapon Gun(Vector3 at, Action<Weapon>? setUp = null)
    {
        var holder = battle.Field.Make("Gun", at);
        return holder.AddComponent<Weapon>(weapon =>
        {
            weapon.shot = Pea();
            weapon.validTargets = HobLayers.EnemiesMask;
            // Runs last, so a test can replace the pea or the targets as well as set the timings.
            setUp?.Invoke(weapon);
        });
    }

    /// <summary>Game times (from now) at which shots were made, new or reused, over <paramref name="seconds"/>.</summary>
    private List<double> ShotTimes(float seconds)
    {
        var start = battle.World.Time.Time;
        var times = new List<double>();
        var shots = new List<Shot>();
        battle.World.Objects.FindComponents(shots);
        // Shots that exist before the run start out as seen, so they are not counted as fired in
        // it.
        var seen = new HashSet<Shot>(shots);
        var frames = (int)MathF.Ceiling(seconds / Frame);
        for (var i = 0; i < frames; i++)
        {
            var reusedBefore = reusedPeas;
            battle.Step();
            // The counter may rise by more than one in a frame, and each rise gets its own entry
            // at that frame's time.
            for (var r = reusedBefore; r < reusedPeas; r++)
            {
                times.Add(battle.World.Time.Time - start);
            }
            for (var k = 0; k < battle.World.Objects.Count; k++)
            {
                // Templates hold a Shot too and are passed over. Add returns true only for a Shot
                // not met before, so each new one is recorded once however long it stays.
                if (battle.World.Objects[k] is { IsTemplate: false } made && made.GetComponent<Shot>() is { } shot && seen.Add(shot))
                {
                    times.Add(battle.World.Time.Time - start);
                }
            }
        }
        return times;
    }

    /// <summary>The shots came at these times, each within a few frames (the weapon acts on the frame after a timer fills, and each filling adds one).</summary>
    private static void AssertTimes(double[] expected, List<double> actual)
    {
        Assert.Equal(expected.Length, actual.Count);
        for (var i = 0; i < expected.Length; i++)
        {
            // The tolerance of 0.08 s is about five frames of 1/64 s.
            Assert.Equal(expected[i], actual[i], 0.08);
        }
    }

    [Fact]
    public void A_weapon_rests_before_its_first_shot_and_then_fires_once_a_rest_and_a_shot_delay()
    {
        battle.Enemy(2f, 5f, enemy => enemy.speed = 0f);
        Gun(new Vector3(2f, 0f, 1f));

        var times = ShotTimes(10.2f);
        // The rest takes 3 s and the shot delay 0.5 s, so the first shot comes at 3.0 and the
        // others 3.5 s apart.
        AssertTimes([3.0, 6.5, 10.0], times);
    }

    [Fact]
    public void A_burst_fires_its_shots_a_shot_delay_apart_then_rests_and_the_next_burst_waits_a_shot_delay()
    {
        battle.Enemy(2f, 5f, enemy => enemy.speed = 0f);
        Gun(new Vector3(2f, 0f, 1f), weapon => (weapon.shotsPerBurst, weapon.burstDelay) = (3, 2f));

        var times = ShotTimes(6f);

        // After a rest of 2 s the three shots come 0.5 s apart. The next burst starts a rest and a
        // shot delay after the last of them: 3.0 + 2.0 + 0.5 = 5.5.
        AssertTimes([2.0, 2.5, 3.0, 5.5], times);
    }

    [Fact]
    public void Nothing_in_reach_means_no_shot_and_a_weapon_without_range_fires_at_its_own_place_every_rest()
    {
        battle.Enemy(2f, 9.5f, enemy => enemy.speed = 0f);
        Gun(new Vector3(2f, 0f, 1f));
        // The enemy is 8.5 away. Within 8 s a weapon with a target would have fired at 3.0 and
        // 6.5, so the empty list means that it found none.
        Assert.Empty(ShotTimes(8f));

        // The pea lasts 5 s, so the one fired at 3.0 still exists at 7.5 s, when its target is
        // read.
        var mine = Gun(new Vector3(4f, 0f, 1f), weapon => (weapon.range, weapon.shot) = (0f, Pea(shot => (shot.homing, shot.removeAfter) = (true, 5f))));
        var times = ShotTimes(7.5f);
        AssertTimes([3.0, 6.5], times);
        Assert.Same(mine.Transform, battle.World.Objects.Find("Pea")?.GetComponent<Shot>()?.homingTarget);
    }

    [Fact]
    public void Once_the_target_is_gone_the_burst_ends_and_the_weapon_rests_again()
    {
        var enemy = battle.Enemy(2f, 5f, enemy => enemy.speed = 0f);
        var gun = Gun(new Vector3(2f, 0f, 1f), weapon => (weapon.shotsPerBurst, weapon.burstDelay) = (3, 2f));
        // Shots at 2.0 and 2.5 have been fired, and the third, due at 3.0, is still to come when
        // the enemy goes.
        Assert.Equal(2, ShotTimes(2.6f).Count);

        enemy.Object.Destroy();
        battle.Step();
        Assert.Null(gun.Target);
        Assert.Empty(ShotTimes(5f));
    }

    [Fact]
    public void Each_muzzle_fires_its_own_shot_and_only_the_last_one_waits_for_the_attack_clip()
    {
        battle.Enemy(2f, 5f, enemy => enemy.speed = 0f);
        // A lifetime of 2 s keeps the first pea alive while the last one waits out its 0.4 s.
        var gun = Gun(new Vector3(2f, 0f, 1f), weapon => (weapon.burstDelay, weapon.attackAnimationTime, weapon.shot) = (0.5f, 0.4f, Pea(shot => shot.removeAfter = 2f)));
        gun.muzzle =
        [
            battle.Field.Make("Upper", new Vector3(1.9f, 0f, 1.2f), gun.Object).Transform,
            battle.Field.Make("Lower", new Vector3(2.1f, 0f, 1.2f), gun.Object).Transform,
        ];

        Assert.True(battle.Field.Host.StepUntil(() => battle.Field.Made("Pea") == 2, 200));
        // Both peas have been made, but Count leaves out the one still held back for the clip.
        Assert.Equal(1, battle.Field.Count("Pea"));
        battle.Seconds(0.45f);
        Assert.Equal(2, battle.Field.Count("Pea"));
        var shots = new List<Shot>();
        battle.World.Objects.FindComponents(shots);
        // The pea template sets no targets of its own here, so the mask must have come from the
        // weapon.
        Assert.All(shots, shot => Assert.Equal(HobLayers.EnemiesMask, shot.validTargets));
    }

    [Fact]
    public void A_one_shot_weapon_is_removed_when_its_shot_appears()
    {
        battle.Enemy(2f, 5f, enemy => enemy.speed = 0f);
        var gun = Gun(new Vector3(2f, 0f, 1f), weapon => (weapon.burstDelay, weapon.oneShot, weapon.attackAnimationTime) = (0.2f, true, 0.4f));

        Assert.True(battle.Field.Host.StepUntil(() => battle.Field.Made("Pea") == 1, 200));
        var fired = battle.World.Time.Time;
        Assert.Equal(0, battle.Field.Count("Pea"));
        Assert.True(battle.Field.Host.StepUntil(() => battle.Field.Count("Pea") == 1, 200));
        // The shot is made at once and appears 0.4 s later, give or take about two frames. The
        // weapon has to outlast that wait, and is gone one step after the shot shows.
        Assert.Equal(0.4, battle.World.Time.Time - fired, 0.03);
        battle.Step();
        Assert.False(gun.Object.Exists());
    }

    [Fact]
    public void A_mirrored_weapon_on_an_enemy_looks_back_along_its_lane_toward_the_units()
    {
        var unit = battle.Unit(2f, 1f);
        var holder = battle.Field.Make("Spitter", new Vector3(2f, 0f, 5f));
        holder.Transform.Rotation = BattleField.TowardUnits;
        // A half turn about z reverses x and y, and the scale of -1 on y turns y back, so only x
        // ends up mirrored. Forward runs along z and is untouched, so the weapon must still find
        // the unit down its lane.
        holder.Transform.EulerAngles = holder.Transform.EulerAngles with { Z = 180f };
        holder.Transform.LocalScale = new Vector3(1f, -1f, 1f);
        var gun = holder.AddComponent<Weapon>(weapon => (weapon.shot, weapon.validTargets, weapon.burstDelay) = (Pea(), HobLayers.UnitsMask, 0.1f));
        gun.muzzle = [battle.Field.Make("Mouth", new Vector3(2f, 0.3f, 4.8f), holder).Transform];

        Assert.True(battle.Field.Host.StepUntil(() => gun.Target is not null, 100));
        Assert.Same(unit.Object, gun.Target);
    }
}
