/*
 * Tests which 3D colliders count as being in contact and which enter, stay and exit notices their
 * objects receive. Make builds a collider with a recorder that writes lines such as "a:enter:b" to
 * one shared log, and the tests compare that log after stepping the host. Where the order of
 * notices matters the log is compared as it stands; elsewhere it is sorted first. Tests clear the
 * log between phases, so each assertion covers the steps since the last clear.
 */
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Physics;
using Keb.Platform.Timing;

namespace Keb.Tests.Platform.Physics;

public sealed class Contact3DTests : IDisposable
{
    private readonly HeadlessHost host = new(frameSeconds: GameTime.PhysicsStep);
    private readonly List<string> log = [];

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Without a body the collider can still be met by one that has a body. The label equals the
    /// object's name, so both ends of a log line use the same words.
    /// </summary>
    private Collider3D Make(string name, Solid3D shape, bool body = false)
    {
        var collider = shape.Build(name);
        collider.Object.AddComponent<ContactRecorder3D>(r => (r.Log, r.Label) = (log, name));
        if (body)
        {
            collider.Object.AddComponent<Rigidbody3D>();
        }
        return collider;
    }

    /// <summary>Two shapes; whether they share space. Touching surfaces do not.</summary>
    public sealed record Pair(string Name, Solid3D A, Solid3D B, bool Overlap)
    {
        /// <summary>
        /// A record would otherwise print all its members; the short name keeps test output
        /// readable.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Most cases sit just either side of a limit. A box turned 45 degrees reaches 0.707, so with
    /// the other's 0.5 the limit is 1.207, between 1.2 and 1.22. A ball at 0.8, 0.8 is 0.424 from
    /// the box corner, inside its radius of 0.5; at 0.9 it is 0.566 away. Capsule height includes
    /// the round ends: height 2 and radius 0.5 leave a core reaching 0.5 each way, so the ball at
    /// 0.7, 1.2 is 0.99 from its tip. The doubled ball reaches 1 + 0.5 = 1.5, past 1.4.
    /// </summary>
    public static TheoryData<Pair> Pairs => new()
    {
        { new("balls sharing space", Solid3D.Ball(0, 0, 0), Solid3D.Ball(0.99f, 0, 0), true) },
        { new("balls touching", Solid3D.Ball(0, 0, 0), Solid3D.Ball(1, 0, 0), false) },
        { new("boxes sharing space", Solid3D.Cube(0, 0, 0), Solid3D.Cube(0.99f, 0, 0.5f), true) },
        { new("boxes touching", Solid3D.Cube(0, 0, 0), Solid3D.Cube(1, 0, 0), false) },
        { new("box reached by a turned box's corner", Solid3D.Cube(0, 0, 0), Solid3D.Cube(1.2f, 0, 0).Turned(0, 45, 0), true) },
        { new("box short of a turned box's corner", Solid3D.Cube(0, 0, 0), Solid3D.Cube(1.22f, 0, 0).Turned(0, 45, 0), false) },
        { new("turned box off a corner, bounds overlapping", Solid3D.Cube(0, 0, 0), Solid3D.Cube(1.1f, 0, 1.1f).Turned(0, 45, 0), false) },
        { new("box tipped over onto another", Solid3D.Cube(0, 0, 0), Solid3D.Cube(0, 1.2f, 0).Turned(45, 0, 0), true) },
        { new("ball near a box's corner", Solid3D.Cube(0, 0, 0), Solid3D.Ball(0.8f, 0, 0.8f), true) },
        { new("ball off a box's corner, bounds overlapping", Solid3D.Cube(0, 0, 0), Solid3D.Ball(0.9f, 0, 0.9f), false) },
        { new("ball inside a big box", Solid3D.Cube(0, 0, 0, 10), Solid3D.Ball(1, 1, 1), true) },
        { new("upright capsule by a box", Solid3D.Cube(0, 0, 0), Solid3D.Rod(0.7f, 0, 0, 0.25f, 4), true) },
        { new("upright capsule clear of a box", Solid3D.Cube(0, 0, 0), Solid3D.Rod(0.8f, 0, 0, 0.25f, 4), false) },
        { new("slanted capsule by a box's edge", Solid3D.Cube(0, 0, 0), Solid3D.Rod(1.3f, 0, 0, 0.25f, 6, axis: 0).Turned(0, -45, 0), true) },
        { new("slanted capsule clear of a box's edge", Solid3D.Cube(0, 0, 0), Solid3D.Rod(1.4f, 0, 0, 0.25f, 6, axis: 0).Turned(0, -45, 0), false) },
        { new("ball by a capsule's end", Solid3D.Rod(0, 0, 0, 0.5f, 2), Solid3D.Ball(0.7f, 1.2f, 0), true) },
        { new("ball off a capsule's end, bounds overlapping", Solid3D.Rod(0, 0, 0, 0.5f, 2), Solid3D.Ball(0.72f, 1.22f, 0), false) },
        { new("ball by a capsule's side", Solid3D.Rod(0, 0, 0, 0.5f, 2), Solid3D.Ball(0.9f, 0, 0), true) },
        { new("crossed capsules", Solid3D.Rod(0, 0, 0, 0.5f, 3, axis: 0), Solid3D.Rod(0, 0.9f, 0, 0.5f, 3, axis: 2), true) },
        { new("parallel capsules apart, bounds overlapping", Solid3D.Rod(0, 0, 0, 0.5f, 2), Solid3D.Rod(0.72f, 0, 0.72f, 0.5f, 2), false) },
        { new("parallel capsules close", Solid3D.Rod(0, 0, 0, 0.5f, 2), Solid3D.Rod(0.7f, 0, 0.7f, 0.5f, 2), true) },
        { new("ball doubled by its parent's scale", Solid3D.Ball(0, 0, 0), Solid3D.Ball(1.4f, 0, 0) with { ParentScale = new Vector3(2, 2, 2) }, true) },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void ShapesMeetWhenTheyShareSpaceWhicheverSideHasTheBody(Pair pair)
    {
        // A single body is enough for notices on both sides, so swapping its owner must leave the
        // log unchanged.
        foreach (var bodyOnA in new[] { true, false })
        {
            log.Clear();
            var a = Make("a", pair.A, body: bodyOnA);
            var b = Make("b", pair.B, body: !bodyOnA);
            host.Step();

            Assert.Equal(pair.Overlap ? ["a:enter:b", "a:stay:b", "b:enter:a", "b:stay:a"] : [], log.Order(StringComparer.Ordinal));
            a.Object.Destroy();
            b.Object.Destroy();
            // Destroyed objects go at the end of a frame, so this step removes them before the
            // next pair is built in the same place. Any exits it logs are dropped by the clear at
            // the top of the loop.
            host.Step();
        }
    }

    [Fact]
    public void AContactEntersThenStaysEveryStepThenExits()
    {
        var mover = Make("mover", Solid3D.Ball(-2, 0, 0), body: true);
        Make("target", Solid3D.Cube(0, 0, 0));
        host.Step();
        Assert.Empty(log);

        // The ball's centre now lies on the cube's left face, so they overlap. Both sides hear the
        // enter before either hears a stay, and the first stay comes in the same step as the
        // enter.
        mover.Transform.Position = new Vector3(-0.5f, 0, 0);
        host.Step();
        Assert.Equal(["mover:enter:target", "target:enter:mover", "mover:stay:target", "target:stay:mover"], log);
        log.Clear();
        host.Step(3);
        // Three steps with two listeners make six stays, and the next assertion shows that nothing
        // else was sent.
        Assert.Equal(6, log.Count(l => l.Contains(":stay:", StringComparison.Ordinal)));
        Assert.Equal(6, log.Count);
        log.Clear();

        mover.Transform.Position = new Vector3(2, 0, 0);
        // Further steps after the first show that the exit is sent once, with no stay alongside
        // it.
        host.Step(3);
        Assert.Equal(["mover:exit:target", "target:exit:mover"], log);
    }

    [Theory]
    [InlineData("none", false)]
    [InlineData("self", true)]
    [InlineData("parent", true)]
    [InlineData("both", true)]
    [InlineData("disabled", false)]
    [InlineData("shared", false)]
    public void ContactsNeedABodyOnEitherSideAndNotTheSameOne(string body, bool meets)
    {
        // The body under "parent" sits above a, so a collider also counts as having the body of an
        // ancestor. A disabled body counts for nothing. Two separate bodies still make one pair,
        // with a single set of notices.
        var parent = new SceneObject("parent");
        var a = Make("a", Solid3D.Ball(0, 0, 0));
        a.Transform.SetParent(parent.Transform);
        var b = Make("b", Solid3D.Ball(0.5f, 0, 0));
        switch (body)
        {
            case "self":
                b.Object.AddComponent<Rigidbody3D>();
                break;
            case "parent":
                parent.AddComponent<Rigidbody3D>();
                break;
            case "both":
                a.Object.AddComponent<Rigidbody3D>();
                b.Object.AddComponent<Rigidbody3D>();
                break;
            case "disabled":
                b.Object.AddComponent<Rigidbody3D>(r => r.Enabled = false);
                break;
            case "shared":
                parent.AddComponent<Rigidbody3D>();
                // Both colliders now hang under the same body, and parts of one body do not meet
                // each other.
                b.Transform.SetParent(parent.Transform);
                break;
        }
        host.Step();

        Assert.Equal(meets ? ["a:enter:b", "a:stay:b", "b:enter:a", "b:stay:a"] : [], log.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void TriggersTakePartInContacts()
    {
        // The area reaches 2 from its centre, so the walker at 1 is well inside; a trigger sends
        // and receives the same notices as a solid collider.
        Make("area", Solid3D.Cube(0, 0, 0, 4)).IsTrigger = true;
        Make("walker", Solid3D.Ball(1, 0, 0), body: true);
        host.Step();

        Assert.Equal(["area:enter:walker", "area:stay:walker", "walker:enter:area", "walker:stay:area"], log.Order(StringComparer.Ordinal));
    }

    public enum Leaving
    {
        DestroyObject,
        DestroyCollider,
        DisableCollider,
        DeactivateObject,
        DisableBody,
    }

    [Theory]
    [InlineData(Leaving.DestroyObject, new[] { "mover:exit:target" })]
    [InlineData(Leaving.DestroyCollider, new[] { "mover:exit:target", "target:exit:mover" })]
    [InlineData(Leaving.DisableCollider, new[] { "mover:exit:target", "target:exit:mover" })]
    [InlineData(Leaving.DeactivateObject, new[] { "mover:exit:target" })]
    [InlineData(Leaving.DisableBody, new[] { "mover:exit:target", "target:exit:mover" })]
    public void LeavingEndsTheContactAndOnlyLiveHandlersHearTheExit(Leaving how, string[] exits)
    {
        // Target hears its own exit when its object stays active, because its recorder is a
        // separate component that outlives the collider. Destroying or deactivating the object
        // silences that recorder, leaving the mover's line.
        var mover = Make("mover", Solid3D.Ball(0, 0, 0), body: true);
        var target = Make("target", Solid3D.Ball(0.5f, 0, 0));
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
            default:
                mover.GetComponent<Rigidbody3D>()!.Enabled = false;
                break;
        }
        host.Step(4);

        // Destroying takes effect at the end of the frame, so the pair may stay for that frame's steps.
        var firstExit = log.FindIndex(static l => l.Contains(":exit:", StringComparison.Ordinal));
        // Everything from the first exit on must equal the expected lines, so a late stay or a
        // second exit fails. With no exit at all the index is -1 and the slice throws, which fails
        // the test too.
        Assert.Equal(exits, log[firstExit..]);
        Assert.All(log[..firstExit], static l => Assert.Contains(":stay:", l, StringComparison.Ordinal));
        // Disabling and deactivating must end the contact in the very next step, so there the log
        // has to open with the exit.
        Assert.True(how is Leaving.DestroyObject or Leaving.DestroyCollider || firstExit == 0, string.Join(", ", log));
    }

    [Fact]
    public void ComingBackAfterADisableIsANewContact()
    {
        Make("mover", Solid3D.Ball(0, 0, 0), body: true);
        var target = Make("target", Solid3D.Ball(0.5f, 0, 0));
        host.Step();
        // No step runs between the two changes, yet the old contact must not simply carry on. The
        // log is cleared afterwards, so the exits have to arrive with the next step, ahead of the
        // new enters.
        target.Enabled = false;
        target.Enabled = true;
        log.Clear();

        host.Step();

        Assert.Equal(["mover:exit:target", "target:exit:mover", "mover:enter:target", "target:enter:mover", "mover:stay:target", "target:stay:mover"], log);
    }

    [Fact]
    public void AHandlerMayDestroyEitherSideWhileContactsAreSent()
    {
        // Both handlers destroy the shot, so it is destroyed twice in one step. It still sends and
        // hears every notice of that step, stays included. Enemy and bystander are exactly 1 apart
        // and have no bodies, so they make no pair.
        Make("shot", Solid3D.Ball(0, 0, 0), body: true).GetComponent<ContactRecorder3D>()!.OnEnter = static (self, _) => self.Object.Destroy();
        Make("enemy", Solid3D.Ball(0.5f, 0, 0)).GetComponent<ContactRecorder3D>()!.OnEnter = static (_, other) => other.Object.Destroy();
        Make("bystander", Solid3D.Ball(-0.5f, 0, 0));

        host.Step();
        Assert.Equal(
            ["bystander:enter:shot", "bystander:stay:shot", "enemy:enter:shot", "enemy:stay:shot",
             "shot:enter:bystander", "shot:enter:enemy", "shot:stay:bystander", "shot:stay:enemy"],
            log.Order(StringComparer.Ordinal));
        log.Clear();

        // Gone at the end of that frame: the others hear it leave once, the shot hears nothing more.
        host.Step(3);
        Assert.Equal(["bystander:exit:shot", "enemy:exit:shot"], log.Order(StringComparer.Ordinal));
        var hits = new List<RayHit>();
        // A ray down through x = 0 just grazes the other two balls at their edges, so the check
        // asks for the shot's absence rather than an empty list.
        Physics3D.RaycastAll(new Vector3(0, 5, 0), -Vector3.UnitY, hits);
        Assert.DoesNotContain("shot", hits.Select(h => h.Object.Name));
    }

    [Fact]
    public void TemplateCopiesTakePartOnTheirOwnAndTheTemplateDoesNot()
    {
        var template = Make("enemy", Solid3D.Ball(0, 0, 0), body: true);
        template.Object.MakeTemplate();
        Make("tower", Solid3D.Ball(5, 0, 0));

        var copy = host.World.Instantiate(template.Object, new Vector3(5.5f, 0, 0), Quaternion.Identity);
        // The copy keeps the template's name and label, but its notices must reach the shared log
        // for the assertion below to see them.
        copy.GetComponent<ContactRecorder3D>()!.Log = log;
        host.Step();

        Assert.Equal(["enemy:enter:tower", "enemy:stay:tower", "tower:enter:enemy", "tower:stay:enemy"], log.Order(StringComparer.Ordinal));
        // The first ray passes through the template's place and finds nothing. The second meets
        // the top of the copy, at height 0.5, before it could graze the tower's side at height 0.
        Assert.False(Physics3D.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, out _));
        Assert.True(Physics3D.Raycast(new Vector3(5.5f, 5, 0), -Vector3.UnitY, out var hit));
        Assert.Same(copy, hit.Object);
    }
}
