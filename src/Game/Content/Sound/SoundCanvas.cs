using System.Runtime.CompilerServices;
using Keb.Platform.Audio;

namespace Keb.Game.Content.Sound;

/// <summary>
/// The buffer sounds are built in. A one-shot canvas is mono and grows to fit what is played into it;
/// a loop canvas has a fixed length and wraps anything that runs past its end back to the start,
/// so tails ring on into the next repeat and the loop point cannot click.
/// Each canvas carries a mono reverb send next to the dry mix.
/// </summary>
internal sealed class SoundCanvas
{
    public const int SampleRate = 44100;

    /// <summary>-1 dBFS: loud, with a little room before anything could clip.</summary>
    public const float PeakTarget = 0.8912509f;

    private const float FadeOutSeconds = 0.005f;
    private const float DcBlockHz = 12f;

    private float[] samples;
    private float[] send;
    private float[] scratch = new float[4096];
    private readonly Dictionary<Tone, float[]>? renderedNotes;
    private SeededRandom random;

    private SoundCanvas(int channels, bool loops, int frames, uint seed)
    {
        Channels = channels;
        Loops = loops;
        FrameCount = frames;
        samples = new float[Math.Max(frames, 1024) * channels];
        send = [];
        random = new SeededRandom(seed);
        // Songs repeat the same notes bar after bar; render each distinct one once.
        renderedNotes = loops ? [] : null;
    }

    public int Channels { get; }

    public bool Loops { get; }

    public int FrameCount { get; private set; }

    public Span<float> Samples => samples.AsSpan(0, FrameCount * Channels);

    /// <summary>What the notes sent to the reverb; empty until one was.</summary>
    public Span<float> Send => send.Length == 0 ? Span<float>.Empty : send.AsSpan(0, FrameCount);

    public static SoundCanvas OneShot(uint seed) => new(1, false, 0, seed);

    public static SoundCanvas Loop(int frames, int channels, uint seed)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        return new SoundCanvas(channels, true, frames, seed);
    }

    public static int ToFrame(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <param name="pan">-1 left .. 1 right; mono canvases ignore it.</param>
    /// <param name="reverb">How much of the note goes to the reverb send.</param>
    public void Play(Tone tone, double atSeconds, float gain = 1f, float pan = 0f, float reverb = 0f)
    {
        if (renderedNotes is not null)
        {
            if (!renderedNotes.TryGetValue(tone, out var note))
            {
                note = new float[tone.FrameCount(SampleRate)];
                ToneRenderer.Render(tone, note, ref random, SampleRate);
                renderedNotes.Add(tone, note);
            }
            Mix(note, ToFrame(atSeconds), gain, pan, reverb);
            return;
        }

        int frames = tone.FrameCount(SampleRate);
        if (scratch.Length < frames)
        {
            scratch = new float[frames];
        }
        ToneRenderer.Render(tone, scratch, ref random, SampleRate);
        Mix(scratch.AsSpan(0, frames), ToFrame(atSeconds), gain, pan, reverb);
    }

    /// <summary>Adds prepared mono samples at a frame.</summary>
    public void Mix(ReadOnlySpan<float> mono, int frame, float gain, float pan = 0f, float reverb = 0f)
    {
        if (Loops)
        {
            int start = (frame % FrameCount + FrameCount) % FrameCount;
            while (!mono.IsEmpty)
            {
                int chunk = Math.Min(mono.Length, FrameCount - start);
                AddAt(mono[..chunk], start, gain, pan, reverb);
                mono = mono[chunk..];
                start = 0;
            }
            return;
        }

        ArgumentOutOfRangeException.ThrowIfNegative(frame);
        EnsureFrames(frame + mono.Length);
        AddAt(mono, frame, gain, pan, reverb);
    }

    /// <summary>Makes room after the last sound, for a reverb tail on a one-shot.</summary>
    public void Extend(float seconds)
    {
        if (Loops)
        {
            throw new InvalidOperationException("A loop keeps its length; its tails wrap instead.");
        }
        EnsureFrames(FrameCount + ToFrame(seconds));
    }

    /// <summary>Cleans up and levels the sound, and hands the samples to a clip.</summary>
    public AudioClip Finish(string name)
    {
        float[] result;
        if (Loops)
        {
            RemoveMean();
            result = samples.Length == FrameCount * Channels ? samples : Samples.ToArray();
        }
        else
        {
            BlockDc();
            FadeOutEnd();
            result = Samples.ToArray();
        }
        Normalise(result, PeakTarget);
        return new AudioClip(name, result, SampleRate, Channels);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddAt(ReadOnlySpan<float> mono, int frame, float gain, float pan, float reverb)
    {
        if (Channels == 1)
        {
            var target = samples.AsSpan(frame, mono.Length);
            for (int i = 0; i < mono.Length; i++)
            {
                target[i] += mono[i] * gain;
            }
        }
        else
        {
            float left = gain * Math.Min(1f, 1f - pan);
            float right = gain * Math.Min(1f, 1f + pan);
            var target = samples.AsSpan(frame * 2, mono.Length * 2);
            for (int i = 0; i < mono.Length; i++)
            {
                target[2 * i] += mono[i] * left;
                target[2 * i + 1] += mono[i] * right;
            }
        }

        if (reverb > 0f)
        {
            if (send.Length < samples.Length / Channels)
            {
                Array.Resize(ref send, samples.Length / Channels);
            }
            var sendTarget = send.AsSpan(frame, mono.Length);
            float sendGain = gain * reverb;
            for (int i = 0; i < mono.Length; i++)
            {
                sendTarget[i] += mono[i] * sendGain;
            }
        }
    }

    private void EnsureFrames(int frames)
    {
        if (frames * Channels > samples.Length)
        {
            int capacity = Math.Max(frames, samples.Length / Channels * 2);
            Array.Resize(ref samples, capacity * Channels);
            if (send.Length > 0)
            {
                Array.Resize(ref send, capacity);
            }
        }
        FrameCount = Math.Max(FrameCount, frames);
    }

    private void RemoveMean()
    {
        var all = Samples;
        for (int channel = 0; channel < Channels; channel++)
        {
            double sum = 0.0;
            for (int i = channel; i < all.Length; i += Channels)
            {
                sum += all[i];
            }
            float mean = (float)(sum / FrameCount);
            for (int i = channel; i < all.Length; i += Channels)
            {
                all[i] -= mean;
            }
        }
    }

    private void BlockDc()
    {
        var filter = new OnePoleFilter();
        filter.SetCutoff(DcBlockHz, SampleRate);
        var all = Samples;
        for (int i = 0; i < all.Length; i++)
        {
            all[i] = filter.HighPass(all[i]);
        }
    }

    private void FadeOutEnd()
    {
        var all = Samples;
        int fade = Math.Min(all.Length, ToFrame(FadeOutSeconds));
        int start = all.Length - fade;
        for (int i = 0; i < fade; i++)
        {
            all[start + i] *= 1f - (i + 1f) / fade;
        }
    }

    private static void Normalise(float[] values, float target)
    {
        float peak = 0f;
        foreach (float value in values)
        {
            peak = Math.Max(peak, Math.Abs(value));
        }
        if (peak <= 0f)
        {
            return;
        }
        float scale = target / peak;
        for (int i = 0; i < values.Length; i++)
        {
            values[i] *= scale;
        }
    }
}
