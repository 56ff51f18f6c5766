using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Game.Shell.Menu;

/// <summary>
/// A level button of the mini-game level list, shared by every mini-game: each time the list is shown
/// it takes the open mini-game's picture and marks the level when it has been won.
/// </summary>
public sealed class getMiniGameImage : LevelButton
{
    public SceneObject? WinMark;
    public UiImage? miniGameImage;
    public Sprite?[] MiniGameSprites = new Sprite?[MiniGame.LevelCount];

    protected override void OnEnable()
    {
        if (ShowLevelNumber() is not { } level)
        {
            return;
        }
        if (OpenGame() is not { } game)
        {
            return;
        }
        if (miniGameImage.Exists() && game.PictureIndex < MiniGameSprites.Length)
        {
            miniGameImage.Sprite = MiniGameSprites[game.PictureIndex];
        }
        if (WinMark.Exists())
        {
            WinMark.SetActive(World.Store.GetInt(game.CompletionKey(level)) == 1);
        }
    }

    public void GoToLevel()
    {
        if (!BeginLevelPress(out var level))
        {
            return;
        }
        EnterFrom(game: false, miniGame: true, puzzle: false);
        if (OpenGame() is not { } game)
        {
            return;
        }
        if (Settings.control.Exists())
        {
            game.ChooseLevel(Settings.control, level);
        }
        ShowStatusBar();
        StartRoutine(LoadALevel(game.Scene));
    }

    private static MiniGame? OpenGame() => Settings.control.Exists() ? MiniGames.Find(Settings.control.miniGame) : null;
}
