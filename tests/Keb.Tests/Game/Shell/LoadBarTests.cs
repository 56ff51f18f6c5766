/*
 * Checks LoadBar, which shows progress twice: as a value in the grass material and as a cap that
 * moves, shrinks and turns. The constructor builds a root with both pieces as children, and the
 * tests call SetProgress and read the result at once, without stepping a frame.
 */
using System.Numerics;
using Keb.Game.Shell.Loading;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;

namespace Keb.Tests.Game.Shell;

public sealed class LoadBarTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SpriteRenderer grass;
    private readonly SceneObject cap;
    private readonly LoadBar bar;

    public LoadBarTests()
    {
        var root = new SceneObject("bar");
        var shared = new Material("grass");
        var grassObject = new SceneObject("grass");
        grassObject.Transform.SetParent(root.Transform);
        grass = grassObject.AddComponent<SpriteRenderer>(r => r.SharedMaterial = shared);
        cap = new SceneObject("cap");
        cap.Transform.SetParent(root.Transform);
        // Moving the root away from the origin makes a mix-up of local and world positions show in
        // the cap's expected place.
        root.Transform.Position = new Vector3(5, 5, 0);
        bar = root.AddComponent<LoadBar>(b => { b.rollCap = cap; b.grass = grassObject; });
        SharedMaterial = shared;
    }

    private Material SharedMaterial { get; }

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheCapStartsAtTheLeftAndTheBarUsesItsOwnMaterial()
    {
        Assert.Equal(new Vector3(-1.5f, 0.5f, 0f), cap.Transform.LocalPosition);
        bar.SetProgress(0.5f);
        Assert.Equal(0.5f, grass.Material.GetFloat(Material.ProgressName));
        // Progress must go to the renderer's own copy, or other users of the shared material would
        // change with it.
        Assert.False(SharedMaterial.HasProperty(Material.ProgressName));
    }

    /// <summary>
    /// Values run in a straight line between the ends. At 0.5, x is -1.5 + 2.9 × 0.5 = -0.05, y is
    /// 0.5 - 0.2 × 0.5 = 0.4 and the scale is 1 - 0.5 × 0.5 = 0.75; 1.5 and -1 give the same as 1
    /// and 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.4f, 0.3f, 0.5f)]
    [InlineData(1.5f, 1.4f, 0.3f, 0.5f)]
    [InlineData(0f, -1.5f, 0.5f, 1f)]
    [InlineData(-1f, -1.5f, 0.5f, 1f)]
    [InlineData(0.5f, -0.05f, 0.4f, 0.75f)]
    public void TheCapRollsAlongAndShrinksWithTheClampedProgress(float progress, float x, float y, float scale)
    {
        bar.SetProgress(progress);
        var local = cap.Transform.LocalPosition;
        Assert.Equal(x, local.X, 4);
        Assert.Equal(y, local.Y, 4);
        Assert.Equal(new Vector3(scale, scale, 1f), cap.Transform.LocalScale);
        Assert.Equal(Math.Clamp(progress, 0f, 1f), grass.Material.GetFloat(Material.ProgressName));
    }

    [Fact]
    public void AtTheEndTheCapHasTurnedOnceFullyBackwards()
    {
        bar.SetProgress(0.25f);
        // A quarter of a backwards turn is -90 degrees, which reads as 270.
        Assert.Equal(270f, cap.Transform.LocalEulerAngles.Z, 2);
        bar.SetProgress(1f);
        var full = Angles.AboutZ(-360f);
        Assert.True(MathF.Abs(Quaternion.Dot(full, cap.Transform.LocalRotation)) > 0.9999f);
        // A quaternion holds half the angle: -360 degrees gives W = cos(-180°) = -1, while no turn
        // gives +1. The dot product above ignores the sign, so this line is what tells them apart.
        Assert.True(cap.Transform.LocalRotation.W < 0f, "a full backwards turn, not no turn");
    }
}
