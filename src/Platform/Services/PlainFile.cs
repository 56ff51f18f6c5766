using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Keb.Platform.Services;

public enum PlainFileAccess
{
    Read,

    /// <summary>For writing, made empty when there is nothing at the path.</summary>
    Write,
}

/// <summary>What opening a path as a plain file found: an open handle and the file's size, or why there is none.</summary>
public readonly record struct PlainFileOpening(SafeFileHandle? Handle, long Size, bool Missing, string Problem)
{
    public static PlainFileOpening Refused(string problem) => new(null, 0, false, problem);
}

/// <summary>
/// Opens paths that must be plain files. A pipe, device, socket or folder at the path is refused without
/// waiting on it (a pipe with nobody at the other end blocks an ordinary open for ever).
/// </summary>
public static partial class PlainFile
{
    private const int ReadOnly = 0;
    private const int WriteOnly = 0x1;
    private const int Create = 0x40;
    private const int NonBlocking = 0x800;
    private const int NoControllingTerminal = 0x100;
    private const int CloseOnExec = 0x80000;
    private const int OwnerWritesAllRead = 0x1A4;
    private const int EmptyPath = 0x1000;
    private const uint WantTypeAndSize = 0x1 | 0x200;
    private const int TypeMask = 0xF000;
    private const int PlainFileType = 0x8000;

    /// <summary>Opens the file at <paramref name="path"/>; may throw <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> off Linux.</summary>
    public static PlainFileOpening Open(string path, PlainFileAccess access) =>
        OperatingSystem.IsLinux() ? OpenOnLinux(path, access) : OpenElsewhere(path, access);

    private static PlainFileOpening OpenOnLinux(string path, PlainFileAccess access)
    {
        var flags = NonBlocking | NoControllingTerminal | CloseOnExec | (access == PlainFileAccess.Read ? ReadOnly : WriteOnly | Create);
        var descriptor = OpenDescriptor(path, flags, OwnerWritesAllRead);
        if (descriptor < 0)
        {
            return Failed(Marshal.GetLastPInvokeError());
        }
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        Span<byte> status = stackalloc byte[256];
        if (Statx(descriptor, "", EmptyPath, WantTypeAndSize, status) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            return PlainFileOpening.Refused(Marshal.GetPInvokeErrorMessage(error));
        }
        // struct statx has the same layout on every Linux: stx_mode at 28, stx_size at 40.
        var type = BinaryPrimitives.ReadUInt16LittleEndian(status[28..]) & TypeMask;
        if (type != PlainFileType)
        {
            handle.Dispose();
            return PlainFileOpening.Refused($"it is {KindOf(type)}, not a plain file");
        }
        return new PlainFileOpening(handle, BinaryPrimitives.ReadInt64LittleEndian(status[40..]), false, "");
    }

    private static PlainFileOpening Failed(int error) => error switch
    {
        // ENOENT, ENOTDIR: nothing there.
        2 or 20 => new PlainFileOpening(null, 0, true, ""),
        // ENXIO: a pipe nobody reads, or a device that is not there.
        6 => PlainFileOpening.Refused("it is a pipe or a device, not a plain file"),
        // EISDIR: a folder asked for writing.
        21 => PlainFileOpening.Refused("it is a folder, not a plain file"),
        _ => PlainFileOpening.Refused(Marshal.GetPInvokeErrorMessage(error)),
    };

    private static PlainFileOpening OpenElsewhere(string path, PlainFileAccess access)
    {
        if (Directory.Exists(path))
        {
            return PlainFileOpening.Refused("it is a folder, not a plain file");
        }
        if (access == PlainFileAccess.Read && !File.Exists(path))
        {
            return new PlainFileOpening(null, 0, true, "");
        }
        var handle = access == PlainFileAccess.Read
            ? File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read)
            : File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read);
        return new PlainFileOpening(handle, RandomAccess.GetLength(handle), false, "");
    }

    private static string KindOf(int type) => type switch
    {
        0x4000 => "a folder",
        0x1000 => "a pipe",
        0x2000 or 0x6000 => "a device",
        0xC000 => "a socket",
        _ => "not a file",
    };

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenDescriptor(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int directory, string path, int flags, uint mask, Span<byte> result);
}
