/*
 * On start, picks one of two presets from the window's width-to-height ratio, for the main
 * camera's size and the bar's height; this step is skipped in the main scene. Each frame it then
 * copies the camera's X and Y onto its own object, with Z held at 0.
 */
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Puzzle;

/// <summary>Keeps the puzzle's bar in view: sizes the camera for the screen's shape, sets the bar's height, and follows the camera.</summary>
public sealed class FollowWithCameraPuzzle : Component
{
    public const float WideRatio = 1.334f;
    public const float WideSize = 3f;
    public const float NarrowSize = 3.35f;
    public const float WideBarHeight = -2.8f;
    public const float NarrowBarHeight = -3.14f;

    public SceneObject? ProgressBar;

    protected override void OnStart()
    {
        if (World.Scenes.ActiveSceneName == LevelControl.MainSceneName)
        {
            return;
        }
        var screen = World.Screen;
        // A height of zero counts as narrow, which avoids the division. A 1024 by 768 window gives
        // 1.333, just under 1.334, so it gets size 3.35 and bar height -3.14.
        var wide = screen.Height > 0 && (float)screen.Width / screen.Height >= WideRatio;
        if (Camera.Main is { } camera)
        {
            camera.OrthographicSize = wide ? WideSize : NarrowSize;
        }
        if (ProgressBar.Exists())
        {
            var at = ProgressBar.Transform.Position;
            ProgressBar.Transform.Position = at with { Y = wide ? WideBarHeight : NarrowBarHeight };
        }
    }

    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
        {
            var at = camera.Transform.Position;
            Transform.Position = new Vector3(at.X, at.Y, 0f);
        }
    }
}
