using Keb.Platform.Core;

namespace Keb.Platform.UI;

/// <summary>
/// Settings for a whole branch of the UI: an alpha that multiplies every colour under it, whether its
/// buttons and sliders respond, and whether it catches the pointer at all (a fading hint should not).
/// </summary>
public sealed class UiCanvasGroup : Component
{
    private float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : alpha;
    }

    /// <summary>False makes every selectable under this group behave as disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer pass through this branch to whatever lies below.</summary>
    public bool BlocksPointer { get; set; } = true;

    protected internal override void OnCreate() => World.System<UiCanvases>().MarkStructureChanged();

    protected internal override void OnDestroy() => World.System<UiCanvases>().MarkStructureChanged();
}
