/*
 * Converts the store's map of names and whole numbers to bytes and back, without touching the disk
 * itself. Write sorts and escapes the keys; TryRead cuts the bytes into lines and gives each to
 * ReadLine, which checks the header or calls TryParseLine and adds the entry to the caller's
 * dictionary. A bad line comes back as a text, not an exception, and reading goes on after it, so
 * a false result can still leave good entries behind. AppendEscaped and TryParseLine mirror each
 * other and must change together.
 */
using System.Globalization;
using System.Text;

namespace Keb.Platform.Storage;

/// <summary>
/// The store's text file: a header line, then one <c>key=value</c> line per entry. In keys, '\' starts an
/// escape (\\ \= \n \r), so the first bare '=' ends the key and any key survives the trip.
/// </summary>
internal static class KeyValueFileFormat
{
    public const string Header = "# keb-store 1";

    /// <summary>
    /// Strict, so that damaged bytes raise an exception, which ReadLine turns into a bad line,
    /// instead of quietly becoming replacement characters.
    /// </summary>
    private static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    // Some editors put one in front of UTF-8 text.
    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    public static byte[] Write(IReadOnlyDictionary<string, int> values)
    {
        var keys = new List<string>(values.Keys);
        // Ordinal order makes equal contents give equal bytes, whatever the order of insertion or
        // the culture.
        keys.Sort(StringComparer.Ordinal);
        var text = new StringBuilder(Header).Append('\n');
        foreach (var key in keys)
        {
            AppendEscaped(text, key);
            text.Append('=').Append(values[key].ToString(CultureInfo.InvariantCulture)).Append('\n');
        }
        return strictUtf8.GetBytes(text.ToString());
    }

    /// <summary>
    /// Fills <paramref name="into"/> with every good line; returns false, with a short description of the first
    /// bad line, when any line (the header included) is not what it should be.
    /// </summary>
    public static bool TryRead(ReadOnlySpan<byte> bytes, Dictionary<string, int> into, out string problem)
    {
        problem = "";
        if (bytes.StartsWith(ByteOrderMark))
        {
            bytes = bytes[ByteOrderMark.Length..];
        }
        var bad = 0;
        var number = 0;
        // The test on number sends an empty file through once, so that it fails as a bad header.
        // The line feed after the last entry adds no extra line.
        while (!bytes.IsEmpty || number == 0)
        {
            number++;
            var end = bytes.IndexOf((byte)'\n');
            var raw = end < 0 ? bytes : bytes[..end];
            bytes = end < 0 ? [] : bytes[(end + 1)..];
            var lineProblem = ReadLine(raw, number, into);
            if (lineProblem is not null)
            {
                if (bad++ == 0)
                {
                    problem = $"line {number} {lineProblem}";
                }
            }
        }
        if (bad > 1)
        {
            problem += $" ({bad} bad lines in all)";
        }
        return bad == 0;
    }

    private static string? ReadLine(ReadOnlySpan<byte> raw, int number, Dictionary<string, int> into)
    {
        string line;
        try
        {
            // Accepts CRLF line ends; a carriage return inside a key is stored escaped, so
            // trimming does not touch it.
            line = strictUtf8.GetString(raw).TrimEnd('\r');
        }
        catch (DecoderFallbackException)
        {
            return "is not UTF-8 text";
        }
        if (number == 1)
        {
            return line == Header ? null : $"is not '{Header}'";
        }
        if (line.Length == 0)
        {
            return null;
        }
        if (!TryParseLine(line, out var key, out var value, out var lineProblem))
        {
            return lineProblem;
        }
        // The first of two equal keys wins. Keys already in the dictionary would count as repeats
        // too, so callers pass an empty one.
        return into.TryAdd(key, value) ? null : "repeats a key";
    }

    private static void AppendEscaped(StringBuilder text, string key)
    {
        foreach (var c in key)
        {
            switch (c)
            {
                case '\\': text.Append(@"\\"); break;
                case '=': text.Append(@"\="); break;
                case '\n': text.Append(@"\n"); break;
                case '\r': text.Append(@"\r"); break;
                default: text.Append(c); break;
            }
        }
    }

    /// <summary>
    /// For a\=b=-5 the escape adds '=' to the key, the bare '=' at index 4 ends it, and the result
    /// is "a=b" with -5.
    /// </summary>
    private static bool TryParseLine(string line, out string key, out int value, out string problem)
    {
        var keyText = new StringBuilder();
        key = "";
        value = 0;
        for (var i = 0; i < line.Length; i++)
        {
            var c = line[i];
            if (c == '=')
            {
                key = keyText.ToString();
                // Spaces, digit separators and numbers outside the int range all fail here.
                if (int.TryParse(line.AsSpan(i + 1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value))
                {
                    problem = "";
                    return true;
                }
                problem = "has a value that is not a whole number";
                return false;
            }
            if (c != '\\')
            {
                keyText.Append(c);
                continue;
            }
            // A backslash that ends the line has nothing to escape; this leaves the loop and
            // reports a line without key=value.
            if (++i == line.Length)
            {
                break;
            }
            switch (line[i])
            {
                case '\\': keyText.Append('\\'); break;
                case '=': keyText.Append('='); break;
                case 'n': keyText.Append('\n'); break;
                case 'r': keyText.Append('\r'); break;
                default:
                    problem = $"has an unknown escape '\\{line[i]}'";
                    return false;
            }
        }
        problem = "is not key=value";
        return false;
    }
}
