using System.Buffers.Binary;
using System.Text;

namespace Keb.Platform.Storage;

/// <summary>Reads record bytes front to back; every shortfall or absurd value is a <see cref="RecordFormatException"/>.</summary>
internal ref struct RecordReader
{
    /// <summary>Records nested deeper than this are refused rather than risking the stack.</summary>
    public const int MaxRecordDepth = 64;

    private static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly ReadOnlySpan<byte> data;
    private int position;
    private int depth;

    public RecordReader(ReadOnlySpan<byte> data)
    {
        this.data = data;
    }

    public readonly int Remaining => data.Length - position;

    public ReadOnlySpan<byte> Take(int count, string what)
    {
        if (count > Remaining)
        {
            throw new RecordFormatException($"the data ends inside {what}: {count} bytes needed at offset {position}, {Remaining} left");
        }
        var bytes = data.Slice(position, count);
        position += count;
        return bytes;
    }

    public byte ReadByte() => Take(1, "a byte")[0];

    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(4, "an int"));

    public long ReadInt64() => BinaryPrimitives.ReadInt64LittleEndian(Take(8, "a long"));

    public float ReadSingle() => BinaryPrimitives.ReadSingleLittleEndian(Take(4, "a float"));

    public double ReadDouble() => BinaryPrimitives.ReadDoubleLittleEndian(Take(8, "a double"));

    public bool ReadBool()
    {
        var value = Take(1, "a bool")[0];
        return value switch
        {
            0 => false,
            1 => true,
            _ => throw new RecordFormatException($"a bool holds {value}, expected 0 or 1"),
        };
    }

    /// <summary>A non-negative count in 7-bit groups, low group first.</summary>
    public int ReadCount(string what)
    {
        var result = 0;
        for (var shift = 0; ; shift += 7)
        {
            var group = Take(1, what)[0];
            if (shift == 28 && group > 0x07)
            {
                throw new RecordFormatException($"{what} is larger than any count the format allows");
            }
            result |= (group & 0x7F) << shift;
            if ((group & 0x80) == 0)
            {
                return result;
            }
        }
    }

    /// <summary>
    /// A length written as length + 1, with 0 meaning null. Every element takes at least one byte,
    /// so a length beyond the bytes left is damage, not a big value.
    /// </summary>
    public int? ReadNullableLength(string what)
    {
        var stored = ReadCount(what);
        if (stored == 0)
        {
            return null;
        }
        var length = stored - 1;
        if (length > Remaining)
        {
            throw new RecordFormatException($"{what} claims {length}, but only {Remaining} bytes are left");
        }
        return length;
    }

    /// <summary>The UTF-8 bytes of a name that must be present, such as a field or type name.</summary>
    public ReadOnlySpan<byte> ReadName(string what)
    {
        var length = ReadNullableLength(what) ?? throw new RecordFormatException($"{what} is missing (null)");
        return Take(length, what);
    }

    /// <summary>The UTF-8 bytes of a name that may be null (a null record), as null-or-bytes.</summary>
    public bool TryReadOptionalName(string what, out ReadOnlySpan<byte> name)
    {
        var length = ReadNullableLength(what);
        name = length is { } present ? Take(present, what) : default;
        return length.HasValue;
    }

    public string? ReadString()
    {
        if (ReadNullableLength("a string length") is not { } length)
        {
            return null;
        }
        return Decode(Take(length, "a string"));
    }

    public static string Decode(ReadOnlySpan<byte> utf8)
    {
        try
        {
            return strictUtf8.GetString(utf8);
        }
        catch (DecoderFallbackException)
        {
            throw new RecordFormatException("a string is not valid UTF-8");
        }
    }

    /// <summary>A field's shape: sequence tags, then one element tag. Returns the bytes that make it up.</summary>
    public ReadOnlySpan<byte> ReadShape()
    {
        var start = position;
        for (var lists = 0; ; lists++)
        {
            var tag = Take(1, "a type tag")[0];
            if (!RecordShape.IsKnownTag(tag))
            {
                throw new RecordFormatException($"unknown type tag {tag}");
            }
            if (tag != RecordShape.Sequence)
            {
                return data[start..position];
            }
            if (lists == RecordShape.MaxSequenceNesting)
            {
                throw new RecordFormatException($"lists nested more than {RecordShape.MaxSequenceNesting} deep");
            }
        }
    }

    public void EnterRecord()
    {
        if (++depth > MaxRecordDepth)
        {
            throw new RecordFormatException($"records nested more than {MaxRecordDepth} deep");
        }
    }

    public void LeaveRecord() => depth--;
}
