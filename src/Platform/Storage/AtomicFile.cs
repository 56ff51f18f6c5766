using System.Globalization;
using Keb.Platform.Services;

namespace Keb.Platform.Storage;

/// <summary>
/// Writes that either happen completely or not at all: a crash mid-save leaves the previous file whole.
/// </summary>
public static class AtomicFile
{
    /// <summary>How a temporary file's name ends; <see cref="RemoveLeftovers"/> looks for it.</summary>
    public const string TemporaryEnding = ".tmp";

    /// <summary>A temporary file younger than this may belong to a save still going on in another copy of the game.</summary>
    public static readonly TimeSpan LeftoverAge = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Lets <paramref name="writer"/> fill a temporary file beside <paramref name="path"/>, forces it to disk,
    /// then renames it over the target. The writer must leave the stream open. <paramref name="beforeReplace"/>
    /// runs once the new content is safely on disk, just before the target is replaced.
    /// </summary>
    public static void Write(string path, Action<Stream> writer, Action<string>? beforeReplace = null)
    {
        var target = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(target)!;
        Directory.CreateDirectory(folder);
        var temporary = Path.Combine(folder, $"{Path.GetFileName(target)}.{Path.GetRandomFileName()}{TemporaryEnding}");
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                writer(stream);
                stream.Flush(flushToDisk: true);
            }
            beforeReplace?.Invoke(target);
            File.Move(temporary, target, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Deletes the temporary files that interrupted saves left in <paramref name="folder"/> (older than
    /// <see cref="LeftoverAge"/>); returns how many went. A file that cannot be deleted is logged and left.
    /// </summary>
    public static int RemoveLeftovers(string folder) => RemoveLeftovers(folder, DateTime.UtcNow);

    internal static int RemoveLeftovers(string folder, DateTime nowUtc)
    {
        var removed = 0;
        foreach (var file in new DirectoryInfo(folder).EnumerateFiles("*" + TemporaryEnding))
        {
            if (!IsTemporaryName(file.Name) || nowUtc - file.LastWriteTimeUtc < LeftoverAge)
            {
                continue;
            }
            try
            {
                file.Delete();
                removed++;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The leftover temporary file '{file.FullName}' could not be removed: {failure.Message}");
            }
        }
        return removed;
    }

    // "NAME.xxxxxxxx.yyy.tmp", as Write names them: the random part is eight letters or digits, a dot and three more.
    private static bool IsTemporaryName(string name)
    {
        var stem = name.AsSpan(0, name.Length - TemporaryEnding.Length);
        if (stem.Length < 14 || stem[^4] != '.' || stem[^13] != '.')
        {
            return false;
        }
        foreach (var c in stem[^12..])
        {
            if (c != '.' && !char.IsAsciiLetterOrDigit(c))
            {
                return false;
            }
        }
        return true;
    }

    public static void WriteAllBytes(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes));

    /// <summary>Where the last good copy of the file kept in <paramref name="path"/> is written.</summary>
    public static string BackupOf(string path) => path + ".backup";

    /// <summary>
    /// Writes the file, then the same to its last good copy, so a file damaged later loses nothing. Each write
    /// is whole or not at all; one cut short between the two leaves the copy a save behind.
    /// </summary>
    public static void WriteAllBytesWithBackup(string path, byte[] bytes)
    {
        WriteAllBytes(path, bytes);
        WriteAllBytes(BackupOf(path), bytes);
    }

    /// <summary>
    /// Moves a damaged file out of the way so nothing overwrites it, and says so in the log.
    /// Returns where the file went.
    /// </summary>
    public static string SetAside(string path, string reason) => SetAside(path, reason, DateTime.Now);

    internal static string SetAside(string path, string reason, DateTime now)
    {
        var source = Path.GetFullPath(path);
        var stem = $"{source}.damaged-{now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        var destination = stem;
        for (var counter = 2; File.Exists(destination) || Directory.Exists(destination); counter++)
        {
            destination = $"{stem}-{counter}";
        }
        if (Directory.Exists(source) && new DirectoryInfo(source).LinkTarget is null)
        {
            Directory.Move(source, destination);
        }
        else
        {
            File.Move(source, destination);
        }
        var oneLineReason = reason.ReplaceLineEndings(" ");
        Log.Warning($"'{source}' is damaged ({oneLineReason}); it was set aside as '{destination}'.");
        return destination;
    }
}
