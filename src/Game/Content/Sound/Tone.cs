namespace Keb.Game.Content.Sound;

/// <summary>
/// One synthesised note: its source, pitch movement, envelope and filtering. Instruments are tones
/// with the pitch and length left to fill in with <c>with</c>.
/// </summary>
internal sealed record Tone
{
    public Waveform Wave { get; init; } = Waveform.Sine;

    /// <summary>Starting pitch in Hz (unused by noise).</summary>
    public float Frequency { get; init; } = 440f;

    /// <summary>Pitch the note glides to, exponentially; 0 keeps the pitch.</summary>
    public float SweepTo { get; init; }

    /// <summary>Seconds the glide takes; 0 spreads it over the held part of the note.</summary>
    public float SweepTime { get; init; }

    /// <summary>Seconds the note is held before its release starts.</summary>
    public float Duration { get; init; } = 0.25f;

    public Envelope Envelope { get; init; } = Envelope.Strike(0.002f, 0.25f);

    public float PulseWidth { get; init; } = 0.5f;

    /// <summary>Copies of the oscillator spread over ±<see cref="DetuneCents"/> for a fuller sound.</summary>
    public int Voices { get; init; } = 1;

    public float DetuneCents { get; init; }

    /// <summary>Modulator pitch as a multiple of the note's; 0 turns frequency modulation off.</summary>
    public float FmRatio { get; init; }

    /// <summary>Modulation depth in cycles of phase swing.</summary>
    public float FmIndex { get; init; }

    /// <summary>Seconds for the modulation to fall to a third; 0 keeps it steady.</summary>
    public float FmDecay { get; init; }

    public float VibratoRate { get; init; }

    /// <summary>Vibrato swing in semitones either side.</summary>
    public float VibratoDepth { get; init; }

    public float TremoloRate { get; init; }

    /// <summary>How far the tremolo dips, 0..1.</summary>
    public float TremoloDepth { get; init; }

    /// <summary>Low-pass cutoff in Hz (two one-pole stages); 0 leaves the tone open.</summary>
    public float LowPass { get; init; }

    /// <summary>Cutoff the low-pass glides to over the whole note; 0 keeps it fixed.</summary>
    public float LowPassTo { get; init; }

    /// <summary>High-pass cutoff in Hz; 0 keeps the lows.</summary>
    public float HighPass { get; init; }

    public Formants? Vowel { get; init; }

    /// <summary>Seconds from the start to the end of the release.</summary>
    public float Length => Duration + Envelope.Release;

    /// <summary>A struck or plucked sound that dies away on its own over <paramref name="decay"/> seconds.</summary>
    public static Tone Struck(Waveform wave, float frequency, float decay, float attack = 0.001f) => new()
    {
        Wave = wave,
        Frequency = frequency,
        Duration = attack + decay,
        Envelope = Envelope.Strike(attack, decay),
    };

    public int FrameCount(int sampleRate) => Math.Max(1, (int)MathF.Ceiling(Length * sampleRate));
}
