/*
 * Drives the puzzle's level control through restarts, replays, level changes and odd level texts,
 * and checks the board, counters and on-screen controls that result. A PuzzleStage runs the scene
 * on a small board or on the game's own levels; WaitUntilReady has to pass before a board is read
 * or played. Cells are (row, column) pairs counted from zero at the top left. In the boards # is a
 * wall, @ the worker, $ a box, . a target and * a box on a target. Moves are given in lower case,
 * while the history is in capitals, with S for a push to the right.
 */
using System.Numerics;
using Keb.Game.Puzzle;
using Keb.Platform.Input;
using Keb.Platform.Services;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Puzzle;

/// <summary>Starting, restarting and advancing levels, the board's pieces, and the controls' layout.</summary>
public sealed class LevelControlTests
{
    private static readonly string[] Room =
    [
        "########",
        "#      #",
        "#      #",
        "#@$ .  #",
        "#  $.  #",
        "#      #",
        "########",
    ];

    /// <summary>
    /// Builds a level text with this one board and returns once it can be played. The caller owns
    /// the stage and must dispose of it.
    /// </summary>
    private static PuzzleStage Ready(string[] rows, int level = 1, string solution = "")
    {
        var stage = new PuzzleStage(level, PuzzleStage.OneLevel(level, solution, rows));
        stage.WaitUntilReady();
        return stage;
    }

    [Fact]
    public void A_restart_puts_the_boxes_back_keeps_the_level_and_the_facing_and_empties_the_count()
    {
        using var stage = Ready(Room);
        var boxes = stage.Cells("box");
        var start = stage.CellOf(stage.Worker.Object);
        // The moves push the upper box one cell right, then walk down and left. That leaves a
        // moved box, three steps and a left-facing worker, of which the restart should keep just
        // the facing.
        stage.Moves("rdl");

        stage.Control.RestartLevelCheck();
        stage.WaitUntilReady();

        Assert.Equal(boxes, stage.Cells("box"));
        Assert.Equal(start, stage.CellOf(stage.Worker.Object));
        Assert.Equal(0, stage.Control.Steps);
        Assert.Equal(string.Empty, stage.Control.StepsHistory);
        Assert.Equal(1, stage.Control.currentLevel);
        Assert.Equal(MoveDirection.Left.Facing, stage.Worker._animator!.GetInteger(LevelMove.FacingParameter));
    }

    /// <summary>
    /// A key and a pad button are pressed while the rebuild runs, and neither may be counted or
    /// acted on later. The last move then has to be recorded as S, a push, which shows the box is
    /// beside the worker again.
    /// </summary>
    [Fact]
    public void A_restart_keeps_the_controls_locked_until_the_new_board_stands()
    {
        using var stage = Ready(Room);
        stage.Move('d');

        stage.Control.RestartLevel();
        stage.Host.HoldKey(Key.Up);
        stage.Host.Step();
        stage.Host.ReleaseKey(Key.Up);
        stage.Control.RightButtonPress();
        stage.Host.Step();
        stage.Control.RightButtonRelease();
        stage.Host.StepSeconds(0.2f);
        stage.Settle();

        Assert.Equal(0, stage.Control.Steps);
        Assert.False(stage.Control.lockControlPad);
        stage.Move('r');
        Assert.Equal("S", stage.Control.StepsHistory);
    }

    /// <summary>
    /// The calls follow each other with no step between, so they all meet a board still being
    /// built. A second build running alongside would leave four boxes and four targets in place of
    /// two.
    /// </summary>
    [Fact]
    public void Presses_of_every_button_while_the_board_is_built_leave_one_board()
    {
        using var stage = Ready(Room, solution: "r");
        stage.World.Store.SetInt(PuzzleProgress.AnswerKey(1), 1);
        stage.Control.StartSelectLevel();

        stage.Control.RestartLevelCheck();
        stage.Control.RestartLevel();
        stage.Control.Undo();
        stage.Control.AutoSolving();
        stage.Control.AutoSolving();
        stage.Control.RestartLevel();
        stage.Host.StepSeconds(3f);

        Assert.Equal(2, stage.Cells("box").Count);
        Assert.Equal(2, stage.Cells("target").Count);
        Assert.Equal(2, stage.Control.Targets);
    }

    /// <summary>
    /// The box stands one cell left of its target, so a single push to the right wins.
    /// </summary>
    private static readonly string[] OneBox = ["######", "#    #", "#    #", "#@$. #", "#    #", "#    #", "######"];

