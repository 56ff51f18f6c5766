/*
 * Keeps the list of enabled 3D colliders, answers ray and ball queries about them and reports
 * their contacts at each physics step. Steps and queries with usable input first pass through
 * Sync, which rebuilds stale shapes and files them in a grid of x-z columns. The grid or the full
 * list then supplies candidates, and ShapeMath3D decides the exact result. One collider can turn
 * up in several columns, so a search takes a new number from the shared stamp and marks what it
 * has tried. A step also finds each collider's body before pairing; the contact tracker then calls
 * back into the sink methods here.
 */
using System.Numerics;
using Keb.Platform.Core;

namespace Keb.Platform.Physics;

/// <summary>
/// The world's 3D physics: the live 3D colliders, the questions asked about them, and contacts. At
/// each physics step it finds the overlapping collider pairs where at least one side has a live
/// <see cref="Rigidbody3D"/> on its object or an ancestor (and the two do not share one), and sends
/// contact enter, stay and exit to the handlers of both objects. Queries see every live collider where
/// it is now, triggers included. The static members ask the current world.
/// </summary>
public sealed class Physics3D : WorldSystem, IContactSink<Collider3D>
{
    public const int AllLayers = ~0;

    /// <summary>What rays meet unless told otherwise: every layer but <see cref="LayerMask.IgnoreRaycast"/>.</summary>
    public const int DefaultRaycastLayers = ~(1 << LayerMask.IgnoreRaycast);

    /// <summary>
    /// Compared with the length of a ray's direction, not its reach: a direction this short or
    /// shorter counts as none.
    /// </summary>
    private const float PointCastLength = 1e-6f;

    /// <summary>
    /// Each collider's index field is its position here, so Add and Remove must keep the two in
    /// step.
    /// </summary>
    private readonly List<Collider3D> colliders = [];
    private readonly BroadPhaseGrid3D grid = new();
    private readonly ContactTracker<Collider3D> contacts = new();
    private int nextContactId;
    /// <summary>
    /// Goes up by one for each query and each collider's partner search. Colliders start with
    /// queryStamp 0 and the first mark is 1, so an untried collider does not look tried.
    /// </summary>
    private int stamp;
    /// <summary>
    /// Colliders whose own bodyEpoch differs from this have their body looked up again at the next
    /// step.
    /// </summary>
    private int bodyEpoch;
    private int seenHierarchyVersion = -1;
    private int syncedTransformChanges = -1;
    private bool shapesChanged;

    /// <summary>How many colliders are live.</summary>
    public int Count => colliders.Count;

    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Current.CastNearest(origin, direction, out hit, maxDistance, layerMask);

