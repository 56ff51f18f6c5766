/*
 * Feeds damaged copies of a valid wave record and a valid progress record to the game's own
 * loaders. For each mutation the loader must either return a record that passes its Check or
 * report the refusal in its result. The host gives each test its own resources and data folder,
 * and the text that comes with a mutation names it in a failure.
 */
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Platform.Hosting;
using Keb.Platform.Storage;
using Keb.Tests.Platform.Storage;

namespace Keb.Tests.Game;

/// <summary>Damaged copies of the game's own records: each is read as a sound record or refused with the reader's own error.</summary>
public sealed class GameRecordFuzzTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryMutationOfALevelsWavesLoadsSoundOrIsRefusedWithTheReason()
    {
        var resources = host.World.System<WaveResources>();
        resources.TryGet(WaveResources.NameOf(12), out var valid);

        foreach (var (how, bytes) in Mutations.Of(valid, 400))
        {
            resources.Replace("Stage12", bytes);
            WaveLoad load;
            try
            {
                load = GameController.LoadWaves("Stage12");
            }
            catch (Exception other)
            {
                // Refusals come back in the result, so an exception of any type that gets out of
                // the loader fails the test.
                Assert.Fail($"{how}: {other}");
                return;
            }
            Assert.True(load.IsLoaded ? SaveWave.Check(new SaveWave { waves = load.Waves }) is null : load.Problem!.Contains("Stage12", StringComparison.Ordinal), how);
        }
    }

    [Fact]
    public void EveryMutationOfSavedProgressLoadsSoundOrIsSetAside()
    {
        // Six set values and 34 zeros make a list of 40 levels, so the mutations start from a
        // record that holds real progress.
        var valid = GameRecords.Serializer.Serialize(new SaveData { levelCompleted = [1, 1, 1, 1, 0, 1, .. new int[34]] });
        var path = Path.Combine(host.DataFolder, "KEB.data");

        foreach (var (how, bytes) in Mutations.Of(valid, 400))
        {
            File.WriteAllBytes(path, bytes);
            var result = RecordFile.Load<SaveData>(GameRecords.Serializer, path, SaveData.Check);

            Assert.True(result.IsLoaded ? SaveData.Check(result.Record!) is null : result.Status == RecordLoadStatus.Damaged, how);
            // Removes the file so that the next mutation starts with a clean path.
            File.Delete(path);
        }
    }
}
