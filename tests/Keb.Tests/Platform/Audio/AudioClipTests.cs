using Keb.Platform.Audio;

namespace Keb.Tests.Platform.Audio;

public sealed class AudioClipTests
{
    [Fact]
    public void AReleasedClipKeepsItsLengthAndNamesItselfWhenItsSamplesAreAskedFor()
    {
        var clip = new AudioClip("groan", new float[4410 * 2], 44100, channels: 2);

        clip.ReleaseSamples();

        Assert.False(clip.HasSamples);
        Assert.Equal(4410, clip.FrameCount);
        Assert.Equal(0.1f, clip.Length, 5);
        Assert.Contains("'groan'", Assert.Throws<InvalidOperationException>(() => clip.Samples).Message);
    }
}
