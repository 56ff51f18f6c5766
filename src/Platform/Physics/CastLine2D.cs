using System.Numerics;

namespace Keb.Platform.Physics;

/// <summary>A ray from <see cref="Origin"/> along a unit direction for a length, with the rectangle it sweeps through.</summary>
internal readonly struct CastLine2D
{
    public CastLine2D(Vector2 origin, Vector2 direction, float length)
    {
        Origin = origin;
        Direction = direction;
        var reach = new Vector2(Reach(direction.X, length), Reach(direction.Y, length));
        Min = origin + Vector2.Min(reach, Vector2.Zero);
        Max = origin + Vector2.Max(reach, Vector2.Zero);
    }

    public Vector2 Origin { get; }

    public Vector2 Direction { get; }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    /// <summary>How far the line gets along one axis; an endless ray that does not move on it stays put.</summary>
    private static float Reach(float direction, float length) => direction == 0f ? 0f : direction * length;
}