    /// <summary>
    /// R pushes the box home and wins, while U merely walks up a cell; both replays take one step.
    /// </summary>
    [Theory]
    [InlineData("R", true)]
    [InlineData("U", false)]
    public void The_restart_button_waits_out_a_replay_and_works_once_it_has_ended(string solution, bool wins)
    {
        using var stage = Ready(OneBox, solution: solution);
        stage.World.Store.SetInt(PuzzleProgress.AnswerKey(1), 1);
        stage.Control.AutoSolving();
        stage.Host.StepSeconds(0.3f);

        // Pressed 0.3 seconds into the replay. The step count of 1 afterwards shows that this
        // press was ignored and not saved up for later.
        stage.Control.RestartLevelCheck();
        Assert.True(stage.Host.StepUntil(() => !stage.Control.lockControlPad, 300));

        Assert.Equal(wins, stage.WinShown);
        Assert.Equal(1, stage.Control.Steps);
        // IsAutoSolving stays true after the replay ends, so the restart button cannot go by that
        // flag alone; the next press does clear the count.
        Assert.True(stage.Control.IsAutoSolving);
        stage.Control.RestartLevelCheck();
        stage.Host.StepSeconds(0.5f);
        Assert.Equal(0, stage.Control.Steps);
    }

    /// <summary>
    /// Unlike a finished replay, a win by hand keeps the button without effect: the step still
    /// counts and the box stays on its target.
    /// </summary>
    [Fact]
    public void The_restart_button_leaves_a_board_won_by_hand_as_it_is()
    {
        using var stage = Ready(OneBox);
        stage.Move('r');
        Assert.True(stage.WinShown);

        stage.Control.RestartLevelCheck();
        stage.Host.StepSeconds(0.5f);

        Assert.Equal(1, stage.Control.Steps);
        Assert.Equal([(3, 3)], stage.Cells("box"));
    }

    [Fact]
    public void After_the_last_level_both_ways_forward_start_the_first()
    {
        using var stage = new PuzzleStage(level: PuzzleProgress.LevelCount);
        stage.WaitUntilReady();
        Assert.Equal(PuzzleProgress.LevelCount, stage.Control.currentLevel);

        stage.Control.NextLevel();
        stage.WaitUntilReady();
        Assert.Equal(1, stage.Control.currentLevel);

        // The current level is 1 by now, so counting on from it would give 2. Getting 1 shows that
        // GoToNextStage goes by the saved PuzzleLevel, which is set to the last level here.
        stage.Settings.PuzzleLevel = PuzzleProgress.LevelCount;
        stage.Control.GoToNextStage();
        stage.Host.Step(2);
        stage.WaitUntilReady();
        Assert.Equal(1, stage.Settings.PuzzleLevel);
        Assert.Equal(1, stage.Control.currentLevel);
    }

    [Fact]
    public void Key_n_skips_to_the_next_level_and_hides_the_completed_message()
    {
        using var stage = new PuzzleStage(level: 7);
        stage.WaitUntilReady();

        stage.Host.TapKey(Key.N);
        stage.WaitUntilReady();

        Assert.Equal(8, stage.Control.currentLevel);
        Assert.False(stage.WinShown);
    }

    /// <summary>
    /// Numbers below the first level and numbers too high take the same way out: a logged message,
    /// the main scene, and IsFromPuzzle set.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-4)]
    [InlineData(81)]
    [InlineData(900)]
    public void A_level_the_text_lacks_is_logged_and_leads_back_to_the_level_list(int level)
    {
        // The log outlives a single stage, so it is emptied first; a message from an earlier run
        // could otherwise satisfy the check.
        Log.ClearRecent();
        using var stage = new PuzzleStage(level: level);
        stage.Host.Step(3);

        Assert.True(Log.Contains($"Puzzle level {level} is not in the level text"));
        Assert.Equal(LevelControl.MainSceneName, stage.World.Scenes.ActiveSceneName);
        Assert.True(stage.Settings.IsFromPuzzle);
    }

    [Fact]
    public void A_text_cut_short_inside_the_level_builds_what_stands_before_its_end()
    {
        // The text stops right after the fourth board row, with no solution behind it. Those four
        // rows are still built and the solution is left empty.
        using var stage = new PuzzleStage(levelText: "Level 1\nnote\n######\n#    #\n#@$. #\n######");
        stage.Host.StepSeconds(0.5f);

        Assert.Equal(1, stage.Control.Targets);
        Assert.Equal(string.Empty, stage.Control.CurrentLevelSolution);
        Assert.Equal(["######", "#    #", "#@$. #", "######"], stage.Control.currentLeveldatabyline);
    }

    /// <summary>
    /// Numbers are given in reading order, row by row. The * at (3, 2) yields target 0 and box 0 in
    /// the same cell, the . beside it target 1, and the $ in the next row box 1.
    /// </summary>
    [Fact]
    public void Pieces_are_numbered_per_kind_and_a_box_on_a_target_comes_after_its_target()
    {
        using var stage = Ready(["#####", "#   #", "#   #", "#@*.#", "# $ #", "#   #", "#####"], level: 3);

        Assert.NotNull(stage.World.Find("Level3_TargetObject0"));
        Assert.NotNull(stage.World.Find("Level3_BoxObject0"));
        Assert.NotNull(stage.World.Find("Level3_TargetObject1"));
        Assert.NotNull(stage.World.Find("Level3_BoxObject1"));
        Assert.Equal((3, 2), stage.CellOf(stage.World.Find("Level3_BoxObject0")!));
        Assert.Equal((3, 2), stage.CellOf(stage.World.Find("Level3_TargetObject0")!));
        // Two full rows of five walls and two side walls in each of the five rows between make 20.
        Assert.Equal(20, stage.Control.WallCount);
    }

