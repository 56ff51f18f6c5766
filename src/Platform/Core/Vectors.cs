using System.Numerics;

namespace Keb.Platform.Core;

/// <summary>Vector steps the game's movement code uses beside those of System.Numerics.</summary>
public static class Vectors
{
    /// <summary>
    /// Interpolates two points as directions from the origin: the direction turns along the arc between
    /// them while the length goes linearly from one length to the other. <paramref name="t"/> is clamped to 0..1.
    /// </summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        var fromLength = from.Length();
        var toLength = to.Length();
        if (fromLength < 1e-6f || toLength < 1e-6f)
        {
            return Vector3.Lerp(from, to, t);
        }
        var fromUnit = from / fromLength;
        var toUnit = to / toLength;
        var cos = Math.Clamp(Vector3.Dot(fromUnit, toUnit), -1f, 1f);
        var angle = MathF.Acos(cos);
        var length = fromLength + ((toLength - fromLength) * t);
        if (angle < 1e-4f)
        {
            return Vector3.Normalize(Vector3.Lerp(fromUnit, toUnit, t)) * length;
        }
        Vector3 direction;
        if (MathF.PI - angle < 1e-4f)
        {
            // Opposite directions: any arc will do; turn about an axis across the start.
            var axis = Vector3.Cross(fromUnit, MathF.Abs(fromUnit.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
            direction = Vector3.Transform(fromUnit, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle * t));
        }
        else
        {
            var sin = MathF.Sin(angle);
            direction = ((fromUnit * MathF.Sin((1f - t) * angle)) + (toUnit * MathF.Sin(t * angle))) / sin;
        }
        return direction * length;
    }

    /// <summary>Moves <paramref name="current"/> toward <paramref name="target"/> by at most <paramref name="maxStep"/>, without overshooting.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
    {
        var offset = target - current;
        var distance = offset.Length();
        return distance <= maxStep || distance < 1e-9f ? target : current + (offset / distance * maxStep);
    }

    public static Vector3 ClampMagnitude(Vector3 vector, float maxLength)
    {
        var lengthSquared = vector.LengthSquared();
        return lengthSquared > maxLength * maxLength && lengthSquared > 0f ? vector / MathF.Sqrt(lengthSquared) * maxLength : vector;
    }
}

/// <summary>Rotation helpers: facing a direction and turning step by step.</summary>
public static class Quaternions
{
    /// <summary>The rotation whose forward (+z) points along <paramref name="forward"/> and whose up leans toward <paramref name="up"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var length = forward.Length();
        if (length < 1e-6f || !float.IsFinite(length))
        {
            return Quaternion.Identity;
        }
        var z = forward / length;
        var x = Vector3.Cross(up, z);
        if (x.LengthSquared() < 1e-10f)
        {
            // Looking along the up direction: any right angle to it serves as up.
            x = Vector3.Cross(MathF.Abs(z.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX, z);
        }
        x = Vector3.Normalize(x);
        var y = Vector3.Cross(z, x);
        var basis = new Matrix4x4(
            x.X, x.Y, x.Z, 0f,
            y.X, y.Y, y.Z, 0f,
            z.X, z.Y, z.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

    /// <summary>Spherical interpolation with <paramref name="t"/> clamped to 0..1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(from, to, Math.Clamp(t, 0f, 1f)));

    /// <summary>The angle in degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var dot = MathF.Min(MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))), 1f);
        return 2f * MathF.Acos(dot) * Angles.RadiansToDegrees;
    }

    /// <summary>Turns <paramref name="from"/> toward <paramref name="to"/> by at most <paramref name="maxDegrees"/>.</summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees || angle < 1e-4f ? to : Slerp(from, to, maxDegrees / angle);
    }
}
