using System.Buffers.Binary;

namespace Keb.Tests.Game.Content;

/// <summary>A font file holding nothing but a cmap: 'A'-'C' and 'x' in format 4, U+20000-U+20002 in format 12.</summary>
internal static class CmapFixture
{
    public static byte[] Build()
    {
        var format4 = Words(
            4, 42, 0, 6, 4, 1, 2, // format, length, language, segCountX2, search fields
            'C', 'x', 0xFFFF, 0, // end codes, pad
            'A', 'x', 0xFFFF, // start codes
            unchecked((ushort)(1 - 'A')), 0, 1, // deltas: 'A' -> glyph 1
            0, 4, 0, // range offsets: 'x' reads the glyph array
            7); // glyph array: 'x' -> glyph 7
        var format12 = Concat(Words(12, 0), Longs(28, 0, 1, 0x20000, 0x20002, 10));
        var cmapHeader = Concat(Words(0, 2), Words(3, 1), Longs(20), Words(3, 10), Longs((uint)(20 + format4.Length)));
        var cmap = Concat(cmapHeader, format4, format12);

        var sfntHeader = Concat(Longs(0x4F54544F), Words(1, 16, 0, 0));
        var record = Concat("cmap"u8.ToArray(), Longs(0, 12 + 16, (uint)cmap.Length));
        return Concat(sfntHeader, record, cmap);
    }

    private static byte[] Words(params int[] values)
    {
        var bytes = new byte[values.Length * 2];
        for (int i = 0; i < values.Length; i++)
        {
            BinaryPrimitives.WriteUInt16BigEndian(bytes.AsSpan(i * 2), (ushort)values[i]);
        }
        return bytes;
    }

    private static byte[] Longs(params uint[] values)
    {
        var bytes = new byte[values.Length * 4];
        for (int i = 0; i < values.Length; i++)
        {
            BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(i * 4), values[i]);
        }
        return bytes;
    }

    private static byte[] Concat(params byte[][] parts) => parts.SelectMany(p => p).ToArray();
}
