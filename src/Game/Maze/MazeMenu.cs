using Keb.Game.Shell;
using Keb.Game.Shell.Menu;
using Keb.Game.Shell.Sound;
using Keb.Platform.Core;

namespace Keb.Game.Maze;

/// <summary>
/// The maze's menu and win message: home, back to the maze's level list, restart, play again, next
/// level, and the four sound options. Every button that leaves or reloads runs the clock again first.
/// </summary>
public sealed class MazeMenu : Component
{
    public const string CameraObjectName = "Main Camera";
    public const string MainSceneName = "MainScene";

    public static MazeMenu? control;

    public SceneObject? mainCamera;
    public SceneObject? MsgWin;

    /// <summary>The pause button: no pausing under the win message, where the clock already stands.</summary>
    public SceneObject? pauseButton;

    protected override void OnCreate()
    {
        if (control.Exists() && control != this)
        {
            Object.Destroy();
            return;
        }
        control = this;
        mainCamera = World.Find(CameraObjectName);
    }

    protected override void OnDestroy()
    {
        if (control == this)
        {
            control = null;
        }
    }

    public void ShowWin()
    {
        pauseButton?.SetActive(false);
        MsgWin?.SetActive(true);
    }

    /// <summary>To the start menu; the game goes on from here next time, unless it is over.</summary>
    public void BackToHome()
    {
        World.Time.TimeScale = 1f;
        if (GameManager.control is { lives: < 1 } finished)
        {
            finished.DestroySelf();
        }
        World.Scenes.Load(MainSceneName);
    }

    /// <summary>Leaves the game for the maze's level list.</summary>
    public void BackToHomeMiniGame()
    {
        World.Time.TimeScale = 1f;
        GameManager.control?.DestroySelf();
        if (Settings.control.Exists())
        {
            Settings.control.IsFromMiniGame = true;
            // The level list opened is the maze's, even for a maze not started from the list.
            Settings.control.miniGame = MiniGames.Maze;
        }
        World.Scenes.Load(MainSceneName);
    }

    /// <summary>The level again from scratch: a new game.</summary>
    public void RestartStage()
    {
        World.Time.TimeScale = 1f;
        Advertising.ShowInterstitialAd(World);
        GameManager.control?.DestroySelf();
        World.Scenes.Load(World.Scenes.ActiveSceneName);
    }

    /// <summary>The won level again, with the score, lives and fruit of the game so far.</summary>
    public void RestartStageWin()
    {
        World.Time.TimeScale = 1f;
        Advertising.ShowInterstitialAd(World);
        World.Scenes.Load(World.Scenes.ActiveSceneName);
    }

    /// <summary>The next level (the first after the eighth), with the game so far.</summary>
    public void next()
    {
        World.Time.TimeScale = 1f;
        if (Settings.control.Exists())
        {
            Settings.control.MazeLevel = MazeLevels.Next(Settings.control.MazeLevel);
        }
        Advertising.ShowInterstitialAd(World);
        World.Scenes.Load(MazeLevels.SceneName);
    }

    public void SoundVolume() => SoundOptions?.OnSoundVolume();

    public void SoundOnOff() => SoundOptions?.OnSoundChanged();

    public void MusicOnOff() => SoundOptions?.OnMusicChanged();

    public void MusicVolume() => SoundOptions?.OnMusicVolume();

    private AudioControl? SoundOptions
    {
        get
        {
            if (!mainCamera.Exists())
            {
                mainCamera = World.Find(CameraObjectName);
            }
            return mainCamera?.GetComponent<AudioControl>();
        }
    }
}
