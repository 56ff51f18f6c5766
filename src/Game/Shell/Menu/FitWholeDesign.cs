using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.UI;

namespace Keb.Game.Shell.Menu;

/// <summary>
/// Keeps a canvas's whole reference design on screen whatever the window's shape: a window narrower
/// than the design scales by its width, a wider one by its height, so nothing is cut off at the sides.
/// A screen whose buttons take less than the design's width sets <see cref="NarrowWidth"/>: a tall window
/// then scales towards fitting that width across (fully at 4:5), so its buttons stay large enough to read
/// and press; windows of 4:3 and wider are not affected.
/// </summary>
public sealed class FitWholeDesign : Component
{
    /// <summary>The canvas units that must fit across a 4:5 window; 0 keeps the design's width. Set anew, the canvas fits again at once.</summary>
    public float NarrowWidth
    {
        get => narrowWidth;
        set
        {
            if (value != narrowWidth)
            {
                narrowWidth = value;
                window.Forget();
                Fit();
            }
        }
    }

    private float narrowWidth;

    [NotCopied] private UiCanvas? canvas;
    [NotCopied] private Vector2 design;
    [NotCopied] private WindowWatch window;

    protected override void OnCreate()
    {
        canvas = GetComponent<UiCanvas>();
        if (canvas.Exists())
        {
            design = canvas.ReferenceSize;
        }
        Fit();
    }

    protected override void OnFrame() => Fit();

    private void Fit()
    {
        // Until it is made, set up from its object's start, there is nothing to fit.
        if (!canvas.Exists() || !window.Changed(World.Screen))
        {
            return;
        }
        var aspect = World.Screen.Aspect;
        var narrow = NarrowWidth > 0f ? MathF.Min(NarrowWidth, design.X) : design.X;
        canvas.ReferenceSize = new Vector2(TallWindow.Blend(aspect, design.X, narrow), design.Y);
        canvas.MatchWidthOrHeight = aspect < design.X / design.Y ? 0f : 1f;
    }
}
