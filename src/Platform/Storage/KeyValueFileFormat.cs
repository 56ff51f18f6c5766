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

    private static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    // Some editors put one in front of UTF-8 text.
    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    public static byte[] Write(IReadOnlyDictionary<string, int> values)
    {
        var keys = new List<string>(values.Keys);
        keys.Sort(StringComparer.Ordinal);
        var text = new StringBuilder(Header).Append('\n');
        foreach (var key in keys)
        {
            AppendEscaped(text, key);
            text.Append('=').Append(values[key].ToString(CultureInfo.InvariantCulture)).Append('\n');
        }
        return strictUtf8.GetBytes(text.ToString());
    }

    /// <summary>Fills <paramref name="into"/>, or returns false with a short description of what is wrong.</summary>
    public static bool TryRead(ReadOnlySpan<byte> bytes, Dictionary<string, int> into, out string problem)
    {
        string text;
        try
        {
            text = strictUtf8.GetString(bytes.StartsWith(ByteOrderMark) ? bytes[ByteOrderMark.Length..] : bytes);
        }
        catch (DecoderFallbackException)
        {
            problem = "it is not UTF-8 text";
            return false;
        }
        var lines = text.Split('\n');
        if (lines[0].TrimEnd('\r') != Header)
        {
            problem = $"the first line is not '{Header}'";
            return false;
        }
        for (var index = 1; index < lines.Length; index++)
        {
            var line = lines[index].TrimEnd('\r');
            if (line.Length == 0)
            {
                continue;
            }
            if (!TryParseLine(line, out var key, out var value, out var lineProblem))
            {
                problem = $"line {index + 1} {lineProblem}";
                return false;
            }
            if (!into.TryAdd(key, value))
            {
                problem = $"line {index + 1} repeats a key";
                return false;
            }
        }
        problem = "";
        return true;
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
