using Keb.Game.Shell.Menu;
using Keb.Platform.Audio;
using Keb.Platform.Core;

namespace Keb.Game.Scenes.Menu;

/// <summary>What every button that loads a game shares: the status bar, its fill, the notice and the click.</summary>
internal sealed record LoadPlumbing(SceneObject StatusBar, SceneObject StatusFill, MenuNotice Notice, AudioClip Click)
{
    public void Fit(LoadingButton button)
    {
        button.StatusBar = StatusBar;
        button.StatusPrecess = StatusFill;
        button.Notice = Notice;
        button.clickStartSound = Click;
    }
}
