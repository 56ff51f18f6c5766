using System.Numerics;

namespace Keb.Game.Puzzle;

/// <summary>One of the worker's four directions: its step in the world, the facing it gives, and the letters of a walk and of a push that way.</summary>
public readonly record struct MoveDirection(Vector3 Offset, int Facing, char WalkLetter, char PushLetter)
{
    public static readonly MoveDirection Left = new(new Vector3(-BoardGeometry.CellWidth, 0f, 0f), 3, 'L', 'M');
    public static readonly MoveDirection Right = new(new Vector3(BoardGeometry.CellWidth, 0f, 0f), 1, 'R', 'S');
    public static readonly MoveDirection Up = new(new Vector3(0f, BoardGeometry.CellHeight, 0f), 0, 'U', 'V');
    public static readonly MoveDirection Down = new(new Vector3(0f, -BoardGeometry.CellHeight, 0f), 2, 'D', 'E');

    /// <summary>The direction of a history letter, walk or push; false for any other letter.</summary>
    public static bool TryFromHistory(char letter, out MoveDirection direction, out bool pushed)
    {
        foreach (var candidate in (ReadOnlySpan<MoveDirection>)[Left, Right, Up, Down])
        {
            if (letter == candidate.WalkLetter || letter == candidate.PushLetter)
            {
                direction = candidate;
                pushed = letter == candidate.PushLetter;
                return true;
            }
        }
        direction = default;
        pushed = false;
        return false;
    }

    /// <summary>The direction of a solution letter ("l", "u", "r", "d" in either case); false for any other character.</summary>
    public static bool TryFromSolution(char letter, out MoveDirection direction)
    {
        direction = char.ToLowerInvariant(letter) switch
        {
            'l' => Left,
            'u' => Up,
            'r' => Right,
            'd' => Down,
            _ => default,
        };
        return direction.WalkLetter != default;
    }
}
