using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;

namespace Keb.Platform.Services;

/// <summary>
/// Gives memory back to the system after a burst of work that left much of it unused (pictures painted
/// ahead and packed, their first drafts dropped): a full collection that also compacts the large
/// objects, then, on Linux, the C library's free lists returned. Once after such a burst, never per frame.
/// The C library's heaps are shared by the threads and large blocks get mappings of their own
/// (<see cref="ConfigureNativeHeaps"/>), so that less freed memory is held.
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
    /// Blocks from this size up that the heap has no free room for are mapped on their own by the C library,
    /// and unmapped when freed.
    /// </summary>
    public const int OwnMappingFrom = 128 * 1024;

    /// <summary>
    /// On Linux, before the game's threads start: caps the C library's heaps (arenas) at two, as otherwise
    /// each thread that paints or draws gets an arena of its own, which keeps the memory it freed; and keeps
    /// blocks of <see cref="OwnMappingFrom"/> and more (the driver's textures) in mappings of their own.
    /// Left to itself the library raises that size after the first large block is freed, up to 32 MB, and
    /// textures freed when a scene lets go of its uploads then stay in the heap, held. True when both took.
    /// </summary>
    public static bool ConfigureNativeHeaps()
    {
        const int ArenaMax = -8;
        const int MmapThreshold = -3;
        return OperatingSystem.IsLinux() && Mallopt(ArenaMax, 2) == 1 && Mallopt(MmapThreshold, OwnMappingFrom) == 1;
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Mallopt(int parameter, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int MallocTrim(nuint pad);
}
