using Keb.Platform.Core;

namespace Keb.Platform.Rendering;

/// <summary>The live world renderers, kept in drawing order (an insertion sort: the order barely changes between frames).</summary>
public sealed class RendererRegistry : WorldSystem
{
    private readonly List<Renderer> renderers = [];
    private int nextSequence;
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
        renderer.sequence = nextSequence++;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        renderer.leaving = true;
        removed++;
    }

    /// <summary>The renderers in drawing order, for this frame.</summary>
    internal List<Renderer> Sorted(bool depthFromZ)
    {
        if (removed > 0)
        {
            SweepLeavers();
        }
        var count = renderers.Count;
        for (var i = 0; i < count; i++)
        {
            var renderer = renderers[i];
            renderer.sortDepth = depthFromZ ? renderer.Transform.Position.Z : -renderer.Transform.Position.Y;
        }
        for (var i = 1; i < count; i++)
        {
            var item = renderers[i];
            var j = i - 1;
            while (j >= 0 && DrawsAfter(renderers[j], item))
            {
                renderers[j + 1] = renderers[j];
                j--;
            }
            renderers[j + 1] = item;
        }
        return renderers;
    }

    private void SweepLeavers()
    {
        var kept = 0;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer.leaving)
            {
                renderer.listed = false;
                renderer.leaving = false;
                continue;
            }
            renderers[kept++] = renderer;
        }
        renderers.RemoveRange(kept, renderers.Count - kept);
        removed = 0;
    }

    private static bool DrawsAfter(Renderer a, Renderer b)
    {
        if (a.SortingLayer != b.SortingLayer)
        {
            return a.SortingLayer > b.SortingLayer;
        }
        if (a.SortingOrder != b.SortingOrder)
        {
            return a.SortingOrder > b.SortingOrder;
        }
        // Farther (greater depth) draws first.
        if (a.sortDepth != b.sortDepth)
        {
            return a.sortDepth < b.sortDepth;
        }
        return a.sequence > b.sequence;
    }
}
