/*
 * Exercises RecordSerializer on well-formed use and on programmer mistakes. Records must come back
 * equal from arrays and streams, and bytes written by one class must read into another registered
 * under the same name, with fields matched by name. A serializer made with exactFields refuses
 * missing, unknown and repeated fields that the tolerant one accepts. Unstorable field types, bad
 * registrations and self-referring records must raise ordinary exceptions. The small nested
 * classes exist to give each of these cases its shape.
 */
using Keb.Platform.Storage;

namespace Keb.Tests.Platform.Storage;

public sealed class RecordSerializerTests
{
    /// <summary>
    /// The theory passes only the key, and the test calls the factory for a new record. (Mood)99 is
    /// not a declared member and still has to survive, and nulls must replace the constructor
    /// values instead of leaving them in place.
    /// </summary>
    private static readonly Dictionary<string, Func<Everything>> roundTripCases = new()
    {
        ["constructor defaults"] = () => new Everything(),
        ["busy"] = Records.Busy,
        ["nulls and edge values"] = () => new Everything
        {
            Int = int.MinValue,
            Long = long.MaxValue,
            Float = float.NaN,
            Double = double.NegativeInfinity,
            Byte = 0,
            Text = null,
            Mood = (Mood)99,
            Ints = null,
            Names = null,
            Child = null,
            Children = null,
            ChildList = null,
            Grid = null,
            Rows = null,
            Blob = null,
        },
        ["empty strings and collections"] = () => new Everything
        {
            Text = "",
            Ints = [],
            Names = [],
            Child = new Leaf { Name = "" },
            Grid = [[]],
            Rows = [[]],
        },
    };

    public static TheoryData<string> RoundTrips() => [.. roundTripCases.Keys];

    [Theory]
    [MemberData(nameof(RoundTrips))]
    public void Every_supported_field_kind_round_trips(string name)
    {
        var serializer = Records.NewSerializer();
        var original = roundTripCases[name]();

        var bytes = serializer.Serialize(original);
        var copy = serializer.Deserialize<Everything>(bytes);

        // Strict comparison also fails on members that only the copy has.
        Assert.Equivalent(original, copy, strict: true);
        // Writing the copy again must reproduce the same bytes, which ties the check to the stored
        // form as well as to the object.
        Assert.Equal(bytes, serializer.Serialize(copy));
        using var stream = new MemoryStream();
        serializer.Serialize(stream, original);
        // Writing leaves the position at the end, so without this the reader would find no data.
        stream.Position = 0;
        Assert.Equivalent(original, serializer.Deserialize<Everything>(stream), strict: true);
    }

    [Fact]
    public void Bytes_name_the_type_and_the_fields()
    {
        var bytes = Records.NewSerializer().Serialize(new Leaf());

        // Bytes that are not valid UTF-8 decode to replacement characters, while the ASCII names
        // stay searchable. Next is found although its value is null, so null fields are written
        // too.
        var text = System.Text.Encoding.UTF8.GetString(bytes);
        Assert.StartsWith("KEBR", text);
        Assert.Contains("Leaf", text);
        Assert.Contains("Name", text);
        Assert.Contains("Next", text);
    }

    /// <summary>
    /// The older shape of "Save". SaveV2 is registered under the same name but reorders Level and
    /// Player, drops Extra and Junk, adds Added, and turns Scores from a list into an array.
    /// </summary>
    public sealed class SaveV1
    {
        public int Level;
        public string? Player;
        public Leaf? Extra;
        public int[]?[]? Junk;
        public List<int>? Scores;
    }

    public sealed class SaveV2
    {
        public int Added = 42;
        public string? Player;
        public int Level;
        public int[]? Scores;
    }

