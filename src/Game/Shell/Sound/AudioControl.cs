/*
 * Shows the audio manager's switches and volumes on the option widgets at start, then carries
 * later widget values back through the public handlers. The manager holds the state; this
 * component keeps only a reference to it, taken on creation.
 */
using Keb.Platform.Core;
using Keb.Platform.UI;

namespace Keb.Game.Shell.Sound;

/// <summary>Connects the sound options (two toggles, two sliders) to the audio manager.</summary>
public sealed class AudioControl : Component
{
    public UiToggle? musicToggle;
    public UiToggle? soundToggle;
    public UiSlider? musicSlider;
    public UiSlider? soundSlider;
    private AudioManager? manager;

    protected override void OnCreate() => manager = AudioManager.GetInstance();

    protected override void OnStart()
    {
        if (!manager.Exists())
        {
            return;
        }
        // Ends every effect the manager still holds, looping ones too, while the music plays on.
        manager.Clear();
        // Set without notifying, so showing stored values raises no change events.
        musicToggle?.SetIsOnWithoutNotify(manager.musicOn);
        soundToggle?.SetIsOnWithoutNotify(manager.soundOn);
        musicSlider?.SetValueWithoutNotify(manager.musicVolume);
        soundSlider?.SetValueWithoutNotify(manager.soundVolume);
    }

    public void OnSoundVolume()
    {
        if (manager.Exists() && soundSlider is not null)
        {
            manager.soundVolume = soundSlider.Value;
        }
    }

    public void OnSoundChanged()
    {
        if (!manager.Exists() || soundToggle is null)
        {
            return;
        }
        // Must come before the resume, which does nothing while soundOn is false or the time scale
        // is 0.
        manager.soundOn = soundToggle.IsOn;
        if (manager.soundOn)
        {
            manager.ResumeAllSounds();
        }
        else
        {
            manager.PauseAllSounds();
        }
    }

    public void OnMusicChanged()
    {
        if (!manager.Exists() || musicToggle is null)
        {
            return;
        }
        manager.musicOn = musicToggle.IsOn;
        if (manager.musicOn)
        {
            manager.ResumeMusic();
        }
        else
        {
            manager.PauseMusic();
        }
    }

    public void OnMusicVolume()
    {
        if (manager.Exists() && musicSlider is not null)
        {
            // The setter passes a changed value straight to the music source, even while paused.
            manager.musicVolume = musicSlider.Value;
        }
    }
}
