/*
 * Builds four one-shot cues by layering tones on the caller's SoundCanvas. Each Play call takes a
 * tone, a start time in seconds and optionally a gain and a reverb amount, so the rhythm lives in
 * literal start times that must be moved together. Melodic lines mostly go through Note, which
 * retunes a shared instrument, while tones needing other changes call Play directly. WinFanfare
 * alone finishes with a Reverb.Apply pass.
 */
namespace Keb.Game.Content.Sound;

/// <summary>The longer cues: losing, winning, the big wave alarm and the countdown.</summary>
internal static class JingleSounds
{
    public static void BuzzerLose(SoundCanvas canvas)
    {
        // Four sagging brass notes, each opening like a muted "wah"; the last one wobbles.
        string[] notes = ["G3", "F#3", "F3", "E3"];
        // Notes start 0.42 s apart and last 0.36 s, leaving a 0.06 s gap that keeps the four
        // "wahs" separate.
        var wah = Instruments.Brass with { LowPass = 400f, LowPassTo = 1600f, Duration = 0.36f };
        for (int i = 0; i < notes.Length - 1; i++)
        {
            canvas.Play(wah with { Frequency = Pitch.Hz(notes[i]) }, i * 0.42);
        }
        // Starts at 1.26, which is 3 * 0.42, the slot the loop left free. The factor 0.94 bends
        // the pitch down by about a semitone.
        canvas.Play(wah with
        {
            Frequency = Pitch.Hz(notes[^1]),
            SweepTo = Pitch.Hz(notes[^1]) * 0.94f,
            LowPassTo = 1100f,
            Duration = 0.62f,
            VibratoRate = 5.5f,
            VibratoDepth = 0.5f,
        }, 1.26);
    }

    public static void WinFanfare(SoundCanvas canvas)
    {
        // Pick-up triplet, a held tonic, a run up, then the full chord with bells and a cymbal.
        var horn = Instruments.Brass;
        Note(canvas, horn, "G4", 0.00, 0.11f, reverb: 0.25f);
        Note(canvas, horn, "G4", 0.14, 0.11f, reverb: 0.25f);
        Note(canvas, horn, "G4", 0.28, 0.11f, reverb: 0.25f);
        Note(canvas, horn, "C5", 0.42, 0.38f, reverb: 0.25f);
        Note(canvas, horn, "E5", 0.86, 0.14f, reverb: 0.25f);
        Note(canvas, horn, "G5", 1.02, 0.14f, reverb: 0.25f);
        foreach (string note in (string[])["C4", "G4", "C5", "E5", "G5", "C6"])
        {
            // Six notes start together, so each gets a gain of 0.45 instead of the full level used
            // for the single notes before.
            Note(canvas, horn, note, 1.2, 0.85f, 0.45f, 0.25f);
        }
        string[] sparkle = ["C6", "E6", "G6", "C7"];
        for (int i = 0; i < sparkle.Length; i++)
        {
            // Envelope is replaced along with Duration so the strike spans the same 0.8 s; Note
            // would change only the length.
            canvas.Play(Instruments.Bell with { Frequency = Pitch.Hz(sparkle[i]), Duration = 0.8f, Envelope = Envelope.Strike(0.002f, 0.8f) }, 1.2 + i * 0.07, 0.35f, reverb: 0.4f);
        }
        canvas.Play(Tone.Struck(Waveform.WhiteNoise, 0f, 1.1f) with { HighPass = 6000f }, 1.2, 0.3f, reverb: 0.3f);
        // Runs after the last Play, once the notes and their reverb amounts are on the canvas.
        Reverb.Apply(canvas, new ReverbSettings(0.45f, 0.72f, 0.3f, Tail: 0.15f));
    }

    public static void HugeWave(SoundCanvas canvas)
    {
        // Two rising siren whoops over a deep hit.
        var siren = new Tone
        {
            Wave = Waveform.Saw,
            Frequency = 440f,
            SweepTo = 880f,
            Voices = 2,
            DetuneCents = 8f,
            LowPass = 3000f,
            Duration = 0.85f,
            Envelope = new Envelope(0.02f, 0.2f, 0.9f, 0.1f),
        };
        canvas.Play(siren, 0.0, 0.7f);
        canvas.Play(siren, 1.0, 0.7f);
        // The same whoop an octave lower, with a single voice. It inherits the siren's length and
        // envelope, so both layers rise and stop together, 0.15 s before the second whoop.
        canvas.Play(siren with { Wave = Waveform.Square, Frequency = 220f, SweepTo = 440f, Voices = 1 }, 0.0, 0.35f);
        canvas.Play(siren with { Wave = Waveform.Square, Frequency = 220f, SweepTo = 440f, Voices = 1 }, 1.0, 0.35f);
        canvas.Play(Tone.Struck(Waveform.Sine, 90f, 0.6f) with { SweepTo = 40f }, 0.0, 0.8f);
    }

    public static void ReadySetDefend(SoundCanvas canvas)
    {
        // Two equal beeps and a higher chord on the third beat, with a crash.
        var beep = Instruments.ChipLead with { LowPass = 3500f };
        foreach (double at in (double[])[0.0, 0.6])
        {
            Note(canvas, beep, "A4", at, 0.22f);
            canvas.Play(Tone.Struck(Waveform.Sine, 1200f, 0.03f), at, 0.4f);
        }
        // The third beat falls at 1.2, keeping the 0.6 s spacing of the beeps.
        foreach (string note in (string[])["A5", "C#6", "E6"])
        {
            Note(canvas, beep, note, 1.2, 0.55f, 0.5f);
        }
        canvas.Play(Tone.Struck(Waveform.WhiteNoise, 0f, 0.6f) with { HighPass = 5000f }, 1.2, 0.35f);
    }

    /// <summary>
    /// Replaces only pitch and length; filter, envelope and the rest stay as the instrument has
    /// them. A malformed note name throws FormatException from Pitch.
    /// </summary>
    private static void Note(SoundCanvas canvas, Tone instrument, string name, double at, float length, float gain = 1f, float reverb = 0f) =>
        canvas.Play(instrument with { Frequency = Pitch.Hz(name), Duration = length }, at, gain, reverb: reverb);
}
