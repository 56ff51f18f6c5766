using Keb.Game.Shell.Sound;
using Keb.Platform.Audio;
using Keb.Platform.Core;

namespace Keb.Game.Lawn;

/// <summary>Pauses and resumes the lawn; the pause is the time scale alone.</summary>
public sealed class ButtonPause : Component
{
    public AudioClip? pauseSound;
    public AudioManager? audioManager;

    // The quick-zombie round runs at double speed: a pause must not cost it that.
    private float speedBeforePause = 1f;

    protected override void OnCreate() => audioManager = AudioManager.GetInstance();

    public void pauseGame()
    {
        var sound = Sound;
        sound.PauseAllSounds();
        // The click starts before the clock stops: the manager starts nothing at time scale 0.
        sound.PlaySound(pauseSound);
        if (World.Time.TimeScale > 0f) speedBeforePause = World.Time.TimeScale;
        World.Time.TimeScale = 0f;
        sound.PauseMusic();
    }

    public void resumeGame()
    {
        World.Time.TimeScale = speedBeforePause;
        var sound = Sound;
        sound.ResumeAllSounds();
        sound.PlaySound(pauseSound);
        sound.ResumeMusic();
    }

    private AudioManager Sound => audioManager.Exists() ? audioManager : audioManager = AudioManager.GetInstance();
}
