using BenchmarkDotNet.Attributes;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Bench;

/// <summary>One frame of the 10,000-object scene: the engine's update, and filling the draw list.</summary>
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
}
