using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Shell.Menu;

/// <summary>
/// Frames a menu's garden on the camera it sits on: from 4:3 to 21:9 the view is <see cref="Height"/>
/// high, so wider windows see more of the garden at the sides; on a tall window the view widens towards
/// <see cref="GardenWidth"/>, the garden's whole design across, and the sky and lawn above and below show,
/// never past <see cref="PictureHeight"/>.
/// </summary>
public sealed class FitGardenToWindow : Component
{
    /// <summary>The view's height, in world units, on windows of 4:3 and wider.</summary>
    public float Height = 6f;

    /// <summary>The design's width, in world units, that a 4:5 window shows across.</summary>
    public float GardenWidth = 6f;

    /// <summary>The height of the picture behind, in world units, the most the view may show.</summary>
    public float PictureHeight = 6f;

    [NotCopied] private Camera? camera;
    [NotCopied] private float fittedAspect = -1f;

    /// <summary>The camera's orthographic size (half the view's height) for a window of this shape.</summary>
    public float SizeFor(float aspect)
    {
        if (!(aspect > 0f) || !float.IsFinite(aspect))
        {
            return Height / 2f;
        }
        var width = TallWindow.Blend(aspect, Height * TallWindow.FourThree, GardenWidth);
        return Math.Clamp(width / aspect, Height, MathF.Max(Height, PictureHeight)) / 2f;
    }

    protected override void OnCreate()
    {
        camera = GetComponent<Camera>();
        Fit();
    }

    protected override void OnFrame() => Fit();

    private void Fit()
    {
        var aspect = World.Screen.Aspect;
        if (aspect == fittedAspect || !camera.Exists())
        {
            return;
        }
        fittedAspect = aspect;
        camera.OrthographicSize = SizeFor(aspect);
    }
}
