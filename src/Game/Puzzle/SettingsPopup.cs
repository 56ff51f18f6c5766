using Keb.Platform.Core;

namespace Keb.Game.Puzzle;

/// <summary>A panel that opens and closes: its own object shown or hidden.</summary>
public sealed class SettingsPopup : Component
{
    public void Open() => Object.SetActive(true);

    public void Close() => Object.SetActive(false);

    public void checkEnable() => Object.SetActive(!Object.ActiveSelf);
}
