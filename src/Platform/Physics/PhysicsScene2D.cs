using System.Numerics;

namespace Keb.Platform.Physics;

/// <summary>
/// The live 2D colliders of a world and the questions asked about them. Queries see every live
/// collider where it is now (triggers included), whether or not a physics step ran since it moved.
/// Layer masks hold one bit per object layer (0..31); <see cref="Physics2D.AllLayers"/> matches every layer.
/// Lists passed in are cleared and filled; the count found is returned.
/// </summary>
public sealed class PhysicsScene2D
{
    private const float PointCastLength = 1e-6f;

    private int nextContactId;
    private int nextSequence;

    internal PhysicsScene2D()
    {
    }

    internal SlotList<Collider2D> Colliders { get; } = new();

    /// <summary>The topmost collider at the point, ranked as the pointer ranks them (see <see cref="Physics2D"/>).</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = Physics2D.AllLayers)
    {
        Collider2D? best = null;
        var bestRank = default(PickRank2D);
        for (var i = 0; i < Colliders.Count; i++)
        {
            var collider = Colliders[i];
            if (!Matches(collider, layerMask) || !ShapeMath2D.Contains(collider.shape, point))
            {
                continue;
            }
            var rank = PickRank2D.Of(collider);
            if (best is null || rank.IsAbove(bestRank))
            {
                best = collider;
                bestRank = rank;
            }
        }
        return best;
    }

    public int OverlapPointAll(Vector2 point, List<Collider2D> results, int layerMask = Physics2D.AllLayers)
    {
        results.Clear();
        for (var i = 0; i < Colliders.Count; i++)
        {
            var collider = Colliders[i];
            if (Matches(collider, layerMask) && ShapeMath2D.Contains(collider.shape, point))
            {
                results.Add(collider);
            }
        }
        return results.Count;
    }

    public int OverlapCircle(Vector2 center, float radius, List<Collider2D> results, int layerMask = Physics2D.AllLayers) =>
        OverlapShape(ColliderShape2D.Circle(center, MathF.Abs(radius)), results, layerMask);

    /// <summary>Colliders sharing area with a box of <paramref name="size"/> turned by <paramref name="angle"/> degrees.</summary>
    public int OverlapBox(Vector2 center, Vector2 size, float angle, List<Collider2D> results, int layerMask = Physics2D.AllLayers)
    {
        var radians = angle * (MathF.PI / 180f);
        var axis = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        return OverlapShape(ColliderShape2D.Box(center, axis, Vector2.Abs(size) * 0.5f), results, layerMask);
    }

    /// <summary>The first collider met going from <paramref name="start"/> to <paramref name="end"/>; one holding the start is met at distance 0.</summary>
    public LineHit Linecast(Vector2 start, Vector2 end, int layerMask = Physics2D.AllLayers)
    {
        var (direction, length) = Split(end - start);
        return Nearest(start, direction, length, layerMask);
    }

    /// <summary>Every collider the line meets, nearest first.</summary>
    public int LinecastAll(Vector2 start, Vector2 end, List<LineHit> results, int layerMask = Physics2D.AllLayers)
    {
        var (direction, length) = Split(end - start);
        var line = new CastLine2D(start, direction, length);
        results.Clear();
        for (var i = 0; i < Colliders.Count; i++)
        {
            var collider = Colliders[i];
            if (Matches(collider, layerMask) && ShapeMath2D.Cast(collider.shape, line, length, out var distance))
            {
                results.Add(Hit(collider, start, direction, distance, length));
            }
        }
        CastHits.SortByDistance(results);
        return results.Count;
    }

    /// <summary>The first collider met along <paramref name="direction"/> within <paramref name="distance"/> (endless by default).</summary>
    public LineHit Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = Physics2D.AllLayers)
    {
        var (unit, length) = Split(direction);
        var reach = length == 0f || !(distance >= 0f) ? 0f : distance;
        return Nearest(origin, unit, reach, layerMask);
    }

    internal int NextSequence() => ++nextSequence;

    internal void Add(Collider2D collider)
    {
        collider.contactId = ++nextContactId;
        collider.bodyEpoch = -1;
        Colliders.Add(collider);
    }

    internal void Remove(Collider2D collider) => Colliders.Remove(collider);

    /// <summary>Whether the collider's layer is in the mask; a matching collider's shape is brought up to date.</summary>
    private static bool Matches(Collider2D collider, int layerMask)
    {
        if (layerMask != Physics2D.AllLayers && !LayerMask.Contains(layerMask, collider.owner!.Layer))
        {
            return false;
        }
        collider.RefreshShape();
        return true;
    }

    private int OverlapShape(in ColliderShape2D query, List<Collider2D> results, int layerMask)
    {
        results.Clear();
        for (var i = 0; i < Colliders.Count; i++)
        {
            var collider = Colliders[i];
            if (Matches(collider, layerMask) && ShapeMath2D.Overlaps(query, collider.shape))
            {
                results.Add(collider);
            }
        }
        return results.Count;
    }

    private LineHit Nearest(Vector2 origin, Vector2 direction, float length, int layerMask)
    {
        var best = default(LineHit);
        var line = new CastLine2D(origin, direction, length);
        for (var i = 0; i < Colliders.Count; i++)
        {
            var collider = Colliders[i];
            var limit = best.Hit ? best.Distance : length;
            if (Matches(collider, layerMask)
                && ShapeMath2D.Cast(collider.shape, line, limit, out var distance)
                && (!best.Hit || distance < best.Distance))
            {
                best = Hit(collider, origin, direction, distance, length);
            }
        }
        return best;
    }

    private static LineHit Hit(Collider2D collider, Vector2 origin, Vector2 direction, float distance, float length) =>
        new(collider, origin + (direction * distance), distance, length > 0f && float.IsFinite(length) ? distance / length : 0f);

    /// <summary>A direction and its length; a zero or broken vector casts as a point.</summary>
    private static (Vector2 Direction, float Length) Split(Vector2 vector)
    {
        var length = vector.Length();
        return length > PointCastLength && float.IsFinite(length) ? (vector / length, length) : (Vector2.UnitX, 0f);
    }
}
