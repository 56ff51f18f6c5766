using System.Text;

namespace Keb.Platform.Storage;

/// <summary>
/// The type tags in record bytes. A field's shape is its tag, and for a sequence (array or list) the
/// shape of its elements after it, so <c>int[][]</c> is Sequence, Sequence, Int32.
/// </summary>
internal static class RecordShape
{
    public const byte Int32 = 1;
    public const byte Int64 = 2;
    public const byte Single = 3;
    public const byte Double = 4;
    public const byte Bool = 5;
    public const byte Byte = 6;
    public const byte String = 7;
    public const byte Record = 8;
    public const byte Sequence = 9;

    /// <summary>Sequences nested deeper than this are not something the game writes.</summary>
    public const int MaxSequenceNesting = 16;

    public static bool IsKnownTag(byte tag) => tag is >= Int32 and <= Sequence;

    public static string Describe(ReadOnlySpan<byte> shape)
    {
        var lists = 0;
        while (lists < shape.Length && shape[lists] == Sequence)
        {
            lists++;
        }
        var element = lists < shape.Length ? DescribeTag(shape[lists]) : "nothing";
        return new StringBuilder().Insert(0, "list of ", lists).Append(element).ToString();
    }

    private static string DescribeTag(byte tag) => tag switch
    {
        Int32 => "int",
        Int64 => "long",
        Single => "float",
        Double => "double",
        Bool => "bool",
        Byte => "byte",
        String => "string",
        Record => "record",
        _ => $"unknown tag {tag}",
    };
}
