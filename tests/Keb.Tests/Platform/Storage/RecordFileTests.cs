using Keb.Platform.Storage;

namespace Keb.Tests.Platform.Storage;

public sealed class RecordFileTests
{
    private readonly RecordSerializer serializer = Records.NewSerializer();

    [Fact]
    public void A_saved_record_loads_back()
    {
        using var temp = new TempFolder();
        var path = temp.PathOf("save.rec");
        var original = Records.Busy();

        RecordFile.Save(serializer, path, original);
        var result = RecordFile.Load<Everything>(serializer, path);

        Assert.Equal(RecordLoadStatus.Loaded, result.Status);
        Assert.True(result.IsLoaded);
        Assert.Equivalent(original, result.Record, strict: true);
        Assert.Equal(["save.rec"], temp.FileNames());
    }

    [Fact]
    public void A_missing_file_is_reported_as_missing()
    {
        using var temp = new TempFolder();
        var path = temp.PathOf("save.rec");

        var result = RecordFile.Load<Everything>(serializer, path);

        Assert.Equal(RecordLoadStatus.Missing, result.Status);
        Assert.Null(result.Record);
        Assert.Empty(LogLines.About(path));
    }

    public static TheoryData<string, byte[]> DamagedContents() => new()
    {
        { "empty", [] },
        { "text", "level=3"u8.ToArray() },
        { "cut short", Records.NewSerializer().Serialize(Records.Busy())[..40] },
        { "another record", Records.NewSerializer().Serialize(new Leaf()) },
    };

    [Theory]
    [MemberData(nameof(DamagedContents))]
    public void A_damaged_file_is_set_aside_and_reported(string what, byte[] contents)
    {
        using var temp = new TempFolder();
        var path = temp.PathOf("save.rec");
        File.WriteAllBytes(path, contents);

        var result = RecordFile.Load<Everything>(serializer, path);

        Assert.Equal(RecordLoadStatus.Damaged, result.Status);
        Assert.Null(result.Record);
        Assert.False(File.Exists(path), what);
        Assert.Equal(contents, File.ReadAllBytes(result.SetAsidePath!));
        Assert.Single(LogLines.About(path));
    }

    [Fact]
    public void Loading_a_type_nobody_registered_is_a_program_error_and_leaves_the_file_alone()
    {
        using var temp = new TempFolder();
        var path = temp.PathOf("save.rec");
        RecordFile.Save(serializer, path, new Leaf());

        Assert.Throws<InvalidOperationException>(() => RecordFile.Load<RecordSerializerTests.Base>(serializer, path));

        Assert.Equal(["save.rec"], temp.FileNames());
    }
}
