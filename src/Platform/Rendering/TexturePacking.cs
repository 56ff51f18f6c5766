using System.Collections.Concurrent;

namespace Keb.Platform.Rendering;

/// <summary>
/// Notes the textures made by a burst of painting ahead (in the work started inside <see cref="Run"/>,
/// on whatever threads it spreads to), so that the ones still kept when it ends wait for their upload
/// packed (<see cref="Texture.Pack"/>). Drafts let go on the way are not packed: a full collection first
/// tells them apart.
/// </summary>
public sealed class TexturePacking
{
    private static readonly AsyncLocal<TexturePacking?> Current = new();

    private readonly ConcurrentQueue<WeakReference<Texture>> made = new();

    /// <summary>Runs <paramref name="work"/> with every texture it makes noted here, whichever thread makes it.</summary>
    public async Task Run(Func<Task> work)
    {
        var outer = Current.Value;
        Current.Value = this;
        try
        {
            await work();
        }
        finally
        {
            Current.Value = outer;
        }
    }

    /// <summary>Packs the noted textures still kept that hold their pixels unpacked, on up to <paramref name="workers"/> threads; the count packed.</summary>
    public int PackKept(int workers)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(workers, 1);
        // Drafts dropped by the painting still answer their weak references until a collection has run.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
        var kept = new List<Texture>();
        while (made.TryDequeue(out var noted))
        {
            if (noted.TryGetTarget(out var texture) && texture.HasPixels && !texture.IsPacked)
            {
                kept.Add(texture);
            }
        }
        Parallel.ForEach(kept, new ParallelOptions { MaxDegreeOfParallelism = workers }, texture => texture.Pack());
        return kept.Count;
    }

    internal static void Noted(Texture texture) => Current.Value?.made.Enqueue(new WeakReference<Texture>(texture));
}
