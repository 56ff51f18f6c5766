using Microsoft.Xna.Framework.Input;

namespace Keb.Desktop;

/// <summary>
/// F11 or Alt+Enter, from the window's key events, so that even a tap shorter than a frame counts;
/// a key held down (and repeating) counts once.
/// </summary>
public sealed class FullScreenShortcut
{
    private bool leftAlt;
    private bool rightAlt;
    private bool f11;
    private bool enter;

    /// <summary>A key went down; true when that asks to switch full screen.</summary>
    public bool KeyDown(Keys key)
    {
        switch (key)
        {
            case Keys.LeftAlt:
                leftAlt = true;
                return false;
            case Keys.RightAlt:
                rightAlt = true;
                return false;
            case Keys.F11:
                return FirstPress(ref f11);
            case Keys.Enter:
                return FirstPress(ref enter) && (leftAlt || rightAlt);
            default:
                return false;
        }
    }

    public void KeyUp(Keys key)
    {
        switch (key)
        {
            case Keys.LeftAlt:
                leftAlt = false;
                break;
            case Keys.RightAlt:
                rightAlt = false;
                break;
            case Keys.F11:
                f11 = false;
                break;
            case Keys.Enter:
                enter = false;
                break;
        }
    }

    /// <summary>The window lost focus: keys let go meanwhile send no key-up.</summary>
    public void Reset() => leftAlt = rightAlt = f11 = enter = false;

    private static bool FirstPress(ref bool down)
    {
        var first = !down;
        down = true;
        return first;
    }
}
