using System.Numerics;

namespace Keb.Game.Shell.Actions;

/// <summary>Moves the object by <see cref="offset"/> along its own axes in <see cref="TimedMove.time"/> seconds, then removes itself.</summary>
public sealed class MoveBy : TimedMove
{
    public Vector3 offset;
    private Vector3 velocity;

    public void Begin()
    {
        Enabled = true;
        velocity = offset / time;
    }

    protected override void OnFrame()
    {
        if (EndIfDone())
        {
            return;
        }
        var delta = World.Time.DeltaTime;
        elapsed += delta;
        Transform.Translate(velocity * delta);
    }
}
