/*
 * Checks that animators copied from a template share its controller but keep their own state,
 * parameters and picture. The one test gives the template a renderer on a child object,
 * instantiates it twice through the host's world, then changes a parameter on one copy and steps
 * the host. AnimationKit supplies the clips and the step, which lasts 1/64 second.
 */
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;

namespace Keb.Tests.Platform.Animation;

public sealed class AnimatorTemplateTests : IDisposable
{
    private readonly HeadlessHost host = new(frameSeconds: AnimationKit.Step);

    public void Dispose() => host.Dispose();

    [Fact]
    public void CopiesShareTheControllerAndAnimateOnTheirOwnFromTheDefaultState()
    {
        var controller = new AnimatorController("walker");
        controller.AddBool("Walking");
        var idle = controller.AddState("Idle", AnimationKit.Clip("idle"));
        idle.AddTransition(controller.AddState("Walk", AnimationKit.Clip("walk"))).WhenTrue("Walking");
        var template = new SceneObject("zombie");
        var body = new SceneObject("body");
        body.Transform.SetParent(template.Transform);
        var bodyRenderer = body.AddComponent<SpriteRenderer>();
        template.MakeTemplate();
        var original = template.AddComponent<Animator>(a =>
        {
            a.Controller = controller;
            a.TargetRenderer = bodyRenderer;
            a.Speed = 2f;
        });
        // The template's animator is put into Walk before copying, so the checks on the copies
        // show that they start from the controller's defaults rather than from the template's
        // current state.
        original.SetBool("Walking", true);
        original.Play("Walk");

        var first = host.World.Instantiate(template).GetComponent<Animator>()!;
        var second = host.World.Instantiate(template).GetComponent<Animator>()!;
        Assert.Same(controller, first.Controller);
        Assert.Same(controller, second.Controller);
        Assert.Equal(2f, first.Speed);
        Assert.True(first.IsInState("Idle"));
        Assert.False(first.GetBool("Walking"));

        // At speed 2 a step adds 2/64 second. The first step takes the switch and leaves Walk at
        // time 0, so the other four bring it to 0.125 second, where walk1 begins; the second copy
        // reaches 10/64 second of Idle.
        first.SetBool("Walking", true);
        host.Step(5);
        Assert.True(first.IsInState("Walk"));
        Assert.True(second.IsInState("Idle"));
        Assert.Equal("walk1", first.Transform.Find("body")!.Object.GetComponent<SpriteRenderer>()!.Sprite?.Name);
        Assert.Equal("idle1", second.Transform.Find("body")!.Object.GetComponent<SpriteRenderer>()!.Sprite?.Name);
        // Play showed walk0 at once and host steps do not advance the template, so its child keeps
        // that frame while each copy draws on its own child.
        Assert.Equal("walk0", bodyRenderer.Sprite?.Name);
        Assert.True(original.IsInState("Walk"));
    }
}
