using Keb.Platform.Core;

namespace Keb.Game.Shell.Menu;

/// <summary>A short message over the menu, for a game this version does not have; it hides itself after a while or on a click.</summary>
public sealed class MenuNotice : Component
{
    public const float ShownSeconds = 3f;

    /// <summary>The message panel, hidden until there is something to say.</summary>
    public SceneObject? panel;

    public bool IsShown => panel.Exists() && panel.ActiveSelf;

    public void Show()
    {
        if (!panel.Exists())
        {
            return;
        }
        panel.SetActive(true);
        CancelCall(nameof(Hide));
        CallLater(Hide, ShownSeconds);
    }

    public void Hide()
    {
        CancelCall(nameof(Hide));
        if (panel.Exists())
        {
            panel.SetActive(false);
        }
    }
}
