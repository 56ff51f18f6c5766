/*
 * Covers KeyValueStore, a set of integers under string keys kept in a text file of key=value lines
 * below a header. The tests mostly write or spoil the file, open it, and look at the values read,
 * the Opening state and the files left in the folder. A damaged file is set aside, its good lines
 * are kept, and the backup from an earlier save fills in keys that are still missing. Saving is
 * driven by IsDirty, which real changes set and SaveIfChanged clears.
 */
using System.Text;
using Keb.Platform.Storage;

namespace Keb.Tests.Platform.Storage;

public sealed class KeyValueStoreTests
{
    /// <summary>
    /// Keys chosen to collide with the file's own syntax: the = separator, the backslash escape,
    /// line ends and the header itself. A backslash followed by n and a real line break both
    /// appear, because the reader must keep the two apart.
    /// </summary>
    private static readonly (string Key, int Value)[] oddEntries =
    [
        ("", 1),
        ("a=b", int.MinValue),
        ("==", int.MaxValue),
        ("with space", -1),
        (" padded ", 0),
        ("ünïcødé 🧟", 42),
        (@"back\slash", 7),
        (@"\=", 8),
        (@"\n", 9),
        ("line\nbreak", 10),
        ("carriage\rreturn", 11),
        ("# keb-store 1", 12),
    ];

    [Fact]
    public void Odd_keys_survive_a_trip_through_the_file()
    {
        using var temp = new TempFolder();
        var path = temp.PathOf("store.txt");
        var store = KeyValueStore.Open(path);
        foreach (var (key, value) in oddEntries)
        {
            store.SetInt(key, value);
        }
        store.Save();

        var reopened = KeyValueStore.Open(path);

        foreach (var (key, value) in oddEntries)
        {
            Assert.True(reopened.HasKey(key), key);
            // The default is a value no entry holds, so a lost key cannot pass as a stored one.
            Assert.Equal(value, reopened.GetInt(key, defaultValue: 12345));
        }
        Assert.False(reopened.IsDirty);
        Assert.StartsWith("# keb-store 1\n", File.ReadAllText(path));
    }

    [Fact]
    public void Missing_keys_read_the_default_and_deleting_forgets()
    {
        var store = new KeyValueStore();
        store.SetInt("coins", 50);
        store.SetInt("level", 3);

        Assert.Equal(0, store.GetInt("never set"));
        Assert.Equal(-5, store.GetInt("never set", -5));
        Assert.False(store.HasKey("never set"));

        store.DeleteKey("coins");
        Assert.Equal(0, store.GetInt("coins"));
        Assert.True(store.HasKey("level"));

        store.DeleteAll();
        Assert.False(store.HasKey("level"));
    }

    [Theory]
    [InlineData("\uFEFF# keb-store 1\na=5\n")]
    [InlineData("# keb-store 1\r\na=5\r\n")]
    [InlineData("# keb-store 1\n\na=5")]
    public void Hand_edited_files_still_load(string contents)
    {
        using var temp = new TempFolder();
        var path = temp.PathOf("store.txt");
        File.WriteAllText(path, contents, new UTF8Encoding(false));

        Assert.Equal(5, KeyValueStore.Open(path).GetInt("a"));
        // No .damaged- file beside it: a byte order mark, CRLF, a blank line or a missing final
        // line break does not count as damage.
        Assert.Equal(["store.txt"], temp.FileNames());
    }

