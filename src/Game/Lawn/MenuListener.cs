using Keb.Game.Shell.Sound;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Services;

namespace Keb.Game.Lawn;

/// <summary>
/// Small button operations: a click sound, a scene by name, quitting. No scene builds such buttons yet (the
/// lawn's panels go through <see cref="Menu"/>); a scene's plain buttons that need only these three bind them.
/// </summary>
public sealed class MenuListener : Component
{
    public AudioClip? clickSound;

    public void PlayClickSound() => AudioManager.GetInstance().PlaySound(clickSound);

    public void OnStageButton(string sceneName) => World.Scenes.Load(sceneName);

    public void OnQuitBtn()
    {
        Log.Info("onQuitBtn");
        Application.Quit();
    }
}
