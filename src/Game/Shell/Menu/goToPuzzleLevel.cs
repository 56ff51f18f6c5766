using System.Globalization;
using Keb.Game.Shell.Sound;
using Keb.Platform.Core;

namespace Keb.Game.Shell.Menu;

/// <summary>A button of the puzzle's level list in the start menu: its number, a mark once solved, and the way into the puzzle.</summary>
public sealed class goToPuzzleLevel : LevelButton
{
    public const string PuzzleScene = "MiniPuzzle";
    public const string SolvedPrefix = "SO";
    public const int LevelCount = 80;

    public SceneObject? WinMark;

    public static string SolvedKey(int level) => SolvedPrefix + level.ToString(CultureInfo.InvariantCulture);

    protected override void OnStart()
    {
        if (ShowLevelNumber() is not { } level)
        {
            return;
        }
        if (WinMark.Exists())
        {
            WinMark.SetActive(World.Store.GetInt(SolvedKey(level)) == 1);
        }
    }

    public void GoToLevel()
    {
        if (!BeginLevelPress(out var level))
        {
            return;
        }
        if (EnterFrom(game: false, miniGame: false, puzzle: true) is { } settings)
        {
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
