namespace Keb.Game.Content.Sound;

/// <summary>
/// Patterns are written one character per sixteenth note; spaces and bar lines are only there to
/// be read and are dropped.
/// </summary>
internal static class StepPattern
{
    public const int StepsPerBar = 16;
    public const char Hold = '-';
    public const char Rest = '.';

    public static string Clean(string pattern, string allowed)
    {
        var kept = new System.Text.StringBuilder(pattern.Length);
        foreach (char c in pattern)
        {
            if (c is ' ' or '|')
            {
                continue;
            }
            if (allowed.IndexOf(c, StringComparison.Ordinal) < 0 && c is not (Hold or Rest))
            {
                throw new FormatException($"'{c}' has no meaning in the pattern \"{pattern}\".");
            }
            kept.Append(c);
        }
        return kept.Length > 0 ? kept.ToString() : throw new FormatException("A pattern needs at least one step.");
    }

    /// <summary>Steps a note at <paramref name="index"/> lasts: itself plus the holds after it, wrapping round.</summary>
    public static int NoteLength(string pattern, int index, int maxSteps)
    {
        int length = 1;
        while (length < maxSteps && pattern[(index + length) % pattern.Length] == Hold)
        {
            length++;
        }
        return length;
    }
}
