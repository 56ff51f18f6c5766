using System.Numerics;

namespace Keb.Platform.Physics;

/// <summary>The grid cells a collider is filed under: columns x and z from min to max, inclusive.</summary>
internal struct GridSpan3D
{
    public int MinX;
    public int MinZ;
    public int MaxX;
    public int MaxZ;
    public bool Filed;
    public bool Oversized;

    public readonly bool SameCells(in GridSpan3D other) =>
        MinX == other.MinX && MinZ == other.MinZ && MaxX == other.MaxX && MaxZ == other.MaxZ && Oversized == other.Oversized;
}

/// <summary>
/// Files 3D colliders under square columns of the x–z ground, so that a ray or an overlap test only
/// meets the colliders of the columns it crosses. Height does not matter: the worlds that use 3D
/// physics are flat. Colliders spanning very many columns are kept aside and met by every query.
/// </summary>
internal sealed class BroadPhaseGrid3D
{
    public const float CellSize = 2f;
    private const int OversizedCells = 256;
    private const float InverseCell = 1f / CellSize;

    private readonly Dictionary<long, List<Collider3D>> cells = [];
    private readonly Stack<List<Collider3D>> spareLists = new();

    public List<Collider3D> Oversized { get; } = [];

    /// <summary>The columns any collider was ever filed under; rays are walked only across them.</summary>
    public int ReachMinX { get; private set; } = int.MaxValue;

    public int ReachMinZ { get; private set; } = int.MaxValue;

    public int ReachMaxX { get; private set; } = int.MinValue;

    public int ReachMaxZ { get; private set; } = int.MinValue;

    public static int Column(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate * InverseCell, -1e9f, 1e9f));

    public List<Collider3D>? Cell(int x, int z) => cells.GetValueOrDefault(Key(x, z));

    /// <summary>Files the collider under the columns of its current bounds, leaving the old ones.</summary>
    public void File(Collider3D collider)
    {
        ref readonly var shape = ref collider.shape;
        var span = new GridSpan3D
        {
            MinX = Column(shape.Min.X),
            MinZ = Column(shape.Min.Z),
            MaxX = Column(shape.Max.X),
            MaxZ = Column(shape.Max.Z),
            Filed = true,
        };
        span.Oversized = ((long)(span.MaxX - span.MinX + 1) * (span.MaxZ - span.MinZ + 1)) > OversizedCells;
        if (collider.span.Filed && collider.span.SameCells(span))
        {
            return;
        }
        Unfile(collider);
        collider.span = span;
        if (span.Oversized)
        {
            Oversized.Add(collider);
            return;
        }
        ReachMinX = Math.Min(ReachMinX, span.MinX);
        ReachMinZ = Math.Min(ReachMinZ, span.MinZ);
        ReachMaxX = Math.Max(ReachMaxX, span.MaxX);
        ReachMaxZ = Math.Max(ReachMaxZ, span.MaxZ);
        for (var x = span.MinX; x <= span.MaxX; x++)
        {
            for (var z = span.MinZ; z <= span.MaxZ; z++)
            {
                var key = Key(x, z);
                if (!cells.TryGetValue(key, out var list))
                {
                    list = spareLists.Count > 0 ? spareLists.Pop() : [];
                    cells[key] = list;
                }
                list.Add(collider);
            }
        }
    }

    public void Unfile(Collider3D collider)
    {
        ref var span = ref collider.span;
        if (!span.Filed)
        {
            return;
        }
        span.Filed = false;
        if (span.Oversized)
        {
            Oversized.Remove(collider);
            return;
        }
        for (var x = span.MinX; x <= span.MaxX; x++)
        {
            for (var z = span.MinZ; z <= span.MaxZ; z++)
            {
                var key = Key(x, z);
                if (!cells.TryGetValue(key, out var list))
                {
                    continue;
                }
                var at = list.IndexOf(collider);
                if (at >= 0)
                {
                    list[at] = list[^1];
                    list.RemoveAt(list.Count - 1);
                }
                if (list.Count == 0)
                {
                    cells.Remove(key);
                    spareLists.Push(list);
                }
            }
        }
    }

    /// <summary>
    /// Narrows the stretch <paramref name="start"/>..<paramref name="end"/> of a ray to the part over the
    /// columns any collider was ever filed under; false when the ray never crosses them.
    /// </summary>
    public bool ClipToReach(Vector3 origin, Vector3 direction, ref float start, ref float end)
    {
        if (ReachMinX > ReachMaxX)
        {
            return false;
        }
        return ClipToSlab(origin.X, direction.X, ReachMinX * CellSize, (ReachMaxX + 1) * CellSize, ref start, ref end)
            && ClipToSlab(origin.Z, direction.Z, ReachMinZ * CellSize, (ReachMaxZ + 1) * CellSize, ref start, ref end);
    }

    private static bool ClipToSlab(float from, float speed, float low, float high, ref float start, ref float end)
    {
        if (speed == 0f)
        {
            return from >= low && from <= high;
        }
        var near = (low - from) / speed;
        var far = (high - from) / speed;
        if (near > far)
        {
            (near, far) = (far, near);
        }
        start = MathF.Max(start, near);
        end = MathF.Min(end, far);
        return start <= end;
    }

    private static long Key(int x, int z) => ((long)x << 32) | (uint)z;
}
