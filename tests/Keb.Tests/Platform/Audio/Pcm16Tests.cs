using Keb.Platform.Audio;

namespace Keb.Tests.Platform.Audio;

public sealed class Pcm16Tests
{
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(0.5f, 16384)]
    [InlineData(3f, 32767)]
    [InlineData(-3f, -32767)]
    [InlineData(float.NaN, 0)]
    [InlineData(float.PositiveInfinity, 32767)]
    public void SamplesBecomeClampedLittleEndianShorts(float sample, short expected)
    {
        var bytes = Pcm16.FromFloats([0.25f, sample]);

        Assert.Equal(4, bytes.Length);
        Assert.Equal(expected, BitConverter.ToInt16(bytes, 2));
        Assert.Equal((byte)(expected & 0xFF), bytes[2]);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(-1f)]
    [InlineData(1e-6f)]
    [InlineData(-0.3333333f)]
    [InlineData(0.9999f)]
    [InlineData(0.5f / 32767f)]
    [InlineData(1.5f / 32767f)]
    public void ASampleReadsBackWithinHalfAStepOfItself(float sample)
    {
        var pcm = Pcm16.FromFloats([sample]);

        Assert.InRange(Math.Abs(Pcm16.Read(pcm, 0) - sample), 0f, Pcm16.RoundTripError);
    }

    [Fact]
    public void TheRoundTripErrorIsBelowHearingOverAWholeSweepOfSamples()
    {
        // A sweep through every part of the range, not only the tabled values: the bound holds for all.
        const int Count = 200_001;
        var sweep = new float[Count];
        for (var i = 0; i < Count; i++)
        {
            sweep[i] = -1f + 2f * i / (Count - 1);
        }
        var pcm = Pcm16.FromFloats(sweep);
        var worst = 0f;
        for (var i = 0; i < Count; i++)
        {
            worst = Math.Max(worst, Math.Abs(Pcm16.Read(pcm, i) - sweep[i]));
        }

        Assert.InRange(worst, 0f, Pcm16.RoundTripError);
        // Half a step of 16 bits is 96 dB under full scale: under what a listener hears over the music.
        Assert.True(20 * Math.Log10(Pcm16.RoundTripError) < -96);
    }
}
