/*
 * Checks the log's way to the console and to a size-limited file that is set aside as one older
 * file when full. Log is static, so the constructor swaps in a string writer as its console and
 * Dispose puts the old output back. The tests write through Log or straight to a LogFile in a
 * temporary folder, then read the files back while they may still be open. Time stamps vary, so
 * Text strips them before lines are compared.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Keb.Platform.Services;
using Keb.Tests.Platform.Storage;

namespace Keb.Tests.Platform.Services;

public sealed partial class LogFileTests : IDisposable
{
    private readonly TempFolder temp = new();
    /// <summary>
    /// Taken by the initialiser, before the constructor body replaces Log.Output, so it holds the
    /// output to restore.
    /// </summary>
    private readonly TextWriter? oldOutput = Log.Output;
    private readonly StringWriter console = new();

    public LogFileTests()
    {
        Log.Output = console;
    }

    public void Dispose()
    {
        // The file is closed before its folder is removed, and Log lets go of it so that later
        // tests do not write to it.
        Log.File?.Dispose();
        Log.File = null;
        Log.Output = oldOutput;
        temp.Dispose();
    }

    [GeneratedRegex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} ")]
    private static partial Regex TimeStamp();

    private static string[] Read(string path)
    {
        // The log still holds the file open for writing, so the reader has to share write access
        // or the open could be refused.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    private static string Text(string line) => TimeStamp().Replace(line, "");

    [Fact]
    public void EveryLineGoesToTheFileWithItsTimeAndOnlyWarningsAndErrorsToTheConsole()
    {
        var file = LogFile.Open(temp.PathOf("state"));
        Log.File = file;

        Log.Info("Empty Spot");
        Log.Warning("no sound");
        // A warning reaches the disk at once, with the line before it.
        var lines = Read(file.Path);
        Log.Error("save failed");
        file.Flush();

        Assert.Equal(["Empty Spot", "warning: no sound"], lines.Select(Text));
        Assert.All(Read(file.Path), line => Assert.Matches(TimeStamp(), line));
        Assert.Equal(["Empty Spot", "warning: no sound", "error: save failed"], Read(file.Path).Select(Text));
        // The console gets neither the Info line nor the time stamps. StringWriter ends lines the
        // platform's way, hence the replacement.
        Assert.Equal("warning: no sound\nerror: save failed\n", console.ToString().ReplaceLineEndings("\n"));
    }

    [Fact]
    public void AFullFileIsSetAsideForOneOlderFileAndNeitherGrowsPastTheLimit()
    {
        const long Limit = 300;
        var folder = temp.PathOf("state");
        using (var file = LogFile.Open(folder, Limit))
        {
            // A line takes 24 characters of time stamp, 7 of text and a line end: 32 bytes, so at
            // most nine fit in 300. Forty lines overflow both files together and the oldest must
            // be lost.
            for (var i = 0; i < 40; i++)
            {
                file.Append($"line {i:00}", flush: false);
            }
            file.Flush();
            Assert.InRange(new FileInfo(file.Path).Length, 1, Limit);
            Assert.InRange(new FileInfo(file.OlderPath).Length, 1, Limit);
            var kept = Read(file.OlderPath).Concat(Read(file.Path)).Select(Text).ToArray();
            // The newest lines are all there, in order, up to the very last one.
            Assert.Equal(Enumerable.Range(40 - kept.Length, kept.Length).Select(i => $"line {i:00}"), kept);
        }
        Assert.Equal(["game.log", "game.log.1"], Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void ALaterRunAppendsToTheFileAndSetsItAsideOnceItIsFull()
    {
        var folder = temp.PathOf("state");
        using (var first = LogFile.Open(folder, 100))
        {
            first.Append("first run", flush: true);
        }
        using (var second = LogFile.Open(folder, 100))
        {
            // With their stamps the two lines take 34 and 35 bytes, so both fit in 100 and nothing
            // is set aside yet.
            second.Append("second run", flush: true);
            Assert.Equal(["first run", "second run"], Read(second.Path).Select(Text));
        }
        // Fills the file past its limit from outside, so the third run finds it full and has to
        // set it aside before writing.
        File.AppendAllText(Path.Combine(folder, LogFile.FileName), new string('x', 100) + "\n");
        using var third = LogFile.Open(folder, 100);
        third.Append("third run", flush: true);
        Assert.Equal(["third run"], Read(third.Path).Select(Text));
        // The older file now holds the first run, the second run and the filler, in that order.
        Assert.Equal("second run", Text(Read(third.OlderPath)[1]));
    }

    [Fact]
    public void ALineLongerThanTheLimitIsStillWritten()
    {
        using var file = LogFile.Open(temp.PathOf("state"), 10);
        var line = new string('y', 50);
        file.Append(line, flush: true);
        Assert.Equal([line], Read(file.Path).Select(Text));
        // An empty file is not set aside for a line that would not fit in a new one either.
        Assert.False(File.Exists(file.OlderPath));
    }

    [Fact]
    public void AFileThatCanNoLongerBeWrittenIsDroppedWithOneWarningAndTheConsoleGoesOn()
    {
        var folder = temp.PathOf("state");
        // "before" takes 31 bytes and fits. The lines below take 66 each, over the limit by
        // themselves, so the first of them already forces a rotation.
        var file = LogFile.Open(folder, 60);
        Log.File = file;
        Log.Info("before");
        // The folder goes away under the running game: the next rotation cannot set the file aside.
        Directory.Delete(folder, recursive: true);
        for (var i = 0; i < 5; i++)
        {
            Log.Info($"line {i} with enough words to fill the file");
        }
        Log.Warning("still here");

        Assert.Null(Log.File);
        var said = console.ToString().ReplaceLineEndings("\n").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Exactly one console line may say so, although five more lines were logged after the
        // folder went.
        Assert.Single(said, line => line.Contains("cannot be written any more", StringComparison.Ordinal) && line.Contains(file.Path, StringComparison.Ordinal));
        Assert.Equal("warning: still here", said[^1]);
        // Info lines skip the console and the file is gone, so this is found in what Log itself
        // remembers.
        Assert.True(Log.Contains("line 4 with enough words"));
        // Log has dropped the file, so the clean-up in Dispose no longer reaches it.
        file.Dispose();
    }

    /// <summary>
    /// Each row has a label, an action that puts the obstacle at the log's path, and a word the
    /// refusal must contain. The pipe and the device need a Unix-like system.
    /// </summary>
    public static TheoryData<string, Action<string>, string> NotPlainFiles() => new()
    {
        { "a pipe nobody reads", path => Process.Start("mkfifo", path).WaitForExit(), "pipe" },
        { "a folder", path => Directory.CreateDirectory(path), "folder" },
        { "a link to a device", path => File.CreateSymbolicLink(path, "/dev/null"), "device" },
    };

    [Theory]
    [MemberData(nameof(NotPlainFiles))]
    public async Task SomethingOtherThanAPlainFileInItsPlaceIsRefusedAtOnce(string what, Action<string> make, string problemMentions)
    {
        var folder = temp.PathOf("state");
        Directory.CreateDirectory(folder);
        make(Path.Combine(folder, LogFile.FileName));

        // Opening a pipe with no reader can block for good, so the open runs on a worker and races
        // a delay of five seconds: a hang becomes a failed assertion.
        var opening = Task.Run(() => LogFile.Open(folder));
        var first = await Task.WhenAny(opening, Task.Delay(TimeSpan.FromSeconds(5)));

        Assert.True(first == opening, $"{what}: the open is still waiting");
        // The task has already finished here; awaiting it brings out its exception, which must be
        // an IOException itself and not a derived type.
        var refusal = await Assert.ThrowsAsync<IOException>(() => opening);
        Assert.Contains(problemMentions, refusal.Message, StringComparison.Ordinal);
    }
}