    // The file, and what "a" holds once it is read: the good lines stay, the bad ones go.
    public static TheoryData<string, byte[], int?> DamagedFiles() => new()
    {
        { "empty", [], null },
        { "foreign text", "hello world"u8.ToArray(), null },
        { "newer header", "# keb-store 2\na=1\n"u8.ToArray(), 1 },
        { "value not a number", "# keb-store 1\na=x\n"u8.ToArray(), null },
        { "value too large", "# keb-store 1\na=99999999999\n"u8.ToArray(), null },
        { "line without equals", "# keb-store 1\na=1\nnoequals\n"u8.ToArray(), 1 },
        { "unknown escape", "# keb-store 1\nbad\\qkey=1\n"u8.ToArray(), null },
        { "repeated key", "# keb-store 1\na=1\na=2\n"u8.ToArray(), 1 },
        { "not UTF-8", [.. "# keb-store 1\n"u8, 0xC3, 0x28, .. "=1\n"u8], null },
        { "one bad line among good ones", "# keb-store 1\nb=4\nb=oops\na=7\n"u8.ToArray(), 7 },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_set_aside_and_its_good_lines_kept(string why, byte[] contents, int? kept)
    {
        using var temp = new TempFolder();
        var path = temp.PathOf("store.txt");
        File.WriteAllBytes(path, contents);

        var store = KeyValueStore.Open(path);

        Assert.Equal(kept.HasValue, store.HasKey("a"));
        Assert.Equal(kept ?? 0, store.GetInt("a"));
        var setAside = Assert.Single(Directory.GetFiles(temp.Root, "store.txt.damaged-*"));
        Assert.Equal(contents, File.ReadAllBytes(setAside));
        Assert.Single(LogLines.About(path));
        // With lines rescued, the store is dirty from the start, so the next SaveIfChanged writes
        // them back although nobody changed a value.
        Assert.True(kept is null || store.IsDirty, why);

        store.SetInt("z", 2);
        store.Save();
        Assert.Equal(contents, File.ReadAllBytes(setAside));
        var reopened = KeyValueStore.Open(path);
        Assert.Equal(2, reopened.GetInt("z"));
        Assert.Equal(kept ?? 0, reopened.GetInt("a"));
    }

    // A store saved holding a=1 and b=2 whose file is then spoilt (null: gone): what a and b read on opening.
    public static TheoryData<string, byte[]?, int, int> SpoiltAfterSaving() => new()
    {
        { "not a store at all", [0x13, 0x37, 0xFF, 0x00], 1, 2 },
        { "empty", [], 1, 2 },
        { "cut short in its last line", "# keb-store 1\na=1\nb="u8.ToArray(), 1, 2 },
        { "a newer good line beside a bad one", "# keb-store 1\na=5\nb=x\n"u8.ToArray(), 5, 2 },
        { "gone", null, 1, 2 },
    };

    /// <summary>
    /// The merge goes key by key. With "a=5" and "b=x" in the file and a=1, b=2 in the backup, a
    /// reads 5 because the file's good line wins, and b reads 2 because its line is unusable.
    /// </summary>
    [Theory]
    [MemberData(nameof(SpoiltAfterSaving))]
    public void The_last_good_copy_fills_in_what_a_spoilt_or_lost_file_no_longer_holds(string what, byte[]? spoilt, int a, int b)
    {
        using var temp = new TempFolder();
        var path = temp.PathOf("store.txt");
        var first = KeyValueStore.Open(path);
        first.SetInt("a", 1);
        first.SetInt("b", 2);
        first.Save();
        if (spoilt is null)
        {
            File.Delete(path);
        }
        else
        {
            File.WriteAllBytes(path, spoilt);
        }

        var store = KeyValueStore.Open(path);

        Assert.Equal((a, b), (store.GetInt("a"), store.GetInt("b")));
        Assert.Equal(StoreOpening.Restored, store.Opening);
        Assert.Equal(spoilt is null ? 0 : 1, Directory.GetFiles(temp.Root, "store.txt.damaged-*").Length);
        Assert.NotEmpty(LogLines.About(AtomicFile.BackupOf(path)));
        // Restoring leaves the store dirty, so this writes the merged values; the reopening then
        // finds a good file and reports Whole.
        store.SaveIfChanged();
        var reopened = KeyValueStore.Open(path);
        Assert.True(reopened.Opening == StoreOpening.Whole, what);
        Assert.Equal((a, b), (reopened.GetInt("a"), reopened.GetInt("b")));
    }

    [Fact]
    public void A_damaged_file_with_no_copy_says_so_and_a_whole_one_does_not()
    {
        using var temp = new TempFolder();
        var path = temp.PathOf("store.txt");
        // A file that was never there counts as Whole, not as a loss, since no backup speaks for
        // it.
        Assert.Equal(StoreOpening.Whole, KeyValueStore.Open(path).Opening);
        // Written directly rather than through Save, so no backup appears; that is why the damage
        // below ends in SetAside instead of Restored.
        File.WriteAllBytes(path, "# keb-store 1\na=1\n"u8.ToArray());
        Assert.Equal(StoreOpening.Whole, KeyValueStore.Open(path).Opening);
        File.WriteAllBytes(path, [0xFF]);

        Assert.Equal(StoreOpening.SetAside, KeyValueStore.Open(path).Opening);
    }

    /// <summary>
    /// Each change is applied to a clean store holding a=1; the flag tells whether it must make the
    /// store dirty. Setting b to 0 counts, though GetInt would give 0 for the missing key as well,
    /// because HasKey changes.
    /// </summary>
    public static TheoryData<string, Action<KeyValueStore>, bool> Changes() => new()
    {
        { "same value again", store => store.SetInt("a", 1), false },
        { "new value", store => store.SetInt("a", 2), true },
        { "new key set to zero", store => store.SetInt("b", 0), true },
        { "delete a missing key", store => store.DeleteKey("b"), false },
        { "delete a key", store => store.DeleteKey("a"), true },
        { "delete all", store => store.DeleteAll(), true },
        { "only reads", store => store.GetInt("a"), false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void SaveIfChanged_writes_only_after_a_real_change(string what, Action<KeyValueStore> change, bool writes)
    {
        using var temp = new TempFolder();
        var path = temp.PathOf("store.txt");
        var store = KeyValueStore.Open(path);
        store.SetInt("a", 1);
        store.SaveIfChanged();
        Assert.True(File.Exists(path));
        // With the file gone, its presence at the end shows whether the second SaveIfChanged wrote
        // anything.
        File.Delete(path);

        change(store);
        Assert.Equal(writes, store.IsDirty);
        store.SaveIfChanged();

        Assert.Equal(writes, File.Exists(path));
        Assert.False(store.IsDirty, what);
    }

    [Fact]
    public void SaveIfChanged_on_a_clean_store_allocates_nothing()
    {
        using var temp = new TempFolder();
        var store = KeyValueStore.Open(temp.PathOf("store.txt"));
        // One call before measuring keeps first-call costs out of the count, which covers this
        // thread only, so tests on other threads do not disturb it.
        store.SaveIfChanged();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 1000; frame++)
        {
            store.SaveIfChanged();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_failed_save_is_logged_instead_of_crashing_the_frame()
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.PathOf("blocker"), "a file where the folder should be");
        // The parent of this path is an ordinary file, so its folder cannot be created and the
        // save must fail.
        var path = Path.Combine(temp.Root, "blocker", "store.txt");
        var store = KeyValueStore.Open(path);
        store.SetInt("a", 1);

        store.SaveIfChanged();

        Assert.Single(LogLines.About(path));
        // The flag is cleared even though nothing reached the disk; otherwise a call on each frame
        // would try, fail and log again. The value itself stays in memory.
        Assert.False(store.IsDirty);
        Assert.Equal(1, store.GetInt("a"));
    }
}
