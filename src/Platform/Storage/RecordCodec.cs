/*
 * Writes registered classes as records and reads them back, field by field. RecordCodec drives the
 * work: writing passes through its members in order, while reading looks up each stored name and
 * gives the value to that member, or to RecordSkipper if the type has no such field and exact
 * fields are not asked for. SetMembers has to run before the first Write or Read. A format error
 * passes outward through the enclosing members, each adding its own name, so the message can point
 * to the place.
 */
using System.Text;

namespace Keb.Platform.Storage;

/// <summary>One field of a record type: its name, how to reach it, and how its value is stored.</summary>
internal abstract class MemberCodec<TRecord>
{
    protected MemberCodec(string name)
    {
        Name = name;
        NameUtf8 = Encoding.UTF8.GetBytes(name);
    }

    public string Name { get; }

    /// <summary>
    /// Encoded once, so that Find can compare it with the raw bytes of a name without decoding
    /// them.
    /// </summary>
    public byte[] NameUtf8 { get; }

    public abstract void Write(RecordWriter writer, TRecord record);

    /// <summary>Reads the value whose shape the bytes gave, refusing a shape this field cannot hold.</summary>
    public abstract void Read(ref RecordReader reader, ReadOnlySpan<byte> shape, TRecord record);
}

/// <summary>
/// The base class hides TValue, which lets a record keep members of different value types in one
/// array.
/// </summary>
internal sealed class MemberCodec<TRecord, TValue> : MemberCodec<TRecord>
{
    private readonly ValueCodec<TValue> value;
    private readonly Func<TRecord, TValue> get;
    private readonly Action<TRecord, TValue> set;

    public MemberCodec(string name, ValueCodec<TValue> value, Func<TRecord, TValue> get, Action<TRecord, TValue> set)
        : base(name)
    {
        this.value = value;
        this.get = get;
        this.set = set;
    }

    /// <summary>
    /// The shape goes out with each field so that a reader whose type lacks the field can still
    /// step over its value.
    /// </summary>
    public override void Write(RecordWriter writer, TRecord record)
    {
        writer.WriteName(NameUtf8);
        writer.WriteBytes(value.Shape);
        value.Write(writer, get(record));
    }

    /// <summary>
    /// The caller has already consumed the name and the shape, so the reader stands at the value.
    /// </summary>
    public override void Read(ref RecordReader reader, ReadOnlySpan<byte> shape, TRecord record)
    {
        try
        {
            // Checked before any byte of the value is taken. A field changed from int to long is
            // refused for old data, not converted, since the two shapes differ.
            if (!shape.SequenceEqual(value.Shape))
            {
                throw new RecordFormatException($"expected {RecordShape.Describe(value.Shape)}, found {RecordShape.Describe(shape)}");
            }
            set(record, value.Read(ref reader));
        }
        catch (RecordFormatException problem)
        {
            throw problem.Within("." + Name);
        }
    }
}

/// <summary>Fields are filled in after the codec exists, so a record type may contain itself.</summary>
internal interface IRecordCodecSetup
{
    /// <summary>
    /// The list is untyped because the catalog builds members by reflection; each item must be a
    /// MemberCodec of the record's own type, or the cast fails.
    /// </summary>
    void SetMembers(IReadOnlyList<object> fields);
}

