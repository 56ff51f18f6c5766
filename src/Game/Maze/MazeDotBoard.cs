using Keb.Platform.Core;

namespace Keb.Game.Maze;

/// <summary>
/// Keeps count of the maze's dots (energizers included) on the object that holds them. Each eaten one
/// counts down at once, so dots eaten in the same frame cannot hide the last one from each other.
/// </summary>
public sealed class MazeDotBoard : Component
{
    public const string ObjectName = "Dots";

    /// <summary>Dots present when eaten with these many left (this one included) bring the fruit.</summary>
    public static readonly int[] FruitCounts = [252, 126];

    public int initialDots;
    public int remaining;

    /// <summary>The board of the dots that <paramref name="dot"/> sits under, counting it in.</summary>
    public static MazeDotBoard? For(SceneObject dot)
    {
        var board = dot.GetComponentInParent<MazeDotBoard>();
        if (board is not null)
        {
            board.initialDots++;
            board.remaining++;
        }
        return board;
    }

    /// <summary>A dot was eaten: the fruit at its counts, the win at the last one.</summary>
    public void Eaten(GameManager manager, bool fruitMayCome)
    {
        var present = remaining;
        remaining = Math.Max(remaining - 1, 0);
        if (fruitMayCome && Array.IndexOf(FruitCounts, present) >= 0)
        {
            manager.CreateFruit();
            return;
        }
        if (present == 1)
        {
            manager.WinLevel();
        }
    }
}
