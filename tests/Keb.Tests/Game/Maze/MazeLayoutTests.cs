using Keb.Game.Maze;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Tests.Game.Maze;

/// <summary>
/// The maze's screen at the window shapes players have, from a tall 9:16 window to 32:9, built at that shape
/// or resized to it: no piece covers the maze, its fruit shelf or another piece, none is cut off by the
/// window, and the maze keeps the camera's preferred size wherever it has the room.
/// </summary>
public sealed class MazeLayoutTests
{
    private static readonly string[] PieceNames = ["Left", "Seeds", "SeedsLabel", "Title", "PauseButton", "KeysHint", "SwitchControl"];

    public static TheoryData<int, int, bool> Shapes() => new()
    {
        { 1024, 768, false },
        { 1280, 1024, false },
        { 1440, 900, false },
        { 1280, 720, false },
        { 1920, 1080, false },
        { 2560, 1080, false },
        { 3840, 1080, false },
        { 800, 1000, false },
        { 720, 1280, false },
        { 800, 1000, true },
        { 1024, 768, true },
        { 2560, 1080, true },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void No_piece_covers_the_maze_or_another_and_none_is_cut_off(int width, int height, bool resized)
    {
        using var round = resized ? new MazeRound(width: 1280, height: 720) : new MazeRound(width: width, height: height);
        if (resized)
        {
            round.World.Screen.Resize(width, height);
        }
        round.Host.Step();

        var camera = Camera.Main!;
        var board = ScreenBox.Sprite(camera, round.Named("Board"));
        var pieces = new List<(string Name, ScreenBox Box)> { ("the fruit shelf", ScreenBox.Sprite(camera, round.Named("Fruit Shelf"))) };
        foreach (var name in PieceNames)
        {
            pieces.Add((name, ScreenBox.Of(round.Named(name))));
        }
        var control = round.World.Find("DPad") ?? round.Named("Joystick");
        pieces.Add((control.Name, ScreenBox.Of(control)));

        ScreenPieces.AssertClear(width, height, "the maze", board, pieces);
        Assert.True(camera.OrthographicSize >= MazeLayout.PreferredSize - 1e-4f);
    }

    [Theory]
    [InlineData(2560, 1080)]
    [InlineData(3840, 1080)]
    public void A_wide_window_keeps_the_preferred_camera_with_the_maze_beside_the_score(int width, int height)
    {
        using var round = new MazeRound(width: width, height: height);
        round.Host.Step();

        Assert.Equal(MazeLayout.PreferredSize, Camera.Main!.OrthographicSize, 3);
        Assert.True(ScreenBox.Of(round.Named("Left")).Right <= ScreenBox.Sprite(Camera.Main!, round.Named("Board")).Left);
    }

    [Theory]
    [MemberData(nameof(ScreenPieces.NoRoomWindows), MemberType = typeof(ScreenPieces))]
    public void Windows_of_no_room_still_get_a_camera_of_finite_positive_size(int width, int height)
    {
        var layout = MazeLayout.For(width, height, 0.5f, 10f);

        ScreenPieces.AssertUsableCamera(layout.CameraSize, layout.CameraCentre);
    }
}