    public static int RaycastAll(Vector3 origin, Vector3 direction, List<RayHit> results, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Current.CastAll(origin, direction, results, maxDistance, layerMask);

    /// <summary>
    /// The default mask here is AllLayers, so unlike the ray methods it also finds colliders on the
    /// IgnoreRaycast layer.
    /// </summary>
    public static int OverlapSphere(Vector3 center, float radius, List<Collider3D> results, int layerMask = AllLayers) =>
        Current.OverlapSphereAll(center, radius, results, layerMask);

    private static Physics3D Current => World.Current.System<Physics3D>();

    /// <summary>The first collider on the ray within <paramref name="maxDistance"/>; one holding the origin is met at distance 0.</summary>
    public bool CastNearest(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        hit = default;
        if (!Prepare(ref direction, ref maxDistance))
        {
            return false;
        }
        var best = float.PositiveInfinity;
        Collider3D? bestCollider = null;
        var bestNormal = Vector3.Zero;
        // One mark covers the oversized list and whichever loop follows, so a collider met in both
        // is cast against only once.
        var mark = ++stamp;
        for (var i = 0; i < grid.Oversized.Count; i++)
        {
            TryNearer(grid.Oversized[i], origin, direction, maxDistance, layerMask, mark, ref best, ref bestCollider, ref bestNormal);
        }
        var walk = new RayColumnWalk3D(grid, origin, direction, maxDistance);
        if (walk.Length > colliders.Count)
        {
            // Across more columns than there are colliders: meeting each collider once is quicker.
            for (var i = 0; i < colliders.Count; i++)
            {
                TryNearer(colliders[i], origin, direction, maxDistance, layerMask, mark, ref best, ref bestCollider, ref bestNormal);
            }
        }
        else
        {
            while (walk.Next(out var cell, out var exit))
            {
                for (var i = 0; cell is not null && i < cell.Count; i++)
                {
                    TryNearer(cell[i], origin, direction, maxDistance, layerMask, mark, ref best, ref bestCollider, ref bestNormal);
                }
                // A hit lies inside its collider's bounds, so in a column the ray has crossed by then.
                if (bestCollider is not null && best <= exit)
                {
                    // With best 3 and an exit at 5, later columns cannot hold anything nearer.
                    // With best 7 from a collider reaching beyond this column, the walk goes on,
                    // since the next column may hold a hit at 6.
                    break;
                }
            }
        }
        if (bestCollider is null)
        {
            return false;
        }
        // Prepare made the direction unit length, so best is a world distance and can be used
        // directly to place the point.
        hit = new RayHit(bestCollider, origin + (direction * best), bestNormal, best);
        return true;
    }

    /// <summary>Every collider on the ray within <paramref name="maxDistance"/>, nearest first.</summary>
    public int CastAll(Vector3 origin, Vector3 direction, List<RayHit> results, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        results.Clear();
        if (!Prepare(ref direction, ref maxDistance))
        {
            return 0;
        }
        var mark = ++stamp;
        for (var i = 0; i < grid.Oversized.Count; i++)
        {
            TryAdd(grid.Oversized[i], origin, direction, maxDistance, layerMask, mark, results);
        }
        var walk = new RayColumnWalk3D(grid, origin, direction, maxDistance);
        if (walk.Length > colliders.Count)
        {
            for (var i = 0; i < colliders.Count; i++)
            {
                TryAdd(colliders[i], origin, direction, maxDistance, layerMask, mark, results);
            }
        }
        else
        {
            while (walk.Next(out var cell, out _))
            {
                for (var i = 0; cell is not null && i < cell.Count; i++)
                {
                    TryAdd(cell[i], origin, direction, maxDistance, layerMask, mark, results);
                }
            }
        }
        // Hits arrive oversized first, then by column or list position, so the order promised to
        // callers comes from this sort alone. The walk above cannot stop early, because farther
        // hits are wanted too.
        CastHits.SortByDistance(results);
        return results.Count;
    }

    /// <summary>Every collider sharing space with the ball.</summary>
    public int OverlapSphereAll(Vector3 center, float radius, List<Collider3D> results, int layerMask = AllLayers)
    {
        results.Clear();
        Sync();
        // A negative radius is taken by its size, which keeps Min below Max for the column loops.
        var ball = ColliderShape3D.Sphere(center, MathF.Abs(radius));
        var mark = ++stamp;
        for (var i = 0; i < grid.Oversized.Count; i++)
        {
            TryOverlap(grid.Oversized[i], ball, layerMask, mark, results);
        }
        // Columns split the world by x and z only; colliders far above or below the ball are still
        // candidates and are ruled out by the overlap test.
        var minX = BroadPhaseGrid3D.Column(ball.Min.X);
        var maxX = BroadPhaseGrid3D.Column(ball.Max.X);
        var minZ = BroadPhaseGrid3D.Column(ball.Min.Z);
        var maxZ = BroadPhaseGrid3D.Column(ball.Max.Z);
        for (var x = minX; x <= maxX; x++)
        {
            for (var z = minZ; z <= maxZ; z++)
            {
                var cell = grid.Cell(x, z);
                if (cell is null)
                {
                    continue;
                }
                for (var i = 0; i < cell.Count; i++)
                {
                    TryOverlap(cell[i], ball, layerMask, mark, results);
                }
            }
        }
        return results.Count;
    }

    internal void Add(Collider3D collider)
    {
        if (collider.index >= 0)
        {
            return;
        }
        // The new id makes contacts after a re-enable new pairs to the tracker, even with the same
        // partner.
        collider.contactId = ++nextContactId;
        // The shared epoch starts at 0 and counts up, so -1 forces a body lookup at the next step.
        collider.bodyEpoch = -1;
        collider.shapeDirty = true;
        collider.index = colliders.Count;
        colliders.Add(collider);
        // Without this, Sync would return early when no transform has moved and the new collider
        // would stay out of the grid.
        shapesChanged = true;
    }

    internal void Remove(Collider3D collider)
    {
        var index = collider.index;
        if (index < 0)
        {
            return;
        }
        grid.Unfile(collider);
        var last = colliders[^1];
        // The last collider fills the gap, so removal shifts nothing else: taking index 1 out of 4
        // moves index 3 to 1. When the removed collider is itself the last, it is written over
        // itself, which is why its index becomes -1 only at the end.
        colliders[index] = last;
        last.index = index;
        colliders.RemoveAt(colliders.Count - 1);
        collider.index = -1;
    }

    internal void BodiesChanged() => bodyEpoch++;

    /// <summary>
    /// Needed for setting changes such as a new size or centre, which reach Sync through this flag
    /// and not through a transform change.
    /// </summary>
    internal void ShapesChanged() => shapesChanged = true;

    protected internal override void PhysicsStep()
    {
        contacts.BeginStep();
        Sync();
        // Must come before the loop, which picks colliders by body.
        RefreshBodies();
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (collider.body is not null)
            {
                FindPartners(collider);
            }
        }
        // Handlers run from here, after the loops over the colliders, so one that enables or
        // disables a collider does not shift the list under them. Pairs not touched in this step,
        // such as those of a removed collider, get their exit here.
        contacts.EndStep(this, sendStays: true);
    }

