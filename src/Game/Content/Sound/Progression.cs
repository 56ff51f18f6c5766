/*
 * Parse splits on spaces and maps each numeral to its zero-based position in Numerals, so "I V vi
 * IV" becomes 0, 4, 5, 3.
 */
namespace Keb.Game.Content.Sound;

/// <summary>Reads chords written as Roman numerals ("I V vi IV") into scale degrees.</summary>
internal static class Progression
{
    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII"];

    public static int[] Parse(string chords)
    {
        string[] names = chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Blank text leaves no names and is rejected here.
        if (names.Length == 0)
        {
            throw new FormatException("A chord progression needs at least one chord.");
        }
        var degrees = new int[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            // Case is folded, so "vi" and "VI" give the same degree.
            int degree = Array.IndexOf(Numerals, names[i].ToUpperInvariant());
            degrees[i] = degree >= 0
                ? degree
                : throw new FormatException($"'{names[i]}' in \"{chords}\" is not a chord numeral from I to VII.");
        }
        return degrees;
    }
}
