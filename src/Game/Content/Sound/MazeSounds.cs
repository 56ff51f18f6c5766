/*
 * Builds the bleeps and short tunes of the maze chase on the caller's canvas. Effects are one or
 * two swept tones, mostly square or triangle waves, passed straight to Play. Tunes are note arrays
 * whose index times a fixed spacing gives the start time, sent through Note with a chip lead or
 * bass. Closing chords sit at literal times just after those loops end, so changing an array's
 * length or spacing means moving them too.
 */
namespace Keb.Game.Content.Sound;

/// <summary>The maze chase: game-console style bleeps.</summary>
internal static class MazeSounds
{
    public static void MazeDot(SoundCanvas canvas)
    {
        // A quick upward "bip", short enough to fire on every dot.
        canvas.Play(Tone.Struck(Waveform.Triangle, 330f, 0.06f, 0.002f) with { SweepTo = 660f, SweepTime = 0.05f }, 0.0);
        canvas.Play(Tone.Struck(Waveform.Square, 330f, 0.05f, 0.002f) with { SweepTo = 660f, PulseWidth = 0.25f, LowPass = 3000f }, 0.0, 0.3f);
    }

    public static void MazeEnergizer(SoundCanvas canvas)
    {
        // Climbs two octaves, 260 to 1040 Hz, while the 14 Hz vibrato fits seven wobbles into the
        // 0.5 s.
        canvas.Play(new Tone
        {
            Wave = Waveform.Square,
            Frequency = 260f,
            SweepTo = 1040f,
            LowPass = 4000f,
            VibratoRate = 14f,
            VibratoDepth = 1.5f,
            Duration = 0.5f,
            Envelope = new Envelope(0.005f, 0.2f, 0.8f, 0.08f),
        }, 0.0);
    }

    public static void MazeGhostEaten(SoundCanvas canvas)
    {
        // A three-octave zip from 300 to 2400 Hz, over at 0.28 s. The ping follows at 0.3 on E7,
        // about 2637 Hz, so it seems to continue the climb.
        canvas.Play(new Tone
        {
            Wave = Waveform.Triangle,
            Frequency = 300f,
            SweepTo = 2400f,
            Duration = 0.28f,
            Envelope = new Envelope(0.002f, 0.1f, 0.9f, 0.05f),
        }, 0.0);
        canvas.Play(Tone.Struck(Waveform.Sine, Pitch.Hz("E7"), 0.15f) with { FmRatio = 2f, FmIndex = 0.2f }, 0.3, 0.6f);
    }

    public static void MazeDeath(SoundCanvas canvas)
    {
        // A long wobbling fall, then two low bloops.
        canvas.Play(new Tone
        {
            Wave = Waveform.Square,
            PulseWidth = 0.25f,
            Frequency = 880f,
            SweepTo = 110f,
            LowPass = 3500f,
            VibratoRate = 9f,
            VibratoDepth = 1f,
            Duration = 1.1f,
            Envelope = new Envelope(0.005f, 0.3f, 0.8f, 0.1f),
        }, 0.0);
        // Enters 0.05 s after the fall stops and repeats its final 110 Hz; the second bloop drops
        // to 82 Hz.
        canvas.Play(Tone.Struck(Waveform.Triangle, 110f, 0.12f, 0.002f), 1.15);
        canvas.Play(Tone.Struck(Waveform.Triangle, 82f, 0.16f, 0.002f), 1.3);
    }

