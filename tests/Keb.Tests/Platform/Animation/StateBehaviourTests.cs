/*
 * Checks when state behaviours are entered, updated and left, and how many instances are made.
 * Machine builds a controller whose two states create their behaviour through Make, which counts
 * creations per label in made. Each Tracer writes its enters and exits to the shared log, so the
 * tests can compare the exact order of calls across animators.
 */
using Keb.Platform.Animation;
using Keb.Platform.Hosting;

namespace Keb.Tests.Platform.Animation;

public sealed class StateBehaviourTests : IDisposable
{
    private readonly HeadlessHost host = new(frameSeconds: AnimationKit.Step);
    private readonly List<string> log = [];
    private readonly Dictionary<string, int> made = [];

    public void Dispose() => host.Dispose();

    /// <summary>Counts its own enters, so a shared instance would show in the numbers.</summary>
    private sealed class Tracer(List<string> log, string label) : StateBehaviour
    {
        /// <summary>
        /// Belongs to the instance, so the number in the log tells a reused behaviour from a new
        /// one, which would start again at 1.
        /// </summary>
        private int enters;

        public int Updates { get; private set; }

        public override void OnStateEnter(Animator animator, AnimatorStateInfo state) =>
            log.Add($"{animator.Name}:{label}:enter{++enters}:{state.Name}");

        public override void OnStateUpdate(Animator animator, AnimatorStateInfo state) => Updates++;

        public override void OnStateExit(Animator animator, AnimatorStateInfo state) =>
            log.Add($"{animator.Name}:{label}:exit:{state.Name}");
    }

    /// <summary>
    /// Behaviours are given as factories, not instances, which lets each animator have its own.
    /// </summary>
    private AnimatorController Machine()
    {
        var controller = new AnimatorController("traced");
        controller.AddBool("Walking");
        var idle = controller.AddState("Idle", AnimationKit.Clip("idle")).AddBehaviour(() => Make("idle"));
        var walk = controller.AddState("Walk", AnimationKit.Clip("walk")).AddBehaviour(() => Make("walk"));
        idle.AddTransition(walk).WhenTrue("Walking");
        return controller;
    }

    private Tracer Make(string label)
    {
        made[label] = made.GetValueOrDefault(label) + 1;
        return new Tracer(log, label);
    }

    [Fact]
    public void StatesAreEnteredAtTheFirstStepAndLeftBeforeTheNextIsEnteredOrTheControllerChanges()
    {
        var animator = AnimationKit.Spawn(Machine(), "a");
        // Spawning alone enters no state; the first step does.
        Assert.Empty(log);
        host.Step(2);
        Assert.Equal(["a:idle:enter1:Idle"], log);
        animator.SetBool("Walking", true);
        host.Step();
        // Play leaves Walk and enters Idle within the call. Rebind only leaves the state, and the
        // next step enters the default one.
        animator.Play("Idle");
        animator.SetBool("Walking", false);
        animator.Rebind();
        Assert.Equal(["a:idle:enter1:Idle", "a:idle:exit:Idle", "a:walk:enter1:Walk", "a:walk:exit:Walk", "a:idle:enter2:Idle", "a:idle:exit:Idle"], log);
        host.Step();
        // The count goes on to 3, so Rebind keeps the behaviour instances. A new controller brings
        // new ones, and the last check sees enter1 again.
        Assert.Equal("a:idle:enter3:Idle", log[^1]);
        animator.Controller = Machine();
        Assert.Equal("a:idle:exit:Idle", log[^1]);
        host.Step();
        Assert.Equal("a:idle:enter1:Idle", log[^1]);
    }

    [Fact]
    public void EachAnimatorGetsItsOwnInstancesWhenItFirstEntersAState()
    {
        var controller = Machine();
        var first = AnimationKit.Spawn(controller, "a");
        var second = AnimationKit.Spawn(controller, "b");
        host.Step();
        // Playing the current state enters it anew each time, so the count reaches 3 on the same
        // instance. The second animator stays at 1, and walk is never made because no animator
        // enters it.
        first.Play("Idle");
        first.Play("Idle");
        host.Step();
        Assert.Equal(2, made["idle"]);
        Assert.False(made.ContainsKey("walk"));
        Assert.Contains("a:idle:enter3:Idle", log);
        Assert.DoesNotContain("b:idle:enter2:Idle", log);
    }

    [Fact]
    public void UpdatesRunEveryStepOfTheState()
    {
        var tracers = new List<Tracer>();
        var controller = new AnimatorController("updates");
        controller.AddState("Idle", AnimationKit.Clip("idle")).AddBehaviour(() =>
        {
            var tracer = new Tracer(log, "idle");
            tracers.Add(tracer);
            return tracer;
        });
        AnimationKit.Spawn(controller);
        host.Step(5);
        // At scale 0 the host still steps but no updates run, so the count stays at the 5 from
        // before. The step that enters the state counts as an update too.
        host.World.Time.TimeScale = 0f;
        host.Step(5);
        Assert.Equal(5, Assert.Single(tracers).Updates);
    }
}
