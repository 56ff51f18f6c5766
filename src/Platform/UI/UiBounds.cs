using System.Numerics;

namespace Keb.Platform.UI;

/// <summary>An axis-aligned rectangle with its origin at the bottom left and y up, in canvas units or screen pixels.</summary>
public readonly record struct UiBounds(float X, float Y, float Width, float Height)
{
    public float Left => X;

    public float Bottom => Y;

    public float Right => X + Width;

    public float Top => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + (Width * 0.5f), Y + (Height * 0.5f));

    /// <summary>Left and bottom edges inside, right and top outside, so cells that touch never both claim a point.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public UiBounds Scaled(float factor) => new(X * factor, Y * factor, Width * factor, Height * factor);
}
