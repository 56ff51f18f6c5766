/*
 * Exercises AtomicFile on real files in a TempFolder made anew in each test: replacing a file
 * whole, setting damaged files aside, and clearing out temporary files that interrupted saves
 * left. Several tests compare the folder's complete listing as well as file contents, since a
 * stray temporary is as much a failure as lost bytes. The name Write gives its temporary file must
 * fit the pattern RemoveLeftovers looks for, and one test runs both to hold them together.
 */
using System.Text;
using Keb.Platform.Storage;

namespace Keb.Tests.Platform.Storage;

public sealed class AtomicFileTests
{
    [Fact]
    public void Write_replaces_the_file_and_leaves_no_temporary_behind()
    {
        using var temp = new TempFolder();
        var path = temp.PathOf("save.bin");
        File.WriteAllText(path, "old contents that are longer than the new ones");

        AtomicFile.WriteAllBytes(path, "new"u8.ToArray());

        Assert.Equal("new", File.ReadAllText(path));
        Assert.Equal(["save.bin"], temp.FileNames());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_writer_that_fails_halfway_leaves_the_old_file_whole(bool targetExists)
    {
        // Stands in for the game being killed in the middle of a save.
        using var temp = new TempFolder();
        var path = temp.PathOf("save.bin");
        var old = Encoding.UTF8.GetBytes(new string('x', 10_000));
        if (targetExists)
        {
            File.WriteAllBytes(path, old);
        }
        // Created outside the lambda so that Assert.Same can show the writer's own exception comes
        // out, neither wrapped nor replaced.
        var crash = new IOException("disk pulled");

        var thrown = Assert.Throws<IOException>(() => AtomicFile.Write(path, stream =>
        {
            stream.Write(new byte[5000]);
            stream.Flush();
            throw crash;
        }));

        Assert.Same(crash, thrown);
        Assert.Equal(targetExists ? ["save.bin"] : [], temp.FileNames());
        if (targetExists)
        {
            Assert.Equal(old, File.ReadAllBytes(path));
        }
    }

    [Fact]
    public void SetAside_keeps_the_bytes_under_a_dated_name_and_logs_one_line()
    {
        using var temp = new TempFolder();
        var path = temp.PathOf("store.txt");
        var moment = new DateTime(2025, 1, 2, 3, 4, 5);
        File.WriteAllText(path, "first");
        var first = AtomicFile.SetAside(path, "bad header\nsecond line", moment);
        File.WriteAllText(path, "second");
        // Same path and same moment as before, so the dated name is taken and this one gets -2 at
        // its end.
        var second = AtomicFile.SetAside(path, "again", moment);

        Assert.Equal(path + ".damaged-20250102-030405", first);
        Assert.Equal(path + ".damaged-20250102-030405-2", second);
        Assert.Equal("first", File.ReadAllText(first));
        Assert.Equal("second", File.ReadAllText(second));
        Assert.False(File.Exists(path));
        // The closing quote matters: the second name starts with the whole first name, so without
        // it the line about the second would match too.
        var line = Assert.Single(LogLines.About($"'{first}'"));
        Assert.StartsWith("warning:", line);
        Assert.Contains(path, line);
        Assert.Contains("bad header second line", line);
    }

    [Fact]
    public void Leftover_temporary_files_of_interrupted_saves_are_removed_and_nothing_else()
    {
        using var temp = new TempFolder();
        var now = new DateTime(2026, 12, 31, 12, 0, 0, DateTimeKind.Utc);
        void Make(string name, TimeSpan age)
        {
            File.WriteAllText(temp.PathOf(name), "x");
            File.SetLastWriteTimeUtc(temp.PathOf(name), now - age);
        }
        Make("KEB.data.ab12cd34.x9z.tmp", TimeSpan.FromHours(3));
        // Exactly at the limit counts as old enough, so this one goes.
        Make("settings.kv.0a1b2c3d.e4f.tmp", AtomicFile.LeftoverAge);
        Make("settings.kv.aaaaaaaa.bbb.tmp", TimeSpan.FromSeconds(10));
        // Old enough, but the name lacks the two parts between file name and .tmp, so it stays.
        Make("notes.tmp", TimeSpan.FromHours(3));
        Make("KEB.data", TimeSpan.FromHours(3));
        Directory.CreateDirectory(temp.PathOf("folder.ab12cd34.x9z.tmp"));

        var removed = AtomicFile.RemoveLeftovers(temp.Root, now);

        Assert.Equal(2, removed);
        Assert.Equal(["KEB.data", "folder.ab12cd34.x9z.tmp", "notes.tmp", "settings.kv.aaaaaaaa.bbb.tmp"], temp.FileNames());
    }

    [Fact]
    public void A_temporary_file_left_by_a_killed_save_is_named_so_the_next_start_removes_it()
    {
        using var temp = new TempFolder();
        var path = temp.PathOf("save.bin");
        string? left = null;
        // The third argument runs once the temporary file is there and before it takes the
        // target's place; throwing from it stops the save in between.
        Assert.Throws<InvalidOperationException>(() => AtomicFile.Write(path, stream => stream.Write([1]), temporary =>
        {
            left = Directory.GetFiles(temp.Root, "*.tmp").Single();
            // A save killed here leaves the temporary file; stand for it by keeping a copy.
            File.Copy(left, left + ".kept");
            throw new InvalidOperationException("killed");
        }));
        // Write deletes its temporary when the callback throws, so the copy can take back the
        // exact name Write chose; File.Move would fail if that name were still in use.
        File.Move(left + ".kept", left!);

        // Moves the clock forward by the age limit, because the file was written only just now.
        Assert.Equal(1, AtomicFile.RemoveLeftovers(temp.Root, DateTime.UtcNow + AtomicFile.LeftoverAge));
        Assert.Empty(temp.FileNames());
    }

    [Fact]
    public void A_damaged_folder_in_the_place_of_a_file_is_set_aside_whole()
    {
        using var temp = new TempFolder();
        var path = temp.PathOf("save.bin");
        Directory.CreateDirectory(Path.Combine(path, "inner"));

        var aside = AtomicFile.SetAside(path, "it is a folder");

        Assert.False(Directory.Exists(path));
        Assert.True(Directory.Exists(Path.Combine(aside, "inner")));
    }
}
