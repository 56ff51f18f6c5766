/*
 * Checks Physics3D rays and sphere overlaps, the 3D colliders they meet, and LayerMask. A table
 * gives a shape, a ray and the expected distance and normal, and one theory runs it through both
 * Raycast and RaycastAll, which have to agree. The other tests cover order among several shapes,
 * filtering by layer, and changes to a live collider between queries. Those changes must show
 * without a host step; only after Destroy is the host stepped before the next query.
 */
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Physics;

namespace Keb.Tests.Platform.Physics;

public sealed class RayCast3DTests : IDisposable
{
    private static readonly float Root2 = MathF.Sqrt(2f);

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static void Near(Vector3 expected, Vector3 actual, string what) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{what}: expected {expected}, got {actual}");

    /// <summary>A shape, a ray, and where the ray should first meet it (null: a miss).</summary>
    public sealed record Case(string Name, Solid3D Shape, Vector3 Origin, Vector3 Direction, float? Distance, Vector3 Normal = default, float MaxDistance = float.PositiveInfinity)
    {
        /// <summary>
        /// Gives the bare case name in place of the record's generated list of properties.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// From inside a shape the hit lies at distance 0 and its normal is the reversed ray direction.
    /// A sphere scaled (1, 3, 1) gets radius 0.5 * 3 = 1.5, so it is met at 3.5. The turned box has
    /// its edge at 5 - sqrt(2), and at x = 0.1 the slanted face lies 0.1 farther. A capsule's
    /// height counts its round ends: radius 0.5 and height 2 put the upper end's centre at y = 0.5,
    /// so at y = 0.9 the half chord is 0.3 and the distance 4.7.
    /// </summary>
    public static TheoryData<Case> Cases => new()
    {
        new("sphere ahead", Solid3D.Ball(0, 0, 5, 1), Vector3.Zero, Vector3.UnitZ, 4f, -Vector3.UnitZ),
        new("sphere, long direction", Solid3D.Ball(0, 0, 5, 1), Vector3.Zero, new Vector3(0, 0, 30), 4f, -Vector3.UnitZ),
        new("sphere off to the side", Solid3D.Ball(0, 0, 5, 1), new Vector3(0, 0, 0), new Vector3(1, 0, 0), null),
        new("sphere behind", Solid3D.Ball(0, 0, -5, 1), Vector3.Zero, Vector3.UnitZ, null),
        new("sphere beyond the reach", Solid3D.Ball(0, 0, 5, 1), Vector3.Zero, Vector3.UnitZ, null, MaxDistance: 3.9f),
        new("sphere just within the reach", Solid3D.Ball(0, 0, 5, 1), Vector3.Zero, Vector3.UnitZ, 4f, -Vector3.UnitZ, MaxDistance: 4.01f),
        new("from inside a sphere", Solid3D.Ball(0, 0, 0.5f, 1), Vector3.Zero, Vector3.UnitZ, 0f, -Vector3.UnitZ),
        new("sphere grows with its largest scale", Solid3D.Ball(0, 0, 5) with { Scale = new Vector3(1, 3, 1) }, Vector3.Zero, Vector3.UnitZ, 3.5f, -Vector3.UnitZ),
        new("sphere under a scaled parent", Solid3D.Ball(0, 0, 5) with { ParentScale = new Vector3(2, 2, 2) }, Vector3.Zero, Vector3.UnitZ, 4f, -Vector3.UnitZ),
        new("box face", Solid3D.Cube(0, 0, 5, 2), Vector3.Zero, Vector3.UnitZ, 4f, -Vector3.UnitZ),
        new("box from above", Solid3D.Cube(3, 0, 3, 2), new Vector3(3, 10, 3), -Vector3.UnitY, 9f, Vector3.UnitY),
        new("box from the far side", Solid3D.Cube(-6, 0, 0, 2), Vector3.Zero, -Vector3.UnitX, 5f, Vector3.UnitX),
        new("box turned with a corner toward the ray", Solid3D.Cube(0, 0, 5, 2).Turned(0, 45, 0), new Vector3(0.1f, 0, 0), Vector3.UnitZ, 5.1f - Root2, Vector3.Normalize(new Vector3(1, 0, -1))),
        new("box passed alongside", Solid3D.Cube(0, 0, 5, 2), new Vector3(1.5f, 0, 0), Vector3.UnitZ, null),
        new("turned box passed alongside", Solid3D.Cube(0, 0, 5, 2).Turned(0, 45, 0), new Vector3(1.45f, 0, 0), Vector3.UnitZ, null),
        new("from inside a box", Solid3D.Cube(0, 0, 0, 2), Vector3.Zero, Vector3.UnitX, 0f, -Vector3.UnitX),
        new("scaled box", Solid3D.Cube(0, 0, 5) with { Scale = new Vector3(1, 1, 4) }, Vector3.Zero, Vector3.UnitZ, 3f, -Vector3.UnitZ),
        new("upright capsule side", Solid3D.Rod(0, 0, 5, 0.5f, 2), Vector3.Zero, Vector3.UnitZ, 4.5f, -Vector3.UnitZ),
        new("upright capsule round end", Solid3D.Rod(0, 0, 5, 0.5f, 2), new Vector3(0, 0.9f, 0), Vector3.UnitZ, 4.7f, Vector3.Normalize(new Vector3(0, 0.4f, -0.3f))),
        new("upright capsule over its tip", Solid3D.Rod(0, 0, 5, 0.5f, 2), new Vector3(0, 1.01f, 0), Vector3.UnitZ, null),
        new("capsule along x from above", Solid3D.Rod(0, 0, 5, 0.5f, 3, axis: 0), new Vector3(0.8f, 5, 5), -Vector3.UnitY, 4.5f, Vector3.UnitY),
        new("capsule along z end on", Solid3D.Rod(0, 0, 5, 0.5f, 4, axis: 2), Vector3.Zero, Vector3.UnitZ, 3f, -Vector3.UnitZ),
        new("capsule turned to lie along x", Solid3D.Rod(0, 0, 5, 0.5f, 4).Turned(0, 0, 90), new Vector3(1.4f, 0, 0), Vector3.UnitZ, 4.5f, -Vector3.UnitZ),
        new("capsule along x over its round end", Solid3D.Rod(0, 0, 5, 0.5f, 3, axis: 0), new Vector3(1.2f, 5, 5), -Vector3.UnitY, 5f - MathF.Sqrt(0.21f), Vector3.Normalize(new Vector3(0.2f, MathF.Sqrt(0.21f), 0))),
        new("from inside a capsule", Solid3D.Rod(0, 0, 0, 0.5f, 2), new Vector3(0, 0.7f, 0), Vector3.UnitX, 0f, -Vector3.UnitX),
        new("no direction", Solid3D.Ball(0, 0, 0, 1), Vector3.Zero, Vector3.Zero, null),
        new("direction not a number", Solid3D.Ball(0, 0, 0, 1), Vector3.Zero, new Vector3(float.NaN, 0, 1), null),
        new("negative reach", Solid3D.Ball(0, 0, 0, 1), Vector3.Zero, Vector3.UnitZ, null, MaxDistance: -1f),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ARayMeetsEachShapeWhereItsSurfaceIs(Case c)
    {
        var collider = c.Shape.Build("shape");
        var hits = new List<RayHit>();

        var found = Physics3D.Raycast(c.Origin, c.Direction, out var hit, c.MaxDistance);
        // With one shape in the scene, the list form must give exactly one hit or none, matching
        // the single cast.
        var all = Physics3D.RaycastAll(c.Origin, c.Direction, hits, c.MaxDistance);

        Assert.Equal(c.Distance is not null, found);
        Assert.Equal(found ? 1 : 0, all);
        if (c.Distance is not { } distance)
        {
            return;
        }
        Assert.Same(collider, hit.Collider);
        Assert.Same(collider.Object, hit.Object);
        Assert.Equal(distance, hit.Distance, 3);
        // Distance is in world units along the normalised direction, so a direction of length 30
        // does not stretch it.
        Near(c.Origin + (Vector3.Normalize(c.Direction) * distance), hit.Point, "point");
        Near(c.Normal, hit.Normal, "normal");
        Assert.Equal(hit, hits[0]);
    }

    [Fact]
    public void RaycastAllListsEveryShapeNearestFirstAndRaycastTakesTheNearest()
    {
        // Made out of order, of every kind, one sitting on the ray's origin.
        Solid3D.Cube(0, 0, 9).Build("box at 9");
        Solid3D.Rod(0, 0, 3, 0.5f, 2).Build("capsule at 3");
        Solid3D.Ball(0, 0, 6).Build("ball at 6");
        Solid3D.Ball(0, 0, 0).Build("ball at 0");
        Solid3D.Ball(3, 0, 6).Build("off the ray");
        // The stale entry must be gone after the call, or the list would hold five hits instead of
        // four.
        var hits = new List<RayHit> { default };

        Assert.Equal(4, Physics3D.RaycastAll(Vector3.Zero, Vector3.UnitZ, hits));
        Assert.Equal(["ball at 0", "capsule at 3", "ball at 6", "box at 9"], hits.Select(h => h.Object.Name));
        // The origin is inside the first ball, giving 0; the others begin half a unit before their
        // centres at 3, 6 and 9.
        Assert.Equal([0f, 2.5f, 5.5f, 8.5f], hits.Select(h => MathF.Round(h.Distance, 3)));

        Assert.True(Physics3D.Raycast(new Vector3(0, 0, 1), Vector3.UnitZ, out var first));
        Assert.Equal("capsule at 3", first.Object.Name);
        // Backwards from z = 10 the shapes are met at 0.5, 3.5 and 6.5; the ball at 0 would come
        // at 9.5, past the reach of 7.5.
        Assert.Equal(3, Physics3D.RaycastAll(new Vector3(0, 0, 10), -Vector3.UnitZ, hits, maxDistance: 7.5f));
        Assert.Equal(["box at 9", "ball at 6", "capsule at 3"], hits.Select(h => h.Object.Name));
    }

    /// <summary>
    /// Names the masks because attribute arguments must be constants, and LayerMask.Of(5) is a
    /// call.
    /// </summary>
    public enum Layered
    {
        DefaultMask,
        AllLayers,
        OnlyLayer5,
        EverythingBut5,
    }

    /// <summary>
    /// The default mask leaves out the IgnoreRaycast layer, while ~LayerMask.Of(5) keeps its bit
    /// set, so the ignored ball is met again there. The trigger is met under the three masks that
    /// include its layer.
    /// </summary>
    [Theory]
    [InlineData(Layered.DefaultMask, new[] { "layer 0", "trigger", "layer 5" })]
    [InlineData(Layered.AllLayers, new[] { "layer 0", "ignored", "trigger", "layer 5" })]
    [InlineData(Layered.OnlyLayer5, new[] { "layer 5" })]
    [InlineData(Layered.EverythingBut5, new[] { "layer 0", "ignored", "trigger" })]
    public void LayerMasksChooseWhatRaysMeetAndTriggersAreMetToo(Layered mask, string[] met)
    {
        Solid3D.Ball(0, 0, 2).Build("layer 0");
        Solid3D.Ball(0, 0, 4).Build("ignored").Object.Layer = LayerMask.IgnoreRaycast;
        Solid3D.Ball(0, 0, 6).Build("trigger").IsTrigger = true;
        Solid3D.Ball(0, 0, 8).Build("layer 5").Object.Layer = 5;
        var hits = new List<RayHit>();
        var overlaps = new List<Collider3D>();

        switch (mask)
        {
            case Layered.DefaultMask:
                // No mask is passed, so the parameter's own default is under test; the single cast
                // below names DefaultRaycastLayers outright and must meet the first ball of the
                // same list.
                Physics3D.RaycastAll(Vector3.Zero, Vector3.UnitZ, hits);
                break;
            case Layered.AllLayers:
                Physics3D.RaycastAll(Vector3.Zero, Vector3.UnitZ, hits, layerMask: Physics3D.AllLayers);
                break;
            case Layered.OnlyLayer5:
                Physics3D.RaycastAll(Vector3.Zero, Vector3.UnitZ, hits, layerMask: LayerMask.Of(5));
                break;
            default:
                Physics3D.RaycastAll(Vector3.Zero, Vector3.UnitZ, hits, layerMask: ~LayerMask.Of(5));
                break;
        }
        var nearest = Physics3D.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, layerMask: mask switch
        {
            Layered.DefaultMask => Physics3D.DefaultRaycastLayers,
            Layered.AllLayers => Physics3D.AllLayers,
            Layered.OnlyLayer5 => LayerMask.Of(5),
            _ => ~LayerMask.Of(5),
        });

        Assert.Equal(met, hits.Select(h => h.Object.Name));
        Assert.True(nearest);
        Assert.Equal(met[0], hit.Object.Name);
        // Overlap tests take every layer unless told otherwise.
        Assert.Equal(4, Physics3D.OverlapSphere(new Vector3(0, 0, 5), 4f, overlaps));
        // The sphere spans z = 1 to 9 and overlaps the four balls, so the mask alone narrows the
        // result to one.
        Assert.Equal(["layer 5"], Physics3D.OverlapSphere(new Vector3(0, 0, 5), 4f, overlaps, LayerMask.Of(5)) == 1 ? overlaps.Select(o => o.Object.Name) : []);
    }

