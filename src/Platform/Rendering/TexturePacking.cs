using System.Collections.Concurrent;

namespace Keb.Platform.Rendering;

/// <summary>
/// Notes the textures made (or unpacked by a read) so that the ones still kept and not drawn yet wait for
/// their upload packed (<see cref="Texture.Pack"/>): those of a burst of painting ahead (the work started
/// inside <see cref="Run"/>, on whatever threads it spreads to) when it ends, the others when a scene has
/// settled (<see cref="PackMadeOutside"/>). Drafts let go on the way are not packed: a full collection
/// first tells them apart.
/// </summary>
public sealed class TexturePacking
{
    private static readonly AsyncLocal<TexturePacking?> Current = new();

    /// <summary>Textures noted outside any burst; the desktop host packs them once a scene has settled.</summary>
    private static readonly TexturePacking Outside = new();

    private readonly ConcurrentQueue<WeakReference<Texture>> noted = new();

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
        while (noted.TryDequeue(out var reference))
        {
            if (reference.TryGetTarget(out var texture) && texture.HasPixels && !texture.IsPacked)
            {
                kept.Add(texture);
            }
        }
        Parallel.ForEach(kept, new ParallelOptions { MaxDegreeOfParallelism = workers }, texture => texture.Pack());
        return kept.Count;
    }

    /// <summary>
    /// Packs the textures made or unpacked outside any burst that are still kept and not uploaded: once a
    /// scene has drawn its first frames, what it has not drawn yet waits packed. The count packed.
    /// </summary>
    public static int PackMadeOutside(int workers) => Outside.PackKept(workers);

    internal static void Noted(Texture texture) => (Current.Value ?? Outside).noted.Enqueue(new WeakReference<Texture>(texture));
}
