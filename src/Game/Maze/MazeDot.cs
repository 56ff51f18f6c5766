using Keb.Platform.Core;
using Keb.Platform.Physics;

namespace Keb.Game.Maze;

/// <summary>A dot: 10 points when the runner passes; the dots left bring the fruit and, when none is left, the win.</summary>
public sealed class MazeDot : Component, IContactEnterHandler2D
{
    public const string Tag = "mazedot";
    public const int Points = 10;

    public GameManager? gameManager;

    [NotCopied] private MazeDotBoard? board;

    protected override void OnCreate() => board = MazeDotBoard.For(Object);

    protected override void OnStart() => gameManager = GameManager.control;

    public void OnContactEnter(Collider2D other)
    {
        var manager = GameManager.control;
        if (other.Object.Name != PlayerController.ObjectName || !manager.Exists() || manager.gameState != GameManager.GameState.Game || IsDestroyed)
        {
            return;
        }
        manager.PlayEatSound();
        manager.AddPoints(Points);
        Object.Destroy();
        board?.Eaten(manager, fruitMayCome: true);
    }
}