    void IContactSink<Collider3D>.Entered(Collider3D a, Collider3D b) => PhysicsHandlers.SendContact(a, b, PhysicsNotice.ContactEnter);

    void IContactSink<Collider3D>.Stayed(Collider3D a, Collider3D b) => PhysicsHandlers.SendContact(a, b, PhysicsNotice.ContactStay);

    void IContactSink<Collider3D>.Exited(Collider3D a, Collider3D b) => PhysicsHandlers.SendContact(a, b, PhysicsNotice.ContactExit);

    private void FindPartners(Collider3D collider)
    {
        var mark = ++stamp;
        // Marks the collider as tried so that it is not paired with itself when it turns up in its
        // own columns.
        collider.queryStamp = mark;
        for (var i = 0; i < grid.Oversized.Count; i++)
        {
            TryPair(collider, grid.Oversized[i], mark);
        }
        if (collider.span.Oversized)
        {
            // An oversized collider is tried against the whole list instead of a range of columns;
            // those already tried from the oversized list return at once by their mark.
            for (var i = 0; i < colliders.Count; i++)
            {
                TryPair(collider, colliders[i], mark);
            }
            return;
        }
        ref readonly var span = ref collider.span;
        for (var x = span.MinX; x <= span.MaxX; x++)
        {
            for (var z = span.MinZ; z <= span.MaxZ; z++)
            {
                var cell = grid.Cell(x, z);
                if (cell is null)
                {
                    continue;
                }
                for (var i = 0; i < cell.Count; i++)
                {
                    TryPair(collider, cell[i], mark);
                }
            }
        }
    }

