namespace Keb.Platform.Storage;

/// <summary>
/// The folder where the game keeps settings and saves. The host may point it elsewhere
/// (a command-line option sets <see cref="Override"/>; tests use the environment variable).
/// </summary>
public static class DataFolder
{
    public const string ApplicationFolderName = "LawnKeepers";
    /// <summary>The key-value store's file inside the data folder.</summary>
    public const string StoreFileName = "settings.kv";

    public const string EnvironmentVariable = "KEB_DATA_DIR";

    /// <summary>Set by the host from its --data-dir option; wins over everything else.</summary>
    public static string? Override { get; set; }

    /// <summary>The resolved folder, created if it does not exist yet.</summary>
    public static string Path
    {
        get
        {
            var folder = Resolve(
                Override,
                Environment.GetEnvironmentVariable,
                followsXdg: !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS(),
                Environment.GetFolderPath);
            Directory.CreateDirectory(folder);
            return folder;
        }
    }

    internal static string Resolve(
        string? overridePath,
        Func<string, string?> environment,
        bool followsXdg,
        Func<Environment.SpecialFolder, string> specialFolder)
    {
        if (!string.IsNullOrEmpty(overridePath))
        {
            return System.IO.Path.GetFullPath(overridePath);
        }
        var fromEnvironment = environment(EnvironmentVariable);
        if (!string.IsNullOrEmpty(fromEnvironment))
        {
            return System.IO.Path.GetFullPath(fromEnvironment);
        }
        if (!followsXdg)
        {
            return System.IO.Path.Combine(RequireFolder(specialFolder, Environment.SpecialFolder.LocalApplicationData), ApplicationFolderName);
        }
        // The XDG rules ignore a relative XDG_DATA_HOME.
        var xdgDataHome = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdgDataHome) && System.IO.Path.IsPathRooted(xdgDataHome))
        {
            return System.IO.Path.Combine(xdgDataHome, ApplicationFolderName);
        }
        var home = RequireFolder(specialFolder, Environment.SpecialFolder.UserProfile);
        return System.IO.Path.Combine(home, ".local", "share", ApplicationFolderName);
    }

    private static string RequireFolder(Func<Environment.SpecialFolder, string> specialFolder, Environment.SpecialFolder which)
    {
        var folder = specialFolder(which);
        if (string.IsNullOrEmpty(folder))
        {
            throw new InvalidOperationException(
                $"There is no {which} folder to keep game data in; pass --data-dir or set {EnvironmentVariable}.");
        }
        return folder;
    }
}
