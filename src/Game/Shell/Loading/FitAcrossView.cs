using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;

namespace Keb.Game.Shell.Loading;

/// <summary>
/// Shrinks the picture it sits on where the main camera's view is narrower than <see cref="Width"/>, so a
/// tall window shows it whole; where the view is wide enough it keeps its own size.
/// </summary>
public sealed class FitAcrossView : Component
{
    /// <summary>The width, in world units at the picture's own size, that must fit across the view.</summary>
    public float Width = 1f;

    [NotCopied] private WindowWatch window;

    /// <summary>The picture's scale for a view this many units across.</summary>
    public float ScaleFor(float viewWidth) =>
        Width > 0f && viewWidth > 0f && float.IsFinite(viewWidth) ? MathF.Min(1f, viewWidth / Width) : 1f;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera || !window.Changed(World.Screen))
        {
            return;
        }
        var scale = ScaleFor(camera.VisibleWidth);
        Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
