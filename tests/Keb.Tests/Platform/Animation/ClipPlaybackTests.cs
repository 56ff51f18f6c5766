/*
 * Checks which frame an animator shows and what it reports about its playback after a given number
 * of steps. Single spawns an animator with one state, and the tests then step the host and read
 * the result. The numbers rest on a clip of four frames lasting half a second, so at speed 1 a
 * frame lasts 8 steps of 1/64 second and a pass lasts 32.
 */
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;

namespace Keb.Tests.Platform.Animation;

public sealed class ClipPlaybackTests : IDisposable
{
    private readonly HeadlessHost host = new(frameSeconds: AnimationKit.Step);

    public void Dispose() => host.Dispose();

    private static Animator Single(bool loop, float speed = 1f, float stateSpeed = 1f)
    {
        var controller = new AnimatorController("single");
        controller.AddState("Idle", AnimationKit.Clip("idle", loop), stateSpeed);
        var animator = AnimationKit.Spawn(controller);
        animator.Speed = speed;
        return animator;
    }

    /// <summary>
    /// Time is steps / 64 × speed. For example, 41 steps give 0.64 second, which is 0.14 into the
    /// second pass and so idle1, and 4 steps at speed 2 give 0.125 second, the exact start of
    /// idle1. Without looping the last frame stays from step 32 on.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, 1, "idle0")]
    [InlineData(true, 1f, 7, "idle0")]
    [InlineData(true, 1f, 8, "idle1")]
    [InlineData(true, 1f, 31, "idle3")]
    [InlineData(true, 1f, 32, "idle0")]
    [InlineData(true, 1f, 41, "idle1")]
    [InlineData(false, 1f, 32, "idle3")]
    [InlineData(false, 1f, 200, "idle3")]
    [InlineData(true, 2f, 4, "idle1")]
    [InlineData(true, 2f, 16, "idle0")]
    [InlineData(false, 2f, 16, "idle3")]
    [InlineData(true, 0.5f, 15, "idle0")]
    [InlineData(true, 0.5f, 16, "idle1")]
    [InlineData(true, 0.5f, 64, "idle0")]
    [InlineData(true, 0f, 50, "idle0")]
    public void TheShownFrameFollowsGameTimeTimesSpeed(bool loop, float speed, int steps, string expected)
    {
        var animator = Single(loop, speed);
        host.Step(steps);
        Assert.Equal(expected, animator.ShownFrame());
    }

    [Fact]
    public void StateSpeedMultipliesTheAnimatorSpeed()
    {
        // The speeds multiply to 1, so 8 steps give the same 0.125 second as an animator with no
        // speed set.
        var animator = Single(loop: true, speed: 2f, stateSpeed: 0.5f);
        host.Step(8);
        Assert.Equal("idle1", animator.ShownFrame());
        Assert.Equal(0.125f, animator.CurrentState.Time);
    }

    [Fact]
    public void TimeScaleZeroHoldsThePicture()
    {
        var animator = Single(loop: true);
        host.Step(8);
        // The host goes on stepping at scale 0, but no playback time passes. Back at scale 1, the
        // clip resumes from 0.125 second, and 8 more steps reach idle2.
        host.World.Time.TimeScale = 0f;
        host.Step(100);
        Assert.Equal("idle1", animator.ShownFrame());
        Assert.Equal(0.125f, animator.CurrentState.Time);
        host.World.Time.TimeScale = 1f;
        host.Step(8);
        Assert.Equal("idle2", animator.ShownFrame());
    }

    /// <summary>
    /// 40 steps are 1.25 passes. A looping state reports fraction 0.25 with one pass done, while
    /// one that does not loop stays at fraction 1 with one pass done. A finished looping pass reads
    /// as 0 of the next, not as 1.
    /// </summary>
    [Theory]
    [InlineData(true, 40, 0.25f, 1)]
    [InlineData(true, 64, 0f, 2)]
    [InlineData(true, 16, 0.5f, 0)]
    [InlineData(false, 16, 0.5f, 0)]
    [InlineData(false, 40, 1f, 1)]
    [InlineData(false, 200, 1f, 1)]
    public void StateInfoTellsTheFractionOfThePassAndThePassesDone(bool loop, int steps, float normalized, int loops)
    {
        var animator = Single(loop);
        host.Step(steps);
        var state = animator.CurrentState;
        Assert.Equal("Idle", state.Name);
        Assert.Equal(normalized, state.NormalizedTime);
        Assert.Equal(loops, state.LoopCount);
        Assert.Equal(0.5f, state.Length);
        Assert.Equal(loop, state.IsLooping);
    }

    [Fact]
    public void AConfiguredRendererShowsTheFramesInsteadOfTheOwnOne()
    {
        var animator = Single(loop: true);
        var other = new SceneObject("shadow").AddComponent<SpriteRenderer>();
        // The target is set before the first step, so the animator's own renderer never receives a
        // sprite and ShownFrame stays null.
        animator.TargetRenderer = other;
        host.Step(8);
        Assert.Equal("idle1", other.Sprite?.Name);
        Assert.Null(animator.ShownFrame());
    }
}
