using System.Numerics;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Scenes;

/// <summary>What the scene builders all start from: the game's settings and a main camera.</summary>
internal static class SceneStage
{
    /// <summary>The game's settings; a scene started on its own (a test, the desktop's --scene) makes them, with <paramref name="setup"/>.</summary>
    public static Settings Settings(Action<Settings>? setup = null)
    {
        if (!Shell.Settings.control.Exists())
        {
            new SceneObject("Settings").AddComponent<Settings>(setup);
        }
        return Shell.Settings.control!;
    }

    /// <summary>The main camera looking straight at x–y, <paramref name="halfHeight"/> world units above and below its middle.</summary>
    public static SceneObject MainCamera(string name, Vector3 position, float halfHeight, Color background)
    {
        var camera = new SceneObject(name) { Tag = Camera.MainTag };
        camera.Transform.Position = position;
        camera.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = halfHeight;
            c.Background = background;
        });
        return camera;
    }
}
