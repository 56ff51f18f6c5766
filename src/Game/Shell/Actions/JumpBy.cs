using System.Numerics;
using Keb.Platform.Core;

namespace Keb.Game.Shell.Actions;

/// <summary>Carries the object by <see cref="offset"/> in <see cref="time"/> seconds along an arc <see cref="height"/> high.</summary>
public sealed class JumpBy : Component
{
    public Vector3 offset;
    public float height;
    public float time;
    private Vector3 start;
    private Vector3 velocity;
    [NotCopied] private float elapsed;

    public void Begin()
    {
        velocity = offset / time;
        start = Transform.Position;
        Enabled = true;
    }

    protected override void OnCreate() => Enabled = false;

    protected override void OnFrame()
    {
        if (elapsed >= time)
        {
            World.Destroy(this);
            Enabled = false;
            return;
        }
        elapsed += World.Time.DeltaTime;
        var position = start + (velocity * elapsed);
        position.Y += height * MathF.Cos((MathF.PI * elapsed / time) - (MathF.PI / 2f));
        Transform.Position = position;
    }
}
