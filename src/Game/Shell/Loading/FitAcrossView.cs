using System.Numerics;
using Keb.Platform.Core;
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

    [NotCopied] private float fittedAspect = -1f;

    /// <summary>The picture's scale for a view this many units across.</summary>
    public float ScaleFor(float viewWidth) =>
        Width > 0f && viewWidth > 0f && float.IsFinite(viewWidth) ? MathF.Min(1f, viewWidth / Width) : 1f;

    protected override void OnLateFrame()
    {
        var aspect = World.Screen.Aspect;
        if (aspect == fittedAspect || Camera.Main is not { } camera)
        {
            return;
        }
        fittedAspect = aspect;
        var scale = ScaleFor(camera.VisibleWidth);
        Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
