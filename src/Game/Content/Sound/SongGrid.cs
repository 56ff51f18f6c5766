namespace Keb.Game.Content.Sound;

/// <summary>Where each sixteenth of a song falls in time, which chord it sits on, and which note a degree is.</summary>
internal sealed class SongGrid
{
    private readonly SongPlan plan;
    private readonly int[] chords;
    private readonly int key;

    public SongGrid(SongPlan plan)
    {
        if (plan.Tempo <= 0f || plan.Bars < 1)
        {
            throw new ArgumentException($"Song '{plan.Name}' needs a positive tempo and at least one bar.", nameof(plan));
        }
        this.plan = plan;
        chords = Progression.Parse(plan.Chords);
        key = Pitch.Note(plan.Key);
        StepSeconds = 60.0 / plan.Tempo / 4.0;
        TotalSteps = plan.Bars * StepPattern.StepsPerBar;
        FrameCount = SoundCanvas.ToFrame(TotalSteps * StepSeconds);
    }

    public double StepSeconds { get; }

    public int TotalSteps { get; }

    public int FrameCount { get; }

    public Scale Scale => plan.Scale;

    /// <summary>The key note as a note number.</summary>
    public int KeyNote => key;

    public double TimeOf(int step)
    {
        double swing = (step & 1) == 1 ? plan.Swing * StepSeconds : 0.0;
        return step * StepSeconds + swing;
    }

    /// <summary>Seconds a note of <paramref name="steps"/> sixteenths is held, a hair short so notes stay apart.</summary>
    public float HeldSeconds(int steps) => (float)(steps * StepSeconds * 0.9);

    public int ChordAt(int step) => chords[step / StepPattern.StepsPerBar % chords.Length];

    public static int BarOf(int step) => step / StepPattern.StepsPerBar;

    /// <summary>Note number of a scale degree counted from the key note nearest to <paramref name="register"/>.</summary>
    public int NoteOf(int degree, int register) => KeyNear(register) + Scale.Semitone(degree);

    /// <summary>The octave shift (in semitones) that puts a chord's root within six semitones of the register.</summary>
    public int RootShift(int chordRoot, int register)
    {
        int root = key + Scale.Semitone(chordRoot);
        return OctaveShift(root, register);
    }

    public static int OctaveShift(int note, int register)
    {
        int shift = 0;
        while (note + shift < register - 6)
        {
            shift += 12;
        }
        while (note + shift >= register + 6)
        {
            shift -= 12;
        }
        return shift;
    }

    private int KeyNear(int register) => key + OctaveShift(key, register);
}
