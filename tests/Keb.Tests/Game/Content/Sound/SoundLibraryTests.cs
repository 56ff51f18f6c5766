/*
 * Checks that SoundLibrary hands the same clip object to parallel and later callers, and refuses
 * enum values outside the defined ones.
 */
using Keb.Game.Content.Sound;
using Keb.Platform.Audio;

namespace Keb.Tests.Game.Content.Sound;

public class SoundLibraryTests
{
    [Fact]
    public void Clips_are_built_once_even_when_asked_for_from_many_threads()
    {
        var clips = new AudioClip[16];

        // Each call writes only its own slot, so the array needs no lock.
        Parallel.For(0, clips.Length, i => clips[i] = SoundLibrary.Get(SoundId.Freeze));

        Assert.All(clips, clip => Assert.Same(clips[0], clip));
        Assert.Same(clips[0], SoundLibrary.Get(SoundId.Freeze));
    }

    [Fact]
    public void Unknown_ids_are_refused_with_a_clear_error()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => SoundLibrary.Get((SoundId)999));
        Assert.Throws<ArgumentOutOfRangeException>(() => SoundLibrary.GetMusic((MusicMood)(-1)));
    }
}
