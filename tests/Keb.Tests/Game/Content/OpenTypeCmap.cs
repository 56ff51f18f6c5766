/*
 * Parses the big-endian tables of a font into a set of code points that tests can query. Read runs
 * the constructor, which finds the cmap table, walks its subtable records and passes each
 * supported format to its own reader. Both readers add to the same set, which does not change
 * afterwards; Covers, Missing and Count only look at it.
 */
using System.Buffers.Binary;

namespace Keb.Tests.Game.Content;

/// <summary>
/// The character map of an OpenType file: which code points have a glyph. Reads the format 4
/// (BMP) and format 12 (full range) subtables, which between them are all a Unicode font needs.
/// </summary>
internal sealed class OpenTypeCmap
{
    /// <summary>
    /// Being a set, it counts a code point once even when several subtables map it.
    /// </summary>
    private readonly HashSet<int> mapped = [];

    private OpenTypeCmap(ReadOnlySpan<byte> font)
    {
        var cmap = FindTable(font, "cmap");
        int count = U16(cmap, 2);
        for (int i = 0; i < count; i++)
        {
            // Records are 8 bytes each and start at byte 4; their last 4 bytes give the subtable's
            // offset from the start of cmap, not of the file. Formats without a case below are
            // passed over.
            var subtable = cmap[(int)U32(cmap, 4 + (i * 8) + 4)..];
            switch (U16(subtable, 0))
            {
                case 4:
                    ReadFormat4(subtable);
                    break;
                case 12:
                    ReadFormat12(subtable);
                    break;
            }
        }
    }

    public int Count => mapped.Count;

    public static OpenTypeCmap Read(ReadOnlySpan<byte> font) => new(font);

    public bool Covers(int codePoint) => mapped.Contains(codePoint);

    /// <summary>The characters of <paramref name="text"/> that have no glyph.</summary>
    public string Missing(string text)
    {
        var missing = new System.Text.StringBuilder();
        // Runes join surrogate pairs, so a character such as U+20000 is looked up as one code
        // point instead of two halves.
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Covers(rune.Value))
            {
                missing.Append(rune.ToString());
            }
        }
        return missing.ToString();
    }

    private static ReadOnlySpan<byte> FindTable(ReadOnlySpan<byte> font, string tag)
    {
        int tables = U16(font, 4);
        for (int i = 0; i < tables; i++)
        {
            // Table records are 16 bytes after a 12-byte header: tag first, file offset at 8,
            // length at 12.
            var record = font.Slice(12 + (i * 16), 16);
            if (System.Text.Encoding.ASCII.GetString(record[..4]) == tag)
            {
                return font.Slice((int)U32(record, 8), (int)U32(record, 12));
            }
        }
        throw new InvalidDataException($"no '{tag}' table");
    }

    private void ReadFormat4(ReadOnlySpan<byte> table)
    {
        int segments = U16(table, 6) / 2;
        int ends = 14;
        // The extra 2 skips a padding word after the end codes. With 3 segments the arrays start
        // at 14, 22, 28 and 34.
        int starts = ends + (segments * 2) + 2;
        int deltas = starts + (segments * 2);
        int rangeOffsets = deltas + (segments * 2);
        for (int s = 0; s < segments; s++)
        {
            int start = U16(table, starts + (s * 2));
            int end = U16(table, ends + (s * 2));
            int delta = U16(table, deltas + (s * 2));
            int rangeOffsetAt = rangeOffsets + (s * 2);
            int rangeOffset = U16(table, rangeOffsetAt);
            // 0xFFFF is left out because it only closes the segment list. An int counter can step
            // past it without wrapping.
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    // The sum is taken modulo 65536, which lets a delta act as negative: 'A' is
                    // 65, and with delta 65472 the sum 65537 becomes glyph 1.
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    // The offset counts from where it is stored into the glyph id array.
                    glyph = U16(table, rangeOffsetAt + rangeOffset + ((c - start) * 2));
                    // Glyph 0 means no glyph, so it must stay 0; adding the delta would make the
                    // character look mapped.
                    glyph = glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0)
                {
                    mapped.Add(c);
                }
            }
        }
    }

    private void ReadFormat12(ReadOnlySpan<byte> table)
    {
        uint groups = U32(table, 12);
        for (int g = 0; g < groups; g++)
        {
            var group = table.Slice(16 + (g * 12), 12);
            uint start = U32(group, 0);
            uint end = U32(group, 4);
            uint firstGlyph = U32(group, 8);
            for (uint c = start; c <= end; c++)
            {
                // Glyphs in a group are consecutive: with start U+20000 and first glyph 10,
                // U+20002 gets glyph 12. A character that lands on glyph 0 is not counted as
                // covered.
                if (firstGlyph + (c - start) != 0)
                {
                    mapped.Add((int)c);
                }
            }
        }
    }

    private static int U16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data[at..]);

    private static uint U32(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data[at..]);
}
