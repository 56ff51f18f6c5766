using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Services;
using Keb.Platform.UI;

namespace Keb.Game.Maze;

/// <summary>
/// The on-screen joystick: a base with the handle as its first child. Pressing or dragging on it
/// reports a direction of length up to 1; letting go reports none. When not fixed, the base follows a
/// finger dragged past its edge, staying on the screen.
/// </summary>
public sealed class SingleJoystick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public bool joystickStaysInFixedPosition;
    public int joystickHandleDistance = 4;
    public UiImage? baseImage;
    public UiImage? handleImage;
    public Vector3 inputDirection;
    public Vector3 rawInput;
    public Vector3[] corners = new Vector3[4];
    public Vector2 anchorPoint;

    [NotCopied] private UiRect? baseRect;
    [NotCopied] private UiRect? handleRect;
    [NotCopied] private bool laidOut;

    protected override void OnStart() => reset();

    public Vector3 GetInputDirection() => new(inputDirection.X, inputDirection.Y, 0f);

    /// <summary>Takes the two images and anchors the base at its bottom-right corner where it stands.</summary>
    public void reset()
    {
        laidOut = false;
        baseImage = Object.GetComponent<UiImage>();
        handleImage = Transform.ChildCount > 0 ? Transform.GetChild(0).Object.GetComponent<UiImage>() : null;
        if (baseImage is null)
        {
            Log.Error("There is no joystick image attached to this script.");
        }
        if (handleImage is null)
        {
            Log.Error("There is no joystick handle image attached to this script.");
        }
        if (baseImage is null || handleImage is null)
        {
            return;
        }
        baseRect = baseImage.Object.GetComponent<UiRect>();
        handleRect = handleImage.Object.GetComponent<UiRect>();
        if (baseRect is null || handleRect is null)
        {
            return;
        }
        Transform.SetAsLastSibling();
        var bounds = baseRect.CanvasRect;
        corners[0] = new Vector3(bounds.Min.X, bounds.Min.Y, 0f);
        corners[1] = new Vector3(bounds.Min.X, bounds.Max.Y, 0f);
        corners[2] = new Vector3(bounds.Max.X, bounds.Max.Y, 0f);
        corners[3] = new Vector3(bounds.Max.X, bounds.Min.Y, 0f);
        var corner = new Vector2(corners[3].X, corners[3].Y);
        // The base keeps its place while its pivot moves to the bottom-right corner (its size as shown, scale included).
        var shift = (new Vector2(1f, 0f) - baseRect.Pivot) * bounds.Size;
        baseRect.Pivot = new Vector2(1f, 0f);
        baseRect.AnchoredPosition += shift;
        anchorPoint = corner;
        laidOut = true;
    }

    public void OnPointerDown(in UiPointerEvent pointer) => Drag(pointer);

    public void OnDrag(in UiPointerEvent pointer) => Drag(pointer);

    public void OnPointerUp(in UiPointerEvent pointer)
    {
        inputDirection = Vector3.Zero;
        if (handleRect.Exists())
        {
            handleRect.AnchoredPosition = Vector2.Zero;
        }
    }

    private void Drag(in UiPointerEvent pointer)
    {
        if (!laidOut || !baseRect.Exists() || baseRect.Canvas is not { } canvas)
        {
            return;
        }
        var size = baseRect.SizeDelta;
        var bounds = baseRect.CanvasRect;
        var shown = bounds.Size;
        if (size.X <= 0f || size.Y <= 0f || shown.X <= 0f || shown.Y <= 0f)
        {
            return;
        }
        var at = canvas.ScreenToCanvas(pointer.Position);
        // Measured from the bottom-right corner, where the pivot is, in the base's own units (its scale taken out).
        var local = at - new Vector2(bounds.Max.X, bounds.Min.Y);
        rawInput = inputDirection = new Vector3((2f * local.X / shown.X) + 1f, (2f * local.Y / shown.Y) - 1f, 0f);
        if (inputDirection.Length() > 1f)
        {
            inputDirection = Vector3.Normalize(inputDirection);
        }
        if (handleRect.Exists())
        {
            handleRect.AnchoredPosition = new Vector2(inputDirection.X * size.X / joystickHandleDistance, inputDirection.Y * size.Y / joystickHandleDistance);
        }
        if (joystickStaysInFixedPosition || rawInput.Length() <= inputDirection.Length())
        {
            return;
        }
        var delta = pointer.Delta / canvas.ScaleFactor;
        var screen = canvas.Size;
        var position = baseRect.AnchoredPosition;
        baseRect.AnchoredPosition = new Vector2(
            Math.Clamp(position.X + delta.X, shown.X, MathF.Max(shown.X, screen.X)),
            Math.Clamp(position.Y + delta.Y, 0f, MathF.Max(0f, screen.Y - shown.Y)));
    }
}
