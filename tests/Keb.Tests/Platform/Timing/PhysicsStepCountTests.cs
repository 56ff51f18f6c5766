/*
 * Checks that physics steps follow scaled game time: the rows fit one step per 0.02 s, so 10
 * frames of 0.01 s give 5, and a time scale of 0 gives none.
 */
using Keb.Platform.Hosting;

namespace Keb.Tests.Platform.Timing;

public sealed class PhysicsStepCountTests
{
    [Theory]
    [InlineData(0.02f, 1f, 10, 10)]
    [InlineData(0.02f, 3f, 10, 30)]
    [InlineData(0.01f, 1f, 10, 5)]
    [InlineData(0.02f, 0f, 10, 0)]
    public void The_clock_counts_the_physics_steps_that_frames_of_game_time_run(float frameSeconds, float timeScale, int frames, long steps)
    {
        using var host = new HeadlessHost(frameSeconds: frameSeconds);
        host.World.Time.TimeScale = timeScale;

        host.Step(frames);

        Assert.Equal(steps, host.World.Time.PhysicsStepCount);
    }
}
