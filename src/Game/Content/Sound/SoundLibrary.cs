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
    private static readonly Lazy<AudioClip>[] Music = Table<MusicMood>(mood => Composer.Render(Songs.For(mood)));

    public static AudioClip Get(SoundId id) => Lookup(Effects, (int)id, nameof(id));

    public static AudioClip GetMusic(MusicMood mood) => Lookup(Music, (int)mood, nameof(mood));

    private static Lazy<AudioClip>[] Table<TKey>(Func<TKey, AudioClip> create) where TKey : struct, Enum
    {
        var keys = Enum.GetValues<TKey>();
        var table = new Lazy<AudioClip>[keys.Length];
        foreach (var key in keys)
        {
            table[Convert.ToInt32(key, System.Globalization.CultureInfo.InvariantCulture)] =
                new Lazy<AudioClip>(() => create(key), LazyThreadSafetyMode.ExecutionAndPublication);
        }
        return table;
    }

    private static AudioClip Lookup(Lazy<AudioClip>[] table, int index, string parameter) =>
        (uint)index < (uint)table.Length
            ? table[index].Value
            : throw new ArgumentOutOfRangeException(parameter, index, "There is no sound with this id.");
}
