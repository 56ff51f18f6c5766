using System.Numerics;
using Keb.Game.Shell.Actions;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Lawn;

/// <summary>The shovel button: turns the shovel picture when it is lifted and puts it back on its place.</summary>
public sealed class Shovel : Component
{
    public Transform? shovel;
    public Vector3 homePosition;
    public Quaternion homeRotation = Quaternion.Identity;

    protected override void OnCreate()
    {
        if (shovel.Exists())
        {
            homePosition = shovel.Position;
            homeRotation = shovel.Rotation;
        }
    }

    /// <summary>Tilts the picture by 45 degrees about its own z axis.</summary>
    public void OnSelect() => shovel?.Rotate(new Vector3(0f, 0f, 45f));

    /// <summary>
    /// Back on the button, at the height the top bar has on this screen's shape: 3.18 on screens narrower
    /// than 1.334, else 2.82, raised with the top bar where a tall window makes the lawn camera larger.
    /// </summary>
    public void CancelSelected()
    {
        if (!shovel.Exists())
        {
            return;
        }
        var camera = Camera.Main;
        var fit = FollowWithCamera.For(World.Screen.Aspect);
        shovel.Position = new Vector3(homePosition.X, fit.TopYAt(camera.Exists() ? camera.OrthographicSize : fit.Size), homePosition.Z);
        shovel.Rotation = homeRotation;
    }
}
