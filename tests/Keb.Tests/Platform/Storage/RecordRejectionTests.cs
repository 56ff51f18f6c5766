/*
 * Checks that reading malformed record bytes ends in a RecordFormatException whose message names
 * the problem. The nested Bytes builder writes records by hand: marker and version, type name,
 * field count, then for each field its name, type tags and value. Rejections pairs such data with
 * a fragment of the expected message. The other tests start from a real serialized record and cut
 * or alter it, or feed in random bytes. All of them read through one serializer that knows
 * Everything and Leaf.
 */
using System.Text;
using Keb.Platform.Storage;

namespace Keb.Tests.Platform.Storage;

public sealed class RecordRejectionTests
{
    /// <summary>
    /// The tag that opens a list or array; the element's own tag follows, so a list of list of int
    /// is 9, 9, 1.
    /// </summary>
    private const byte Seq = 9;

    private readonly RecordSerializer serializer = Records.NewSerializer();

    /// <summary>
    /// Each row holds a label for the failure text, the bytes to read as Everything, and a fragment
    /// the message has to contain.
    /// </summary>
    public static TheoryData<string, byte[], string> Rejections()
    {
        var valid = Records.NewSerializer().Serialize(Records.Busy());
        var leaf = Records.NewSerializer().Serialize(new Leaf());
        // In the row for a count past 32 bits, FF FF FF FF 0F carries four groups of seven set
        // bits and four more, which makes 4294967295, above int.MaxValue. In the UTF-8 row, C3
        // opens a two-byte character but 28 cannot continue it. In the deep row, element 0 is null
        // and element 1 is a Leaf whose Value is tagged 4, a double, which gives the path
        // Children[1].Value.
        return new()
        {
            { "empty", [], "record marker" },
            { "bad marker", [.. "KEBX"u8, 1], "record marker" },
            { "future version", [.. "KEBR"u8, 2], "version 2" },
            { "unregistered type", Bytes.Record("Stranger", 0).ToArray(), "found unregistered type 'Stranger'" },
            { "another registered type", leaf, "expected record 'Everything', found record 'Leaf'" },
            { "null instead of a record", Bytes.Start().Null().ToArray(), "only a null" },
            { "wrong tag", Bytes.Record("Everything", 1).Name("Int").Raw(7).Name("x").ToArray(), "expected int, found string (at Everything.Int)" },
            { "wrong element tag", Bytes.Record("Everything", 1).Name("Grid").Raw(Seq, 1).Length(0).ToArray(), "expected list of list of int, found list of int" },
            {
                "wrong tag deep inside",
                Bytes.Record("Everything", 1).Name("Children").Raw(Seq, 8).Length(2).Null()
                    .Name("Leaf").Count(1).Name("Value").Raw(4).Raw(new byte[8]).ToArray(),
                "expected int, found double (at Everything.Children[1].Value)"
            },
            { "unknown tag", Bytes.Record("Everything", 1).Name("Int").Raw(99).ToArray(), "unknown type tag 99" },
            { "tag missing", Bytes.Record("Everything", 1).Name("Int").ToArray(), "the data ends" },
            { "string longer than the data", Bytes.Record("Everything", 1).Name("Text").Raw(7).Length(1_000_000).Raw("abc"u8).ToArray(), "claims 1000000" },
            { "array longer than the data", Bytes.Record("Everything", 1).Name("Ints").Raw(Seq, 1).Length(int.MaxValue - 1).ToArray(), "claims" },
            { "count past 32 bits", Bytes.Start().Name("Everything").Raw(0xFF, 0xFF, 0xFF, 0xFF, 0x0F).ToArray(), "larger than any count" },
            { "bool that is neither", Bytes.Record("Everything", 1).Name("Bool").Raw(5, 2).ToArray(), "a bool holds 2" },
            { "string not UTF-8", Bytes.Record("Everything", 1).Name("Text").Raw(7).Length(2).Raw(0xC3, 0x28).ToArray(), "not valid UTF-8" },
            { "bytes after the record", [.. valid, 0], "1 bytes follow" },
            { "lists nested absurdly", Bytes.Record("Everything", 1).Name("Grid").Raw(Enumerable.Repeat(Seq, 40).ToArray()).ToArray(), "nested more than" },
            { "records nested absurdly", Bytes.LeafChain(Bytes.Record("Everything", 1).Name("Child").Raw(8), 100).ToArray(), "nested more than" },
            { "unknown field nested absurdly", Bytes.LeafChain(Bytes.Record("Everything", 1).Name("Ghost").Raw(8), 100).ToArray(), "nested more than" },
            {
                "unknown field cut short",
                Bytes.Record("Everything", 1).Name("Ghost").Raw(1).Raw(0, 0).ToArray(),
                "(at Everything.Ghost (a field this type does not have))"
            },
        };
    }

