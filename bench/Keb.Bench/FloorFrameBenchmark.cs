using BenchmarkDotNet.Attributes;
using Keb.Floor;

namespace Keb.Bench;

/// <summary>The floor under <see cref="FrameStepBenchmark.Update"/>: the same 10,000 movers as flat arrays, one loop.</summary>
[MemoryDiagnoser]
public class FloorFrameBenchmark
{
    private readonly FlatMovers movers = new(10_000);

    [Benchmark]
    public void Update() => movers.Step(1f / 60f);
}
