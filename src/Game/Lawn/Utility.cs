using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Lawn;

/// <summary>Where the player points on the lawn.</summary>
public static class Utility
{
    /// <summary>The pointer's screen position turned into a world point by the main camera, z set to 0.</summary>
    public static Vector3 GetPointerWorldPosition()
    {
        var world = World.Current;
        var pointer = world.Input.MousePosition;
        var camera = Camera.Main;
        if (!camera.Exists())
        {
            return new Vector3(pointer, 0f);
        }
        var point = camera.ScreenToWorldPoint(new Vector3(pointer, 0f));
        return point with { Z = 0f };
    }
}