    /// <summary>
    /// The shift changes by 0.8 for every two columns where it applies: 1.6 at width 4, 0.8 at 6,
    /// and none at 8 or 10. Width 11 moves the other way and hides both outer columns; width 10
    /// hides its last.
    /// </summary>
    [Theory]
    [InlineData(11, -0.8f, new[] { 0, 10 })]
    [InlineData(10, 0f, new[] { 9 })]
    [InlineData(8, 0f, new int[0])]
    [InlineData(6, 0.8f, new int[0])]
    [InlineData(4, 1.6f, new int[0])]
    public void Wide_boards_hide_their_outer_columns_and_every_board_its_first_and_last_rows(int width, float shift, int[] hiddenColumns)
    {
        var rows = new string[7];
        for (var r = 0; r < 7; r++)
        {
            // At width 8 the middle row becomes #@$.   #, with the worker, box and target at the
            // left and floor filling the rest.
            rows[r] = r is 0 or 6 ? new string('#', width) : "#" + (r == 3 ? "@$." : "   ").PadRight(width - 2) + "#";
        }
        rows[4] = "#" + " $.".PadRight(width - 2) + "#";
        using var stage = Ready(rows);

        Assert.Equal(shift, stage.Control.WidthOffset.X, 3);
        var hidden = stage.HiddenWalls();
        // Collected row by row from the left, and compared in that order, so HiddenWalls has to
        // report in it too. Just the walls of a hidden column count: width 10 expects 20 from the
        // two end rows and 5 from column 9.
        var expected = new List<(int, int)>();
        for (var r = 0; r < 7; r++)
        {
            for (var c = 0; c < width; c++)
            {
                if (rows[r][c] == '#' && (r is 0 or 6 || hiddenColumns.Contains(c)))
                {
                    expected.Add((r, c));
                }
            }
        }
        Assert.Equal(expected, hidden);
    }

    /// <summary>
    /// Width 12 sets no shift of its own. The six-wide board before it sets 0.8, and that value has
    /// to be still there after NextLevel.
    /// </summary>
    [Fact]
    public void A_board_twelve_cells_wide_keeps_the_shift_of_the_board_before_it()
    {
        var six = PuzzleStage.OneLevel(1, "", "######", "#    #", "#    #", "#@$. #", "# $. #", "#    #", "######");
        var twelve = "Level 2\nnote\n############\n#          #\n#          #\n#@$.       #\n# $.       #\n#          #\n############\n\n\n\n";
        using var stage = new PuzzleStage(1, six + twelve);
        stage.WaitUntilReady();

        stage.Control.NextLevel();
        stage.WaitUntilReady();

        Assert.Equal(12, stage.Control.DimensionX);
        Assert.Equal(0.8f, stage.Control.WidthOffset.X, 3);
    }

    /// <summary>
    /// The shape, width divided by height, decides and not the size: 1280 by 720 and 1920 by 1080
    /// give the same layout. The last two cases close in on the limit, which lies between 1000/671
    /// (about 1.490) and 1000/670 (about 1.493).
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 12f, -50f, 425f, -50f, 175f)]
    [InlineData(1920, 1080, 12f, -50f, 425f, -50f, 175f)]
    [InlineData(1024, 768, 8f, -25f, 325f, -25f, 125f)]
    [InlineData(1000, 670, 12f, -50f, 425f, -50f, 175f)]
    [InlineData(1000, 671, 8f, -25f, 325f, -25f, 125f)]
    public void The_controls_are_sized_and_placed_for_the_screens_shape(int width, int height, float size, float solveX, float solveY, float undoX, float undoY)
    {
        using var stage = new PuzzleStage(width: width, height: height);
        stage.WaitUntilReady();

        Assert.Equal(size, stage.Control.JoystickSize);
        var solve = stage.Control.ButtonSolve!.GetComponent<UiRect>()!;
        var undo = stage.Control.ButtonUndo!.GetComponent<UiRect>()!;
        var pad = stage.Control.ControlPad!.GetComponent<UiRect>()!;
        Assert.Equal(new Vector2(solveX, solveY), solve.AnchoredPosition);
        Assert.Equal(new Vector2(undoX, undoY), undo.AnchoredPosition);
        Assert.Equal(new Vector2(50f, 50f), pad.AnchoredPosition);
        // With its pivot at the lower right, the button's negative x sets it in from the right;
        // the pad has its pivot at the lower left and the same 50 by 50 offset on both shapes.
        Assert.Equal(new Vector2(1f, 0f), solve.Pivot);
        Assert.Equal(new Vector2(0f, 0f), pad.Pivot);
        // The joystick size doubles as the scale in tenths: 12 gives 1.2 and 8 gives 0.8.
        Assert.Equal(size / 10f, pad.Transform.LocalScale.X, 4);
        Assert.Equal(size / 10f, solve.Transform.LocalScale.Y, 4);
    }
}
