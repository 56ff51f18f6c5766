using System.Globalization;
using Keb.Platform.Services;

namespace Keb.Platform.Storage;

/// <summary>
/// Writes that either happen completely or not at all: a crash mid-save leaves the previous file whole.
/// </summary>
public static class AtomicFile
{
    /// <summary>
    /// Lets <paramref name="writer"/> fill a temporary file beside <paramref name="path"/>, forces it to disk,
    /// then renames it over the target. The writer must leave the stream open.
    /// </summary>
    public static void Write(string path, Action<Stream> writer)
    {
        var target = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(target)!;
        Directory.CreateDirectory(folder);
        var temporary = Path.Combine(folder, $"{Path.GetFileName(target)}.{Path.GetRandomFileName()}.tmp");
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                writer(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, target, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
    }

    public static void WriteAllBytes(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes));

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
        File.Move(source, destination);
        var oneLineReason = reason.ReplaceLineEndings(" ");
        Log.Warning($"'{source}' is damaged ({oneLineReason}); it was set aside as '{destination}'.");
        return destination;
    }
}
