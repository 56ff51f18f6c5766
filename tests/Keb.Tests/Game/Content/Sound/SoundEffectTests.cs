/*
 * Holds each SoundId to the same standard: mono at 44100 Hz, a set peak, no offset, quiet ends, a
 * length that suits its use, and a result that repeats exactly. The theories take their cases from
 * the enum itself, so a new id is tested without being listed, except that it needs an entry in
 * Lengths. Most checks read the clips SoundLibrary hands out; the repeatability check builds its
 * own through SoundEffects.Create.
 */
using Keb.Game.Content.Sound;

namespace Keb.Tests.Game.Content.Sound;

public class SoundEffectTests
{
    // Shortest and longest acceptable lengths in seconds, by what each sound is for.
    private static readonly Dictionary<SoundId, (double Min, double Max)> Lengths = new()
    {
        [SoundId.UiClick] = (0.015, 0.06),
        [SoundId.CardPick] = (0.05, 0.3),
        [SoundId.CardDenied] = (0.15, 0.6),
        [SoundId.Coin] = (0.15, 0.8),
        [SoundId.Pop] = (0.05, 0.4),
        [SoundId.Plink] = (0.05, 0.4),
        [SoundId.Shoot] = (0.05, 0.4),
        [SoundId.Bite] = (0.1, 0.5),
        [SoundId.Eat] = (0.3, 1.0),
        [SoundId.ZombieGroan] = (0.6, 2.0),
        [SoundId.Boom] = (0.6, 2.0),
        [SoundId.SunCollect] = (0.3, 1.2),
        [SoundId.Shovel] = (0.2, 0.8),
        [SoundId.Freeze] = (0.5, 1.6),
        [SoundId.Splat] = (0.1, 0.6),
        [SoundId.BallRoll] = (0.6, 2.0),
        [SoundId.Lawnmower] = (0.8, 2.5),
        [SoundId.BuzzerLose] = (1.6, 2.4),
        [SoundId.WinFanfare] = (2.1, 2.9),
        [SoundId.HugeWave] = (1.6, 2.4),
        [SoundId.ReadySetDefend] = (1.6, 2.4),
        [SoundId.MazeDot] = (0.03, 0.15),
        [SoundId.MazeEnergizer] = (0.2, 1.0),
        [SoundId.MazeGhostEaten] = (0.2, 1.0),
        [SoundId.MazeDeath] = (0.8, 2.0),
        [SoundId.PuzzleStep] = (0.03, 0.15),
        [SoundId.PuzzlePush] = (0.1, 0.5),
        [SoundId.PuzzleBoxOnTarget] = (0.2, 0.8),
        [SoundId.PuzzleSolved] = (0.8, 2.0),
        [SoundId.PaperRip] = (0.25, 0.7),
        [SoundId.MazeIntro] = (2.0, 3.2),
        [SoundId.MazeFruit] = (0.25, 0.8),
        [SoundId.MazeExtraLife] = (0.4, 1.0),
        [SoundId.MazeWin] = (1.8, 3.0),
    };

    public static TheoryData<SoundId> AllEffects => new(Enum.GetValues<SoundId>());

    [Theory]
    [MemberData(nameof(AllEffects))]
    public void Effect_is_audible_levelled_and_free_of_clicks(SoundId id)
    {
        var clip = SoundLibrary.Get(id);

        Assert.Equal("sfx/" + id, clip.Name);
        Assert.Equal(1, clip.Channels);
        Assert.Equal(44100, clip.SampleRate);
        ClipChecks.AssertCleanSamples(clip);
        Assert.InRange(ClipChecks.Peak(clip), 0.885f, 0.895f);
        // Peak alone would pass a clip with one loud sample and silence around it; the root mean
        // square catches that.
        Assert.True(ClipChecks.Rms(clip) > 0.02, $"{id} is nearly silent.");
        Assert.InRange(ClipChecks.Mean(clip, 0), -1e-3, 1e-3);
        // An effect starts from silence and ends in it, so a first or last sample far from zero
        // would be heard as a click.
        Assert.InRange(clip.Sample(0), -0.01f, 0.01f);
        Assert.InRange(clip.Sample(clip.SampleCount - 1), -0.01f, 0.01f);
    }

    [Theory]
    [MemberData(nameof(AllEffects))]
    public void Effect_length_suits_its_use(SoundId id)
    {
        // An id without an entry fails here with its name, rather than with a bare missing-key
        // error.
        Assert.True(Lengths.TryGetValue(id, out var range), $"{id} has no expected length yet.");
        Assert.InRange(SoundLibrary.Get(id).Length, range.Min, range.Max);
    }

    [Theory]
    [MemberData(nameof(AllEffects))]
    public void Effect_comes_out_the_same_every_time(SoundId id)
    {
        // Two separate builds are compared, so any random part of a sound has to be seeded the
        // same way each time.
        Assert.Equal(SoundEffects.Create(id).Pcm, SoundEffects.Create(id).Pcm);
    }

    [Fact]
    public void Every_effect_has_its_own_sound()
    {
        var ids = Enum.GetValues<SoundId>();
        for (int a = 0; a < ids.Length; a++)
        {
            // Starting b after a compares each pair once and no sound with itself.
            for (int b = a + 1; b < ids.Length; b++)
            {
                var first = SoundLibrary.Get(ids[a]).Pcm;
                var second = SoundLibrary.Get(ids[b]).Pcm;
                Assert.False(first.AsSpan().SequenceEqual(second), $"{ids[a]} and {ids[b]} are the same sound.");
            }
        }
    }
}
