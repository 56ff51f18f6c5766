using Keb.Platform.Core;

namespace Keb.Platform.UI;

/// <summary>Radio behaviour for the toggles that name this group: turning one on turns the others off.</summary>
public sealed class UiToggleGroup : Component
{
    [NotCopied] private readonly List<UiToggle> toggles = [];

    /// <summary>Whether clicking the toggle that is on may leave none on.</summary>
    public bool AllowSwitchOff { get; set; }

    /// <summary>The first live toggle of the group that is on, or null.</summary>
    public UiToggle? ActiveToggle
    {
        get
        {
            foreach (var toggle in toggles)
            {
                if (toggle.IsOn)
                {
                    return toggle;
                }
            }
            return null;
        }
    }

    internal void Join(UiToggle toggle)
    {
        if (!toggles.Contains(toggle))
        {
            toggles.Add(toggle);
        }
        if (toggle.IsOn)
        {
            TurnOffOthers(toggle);
        }
    }

    internal void Leave(UiToggle toggle) => toggles.Remove(toggle);

    internal void TurnOffOthers(UiToggle kept)
    {
        for (var i = 0; i < toggles.Count; i++)
        {
            if (toggles[i] != kept)
            {
                toggles[i].IsOn = false;
            }
        }
    }
}
