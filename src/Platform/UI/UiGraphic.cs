using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Platform.UI;

/// <summary>Something a UI rectangle shows: it draws in hierarchy order and can catch the pointer.</summary>
public abstract class UiGraphic : Component
{
    [NotCopied] internal UiRect? rect;

    /// <summary>Multiplier a selectable sets for its hovered, pressed or disabled look.</summary>
    [NotCopied] internal Color stateTint = Color.White;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at this graphic (and its events reach the handlers above it).</summary>
    public bool RaycastTarget { get; set; } = true;

    public UiRect Rect => rect ?? throw new InvalidOperationException($"{GetType().Name} on '{Name}' is not created yet.");

    /// <summary>The colour as drawn now: own colour, selectable state and canvas-group alpha.</summary>
    internal Color DrawColor
    {
        get
        {
            var colour = Color * stateTint;
            return colour with { A = colour.A * Rect.alpha };
        }
    }

    /// <summary>Adds this graphic's commands for its rectangle, <paramref name="box"/> in window pixels.</summary>
    internal abstract void Emit(in UiScreenBox box, DrawList list);

    protected internal override void OnCreate()
    {
        rect = GetComponent<UiRect>() ?? AddComponent<UiRect>();
        World.System<UiCanvases>().MarkStructureChanged();
    }

    protected internal override void OnDestroy() => World.System<UiCanvases>().MarkStructureChanged();
}

/// <summary>
/// A rectangle as drawn: left, top, width and height in window pixels (origin top left, y down) and
/// the pixels per canvas unit it is drawn at, local scales included.
/// </summary>
internal readonly record struct UiScreenBox(float Left, float Top, float Width, float Height, Vector2 PixelsPerUnit)
{
    public static UiScreenBox Of(UiRect rect, float scaleFactor, int screenHeight)
    {
        var bounds = rect.canvasRect;
        var offset = rect.drawOffset;
        return new UiScreenBox(
            (bounds.X + offset.X) * scaleFactor,
            screenHeight - ((bounds.Top + offset.Y) * scaleFactor),
            bounds.Width * scaleFactor,
            bounds.Height * scaleFactor,
            rect.frameScale * scaleFactor);
    }
}
