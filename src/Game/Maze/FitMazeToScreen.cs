using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Game.Maze;

/// <summary>
/// Lays the maze out by <see cref="MazeLayout"/> for the window's shape, once the controls have their size
/// and again whenever the window changes size: the camera, the fruit shelf under the maze and the switch
/// button. Sits on the score bar's canvas.
/// </summary>
public sealed class FitMazeToScreen : Component
{
    /// <summary>The fruit shelf, a child of the object that follows the camera.</summary>
    public Transform? Shelf;

    public SwitchControl? Switch;

    [NotCopied] private UiCanvas? canvas;
    [NotCopied] private WindowWatch window;

    protected override void OnCreate() => canvas = GetComponent<UiCanvas>();

    protected override void OnLateFrame()
    {
        var screen = World.Screen;
        if (!canvas.Exists() || !Switch.Exists() || !window.Changed(screen))
        {
            return;
        }
        Switch.FitToScreen();
        Apply(MazeLayout.For(screen.Width, screen.Height, canvas.ScaleFactor, Switch.JoystickSize));
    }

    private void Apply(MazeLayout layout)
    {
        var camera = Camera.Main;
        if (camera.Exists())
        {
            camera.OrthographicSize = layout.CameraSize;
            camera.Transform.Position = new Vector3(layout.CameraCentre, camera.Transform.Position.Z);
        }
        if (Shelf.Exists())
        {
            // The shelf's holder follows the camera, so the shelf is placed from the camera's middle.
            Shelf.LocalPosition = new Vector3(MazeLayout.ShelfAt - layout.CameraCentre, Shelf.LocalPosition.Z);
        }
        if (Switch?.GetComponent<UiRect>() is { } button)
        {
            button.AnchoredPosition = layout.SwitchPosition;
        }
    }
}
