/*
 * Builds the pose arrays that zombie animations are drawn from, one ZombiePose per frame. The
 * walking cycles start in Gait, which samples sine curves at the angles Phase gives, and then
 * overwrite the fields that make each walk different. Bites start from Stance, while the death and
 * the vault are hand-set key frames. HoldFlag and Headless take a finished array and return a
 * changed copy, so they can be laid over other animations. Nothing is cached: the methods build
 * new arrays on each call, which is why callers here may edit a result in place.
 */
namespace Keb.Game.Content.Art.Lawn;

/// <summary>The poses of every zombie animation, frame by frame.</summary>
internal static class ZombieMotions
{
    /// <summary>
    /// Length of the walking cycles. Gait spreads one full stride over this many frames, so another
    /// value resamples the curves rather than cutting them short. PoleJump reads frame 1 of
    /// PoleRun, so it must stay at least 2.
    /// </summary>
    public const int WalkFrames = 6;

    /// <summary>The shambling walk: stiff swinging legs, arms reaching ahead, the head lolling.</summary>
    public static ZombiePose[] Walk() => Gait(WalkFrames, stride: 20f, lean: 8f, armLift: 0f);

    /// <summary>The angry stomp of the newspaper zombie: longer strides, a forward lean, fists pumping.</summary>
    public static ZombiePose[] AngryWalk()
    {
        var poses = Gait(WalkFrames, stride: 30f, lean: 15f, armLift: 10f);
        for (var i = 0; i < poses.Length; i++)
        {
            var t = Phase(i, poses.Length);
            // The arms share one sine with opposite signs, so one fist comes up as the other goes
            // down: 92 and 38 degrees at the peak. The jaw runs at twice the stride's rate and
            // stays between 0.35 and 0.75, inside its 0..1 range.
            poses[i] = poses[i] with
            {
                Angry = true,
                Jaw = 0.55f + (0.2f * MathF.Sin(t * 2f)),
                FrontArm = 70f + (22f * MathF.Sin(t)),
                FrontElbow = 55f,
                BackArm = 60f - (22f * MathF.Sin(t)),
                BackElbow = 55f,
            };
        }
        return poses;
    }

    /// <summary>The pole vaulter's sprint, pole carried level.</summary>
    public static ZombiePose[] PoleRun()
    {
        var poses = Gait(WalkFrames, stride: 34f, lean: 16f, armLift: 0f);
        for (var i = 0; i < poses.Length; i++)
        {
            var t = Phase(i, poses.Length);
            // Both arms sway by the same 4 degrees in step, so the hands keep their spacing on the
            // pole while its angle moves between 29 and 35 degrees. The negative head tilt lifts
            // the face against the strong forward lean. The legs and the lean stay as Gait made
            // them.
            poses[i] = poses[i] with
            {
                FrontArm = 62f + (4f * MathF.Sin(t)),
                FrontElbow = -28f,
                BackArm = 50f + (4f * MathF.Sin(t)),
                BackElbow = -40f,
                PoleAngle = 32f + (3f * MathF.Sin(t)),
                Jaw = 0.5f,
                HeadTilt = -6f,
            };
        }
        return poses;
    }

    /// <summary>Walking behind the paper, reading as it goes.</summary>
    public static ZombiePose[] ReadingWalk()
    {
        var poses = Gait(WalkFrames, stride: 14f, lean: 2f, armLift: 0f);
        for (var i = 0; i < poses.Length; i++)
        {
            var t = Phase(i, poses.Length);
            poses[i] = poses[i] with { HeadTilt = 12f + (2f * MathF.Sin(t)), Jaw = 0.15f };
            // Both arms get the same small bob, at most 0.6 degrees, so the hands holding the
            // paper move together. ReadingArms touches only arm fields and therefore keeps the
            // head and jaw set just before.
            poses[i] = ReadingArms(poses[i], 0.6f * MathF.Sin(t));
        }
        return poses;
    }

    /// <summary>The flag bearer's walk: the far arm holds the pole up.</summary>
    public static ZombiePose[] FlagWalk() => HoldFlag(Walk());

