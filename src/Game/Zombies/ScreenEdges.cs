using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Zombies;

/// <summary>Whether a world point has left the main camera's picture.</summary>
internal static class ScreenEdges
{
    /// <summary>False without a main camera: nothing is seen, so nothing has left the picture.</summary>
    public static bool IsOffScreen(Vector3 world)
    {
        var camera = Camera.Main;
        if (!camera.Exists())
        {
            return false;
        }
        var point = camera.WorldToScreenPoint(world);
        var rect = camera.PixelRect;
        return point.X < rect.X || point.Y < rect.Y || point.X > rect.X + rect.Z || point.Y > rect.Y + rect.W;
    }
}
