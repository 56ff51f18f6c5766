/*
 * Checks how an EnemyDispenser sends enemies on a schedule, decides that a level is won or lost,
 * stores the result and moves on to another scene. Each test sets one up through Dispenser, which
 * puts it on a tagged controller object, then advances the battle's simulated clock and reads the
 * dispenser, the store and the active scene. The enemies are copies of templates that stand still,
 * and Kill ends one by setting its health to zero. Removal takes further frames, so the steps
 * between a kill and an assertion are part of what is tested.
 */
using System.Numerics;
using Keb.Game.Hob;
using Keb.Game.Hob.Types;
using Keb.Game.Scenes;
using Keb.Platform.Core;
using Keb.Platform.UI;
using Keb.Tests.Game.Lawn;

namespace Keb.Tests.Game.Hob;

public sealed class EnemyDispenserTests : IDisposable
{
    // A frame time that binary floats hold exactly, so that the spawn timer meets its delay on the frame it should.
    private const float Frame = 1f / 64f;

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the battle with its clock and
    /// store is not shared between tests.
    /// </summary>
    private readonly BattleField battle = new(frameSeconds: Frame);

    public EnemyDispenserTests()
    {
        // Both scenes do nothing when loaded, as the tests only ask which one is active. ZuLEVEL99
        // is not registered here, so it can serve as the missing scene in the last test.
        battle.World.Scenes.Register(new TestScene("ZuLEVEL2", _ => { }));
        battle.World.Scenes.Register(new TestScene(HobScenes.StartMenu, _ => { }));
    }

    public void Dispose() => battle.Dispose();

    /// <summary>
    /// Speed is zero so that copies stay where they were spawned: they cannot walk to a defeat
    /// line, and their positions can be compared exactly with a spawn point.
    /// </summary>
    private SceneObject EnemyTemplate(string name)
    {
        var template = new SceneObject(battle.World, name);
        template.AddComponent<Enemy>(enemy => enemy.speed = 0f);
        return template.MakeTemplate();
    }

    private Transform SpawnPoint(float x) => battle.Field.Make("Spawn " + x, new Vector3(x, 0f, 9f)).Transform;

    /// <summary>A second dispenser, switched on, on its own controller object; the battle's switched-off one only counts.</summary>
    private EnemyDispenser Dispenser(Action<EnemyDispenser> setUp)
    {
        // The tag moves from the battle's own controller to the new holder, so a lookup by tag
        // finds this dispenser. Only that controller loses it: after a second call in one test,
        // both holders carry the tag.
        battle.Controller.Tag = SceneObject.Untagged;
        var holder = battle.Field.Make("Level Controller");
        holder.Tag = Enemy.GameControllerTag;
        return holder.AddComponent<EnemyDispenser>(dispenser =>
        {
            dispenser.nextLevel = "ZuLEVEL2";
            // setUp runs after these defaults, so a test can replace them or leave them as they
            // are. Index 1 is the middle point, at x = 2.
            dispenser.spawnPoints = [SpawnPoint(1f), SpawnPoint(2f), SpawnPoint(3f)];
            setUp(dispenser);
        });
    }

    /// <summary>
    /// Health of zero does not remove the enemy at once. Step the battle before killing another of
    /// the same name, or Find may return the same one again. The name must belong to a living
    /// enemy, because a null result throws here.
    /// </summary>
    private void Kill(string name)
    {
        var enemy = battle.World.Objects.Find(name)!.GetComponent<Enemy>()!;
        enemy.health = 0;
    }

    /// <summary>Steps frame by frame for <paramref name="seconds"/>, noting the game time of every new copy of the named templates.</summary>
    private List<(string Name, double Time)> WatchSpawns(float seconds, params string[] names)
    {
        var seen = new List<(string, double)>();
        var counts = new int[names.Length];
        // Rounding up makes sure the whole time is covered: 29 s at 1/64 s a frame gives 1856
        // frames.
        var frames = (int)MathF.Ceiling(seconds / battle.Field.Host.FrameSeconds);
        for (var frame = 0; frame < frames; frame++)
        {
            battle.Step();
            for (var i = 0; i < names.Length; i++)
            {
                var count = battle.Field.Count(names[i]);
                // Two copies that appear in one frame are noted as two entries with the same time.
                // Between different names in one frame, the order is that of the names argument,
                // not the order of spawning.
                for (var extra = counts[i]; extra < count; extra++)
                {
                    seen.Add((names[i], battle.World.Time.Time));
                }
                // The count is stored even when it has fallen, so a copy that comes after a
                // removal is still seen as new.
                counts[i] = count;
            }
        }
        return seen;
    }

