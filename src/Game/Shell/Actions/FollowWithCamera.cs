using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;

namespace Keb.Game.Shell.Actions;

/// <summary>
/// Keeps the object at the main camera and fits the lawn's camera and bar positions to the screen's shape:
/// at its start, and again whenever the window changes size while the camera it fitted is the main one
/// (the object may outlive its scene; a later scene's camera is that scene's to lay out).
/// </summary>
public sealed class FollowWithCamera : Component
{
    public SceneObject? ShovelBg;
    public SceneObject? SunLabel;
    public SceneObject? ProgressBar;

    [NotCopied] private WindowWatch window;
    [NotCopied] private Camera? fitted;

    protected override void OnStart()
    {
        var camera = Camera.Main;
        if (camera.Exists() && camera.GetComponent<OwnFraming>().Exists())
        {
            return;
        }
        Fit(camera);
        fitted = camera;
        window.Changed(World.Screen);
    }

    /// <summary>The lawn camera's size and the heights of the top and bottom pieces for a screen of this width over height.</summary>
    public static LawnCameraFit For(float aspect) => aspect < 1.334f ? new(3.35f, 3.18f, -3.14f) : new(3f, 2.82f, -2.8f);

    protected override void OnFrame()
    {
        var camera = Camera.Main;
        if (!camera.Exists())
        {
            return;
        }
        var at = camera.Transform.Position;
        Transform.Position = new Vector3(at.X, at.Y, 0f);
        if (!fitted.Exists())
        {
            // Its scene is gone: the camera is let go of, not kept alive with what it holds.
            fitted = null;
        }
        else if (camera == fitted && window.Changed(World.Screen))
        {
            // Before the late step, where a scene's own layout (the lawn round's) has the last word, as at the start.
            Fit(camera);
        }
    }

    private void Fit(Camera? camera)
    {
        var fit = For(World.Screen.Aspect);
        if (camera.Exists())
        {
            camera.OrthographicSize = fit.Size;
        }
        SetY(ShovelBg, fit.TopY);
        SetY(SunLabel, fit.TopY);
        SetY(ProgressBar, fit.BottomY);
    }

    private static void SetY(SceneObject? target, float y)
    {
        if (!target.Exists())
        {
            return;
        }
        var position = target.Transform.Position;
        target.Transform.Position = position with { Y = y };
    }
}

/// <summary>The lawn camera's orthographic size, and the heights of the pieces along the top and the bottom of the screen.</summary>
public readonly record struct LawnCameraFit(float Size, float TopY, float BottomY)
{
    /// <summary>The top pieces' height when the camera is made larger than <see cref="Size"/> (a tall window): as far under the screen's top as before.</summary>
    public float TopYAt(float cameraSize) => TopY + MathF.Max(0f, cameraSize - Size);

    public float BottomYAt(float cameraSize) => BottomY - MathF.Max(0f, cameraSize - Size);
}
