/*
 * Supplies the record types and ready-made values that the serializer tests write, damage and read
 * back. Everything holds Leaf directly, in arrays and in lists, so a serializer has to know both
 * types, and Records.NewSerializer registers the two together. Records.Busy builds a record whose
 * settable members all differ from their constructor values, so a member lost on the way shows up
 * as its default.
 */
using Keb.Platform.Storage;

namespace Keb.Tests.Platform.Storage;

public enum Mood
{
    Calm,
    Angry = 7,
    Sulking = -3,
}

/// <summary>
/// High is 200, above the signed byte limit of 127, so a sign mistake in reading would change it.
/// </summary>
public enum Tiny : byte
{
    Low,
    High = 200,
}

public enum Wide : long
{
    Near,
    Far = long.MaxValue,
}

public sealed class Leaf
{
    public string? Name = "unnamed";
    public int Value;
    public Leaf? Next;
}

/// <summary>One field of every supported kind, with non-default constructor values so nulls visibly survive.</summary>
public sealed class Everything
{
    public int Int = 1;
    public long Long = 2;
    public float Float = 3;
    public double Double = 4;
    public bool Bool = true;
    public byte Byte = 5;
    public string? Text = "preset";
    public Mood Mood = Mood.Angry;
    public Tiny Tiny = Tiny.High;
    public Wide Wide = Wide.Far;
    public int[]? Ints = [1];
    public List<string?>? Names = ["preset"];
    public Leaf? Child = new();
    public Leaf?[]? Children = [];
    public List<Leaf?>? ChildList = [];
    public int[][]? Grid = [];
    public List<int[]?>? Rows = [];
    public byte[]? Blob = [];
    /// <summary>
    /// Each instance gets 9 from the initializer, so an equal copy does not show whether this field
    /// was stored.
    /// </summary>
    public readonly int Fixed = 9;

    public int Property { get; set; } = 6;

    public int Computed => Int * 2;
}

internal static class Records
{
    public static RecordSerializer NewSerializer()
    {
        var serializer = new RecordSerializer();
        serializer.Register<Everything>("Everything");
        serializer.Register<Leaf>("Leaf");
        return serializer;
    }

    public static Everything Busy() => new()
    {
        Int = -123456,
        Long = long.MinValue,
        Float = 1.5e-7f,
        Double = Math.PI,
        Bool = false,
        Byte = 255,
        Text = "zombies ate my 🧠",
        Mood = Mood.Sulking,
        Tiny = Tiny.Low,
        Wide = Wide.Near,
        Ints = [3, -4, int.MaxValue],
        Names = ["one", null, ""],
        Child = new Leaf { Name = "root", Value = 1, Next = new Leaf { Name = null, Value = 2 } },
        Children = [new Leaf { Value = 3 }, null, new Leaf { Name = "last" }],
        ChildList = [null, new Leaf { Value = 4, Next = new Leaf() }],
        Grid = [[1, 2], [], [3]],
        Rows = [[5], null],
        Blob = [0, 1, 254],
        Property = 77,
    };
}
