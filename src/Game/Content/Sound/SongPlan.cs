namespace Keb.Game.Content.Sound;

/// <summary>
/// Everything that makes one music loop: key, tempo, harmony, the accompanying parts, the tune and the drums.
/// </summary>
internal sealed record SongPlan
{
    public required string Name { get; init; }

    public required float Tempo { get; init; }

    public required int Bars { get; init; }

    /// <summary>Key note, written as a note name ("C4").</summary>
    public required string Key { get; init; }

    public required Scale Scale { get; init; }

    /// <summary>One chord per bar, in Roman numerals, repeated through the loop.</summary>
    public required string Chords { get; init; }

    public required IReadOnlyList<PatternPart> Parts { get; init; }

    public required MelodyPlan Melody { get; init; }

    public required DrumPlan Drums { get; init; }

    /// <summary>How late the off-beat sixteenths fall, as a share of a sixteenth (0 = straight).</summary>
    public float Swing { get; init; }

    public ReverbSettings Reverb { get; init; } = new(0.35f, 0.78f, 0.35f);

    public uint Seed { get; init; } = 1;
}

/// <summary>
/// An accompanying part played from a step pattern against the chords. Digits are chord-relative scale
/// steps (1 = root, 3 = third, 5 = fifth, 8 = root an octave up), 'c' is the whole triad voiced close
/// around <see cref="Register"/>, '-' holds, '.' rests.
/// </summary>
/// <param name="Register">Note the part centres on, as a note name.</param>
internal sealed record PatternPart(Tone Instrument, string Pattern, string Register, float Gain, float Pan = 0f, float Reverb = 0f);

/// <summary>
/// The tune. Each rhythm is a two-bar motif ('x' starts a note, '-' holds, '.' rests); the form names the
/// motif for each two bars in order ('A' is the first rhythm, '.' lets the accompaniment speak alone).
/// </summary>
internal sealed record MelodyPlan(Tone Instrument, IReadOnlyList<string> Rhythms, string Form, string Register, float Gain, float Pan = 0f, float Reverb = 0.3f);

/// <summary>Drum patterns per voice ('X' accent, 'x' normal, 'o' soft, '.' rest); the fills replace the last bar of each phrase.</summary>
internal sealed record DrumPlan(string Kick, string Snare, string Hat, string OpenHat = ".", string? FillKick = null, string? FillSnare = null, int PhraseBars = 8, float Level = 1f);
