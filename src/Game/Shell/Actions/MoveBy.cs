using System.Numerics;
using Keb.Platform.Core;

namespace Keb.Game.Shell.Actions;

/// <summary>Moves the object by <see cref="offset"/> along its own axes in <see cref="time"/> seconds, then removes itself.</summary>
public sealed class MoveBy : Component
{
    public Vector3 offset;
    public float time;
    private Vector3 velocity;
    [NotCopied] private float elapsed;

    public void Begin()
    {
        Enabled = true;
        velocity = offset / time;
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
        var delta = World.Time.DeltaTime;
        elapsed += delta;
        Transform.Translate(velocity * delta);
    }
}
