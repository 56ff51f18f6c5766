/*
 * Checks which paths RegularFile.Read accepts under a limit of 8 bytes. Each case creates
 * something at a path in a fresh temporary folder, then the read must return promptly with the
 * expected status and problem text. The cases rely on Unix features: symbolic links, the mkfifo
 * command and /dev/zero.
 */
using System.Diagnostics;
using Keb.Platform.Storage;

namespace Keb.Tests.Platform.Storage;

public sealed class RegularFileTests
{
    /// <summary>
    /// The last value is text the problem must mention; an empty one matches anything. Links are
    /// judged by their target: one to a plain file is read, and one to nothing counts as missing.
    /// </summary>
    public static TheoryData<string, Action<string>, FileReadStatus, string> Cases() => new()
    {
        { "a plain file", path => File.WriteAllBytes(path, [1, 2, 3]), FileReadStatus.Read, "" },
        { "nothing", _ => { }, FileReadStatus.Missing, "" },
        { "a link to a plain file", path => { File.WriteAllBytes(path + ".real", [1, 2, 3]); File.CreateSymbolicLink(path, path + ".real"); }, FileReadStatus.Read, "" },
        { "a link to nothing", path => File.CreateSymbolicLink(path, path + ".gone"), FileReadStatus.Missing, "" },
        { "a pipe nobody writes to", path => Process.Start("mkfifo", path).WaitForExit(), FileReadStatus.Unreadable, "pipe" },
        { "a folder", path => Directory.CreateDirectory(path), FileReadStatus.Unreadable, "folder" },
        { "a link to itself", path => File.CreateSymbolicLink(path, path), FileReadStatus.Unreadable, "" },
        { "a file one byte over the limit", path => { using var f = File.Create(path); f.SetLength(9); }, FileReadStatus.Unreadable, "9 bytes" },
        { "a file at the limit", path => File.WriteAllBytes(path, new byte[8]), FileReadStatus.Read, "" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Reads_only_small_plain_files_and_never_waits(string what, Action<string> make, FileReadStatus status, string problemMentions)
    {
        using var temp = new TempFolder();
        var path = temp.PathOf("file");
        make(path);
        // Started after make, so the time mkfifo takes is not counted. Opening a pipe without a
        // writer normally blocks, which is what the limit below is for.
        var clock = Stopwatch.StartNew();

        var read = RegularFile.Read(path, maxBytes: 8);

        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), what);
        Assert.Equal(status, read.Status);
        Assert.Contains(problemMentions, read.Problem, StringComparison.Ordinal);
        // A problem is given exactly when the status is Unreadable; a missing file has none.
        Assert.Equal(status == FileReadStatus.Unreadable, read.Problem.Length > 0);
        if (status == FileReadStatus.Read)
        {
            Assert.Equal(File.ReadAllBytes(path), read.Bytes);
        }
    }

    [Fact]
    public void A_device_is_not_a_file()
    {
        // /dev/zero never runs out of data and reports no useful size, so it has to be recognised
        // by its kind.
        var read = RegularFile.Read("/dev/zero", maxBytes: 8);

        Assert.Equal(FileReadStatus.Unreadable, read.Status);
        Assert.Contains("device", read.Problem, StringComparison.Ordinal);
    }
}
