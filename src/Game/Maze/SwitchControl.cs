using System.Numerics;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Game.Maze;

/// <summary>The button that switches between the direction pad and the joystick; its picture shows the other one.</summary>
public sealed class SwitchControl : Component
{
    public SceneObject? DPad;
    public SceneObject? Joystick;
    public float JoystickSize = 10f;
    public Sprite? DPadSprite;
    public Sprite? JoystickSprite;

    protected override void OnStart()
    {
        JoystickSize = SizeForScreen();
        setControlSize();
        Show(Settings.control.Exists() && Settings.control.IsJoystick);
    }

    /// <summary>Sizes and places the controls again when the window has turned to a shape that wants the other size.</summary>
    public void FitToScreen()
    {
        var size = SizeForScreen();
        if (size != JoystickSize)
        {
            JoystickSize = size;
            setControlSize();
        }
    }

    /// <summary>Small controls on tablets and on windows taller than 0.67 of their width, large ones elsewhere.</summary>
    private float SizeForScreen()
    {
        var screen = World.Screen;
        return IsTablet() ? 10f : (float)screen.Height / screen.Width > 0.67f ? 10f : 15f;
    }

    public void ClickButton()
    {
        var joystick = DPad.Exists() && DPad.ActiveSelf;
        Show(joystick);
        if (Settings.control.Exists())
        {
            Settings.control.IsJoystick = joystick;
        }
    }

    private void Show(bool joystick)
    {
        DPad?.SetActive(!joystick);
        Joystick?.SetActive(joystick);
        if (Object.GetComponent<UiImage>() is { } image)
        {
            image.Sprite = joystick ? DPadSprite : JoystickSprite;
        }
    }

    /// <summary>Both controls 30 units from the bottom-left corner, at their size times JoystickSize / 10.</summary>
    public void setControlSize()
    {
        Place(DPad);
        Place(Joystick);
        // A joystick on show anchors itself where it now stands; a hidden one does when it first shows.
        if (Joystick is { ActiveInHierarchy: true } shown)
        {
            shown.GetComponent<SingleJoystick>()?.reset();
        }
    }

    private void Place(SceneObject? control)
    {
        if (control?.GetComponent<UiRect>() is not { } rect)
        {
            return;
        }
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(30f, 30f);
        rect.Transform.LocalScale = new Vector3(JoystickSize / 10f, JoystickSize / 10f, 1f);
    }

    public bool IsTablet() => Settings.IsTablet(World.Screen.Width, World.Screen.Height, World.Screen.Dpi, World.Screen.IsMobile);
}

/// <summary>One arrow of the direction pad: asks the runner for its way as soon as it is pressed.</summary>
public sealed class DirectionPadButton : Component, IPointerDownHandler
{
    public PlayerController? runner;
    public Vector2 way;

    public void OnPointerDown(in UiPointerEvent pointer)
    {
        if (!runner.Exists())
        {
            return;
        }
        if (way.X > 0f)
        {
            runner.pressRight();
        }
        else if (way.X < 0f)
        {
            runner.pressLeft();
        }
        else if (way.Y > 0f)
        {
            runner.pressUp();
        }
        else if (way.Y < 0f)
        {
            runner.pressDown();
        }
    }
}