    /// <summary>
    /// Lays the flag bearer's back arm over any animation. The front arm, legs and head stay as
    /// they came, the caller's array is left untouched, and an empty array gives an empty result.
    /// </summary>
    public static ZombiePose[] HoldFlag(ZombiePose[] poses)
    {
        var held = new ZombiePose[poses.Length];
        for (var i = 0; i < poses.Length; i++)
        {
            // Flutter goes once round over the whole array without reaching 1, which would look
            // the same as 0 and repeat a frame. Six frames give 0, 0.17, 0.33, 0.5, 0.67 and 0.83;
            // three give 0, 0.33 and 0.67.
            held[i] = poses[i] with { BackArm = 25f, BackElbow = -30f, Flutter = i / (float)poses.Length };
        }
        return held;
    }

    /// <summary>Leaning in to bite: the jaw opens wide, snaps shut and chews.</summary>
    public static ZombiePose[] Eat() =>
    [
        Stance() with { Lean = 14f, HeadTilt = -8f, Jaw = 1f, FrontArm = 78f, FrontElbow = 30f, BackArm = 70f, BackElbow = 34f },
        Stance() with { Lean = 22f, HeadTilt = 4f, Jaw = 0.05f, FrontArm = 66f, FrontElbow = 22f, BackArm = 60f, BackElbow = 26f },
        Stance() with { Lean = 18f, HeadTilt = -2f, Jaw = 0.6f, FrontArm = 72f, FrontElbow = 26f, BackArm = 66f, BackElbow = 30f },
    ];

    /// <summary>
    /// Changes only the Angry flag, so the bite keeps the timing and limbs of Eat, and a change
    /// there shows up here too.
    /// </summary>
    public static ZombiePose[] AngryEat()
    {
        var poses = Eat();
        for (var i = 0; i < poses.Length; i++)
        {
            poses[i] = poses[i] with { Angry = true };
        }
        return poses;
    }

    /// <summary>Biting with the paper lowered to one side.</summary>
    public static ZombiePose[] ReadingEat()
    {
        var poses = Eat();
        for (var i = 0; i < poses.Length; i++)
        {
            // The front arm drops from the bite's 66 to 78 degrees to 40, 44 and 48, and its elbow
            // turns the other way. The back arm, lean and jaw still come from Eat.
            poses[i] = poses[i] with { FrontArm = 40f + (i * 4f), FrontElbow = -10f };
        }
        return poses;
    }

    /// <summary>The paper torn: a start of shock, the rip, the halves dropped, fury.</summary>
    public static ZombiePose[] PaperTear()
    {
        var stance = Stance() with { Lean = 2f, HeadTilt = 4f };
        // PaperTear stays 0 in the first frame, so the sheet is still whole during the shock. It
        // parts by 0.16 in the second, and only then does PaperFall start. Angry switches on in
        // the same frame as the fall, once the arms have left the reading hold.
        return
        [
            ReadingArms(stance, -8f) with { EyeOpen = 1.35f, Jaw = 0.7f, HeadTilt = -6f },
            ReadingArms(stance, -6f) with { EyeOpen = 1.35f, Jaw = 0.9f, HeadTilt = -6f, PaperTear = 0.16f },
            stance with { Angry = true, Jaw = 1f, PaperTear = 0.3f, PaperFall = 0.18f, FrontArm = 60f, FrontElbow = 40f, BackArm = 55f, BackElbow = 40f },
            stance with { Angry = true, Jaw = 1f, PaperTear = 0.34f, PaperFall = 0.42f, FrontArm = 35f, FrontElbow = -50f, BackArm = 30f, BackElbow = -50f, Lean = 10f },
        ];
    }

    /// <summary>A pose without the head: the arms droop and wave as the body loses its way.</summary>
    public static ZombiePose[] Headless(ZombiePose[] poses)
    {
        var headless = new ZombiePose[poses.Length];
        for (var i = 0; i < poses.Length; i++)
        {
            var t = Phase(i, poses.Length);
            // The offsets are relative to the incoming pose, so the source animation still shows
            // through. A front arm at 80 degrees swings between 56 and 76, twice per loop. The
            // back arm is not changed.
            headless[i] = poses[i] with
            {
                HasHead = false,
                FrontArm = poses[i].FrontArm - 14f + (10f * MathF.Sin(t * 2f)),
                FrontElbow = poses[i].FrontElbow + 10f,
                Lean = poses[i].Lean - 4f,
            };
        }
        return headless;
    }