    [Theory]
    [MemberData(nameof(Rejections))]
    public void Bad_bytes_are_refused_with_a_message_that_says_what_and_where(string what, byte[] data, string expected)
    {
        var failure = Assert.Throws<RecordFormatException>(() => serializer.Deserialize<Everything>(data));

        Assert.True(failure.Message.Contains(expected, StringComparison.Ordinal), $"{what}: {failure.Message}");
    }

    /// <summary>
    /// The loop stops one short of the full length, because the whole array is a valid record. Cut
    /// 0 tries empty input.
    /// </summary>
    [Fact]
    public void Every_truncation_is_refused()
    {
        var bytes = serializer.Serialize(Records.Busy());

        for (var cut = 0; cut < bytes.Length; cut++)
        {
            var prefix = bytes[..cut];
            Assert.Throws<RecordFormatException>(() => serializer.Deserialize<Everything>(prefix));
        }
    }

    /// <summary>
    /// Some flips still leave a readable record, for instance one inside the value of an int, so
    /// success is accepted here as well as a format error.
    /// </summary>
    [Fact]
    public void Corrupted_bytes_either_read_or_give_a_format_error_and_nothing_else()
    {
        var bytes = serializer.Serialize(Records.Busy());

        // The masks flip the lowest bit, the highest bit, which in a count says whether another
        // byte follows, and all eight bits.
        foreach (var flip in new byte[] { 0x01, 0x80, 0xFF })
        {
            for (var at = 0; at < bytes.Length; at++)
            {
                // A fresh clone keeps the damage to one byte per attempt.
                var damaged = (byte[])bytes.Clone();
                damaged[at] ^= flip;
                AssertFormatErrorOrNothing(damaged);
            }
        }
    }

    [Fact]
    public void Random_garbage_gives_a_format_error_and_nothing_else()
    {
        // The fixed seed makes each run try the same 2000 inputs, so a failure can be repeated.
        var random = new Random(20250101);
        var header = Bytes.Start().Name("Everything").ToArray();

        for (var attempt = 0; attempt < 2000; attempt++)
        {
            var noise = new byte[random.Next(0, 64)];
            random.NextBytes(noise);
            // Pure noise tends to fail at the marker. Odd attempts therefore put a valid marker,
            // version and type name in front, so that the noise reaches the code that reads
            // fields.
            byte[] data = attempt % 2 == 0 ? noise : [.. header, .. noise];
            var failure = Record.Exception(() => serializer.Deserialize<Everything>(data));
            // IsType fails on null too, so every attempt has to be refused.
            Assert.IsType<RecordFormatException>(failure);
        }
    }

    private void AssertFormatErrorOrNothing(byte[] data)
    {
        var failure = Record.Exception(() => serializer.Deserialize<Everything>(data));
        Assert.True(failure is null or RecordFormatException, failure?.ToString());
    }

    /// <summary>Hand-made record bytes, for data the serializer itself would never write.</summary>
    private sealed class Bytes
    {
        private readonly List<byte> bytes = [];

        /// <summary>
        /// The marker and version 1, which open each well-formed record.
        /// </summary>
        public static Bytes Start() => new Bytes().Raw("KEBR"u8).Raw(1);

        public static Bytes Record(string typeName, int fieldCount) => Start().Name(typeName).Count(fieldCount);

        /// <summary>A Leaf whose Next is a Leaf whose Next is... <paramref name="depth"/> deep.</summary>
        public static Bytes LeafChain(Bytes before, int depth)
        {
            for (var i = 0; i < depth; i++)
            {
                before.Name("Leaf").Count(1).Name("Next").Raw(8);
            }
            return before.Null();
        }

        public Bytes Raw(params byte[] values)
        {
            bytes.AddRange(values);
            return this;
        }

        public Bytes Raw(ReadOnlySpan<byte> values)
        {
            bytes.AddRange(values);
            return this;
        }

        /// <summary>
        /// Writes seven bits at a time, lowest first, with the top bit set on each byte but the
        /// last. 300 becomes AC 02: the low seven bits are 2C, plus 80, and the remaining 300
        /// &gt;&gt; 7 is 2.
        /// </summary>
        public Bytes Count(int value)
        {
            var rest = (uint)value;
            for (; rest >= 0x80; rest >>= 7)
            {
                bytes.Add((byte)(rest | 0x80));
            }
            bytes.Add((byte)rest);
            return this;
        }

        /// <summary>
        /// Lengths are stored one higher to leave 0 free for null, so an empty string or list is
        /// written as 1.
        /// </summary>
        public Bytes Length(int length) => Count(length + 1);

        public Bytes Null() => Count(0);

        public Bytes Name(string name)
        {
            // The length counts UTF-8 bytes, not characters. "Leaf" becomes 05 followed by its
            // four letters.
            var utf8 = Encoding.UTF8.GetBytes(name);
            return Length(utf8.Length).Raw(utf8);
        }

        public byte[] ToArray() => [.. bytes];
    }
}
