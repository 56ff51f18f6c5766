/*
 * Checks motions, which are functions that move, turn and scale objects while a clip plays. Zombie
 * builds an animator with a body child; its Walk clip stretches the object at a given path and
 * drifts the animator's own object, while Rest has no motions. The tests step the host and compare
 * transforms, showing that motions are laid over the game's own values and taken away when the
 * state ends.
 */
using System.Numerics;
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Services;

namespace Keb.Tests.Platform.Animation;

public sealed class MotionTests : IDisposable
{
    private readonly HeadlessHost host = new(frameSeconds: AnimationKit.Step);

    public void Dispose() => host.Dispose();

    /// <summary>Rises, turns and stretches in proportion to the pass, so values are easy to predict.</summary>
    private static void Stretch(ref MotionPose pose, MotionTime time)
    {
        pose.Offset.Y += 0.5f * time.Normalized;
        pose.Angle += 90f * time.Normalized;
        pose.Scale.Y *= 1f + time.Normalized;
    }

    /// <summary>
    /// Uses elapsed time rather than the fraction of the pass, so the drift keeps growing when the
    /// clip loops.
    /// </summary>
    private static void Drift(ref MotionPose pose, MotionTime time) => pose.Offset.X += time.Elapsed;

    /// <summary>
    /// The body is attached after the spawn and is still found by its path in the steps that
    /// follow. The null path makes Drift act on the animator's own transform.
    /// </summary>
    private (Animator Animator, Transform Body) Zombie(string bodyPath = "body")
    {
        var controller = new AnimatorController("zombie");
        controller.AddState("Walk", AnimationKit.Clip("walk", motions: [new ClipMotion(bodyPath, Stretch), new ClipMotion(null, Drift)]));
        controller.AddState("Rest", AnimationKit.Clip("rest"));
        var animator = AnimationKit.Spawn(controller, "zombie");
        var body = new SceneObject("body");
        body.Transform.SetParent(animator.Transform);
        body.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        return (animator, body.Transform);
    }

    /// <summary>
    /// Allows for rounding where motion values are put on and taken off again.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void MotionsMoveTheirTargetsWithThePassAndLetGoWhenTheStateEnds()
    {
        var (animator, body) = Zombie();
        // 16 steps are 0.25 second, half a pass: Stretch adds 0.25 to Y, turns by 45 degrees and
        // scales Y by 1.5, while Drift adds 0.25 to X.
        host.Step(16);
        AssertNear(new Vector3(0f, 1.25f, 0f), body.LocalPosition);
        Assert.Equal(45f, body.LocalEulerAngles.Z, 3);
        AssertNear(new Vector3(1f, 1.5f, 1f), body.LocalScale);
        AssertNear(new Vector3(0.25f, 0f, 0f), animator.Transform.LocalPosition);
        // Play takes the motions off at once, with no further step needed.
        animator.Play("Rest");
        AssertNear(new Vector3(0f, 1f, 0f), body.LocalPosition);
        Assert.Equal(0f, body.LocalEulerAngles.Z, 3);
        AssertNear(Vector3.One, body.LocalScale);
        AssertNear(Vector3.Zero, animator.Transform.LocalPosition);
    }

    [Fact]
    public void MotionsSitOnTopOfTheGamesOwnMovesAndScale()
    {
        var (animator, body) = Zombie();
        host.Step(8);
        // These writes land while Walk is already moving both objects. They must survive as the
        // new base: at half a pass X is -3 + 0.25, and the Y scale is 2 × 1.5 = 3.
        animator.Transform.Translate(new Vector3(-3f, 0f, 0f));
        body.LocalScale = new Vector3(2f, 2f, 1f);
        host.Step(8);
        AssertNear(new Vector3(-3f + 0.25f, 0f, 0f), animator.Transform.LocalPosition);
        AssertNear(new Vector3(2f, 3f, 1f), body.LocalScale);
        // This completes the pass, so the fraction wraps to 0 and the body returns to its base,
        // now with scale 2, while the drift reaches 0.5.
        host.Step(16);
        AssertNear(new Vector3(-3f + 0.5f, 0f, 0f), animator.Transform.LocalPosition);
        AssertNear(new Vector3(0f, 1f, 0f), body.LocalPosition);
        AssertNear(new Vector3(2f, 2f, 1f), body.LocalScale);
    }

    [Fact]
    public void AMissingTargetIsReportedAndTheRestStillMoves()
    {
        // Recent messages are cleared so that one left by earlier work cannot satisfy the check
        // below.
        Log.ClearRecent();
        var (animator, body) = Zombie("tail");
        host.Step(16);
        Assert.True(Log.Contains("finds no child 'tail'"));
        AssertNear(new Vector3(0f, 1f, 0f), body.LocalPosition);
        AssertNear(new Vector3(0.25f, 0f, 0f), animator.Transform.LocalPosition);
    }
}
