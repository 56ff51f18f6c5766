using Keb.Platform.Core;

namespace Keb.Game.Shell.Menu;

/// <summary>A lawn level button: shows its number and a check mark once the level is won, and plays the level.</summary>
public sealed class getLevelImage : LevelButton
{
    public const string GameScene = "Game";

    public SceneObject? Check;

    protected override void OnStart()
    {
        if (ShowLevelNumber() is not { } level)
        {
            return;
        }
        var table = Settings.control.Exists() ? Settings.control.levelCompleted : [];
        if (Check.Exists())
        {
            Check.SetActive(level <= table.Length && table[level - 1] == 1);
        }
    }

    public void GoToLevel()
    {
        if (!BeginLevelPress(out var level))
        {
            return;
        }
        if (EnterFrom(game: true, miniGame: false, puzzle: false) is { } settings)
        {
            settings.Level = level;
        }
        ShowStatusBar();
        StartRoutine(LoadALevel(GameScene));
    }
}
