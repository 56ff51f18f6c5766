namespace Keb.Game.Puzzle;

/// <summary>The tags the board pieces carry; the move rules find pieces by them.</summary>
public static class PuzzleTags
{
    public const string Box = "box";
    public const string Target = "target";
    public const string Wall = "wall";
    public const string Player = "Player";
}
