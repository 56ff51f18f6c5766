using System.Buffers.Binary;

namespace Keb.Desktop;

/// <summary>Float samples to the 16-bit little-endian PCM a sound effect is made from.</summary>
public static class Pcm16
{
    public static byte[] FromFloats(ReadOnlySpan<float> samples)
    {
        var bytes = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
        {
            var sample = samples[i];
            // NaN becomes silence rather than a full-scale click.
            var clamped = float.IsNaN(sample) ? 0f : Math.Clamp(sample, -1f, 1f);
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * 2), (short)MathF.Round(clamped * short.MaxValue));
        }
        return bytes;
    }
}
