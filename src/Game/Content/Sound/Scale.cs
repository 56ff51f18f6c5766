namespace Keb.Game.Content.Sound;

/// <summary>A seven-note scale; degrees count from 0 at the key note and run on into higher and lower octaves.</summary>
internal sealed class Scale
{
    public const int Size = 7;

    public static readonly Scale Major = new([0, 2, 4, 5, 7, 9, 11]);
    public static readonly Scale Minor = new([0, 2, 3, 5, 7, 8, 10]);
    public static readonly Scale Dorian = new([0, 2, 3, 5, 7, 9, 10]);
    public static readonly Scale Lydian = new([0, 2, 4, 6, 7, 9, 11]);

    private readonly int[] semitones;

    private Scale(int[] semitones) => this.semitones = semitones;

    /// <summary>Semitones above the key note for a degree (negative degrees lie below it).</summary>
    public int Semitone(int degree)
    {
        int octave = FloorDiv(degree, Size);
        return octave * 12 + semitones[degree - octave * Size];
    }

    /// <summary>Whether a degree is the root, third or fifth of the triad built on <paramref name="chordRoot"/>.</summary>
    public static bool IsChordTone(int degree, int chordRoot)
    {
        int interval = degree - chordRoot;
        interval -= FloorDiv(interval, Size) * Size;
        return interval is 0 or 2 or 4;
    }

    /// <summary>The chord tone closest to a degree, the lower one on a tie.</summary>
    public static int NearestChordTone(int degree, int chordRoot)
    {
        for (int distance = 0; ; distance++)
        {
            if (IsChordTone(degree - distance, chordRoot))
            {
                return degree - distance;
            }
            if (IsChordTone(degree + distance, chordRoot))
            {
                return degree + distance;
            }
        }
    }

    private static int FloorDiv(int value, int divisor) => (int)Math.Floor((double)value / divisor);
}
