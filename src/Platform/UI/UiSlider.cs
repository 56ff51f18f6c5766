using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Input;

namespace Keb.Platform.UI;

/// <summary>
/// A value between <see cref="Min"/> and <see cref="Max"/>, left to right. Pressing or dragging on the
/// track sets it; Left and Right change it while it is selected. The fill stretches from the left
/// edge to the value and the handle sits at it (both by their horizontal anchors).
/// </summary>
public sealed class UiSlider : UiSelectable, IDragHandler
{
    // Without whole numbers, one arrow press moves a tenth of the range.
    private const float KeyStepShare = 0.1f;

    private float min;
    private float max = 1f;
    private float value;
    private bool wholeNumbers;
    private UiRect? fill;
    private UiRect? handle;

    public event Action<float>? ValueChanged;

    public float Min
    {
        get => min;
        set
        {
            min = value;
            SetValue(this.value, notify: true);
            ShowValue();
        }
    }

    public float Max
    {
        get => max;
        set
        {
            max = value;
            SetValue(this.value, notify: true);
            ShowValue();
        }
    }

    /// <summary>Rounds the value to whole numbers (volume steps, level counts).</summary>
    public bool WholeNumbers
    {
        get => wholeNumbers;
        set
        {
            wholeNumbers = value;
            SetValue(this.value, notify: true);
        }
    }

    public float Value
    {
        get => value;
        set => SetValue(value, notify: true);
    }

    /// <summary>The value as a share of the range, 0 to 1.</summary>
    public float NormalizedValue
    {
        get
        {
            var range = max - min;
            return range == 0f ? 0f : Math.Clamp((value - min) / range, 0f, 1f);
        }
    }

    /// <summary>Stretched from the track's left edge to the value.</summary>
    public UiRect? Fill
    {
        get => fill;
        set
        {
            fill = value;
            ShowValue();
        }
    }

    /// <summary>Placed at the value.</summary>
    public UiRect? Handle
    {
        get => handle;
        set
        {
            handle = value;
            ShowValue();
        }
    }

    /// <summary>The rectangle whose width spans the range; the slider's own when not set.</summary>
    public UiRect? Track { get; set; }

    /// <summary>Sets the value and the visuals without running the change handlers (restoring saved options).</summary>
    public void SetValueWithoutNotify(float newValue) => SetValue(newValue, notify: false);

    public override void OnPointerDown(in UiPointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (pointer.Button == PointerButton.Left)
        {
            FollowPointer(pointer.Position);
        }
    }

    public void OnDrag(in UiPointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left)
        {
            FollowPointer(pointer.Position);
        }
    }

    internal override bool Move(Vector2 direction)
    {
        if (direction.X == 0f)
        {
            return false;
        }
        if (IsInteractable)
        {
            var step = wholeNumbers ? 1f : MathF.Abs(max - min) * KeyStepShare;
            Value = value + (MathF.Sign(direction.X) * step);
        }
        return true;
    }

    internal override void Activate()
    {
    }

    protected internal override void OnCreate()
    {
        base.OnCreate();
        ShowValue();
    }

    private void FollowPointer(Vector2 screen)
    {
        var track = Track.Exists() ? Track : Rect;
        var canvas = track.Canvas;
        if (!IsInteractable || canvas is null)
        {
            return;
        }
        var bounds = track.CanvasRect;
        if (bounds.Width <= 0f)
        {
            return;
        }
        var share = Math.Clamp((canvas.ScreenToCanvas(screen).X - bounds.X) / bounds.Width, 0f, 1f);
        Value = min + ((max - min) * share);
    }

    private void SetValue(float newValue, bool notify)
    {
        if (!float.IsFinite(newValue))
        {
            return;
        }
        var low = MathF.Min(min, max);
        var high = MathF.Max(min, max);
        var clamped = Math.Clamp(newValue, low, high);
        if (wholeNumbers)
        {
            clamped = MathF.Round(clamped);
        }
        if (clamped == value)
        {
            return;
        }
        value = clamped;
        ShowValue();
        if (notify)
        {
            ValueChanged?.Invoke(value);
        }
    }

    private void ShowValue()
    {
        var share = NormalizedValue;
        if (fill.Exists())
        {
            fill.AnchorMin = fill.AnchorMin with { X = 0f };
            fill.AnchorMax = fill.AnchorMax with { X = share };
        }
        if (handle.Exists())
        {
            handle.AnchorMin = handle.AnchorMin with { X = share };
            handle.AnchorMax = handle.AnchorMax with { X = share };
        }
    }
}