    [Fact]
    public void QueriesSeeCollidersWhereTheyAreNowAndNotWhenSwitchedOff()
    {
        var ball = Solid3D.Ball(0, 0, 5).Build("ball");
        Assert.True(Physics3D.Raycast(Vector3.Zero, Vector3.UnitZ, out _));

        ball.Transform.Position = new Vector3(40, 0, 5);
        Assert.False(Physics3D.Raycast(Vector3.Zero, Vector3.UnitZ, out _));
        Assert.True(Physics3D.Raycast(new Vector3(40, 0, 0), Vector3.UnitZ, out var moved));
        Assert.Equal(4.5f, moved.Distance, 3);

        ball.Enabled = false;
        Assert.False(Physics3D.Raycast(new Vector3(40, 0, 0), Vector3.UnitZ, out _));
        ball.Enabled = true;
        // Enabled is restored first, so the next miss can only come from the inactive object.
        ball.Object.SetActive(false);
        Assert.False(Physics3D.Raycast(new Vector3(40, 0, 0), Vector3.UnitZ, out _));
        ball.Object.SetActive(true);
        ((SphereCollider3D)ball).Radius = 2f;
        Assert.True(Physics3D.Raycast(new Vector3(40, 0, 0), Vector3.UnitZ, out var grown));
        Assert.Equal(3f, grown.Distance, 3);
        Assert.Equal(new Vector3(38, -2, 3), ball.Bounds.Min);

        // The local centre moves the sphere to z = 15, so with radius 2 it is met at 13.
        ball.Center = new Vector3(0, 0, 10);
        Assert.True(Physics3D.Raycast(new Vector3(40, 0, 0), Vector3.UnitZ, out var shifted));
        Assert.Equal(13f, shifted.Distance, 3);

        // Moving a parent moves the shapes below it.
        var parent = new SceneObject("cart");
        // Parenting keeps the world position here, so the same ray still hits.
        ball.Transform.SetParent(parent.Transform);
        Assert.True(Physics3D.Raycast(new Vector3(40, 0, 0), Vector3.UnitZ, out _));
        // The sphere's centre goes from z = 15 to -85, behind a ray from z = 0 and ahead of one
        // from -100.
        parent.Transform.Position = new Vector3(0, 0, -100);
        Assert.False(Physics3D.Raycast(new Vector3(40, 0, 0), Vector3.UnitZ, out _));
        Assert.True(Physics3D.Raycast(new Vector3(40, 0, -100), Vector3.UnitZ, out _));

        ball.Object.Destroy();
        // The step comes between Destroy and the query, so the test asks for removal by the next
        // step, not at once.
        host.Step();
        Assert.False(Physics3D.Raycast(new Vector3(40, 0, -100), Vector3.UnitZ, out _));
    }

    /// <summary>
    /// Layer 31 is the sign bit, hence int.MinValue, and an empty list of layers gives 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, 1)]
    [InlineData(new[] { 2, 31 }, (1 << 2) | int.MinValue)]
    [InlineData(new int[0], 0)]
    public void LayerMasksHoldOneBitALayer(int[] layers, int mask)
    {
        Assert.Equal(mask, LayerMask.Of(layers));
        for (var layer = 0; layer < 32; layer++)
        {
            Assert.Equal(layers.Contains(layer), LayerMask.Contains(mask, layer));
        }
        // Even a full mask holds no layer outside 0 to 31. A bare C# shift would not show this, as
        // it takes the count modulo 32: 1 << 32 is 1.
        Assert.False(LayerMask.Contains(~0, 32));
        Assert.False(LayerMask.Contains(~0, -1));
    }

    /// <summary>
    /// Of throws where Contains answers false. Layer 0 comes first in the call, so a valid layer
    /// must not hide a bad one after it.
    /// </summary>
    [Theory]
    [InlineData(32)]
    [InlineData(-1)]
    public void ALayerOutsideTheRangeIsRefused(int layer) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => LayerMask.Of(0, layer));
}
