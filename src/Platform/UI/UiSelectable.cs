using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Input;
using Keb.Platform.Rendering;

namespace Keb.Platform.UI;

public enum UiSelectableState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>
/// A UI control the pointer and the keyboard can use. Its look follows its state by tinting a target
/// graphic (by default the image on the same object); the keyboard selection looks like hovering.
/// </summary>
public abstract class UiSelectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    [NotCopied] internal bool isSelected;
    [NotCopied] private bool hovered;
    [NotCopied] private bool pressed;
    [NotCopied] private UiRect? rect;
    [NotCopied] private UiGraphic? tinted;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the arrow keys can select this control.</summary>
    public bool Navigation { get; set; } = true;

    /// <summary>The graphic the state tints are applied to: unless set, the image already on the object when this control is added.</summary>
    public UiGraphic? Target { get; set; }

    public Color NormalTint { get; set; } = Color.White;

    public Color HoveredTint { get; set; } = new(0.94f, 0.94f, 0.94f);

    public Color PressedTint { get; set; } = new(0.76f, 0.76f, 0.76f);

    public Color DisabledTint { get; set; } = new(0.7f, 0.7f, 0.7f, 0.55f);

    public UiRect Rect => rect ?? throw new InvalidOperationException($"{GetType().Name} on '{Name}' is not created yet.");

    /// <summary>Responds to input now: interactable, enabled, active and not under a non-interactable canvas group.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && rect is not null && rect.GroupsAllowInteraction();

    public bool IsSelected => isSelected;

    public UiSelectableState State
    {
        get
        {
            if (!IsInteractable)
            {
                return UiSelectableState.Disabled;
            }
            if (pressed && hovered)
            {
                return UiSelectableState.Pressed;
            }
            return hovered || isSelected ? UiSelectableState.Hovered : UiSelectableState.Normal;
        }
    }

    /// <summary>How far the control's content sinks while pressed, in canvas units.</summary>
    protected virtual float PressedDrop => 0f;

    public virtual void OnPointerEnter(in UiPointerEvent pointer) => hovered = true;

    public virtual void OnPointerExit(in UiPointerEvent pointer) => hovered = false;

    public virtual void OnPointerDown(in UiPointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left)
        {
            pressed = IsInteractable;
        }
    }

    public virtual void OnPointerUp(in UiPointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left)
        {
            pressed = false;
        }
    }

    /// <summary>An arrow key while this control is selected; true when the control used it itself.</summary>
    internal virtual bool Move(Vector2 direction) => false;

    /// <summary>Enter or Space while this control is selected.</summary>
    internal abstract void Activate();

    /// <summary>Applies the state's tint and drop; run before every layout use and drawing.</summary>
    internal void RefreshLook()
    {
        var state = State;
        var target = Target.Exists() ? Target : null;
        if (tinted != target && tinted.Exists())
        {
            tinted.stateTint = Color.White;
        }
        tinted = target;
        if (target is not null)
        {
            target.stateTint = state switch
            {
                UiSelectableState.Hovered => HoveredTint,
                UiSelectableState.Pressed => PressedTint,
                UiSelectableState.Disabled => DisabledTint,
                _ => NormalTint,
            };
        }
        Rect.pressOffset = state == UiSelectableState.Pressed ? new Vector2(0f, -PressedDrop) : Vector2.Zero;
    }

    protected internal override void OnCreate()
    {
        rect = GetComponent<UiRect>() ?? AddComponent<UiRect>();
        Target ??= GetComponent<UiImage>();
    }

    protected internal override void OnEnable() => World.System<UiCanvases>().Selectables.Add(this);

    protected internal override void OnDisable()
    {
        World.System<UiCanvases>().Selectables.Remove(this);
        hovered = false;
        pressed = false;
        if (tinted.Exists())
        {
            tinted.stateTint = Color.White;
        }
        Rect.pressOffset = Vector2.Zero;
    }
}
