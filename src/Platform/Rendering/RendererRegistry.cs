using Keb.Platform.Core;

namespace Keb.Platform.Rendering;

/// <summary>
/// The live world renderers and their drawing order: layer, then order, then depth (farther first),
/// then the order they joined in. Each frame the renderers are visited in joining order, which is
/// close to the order they sit in memory, and what they draw is staged in brief; then a list of
/// indices is sorted by key and the staged draws are written out in that order. The order barely
/// changes between frames, so an insertion sort usually finishes in one pass.
/// </summary>
public sealed class RendererRegistry : WorldSystem
{
    private readonly List<Renderer> renderers = [];

    // Each renderer's transform beside it, so that drawing reaches both at once rather than one through the other.
    private Transform[] transforms = new Transform[256];
    private readonly DrawList extra = new();
    private UInt128[] keys = new UInt128[256];
    private StagedDraw[] draws = new StagedDraw[256];
    private int[] order = new int[256];
    private int[] moved = [];
    private int ordered;

    // Made once: sorting a span with a comparer struct boxes it and wraps it in a new delegate on every call.
    private readonly Comparison<int> byKey;

    public RendererRegistry() => byKey = CompareKeys;
    private int removed;

    public int Count => renderers.Count;

    internal void Add(Renderer renderer)
    {
        renderer.leaving = false;
        if (renderer.listed)
        {
            return;
        }
        renderer.listed = true;
        if (transforms.Length == renderers.Count)
        {
            Array.Resize(ref transforms, transforms.Length * 2);
        }
        transforms[renderers.Count] = renderer.Transform;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        renderer.leaving = true;
        removed++;
    }

    /// <summary>Adds every live renderer's commands to <paramref name="list"/> in drawing order.</summary>
    internal void Draw(in CameraView camera, DrawList list)
    {
        // Before the sweep, which clears the staged draws of every renderer listed since the last frame.
        EnsureCapacity(renderers.Count);
        if (removed > 0)
        {
            SweepLeavers();
        }
        var count = renderers.Count;
        for (var i = ordered; i < count; i++)
        {
            order[i] = i;
        }
        ordered = count;
        Stage(camera, count);
        if (!InsertionSort(count, budget: (4 * count) + 64))
        {
            order.AsSpan(0, count).Sort(byKey);
        }
        var extraCommands = extra.Commands;
        for (var i = 0; i < count; i++)
        {
            ref readonly var draw = ref draws[order[i]];
            if (draw.Sprite is not null)
            {
                draw.WriteTo(ref list.Add());
            }
            if (draw.Count > 0)
            {
                extraCommands.Slice(draw.First, draw.Count).CopyTo(list.Extend(draw.Count));
            }
        }
    }

    private void Stage(in CameraView camera, int count)
    {
        extra.Clear();
        var depthFromZ = camera.Plane == ViewPlane.XY;
        for (var i = 0; i < count; i++)
        {
            var renderer = renderers[i];
            var transform = transforms[i];
            ref var draw = ref draws[i];
            draw.Sprite = null;
            draw.First = extra.Count;
            if (renderer.IsActiveAndEnabled)
            {
                renderer.Stage(camera, transform, ref draw, extra);
            }
            draw.Count = extra.Count - draw.First;
            var position = transform.Position;
            keys[i] = SortKey(renderer.SortingLayer, renderer.SortingOrder, depthFromZ ? position.Z : -position.Y, i);
        }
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
    /// then the depth as bits that compare like the float, inverted so farther comes first, then the joining index.
    /// </summary>
    internal static UInt128 SortKey(int layer, int order, float depth, int index)
    {
        var bits = BitConverter.SingleToUInt32Bits(depth + 0f);
        var ascending = (bits & 0x8000_0000u) != 0 ? ~bits : bits | 0x8000_0000u;
        var upper = ((ulong)(uint)(layer ^ int.MinValue) << 32) | (uint)(order ^ int.MinValue);
        var lower = ((ulong)~ascending << 32) | (uint)index;
        return new UInt128(upper, lower);
    }

    private void EnsureCapacity(int count)
    {
        if (keys.Length < count)
        {
            var size = Math.Max(count, keys.Length * 2);
            Array.Resize(ref keys, size);
            Array.Resize(ref draws, size);
            Array.Resize(ref order, size);
        }
    }

    /// <summary>Drops the renderers that left, keeping the others' joining order and the sorted list's order.</summary>
    private void SweepLeavers()
    {
        if (moved.Length < renderers.Count)
        {
            moved = new int[Math.Max(renderers.Count, moved.Length * 2)];
        }
        var kept = 0;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer.leaving)
            {
                renderer.listed = false;
                renderer.leaving = false;
                moved[i] = -1;
                continue;
            }
            moved[i] = kept;
            transforms[kept] = transforms[i];
            renderers[kept++] = renderer;
        }
        Array.Clear(draws, kept, renderers.Count - kept);
        Array.Clear(transforms, kept, renderers.Count - kept);
        renderers.RemoveRange(kept, renderers.Count - kept);
        var stillOrdered = 0;
        for (var i = 0; i < ordered; i++)
        {
            var index = moved[order[i]];
            if (index >= 0)
            {
                order[stillOrdered++] = index;
            }
        }
        ordered = stillOrdered;
        removed = 0;
    }

    private int CompareKeys(int x, int y) => keys[x].CompareTo(keys[y]);
}
