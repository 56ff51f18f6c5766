namespace Keb.Platform.Storage;

/// <summary>Reads and writes one kind of field value; <see cref="Shape"/> is what the bytes say it is.</summary>
internal abstract class ValueCodec<T>
{
    protected ValueCodec(byte[] shape)
    {
        Shape = shape;
    }

    public byte[] Shape { get; }

    public abstract void Write(RecordWriter writer, T value);

    public abstract T Read(ref RecordReader reader);
}

internal delegate T ReadValue<T>(ref RecordReader reader);

/// <summary>The fixed-layout values (numbers, bools, strings), each a tag and a pair of one-liners.</summary>
internal sealed class PrimitiveCodec<T> : ValueCodec<T>
{
    private readonly Action<RecordWriter, T> write;
    private readonly ReadValue<T> read;

    public PrimitiveCodec(byte tag, Action<RecordWriter, T> write, ReadValue<T> read)
        : base([tag])
    {
        this.write = write;
        this.read = read;
    }

    public override void Write(RecordWriter writer, T value) => write(writer, value);

    public override T Read(ref RecordReader reader) => read(ref reader);
}

/// <summary>An enum is stored as its underlying number and nothing else, so it reads like that number.</summary>
internal sealed class EnumCodec<TEnum, TNumber> : ValueCodec<TEnum>
    where TEnum : struct, Enum
    where TNumber : struct
{
    private readonly ValueCodec<TNumber> number;

    public EnumCodec(ValueCodec<TNumber> number)
        : base(number.Shape)
    {
        this.number = number;
    }

    public override void Write(RecordWriter writer, TEnum value) =>
        number.Write(writer, System.Runtime.CompilerServices.Unsafe.As<TEnum, TNumber>(ref value));

    public override TEnum Read(ref RecordReader reader)
    {
        var value = number.Read(ref reader);
        return System.Runtime.CompilerServices.Unsafe.As<TNumber, TEnum>(ref value);
    }
}
