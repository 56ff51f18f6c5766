/*
 * Plays the worker on tiny boards and checks walking, pushing, undoing, winning and the three ways
 * of input: keys, pad buttons and the pointer. A test builds a stage, sends moves, and reads the
 * history, box cells and win message. A move or undo slides over several frames, so Settle has to
 * run before the next undo or check. Cells are (row, column) from zero, and the history writes U,
 * D and R for walks and S for a push to the right, so its text shows whether a box was moved.
 */
using Keb.Game.Puzzle;
using Keb.Platform.Input;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Puzzle;

/// <summary>The worker's walks, pushes, undo and the win, on small boards of the tests' own.</summary>
public sealed class LevelMoveTests
{
    // Row 3 of this room, from the left: wall, worker, box, floor, target, wall; a second box and a target below.
    private static readonly string[] Room =
    [
        "########",
        "#      #",
        "#      #",
        "#@$ .  #",
        "#  $.$ #",
        "#      #",
        "########",
    ];

    /// <summary>
    /// Returns once the board can be played; the caller disposes of the stage.
    /// </summary>
    private static PuzzleStage Stage(string[] rows, string solution = "")
    {
        var stage = new PuzzleStage(levelText: PuzzleStage.OneLevel(1, solution, rows));
        stage.WaitUntilReady();
        return stage;
    }

    // A box beside the worker with its target next to it and a wall behind; a second box keeps the board from being won.
    private static readonly string[] Line =
    [
        "######",
        "#    #",
        "#    #",
        "#@$.##",
        "#  $ #",
        "#   .#",
        "######",
    ];

    /// <summary>
    /// Blocked moves leave no trace in the history. In "rr" the first push puts the box on its
    /// target and the second is stopped by the wall behind it. In "drr" the worker goes down, walks
    /// right and pushes the second box; a fourth move finds that box against the wall.
    /// </summary>
    [Theory]
    [InlineData("r", "S")]
    [InlineData("rr", "S")]
    [InlineData("u", "U")]
    [InlineData("l", "")]
    [InlineData("drr", "DRS")]
    [InlineData("drrr", "DRS")]
    public void Pushes_go_onto_targets_and_stop_at_walls_and_other_boxes(string moves, string history)
    {
        using var stage = Stage(Line);

        stage.Moves(moves);

        Assert.Equal(history, stage.Control.StepsHistory);
        Assert.Equal(history.Length, stage.Control.Steps);
    }

    /// <summary>
    /// Two boxes stand in line with free floor behind them, so the second box alone is what stops
    /// the push. The worker still turns to the right, but neither the count nor the boxes change.
    /// </summary>
    [Fact]
    public void A_box_is_not_pushed_into_another_box_and_the_worker_only_turns()
    {
        using var stage = Stage(
        [
            "######",
            "#    #",
            "#    #",
            "#@$$ #",
            "#   .#",
            "#   .#",
            "######",
        ]);
        var before = stage.Cells("box");

        stage.Move('r');

        Assert.Equal(0, stage.Control.Steps);
        Assert.Equal(before, stage.Cells("box"));
        Assert.Equal(MoveDirection.Right.Facing, stage.Worker._animator!.GetInteger(LevelMove.FacingParameter));
    }

    [Fact]
    public void Walking_onto_a_free_target_is_a_walk()
    {
        // Recorded as R and not S: stepping on a target without a box is an ordinary walk.
        using var stage = Stage(["#####", "#   #", "#   #", "#@. #", "# $ #", "#  .#", "#####"]);

        stage.Move('r');

        Assert.Equal("R", stage.Control.StepsHistory);
        Assert.Equal((3, 2), stage.CellOf(stage.Worker.Object));
    }

    [Fact]
    public void Undo_takes_back_walks_and_pushes_one_at_a_time()
    {
        using var stage = Stage(Room);
        var start = stage.CellOf(stage.Worker.Object);
        var boxes = stage.Cells("box");

        // One push followed by two walks down, which ends the worker at (5, 2).
        stage.Moves("rdd");
        Assert.Equal("SDD", stage.Control.StepsHistory);
        stage.Control.Undo();
        // The slide has to finish before the next call, since an undo during a slide is ignored.
        stage.Settle();
        stage.Control.Undo();
        stage.Settle();

        Assert.Equal("S", stage.Control.StepsHistory);
        Assert.Equal(1, stage.Control.Steps);
        // Two undone walks down leave the worker facing down: taking a move back does not turn the
        // worker round.
        Assert.Equal(MoveDirection.Down.Facing, stage.Worker._animator!.GetInteger(LevelMove.FacingParameter));

        // The third undo takes back the push, so the box has to return along with the worker.
        stage.Control.Undo();
        stage.Settle();

        Assert.Equal(start, stage.CellOf(stage.Worker.Object));
        Assert.Equal(boxes, stage.Cells("box"));
        Assert.Equal(0, stage.Control.Steps);
        Assert.Equal(string.Empty, stage.Control.StepsHistory);
    }

    [Fact]
    public void Undo_brings_back_a_box_that_stands_on_a_target()
    {
        using var stage = Stage(Line);
        stage.Move('r');
        Assert.Equal(1, stage.Control.Completed);

        // The box leaves its target at (3, 3) for (3, 2), and the count of covered targets has to
        // fall back to 0 with it.
        stage.Control.Undo();
        stage.Settle();
        stage.Host.Step(2);

        Assert.Equal([(3, 2), (4, 3)], stage.Cells("box"));
        Assert.Equal(0, stage.Control.Completed);
        Assert.Equal((3, 1), stage.CellOf(stage.Worker.Object));
    }

