namespace Keb.Game.Content.Sound;

/// <summary>Note names and numbers (MIDI numbering: C4 = 60, A4 = 69 = 440 Hz).</summary>
internal static class Pitch
{
    private static readonly int[] LetterSemitones = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    public static float Hz(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    public static float Hz(string name) => Hz(Note(name));

    /// <summary>"C4", "F#5", "Bb3" to a note number.</summary>
    public static int Note(string name)
    {
        if (name.Length < 2 || char.ToUpperInvariant(name[0]) is < 'A' or > 'G')
        {
            throw new FormatException($"'{name}' is not a note name like C4, F#5 or Bb3.");
        }
        int semitone = LetterSemitones[char.ToUpperInvariant(name[0]) - 'A'];
        int next = 1;
        if (name[1] == '#')
        {
            semitone++;
            next = 2;
        }
        else if (name[1] == 'b')
        {
            semitone--;
            next = 2;
        }
        if (!int.TryParse(name.AsSpan(next), out int octave))
        {
            throw new FormatException($"'{name}' is not a note name like C4, F#5 or Bb3.");
        }
        return (octave + 1) * 12 + semitone;
    }
}