    /// <summary>The headless body staggers, its knees give, it falls backwards and fades into the grass.</summary>
    public static ZombiePose[] Die()
    {
        // Every frame derives from this headless body; the tumbling head has a strip of its own in
        // ZombieHeadFall. Fall climbs from 0 to 90 degrees about the feet, and Rise lifts the body
        // as it tips over, up to 0.15. The last two frames hold the lying pose almost still while
        // Alpha drops to 0.6 and 0.25.
        var body = new ZombiePose { HasHead = false, Jaw = 0f };
        return
        [
            body with { Lean = -8f, FrontArm = 40f, BackArm = 30f, FrontThigh = 4f, BackThigh = -8f },
            body with { Lean = -4f, FrontArm = 30f, FrontElbow = 30f, BackArm = 20f, FrontThigh = 22f, FrontKnee = 36f, BackThigh = 10f, BackKnee = 30f, Fall = 8f },
            body with { Lean = -6f, FrontArm = 110f, FrontElbow = 20f, BackArm = 95f, FrontThigh = 30f, FrontKnee = 40f, BackThigh = 18f, BackKnee = 30f, Fall = 34f, Rise = 0.03f },
            body with { Lean = -10f, FrontArm = 150f, FrontElbow = 30f, BackArm = 120f, FrontThigh = 30f, FrontKnee = 26f, BackThigh = 18f, BackKnee = 18f, Fall = 66f, Rise = 0.11f },
            body with { Lean = -12f, FrontArm = 165f, FrontElbow = 40f, BackArm = 140f, FrontThigh = 26f, FrontKnee = 16f, BackThigh = 14f, BackKnee = 10f, Fall = 86f, Rise = 0.15f },
            body with { Lean = -12f, FrontArm = 170f, FrontElbow = 40f, BackArm = 150f, FrontThigh = 24f, FrontKnee = 12f, BackThigh = 12f, BackKnee = 8f, Fall = 90f, Rise = 0.13f, Alpha = 0.6f },
            body with { Lean = -12f, FrontArm = 170f, FrontElbow = 40f, BackArm = 150f, FrontThigh = 24f, FrontKnee = 12f, BackThigh = 12f, BackKnee = 8f, Fall = 90f, Rise = 0.12f, Alpha = 0.25f },
        ];
    }

