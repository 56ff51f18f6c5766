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

    // Objects made after the menu in the same scene are there by the first frame.
    protected override void OnStart()
    {
        Found(ref gameController, GameController.ObjectName);
        Found(ref cameraObject, CameraObjectName);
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

    public void next() => Found(ref gameController, GameController.ObjectName)?.GetComponent<GameController>()?.GoToNextStage();

    public void SoundOnOff() => SoundOptions?.OnSoundChanged();

    public void MusicOnOff() => SoundOptions?.OnMusicChanged();

    public void SoundVolume() => SoundOptions?.OnSoundVolume();

    public void MusicVolume() => SoundOptions?.OnMusicVolume();

    private AudioControl? SoundOptions => Found(ref cameraObject, CameraObjectName)?.GetComponent<AudioControl>();

    /// <summary>The object kept, or found now when it was made after this menu.</summary>
    private SceneObject? Found(ref SceneObject? kept, string name)
    {
        if (!kept.Exists())
        {
            kept = World.Find(name);
        }
        return kept;
    }
}
