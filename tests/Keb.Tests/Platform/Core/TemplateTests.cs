/*
 * Checks how instantiating a template treats the fields of its components. MakeTemplate() builds a
 * gun with a muzzle child and fills a Gun component with references into the template, references
 * out of it, collections and a delegate; the tests then instantiate it and compare the copy with
 * the original. References within the template must lead to the copy's own parts, and outer ones
 * must stay as they are. Spawner adds the nested case, where one copy is made while another is
 * still being finished.
 */
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Hosting;

namespace Keb.Tests.Platform.Core;

public sealed class TemplateTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private sealed class Gun : Component
    {
        public SceneObject? Muzzle;
        public Transform? Barrel;
        public Gun? Self;
        public SceneObject? Target;
        public int[] Damage = [];
        public List<SceneObject> Parts = [];
        public Action? Fired;
        /// <summary>
        /// Excluded from copying: the template holds 7, and a copy must start from zero
        /// nonetheless.
        /// </summary>
        [NotCopied] public int ShotsFired;
        /// <summary>
        /// Counts OnCreate calls, which tells a template (0) from a finished copy (1).
        /// </summary>
        public int Created;

        public void Fire() => ShotsFired++;

        protected internal override void OnCreate() => Created++;
    }

    /// <summary>Copies another template from its own creation, while its own copy is still being finished.</summary>
    private sealed class Spawner : Component
    {
        public SceneObject? Shot;
        public SceneObject? Spawned;
        public Spawner? Self;

        protected internal override void OnCreate()
        {
            // Instantiating from OnCreate starts an inner copy before the outer Instantiate has
            // returned, so the two sets of remapped references exist at the same time.
            if (Shot is not null && !Object.IsTemplate)
            {
                Spawned = World.Instantiate(Shot);
            }
        }
    }

    private (SceneObject Template, Gun Gun, SceneObject Outside) MakeTemplate()
    {
        var outside = new SceneObject("target");
        var template = new SceneObject("gun");
        var muzzle = new SceneObject("muzzle");
        muzzle.Transform.SetParent(template.Transform);
        muzzle.Transform.LocalPosition = new Vector3(1, 0, 0);
        // Becomes a template before the Gun is added, so OnCreate does not run on the original and
        // Created stays 0.
        template.MakeTemplate();
        var gun = template.AddComponent<Gun>();
        gun.Muzzle = muzzle;
        gun.Barrel = muzzle.Transform;
        gun.Self = gun;
        gun.Target = outside;
        gun.Damage = [1, 2];
        // One element from inside and one from outside, so a list has to be remapped element by
        // element.
        gun.Parts = [muzzle, outside];
        gun.Fired = gun.Fire;
        gun.ShotsFired = 7;
        return (template, gun, outside);
    }

    /// <summary>
    /// The list and the array must be new objects as well; shared ones would let one copy's changes
    /// reach the template and the other copies.
    /// </summary>
    [Fact]
    public void ACopyRemapsInnerReferencesAndKeepsOuterOnes()
    {
        var (template, original, outside) = MakeTemplate();
        var copy = host.World.Instantiate(template);
        var gun = copy.GetComponent<Gun>()!;
        var muzzle = copy.Transform.Find("muzzle")!.Object;
        Assert.NotSame(original, gun);
        Assert.Same(muzzle, gun.Muzzle);
        Assert.Same(muzzle.Transform, gun.Barrel);
        Assert.Same(gun, gun.Self);
        Assert.Same(outside, gun.Target);
        Assert.Equal([muzzle, outside], gun.Parts);
        Assert.NotSame(original.Parts, gun.Parts);
        Assert.NotSame(original.Damage, gun.Damage);
        Assert.Equal(new Vector3(1, 0, 0), muzzle.Transform.LocalPosition);
    }

    /// <summary>
    /// If the delegate still pointed at the template, the call would raise the original from 7 to 8
    /// and leave the copy at 0.
    /// </summary>
    [Fact]
    public void DelegatesAimedAtTheTemplateAreReaimedAtTheCopy()
    {
        var (template, original, _) = MakeTemplate();
        var gun = host.World.Instantiate(template).GetComponent<Gun>()!;
        gun.Fired!();
        Assert.Equal(1, gun.ShotsFired);
        Assert.Equal(7, original.ShotsFired);
    }

    [Fact]
    public void TemplatesStayInactiveAndCopiesComeOutActiveAndCreated()
    {
        var (template, original, _) = MakeTemplate();
        var copy = host.World.Instantiate(template);
        Assert.False(template.ActiveInHierarchy);
        Assert.Equal(0, original.Created);
        Assert.True(copy.ActiveInHierarchy);
        Assert.False(copy.IsTemplate);
        Assert.Equal(1, copy.GetComponent<Gun>()!.Created);
        // Template and copy have the same name, and the lookup by name must pass over the
        // template.
        Assert.Same(copy, host.World.Find("gun"));
    }

    /// <summary>
    /// The template is read afresh at each Instantiate, so a change reaches copies made afterwards,
    /// while the earlier one keeps its own array.
    /// </summary>
    [Fact]
    public void WritingToATemplateChangesLaterCopies()
    {
        var (template, original, _) = MakeTemplate();
        var before = host.World.Instantiate(template).GetComponent<Gun>()!;
        original.Damage = [9];
        var after = host.World.Instantiate(template).GetComponent<Gun>()!;
        Assert.Equal([1, 2], before.Damage);
        Assert.Equal([9], after.Damage);
    }

    /// <summary>
    /// The position given is a world position: x 3 under a parent at x 10 leaves a local x of 3 -
    /// 10 = -7.
    /// </summary>
    [Fact]
    public void CopiesArePlacedAndParented()
    {
        var (template, _, _) = MakeTemplate();
        var parent = new SceneObject("lawn");
        parent.Transform.Position = new Vector3(10, 0, 0);
        var copy = host.World.Instantiate(template, new Vector3(3, 4, 0), Quaternion.Identity, parent.Transform);
        Assert.Same(parent.Transform, copy.Transform.Parent);
        Assert.Equal(new Vector3(3, 4, 0), copy.Transform.Position);
        Assert.Equal(new Vector3(-7, 4, 0), copy.Transform.LocalPosition);
    }

    /// <summary>
    /// The outer copy must still find its own Self after the inner copy has been made, and the
    /// inner gun must refer to its own muzzle.
    /// </summary>
    [Fact]
    public void ACopyMadeWhileAnotherIsFinishedRemapsItsOwnReferencesAndLeavesTheOtherWhole()
    {
        var (gunTemplate, _, _) = MakeTemplate();
        var spawnerTemplate = new SceneObject("spawner");
        spawnerTemplate.MakeTemplate();
        var spawner = spawnerTemplate.AddComponent<Spawner>();
        spawner.Shot = gunTemplate;
        spawner.Self = spawner;

        var first = host.World.Instantiate(spawnerTemplate).GetComponent<Spawner>()!;
        // A second round shows that nothing remembered from the first one leads into the wrong
        // copy.
        var second = host.World.Instantiate(spawnerTemplate).GetComponent<Spawner>()!;

        foreach (var copy in new[] { first, second })
        {
            Assert.Same(copy, copy.Self);
            var gun = copy.Spawned!.GetComponent<Gun>()!;
            Assert.Same(copy.Spawned.Transform.Find("muzzle")!.Object, gun.Muzzle);
            Assert.Same(gun, gun.Self);
        }
        Assert.NotSame(first.Spawned, second.Spawned);
    }
}
