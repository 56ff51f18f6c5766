using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;

namespace Keb.Game.Shell.Menu;

/// <summary>
/// Frames a menu's garden on the camera it sits on: on windows as wide as the design or wider (16:9 to
/// 21:9) the view is <see cref="Height"/> high, so wider windows see more of the garden at the sides; a
/// narrower window (16:10, 4:3, a tall 4:5) shows the design's whole width, <see cref="GardenWidth"/>, so
/// nothing at its sides is cut, and the sky and lawn above and below show, never past <see cref="PictureHeight"/>.
/// </summary>
public sealed class FitGardenToWindow : Component
{
    /// <summary>The view's height, in world units, on windows at least as wide as the design.</summary>
    public float Height = 6f;

    /// <summary>The design's width, in world units, that a narrower window shows across.</summary>
    public float GardenWidth = 6f;

    /// <summary>The height of the picture behind, in world units, the most the view may show.</summary>
    public float PictureHeight = 6f;

    [NotCopied] private Camera? camera;
    [NotCopied] private WindowWatch window;

    /// <summary>The camera's orthographic size (half the view's height) for a window of this shape.</summary>
    public float SizeFor(float aspect)
    {
        if (!(aspect > 0f) || !float.IsFinite(aspect))
        {
            return Height / 2f;
        }
        return Math.Clamp(GardenWidth / aspect, Height, MathF.Max(Height, PictureHeight)) / 2f;
    }

    protected override void OnCreate()
    {
        camera = GetComponent<Camera>();
        Fit();
    }

    protected override void OnFrame() => Fit();

    private void Fit()
    {
        if (!camera.Exists() || !window.Changed(World.Screen))
        {
            return;
        }
        camera.OrthographicSize = SizeFor(World.Screen.Aspect);
    }
}
