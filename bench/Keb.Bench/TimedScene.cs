using System.Diagnostics;
using Keb.Game.Content.Art;
using Keb.Platform.Core;
using Keb.Platform.Scenes;

namespace Keb.Bench;

/// <summary>The real builder, with the time of its content steps and of its build taken.</summary>
internal sealed class TimedScene(SceneBuilder inner) : SceneBuilder
{
    public TimeSpan Prepared { get; private set; }

    public TimeSpan Built { get; private set; }

    /// <summary>Pictures painted during the last build: none once the work ahead has made them.</summary>
    public long BuildPainted { get; private set; }

    /// <summary>Milliseconds of each content step of the last load.</summary>
    public List<double> Steps { get; } = [];

    public override string Name => inner.Name;

    public override IEnumerable<float> Prepare()
    {
        // Only the builder's own work counts, not the caller's between the steps.
        Steps.Clear();
        var clock = Stopwatch.StartNew();
        var stepStart = TimeSpan.Zero;
        foreach (var step in inner.Prepare())
        {
            clock.Stop();
            Prepared = clock.Elapsed;
            Steps.Add((Prepared - stepStart).TotalMilliseconds);
            stepStart = Prepared;
            yield return step;
            clock.Start();
        }
        Prepared = clock.Elapsed;
    }

    public override void Build(World world)
    {
        var painted = PictureMaker.Tally();
        var clock = Stopwatch.StartNew();
        inner.Build(world);
        Built = clock.Elapsed;
        BuildPainted = painted.Count;
    }
}
