using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Game.Puzzle;

/// <summary>
/// Lays the puzzle out by <see cref="PuzzleLayout"/> for the window's shape, after the controls have their
/// size and again whenever the window changes size: the camera, the bar under the board, the status pieces
/// and (stacked) the solve button. Sits on the puzzle's canvas.
/// </summary>
public sealed class FitPuzzleToScreen : Component
{
    /// <summary>The level, crates and moves plates, then the home, restart and settings buttons.</summary>
    public UiRect[] Status = [];

    /// <summary>The progress bar, a child of the object that follows the camera.</summary>
    public Transform? Bar;

    [NotCopied] private UiCanvas? canvas;
    [NotCopied] private WindowWatch window;

    protected override void OnCreate() => canvas = GetComponent<UiCanvas>();

    protected override void OnLateFrame()
    {
        var screen = World.Screen;
        var control = LevelControl.control;
        if (!canvas.Exists() || !control.Exists() || !window.Changed(screen))
        {
            return;
        }
        // Wider than 16:9 the canvas keeps 1080 units of height, so the left column (plates over the pad) always fits down it.
        canvas.MatchWidthOrHeight = screen.Aspect > PuzzleLayout.ReferenceAspect ? 1f : 0.5f;
        // A window turned to a shape that wants the other size of controls gets them, as one opened there.
        var controls = ControlLayout.JoystickSizeFor(control.IsTablet(), screen.Width, screen.Height);
        if (controls != control.JoystickSize)
        {
            control.JoystickSize = controls;
            control.setControlSize();
        }
        Apply(PuzzleLayout.For(screen.Width, screen.Height, canvas.ScaleFactor, control.JoystickSize), control);
    }

    private void Apply(PuzzleLayout layout, LevelControl control)
    {
        var camera = Camera.Main;
        if (camera.Exists())
        {
            camera.OrthographicSize = layout.CameraSize;
            camera.Transform.Position = new Vector3(layout.CameraCentre, camera.Transform.Position.Z);
        }
        if (Bar.Exists())
        {
            // The bar's holder follows the camera, so the bar is placed from the camera's middle.
            var at = new Vector2(PuzzleLayout.Board.Centre.X, PuzzleLayout.BarY) - layout.CameraCentre;
            Bar.LocalPosition = new Vector3(at, Bar.LocalPosition.Z);
        }
        for (var i = 0; i < Status.Length && i < PuzzleLayout.StatusPieces; i++)
        {
            if (Status[i].Exists())
            {
                Status[i].Place(layout.StatusAnchor, UiAnchors.Center, layout.StatusPlace(i), PuzzleLayout.StatusSize(i));
            }
        }
        if (control.ButtonSolve?.GetComponent<UiRect>() is { } solve && solve.Exists())
        {
            solve.AnchoredPosition = layout.SolvePosition;
        }
    }
}
