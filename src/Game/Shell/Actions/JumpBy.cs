using System.Numerics;

namespace Keb.Game.Shell.Actions;

/// <summary>Carries the object by <see cref="offset"/> in <see cref="TimedMove.time"/> seconds along an arc <see cref="height"/> high.</summary>
public sealed class JumpBy : TimedMove
{
    public Vector3 offset;
    public float height;
    private Vector3 start;
    private Vector3 velocity;

    public void Begin()
    {
        velocity = offset / time;
        start = Transform.Position;
        Enabled = true;
    }

    protected override void OnFrame()
    {
        if (EndIfDone())
        {
            return;
        }
        elapsed += World.Time.DeltaTime;
        var position = start + (velocity * elapsed);
        position.Y += height * MathF.Cos((MathF.PI * elapsed / time) - (MathF.PI / 2f));
        Transform.Position = position;
    }
}
