namespace Keb.Game.Content.Sound;

/// <summary>Plays an accompanying part's step pattern against the chords.</summary>
internal static class PartWriter
{
    private const string Tokens = "123456789c";
    private const float OffBeatGain = 0.82f;

    public static void Write(SoundCanvas canvas, SongGrid grid, PatternPart part)
    {
        string pattern = StepPattern.Clean(part.Pattern, Tokens);
        int register = Pitch.Note(part.Register);
        for (int step = 0; step < grid.TotalSteps; step++)
        {
            char token = pattern[step % pattern.Length];
            if (token is StepPattern.Hold or StepPattern.Rest)
            {
                continue;
            }
            int chord = grid.ChordAt(step);
            float held = grid.HeldSeconds(StepPattern.NoteLength(pattern, step, grid.TotalSteps));
            // Notes on the beat lean a little harder than those between, which gives the part its bounce.
            float gain = part.Gain * (step % 4 == 0 ? 1f : OffBeatGain);
            double at = grid.TimeOf(step);
            if (token == 'c')
            {
                PlayTriad(canvas, grid, part, chord, register, at, held, gain);
            }
            else
            {
                int degree = chord + (token - '1');
                int note = grid.KeyNote + grid.Scale.Semitone(degree) + grid.RootShift(chord, register);
                Play(canvas, part, note, at, held, gain);
            }
        }
    }

    private static void PlayTriad(SoundCanvas canvas, SongGrid grid, PatternPart part, int chord, int register, double at, float held, float gain)
    {
        // Each tone moves to the octave nearest the register, so chords change by small steps.
        for (int tone = 0; tone < 3; tone++)
        {
            int note = grid.KeyNote + grid.Scale.Semitone(chord + 2 * tone);
            note += SongGrid.OctaveShift(note, register);
            Play(canvas, part, note, at, held, gain * 0.6f);
        }
    }

    private static void Play(SoundCanvas canvas, PatternPart part, int note, double at, float held, float gain) =>
        canvas.Play(part.Instrument with { Frequency = Pitch.Hz(note), Duration = held }, at, gain, part.Pan, part.Reverb);
}