    [Fact]
    public void Old_bytes_read_into_a_newer_type_skip_dropped_fields_and_keep_defaults_for_new_ones()
    {
        var old = new RecordSerializer();
        old.Register<SaveV1>("Save");
        old.Register<Leaf>("Leaf");
        var bytes = old.Serialize(new SaveV1
        {
            Level = 12,
            Player = "Ann",
            Extra = new Leaf { Next = new Leaf { Name = "deep" } },
            Junk = [[1], null, []],
            Scores = [4, 5],
        });
        // Leaf is not registered here, so the nested Extra value has to be skipped using only what
        // the bytes say about it.
        var current = new RecordSerializer();
        current.Register<SaveV2>("Save");

        var save = current.Deserialize<SaveV2>(bytes);

        Assert.Equal(12, save.Level);
        Assert.Equal("Ann", save.Player);
        // The old bytes have no Added, so the 42 from the constructor stays.
        Assert.Equal(42, save.Added);
        Assert.Equal([4, 5], save.Scores!);
    }

    public sealed class Pair
    {
        public int Left;
        public int Right;
    }

    public sealed class LeftOnly
    {
        public int Left;
    }

    public sealed class RightThenLeft
    {
        public int Right;
        public int Left;
    }

    /// <summary>
    /// Two names that differ only in case stand in for a repeated field, which C# does not let a
    /// class declare. Rename then turns "left" into "Left" in the bytes.
    /// </summary>
    public sealed class LeftTwice
    {
        public int Left;
        public int left;
    }

    private static RecordSerializer Exact<T>()
        where T : class, new()
    {
        var serializer = new RecordSerializer(exactFields: true);
        serializer.Register<T>("Pair");
        return serializer;
    }

    /// <summary>
    /// Registers whatever type it is given as "Pair", so its bytes claim to be a Pair while holding
    /// the fields of T. The writer is tolerant; the strictness under test belongs to the reader.
    /// </summary>
    private static byte[] WrittenAs<T>(T record)
        where T : class, new()
    {
        var serializer = new RecordSerializer();
        serializer.Register<T>("Pair");
        return serializer.Serialize(record);
    }

    /// <summary>
    /// The first row also lacks Right once it is renamed, yet the message expected is the one about
    /// the unknown 'Wrong'.
    /// </summary>
    public static TheoryData<string, byte[], string> NotExactlyAPair() => new()
    {
        { "a field it does not have", Rename(WrittenAs(new Pair()), "Right", "Wrong"), "'Wrong' is not a field of 'Pair'" },
        { "a field missing", WrittenAs(new LeftOnly { Left = 3 }), "lacks its field 'Right'" },
        { "a field twice", Rename(WrittenAs(new LeftTwice()), "left", "Left"), "'Left' of 'Pair' comes twice" },
    };

