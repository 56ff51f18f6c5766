using Keb.Platform.Core;

namespace Keb.Game.Hob;

/// <summary>Turns its object steadily about the up axis, keeping its tilt about x and none about z.</summary>
public sealed class Spin : Component
{
    public float rotateSpeed = 2f;

    protected override void OnFrame()
    {
        var angles = Transform.EulerAngles;
        Transform.EulerAngles = new System.Numerics.Vector3(angles.X, angles.Y + (rotateSpeed * World.Time.DeltaTime), 0f);
    }
}
