using Keb.Platform.Core;
using Keb.Platform.UI;

namespace Keb.Game.Shell.Menu;

/// <summary>
/// Keeps a canvas's whole reference design on screen whatever the window's shape: a window narrower
/// than the design scales by its width, a wider one by its height, so nothing is cut off at the sides.
/// </summary>
public sealed class FitWholeDesign : Component
{
    [NotCopied] private UiCanvas? canvas;
    [NotCopied] private float fittedAspect = -1f;

    protected override void OnCreate()
    {
        canvas = GetComponent<UiCanvas>();
        Fit();
    }

    protected override void OnFrame() => Fit();

    private void Fit()
    {
        var aspect = World.Screen.Aspect;
        if (aspect == fittedAspect || !canvas.Exists())
        {
            return;
        }
        fittedAspect = aspect;
        var design = canvas.ReferenceSize;
        canvas.MatchWidthOrHeight = aspect < design.X / design.Y ? 0f : 1f;
    }
}
