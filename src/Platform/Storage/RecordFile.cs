using Keb.Platform.Services;

namespace Keb.Platform.Storage;

public enum RecordLoadStatus
{
    Loaded,

    /// <summary>The file was damaged or gone; its last good copy was loaded.</summary>
    Restored,

    Missing,

    /// <summary>The file (and any copy) was damaged and set aside; nothing was loaded.</summary>
    Damaged,

    /// <summary>The file could neither be read nor set aside: saving over it would lose it.</summary>
    Stuck,
}

/// <summary>
/// What loading a record file found. <see cref="Record"/> is set when it was loaded or restored;
/// <see cref="SetAsidePath"/> names where a damaged file went, <see cref="Problem"/> what was wrong. A stuck
/// file may come with the record of its last good copy.
/// </summary>
public readonly record struct RecordLoadResult<T>(RecordLoadStatus Status, T? Record, string? SetAsidePath, string? Problem = null)
    where T : class
{
    public bool IsLoaded => Status is RecordLoadStatus.Loaded or RecordLoadStatus.Restored;
}

/// <summary>
/// A record kept in its own file: saved atomically with a last good copy of the same kept beside it, and a file
/// that does not read as the record it should be is set aside instead of failing, its copy loaded instead.
/// </summary>
public static class RecordFile
{
    /// <summary>A record file is small; anything larger is not one.</summary>
    public const long MaxBytes = 1 << 20;

    /// <summary>Writes the record, and the same to its last good copy.</summary>
    public static void Save<T>(RecordSerializer serializer, string path, T record)
        where T : class, new() =>
        AtomicFile.WriteAllBytesWithBackup(path, serializer.Serialize(record));

    /// <param name="check">Says what is wrong with a record that reads but means nothing (null when it is sound).</param>
    public static RecordLoadResult<T> Load<T>(RecordSerializer serializer, string path, Func<T, string?>? check = null)
        where T : class, new()
    {
        var current = LoadOne(serializer, path, check);
        if (current.Status == RecordLoadStatus.Loaded)
        {
            return current;
        }
        var backup = LoadOne(serializer, AtomicFile.BackupOf(path), check);
        if (current.Status == RecordLoadStatus.Stuck)
        {
            // The copy gives the session the player's progress, but nothing may be saved over the file.
            return current with { Record = backup.Record };
        }
        if (backup.Status == RecordLoadStatus.Loaded)
        {
            Log.Warning($"'{path}' was {(current.Status == RecordLoadStatus.Missing ? "missing" : "damaged")}; its last good copy '{AtomicFile.BackupOf(path)}' was loaded.");
            return current with { Status = RecordLoadStatus.Restored, Record = backup.Record };
        }
        return current;
    }

    private static RecordLoadResult<T> LoadOne<T>(RecordSerializer serializer, string path, Func<T, string?>? check)
        where T : class, new()
    {
        var read = RegularFile.Read(path, MaxBytes);
        if (read.Status == FileReadStatus.Missing)
        {
            return new(RecordLoadStatus.Missing, null, null);
        }
        var problem = read.Problem;
        if (read.Status == FileReadStatus.Read && TryDecode(serializer, read.Bytes, check, out var record, out problem))
        {
            return new(RecordLoadStatus.Loaded, record, null);
        }
        try
        {
            return new(RecordLoadStatus.Damaged, null, AtomicFile.SetAside(path, problem), problem);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"'{path}' cannot be read ({problem}) nor set aside ({failure.Message}); it is left as it is and not saved over.");
            return new(RecordLoadStatus.Stuck, null, null, problem);
        }
    }

    private static bool TryDecode<T>(RecordSerializer serializer, byte[] bytes, Func<T, string?>? check, out T? record, out string problem)
        where T : class, new()
    {
        try
        {
            record = serializer.Deserialize<T>(bytes);
            problem = check?.Invoke(record) ?? "";
            if (problem.Length == 0)
            {
                return true;
            }
        }
        catch (RecordFormatException damage)
        {
            problem = damage.Message;
        }
        record = null;
        return false;
    }
}
