using System.Buffers.Binary;

namespace Keb.Platform.Audio;

/// <summary>Float samples to and from the 16-bit little-endian PCM a clip keeps and the sound device plays.</summary>
public static class Pcm16
{
    /// <summary>Full scale: ±1 becomes ±32767, so the scale is the same both ways.</summary>
    public const float FullScale = short.MaxValue;

    /// <summary>
    /// The largest difference between a sample in [-1, 1] and what it reads back as: half a step, and the
    /// float rounding of the scaling (under 1/256 of a step near full scale).
    /// </summary>
    public const float RoundTripError = (0.5f + 1f / 128) / FullScale;

    public static byte[] FromFloats(ReadOnlySpan<float> samples)
    {
        var bytes = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * 2), Quantize(samples[i]));
        }
        return bytes;
    }

    public static short Quantize(float sample)
    {
        // NaN becomes silence rather than a full-scale click.
        var clamped = float.IsNaN(sample) ? 0f : Math.Clamp(sample, -1f, 1f);
        return (short)MathF.Round(clamped * FullScale);
    }

    /// <summary>The sample at <paramref name="index"/> of 16-bit little-endian PCM, back between -1 and 1.</summary>
    public static float Read(ReadOnlySpan<byte> pcm, int index) =>
        BinaryPrimitives.ReadInt16LittleEndian(pcm.Slice(index * 2, 2)) / FullScale;
}
