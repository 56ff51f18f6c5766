/*
 * Keeps one on/off state and routes each change of it through SetIsOn. A left click goes to
 * Activate, which may refuse, and from there to IsOn. SetIsOn then updates the checkmark, has the
 * group turn its other toggles off, and runs ValueChanged last. The toggle is listed in its group
 * only while active and enabled, so OnEnable joins and OnDisable leaves.
 */
using Keb.Platform.Core;
using Keb.Platform.Input;

namespace Keb.Platform.UI;

/// <summary>An on/off control: a click flips it, its checkmark graphic shows while it is on.</summary>
public sealed class UiToggle : UiSelectable, IPointerClickHandler
{
    private bool isOn;
    private UiToggleGroup? group;
    private UiGraphic? checkmark;

    public event Action<bool>? ValueChanged;

    /// <summary>Shown while on, hidden while off.</summary>
    public UiGraphic? Checkmark
    {
        get => checkmark;
        set
        {
            checkmark = value;
            ShowCheckmark();
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => SetIsOn(value, notify: true);
    }

    /// <summary>Optional radio group; at most one of its toggles is on.</summary>
    public UiToggleGroup? Group
    {
        get => group;
        set
        {
            if (group == value)
            {
                return;
            }
            // A toggle that is not active only records the group here, and OnEnable joins it
            // later. Joining while on turns off the new group's other toggles.
            if (IsActiveAndEnabled)
            {
                group?.Leave(this);
                value?.Join(this);
            }
            group = value;
        }
    }

    /// <summary>Sets the value and the checkmark without running the change handlers (restoring saved options).</summary>
    public void SetIsOnWithoutNotify(bool value) => SetIsOn(value, notify: false);

    public void OnPointerClick(in UiPointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left)
        {
            Activate();
        }
    }

    internal override void Activate()
    {
        // Without AllowSwitchOff, activating the toggle that is on does nothing; it goes off when
        // another one in the group comes on.
        if (!IsInteractable || (isOn && group.Exists() && !group.AllowSwitchOff))
        {
            return;
        }
        IsOn = !isOn;
    }

    protected internal override void OnCreate()
    {
        base.OnCreate();
        ShowCheckmark();
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (group.Exists())
        {
            group.Join(this);
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (group.Exists())
        {
            group.Leave(this);
        }
    }

    private void SetIsOn(bool value, bool notify)
    {
        if (isOn == value)
        {
            return;
        }
        isOn = value;
        ShowCheckmark();
        // Only turning on reaches the group, so the false that TurnOffOthers writes to the others
        // does not call back into it. Their ValueChanged handlers run before this toggle's.
        if (value && group.Exists() && IsActiveAndEnabled)
        {
            group.TurnOffOthers(this);
        }
        if (notify)
        {
            ValueChanged?.Invoke(value);
        }
    }

    private void ShowCheckmark()
    {
        if (checkmark.Exists())
        {
            checkmark.Enabled = isOn;
        }
    }
}
