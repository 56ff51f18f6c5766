using System.Numerics;

namespace Keb.Floor;

/// <summary>
/// The yardstick scene's objects as flat arrays: the same random places, drift and sorting orders,
/// moved with the same arithmetic, with nothing around them.
/// </summary>
public sealed class FlatMovers
{
    public const float HalfWidth = 8f;
    public const float HalfHeight = 4.5f;
    private const int Orders = 8;

    public FlatMovers(int count)
    {
        Positions = new Vector2[count];
        Velocities = new Vector2[count];
        var random = new Random(7);
        var places = new Vector2[count];
        var drifts = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            places[i] = new Vector2((random.NextSingle() * 16f) - 8f, (random.NextSingle() * 9f) - 4.5f);
            drifts[i] = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
        }
        // Object i has sorting order i % 8; drawn in array order, the lower orders come first, as in the engine.
        var slot = 0;
        for (var order = 0; order < Orders; order++)
        {
            for (var i = order; i < count; i += Orders)
            {
                Positions[slot] = places[i];
                Velocities[slot++] = drifts[i];
            }
        }
    }

    public Vector2[] Positions { get; }

    public Vector2[] Velocities { get; }

    public void Step(float delta)
    {
        var positions = Positions;
        var velocities = Velocities;
        for (var i = 0; i < positions.Length; i++)
        {
            ref var position = ref positions[i];
            ref var velocity = ref velocities[i];
            position.X += velocity.X * delta;
            position.Y += velocity.Y * delta;
            if (position.X is < -HalfWidth or > HalfWidth)
            {
                velocity.X = -velocity.X;
            }
            if (position.Y is < -HalfHeight or > HalfHeight)
            {
                velocity.Y = -velocity.Y;
            }
        }
    }
}
