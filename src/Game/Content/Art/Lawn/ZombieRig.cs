/*
 * Builds a side-view zombie from stroked limbs and filled shapes, in a y-down space where the feet
 * stand at the origin and negative x is forward. Draw places the whole figure with canvas
 * transforms, derives the hip height from the leg angles, then paints from the far side to the
 * near side. Joints are chained: Direction turns an angle into a vector, and each limb segment
 * starts where the previous one ends. Torso, head and arms share a space tilted at the hip, while
 * the legs stay outside that tilt. Nothing is remembered between calls.
 */
using SkiaSharp;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>
/// Draws a zombie from a pose, in world units with its feet at the origin, facing left. The same parts
/// are drawn for every frame with the limbs moved, so all animations of a type agree in shape.
/// </summary>
internal static class ZombieRig
{
    /// <summary>
    /// Width of the dark rim in world units. Limbs are stroked twice, first at their width plus
    /// twice this value, so a rim of this width shows on each side.
    /// </summary>
    public const float Outline = 0.034f;

    /// <summary>
    /// With both legs straight the hip sits 0.06 + 0.21 + 0.21 = 0.48 above the ground.
    /// </summary>
    private const float AnkleHeight = 0.06f;
    private const float ThighLength = 0.21f;
    private const float ShinLength = 0.21f;
    private const float UpperArmLength = 0.19f;
    private const float ForearmLength = 0.17f;
    private const float LegWidth = 0.1f;
    private const float BareLegWidth = 0.075f;
    private const float SleeveWidth = 0.085f;
    private const float ForearmWidth = 0.062f;

    /// <summary>
    /// Hips, shoulders and neck are offsets from the hip centre that Draw computes. The front pair
    /// lies at smaller x because the figure faces left, and the shoulders and neck turn with the
    /// lean while the hips do not.
    /// </summary>
    private static readonly SKPoint FrontHip = new(-0.035f, 0f);
    private static readonly SKPoint BackHip = new(0.05f, 0f);
    private static readonly SKPoint FrontShoulder = new(-0.05f, -0.3f);
    private static readonly SKPoint BackShoulder = new(0.07f, -0.31f);
    private static readonly SKPoint Neck = new(ZombieBody.NeckX, ZombieBody.NeckY);

