/*
 * Checks when animators change state: through conditions, triggers, exit times, transitions from
 * any state, and direct calls to Play and Rebind. Most tests take a controller from
 * WithParameters, add states and transitions, spawn an animator, set parameters and step the host.
 * The first state added is the default one, and the controller must be complete before an animator
 * uses it. A step that takes a switch leaves the new state at time 0. Clips last half a second, or
 * 32 steps.
 */
using Keb.Platform.Animation;
using Keb.Platform.Hosting;
using Keb.Platform.Services;

namespace Keb.Tests.Platform.Animation;

public sealed class TransitionTests : IDisposable
{
    private readonly HeadlessHost host = new(frameSeconds: AnimationKit.Step);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Offers one parameter of each kind but no states, so each test must add its own and thereby
    /// choose the default state.
    /// </summary>
    private static AnimatorController WithParameters()
    {
        var controller = new AnimatorController("lawn");
        controller.AddBool("B");
        controller.AddInteger("I");
        controller.AddFloat("F");
        controller.AddTrigger("T");
        return controller;
    }

    /// <summary>
    /// Lets the table below carry one number type for all kinds. A trigger can only be set here, so
    /// for T a value of 0 matches no case and leaves it unset.
    /// </summary>
    private static void Set(Animator animator, string parameter, double value)
    {
        switch (parameter)
        {
            case "B":
                animator.SetBool("B", value != 0d);
                break;
            case "I":
                animator.SetInteger("I", (int)value);
                break;
            case "F":
                animator.SetFloat("F", (float)value);
                break;
            case "T" when value != 0d:
                animator.SetTrigger("T");
                break;
        }
    }

    /// <summary>
    /// The two numbers are the threshold and then the value set. Comparisons are strict: 3 is
    /// neither greater nor less than 3, and 0.5 is not greater than 0.5.
    /// </summary>
    [Theory]
    [InlineData("B", ConditionMode.IsTrue, 0d, 1d, true)]
    [InlineData("B", ConditionMode.IsTrue, 0d, 0d, false)]
    [InlineData("B", ConditionMode.IsFalse, 0d, 0d, true)]
    [InlineData("B", ConditionMode.IsFalse, 0d, 1d, false)]
    [InlineData("I", ConditionMode.EqualTo, 3d, 3d, true)]
    [InlineData("I", ConditionMode.EqualTo, 3d, 2d, false)]
    [InlineData("I", ConditionMode.NotEqualTo, 3d, 2d, true)]
    [InlineData("I", ConditionMode.NotEqualTo, 3d, 3d, false)]
    [InlineData("I", ConditionMode.GreaterThan, 3d, 4d, true)]
    [InlineData("I", ConditionMode.GreaterThan, 3d, 3d, false)]
    [InlineData("I", ConditionMode.LessThan, 3d, 2d, true)]
    [InlineData("I", ConditionMode.LessThan, 3d, 3d, false)]
    [InlineData("F", ConditionMode.GreaterThan, 0.5d, 0.75d, true)]
    [InlineData("F", ConditionMode.GreaterThan, 0.5d, 0.5d, false)]
    [InlineData("F", ConditionMode.LessThan, 0.5d, 0.25d, true)]
    [InlineData("F", ConditionMode.LessThan, 0.5d, 0.5d, false)]
    [InlineData("T", ConditionMode.Triggered, 0d, 1d, true)]
    [InlineData("T", ConditionMode.Triggered, 0d, 0d, false)]
    public void EachConditionKindDecidesTheSwitch(string parameter, ConditionMode mode, double threshold, double value, bool switches)
    {
        var controller = WithParameters();
        var idle = controller.AddState("Idle", AnimationKit.Clip("idle"));
        var attack = controller.AddState("Attack", AnimationKit.Clip("attack"));
        idle.AddTransition(attack).When(parameter, mode, threshold);
        var animator = AnimationKit.Spawn(controller);
        Set(animator, parameter, value);
        host.Step();
        Assert.Equal(switches ? "Attack" : "Idle", animator.CurrentState.Name);
        // The new state's first frame must show in the very step that takes the switch, not one
        // step later.
        Assert.Equal(switches ? "attack0" : "idle0", animator.ShownFrame());
    }

    [Fact]
    public void AllConditionsOfATransitionMustHold()
    {
        var controller = WithParameters();
        var idle = controller.AddState("Idle", AnimationKit.Clip("idle"));
        idle.AddTransition(controller.AddState("Eat", AnimationKit.Clip("eat"))).WhenTrue("B").WhenGreater("F", 1f);
        var animator = AnimationKit.Spawn(controller);
        // B holds alone for three steps while F is still 0, which is not above 1, so the animator
        // stays in Idle until F is 2.
        animator.SetBool("B", true);
        host.Step(3);
        Assert.True(animator.IsInState("Idle"));
        animator.SetFloat("F", 2f);
        host.Step();
        Assert.True(animator.IsInState("Eat"));
    }

