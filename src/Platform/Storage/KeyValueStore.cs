using Keb.Platform.Services;

namespace Keb.Platform.Storage;

/// <summary>How a store found its file when it was opened.</summary>
public enum StoreOpening
{
    /// <summary>Whole, or not there yet with no copy either.</summary>
    Whole,

    /// <summary>Damaged and set aside (or left alone when it could not be), with no good copy: only its good lines were kept.</summary>
    SetAside,

    /// <summary>Damaged or gone; its last good copy filled in what was lost.</summary>
    Restored,
}

/// <summary>
/// Whole-number settings and progress by name. A key that was never set reads as the default (0).
/// Either lives in memory only, or is loaded from and saved to a file with <see cref="Open"/>.
/// </summary>
public sealed class KeyValueStore
{
    private readonly Dictionary<string, int> values = new(StringComparer.Ordinal);

    /// <summary>The largest store file read; a bigger one is not a store.</summary>
    public const long MaxFileBytes = 4 << 20;

    /// <summary>A store that lives in memory only; <see cref="Save"/> just clears the dirty flag.</summary>
    public KeyValueStore()
    {
    }

    private KeyValueStore(string? filePath, string? savingOff)
    {
        FilePath = filePath;
        SavingOff = savingOff;
    }

    /// <summary>The backing file, or null for a store in memory.</summary>
    public string? FilePath { get; }

    /// <summary>True when something changed since the last save.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>Why nothing this store holds will be kept after the session; null while it saves to its file.</summary>
    public string? SavingOff { get; private set; }

    /// <summary>What went wrong with the last save that failed, if one did.</summary>
    public string? LastSaveFailure { get; private set; }

    /// <summary>How opening found the file: whole, or damaged or gone and made good from what was left.</summary>
    public StoreOpening Opening { get; private set; }

    /// <summary>A store in memory for a session whose data folder cannot be used: <paramref name="reason"/> says why.</summary>
    public static KeyValueStore InMemory(string reason) => new(null, reason);

    /// <summary>
    /// Loads the store kept in <paramref name="path"/>. A file with bad lines keeps its good ones; it is set
    /// aside (kept, renamed, logged) with the first bad line named, and the last good copy fills in every key
    /// the good lines lack. A file that cannot be read at all is set aside too; one that cannot even be set
    /// aside is left alone, and the store then keeps its values in memory only instead of saving over it. A
    /// missing file gives the last good copy, or an empty store when there is none.
    /// </summary>
    public static KeyValueStore Open(string path)
    {
        var full = Path.GetFullPath(path);
        var read = RegularFile.Read(full, MaxFileBytes);
        var store = new KeyValueStore(full, null);
        var problem = read.Problem;
        if (read.Status == FileReadStatus.Read && KeyValueFileFormat.TryRead(read.Bytes, store.values, out problem))
        {
            return store;
        }
        if (read.Status != FileReadStatus.Missing)
        {
            try
            {
                AtomicFile.SetAside(full, problem);
                store.Opening = StoreOpening.SetAside;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Error($"'{full}' cannot be read ({problem}) nor set aside ({failure.Message}); it is left as it is.");
                store.SavingOff = $"'{full}' can be neither read nor replaced";
            }
        }
        store.FillInFromBackup(read.Status == FileReadStatus.Missing);
        // What was made good goes back into a file of its own at the first save.
        store.IsDirty = store.values.Count > 0;
        return store;
    }

    private void FillInFromBackup(bool fileMissing)
    {
        var backup = new Dictionary<string, int>(StringComparer.Ordinal);
        var read = RegularFile.Read(AtomicFile.BackupOf(FilePath!), MaxFileBytes);
        if (read.Status != FileReadStatus.Read || !KeyValueFileFormat.TryRead(read.Bytes, backup, out _))
        {
            return;
        }
        foreach (var (key, value) in backup)
        {
            values.TryAdd(key, value);
        }
        Opening = StoreOpening.Restored;
        Log.Warning($"'{FilePath}' was {(fileMissing ? "missing" : "damaged")}; its last good copy '{AtomicFile.BackupOf(FilePath!)}' filled in what was lost.");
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

    /// <summary>
    /// Writes the whole store to its file (atomically), changed or not, then the same to its last good copy;
    /// nothing while saving is off.
    /// </summary>
    public void Save()
    {
        if (FilePath is not null && SavingOff is null)
        {
            AtomicFile.WriteAllBytesWithBackup(FilePath, KeyValueFileFormat.Write(values));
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
            LastSaveFailure = failure.Message;
            Log.Error($"Could not save '{FilePath}': {failure.Message}");
        }
    }
}
