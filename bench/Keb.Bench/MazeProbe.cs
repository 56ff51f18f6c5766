using Keb.Desktop;
using Keb.Game;
using Keb.Game.Maze;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Services;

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
        var eatenBefore = 0;
        var figures = FrameProbes.Steps(world, WarmUpFrames, MeasuredFrames, () => Drive(world), warmedUp: () => eatenBefore = Board(world).remaining);
        Console.WriteLine($"maze, {(eating ? "eating and caught" : "moving only")}: {figures} over {MeasuredFrames} frames; "
            + $"{eatenBefore - Board(world).remaining} seeds eaten meanwhile, {Board(world).remaining} left, {figures.DrawCommands} draw commands");
    }

    public static void Draw()
    {
        Log.Output = null;
        using var world = Start(new World(1, new SilentAudioBackend()));
        FrameProbes.InWindow(world, "maze", WarmUpFrames, MeasuredFrames, () => Drive(world));
    }

    private static World Start(World world) => FrameProbes.Start(world, "MiniMaze", "keb-maze-bench");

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
