/*
 * Checks the list of level plans against the scenes the game registers, and the clock a scene
 * starts with. The tests that open or look up scenes call GameScenes.RegisterAll on a fresh host
 * first, because Contains and Load depend on it.
 */
using Keb.Game;
using Keb.Game.Hob;
using Keb.Game.Scenes.Hob;
using Keb.Platform.Core;
using Keb.Platform.Hosting;

namespace Keb.Tests.Game.Hob;

/// <summary>The level scenes as the game registers them: how they chain, and what they start from.</summary>
public sealed class LevelSceneTests : IDisposable
{
    private readonly HeadlessHost host = new(width: 1280, height: 720);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_level_s_win_opens_a_scene_the_game_has_and_the_last_one_the_mode_s_start_menu()
    {
        GameScenes.RegisterAll(host.World);
        var names = HobLevels.All.Select(plan => plan.Scene).ToArray();

        Assert.Equal(Enumerable.Range(1, 8).Select(HobScenes.Level), names);
        foreach (var plan in HobLevels.All)
        {
            Assert.True(host.World.Scenes.Contains(plan.Next), $"{plan.Scene} opens {plan.Next}, which the game lacks");
        }
        Assert.Equal(HobScenes.StartMenu, HobLevels.All[^1].Next);
        // Shifted by one, the two lists must match: each level but the last names the following
        // level as its next scene.
        Assert.Equal(names[1..], HobLevels.All[..^1].Select(plan => plan.Next));
    }

    [Fact]
    public void A_level_does_not_start_in_the_stopped_time_of_the_scene_before()
    {
        GameScenes.RegisterAll(host.World);
        // A time scale of 0 is what a paused level leaves behind; the load has to set it back to
        // 1.
        host.World.Time.TimeScale = 0f;

        host.World.Scenes.Load(HobScenes.StressTest);
        host.Step(2);

        Assert.Equal(HobScenes.StressTest, host.World.Scenes.ActiveSceneName);
        Assert.Equal(1f, host.World.Time.TimeScale);
    }

    [Fact]
    public void Each_level_offers_its_units_and_sends_more_zombies_than_the_one_before()
    {
        var previous = 0;
        foreach (var plan in HobLevels.All)
        {
            // A boss counts as one more zombie. The comparison is strict, so two neighbouring
            // levels with equal totals fail, as does a first level with none.
            var zombies = plan.Enemies.Sum(entry => entry.Count) + (plan.Boss is null ? 0 : 1);
            Assert.True(zombies > previous, $"{plan.Scene} sends {zombies}");
            Assert.Contains(HobUnitKinds.SeedSpitter, plan.Units);
            Assert.Contains(HobUnitKinds.CoinChick, plan.Units);
            previous = zombies;
        }
        Assert.NotNull(HobLevels.All[^1].Boss);
    }
}
