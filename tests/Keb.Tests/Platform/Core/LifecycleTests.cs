/*
 * Pins down when components get their callbacks and when objects appear to and vanish from
 * lookups. Recorder components write "label:callback" into one list shared by the test, and the
 * tests compare that list with the exact expected order after stepping a headless host. Creating,
 * activating and enabling act at once, while start and frame callbacks wait for a step and
 * destruction waits for a frame's end. The remaining tests cover lookups by name, tag, type and
 * path, and messages sent by name.
 */
using Keb.Platform.Core;
using Keb.Platform.Hosting;

namespace Keb.Tests.Platform.Core;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// One list for every Recorder a test adds, so the order between different objects can be
    /// checked as well as the order within one.
    /// </summary>
    private readonly List<string> events = [];

    public void Dispose() => host.Dispose();

    private sealed class Recorder : Component
    {
        public List<string>? Events;
        public string Label = "";
        /// <summary>
        /// Lets a test act from inside the running frame, for example to create or destroy
        /// something there.
        /// </summary>
        public Action<Recorder>? OnFirstFrame;
        private bool ranFirstFrame;

        protected internal override void OnCreate() => Events?.Add(Label + ":create");

        protected internal override void OnEnable() => Events?.Add(Label + ":enable");

        protected internal override void OnDisable() => Events?.Add(Label + ":disable");

        protected internal override void OnStart() => Events?.Add(Label + ":start");

        protected internal override void OnFrame()
        {
            Events?.Add(Label + ":frame");
            if (!ranFirstFrame)
            {
                // Set before the call, so the action runs once at most, whatever it does.
                ranFirstFrame = true;
                OnFirstFrame?.Invoke(this);
            }
        }

        protected internal override void OnLateFrame() => Events?.Add(Label + ":late");

        protected internal override void OnDestroy() => Events?.Add(Label + ":destroy");
    }

    /// <summary>
    /// The fields are set in the initializer, which runs before OnCreate. Set after AddComponent,
    /// Events would still be null at creation and the create and enable events would be lost;
    /// Enabled would also come too late to hold back OnEnable.
    /// </summary>
    private Recorder Add(SceneObject target, string label, bool enabled = true, Action<Recorder>? firstFrame = null) =>
        target.AddComponent<Recorder>(r =>
        {
            r.Events = events;
            r.Label = label;
            r.Enabled = enabled;
            r.OnFirstFrame = firstFrame;
        });

    /// <summary>
    /// Two events are there before any step; the other three come within the first one.
    /// </summary>
    [Fact]
    public void CreationRunsAtOnceAndStartJustBeforeTheFirstFrameStep()
    {
        var target = new SceneObject("a");
        Add(target, "a");
        Assert.Equal(["a:create", "a:enable"], events);
        host.Step();
        Assert.Equal(["a:create", "a:enable", "a:start", "a:frame", "a:late"], events);
    }

    /// <summary>
    /// Even creation is put off while the object is inactive, so the step in between leaves the
    /// list empty.
    /// </summary>
    [Fact]
    public void ComponentsOfAnInactiveObjectWaitForActivation()
    {
        var target = new SceneObject("a");
        target.SetActive(false);
        Add(target, "a");
        host.Step();
        Assert.Empty(events);
        target.SetActive(true);
        Assert.Equal(["a:create", "a:enable"], events);
        target.SetActive(false);
        Assert.Equal("a:disable", events[^1]);
    }

    /// <summary>
    /// In contrast to an inactive object, a disabled component is created at once. Two steps pass
    /// without start, and enabling then gives enable immediately and the rest with the next step.
    /// </summary>
    [Fact]
    public void ADisabledComponentIsCreatedButNotStartedUntilEnabled()
    {
        var target = new SceneObject("a");
        var recorder = Add(target, "a", enabled: false);
        host.Step(2);
        Assert.Equal(["a:create"], events);
        recorder.Enabled = true;
        host.Step();
        Assert.Equal(["a:create", "a:enable", "a:start", "a:frame", "a:late"], events);
    }

    /// <summary>
    /// The Recorder logs its frame before it runs the action, so b's creation stands after a:frame.
    /// b gets neither frame nor late in that step; in the next one b:start comes ahead of a:frame,
    /// since starts run before the frame callbacks.
    /// </summary>
    [Fact]
    public void AComponentMadeDuringAFrameStartsInTheNextFrame()
    {
        var target = new SceneObject("a");
        Add(target, "a", firstFrame: _ => Add(new SceneObject("b"), "b"));
        host.Step();
        Assert.Equal(["a:create", "a:enable", "a:start", "a:frame", "b:create", "b:enable", "a:late"], events);
        events.Clear();
        host.Step();
        Assert.Equal(["b:start", "a:frame", "b:frame", "a:late", "b:late"], events);
    }

    /// <summary>
    /// The child's own switch stays on while the parent is off. ActiveSelf tells the own switch and
    /// ActiveInHierarchy the effect, and the effect is what triggers disable and enable.
    /// </summary>
    [Fact]
    public void ChildrenFollowTheirParentsActiveState()
    {
        var parent = new SceneObject("parent");
        var child = new SceneObject("child");
        child.Transform.SetParent(parent.Transform);
        Add(child, "c");
        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
        Assert.Equal("c:disable", events[^1]);
        parent.SetActive(true);
        Assert.Equal("c:enable", events[^1]);
    }

    /// <summary>
    /// Destroy is called in the middle of the frame, yet d:late still follows; disable and destroy
    /// come after it.
    /// </summary>
    [Fact]
    public void DestructionTakesEffectAtTheEndOfTheFrameAndThenReadsAsEmpty()
    {
        var target = new SceneObject("doomed");
        var recorder = Add(target, "d", firstFrame: r => r.Object.Destroy());
        host.Step();
        Assert.False(target.Exists());
        Assert.False(recorder.Exists());
        Assert.Null(host.World.Find("doomed"));
        Assert.Equal(["d:create", "d:enable", "d:start", "d:frame", "d:late", "d:disable", "d:destroy"], events);
    }

    /// <summary>
    /// Here Destroy is called between frames, and the object stays findable until the next step has
    /// ended.
    /// </summary>
    [Fact]
    public void LookupsStillFindAnObjectUntilTheFrameEnds()
    {
        var target = new SceneObject("doomed");
        target.Destroy();
        Assert.True(target.Exists());
        Assert.Same(target, host.World.Find("doomed"));
        host.Step();
        Assert.False(target.Exists());
        Assert.Null(host.World.Find("doomed"));
    }

    /// <summary>
    /// Sixty steps at time scale 0 use up none of the delay. Then 0.45 seconds stay below the 0.5
    /// asked for, and another 0.1 make 0.55 and pass it.
    /// </summary>
    [Fact]
    public void DestroyAfterADelayWaitsInGameTime()
    {
        var target = new SceneObject("later");
        host.World.Destroy(target, 0.5f);
        host.World.Time.TimeScale = 0f;
        host.Step(60);
        Assert.True(target.Exists());
        host.World.Time.TimeScale = 1f;
        host.StepSeconds(0.45f);
        Assert.True(target.Exists());
        host.StepSeconds(0.1f);
        Assert.False(target.Exists());
    }

    /// <summary>
    /// The component's destruction also waits for the step, and after it GetComponent no longer
    /// returns it.
    /// </summary>
    [Fact]
    public void DestroyingOneComponentLeavesTheObject()
    {
        var target = new SceneObject("kept");
        var recorder = Add(target, "r");
        host.World.Destroy(recorder);
        host.Step();
        Assert.True(target.Exists());
        Assert.False(recorder.Exists());
        Assert.Null(target.GetComponent<Recorder>());
        Assert.Equal("r:destroy", events[^1]);
    }

    /// <summary>
    /// Exists can be called on a null reference, so callers need no null check of their own before
    /// it.
    /// </summary>
    [Fact]
    public void NullReadsAsEmpty()
    {
        SceneObject? none = null;
        Component? noComponent = null;
        Assert.False(none.Exists());
        Assert.False(noComponent.Exists());
    }

    /// <summary>
    /// The hidden object carries the same tag, yet neither the tag lookup nor the name lookup
    /// returns it. The found objects are expected in the order they were made.
    /// </summary>
    [Fact]
    public void LookupsFindActiveObjectsOnlyByNameTagAndType()
    {
        var a = new SceneObject("a") { Tag = "Zombie" };
        var b = new SceneObject("b") { Tag = "Zombie" };
        var hidden = new SceneObject("hidden") { Tag = "Zombie" };
        Add(b, "b");
        hidden.SetActive(false);
        var found = new List<SceneObject>();
        host.World.Objects.FindAllWithTag("Zombie", found);
        Assert.Equal([a, b], found);
        Assert.Null(host.World.Find("hidden"));
        Assert.Same(b, host.World.Objects.FindComponent<Recorder>()!.Object);
    }

    /// <summary>Menus ask for the advert glue's banner every frame: a lookup over every object must cost no memory.</summary>
    [Fact]
    public void LookingUpComponentsByTypeAllocatesNothing()
    {
        for (var i = 0; i < 50; i++)
        {
            Add(new SceneObject("o" + i), "r" + i);
        }
        // Room for 64 entries is more than the 50 to come, so the list does not have to grow while
        // memory is being counted.
        var found = new List<Recorder>(64);
        // Once first, so that compiling the lookups is not counted.
        _ = host.World.Objects.FindComponent<IDisposable>();
        host.World.Objects.FindComponents(found);
        // Clear empties the list but keeps its capacity for the measured run.
        found.Clear();

        // The counter covers the current thread, so tests running on other threads do not disturb
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The components here do not implement IDisposable, so the search has to look through
        // every object and still finds nothing: the longest case.
        var missing = host.World.Objects.FindComponent<IDisposable>();
        host.World.Objects.FindComponents(found);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Null(missing);
        Assert.Equal(50, found.Count);
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// The path starts below the object it is called on and its parts are separated by a slash. The
    /// inactive dot is found, unlike in a lookup through the world.
    /// </summary>
    [Fact]
    public void ChildPathsFindNestedObjectsActiveOrNot()
    {
        var maze = new SceneObject("maze");
        var row = new SceneObject("row (3)");
        var dot = new SceneObject("mazedot (7)");
        row.Transform.SetParent(maze.Transform);
        dot.Transform.SetParent(row.Transform);
        dot.SetActive(false);
        Assert.Same(dot.Transform, maze.Transform.Find("row (3)/mazedot (7)"));
        Assert.Null(maze.Transform.Find("row (3)/mazedot (8)"));
    }

    private sealed class Receiver : Component
    {
        public List<string> Heard = [];

        public void ClickStart() => Heard.Add("start");

        /// <summary>
        /// The argument arrives as an object, so the number 3 is heard as "level 3".
        /// </summary>
        public void SetLevel(object? level) => Heard.Add("level " + level);
    }

    /// <summary>
    /// The Recorder between the two receivers has neither operation and must not stop the message.
    /// A name that no component knows passes without an exception.
    /// </summary>
    [Fact]
    public void MessagesByNameReachEveryComponentThatHasTheOperation()
    {
        var target = new SceneObject("menu");
        var first = target.AddComponent<Receiver>();
        Add(target, "other");
        var second = target.AddComponent<Receiver>();
        target.SendMessage("ClickStart");
        target.SendMessage("SetLevel", 3);
        target.SendMessage("NoSuchOperation");
        Assert.Equal(["start", "level 3"], first.Heard);
        Assert.Equal(["start", "level 3"], second.Heard);
    }
}
