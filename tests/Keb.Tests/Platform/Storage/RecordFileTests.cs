/*
 * Tests RecordFile, which saves a record through a RecordSerializer with a backup beside it and
 * loads it back with a status: Loaded, Missing, Damaged or Restored. Loading tries the main file,
 * sets it aside if it cannot be read or the caller's check refuses it, and then turns to the
 * backup. Tests that write the path directly do so to have no backup, or to spoil the main file
 * while the backup stays good.
 */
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
        Assert.Equal(["save.rec", "save.rec.backup"], temp.FileNames());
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

    /// <summary>
    /// The last entry is sound as bytes but holds a Leaf where Everything is asked for; a record of
    /// the wrong type counts as damage too.
    /// </summary>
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

        // The missing registration must surface as an exception: were it treated as damage, a
        // mistake in the program would move a good save out of the way.
        Assert.Throws<InvalidOperationException>(() => RecordFile.Load<RecordSerializerTests.Base>(serializer, path));

        Assert.Equal(["save.rec", "save.rec.backup"], temp.FileNames());
    }

    [Fact]
    public void Each_save_keeps_a_copy_of_itself_and_loading_a_damaged_file_falls_back_to_it_losing_nothing()
    {
        using var temp = new TempFolder();
        var path = temp.PathOf("save.rec");
        RecordFile.Save(serializer, path, new Leaf { Value = 1 });
        RecordFile.Save(serializer, path, new Leaf { Value = 2 });
        Assert.Equal(["save.rec", "save.rec.backup"], temp.FileNames());
        File.WriteAllBytes(path, [9, 9, 9]);

        var result = RecordFile.Load<Leaf>(serializer, path);

        Assert.Equal(RecordLoadStatus.Restored, result.Status);
        Assert.True(result.IsLoaded);
        // The backup holds the latest save, not the one before it, so the value is 2 rather than
        // 1.
        Assert.Equal(2, result.Record!.Value);
        Assert.Equal([9, 9, 9], File.ReadAllBytes(result.SetAsidePath!));
    }

    [Fact]
    public void A_damaged_file_never_becomes_the_backup()
    {
        using var temp = new TempFolder();
        var path = temp.PathOf("save.rec");
        RecordFile.Save(serializer, path, new Leaf { Value = 1 });
        RecordFile.Save(serializer, path, new Leaf { Value = 2 });
        File.WriteAllBytes(path, [9, 9, 9]);

        // Saving over a damaged file must take the backup from the new record; copying the file
        // already on disk would put 9, 9, 9 in the backup.
        RecordFile.Save(serializer, path, new Leaf { Value = 3 });

        Assert.Equal(3, serializer.Deserialize<Leaf>(File.ReadAllBytes(AtomicFile.BackupOf(path))).Value);
        Assert.Equal(3, RecordFile.Load<Leaf>(serializer, path).Record!.Value);
    }

    [Fact]
    public void A_record_its_check_refuses_is_set_aside_like_damage()
    {
        using var temp = new TempFolder();
        var path = temp.PathOf("save.rec");
        RecordFile.Save(serializer, path, new Leaf { Value = -5 });

        // Save put the same -5 in the backup, so the check refuses that copy as well and the
        // result is Damaged, not Restored.
        var result = RecordFile.Load<Leaf>(serializer, path, leaf => leaf.Value < 0 ? "a negative value" : null);

        Assert.Equal(RecordLoadStatus.Damaged, result.Status);
        Assert.Equal("a negative value", result.Problem);
        // Matches the main file only; a backup set aside has a name starting with
        // save.rec.backup.damaged-, which this pattern leaves out.
        Assert.Single(Directory.GetFiles(temp.Root, "save.rec.damaged-*"));
    }

    [Fact]
    public void A_damaged_backup_is_set_aside_as_well()
    {
        using var temp = new TempFolder();
        var path = temp.PathOf("save.rec");
        File.WriteAllBytes(path, [1]);
        File.WriteAllBytes(AtomicFile.BackupOf(path), [2]);

        var result = RecordFile.Load<Leaf>(serializer, path);

        Assert.Equal(RecordLoadStatus.Damaged, result.Status);
        // The wider pattern counts both the main file and the backup.
        Assert.Equal(2, Directory.GetFiles(temp.Root, "*.damaged-*").Length);
    }
}
