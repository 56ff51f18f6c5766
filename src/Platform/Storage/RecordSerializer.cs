namespace Keb.Platform.Storage;

/// <summary>
/// Saves and loads records (plain classes with a public parameterless constructor) in a small
/// self-describing binary format. It only ever builds types registered with it, so bytes from a file
/// cannot make it create anything else. Public instance fields and public read-write properties are
/// stored by name; fields the type no longer has are skipped, and fields the bytes lack keep their
/// constructor defaults. Register every type before the first save or load.
/// </summary>
public sealed class RecordSerializer
{
    public const byte FormatVersion = 1;

    private readonly RecordCatalog catalog;

    /// <summary>A serialiser that skips fields a type no longer has and leaves fields the bytes lack at their defaults.</summary>
    public RecordSerializer()
        : this(exactFields: false)
    {
    }

    /// <param name="exactFields">
    /// When set, a record must hold exactly the fields of its type, each once: an unknown, missing or repeated
    /// field is damage, so one flipped bit in a field name cannot read as a record with that field left empty.
    /// </param>
    public RecordSerializer(bool exactFields)
    {
        ExactFields = exactFields;
        catalog = new RecordCatalog(exactFields);
    }

    public bool ExactFields { get; }

    private static ReadOnlySpan<byte> Marker => "KEBR"u8;

    /// <summary>Allows <typeparamref name="T"/> in records, under a name that is written into the bytes.</summary>
    public void Register<T>(string typeName)
        where T : class, new() => catalog.Register(typeof(T), typeName);

    public bool IsRegistered(string typeName) => catalog.IsRegistered(typeName);

    public byte[] Serialize<T>(T record)
        where T : class, new()
    {
        using var bytes = new MemoryStream();
        Serialize(bytes, record);
        return bytes.ToArray();
    }

    public void Serialize<T>(Stream destination, T record)
        where T : class, new()
    {
        ArgumentNullException.ThrowIfNull(record);
        var codec = catalog.CodecFor<T>();
        var writer = new RecordWriter(destination);
        writer.WriteBytes(Marker);
        writer.WriteByte(FormatVersion);
        codec.Write(writer, record);
    }

    /// <summary>Reads a <typeparamref name="T"/>; any damage or mismatch is a <see cref="RecordFormatException"/>.</summary>
    public T Deserialize<T>(ReadOnlySpan<byte> data)
        where T : class, new()
    {
        var codec = catalog.CodecFor<T>();
        if (!data.StartsWith(Marker))
        {
            throw new RecordFormatException("this is not record data: it does not start with the record marker");
        }
        var reader = new RecordReader(data);
        reader.Take(Marker.Length, "the record marker");
        var version = reader.Take(1, "the format version")[0];
        if (version != FormatVersion)
        {
            throw new RecordFormatException($"the data is in record format version {version}; this game reads version {FormatVersion}");
        }
        T? record;
        try
        {
            record = codec.Read(ref reader);
        }
        catch (RecordFormatException problem)
        {
            throw problem.FieldPath.Length == 0 ? problem : problem.Within(codec.TypeName);
        }
        if (record is null)
        {
            throw new RecordFormatException($"the data holds no '{codec.TypeName}' record, only a null");
        }
        if (reader.Remaining > 0)
        {
            throw new RecordFormatException($"{reader.Remaining} bytes follow the end of the '{codec.TypeName}' record");
        }
        return record;
    }

    public T Deserialize<T>(Stream source)
        where T : class, new()
    {
        using var bytes = new MemoryStream();
        source.CopyTo(bytes);
        return Deserialize<T>(bytes.GetBuffer().AsSpan(0, (int)bytes.Length));
    }
}
