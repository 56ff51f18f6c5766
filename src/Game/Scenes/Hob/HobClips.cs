/*
 * Gathers the battle's clips and music from the sound library into one object, so that callers
 * read a property and need not know library ids. The private constructor leaves Load as the way to
 * get one, and the properties can be set only while it builds.
 */
using Keb.Game.Content.Sound;
using Keb.Platform.Audio;

namespace Keb.Game.Scenes.Hob;

/// <summary>The battle's sounds and its music, made on first use and kept.</summary>
internal sealed class HobClips
{
    private HobClips()
    {
    }

    /// <summary>
    /// The null! only quiets the compiler: a property added here without its line in Load stays
    /// null at run time.
    /// </summary>
    public AudioClip Pick { get; private init; } = null!;
    public AudioClip Place { get; private init; } = null!;
    public AudioClip Sell { get; private init; } = null!;
    public AudioClip Coin { get; private init; } = null!;
    public AudioClip Bite { get; private init; } = null!;
    public AudioClip Boom { get; private init; } = null!;
    public AudioClip Groan { get; private init; } = null!;
    public AudioClip Splat { get; private init; } = null!;
    public AudioClip Victory { get; private init; } = null!;
    public AudioClip Defeat { get; private init; } = null!;
    public AudioClip Music { get; private init; } = null!;

    /// <summary>
    /// Each call makes a new holder and asks the library for each clip again.
    /// </summary>
    public static HobClips Load() => new()
    {
        Pick = SoundLibrary.Get(SoundId.CardPick),
        Place = SoundLibrary.Get(SoundId.Pop),
        Sell = SoundLibrary.Get(SoundId.Shovel),
        Coin = SoundLibrary.Get(SoundId.Coin),
        Bite = SoundLibrary.Get(SoundId.Bite),
        Boom = SoundLibrary.Get(SoundId.Boom),
        Groan = SoundLibrary.Get(SoundId.ZombieGroan),
        Splat = SoundLibrary.Get(SoundId.Splat),
        Victory = SoundLibrary.Get(SoundId.WinFanfare),
        Defeat = SoundLibrary.Get(SoundId.BuzzerLose),
        Music = SoundLibrary.GetMusic(MusicMood.TowerDefence),
    };
}
