/*
 * Drives LevelControl.AutoSolving on a one-box board, with the unlock and the video service varied
 * through Stage. A locked level leads to the video messages, an unlocked one to a timed replay
 * that locks the pad while it runs. IsAutoSolving stays true after the replay, even when the pad
 * is free again.
 */
using Keb.Game.Puzzle;
using Keb.Platform.Input;

namespace Keb.Tests.Game.Puzzle;

/// <summary>The solve button: the video offer without an unlock, the replay of an unlocked solution.</summary>
public sealed class SolutionReplayTests
{
    /// <summary>
    /// The worker starts in column 1, the box is in column 3 and its target in column 4, so one
    /// step right and one push win.
    /// </summary>
    private static readonly string[] OneBox = ["######", "#    #", "#    #", "#@ $.#", "#    #", "#    #", "######"];

    private static PuzzleStage Stage(string solution, bool unlocked, bool? videoLoaded)
    {
        // The service and the unlock are put in place before the scene loads, so its start already
        // sees them. A null videoLoaded means no service at all.
        var stage = new PuzzleStage(1, PuzzleStage.OneLevel(1, solution, OneBox), beforeLoad: world =>
        {
            if (videoLoaded is { } loaded)
            {
                StandInVideo.Make(world, loaded);
            }
            if (unlocked)
            {
                world.Store.SetInt(PuzzleProgress.AnswerKey(1), 1);
            }
        });
        stage.WaitUntilReady();
        return stage;
    }

    /// <summary>
    /// No service gives the message alone, an unloaded video gives the message and a request, and a
    /// loaded one gives the offer.
    /// </summary>
    [Theory]
    [InlineData(null, false, true, false, false)]
    [InlineData(false, false, true, false, true)]
    [InlineData(true, true, false, true, false)]
    public void A_locked_solution_offers_the_video_when_one_is_loaded_and_else_says_there_is_none(bool? loaded, bool solveIcon, bool noVideo, bool offer, bool requested)
    {
        using var stage = Stage("rR", unlocked: false, videoLoaded: loaded);
        var video = stage.World.Objects.FindComponent<StandInVideo>();

        stage.Control.AutoSolving();

        Assert.Equal(solveIcon, stage.Control.SolveIcon!.ActiveSelf);
        Assert.True(stage.Control.LockIcon!.ActiveSelf);
        Assert.Equal(noVideo, stage.Control.MsgNoVideo!.ActiveSelf);
        Assert.Equal(offer, stage.Control.MsgVideoConfirm!.ActiveSelf);
        Assert.Equal(requested, video is { Requests: > 0 });
        Assert.False(stage.Control.IsAutoSolving);
        stage.Control.showRewardAD();
        Assert.Equal(offer ? 1 : 0, video?.Shows ?? 0);
    }

    [Theory]
    [InlineData("rR")]
    [InlineData("Rr")]
    [InlineData("RR")]
    [InlineData("x?rR")]
    [InlineData("rLRr")]
    public void An_unlocked_solution_replays_to_the_win_whatever_the_letters_case_and_skips_what_is_no_move(string solution)
    {
        using var stage = Stage(solution, unlocked: true, videoLoaded: null);
        Assert.False(stage.Control.LockIcon!.ActiveSelf);
        // Moves the worker two rows below the box. The solution can win from there only if the
        // replay first puts the board back.
        stage.Moves("dd");

        stage.Control.AutoSolving();
        // The second press, the held key and the undo all fall into the running replay and must
        // not change it.
        stage.Control.AutoSolving();
        stage.Host.HoldKey(Key.Up);
        stage.Control.Undo();
        Assert.True(stage.Host.StepUntil(() => stage.WinShown, 600));
        stage.Host.ReleaseKey(Key.Up);

        Assert.True(PuzzleProgress.IsSolved(stage.World.Store, 1));
        Assert.True(stage.Host.StepUntil(() => !stage.Control.lockControlPad, 600));
        Assert.True(stage.Control.IsAutoSolving);
        // Letters that are no move leave no trace: "x?rR" gives 2. The two moves down made
        // beforehand are gone as well.
        Assert.Equal(solution.Count(c => "lurdLURD".Contains(c)), stage.Control.StepsHistory.Length);
    }

    [Fact]
    public void The_replay_takes_half_a_second_a_move_and_an_empty_solution_only_unlocks()
    {
        // The four letters that are no move still take their half second each, 2 seconds in all,
        // so no step is counted at 2.1.
        using var slow = Stage("xxxxr", unlocked: true, videoLoaded: null);
        slow.Control.AutoSolving();
        slow.Host.StepSeconds(2.1f);
        Assert.Equal(0, slow.Control.Steps);
        Assert.True(slow.Host.StepUntil(() => slow.Control.Steps == 1, 60));
        // The stage reads its control and worker from statics, so the first one ends before the
        // second is built. The using disposes it again at the end.
        slow.Dispose();

        using var empty = Stage("", unlocked: true, videoLoaded: null);
        empty.Control.AutoSolving();
        Assert.True(empty.Control.lockControlPad);
        empty.Host.StepSeconds(0.5f);

        Assert.False(empty.Control.lockControlPad);
        Assert.True(empty.Control.IsAutoSolving);
        Assert.Equal(0, empty.Control.Steps);
        // The cell to the right is free, so 0 steps means the key was ignored, not that a wall
        // stopped the worker.
        empty.Host.TapKey(Key.Right);
        empty.Host.StepSeconds(0.5f);
        Assert.Equal(0, empty.Control.Steps);
    }

    [Fact]
    public void An_unlocked_level_replays_at_once_in_a_new_scene_without_a_video()
    {
        using var stage = Stage("rR", unlocked: true, videoLoaded: null);
        // The restart loads the scene again; the unlock has to come back from the store, since the
        // new scene has new objects.
        PuzzleMenu.control!.RestartStage();
        stage.Host.Step(2);
        stage.WaitUntilReady();

        Assert.False(stage.Control.LockIcon!.ActiveSelf);
        stage.Control.AutoSolving();

        Assert.False(stage.Control.MsgNoVideo!.ActiveSelf);
        Assert.True(stage.Control.IsAutoSolving);
        Assert.True(stage.Host.StepUntil(() => stage.WinShown, 600));
    }
}