    public static void Draw(Painter p, ZombieFigure figure, in ZombiePose pose)
    {
        var c = p.Canvas;
        // The caller's matrix is kept because the pole, once planted or loose, is placed in this
        // frame and must ignore the figure's shift, fall and lean.
        var frame = c.TotalMatrix;
        c.Save();
        using var fade = pose.Alpha < 1f ? new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * pose.Alpha)) } : null;
        if (fade is not null)
        {
            // The figure is painted opaque into a layer that is blended once. Fading each part by
            // itself would let the far limbs show through the body. At Alpha 0.5 the layer gets
            // alpha 127.
            c.SaveLayer(fade);
        }
        // A falling flag bearer lets go: the flag topples forward onto the grass.
        var flagDropped = figure.Held == HeldItem.Flag && pose.Fall >= 30f;
        // Drawn before the figure is shifted and turned, so the flag stays in the caller's frame
        // and lies under the falling body. It still belongs to the fade layer.
        if (flagDropped)
        {
            c.Save();
            c.Translate(-0.1f, -0.04f);
            c.RotateDegrees(-76f);
            ZombieProps.Flag(p, new SKPoint(0f, -0.2f), pose.Flutter);
            c.Restore();
        }
        // Rise lifts the figure and Sink lowers it, as y grows downwards. The order matters: the
        // fall turns about the shifted feet, and the squash then works along the body's own axes.
        c.Translate(pose.ShiftX, -pose.Rise + pose.Sink);
        c.RotateDegrees(pose.Fall);
        if (pose.Squash != 1f)
        {
            // Squashing widens the figure by half of the height it loses: a Squash of 0.6 gives
            // 1.2 times the width. The feet stay put because they are at the scaling origin.
            c.Scale(1f + ((1f - pose.Squash) * 0.5f), pose.Squash);
        }

        var outfit = figure.Outfit;
        var frontDrop = LegDrop(pose.FrontThigh, pose.FrontKnee);
        var backDrop = LegDrop(pose.BackThigh, pose.BackKnee);
        // The leg that reaches lower decides the hip height, so its ankle rests at AnkleHeight and
        // the other foot hangs above the ground. With one leg straight (0.42) and the other at 30
        // degrees with no knee bend (0.364), the hip is at -0.48 and the second ankle is about
        // 0.056 higher than the first.
        var hip = new SKPoint(0f, -(AnkleHeight + MathF.Max(frontDrop, backDrop)));

        // Far side first: the back arm (and the flag it holds), then the legs, then the body and near arm.
        c.Save();
        c.Translate(hip.X, hip.Y);
        // A positive lean turns the upper body anticlockwise, which is forward for a figure facing
        // left. The same three steps are repeated below for the torso, and both must agree or the
        // far arm comes off the body.
        c.RotateDegrees(-pose.Lean);
        var backArm = ArmJoints(BackShoulder, pose.BackArm, pose.BackElbow);
        if (figure.Held == HeldItem.Flag && !flagDropped)
        {
            ZombieProps.Flag(p, backArm.Wrist, pose.Flutter);
        }
        Arm(p, outfit, backArm, far: true);
        c.Restore();

        Leg(p, outfit, hip + BackHip, pose.BackThigh, pose.BackKnee, far: true);
        Leg(p, outfit, hip + FrontHip, pose.FrontThigh, pose.FrontKnee, far: false);

        c.Save();
        c.Translate(hip.X, hip.Y);
        c.RotateDegrees(-pose.Lean);
        ZombieBody.Torso(p, outfit);
        if (outfit.Build == ZombieBuild.Athlete)
        {
            ZombieBody.Shorts(p, outfit);
        }
        c.Save();
        c.Translate(Neck.X, Neck.Y);
        c.RotateDegrees(-pose.HeadTilt);
        if (pose.HasHead)
        {
            // Moved after the tilt, so the head swings round the neck instead of turning about its
            // own centre.
            c.Translate(-0.02f, -0.17f);
            ZombieHead.Draw(p, figure, pose.Jaw, pose.EyeOpen, pose.Angry);
        }
        else
        {
            ZombieBody.NeckStump(p, outfit);
        }
        c.Restore();

        var frontArm = ArmJoints(FrontShoulder, pose.FrontArm, pose.FrontElbow);
        if (figure.Held == HeldItem.Pole && pose.Pole == PoleHold.Carried)
        {
            ZombieProps.Pole(p, frontArm.Wrist, pose.PoleAngle);
        }
        else if (figure.Held == HeldItem.Pole && pose.Pole == PoleHold.Planted)
        {
            // The planted tip is fixed on the ground of the frame, whatever the figure does.
            var hand = ToFrame(c, frame, frontArm.Wrist);
            c.Save();
            c.SetMatrix(frame);
            ZombieProps.PlantedPole(p, new SKPoint(pose.PoleX, pose.PoleY), hand);
            // Brings the torso transform back, which the near arm below depends on.
            c.Restore();
        }
        Arm(p, outfit, frontArm, far: false);
        if (figure.Held == HeldItem.Paper)
        {
            // The paper is held up in front of the chest; the near hand grips its edge over it.
            ZombieProps.Paper(p, frontArm.Wrist, pose.PaperTear, pose.PaperFall);
            // Arm has already drawn this hand, but the paper now covers it. It is painted again
            // only until the paper starts to fall, after which nothing grips it.
            if (pose.PaperFall <= 0f)
            {
                Hand(p, frontArm.Wrist, frontArm.ForearmAngle, Palette.ZombieSkin);
            }
        }
        c.Restore();

        if (figure.Held == HeldItem.Pole && pose.Pole == PoleHold.Loose)
        {
            c.Save();
            c.SetMatrix(frame);
            ZombieProps.LoosePole(p, new SKPoint(pose.PoleX, pose.PoleY), pose.PoleAngle);
            c.Restore();
        }
        if (fade is not null)
        {
            // Closes the fade layer, which blends it onto the canvas. The Restore after it matches
            // the first Save, so the caller gets its matrix back unchanged.
            c.Restore();
        }
        c.Restore();
    }

    /// <summary>Unit vector of a limb angle: 0 straight down, 90 pointing forward (left).</summary>
    public static SKPoint Direction(float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        return new SKPoint(-MathF.Sin(a), MathF.Cos(a));
    }

    /// <summary>
    /// Vertical distance from hip to ankle, found from the same angles that Leg uses. The shin
    /// angle is thigh minus knee, so a change to the bend rule has to be made in both places or the
    /// feet leave the ground.
    /// </summary>
    private static float LegDrop(float thigh, float knee) =>
        (ThighLength * MathF.Cos(thigh * MathF.PI / 180f)) + (ShinLength * MathF.Cos((thigh - knee) * MathF.PI / 180f));

    private static SKPoint ToFrame(SKCanvas c, SKMatrix frame, SKPoint local)
    {
        // Goes through device space: the current matrix maps the point out, and the inverse of the
        // frame maps it back in. If the frame cannot be inverted, the point is returned
        // unconverted.
        var device = c.TotalMatrix.MapPoint(local);
        return frame.TryInvert(out var back) ? back.MapPoint(device) : local;
    }

    private static void Leg(Painter p, ZombieOutfit outfit, SKPoint hip, float thigh, float knee, bool far)
    {
        var kneePoint = hip + Scale(Direction(thigh), ThighLength);
        var shinAngle = thigh - knee;
        var ankle = kneePoint + Scale(Direction(shinAngle), ShinLength);
        var bare = outfit.Build == ZombieBuild.Athlete;
        var cloth = far ? Palette.Darken(bare ? Palette.ZombieSkin : outfit.Legs, 0.12f) : bare ? Palette.ZombieSkin : outfit.Legs;
        var width = bare ? BareLegWidth : LegWidth;

        using var leg = Polyline(hip, kneePoint, ankle);
        p.Stroke(leg, Painter.OutlineOf(cloth), width + (Outline * 2f));
        p.Stroke(leg, cloth, width);
        if (bare)
        {
            // Long striped socks over the shins.
            var sock = kneePoint + Scale(ankle - kneePoint, 0.45f);
            using var sockPath = Polyline(sock, ankle);
            var sockColour = far ? Palette.Darken(outfit.Under, 0.12f) : outfit.Under;
            p.Stroke(sockPath, Painter.OutlineOf(sockColour), width + (Outline * 1.6f));
            p.Stroke(sockPath, sockColour, width + 0.004f);
            var band = sock + Scale(ankle - sock, 0.25f);
            p.Line(band + new SKPoint(-width * 0.5f, 0f), band + new SKPoint(width * 0.5f, 0f), outfit.Accent, 0.018f);
        }
        else
        {
            // A ragged cuff where the trousers end.
            var cuff = kneePoint + Scale(ankle - kneePoint, 0.8f);
            p.Line(cuff + new SKPoint(-width * 0.45f, 0.01f), cuff + new SKPoint(width * 0.45f, -0.01f), Painter.OutlineOf(cloth).WithAlpha(140), 0.012f);
        }
        Shoe(p, outfit, ankle, shinAngle, far);
    }

    private static void Shoe(Painter p, ZombieOutfit outfit, SKPoint ankle, float shinAngle, bool far)
    {
        var c = p.Canvas;
        c.Save();
        c.Translate(ankle.X, ankle.Y);
        // The foot follows half of the shin's angle, up to 25 degrees either way. A shin swung 60
        // degrees forward is clamped to 50 and lifts the toe by 25.
        c.RotateDegrees(Math.Clamp(shinAngle, -50f, 50f) * 0.5f);
        var colour = far ? Palette.Darken(outfit.Shoes, 0.12f) : outfit.Shoes;
        using (var builder = new SKPathBuilder())
        {
            builder.MoveTo(0.05f, -0.03f);
            builder.LineTo(0.05f, 0.055f);
            builder.LineTo(-0.13f, 0.055f);
            builder.CubicTo(-0.17f, 0.055f, -0.17f, 0.0f, -0.12f, -0.01f);
            builder.LineTo(-0.04f, -0.03f);
            builder.Close();
            using var shoe = builder.Detach();
            p.OutlinedShape(shoe, colour, Outline * 0.9f);
        }
        if (outfit.Build == ZombieBuild.Athlete)
        {
            p.Line(new SKPoint(-0.1f, 0.02f), new SKPoint(0.02f, 0.0f), outfit.Accent, 0.02f);
        }
        else
        {
            p.Line(new SKPoint(-0.14f, 0.05f), new SKPoint(0.045f, 0.05f), Palette.Darken(colour, 0.4f), 0.014f);
        }
        c.Restore();
    }

    private static Joints ArmJoints(SKPoint shoulder, float arm, float elbowBend)
    {
        var elbow = shoulder + Scale(Direction(arm), UpperArmLength);
        // A positive bend turns the forearm back from the upper arm. With arm 90 and bend 30 the
        // forearm points at 60, so the elbow is 0.19 in front of the shoulder and the wrist about
        // 0.147 further forward and 0.085 lower.
        var forearm = arm - elbowBend;
        var wrist = elbow + Scale(Direction(forearm), ForearmLength);
        return new Joints(shoulder, elbow, wrist, forearm);
    }

    private static void Arm(Painter p, ZombieOutfit outfit, Joints arm, bool far)
    {
        var sleeve = far ? Palette.Darken(outfit.Top, 0.14f) : outfit.Top;
        var skin = far ? Palette.ZombieShadow : Palette.ZombieSkin;
        var cuff = arm.Elbow + Scale(arm.Wrist - arm.Elbow, outfit.Build == ZombieBuild.Athlete ? -0.9f : 0.45f);
        var bareUpper = outfit.Build == ZombieBuild.Athlete;

        using var whole = Polyline(arm.Shoulder, arm.Elbow, arm.Wrist);
        // The bare arm is drawn over its full length first; the sleeve then covers the upper arm
        // and 45% of the forearm. An athlete gets no sleeve.
        p.Stroke(whole, Painter.OutlineOf(skin), ForearmWidth + (Outline * 2f));
        p.Stroke(whole, skin, ForearmWidth);
        if (!bareUpper)
        {
            using var sleevePath = Polyline(arm.Shoulder, arm.Elbow, cuff);
            p.Stroke(sleevePath, Painter.OutlineOf(sleeve), SleeveWidth + (Outline * 2f));
            p.Stroke(sleevePath, sleeve, SleeveWidth);
            Ragged(p, cuff, arm.Elbow, SleeveWidth, sleeve);
        }
        Hand(p, arm.Wrist, arm.ForearmAngle, skin);
    }

    /// <summary>A torn, zigzag edge across the end of a sleeve, pointing away from <paramref name="inward"/>.</summary>
    private static void Ragged(Painter p, SKPoint end, SKPoint inward, float width, SKColor cloth)
    {
        var along = Normalise(end - inward);
        var across = new SKPoint(-along.Y, along.X);
        var half = (width / 2f) + (Outline * 0.5f);
        using var builder = new SKPathBuilder();
        builder.MoveTo(end + Scale(across, half));
        builder.LineTo(end + Scale(across, half * 0.35f) + Scale(along, 0.03f));
        builder.LineTo(end + Scale(along, 0.005f));
        builder.LineTo(end - Scale(across, half * 0.4f) + Scale(along, 0.035f));
        builder.LineTo(end - Scale(across, half));
        // The patch reaches 0.03 back over the sleeve so that no gap opens between them.
        builder.LineTo(end - Scale(across, half) - Scale(along, 0.03f));
        builder.LineTo(end + Scale(across, half) - Scale(along, 0.03f));
        builder.Close();
        using var rag = builder.Detach();
        p.Fill(rag, cloth);
        // The five torn points are repeated as an open path, so only the tear gets an outline and
        // no line crosses the sleeve. Keep both lists the same.
        using var edge = new SKPathBuilder();
        edge.MoveTo(end + Scale(across, half));
        edge.LineTo(end + Scale(across, half * 0.35f) + Scale(along, 0.03f));
        edge.LineTo(end + Scale(along, 0.005f));
        edge.LineTo(end - Scale(across, half * 0.4f) + Scale(along, 0.035f));
        edge.LineTo(end - Scale(across, half));
        using var edgePath = edge.Detach();
        p.Stroke(edgePath, Painter.OutlineOf(cloth), Outline * 0.8f);
    }

    private static void Hand(Painter p, SKPoint wrist, float forearmAngle, SKColor skin)
    {
        var outline = Painter.OutlineOf(skin);
        // Three limp fingers hanging from a palm; outlines first so the pieces merge into one hand.
        var palm = wrist + Scale(Direction(forearmAngle), 0.035f);
        Span<(SKPoint From, SKPoint To)> fingers = stackalloc (SKPoint, SKPoint)[3];
        for (var i = 0; i < fingers.Length; i++)
        {
            // The fingers fan out 20 degrees apart and droop from the forearm: at a forearm angle
            // of 90 they point at 48, 68 and 88. The middle one is slightly longer.
            var dir = Direction(forearmAngle - 22f + ((i - 1) * 20f));
            var from = palm + Scale(dir, 0.025f);
            fingers[i] = (from, from + Scale(dir, 0.055f + (i == 1 ? 0.012f : 0f)));
        }
        using var palmShape = Shapes.Oval(new SKRect(palm.X - 0.052f, palm.Y - 0.046f, palm.X + 0.052f, palm.Y + 0.046f));
        foreach (var (from, to) in fingers)
        {
            p.Line(from, to, outline, 0.032f + (Outline * 1.6f));
        }
        p.Stroke(palmShape, outline, Outline * 1.6f);
        foreach (var (from, to) in fingers)
        {
            p.Line(from, to, skin, 0.032f);
        }
        p.Fill(palmShape, skin);
    }

    public static SKPath Polyline(params ReadOnlySpan<SKPoint> points)
    {
        // Needs at least one point, as an empty list fails on the first index. The caller owns the
        // returned path and must dispose of it.
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0]);
        for (var i = 1; i < points.Length; i++)
        {
            builder.LineTo(points[i]);
        }
        return builder.Detach();
    }

    public static SKPoint Scale(SKPoint v, float s) => new(v.X * s, v.Y * s);

    public static SKPoint Normalise(SKPoint v)
    {
        // The floor on the length makes a zero vector come out as zero instead of NaN.
        var length = MathF.Max(v.Length, 1e-5f);
        return new SKPoint(v.X / length, v.Y / length);
    }

    /// <summary>
    /// Joint positions in the space of the shoulder passed to ArmJoints, with the forearm angle in
    /// degrees so that Hand can continue in its direction.
    /// </summary>
    private readonly record struct Joints(SKPoint Shoulder, SKPoint Elbow, SKPoint Wrist, float ForearmAngle);
}
