namespace Keb.Game.Scenes.Puzzle;

/// <summary>Drawing orders of the puzzle's world pictures, back to front.</summary>
internal static class PuzzleOrder
{
    public const int WoodWall = -30;
    public const int Backdrop = -20;
    public const int Floor = -10;
    public const int Target = 0;
    public const int Wall = 5;
    public const int Box = 10;
    public const int Worker = 20;
    public const int Bar = 40;
}
