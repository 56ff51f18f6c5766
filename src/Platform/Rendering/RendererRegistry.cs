using Keb.Platform.Core;

namespace Keb.Platform.Rendering;

/// <summary>
/// The live world renderers and their drawing order: layer, then order, then depth (farther first),
/// then the order they joined in. Each renderer's drawing state is kept in a slot, and the slots in
/// last frame's drawing order; each drawn root transform copies its place into an entry of its own
/// here as it moves. A frame reads the slots from start to end with their places, visits only
/// transforms under a parent, and writes the commands as it goes. The order barely changes between
/// frames; when it has, the slots are sorted (an insertion sort usually finishes in one pass) and the
/// frame is written again.
/// </summary>
public sealed class RendererRegistry : WorldSystem
{
    // By drawing position: the renderer, its transform, its slot, its sort key and its handle.
    private Renderer?[] renderers = new Renderer?[256];
    private Transform?[] transforms = new Transform?[256];
    private DrawSlot[] slots = new DrawSlot[256];
    private UInt128[] keys = new UInt128[256];
    private int[] handles = new int[256];

    // The same, to sort into; empty between sorts.
    private Renderer?[] sortedRenderers = new Renderer?[256];
    private Transform?[] sortedTransforms = new Transform?[256];
    private DrawSlot[] sortedSlots = new DrawSlot[256];
    private UInt128[] sortedKeys = new UInt128[256];
    private int[] sortedHandles = new int[256];

    // By handle, which a renderer keeps while listed: its drawing position. Handles of leavers are reused.
    private int[] positions = new int[256];
    private readonly FreeList handleIds = new();

    // Places in chunks that never move, so that a transform can keep its chunk and write to it directly.
    internal const int PlaceMask = PlacesPerChunk - 1;
    private const int PlacesPerChunk = 1024;
    private readonly List<WorldPlace[]> placeChunks = [];
    private readonly FreeList placeIds = new();

    private int[] order = new int[256];
    private int count;
    private int removed;
    private uint joins;

    // Made once: sorting a span with a comparer struct boxes it and wraps it in a new delegate on every call.
    private readonly Comparison<int> byKey;

    public RendererRegistry() => byKey = CompareKeys;

    public int Count => count;

    internal void Add(Renderer renderer)
    {
        renderer.leaving = false;
        if (renderer.handle >= 0)
        {
            // Back before it was swept: its fields may have been refilled meanwhile.
            ref var kept = ref slots[positions[renderer.handle]];
            renderer.Mirror(ref kept);
            return;
        }
        EnsureCapacity(count + 1);
        var handle = handleIds.Take(ref positions);
        var transform = renderer.Transform;
        var at = count++;
        renderers[at] = renderer;
        transforms[at] = transform;
        handles[at] = handle;
        positions[handle] = at;
        ref var slot = ref slots[at];
        slot = default;
        renderer.Mirror(ref slot);
        slot.Joined = joins++;
        if (transform.drawUsers++ == 0)
        {
            TakePlace(transform);
        }
        slot.PlaceChunk = transform.drawChunk!;
        slot.PlaceIndex = transform.drawPlace & PlaceMask;
        renderer.handle = handle;
        renderer.registry = this;
    }

    internal void Remove(Renderer renderer)
    {
        renderer.leaving = true;
        removed++;
    }

    internal void Remirror(Renderer renderer) => renderer.Mirror(ref slots[positions[renderer.handle]]);

    /// <summary>Adds every live renderer's commands to <paramref name="list"/> in drawing order.</summary>
    internal void Draw(in CameraView camera, DrawList list)
    {
        if (removed > 0)
        {
            SweepLeavers();
        }
        var start = list.Count;
        var depthFromZ = camera.Plane == ViewPlane.XY;
        var previous = UInt128.Zero;
        var inOrder = 0;
        for (; inOrder < count; inOrder++)
        {
            var place = PlaceOf(inOrder);
            var key = KeyOf(slots[inOrder], place, depthFromZ);
            if (key < previous)
            {
                break;
            }
            previous = key;
            Stage(camera, inOrder, place, list);
        }
        if (inOrder == count)
        {
            return;
        }
        // Out of last frame's order: sorted by every key, the frame is written again.
        for (var i = 0; i < count; i++)
        {
            keys[i] = KeyOf(slots[i], PlaceOf(i), depthFromZ);
        }
        Sort();
        list.Truncate(start);
        for (var i = 0; i < count; i++)
        {
            Stage(camera, i, PlaceOf(i), list);
        }
    }

    private WorldPlace PlaceOf(int at)
    {
        ref readonly var slot = ref slots[at];
        return slot.PlaceChunk[slot.PlaceIndex].Current(transforms[at]!);
    }

    private static UInt128 KeyOf(in DrawSlot slot, in WorldPlace place, bool depthFromZ) =>
        SortKey(slot.Layer, slot.Order, depthFromZ ? place.Position.Z : -place.Position.Y, slot.Joined);

    private void Stage(in CameraView camera, int at, in WorldPlace place, DrawList list)
    {
        ref readonly var slot = ref slots[at];
        if ((slot.Flags & DrawFlags.Custom) != 0)
        {
            renderers[at]!.Stage(camera, place, transforms[at]!, list);
        }
        else if (slot.Sprite is { } sprite)
        {
            SpriteRenderer.Draw(camera, place, sprite, slot.Flags, slot.Color, sprite.Rect.Width, list);
        }
    }

