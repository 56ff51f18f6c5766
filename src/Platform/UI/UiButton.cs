using Keb.Platform.Input;

namespace Keb.Platform.UI;

/// <summary>A control that runs its <see cref="Clicked"/> handlers on a left click or Enter/Space while selected.</summary>
public sealed class UiButton : UiSelectable, IPointerClickHandler
{
    /// <summary>How far the button and everything on it sinks while pressed, in canvas units.</summary>
    public const float PressDepth = 2f;

    public event Action? Clicked;

    protected override float PressedDrop => PressDepth;

    public void OnPointerClick(in UiPointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left)
        {
            Activate();
        }
    }

    internal override void Activate()
    {
        if (IsInteractable)
        {
            Clicked?.Invoke();
        }
    }
}
