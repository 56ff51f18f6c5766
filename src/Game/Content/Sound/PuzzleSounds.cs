/*
 * Each method writes one puzzle effect by layering a few synthesised tones onto the canvas it is
 * given. Layers that start at the same time add together in the mix, so their gains set the
 * balance between them. SoundEffects picks a method by id, runs it on a fresh one-shot canvas and
 * then finishes that canvas, which scales the loudest peak to a fixed level. The methods share no
 * state and can run in any order.
 */
namespace Keb.Game.Content.Sound;

/// <summary>The box-pushing puzzle: soft steps, wooden scrapes and rewarding bells.</summary>
internal static class PuzzleSounds
{
    public static void PuzzleStep(SoundCanvas canvas)
    {
        // The body of the footstep, a sine that starts at 240 Hz and drops to 150 Hz.
        canvas.Play(Tone.Struck(Waveform.Sine, 240f, 0.05f) with { SweepTo = 150f }, 0.0);
        // Noise has no pitch, hence the zero frequency; the 1200 Hz low-pass dulls it and half
        // gain keeps it under the sine.
        canvas.Play(Tone.Struck(Waveform.PinkNoise, 0f, 0.03f) with { LowPass = 1200f }, 0.0, 0.5f);
    }

    public static void PuzzlePush(SoundCanvas canvas)
    {
        // A crate dragged a step: juddering low scrape with a woody hum under it.
        var scrape = new Tone
        {
            Wave = Waveform.PinkNoise,
            LowPass = 900f,
            HighPass = 120f,
            TremoloRate = 30f,
            TremoloDepth = 0.5f,
            Duration = 0.22f,
            Envelope = new Envelope(0.02f, 0.2f, 0.7f, 0.06f),
        };
        canvas.Play(scrape, 0.0);
        // Copying the scrape keeps its tremolo, envelope and duration, so the 65 Hz hum judders
        // and ends in step with the noise above it.
        canvas.Play(scrape with { Wave = Waveform.Saw, Frequency = 65f, LowPass = 400f, HighPass = 0f }, 0.0, 0.4f);
    }

    public static void PuzzleBoxOnTarget(SoundCanvas canvas)
    {
        // The envelope's 0.4 s matches the duration; change the two together. The copy leaves the
        // shared bell as it was.
        var ding = Instruments.Bell with { Duration = 0.4f, Envelope = Envelope.Strike(0.002f, 0.4f) };
        canvas.Play(ding with { Frequency = Pitch.Hz("E6") }, 0.0, 0.6f);
        // B6 lies a fifth above E6 and is played quieter, so it colours the ding without taking
        // over its pitch.
        canvas.Play(ding with { Frequency = Pitch.Hz("B6") }, 0.0, 0.45f);
        // A low falling thud under the bells gives the box some weight as it lands.
        canvas.Play(Tone.Struck(Waveform.Sine, 180f, 0.06f) with { SweepTo = 120f }, 0.0, 0.5f);
    }

    public static void PuzzleSolved(SoundCanvas canvas)
    {
        string[] run = ["C5", "E5", "G5", "C6"];
        // Notes start 0.1 s apart but last 0.3 s, so they overlap: C5 at 0, E5 at 0.1, G5 at 0.2
        // and C6 at 0.3 s.
        for (int i = 0; i < run.Length; i++)
        {
            canvas.Play(Instruments.Marimba with { Frequency = Pitch.Hz(run[i]), Duration = 0.3f }, i * 0.1, 0.7f, reverb: 0.3f);
        }
        // All four bells start at 0.5 s, 0.2 s after the last run note, and sound as one C major
        // chord.
        foreach (string note in (string[])["E5", "G5", "C6", "E6"])
        {
            canvas.Play(Instruments.Bell with { Frequency = Pitch.Hz(note), Duration = 1.0f, Envelope = Envelope.Strike(0.002f, 1.0f) }, 0.5, 0.4f, reverb: 0.4f);
        }
        // This must stay after the last Play, because it reads what the notes have already put in
        // the reverb send; a note added later would stay dry. It also lengthens a one-shot by 0.15
        // s so the room can ring on.
        Reverb.Apply(canvas, new ReverbSettings(0.5f, 0.75f, 0.3f, Tail: 0.15f));
    }
}
