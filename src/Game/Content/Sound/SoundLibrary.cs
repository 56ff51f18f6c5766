using Keb.Platform.Audio;

namespace Keb.Game.Content.Sound;

/// <summary>
/// Every sound and music loop by name. Each is synthesised on first request and kept; requests from
/// several threads at once build a clip only once, so a background warm-up can run beside the game.
/// </summary>
public static class SoundLibrary
{
    public const int SampleRate = SoundCanvas.SampleRate;

    private static readonly Lazy<AudioClip>[] Effects = Table<SoundId>(SoundEffects.Create);
    private static readonly Lazy<AudioClip>[] Music = Table<MusicMood>(Render);

    public static AudioClip Get(SoundId id) => Lookup(Effects, (int)id, nameof(id));

    public static AudioClip GetMusic(MusicMood mood) => Lookup(Music, (int)mood, nameof(mood));

    /// <summary>True once the loop of <paramref name="mood"/> is made (and not let go of since).</summary>
    public static bool HasMusic(MusicMood mood) => Volatile.Read(ref Music[(int)mood]).IsValueCreated;

    /// <summary>
    /// Forgets the loop of <paramref name="mood"/> if it was made ahead and never played (it still holds its
    /// samples): a scene that plays other music keeps none of it. Asked for again, it is made again.
    /// </summary>
    public static void LetGoOfUnplayedMusic(MusicMood mood)
    {
        var held = Volatile.Read(ref Music[(int)mood]);
        if (held.IsValueCreated && held.Value.HasSamples)
        {
            Volatile.Write(ref Music[(int)mood], Entry(mood, Render));
        }
    }

    /// <summary>
    /// Forgets every loop that has been played (its samples are with the sound device) but those of
    /// <paramref name="kept"/>: once the scenes that played it are gone, nothing holds it, and the device lets
    /// go of its copy. Loops made ahead and not played yet stay. Asked for again, a loop is made again.
    /// </summary>
    public static void LetGoOfPlayedMusicBut(IReadOnlyList<MusicMood> kept)
    {
        foreach (var mood in Enum.GetValues<MusicMood>())
        {
            var held = Volatile.Read(ref Music[(int)mood]);
            if (held.IsValueCreated && !held.Value.HasSamples && !kept.Contains(mood))
            {
                Volatile.Write(ref Music[(int)mood], Entry(mood, Render));
            }
        }
    }

    private static Lazy<AudioClip>[] Table<TKey>(Func<TKey, AudioClip> create) where TKey : struct, Enum
    {
        var keys = Enum.GetValues<TKey>();
        var table = new Lazy<AudioClip>[keys.Length];
        foreach (var key in keys)
        {
            table[Convert.ToInt32(key, System.Globalization.CultureInfo.InvariantCulture)] = Entry(key, create);
        }
        return table;
    }

    private static Lazy<AudioClip> Entry<TKey>(TKey key, Func<TKey, AudioClip> create) =>
        new(() => create(key), LazyThreadSafetyMode.ExecutionAndPublication);

    private static AudioClip Render(MusicMood mood) => Composer.Render(Songs.For(mood));

    private static AudioClip Lookup(Lazy<AudioClip>[] table, int index, string parameter) =>
        (uint)index < (uint)table.Length
            ? table[index].Value
            : throw new ArgumentOutOfRangeException(parameter, index, "There is no sound with this id.");
}
