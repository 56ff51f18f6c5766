/*
 * Runs routines, iterator methods that yield Wait values, on a component in a headless world and
 * checks when they resume, stop and end. The bodies in Runner write a line to Steps as they pass
 * each point, so a test starts them, steps the host and compares the list. Frames last 0.1 seconds
 * of game time, which turns waits into frame counts. Delayed calls, which are kept under the
 * method's name, and the reuse of ended routines by RestartRoutine are covered too.
 */
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Routines;

namespace Keb.Tests.Platform.Routines;

public sealed class RoutineTests : IDisposable
{
    /// <summary>
    /// At time scale 1 a wait of one second takes ten steps.
    /// </summary>
    private readonly HeadlessHost host = new(frameSeconds: 0.1f);

    public void Dispose() => host.Dispose();

    private sealed class Runner : Component
    {
        public List<string> Steps = [];
        public int Calls;

        public IEnumerator<Wait> Counting(float seconds)
        {
            Steps.Add("first");
            yield return Wait.ForSeconds(seconds);
            Steps.Add("after " + seconds);
        }

        public IEnumerator<Wait> Framewise()
        {
            // Has no end of its own, so it runs until it is stopped or its object goes. Started at
            // frame 0, it writes "frame n" on the nth step after that.
            for (var i = 0; ; i++)
            {
                Steps.Add("frame " + i);
                yield return Wait.NextFrame;
            }
        }

        public IEnumerator<Wait> Chained()
        {
            // The inner routine runs to its first wait right here, so "first" is written before
            // the outer one begins to wait.
            var inner = StartRoutine(Counting(0.25f));
            yield return Wait.For(inner);
            Steps.Add("chained done");
        }

        public IEnumerator<Wait> AtEndOfFrame()
        {
            yield return Wait.EndOfFrame;
            Steps.Add("end of frame");
        }

        public void Tick() => Calls++;

        /// <summary>
        /// Adds a line each frame, so tests comparing the whole list must expect "late", clear it
        /// or filter it out.
        /// </summary>
        protected internal override void OnLateFrame() => Steps.Add("late");
    }

    private Runner NewRunner() => new SceneObject("runner").AddComponent<Runner>();

    [Fact]
    public void TheFirstStepRunsAtOnce()
    {
        var runner = NewRunner();
        runner.StartRoutine(runner.Counting(1f));
        // No step has been taken: StartRoutine itself runs the body up to its first wait.
        Assert.Equal(["first"], runner.Steps);
    }

    [Theory]
    [InlineData(1f, 1f, 10)]
    [InlineData(2f, 1f, 5)]
    [InlineData(0.5f, 1f, 20)]
    public void WaitsAreInGameTime(float timeScale, float seconds, int framesNeeded)
    {
        var runner = NewRunner();
        host.World.Time.TimeScale = timeScale;
        runner.StartRoutine(runner.Counting(seconds));
        // Stops one frame short to pin the exact frame. At scale 2 a frame counts 0.2 seconds, so
        // one second is still open after four frames and over after the fifth.
        host.Step(framesNeeded - 1);
        Assert.DoesNotContain("after " + seconds, runner.Steps);
        host.Step();
        Assert.Contains("after " + seconds, runner.Steps);
    }

    [Fact]
    public void TimeScaleZeroStallsTimedWaitsButNotFrameWaits()
    {
        var runner = NewRunner();
        host.World.Time.TimeScale = 0f;
        runner.StartRoutine(runner.Counting(0.1f));
        runner.StartRoutine(runner.Framewise());
        // Fifty frames add no game time, so not even a wait of 0.1 seconds ends, while frame waits
        // count frames and go on.
        host.Step(50);
        Assert.DoesNotContain("after 0.1", runner.Steps);
        Assert.Contains("frame 50", runner.Steps);
    }

