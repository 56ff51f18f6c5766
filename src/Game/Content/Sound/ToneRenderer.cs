/*
 * Synthesises one note in a single pass, keeping its oscillator, filter and envelope state in
 * locals so nothing carries over between calls except the caller's random generator. Render first
 * turns the tone into per-voice pitch ratios, a per-frame sweep factor and filter objects, then
 * walks the note in control blocks. Slow controls are worked out at the start of each block, and
 * the inner loop takes each frame from source through vowel, low-pass and high-pass to envelope
 * and tremolo. AliasFreeIndex caps the modulation depth for the block's pitch.
 */
using System.Runtime.CompilerServices;

namespace Keb.Game.Content.Sound;

/// <summary>Turns a <see cref="Tone"/> into mono samples.</summary>
internal static class ToneRenderer
{
    public const int MaxVoices = 8;

    // Vibrato, tremolo, modulation depth and filter sweeps change slowly: update them every block.
    private const int ControlBlock = 32;

    /// <summary>Writes the whole note over the start of <paramref name="output"/>; returns its frame count.</summary>
    // Fully optimised from the first call: the game renders its sounds at startup, before tiering would catch up.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int Render(Tone tone, Span<float> output, ref SeededRandom random, int sampleRate)
    {
        int frames = tone.FrameCount(sampleRate);
        // Checked before any sample is written or random number drawn, so a failed call leaves
        // both the buffer and the generator as they were.
        if (output.Length < frames)
        {
            throw new ArgumentException($"The buffer holds {output.Length} frames; the note needs {frames}.", nameof(output));
        }

        var target = output[..frames];
        bool isNoise = tone.Wave is Waveform.WhiteNoise or Waveform.PinkNoise;
        // The clamp keeps voice indexes inside the two stack buffers below. Noise has no pitch to
        // detune, so it runs as one voice.
        int voices = isNoise ? 1 : Math.Clamp(tone.Voices, 1, MaxVoices);
        Span<double> phases = stackalloc double[MaxVoices];
        Span<double> spreads = stackalloc double[MaxVoices];
        for (int v = 0; v < voices; v++)
        {
            // Spreads the copies evenly from -DetuneCents to +DetuneCents: three voices at 10
            // cents get -10, 0 and +10. A single voice is handled apart because voices - 1 would
            // divide by zero.
            double offset = voices == 1 ? 0.0 : tone.DetuneCents * (2.0 * v / (voices - 1) - 1.0);
            spreads[v] = Math.Pow(2.0, offset / 1200.0);
            // Unison copies start apart, or they would sum to one loud spike on every onset.
            phases[v] = v * 0.618034 % 1.0;
        }
        // Detuned copies drift in and out of phase, so their power adds rather than their peaks;
        // four voices are each scaled by 0.5.
        float voiceGain = 1f / MathF.Sqrt(voices);

        double invRate = 1.0 / sampleRate;
        double frequency = tone.Frequency;
        int sweepFrames = 0;
        double sweepFactor = 1.0;
        if (tone.SweepTo > 0f && tone.Frequency > 0f)
        {
            float sweepSeconds = tone.SweepTime > 0f ? tone.SweepTime : tone.Duration;
            sweepFrames = Math.Max(1, (int)(sweepSeconds * sampleRate));
            // The ratio is spread as equal multiplications, so after sweepFrames frames the pitch
            // has reached SweepTo and then holds. A glide longer than the note is cut off on the
            // way.
            sweepFactor = Math.Pow(tone.SweepTo / (double)tone.Frequency, 1.0 / sweepFrames);
        }

        var envelope = new EnvelopeCursor(tone.Envelope, tone.Duration, sampleRate);
        var pink = new PinkFilter();
        var lowPassA = new OnePoleFilter();
        var lowPassB = new OnePoleFilter();
        var highPass = new OnePoleFilter();
        if (tone.HighPass > 0f)
        {
            highPass.SetCutoff(tone.HighPass, sampleRate);
        }
        bool hasVowel = tone.Vowel.HasValue;
        var formantLow = hasVowel ? new BandPassFilter(tone.Vowel!.Value.First, 5f, sampleRate) : default;
        var formantHigh = hasVowel ? new BandPassFilter(tone.Vowel!.Value.Second, 6f, sampleRate) : default;
        bool hasFm = tone.FmRatio > 0f && tone.FmIndex > 0f;
        double modulatorPhase = 0.0;
        // Without a target the end equals the start, which makes the glide ratio below 1 and the
        // cutoff constant.
        float lowPassEnd = tone.LowPassTo > 0f ? tone.LowPassTo : tone.LowPass;

        for (int blockStart = 0; blockStart < frames; blockStart += ControlBlock)
        {
            int blockEnd = Math.Min(frames, blockStart + ControlBlock);
            double time = blockStart * invRate;
            double vibrato = tone.VibratoDepth > 0f
                ? Math.Pow(2.0, tone.VibratoDepth * Oscillator.Sine(Oscillator.Wrap(time * tone.VibratoRate)) / 12.0)
                : 1.0;
            // The quarter-cycle offset starts the sine at its peak, so the note begins at full
            // gain. A depth of 0.4 swings the gain between 1 and 0.6.
            float tremolo = tone.TremoloDepth > 0f
                ? 1f - tone.TremoloDepth * 0.5f * (1f - Oscillator.Sine(Oscillator.Wrap(time * tone.TremoloRate + 0.25)))
                : 1f;
            float fmIndex = hasFm && tone.FmDecay > 0f ? tone.FmIndex * MathF.Exp((float)(-time / tone.FmDecay)) : tone.FmIndex;
            if (hasFm)
            {
                fmIndex = Math.Min(fmIndex, AliasFreeIndex(frequency * vibrato, tone.FmRatio, sampleRate));
            }
            if (tone.LowPass > 0f)
            {
                float progress = (float)blockStart / frames;
                // Glides by ratio, not by difference: from 4000 Hz to 1000 Hz the cutoff is 2000
                // Hz at the halfway point.
                float cutoff = tone.LowPass * MathF.Pow(lowPassEnd / tone.LowPass, progress);
                lowPassA.SetCutoff(cutoff, sampleRate);
                lowPassB.SetCutoff(cutoff, sampleRate);
            }

            for (int n = blockStart; n < blockEnd; n++)
            {
                float sample;
                if (isNoise)
                {
                    float white = random.NextSigned();
                    sample = tone.Wave == Waveform.WhiteNoise ? white : pink.Process(white);
                }
                else
                {
                    double pitch = frequency * vibrato;
                    double modulation = 0.0;
                    if (hasFm)
                    {
                        modulation = fmIndex * Oscillator.Sine(modulatorPhase);
                        modulatorPhase = Oscillator.Wrap(modulatorPhase + pitch * tone.FmRatio * invRate);
                    }
                    sample = 0f;
                    for (int v = 0; v < voices; v++)
                    {
                        double step = pitch * spreads[v] * invRate;
                        double phase = phases[v] + step;
                        // One subtraction is enough while the pitch stays below the sample rate,
                        // since the step is then under one cycle.
                        if (phase >= 1.0)
                        {
                            phase -= 1.0;
                        }
                        phases[v] = phase;
                        // Modulation shifts the reading position and leaves the stored phase
                        // alone, so the carrier keeps its pitch. The sum can be negative or exceed
                        // a cycle, hence the full wrap.
                        double read = hasFm ? Oscillator.Wrap(phase + modulation) : phase;
                        sample += Oscillator.Sample(tone.Wave, read, step, tone.PulseWidth);
                    }
                    sample *= voiceGain;
                    if (n < sweepFrames)
                    {
                        frequency *= sweepFactor;
                    }
                }

                if (hasVowel)
                {
                    sample = formantLow.Process(sample) + 0.7f * formantHigh.Process(sample);
                }
                if (tone.LowPass > 0f)
                {
                    sample = lowPassB.LowPass(lowPassA.LowPass(sample));
                }
                if (tone.HighPass > 0f)
                {
                    sample = highPass.HighPass(sample);
                }
                // The envelope comes after the filters so that their ringing fades with the note.
                // Its cursor must advance exactly once per frame to stay in step.
                target[n] = sample * envelope.Next() * tremolo;
            }
        }
        return frames;
    }

    /// <summary>
    /// The deepest modulation whose sidebands (by Carson's rule) stay under the Nyquist limit; deeper
    /// would fold back as inharmonic hiss on high notes.
    /// </summary>
    private static float AliasFreeIndex(double pitch, float ratio, int sampleRate)
    {
        double modulator = pitch * ratio;
        // Solves pitch + (index + 1) * modulator = 0.45 * sampleRate for the index in radians,
        // then converts it to cycles, the unit of FmIndex. At 48000 Hz, a pitch of 1000 and ratio
        // of 2 give 9.3 radians, about 1.48 cycles. A negative result becomes 0, which silences
        // the modulation.
        double radians = (0.45 * sampleRate - pitch) / modulator - 1.0;
        return (float)Math.Max(0.0, radians / (2.0 * Math.PI));
    }
}
