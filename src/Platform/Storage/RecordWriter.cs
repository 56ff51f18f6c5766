using System.Buffers.Binary;
using System.Text;

namespace Keb.Platform.Storage;

/// <summary>Writes record bytes in the layout <see cref="RecordReader"/> reads.</summary>
internal sealed class RecordWriter
{
    private readonly Stream destination;
    private int depth;

    public RecordWriter(Stream destination)
    {
        this.destination = destination;
    }

    public void WriteBytes(ReadOnlySpan<byte> bytes) => destination.Write(bytes);

    public void WriteByte(byte value) => destination.WriteByte(value);

    public void WriteInt32(int value)
    {
        Span<byte> bytes = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        destination.Write(bytes);
    }

    public void WriteInt64(long value)
    {
        Span<byte> bytes = stackalloc byte[8];
        BinaryPrimitives.WriteInt64LittleEndian(bytes, value);
        destination.Write(bytes);
    }

    public void WriteSingle(float value)
    {
        Span<byte> bytes = stackalloc byte[4];
        BinaryPrimitives.WriteSingleLittleEndian(bytes, value);
        destination.Write(bytes);
    }

    public void WriteDouble(double value)
    {
        Span<byte> bytes = stackalloc byte[8];
        BinaryPrimitives.WriteDoubleLittleEndian(bytes, value);
        destination.Write(bytes);
    }

    public void WriteBool(bool value) => destination.WriteByte(value ? (byte)1 : (byte)0);

    public void WriteCount(int count)
    {
        var rest = (uint)count;
        while (rest >= 0x80)
        {
            destination.WriteByte((byte)(rest | 0x80));
            rest >>= 7;
        }
        destination.WriteByte((byte)rest);
    }

    public void WriteNull() => WriteCount(0);

    public void WriteLength(int length) => WriteCount(length + 1);

    public void WriteName(ReadOnlySpan<byte> utf8)
    {
        WriteLength(utf8.Length);
        destination.Write(utf8);
    }

    public void WriteString(string? value)
    {
        if (value is null)
        {
            WriteNull();
            return;
        }
        WriteName(Encoding.UTF8.GetBytes(value));
    }

    public void EnterRecord(string typeName)
    {
        if (++depth > RecordReader.MaxRecordDepth)
        {
            throw new InvalidOperationException(
                $"Records nest more than {RecordReader.MaxRecordDepth} deep at '{typeName}'; does a record refer back to itself?");
        }
    }

    public void LeaveRecord() => depth--;
}
