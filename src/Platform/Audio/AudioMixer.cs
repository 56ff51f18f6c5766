/*
 * Tracks the sources added to it, forwards volume changes and releases to the backend, and moves
 * each source's timing on when EndFrame runs. Sources join and leave through Add and Remove.
 */
using Keb.Platform.Core;

namespace Keb.Platform.Audio;

/// <summary>The world's live audio sources, their timing, and the backend that voices them.</summary>
public sealed class AudioMixer : IDisposable
{
    private readonly World world;
    private readonly List<AudioSource> sources = [];
    private readonly List<string> recentlyPlayed = [];
    private float masterVolume = 1f;

    internal AudioMixer(World world, IAudioBackend backend)
    {
        this.world = world;
        Backend = backend;
    }

    public IAudioBackend Backend { get; }

    public IReadOnlyList<AudioSource> Sources => sources;

    /// <summary>Names of the clips started lately, oldest first (for tests and diagnostics).</summary>
    public IReadOnlyList<string> RecentlyPlayed => recentlyPlayed;

    public float MasterVolume
    {
        get => masterVolume;
        set
        {
            // NaN and infinities become 1 before the clamp, since Math.Clamp would let NaN
            // through; 1.5 also gives 1, and -0.2 gives 0.
            masterVolume = Math.Clamp(float.IsFinite(value) ? value : 1f, 0f, 1f);
            foreach (var source in sources)
            {
                Backend.Update(source);
            }
        }
    }

    public void Dispose()
    {
        foreach (var source in sources)
        {
            // Sources are released first, while the backend is still usable.
            Backend.Release(source);
        }
        sources.Clear();
        Backend.Dispose();
    }

    internal void Add(AudioSource source) => sources.Add(source);

    internal void Remove(AudioSource source) => sources.Remove(source);

    internal void NotePlayed(AudioSource source)
    {
        // Holds at most 64 names: the 65th start drops the oldest.
        if (recentlyPlayed.Count == 64)
        {
            recentlyPlayed.RemoveAt(0);
        }
        recentlyPlayed.Add(source.Clip?.Name ?? "");
    }

    internal void EndFrame()
    {
        // Unscaled time keeps source timing independent of the game's time scale.
        var seconds = world.Time.UnscaledDeltaTime;
        // Indexing rereads Count, so a list change during Advance does not throw as it would under
        // foreach.
        for (var i = 0; i < sources.Count; i++)
        {
            sources[i].Advance(seconds);
        }
    }
}
