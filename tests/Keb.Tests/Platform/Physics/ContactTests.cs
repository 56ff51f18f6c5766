/*
 * Tests the enter and exit notices of 2D colliders as they overlap, part, leave the world or are
 * changed by a handler. Target and Mover build unit squares whose recorders write to one shared
 * log, and each test steps the host and compares the lines. There are no stay lines here, so a
 * lasting overlap leaves the log as it was. Sorted comparisons are used where the order of notices
 * is not under test.
 */
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;
using Keb.Platform.Timing;

namespace Keb.Tests.Platform.Physics;

public sealed class ContactTests : IDisposable
{
    private readonly HeadlessHost host = new(frameSeconds: GameTime.PhysicsStep);
    private readonly List<string> log = [];

    public void Dispose() => host.Dispose();

    public enum Leaving
    {
        DestroyObject,
        DestroyCollider,
        DisableCollider,
        DeactivateObject,
        DeactivateParent,
        DisableBody,
    }

    private Collider2D Target(string name, float x, SceneObject? parent = null)
    {
        var collider = ColliderShape.Square(x, 0).Build(name);
        if (parent is not null)
        {
            collider.Transform.SetParent(parent.Transform);
        }
        Record(collider.Object, name);
        return collider;
    }

    /// <summary>
    /// One log serves all recorders, so it also keeps the order of notices between objects.
    /// </summary>
    private NoticeRecorder Record(SceneObject target, string label) => target.AddComponent<NoticeRecorder>(r => (r.Log, r.Label) = (log, label));

    private Rigidbody2D Mover(float x, float speed)
    {
        // The kinematic body moves at exactly the given speed with no gravity; a speed of 0 leaves
        // it in place as the side that owns the body.
        var collider = ColliderShape.Square(x, 0).Build("mover");
        Record(collider.Object, "mover");
        return collider.Object.AddComponent<Rigidbody2D>(b => (b.Kind, b.Velocity) = (BodyKind2D.Kinematic, new Vector2(speed, 0)));
    }

    [Fact]
    public void EachOverlapEntersOnceAndExitsOnce()
    {
        // An eighth of a unit a step: the mover overlaps the target at 3 while strictly between 2 and 4.
        Mover(0, 6.25f);
        Target("target", 3);

        // After 16 steps the mover is at 2 and merely touches, which is no contact. Step 17 takes
        // it to 2.125 and enters. Step 31 leaves it at 3.875, still inside, and step 32 reaches 4
        // and exits.
        host.Step(16);
        Assert.Empty(log);
        host.Step();
        Assert.Equal(["mover:enter:target", "target:enter:mover"], log);
        host.Step(14);
        Assert.Equal(2, log.Count);
        host.Step();
        Assert.Equal(["mover:enter:target", "target:enter:mover", "mover:exit:target", "target:exit:mover"], log);
        host.Step(30);
        Assert.Equal(4, log.Count);
    }

    [Theory]
    [InlineData(Leaving.DestroyObject, new[] { "mover:exit:target" })]
    [InlineData(Leaving.DestroyCollider, new[] { "mover:exit:target", "target:exit:mover" })]
    [InlineData(Leaving.DisableCollider, new[] { "mover:exit:target", "target:exit:mover" })]
    [InlineData(Leaving.DeactivateObject, new[] { "mover:exit:target" })]
    [InlineData(Leaving.DeactivateParent, new[] { "mover:exit:target" })]
    [InlineData(Leaving.DisableBody, new[] { "mover:exit:target", "target:exit:mover" })]
    public void LeavingTheWorldEndsTheContactAtTheNextStep(Leaving how, string[] exits)
    {
        // Deactivating the parent silences the target just as deactivating its own object does. In
        // the cases with two exits the target's object stays active, so its recorder still hears.
        var parent = new SceneObject("parent");
        var body = Mover(0, 0);
        var target = Target("target", 0.5f, parent);
        host.Step();
        log.Clear();

        switch (how)
        {
            case Leaving.DestroyObject:
                target.Object.Destroy();
                break;
            case Leaving.DestroyCollider:
                host.World.Destroy(target);
                break;
            case Leaving.DisableCollider:
                target.Enabled = false;
                break;
            case Leaving.DeactivateObject:
                target.Object.SetActive(false);
                break;
            case Leaving.DeactivateParent:
                parent.SetActive(false);
                break;
            default:
                body.Enabled = false;
                break;
        }
        // Destroying takes effect at the end of a frame, so several steps are run; the exact
        // comparison also rules out repeated exits.
        host.Step(5);

        Assert.Equal(exits, log);
    }

    [Fact]
    public void ComingBackAfterADisableIsANewContact()
    {
        Mover(0, 0);
        var target = Target("target", 0.5f);
        host.Step();
        // Nothing is logged while the collider is switched off and on. The next step must end the
        // old contact before it begins a new one.
        target.Enabled = false;
        target.Enabled = true;
        log.Clear();

        host.Step();

        Assert.Equal(["mover:exit:target", "target:exit:mover", "mover:enter:target", "target:enter:mover"], log);
    }

