using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;

namespace Keb.Platform.Services;

/// <summary>
/// Gives memory back to the system after a burst of work that left much of it unused (pictures painted
/// ahead and packed, their first drafts dropped): a full collection that also compacts the large
/// objects, then, on Linux, the C library's free lists returned. Once after such a burst, never per frame.
/// </summary>
public static class MemoryRelease
{
    public static TimeSpan AfterBurst()
    {
        var clock = Stopwatch.StartNew();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux())
        {
            _ = MallocTrim(0);
        }
        return clock.Elapsed;
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int MallocTrim(nuint pad);
}
