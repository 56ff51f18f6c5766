using System.Diagnostics;
using Keb.Desktop;
using Keb.Game;
using Keb.Game.Maze;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Keb.Platform.Storage;

namespace Keb.Bench;

/// <summary>
/// The real maze scene in play: the runner asking a way at random three times a second, the four chasers out and chasing, the 379 seeds being eaten. Lives are topped up so the
/// game never ends. "maze" measures the logic frame (World.Step) and the bytes it and the draw list
/// allocate; "maze-draw" runs it in the real 1280×720 window and counts frames per second.
/// </summary>
internal static class MazeProbe
{
    private const int WarmUpFrames = 900;
    private const int MeasuredFrames = 1800;

    public static void Run()
    {
        Log.Output = null;
        Measure(eating: true);
        Measure(eating: false);
    }

    /// <summary>The step and its bytes, with the runner eating and being caught, or (not eating) touching nothing: then nothing happens but movement.</summary>
    private static void Measure(bool eating)
    {
        using var world = Start(new World(1));
        if (!eating)
        {
            world.Find(PlayerController.ObjectName)!.GetComponent<Keb.Platform.Physics.CircleCollider2D>()!.Enabled = false;
        }
        var list = new DrawList();
        for (var i = 0; i < WarmUpFrames; i++)
        {
            Drive(world);
            world.Step(1f / 60f);
            world.Render(list);
        }
        var samples = new double[MeasuredFrames];
        var clock = new Stopwatch();
        long stepBytes = 0;
        long drawBytes = 0;
        var eatenBefore = Board(world).remaining;
        for (var i = 0; i < MeasuredFrames; i++)
        {
            Drive(world);
            var before = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            world.Step(1f / 60f);
            samples[i] = clock.Elapsed.TotalMilliseconds;
            var stepped = GC.GetAllocatedBytesForCurrentThread();
            world.Render(list);
            drawBytes += GC.GetAllocatedBytesForCurrentThread() - stepped;
            stepBytes += stepped - before;
        }
        Array.Sort(samples);
        Console.WriteLine($"maze, {(eating ? "eating and caught" : "moving only")}: step median {samples[MeasuredFrames / 2]:0.000} ms, p95 {samples[MeasuredFrames * 95 / 100]:0.000} ms; "
            + $"allocated per frame: step {(double)stepBytes / MeasuredFrames:0.##} B, draw list {(double)drawBytes / MeasuredFrames:0.##} B over {MeasuredFrames} frames; "
            + $"{eatenBefore - Board(world).remaining} seeds eaten meanwhile, {Board(world).remaining} left, {list.Count} draw commands");
    }

    public static void Draw()
    {
        Log.Output = null;
        using var world = Start(new World(1, new SilentAudioBackend()));
        var options = new DesktopOptions { Frames = WarmUpFrames + MeasuredFrames, Unpaced = true };
        var draws = new List<double>(MeasuredFrames);
        var clock = new Stopwatch();
        var seen = 0;
        var measured = TimeSpan.Zero;
        using var game = new DesktopGame(world, options, () => SystemLanguage.English);
        world.FrameEnded += () => Drive(world);
        game.DrawMeasured += elapsed =>
        {
            if (++seen == WarmUpFrames)
            {
                clock.Start();
            }
            else if (seen > WarmUpFrames)
            {
                draws.Add(elapsed.TotalMilliseconds);
                measured = clock.Elapsed;
            }
        };
        game.Run();
        draws.Sort();
        Console.WriteLine($"maze in the window (1280x720): {draws.Count / measured.TotalSeconds:0.0} frames per second over {draws.Count} frames "
            + $"after {WarmUpFrames} warm-up frames; own drawing CPU median {draws[draws.Count / 2]:0.000} ms, p90 {draws[(int)(draws.Count * 0.9)]:0.000} ms");
    }

    private static World Start(World world)
    {
        var folder = Path.Combine(Path.GetTempPath(), "keb-maze-bench-" + Environment.ProcessId);
        Directory.CreateDirectory(folder);
        DataFolder.Override = folder;
        world.Screen.Resize(1280, 720);
        var problem = GameSetup.Configure(world, new GameOptions { StartScene = "MiniMaze", Language = "en" });
        if (problem is not null)
        {
            throw new InvalidOperationException(problem);
        }
        world.Step(1f / 60f);
        world.Step(1f / 60f);
        return world;
    }

    private static MazeDotBoard Board(World world) => world.Find(MazeDotBoard.ObjectName)!.GetComponent<MazeDotBoard>()!;

    private static void Drive(World world)
    {
        var manager = GameManager.control;
        var runner = world.Find(PlayerController.ObjectName)?.GetComponent<PlayerController>();
        if (!manager.Exists() || !runner.Exists())
        {
            return;
        }
        manager.lives = GameManager.MostLives;
        if (world.Time.FrameCount % 20 != 0)
        {
            return;
        }
        switch (world.Random.Next(4))
        {
            case 0:
                runner.pressRight();
                break;
            case 1:
                runner.pressUp();
                break;
            case 2:
                runner.pressLeft();
                break;
            default:
                runner.pressDown();
                break;
        }
    }
}
