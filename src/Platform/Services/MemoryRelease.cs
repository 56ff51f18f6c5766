using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;

namespace Keb.Platform.Services;

/// <summary>
/// Gives memory back to the system after a burst of work that left much of it unused (pictures painted
/// ahead and packed, their first drafts dropped): a full collection that also compacts the large
/// objects, then, on Linux, the C library's free lists returned. Once after such a burst, never per frame.
/// The C library's heaps are shared by the threads (<see cref="ShareNativeHeaps"/>), so that fewer hold freed memory.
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

    /// <summary>
    /// Caps the C library's heaps (arenas) at two, on Linux, before the game's threads start: otherwise each
    /// thread that paints or draws gets an arena of its own, which keeps the memory it freed. True when the
    /// cap took.
    /// </summary>
    public static bool ShareNativeHeaps()
    {
        const int ArenaMax = -8;
        return OperatingSystem.IsLinux() && Mallopt(ArenaMax, 2) == 1;
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Mallopt(int parameter, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int MallocTrim(nuint pad);
}
