/*
 * Checks that the player's table of 40 levels outlives a save file that is damaged, missing,
 * unreadable or impossible to write. A test usually saves through a Settings component, spoils the
 * file or its backup on disk, calls Load on the same component, and then looks at the table, the
 * entry set aside and the notices raised. The host supplies the world and the data folder these
 * parts work in, so it must exist before a component is made. Making the component already loads,
 * so damage meant for start-up has to be on disk before MakeSettings.
 */
using System.Diagnostics;
using System.Text;
using Keb.Game.Shell;
using Keb.Game.Shell.Storage;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Services;
using Keb.Platform.Storage;

namespace Keb.Tests.Game.Shell;

/// <summary>Saved progress kept through damage: the bad file is set aside, the last good copy loads, the player is told.</summary>
public sealed class SavedProgressTests : IDisposable
{
    /// <summary>
    /// Both tables must come to 40 entries, 3 + 37 here and 5 + 35 below, because a table of 39
    /// counts as damage.
    /// </summary>
    private static readonly int[] FirstThreeWon = [1, 1, 1, .. new int[37]];
    private static readonly int[] FirstFiveWon = [1, 1, 1, 1, 1, .. new int[35]];

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private string SaveFile => Path.Combine(host.DataFolder, "KEB.data");

    private StorageNotices Notices => host.World.System<StorageNotices>();

    private static Settings MakeSettings() => new SceneObject("Settings").AddComponent<Settings>();

    /// <summary>Two saves: the copy kept beside the file holds the second.</summary>
    private Settings PlayTwoSessions()
    {
        var settings = MakeSettings();
        settings.levelCompleted = [.. FirstThreeWon];
        settings.Save();
        settings.levelCompleted = [.. FirstFiveWon];
        settings.Save();
        return settings;
    }

    /// <summary>
    /// Works on a clone, so the caller's bytes stay as they were. The XOR changes exactly one bit:
    /// bit 0 turns the letter e (0x65) into d (0x64).
    /// </summary>
    private static byte[] FlipBit(byte[] bytes, int at, int bit)
    {
        var copy = (byte[])bytes.Clone();
        copy[at] ^= (byte)(1 << bit);
        return copy;
    }

