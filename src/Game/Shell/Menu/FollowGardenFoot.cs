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
/// Where the row it stands in would then cover <see cref="Avoid"/>, a part of the garden's picture, it stays under it.
/// </summary>
public sealed class FollowGardenFoot : Component
{
    /// <summary>Canvas units kept between the row and <see cref="Avoid"/>.</summary>
    public const float Clearance = 16f;

    public FitGardenToWindow? Garden;

    /// <summary>How far under the canvas's middle the piece's top stays at least, in canvas units.</summary>
    public float Ceiling;

    /// <summary>
    /// A part of the garden the row keeps clear of, in world units from the garden's middle (<see cref="RectF.Y"/>
    /// its lowest edge); empty for none.
    /// </summary>
    public RectF Avoid;

    /// <summary>How far from the row's middle its outer pieces stand, in canvas units. The row's pieces share one size and height, so each works out the same height for the row.</summary>
    public float RowReach;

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
        var aspect = World.Screen.Aspect;
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = home + LiftClear(aspect, canvas.Size.Y, Lift(aspect, canvas.Size.Y)) };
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

    /// <summary>
    /// The rise the row may take without touching <see cref="Avoid"/>: <paramref name="lift"/> where the row
    /// does not reach across it or stands clear above or below it; otherwise so much less that the row's top
    /// stays <see cref="Clearance"/> under it (never below the piece's own place).
    /// </summary>
    private float LiftClear(float aspect, float canvasHeight, float lift)
    {
        if (!Garden.Exists() || !rect.Exists() || Avoid.Width <= 0f || Avoid.Height <= 0f)
        {
            return lift;
        }
        // The canvas is as high as the garden's view, and their middles meet.
        var perUnit = canvasHeight / (2f * Garden.SizeFor(aspect));
        var across = RowReach + (rect.SizeDelta.X / 2f) + Clearance;
        if (Avoid.X * perUnit >= across || Avoid.XMax * perUnit <= -across)
        {
            return lift;
        }
        var below = home - (rect.Pivot.Y * rect.SizeDelta.Y) - (canvasHeight / 2f);
        var above = below + rect.SizeDelta.Y;
        var clearUnder = (Avoid.Y * perUnit) - Clearance - above;
        var clearOver = (Avoid.YMax * perUnit) + Clearance - below;
        return lift <= clearUnder || lift >= clearOver ? lift : MathF.Max(0f, clearUnder);
    }
}
