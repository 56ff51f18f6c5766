/*
 * Starts the game through GameSetup.Configure on a headless host with data folders that cannot be
 * used, and checks the outcome by where the folder came from. A folder named by option or
 * environment variable makes Configure return an error text; an unusable desktop folder lets it
 * return null and start with saving off. The constructor makes a plain file to stand where a
 * folder is needed. Environment variables and DataFolder.Override belong to the whole process, so
 * they are saved or cleared before each test and put back in Dispose.
 */
using Keb.Game;
using Keb.Game.Shell;
using Keb.Game.Shell.Storage;
using Keb.Platform.Hosting;
using Keb.Platform.Storage;

namespace Keb.Tests.Game;

/// <summary>A data folder that cannot be used never stops the start: the one the player named is refused with a message, the desktop's own gives a game that saves nothing and says so.</summary>
public sealed class DataFolderStartTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly string file;
    private readonly Dictionary<string, string?> saved = [];

    public DataFolderStartTests()
    {
        file = Path.Combine(host.DataFolder, "a file");
        File.WriteAllText(file, "not a folder");
        // Both variables are remembered before a test changes them; a null records that the
        // variable was not set.
        foreach (var name in new[] { DataFolder.EnvironmentVariable, "XDG_DATA_HOME" })
        {
            saved[name] = Environment.GetEnvironmentVariable(name);
        }
        DataFolder.Override = null;
    }

    public void Dispose()
    {
        foreach (var (name, value) in saved)
        {
            // Setting a variable to null removes it, so one that was unset before is unset again.
            Environment.SetEnvironmentVariable(name, value);
        }
        // The override is static, so a folder named in one test would otherwise carry over into
        // the next.
        DataFolder.Override = null;
        host.Dispose();
    }

    /// <summary>
    /// Each suffix is added to the path of the plain file: the file itself, a folder below a file,
    /// and one whose name of 300 characters is longer than common file systems allow.
    /// </summary>
    public static TheoryData<string, string> NamedFolders() => new()
    {
        { "a file", "" },
        { "inside a file", "/sub" },
        { "a name too long", "/" + new string('x', 300) },
    };

    [Theory]
    [MemberData(nameof(NamedFolders))]
    public void AFolderGivenWithTheOptionIsRefusedWithAMessage(string what, string suffix)
    {
        var error = GameSetup.Configure(host.World, new GameOptions { DataFolder = file + suffix, Language = "en" });

        Assert.NotNull(error);
        Assert.Contains("--data-dir", error, StringComparison.Ordinal);
        // The message has to name the path as well as the option, and stay on one line.
        Assert.Contains(file, error, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', error);
        // A refused start must not have loaded a scene.
        Assert.True(host.World.Scenes.ActiveSceneName.Length == 0, what);
    }

    [Theory]
    [MemberData(nameof(NamedFolders))]
    public void AFolderGivenInTheEnvironmentIsRefusedWithAMessage(string what, string suffix)
    {
        // No DataFolder option is given below, so that the variable decides.
        Environment.SetEnvironmentVariable(DataFolder.EnvironmentVariable, file + suffix);

        var error = GameSetup.Configure(host.World, new GameOptions { Language = "en" });

        Assert.NotNull(error);
        Assert.True(error.Contains(DataFolder.EnvironmentVariable, StringComparison.Ordinal), what);
    }

    [Fact]
    public void TheDesktopsOwnFolderUnusableGivesAGameThatSavesNothingAndSaysSo()
    {
        // The game's own variable is cleared first, as a folder named there would be refused with
        // an error instead of falling back.
        Environment.SetEnvironmentVariable(DataFolder.EnvironmentVariable, null);
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", file);

        Assert.Null(GameSetup.Configure(host.World, new GameOptions { StartScene = "MainScene", Language = "zh-CN" }));
        // The scene needs a few frames before its settings object and the notice can be read.
        host.Step(3);

        Assert.NotNull(host.World.Store.SavingOff);
        Assert.Null(host.World.Store.FilePath);
        var settings = Settings.control!;
        Assert.Equal(new int[Settings.LawnLevelCount], settings.levelCompleted);
        // Progress still changes in memory and Save does not throw; the banner is what tells the
        // player that nothing is kept.
        settings.levelCompleted[0] = 1;
        settings.Save();
        Assert.Equal(StorageNotices.Text(StorageNoticeKind.NotSaving, TextLanguage.SimplifiedChinese), settings.GetComponent<StorageNoticeBanner>()!.Shown);
        // The file in the folder's place must survive the failed attempt to use it.
        Assert.True(File.Exists(file));
    }

    [Fact]
    public void LeftoverTemporaryFilesAreRemovedAtStart()
    {
        var leftover = Path.Combine(host.DataFolder, "KEB.data.ab12cd34.x9z.tmp");
        File.WriteAllText(leftover, "half a save");
        // The file is dated an hour back, so this test says nothing about a temporary file written
        // moments ago.
        File.SetLastWriteTimeUtc(leftover, DateTime.UtcNow - TimeSpan.FromHours(1));

        Assert.Null(GameSetup.Configure(host.World, new GameOptions { DataFolder = host.DataFolder, Language = "en" }));

        Assert.False(File.Exists(leftover));
    }
}
