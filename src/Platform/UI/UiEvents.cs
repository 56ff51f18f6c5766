/*
 * Polls the mouse and keyboard once per frame and turns them into handler calls on UI components.
 * BeforeFrame brings the canvases up to date, raycasts the pointer, publishes the target, then
 * runs hover, each mouse button and keyboard navigation in that order. State carried between
 * frames is the hovered list, one Press record per button and the keyboard selection. Handlers are
 * found by walking from the target up through its parents, and pointer callbacks go through
 * Deliver, which reports an exception instead of letting it end the frame's event handling.
 */
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Input;

namespace Keb.Platform.UI;

/// <summary>
/// Turns the pointer and keys into UI events before the frame steps run: the topmost raycast target
/// under the pointer gets enter and exit, press, release, click and drag events (each through the
/// nearest handler at or above it), and the arrow keys move a keyboard selection between selectables.
/// </summary>
public sealed class UiEvents : WorldSystem
{
    /// <summary>
    /// The index 0 to 2 serves both as the button number given to the input state and, by cast, as
    /// a PointerButton, so the two numberings have to agree.
    /// </summary>
    private const int ButtonCount = 3;

    private readonly Press[] presses = new Press[ButtonCount];
    /// <summary>
    /// Holds the enter and exit handlers found under the pointer last frame; UpdateHover compares
    /// it with the new set and then swaps the two lists, so both are reused.
    /// </summary>
    private List<Component> hovered = [];
    private List<Component> hoverScratch = [];

    /// <summary>Window pixels the pointer must travel while pressed before a drag begins.</summary>
    public float DragThreshold { get; set; } = 6f;

    /// <summary>Whether the pointer is over a UI raycast target this frame; world clicks under a panel should be ignored.</summary>
    public bool IsPointerOverUi { get; private set; }

    /// <summary>The object of the topmost raycast target under the pointer this frame.</summary>
    public SceneObject? PointerTarget { get; private set; }

    /// <summary>Whether the arrow keys move the keyboard selection; off while a game steers its own pointer with them.</summary>
    public bool NavigationEnabled { get; set; } = true;

    /// <summary>The keyboard selection; the arrows move it, Enter or Space activates it, a left press clears it.</summary>
    public UiSelectable? Selected { get; private set; }

    /// <summary>
    /// Keeps the isSelected flags in step with Selected by clearing the old one before setting the
    /// new one. Whether the control can be selected is not checked here; Navigate drops an
    /// unsuitable selection when it next runs.
    /// </summary>
    public void Select(UiSelectable? selectable)
    {
        if (Selected == selectable)
        {
            return;
        }
        if (Selected is not null)
        {
            Selected.isSelected = false;
        }
        Selected = selectable;
        if (selectable is not null)
        {
            selectable.isSelected = true;
        }
    }

    /// <summary>Before the world's pointer handling, so that a press on a panel does not reach the lawn below.</summary>
    protected internal override int Order => -100;

    protected internal override void BeforeFrame()
    {
        var canvases = World.System<UiCanvases>();
        // Must come before the raycast, which reads the collected graphics and their rectangles
        // without rebuilding the lists itself.
        canvases.Prepare();
        var input = World.Input;
        var position = input.MousePosition;
        var hit = canvases.Raycast(position);
        var target = hit?.Object;
        PointerTarget = target;
        IsPointerOverUi = hit is not null;
        World.PointerOverUi = IsPointerOverUi;
        // Hover belongs to no button, so Left and the current position fill the button and press
        // position fields.
        UpdateHover(new UiPointerEvent(PointerButton.Left, position, input.MouseDelta, position, target));
        for (var button = 0; button < ButtonCount; button++)
        {
            UpdatePress(button, input, target);
        }
        Navigate(input, canvases.Selectables);
    }

    /// <summary>
    /// Finds enter and exit calls as the difference between two frames' handler sets. Moving
    /// between two children of one panel sends that panel nothing, because it is in both sets.
    /// </summary>
    private void UpdateHover(in UiPointerEvent pointer)
    {
        hoverScratch.Clear();
        for (var node = pointer.Target?.Transform; node is not null; node = node.Parent)
        {
            var components = node.Object.Components;
            for (var i = 0; i < components.Count; i++)
            {
                var component = components[i];
                if (component is IPointerEnterHandler or IPointerExitHandler && component.IsActiveAndEnabled)
                {
                    hoverScratch.Add(component);
                }
            }
        }
        for (var i = 0; i < hovered.Count; i++)
        {
            // An earlier callback or the game may have disabled or destroyed the component since
            // it was collected, so it is tested again just before the call. Exits all go out
            // before the first enter.
            if (!hoverScratch.Contains(hovered[i]) && IsLive(hovered[i]) && hovered[i] is IPointerExitHandler)
            {
                Deliver(hovered[i], PointerCall.Exit, pointer);
            }
        }
        for (var i = 0; i < hoverScratch.Count; i++)
        {
            if (!hovered.Contains(hoverScratch[i]) && IsLive(hoverScratch[i]) && hoverScratch[i] is IPointerEnterHandler)
            {
                Deliver(hoverScratch[i], PointerCall.Enter, pointer);
            }
        }
        (hovered, hoverScratch) = (hoverScratch, hovered);
    }

