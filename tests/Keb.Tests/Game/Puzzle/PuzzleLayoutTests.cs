/*
 * Checks where the puzzle's board, status pieces and controls land for many window sizes. Most
 * checks build a PuzzleStage of the wanted size, wait for the board, then turn world and UI
 * objects into ScreenBox rectangles that can be compared on screen. The resize check changes the
 * window of a running stage, while the last one calls PuzzleLayout.For without a scene.
 */
using System.Numerics;
using Keb.Game.Puzzle;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Puzzle;

/// <summary>
/// The puzzle's screen at the window shapes players have, from a tall 4:5 window to 32:9: no control covers
/// the board's cells, its bar or another control, none is cut off by the window, and the board keeps the
/// camera's preferred size wherever it has the room; on the widest board too.
/// </summary>
public sealed class PuzzleLayoutTests
{
    /// <summary>The board's visible cells in the world (row 0 and 6 and the widest boards' outer columns are hidden walls).</summary>
    private static readonly Vector2 CellsMin = new(-1.9f, -2.6f);
    /// <summary>
    /// Together with CellsMin this spans 5 units of height, which is rows 1 to 5 at one unit a row.
    /// </summary>
    private static readonly Vector2 CellsMax = new(5.3f, 2.4f);

    /// <summary>
    /// These are looked up by object name in the built scene, so renaming an object there breaks
    /// the lookup.
    /// </summary>
    private static readonly string[] StatusNames = ["LevelPlate", "CompletedPlate", "StepsPlate", "ButtonHome", "ButtonRestart", "ButtonSettings"];

    /// <summary>
    /// Width, height and level number. 1024 by 768 comes twice, so the same window is tried with
    /// both boards.
    /// </summary>
    public static TheoryData<int, int, int> Shapes() => new()
    {
        { 1024, 768, 1 },
        { 1280, 1024, 1 },
        { 1440, 900, 1 },
        { 1280, 720, 1 },
        { 1920, 1080, 80 },
        { 2560, 1080, 1 },
        { 3840, 1080, 1 },
        { 800, 1000, 1 },
        { 720, 1280, 80 },
        { 1024, 768, 80 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void No_control_covers_the_board_or_another_and_none_is_cut_off(int width, int height, int level)
    {
        using var stage = new PuzzleStage(level, width: width, height: height);
        stage.WaitUntilReady();
        stage.Host.Step();

        var camera = Camera.Main!;
        // The cells are world coordinates, so the box has to come from the camera as the layout
        // left it, after the step above.
        var cells = ScreenBox.World(camera, CellsMin, CellsMax);
        var pieces = new List<(string Name, ScreenBox Box)> { ("the bar", ScreenBox.Sprite(camera, UI_Level.control!.progressBar!)) };
        foreach (var name in StatusNames)
        {
            pieces.Add((name, ScreenBox.Of(stage.World.Find(name)!)));
        }
        pieces.Add(("the pad", ScreenBox.Of(stage.Control.ControlPad!)));
        pieces.Add(("the solve button", ScreenBox.Of(stage.Control.ButtonSolve!)));
        pieces.Add(("the undo button", ScreenBox.Of(stage.Control.ButtonUndo!)));

        ScreenPieces.AssertClear(width, height, "the board", cells, pieces);
        // The camera may zoom out to make room but not in past the preferred size; the small
        // margin absorbs float rounding.
        Assert.True(camera.OrthographicSize >= PuzzleLayout.PreferredSize - 1e-4f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 1080)]
    public void A_window_with_room_beside_the_board_keeps_the_preferred_camera(int width, int height)
    {
        using var stage = new PuzzleStage(width: width, height: height);
        stage.WaitUntilReady();

        Assert.Equal(PuzzleLayout.PreferredSize, Camera.Main!.OrthographicSize, 3);
        // Asks the layout directly with the live canvas scale and joystick size, so the answer
        // matches what the scene was given.
        Assert.False(PuzzleLayout.For(width, height, stage.World.Find("CanvasPuzzle")!.GetComponent<UiCanvas>()!.ScaleFactor, stage.Control.JoystickSize).IsStacked);
    }

    [Fact]
    public void A_window_resized_to_a_tall_shape_stacks_the_status_over_the_board_and_back()
    {
        using var stage = new PuzzleStage(width: 1280, height: 720);
        stage.WaitUntilReady();
        var plate = stage.World.Find("LevelPlate")!.GetComponent<UiRect>()!;
        var beside = plate.AnchoredPosition;

        // The new size takes effect in the following step, so positions are read after it.
        stage.World.Screen.Resize(800, 1000);
        stage.Host.Step();
        var cells = ScreenBox.World(Camera.Main!, CellsMin, CellsMax);
        // Screen heights grow upwards here: the plate's lower edge must be at or above the top of
        // the cells.
        Assert.True(ScreenBox.Of(plate.Object).Bottom >= cells.Top - ScreenBox.Tolerance, "the level plate is not over the board");

        stage.World.Screen.Resize(1280, 720);
        stage.Host.Step();
        // An exact match shows that the position follows from the window size and doesn't drift
        // with each resize.
        Assert.Equal(beside, plate.AnchoredPosition);
    }

    [Theory]
    [MemberData(nameof(ScreenPieces.NoRoomWindows), MemberType = typeof(ScreenPieces))]
    public void Windows_of_no_room_still_get_a_camera_of_finite_positive_size(int width, int height)
    {
        var layout = PuzzleLayout.For(width, height, 0.5f, ControlLayout.Small);

        ScreenPieces.AssertUsableCamera(layout.CameraSize, layout.CameraCentre);
    }
}
