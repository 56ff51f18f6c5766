namespace Keb.Game.Content.Sound;

/// <param name="Wet">Level of the reverb added to the dry mix.</param>
/// <param name="Feedback">How long the room rings, 0..0.95.</param>
/// <param name="Damping">How fast the highs die in the room, 0..1.</param>
/// <param name="Tail">Seconds a one-shot grows by to let the room ring out.</param>
internal readonly record struct ReverbSettings(float Wet, float Feedback, float Damping, float Tail = 0.8f);

/// <summary>
/// A small room: parallel damped combs into two all-passes, with slightly different delays per channel
/// for width. It reads a canvas's send and adds into its mix. On a loop each stage first runs over the
/// end of the loop, so the room is already ringing at the start exactly as it rings at the end.
/// </summary>
internal static class Reverb
{
    private static readonly int[] CombDelays = [1153, 1237, 1321, 1409];
    private static readonly int[] AllPassDelays = [557, 337];
    private const int StereoSpread = 29;
    private const float AllPassGain = 0.5f;
    private const float InputHighPassHz = 180f;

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
        int warmUp = canvas.Loops ? Math.Min(send.Length, RingOutFrames(feedback)) : 0;
        var input = PrepareInput(send);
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

    private static float[] PrepareInput(ReadOnlySpan<float> send)
    {
        // Low notes only muddy a room; and the combs are summed, so each gets a share.
        var filter = new OnePoleFilter();
        filter.SetCutoff(InputHighPassHz, SoundCanvas.SampleRate);
        var input = new float[send.Length];
        float share = 1f / CombDelays.Length;
        for (int i = 0; i < send.Length; i++)
        {
            input[i] = filter.HighPass(send[i]) * share;
        }
        return input;
    }

    /// <summary>Adds one damped feedback comb's output to <paramref name="output"/>.</summary>
    private static void Comb(float[] input, float[] output, int delay, float feedback, float damping, int warmUp)
    {
        var line = new float[delay];
        int index = 0;
        float store = 0f;
        for (int i = input.Length - warmUp; i < input.Length; i++)
        {
            float delayed = line[index];
            store = delayed * (1f - damping) + store * damping;
            line[index] = input[i] + store * feedback;
            index = index + 1 == delay ? 0 : index + 1;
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
    private static void AllPass(float[] signal, int delay, int warmUp)
    {
        var line = new float[delay];
        int index = 0;
        for (int i = signal.Length - warmUp; i < signal.Length; i++)
        {
            line[index] = signal[i] + line[index] * AllPassGain;
            index = index + 1 == delay ? 0 : index + 1;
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