    /// <summary>
    /// Runs one button through press, hold and release. The press frame returns early, so a drag or
    /// click can come no sooner than the next frame.
    /// </summary>
    private void UpdatePress(int button, InputState input, SceneObject? target)
    {
        ref var press = ref presses[button];
        var position = input.MousePosition;
        if (input.GetMouseButtonDown(button))
        {
            // Each role is looked up on its own, so a label may take Down while the button above
            // it takes Click. The handlers stay fixed until release, wherever the pointer goes.
            press = new Press
            {
                Held = true,
                Position = position,
                Down = FindHandler<IPointerDownHandler>(target),
                Up = FindHandler<IPointerUpHandler>(target),
                Click = FindHandler<IPointerClickHandler>(target),
                Drag = FindHandler<IDragHandler>(target),
            };
            if (button == (int)PointerButton.Left)
            {
                // Clearing comes before the Down call, so a selection made by that handler stays.
                // Other buttons leave the selection alone.
                Select(null);
            }
            if (IsLive(press.Down))
            {
                Deliver(press.Down!, PointerCall.Down, Event(button, input, press, target));
            }
            return;
        }
        if (!press.Held)
        {
            return;
        }
        if (input.GetMouseButton(button))
        {
            UpdateDrag(ref press, button, input, target);
            return;
        }
        var released = Event(button, input, press, target);
        if (IsLive(press.Up))
        {
            Deliver(press.Up!, PointerCall.Up, released);
        }
        // A click needs the release to resolve to the same handler component as the press.
        // Pressing a button's label and releasing on its background counts; releasing outside the
        // button does not. Having dragged in between does not cancel it.
        if (press.Click is not null && IsLive(press.Click) && FindHandler<IPointerClickHandler>(target) == press.Click)
        {
            Deliver(press.Click, PointerCall.Click, released);
        }
        // Dragging is also set for handlers without a begin callback, so the end interface is
        // tested separately.
        if (press.Dragging && IsLive(press.Drag) && press.Drag is IEndDragHandler)
        {
            Deliver(press.Drag!, PointerCall.EndDrag, released);
        }
        // Returns the record to its idle state, with Held false and no component references kept.
        press = default;
    }

    /// <summary>
    /// Sends drag calls while the button is held. Passing the threshold is remembered, so moving
    /// back towards the start does not end the drag.
    /// </summary>
    private void UpdateDrag(ref Press press, int button, InputState input, SceneObject? target)
    {
        if (!IsLive(press.Drag))
        {
            return;
        }
        if (!press.Dragging)
        {
            // Distance is measured in a straight line from the press point. With the default of 6,
            // a distance of 5.9 waits and exactly 6 begins.
            if (Vector2.Distance(input.MousePosition, press.Position) < DragThreshold)
            {
                return;
            }
            press.Dragging = true;
            if (press.Drag is IBeginDragHandler)
            {
                Deliver(press.Drag, PointerCall.BeginDrag, Event(button, input, press, target));
            }
        }
        // The first Drag can follow BeginDrag in the same frame, so liveness is tested again in
        // case that callback disabled the handler. A still pointer sends nothing.
        if (input.MouseDelta != Vector2.Zero && IsLive(press.Drag))
        {
            Deliver(press.Drag!, PointerCall.Drag, Event(button, input, press, target));
        }
    }

