using System.Diagnostics;
using Keb.Game.Scenes;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Scenes;
using Keb.Platform.Services;

namespace Keb.Bench;

/// <summary>
/// Loading the lawn battle "Game" for level 1 through the scene manager: the frame that applies the
/// load (the builder's content steps, the old scene's sweep and the build), split into the builder's
/// Prepare and Build, then the next frame, where the new objects start. The first load of the process
/// (cold: code not compiled yet, pictures and sounds not made yet) and the median of later ones (warm).
/// </summary>
internal static class LawnLoadProbe
{
    private const int WarmLoads = 20;

    public static void Run()
    {
        Log.Output = null;
        using var world = new World(1, new SilentAudioBackend());
        world.Screen.Resize(1280, 720);
        var timed = new TimedScene(new GameSceneBuilder());
        world.Scenes.Register(timed);
        var cold = Load(world, timed);
        var warm = new LoadTimes[WarmLoads];
        for (var i = 0; i < WarmLoads; i++)
        {
            warm[i] = Load(world, timed);
        }
        Console.WriteLine($"load Game, cold: {cold}");
        Console.WriteLine($"load Game, warm (median of {WarmLoads}): {LoadTimes.Median(warm)}");
    }

    private static LoadTimes Load(World world, TimedScene timed)
    {
        var clock = Stopwatch.StartNew();
        world.Scenes.Load(timed.Name);
        world.Step(1f / 60f);
        var loaded = clock.Elapsed;
        clock.Restart();
        world.Step(1f / 60f);
        return new LoadTimes(loaded.TotalMilliseconds, timed.Prepared.TotalMilliseconds, timed.Built.TotalMilliseconds, clock.Elapsed.TotalMilliseconds);
    }

    private readonly record struct LoadTimes(double Frame, double Prepare, double Build, double Start)
    {
        public static LoadTimes Median(LoadTimes[] all) => new(
            Middle(all, t => t.Frame), Middle(all, t => t.Prepare), Middle(all, t => t.Build), Middle(all, t => t.Start));

        private static double Middle(LoadTimes[] all, Func<LoadTimes, double> part)
        {
            var values = Array.ConvertAll(all, t => part(t));
            Array.Sort(values);
            return values[values.Length / 2];
        }

        public override string ToString() =>
            $"load frame {Frame:0.0} ms (Prepare {Prepare:0.0} ms + Build {Build:0.0} ms); next frame (starts) {Start:0.0} ms";
    }

    /// <summary>The real builder, with the time of its content steps and of its build taken.</summary>
    private sealed class TimedScene(SceneBuilder inner) : SceneBuilder
    {
        public TimeSpan Prepared { get; private set; }

        public TimeSpan Built { get; private set; }

        public override string Name => inner.Name;

        public override IEnumerable<float> Prepare()
        {
            // Only the builder's own work counts, not the caller's between the steps.
            var clock = Stopwatch.StartNew();
            foreach (var step in inner.Prepare())
            {
                clock.Stop();
                Prepared = clock.Elapsed;
                yield return step;
                clock.Start();
            }
            Prepared = clock.Elapsed;
        }

        public override void Build(World world)
        {
            var clock = Stopwatch.StartNew();
            inner.Build(world);
            Built = clock.Elapsed;
        }
    }
}
