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
        canvas.Play(Tone.Struck(Waveform.Triangle, 110f, 0.12f, 0.002f), 1.15);
        canvas.Play(Tone.Struck(Waveform.Triangle, 82f, 0.16f, 0.002f), 1.3);
    }
}
