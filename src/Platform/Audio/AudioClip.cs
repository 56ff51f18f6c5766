using Keb.Platform.Core;

namespace Keb.Platform.Audio;

/// <summary>
/// Sound in memory: interleaved 32-bit float samples between -1 and 1. The sound host makes its own copy
/// when the clip first plays and then lets the samples go (<see cref="ReleaseSamples"/>).
/// </summary>
[SharedWithCopies]
public sealed class AudioClip
{
    private float[]? samples;

    public AudioClip(string name, float[] samples, int sampleRate, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        if (channels is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), "A clip has one or two channels.");
        }
        Name = name;
        this.samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
        FrameCount = samples.Length / channels;
    }

    public string Name { get; }

    /// <summary>The samples; gone once the host has its own copy.</summary>
    /// <exception cref="InvalidOperationException">The samples were released.</exception>
    public float[] Samples => samples ?? throw new InvalidOperationException(
        $"The samples of sound '{Name}' were released once the sound host made its own copy; read them before the sound first plays.");

    public bool HasSamples => samples is not null;

    public int SampleRate { get; }

    public int Channels { get; }

    public int FrameCount { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>The host's prepared copy (a sound effect); the engine never reads it.</summary>
    public object? HostHandle { get; set; }

    /// <summary>Drops the samples; the host calls it once its own copy is made.</summary>
    public void ReleaseSamples() => samples = null;
}
