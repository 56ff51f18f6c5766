using System.Diagnostics;
using Keb.Game.Scenes;
using Keb.Game.Scenes.Menu;
using Keb.Game.Shell.Loading;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Services;
using Keb.Platform.Storage;

namespace Keb.Bench;

/// <summary>
/// The start menu's cold load as a player meets it, in a fresh process: the loading scene runs at 60 frames
/// a second until it has loaded the menu in the background, then its start button lets the menu take
/// over. The longest frame of the content steps, the activation frame (the menu's build) and the frame
/// after it, and the pictures the build painted. Directly: the menu loaded in one frame, as the game
/// started straight into it does.
/// </summary>
internal static class MenuLoadProbe
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void Run(bool direct)
    {
        Log.Output = null;
        var data = Directory.CreateTempSubdirectory("keb-bench-");
        try
        {
            using var world = new World(1, new SilentAudioBackend());
            world.Screen.Resize(1280, 720);
            DataFolder.Override = data.FullName;
            world.Store = KeyValueStore.Open(Path.Combine(data.FullName, DataFolder.StoreFileName));
            var menu = new TimedScene(new MainSceneBuilder());
            if (direct)
            {
                LoadDirectly(world, menu);
                return;
            }
            world.Scenes.Register(new LoadSceneBuilder());
            world.Scenes.Register(menu);
            world.Scenes.Load(LoadSceneBuilder.SceneName);
            world.Step(1f / 60f);
            var loader = world.Find("LoadScene")!.GetComponent<LoadScene>()!;
            var clock = Stopwatch.StartNew();
            var longest = TimeSpan.Zero;
            var steps = 0;
            while (loader.Load is not { IsPrepared: true } && clock.Elapsed < Patience)
            {
                var frame = Stopwatch.StartNew();
                world.Step(1f / 60f);
                if (loader.Load is not null)
                {
                    longest = frame.Elapsed > longest ? frame.Elapsed : longest;
                    steps++;
                }
            }
            loader.OnStartGame();
            var activation = Stopwatch.StartNew();
            world.Step(1f / 60f);
            var activated = activation.Elapsed;
            activation.Restart();
            world.Step(1f / 60f);
            Console.WriteLine($"start menu, cold, after the loading scene: content steps over {steps} frames, the longest {longest.TotalMilliseconds:0.0} ms; "
                + $"activation frame {activated.TotalMilliseconds:0.0} ms (Build {menu.Built.TotalMilliseconds:0.0} ms, {menu.BuildPainted} pictures painted); "
                + $"next frame {activation.Elapsed.TotalMilliseconds:0.0} ms; now in '{world.Scenes.ActiveSceneName}'");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>As the game started with "--scene MainScene" loads it: the whole load in one frame.</summary>
    private static void LoadDirectly(World world, TimedScene menu)
    {
        world.Scenes.Register(menu);
        world.Scenes.Load(menu.Name);
        var clock = Stopwatch.StartNew();
        world.Step(1f / 60f);
        var loaded = clock.Elapsed;
        clock.Restart();
        world.Step(1f / 60f);
        Console.WriteLine($"start menu, cold, loaded directly: load frame {loaded.TotalMilliseconds:0.0} ms (Prepare {menu.Prepared.TotalMilliseconds:0.0} ms in {menu.Steps.Count} steps, the longest {menu.Steps.Max():0.0} ms; "
            + $"Build {menu.Built.TotalMilliseconds:0.0} ms, {menu.BuildPainted} pictures painted); next frame {clock.Elapsed.TotalMilliseconds:0.0} ms");
    }
}
