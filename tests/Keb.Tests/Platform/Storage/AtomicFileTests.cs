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
        var second = AtomicFile.SetAside(path, "again", moment);

        Assert.Equal(path + ".damaged-20250102-030405", first);
        Assert.Equal(path + ".damaged-20250102-030405-2", second);
        Assert.Equal("first", File.ReadAllText(first));
        Assert.Equal("second", File.ReadAllText(second));
        Assert.False(File.Exists(path));
        var line = Assert.Single(LogLines.About($"'{first}'"));
        Assert.StartsWith("warning:", line);
        Assert.Contains(path, line);
        Assert.Contains("bad header second line", line);
    }
}
