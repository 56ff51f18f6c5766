using Keb.Platform.Audio;

namespace Keb.Tests.Game.Content.Sound;

/// <summary>Measurements shared by the effect and music tests.</summary>
internal static class ClipChecks
{
    public static float Peak(AudioClip clip)
    {
        float peak = 0f;
        foreach (float sample in clip.Samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }
        return peak;
    }

    public static double Rms(AudioClip clip)
    {
        double sum = 0.0;
        foreach (float sample in clip.Samples)
        {
            sum += sample * sample;
        }
        return Math.Sqrt(sum / clip.Samples.Length);
    }

    public static double Mean(AudioClip clip, int channel)
    {
        double sum = 0.0;
        for (int i = channel; i < clip.Samples.Length; i += clip.Channels)
        {
            sum += clip.Samples[i];
        }
        return sum / clip.FrameCount;
    }

    public static void AssertCleanSamples(AudioClip clip)
    {
        foreach (float sample in clip.Samples)
        {
            Assert.True(float.IsFinite(sample) && sample is >= -1f and <= 1f, $"{clip.Name} holds the sample {sample}.");
        }
    }
}
