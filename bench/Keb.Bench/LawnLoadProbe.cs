using System.Diagnostics;
using Keb.Game.Content.Art;
using Keb.Game.Scenes;
using Keb.Game.Scenes.Battle;
using Keb.Game.Scenes.Menu;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Scenes;
using Keb.Platform.Services;
using Keb.Platform.Storage;

namespace Keb.Bench;

/// <summary>How the probe loads the battle.</summary>
internal enum LawnLoadCase
{
    /// <summary>SceneManager.Load with nothing made ahead, then 20 warm loads.</summary>
    Direct,

    /// <summary>In the background as the level screen loads it, with nothing made ahead.</summary>
    Background,

    /// <summary>The start menu (which starts the work ahead) run for a pause, then the background load.</summary>
    AfterMenu,
}

/// <summary>
/// Loading the lawn battle "Game" for level 1. Direct: SceneManager.Load, timed over the frame that
/// applies it (the builder's content steps, the old scene's sweep and the build), split into the
/// builder's Prepare and Build, then the next frame, where the new objects start. The first load of the
/// process (cold: code not compiled yet, pictures and sounds not made yet) and the median of later ones
/// (warm). In the background, as the level screen loads it: the longest frame of the content steps and
/// the frame that activates the prepared scene, cold. After the menu: the real start menu is loaded (its
/// build starts the battle's work ahead) and runs at 60 frames a second for <see cref="MenuPause"/>, far
/// less than a player takes to reach a level; then the background load. Every case counts the pictures
/// Build painted.
/// </summary>
internal static class LawnLoadProbe
{
    private const int WarmLoads = 20;

    private static readonly TimeSpan MenuPause = TimeSpan.FromSeconds(2);

    public static void Run(LawnLoadCase which)
    {
        Log.Output = null;
        using var world = new World(1, new SilentAudioBackend());
        world.Screen.Resize(1280, 720);
        var timed = new TimedScene(new GameSceneBuilder());
        world.Scenes.Register(timed);
        if (which == LawnLoadCase.AfterMenu)
        {
            var data = Directory.CreateTempSubdirectory("keb-bench-");
            try
            {
                RunMenu(world, data.FullName);
                LoadInBackground(world, timed, $"after {MenuPause.TotalSeconds:0} s of the start menu");
            }
            finally
            {
                data.Delete(recursive: true);
            }
            return;
        }
        if (which == LawnLoadCase.Background)
        {
            LoadInBackground(world, timed, "cold");
            return;
        }
        var cold = Load(world, timed);
        var coldSteps = $"{timed.Steps.Count} steps, the longest {timed.Steps.Max():0.0} ms";
        var warm = new LoadTimes[WarmLoads];
        for (var i = 0; i < WarmLoads; i++)
        {
            warm[i] = Load(world, timed);
        }
        Console.WriteLine($"load Game, cold: {cold}; Prepare's {coldSteps}");
        Console.WriteLine($"load Game, warm (median of {WarmLoads}): {LoadTimes.Median(warm)}");
    }

    /// <summary>The start menu loaded at once, its saves in <paramref name="data"/>, then its frames paced to 60 a second for the pause.</summary>
    private static void RunMenu(World world, string data)
    {
        DataFolder.Override = data;
        world.Store = KeyValueStore.Open(Path.Combine(data, DataFolder.StoreFileName));
        world.Scenes.Register(new MainSceneBuilder());
        world.Scenes.Load(MainSceneBuilder.SceneName);
        var clock = Stopwatch.StartNew();
        world.Step(1f / 60f);
        var menuLoad = clock.Elapsed;
        var warmUp = BattleWarmUp.Start();
        var warmUpDone = TimeSpan.Zero;
        var longest = TimeSpan.Zero;
        var frame = TimeSpan.FromSeconds(1.0 / 60.0);
        var frames = 0;
        clock.Restart();
        while (clock.Elapsed < MenuPause)
        {
            var start = clock.Elapsed;
            world.Step(1f / 60f);
            var took = clock.Elapsed - start;
            longest = took > longest ? took : longest;
            frames++;
            if (warmUpDone == TimeSpan.Zero && warmUp.IsDone)
            {
                warmUpDone = clock.Elapsed;
            }
            var rest = frame - took;
            if (rest > TimeSpan.Zero)
            {
                Thread.Sleep(rest);
            }
        }
        var ahead = warmUpDone == TimeSpan.Zero ? "still running" : $"done {warmUpDone.TotalMilliseconds:0} ms after the menu's load frame";
        Console.WriteLine($"start menu: load frame {menuLoad.TotalMilliseconds:0.0} ms (starts the work ahead); then {frames} frames, the longest {longest.TotalMilliseconds:0.0} ms; the work ahead {ahead}");
    }

    private static LoadTimes Load(World world, TimedScene timed)
    {
        var clock = Stopwatch.StartNew();
        world.Scenes.Load(timed.Name);
        world.Step(1f / 60f);
        var loaded = clock.Elapsed;
        clock.Restart();
        world.Step(1f / 60f);
        return new LoadTimes(loaded.TotalMilliseconds, timed.Prepared.TotalMilliseconds, timed.Built.TotalMilliseconds, timed.BuildPainted, clock.Elapsed.TotalMilliseconds);
    }

    private static void LoadInBackground(World world, TimedScene timed, string how)
    {
        var load = world.Scenes.LoadInBackground(timed.Name)!;
        load.AllowActivation = false;
        var clock = new Stopwatch();
        var frames = 0;
        var longest = TimeSpan.Zero;
        while (!load.IsPrepared)
        {
            clock.Restart();
            world.Step(1f / 60f);
            longest = clock.Elapsed > longest ? clock.Elapsed : longest;
            frames++;
        }
        load.AllowActivation = true;
        clock.Restart();
        world.Step(1f / 60f);
        var activation = clock.Elapsed;
        clock.Restart();
        world.Step(1f / 60f);
        Console.WriteLine($"load Game in the background, {how}: content steps over {frames} frames, the longest {longest.TotalMilliseconds:0.0} ms; "
            + $"activation frame {activation.TotalMilliseconds:0.0} ms (Build {timed.Built.TotalMilliseconds:0.0} ms, {timed.BuildPainted} pictures painted); next frame (starts) {clock.Elapsed.TotalMilliseconds:0.0} ms");
    }

    private readonly record struct LoadTimes(double Frame, double Prepare, double Build, long BuildPainted, double Start)
    {
        public static LoadTimes Median(LoadTimes[] all) => new(
            Middle(all, t => t.Frame), Middle(all, t => t.Prepare), Middle(all, t => t.Build), (long)Middle(all, t => t.BuildPainted), Middle(all, t => t.Start));

        private static double Middle(LoadTimes[] all, Func<LoadTimes, double> part)
        {
            var values = Array.ConvertAll(all, t => part(t));
            Array.Sort(values);
            return values[values.Length / 2];
        }

        public override string ToString() =>
            $"load frame {Frame:0.0} ms (Prepare {Prepare:0.0} ms + Build {Build:0.0} ms, {BuildPainted} pictures painted); next frame (starts) {Start:0.0} ms";
    }
}
