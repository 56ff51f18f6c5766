using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Input;

namespace Keb.Platform.UI;

/// <summary>One pointer event as a handler sees it. Positions are window pixels, origin bottom left.</summary>
public readonly record struct UiPointerEvent(
    PointerButton Button,
    Vector2 Position,
    Vector2 Delta,
    Vector2 PressPosition,
    SceneObject? Target);

// Events go to the first enabled component with the handler on the object under the pointer or above it.

public interface IPointerEnterHandler
{
    void OnPointerEnter(in UiPointerEvent pointer);
}

public interface IPointerExitHandler
{
    void OnPointerExit(in UiPointerEvent pointer);
}

public interface IPointerDownHandler
{
    void OnPointerDown(in UiPointerEvent pointer);
}

/// <summary>Reaches the handler that took the press, wherever the pointer is when it is let go.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(in UiPointerEvent pointer);
}

/// <summary>A press and release over the same handler.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(in UiPointerEvent pointer);
}

/// <summary>Sent to the drag handler once the pointer has moved past the drag threshold while pressed.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(in UiPointerEvent pointer);
}

public interface IDragHandler
{
    void OnDrag(in UiPointerEvent pointer);
}

public interface IEndDragHandler
{
    void OnEndDrag(in UiPointerEvent pointer);
}
