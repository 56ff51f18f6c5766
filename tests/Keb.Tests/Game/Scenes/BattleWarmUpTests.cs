using System.Collections.Concurrent;
using Keb.Game.Content.Art;
using Keb.Game.Scenes;
using Keb.Game.Scenes.Battle;
using Keb.Game.Shell.Menu;
using Keb.Platform.Services;
using Keb.Tests.Game.Shell.Menu;

namespace Keb.Tests.Game.Scenes;

public sealed class BattleWarmUpTests
{
    /// <summary>A bound on the waits for worker threads, far beyond what the work takes.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    [Fact]
    public void StartedFromSeveralThreadsEachWorkAheadRunsOnceAndTheBattleThenPaintsNothingByDayOrByNight()
    {
        var started = new ConcurrentBag<ParallelWarmUp>();
        var startedNight = new ConcurrentBag<ParallelWarmUp>();
        Parallel.For(0, 8, _ =>
        {
            started.Add(BattleWarmUp.Start());
            startedNight.Add(BattleWarmUp.StartNight());
        });
        var warmUp = Assert.Single(started.Distinct());
        var nightWarmUp = Assert.Single(startedNight.Distinct());
        Assert.NotSame(warmUp, nightWarmUp);
        foreach (var run in new[] { warmUp, nightWarmUp })
        {
            Assert.True(run.Wait(Patience));
            run.ThrowIfFailed();
        }
        var painted = PictureMaker.Painted;

        using var round = new BattleRound();
        round.Seconds(1f);
        round.Play(9);
        round.Seconds(1f);

        Assert.Same(warmUp, BattleWarmUp.Start());
        Assert.Same(nightWarmUp, BattleWarmUp.StartNight());
        Assert.Equal(painted, PictureMaker.Painted);
        Assert.Empty(BattleRound.Errors());
    }

    [Fact]
    public void AFailedWorkAheadIsReportedAndTheLevelListStaysWithTheNotice()
    {
        var failing = new ParallelWarmUp("the test's pictures", () => [() => throw new InvalidDataException("the font file is damaged")]);
        Assert.True(failing.Wait(Patience));
        using var menu = new MenuHost(games: new GameSceneBuilder(() => failing, () => failing));
        var control = menu.Control;
        control.GoSelectLevel();
        menu.Host.Step(2);

        menu.Click(MenuHost.Child(control.CanvasLevel!, "panelLevel/Levels/" + LevelButtonName.For(3)));
        menu.Host.Step(2);

        Assert.True(Log.Contains("Loading scene 'Game' failed"));
        Assert.True(Log.Contains("Making the test's pictures failed: the font file is damaged"));
        Assert.True(control.Notice!.IsShown);
        Assert.Equal("MainScene", menu.World.Scenes.ActiveSceneName);
    }
}
