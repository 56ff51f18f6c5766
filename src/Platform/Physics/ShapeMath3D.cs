/*
 * Answers ray casts and yes-or-no overlap questions by reducing spheres and capsules to a point or
 * core segment plus a radius, and boxes to three axes with half sizes. Cast picks one routine by
 * kind, and the capsule routine reuses the sphere one for its round ends. Overlaps rejects by
 * bounds first, puts the pair in kind order, then compares a squared distance with the squared
 * radii or, for two boxes, looks for a separating axis. No state is kept between calls. The ray
 * formulas rely on a unit direction, and a miss returns distance 0 with a default normal.
 */
using System.Numerics;

namespace Keb.Platform.Physics;

/// <summary>Ray casts and overlap tests between world shapes. Touching surfaces do not overlap.</summary>
internal static class ShapeMath3D
{
    /// <summary>
    /// Compared with plain lengths and with squared ones; against a squared length it means about
    /// 0.001 world units.
    /// </summary>
    private const float Epsilon = 1e-6f;

    /// <summary>Where a ray from <paramref name="origin"/> along the unit <paramref name="direction"/> first meets the shape within <paramref name="limit"/>; an origin inside meets it at 0.</summary>
    public static bool Cast(in ColliderShape3D shape, Vector3 origin, Vector3 direction, float limit, out float distance, out Vector3 normal) =>
        shape.Kind switch
        {
            ShapeKind3D.Sphere => CastSphere(shape.Center, shape.Radius, origin, direction, limit, out distance, out normal),
            ShapeKind3D.Box => CastBox(shape, origin, direction, limit, out distance, out normal),
            _ => CastCapsule(shape, origin, direction, limit, out distance, out normal),
        };

    public static bool Overlaps(in ColliderShape3D a, in ColliderShape3D b)
    {
        // Cheap rejection on the bounds before any exact test. Using >= means bounds that only
        // touch already count as apart, in keeping with the strict < in the tests below.
        if (a.Min.X >= b.Max.X || b.Min.X >= a.Max.X || a.Min.Y >= b.Max.Y || b.Min.Y >= a.Max.Y || a.Min.Z >= b.Max.Z || b.Min.Z >= a.Max.Z)
        {
            return false;
        }
        // The table below lists each mixed pair once, as box, then sphere, then capsule, so the
        // enum values must rise in that order. Reordering them would send a pair to an arm that
        // reads the wrong fields.
        if (a.Kind > b.Kind)
        {
            return Overlaps(b, a);
        }
        return (a.Kind, b.Kind) switch
        {
            (ShapeKind3D.Box, ShapeKind3D.Box) => BoxesOverlap(a, b),
            (ShapeKind3D.Box, ShapeKind3D.Sphere) => Vector3.DistanceSquared(a.ClosestOnBox(b.Center), b.Center) < b.Radius * b.Radius,
            (ShapeKind3D.Box, _) => SegmentBoxDistanceSquared(b.A, b.B, a) < b.Radius * b.Radius,
            (ShapeKind3D.Sphere, ShapeKind3D.Sphere) => Within(a.Center, b.Center, a.Radius + b.Radius),
            (ShapeKind3D.Sphere, _) => Within(a.Center, ClosestOnSegment(b.A, b.B, a.Center), a.Radius + b.Radius),
            _ => SegmentsDistanceSquared(a.A, a.B, b.A, b.B) < (a.Radius + b.Radius) * (a.Radius + b.Radius),
        };
    }