    [Fact]
    public void TemplateCopiesTakePartOnTheirOwnAndTheTemplateDoesNot()
    {
        // The template stays at 0 while one copy lands half over the defender and the other stands
        // alone at -5, so exactly one pair is expected.
        var template = Target("zombie", 0);
        template.Object.AddComponent<Rigidbody2D>();
        template.Object.MakeTemplate();
        Target("defender", 5);

        foreach (var x in new[] { 5.5f, -5f })
        {
            // Copies get their own copy of a list field; point them back at the shared log.
            host.World.Instantiate(template.Object, new Vector3(x, 0, 0), Quaternion.Identity).GetComponent<NoticeRecorder>()!.Log = log;
        }
        host.Step();

        Assert.Equal(["defender:enter:zombie", "zombie:enter:defender"], log.Order(StringComparer.Ordinal));
        // The template's square covers this point but must not be found.
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
        Assert.Equal("zombie", Physics2D.OverlapPoint(new Vector2(-5, 0))?.Object.Name);
    }

    [Theory]
    [InlineData("none", false)]
    [InlineData("self", true)]
    [InlineData("parent", true)]
    [InlineData("disabled", false)]
    [InlineData("shared", false)]
    public void ContactsNeedABodyOnEitherSide(string body, bool meets)
    {
        var parent = new SceneObject("parent");
        Target("a", 0, parent);
        // A shared parent puts both squares under one body, which must not make them meet, while
        // "parent" puts the body above the first square alone.
        var second = Target("b", 0.5f, body == "shared" ? parent : null);
        switch (body)
        {
            case "self":
                second.Object.AddComponent<Rigidbody2D>();
                break;
            case "parent" or "shared":
                parent.AddComponent<Rigidbody2D>();
                break;
            case "disabled":
                second.Object.AddComponent<Rigidbody2D>(b => b.Enabled = false);
                break;
        }
        host.Step();

        Assert.Equal(meets ? ["a:enter:b", "b:enter:a"] : [], log.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void ContactsWaitForPhysicsStepsAndNoneRunWhilePaused()
    {
        // The objects must be created after this host, because stepping it is what brings their
        // notices. At the end of the test it is disposed before the field's host.
        using var slow = new HeadlessHost(frameSeconds: 1f / 60f);
        Mover(0, 0);
        Target("target", 0.5f);
        slow.World.Time.TimeScale = 0f;
        slow.Step(30);
        Assert.Empty(log);

        slow.World.Time.TimeScale = 1f;
        // One frame of 1/60 second is 0.0167, short of the 0.02 a physics step needs. The second
        // brings the total to 0.0333, so one step runs and both sides hear the enter.
        slow.Step();
        Assert.Empty(log);
        slow.Step();
        Assert.Equal(2, log.Count);
    }

    /// <summary>
    /// Destroying and deactivating give the same sorted lines: the mover hears the doomed object
    /// leave, while the doomed object hears no exit of its own.
    /// </summary>
    private static readonly string[] SelfGone = ["doomed:enter:mover", "mover:enter:doomed", "mover:enter:other", "mover:exit:doomed", "other:enter:mover"];

    public static TheoryData<string, Action<SceneObject, SceneObject>, string[]> MidDispatch => new()
    {
        { "destroy itself", static (self, _) => self.Destroy(), SelfGone },
        { "deactivate itself", static (self, _) => self.SetActive(false), SelfGone },
        {
            "destroy the mover", static (_, mover) => mover.Destroy(),
            ["doomed:enter:mover", "doomed:exit:mover", "mover:enter:doomed", "mover:enter:other", "other:enter:mover", "other:exit:mover"]
        },
    };

    [Theory]
    [MemberData(nameof(MidDispatch))]
    public void AHandlerMayRemoveObjectsWhileContactsAreSent(string what, Action<SceneObject, SceneObject> act, string[] expected)
    {
        Mover(0, 0);
        var doomed = Target("doomed", 0.5f);
        Target("other", -0.5f);
        // The recorder passes components to its callback; this turns them into the scene objects
        // that the cases act on.
        doomed.GetComponent<NoticeRecorder>()!.OnEnter = (recorder, other) => act(recorder.Object, other.Object);

        host.Step(3);

        Assert.True(expected.SequenceEqual(log.Order(StringComparer.Ordinal)), $"{what}: {string.Join(", ", log)}");
    }

    [Fact]
    public void AHandlerMayBringInAnotherWorldSystem()
    {
        Mover(0, 0);
        // The handler creates a renderer in the middle of sending contacts, so the world has to
        // accept the new object while physics is still running its step.
        Target("target", 0.5f).GetComponent<NoticeRecorder>()!.OnEnter = static (_, _) =>
            new SceneObject("spark").AddComponent<SpriteRenderer>();

        host.Step();

        // The spark is the one object given a renderer, so a count of 1 shows that it was
        // registered and that the handler ran once.
        Assert.Equal(1, host.World.System<RendererRegistry>().Count);
    }
}
