using System.Numerics;

namespace Keb.Platform.Physics;

/// <summary>
/// Finds the overlapping collider pairs of a physics step with a uniform grid rebuilt each step: every
/// collider lists the cells its bounds cover, the entries are bucketed by a hash of the cell (a counting
/// sort, so the pass is linear and keeps collider order), and pairs are tested within a cell. A pair is
/// tested only in the cell holding the corner where their bounds' overlap begins, so it is reported once.
/// The cell size follows the colliders' average size; a collider covering too many cells is tested
/// against everything instead. Pairs without a body, or sharing one, never contact.
/// </summary>
internal sealed class BroadPhaseGrid2D
{
    private const int MaxCellsPerCollider = 64;
    private const int CellLimit = 32767;

    private Item[] items = new Item[64];
    private Entry[] entries = new Entry[256];
    private Entry[] bucketed = new Entry[256];
    private int[] bucketStart = new int[513];
    private int[] oversized = new int[8];
    private int entryCount;
    private int oversizedCount;
    private int bucketShift;
    private float inverseCell;

    public void FindPairs(SlotList<Collider2D> colliders, ContactTracker<Collider2D> contacts)
    {
        var count = colliders.Count;
        entryCount = 0;
        oversizedCount = 0;
        if (count < 2)
        {
            return;
        }
        if (items.Length < count)
        {
            items = new Item[Math.Max(count, items.Length * 2)];
        }
        inverseCell = 1f / CellSize(colliders);
        for (var i = 0; i < count; i++)
        {
            var collider = colliders[i];
            items[i] = new Item(collider.shape.Min, collider.shape.Max, collider.body?.id ?? 0);
            AddEntries(collider, i);
        }
        var buckets = Bucket();
        for (var b = 0; b < buckets; b++)
        {
            var start = bucketStart[b];
            var end = bucketStart[b + 1];
            if (end - start > 1)
            {
                PairsInBucket(colliders, contacts, start, end);
            }
        }
        for (var i = 0; i < oversizedCount; i++)
        {
            PairsOfOversized(colliders, contacts, oversized[i]);
        }
    }

    private static float CellSize(SlotList<Collider2D> colliders)
    {
        var total = 0f;
        var measured = 0;
        for (var i = 0; i < colliders.Count; i++)
        {
            var size = colliders[i].shape.Max - colliders[i].shape.Min;
            var largest = MathF.Max(size.X, size.Y);
            if (float.IsFinite(largest))
            {
                total += largest;
                measured++;
            }
        }
        var cell = measured == 0 ? 1f : total / measured;
        return cell > 1e-3f ? cell : 1e-3f;
    }

    private void AddEntries(Collider2D collider, int index)
    {
        ref readonly var shape = ref collider.shape;
        var x0 = Cell(shape.Min.X);
        var x1 = Cell(shape.Max.X);
        var y0 = Cell(shape.Min.Y);
        var y1 = Cell(shape.Max.Y);
        var cells = (long)(x1 - x0 + 1) * (y1 - y0 + 1);
        collider.oversized = cells > MaxCellsPerCollider;
        if (collider.oversized)
        {
            if (oversizedCount == oversized.Length)
            {
                Array.Resize(ref oversized, oversizedCount * 2);
            }
            oversized[oversizedCount++] = index;
            return;
        }
        var needed = entryCount + (int)cells;
        if (needed > entries.Length)
        {
            Array.Resize(ref entries, Math.Max(needed, entries.Length * 2));
        }
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                entries[entryCount++] = new Entry(CellId(x, y), index);
            }
        }
    }

    /// <summary>Counting sort of the entries into at least twice as many buckets; returns the bucket count.</summary>
    private int Bucket()
    {
        var bits = 4;
        while ((1 << bits) < entryCount * 2)
        {
            bits++;
        }
        var buckets = 1 << bits;
        bucketShift = 32 - bits;
        if (bucketStart.Length < buckets + 1)
        {
            bucketStart = new int[buckets + 1];
        }
        if (bucketed.Length < entries.Length)
        {
            bucketed = new Entry[entries.Length];
        }
        Array.Clear(bucketStart, 0, buckets + 1);
        for (var i = 0; i < entryCount; i++)
        {
            bucketStart[BucketOf(entries[i].Cell) + 1]++;
        }
        for (var b = 0; b < buckets; b++)
        {
            bucketStart[b + 1] += bucketStart[b];
        }
        // Fill each bucket from its start, using the starts as cursors, then shift them back.
        for (var i = 0; i < entryCount; i++)
        {
            var entry = entries[i];
            bucketed[bucketStart[BucketOf(entry.Cell)]++] = entry;
        }
        for (var b = buckets; b > 0; b--)
        {
            bucketStart[b] = bucketStart[b - 1];
        }
        bucketStart[0] = 0;
        return buckets;
    }

    private void PairsInBucket(SlotList<Collider2D> colliders, ContactTracker<Collider2D> contacts, int start, int end)
    {
        for (var p = start; p < end; p++)
        {
            var cell = bucketed[p].Cell;
            ref readonly var a = ref items[bucketed[p].Index];
            for (var q = p + 1; q < end; q++)
            {
                if (bucketed[q].Cell != cell)
                {
                    continue;
                }
                ref readonly var b = ref items[bucketed[q].Index];
                if (a.Body == b.Body || !(a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y))
                {
                    continue;
                }
                var corner = CellId(Cell(MathF.Max(a.Min.X, b.Min.X)), Cell(MathF.Max(a.Min.Y, b.Min.Y)));
                if (corner != cell)
                {
                    continue;
                }
                var first = colliders[bucketed[p].Index];
                var second = colliders[bucketed[q].Index];
                if (ShapeMath2D.Overlaps(first.shape, second.shape))
                {
                    contacts.Touch(first, second);
                }
            }
        }
    }

    private void PairsOfOversized(SlotList<Collider2D> colliders, ContactTracker<Collider2D> contacts, int index)
    {
        var a = colliders[index];
        for (var j = 0; j < colliders.Count; j++)
        {
            var b = colliders[j];
            // Two oversized colliders meet once, from the earlier one.
            if (j == index || (b.oversized && j < index) || items[index].Body == items[j].Body)
            {
                continue;
            }
            if (ShapeMath2D.Overlaps(a.shape, b.shape))
            {
                contacts.Touch(a, b);
            }
        }
    }

    private int BucketOf(uint cell) => (int)((cell * 0x9E3779B1u) >> bucketShift);

    private static uint CellId(int x, int y) => ((uint)(y + CellLimit + 1) << 16) | (uint)(x + CellLimit + 1);

    /// <summary>The grid column or row of a coordinate, clamped to the id range (NaN goes to the edge).</summary>
    private int Cell(float coordinate)
    {
        var cell = MathF.Floor(coordinate * inverseCell);
        if (cell >= CellLimit)
        {
            return CellLimit;
        }
        return cell > -CellLimit - 1 ? (int)cell : -CellLimit - 1;
    }

    private readonly record struct Entry(uint Cell, int Index);

    /// <summary>What the pair tests read of a collider, packed together: its bounds and its body's id (0 for none).</summary>
    private readonly record struct Item(Vector2 Min, Vector2 Max, int Body);
}