    [Fact]
    public void Entries_send_in_turn_a_passed_over_entry_and_the_return_to_the_first_each_cost_a_frame()
    {
        const double frame = Frame;
        // No spawn delay is set, so the expected times rest on the dispenser's default of 7 s.
        var dispenser = Dispenser(dispenser => dispenser.enemies =
        [
            new Enemies { enemyTypes = EnemyTemplate("A"), enemyCounts = 3 },
            new Enemies { enemyTypes = EnemyTemplate("B"), enemyCounts = 1 },
        ]);
        var started = battle.World.Time.Time;

        // The last spawn is due at 28 s plus three frames, about 28.05 s, so 29 s is enough to see
        // all four.
        var spawns = WatchSpawns(29f, "A", "B");

        Assert.Equal(4f, dispenser.TotalEnemies);
        Assert.Equal(["A", "B", "A", "A"], spawns.Select(spawn => spawn.Name));
        // The third comes a frame late (the return to the first entry); the fourth is due 7 s after the
        // third and comes two frames after that (B passed over, then the return).
        double[] expected = [7, 14, 21 + frame, 21 + frame + 7 + (2 * frame)];
        for (var i = 0; i < expected.Length; i++)
        {
            // The tolerance is far below one frame (about 0.0156 s), so a spawn that comes a
            // single frame early or late fails.
            Assert.Equal(expected[i], spawns[i].Time - started, 0.001);
        }
    }

    [Fact]
    public void Every_copy_is_turned_half_about_z_mirrored_in_y_and_told_its_spawn_point()
    {
        var dispenser = Dispenser(dispenser =>
        {
            dispenser.spawnDelay = 0.1f;
            dispenser.enemies = [new Enemies { enemyTypes = EnemyTemplate("A"), enemyCounts = 1 }];
        });
        // The points are turned toward the units, so the forward check below shows that the half
        // turn about z leaves the walking direction alone.
        foreach (var point in dispenser.spawnPoints)
        {
            point!.Rotation = BattleField.TowardUnits;
        }

        battle.Seconds(0.3f);

        var enemy = battle.World.Objects.Find("A")!;
        Assert.Equal(180f, enemy.Transform.EulerAngles.Z, 0.1f);
        Assert.Equal(-1f, enemy.Transform.LocalScale.Y);
        Assert.Equal(-1f, enemy.Transform.Forward.Z, 0.001f);
        var spawnPoint = enemy.GetComponent<Enemy>()!.spawnPoint;
        // Any of the three points is accepted. The position check then ties the copy to the very
        // point it was told.
        Assert.Contains(spawnPoint, dispenser.spawnPoints);
        Assert.Equal(spawnPoint!.Position, enemy.Transform.Position);
    }

    /// <summary>
    /// Two enemies come at 0.5 s and 1 s, so both are out after 1.2 s. One of four guarded objects
    /// is destroyed before the win, and the three that remain give a star value of 5.
    /// </summary>
    [Fact]
    public void The_level_is_won_in_the_frame_the_last_enemy_is_removed_and_stars_count_the_guarded_objects_left()
    {
        var guards = new SceneObject[4];
        for (var i = 0; i < guards.Length; i++)
        {
            guards[i] = battle.Field.Make("House " + i);
            guards[i].Tag = EnemyDispenser.GuardedTag;
        }
        var dispenser = Dispenser(dispenser =>
        {
            dispenser.spawnDelay = 0.5f;
            dispenser.enemies = [new Enemies { enemyTypes = EnemyTemplate("A"), enemyCounts = 2 }];
        });
        battle.Seconds(1.2f);
        guards[3].Destroy();
        Kill("A");
        battle.Step(2);
        Assert.False(dispenser.IsOver);

        // The first step after the kill leaves the level running. The enemy is removed in the
        // second, and the level is over in that same frame.
        Kill("A");
        battle.Step();
        Assert.False(dispenser.IsOver);
        battle.Step();
        Assert.True(dispenser.IsOver);

        // IsOver comes first; the win flag and the stored result follow within about a second, and
        // the next scene some seconds later. Each wait must outlast its own delay.
        battle.Seconds(1.05f);
        Assert.True(dispenser.hasWon);
        Assert.Equal(5f, dispenser.StarValue);
        Assert.Equal(5, battle.World.Store.GetInt("ZuLEVEL1"));

        battle.Seconds(4f);
        // Nothing was stored for the next level before, so the win opens it with the value 1.
        Assert.Equal(1, battle.World.Store.GetInt("ZuLEVEL2"));
        Assert.Equal("ZuLEVEL2", battle.World.Scenes.ActiveSceneName);
    }

