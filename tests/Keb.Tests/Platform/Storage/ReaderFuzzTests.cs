/*
 * Feeds the copies from Mutations.Of to the record reader, the key-value reader, and the file
 * loaders built on them. Each mutation's description travels along as how, so that a failure can
 * name the damage behind it. The first two tests work on bytes in memory, the third on files that
 * must end up loaded or set aside.
 */
using System.Text;
using Keb.Platform.Storage;

namespace Keb.Tests.Platform.Storage;

/// <summary>Every damaged copy of a valid file is either read or refused with the reader's own error, never anything else.</summary>
public sealed class ReaderFuzzTests
{
    private const int Cases = 600;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_record_reader_reads_or_refuses_every_mutation(bool exactFields)
    {
        var serializer = new RecordSerializer(exactFields);
        serializer.Register<Everything>("Everything");
        serializer.Register<Leaf>("Leaf");
        var valid = serializer.Serialize(Records.Busy());
        var refused = 0;

        foreach (var (how, bytes) in Mutations.Of(valid, Cases))
        {
            try
            {
                serializer.Deserialize<Everything>(bytes);
            }
            catch (RecordFormatException)
            {
                refused++;
            }
            catch (Exception other)
            {
                Assert.Fail($"{how}: {other}");
            }
        }

        // Most damage shows; a flip inside a number's value cannot.
        Assert.InRange(refused, Cases / 2, Cases);
    }

    [Fact]
    public void The_store_reader_reads_or_refuses_every_mutation_and_keeps_only_lines_it_could_read()
    {
        // Contains one escaped key, key=with\escapes, so damage can also land on escape sequences.
        var valid = Encoding.UTF8.GetBytes("# keb-store 1\nIsSoundOn=0\nMazeHighScores=1200\nSO12=1\nkey\\=with\\\\escapes=-7\n");

        foreach (var (how, bytes) in Mutations.Of(valid, Cases))
        {
            var values = new Dictionary<string, int>();
            bool whole;
            try
            {
                whole = KeyValueFileFormat.TryRead(bytes, values, out var problem);
                // TryRead must give a problem text exactly when it returns false.
                Assert.True(whole == (problem.Length == 0), how);
            }
            catch (Exception other)
            {
                Assert.Fail($"{how}: {other}");
                return;
            }
            // Each entry kept comes from a line of its own.
            Assert.True(values.Count <= bytes.Count(b => b == (byte)'\n'), how);
        }
    }

    [Fact]
    public void Files_of_every_mutation_load_or_are_set_aside_and_a_store_opens_over_any_of_them()
    {
        using var temp = new TempFolder();
        var serializer = Records.NewSerializer();
        var valid = serializer.Serialize(Records.Busy());
        var path = temp.PathOf("save.rec");
        var store = temp.PathOf("settings.kv");

        foreach (var (how, bytes) in Mutations.Of(valid, 200))
        {
            File.WriteAllBytes(path, bytes);
            File.WriteAllBytes(store, bytes);

            // Missing and Restored are ruled out here: the file was just written, and not through
            // Save, so there is no backup to restore from.
            var result = RecordFile.Load<Everything>(serializer, path);
            KeyValueStore.Open(store);

            Assert.True(result.Status is RecordLoadStatus.Loaded or RecordLoadStatus.Damaged, how);
            Assert.Equal(result.Status == RecordLoadStatus.Damaged, result.SetAsidePath is not null);
            // Clears the folder between rounds, so set-aside files do not pile up under numbered
            // names.
            foreach (var aside in Directory.GetFiles(temp.Root, "*.damaged-*"))
            {
                File.Delete(aside);
            }
        }
    }
}
