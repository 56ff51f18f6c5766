using System.Numerics;

namespace Keb.Platform.Animation;

/// <summary>
/// Adds procedural movement to a pose: called every frame the clip plays, after the pose was reset to
/// <see cref="MotionPose.Identity"/> (or left as earlier motions on the same target made it).
/// </summary>
public delegate void MotionCurve(ref MotionPose pose, MotionTime time);

/// <summary>
/// Procedural movement of one transform while a clip plays: the animator's own object when
/// <paramref name="Target"/> is null or empty, else the child at that path ("body/arm").
/// </summary>
public sealed record ClipMotion(string? Target, MotionCurve Curve);

/// <summary>Where playback is: the fraction of the current pass, and seconds since the state began.</summary>
public readonly record struct MotionTime(float Normalized, float Elapsed, float Length);

/// <summary>
/// What motions make of a transform this frame: an offset and a turn (degrees about z, counter-clockwise)
/// added to where the game put it, and a factor on the scale the game set.
/// </summary>
public struct MotionPose
{
    public Vector3 Offset;
    public float Angle;
    public Vector3 Scale;

    public MotionPose(Vector3 offset, float angle, Vector3 scale)
    {
        Offset = offset;
        Angle = angle;
        Scale = scale;
    }

    public static MotionPose Identity => new(Vector3.Zero, 0f, Vector3.One);
}