    /// <summary>Puts the slots in key order, with the renderers, transforms and handles beside them.</summary>
    private void Sort()
    {
        for (var i = 0; i < count; i++)
        {
            order[i] = i;
        }
        if (!InsertionSort(count, budget: (4 * count) + 64))
        {
            order.AsSpan(0, count).Sort(byKey);
        }
        for (var i = 0; i < count; i++)
        {
            var from = order[i];
            sortedRenderers[i] = renderers[from];
            sortedTransforms[i] = transforms[from];
            sortedSlots[i] = slots[from];
            sortedKeys[i] = keys[from];
            var handle = handles[from];
            sortedHandles[i] = handle;
            positions[handle] = i;
        }
        (renderers, sortedRenderers) = (sortedRenderers, renderers);
        (transforms, sortedTransforms) = (sortedTransforms, transforms);
        (slots, sortedSlots) = (sortedSlots, slots);
        (keys, sortedKeys) = (sortedKeys, keys);
        (handles, sortedHandles) = (sortedHandles, handles);
        // The old order's references go, so that leavers are not held past their sweep.
        Array.Clear(sortedRenderers, 0, count);
        Array.Clear(sortedTransforms, 0, count);
        Array.Clear(sortedSlots, 0, count);
    }

    /// <summary>Sorts the indices by key; false when that would take more than <paramref name="budget"/> moves.</summary>
    private bool InsertionSort(int count, int budget)
    {
        for (var i = 1; i < count; i++)
        {
            var item = order[i];
            var key = keys[item];
            var j = i - 1;
            while (j >= 0 && keys[order[j]] > key)
            {
                order[j + 1] = order[j];
                j--;
                if (--budget < 0)
                {
                    order[j + 1] = item;
                    return false;
                }
            }
            order[j + 1] = item;
        }
        return true;
    }

    /// <summary>
    /// One number that orders renderers: layer and order (sign flipped so they compare unsigned),
    /// then the depth as bits that compare like the float, inverted so farther comes first, then when it joined.
    /// </summary>
    internal static UInt128 SortKey(int layer, int order, float depth, uint joined)
    {
        var bits = BitConverter.SingleToUInt32Bits(depth + 0f);
        var ascending = (bits & 0x8000_0000u) != 0 ? ~bits : bits | 0x8000_0000u;
        var upper = ((ulong)(uint)(layer ^ int.MinValue) << 32) | (uint)(order ^ int.MinValue);
        var lower = ((ulong)~ascending << 32) | joined;
        return new UInt128(upper, lower);
    }

    private void EnsureCapacity(int needed)
    {
        if (slots.Length >= needed)
        {
            return;
        }
        var size = Math.Max(needed, slots.Length * 2);
        Array.Resize(ref renderers, size);
        Array.Resize(ref transforms, size);
        Array.Resize(ref slots, size);
        Array.Resize(ref keys, size);
        Array.Resize(ref handles, size);
        Array.Resize(ref order, size);
        sortedRenderers = new Renderer?[size];
        sortedTransforms = new Transform?[size];
        sortedSlots = new DrawSlot[size];
        sortedKeys = new UInt128[size];
        sortedHandles = new int[size];
    }

    /// <summary>Drops the renderers that left, keeping the others in drawing order.</summary>
    private void SweepLeavers()
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var renderer = renderers[i]!;
            if (renderer.leaving)
            {
                Unlist(renderer, transforms[i]!);
                continue;
            }
            if (kept != i)
            {
                renderers[kept] = renderer;
                transforms[kept] = transforms[i];
                slots[kept] = slots[i];
                handles[kept] = handles[i];
                positions[handles[kept]] = kept;
            }
            kept++;
        }
        Array.Clear(renderers, kept, count - kept);
        Array.Clear(transforms, kept, count - kept);
        Array.Clear(slots, kept, count - kept);
        count = kept;
        removed = 0;
    }

    /// <summary>Frees a leaver's handle, and its transform's place when no other renderer of it is listed.</summary>
    private void Unlist(Renderer renderer, Transform transform)
    {
        if (--transform.drawUsers == 0)
        {
            placeIds.Free(transform.drawPlace);
            transform.drawChunk = null;
            transform.drawPlace = -1;
        }
        handleIds.Free(renderer.handle);
        renderer.handle = -1;
        renderer.registry = null;
        renderer.leaving = false;
    }

    /// <summary>Gives a transform a place of its own, filled with its values now.</summary>
    private void TakePlace(Transform transform)
    {
        var place = placeIds.Take();
        if (place / PlacesPerChunk == placeChunks.Count)
        {
            placeChunks.Add(new WorldPlace[PlacesPerChunk]);
        }
        var chunk = placeChunks[place / PlacesPerChunk];
        chunk[place & PlaceMask] = transform.DrawnPlace;
        transform.drawChunk = chunk;
        transform.drawPlace = place;
    }

    private int CompareKeys(int x, int y) => keys[x].CompareTo(keys[y]);

    /// <summary>Numbers for entries that grow with them (an array, or chunks), those given back taken again first.</summary>
    private sealed class FreeList
    {
        private int[] free = new int[256];
        private int freeCount;
        private int used;

        /// <summary>A number whose entry <paramref name="entries"/> has room for.</summary>
        public int Take<T>(ref T[] entries)
        {
            var number = Take();
            if (number == entries.Length)
            {
                Array.Resize(ref entries, entries.Length * 2);
            }
            return number;
        }

        /// <summary>A number not in use: one given back, else the next new one.</summary>
        public int Take()
        {
            if (freeCount > 0)
            {
                return free[--freeCount];
            }
            if (used == free.Length)
            {
                Array.Resize(ref free, free.Length * 2);
            }
            return used++;
        }

        public void Free(int number) => free[freeCount++] = number;
    }
}
