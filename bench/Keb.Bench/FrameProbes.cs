using System.Diagnostics;
using Keb.Desktop;
using Keb.Game;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Keb.Platform.Storage;

namespace Keb.Bench;

/// <summary>The logic frame's figures: its median and 95th percentile, and the bytes the step and filling the draw list allocate a frame.</summary>
internal readonly record struct StepFigures(double MedianMs, double P95Ms, double StepBytes, double DrawBytes, int DrawCommands)
{
    public override string ToString() =>
        $"step median {MedianMs:0.000} ms, p95 {P95Ms:0.000} ms; allocated per frame: step {StepBytes:0.##} B, draw list {DrawBytes:0.##} B";
}

/// <summary>What the probes of a running scene share: starting a real scene, timing its logic frames, and timing it in the real window.</summary>
internal static class FrameProbes
{
    private const float Frame = 1f / 60f;

    /// <summary>The game set up as the desktop sets it up, 1280×720, with <paramref name="scene"/> started and two frames run; saved data goes to a folder of its own.</summary>
    public static World Start(World world, string scene, string dataFolderName)
    {
        var folder = Path.Combine(Path.GetTempPath(), dataFolderName + "-" + Environment.ProcessId);
        Directory.CreateDirectory(folder);
        DataFolder.Override = folder;
        world.Screen.Resize(1280, 720);
        var problem = GameSetup.Configure(world, new GameOptions { StartScene = scene, Language = "en" });
        if (problem is not null)
        {
            throw new InvalidOperationException(problem);
        }
        world.Step(Frame);
        world.Step(Frame);
        return world;
    }

    /// <summary>
    /// Steps and draws <paramref name="warmUpFrames"/> frames (and for <paramref name="warmUpTime"/> at least), then
    /// measures <paramref name="measuredFrames"/> more; <paramref name="drive"/> runs before each frame, outside the measure,
    /// and <paramref name="warmedUp"/> once between the two.
    /// </summary>
    public static StepFigures Steps(World world, int warmUpFrames, int measuredFrames, Action? drive = null, TimeSpan warmUpTime = default, Action? warmedUp = null)
    {
        var list = new DrawList();
        var warmUp = Stopwatch.StartNew();
        for (var i = 0; i < warmUpFrames || warmUp.Elapsed < warmUpTime; i++)
        {
            drive?.Invoke();
            world.Step(Frame);
            world.Render(list);
        }
        warmedUp?.Invoke();
        var samples = new double[measuredFrames];
        var clock = new Stopwatch();
        long stepBytes = 0;
        long drawBytes = 0;
        for (var i = 0; i < measuredFrames; i++)
        {
            drive?.Invoke();
            var before = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            world.Step(Frame);
            samples[i] = clock.Elapsed.TotalMilliseconds;
            var stepped = GC.GetAllocatedBytesForCurrentThread();
            world.Render(list);
            drawBytes += GC.GetAllocatedBytesForCurrentThread() - stepped;
            stepBytes += stepped - before;
        }
        Array.Sort(samples);
        return new StepFigures(samples[measuredFrames / 2], samples[measuredFrames * 95 / 100], (double)stepBytes / measuredFrames, (double)drawBytes / measuredFrames, list.Count);
    }

    /// <summary>
    /// Runs the world in the real 1280×720 window, frames as fast as they come, and prints the frames per second
    /// after the warm-up and our drawing's CPU time; <paramref name="eachFrame"/> runs at the end of every frame.
    /// </summary>
    public static void InWindow(World world, string what, int warmUpFrames, int measuredFrames, Action? eachFrame = null)
    {
        var options = new DesktopOptions { Frames = warmUpFrames + measuredFrames, Unpaced = true };
        var draws = new List<double>(measuredFrames);
        var clock = new Stopwatch();
        var seen = 0;
        var measured = TimeSpan.Zero;
        using var game = new DesktopGame(world, options, () => SystemLanguage.English);
        if (eachFrame is not null)
        {
            world.FrameEnded += eachFrame;
        }
        game.DrawMeasured += elapsed =>
        {
            if (++seen == warmUpFrames)
            {
                clock.Start();
            }
            else if (seen > warmUpFrames)
            {
                draws.Add(elapsed.TotalMilliseconds);
                measured = clock.Elapsed;
            }
        };
        game.Run();
        draws.Sort();
        Console.WriteLine($"{what} in the window (1280x720): {draws.Count / measured.TotalSeconds:0.0} frames per second over {draws.Count} frames "
            + $"after {warmUpFrames} warm-up frames; own drawing CPU median {draws[draws.Count / 2]:0.000} ms, p90 {draws[(int)(draws.Count * 0.9)]:0.000} ms");
    }
}
