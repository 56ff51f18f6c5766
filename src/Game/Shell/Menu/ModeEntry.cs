using Keb.Platform.Core;

namespace Keb.Game.Shell.Menu;

/// <summary>An entry of the mini-game list that opens a mode with its own start screen, such as the tower-defence mode.</summary>
public sealed class ModeEntry : LoadingButton
{
    public string sceneName = "";

    public void GoToMode()
    {
        if (AnyLoadRunning)
        {
            return;
        }
        PlayClick();
        Advertising.HideBanner(World);
        if (Settings.control.Exists())
        {
            // The mode has its own way back; the start menu then opens at its start screen.
            Settings.control.IsFromGame = false;
            Settings.control.IsFromMiniGame = false;
            Settings.control.IsFromPuzzle = false;
        }
        ShowStatusBar();
        StartRoutine(LoadALevel(sceneName));
    }
}