    /// <summary>
    /// Projects the point on the line and clamps the fraction to the ends. From (0,0,0) to (4,0,0),
    /// the point (6,1,0) gives 24 / 16 = 1.5, clamped to 1, so the far end is returned.
    /// </summary>
    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 point)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        // A segment this short has no usable direction, and the division below could be by zero,
        // so either end will do.
        if (lengthSquared < Epsilon)
        {
            return a;
        }
        return a + (ab * Math.Clamp(Vector3.Dot(point - a, ab) / lengthSquared, 0f, 1f));
    }

    /// <summary>
    /// Strict, so two spheres of radius 1 with centres exactly 2 apart give 4 &lt; 4 and do not
    /// overlap.
    /// </summary>
    private static bool Within(Vector3 a, Vector3 b, float reach) => Vector3.DistanceSquared(a, b) < reach * reach;

    /// <summary>
    /// Solves t² + 2bt + c = 0, which has no leading factor only because the direction is a unit
    /// vector. From 5 units away straight at a radius of 1: c = 24, b = -5, discriminant 1, so t =
    /// 5 - 1 = 4.
    /// </summary>
    private static bool CastSphere(Vector3 center, float radius, Vector3 origin, Vector3 direction, float limit, out float distance, out Vector3 normal)
    {
        var offset = origin - center;
        var c = offset.LengthSquared() - (radius * radius);
        // Inside or on the surface there is no entry point to take a normal from, so the normal
        // faces back along the ray.
        if (c <= 0f)
        {
            distance = 0f;
            normal = -direction;
            return true;
        }
        var b = Vector3.Dot(offset, direction);
        var discriminant = (b * b) - c;
        distance = 0f;
        normal = default;
        // With the origin outside, a positive b means the ray is heading away, so both roots lie
        // behind it; a negative discriminant means its line passes the sphere by.
        if (b > 0f || discriminant < 0f)
        {
            return false;
        }
        var t = -b - MathF.Sqrt(discriminant);
        if (t > limit)
        {
            return false;
        }
        distance = MathF.Max(t, 0f);
        normal = Vector3.Normalize(origin + (direction * distance) - center);
        return true;
    }

    /// <summary>
    /// Clips the ray against the three pairs of parallel faces, keeping the span from enter to exit
    /// that lies within all of them. With half size 1, start -3 and speed 1, that axis gives near 2
    /// and far 4, and the normal is minus the axis, facing the ray.
    /// </summary>
    private static bool CastBox(in ColliderShape3D box, Vector3 origin, Vector3 direction, float limit, out float distance, out Vector3 normal)
    {
        var offset = origin - box.Center;
        var enter = 0f;
        var exit = limit;
        // Stays -1 when no face is crossed after the start, which is the case of an origin inside;
        // the result is then distance 0 and a normal of -direction.
        var enterAxis = -1;
        var enterSign = 0f;
        for (var axis = 0; axis < 3; axis++)
        {
            var unit = axis == 0 ? box.AxisX : axis == 1 ? box.AxisY : box.AxisZ;
            var half = axis == 0 ? box.Half.X : axis == 1 ? box.Half.Y : box.Half.Z;
            var start = Vector3.Dot(offset, unit);
            var speed = Vector3.Dot(direction, unit);
            // Running parallel to these faces, the ray is between them for its whole length or not
            // at all, and dividing by the speed would be meaningless.
            if (MathF.Abs(speed) < Epsilon)
            {
                if (start < -half || start > half)
                {
                    distance = 0f;
                    normal = default;
                    return false;
                }
                continue;
            }
            var near = (-half - start) / speed;
            var far = (half - start) / speed;
            if (near > far)
            {
                (near, far) = (far, near);
            }
            // Strictly greater, so on a tie at an edge or corner the earlier axis supplies the
            // normal.
            if (near > enter)
            {
                enter = near;
                enterAxis = axis;
                enterSign = -MathF.Sign(speed);
            }
            exit = MathF.Min(exit, far);
            if (enter > exit)
            {
                distance = 0f;
                normal = default;
                return false;
            }
        }
        distance = enter;
        normal = enterAxis switch
        {
            0 => box.AxisX * enterSign,
            1 => box.AxisY * enterSign,
            2 => box.AxisZ * enterSign,
            _ => -direction,
        };
        return true;
    }

    /// <summary>
    /// Takes the nearest of up to three hits: the side and the two end spheres. An end sphere's hit
    /// buried inside the capsule cannot win, because a ray from outside crosses the outer surface
    /// sooner.
    /// </summary>
    private static bool CastCapsule(in ColliderShape3D capsule, Vector3 origin, Vector3 direction, float limit, out float distance, out Vector3 normal)
    {
        var radius = capsule.Radius;
        if (Vector3.DistanceSquared(origin, ClosestOnSegment(capsule.A, capsule.B, origin)) <= radius * radius)
        {
            distance = 0f;
            normal = -direction;
            return true;
        }
        var best = float.PositiveInfinity;
        // The side: the ray against the endless cylinder, kept where it lies between the two end caps.
        var axis = capsule.B - capsule.A;
        var axisLength = axis.Length();
        if (axisLength > Epsilon)
        {
            var unit = axis / axisLength;
            var offset = origin - capsule.A;
            // Dropping the part along the axis leaves a ray against a circle. The flattened
            // direction is no longer a unit vector, so its squared length stays in the quadratic
            // as a.
            var flatDirection = direction - (unit * Vector3.Dot(direction, unit));
            var flatOffset = offset - (unit * Vector3.Dot(offset, unit));
            var a = flatDirection.LengthSquared();
            // A ray parallel to the axis cannot enter through the side; only the end spheres can
            // stop it.
            if (a > Epsilon)
            {
                var b = Vector3.Dot(flatOffset, flatDirection);
                var c = flatOffset.LengthSquared() - (radius * radius);
                var discriminant = (b * b) - (a * c);
                if (discriminant >= 0f)
                {
                    var t = (-b - MathF.Sqrt(discriminant)) / a;
                    var along = Vector3.Dot(offset + (direction * t), unit);
                    if (t >= 0f && t <= limit && along >= 0f && along <= axisLength)
                    {
                        best = t;
                    }
                }
            }
        }
        if (CastSphere(capsule.A, radius, origin, direction, limit, out var toA, out _) && toA < best)
        {
            best = toA;
        }
        if (CastSphere(capsule.B, radius, origin, direction, limit, out var toB, out _) && toB < best)
        {
            best = toB;
        }
        if (float.IsPositiveInfinity(best))
        {
            distance = 0f;
            normal = default;
            return false;
        }
        distance = best;
        var point = origin + (direction * best);
        // Measuring from the nearest core point gives the right normal for side and ends alike, so
        // the winning hit need not be remembered.
        normal = Vector3.Normalize(point - ClosestOnSegment(capsule.A, capsule.B, point));
        return true;
    }

    /// <summary>Separating axes: the three of each box and the nine cross products.</summary>
    private static bool BoxesOverlap(in ColliderShape3D a, in ColliderShape3D b)
    {
        // The cross-product loops depend on this order: 0 to 2 belong to a, 3 to 5 to b.
        Span<Vector3> axes = [a.AxisX, a.AxisY, a.AxisZ, b.AxisX, b.AxisY, b.AxisZ];
        var between = b.Center - a.Center;
        for (var i = 0; i < 6; i++)
        {
            if (Separates(axes[i], a, b, between))
            {
                return false;
            }
        }
        for (var i = 0; i < 3; i++)
        {
            for (var j = 3; j < 6; j++)
            {
                var axis = Vector3.Cross(axes[i], axes[j]);
                // Parallel edges give a cross product near zero that cannot be normalized; the
                // face axes already tested cover that case.
                if (axis.LengthSquared() > Epsilon && Separates(Vector3.Normalize(axis), a, b, between))
                {
                    return false;
                }
            }
        }
        return true;
    }

    private static bool Separates(Vector3 axis, in ColliderShape3D a, in ColliderShape3D b, Vector3 between) =>
        MathF.Abs(Vector3.Dot(between, axis)) >= Reach(a, axis) + Reach(b, axis);

    /// <summary>
    /// Half the box's extent along the axis. A cube of half size 1 seen along a face diagonal
    /// reaches 0.707 + 0.707, about 1.414.
    /// </summary>
    private static float Reach(in ColliderShape3D box, Vector3 axis) =>
        (MathF.Abs(Vector3.Dot(box.AxisX, axis)) * box.Half.X)
        + (MathF.Abs(Vector3.Dot(box.AxisY, axis)) * box.Half.Y)
        + (MathF.Abs(Vector3.Dot(box.AxisZ, axis)) * box.Half.Z);

    /// <summary>The distance from a point to a box is convex along a segment, so a narrowing search finds its least value.</summary>
    private static float SegmentBoxDistanceSquared(Vector3 a, Vector3 b, in ColliderShape3D box)
    {
        var low = 0f;
        var high = 1f;
        // Each round keeps two thirds of the range, so the width limit is met after about 29
        // rounds and the count is only a backstop.
        for (var i = 0; i < 40 && high - low > 1e-5f; i++)
        {
            var first = low + ((high - low) / 3f);
            var second = high - ((high - low) / 3f);
            if (PointBoxDistanceSquared(Vector3.Lerp(a, b, first), box) <= PointBoxDistanceSquared(Vector3.Lerp(a, b, second), box))
            {
                high = second;
            }
            else
            {
                low = first;
            }
        }
        return PointBoxDistanceSquared(Vector3.Lerp(a, b, (low + high) * 0.5f), box);
    }

    private static float PointBoxDistanceSquared(Vector3 point, in ColliderShape3D box) => Vector3.DistanceSquared(box.ClosestOnBox(point), point);

    /// <summary>Squared distance between two segments (closest points by the clamped two-parameter solve).</summary>
    private static float SegmentsDistanceSquared(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = d1.LengthSquared();
        var e = d2.LengthSquared();
        var f = Vector3.Dot(d2, r);
        float s, t;
        // Segments shorter than about 0.001 are treated as points, which keeps the divisions by a
        // and e below away from zero.
        if (a <= Epsilon && e <= Epsilon)
        {
            return r.LengthSquared();
        }
        if (a <= Epsilon)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e <= Epsilon)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denominator = (a * e) - (b * b);
                // The denominator vanishes for parallel segments, where many pairs are equally
                // close; s = 0 is a starting choice that the t step then corrects.
                s = denominator > Epsilon ? Math.Clamp(((b * f) - (c * e)) / denominator, 0f, 1f) : 0f;
                t = ((b * s) + f) / e;
                // Clamping t invalidates the s found for it, so s is solved again for that end.
                // For (0,0,0)-(2,0,0) and (5,1,0)-(7,1,0), s = 0 gives t = -2.5; t becomes 0, s
                // becomes 1, and the squared distance is 10.
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        return Vector3.DistanceSquared(p1 + (d1 * s), p2 + (d2 * t));
    }
}
