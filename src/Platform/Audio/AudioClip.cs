using Keb.Platform.Core;

namespace Keb.Platform.Audio;

/// <summary>
/// Sound in memory: interleaved 16-bit samples, made from floats between -1 and 1 as the sound device
/// plays them, so a clip waiting to be played costs half of its floats. The sound host hands them to the
/// device when the clip first plays and then lets them go (<see cref="ReleaseSamples"/>).
/// </summary>
[SharedWithCopies]
public sealed class AudioClip
{
    private byte[]? pcm;

    public AudioClip(string name, ReadOnlySpan<float> samples, int sampleRate, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        if (channels is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), "A clip has one or two channels.");
        }
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        FrameCount = samples.Length / channels;
        pcm = Pcm16.FromFloats(samples[..SampleCount]);
    }

    public string Name { get; }

    /// <summary>The samples as 16-bit little-endian PCM; gone once the host has its own copy.</summary>
    /// <exception cref="InvalidOperationException">The samples were released.</exception>
    public byte[] Pcm => pcm ?? throw new InvalidOperationException(
        $"The samples of sound '{Name}' were released once the sound host made its own copy; read them before the sound first plays.");

    public bool HasSamples => pcm is not null;

    /// <summary>The sample at <paramref name="index"/> (frames interleaved), between -1 and 1.</summary>
    public float Sample(int index) => Pcm16.Read(Pcm, index);

    public int SampleRate { get; }

    public int Channels { get; }

    public int FrameCount { get; }

    /// <summary>Samples of all channels together.</summary>
    public int SampleCount => FrameCount * Channels;

    /// <summary>Length in seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>The host's prepared copy (a sound effect); the engine never reads it.</summary>
    public object? HostHandle { get; set; }

    /// <summary>Drops the samples; the host calls it once its own copy is made.</summary>
    public void ReleaseSamples() => pcm = null;
}
