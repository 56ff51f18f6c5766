using System.Numerics;
using Keb.Platform.Input;
using Microsoft.Xna.Framework.Input;
using Key = Keb.Platform.Input.Key;

namespace Keb.Desktop;

/// <summary>
/// Copies the window's mouse and keyboard into the engine's input state once a frame. The window
/// counts y down from the top; the engine counts it up from the bottom. Presses the window reports
/// as events are latched, so one that is let go again before the frame still counts.
/// </summary>
public sealed class InputFeeder
{
    private const float WheelStep = 120f;

    private readonly bool[] held = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] tapped = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] clicked = new bool[3];
    private int? lastWheel;
    private (int X, int Y)? movedTo;

    public void Feed(InputState input, in MouseState mouse, in KeyboardState keyboard, int windowHeight)
    {
        var (x, y) = movedTo ?? (mouse.X, mouse.Y);
        input.SetPointer(new Vector2(x, windowHeight - y));
        input.SetButton(PointerButton.Left, mouse.LeftButton == ButtonState.Pressed || clicked[(int)PointerButton.Left]);
        input.SetButton(PointerButton.Right, mouse.RightButton == ButtonState.Pressed || clicked[(int)PointerButton.Right]);
        input.SetButton(PointerButton.Middle, mouse.MiddleButton == ButtonState.Pressed || clicked[(int)PointerButton.Middle]);
        Array.Clear(clicked);
        var wheel = mouse.ScrollWheelValue;
        if (lastWheel is { } before && wheel != before)
        {
            input.AddScroll((wheel - before) / WheelStep);
        }
        lastWheel = wheel;

        Array.Clear(held);
        var pairs = KeyMap.Pairs;
        for (var i = 0; i < pairs.Count; i++)
        {
            var (physical, game) = pairs[i];
            held[(int)game] |= keyboard.IsKeyDown(physical);
        }
        for (var i = 1; i < held.Length; i++)
        {
            input.SetKey((Key)i, held[i] || tapped[i]);
        }
        Array.Clear(tapped);
    }

    /// <summary>
    /// The window's key-down event: the key counts as held in the next frame even when it was let
    /// go again before that frame (a quick tap, or a key pressed by a test tool).
    /// </summary>
    public void KeyWentDown(Keys physical) => tapped[(int)KeyMap.GameKey(physical)] = true;

    /// <summary>
    /// The window's button-down event: the button counts as held in the next frame even when it was let
    /// go before that frame (a quick click, a touchpad tap), and as let go in the frame after.
    /// </summary>
    public void ButtonWentDown(PointerButton button) => clicked[(int)button] = true;

    /// <summary>
    /// The window's pointer-move event: from then on the pointer is where the window's own events last
    /// put it, not where the polled state says (which may stand still through a drag).
    /// </summary>
    public void PointerMovedTo(int x, int y) => movedTo = (x, y);

    /// <summary>The window lost focus: nothing stays held, and wheel turns made meanwhile are not replayed.</summary>
    public void LoseFocus(InputState input)
    {
        input.ReleaseAll();
        Array.Clear(tapped);
        Array.Clear(clicked);
        lastWheel = null;
    }
}
