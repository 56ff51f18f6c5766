using System.Numerics;
using Keb.Platform.Core;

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

    /// <summary>Back on the button, at the height the top bar has on this screen's shape.</summary>
    public void CancelSelected()
    {
        if (!shovel.Exists())
        {
            return;
        }
        var narrow = (float)World.Screen.Width / World.Screen.Height < 1.334f;
        shovel.Position = new Vector3(homePosition.X, narrow ? 3.18f : 2.82f, homePosition.Z);
        shovel.Rotation = homeRotation;
    }
}
