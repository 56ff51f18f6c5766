using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.UI;

namespace Keb.Game.Shell.Menu;

/// <summary>
/// Keeps a piece anchored at its canvas's foot in its place on the garden: where the window is narrower
/// than the garden's design, the garden shows lawn below the design and the piece rises by that lawn's
/// height on the canvas, so it stays clear of the flowers along the design's front as on a 16:9 window.
/// It never rises so far that its top comes within <see cref="Ceiling"/> of the canvas's middle, which on a
/// tall window, where the canvas draws its buttons larger than the garden, holds it under the buttons above.
/// </summary>
public sealed class FollowGardenFoot : Component
{
    public FitGardenToWindow? Garden;

    /// <summary>How far under the canvas's middle the piece's top stays at least, in canvas units.</summary>
    public float Ceiling;

    [NotCopied] private UiRect? rect;
    [NotCopied] private float home;
    [NotCopied] private WindowWatch window;

    protected override void OnCreate()
    {
        rect = GetComponent<UiRect>();
        home = rect.Exists() ? rect.AnchoredPosition.Y : 0f;
    }

    protected override void OnLateFrame()
    {
        if (!rect.Exists() || !Garden.Exists() || rect.Canvas is not { } canvas || !window.Changed(World.Screen))
        {
            return;
        }
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = home + Lift(World.Screen.Aspect, canvas.Size.Y) };
    }

    /// <summary>The rise, in canvas units, on a canvas this high for a window of this shape.</summary>
    public float Lift(float aspect, float canvasHeight)
    {
        if (!Garden.Exists() || !rect.Exists())
        {
            return 0f;
        }
        var view = 2f * Garden.SizeFor(aspect);
        var lawnBelow = (view - Garden.Height) / (2f * view) * canvasHeight;
        var top = home + ((1f - rect.Pivot.Y) * rect.SizeDelta.Y);
        var most = (canvasHeight / 2f) - Ceiling - top;
        return Math.Clamp(lawnBelow, 0f, MathF.Max(0f, most));
    }
}
