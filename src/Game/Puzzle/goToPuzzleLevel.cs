using System.Globalization;
using Keb.Game.Shell;
using Keb.Game.Shell.Menu;
using Keb.Game.Shell.Sound;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Puzzle;

/// <summary>A button of the puzzle's level list in the start menu: its number, a mark once solved, and the way into the puzzle.</summary>
public sealed class goToPuzzleLevel : LoadingButton
{
    public const string PuzzleScene = "MiniPuzzle";
    public const string SolvedPrefix = PuzzleProgress.SolvedPrefix;
    public const int LevelCount = PuzzleProgress.LevelCount;

    public SceneObject? WinMark;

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
            WinMark.SetActive(PuzzleProgress.IsSolved(World.Store, level));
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