    /// <summary>
    /// The vault, drawn round the landing spot: it starts one unit to the right (where the zombie stood
    /// when the jump began, since the jump moves the object one unit left at once), plants the pole,
    /// swings up and over and lands on the far side.
    /// </summary>
    public static ZombiePose[] PoleJump()
    {
        // Fields that the key frames below don't set, such as the head tilt, come from this
        // running frame. The first key frame also keeps its legs and lean, so the sprint carries
        // on into the plant.
        var run = PoleRun()[1];
        var walk = Walk()[0];
        // ShiftX falls from 1 to 0 to make up for the object's early move. Pole positions don't
        // follow that shift, so the planted tip stays at 0.35 while the body passes over it. The
        // loose pole then tips from 88 to 2 degrees, and the last frame is the first walking pose,
        // ready for the walk cycle to follow.
        return
        [
            run with { ShiftX = 1f, Pole = PoleHold.Planted, PoleX = 0.35f, PoleY = 0f, FrontArm = 120f, FrontElbow = 10f, BackArm = 110f, BackElbow = 10f },
            run with { ShiftX = 0.8f, Rise = 0.35f, Lean = 0f, FrontThigh = 60f, FrontKnee = 90f, BackThigh = 40f, BackKnee = 80f, Pole = PoleHold.Planted, PoleX = 0.35f, FrontArm = 170f, FrontElbow = 0f, BackArm = 165f, BackElbow = 0f, Jaw = 0.9f },
            run with { ShiftX = 0.5f, Rise = 0.95f, Fall = -70f, Lean = 0f, FrontThigh = -10f, FrontKnee = 20f, BackThigh = -25f, BackKnee = 30f, Pole = PoleHold.Loose, PoleX = 0.32f, PoleY = -0.78f, PoleAngle = 88f, FrontArm = 150f, FrontElbow = 10f, BackArm = 140f, BackElbow = 10f, Jaw = 1f, EyeOpen = 1.25f },
            run with { ShiftX = 0.22f, Rise = 0.45f, Fall = -25f, Lean = 5f, FrontThigh = 45f, FrontKnee = 30f, BackThigh = 30f, BackKnee = 40f, Pole = PoleHold.Loose, PoleX = 0.62f, PoleY = -0.62f, PoleAngle = 58f, FrontArm = 160f, FrontElbow = 20f, BackArm = 150f, BackElbow = 20f, Jaw = 0.9f },
            run with { ShiftX = 0f, Rise = 0f, Fall = 0f, Lean = 26f, FrontThigh = 55f, FrontKnee = 95f, BackThigh = 20f, BackKnee = 90f, Pole = PoleHold.Loose, PoleX = 0.95f, PoleY = -0.3f, PoleAngle = 22f, FrontArm = 100f, FrontElbow = 20f, BackArm = 90f, BackElbow = 20f, Jaw = 0.5f },
            walk with { Pole = PoleHold.Loose, PoleX = 1.15f, PoleY = -0.03f, PoleAngle = 2f },
        ];
    }

    /// <summary>Feet apart and planted, for biting.</summary>
    private static ZombiePose Stance() => new() { FrontThigh = 14f, FrontKnee = 10f, BackThigh = -12f, BackKnee = 6f };

    /// <summary>
    /// Sets the two-handed hold on the paper. A positive bob swings both arms further forward by
    /// the same number of degrees, and everything else in the pose is kept.
    /// </summary>
    private static ZombiePose ReadingArms(ZombiePose pose, float bob) =>
        pose with { FrontArm = 70f + bob, FrontElbow = -30f, BackArm = 66f + bob, BackElbow = -26f };

    /// <summary>
    /// Computes one looping stride. The legs run half a cycle apart, while arms, head and jaw
    /// follow the same cycle with phase offsets so that they don't all peak in one frame.
    /// </summary>
    private static ZombiePose[] Gait(int frames, float stride, float lean, float armLift)
    {
        var poses = new ZombiePose[frames];
        for (var i = 0; i < frames; i++)
        {
            var t = Phase(i, frames);
            var s = MathF.Sin(t);
            var c = MathF.Cos(t);
            // A knee bends only while its own thigh is swinging forward, which is when the cosine
            // is positive for the front leg and negative for the back one. With stride 20, frame 0
            // has the front thigh at 0 and its knee at 30; frame 1 of 6 has about 17 and 15; at
            // frame 3 the back knee takes the 30.
            poses[i] = new ZombiePose
            {
                FrontThigh = stride * s,
                FrontKnee = stride * 1.5f * MathF.Max(0f, c),
                BackThigh = -stride * s,
                BackKnee = stride * 1.5f * MathF.Max(0f, -c),
                Lean = lean + (2f * MathF.Sin(t * 2f)),
                HeadTilt = 5f * MathF.Sin(t + 0.6f),
                Jaw = 0.3f + (0.2f * MathF.Sin(t)),
                FrontArm = 82f + armLift + (6f * MathF.Sin(t + 1f)),
                FrontElbow = 14f + (8f * MathF.Sin(t)),
                BackArm = 74f + armLift + (6f * MathF.Sin(t + 2.6f)),
                BackElbow = 18f + (6f * MathF.Sin(t + 1.5f)),
            };
        }
        return poses;
    }

    /// <summary>
    /// Angle in radians of a frame within one full turn. The last frame stops one step short of the
    /// turn, so a loop runs back into frame 0 without showing it twice.
    /// </summary>
    private static float Phase(int frame, int frames) => frame * MathF.Tau / frames;
}
