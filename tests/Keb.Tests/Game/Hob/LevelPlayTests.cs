using Keb.Game.Hob;
using Keb.Game.Scenes.Hob;
using Keb.Platform.Hosting;

namespace Keb.Tests.Game.Hob;

/// <summary>Each level is won by a player who builds sensibly with the pointer, and lost by one who does nothing.</summary>
public sealed class LevelPlayTests
{
    /// <summary>Game time a level may take at most: every zombie sent and walked the whole garden, with room to spare.</summary>
    private const float MostSeconds = 600f;

    private static readonly float FrameSeconds = 1f / 30f;

    public static TheoryData<int> Levels => [.. HobLevels.All.Select(plan => plan.Number)];

    /// <summary>Every level with a few seeds of the random source: spawn rows, drops and drifts differ from run to run.</summary>
    public static TheoryData<int, int> LevelsAndSeeds
    {
        get
        {
            var data = new TheoryData<int, int>();
            foreach (var plan in HobLevels.All)
            {
                foreach (var seed in (int[])[1, 7, 42])
                {
                    data.Add(plan.Number, seed);
                }
            }
            return data;
        }
    }

    private static (HeadlessHost Host, EnemyDispenser Dispenser) Open(LevelPlan plan, int seed = 1)
    {
        var host = new HeadlessHost(seed: seed, frameSeconds: FrameSeconds, width: 1280, height: 720);
        var scene = new HobLevelScene(plan);
        host.World.Scenes.Register(scene);
        foreach (var _ in scene.Prepare())
        {
        }
        host.World.Scenes.Load(plan.Scene);
        host.Step();
        return (host, host.World.Find(HobLevelScene.ControllerName)!.GetComponent<EnemyDispenser>()!);
    }

    [Theory]
    [MemberData(nameof(LevelsAndSeeds))]
    public void A_player_who_builds_wins_the_level(int number, int seed)
    {
        var plan = HobLevels.All[number - 1];
        var (host, dispenser) = Open(plan, seed);
        using var _ = host;
        var player = new ScriptedPlayer(host, plan);
        player.ChooseUnits();

        var frames = (int)(MostSeconds / FrameSeconds);
        for (var frame = 0; frame < frames && !dispenser.hasWon && !dispenser.hasLost; frame++)
        {
            player.Step();
        }

        Assert.True(dispenser.hasWon, $"level {number}, seed {seed}: lost={dispenser.hasLost}, killed {dispenser.KilledEnemies}/{dispenser.TotalEnemies}");
        Assert.True(dispenser.StarValue >= 2f);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_player_who_does_nothing_loses_the_level(int number)
    {
        var plan = HobLevels.All[number - 1];
        var (host, dispenser) = Open(plan);
        using var _ = host;
        host.Click(host.World.Find("Ready")!.GetComponent<Keb.Platform.UI.UiRect>()!.ScreenRect.Center);

        Assert.True(host.StepUntil(() => dispenser.hasLost || dispenser.hasWon, (int)(MostSeconds / FrameSeconds)));

        Assert.True(dispenser.hasLost);
        Assert.False(dispenser.hasWon);
    }
}
