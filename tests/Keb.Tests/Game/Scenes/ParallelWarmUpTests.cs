/*
 * Checks ParallelWarmUp, which runs a list of jobs on worker threads, reports the share done, and
 * packs the pictures those jobs leave in memory. The first test holds the jobs at a gate to see
 * the state before and after they run; the second awaits Packed and then looks at what became of
 * each texture.
 */
using System.Collections.Concurrent;
using Keb.Game.Scenes;
using Keb.Platform.Rendering;
using Keb.Tests.Platform.Rendering;

namespace Keb.Tests.Game.Scenes;

[Collection(TexturePackingCollection.Collection)]
public sealed class ParallelWarmUpTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void EveryJobRunsOnceAndTheShareDoneGoesFromNoneToAll(int workers)
    {
        using var gate = new ManualResetEventSlim();
        var runs = new int[6];
        var jobs = new Action[runs.Length];
        for (var i = 0; i < jobs.Length; i++)
        {
            // A for loop shares one i among its lambdas; without this copy a job could index
            // runs[6], past the end.
            var job = i;
            jobs[i] = () =>
            {
                gate.Wait();
                Interlocked.Increment(ref runs[job]);
            };
        }

        var warmUp = new ParallelWarmUp("test work", () => jobs, workers);

        Assert.False(warmUp.Wait(TimeSpan.Zero));
        Assert.Equal(0f, warmUp.Progress);
        gate.Set();
        Assert.True(warmUp.Wait(TimeSpan.FromMinutes(1)));
        Assert.Equal(1f, warmUp.Progress);
        Assert.All(runs, count => Assert.Equal(1, count));
        warmUp.ThrowIfFailed();
    }

    [Fact]
    public async Task ThePicturesItPaintedOrUnpackedAndKeptWaitPackedWhileOthersAreLeftAsTheyAre()
    {
        // Sixty-four bytes are 4 x 4 pixels of four bytes each; each texture gets its own clone.
        var painted = Enumerable.Range(0, 64).Select(i => (byte)i).ToArray();
        var outside = new Texture("made outside", 4, 4, (byte[])painted.Clone());
        var packedBefore = new Texture("packed before, read by a job", 4, 4, (byte[])painted.Clone());
        packedBefore.Pack();
        var kept = new ConcurrentDictionary<string, Texture>();
        // Jobs on two workers add to kept at the same time, hence the concurrent dictionary.
        Texture Make(string name) => kept[name] = new Texture(name, 4, 4, (byte[])painted.Clone());
        Action[] jobs =
        [
            () => Make("kept"),
            () => Task.Run(() => Make("made by a task of a job")).Wait(),
            () => Make("uploaded while painting").ReleasePixels(),
            () => _ = new Texture("draft let go", 4, 4, new byte[64]),
            () => _ = packedBefore.Pixels,
        ];

        var warmUp = new ParallelWarmUp("test pictures", () => jobs, workers: 2);

        await warmUp.Packed.WaitAsync(TimeSpan.FromMinutes(1));
        warmUp.ThrowIfFailed();
        Assert.All(new[] { kept["kept"], kept["made by a task of a job"], packedBefore }, texture =>
        {
            // IsPacked is checked first, because reading Pixels unpacks the texture.
            Assert.True(texture.IsPacked, texture.Name);
            Assert.Equal(painted, texture.Pixels);
        });
        Assert.False(kept["uploaded while painting"].HasPixels);
        Assert.False(outside.IsPacked);
    }
}
