/*
 * Checks when clip events fire, by counting calls on a component that sits beside the animator.
 * Eater builds a controller whose default state carries the events under test, and each test steps
 * the host and compares the counts. A pass of the clip lasts half a second, and event times are
 * fractions of that pass.
 */
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Hosting;

namespace Keb.Tests.Platform.Animation;

public sealed class ClipEventTests : IDisposable
{
    private readonly HeadlessHost host = new(frameSeconds: AnimationKit.Step);

    public void Dispose() => host.Dispose();

    private sealed class Mouth : Component
    {
        public int Chomps;
        public int Begins;
        public int Ends;
        /// <summary>
        /// Lets a test act from inside the event call, while the animator is still working through
        /// the step.
        /// </summary>
        public Action? OnChomp;

        public void Chomp()
        {
            Chomps++;
            OnChomp?.Invoke();
        }

        public void Begin() => Begins++;

        public void End() => Ends++;
    }

    /// <summary>
    /// Eat is added first and so is the state the animator starts in. Mouth is added after the
    /// spawn but before any step, in time for the first event.
    /// </summary>
    private static (Animator Animator, Mouth Mouth) Eater(bool loop, params AnimationEvent[] events)
    {
        var controller = new AnimatorController("eater");
        controller.AddState("Eat", AnimationKit.Clip("eat", loop, events));
        controller.AddState("Idle", AnimationKit.Clip("idle"));
        var animator = AnimationKit.Spawn(controller);
        return (animator, animator.AddComponent<Mouth>());
    }

    /// <summary>
    /// The event sits at 0.25 second of each pass, so 15 steps of 1/64 second miss it and 16 reach
    /// it. A single frame of 0.3 second at speed 10 covers 3 seconds, which is six passes and six
    /// chomps when looping, but one when not.
    /// </summary>
    [Theory]
    [InlineData(1f / 64f, 1f, true, 15, 0)]
    [InlineData(1f / 64f, 1f, true, 16, 1)]
    [InlineData(1f / 64f, 1f, true, 64, 2)]
    [InlineData(0.2f, 1f, true, 5, 2)]
    [InlineData(0.3f, 10f, true, 1, 6)]
    [InlineData(1f / 64f, 1f, false, 200, 1)]
    [InlineData(0.3f, 10f, false, 1, 1)]
    public void AnEventFiresOncePerPassEvenWhenAFrameJumpsOverIt(float frameSeconds, float speed, bool loop, int steps, int chomps)
    {
        host.FrameSeconds = frameSeconds;
        var (animator, mouth) = Eater(loop, new AnimationEvent(0.5f, "Chomp"));
        animator.Speed = speed;
        host.Step(steps);
        Assert.Equal(chomps, mouth.Chomps);
    }

    /// <summary>
    /// Step 32 both ends the first looping pass and begins the second, hence two begins and one
    /// end. A clip that does not loop gets one of each, however long it runs. The events are handed
    /// over in reverse order of time.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 1, 0)]
    [InlineData(true, 31, 1, 0)]
    [InlineData(true, 32, 2, 1)]
    [InlineData(true, 64, 3, 2)]
    [InlineData(false, 100, 1, 1)]
    public void EventsAtTheEdgesFireAtEntryAndAtTheEndOfEachPass(bool loop, int steps, int begins, int ends)
    {
        var (_, mouth) = Eater(loop, new AnimationEvent(1f, "End"), new AnimationEvent(0f, "Begin"));
        host.Step(steps);
        Assert.Equal((begins, ends), (mouth.Begins, mouth.Ends));
    }

    [Fact]
    public void AnEventThatChangesStateStopsTheRestOfTheOldClip()
    {
        host.FrameSeconds = 0.3f;
        var (animator, mouth) = Eater(true, new AnimationEvent(0.25f, "Chomp"), new AnimationEvent(0.75f, "End"));
        animator.Speed = 10f;
        // The one step spans six passes. Leaving Eat at the first chomp must drop the End later in
        // that pass and the chomps of the other five.
        mouth.OnChomp = () => animator.Play("Idle");
        host.Step();
        Assert.Equal((1, 0), (mouth.Chomps, mouth.Ends));
        Assert.True(animator.IsInState("Idle"));
    }

    [Fact]
    public void EventsOutsideThePassAreRefused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => AnimationKit.Clip("bad", events: [new AnimationEvent(1.5f, "Chomp")]));
    }
}
