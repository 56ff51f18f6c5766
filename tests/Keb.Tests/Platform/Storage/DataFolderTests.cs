/*
 * Checks how DataFolder.Resolve picks the folder: an explicit override first, then KEB_DATA_DIR,
 * then the desktop's convention. Resolve takes its environment lookup and special folders as
 * functions, so its cases depend on neither the machine's variables nor its real home folder. Only
 * the last test goes through DataFolder.Path, which also creates the folder.
 */
using Keb.Platform.Storage;

namespace Keb.Tests.Platform.Storage;

public sealed class DataFolderTests
{
    private const string Home = "/home/ann";
    private const string AppData = "/appdata";

    [Theory]
    [InlineData("/chosen", "KEB_DATA_DIR=/env;XDG_DATA_HOME=/xdg", true, "/chosen")]
    [InlineData(null, "KEB_DATA_DIR=/env;XDG_DATA_HOME=/xdg", true, "/env")]
    [InlineData("", "KEB_DATA_DIR=;XDG_DATA_HOME=/xdg", true, "/xdg/LawnKeepers")]
    [InlineData(null, "XDG_DATA_HOME=relative/dir", true, "/home/ann/.local/share/LawnKeepers")]
    [InlineData(null, "", true, "/home/ann/.local/share/LawnKeepers")]
    [InlineData(null, "XDG_DATA_HOME=/xdg", false, "/appdata/LawnKeepers")]
    [InlineData(null, "KEB_DATA_DIR=/env", false, "/env")]
    public void Resolve_follows_override_then_environment_then_desktop_convention(
        string? overridePath, string environment, bool followsXdg, string expected)
    {
        // Turns "KEB_DATA_DIR=;XDG_DATA_HOME=/xdg" into two entries, the first with an empty
        // value, which Resolve passes over like an unset one. Values in the cases must contain
        // neither ; nor =.
        var variables = environment.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);

        var folder = DataFolder.Resolve(overridePath, name => variables.GetValueOrDefault(name), followsXdg, SpecialFolder);

        Assert.Equal(expected, folder);
    }

    [Fact]
    public void Resolve_without_a_home_folder_asks_for_an_explicit_one()
    {
        var failure = Assert.Throws<InvalidOperationException>(
            () => DataFolder.Resolve(null, _ => null, followsXdg: true, _ => ""));

        Assert.Contains(DataFolder.EnvironmentVariable, failure.Message);
    }

    [Fact]
    public void Path_creates_the_folder()
    {
        using var temp = new TempFolder();
        var wanted = Path.Combine(temp.Root, "nested", "data");
        // Override is static and outlives the test, so the finally below must clear it or later
        // readers of Path would get this test's folder.
        DataFolder.Override = wanted;
        try
        {
            Assert.Equal(wanted, DataFolder.Path);
            Assert.True(Directory.Exists(wanted));
        }
        finally
        {
            DataFolder.Override = null;
        }
    }

    /// <summary>
    /// Throws for other folders, so a case fails if Resolve starts asking for one the test did not
    /// foresee.
    /// </summary>
    private static string SpecialFolder(Environment.SpecialFolder folder) => folder switch
    {
        Environment.SpecialFolder.UserProfile => Home,
        Environment.SpecialFolder.LocalApplicationData => AppData,
        _ => throw new ArgumentOutOfRangeException(nameof(folder)),
    };
}
