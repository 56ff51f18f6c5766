/*
 * Steps one body at a time and compares its world position with worked results for each body kind,
 * with and without gravity.
 */
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Physics;
using Keb.Platform.Timing;

namespace Keb.Tests.Platform.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly HeadlessHost host = new(frameSeconds: GameTime.PhysicsStep);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// At 0.02 seconds a step, the kinematic case moves 1 * 0.02 * 10 = 0.2 and ignores its gravity
    /// scale. Ten steps of full pull add up 1 + 2 + ... + 10 = 55 parts, about -0.216; the smooth
    /// formula g t² / 2 would give -0.196, far outside the tolerance.
    /// </summary>
    [Theory]
    [InlineData(BodyKind2D.Dynamic, 2f, -1f, 0f, 50, 2f, -1f)]
    [InlineData(BodyKind2D.Kinematic, 1f, 1f, 1f, 10, 0.2f, 0.2f)]
    [InlineData(BodyKind2D.Static, 3f, 0f, 1f, 10, 0f, 0f)]
    // Velocity takes the pull first, then moves the body: y = g dt² n(n+1)/2.
    [InlineData(BodyKind2D.Dynamic, 0f, 0f, 1f, 10, 0f, -9.81f * 0.0004f * 55f)]
    [InlineData(BodyKind2D.Dynamic, 1f, 0f, -0.5f, 20, 0.4f, 9.81f * 0.5f * 0.0004f * 210f)]
    public void BodiesMoveByTheirVelocityAtEachStep(BodyKind2D kind, float vx, float vy, float gravityScale, int steps, float x, float y)
    {
        var parent = new SceneObject("parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        var mover = new SceneObject("mover");
        mover.Transform.SetParent(parent.Transform, keepWorldPlace: false);
        mover.Transform.LocalPosition = new Vector3(0, 0, 4);
        mover.AddComponent<Rigidbody2D>(b => (b.Kind, b.Velocity, b.GravityScale) = (kind, new Vector2(vx, vy), gravityScale));

        host.Step(steps);

        // The parent's offset of 10 and the local depth of 4 must both survive the motion.
        var expected = new Vector3(10 + x, y, 4);
        Assert.True(Vector3.Distance(expected, mover.Transform.Position) < 1e-4f, $"expected {expected}, got {mover.Transform.Position}");
    }

}
