using Keb.Game.Shell.Sound;
using Keb.Platform.Core;
using Keb.Platform.Physics;

namespace Keb.Game.Maze;

/// <summary>The level's bonus fruit: its points when the runner reaches it within its lifetime.</summary>
public sealed class Fruit : Component, IContactEnterHandler2D
{
    public const string ObjectName = "fruit";

    /// <summary>What each level's fruit is worth, as its points label shows.</summary>
    public static readonly int[] ScoreByLevel = [100, 200, 500, 700, 1000, 2000, 5000, 5000];

    public int fruitScore;
    public float lifetime;

    protected override void OnStart()
    {
        lifetime = MazeLevels.FruitLifetime(GameManager.control?.Level ?? MazeLevels.Current());
        Object.Destroy(lifetime);
    }

    public void OnContactEnter(Collider2D other)
    {
        var manager = GameManager.control;
        if (other.Object.Name != PlayerController.ObjectName || !manager.Exists() || manager.gameState != GameManager.GameState.Game || IsDestroyed)
        {
            return;
        }
        AudioManager.GetInstance().PlaySound(manager.FruitClip);
        manager.AddPoints(fruitScore);
        manager.UpdateFruitUI();
        Object.Destroy();
    }
}
