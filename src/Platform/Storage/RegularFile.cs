using Keb.Platform.Services;
using Microsoft.Win32.SafeHandles;

namespace Keb.Platform.Storage;

public enum FileReadStatus
{
    Read,
    Missing,

    /// <summary>There is something at the path, but it could not be read as a small plain file.</summary>
    Unreadable,
}

/// <summary>What reading a file found: its bytes, or why there are none.</summary>
public readonly record struct FileRead(FileReadStatus Status, byte[] Bytes, string Problem)
{
    public static FileRead Missing { get; } = new(FileReadStatus.Missing, [], "");

    public static FileRead Unreadable(string problem) => new(FileReadStatus.Unreadable, [], problem);
}

/// <summary>
/// Reads small files that must be plain files. A pipe, device, socket or folder at the path is refused
/// without waiting on it (a pipe with no writer would block an ordinary open for ever), and a file over the
/// size limit is refused without reading it.
/// </summary>
public static class RegularFile
{
    /// <summary>Reads the whole file, or says why it cannot.</summary>
    public static FileRead Read(string path, long maxBytes)
    {
        try
        {
            var opened = PlainFile.Open(path, PlainFileAccess.Read);
            if (opened.Missing)
            {
                return FileRead.Missing;
            }
            if (opened.Handle is null)
            {
                return FileRead.Unreadable(opened.Problem);
            }
            using var handle = opened.Handle;
            return opened.Size > maxBytes ? TooLarge(opened.Size, maxBytes) : ReadAll(handle, opened.Size);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return FileRead.Unreadable(failure.Message);
        }
    }

    private static FileRead ReadAll(SafeFileHandle handle, long size)
    {
        var bytes = new byte[size];
        var done = 0;
        while (done < bytes.Length)
        {
            var read = RandomAccess.Read(handle, bytes.AsSpan(done), done);
            if (read == 0)
            {
                // The file shrank while we read it: what is there is what it holds.
                return new FileRead(FileReadStatus.Read, bytes[..done], "");
            }
            done += read;
        }
        return new FileRead(FileReadStatus.Read, bytes, "");
    }

    private static FileRead TooLarge(long size, long maxBytes) =>
        FileRead.Unreadable($"it holds {size} bytes, more than the {maxBytes} such a file can hold");
}
