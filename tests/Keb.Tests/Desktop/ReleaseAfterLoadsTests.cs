using Keb.Desktop;
using Keb.Platform.Hosting;
using Keb.Tests.Game.Lawn;

namespace Keb.Tests.Desktop;

public sealed class ReleaseAfterLoadsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void MemoryGoesBackOnceASceneHasRunItsSettlingFramesAndOnceAgainAfterTheNextLoad()
    {
        var releases = new ReleaseAfterLoads(host.World);
        host.World.Scenes.Register(new TestScene("Quiet", _ => { }));
        host.World.Scenes.Load("Quiet");

        var counts = new List<int>();
        for (var frame = 0; frame < (2 * ReleaseAfterLoads.SettleFrames) + 1; frame++)
        {
            host.Step();
            releases.AfterStep();
            counts.Add(releases.Count);
        }
        host.World.Scenes.Load("Quiet");
        for (var frame = 0; frame <= ReleaseAfterLoads.SettleFrames; frame++)
        {
            host.Step();
            releases.AfterStep();
        }

        Assert.Equal(0, counts[ReleaseAfterLoads.SettleFrames - 2]);
        Assert.Equal(1, counts[ReleaseAfterLoads.SettleFrames]);
        Assert.Equal(1, counts[^1]);
        Assert.Equal(2, releases.Count);
    }
}
