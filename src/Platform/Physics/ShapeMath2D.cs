/*
 * Answers whether two 2D shapes overlap, whether one holds a point, and how far along a line one
 * is first touched. PhysicsScene2D calls Overlaps, Contains and Cast for its queries, after
 * refreshing each collider's shape. All three reject by bounding rectangle first, then pick an
 * exact test by shape kind. Turned boxes are handled by moving the point or line into the box's
 * own frame, or by projecting onto box axes.
 */
using System.Numerics;

namespace Keb.Platform.Physics;

/// <summary>
/// Exact tests between world shapes. Areas overlap only when they share some area (touching edges do
/// not count); a point on an edge is inside; a cast hits at the first touch.
/// </summary>
internal static class ShapeMath2D
{
    private const float ParallelEpsilon = 1e-12f;

    /// <summary>
    /// Strict comparisons keep touching out: spans 0..1 and 1..2 fail because 1 &lt; 1 is false.
    /// </summary>
    public static bool BoundsOverlap(in ColliderShape2D a, in ColliderShape2D b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    public static bool Overlaps(in ColliderShape2D a, in ColliderShape2D b)
    {
        if (!BoundsOverlap(a, b))
        {
            return false;
        }
        // For two axis-aligned boxes the bounds are the shapes, so the check above already settles
        // it. The last arm swaps its arguments so the box comes first.
        return (a.Kind, b.Kind) switch
        {
            (ShapeKind2D.Circle, ShapeKind2D.Circle) => CirclesOverlap(a, b),
            (ShapeKind2D.Box, ShapeKind2D.Box) => (a.AxisAligned && b.AxisAligned) || BoxesOverlap(a, b),
            (ShapeKind2D.Box, ShapeKind2D.Circle) => BoxOverlapsCircle(a, b),
            _ => BoxOverlapsCircle(b, a),
        };
    }

    public static bool Contains(in ColliderShape2D shape, Vector2 point)
    {
        if (point.X < shape.Min.X || point.X > shape.Max.X || point.Y < shape.Min.Y || point.Y > shape.Max.Y)
        {
            return false;
        }
        if (shape.Kind == ShapeKind2D.Circle)
        {
            return Vector2.DistanceSquared(point, shape.Center) <= shape.Radius * shape.Radius;
        }
        if (shape.AxisAligned)
        {
            return true;
        }
        var local = shape.ToLocal(point);
        return MathF.Abs(local.X) <= shape.Half.X && MathF.Abs(local.Y) <= shape.Half.Y;
    }

    /// <summary>
    /// The distance along the line at which it first touches the shape, 0 when it starts inside; false
    /// when that is beyond <paramref name="maxDistance"/> or never. The line's rectangle rules out most shapes first.
    /// </summary>
    public static bool Cast(in ColliderShape2D shape, in CastLine2D line, float maxDistance, out float distance)
    {
        distance = 0f;
        if (shape.Min.X > line.Max.X || shape.Max.X < line.Min.X || shape.Min.Y > line.Max.Y || shape.Max.Y < line.Min.Y)
        {
            return false;
        }
        var origin = line.Origin;
        var direction = line.Direction;
        // The bounds are tested as a centred rectangle. For an aligned box this distance is the
        // answer; for a circle or turned box it only filters, and the exact test below overwrites
        // it. maxDistance can be shorter than the line, as when Nearest passes its best hit so
        // far.
        var half = (shape.Max - shape.Min) * 0.5f;
        if (!SlabEntry(origin - ((shape.Min + shape.Max) * 0.5f), direction, half, maxDistance, out distance))
        {
            return false;
        }
        if (shape.Kind == ShapeKind2D.Circle)
        {
            return CastCircle(shape, origin, direction, maxDistance, out distance);
        }
        return shape.AxisAligned
            || SlabEntry(shape.ToLocal(origin), shape.DirectionToLocal(direction), shape.Half, maxDistance, out distance);
    }

    private static bool CirclesOverlap(in ColliderShape2D a, in ColliderShape2D b)
    {
        var reach = a.Radius + b.Radius;
        return Vector2.DistanceSquared(a.Center, b.Center) < reach * reach;
    }

    private static bool BoxOverlapsCircle(in ColliderShape2D box, in ColliderShape2D circle)
    {
        var local = box.ToLocal(circle.Center);
        // Clamping gives the box point nearest the circle's centre, or the centre itself when
        // inside. With half size (2, 1) and centre (3, 1) the nearest is (2, 1): radius 1 only
        // touches and fails, radius 1.5 overlaps.
        var nearest = Vector2.Clamp(local, -box.Half, box.Half);
        return Vector2.DistanceSquared(local, nearest) < circle.Radius * circle.Radius;
    }

    /// <summary>Separating axes: the two boxes' own axes.</summary>
    private static bool BoxesOverlap(in ColliderShape2D a, in ColliderShape2D b)
    {
        var between = b.Center - a.Center;
        return !Separates(a, b, between, a.Axis)
            && !Separates(a, b, between, a.Normal)
            && !Separates(a, b, between, b.Axis)
            && !Separates(a, b, between, b.Normal);
    }

    /// <summary>
    /// An axis separates the boxes when their centres lie at least as far apart along it as both
    /// reaches together; equality means touching, which is no overlap.
    /// </summary>
    private static bool Separates(in ColliderShape2D a, in ColliderShape2D b, Vector2 between, Vector2 axis) =>
        MathF.Abs(Vector2.Dot(between, axis)) >= Reach(a, axis) + Reach(b, axis);

    /// <summary>
    /// Half the box's extent projected on the axis: half size (2, 1) seen at 45 degrees reaches
    /// about 0.71 * (2 + 1) = 2.12.
    /// </summary>
    private static float Reach(in ColliderShape2D box, Vector2 axis) =>
        (box.Half.X * MathF.Abs(Vector2.Dot(box.Axis, axis))) + (box.Half.Y * MathF.Abs(Vector2.Dot(box.Normal, axis)));

    private static bool CastCircle(in ColliderShape2D circle, Vector2 origin, Vector2 direction, float maxDistance, out float distance)
    {
        var fromCenter = origin - circle.Center;
        var along = Vector2.Dot(fromCenter, direction);
        var outside = fromCenter.LengthSquared() - (circle.Radius * circle.Radius);
        distance = 0f;
        if (outside <= 0f)
        {
            return true;
        }
        // Solves for the distance where the line meets the circle, which needs a unit direction.
        // Starting 5 left of the centre, heading right, radius 2: along is -5, outside 21,
        // discriminant 4, distance 5 - 2 = 3. A positive along means heading away.
        var discriminant = (along * along) - outside;
        if (along > 0f || discriminant < 0f)
        {
            return false;
        }
        distance = -along - MathF.Sqrt(discriminant);
        return distance <= maxDistance;
    }

    /// <summary>Ray entry into a centred, unturned rectangle of half size <paramref name="half"/>.</summary>
    private static bool SlabEntry(Vector2 origin, Vector2 direction, Vector2 half, float maxDistance, out float distance)
    {
        // Starting near at 0 makes a line that begins inside report 0, and starting far at
        // maxDistance rejects later entries. Both axes narrow the same interval.
        var near = 0f;
        var far = maxDistance;
        distance = 0f;
        if (!ClipSlab(origin.X, direction.X, half.X, ref near, ref far) || !ClipSlab(origin.Y, direction.Y, half.Y, ref near, ref far))
        {
            return false;
        }
        distance = near;
        return true;
    }

    private static bool ClipSlab(float origin, float direction, float half, ref float near, ref float far)
    {
        // A line parallel to the slab never crosses its sides, so it passes only if it already
        // runs between them; this also avoids dividing by zero.
        if (MathF.Abs(direction) < ParallelEpsilon)
        {
            return origin >= -half && origin <= half;
        }
        var enter = (-half - origin) / direction;
        var leave = (half - origin) / direction;
        // A negative direction meets the far side first: origin 5, direction -1, half 2 gives 7
        // and 3, swapped to 3..7.
        if (enter > leave)
        {
            (enter, leave) = (leave, enter);
        }
        near = MathF.Max(near, enter);
        far = MathF.Min(far, leave);
        return near <= far;
    }
}
