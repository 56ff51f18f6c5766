namespace Keb.Game.Content.Sound;

/// <summary>
/// Writes the tune from the song's motifs. A motif is a rhythm with a seeded contour of scale steps;
/// every time it comes back it starts from the chord tone nearest its home note, and notes on the
/// strong beats and at the end of each phrase land on chord tones, so it is recognisable when repeated
/// and stays in harmony over whatever chords lie under it.
/// </summary>
internal static class MelodyWriter
{
    private const int CellSteps = 2 * StepPattern.StepsPerBar;
    private const int StrongBeatSteps = 8;
    private const int Lowest = -3;
    private const int Highest = 9;
    private const string FormLetters = "ABCDEFGH";

    // Mostly steps, now and then a leap, a few repeated notes.
    private static readonly int[] Contour = [-3, -2, -1, -1, -1, 0, 1, 1, 1, 2, 2, 3];
    private static readonly int[] Homes = [0, 2, 4];

    public static void Write(SoundCanvas canvas, SongGrid grid, MelodyPlan plan, uint seed)
    {
        var random = new SeededRandom(seed * 2654435761u + 17u);
        var motifs = new Motif[plan.Rhythms.Count];
        for (int i = 0; i < motifs.Length; i++)
        {
            motifs[i] = Motif.Create(StepPattern.Clean(plan.Rhythms[i], "x"), ref random);
        }
        string form = StepPattern.Clean(plan.Form, FormLetters);
        int register = Pitch.Note(plan.Register);
        int cells = (grid.TotalSteps + CellSteps - 1) / CellSteps;

        for (int cell = 0; cell < cells; cell++)
        {
            char name = form[cell % form.Length];
            if (name == StepPattern.Rest)
            {
                continue;
            }
            int index = name - 'A';
            if (index >= motifs.Length)
            {
                throw new FormatException($"The form \"{plan.Form}\" names motif {name}, but only {motifs.Length} rhythms are given.");
            }
            var motif = motifs[index];
            int cellStart = cell * CellSteps;
            bool endsPhrase = cell % 2 == 1;
            int degree = Scale.NearestChordTone(motif.Home, grid.ChordAt(cellStart));
            for (int j = 0; j < motif.Onsets.Length; j++)
            {
                var (offset, length) = motif.Onsets[j];
                int step = cellStart + offset;
                if (step >= grid.TotalSteps)
                {
                    break;
                }
                int chord = grid.ChordAt(step);
                if (j > 0)
                {
                    degree = Fold(degree + motif.Moves[j]);
                }
                bool lastOfPhrase = endsPhrase && j == motif.Onsets.Length - 1;
                if (offset % StrongBeatSteps == 0 || lastOfPhrase)
                {
                    degree = Scale.NearestChordTone(degree, chord);
                }
                int note = grid.NoteOf(degree, register);
                var tone = plan.Instrument with { Frequency = Pitch.Hz(note), Duration = grid.HeldSeconds(length) };
                canvas.Play(tone, grid.TimeOf(step), plan.Gain, plan.Pan, plan.Reverb);
            }
        }
    }

    /// <summary>Turns the tune back at the edges of its range instead of letting it wander off.</summary>
    private static int Fold(int degree)
    {
        if (degree > Highest)
        {
            return 2 * Highest - degree;
        }
        return degree < Lowest ? 2 * Lowest - degree : degree;
    }

    private sealed record Motif(int Home, (int Offset, int Length)[] Onsets, int[] Moves)
    {
        public static Motif Create(string rhythm, ref SeededRandom random)
        {
            var onsets = new List<(int, int)>();
            for (int i = 0; i < rhythm.Length; i++)
            {
                if (rhythm[i] == 'x')
                {
                    onsets.Add((i, StepPattern.NoteLength(rhythm, i, rhythm.Length - i)));
                }
            }
            var moves = new int[onsets.Count];
            for (int i = 0; i < moves.Length; i++)
            {
                moves[i] = Contour[random.NextIndex(Contour.Length)];
            }
            return new Motif(Homes[random.NextIndex(Homes.Length)], [.. onsets], moves);
        }
    }
}
