namespace Keb.Platform.Storage;

public enum RecordLoadStatus
{
    Loaded,
    Missing,
    Damaged,
}

/// <summary>What loading a record file found. <see cref="Record"/> is set only when it was <see cref="RecordLoadStatus.Loaded"/>.</summary>
public readonly record struct RecordLoadResult<T>(RecordLoadStatus Status, T? Record, string? SetAsidePath)
    where T : class
{
    public bool IsLoaded => Status == RecordLoadStatus.Loaded;
}

/// <summary>A record kept in its own file: saved atomically, and a damaged file is set aside instead of failing.</summary>
public static class RecordFile
{
    public static void Save<T>(RecordSerializer serializer, string path, T record)
        where T : class, new() => AtomicFile.WriteAllBytes(path, serializer.Serialize(record));

    public static RecordLoadResult<T> Load<T>(RecordSerializer serializer, string path)
        where T : class, new()
    {
        if (!File.Exists(path))
        {
            return new(RecordLoadStatus.Missing, null, null);
        }
        var bytes = File.ReadAllBytes(path);
        try
        {
            return new(RecordLoadStatus.Loaded, serializer.Deserialize<T>(bytes), null);
        }
        catch (RecordFormatException problem)
        {
            return new(RecordLoadStatus.Damaged, null, AtomicFile.SetAside(path, problem.Message));
        }
    }
}
