using System.Diagnostics;
using Keb.Platform.Rendering;
using Keb.Platform.Services;

namespace Keb.Game.Scenes;

/// <summary>
/// Work a scene's load would otherwise do on the main thread, run ahead on worker threads side by side.
/// The jobs are listed and started on a worker, so that starting costs the caller nothing, and taken in
/// their listed order (the longest first keeps the wait short); one core is left to the game's own frames.
/// The share of jobs done is for a loading bar. A failure is logged when it happens, so that it is never
/// lost, and handed on by <see cref="ThrowIfFailed"/>. The pictures it painted and kept then wait for their upload
/// packed, and the memory of its drafts goes back to the system (<see cref="Packed"/>).
/// </summary>
internal sealed class ParallelWarmUp
{
    private readonly string what;
    private int total;
    private int done;

    public ParallelWarmUp(string what, Func<IReadOnlyList<Action>> listJobs)
        : this(what, listJobs, Math.Max(1, Environment.ProcessorCount - 1))
    {
    }

    public ParallelWarmUp(string what, Func<IReadOnlyList<Action>> listJobs, int workers)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(workers, 1);
        this.what = what;
        var options = new ParallelOptions { MaxDegreeOfParallelism = workers };
        var packing = new TexturePacking();
        Task = Task.Run(() => packing.Run(async () =>
        {
            var jobs = listJobs();
            Volatile.Write(ref total, jobs.Count);
            await Parallel.ForEachAsync(jobs, options, (job, _) =>
            {
                job();
                Interlocked.Increment(ref done);
                return ValueTask.CompletedTask;
            });
        }));
        // After the jobs, not before the scene waiting for them goes on: what it draws at once meanwhile is
        // uploaded as it is, and the rest is packed.
        Packed = Task.ContinueWith(
            _ =>
            {
                var pause = GC.GetTotalPauseDuration();
                var clock = Stopwatch.StartNew();
                var packed = packing.PackKept(workers);
                var packTook = clock.Elapsed;
                var took = MemoryRelease.AfterBurst();
                Log.Info($"Memory given back after making {what}: {packed} pictures packed to wait for their upload in {packTook.TotalMilliseconds:0} ms, "
                    + $"collected in {took.TotalMilliseconds:0} ms, paused {(GC.GetTotalPauseDuration() - pause).TotalMilliseconds:0} ms.");
            },
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnRanToCompletion,
            TaskScheduler.Default);
        Task.ContinueWith(
            failed => Log.Warning($"Making {what} ahead failed; loading the scene will report it: {failed.Exception!.InnerException!.Message}"),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    /// <summary>Ends when every job has run, or faults with the first failure.</summary>
    public Task Task { get; }

    /// <summary>Ends once the pictures kept have been packed and the memory given back, after <see cref="Task"/>; cancelled when a job failed.</summary>
    public Task Packed { get; }

    public bool IsDone => Task.IsCompleted;

    /// <summary>The share of the jobs done, 0 to 1.</summary>
    public float Progress
    {
        get
        {
            if (IsDone)
            {
                return 1f;
            }
            var listed = Volatile.Read(ref total);
            return listed == 0 ? 0f : (float)Volatile.Read(ref done) / listed;
        }
    }

    /// <summary>Waits at most <paramref name="timeout"/> for the jobs to end; true once they have, failed or not.</summary>
    public bool Wait(TimeSpan timeout) => IsDone || ((IAsyncResult)Task).AsyncWaitHandle.WaitOne(timeout);

    /// <summary>Throws when a job failed: the work named, the first failure inside.</summary>
    public void ThrowIfFailed()
    {
        if (Task.Exception is { } failure)
        {
            var first = failure.InnerException!;
            throw new InvalidOperationException($"Making {what} failed: {first.Message}", first);
        }
    }
}
