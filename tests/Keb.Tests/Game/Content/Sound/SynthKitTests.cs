/*
 * Tests the parts that sounds are built from, each on its own: the sine lookup, tones, envelopes,
 * seeded noise, the canvas that sounds are mixed onto, and the reverb applied to a canvas. Most
 * feed in a small input whose result can be worked out by hand and read single samples at known
 * times, with seconds turned into frames through Rate. The reverb test has no such figure, so it
 * compares a loop with a long repeated recording instead.
 */
using Keb.Game.Content.Sound;

namespace Keb.Tests.Game.Content.Sound;

public class SynthKitTests
{
    private const int Rate = 44100;

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.125)]
    [InlineData(0.3)]
    [InlineData(0.75)]
    [InlineData(0.99999999999)]
    public void Table_sine_matches_the_real_sine(double phase)
    {
        Assert.Equal(Math.Sin(2 * Math.PI * phase), Oscillator.Sine(phase), 1e-5);
    }

    [Theory]
    [InlineData(nameof(Waveform.Sine), 440f, 0f, 440f)]
    [InlineData(nameof(Waveform.Triangle), 220f, 0f, 220f)]
    [InlineData(nameof(Waveform.Saw), 330f, 0f, 330f)]
    [InlineData(nameof(Waveform.Sine), 200f, 800f, 800f)]
    [InlineData(nameof(Waveform.Square), 900f, 300f, 300f)]
    public void Tone_settles_on_its_pitch(string wave, float start, float sweepTo, float expected)
    {
        var tone = new Tone
        {
            Wave = Enum.Parse<Waveform>(wave),
            Frequency = start,
            SweepTo = sweepTo,
            SweepTime = 0.3f,
            Duration = 1f,
            Envelope = new Envelope(0.005f, 0.1f, 1f, 0.01f),
        };
        // The buffer is sized by the tone itself, which may need more frames than its Duration
        // covers.
        var samples = new float[tone.FrameCount(Rate)];
        var random = new SeededRandom(1);

        ToneRenderer.Render(tone, samples, ref random, Rate);

        // Only the second half second is measured. The sweep is over by 0.3 s, so a tone going
        // from 200 to 800 has to read 800 there, within 1%; a SweepTo of 0 leaves the pitch at its
        // start.
        Assert.Equal(expected, RisingCrossingsPerSecond(samples.AsSpan(Rate / 2, Rate / 2)), expected * 0.01);
    }

    [Fact]
    public void Struck_envelope_rises_then_falls_sixty_decibels_over_its_decay()
    {
        // The note length of 0.21 s is the 0.01 s attack plus the 0.2 s decay, so the last level
        // read is the end of the decay.
        var cursor = new EnvelopeCursor(Envelope.Strike(0.01f, 0.2f), 0.21f, Rate);
        var levels = new float[(int)(0.21f * Rate)];
        for (int i = 0; i < levels.Length; i++)
        {
            levels[i] = cursor.Next();
        }

        Assert.Equal(0f, levels[0]);
        // Half of the 0.01 s attack has passed, so a straight rise stands at one half.
        Assert.Equal(0.5f, levels[(int)(0.005f * Rate)], 0.01f);
        Assert.Equal(1f, levels[(int)(0.01f * Rate)], 0.01f);
        // Sixty decibels down is a factor of 1000 in amplitude, hence 0.001 of the full level.
        Assert.Equal(0.001f, levels[^1], 0.0003f);
    }

    [Fact]
    public void Held_envelope_sustains_then_releases_after_the_note_is_let_go()
    {
        var envelope = new Envelope(0.01f, 0.05f, 0.5f, 0.1f);
        // The note is held for 0.3 s and the release takes another 0.1 s, which is why 0.4 s of
        // levels are read.
        var cursor = new EnvelopeCursor(envelope, 0.3f, Rate);
        var levels = new float[(int)(0.4f * Rate)];
        for (int i = 0; i < levels.Length; i++)
        {
            levels[i] = cursor.Next();
        }

        Assert.Equal(0.5f, levels[(int)(0.29f * Rate)], 0.01f);
        // The release falls by the same factor of 1000, but from the sustain level: 0.5 / 1000 =
        // 0.0005.
        Assert.Equal(0.0005f, levels[^1], 0.0002f);
    }

    [Fact]
    public void Seeded_noise_repeats_for_a_seed_and_differs_between_seeds()
    {
        var first = new SeededRandom(7);
        var again = new SeededRandom(7);
        var other = new SeededRandom(8);
        int same = 0, differ = 0;
        for (int i = 0; i < 1000; i++)
        {
            float value = first.NextSigned();
            Assert.InRange(value, -1f, 1f);
            same += value == again.NextSigned() ? 1 : 0;
            differ += value != other.NextSigned() ? 1 : 0;
        }
        Assert.Equal(1000, same);
        // Two seeds may give the same value now and then by chance, so a few matches are allowed.
        Assert.True(differ > 990);
    }

    [Fact]
    public void Loop_canvas_wraps_what_runs_past_its_end_onto_its_start()
    {
        var canvas = SoundCanvas.Loop(1000, 1, 1);
        var ramp = new float[300];
        for (int i = 0; i < ramp.Length; i++)
        {
            ramp[i] = i + 1;
        }

        // From frame 800 of 1000 only 200 of the 300 values fit. Values 201 to 300 land on frames
        // 0 to 99, and frame 100 stays untouched.
        canvas.Mix(ramp, 800, 1f);

        var samples = canvas.Samples;
        Assert.Equal(1f, samples[800]);
        Assert.Equal(200f, samples[999]);
        Assert.Equal(201f, samples[0]);
        Assert.Equal(300f, samples[99]);
        Assert.Equal(0f, samples[100]);
    }

    [Fact]
    public void One_shot_canvas_grows_to_fit_and_pans_nothing()
    {
        var canvas = SoundCanvas.OneShot(1);

        canvas.Mix([1f, 2f], 5000, 0.5f, pan: 1f);

        Assert.Equal(5002, canvas.FrameCount);
        // The second value is 2 times the gain of 0.5. A pan hard to one side leaves it alone, as
        // there is only one channel.
        Assert.Equal(1f, canvas.Samples[5001]);
    }

    [Fact]
    public void Reverb_on_a_loop_rings_as_if_the_loop_had_always_been_playing()
    {
        // The loop's reverb must equal the settled reverb of the same bar repeated many times.
        const int LoopFrames = 13230;
        const int Repeats = 10;
        var settings = new ReverbSettings(1f, 0.8f, 0.3f);
        var impulse = new float[] { 1f, -0.5f, 0.25f };
        var loop = SoundCanvas.Loop(LoopFrames, 1, 1);
        loop.Mix(impulse, LoopFrames - 50, 1f, reverb: 1f);
        var repeated = SoundCanvas.OneShot(1);
        for (int r = 0; r < Repeats; r++)
        {
            // Each impulse sits 50 frames before the end of its own repeat, the same place as in
            // the loop.
            repeated.Mix(impulse, r * LoopFrames + LoopFrames - 50, 1f, reverb: 1f);
        }

        Reverb.Apply(loop, settings);
        Reverb.Apply(repeated, settings);

        // One period from the last impulse on: everything earlier has settled into it.
        var settled = repeated.Samples.Slice(Repeats * LoopFrames - 50, LoopFrames);
        var looped = loop.Samples;
        double largest = 0.0;
        for (int i = 0; i < LoopFrames; i++)
        {
            // The settled slice starts at the impulse and the loop's samples start at frame 0, so
            // the index is shifted and wrapped: i = 49 is the loop's last frame and i = 50 its
            // first.
            int frame = (LoopFrames - 50 + i) % LoopFrames;
            Assert.Equal(settled[i], looped[frame], 1e-4);
            // The first three frames hold the impulse itself, which would satisfy the check below
            // even with no reverb.
            if (i > 3)
            {
                largest = Math.Max(largest, Math.Abs(looped[frame]));
            }
        }
        Assert.True(largest > 0.01, "The reverb added nothing.");
        // And the ring really wrapped: the start of the loop, far from the impulse, is not silent.
        Assert.True(Math.Abs(looped[5000]) > 1e-4, "The loop's start does not ring.");
    }

    private static double RisingCrossingsPerSecond(ReadOnlySpan<float> samples)
    {
        int first = -1, last = -1, count = 0;
        for (int i = 1; i < samples.Length; i++)
        {
            if (samples[i - 1] < 0f && samples[i] >= 0f)
            {
                count++;
                last = i;
                if (first < 0)
                {
                    first = i;
                }
            }
        }
        // N crossings enclose N - 1 whole periods, so measuring from the first to the last avoids
        // counting part periods at the ends. It needs at least two crossings; with fewer, the
        // division by zero gives a result that is not a finite number.
        return (count - 1) * (double)Rate / (last - first);
    }
}