/// <summary>
/// A registered record type: its type name, then its field count, then each field as name, shape, value.
/// A null record is a null type name. Reading skips fields the type lacks and leaves absent ones at their
/// constructor defaults, unless the codec asks for exactly the type's fields.
/// </summary>
internal sealed class RecordCodec<T> : ValueCodec<T?>, IRecordCodecSetup
    where T : class, new()
{
    private readonly byte[] typeNameUtf8;
    /// <summary>
    /// Used only to word the error for an unexpected type name; it does not decide whether a record
    /// is accepted.
    /// </summary>
    private readonly Func<string, bool> isRegistered;
    private readonly bool exactFields;
    /// <summary>
    /// Empty until SetMembers runs. The order here is the order of writing and the order in which
    /// Find expects fields.
    /// </summary>
    private MemberCodec<T>[] members = [];

    /// <summary>
    /// The shape says only that the value is a record, not which one, so a wrong record type is
    /// caught by the name check in Read and not by the shape check of the member.
    /// </summary>
    public RecordCodec(string typeName, Func<string, bool> isRegistered, bool exactFields)
        : base([RecordShape.Record])
    {
        TypeName = typeName;
        typeNameUtf8 = Encoding.UTF8.GetBytes(typeName);
        this.isRegistered = isRegistered;
        this.exactFields = exactFields;
    }

    public string TypeName { get; }

    void IRecordCodecSetup.SetMembers(IReadOnlyList<object> fields)
    {
        members = new MemberCodec<T>[fields.Count];
        for (var i = 0; i < members.Length; i++)
        {
            members[i] = (MemberCodec<T>)fields[i];
        }
    }

    public override void Write(RecordWriter writer, T? value)
    {
        if (value is null)
        {
            writer.WriteNull();
            return;
        }
        // A derived object would lose its additional fields and come back as the base type, so it
        // is refused.
        if (value.GetType() != typeof(T))
        {
            throw new InvalidOperationException(
                $"A {value.GetType().Name} sits where record '{TypeName}' ({typeof(T).Name}) belongs; a record is stored as exactly its declared type.");
        }
        writer.EnterRecord(TypeName);
        writer.WriteName(typeNameUtf8);
        writer.WriteCount(members.Length);
        foreach (var member in members)
        {
            member.Write(writer, value);
        }
        writer.LeaveRecord();
    }

    public override T? Read(ref RecordReader reader)
    {
        // A null name stands for a null record and has no body, so EnterRecord and LeaveRecord are
        // both skipped.
        if (!reader.TryReadOptionalName("a record type name", out var foundName))
        {
            return null;
        }
        if (!foundName.SequenceEqual(typeNameUtf8))
        {
            throw NotThisType(foundName);
        }
        reader.EnterRecord();
        // The constructor runs before any field is read, so a field absent from the bytes keeps
        // the value it set.
        var record = new T();
        // This count comes from the bytes and may differ from the number of members when the type
        // has gained or lost fields.
        var fieldCount = reader.ReadCount("a field count");
        var next = 0;
        // Null unless exact fields are required, so it also serves as the flag for that mode
        // below.
        var seen = exactFields ? new bool[members.Length] : null;
        for (var i = 0; i < fieldCount; i++)
        {
            var name = reader.ReadName("a field name");
            var shape = reader.ReadShape();
            var index = Find(name, next);
            if (index < 0)
            {
                if (seen is not null)
                {
                    throw new RecordFormatException($"'{RecordReader.Decode(name)}' is not a field of '{TypeName}'");
                }
                // The value must be consumed in full or the next name would be read from the
                // middle of it. The search position stays put, so the next known field is still
                // tried first.
                RecordSkipper.SkipField(ref reader, name, shape);
                continue;
            }
            // Without exact fields a repeated field is read again and its last value stays.
            if (seen is not null)
            {
                if (seen[index])
                {
                    throw new RecordFormatException($"the field '{members[index].Name}' of '{TypeName}' comes twice");
                }
                seen[index] = true;
            }
            members[index].Read(ref reader, shape, record);
            next = index + 1;
        }
        // IndexOf gives -1 when every member was seen; otherwise the first missing one is named.
        if (seen is not null && Array.IndexOf(seen, false) is var missing and >= 0)
        {
            throw new RecordFormatException($"the '{TypeName}' record lacks its field '{members[missing].Name}'");
        }
        reader.LeaveRecord();
        return record;
    }

    private RecordFormatException NotThisType(ReadOnlySpan<byte> foundName)
    {
        var found = RecordReader.Decode(foundName);
        return isRegistered(found)
            ? new RecordFormatException($"expected record '{TypeName}', found record '{found}'")
            : new RecordFormatException($"expected record '{TypeName}', found unregistered type '{found}'");
    }

    // Fields usually come back in the order they were written, so the search starts after the last hit.
    private int Find(ReadOnlySpan<byte> name, int start)
    {
        // With three members and a start of 2 it tries 2, 0, 1. The start may equal the member
        // count after the last field, and the remainder wraps it to 0. With no members the loop
        // does not run, so nothing is divided by zero.
        for (var step = 0; step < members.Length; step++)
        {
            var index = (start + step) % members.Length;
            if (name.SequenceEqual(members[index].NameUtf8))
            {
                return index;
            }
        }
        return -1;
    }
}

/// <summary>Steps over the value of a field the record type does not have, using only the shape in the bytes.</summary>
internal static class RecordSkipper
{
    public static void SkipField(ref RecordReader reader, ReadOnlySpan<byte> name, ReadOnlySpan<byte> shape)
    {
        try
        {
            SkipValue(ref reader, shape);
        }
        catch (RecordFormatException problem)
        {
            throw problem.Within($".{RecordReader.Decode(name)} (a field this type does not have)");
        }
    }

    /// <summary>
    /// Must consume just as many bytes as the matching codec wrote. The first shape byte tells the
    /// kind; for a list, the rest is the shape of its elements.
    /// </summary>
    private static void SkipValue(ref RecordReader reader, ReadOnlySpan<byte> shape)
    {
        switch (shape[0])
        {
            case RecordShape.Int32 or RecordShape.Single:
                reader.Take(4, "a skipped value");
                break;
            case RecordShape.Int64 or RecordShape.Double:
                reader.Take(8, "a skipped value");
                break;
            case RecordShape.Bool or RecordShape.Byte:
                reader.Take(1, "a skipped value");
                break;
            case RecordShape.String:
                reader.ReadString();
                break;
            case RecordShape.Record:
                SkipRecord(ref reader);
                break;
            default:
                // A null list has no elements to step over. A list of lists of int comes here
                // twice, dropping one shape byte each time, before the Int32 case takes 4 bytes
                // per number.
                var count = reader.ReadNullableLength("a list length") ?? 0;
                for (var i = 0; i < count; i++)
                {
                    SkipValue(ref reader, shape[1..]);
                }
                break;
        }
    }

    /// <summary>
    /// Ignores the type name, so a record of a type that is not registered can be skipped too. It
    /// enters and leaves the record just as RecordCodec does when reading.
    /// </summary>
    private static void SkipRecord(ref RecordReader reader)
    {
        if (!reader.TryReadOptionalName("a record type name", out _))
        {
            return;
        }
        reader.EnterRecord();
        var fieldCount = reader.ReadCount("a field count");
        for (var i = 0; i < fieldCount; i++)
        {
            reader.ReadName("a field name");
            // The argument is evaluated first, so the shape is consumed before the value it
            // describes.
            SkipValue(ref reader, reader.ReadShape());
        }
        reader.LeaveRecord();
    }
}
