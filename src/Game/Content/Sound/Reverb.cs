using System.Runtime.CompilerServices;

namespace Keb.Game.Content.Sound;

/// <param name="Wet">Level of the reverb added to the dry mix.</param>
/// <param name="Feedback">How long the room rings, 0..0.95.</param>
/// <param name="Damping">How fast the highs die in the room, 0..1.</param>
/// <param name="Tail">Seconds a one-shot grows by to let the room ring out.</param>
internal readonly record struct ReverbSettings(float Wet, float Feedback, float Damping, float Tail = 0.8f);

/// <summary>
/// A small room: parallel damped combs into two all-passes, with slightly different delays per channel
/// for width. It reads a canvas's send and adds into its mix. On a loop each stage first runs round the
/// loop until its ring has settled, so the room is already ringing at the start exactly as it rings at the end.
/// </summary>
internal static class Reverb
{
    private static readonly int[] CombDelays = [1153, 1237, 1321, 1409];
    private static readonly int[] AllPassDelays = [557, 337];
    private const int StereoSpread = 29;
    private const float AllPassGain = 0.5f;
    private const float InputHighPassHz = 180f;

    // The input filter forgets within a millisecond; this is a hundred times that.
    private const int FilterWarmUpFrames = 4096;

    // Enough trips round the longest comb for its ring to fall far below hearing.
    private const float RingOutDecibels = -90f;

    public static void Apply(SoundCanvas canvas, ReverbSettings settings)
    {
        if (!canvas.Loops)
        {
            canvas.Extend(settings.Tail);
        }
        var send = canvas.Send;
        if (send.IsEmpty)
        {
            return;
        }

        float feedback = Math.Clamp(settings.Feedback, 0f, 0.95f);
        float damping = Math.Clamp(settings.Damping, 0f, 1f);
        int warmUp = canvas.Loops ? RingOutFrames(feedback) : 0;
        var input = PrepareInput(send, canvas.Loops);
        var wet = new float[send.Length];
        var mix = canvas.Samples;
        int channels = canvas.Channels;
        for (int channel = 0; channel < channels; channel++)
        {
            int spread = channel * StereoSpread;
            Array.Clear(wet);
            foreach (int delay in CombDelays)
            {
                Comb(input, wet, delay + spread, feedback, damping, warmUp);
            }
            foreach (int delay in AllPassDelays)
            {
                AllPass(wet, delay + spread, warmUp);
            }
            for (int i = 0; i < wet.Length; i++)
            {
                mix[i * channels + channel] += wet[i] * settings.Wet;
            }
        }
    }

    private static float[] PrepareInput(ReadOnlySpan<float> send, bool loops)
    {
        // Low notes only muddy a room; and the combs are summed, so each gets a share.
        var filter = new OnePoleFilter();
        filter.SetCutoff(InputHighPassHz, SoundCanvas.SampleRate);
        if (loops)
        {
            for (int i = WarmUpStart(send.Length, FilterWarmUpFrames), left = FilterWarmUpFrames; left > 0; left--)
            {
                filter.HighPass(send[i]);
                i = i + 1 == send.Length ? 0 : i + 1;
            }
        }
        var input = new float[send.Length];
        float share = 1f / CombDelays.Length;
        for (int i = 0; i < send.Length; i++)
        {
            input[i] = filter.HighPass(send[i]) * share;
        }
        return input;
    }

    /// <summary>Adds one damped feedback comb's output to <paramref name="output"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Comb(float[] input, float[] output, int delay, float feedback, float damping, int warmUp)
    {
        var line = new float[delay];
        int index = 0;
        float store = 0f;
        for (int i = WarmUpStart(input.Length, warmUp), left = warmUp; left > 0; left--)
        {
            float delayed = line[index];
            store = delayed * (1f - damping) + store * damping;
            line[index] = input[i] + store * feedback;
            index = index + 1 == delay ? 0 : index + 1;
            i = i + 1 == input.Length ? 0 : i + 1;
        }
        for (int i = 0; i < input.Length; i++)
        {
            float delayed = line[index];
            store = delayed * (1f - damping) + store * damping;
            line[index] = input[i] + store * feedback;
            index = index + 1 == delay ? 0 : index + 1;
            output[i] += delayed;
        }
    }

    /// <summary>Runs an all-pass over <paramref name="signal"/> in place, smearing echoes into a wash.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AllPass(float[] signal, int delay, int warmUp)
    {
        var line = new float[delay];
        int index = 0;
        for (int i = WarmUpStart(signal.Length, warmUp), left = warmUp; left > 0; left--)
        {
            line[index] = signal[i] + line[index] * AllPassGain;
            index = index + 1 == delay ? 0 : index + 1;
            i = i + 1 == signal.Length ? 0 : i + 1;
        }
        for (int i = 0; i < signal.Length; i++)
        {
            float delayed = line[index];
            float input = signal[i];
            line[index] = input + delayed * AllPassGain;
            signal[i] = delayed - input;
            index = index + 1 == delay ? 0 : index + 1;
        }
    }

    /// <summary>Where to begin so that a warm-up of <paramref name="warmUp"/> frames, going round the loop as often as it must, ends on its last frame.</summary>
    private static int WarmUpStart(int length, int warmUp) => (length - warmUp % length) % length;

    private static int RingOutFrames(float feedback)
    {
        int longest = CombDelays[^1] + StereoSpread;
        if (feedback <= 0f)
        {
            return longest + AllPassDelays[0] + StereoSpread;
        }
        double trips = RingOutDecibels / (20.0 * Math.Log10(feedback));
        return (int)Math.Ceiling(trips * longest) + AllPassDelays[0] + StereoSpread;
    }
}
