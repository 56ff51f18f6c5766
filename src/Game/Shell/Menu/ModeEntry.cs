namespace Keb.Game.Shell.Menu;

/// <summary>An entry of the mini-game list that opens a mode with its own start screen, such as the tower-defence mode.</summary>
public sealed class ModeEntry : LoadingButton
{
    public string sceneName = "";

    public void GoToMode()
    {
        if (!BeginPress())
        {
            return;
        }
        // The mode has its own way back; the start menu then opens at its start screen.
        EnterFrom(game: false, miniGame: false, puzzle: false);
        ShowStatusBar();
        StartRoutine(LoadALevel(sceneName));
    }
}