    private void Navigate(InputState input, List<UiSelectable> selectables)
    {
        // Runs even while navigation is off, so a control that can no longer be selected does not
        // stay selected.
        if (Selected is not null && !UiNavigation.CanSelect(Selected))
        {
            Select(null);
        }
        if (!NavigationEnabled)
        {
            return;
        }
        var direction = ArrowDirection(input);
        if (direction != Vector2.Zero)
        {
            // The first arrow only picks a starting control. After that the selected control gets
            // the arrow first: if Move returns true it has used it, otherwise the selection goes
            // to a neighbour, or stays put when there is none.
            if (Selected is null)
            {
                Select(UiNavigation.First(selectables));
            }
            else if (!Selected.Move(direction))
            {
                Select(UiNavigation.Neighbour(Selected, direction, selectables) ?? Selected);
            }
        }
        // Tested after the arrows, so both keys in one frame activate the newly selected control.
        if (Selected is not null && (input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Space)))
        {
            Selected.Activate();
        }
    }

    /// <summary>
    /// Reacts only to the frame a key goes down and returns one axis at a time: with Left and Up
    /// together, Left wins. Up is positive y, as in canvas space.
    /// </summary>
    private static Vector2 ArrowDirection(InputState input)
    {
        if (input.GetKeyDown(Key.Left))
        {
            return -Vector2.UnitX;
        }
        if (input.GetKeyDown(Key.Right))
        {
            return Vector2.UnitX;
        }
        if (input.GetKeyDown(Key.Up))
        {
            return Vector2.UnitY;
        }
        return input.GetKeyDown(Key.Down) ? -Vector2.UnitY : Vector2.Zero;
    }

    private static UiPointerEvent Event(int button, InputState input, in Press press, SceneObject? target) =>
        new((PointerButton)button, input.MousePosition, input.MouseDelta, press.Position, target);

    private static Component? FindHandler<T>(SceneObject? target)
        where T : class
    {
        // Walks from the target to the root, so the nearest object wins; on one object the first
        // matching active component in its list wins. A null target gives null.
        for (var node = target?.Transform; node is not null; node = node.Parent)
        {
            var components = node.Object.Components;
            for (var i = 0; i < components.Count; i++)
            {
                var component = components[i];
                if (component is T && component.IsActiveAndEnabled)
                {
                    return component;
                }
            }
        }
        return null;
    }

    /// <summary>
    /// Guards components stored from earlier in the frame or from earlier frames; null counts as
    /// not live.
    /// </summary>
    private static bool IsLive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Component? component) =>
        component.Exists() && component.IsActiveAndEnabled;

    /// <summary>One mouse button's press: where it began and which handlers it reached.</summary>
    private enum PointerCall
    {
        /// <summary>
        /// Picks the interface method in Deliver and the name reported when it throws. A new value
        /// needs a case in both switches, since their default arms mean EndDrag.
        /// </summary>
        Enter,
        Exit,
        Down,
        Up,
        Click,
        BeginDrag,
        Drag,
        EndDrag,
    }

    /// <summary>Calls one pointer handler; one that throws is reported and the events go on.</summary>
    private void Deliver(Component handler, PointerCall call, in UiPointerEvent pointer)
    {
        try
        {
            // The casts rely on callers having matched the component to the interface, through
            // FindHandler or a type test.
            switch (call)
            {
                case PointerCall.Enter: ((IPointerEnterHandler)handler).OnPointerEnter(pointer); break;
                case PointerCall.Exit: ((IPointerExitHandler)handler).OnPointerExit(pointer); break;
                case PointerCall.Down: ((IPointerDownHandler)handler).OnPointerDown(pointer); break;
                case PointerCall.Up: ((IPointerUpHandler)handler).OnPointerUp(pointer); break;
                case PointerCall.Click: ((IPointerClickHandler)handler).OnPointerClick(pointer); break;
                case PointerCall.BeginDrag: ((IBeginDragHandler)handler).OnBeginDrag(pointer); break;
                case PointerCall.Drag: ((IDragHandler)handler).OnDrag(pointer); break;
                default: ((IEndDragHandler)handler).OnEndDrag(pointer); break;
            }
        }
        catch (Exception failure)
        {
            World.Failures.Report(handler, CallbackName(call), failure);
        }
    }

    private static string CallbackName(PointerCall call) => call switch
    {
        PointerCall.Enter => nameof(IPointerEnterHandler.OnPointerEnter),
        PointerCall.Exit => nameof(IPointerExitHandler.OnPointerExit),
        PointerCall.Down => nameof(IPointerDownHandler.OnPointerDown),
        PointerCall.Up => nameof(IPointerUpHandler.OnPointerUp),
        PointerCall.Click => nameof(IPointerClickHandler.OnPointerClick),
        PointerCall.BeginDrag => nameof(IBeginDragHandler.OnBeginDrag),
        PointerCall.Drag => nameof(IDragHandler.OnDrag),
        _ => nameof(IEndDragHandler.OnEndDrag),
    };

    private struct Press
    {
        /// <summary>
        /// True from the press until its release has been handled; a default record means no press
        /// in progress.
        /// </summary>
        public bool Held;
        public bool Dragging;
        /// <summary>
        /// The pointer position at the press, used for the drag threshold and passed along in later
        /// events.
        /// </summary>
        public Vector2 Position;
        public Component? Down;
        public Component? Up;
        public Component? Click;
        public Component? Drag;
    }
}