    /// <summary>
    /// This win is worth 3. A stored 0 or 2 is raised to 3, a stored 5 is kept, and the next
    /// level's 3 is not lowered to the 1 that merely opens it.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 3)]
    [InlineData(5, 3, 5)]
    [InlineData(2, 3, 3)]
    public void A_win_keeps_the_best_result_of_this_level_and_the_next_level_s_own(int storedHere, int storedNext, int expectedHere)
    {
        battle.World.Store.SetInt("ZuLEVEL1", storedHere);
        battle.World.Store.SetInt("ZuLEVEL2", storedNext);
        for (var i = 0; i < 3; i++)
        {
            battle.Field.Make("House " + i).Tag = EnemyDispenser.GuardedTag;
        }
        var dispenser = Dispenser(dispenser => dispenser.maxStarRatings = 2);

        // No enemies are set, so the level is won at once and the wait only has to cover the
        // delays after the win.
        battle.Seconds(5.2f);

        Assert.Equal(3f, dispenser.StarValue);
        Assert.Equal(expectedHere, battle.World.Store.GetInt("ZuLEVEL1"));
        Assert.Equal(storedNext, battle.World.Store.GetInt("ZuLEVEL2"));
    }

    /// <summary>
    /// The regular enemies come at 0.5, 1 and 1.5 s, and the boss counts as the fourth of the
    /// total.
    /// </summary>
    [Fact]
    public void With_a_boss_it_comes_with_the_last_regular_enemy_from_the_middle_point_and_the_level_waits_for_it()
    {
        var dispenser = Dispenser(dispenser =>
        {
            dispenser.spawnDelay = 0.5f;
            dispenser.enemies = [new Enemies { enemyTypes = EnemyTemplate("A"), enemyCounts = 3 }];
            dispenser.enemyBoss = EnemyTemplate("Boss");
        });

        var spawns = WatchSpawns(2f, "A", "Boss");

        Assert.Equal(4f, dispenser.TotalEnemies);
        Assert.Equal(["A", "A", "A", "Boss"], spawns.Select(spawn => spawn.Name));
        Assert.Equal(spawns[2].Time, spawns[3].Time);
        Assert.Equal(dispenser.spawnPoints[1]!.Position, battle.World.Objects.Find("Boss")!.Transform.Position);

        // Two steps per kill let each enemy disappear before the next Find, so three different
        // ones are killed.
        for (var i = 0; i < 3; i++)
        {
            Kill("A");
            battle.Step(2);
        }
        battle.Step(2);
        Assert.False(dispenser.IsOver);
        Kill("Boss");
        battle.Step(3);
        Assert.True(dispenser.IsOver);
    }

