using System.Numerics;
using Keb.Game.Defenders;
using Keb.Platform.Animation;
using Keb.Platform.Core;

namespace Keb.Game.Projectiles;

/// <summary>
/// Rolls a bowling ball: straight to the right from where it was placed, then along the course its
/// bounces give it, turning back at 45 degrees when it gets above or below the lawn.
/// </summary>
public sealed class Bowling : Component, IBowlingRoll
{
    public const float Speed = 3.5f;

    /// <summary>Above this height, or below minus it, the ball heads back over the lawn.</summary>
    public const float Edge = 2.6f;

    /// <summary>The point the ball rolls towards lies this far ahead (and up or down), so it never gets there on screen.</summary>
    public const float Ahead = 10f;

    public Vector3 pos;

    /// <summary>The ball's course turns diagonally up (<paramref name="up"/>) or down.</summary>
    public void Head(bool up)
    {
        var at = Transform.Position;
        pos = new Vector3(at.X + Ahead, at.Y + (up ? Ahead : -Ahead), at.Z);
    }

    protected override void OnStart() => pos = Transform.Position + new Vector3(Ahead, 0f, 0f);

    protected override void OnFrame()
    {
        var at = Transform.Position;
        if (at.Y > Edge)
        {
            Head(up: false);
        }
        else if (at.Y < -Edge)
        {
            Head(up: true);
        }
        Transform.Position = MoveTowards(at, pos, Speed * World.Time.DeltaTime);
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var way = to - from;
        var length = way.Length();
        return length <= step || length == 0f ? to : from + (way / length * step);
    }
}

/// <summary>
/// Spins the ball's picture as it rolls: one turn clockwise for every unit it rolls to the right. An
/// animal drawn as a ball too (the turtle in its shell) shows that picture while it rolls.
/// </summary>
public sealed class AnimalRoll : Component, IBowlingRoll
{
    public const string RollState = "Roll";

    protected override void OnEnable()
    {
        var animator = GetComponent<Animator>();
        if (animator?.Controller?.FindState(RollState) is not null)
        {
            animator.Play(RollState);
        }
    }

    protected override void OnFrame()
    {
        var x = Transform.Position.X;
        var degrees = (MathF.Truncate(x) - x) * 360f;
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
    }
}
