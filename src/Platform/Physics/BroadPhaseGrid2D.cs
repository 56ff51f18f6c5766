namespace Keb.Platform.Physics;

/// <summary>
/// Finds the overlapping collider pairs of a physics step with a uniform grid rebuilt each step: every
/// collider lists the cells its bounds cover as sortable (cell, index) keys, and pairs are tested within
/// a cell. A pair is tested only in the cell holding the corner where their bounds' overlap begins, so it
/// is reported once. The cell size follows the colliders' average size; a collider covering too many
/// cells is tested against everything instead. Pairs without a body, or sharing one, never contact.
/// </summary>
internal sealed class BroadPhaseGrid2D
{
    private const int MaxCellsPerCollider = 64;
    private const int CellLimit = 32767;

    private ulong[] keys = new ulong[256];
    private int[] oversized = new int[8];
    private int keyCount;
    private int oversizedCount;
    private float inverseCell;

    public void FindPairs(SlotList<Collider2D> colliders, ContactTracker2D contacts)
    {
        var count = colliders.Count;
        keyCount = 0;
        oversizedCount = 0;
        if (count < 2)
        {
            return;
        }
        inverseCell = 1f / CellSize(colliders);
        for (var i = 0; i < count; i++)
        {
            AddKeys(colliders[i], i);
        }
        Array.Sort(keys, 0, keyCount);
        var start = 0;
        while (start < keyCount)
        {
            var cell = CellOf(keys[start]);
            var end = start + 1;
            while (end < keyCount && CellOf(keys[end]) == cell)
            {
                end++;
            }
            if (end - start > 1)
            {
                PairsInCell(colliders, contacts, cell, start, end);
            }
            start = end;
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
        var average = measured == 0 ? 1f : total / measured;
        return average > 1e-3f ? average : 1e-3f;
    }

    private void AddKeys(Collider2D collider, int index)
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
        var needed = keyCount + (int)cells;
        if (needed > keys.Length)
        {
            Array.Resize(ref keys, Math.Max(needed, keys.Length * 2));
        }
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                keys[keyCount++] = ((ulong)CellId(x, y) << 32) | (uint)index;
            }
        }
    }

    private void PairsInCell(SlotList<Collider2D> colliders, ContactTracker2D contacts, uint cell, int start, int end)
    {
        for (var p = start; p < end; p++)
        {
            var a = colliders[(int)(uint)keys[p]];
            for (var q = p + 1; q < end; q++)
            {
                var b = colliders[(int)(uint)keys[q]];
                if (a.body == b.body || !ShapeMath2D.BoundsOverlap(a.shape, b.shape))
                {
                    continue;
                }
                var corner = CellId(Cell(MathF.Max(a.shape.Min.X, b.shape.Min.X)), Cell(MathF.Max(a.shape.Min.Y, b.shape.Min.Y)));
                if (corner == cell && ShapeMath2D.Overlaps(a.shape, b.shape))
                {
                    contacts.Touch(a, b);
                }
            }
        }
    }

    private static void PairsOfOversized(SlotList<Collider2D> colliders, ContactTracker2D contacts, int index)
    {
        var a = colliders[index];
        for (var j = 0; j < colliders.Count; j++)
        {
            var b = colliders[j];
            // Two oversized colliders meet once, from the earlier one.
            if (j == index || (b.oversized && j < index) || a.body == b.body)
            {
                continue;
            }
            if (ShapeMath2D.Overlaps(a.shape, b.shape))
            {
                contacts.Touch(a, b);
            }
        }
    }

    private static uint CellOf(ulong key) => (uint)(key >> 32);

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
}