    /// <summary>
    /// Gives -1 when the text is absent, so the offsets added in Damages land inside a name only
    /// while the record holds that name as plain UTF-8.
    /// </summary>
    private static int IndexOf(byte[] bytes, string text) => bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Some rows break the record's form: the flipped names become levdlCompleted and ScveData, and
    /// losing 7 bytes cuts into a 4-byte value. Others serialize without trouble and break just the
    /// table's own rules, 40 entries that are 0 or 1. The value row counts back 40 * 4 = 160 bytes
    /// from the end to reach the table, where flipping bit 4 changes a byte by 16.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damages() => new()
    {
        { "a flipped bit in the field name", b => FlipBit(b, IndexOf(b, "levelCompleted") + 3, 0) },
        { "a flipped bit in the type name", b => FlipBit(b, IndexOf(b, "SaveData") + 1, 1) },
        { "cut short", b => b[..^7] },
        { "a flipped bit in a value", b => FlipBit(b, b.Length - (40 * 4), 4) },
        { "a value that is neither won nor not", _ => GameRecords.Serializer.Serialize(new SaveData { levelCompleted = [.. new int[39], 2] }) },
        { "a table of 39 levels", _ => GameRecords.Serializer.Serialize(new SaveData { levelCompleted = new int[39] }) },
        { "no table at all", _ => GameRecords.Serializer.Serialize(new SaveData { levelCompleted = null! }) },
        { "bytes after the record", b => [.. b, 0] },
        { "empty", _ => [] },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyLoads(string damage, Func<byte[], byte[]> spoil)
    {
        var settings = PlayTwoSessions();
        var spoilt = spoil(File.ReadAllBytes(SaveFile));
        File.WriteAllBytes(SaveFile, spoilt);

        settings.Load();

        Assert.Equal(FirstFiveWon, settings.levelCompleted);
        // Single proves that one load sets aside one file, and the byte comparison below that its
        // content was kept exactly as found.
        var aside = Assert.Single(Directory.GetFiles(host.DataFolder, "KEB.data.damaged-*"));
        Assert.Equal(spoilt, File.ReadAllBytes(aside));
        Assert.True(Notices.WasRaised(StorageNoticeKind.ProgressRestored), damage);
        // The restored table is the current file again, and the backup stays.
        Assert.Equal(FirstFiveWon, GameRecords.Serializer.Deserialize<SaveData>(File.ReadAllBytes(SaveFile)).levelCompleted);
        Assert.True(File.Exists(AtomicFile.BackupOf(SaveFile)));
    }

    /// <summary>
    /// Each action needs the path to be free, so the test deletes the save first. Opening a pipe
    /// for reading can block until a writer comes, and a link to itself never resolves. The folder
    /// holds a child, so it cannot be removed as an empty one. SetLength gives a file one byte over
    /// the limit without writing any content.
    /// </summary>
    public static TheoryData<string, Action<string>> ThingsThatAreNotFiles() => new()
    {
        { "a pipe", path => Process.Start("mkfifo", path).WaitForExit() },
        { "a folder", path => Directory.CreateDirectory(Path.Combine(path, "inside")) },
        { "a link to itself", path => File.CreateSymbolicLink(path, path) },
        { "a file over the size a save can have", path => { using var f = File.Create(path); f.SetLength(RecordFile.MaxBytes + 1); } },
    };

    [Theory]
    [MemberData(nameof(ThingsThatAreNotFiles))]
    public void SomethingThatCannotBeReadIsSetAsideWithoutWaitingOnItAndTheCopyLoads(string what, Action<string> make)
    {
        var settings = PlayTwoSessions();
        File.Delete(SaveFile);
        make(SaveFile);
        // Started after make, so the time mkfifo takes to run is not counted against Load.
        var clock = Stopwatch.StartNew();

        settings.Load();

        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), what);
        Assert.Equal(FirstFiveWon, settings.levelCompleted);
        // The set-aside entry may be a folder, which GetFiles would miss.
        Assert.Single(Directory.GetFileSystemEntries(host.DataFolder, "KEB.data.damaged-*"));
        Assert.True(Notices.WasRaised(StorageNoticeKind.ProgressRestored), what);
    }

    [Fact]
    public void WithNoGoodCopyTheDamagedFileIsSetAsideAndTheTableStartsAfresh()
    {
        // Nothing has been saved yet, so there is no backup to fall back on, and the load made at
        // start-up meets these bytes.
        File.WriteAllBytes(SaveFile, [1, 2, 3]);

        var settings = MakeSettings();

        Assert.Equal(new int[40], settings.levelCompleted);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Assert.Single(Directory.GetFiles(host.DataFolder, "KEB.data.damaged-*"))));
        Assert.True(Notices.WasRaised(StorageNoticeKind.ProgressSetAside));
        Assert.False(Notices.WasRaised(StorageNoticeKind.ProgressRestored));
    }

    [Fact]
    public void ASaveFileGoneLoadsItsCopyWithEveryLevelWon()
    {
        var settings = PlayTwoSessions();
        File.Move(SaveFile, Path.Combine(host.DataFolder, "moved-away"));

        settings.Load();

        Assert.Equal(FirstFiveWon, settings.levelCompleted);
    }

    [Fact]
    public void ASaveCutShortBeforeItsCopyIsWrittenStillLoadsTheNewTable()
    {
        var settings = PlayTwoSessions();
        var copy = AtomicFile.BackupOf(SaveFile);
        // Recreates the moment between the two writes of a save: the main file has five wins, the
        // copy still three. Getting five back without a restore notice shows that a good main file
        // is preferred to its copy.
        File.WriteAllBytes(copy, GameRecords.Serializer.Serialize(new SaveData { levelCompleted = [.. FirstThreeWon] }));

        settings.Load();

        Assert.Equal(FirstFiveWon, settings.levelCompleted);
        Assert.False(Notices.WasRaised(StorageNoticeKind.ProgressRestored));
    }

    [Fact]
    public void ASaveThatFailsTellsThePlayerOnceAndTheGameGoesOn()
    {
        var settings = MakeSettings();
        host.Step();
        File.Delete(SaveFile);
        // A folder with a child stands where the file should go, so both saves fail. The file made
        // at start-up has to be deleted first, as CreateDirectory cannot replace it.
        Directory.CreateDirectory(Path.Combine(SaveFile, "in the way"));
        // Cleared so that the count of 2 below comes from these two saves: each failure is logged,
        // even though the notice is the same.
        Log.ClearRecent();

        settings.Save();
        settings.Save();
        host.Step();

        Assert.True(Notices.WasRaised(StorageNoticeKind.NotSaving));
        Assert.Equal(StorageNotices.Text(StorageNoticeKind.NotSaving, TextLanguage.English), settings.GetComponent<StorageNoticeBanner>()!.Shown);
        Assert.Equal(2, Log.Recent.Count(line => line.Contains("Progress not saved", StringComparison.Ordinal)));
    }

    [Fact]
    public void ADataFolderGoneMidSessionStopsTheSavingAndSaysSo()
    {
        var settings = PlayTwoSessions();
        var file = Path.Combine(host.DataFolder, "a file");
        File.WriteAllText(file, "");
        // Nothing can be created below an ordinary file, so this data folder can be neither read
        // nor made.
        DataFolder.Override = Path.Combine(file, "data");
        try
        {
            settings.Load();
            settings.Save();
        }
        finally
        {
            // Override is static, so it is put back even when Load or Save throws.
            DataFolder.Override = host.DataFolder;
        }

        Assert.Equal(new int[40], settings.levelCompleted);
        Assert.NotNull(settings.ProgressSavingOff);
        Assert.True(Notices.WasRaised(StorageNoticeKind.NotSaving));
        // The zeros left in memory by the failed load did not reach the real file, which still has
        // its five wins.
        Assert.Equal(FirstFiveWon, GameRecords.Serializer.Deserialize<SaveData>(File.ReadAllBytes(SaveFile)).levelCompleted);
    }

    [Fact]
    public void TheBannerShowsEachNoticeInThePlayersLanguageThenGoes()
    {
        var settings = MakeSettings();
        settings.AssignLanguage = SystemLanguage.ChineseTraditional;
        Notices.Raise(StorageNoticeKind.ProgressSetAside);
        // A repeated notice must not queue a second showing. If it did, Shown would still hold
        // text after ShownSeconds + 0.1.
        Notices.Raise(StorageNoticeKind.ProgressSetAside);
        var banner = settings.GetComponent<StorageNoticeBanner>()!;

        host.Step();
        Assert.Equal(StorageNotices.Text(StorageNoticeKind.ProgressSetAside, TextLanguage.TraditionalChinese), banner.Shown);
        host.StepSeconds(StorageNoticeBanner.ShownSeconds + 0.1f);
        Assert.Null(banner.Shown);
    }
}
