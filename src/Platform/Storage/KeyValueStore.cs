using Keb.Platform.Services;

namespace Keb.Platform.Storage;

/// <summary>
/// Whole-number settings and progress by name. A key that was never set reads as the default (0).
/// Either lives in memory only, or is loaded from and saved to a file with <see cref="Open"/>.
/// </summary>
public sealed class KeyValueStore
{
    private readonly Dictionary<string, int> values = new(StringComparer.Ordinal);

    /// <summary>A store that lives in memory only; <see cref="Save"/> just clears the dirty flag.</summary>
    public KeyValueStore()
    {
    }

    private KeyValueStore(string filePath)
    {
        FilePath = filePath;
    }

    /// <summary>The backing file, or null for a store in memory.</summary>
    public string? FilePath { get; }

    /// <summary>True when something changed since the last save.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>
    /// Loads the store kept in <paramref name="path"/>. A missing file gives an empty store; a damaged or
    /// foreign one is set aside (kept, renamed, logged) and the store starts empty.
    /// </summary>
    public static KeyValueStore Open(string path)
    {
        var store = new KeyValueStore(Path.GetFullPath(path));
        if (File.Exists(store.FilePath))
        {
            var bytes = File.ReadAllBytes(store.FilePath);
            if (!KeyValueFileFormat.TryRead(bytes, store.values, out var problem))
            {
                store.values.Clear();
                AtomicFile.SetAside(store.FilePath, problem);
            }
        }
        return store;
    }

    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var value) ? value : defaultValue;

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out var current) && current == value)
        {
            return;
        }
        values[key] = value;
        IsDirty = true;
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
        {
            IsDirty = true;
        }
    }

    public void DeleteAll()
    {
        if (values.Count > 0)
        {
            values.Clear();
            IsDirty = true;
        }
    }

    /// <summary>Writes the whole store to its file (atomically), changed or not.</summary>
    public void Save()
    {
        if (FilePath is not null)
        {
            AtomicFile.WriteAllBytes(FilePath, KeyValueFileFormat.Write(values));
        }
        IsDirty = false;
    }

    /// <summary>
    /// Saves only when something changed; cheap enough to call every frame. A failed write is logged
    /// once and retried with the next change instead of every frame; the values stay in memory.
    /// </summary>
    public void SaveIfChanged()
    {
        if (!IsDirty)
        {
            return;
        }
        try
        {
            Save();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            IsDirty = false;
            Log.Error($"Could not save '{FilePath}': {failure.Message}");
        }
    }
}
