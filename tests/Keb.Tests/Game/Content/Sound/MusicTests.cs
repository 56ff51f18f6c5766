/*
 * Checks the looping music for each mood. Clips come from SoundLibrary, which keeps them, while
 * Songs.For gives the plan (bars and tempo) that the expected length is worked out from. The tests
 * measure level and balance, compare the step across the loop point with the steps around it, and
 * compare separately made clips sample by sample.
 */
using Keb.Game.Content.Sound;

namespace Keb.Tests.Game.Content.Sound;

public class MusicTests
{
    public static TheoryData<MusicMood> AllMoods => new(Enum.GetValues<MusicMood>());

    [Theory]
    [MemberData(nameof(AllMoods))]
    public void Loop_is_stereo_levelled_and_a_whole_number_of_bars(MusicMood mood)
    {
        var clip = SoundLibrary.GetMusic(mood);
        var plan = Songs.For(mood);

        Assert.Equal("music/" + mood, clip.Name);
        Assert.Equal(2, clip.Channels);
        Assert.Equal(44100, clip.SampleRate);
        Assert.InRange(plan.Bars, 16, 32);
        // Four beats to a bar, each lasting 60 / tempo seconds: at tempo 120 a bar takes 2 s, so
        // 16 bars take 32 s.
        double barSeconds = 4 * 60.0 / plan.Tempo;
        Assert.Equal(plan.Bars * barSeconds, clip.FrameCount / 44100.0, 0.0001);
        ClipChecks.AssertCleanSamples(clip);
        Assert.InRange(ClipChecks.Peak(clip), 0.885f, 0.895f);
        Assert.True(ClipChecks.Rms(clip) > 0.03, $"{mood} is nearly silent.");
        for (int channel = 0; channel < 2; channel++)
        {
            Assert.InRange(ClipChecks.Mean(clip, channel), -1e-4, 1e-4);
        }
    }

    [Theory]
    [MemberData(nameof(AllMoods))]
    public void Loop_end_runs_into_its_start_without_a_jump(MusicMood mood)
    {
        var clip = SoundLibrary.GetMusic(mood);
        int frames = clip.FrameCount;
        const int Neighbourhood = 64;

        for (int channel = 0; channel < 2; channel++)
        {
            // Adding frames before the remainder keeps the index from going negative, so At(-1) is
            // the last frame and At(frames) the first.
            float At(int frame) => clip.Sample((frame + frames) % frames * 2 + channel);
            float jump = Math.Abs(At(0) - At(-1));
            float nearby = 0f;
            for (int frame = -Neighbourhood; frame < Neighbourhood; frame++)
            {
                // The step from frame -1 to 0 is the jump under test; counted as nearby, it would
                // always pass its own limit.
                if (frame != -1)
                {
                    nearby = Math.Max(nearby, Math.Abs(At(frame + 1) - At(frame)));
                }
            }
            // A click is a step far larger than the wave's own movement around it.
            Assert.True(jump <= Math.Max(0.01f, 2f * nearby), $"{mood} jumps {jump} at the loop point; nearby steps reach {nearby}.");
        }
    }

    [Theory]
    [InlineData(MusicMood.MiniGame)]
    [InlineData(MusicMood.Puzzle)]
    public void Loop_comes_out_the_same_every_time(MusicMood mood)
    {
        // The kept clip is compared with a fresh render, since asking the library twice could only
        // compare a clip with itself.
        Assert.Equal(SoundLibrary.GetMusic(mood).Pcm, Composer.Render(Songs.For(mood)).Pcm);
    }

    [Fact]
    public void A_loop_let_go_of_before_it_played_is_made_again_the_same()
    {
        var first = SoundLibrary.GetMusic(MusicMood.Puzzle);

        SoundLibrary.LetGoOfUnplayedMusic(MusicMood.Puzzle);
        var again = SoundLibrary.GetMusic(MusicMood.Puzzle);

        Assert.NotSame(first, again);
        Assert.Equal(first.Pcm, again.Pcm);
        Assert.Equal(first.FrameCount, again.FrameCount);
    }
}
