using BenchmarkDotNet.Attributes;
using Keb.Platform.Core;
using Keb.Platform.Services;

namespace Keb.Bench;

/// <summary>One logic frame of the lawn stress scene: 45 defenders, 200 zombies, 300 pellets.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class LawnFrameBenchmark
{
    private World world = null!;

    [Params(LawnFire.Held, LawnFire.Firing)]
    public LawnFire Fire { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        // The lawn's components write lines of their own on hits; they are kept, not printed.
        Log.Output = null;
        world = new World(1);
        LawnStressScene.Build(world, Fire);
        // Four seconds of play: the biters are at work, and the first volley has landed.
        for (var i = 0; i < 240; i++)
        {
            world.Step(1f / 60f);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => world.Dispose();

    [Benchmark]
    public void Step() => world.Step(1f / 60f);
}
