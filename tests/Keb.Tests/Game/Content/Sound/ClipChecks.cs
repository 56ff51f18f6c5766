/*
 * Reduces a clip to single figures (the largest absolute sample, the root mean square, one
 * channel's average) and asserts that its samples are finite and within -1 to 1, ends included.
 */
using Keb.Platform.Audio;

namespace Keb.Tests.Game.Content.Sound;

/// <summary>Measurements shared by the effect and music tests.</summary>
internal static class ClipChecks
{
    public static float Peak(AudioClip clip)
    {
        float peak = 0f;
        for (int i = 0; i < clip.SampleCount; i++)
        {
            peak = Math.Max(peak, Math.Abs(clip.Sample(i)));
        }
        return peak;
    }

    public static double Rms(AudioClip clip)
    {
        double sum = 0.0;
        for (int i = 0; i < clip.SampleCount; i++)
        {
            double sample = clip.Sample(i);
            sum += sample * sample;
        }
        return Math.Sqrt(sum / clip.SampleCount);
    }

    public static double Mean(AudioClip clip, int channel)
    {
        double sum = 0.0;
        // Samples are interleaved by channel, so starting at the channel's index and stepping by
        // the channel count stays on one channel: channel 1 of a stereo clip reads 1, 3, 5 and so
        // on.
        for (int i = channel; i < clip.SampleCount; i += clip.Channels)
        {
            sum += clip.Sample(i);
        }
        return sum / clip.FrameCount;
    }

    public static void AssertCleanSamples(AudioClip clip)
    {
        for (int i = 0; i < clip.SampleCount; i++)
        {
            float sample = clip.Sample(i);
            Assert.True(float.IsFinite(sample) && sample is >= -1f and <= 1f, $"{clip.Name} holds the sample {sample}.");
        }
    }
}
