/*
 * Converts float samples to 16-bit PCM and checks the scale of 32767, the clamping and NaN as
 * zero; 0.5 x 32767 = 16383.5 becomes 16384.
 */
using Keb.Desktop;

namespace Keb.Tests.Desktop;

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
        // The leading 0.25 puts the tested sample at bytes 2 and 3, low byte first.
        var bytes = Pcm16.FromFloats([0.25f, sample]);

        Assert.Equal(4, bytes.Length);
        Assert.Equal(expected, BitConverter.ToInt16(bytes, 2));
        Assert.Equal((byte)(expected & 0xFF), bytes[2]);
    }
}
