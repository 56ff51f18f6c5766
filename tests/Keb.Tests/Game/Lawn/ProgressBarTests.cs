/*
 * Checks that the progress bar limits its fraction to 0 to 1, writes it to the fill and places
 * head and flags on the same right-to-left scale. The constructor builds a new bar with its two
 * named children and a flag template for each test, and Dispose ends the host.
 */
using System.Numerics;
using Keb.Game.Lawn;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;

namespace Keb.Tests.Game.Lawn;

public sealed class ProgressBarTests : IDisposable
{
    /// <summary>
    /// Created before the constructor body runs, so a world exists when the scene objects are made.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly ProgressBar bar;
    private readonly SpriteRenderer full;
    private readonly SceneObject head;

    public ProgressBarTests()
    {
        var root = new SceneObject("ProgressBar");
        var fill = new SceneObject("full");
        fill.Transform.SetParent(root.Transform);
        full = fill.AddComponent<SpriteRenderer>();
        head = new SceneObject("head");
        head.Transform.SetParent(root.Transform);
        var flag = new SceneObject("Flag") { Tag = "Flag" }.MakeTemplate();
        bar = root.AddComponent<ProgressBar>(p => p.flagPrefab = flag);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The head's x is 0.69 - 1.38 * fraction: 0.5 gives 0, and 1.7 is cut to 1 and gives -0.69.
    /// </summary>
    [Theory]
    [InlineData(1.7f, -0.69f, 1f)]
    [InlineData(-0.2f, 0.69f, 0f)]
    [InlineData(0.5f, 0f, 0.5f)]
    [InlineData(1f, -0.69f, 1f)]
    public void TheFillAndTheHeadFollowTheClampedFraction(float fraction, float headX, float fill)
    {
        bar.SetProgress(fraction);
        Assert.Equal(fill, full.Material.GetFloat(Material.ProgressName));
        Assert.Equal(headX, head.Transform.LocalPosition.X, 5);
        Assert.Equal(0.03f, head.Transform.LocalPosition.Y);
    }

    [Fact]
    public void FlagsMarkTheHugeWavesAndOldFlagsStay()
    {
        bar.InitWithFlag([]);
        // These two are the fill and the head, so an empty list adds no flag.
        Assert.Equal(2, bar.Transform.Children.Count);
        bar.InitWithFlag([0.25f, 1.5f]);
        bar.InitWithFlag([0f]);
        var flags = bar.Transform.Children.Where(c => c.Object.CompareTag("Flag")).Select(c => c.LocalPosition).ToArray();
        Assert.Equal(3, flags.Length);
        Assert.Equal(0.345f, flags[0].X, 5);
        Assert.Equal(-0.69f, flags[1].X, 5);
        Assert.Equal(0.69f, flags[2].X, 5);
        Assert.All(flags, f => Assert.Equal(0.06f, f.Y));
    }
}
