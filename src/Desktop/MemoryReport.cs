/*
 * Takes a snapshot of process, managed heap and texture memory and formats it as a single line,
 * forcing a full garbage collection along the way.
 */
using System.Diagnostics;
using System.Globalization;

namespace Keb.Desktop;

/// <summary>One line on where the memory is, logged when a run of a set number of frames ends.</summary>
public static class MemoryReport
{
    /// <summary>
    /// A double, so the divisions keep their fraction: 1,572,864 bytes print as 1.5.
    /// </summary>
    private const double Megabyte = 1024 * 1024;

    public static string Describe(TextureUploader? textures)
    {
        using var process = Process.GetCurrentProcess();
        var resident = process.WorkingSet64;
        // Read before the forced collection below, so it still counts garbage; the gap to the live
        // figure is what that collection freed.
        var heap = GC.GetTotalMemory(forceFullCollection: false);
        var committed = GC.GetGCMemoryInfo().TotalCommittedBytes;
        var live = GC.GetTotalMemory(forceFullCollection: true);
        // Invariant culture keeps the decimal point whatever the system's language; without an
        // uploader the texture figures are zero.
        return string.Create(CultureInfo.InvariantCulture,
            $"Memory: resident {resident / Megabyte:0.0} MB, managed heap {heap / Megabyte:0.0} MB ({committed / Megabyte:0.0} MB committed, {live / Megabyte:0.0} MB live), "
            + $"textures {textures?.Count ?? 0} ({(textures?.Bytes ?? 0) / Megabyte:0.0} MB, longest upload {(textures?.Longest ?? TimeSpan.Zero).TotalMilliseconds:0.0} ms, "
            + $"{textures?.Ledger.Released ?? 0} let go undrawn, {(textures?.Ledger.ReleasedBytes ?? 0) / Megabyte:0.0} MB).");
    }
}
