using System.Globalization;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Shell.Menu;

/// <summary>A lawn level button: shows its number and a check mark once the level is won, and plays the level.</summary>
public sealed class getLevelImage : LoadingButton
{
    public const string GameScene = "Game";

    public SceneObject? Check;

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
        var table = Settings.control.Exists() ? Settings.control.levelCompleted : [];
        if (Check.Exists())
        {
            Check.SetActive(level <= table.Length && table[level - 1] == 1);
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
            settings.IsFromGame = true;
            settings.IsFromMiniGame = false;
            settings.IsFromPuzzle = false;
            settings.Level = level;
        }
        ShowStatusBar();
        StartRoutine(LoadALevel(GameScene));
    }
}