    [Fact]
    public void ATriggerIsUsedUpByTheTransitionThatTakesIt()
    {
        var controller = WithParameters();
        var idle = controller.AddState("Idle", AnimationKit.Clip("idle"));
        var attack = controller.AddState("Attack", AnimationKit.Clip("attack"));
        idle.AddTransition(attack).WhenTriggered("T");
        attack.AddTransition(idle).WhenTriggered("T");
        var animator = AnimationKit.Spawn(controller);
        animator.SetTrigger("T");
        // Both transitions wait for T. If it stayed set, the states would swap each step and be
        // back in Attack after five, so the GetBool check is what shows that the trigger was used
        // up.
        host.Step(5);
        Assert.True(animator.IsInState("Attack"));
        Assert.False(animator.GetBool("T"));
        animator.SetTrigger("T");
        // Resetting before the step withdraws the trigger, so the way back to Idle is not taken.
        animator.ResetTrigger("T");
        host.Step();
        Assert.True(animator.IsInState("Attack"));
    }

    [Fact]
    public void ATriggerWaitsForAStateThatUsesIt()
    {
        var controller = WithParameters();
        var sleep = controller.AddState("Sleep", AnimationKit.Clip("sleep"));
        var idle = controller.AddState("Idle", AnimationKit.Clip("idle"));
        var attack = controller.AddState("Attack", AnimationKit.Clip("attack"));
        // Sleep has no transition that reads T, so the trigger stays set through ten steps. Once B
        // is true, two steps are enough to pass through Idle into Attack.
        sleep.AddTransition(idle).WhenTrue("B");
        idle.AddTransition(attack).WhenTriggered("T");
        var animator = AnimationKit.Spawn(controller);
        animator.SetTrigger("T");
        host.Step(10);
        Assert.True(animator.GetBool("T"));
        animator.SetBool("B", true);
        host.Step(2);
        Assert.True(animator.IsInState("Attack"));
    }

    [Fact]
    public void AnyStateTransitionsLeaveEveryStateButNotRestartTheirDestination()
    {
        var controller = WithParameters();
        var idle = controller.AddState("Idle", AnimationKit.Clip("idle"));
        var walk = controller.AddState("Walk", AnimationKit.Clip("walk"));
        var die = controller.AddState("Die", AnimationKit.Clip("die", loop: false));
        idle.AddTransition(walk).WhenTrue("B");
        controller.AddAnyStateTransition(die).WhenGreater("I", 0f);
        var idler = AnimationKit.Spawn(controller, "idler");
        var walker = AnimationKit.Spawn(controller, "walker");
        walker.SetBool("B", true);
        host.Step(2);
        Assert.True(walker.IsInState("Walk"));
        idler.SetInteger("I", 1);
        walker.SetInteger("I", 1);
        // The first of the nine steps takes the switch and eight play the clip, giving 0.125
        // second and die1. A restart on each step would hold the time at 0 and the frame at die0.
        host.Step(9);
        Assert.True(idler.IsInState("Die"));
        Assert.True(walker.IsInState("Die"));
        Assert.Equal(8 * AnimationKit.Step, walker.CurrentState.Time);
        Assert.Equal("die1", walker.ShownFrame());
    }

    [Fact]
    public void AnyStateTransitionsGoBeforeTheStatesOwn()
    {
        var controller = WithParameters();
        var idle = controller.AddState("Idle", AnimationKit.Clip("idle"));
        idle.AddTransition(controller.AddState("Walk", AnimationKit.Clip("walk"))).WhenTrue("B");
        // Both transitions wait for the same parameter, so only their order decides. Die wins
        // although the transition to Walk was added first.
        controller.AddAnyStateTransition(controller.AddState("Die", AnimationKit.Clip("die"))).WhenTrue("B");
        var animator = AnimationKit.Spawn(controller);
        animator.SetBool("B", true);
        host.Step();
        Assert.True(animator.IsInState("Die"));
    }

    /// <summary>
    /// Exit times count in passes of 32 steps. A looping clip offers a time below 1 again in each
    /// pass: released at step 20, the 0.5 mark at step 16 is gone and the next is at 1.5 passes,
    /// step 48. A time of 2 means two full passes, step 64. A clip that does not loop stays past
    /// its end, so a release at step 40 switches at step 41.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, 8, 32)]
    [InlineData(true, 0.5f, 4, 16)]
    [InlineData(true, 0.5f, 20, 48)]
    [InlineData(true, 2f, 8, 64)]
    [InlineData(false, 1f, 8, 32)]
    [InlineData(false, 1f, 40, 41)]
    [InlineData(false, 0.5f, 4, 16)]
    public void AnExitTimeHoldsTheSwitchUntilPlaybackPassesIt(bool loop, float exitTime, int releaseAfter, int switchStep)
    {
        var controller = WithParameters();
        var attack = controller.AddState("Attack", AnimationKit.Clip("attack", loop));
        attack.AddTransition(controller.AddState("Idle", AnimationKit.Clip("idle"))).WhenFalse("B").AfterExitTime(exitTime);
        var animator = AnimationKit.Spawn(controller);
        // While B is true the condition blocks the switch, so the exit time cannot act before the
        // release.
        animator.SetBool("B", true);
        host.Step(releaseAfter);
        animator.SetBool("B", false);
        var steps = releaseAfter;
        // The limit ends the loop if the switch never comes; the count then fails the check
        // instead of hanging the run.
        while (animator.IsInState("Attack") && steps < 1000)
        {
            host.Step();
            steps++;
        }
        Assert.Equal(switchStep, steps);
    }

