/*
 * Carries out the puzzle menu's actions by passing them on: scene loads go to the world, the next
 * level to LevelControl, and sound options to the AudioControl on the camera object. The first
 * instance holds the static reference until it is destroyed; a second one created meanwhile
 * destroys its own object.
 */
using Keb.Game.Shell;
using Keb.Game.Shell.Sound;
using Keb.Platform.Core;

namespace Keb.Game.Puzzle;

/// <summary>The puzzle scene's menu and win message: restart, home, the next level and the four sound options.</summary>
public sealed class PuzzleMenu : Component
{
    public static PuzzleMenu? control;

    private SceneObject? mainCamera;
    public SceneObject? MsgWin;
    public SceneObject? MsgWinWithCard;
    public SceneObject? MsgLoss;

    protected override void OnCreate()
    {
        if (control.Exists() && control != this)
        {
            Object.Destroy();
            return;
        }
        control = this;
        mainCamera = World.Find(LevelControl.CameraObjectName);
    }

    protected override void OnDestroy()
    {
        // A rejected duplicate also ends up here and must not clear the reference to the instance
        // in charge.
        if (control == this)
        {
            control = null;
        }
    }

    /// <summary>The level again from scratch, by loading the scene again after an advert.</summary>
    public void RestartStage()
    {
        World.Time.TimeScale = 1f;
        Advertising.ShowInterstitialAd(World);
        World.Scenes.Load(World.Scenes.ActiveSceneName);
    }

    public void BackToHome()
    {
        World.Time.TimeScale = 1f;
        World.Scenes.Load(LevelControl.MainSceneName);
    }

    public void BackToHomeMiniGame() => BackToHome();

    public void next() => LevelControl.control?.GoToNextStage();

    public void SoundOnOff() => SoundOptions?.OnSoundChanged();

    public void MusicOnOff() => SoundOptions?.OnMusicChanged();

    public void SoundVolume() => SoundOptions?.OnSoundVolume();

    public void MusicVolume() => SoundOptions?.OnMusicVolume();

    private AudioControl? SoundOptions
    {
        get
        {
            // Searches again when the camera object is missing or gone; if there is still none, or
            // it has no AudioControl, the result is null and the sound methods do nothing.
            if (!mainCamera.Exists())
            {
                mainCamera = World.Find(LevelControl.CameraObjectName);
            }
            return mainCamera?.GetComponent<AudioControl>();
        }
    }
}
