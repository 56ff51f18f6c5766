/*
 * Checks how StateFolder.Resolve picks its folder, with the environment and the system folders
 * passed in as functions so the real machine plays no part.
 */
using Keb.Platform.Storage;

namespace Keb.Tests.Platform.Storage;

public sealed class StateFolderTests
{
    private const string App = DataFolder.ApplicationFolderName;

    /// <summary>
    /// An absolute XDG_STATE_HOME wins, a relative one is ignored in favour of the home folder, and
    /// an empty home gives null. Without the XDG rule the variable is not used.
    /// </summary>
    [Theory]
    [InlineData("XDG_STATE_HOME=/xdg/state", true, "/home/ann", "/xdg/state/" + App)]
    [InlineData("XDG_STATE_HOME=relative/state", true, "/home/ann", "/home/ann/.local/state/" + App)]
    [InlineData("", true, "/home/ann", "/home/ann/.local/state/" + App)]
    [InlineData("XDG_STATE_HOME=/xdg/state", false, "/home/ann", "/appdata/" + App)]
    [InlineData("", true, "", null)]
    public void TheLogFolderFollowsTheDesktopConvention(string environment, bool followsXdg, string home, string? expected)
    {
        // Turns "A=x;B=y" into a lookup; an empty string gives no variables.
        var variables = environment.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);

        var folder = StateFolder.Resolve(name => variables.GetValueOrDefault(name), followsXdg, which => which switch
        {
            Environment.SpecialFolder.UserProfile => home,
            Environment.SpecialFolder.LocalApplicationData => "/appdata",
            _ => throw new ArgumentOutOfRangeException(nameof(which)),
        });

        Assert.Equal(expected, folder);
    }
}