    [Fact]
    public void Undo_with_no_history_or_while_sliding_does_nothing()
    {
        using var stage = Stage(Room);
        stage.Control.Undo();
        stage.Settle();
        Assert.Equal(0, stage.Control.Steps);

        stage.Worker.GoDown();
        // One frame puts the worker in the middle of the slide, where the undo must be refused;
        // the walk down stays in the history.
        stage.Host.Step();
        stage.Control.Undo();
        stage.Settle();

        Assert.Equal("D", stage.Control.StepsHistory);
    }

    // One box, already on its target, with room around it.
    private static readonly string[] Solved = ["######", "#    #", "#    #", "#@*  #", "#    #", "#    #", "######"];

    [Fact]
    public void An_undo_that_covers_every_target_wins_when_the_box_comes_to_rest()
    {
        using var stage = Stage(Solved);
        // Down and up bring the worker back to the start, and the push then moves the box off its
        // target, so nothing is won yet. Undoing the push covers the target again, and that counts
        // as a win like any other, with the controls locked and the level stored as solved.
        stage.Moves("dur");
        Assert.False(stage.WinShown);

        stage.Control.Undo();
        stage.Settle();
        stage.Host.Step();

        Assert.True(stage.WinShown);
        Assert.True(stage.Control.lockControlPad);
        Assert.True(PuzzleProgress.IsSolved(stage.World.Store, 1));
    }

    [Fact]
    public void A_board_solved_from_the_start_waits_for_a_pushed_box_and_is_won_once()
    {
        using var stage = Stage(Solved);
        // The one target is covered from the start, yet neither 30 idle frames nor two walks win;
        // a box has to be moved first.
        stage.Host.Step(30);
        Assert.Equal(1, stage.Control.Completed);
        stage.Moves("du");
        Assert.False(stage.WinShown);

        stage.Move('r');
        stage.Control.Undo();
        stage.Settle();
        stage.Host.Step();
        Assert.True(stage.WinShown);

        // The message is hidden and the controls unlocked by hand, as the win would otherwise
        // block further moves. The same push and undo then must not bring the message back.
        PuzzleMenu.control!.MsgWin!.SetActive(false);
        stage.Control.lockControlPad = false;
        stage.Move('r');
        stage.Control.Undo();
        stage.Settle();
        stage.Host.Step();

        Assert.False(stage.WinShown);
    }

    /// <summary>
    /// Held for 1.05 seconds, the pad button takes the worker down two cells, where the bottom wall
    /// ends the walk. The key held for a second gives a single U, although there is floor to go on.
    /// </summary>
    [Fact]
    public void A_held_pad_button_walks_cell_after_cell_and_a_key_moves_once()
    {
        using var stage = Stage(Room);

        stage.Control.DownButtonPress();
        stage.Host.StepSeconds(1.05f);
        stage.Control.DownButtonRelease();
        stage.Settle();

        Assert.Equal("DD", stage.Control.StepsHistory);

        stage.Host.HoldKey(Key.Up);
        stage.Host.StepSeconds(1f);
        stage.Host.ReleaseKey(Key.Up);
        stage.Settle();

        Assert.Equal("DDU", stage.Control.StepsHistory);
    }

    [Fact]
    public void The_pads_buttons_walk_while_held_by_the_pointer_and_the_undo_button_takes_a_move_back()
    {
        using var stage = Stage(Room);
        var pad = stage.Control.ControlPad!;
        // The centre of the button on the screen is where the pointer presses, so this goes
        // through the real controls and not through DownButtonPress.
        var down = pad.Transform.Find("ButtonDown")!.Object.GetComponent<UiRect>()!.ScreenRect.Center;

        stage.Host.PointAt(down);
        stage.Host.Press();
        stage.Host.StepSeconds(0.5f);
        stage.Host.Release();
        stage.Host.Step();
        stage.Settle();
        Assert.Equal("DD", stage.Control.StepsHistory);
        // A flag left set after the release would keep the worker walking.
        Assert.False(stage.Control.downButtonPress);

        stage.Host.Click(stage.Control.ButtonUndo!.GetComponent<UiRect>()!.ScreenRect.Center);
        stage.Settle();
        Assert.Equal("D", stage.Control.StepsHistory);
    }

    /// <summary>
    /// Pad right, pad down and the down key all arrive in the same frame. Down is taken although
    /// right was pressed first; going right would have pushed the box and written S.
    /// </summary>
    [Fact]
    public void Keys_and_pad_pressed_together_start_one_move_a_frame()
    {
        using var stage = Stage(Room);

        stage.Control.RightButtonPress();
        stage.Control.DownButtonPress();
        stage.Host.HoldKey(Key.Down);
        stage.Host.Step();
        stage.Host.ReleaseKey(Key.Down);
        stage.Control.RightButtonRelease();
        stage.Control.DownButtonRelease();
        stage.Settle();

        Assert.Equal(1, stage.Control.Steps);
        Assert.Equal("D", stage.Control.StepsHistory);
    }

    [Fact]
    public void A_solution_that_misses_plays_to_its_end_without_a_win()
    {
        using var stage = Stage(Room);

        // Four pushes take the upper box over its target at (3, 4) and on to (3, 6). The lower
        // target stays uncovered throughout, so passing over one target must neither win nor lock
        // the controls.
        stage.Moves("rrrr");

        Assert.False(stage.WinShown);
        Assert.False(stage.Control.lockControlPad);
    }
}
