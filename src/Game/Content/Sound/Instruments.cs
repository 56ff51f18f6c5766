namespace Keb.Game.Content.Sound;

/// <summary>The band: tones shared by the music and the jingles, pitch and length filled in per note.</summary>
internal static class Instruments
{
    /// <summary>Glassy mallet with a metallic shimmer at the strike.</summary>
    public static readonly Tone Bell = new()
    {
        FmRatio = 3.5f,
        FmIndex = 0.45f,
        FmDecay = 0.18f,
        Envelope = Envelope.Strike(0.002f, 1.1f),
    };

    /// <summary>Woody mallet: short, round, a knock at the start.</summary>
    public static readonly Tone Marimba = new()
    {
        FmRatio = 4f,
        FmIndex = 0.3f,
        FmDecay = 0.04f,
        Envelope = Envelope.Strike(0.002f, 0.45f),
    };

    /// <summary>Plucked string: bright at the pluck, darker as it rings.</summary>
    public static readonly Tone Pluck = new()
    {
        Wave = Waveform.Saw,
        LowPass = 3200f,
        LowPassTo = 700f,
        Envelope = Envelope.Strike(0.002f, 0.6f),
    };

    /// <summary>Game-console lead: narrow pulse with a little vibrato.</summary>
    public static readonly Tone ChipLead = new()
    {
        Wave = Waveform.Square,
        PulseWidth = 0.25f,
        LowPass = 5200f,
        VibratoRate = 5.5f,
        VibratoDepth = 0.12f,
        Envelope = new Envelope(0.004f, 0.35f, 0.6f, 0.08f),
    };

    /// <summary>Soft whistle-like lead.</summary>
    public static readonly Tone Whistle = new()
    {
        Wave = Waveform.Triangle,
        VibratoRate = 5f,
        VibratoDepth = 0.15f,
        LowPass = 4000f,
        Envelope = new Envelope(0.025f, 0.4f, 0.75f, 0.15f),
    };

    /// <summary>Warm, wide chord bed.</summary>
    public static readonly Tone Pad = new()
    {
        Wave = Waveform.Saw,
        Voices = 3,
        DetuneCents = 12f,
        LowPass = 1100f,
        Envelope = new Envelope(0.25f, 0.6f, 0.75f, 0.5f),
    };

    /// <summary>Bright brass section for fanfares and marches.</summary>
    public static readonly Tone Brass = new()
    {
        Wave = Waveform.Saw,
        Voices = 2,
        DetuneCents = 7f,
        LowPass = 3000f,
        LowPassTo = 1400f,
        Envelope = new Envelope(0.025f, 0.3f, 0.7f, 0.12f),
    };

    /// <summary>Round, soft bass.</summary>
    public static readonly Tone RoundBass = new()
    {
        Wave = Waveform.Triangle,
        FmRatio = 1f,
        FmIndex = 0.12f,
        LowPass = 1400f,
        Envelope = new Envelope(0.004f, 0.5f, 0.45f, 0.06f),
    };

    /// <summary>Punchy filtered saw bass.</summary>
    public static readonly Tone SawBass = new()
    {
        Wave = Waveform.Saw,
        LowPass = 1100f,
        LowPassTo = 450f,
        Envelope = new Envelope(0.003f, 0.35f, 0.5f, 0.05f),
    };

    /// <summary>Game-console bass: plain square.</summary>
    public static readonly Tone ChipBass = new()
    {
        Wave = Waveform.Square,
        LowPass = 2200f,
        Envelope = new Envelope(0.002f, 0.2f, 0.7f, 0.03f),
    };
}
