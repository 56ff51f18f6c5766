/*
 * Serialises a clip's float samples as a 44-byte header followed by little-endian 16-bit data.
 * Both sizes in the header come from the sample count up front, so the stream is written strictly
 * forwards and needs no seeking. ToPcm converts each sample, and the stream is left open for the
 * caller.
 */
using System.Buffers.Binary;
using Keb.Platform.Audio;

namespace Keb.Game.Content.Sound;

/// <summary>Writes a clip as a 16-bit PCM WAV file.</summary>
public static class WavEncoder
{
    private const int HeaderBytes = 44;
    private const int BytesPerSample = 2;
    private const int ChunkSamples = 4096;

    public static void Write(Stream stream, AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(stream);
        ArgumentNullException.ThrowIfNull(clip);
        long dataBytes = (long)clip.Samples.Length * BytesPerSample;
        // The RIFF size field holds the data plus 36 header bytes in 32 bits, so that sum is what
        // must fit.
        if (dataBytes > uint.MaxValue - (HeaderBytes - 8))
        {
            throw new ArgumentException($"Clip '{clip.Name}' is too long for a WAV file.", nameof(clip));
        }

        Span<byte> header = stackalloc byte[HeaderBytes];
        "RIFF"u8.CopyTo(header);
        // Counts everything after the first 8 bytes: 1000 samples make 2000 data bytes and a size
        // of 2036.
        BinaryPrimitives.WriteUInt32LittleEndian(header[4..], (uint)(dataBytes + HeaderBytes - 8));
        "WAVE"u8.CopyTo(header[8..]);
        "fmt "u8.CopyTo(header[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], clip.SampleRate);
        // Bytes per second of playback, which for 44100 Hz stereo is 176400.
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], clip.SampleRate * clip.Channels * BytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], (short)(clip.Channels * BytesPerSample));
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 16);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteUInt32LittleEndian(header[40..], (uint)dataBytes);
        stream.Write(header);

        var chunk = new byte[ChunkSamples * BytesPerSample];
        var samples = clip.Samples;
        for (int start = 0; start < samples.Length; start += ChunkSamples)
        {
            // The buffer is reused, so the last, shorter round must limit the write: 10000 samples
            // go out as 4096, 4096 and 1808.
            int count = Math.Min(ChunkSamples, samples.Length - start);
            for (int i = 0; i < count; i++)
            {
                BinaryPrimitives.WriteInt16LittleEndian(chunk.AsSpan(i * BytesPerSample), ToPcm(samples[start + i]));
            }
            stream.Write(chunk, 0, count * BytesPerSample);
        }
    }

    private static short ToPcm(float sample)
    {
        // NaN fails both comparisons and would otherwise become an arbitrary value.
        float clamped = float.IsNaN(sample) ? 0f : Math.Clamp(sample, -1f, 1f);
        // Scaling by 32767 keeps both ends symmetric: 1 gives 32767 and -1 gives -32767, so the
        // cast cannot overflow.
        return (short)MathF.Round(clamped * short.MaxValue);
    }
}
