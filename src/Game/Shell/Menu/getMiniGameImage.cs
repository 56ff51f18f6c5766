using System.Globalization;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Game.Shell.Menu;

/// <summary>
/// A level button of the mini-game level list, shared by every mini-game: each time the list is shown
/// it takes the open mini-game's picture and marks the level when it has been won.
/// </summary>
public sealed class getMiniGameImage : LoadingButton
{
    public SceneObject? WinMark;
    public UiImage? miniGameImage;
    public Sprite?[] MiniGameSprites = new Sprite?[MiniGame.LevelCount];

    protected override void OnEnable()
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
        if (AnyLoadRunning || LevelButtonName.NumberOf(Name) is not { } level)
        {
            return;
        }
        PlayClick();
        Advertising.HideBanner(World);
        if (Settings.control.Exists())
        {
            Settings.control.IsFromGame = false;
            Settings.control.IsFromMiniGame = true;
            Settings.control.IsFromPuzzle = false;
        }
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
