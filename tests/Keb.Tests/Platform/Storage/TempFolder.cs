namespace Keb.Tests.Platform.Storage;

/// <summary>A fresh folder per test, removed afterwards.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        Root = Directory.CreateTempSubdirectory("keb-storage-").FullName;
    }

    public string Root { get; }

    public string PathOf(string name) => Path.Combine(Root, name);

    public string[] FileNames()
    {
        var names = Directory.GetFileSystemEntries(Root).Select(entry => Path.GetFileName(entry)!).ToArray();
        Array.Sort(names, StringComparer.Ordinal);
        return names;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}

internal static class LogLines
{
    /// <summary>Lines mentioning a path unique to one test, so tests running alongside do not interfere.</summary>
    public static string[] About(string fragment) =>
        Keb.Platform.Services.Log.Recent.Where(line => line.Contains(fragment, StringComparison.Ordinal)).ToArray();
}