    private void TryPair(Collider3D first, Collider3D second, int mark)
    {
        if (second.queryStamp == mark)
        {
            return;
        }
        // Set before the tests, so a rejected partner is not tested again in the next shared
        // column.
        second.queryStamp = mark;
        // A pair of two bodies is looked at from the one listed first.
        if ((second.body is not null && second.index < first.index) || ReferenceEquals(first.body, second.body))
        {
            // With bodies at indexes 2 and 5, the pass for 5 drops the pair because the pass for 2
            // handles it. A partner without a body gets no pass of its own, so its index does not
            // matter. The first body is never null here, so equal references mean a shared body.
            return;
        }
        if (ShapeMath3D.Overlaps(first.shape, second.shape))
        {
            contacts.Touch(first, second);
        }
    }

    /// <summary>A usable direction and reach; false when the ray can meet nothing. Shapes are brought up to date.</summary>
    private bool Prepare(ref Vector3 direction, ref float maxDistance)
    {
        var length = direction.Length();
        // The negated comparisons also turn away NaN, which fails every comparison. A reach of 0
        // or infinity is accepted; an infinite direction is not.
        if (!(length > PointCastLength) || !float.IsFinite(length) || !(maxDistance >= 0f))
        {
            return false;
        }
        // Makes the reach independent of the direction's length: direction (0, 0, 5) with reach 10
        // covers 10 units, not 50.
        direction /= length;
        Sync();
        return true;
    }

    /// <summary>Brings every moved collider's shape and grid columns up to date; nothing to do when nothing moved.</summary>
    private void Sync()
    {
        if (!shapesChanged && syncedTransformChanges == World.TransformChanges)
        {
            return;
        }
        shapesChanged = false;
        syncedTransformChanges = World.TransformChanges;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            // The Filed test catches a collider that has no place in the grid although its shape
            // is current, as when Bounds was read just after Add.
            if (collider.RefreshShape() || !collider.span.Filed)
            {
                grid.File(collider);
            }
        }
    }

    private void RefreshBodies()
    {
        // Moving an object under another parent can change which ancestor carries its body, so a
        // new hierarchy version makes every stored body stale.
        if (World.HierarchyVersion != seenHierarchyVersion)
        {
            seenHierarchyVersion = World.HierarchyVersion;
            bodyEpoch++;
        }
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (collider.bodyEpoch != bodyEpoch)
            {
                collider.body = PhysicsBodies.Carrying<Rigidbody3D>(collider);
                collider.bodyEpoch = bodyEpoch;
            }
        }
    }

    private static bool Matches(Collider3D collider, int layerMask, int mark)
    {
        if (collider.queryStamp == mark)
        {
            return false;
        }
        // Marked before the layer test, so a collider on an unwanted layer is also turned away
        // only once per query.
        collider.queryStamp = mark;
        return layerMask == AllLayers || LayerMask.Contains(layerMask, collider.owner!.Layer);
    }

    private static void TryNearer(Collider3D collider, Vector3 origin, Vector3 direction, float limit, int layerMask, int mark, ref float best, ref Collider3D? bestCollider, ref Vector3 bestNormal)
    {
        // The cast reaches no farther than the best hit so far: after a hit at 4, later shapes are
        // tried only up to 4. The strict comparison keeps the first collider tried when two
        // distances are equal.
        if (Matches(collider, layerMask, mark)
            && ShapeMath3D.Cast(collider.shape, origin, direction, MathF.Min(limit, best), out var distance, out var normal)
            && (bestCollider is null || distance < best))
        {
            best = distance;
            bestCollider = collider;
            bestNormal = normal;
        }
    }

    private static void TryAdd(Collider3D collider, Vector3 origin, Vector3 direction, float limit, int layerMask, int mark, List<RayHit> results)
    {
        if (Matches(collider, layerMask, mark) && ShapeMath3D.Cast(collider.shape, origin, direction, limit, out var distance, out var normal))
        {
            results.Add(new RayHit(collider, origin + (direction * distance), normal, distance));
        }
    }

    private static void TryOverlap(Collider3D collider, in ColliderShape3D ball, int layerMask, int mark, List<Collider3D> results)
    {
        if (Matches(collider, layerMask, mark) && ShapeMath3D.Overlaps(ball, collider.shape))
        {
            results.Add(collider);
        }
    }
}