    public static void MazeIntro(SoundCanvas canvas)
    {
        // A bouncy two-bar chip tune over an octave bass, ending on a bright held chord: get ready.
        var lead = Instruments.ChipLead with { LowPass = 4000f };
        string[] tune = ["D5", "F#5", "A5", "D6", "C#6", "A5", "B5", "A5", "F#5", "A5", "E5", "F#5"];
        for (var i = 0; i < tune.Length; i++)
        {
            // Twelve notes at 0.15 s fill 1.8 s, the same span as eight bass notes at 0.225 s, so
            // three lead notes pass for every two of the bass.
            Note(canvas, lead, tune[i], i * 0.15, 0.12f, 0.7f);
        }
        string[] bass = ["D3", "D4", "A2", "A3", "B2", "B3", "A2", "A3"];
        for (var i = 0; i < bass.Length; i++)
        {
            Note(canvas, Instruments.ChipBass, bass[i], i * 0.225, 0.18f, 0.6f);
        }
        foreach (var note in (string[])["D5", "F#5", "A5", "D6"])
        {
            // The chord enters at 1.85, just after the 1.8 s tune. Four notes sound together, so
            // each is quieter than a lead note.
            Note(canvas, lead, note, 1.85, 0.5f, 0.4f);
        }
        Note(canvas, Instruments.ChipBass, "D3", 1.85, 0.5f, 0.7f);
    }

    public static void MazeFruit(SoundCanvas canvas)
    {
        // A juicy slurp up, then two sparkling bell notes.
        canvas.Play(Tone.Struck(Waveform.Triangle, 220f, 0.16f, 0.004f) with { SweepTo = 880f, SweepTime = 0.14f }, 0.0, 0.8f);
        // The first bell starts at 0.12, before the slurp ends at 0.16, so the two join without a
        // gap.
        canvas.Play(Instruments.Bell with { Frequency = Pitch.Hz("E6"), Duration = 0.25f, Envelope = Envelope.Strike(0.002f, 0.25f) }, 0.12, 0.5f);
        canvas.Play(Instruments.Bell with { Frequency = Pitch.Hz("B6"), Duration = 0.3f, Envelope = Envelope.Strike(0.002f, 0.3f) }, 0.2, 0.45f);
    }

    public static void MazeExtraLife(SoundCanvas canvas)
    {
        // A quick rising arpeggio played twice, the second an octave up.
        var lead = Instruments.ChipLead with { LowPass = 5000f };
        // The array already holds both passes: C6 tops the first and opens the second, so it
        // sounds twice in a row, at 0.21 and 0.28.
        string[] notes = ["C5", "E5", "G5", "C6", "C6", "E6", "G6", "C7"];
        for (var i = 0; i < notes.Length; i++)
        {
            // Each 0.08 s note outlasts the 0.07 s spacing slightly, which ties the arpeggio
            // together.
            Note(canvas, lead, notes[i], i * 0.07, 0.08f, 0.6f);
        }
    }

    public static void MazeWin(SoundCanvas canvas)
    {
        // A chip fanfare: a run up the scale, a triplet and a long final chord over the bass.
        var lead = Instruments.ChipLead with { LowPass = 4500f };
        string[] run = ["D5", "E5", "F#5", "G5", "A5", "B5", "C#6", "D6"];
        for (var i = 0; i < run.Length; i++)
        {
            Note(canvas, lead, run[i], i * 0.08, 0.07f, 0.6f);
        }
        // The run's last note ends at 0.63, leaving a short breath before these three repeats,
        // 0.14 s apart.
        foreach (var at in (double[])[0.72, 0.86, 1.0])
        {
            Note(canvas, lead, "A5", at, 0.1f, 0.7f);
        }
        foreach (var note in (string[])["D5", "F#5", "A5", "D6"])
        {
            Note(canvas, lead, note, 1.16, 0.9f, 0.35f);
        }
        // Bass notes land with the lead: 0.32 is the run's fifth note, A5, 0.72 the first of the
        // triplet and 1.16 the final chord.
        foreach (var (note, at) in (ReadOnlySpan<(string, double)>)[("D3", 0.0), ("A3", 0.32), ("D3", 0.72), ("D3", 1.16)])
        {
            Note(canvas, Instruments.ChipBass, note, at, 0.28f, 0.7f);
        }
    }

    /// <summary>
    /// Sets pitch and length on a copy of the instrument and plays it without a reverb amount, so
    /// these cues stay dry.
    /// </summary>
    private static void Note(SoundCanvas canvas, Tone instrument, string name, double at, float length, float gain) =>
        canvas.Play(instrument with { Frequency = Pitch.Hz(name), Duration = length }, at, gain);
}
