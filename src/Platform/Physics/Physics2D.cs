using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Timing;

namespace Keb.Platform.Physics;

/// <summary>
/// The world's 2D physics. At each physics step it moves the bodies, then finds the overlapping collider
/// pairs where at least one side has a live <see cref="Rigidbody2D"/> on its object or an ancestor (and
/// the two do not share one), and sends contact enter and exit to every live component of both objects.
/// Before each frame it turns a left press into <c>OnPressed</c> on the object of the topmost collider
/// under the pointer (highest renderer sorting layer, then order, then nearest z, then latest made;
/// objects without a live renderer rank below drawn ones) and the release into <c>OnReleased</c> on the
/// same object. The static members ask the current world's scene.
/// </summary>
public sealed class Physics2D : WorldSystem, IContactSink<Collider2D>
{
    public const int AllLayers = ~0;

    private readonly SlotList<Rigidbody2D> bodies = new();
    private readonly BroadPhaseGrid2D grid = new();
    private readonly ContactTracker<Collider2D> contacts = new();
    private int nextBodyId;
    private int bodyEpoch;
    private int seenHierarchyVersion;
    private bool bodiesChanged = true;
    private SceneObject? pressed;

    public PhysicsScene2D Scene { get; } = new();

    /// <summary>The pull on dynamic bodies, times each body's gravity scale.</summary>
    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers) => Current.OverlapPoint(point, layerMask);

    public static int OverlapPointAll(Vector2 point, List<Collider2D> results, int layerMask = AllLayers) =>
        Current.OverlapPointAll(point, results, layerMask);

    public static int OverlapCircle(Vector2 center, float radius, List<Collider2D> results, int layerMask = AllLayers) =>
        Current.OverlapCircle(center, radius, results, layerMask);

    public static int OverlapBox(Vector2 center, Vector2 size, float angle, List<Collider2D> results, int layerMask = AllLayers) =>
        Current.OverlapBox(center, size, angle, results, layerMask);

    public static LineHit Linecast(Vector2 start, Vector2 end, int layerMask = AllLayers) => Current.Linecast(start, end, layerMask);

    public static int LinecastAll(Vector2 start, Vector2 end, List<LineHit> results, int layerMask = AllLayers) =>
        Current.LinecastAll(start, end, results, layerMask);

    public static LineHit Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers) =>
        Current.Raycast(origin, direction, distance, layerMask);

    private static PhysicsScene2D Current => World.Current.System<Physics2D>().Scene;

    internal void AddBody(Rigidbody2D body)
    {
        body.id = ++nextBodyId;
        bodies.Add(body);
        bodiesChanged = true;
    }

    internal void RemoveBody(Rigidbody2D body)
    {
        bodies.Remove(body);
        bodiesChanged = true;
    }

    protected internal override void PhysicsStep()
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            bodies[i].Integrate(Gravity, GameTime.PhysicsStep);
        }
        contacts.BeginStep();
        if (bodies.Count > 0)
        {
            RefreshColliders();
            grid.FindPairs(Scene.Colliders, contacts);
        }
        contacts.EndStep(this, sendStays: false);
    }

    protected internal override void BeforeFrame()
    {
        var input = World.Input;
        if (input.GetMouseButtonUp(0))
        {
            var released = pressed;
            pressed = null;
            if (released.Exists())
            {
                PhysicsHandlers.Send(released, PhysicsNotice.Released, null);
            }
        }
        if (input.GetMouseButtonDown(0) && !World.PointerOverUi)
        {
            Press(input.MousePosition);
        }
    }

    void IContactSink<Collider2D>.Entered(Collider2D a, Collider2D b) => PhysicsHandlers.SendContact(a, b, PhysicsNotice.ContactEnter);

    void IContactSink<Collider2D>.Stayed(Collider2D a, Collider2D b)
    {
    }

    void IContactSink<Collider2D>.Exited(Collider2D a, Collider2D b) => PhysicsHandlers.SendContact(a, b, PhysicsNotice.ContactExit);

    private void Press(Vector2 screen)
    {
        var camera = World.System<CameraRegistry>().Main;
        if (camera is null)
        {
            return;
        }
        var world = camera.ScreenToWorldPoint(new Vector3(screen, 0f));
        var hit = Scene.OverlapPoint(new Vector2(world.X, world.Y));
        if (hit is null)
        {
            return;
        }
        pressed = hit.owner;
        PhysicsHandlers.Send(hit.owner!, PhysicsNotice.Pressed, null);
    }

    /// <summary>Brings every shape up to date and, after a hierarchy or body change, every collider's body.</summary>
    private void RefreshColliders()
    {
        if (bodiesChanged || World.HierarchyVersion != seenHierarchyVersion)
        {
            bodyEpoch++;
            bodiesChanged = false;
            seenHierarchyVersion = World.HierarchyVersion;
        }
        var colliders = Scene.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            collider.RefreshShape();
            if (collider.bodyEpoch != bodyEpoch)
            {
                collider.body = PhysicsBodies.Carrying<Rigidbody2D>(collider);
                collider.bodyEpoch = bodyEpoch;
            }
        }
    }
}
