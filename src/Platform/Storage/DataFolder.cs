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
            var folder = ResolveHere();
            Directory.CreateDirectory(folder);
            return folder;
        }
    }

    /// <summary>Where the folder setting came from: the option, the environment variable, or the desktop's convention.</summary>
    public static DataFolderSource Source =>
        !string.IsNullOrEmpty(Override) ? DataFolderSource.CommandLine
        : !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(EnvironmentVariable)) ? DataFolderSource.Environment
        : DataFolderSource.Convention;

    /// <summary>
    /// Resolves and creates the folder and checks that it can be listed. Returns its path, or null with
    /// <paramref name="problem"/> saying, in one line, why it cannot be used (a file in the way, a path too
    /// long, no home folder, no permission).
    /// </summary>
    public static string? TryPrepare(out string problem)
    {
        string? folder = null;
        try
        {
            folder = ResolveHere();
            Directory.CreateDirectory(folder);
            using (var entries = Directory.EnumerateFileSystemEntries(folder).GetEnumerator())
            {
                entries.MoveNext();
            }
            problem = "";
            return folder;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException or InvalidOperationException)
        {
            var where = folder ?? Override ?? Environment.GetEnvironmentVariable(EnvironmentVariable) ?? "the data folder";
            problem = $"The data folder '{where}' cannot be used: {failure.Message.ReplaceLineEndings(" ").TrimEnd('.')}";
            return null;
        }
    }

    private static string ResolveHere() => Resolve(
        Override,
        Environment.GetEnvironmentVariable,
        followsXdg: !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS(),
        Environment.GetFolderPath);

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

public enum DataFolderSource
{
    /// <summary>The --data-dir option.</summary>
    CommandLine,

    /// <summary>The KEB_DATA_DIR environment variable.</summary>
    Environment,

    /// <summary>The desktop's own place for application data.</summary>
    Convention,
}
