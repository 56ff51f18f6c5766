using System.Numerics;
using Keb.Platform.Core;

namespace Keb.Platform.Rendering;

/// <summary>
/// A line through points, drawn as one flat band a segment: its width and tint run from the start
/// values at the first point to the end values at the last, by distance along the line, and a texture
/// (if any) is stretched along each segment. Points are in the object's own axes unless
/// <see cref="UseWorldSpace"/>; widths are world units whatever the object's scale.
/// </summary>
public sealed class LineRenderer : Renderer
{
    private Vector3[] positions = new Vector3[2];
    private int positionCount = 2;

    [NotCopied] private Vector2[] screen = [];
    [NotCopied] private float[] along = [];

    /// <summary>How many points the line has; new points start at the origin, dropped ones are forgotten.</summary>
    public int PositionCount
    {
        get => positionCount;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value, nameof(PositionCount));
            if (value > positions.Length)
            {
                Array.Resize(ref positions, Math.Max(value, positions.Length * 2));
            }
            if (value > positionCount)
            {
                Array.Clear(positions, positionCount, value - positionCount);
            }
            positionCount = value;
        }
    }

    public bool UseWorldSpace { get; set; }

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>The picture stretched along each segment, its left edge at the segment's start; null draws plain colour.</summary>
    public Texture? Texture { get; set; }

    public void SetPosition(int index, Vector3 point)
    {
        CheckIndex(index);
        positions[index] = point;
    }

    public Vector3 GetPosition(int index)
    {
        CheckIndex(index);
        return positions[index];
    }

    internal override void Stage(in CameraView camera, in WorldPlace place, Transform transform, DrawList list)
    {
        var count = positionCount;
        if (count < 2 || (StartColor.A <= 0f && EndColor.A <= 0f))
        {
            return;
        }
        if (screen.Length < count)
        {
            screen = new Vector2[positions.Length];
            along = new float[positions.Length];
        }
        var toWorld = UseWorldSpace ? Matrix4x4.Identity : transform.LocalToWorld;
        var previous = Vector3.Zero;
        var length = 0f;
        for (var i = 0; i < count; i++)
        {
            var world = UseWorldSpace ? positions[i] : Vector3.Transform(positions[i], toWorld);
            length += i == 0 ? 0f : Vector3.Distance(previous, world);
            along[i] = length;
            screen[i] = camera.ToScreen(world);
            previous = world;
        }
        var ppu = camera.PixelsPerUnit;
        for (var i = 0; i + 1 < count; i++)
        {
            var from = screen[i];
            var to = screen[i + 1];
            var span = to - from;
            var spanLength = span.Length();
            if (!(spanLength > 1e-4f))
            {
                continue;
            }
            var startAt = Fraction(i, count, length);
            var endAt = Fraction(i + 1, count, length);
            var halfStart = float.Lerp(StartWidth, EndWidth, startAt) * ppu * 0.5f;
            var halfEnd = float.Lerp(StartWidth, EndWidth, endAt) * ppu * 0.5f;
            if (!camera.Sees((from + to) * 0.5f, (spanLength * 0.5f) + MathF.Max(halfStart, halfEnd)))
            {
                continue;
            }
            // The band's top edge lies to the left of the way the segment runs on screen (y down).
            var side = new Vector2(span.Y, -span.X) / spanLength;
            ref var command = ref list.Add();
            command.Kind = DrawKind.Quad;
            command.Texture = Texture;
            command.Color = Color.Lerp(StartColor, EndColor, startAt);
            command.Corners = new QuadCorners
            {
                TopLeft = from + (side * halfStart),
                BottomLeft = from - (side * halfStart),
                TopRight = to + (side * halfEnd),
                BottomRight = to - (side * halfEnd),
                EndColor = Color.Lerp(StartColor, EndColor, endAt),
            };
        }
    }

    private float Fraction(int index, int count, float length) => length > 1e-6f ? along[index] / length : index / (float)(count - 1);

    private void CheckIndex(int index)
    {
        if ((uint)index >= (uint)positionCount)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"The line has {positionCount} points.");
        }
    }
}