    /// <summary>
    /// The two walkers start 0.5 and 0.6 in front of the line at speed 1, so both can cross within
    /// 0.8 s.
    /// </summary>
    [Fact]
    public void Two_enemies_over_the_defeat_line_lose_the_level_once_and_the_start_menu_follows()
    {
        var line = battle.DefeatLine(0f);
        // The five enemies keep the level from being won at once. With the default delay none of
        // them arrives before the defeat.
        var dispenser = Dispenser(dispenser => dispenser.enemies = [new Enemies { enemyTypes = EnemyTemplate("A"), enemyCounts = 5 }]);
        battle.Enemy(1f, 0.5f, enemy => (enemy.speed, enemy.defeatLine) = (1f, line));
        battle.Enemy(3f, 0.6f, enemy => (enemy.speed, enemy.defeatLine) = (1f, line));
        var routinesBefore = battle.World.Routines.Count;

        battle.Seconds(0.8f);
        Assert.True(dispenser.IsOver);
        // Two crossings add just one routine, which shows that the second does not start the
        // defeat again.
        Assert.Equal(routinesBefore + 1, battle.World.Routines.Count);
        Assert.False(dispenser.hasLost);

        battle.Seconds(0.5f);
        Assert.True(dispenser.hasLost);
        Assert.False(dispenser.hasWon);
        battle.Seconds(3f);
        Assert.Equal(HobScenes.StartMenu, battle.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void The_counter_shows_the_enemies_still_to_come()
    {
        var canvas = UiParts.Canvas("Enemy Canvas");
        var bar = UiParts.Image("Image", canvas.Object.AddComponent<UiRect>(), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 40f), null);
        var fill = UiParts.Image("Fill", bar.Object.GetComponent<UiRect>()!, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(300f, 40f), null);
        var text = UiParts.Label("Text", bar.Object.GetComponent<UiRect>()!, "", 30f, Keb.Platform.Rendering.Color.White);
        var counted = Dispenser(dispenser =>
        {
            dispenser.enemyCanvas = canvas.Object;
            dispenser.spawnDelay = 0.1f;
            dispenser.enemies = [new Enemies { enemyTypes = EnemyTemplate("A"), enemyCounts = 12 }];
        });
        var fillRect = fill.Object.GetComponent<UiRect>()!;

        battle.Step(2);
        Assert.Equal("12/12", text.Text);
        Assert.Equal(300f, fillRect.SizeDelta.X, 0.01f);

        Assert.True(battle.Field.Host.StepUntil(() => counted.SpawnedEnemies >= 6f));
        // One more frame lets the counter show the sixth spawn. It is too short for a seventh, as
        // the delay is 0.1 s. Six of twelve still to come leaves half of the 300 wide bar.
        battle.Step();
        Assert.Equal("6/12", text.Text);
        Assert.Equal(150f, fillRect.SizeDelta.X, 0.01f);

        battle.Seconds(1.5f);
        Assert.Equal("0/12", text.Text);
        Assert.Equal(0f, fillRect.SizeDelta.X, 0.01f);
    }

    [Fact]
    public void A_level_without_enemies_is_won_at_once_and_one_without_spawn_points_sends_nothing_and_does_not_fail()
    {
        var empty = Dispenser(dispenser => dispenser.enemies = [new Enemies { enemyTypes = EnemyTemplate("A"), enemyCounts = 0 }]);
        battle.Step(2);
        Assert.Equal(0f, empty.TotalEnemies);
        Assert.True(empty.IsOver);
        // Zero enemies out of zero must give 0 and not the NaN of a float division.
        Assert.Equal(0f, EnemyCounter.ShareToCome(0f, 0f));

        var pointless = battle.Field.Make("Other").AddComponent<EnemyDispenser>(dispenser =>
        {
            dispenser.spawnDelay = 0.1f;
            dispenser.enemies = [new Enemies { enemyTypes = EnemyTemplate("B"), enemyCounts = 2 }];
        });
        battle.Seconds(1f);
        Assert.Equal(0, battle.Field.Count("B"));
        // The two enemies it counts can never come, so this level does not end as the empty one
        // above does.
        Assert.False(pointless.IsOver);
    }

    [Fact]
    public void A_win_without_a_next_level_stays_on_the_win_and_one_whose_next_scene_is_missing_goes_to_the_start_menu()
    {
        var nowhere = Dispenser(dispenser => dispenser.nextLevel = "");
        battle.Seconds(5.5f);
        Assert.True(nowhere.hasWon);
        Assert.Equal("ZuLEVEL1", battle.World.Scenes.ActiveSceneName);

        // The first dispenser is switched off so that only the second one drives what follows.
        nowhere.Enabled = false;
        Dispenser(dispenser => dispenser.nextLevel = "ZuLEVEL99");
        battle.Seconds(5.5f);
        Assert.Equal(HobScenes.StartMenu, battle.World.Scenes.ActiveSceneName);
    }
}
