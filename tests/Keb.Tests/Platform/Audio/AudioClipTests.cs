/*
 * Checks how an audio clip stores its samples and what is left once they are released. One test
 * releases a clip and reads it again; the other builds clips from float samples and compares the
 * stored 16-bit data with Pcm16's own conversion.
 */
using Keb.Platform.Audio;

namespace Keb.Tests.Platform.Audio;

public sealed class AudioClipTests
{
    [Fact]
    public void AReleasedClipKeepsItsLengthAndNamesItselfWhenItsSamplesAreAskedFor()
    {
        // 4410 frames of two channels at 44100 per second last 0.1 second. Both figures must
        // outlive the samples, while reading the samples throws.
        var clip = new AudioClip("groan", new float[4410 * 2], 44100, channels: 2);

        clip.ReleaseSamples();

        Assert.False(clip.HasSamples);
        Assert.Equal(4410, clip.FrameCount);
        Assert.Equal(0.1f, clip.Length, 5);
        Assert.Contains("'groan'", Assert.Throws<InvalidOperationException>(() => clip.Pcm).Message);
        Assert.Throws<InvalidOperationException>(() => clip.Sample(0));
    }

    [Theory]
    [InlineData(1, 5, 5)]
    [InlineData(2, 6, 3)]
    // A stereo clip drops a last, unpaired sample.
    [InlineData(2, 7, 3)]
    public void AClipKeepsItsWholeFramesAsTheDevicesSixteenBitSamples(int channels, int length, int frames)
    {
        var samples = new float[length];
        for (var i = 0; i < length; i++)
        {
            // Signs alternate and sizes grow from 0.1 to at most 0.88, so a swapped or shifted
            // sample would show and none goes beyond full scale.
            samples[i] = (i % 2 == 0 ? 1f : -1f) * (0.1f + 0.13f * i);
        }

        var clip = new AudioClip("tone", samples, 44100, channels);

        Assert.Equal(frames, clip.FrameCount);
        Assert.Equal(frames * channels, clip.SampleCount);
        Assert.Equal(Pcm16.FromFloats(samples.AsSpan(0, frames * channels)), clip.Pcm);
        for (var i = 0; i < clip.SampleCount; i++)
        {
            Assert.InRange(Math.Abs(clip.Sample(i) - samples[i]), 0f, Pcm16.RoundTripError);
        }
    }
}
