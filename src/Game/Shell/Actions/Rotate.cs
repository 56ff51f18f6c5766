using System.Numerics;
using Keb.Platform.Core;

namespace Keb.Game.Shell.Actions;

/// <summary>Spins the object about its z axis.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees per second.</summary>
    public float speed;

    protected override void OnFrame()
    {
        // The turn adds the rotation's own z component, as the spinning props were tuned with it.
        var z = Transform.Rotation.Z;
        Transform.Rotate(new Vector3(0f, 0f, z + (speed * World.Time.DeltaTime)));
    }
}
