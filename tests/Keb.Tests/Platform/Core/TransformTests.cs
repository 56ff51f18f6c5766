/*
 * Checks the transform arithmetic of scene objects: how a child's world place follows from its
 * parent, movement along turned axes, conversion between Euler angles and quaternions, and
 * reparenting. Each test builds its own objects, sets local or world values, and compares the
 * result with positions worked out by hand or, for angles, with the same rotation converted
 * directly.
 */
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Hosting;

namespace Keb.Tests.Platform.Core;

public sealed class TransformTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Rotations go through floating-point trigonometry, so positions count as equal within a
    /// distance of 0.0001.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void ChildrenFollowParentPositionRotationAndScale()
    {
        var parent = new SceneObject("p");
        var child = new SceneObject("c");
        child.Transform.SetParent(parent.Transform);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);
        parent.Transform.LocalPosition = new Vector3(5, 5, 0);
        parent.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        // The local point (1, 0, 0) is scaled to (2, 0, 0), turned 90 degrees to (0, 2, 0), then
        // moved by (5, 5, 0), giving (5, 7, 0). Another order of these steps would give another
        // point.
        Near(new Vector3(5, 7, 0), child.Transform.Position);
        child.Transform.Position = new Vector3(5, 5, 0);
        Near(Vector3.Zero, child.Transform.LocalPosition);
    }

    [Fact]
    public void TranslateMovesAlongTheObjectsOwnAxes()
    {
        var turned = new SceneObject("t");
        turned.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        turned.Transform.Translate(new Vector3(0, -2, 0));
        // After a quarter turn about z the object's own down axis points along world +x, so (0,
        // -2, 0) becomes (2, 0, 0).
        Near(new Vector3(2, 0, 0), turned.Transform.Position);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 0f, 90f)]
    [InlineData(0f, 0f, 270f)]
    [InlineData(30f, 45f, 60f)]
    [InlineData(10f, 200f, 300f)]
    public void EulerAnglesRoundTrip(float x, float y, float z)
    {
        var node = new SceneObject("n");
        node.Transform.LocalEulerAngles = new Vector3(x, y, z);
        var back = Angles.FromEulerDegrees(node.Transform.LocalEulerAngles);
        var original = Angles.FromEulerDegrees(new Vector3(x, y, z));
        // Rotations are compared instead of angles, because different angle triples can describe
        // one rotation. The absolute value is needed since a quaternion and its negation are the
        // same rotation, with a dot product of -1.
        Assert.True(MathF.Abs(Quaternion.Dot(back, original)) > 0.9999f);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlaceAndRejectsCycles()
    {
        var a = new SceneObject("a");
        var b = new SceneObject("b");
        a.Transform.Position = new Vector3(3, 0, 0);
        b.Transform.Position = new Vector3(1, 1, 0);
        b.Transform.SetParent(a.Transform);
        Near(new Vector3(1, 1, 0), b.Transform.Position);
        // b already hangs under a, so putting a under b would close a loop.
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
    }
}
