/*
 * Keeps the manager in Init while the ready canvas shows, then switches it to Game, the state in
 * which ghosts move and contacts count.
 */
using Keb.Platform.Core;
using Keb.Platform.Routines;

namespace Keb.Game.Maze;

/// <summary>The ready screen shown before play starts (and after each lost life) and the game-over message.</summary>
public sealed class GameGUINavigation : Component
{
    public const string ObjectName = "UI Manager";

    /// <summary>
    /// In seconds; GhostMove adds it to each ghost's own wait, which so runs on after the ready
    /// screen.
    /// </summary>
    public float initialDelay = 3f;
    public SceneObject? ReadyCanvas;
    public SceneObject? Msg_GameOver;

    protected override void OnStart() => H_ShowReadyScreen();

    public void H_ShowReadyScreen()
    {
        // An older countdown must not survive: restarted 2 s into a 3 s wait, it would start play
        // after 1 s.
        StopRoutine(nameof(ShowReadyScreen));
        StartRoutine(ShowReadyScreen(initialDelay), nameof(ShowReadyScreen));
    }

    public void H_ShowGameOverScreen() => Msg_GameOver?.SetActive(true);

    public IEnumerator<Wait> ShowReadyScreen(float seconds)
    {
        SetState(GameManager.GameState.Init);
        ReadyCanvas?.SetActive(true);
        yield return Wait.ForSeconds(seconds);
        ReadyCanvas?.SetActive(false);
        SetState(GameManager.GameState.Game);
    }

    private static void SetState(GameManager.GameState state)
    {
        if (GameManager.control.Exists())
        {
            GameManager.control.gameState = state;
        }
    }
}
