using System.Globalization;
using System.Text;

namespace Keb.Platform.Services;

/// <summary>
/// A log file that never grows without bound: once it holds <see cref="Limit"/> bytes it becomes the
/// single older file (<c>NAME.1</c>, replacing the one before) and a new file starts. Each line starts
/// with the local time. Lines are written through a buffer, which <see cref="Flush"/> and disposing empty.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "game.log";
    public const long DefaultLimit = 1024 * 1024;

    private readonly string path;
    private StreamWriter writer;
    private long written;

    private LogFile(string path, long limit)
    {
        this.path = path;
        Limit = limit;
        writer = OpenFresh(path, limit, out written);
    }

    /// <summary>Bytes after which the file is set aside and a new one begun.</summary>
    public long Limit { get; }

    public string Path => path;

    /// <summary>The older file, the one set aside at the last rotation.</summary>
    public string OlderPath => path + ".1";

    /// <summary>Opens (or starts) the log file in <paramref name="folder"/>, creating the folder; throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when it cannot.</summary>
    public static LogFile Open(string folder, long limit = DefaultLimit)
    {
        if (limit < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(limit), limit, "A log file needs room for at least one byte.");
        }
        Directory.CreateDirectory(folder);
        return new LogFile(System.IO.Path.Combine(folder, FileName), limit);
    }

    /// <summary>
    /// Writes one line after the time of day; <paramref name="flush"/> puts it on disk at once. False when
    /// the file can no longer be written (disk full, folder gone): the line is lost and so are later ones.
    /// </summary>
    public bool Append(string line, bool flush)
    {
        try
        {
            Write(line, flush);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            return false;
        }
    }

    private void Write(string line, bool flush)
    {
        Span<char> stamp = stackalloc char[24];
        DateTime.Now.TryFormat(stamp, out var length, "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var bytes = length + 1 + Encoding.UTF8.GetByteCount(line) + writer.NewLine.Length;
        if (written > 0 && written + bytes > Limit)
        {
            Rotate();
        }
        writer.Write(stamp[..length]);
        writer.Write(' ');
        writer.WriteLine(line);
        written += bytes;
        if (flush)
        {
            writer.Flush();
        }
    }

    public void Flush() => writer.Flush();

    public void Dispose() => writer.Dispose();

    private void Rotate()
    {
        writer.Dispose();
        System.IO.File.Move(path, OlderPath, overwrite: true);
        writer = OpenFresh(path, Limit, out written);
    }

    /// <summary>Appends to the file, after setting it aside first when it is already full; refuses anything but a plain file without waiting on it.</summary>
    private static StreamWriter OpenFresh(string path, long limit, out long written)
    {
        var existing = new FileInfo(path);
        if (existing.Exists && existing.Length >= limit)
        {
            System.IO.File.Move(path, path + ".1", overwrite: true);
        }
        var opened = PlainFile.Open(path, PlainFileAccess.Write);
        if (opened.Handle is null)
        {
            throw new IOException($"{path}: {opened.Problem}");
        }
        var stream = new FileStream(opened.Handle, FileAccess.Write);
        written = stream.Seek(0, SeekOrigin.End);
        return new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)) { NewLine = "\n" };
    }
}
