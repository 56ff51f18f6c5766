using System.Numerics;

namespace Keb.Game.Puzzle;

/// <summary>The size and places of the on-screen controls (pad, solve and undo buttons) for the screen's shape.</summary>
public static class ControlLayout
{
    public const float Large = 12f;
    public const float Small = 8f;

    /// <summary>Tablets and screens taller than 0.67 of their width get the small controls.</summary>
    public static float JoystickSizeFor(bool tablet, int width, int height)
    {
        if (tablet)
        {
            return Small;
        }
        return width > 0 && (float)height / width > 0.67f ? Small : Large;
    }

    public static Vector3 Scale(float joystickSize) => new(joystickSize / 10f, joystickSize / 10f, 1f);

    public static Vector2 PadPosition => new(50f, 50f);

    public static Vector2 SolvePosition(float joystickSize) => joystickSize == Large ? new Vector2(-50f, 425f) : new Vector2(-25f, 325f);

    public static Vector2 UndoPosition(float joystickSize) => joystickSize == Large ? new Vector2(-50f, 175f) : new Vector2(-25f, 125f);
}
