using System.Numerics;

namespace Keb.Game.Maze;

/// <summary>Straight-line steps of the maze's actors.</summary>
public static class MazeSteps
{
    /// <summary>The point <paramref name="step"/> closer to <paramref name="target"/>, never beyond it.</summary>
    public static Vector2 Towards(Vector2 from, Vector2 target, float step)
    {
        var gap = target - from;
        var length = gap.Length();
        return length <= step || length == 0f ? target : from + (gap * (step / length));
    }

    public static Vector3 Towards(Vector3 from, Vector3 target, float step)
    {
        var gap = target - from;
        var length = gap.Length();
        return length <= step || length == 0f ? target : from + (gap * (step / length));
    }
}