    /// <summary>
    /// Overwrites the first match in a copy of the bytes. Both names need the same UTF-8 length,
    /// because the length stored before the name is left as it was; "Right" and "Wrong" both take
    /// five bytes. The search is case-sensitive, so "left" passes over "Left". A name that is not
    /// found gives index -1, and the copy throws.
    /// </summary>
    private static byte[] Rename(byte[] bytes, string from, string to)
    {
        var at = bytes.AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes(from));
        var copy = (byte[])bytes.Clone();
        System.Text.Encoding.UTF8.GetBytes(to).CopyTo(copy, at);
        return copy;
    }

    [Theory]
    [MemberData(nameof(NotExactlyAPair))]
    public void An_exact_serializer_refuses_a_record_that_does_not_hold_exactly_its_fields(string what, byte[] bytes, string message)
    {
        var problem = Assert.Throws<RecordFormatException>(() => Exact<Pair>().Deserialize<Pair>(bytes));

        Assert.True(problem.Message.Contains(message, StringComparison.Ordinal), $"{what}: {problem.Message}");
        // The tolerant reader takes the same bytes.
        Assert.NotNull(WrittenAsTolerant().Deserialize<Pair>(bytes));
    }

    private static RecordSerializer WrittenAsTolerant()
    {
        var serializer = new RecordSerializer();
        serializer.Register<Pair>("Pair");
        return serializer;
    }

    /// <summary>
    /// The fields are declared in the opposite order to Pair. Matching by position would give (2,
    /// 1) in place of (1, 2).
    /// </summary>
    [Fact]
    public void An_exact_serializer_reads_its_own_records_in_any_field_order()
    {
        var pair = Exact<Pair>().Deserialize<Pair>(WrittenAs(new RightThenLeft { Right = 2, Left = 1 }));

        Assert.Equal((1, 2), (pair.Left, pair.Right));
    }

    /// <summary>
    /// A storable class that no test manages to register, used wherever an unknown type is needed.
    /// </summary>
    public sealed class Base
    {
        public int Value;
    }

    public sealed class Holder
    {
        public object? Anything;
    }

    public sealed class HolderOfDictionary
    {
        public Dictionary<string, int>? Map;
    }

    public sealed class HolderOfNullable
    {
        public int? Maybe;
    }

    public sealed class HolderOfGrid
    {
        public int[,]? Grid;
    }

    /// <summary>
    /// The int, byte and long enums of the fixtures can be stored; one based on short cannot.
    /// </summary>
    public enum Short : short
    {
        One = 1,
    }

    public sealed class HolderOfShortEnum
    {
        public Short Value;
    }

    public sealed class HolderOfUnregistered
    {
        public List<Base>? Items;
    }

    /// <summary>
    /// Each key is the path the message must contain. The trailing [] in Items[] points at the
    /// element type, since the list itself is a supported kind.
    /// </summary>
    public static TheoryData<string, Action> UnstorableFields() => new()
    {
        { "Holder.Anything", SerializeFresh<Holder> },
        { "HolderOfDictionary.Map", SerializeFresh<HolderOfDictionary> },
        { "HolderOfNullable.Maybe", SerializeFresh<HolderOfNullable> },
        { "HolderOfGrid.Grid", SerializeFresh<HolderOfGrid> },
        { "HolderOfShortEnum.Value", SerializeFresh<HolderOfShortEnum> },
        { "HolderOfUnregistered.Items[]", SerializeFresh<HolderOfUnregistered> },
    };

    [Theory]
    [MemberData(nameof(UnstorableFields))]
    public void A_field_the_format_cannot_hold_is_named_on_first_use(string field, Action firstUse)
    {
        // The holders are serialized with their default values, mostly null, so the refusal has to
        // come from the declared type of the field and not from its content.
        var failure = Assert.Throws<InvalidOperationException>(firstUse);

        Assert.Contains(field, failure.Message);
    }

    [Fact]
    public void Registration_mistakes_are_refused()
    {
        var serializer = Records.NewSerializer();

        // The three refusals cover a name already taken, a type already registered and an empty
        // name.
        Assert.Throws<ArgumentException>(() => serializer.Register<Base>("Leaf"));
        Assert.Throws<ArgumentException>(() => serializer.Register<Leaf>("Other"));
        Assert.Throws<ArgumentException>(() => serializer.Register<Base>(""));
        // Also shows that the failed attempts above left Base unregistered.
        Assert.Throws<InvalidOperationException>(() => serializer.Serialize(new Base()));
        // The bytes are a valid Leaf, so the complaint is about the requested type, and it is an
        // InvalidOperationException instead of a format error.
        Assert.Throws<InvalidOperationException>(() => serializer.Deserialize<Base>(serializer.Serialize(new Leaf())));
    }

    [Fact]
    public void A_record_that_refers_back_to_itself_fails_clearly_instead_of_overflowing()
    {
        var loop = new Leaf();
        // Following Next never ends here. A real stack overflow would kill the test process, so
        // the serializer has to stop by itself and throw.
        loop.Next = loop;

        var failure = Assert.Throws<InvalidOperationException>(() => Records.NewSerializer().Serialize(loop));

        Assert.Contains("Leaf", failure.Message);
    }

    /// <summary>
    /// Registers only T, under its simple class name, which is what puts "Holder" into
    /// "Holder.Anything". Types that T refers to stay unregistered.
    /// </summary>
    private static void SerializeFresh<T>()
        where T : class, new()
    {
        var serializer = new RecordSerializer();
        serializer.Register<T>(typeof(T).Name);
        serializer.Serialize(new T());
    }
}
