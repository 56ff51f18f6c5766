namespace Keb.Platform.Audio;

/// <summary>
/// The sound device's copies of clips, each held only as long as its clip is: once nothing holds a clip
/// (the scene that played it is gone and the library made it again or forgot it), the collector takes it
/// and <see cref="DisposeCopiesOfGoneClips"/> frees the device's copy.
/// </summary>
/// <typeparam name="TCopy">The device's copy of one clip.</typeparam>
public sealed class DeviceCopies<TCopy> where TCopy : class, IDisposable
{
    private readonly List<Entry> entries = [];

    public int Count => entries.Count;

    public void Add(AudioClip clip, TCopy copy) => entries.Add(new Entry(new WeakReference<AudioClip>(clip), copy));

    /// <summary>Frees the copies whose clip was collected; how many went.</summary>
    public int DisposeCopiesOfGoneClips()
    {
        var gone = 0;
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (!entries[i].Clip.TryGetTarget(out _))
            {
                entries[i].Copy.Dispose();
                entries.RemoveAt(i);
                gone++;
            }
        }
        return gone;
    }

    /// <summary>Frees every copy and forgets the device's handle on the clips still held.</summary>
    public void DisposeAll()
    {
        foreach (var entry in entries)
        {
            entry.Copy.Dispose();
            if (entry.Clip.TryGetTarget(out var clip))
            {
                clip.HostHandle = null;
            }
        }
        entries.Clear();
    }

    private readonly record struct Entry(WeakReference<AudioClip> Clip, TCopy Copy);
}
