/*
 * Checks that 2D colliders occupy the area their size, turn, scale, offset and parent imply. Pairs
 * are tested through contact notices, which take a host step; points are tested through
 * Physics2D.OverlapPoint, which needs none. Both build their shapes with ColliderShape.Build and
 * read the expected answers from a table. The last test changes a live collider and queries it
 * again at once.
 */
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Physics;
using Keb.Platform.Timing;

namespace Keb.Tests.Platform.Physics;

public sealed class ShapeTests : IDisposable
{
    /// <summary>
    /// A frame as long as the physics step lets one host.Step carry a physics step.
    /// </summary>
    private readonly HeadlessHost host = new(frameSeconds: GameTime.PhysicsStep);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// With scale 2 the offset of 1 becomes 2 and the box spans 1 to 3, meeting the square that
    /// starts at 2.4; unscaled it ends at 1.5. Scale (1, 3) gives the circle radius 1.5 along x
    /// too, past 1.4. The square's corner (0.5, 0.5) is 0.57 from a circle at (0.9, 0.9) but 0.42
    /// from one at (0.8, 0.8), against a radius of 0.5; those pairs are listed in both orders,
    /// since the answer must not depend on which comes first.
    /// </summary>
    public static TheoryData<ColliderShape, ColliderShape, bool> Pairs => new()
    {
        // Boxes: apart, overlapping, touching edges only.
        { ColliderShape.Square(0, 0), ColliderShape.Square(1.5f, 0), false },
        { ColliderShape.Square(0, 0), ColliderShape.Square(0.9f, 0.9f), true },
        { ColliderShape.Square(0, 0), ColliderShape.Square(1, 0), false },
        // World scale stretches a box; an offset is scaled with the object.
        { ColliderShape.Square(0, 0) with { Scale = new Vector2(4, 1) }, ColliderShape.Square(2, 0), true },
        { ColliderShape.Square(0, 0) with { Scale = new Vector2(2, 2), Offset = new Vector2(1, 0) }, ColliderShape.Square(2.9f, 0), true },
        { ColliderShape.Square(0, 0) with { Offset = new Vector2(1, 0) }, ColliderShape.Square(2.9f, 0), false },
        { ColliderShape.Square(0, 0) with { ParentScale = new Vector2(3, 1) }, ColliderShape.Square(1.9f, 0), true },
        // A turned thin box along the diagonal: its bounds reach both points, its area only one.
        { ColliderShape.Rect(0, 0, 2, 0.2f, turn: 45), ColliderShape.Square(0.6f, 0.6f, 0.2f), true },
        { ColliderShape.Rect(0, 0, 2, 0.2f, turn: 45), ColliderShape.Square(0.6f, -0.6f, 0.2f), false },
        { ColliderShape.Rect(0, 0, 2, 0.2f, turn: 45), ColliderShape.Rect(0.6f, -0.6f, 2, 0.2f, turn: -45), true },
        { ColliderShape.Rect(0, 0, 1, 1, turn: 90) with { Scale = new Vector2(3, 1) }, ColliderShape.Square(0, 1.9f), true },
        // Circles, the radius scaled by the larger axis.
        { ColliderShape.Circle(0, 0, 0.5f), ColliderShape.Circle(0.9f, 0, 0.5f), true },
        { ColliderShape.Circle(0, 0, 0.5f), ColliderShape.Circle(1.1f, 0, 0.5f), false },
        { ColliderShape.Circle(0, 0, 0.5f) with { Scale = new Vector2(1, 3) }, ColliderShape.Circle(1.9f, 0, 0.5f), true },
        { ColliderShape.Circle(0, 0, 0.5f) with { ParentScale = new Vector2(0.5f, 0.5f) }, ColliderShape.Circle(0.8f, 0, 0.5f), false },
        // Box and circle: near a corner the bounds meet but the shapes do not; a turned box reaches farther.
        { ColliderShape.Square(0, 0), ColliderShape.Circle(0.9f, 0.9f, 0.5f), false },
        { ColliderShape.Circle(0.9f, 0.9f, 0.5f), ColliderShape.Square(0, 0), false },
        { ColliderShape.Square(0, 0), ColliderShape.Circle(0.8f, 0.8f, 0.5f), true },
        { ColliderShape.Circle(0.8f, 0.8f, 0.5f), ColliderShape.Square(0, 0), true },
        { ColliderShape.Rect(0, 0, 1, 1, turn: 45), ColliderShape.Circle(0.95f, 0, 0.3f), true },
        { ColliderShape.Square(0, 0), ColliderShape.Circle(0.95f, 0, 0.3f), false },
        { ColliderShape.Square(0, 0) with { Scale = new Vector2(2, 1) }, ColliderShape.Circle(1.2f, 0, 0.3f), true },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void OverlappingShapesMeetAtAPhysicsStep(ColliderShape first, ColliderShape second, bool overlap)
    {
        var log = new List<string>();
        var a = first.Build("a");
        // One body in the pair is enough here: b has none, and both sides are still told.
        a.Object.AddComponent<Rigidbody2D>(b => b.Kind = BodyKind2D.Kinematic);
        a.Object.AddComponent<NoticeRecorder>(r => (r.Log, r.Label) = (log, "a"));
        second.Build("b").Object.AddComponent<NoticeRecorder>(r => (r.Log, r.Label) = (log, "b"));

        host.Step();

        // The order is part of the check: a is told before b. Shapes that do not overlap must
        // leave the log empty.
        Assert.Equal(overlap ? ["a:enter:b", "b:enter:a"] : [], log);
    }

    /// <summary>
    /// A corner point counts as inside, though boxes that only share an edge do not overlap. The
    /// circle has radius 0.5 * 3 = 1.5: (1.4, 0) is in, while (1.1, 1.1) is 1.56 away and out.
    /// </summary>
    public static TheoryData<ColliderShape, Vector2, bool> Points => new()
    {
        { ColliderShape.Square(0, 0), new Vector2(0.5f, 0.5f), true },
        { ColliderShape.Rect(0, 0, 2, 0.2f, turn: 45), new Vector2(0.6f, 0.6f), true },
        { ColliderShape.Rect(0, 0, 2, 0.2f, turn: 45), new Vector2(0.6f, -0.6f), false },
        { ColliderShape.Circle(0, 0, 0.5f) with { Scale = new Vector2(1, 3) }, new Vector2(1.4f, 0), true },
        { ColliderShape.Circle(0, 0, 0.5f) with { Scale = new Vector2(1, 3) }, new Vector2(1.1f, 1.1f), false },
        { ColliderShape.Square(0, 0) with { Scale = new Vector2(2, 2), Offset = new Vector2(1, 0) }, new Vector2(0.9f, 0), false },
        { ColliderShape.Square(0, 0) with { ParentScale = new Vector2(3, 1) }, new Vector2(1.4f, 0), true },
        { ColliderShape.Square(0, 0) with { ParentScale = new Vector2(3, 1) }, new Vector2(0, 0.6f), false },
        // A mirrored object mirrors its offset.
        { ColliderShape.Square(0, 0) with { Scale = new Vector2(-1, 1), Offset = new Vector2(1, 0) }, new Vector2(-1, 0), true },
        { ColliderShape.Square(0, 0) with { Scale = new Vector2(-1, 1), Offset = new Vector2(1, 0) }, new Vector2(1, 0), false },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void PointQueriesFollowTheWorldShape(ColliderShape shape, Vector2 point, bool inside)
    {
        var collider = shape.Build("shape");
        Assert.Equal(inside ? collider : null, Physics2D.OverlapPoint(point));
    }

    [Fact]
    public void ShapesFollowMovesAndSettingChangesWithoutAStep()
    {
        var collider = (BoxCollider2D)ColliderShape.Square(0, 0).Build("box");
        var parent = new SceneObject("parent");
        collider.Transform.SetParent(parent.Transform);
        var far = new Vector2(3.2f, 0);
        Assert.Null(Physics2D.OverlapPoint(far));

        // The box now spans 2.5 to 3.5, so it covers 3.2 with no step in between.
        parent.Transform.Position = new Vector3(3, 0, 0);
        Assert.Same(collider, Physics2D.OverlapPoint(far));

        // Shrunk to 2.9 to 3.1 around the same centre, it no longer reaches 3.2.
        collider.Size = new Vector2(0.2f, 0.2f);
        Assert.Null(Physics2D.OverlapPoint(far));
        Assert.Equal(new Bounds2D(new Vector2(2.9f, -0.1f), new Vector2(3.1f, 0.1f)), collider.Bounds, BoundsNear);
    }

    /// <summary>
    /// Used in place of exact equality, since edges such as 3 - 0.1 are rounded in single
    /// precision.
    /// </summary>
    private static bool BoundsNear(Bounds2D a, Bounds2D b) =>
        Vector2.Distance(a.Min, b.Min) < 1e-5f && Vector2.Distance(a.Max, b.Max) < 1e-5f;
}
