using System.Numerics;
using Keb.Platform.Core;

namespace Keb.Platform.Physics;

/// <summary>How a body moves at physics steps.</summary>
public enum BodyKind2D
{
    /// <summary>Moves by its velocity, which gravity changes by <see cref="Rigidbody2D.GravityScale"/>.</summary>
    Dynamic,

    /// <summary>Moves by its velocity only.</summary>
    Kinematic,

    /// <summary>Never moves by itself.</summary>
    Static,
}

/// <summary>
/// Makes the colliders on its object and below it take part in contacts, and moves the object by its
/// velocity at each physics step. There is no collision response: overlaps only raise contact events.
/// </summary>
public sealed class Rigidbody2D : Component, ISlotted
{
    [NotCopied] internal int id;
    [NotCopied] private int slot = -1;

    public BodyKind2D Kind { get; set; } = BodyKind2D.Dynamic;

    /// <summary>World units per second in the x–y plane; static bodies ignore it.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>How strongly <see cref="Physics2D.Gravity"/> pulls a dynamic body; 0 for the top-down lawns.</summary>
    public float GravityScale { get; set; }

    int ISlotted.Slot
    {
        get => slot;
        set => slot = value;
    }

    internal void Integrate(Vector2 gravity, float seconds)
    {
        if (Kind == BodyKind2D.Static)
        {
            return;
        }
        if (Kind == BodyKind2D.Dynamic && GravityScale != 0f)
        {
            Velocity += gravity * (GravityScale * seconds);
        }
        var velocity = Velocity;
        if (velocity == Vector2.Zero)
        {
            return;
        }
        var transform = Transform;
        var position = transform.Position;
        transform.Position = new Vector3(position.X + (velocity.X * seconds), position.Y + (velocity.Y * seconds), position.Z);
    }

    protected internal override void OnEnable() => World.System<Physics2D>().AddBody(this);

    protected internal override void OnDisable() => World.System<Physics2D>().RemoveBody(this);
}
