using System.Numerics;

namespace Keb.Game.Puzzle;

/// <summary>
/// Where the board and the puzzle's controls go on a window of a given shape. Two arrangements are weighed
/// and the one that shows the board larger is taken: beside (the status column and the pad left of the
/// board, the solve and undo buttons right of it, as on a landscape screen) or stacked (the status plates and
/// buttons in two rows over the board, the pad and the two side buttons in a row under it, for tall windows).
/// The camera keeps <see cref="PreferredSize"/> wherever the board fits at that size, and grows where it
/// would not; it is moved so that the board stands in the middle of the room the controls leave.
/// Screen pieces are in the puzzle canvas's units; the board in world units.
/// </summary>
public readonly record struct PuzzleLayout
{
    /// <summary>The camera's size where the board has room enough.</summary>
    public const float PreferredSize = 3f;

    /// <summary>Canvas units kept between a control and the board, and round the stacked rows.</summary>
    public const float Margin = 8f;

    /// <summary>What the board needs on screen: every visible cell of the widest board, the frame round them and the bar under them.</summary>
    public static readonly Bounds Board = new(-2.0f, -3.05f, 5.4f, 2.6f);

    /// <summary>The canvas's reference shape, 1920 × 1080.</summary>
    public const float ReferenceAspect = 16f / 9f;

    /// <summary>How far under the board's cells the progress bar's middle lies, world units.</summary>
    public const float BarY = -2.8f;

    private static readonly Vector2 PlateSize = new(300f, 92f);
    private static readonly Vector2 RowButtonSize = new(96f, 96f);
    private const float PadSide = 240f;
    private const float SideButtonSide = 150f;

    /// <summary>Beside the board: the three plates down the left, then the row of three buttons (centres, from the top left).</summary>
    private static readonly Vector2[] BesidePlaces =
    [
        new(173f, -170f), new(173f, -282f), new(173f, -394f),
        new(70f, -512f), new(173f, -512f), new(276f, -512f),
    ];

    /// <summary>Stacked: the plates in a row at the top, the buttons in a row under them (centres, from the top middle).</summary>
    private static readonly Vector2[] StackedPlaces =
    [
        new(-312f, -70f), new(0f, -70f), new(312f, -70f),
        new(-103f, -180f), new(0f, -180f), new(103f, -180f),
    ];

    private PuzzleLayout(int width, int height, float canvasScale, float joystickSize)
    {
        var controls = joystickSize / 10f;
        var solve = ControlLayout.SolvePosition(joystickSize);
        var undo = ControlLayout.UndoPosition(joystickSize);
        var pad = ControlLayout.PadPosition;
        var margin = Margin * canvasScale;

        // Beside: the room between the left column (plates and pad) and the right one (side buttons).
        var leftColumn = MathF.Max(BesidePlaces[^1].X + (RowButtonSize.X / 2f), pad.X + (PadSide * controls));
        var besideLeft = (leftColumn + Margin) * canvasScale;
        var besideRight = width - ((-solve.X + (SideButtonSide * controls) + Margin) * canvasScale);
        var beside = Fit(besideRight - besideLeft, height);

        // Stacked: the room between the two rows at the top and the row of pad and side buttons at the bottom.
        var stackedTop = (-StackedPlaces[^1].Y + (RowButtonSize.Y / 2f) + Margin) * canvasScale;
        var stackedBottom = (MathF.Max(pad.Y + (PadSide * controls), undo.Y + (SideButtonSide * controls)) + Margin) * canvasScale;
        var stacked = Fit(width - (2f * margin), height - stackedTop - stackedBottom);

        IsStacked = stacked > beside;
        // A window too small for either arrangement keeps the preferred camera rather than none.
        var preferred = height / (2f * PreferredSize);
        var fit = IsStacked ? stacked : beside;
        var pixelsPerUnit = fit > 0f ? MathF.Min(fit, preferred) : preferred;
        CameraSize = height / (2f * pixelsPerUnit);
        // The board's middle goes to the middle of its room, in pixels from the window's bottom left.
        var target = IsStacked
            ? new Vector2(width / 2f, stackedBottom + ((height - stackedTop - stackedBottom) / 2f))
            : new Vector2((besideLeft + besideRight) / 2f, height / 2f);
        CameraCentre = Board.Centre - ((target - new Vector2(width / 2f, height / 2f)) / pixelsPerUnit);
        SolvePosition = IsStacked ? new Vector2(undo.X - (SideButtonSide * controls) - Margin, undo.Y) : solve;
    }

    /// <summary>Whether the status rows stand over the board and the controls under it.</summary>
    public bool IsStacked { get; }

    public float CameraSize { get; }

    /// <summary>Where the camera looks, world units.</summary>
    public Vector2 CameraCentre { get; }

    /// <summary>The solve button's place from the bottom right (beside the undo button when stacked).</summary>
    public Vector2 SolvePosition { get; }

    /// <summary>The anchor of the status pieces: the top left beside the board, the top middle stacked.</summary>
    public Vector2 StatusAnchor => IsStacked ? new Vector2(0.5f, 1f) : new Vector2(0f, 1f);

    /// <summary>The middle of status piece <paramref name="index"/> (the level, crates and moves plates, then the home, restart and settings buttons) from <see cref="StatusAnchor"/>.</summary>
    public Vector2 StatusPlace(int index) => (IsStacked ? StackedPlaces : BesidePlaces)[index];

    /// <summary>The size of status piece <paramref name="index"/>.</summary>
    public static Vector2 StatusSize(int index) => index < 3 ? PlateSize : RowButtonSize;

    public const int StatusPieces = 6;

    /// <summary>The layout for a window <paramref name="width"/> × <paramref name="height"/> pixels whose puzzle canvas draws <paramref name="canvasScale"/> pixels a unit, with controls of <paramref name="joystickSize"/>.</summary>
    public static PuzzleLayout For(int width, int height, float canvasScale, float joystickSize) =>
        new(Math.Max(width, 1), Math.Max(height, 1), canvasScale > 0f ? canvasScale : 1f, joystickSize);

    /// <summary>Pixels a world unit may take for the board to fit a room of this many pixels; 0 when there is no room.</summary>
    private static float Fit(float roomWidth, float roomHeight) =>
        MathF.Max(0f, MathF.Min(roomWidth / Board.Width, roomHeight / Board.Height));

    /// <summary>A world rectangle: left, bottom, right, top.</summary>
    public readonly record struct Bounds(float Left, float Bottom, float Right, float Top)
    {
        public float Width => Right - Left;

        public float Height => Top - Bottom;

        public Vector2 Centre => new((Left + Right) / 2f, (Bottom + Top) / 2f);
    }
}
