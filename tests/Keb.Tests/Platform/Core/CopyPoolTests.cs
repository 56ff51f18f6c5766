/*
 * Compares a pooled copy in its second life with a copy freshly instantiated from the same
 * template. Shot() builds a template with a child, renderers, an animator and a Flight component;
 * Live() then alters a copy in one chosen way before it is released and taken again. Snapshot()
 * turns a copy into text by reflection, so that two copies can be compared field by field, while
 * the shared EventLog shows which callbacks ran and in what order. Further tests cover delayed
 * releases, copies the pool must refuse, and scene changes. A release takes effect when the host
 * steps, so the tests step between Release and the next Take.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Text;
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;
using Keb.Platform.Routines;
using Keb.Platform.Scenes;
using Keb.Tests.Platform.Animation;

namespace Keb.Tests.Platform.Core;

/// <summary>A copy the pool hands back is indistinguishable from a new copy of its template, whatever its last life did to it.</summary>
public sealed class CopyPoolTests : IDisposable
{
    private readonly HeadlessHost host = new(frameSeconds: AnimationKit.Step);
    private readonly EventLog log = new();
    /// <summary>
    /// Stands for something the template refers to but does not contain: copies must go on pointing
    /// at this very object.
    /// </summary>
    private readonly SceneObject outside;
    private readonly SceneObject template;

    /// <summary>
    /// The outside object has to exist before Shot() runs, since Shot() stores it in the template's
    /// origin field.
    /// </summary>
    public CopyPoolTests()
    {
        outside = new SceneObject("Outside");
        new SceneObject("Eye") { Tag = Camera.MainTag }.AddComponent<Camera>();
        template = Shot();
    }

    public void Dispose() => host.Dispose();

    private World World => host.World;

    /// <summary>Frames as the game runs them: stepped, then drawn.</summary>
    private void Frames(int count)
    {
        // Drawing follows each step so that whatever drawing changes in the components is part of
        // the state being compared. The draw list itself is discarded.
        for (var i = 0; i < count; i++)
        {
            host.Step();
            World.Render(new DrawList());
        }
    }

    /// <summary>Shared by every copy, so that their events land in one list.</summary>
    [SharedWithCopies]
    private sealed class EventLog
    {
        public List<(Flight Who, string What)> Entries { get; } = [];

        /// <summary>
        /// Takes the events of one component from index from onward. The index cuts off an earlier
        /// life of the same instance, which the reference test alone could not tell from the new
        /// one.
        /// </summary>
        public List<string> Of(Flight who, int from) =>
            Entries.Skip(from).Where(entry => ReferenceEquals(entry.Who, who)).Select(entry => entry.What).ToList();
    }

    /// <summary>
    /// Holds one field of each kind a copy must treat rightly: plain values, a list, a reference
    /// inside the template, a reference outside it, and a delegate aimed at the component itself.
    /// </summary>
    private sealed class Flight : Component, IRearmable
    {
        public EventLog? log;
        public int damage = 10;
        public float speed = 2f;
        public List<int> hits = [];
        public Transform? aim;
        public SceneObject? origin;
        public Action? onHit;

        /// <summary>
        /// Not taken over from the template, so a reused copy relies on Rearm to bring it back to
        /// zero. Snapshot() does compare it, and a count left from the last life would show up
        /// there.
        /// </summary>
        [NotCopied] public int framesLived;

        public void Rearm(SceneObject template) => framesLived = 0;

        protected internal override void OnCreate() => log?.Entries.Add((this, "create"));

        protected internal override void OnEnable() => log?.Entries.Add((this, "enable"));

        protected internal override void OnStart() => log?.Entries.Add((this, "start"));

        protected internal override void OnFrame()
        {
            framesLived++;
            log?.Entries.Add((this, "frame"));
        }

        /// <summary>
        /// Records the damage at the moment of the call, which makes it visible whose fields the
        /// onHit delegate works on.
        /// </summary>
        public void Hit() => hits.Add(damage);
    }

    /// <summary>
    /// Builds the object in the live world first and turns it into a template at the end.
    /// </summary>
    private SceneObject Shot()
    {
        var controller = new AnimatorController("shot");
        controller.AddBool("Burning");
        var fly = controller.AddState("Fly", AnimationKit.Clip("fly"));
        // Fly goes over to Burn once Burning is true, so a copy whose flag or state outlived its
        // release would play another state than a new one.
        fly.AddTransition(controller.AddState("Burn", AnimationKit.Clip("burn"))).WhenTrue("Burning");
        var root = new SceneObject(World, "Shot") { Tag = "Pellet", Layer = 3 };
        root.Transform.LocalScale = new Vector3(0.5f);
        var trail = new SceneObject(World, "Trail");
        trail.Transform.SetParent(root.Transform);
        trail.Transform.LocalPosition = new Vector3(-0.2f, 0f, 0f);
        trail.AddComponent<SpriteRenderer>(r => r.SortingOrder = 4);
        // The child starts switched off, which gives the "children" life something to switch on
        // and the pool something to undo.
        trail.SetActive(false);
        root.AddComponent<SpriteRenderer>(r => (r.SortingOrder, r.Color) = (5, Color.White));
        root.AddComponent<Animator>(a => a.Controller = controller);
        root.AddComponent<Flight>(f => (f.log, f.aim, f.origin) = (log, trail.Transform, outside));
        // The delegate needs the finished component as its target, so it is bound after
        // AddComponent. In a copy it must point at the copy's own Flight.
        root.GetComponent<Flight>()!.onHit = root.GetComponent<Flight>()!.Hit;
        return root.MakeTemplate();
    }

    /// <summary>
    /// Has no end of its own, so releasing the copy must stop it. If it ran on, damage would climb
    /// by one a frame in the next life.
    /// </summary>
    private static IEnumerator<Wait> Forever(Flight flight)
    {
        while (true)
        {
            flight.damage++;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>What one life may do to a copy; the next copy must show none of it.</summary>
    public static TheoryData<string> Lives => new()
    {
        "fields", "places", "names", "children", "pictures", "animation", "parent", "routines", "switches",
    };

    /// <summary>
    /// Applies one kind of change from Lives to a copy in use. The child is looked up by name
    /// before the switch, because the "names" case renames it.
    /// </summary>
    private void Live(string life, SceneObject copy)
    {
        var flight = copy.GetComponent<Flight>()!;
        var trail = copy.Transform.Find("Trail")!.Object;
        switch (life)
        {
            case "fields":
                (flight.damage, flight.speed, flight.aim, flight.origin) = (99, -4f, null, copy);
                // Damage is 99 by now, so hits becomes [99] and, after the next line, [99, 7]; a
                // new copy has an empty list.
                flight.onHit!();
                flight.hits.Add(7);
                break;
            case "places":
                copy.Transform.LocalScale = new Vector3(3f);
                copy.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1f);
                trail.Transform.LocalPosition = new Vector3(5f, 5f, 0f);
                break;
            // The renamed child matters as much as the root: Snapshot() writes the names of both
            // into its paths.
            case "names":
                (copy.Name, copy.Tag, copy.Layer, trail.Name) = ("Spent", "Gone", 9, "Ash");
                break;
            case "children":
                trail.SetActive(true);
                break;
            case "pictures":
                var picture = copy.GetComponent<SpriteRenderer>()!;
                (picture.SortingOrder, picture.Color, picture.FlipX) = (77, Color.Red, true);
                trail.GetComponent<SpriteRenderer>()!.SortingOrder = 1;
                break;
            case "animation":
                copy.GetComponent<Animator>()!.SetBool("Burning", true);
                break;
            case "parent":
                // Hangs the copy under an object that is not part of it; a reused copy must come
                // back without a parent, as a new one does.
                copy.Transform.SetParent(outside.Transform);
                break;
            case "routines":
                flight.StartRoutine(Forever(flight));
                // A delayed write that must not reach the copy once it has been released and taken
                // again.
                flight.CallLater(() => flight.speed = 50f, 0.5f);
                break;
            case "switches":
                // A disabled Flight gets no more frames, so the pool must switch it on again, and
                // the renderer as well.
                flight.Enabled = false;
                copy.GetComponent<SpriteRenderer>()!.Enabled = false;
                break;
        }
    }

    /// <summary>
    /// Three frames pass before the change, so that the copy has started and drawn, and twenty
    /// after it, so that the change has time to spread, for instance into the animator.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lives))]
    public void A_reused_copy_matches_a_new_copy_made_beside_it_as_it_comes_and_as_it_runs(string life)
    {
        var at = new Vector3(1f, 2f, 0f);
        var used = World.Copies.Take(template, at, Quaternion.Identity);
        Frames(3);
        Live(life, used);
        Frames(20);
        World.Copies.Release(used);
        Frames(1);
        Assert.False(used.ActiveSelf);
        Assert.Equal(1, World.Copies.KeptCount);

        // Events before this index belong to the template's making and the first life.
        var from = log.Entries.Count;
        // The reused copy is taken just before the new one is made, at the same place, so both
        // live through the same frames from here on.
        var reused = World.Copies.Take(template, at, Quaternion.Identity);
        var fresh = World.Instantiate(template, at, Quaternion.Identity);

        Assert.Same(used, reused);
        Assert.Equal(Snapshot(fresh, beforeFirstFrame: true), Snapshot(reused, beforeFirstFrame: true));
        // Comparing after each frame shows a difference in the frame where it first appears, even
        // if it would vanish later.
        for (var frame = 0; frame < 12; frame++)
        {
            Frames(1);
            Assert.Equal(Snapshot(fresh), Snapshot(reused));
        }
        var (old, made) = (reused.GetComponent<Flight>()!, fresh.GetComponent<Flight>()!);
        // Both must have gone through creation, enabling, start and twelve frames in the same
        // order, although one of the objects is old.
        Assert.Equal(log.Of(made, from), log.Of(old, from));
        Assert.Equal(fresh.GetComponent<Animator>()!.CurrentState.Name, reused.GetComponent<Animator>()!.CurrentState.Name);
        Assert.Equal(fresh.GetComponent<SpriteRenderer>()!.Sprite, reused.GetComponent<SpriteRenderer>()!.Sprite);
        // Gives late leftovers time to strike. With a surviving Forever, damage would be near 62
        // after these 52 frames instead of 10.
        Frames(40);
        Assert.Equal((made.damage, made.speed), (old.damage, old.speed));
    }

    /// <summary>
    /// The reused object is older than earlier, but its second life began later. The step order
    /// must follow the lives: earlier, reused, later.
    /// </summary>
    [Fact]
    public void A_reused_copy_starts_and_steps_after_what_was_made_before_it_as_a_new_one_does()
    {
        var used = World.Copies.Take(template, Vector3.Zero, Quaternion.Identity);
        var earlier = World.Instantiate(template);
        host.Step(2);
        World.Copies.Release(used);
        host.Step();

        var from = log.Entries.Count;
        var reused = World.Copies.Take(template, Vector3.Zero, Quaternion.Identity).GetComponent<Flight>()!;
        var later = World.Instantiate(template).GetComponent<Flight>()!;
        host.Step();

        var order = log.Entries.Skip(from).Where(entry => entry.What == "frame").Select(entry => entry.Who).ToList();
        Assert.Equal([earlier.GetComponent<Flight>()!, reused, later], order);
        // Reuse repeats the whole start of life, including create, within the same single step as
        // for a new object.
        Assert.Equal(["create", "enable", "start", "frame"], log.Of(reused, from));
    }

    /// <summary>
    /// The delays are released in turn on one copy. With 0.5 and then 0, the second call brings the
    /// end forward, so the copy is kept at once; with 0.5 alone nothing is due yet; 0.25 has passed
    /// after 0.3 seconds.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f }, 0f, true)]
    [InlineData(new[] { 0.5f, 0f }, 0f, true)]
    [InlineData(new[] { 0.5f }, 0f, false)]
    [InlineData(new[] { 0.25f }, 0.3f, true)]
    public void A_copy_is_kept_when_its_first_release_is_due_and_a_later_release_spares_its_next_life(float[] delays, float waited, bool kept)
    {
        var copy = World.Copies.Take(template, Vector3.Zero, Quaternion.Identity);
        foreach (var delay in delays)
        {
            World.Copies.Release(copy, delay);
        }
        // At least one frame has to run even when nothing is to be waited for, because a release
        // is carried out during a step.
        host.StepSeconds(Math.Max(waited, AnimationKit.Step));
        Assert.Equal(!kept, copy.ActiveSelf);
        Assert.Equal(kept ? 1 : 0, World.Copies.KeptCount);
        if (!kept)
        {
            return;
        }

        // One second takes the new life past the 0.5 second release left over in the second row,
        // which must not end it.
        var again = World.Copies.Take(template, Vector3.Zero, Quaternion.Identity);
        host.StepSeconds(1f);
        Assert.Same(copy, again);
        Assert.True(again.ActiveSelf);
        Assert.Equal(0, World.Copies.KeptCount);
    }

    /// <summary>
    /// Two refusals: a copy that gained a component no longer matches its template, and an object
    /// from Instantiate does not belong to the pool, so releasing it destroys it.
    /// </summary>
    [Fact]
    public void A_copy_whose_make_up_changed_is_not_reused_and_objects_no_pool_made_are_destroyed()
    {
        var grown = World.Copies.Take(template, Vector3.Zero, Quaternion.Identity);
        grown.AddComponent<SpriteRenderer>();
        var plain = World.Instantiate(template);
        World.Copies.Release(grown);
        World.Copies.Release(plain);
        host.Step();
        Assert.True(plain.IsDestroyed);

        // The grown copy is checked after this Take and a step, so the test does not settle
        // whether the pool drops it at its release or when it is next looked at.
        var next = World.Copies.Take(template, Vector3.Zero, Quaternion.Identity);
        host.Step();

        Assert.NotSame(grown, next);
        Assert.True(grown.IsDestroyed);
        Assert.Equal(template.Components.Count, next.Components.Count);
    }

    /// <summary>
    /// Takes its name and build step as arguments, so a test can write a whole scene in one line.
    /// </summary>
    private sealed class Stage(string name, Action<World> build) : SceneBuilder
    {
        public override string Name => name;

        public override void Build(World world) => build(world);
    }

    /// <summary>
    /// One copy lies in the pool and one is still in use when the scene changes; both must go.
    /// </summary>
    [Fact]
    public void A_scene_change_ends_the_kept_copies_with_the_old_scene_and_the_next_scene_makes_its_own()
    {
        SceneObject? nextTemplate = null;
        // The template is made while the scene is built, so nextTemplate stays null until the load
        // has been carried out.
        World.Scenes.Register(new Stage("Next", world => nextTemplate = new SceneObject(world, "Spark").MakeTemplate()));
        var kept = World.Copies.Take(template, Vector3.Zero, Quaternion.Identity);
        var flying = World.Copies.Take(template, Vector3.Zero, Quaternion.Identity);
        World.Copies.Release(kept);
        host.Step();

        World.Scenes.Load("Next");
        host.Step();

        Assert.True(kept.IsDestroyed);
        Assert.True(flying.IsDestroyed);
        Assert.Equal(0, World.Copies.KeptCount);
        // The pool has to work on after the change: a copy of the new scene's template is kept and
        // handed out again.
        var spark = World.Copies.Take(nextTemplate!, Vector3.Zero, Quaternion.Identity);
        World.Copies.Release(spark);
        host.Step();
        Assert.Same(spark, World.Copies.Take(nextTemplate!, Vector3.Zero, Quaternion.Identity));
    }

    /// <summary>
    /// Every object's make-up and every field of every part, references within the copy told by path. Before
    /// its first frame a new animator has not yet made what it plays with, where a reused one keeps its own.
    /// </summary>
    private static string Snapshot(SceneObject root, bool beforeFirstFrame = false)
    {
        var text = new StringBuilder();
        Describe(root.Transform, root, "", text, beforeFirstFrame);
        return text.ToString();
    }

    /// <summary>
    /// Writes one object and its components, then goes down into the children, so the order of
    /// components and children counts in the comparison too.
    /// </summary>
    private static void Describe(Transform node, SceneObject root, string path, StringBuilder text, bool beforeFirstFrame)
    {
        var item = node.Object;
        text.AppendLine($"{path}/{item.Name} tag {item.Tag} layer {item.Layer} on {item.ActiveSelf} parent {Value(node.Parent, root)} at {node.Position} {node.LocalRotation} {node.LocalScale}");
        foreach (var component in item.Components)
        {
            text.Append($"  {component.GetType().Name} enabled {component.Enabled}:");
            // Climbs from the component's own type up to, but not including, Component. Reflection
            // does not return a base type's private fields when asked for the derived type, so
            // each level is read by itself with DeclaredOnly, which also keeps fields from
            // appearing twice.
            for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
            {
                foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    // The exception is limited to the Animator: Flight's framesLived is
                    // [NotCopied] as well and is compared from the start.
                    if (beforeFirstFrame && type == typeof(Animator) && field.IsDefined(typeof(NotCopiedAttribute)))
                    {
                        continue;
                    }
                    // A drawing handle is the registry's name for a renderer, like its identity: only being listed is state.
                    if (type == typeof(Renderer) && field.Name == "handle")
                    {
                        // Handles 3 and 8 both read as listed=True and a negative one as
                        // listed=False, so two renderers listed under different numbers still
                        // match.
                        text.Append($" listed={(int)field.GetValue(component)! >= 0}");
                        continue;
                    }
                    text.Append($" {field.Name}={Value(field.GetValue(component), root)}");
                }
            }
            text.AppendLine();
        }
        foreach (var child in node.Children)
        {
            Describe(child, root, $"{path}/{item.Name}", text, beforeFirstFrame);
        }
    }

    /// <summary>
    /// Writes references by place instead of identity, so that matching copies give equal text: aim
    /// becomes "copy/Shot/Trail.transform", origin "outside Outside", onHit "Hit on
    /// copy/Shot.Flight". The string arm must stand before IEnumerable, as a string is itself a
    /// sequence and would be split into characters.
    /// </summary>
    private static string Value(object? value, SceneObject root) => value switch
    {
        null => "null",
        SceneObject item => Within(item.Transform, root) ?? $"outside {item.Name}",
        Transform node => (Within(node, root) ?? $"outside {node.Object.Name}") + ".transform",
        Component part => (Within(part.Transform, root) ?? $"outside {part.Name}") + "." + part.GetType().Name,
        Delegate call => $"{call.Method.Name} on {Value(call.Target, root)}",
        string word => word,
        IEnumerable items => "[" + string.Join(", ", items.Cast<object?>().Select(element => Value(element, root))) + "]",
        _ => value.ToString() ?? "",
    };

    /// <summary>
    /// Climbs the parents and builds the path from the back: for the child first "/Trail", then
    /// "/Shot/Trail". Reaching the top without meeting root gives null, by which Value() knows that
    /// the object lies outside the copy.
    /// </summary>
    private static string? Within(Transform node, SceneObject root)
    {
        var path = "";
        for (var at = node; at is not null; at = at.Parent)
        {
            path = "/" + at.Object.Name + path;
            if (at.Object == root)
            {
                return "copy" + path;
            }
        }
        return null;
    }
}
