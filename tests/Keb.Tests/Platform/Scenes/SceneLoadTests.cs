/*
 * Loads scenes into a headless world and checks when the old objects go, the new ones appear and
 * progress moves. A load is only asked for by the call; the change itself happens during a host
 * step. Each TestScene builds one object named after itself, so finding that name shows which
 * scene is in place.
 */
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Scenes;

namespace Keb.Tests.Platform.Scenes;

public sealed class SceneLoadTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public SceneLoadTests()
    {
        // Scenes are numbered in the order they are registered, from 0, so the later Load(1) means
        // Second.
        host.World.Scenes.Register(new TestScene("First", steps: 0));
        host.World.Scenes.Register(new TestScene("Second", steps: 4));
    }

    public void Dispose() => host.Dispose();

    private sealed class TestScene(string name, int steps) : SceneBuilder
    {
        public override string Name => name;

        public override IEnumerable<float> Prepare()
        {
            for (var i = 1; i <= steps; i++)
            {
                // Four steps yield 0.25, 0.5, 0.75 and 1; with zero steps the loop yields nothing.
                yield return (float)i / steps;
            }
        }

        public override void Build(World world) => new SceneObject(world, name + " object");
    }

    private sealed class Listener : Component
    {
        public List<string> Heard = [];

        protected internal override void OnSceneLoaded(string sceneName) => Heard.Add(sceneName);
    }

    [Fact]
    public void ADirectLoadReplacesTheSceneAtTheEndOfTheFrame()
    {
        Assert.True(host.World.Scenes.Load("First"));
        // The load has been accepted but not carried out, so no scene is active yet.
        Assert.Equal("", host.World.Scenes.ActiveSceneName);
        host.Step();
        Assert.Equal("First", host.World.Scenes.ActiveSceneName);
        Assert.NotNull(host.World.Find("First object"));
        host.World.Scenes.Load(1);
        host.Step();
        Assert.Null(host.World.Find("First object"));
        Assert.NotNull(host.World.Find("Second object"));
        Assert.Equal(1, host.World.Scenes.ActiveSceneIndex);
    }

    [Fact]
    public void ABackgroundLoadReportsProgressAndWaitsWhileHeld()
    {
        var load = host.World.Scenes.LoadInBackground("Second")!;
        // Set before the first step; otherwise the scene would go in as soon as its preparation
        // ended.
        load.AllowActivation = false;
        var seen = new List<float>();
        for (var i = 0; i < 8; i++)
        {
            host.Step();
            seen.Add(load.Progress);
        }
        // Preparation fills the first 0.9, one value a frame: 0.25 × 0.9 = 0.225 and 1 × 0.9 =
        // 0.9. The held load then stays there, and the last tenth comes with activation.
        float[] expected = [0.225f, 0.45f, 0.675f, 0.9f, 0.9f, 0.9f, 0.9f, 0.9f];
        Assert.Equal(expected, seen, (a, b) => MathF.Abs(a - b) < 1e-5f);
        Assert.False(load.IsDone);
        Assert.Null(host.World.Find("Second object"));
        load.AllowActivation = true;
        host.Step();
        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.NotNull(host.World.Find("Second object"));
    }

    [Fact]
    public void SurvivorsLiveOnAndHearTheLoad()
    {
        var keeper = new SceneObject("keeper");
        keeper.KeepAcrossScenes();
        var listener = keeper.AddComponent<Listener>();
        var child = new SceneObject("keeper child");
        // Only the parent was marked to be kept; the child survives through it.
        child.Transform.SetParent(keeper.Transform);
        var doomed = new SceneObject("doomed");
        host.World.Scenes.Load("First");
        host.Step();
        Assert.True(keeper.Exists());
        Assert.True(child.Exists());
        Assert.False(doomed.Exists());
        Assert.Equal(["First"], listener.Heard);
    }

    [Fact]
    public void AnUnknownSceneIsLoggedAndNothingChanges()
    {
        var stay = new SceneObject("stay");
        // A direct load reports an unknown name with false, a background load with null.
        Assert.False(host.World.Scenes.Load("Nowhere"));
        Assert.Null(host.World.Scenes.LoadInBackground("Nowhere"));
        host.Step();
        Assert.True(stay.Exists());
        Assert.True(Keb.Platform.Services.Log.Contains("Nowhere"));
    }
}
