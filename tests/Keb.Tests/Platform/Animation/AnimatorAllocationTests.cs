/*
 * Proves that stepping 300 animators allocates no managed memory once they are warmed up.
 * LawnMachine builds one controller that all of them share, with looping clips, motions, a clip
 * event and conditional transitions. Drive changes the parameters in staggered patterns and steps
 * the host; the test runs it for 300 frames to warm up and for 300 more while measuring. The
 * counters chomps and attacks show that events and transitions really ran in the measured part.
 */
using System.Numerics;
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;

namespace Keb.Tests.Platform.Animation;

public sealed class AnimatorAllocationTests : IDisposable
{
    private const int Count = 300;

    private readonly HeadlessHost host = new(frameSeconds: AnimationKit.Step);
    private readonly Animator[] animators = new Animator[Count];
    private int chomps;
    private int attacks;

    public void Dispose() => host.Dispose();

    private sealed class Mouth : Component
    {
        public Action? Chomped;

        /// <summary>
        /// Called by name from the attack clip's event, so renaming it means changing the event
        /// too.
        /// </summary>
        public void Chomp() => Chomped?.Invoke();
    }

    private sealed class AttackCounter(Action entered) : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, AnimatorStateInfo state) => entered();
    }

    /// <summary>
    /// One full sine wave a pass is zero at both ends, so the loop has no jump. A quarter of the
    /// way in, the offset is +0.04 and the height 1.03 times.
    /// </summary>
    private static void Bob(ref MotionPose pose, MotionTime time)
    {
        var wave = MathF.Sin(time.Normalized * MathF.Tau);
        pose.Offset.Y += 0.04f * wave;
        pose.Scale.Y *= 1f + (0.03f * wave);
    }

    /// <summary>
    /// Uses elapsed time rather than the share of the pass, so the swing of up to 20 degrees either
    /// way has its own rhythm.
    /// </summary>
    private static void Swing(ref MotionPose pose, MotionTime time) => pose.Angle += 20f * MathF.Sin(time.Elapsed * 6f);

    private AnimatorController LawnMachine()
    {
        var controller = new AnimatorController("defender");
        controller.AddBool("IsAttacking");
        controller.AddTrigger("Hit");
        controller.AddInteger("Mood");
        var idle = controller.AddState("Idle", AnimationKit.Clip("idle", motions: [new ClipMotion("body", Bob)]));
        // The motion's path has to match the child objects that the test builds below each
        // defender: body, then arm.
        var attack = controller.AddState("Attack", AnimationKit.Clip("attack", events: [new AnimationEvent(0.5f, "Chomp")], motions: [new ClipMotion("body/arm", Swing)]))
            .AddBehaviour(() => new AttackCounter(() => attacks++));
        var hurt = controller.AddState("Hurt", AnimationKit.Clip("hurt", loop: false));
        var sleep = controller.AddState("Sleep", AnimationKit.Clip("sleep"));
        idle.AddTransition(attack).WhenTrue("IsAttacking");
        // Both conditions have to hold, so an attack finishes its pass before the animator goes
        // idle.
        attack.AddTransition(idle).WhenFalse("IsAttacking").AfterExitTime(1f);
        hurt.AddTransition(idle).AfterExitTime(1f);
        idle.AddTransition(sleep).WhenEqual("Mood", 2);
        sleep.AddTransition(idle).WhenNotEqual("Mood", 2);
        controller.AddAnyStateTransition(hurt).WhenTriggered("Hit");
        return controller;
    }

    private void Drive(int frame, int attacking, int hit, int mood)
    {
        for (var i = 0; i < animators.Length; i++)
        {
            var animator = animators[i];
            // Integer division makes the flag flip every 45 frames, and adding i puts neighbours
            // in opposite phases, so half attack at any time.
            animator.SetBool(attacking, ((frame / 45) + i) % 2 == 0);
            animator.SetInteger(mood, ((frame / 70) + i) % 3);
            // Spreads the hits out: animator 0 is hit on frames 0 and 90, animator 1 on frame 89.
            if ((frame + i) % 90 == 0)
            {
                animator.SetTrigger(hit);
            }
        }
        host.Step();
    }

    [Fact]
    public void ThreeHundredAnimatorsStepWithoutAllocating()
    {
        var controller = LawnMachine();
        for (var i = 0; i < Count; i++)
        {
            var defender = new SceneObject("defender");
            defender.Transform.Position = new Vector3(i % 9, i / 9, 0f);
            var body = new SceneObject("body");
            body.Transform.SetParent(defender.Transform, keepWorldPlace: false);
            new SceneObject("arm").Transform.SetParent(body.Transform, keepWorldPlace: false);
            defender.AddComponent<SpriteRenderer>();
            defender.AddComponent<Mouth>(m => m.Chomped = () => chomps++);
            animators[i] = defender.AddComponent<Animator>(a => a.Controller = controller);
        }
        // The ids are looked up once, outside the measured loop, and serve all the animators
        // because they share the controller.
        var attacking = animators[0].ParameterId("IsAttacking");
        var hit = animators[0].ParameterId("Hit");
        var mood = animators[0].ParameterId("Mood");
        var frame = 0;
        // The longest pattern, the mood, repeats after 3 x 70 = 210 frames, so the warm-up goes
        // through all the parameter changes before measuring starts.
        for (; frame < 300; frame++)
        {
            Drive(frame, attacking, hit, mood);
        }
        var (chompsBefore, attacksBefore) = (chomps, attacks);

        // Counts only what this thread allocates.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The frame number carries on, so the patterns continue instead of starting again.
        for (; frame < 600; frame++)
        {
            Drive(frame, attacking, hit, mood);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // A zero would mean little if nothing had happened, so both counters must have grown.
        Assert.True(chomps > chompsBefore, "no clip events fired while measuring");
        Assert.True(attacks > attacksBefore, "no transitions were taken while measuring");
    }
}
