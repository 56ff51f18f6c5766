using Microsoft.Xna.Framework.Input;

namespace Keb.Desktop;

/// <summary>F11 or Alt+Enter, on the frame the key goes down.</summary>
public sealed class FullScreenShortcut
{
    private KeyboardState before;

    public bool Pressed(in KeyboardState now)
    {
        var alt = now.IsKeyDown(Keys.LeftAlt) || now.IsKeyDown(Keys.RightAlt);
        var pressed = WentDown(now, Keys.F11) || (alt && WentDown(now, Keys.Enter));
        before = now;
        return pressed;
    }

    private bool WentDown(in KeyboardState now, Keys key) => now.IsKeyDown(key) && !before.IsKeyDown(key);
}