    [Fact]
    public void StoppingByNameStopsEveryRoutineOfThatNameOnThatComponentOnly()
    {
        var runner = NewRunner();
        var other = NewRunner();
        runner.StartRoutine(runner.Framewise());
        runner.StartRoutine(runner.Framewise());
        runner.StartRoutine(runner.Counting(0.1f));
        other.StartRoutine(other.Framewise());
        // The name is that of the iterator method. Both Framewise routines go, while Counting on
        // the same component and Framewise on the other one continue.
        runner.StopRoutine("Framewise");
        host.Step(2);
        // The wait of 0.1 seconds ends in the first frame, before that frame's late step.
        Assert.Equal(["frame 0", "frame 0", "first", "after 0.1", "late", "late"], runner.Steps);
        Assert.Contains("frame 2", other.Steps);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RoutinesEndWithTheirObject(bool destroy)
    {
        var runner = NewRunner();
        var routine = runner.StartRoutine(runner.Framewise());
        if (destroy)
        {
            runner.Object.Destroy();
        }
        else
        {
            runner.Object.SetActive(false);
        }
        host.Step(3);
        Assert.True(routine.IsDone);
        // A destroyed object lives to the end of its frame; a deactivated one stops at once.
        Assert.Equal(destroy ? ["frame 0", "frame 1", "late"] : ["frame 0"], runner.Steps);
    }

    [Fact]
    public void DisablingTheComponentKeepsItsRoutinesRunning()
    {
        var runner = NewRunner();
        runner.StartRoutine(runner.Framewise());
        // Only the component is switched off. Its object stays active, and that is what routines
        // depend on.
        runner.Enabled = false;
        host.Step(2);
        Assert.Contains("frame 2", runner.Steps);
    }

    [Fact]
    public void AWaitForAnotherRoutineResumesAfterItEnds()
    {
        var runner = NewRunner();
        runner.StartRoutine(runner.Chained());
        // The inner 0.25 seconds end in the third frame, at 0.3, and the outer routine has not
        // gone on by then. Two more frames give it room to resume.
        host.Step(3);
        Assert.DoesNotContain("chained done", runner.Steps);
        host.Step(2);
        Assert.Contains("chained done", runner.Steps);
    }

    [Fact]
    public void EndOfFrameWaitsResumeAfterTheLateSteps()
    {
        var runner = NewRunner();
        host.Step();
        // Drops the line from the first step, leaving the list to the one frame under test.
        runner.Steps.Clear();
        runner.StartRoutine(runner.AtEndOfFrame());
        host.Step();
        Assert.Equal(["late", "end of frame"], runner.Steps);
    }

    [Fact]
    public void AFailingRoutineIsLoggedAndEnds()
    {
        var runner = NewRunner();
        // The body throws in its first step, which runs inside StartRoutine. The exception is
        // caught there, so the caller gets back a routine that is already done.
        var routine = runner.StartRoutine(Failing());
        Assert.True(routine.IsDone);
        Assert.True(Keb.Platform.Services.Log.Contains("Failing"));

        static IEnumerator<Wait> Failing()
        {
            throw new InvalidOperationException("broken step");
#pragma warning disable CS0162
            // Never reached, but it makes the method an iterator. Without it the exception would
            // be thrown by the call to Failing, before StartRoutine had a routine to run.
            yield break;
#pragma warning restore CS0162
        }
    }

    [Fact]
    public void DelayedCallsRunOnceOrRepeatAndCancelByName()
    {
        var runner = NewRunner();
        runner.CallLater(runner.Tick, 0.3f);
        Assert.True(runner.IsCallPending(nameof(Runner.Tick)));
        // Two frames make 0.2 of the 0.3 seconds. The next two reach 0.4, clear of a rounding
        // error around the third frame.
        host.Step(2);
        Assert.Equal(0, runner.Calls);
        host.Step(2);
        Assert.Equal(1, runner.Calls);
        Assert.False(runner.IsCallPending(nameof(Runner.Tick)));

        runner.CallRepeating(runner.Tick, 0f, 0.2f);
        host.Step(10);
        // One call is left from before, and a second of game time at 0.2 seconds apart adds about
        // five. The range allows one either way for rounding.
        Assert.InRange(runner.Calls, 5, 7);
        runner.CancelCall(nameof(Runner.Tick));
        var calls = runner.Calls;
        host.Step(10);
        Assert.Equal(calls, runner.Calls);
    }

    [Fact]
    public void DelayedCallsEndWithTheirObject()
    {
        var runner = NewRunner();
        runner.CallLater(runner.Tick, 0.5f);
        runner.Object.Destroy();
        // Five frames reach the 0.5 seconds, when the call would have been due had the object
        // lived.
        host.Step(5);
        Assert.Equal(0, runner.Calls);
    }
    /// <summary>
    /// The state of the earlier routine when the restart is asked for.
    /// </summary>
    public enum Before
    {
        None,
        Ended,
        StoppedThisFrame,
        Running,
        OtherOwner,
        OtherBody,
    }

    [Theory]
    [InlineData(Before.None, false)]
    [InlineData(Before.Ended, true)]
    [InlineData(Before.StoppedThisFrame, false)]
    [InlineData(Before.Running, false)]
    [InlineData(Before.OtherOwner, false)]
    [InlineData(Before.OtherBody, false)]
    public void A_restart_runs_its_body_as_a_new_routine_and_reuses_only_an_ended_routine_of_the_same_owner_and_body(Before before, bool reused)
    {
        var runner = new SceneObject("runner").AddComponent<Runner>();
        var other = new SceneObject("other").AddComponent<Runner>();
        // OtherOwner gets the short body so that it has ended by the restart: its owner is then
        // the one thing that rules out reuse.
        Routine? last = before switch
        {
            Before.None => null,
            Before.OtherOwner => other.StartRoutine(other.Counting(0.1f)),
            Before.OtherBody => runner.StartRoutine(runner.Framewise()),
            Before.Ended => runner.StartRoutine(runner.Counting(0.1f)),
            _ => runner.StartRoutine(runner.Counting(5f)),
        };
        // Framewise would never end, so it is stopped before the steps. By the restart it is long
        // over and only its body differs.
        if (before is Before.OtherBody)
        {
            last!.Stop();
        }
        // Running is restarted without a step in between; for the others three frames pass, enough
        // for the 0.1 second bodies to end.
        host.Step(before is Before.Running ? 0 : 3);
        if (before is Before.StoppedThisFrame)
        {
            // No step follows this stop, and a routine stopped in the current frame is not yet
            // free for reuse.
            last!.Stop();
        }
        runner.Steps.Clear();
        List<string> Steps() => runner.Steps.Where(step => step != "late").ToList();

        var again = runner.RestartRoutine(last, runner.Counting(0.2f));

        Assert.Equal(reused, ReferenceEquals(last, again));
        Assert.False(again.IsDone);
        Assert.Equal(["first"], Steps());
        // One frame is 0.1 of the 0.2 seconds, so the new body must still be waiting even when it
        // runs in a reused routine.
        host.Step();
        Assert.Equal(["first"], Steps());
        host.Step(3);
        Assert.Equal(["first", "after 0.2"], Steps());
        Assert.True(again.IsDone);
        // Restarting does not stop a routine that is still running: the old five-second one lives
        // on beside the new one, which has ended by now.
        Assert.Equal(before is Before.Running ? 1 : 0, host.World.Routines.Count);
    }
}
