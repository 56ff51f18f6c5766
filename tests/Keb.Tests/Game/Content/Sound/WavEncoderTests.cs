/*
 * Encodes small clips in memory and reads the bytes back at fixed offsets, as little-endian
 * numbers. The first 44 bytes are the header and the 16-bit samples follow, so sample i is found
 * at 44 + 2 * i. The tests cover the header fields, the conversion from float to 16 bits, and a
 * clip long enough to show that its tail is written.
 */
using System.Buffers.Binary;
using System.Text;
using Keb.Game.Content.Sound;
using Keb.Platform.Audio;

namespace Keb.Tests.Game.Content.Sound;

public class WavEncoderTests
{
    [Theory]
    [InlineData(1, 22050, 5)]
    [InlineData(2, 44100, 6)]
    public void Header_describes_16_bit_pcm_of_the_clip(int channels, int rate, int sampleCount)
    {
        var clip = new AudioClip("test", new float[sampleCount], rate, channels);

        byte[] file = Encode(clip);

        Assert.Equal(44 + sampleCount * 2, file.Length);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(file, 0, 4));
        // The RIFF size leaves out the first 8 bytes, which are the tag and the size field itself.
        Assert.Equal(file.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(4)));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(file, 8, 8));
        Assert.Equal(16, BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(16)));
        // Format 1 means plain PCM.
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(20)));
        Assert.Equal(channels, BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(22)));
        Assert.Equal(rate, BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(24)));
        // Bytes per second: 44100 frames of two channels at 2 bytes each make 176400.
        Assert.Equal(rate * channels * 2, BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(28)));
        Assert.Equal(channels * 2, BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(32)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(34)));
        Assert.Equal("data", Encoding.ASCII.GetString(file, 36, 4));
        Assert.Equal(sampleCount * 2, BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(40)));
    }

    [Fact]
    public void Samples_are_scaled_rounded_and_clamped()
    {
        var clip = new AudioClip("test", [0f, 1f, -1f, 0.25f, 3f, -7f, float.NaN], 44100);

        byte[] file = Encode(clip);

        // The scale is 32767 both ways, so -1 gives -32767 and not -32768. 0.25 gives 8191.75,
        // which shows rounding, as cutting off would leave 8191. Values out of range stop at the
        // limits and NaN becomes silence.
        short[] expected = [0, 32767, -32767, 8192, 32767, -32767, 0];
        for (int i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i], BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(44 + i * 2)));
        }
    }

    [Fact]
    public void Long_clips_are_written_whole()
    {
        var samples = new float[10_001];
        // Only the last sample is set, so a writer that dropped the tail would fail: 0.5 * 32767 =
        // 16383.5, rounded to 16384.
        samples[^1] = 0.5f;

        byte[] file = Encode(new AudioClip("long", samples, 44100));

        Assert.Equal(16384, BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(file.Length - 2)));
    }

    private static byte[] Encode(AudioClip clip)
    {
        using var stream = new MemoryStream();
        WavEncoder.Write(stream, clip);
        return stream.ToArray();
    }
}
