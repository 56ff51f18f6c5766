using System.Globalization;
using Keb.Game.Shell.Sound;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Shell.Menu;

/// <summary>A button of the puzzle's level list in the start menu: its number, a mark once solved, and the way into the puzzle.</summary>
public sealed class goToPuzzleLevel : LoadingButton
{
    public const string PuzzleScene = "MiniPuzzle";
    public const string SolvedPrefix = "SO";
    public const int LevelCount = 80;

    public SceneObject? WinMark;

    public static string SolvedKey(int level) => SolvedPrefix + level.ToString(CultureInfo.InvariantCulture);

    protected override void OnStart()
    {
        if (LevelButtonName.NumberOf(Name) is not { } level)
        {
            return;
        }
        var label = Object.GetComponentInChildren<ITextLabel>();
        if (label is not null)
        {
            label.Text = level.ToString(CultureInfo.InvariantCulture);
        }
        if (WinMark.Exists())
        {
            WinMark.SetActive(World.Store.GetInt(SolvedKey(level)) == 1);
        }
    }

    public void GoToLevel()
    {
        if (AnyLoadRunning || LevelButtonName.NumberOf(Name) is not { } level)
        {
            return;
        }
        PlayClick();
        Advertising.HideBanner(World);
        if (Settings.control.Exists())
        {
            var settings = Settings.control;
            settings.IsFromGame = false;
            settings.IsFromMiniGame = false;
            settings.IsFromPuzzle = true;
            settings.PuzzleLevel = level;
        }
        ShowStatusBar();
        StartRoutine(LoadALevel(PuzzleScene));
        // The puzzle brings its own music; the menu's stops only once the puzzle is really on its way.
        if (Loading is not null)
        {
            AudioManager.GetInstance().StopMusic();
        }
    }
}
