using System.Runtime.InteropServices;

namespace Keb.Platform.Storage;

/// <summary>Arrays and lists share one layout (length + 1 or 0 for null, then the elements), so either reads the other.</summary>
internal static class SequenceLayout
{
    public static byte[] ShapeOf(byte[] elementShape) => [RecordShape.Sequence, .. elementShape];

    public static void WriteElements<T>(RecordWriter writer, ValueCodec<T> element, ReadOnlySpan<T> items)
    {
        writer.WriteLength(items.Length);
        foreach (var item in items)
        {
            element.Write(writer, item);
        }
    }

    public static void ReadElements<T>(ref RecordReader reader, ValueCodec<T> element, Span<T> into)
    {
        for (var i = 0; i < into.Length; i++)
        {
            try
            {
                into[i] = element.Read(ref reader);
            }
            catch (RecordFormatException problem)
            {
                throw problem.Within($"[{i}]");
            }
        }
    }
}

internal sealed class ArrayCodec<T> : ValueCodec<T[]?>
{
    private readonly ValueCodec<T> element;

    public ArrayCodec(ValueCodec<T> element)
        : base(SequenceLayout.ShapeOf(element.Shape))
    {
        this.element = element;
    }

    public override void Write(RecordWriter writer, T[]? value)
    {
        if (value is null)
        {
            writer.WriteNull();
            return;
        }
        SequenceLayout.WriteElements(writer, element, value);
    }

    public override T[]? Read(ref RecordReader reader)
    {
        if (reader.ReadNullableLength("an array length") is not { } length)
        {
            return null;
        }
        var items = new T[length];
        SequenceLayout.ReadElements(ref reader, element, items);
        return items;
    }
}

internal sealed class ListCodec<T> : ValueCodec<List<T>?>
{
    private readonly ValueCodec<T> element;

    public ListCodec(ValueCodec<T> element)
        : base(SequenceLayout.ShapeOf(element.Shape))
    {
        this.element = element;
    }

    public override void Write(RecordWriter writer, List<T>? value)
    {
        if (value is null)
        {
            writer.WriteNull();
            return;
        }
        SequenceLayout.WriteElements<T>(writer, element, CollectionsMarshal.AsSpan(value));
    }

    public override List<T>? Read(ref RecordReader reader)
    {
        if (reader.ReadNullableLength("a list length") is not { } length)
        {
            return null;
        }
        var items = new List<T>(length);
        CollectionsMarshal.SetCount(items, length);
        SequenceLayout.ReadElements(ref reader, element, CollectionsMarshal.AsSpan(items));
        return items;
    }
}
