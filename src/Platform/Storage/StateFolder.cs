namespace Keb.Platform.Storage;

/// <summary>
/// The folder for what the game leaves behind that is not the player's data: the log. On Linux that is
/// <c>$XDG_STATE_HOME/NAME</c>, or <c>~/.local/state/NAME</c> when the variable is unset or relative;
/// elsewhere the local application data folder. Null when the system names no home folder.
/// </summary>
public static class StateFolder
{
    public static string? Path => Resolve(
        Environment.GetEnvironmentVariable,
        followsXdg: !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS(),
        Environment.GetFolderPath);

    internal static string? Resolve(Func<string, string?> environment, bool followsXdg, Func<Environment.SpecialFolder, string> specialFolder)
    {
        if (!followsXdg)
        {
            return Under(specialFolder(Environment.SpecialFolder.LocalApplicationData));
        }
        // The XDG rules ignore a relative XDG_STATE_HOME.
        var xdgStateHome = environment("XDG_STATE_HOME");
        if (!string.IsNullOrEmpty(xdgStateHome) && System.IO.Path.IsPathRooted(xdgStateHome))
        {
            return Under(xdgStateHome);
        }
        var home = specialFolder(Environment.SpecialFolder.UserProfile);
        return string.IsNullOrEmpty(home) ? null : Under(System.IO.Path.Combine(home, ".local", "state"));
    }

    private static string? Under(string folder) =>
        System.IO.Path.IsPathRooted(folder) ? System.IO.Path.Combine(folder, DataFolder.ApplicationFolderName) : null;
}
