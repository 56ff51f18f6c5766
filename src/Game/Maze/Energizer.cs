/*
 * Blinks its sprite from the start on, and at the runner's touch during play frightens the ghosts
 * through the manager, removes itself and reports to the board looked up at creation.
 */
using Keb.Platform.Core;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;
using Keb.Platform.Routines;
using Keb.Platform.Services;

namespace Keb.Game.Maze;

/// <summary>A big flashing dot that frightens the ghosts; it scores nothing but counts among the dots.</summary>
public sealed class Energizer : Component, IContactEnterHandler2D
{
    public static readonly Color Dim = new(0.776f, 0.776f, 0.776f, 1f);

    public GameManager? gameManager;
    public SpriteRenderer? sprite;

    [NotCopied] private MazeDotBoard? board;

    protected override void OnCreate() => board = MazeDotBoard.For(Object);

    protected override void OnStart()
    {
        gameManager = GameManager.control;
        if (!gameManager.Exists())
        {
            Log.Info("Energizer did not find Game Manager!");
        }
        sprite = Object.GetComponent<SpriteRenderer>();
        StartRoutine(FlashingImage(), nameof(FlashingImage));
    }

    public IEnumerator<Wait> FlashingImage()
    {
        // Never ends by itself; one full blink takes 0.6 s, half dim and half white.
        while (true)
        {
            SetColour(Dim);
            yield return Wait.ForSeconds(0.3f);
            SetColour(Color.White);
            yield return Wait.ForSeconds(0.3f);
        }
    }

    private void SetColour(Color colour)
    {
        if (sprite.Exists())
        {
            sprite.Color = colour;
        }
    }

    public void OnContactEnter(Collider2D other)
    {
        var manager = GameManager.control;
        // IsDestroyed turns away a further contact once Destroy has been called, so one energizer
        // is not counted twice.
        if (other.Object.Name != PlayerController.ObjectName || !manager.Exists() || manager.gameState != GameManager.GameState.Game || IsDestroyed)
        {
            return;
        }
        // The end time is set anew, not added to: with a 6 s scare, energizers eaten at 10 s and
        // 14 s end it at 20 s.
        manager.ScareGhosts();
        Object.Destroy();
        board?.Eaten(manager, fruitMayCome: false);
    }
}
