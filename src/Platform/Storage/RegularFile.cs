using System.Buffers.Binary;
using System.Runtime.InteropServices;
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
public static partial class RegularFile
{
    private const int ReadOnly = 0;
    private const int NonBlocking = 0x800;
    private const int NoControllingTerminal = 0x100;
    private const int CloseOnExec = 0x80000;
    private const int EmptyPath = 0x1000;
    private const uint WantTypeAndSize = 0x1 | 0x200;
    private const int TypeMask = 0xF000;
    private const int PlainFile = 0x8000;

    /// <summary>Reads the whole file, or says why it cannot.</summary>
    public static FileRead Read(string path, long maxBytes)
    {
        try
        {
            return OperatingSystem.IsLinux() ? ReadOnLinux(path, maxBytes) : ReadElsewhere(path, maxBytes);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return FileRead.Unreadable(failure.Message);
        }
    }

    private static FileRead ReadOnLinux(string path, long maxBytes)
    {
        var descriptor = Open(path, ReadOnly | NonBlocking | NoControllingTerminal | CloseOnExec);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            // ENOENT, ENOTDIR: nothing there.
            return error is 2 or 20 ? FileRead.Missing : FileRead.Unreadable(Marshal.GetPInvokeErrorMessage(error));
        }
        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        Span<byte> status = stackalloc byte[256];
        if (Statx(descriptor, "", EmptyPath, WantTypeAndSize, status) != 0)
        {
            return FileRead.Unreadable(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        }
        // struct statx has the same layout on every Linux: stx_mode at 28, stx_size at 40.
        var type = BinaryPrimitives.ReadUInt16LittleEndian(status[28..]) & TypeMask;
        if (type != PlainFile)
        {
            return FileRead.Unreadable($"it is {KindOf(type)}, not a plain file");
        }
        var size = BinaryPrimitives.ReadInt64LittleEndian(status[40..]);
        return size > maxBytes ? TooLarge(size, maxBytes) : ReadAll(handle, size);
    }

    private static FileRead ReadElsewhere(string path, long maxBytes)
    {
        var info = new FileInfo(path);
        if (Directory.Exists(path))
        {
            return FileRead.Unreadable("it is a folder, not a plain file");
        }
        if (!info.Exists)
        {
            return FileRead.Missing;
        }
        if (info.Length > maxBytes)
        {
            return TooLarge(info.Length, maxBytes);
        }
        using var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        return ReadAll(handle, info.Length);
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

    private static string KindOf(int type) => type switch
    {
        0x4000 => "a folder",
        0x1000 => "a pipe",
        0x2000 or 0x6000 => "a device",
        0xC000 => "a socket",
        _ => "not a file",
    };

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int directory, string path, int flags, uint mask, Span<byte> result);
}
