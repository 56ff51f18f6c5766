using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Shell.Actions;

/// <summary>Keeps the object at the main camera and fits the lawn's camera and bar positions to the screen's shape.</summary>
public sealed class FollowWithCamera : Component
{
    public SceneObject? ShovelBg;
    public SceneObject? SunLabel;
    public SceneObject? ProgressBar;

    protected override void OnStart()
    {
        var camera = Camera.Main;
        if (camera.Exists() && camera.GetComponent<OwnFraming>().Exists())
        {
            return;
        }
        var aspect = (float)World.Screen.Width / World.Screen.Height;
        var narrow = aspect < 1.334f;
        if (camera.Exists())
        {
            camera.OrthographicSize = narrow ? 3.35f : 3f;
        }
        SetY(ShovelBg, narrow ? 3.18f : 2.82f);
        SetY(SunLabel, narrow ? 3.18f : 2.82f);
        SetY(ProgressBar, narrow ? -3.14f : -2.8f);
    }

    protected override void OnFrame()
    {
        var camera = Camera.Main;
        if (camera.Exists())
        {
            var at = camera.Transform.Position;
            Transform.Position = new Vector3(at.X, at.Y, 0f);
        }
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
