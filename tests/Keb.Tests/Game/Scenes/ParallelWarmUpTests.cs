using Keb.Game.Scenes;

namespace Keb.Tests.Game.Scenes;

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
}
