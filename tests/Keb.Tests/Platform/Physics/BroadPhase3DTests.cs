/*
 * Compares 3D ray queries and contact notices with plain loops that put every collider through
 * ShapeMath3D. Scatter fills the shared list from a seeded generator, so a failing layout comes
 * back on the next run. CompareRays then sets the physics queries against BruteForce, while the
 * contact test walks all ordered pairs itself. Two more tests cover rays that start a million
 * units away and allocation once the buffers are warm.
 */
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Physics;
using Keb.Platform.Timing;

namespace Keb.Tests.Platform.Physics;

/// <summary>The ground grid must find exactly what testing every collider would.</summary>
public sealed class BroadPhase3DTests : IDisposable
{
    private readonly HeadlessHost host = new(frameSeconds: GameTime.PhysicsStep);
    private readonly Random random = new(7);
    private readonly List<Collider3D> all = [];

    public void Dispose() => host.Dispose();

    private float Between(float low, float high) => low + (random.NextSingle() * (high - low));

    private Vector3 Somewhere(float reach) => new(Between(-reach, reach), Between(-1, 1), Between(-reach, reach));

    /// <summary>Shapes of every kind and size scattered over the ground, a far-off one and one huge floor.</summary>
    private void Scatter(int count, float reach)
    {
        // Kinds repeat every three shapes and bodies every four, so within twelve shapes each kind
        // appears both with and without a body. The numbered names are unique, which lets the
        // tests compare colliders by name.
        for (var i = 0; i < count; i++)
        {
            var at = Somewhere(reach);
            var shape = (i % 3) switch
            {
                0 => Solid3D.Cube(at.X, at.Y, at.Z, Between(0.2f, 5f)).Turned(0, Between(0, 90), 0),
                1 => Solid3D.Ball(at.X, at.Y, at.Z, Between(0.1f, 3f)),
                _ => Solid3D.Rod(at.X, at.Y, at.Z, Between(0.1f, 1f), Between(0.5f, 6f), axis: i % 2 == 0 ? 0 : 2).Turned(0, Between(0, 180), 0),
            };
            var collider = shape.Build($"shape {i}");
            if (i % 4 == 0)
            {
                collider.Object.AddComponent<Rigidbody3D>();
            }
            all.Add(collider);
        }
        // The floor and the far ball go in last, at indices count and count + 1; the steps that
        // pick colliders by index rely on this.
        all.Add(Solid3D.Cube(0, -50, 0, 1).Build("far below"));
        all[^1].Transform.LocalScale = new Vector3(400, 1, 400);
        all.Add(Solid3D.Ball(9000, 0, -9000).Build("far away"));
    }

    private List<(string Name, float Distance)> BruteForce(Vector3 origin, Vector3 direction, float reach)
    {
        // The direction is normalized so that reach and the returned distances are in world units,
        // whatever length the caller passed.
        var unit = Vector3.Normalize(direction);
        var found = new List<(string, float)>();
        foreach (var collider in all)
        {
            if (collider.IsActiveAndEnabled && ShapeMath3D.Cast(collider.shape, origin, unit, reach, out var distance, out _))
            {
                found.Add((collider.Object.Name, distance));
            }
        }
        // Nearest first, so that element 0 is the answer a single Raycast has to give.
        return found.OrderBy(f => f.Item2).ToList();
    }

    private void CompareRays(int rays, float reach)
    {
        var hits = new List<RayHit>();
        for (var i = 0; i < rays; i++)
        {
            // Starting up to 1.3 times the reach away puts some origins outside the scattered
            // area, so rays also enter it from beyond.
            var origin = Somewhere(reach * 1.3f);
            var direction = new Vector3(Between(-1, 1), Between(-0.2f, 0.2f), Between(-1, 1));
            var limit = i % 3 == 0 ? float.PositiveInfinity : Between(0, reach);
            Physics3D.RaycastAll(origin, direction, hits, limit, Physics3D.AllLayers);
            var nearest = Physics3D.Raycast(origin, direction, out var first, limit, Physics3D.AllLayers);
            var expected = BruteForce(origin, direction, limit);

            // Both sides are sorted by name because the order of RaycastAll's hits is not under
            // test.
            Assert.Equal(expected.Select(e => e.Name).Order(StringComparer.Ordinal), hits.Select(h => h.Object.Name).Order(StringComparer.Ordinal));
            Assert.Equal(expected.Count > 0, nearest);
            if (nearest)
            {
                Assert.Equal(expected[0].Distance, first.Distance, 4);
            }
        }
    }

