/*
 * Checks how instantiating a template treats the values in its components' fields. MakeTemplate
 * fills one Keeper with a value for each accepted case, and four tests instantiate that template
 * through the host's world, then compare the copy with the original by reference and by content.
 * The remaining tests cover refusal: one hands component types straight to TemplateCopier.Prepare,
 * the other instantiates a template whose field holds a value of an unaccepted class. xUnit builds
 * a new instance of the class for each test, so each test gets its own host and disposes it.
 */
using Keb.Platform.Core;
using Keb.Platform.Hosting;

namespace Keb.Tests.Platform.Core;

/// <summary>What a copy of a template does with the values in component fields: its own, shared, or refused.</summary>
public sealed class TemplateValueCopyTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    public sealed record Loot(string Name, List<int> Counts);

    public readonly record struct Slot(int Index, List<string> Tags);

    public interface IPlan;

    public sealed record MarchPlan(List<int> Steps) : IPlan;

    /// <summary>
    /// Mutable, and able to point at itself and at a scene object, so it can form the cycle that
    /// MakeTemplate builds. The attribute lets the copier duplicate it; Unmarked is also a mutable
    /// class but has no attribute, and is refused.
    /// </summary>
    [CopiedWithTemplate]
    public sealed class Link
    {
        public int id;
        public Link? next;
        public SceneObject? holder;
    }

    /// <summary>
    /// Its list could be changed, yet the attribute makes the template and its copies hold one and
    /// the same Board.
    /// </summary>
    [SharedWithCopies]
    public sealed class Board
    {
        public List<int> cells = [];
    }

    /// <summary>
    /// Carries no attribute, but its only field is a readonly int, so nothing in it can change and
    /// copies may share the instance.
    /// </summary>
    public sealed class Frozen(int size)
    {
        public readonly int size = size;
    }

    public sealed class Unmarked
    {
        public int value;
    }

    private sealed class Keeper : Component
    {
        public Dictionary<string, List<int>> byName = [];
        public HashSet<string> names = [];
        public Loot? loot;
        public List<Loot> loots = [];
        public Slot slot;
        public IPlan? plan;
        public Link? ring;
        public List<int> first = [];
        public List<int> sameAsFirst = [];
        public Board? board;
        public Frozen? frozen;
        /// <summary>
        /// A read-only view of ints is shared with copies, while HoldsReadOnlyViewOfLists, whose
        /// elements can themselves change, is refused.
        /// </summary>
        public IReadOnlyList<int> table = [];
        public string label = "";
    }

    /// <summary>
    /// Returns the template with its Keeper so that tests can compare a copy against the very
    /// instances assigned here.
    /// </summary>
    private (SceneObject Template, Keeper Keeper) MakeTemplate()
    {
        var template = new SceneObject("keeper");
        template.MakeTemplate();
        var keeper = template.AddComponent<Keeper>();
        keeper.byName = new() { ["a"] = [1, 2] };
        keeper.names = ["x", "y"];
        keeper.loot = new Loot("gold", [3]);
        keeper.loots = [new Loot("iron", [4]), new Loot("tin", [5])];
        keeper.slot = new Slot(2, ["t"]);
        keeper.plan = new MarchPlan([6, 7]);
        // The two links are built in steps because they form a cycle: 1 points to 2, and 2 is
        // pointed back to 1 once the first exists. Both hold the template object itself, which a
        // copy must swap for its own object.
        var far = new Link { id = 2, holder = template };
        keeper.ring = new Link { id = 1, next = far, holder = template };
        far.next = keeper.ring;
        keeper.first = [8];
        // One list sits in two fields on purpose; a copier that treated each field separately
        // would produce two lists.
        keeper.sameAsFirst = keeper.first;
        keeper.board = new Board();
        keeper.frozen = new Frozen(3);
        keeper.table = [9, 10];
        keeper.label = "keep";
        return (template, keeper);
    }

    [Fact]
    public void MutableValuesAreCopiedWithTheirContents()
    {
        var (template, original) = MakeTemplate();
        var copy = host.World.Instantiate(template).GetComponent<Keeper>()!;

        Assert.NotSame(original.byName, copy.byName);
        // The inner list is compared as well, since a new dictionary around the old lists would
        // pass the check above.
        Assert.NotSame(original.byName["a"], copy.byName["a"]);
        Assert.Equal([1, 2], copy.byName["a"]);
        Assert.NotSame(original.names, copy.names);
        Assert.Equal(original.names, copy.names);
        Assert.NotSame(original.loot, copy.loot);
        Assert.NotSame(original.loot!.Counts, copy.loot!.Counts);
        Assert.Equal("gold", copy.loot.Name);
        Assert.NotSame(original.loots[1], copy.loots[1]);
        Assert.NotSame(original.loots[1].Counts, copy.loots[1].Counts);
        Assert.NotSame(original.slot.Tags, copy.slot.Tags);
        Assert.Equal(2, copy.slot.Index);
        // The field is declared as IPlan, so the copy has to follow the value's actual type to
        // come out as a MarchPlan.
        var plan = Assert.IsType<MarchPlan>(copy.plan);
        Assert.NotSame(original.plan, plan);
        Assert.Equal([6, 7], plan.Steps);
    }

    [Fact]
    public void ChangingACopyLeavesTheTemplateAndOtherCopiesAsTheyWere()
    {
        var (template, original) = MakeTemplate();
        var first = host.World.Instantiate(template).GetComponent<Keeper>()!;
        // Both copies are made before anything is changed, so a value shared between them would
        // show up in the second one.
        var second = host.World.Instantiate(template).GetComponent<Keeper>()!;

        // Each change goes through a nested value; replacing a field of the first copy would prove
        // nothing about sharing.
        first.byName["a"].Add(99);
        first.names.Add("z");
        first.loot!.Counts.Add(99);
        first.slot.Tags.Add("z");
        first.ring!.next!.id = 99;

        foreach (var untouched in new[] { original, second })
        {
            Assert.Equal([1, 2], untouched.byName["a"]);
            Assert.Equal(2, untouched.names.Count);
            Assert.Equal([3], untouched.loot!.Counts);
            Assert.Equal(["t"], untouched.slot.Tags);
            Assert.Equal(2, untouched.ring!.next!.id);
        }
    }

    [Fact]
    public void AValueReachedTwiceIsCopiedOnceAndLinksInsideItReachTheCopies()
    {
        var (template, original) = MakeTemplate();
        var copyObject = host.World.Instantiate(template);
        var copy = copyObject.GetComponent<Keeper>()!;

        Assert.Same(copy.first, copy.sameAsFirst);
        Assert.NotSame(original.first, copy.first);
        var ring = copy.ring!;
        Assert.NotSame(original.ring, ring);
        Assert.NotSame(original.ring!.next, ring.next);
        // Two steps round the copied ring lead back to its start, so the cycle closes among the
        // copies and does not run back into the template.
        Assert.Same(ring, ring.next!.next);
        Assert.Same(copyObject, ring.holder);
        Assert.Same(copyObject, ring.next.holder);
    }

    [Fact]
    public void SharedAndImmutableValuesStayTheSame()
    {
        var (template, original) = MakeTemplate();
        var copy = host.World.Instantiate(template).GetComponent<Keeper>()!;

        Assert.Same(original.board, copy.board);
        Assert.Same(original.frozen, copy.frozen);
        Assert.Same(original.table, copy.table);
        Assert.Same(original.label, copy.label);
    }

    private sealed class HoldsUnmarkedClass : Component
    {
        public Unmarked? field = null;
    }

    /// <summary>
    /// A field typed as object could hold anything, so its declared type gives nothing to judge by.
    /// </summary>
    private sealed class HoldsAnything : Component
    {
        public object? field = null;
    }

    private sealed class HoldsPointer : Component
    {
        public IntPtr field = IntPtr.Zero;
    }

    public sealed record LootWithUnmarked(Unmarked Inside);

    private sealed class HoldsRecordWithUnmarked : Component
    {
        public LootWithUnmarked? field = null;
    }

    private sealed class HoldsGridOfLists : Component
    {
        public List<int>[,]? field = null;
    }

    private sealed class HoldsReadOnlyViewOfLists : Component
    {
        public IReadOnlyList<List<int>>? field = null;
    }

    private sealed class HoldsDictionaryOfUnmarked : Component
    {
        public Dictionary<int, Unmarked>? field = null;
    }

    /// <summary>
    /// Each of these components names its only field "field", because the test below builds the
    /// expected message from that name.
    /// </summary>
    public static TheoryData<Type> UnknownFieldTypes =>
    [
        typeof(HoldsUnmarkedClass),
        typeof(HoldsAnything),
        typeof(HoldsPointer),
        typeof(HoldsRecordWithUnmarked),
        typeof(HoldsGridOfLists),
        typeof(HoldsReadOnlyViewOfLists),
        typeof(HoldsDictionaryOfUnmarked),
    ];

    [Theory]
    [MemberData(nameof(UnknownFieldTypes))]
    public void AFieldOfATypeCopiesCannotJudgeIsRefusedByName(Type component)
    {
        // Prepare receives only the type, with no component instance, so the refusal rests on
        // declared field types; the null values in those fields play no part.
        var refused = Assert.Throws<UnknownCopyTypeException>(() => TemplateCopier.Prepare(component));
        Assert.StartsWith($"{component.Name}.field:", refused.Message);
    }

    /// <summary>
    /// The interface type alone is no ground for refusal, as Keeper has the same kind of field and
    /// copies a MarchPlan through it. What decides is the class of the value found there.
    /// </summary>
    private sealed class HoldsPlan : Component
    {
        public IPlan? plan;
    }

    public sealed class UnmarkedPlan : IPlan
    {
        public int step;
    }

    [Fact]
    public void AnUnknownValueInAFieldTypedByAnInterfaceIsRefusedWhenCopied()
    {
        var template = new SceneObject("planner");
        template.MakeTemplate();
        template.AddComponent<HoldsPlan>().plan = new UnmarkedPlan();

        // Only the instantiation is inside the assertion, so adding the component and setting the
        // field must succeed first.
        Assert.Throws<UnknownCopyTypeException>(() => host.World.Instantiate(template));
    }
}
