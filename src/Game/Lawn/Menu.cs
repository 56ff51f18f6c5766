using Keb.Game.Shell.Sound;
using Keb.Platform.Core;

namespace Keb.Game.Lawn;

/// <summary>
/// The lawn's pause and result panels: home, restart, next level and the four sound options, and the
/// three result messages the round driver shows.
/// </summary>
public sealed class Menu : Component
{
    public const string CameraObjectName = "Main Camera";

    public static Menu? control;

    public SceneObject? gameController;
    public SceneObject? cameraObject;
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
        gameController = World.Find(GameController.ObjectName);
        cameraObject = World.Find(CameraObjectName);
    }

    protected override void OnDestroy()
    {
        if (control == this)
        {
            control = null;
        }
    }

    public void BackToHome() => LawnBreaks.BackToHome(World, fromMiniGame: false);

    public void BackToHomeMiniGame() => LawnBreaks.BackToHome(World, fromMiniGame: true);

    public void RestartStage() => LawnBreaks.RestartStage(World);

    public void next()
    {
        if (gameController.Exists())
        {
            gameController.GetComponent<GameController>()?.GoToNextStage();
        }
    }

    public void SoundOnOff() => SoundOptions?.OnSoundChanged();

    public void MusicOnOff() => SoundOptions?.OnMusicChanged();

    public void SoundVolume() => SoundOptions?.OnSoundVolume();

    public void MusicVolume() => SoundOptions?.OnMusicVolume();

    private AudioControl? SoundOptions => cameraObject.Exists() ? cameraObject.GetComponent<AudioControl>() : null;
}
