using System.Numerics;

namespace Keb.Game.Maze;

/// <summary>
/// Where the maze and its screen pieces go on a window of a given shape. Two arrangements are weighed and
/// the one that shows the maze larger is taken: beside (the score column, the switch button and the pad left
/// of the maze, the title and the keys hint right of it, the seeds bar over it) or stacked (the score column,
/// seeds bar and title in a band over the maze, the pad, the switch button and the hint in a row under it,
/// for tall windows). The camera keeps <see cref="PreferredSize"/> wherever the maze fits at that size and
/// grows where it would not; it is moved so that the maze stands in the middle of the room the pieces leave.
/// Screen pieces are in the score bar canvas's units from the window's corners; the maze in world units.
/// </summary>
public readonly record struct MazeLayout
{
    /// <summary>The camera's half height where the maze has room enough.</summary>
    public const float PreferredSize = 16f;

    /// <summary>Canvas units kept between a piece and the maze, and round the bands.</summary>
    public const float Margin = 8f;

    /// <summary>What the maze needs on screen, world units: the board picture and the fruit shelf under it.</summary>
    public static readonly Vector2 BoardMin = new(0.5f, -1.6f);
    public static readonly Vector2 BoardMax = new(MazeMap.Columns + 0.5f, MazeMap.Rows + 0.5f);

    /// <summary>The fruit shelf's middle, world units, under the maze's bottom wall.</summary>
    public static readonly Vector2 ShelfAt = new((MazeMap.Columns + 1) / 2f, -1f);

    /// <summary>How far the score column reaches from the window's left and from its top.</summary>
    private const float ColumnWidth = 328f;
    private const float ColumnDepth = 580f;

    /// <summary>How far the title and the hint reach from the window's right.</summary>
    private const float RightColumnWidth = 328f;

    /// <summary>How far the seeds bar reaches down from the top.</summary>
    private const float SeedsDepth = 68f;

    /// <summary>The pad's and joystick's corner from the bottom left, and their side at scale 1.</summary>
    private const float PadInset = 30f;
    private const float PadSide = 210f;
    private const float SwitchSide = 100f;
    private const float SwitchGap = 16f;

    /// <summary>How far the keys hint reaches up from the bottom.</summary>
    private const float HintDepth = 90f;

    private MazeLayout(int width, int height, float canvasScale, float joystickSize)
    {
        var pad = PadInset + (PadSide * joystickSize / 10f);
        var margin = Margin * canvasScale;

        // Beside: the room between the left column (score, switch over the pad) and the right one, under the seeds bar.
        var besideLeft = (MathF.Max(ColumnWidth, pad) + Margin) * canvasScale;
        var besideRight = width - ((RightColumnWidth + Margin) * canvasScale);
        var besideTop = height - ((SeedsDepth + Margin) * canvasScale);
        var beside = Fit(besideRight - besideLeft, besideTop);

        // Stacked: the room between the band over the maze and the row of pad, switch and hint under it.
        var stackedTop = height - ((ColumnDepth + Margin) * canvasScale);
        var stackedBottom = (MathF.Max(pad, HintDepth) + Margin) * canvasScale;
        var stacked = Fit(width - (2f * margin), stackedTop - stackedBottom);

        IsStacked = stacked > beside;
        var preferred = height / (2f * PreferredSize);
        var fit = IsStacked ? stacked : beside;
        // A window too small for either arrangement keeps the preferred camera rather than none.
        var pixelsPerUnit = fit > 0f ? MathF.Min(fit, preferred) : preferred;
        CameraSize = height / (2f * pixelsPerUnit);
        // The maze's middle goes to the middle of its room, in pixels from the window's bottom left.
        var target = IsStacked
            ? new Vector2(width / 2f, (stackedBottom + stackedTop) / 2f)
            : new Vector2((besideLeft + besideRight) / 2f, besideTop / 2f);
        var middle = (BoardMin + BoardMax) / 2f;
        CameraCentre = middle - ((target - new Vector2(width / 2f, height / 2f)) / pixelsPerUnit);
        var switchMiddle = (SwitchSide / 2f) + SwitchGap;
        SwitchPosition = IsStacked
            ? new Vector2(pad + switchMiddle, PadInset + (SwitchSide / 2f))
            : new Vector2(PadInset + (SwitchSide / 2f), pad + switchMiddle);
    }

    /// <summary>Whether the score column stands over the maze and the switch button beside the pad.</summary>
    public bool IsStacked { get; }

    public float CameraSize { get; }

    /// <summary>Where the camera looks, world units.</summary>
    public Vector2 CameraCentre { get; }

    /// <summary>The switch button's middle from the bottom left: over the pad beside the maze, right of it stacked.</summary>
    public Vector2 SwitchPosition { get; }

    /// <summary>The layout for a window <paramref name="width"/> × <paramref name="height"/> pixels whose canvas draws <paramref name="canvasScale"/> pixels a unit, with controls of <paramref name="joystickSize"/> (10 = their own size).</summary>
    public static MazeLayout For(int width, int height, float canvasScale, float joystickSize) =>
        new(Math.Max(width, 1), Math.Max(height, 1), canvasScale > 0f ? canvasScale : 1f, joystickSize);

    /// <summary>Pixels a world unit may take for the maze to fit a room of this many pixels; 0 when there is no room.</summary>
    private static float Fit(float roomWidth, float roomHeight)
    {
        var size = BoardMax - BoardMin;
        return MathF.Max(0f, MathF.Min(roomWidth / size.X, roomHeight / size.Y));
    }
}
