using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;

namespace Keb.Game.Shell.Actions;

/// <summary>
/// Sizes the camera it sits on so that a picture centred on it covers the whole window: the camera keeps
/// <see cref="Size"/> where the picture is large enough, and comes closer where the window is wider or
/// taller than the picture, so that no flat colour shows past its edges.
/// </summary>
public sealed class CoverWithPicture : Component
{
    /// <summary>The camera's size where the picture covers the window at it.</summary>
    public float Size = 5f;

    /// <summary>The picture's size in world units.</summary>
    public System.Numerics.Vector2 Picture;

    [NotCopied] private WindowWatch window;

    protected override void OnLateFrame()
    {
        if (GetComponent<Camera>() is not { } camera || !window.Changed(World.Screen))
        {
            return;
        }
        camera.OrthographicSize = SizeFor(World.Screen.Aspect);
    }

    /// <summary>The camera's size on a window of this width over height.</summary>
    public float SizeFor(float aspect) =>
        Picture.X > 0f && Picture.Y > 0f && aspect > 0f ? MathF.Min(Size, MathF.Min(Picture.Y / 2f, Picture.X / (2f * aspect))) : Size;
}