    [Fact]
    public void AnExitTimeAloneChainsAOneShotBackToIdle()
    {
        var controller = new AnimatorController("once");
        var attack = controller.AddState("Attack", AnimationKit.Clip("attack", loop: false));
        var idle = controller.AddState("Idle", AnimationKit.Clip("idle"));
        // No condition is set, as an exit time alone is enough to wait for. Attack leaves after
        // one pass at step 32, and Idle after two passes, 64 steps counted from its own entry.
        attack.AddTransition(idle).AfterExitTime(1f);
        idle.AddTransition(attack).AfterExitTime(2f);
        var animator = AnimationKit.Spawn(controller);
        host.Step(31);
        Assert.True(animator.IsInState("Attack"));
        host.Step();
        Assert.True(animator.IsInState("Idle"));
        host.Step(63);
        Assert.True(animator.IsInState("Idle"));
        host.Step();
        Assert.True(animator.IsInState("Attack"));
    }

    [Fact]
    public void PlayJumpsAtOnceAndRebindReturnsToTheDefaults()
    {
        var controller = WithParameters();
        controller.AddState("Idle", AnimationKit.Clip("idle"));
        controller.AddState("Walk", AnimationKit.Clip("walk"));
        var animator = AnimationKit.Spawn(controller);
        host.Step(3);
        // The second argument is a fraction of the pass: 0.5 starts at 0.25 second, the start of
        // walk2. State, frame and time change without a step.
        animator.Play("Walk", 0.5f);
        Assert.True(animator.IsInState("Walk"));
        Assert.Equal("walk2", animator.ShownFrame());
        Assert.Equal(0.25f, animator.CurrentState.Time);
        animator.SetBool("B", true);
        animator.SetInteger("I", 7);
        animator.SetTrigger("T");
        // Puts back the default state at time 0 and the parameter defaults, and clears the pending
        // trigger, also without a step.
        animator.Rebind();
        Assert.True(animator.IsInState("Idle"));
        Assert.Equal("idle0", animator.ShownFrame());
        Assert.Equal(0f, animator.CurrentState.Time);
        Assert.False(animator.GetBool("B"));
        Assert.Equal(0, animator.GetInteger("I"));
        Assert.False(animator.GetBool("T"));
    }

    [Fact]
    public void DefaultsComeFromTheControllerAndIdsAreSharedByAllAnimators()
    {
        var controller = new AnimatorController("defaults");
        // The Add methods return ids that work on both animators, and the getters and setters take
        // either an id or a name. The values belong to the animator: setting Lane to 9 on the
        // first leaves the second at 3.
        var sleeping = controller.AddBool("IsSleeping", true);
        var lane = controller.AddInteger("Lane", 3);
        controller.AddFloat("Hunger", 0.5f);
        controller.AddState("Sleep", AnimationKit.Clip("sleep"));
        var first = AnimationKit.Spawn(controller, "first");
        var second = AnimationKit.Spawn(controller, "second");
        Assert.Equal(lane, second.ParameterId("Lane"));
        first.SetInteger(lane, 9);
        first.SetBool(sleeping, false);
        Assert.Equal((9, false), (first.GetInteger(lane), first.GetBool("IsSleeping")));
        Assert.Equal((3, true), (second.GetInteger("Lane"), second.GetBool(sleeping)));
        Assert.Equal(0.5f, second.GetFloat("Hunger"));
    }

    /// <summary>
    /// At run time mistakes are logged and ignored instead of thrown. Setting B as an integer
    /// leaves it false, playing an unknown state keeps Idle, and an unknown name gives the id -1.
    /// </summary>
    [Fact]
    public void BadNamesAndKindsAreReportedAndChangeNothing()
    {
        var controller = WithParameters();
        controller.AddState("Idle", AnimationKit.Clip("idle"));
        var animator = AnimationKit.Spawn(controller);
        Log.ClearRecent();
        animator.SetBool("Missing", true);
        animator.SetInteger("B", 4);
        animator.Play("Nowhere");
        Assert.True(Log.Contains("no parameter 'Missing'"));
        Assert.True(Log.Contains("'B' of controller 'lawn' is of kind Bool, not Int"));
        Assert.True(Log.Contains("no state 'Nowhere'"));
        Assert.False(animator.GetBool("B"));
        Assert.True(animator.IsInState("Idle"));
        Assert.Equal(-1, animator.ParameterId("Missing"));
    }
}