    [Fact]
    public void RaysFindWhatEveryColliderTestedInTurnFindsBeforeAndAfterThingsMove()
    {
        Scatter(300, 40f);
        CompareRays(400, 40f);

        // Of the 302 colliders, 151 have even indices; taking 150 stops at index 298 and leaves
        // the floor at 300 where it is. No physics step follows, so the queries themselves must
        // notice the new places.
        foreach (var collider in all.Where((_, i) => i % 2 == 0).Take(150))
        {
            collider.Transform.Position += new Vector3(Between(-10, 10), 0, Between(-10, 10));
        }
        // Index 301 is a multiple of 7, so the far ball is switched off along with 43 scattered
        // shapes.
        foreach (var collider in all.Where((_, i) => i % 7 == 0))
        {
            collider.Enabled = false;
        }
        CompareRays(400, 40f);
    }

    [Fact]
    public void ARayFromFarOffStillReachesTheShapes()
    {
        Solid3D.Ball(0, 0, 0).Build("near");
        Solid3D.Ball(4, 0, 0).Build("next");

        // Near a million, neighbouring floats lie 0.0625 apart, so the long rays are checked by
        // name. The distance is checked on the short ray: 100 less the ball's radius of 0.5.
        Assert.True(Physics3D.Raycast(new Vector3(-1e6f, 0, 0), Vector3.UnitX, out var hit));
        Assert.Equal("near", hit.Object.Name);
        Assert.True(Physics3D.Raycast(new Vector3(1e6f, 0, 0), -Vector3.UnitX, out hit));
        Assert.Equal("next", hit.Object.Name);
        Assert.True(Physics3D.Raycast(new Vector3(0, 100, 0), -Vector3.UnitY, out hit));
        Assert.Equal(99.5f, hit.Distance, 3);
        Assert.False(Physics3D.Raycast(new Vector3(-1e6f, 0, 5), Vector3.UnitX, out _));
    }

    [Fact]
    public void ContactsMatchEveryPairTestedInTurn()
    {
        Scatter(200, 30f);
        // Each recorder gets a log of its own, and the list keeps the order of all, so
        // recorders[i] belongs to all[i].
        var recorders = all.Select(c => c.Object.AddComponent<ContactRecorder3D>(r => (r.Log, r.Label) = ([], c.Object.Name))).ToList();
        host.Step();

        for (var i = 0; i < all.Count; i++)
        {
            var expected = new List<string>();
            for (var j = 0; j < all.Count; j++)
            {
                var a = all[i];
                var b = all[j];
                var bodyA = a.GetComponent<Rigidbody3D>();
                var bodyB = b.GetComponent<Rigidbody3D>();
                // A pair counts if either side has a body. Looking on the collider's own object is
                // enough here, as Scatter parents nothing.
                if (i != j && (bodyA is not null || bodyB is not null) && ShapeMath3D.Overlaps(a.shape, b.shape))
                {
                    expected.Add($"{a.Object.Name}:enter:{b.Object.Name}");
                }
            }
            // The same step also sends stay notices, which are left out before comparing.
            var entered = recorders[i].Log!.Where(l => l.Contains(":enter:", StringComparison.Ordinal));
            Assert.Equal(expected.Order(StringComparer.Ordinal), entered.Order(StringComparer.Ordinal));
        }
    }

    [Fact]
    public void WarmQueriesAndStepsAllocateNothing()
    {
        Scatter(340, 30f);
        var hits = new List<RayHit>(64);
        var overlaps = new List<Collider3D>(64);
        // Warm-up and measurement share this code, so the measured round asks for nothing that the
        // warm rounds did not. Both lists are reused, so any growth they need happens early.
        void Round()
        {
            for (var i = 0; i < 60; i++)
            {
                var origin = new Vector3(-30 + i, 0, -30);
                Physics3D.Raycast(origin, new Vector3(1, 0, 1), out _);
                Physics3D.RaycastAll(origin, Vector3.UnitZ, hits, 60f);
                Physics3D.OverlapSphere(origin, 3f, overlaps);
            }
            // Small moves to every third collider make each step deal with changed places; the
            // floor, at index 340, is not among them.
            for (var i = 0; i < all.Count; i += 3)
            {
                all[i].Transform.Position += new Vector3(0.01f, 0, 0);
            }
            host.Step();
        }
        for (var i = 0; i < 20; i++)
        {
            Round();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        Round();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
