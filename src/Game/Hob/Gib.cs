using System.Numerics;
using Keb.Platform.Core;

namespace Keb.Game.Hob;

/// <summary>
/// A broken-off part: it is thrown up the screen (towards −x), drifts sideways at a random speed while it
/// spins, falls back to its lane's line and lies there until it is removed.
/// </summary>
public sealed class Gib : Component
{
    public float verticalSpeed = -4f;
    public float horizontalSpeed = 1.5f;
    public float spin = 10f;
    public float gravity = 10f;
    public Transform? lane;
    public float destroyAfter = 2f;
    public SceneObject? destroyEffect;

    protected override void OnStart() => horizontalSpeed = RandomRange(-horizontalSpeed, horizontalSpeed);

    private float RandomRange(float from, float to) => from + ((to - from) * (float)World.Random.NextDouble());

    protected override void OnFrame()
    {
        var delta = World.Time.DeltaTime;
        verticalSpeed += gravity * delta;
        var position = Transform.Position;
        if (!lane.Exists() || position.X < lane.Position.X)
        {
            Transform.TranslateInWorld(Vector3.UnitX * (verticalSpeed * delta));
            Transform.TranslateInWorld(Vector3.UnitZ * (horizontalSpeed * delta));
            Transform.Rotation = Quaternion.Concatenate(Transform.Rotation, Quaternion.CreateFromAxisAngle(Vector3.UnitY, spin * horizontalSpeed * delta * (MathF.PI / 180f)));
        }
        else if (position.X != lane.Position.X)
        {
            Transform.Position = position with { X = lane.Position.X };
        }
        destroyAfter -= delta;
        if (destroyAfter <= 0f)
        {
            if (destroyEffect.Exists())
            {
                World.Copies.Take(destroyEffect, Transform.Position, Quaternion.Identity);
            }
            Object.Destroy();
        }
    }
}
