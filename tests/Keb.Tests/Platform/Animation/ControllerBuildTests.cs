/*
 * Checks which mistakes in building a controller are refused, and at what moment. Most are thrown
 * by the faulty call itself; a transition with nothing to wait for passes at first and is refused
 * once an animator uses the controller. From then on the controller is closed to changes. Basic
 * gives each test a fresh controller to spoil.
 */
using Keb.Platform.Animation;
using Keb.Platform.Hosting;

namespace Keb.Tests.Platform.Animation;

public sealed class ControllerBuildTests : IDisposable
{
    private readonly HeadlessHost host = new(frameSeconds: AnimationKit.Step);

    public void Dispose() => host.Dispose();

    private static AnimatorController Basic()
    {
        var controller = new AnimatorController("basic");
        controller.AddBool("B");
        controller.AddFloat("F");
        controller.AddState("Idle", AnimationKit.Clip("idle"));
        controller.AddState("Walk", AnimationKit.Clip("walk"));
        return controller;
    }

    /// <summary>
    /// Each row pairs a part of the expected message with the call that should cause it. States[0]
    /// is Idle and States[1] is Walk, in the order Basic adds them. The AddTrigger row shows that
    /// parameter names must be unique across kinds, since B is already a Bool.
    /// </summary>
    public static TheoryData<string, Action<AnimatorController>> Mistakes => new()
    {
        { "does not apply to Float parameter 'F'", c => c.States[0].AddTransition(c.States[1]).WhenEqual("F", 1) },
        { "does not apply to Bool parameter 'B'", c => c.States[0].AddTransition(c.States[1]).WhenGreater("B", 1f) },
        { "has no parameter 'Z'; add parameters before", c => c.States[0].AddTransition(c.States[1]).WhenTrue("Z") },
        { "already has a state 'Idle'", c => c.AddState("Idle", AnimationKit.Clip("again")) },
        { "already has a parameter 'B'", c => c.AddTrigger("B") },
        { "belongs to controller 'other'", c => c.AddAnyStateTransition(new AnimatorController("other").AddState("X", AnimationKit.Clip("x"))) },
        { "Playback speed must be zero or more", c => c.States[0].Speed = -1f },
    };

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void BuildMistakesAreRefusedWithTheirReason(string reason, Action<AnimatorController> mistake)
    {
        // Record.Exception accepts any exception type, as the rows may throw different ones. If
        // nothing is thrown the message is null and the Contains check fails.
        var error = Record.Exception(() => mistake(Basic()));
        Assert.Contains(reason, error?.Message);
    }

    [Fact]
    public void ATransitionWithNothingToWaitForIsRefusedWhenTheControllerGoesIntoUse()
    {
        var controller = Basic();
        // AddTransition alone must not throw, because conditions and the exit time are chained on
        // after it returns.
        controller.States[0].AddTransition(controller.States[1]);
        var error = Assert.Throws<InvalidOperationException>(() => AnimationKit.Spawn(controller).Play("Walk"));
        Assert.Contains("Idle → Walk", error.Message);
    }

    [Fact]
    public void AControllerInUseCannotChange()
    {
        var controller = Basic();
        AnimationKit.Spawn(controller);
        // After a step with a spawned animator the controller counts as in use, which blocks new
        // parameters and new transitions alike.
        host.Step();
        Assert.True(controller.IsInUse);
        Assert.Throws<InvalidOperationException>(() => controller.AddBool("Late"));
        Assert.Throws<InvalidOperationException>(() => controller.States[0].AddTransition(controller.States[1]));
    }
}
