using BenchmarkDotNet.Attributes;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Bench;

/// <summary>
/// One frame of the 10,000-object scene: the engine's update, filling the draw list, and both in a
/// row, where every transform the update moved is dirty when it is drawn, as in the game.
/// </summary>
[MemoryDiagnoser]
public class FrameStepBenchmark
{
    private World world = null!;
    private readonly DrawList drawList = new();

    [GlobalSetup]
    public void Setup()
    {
        world = new World(1);
        world.Screen.Resize(1280, 720);
        SyntheticScene.Build(world, 10_000);
        world.Step(1f / 60f);
    }

    [GlobalCleanup]
    public void Cleanup() => world.Dispose();

    [Benchmark]
    public void Update() => world.Step(1f / 60f);

    [Benchmark]
    public void FillDrawList() => world.Render(drawList);

    [Benchmark]
    public void StepAndFillDrawList()
    {
        world.Step(1f / 60f);
        world.Render(drawList);
    }
}
