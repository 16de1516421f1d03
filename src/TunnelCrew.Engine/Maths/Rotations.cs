namespace TunnelCrew.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; yaw 90 faces +x.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion FromEuler(float x, float y, float z) => FromEuler(new Vector3(x, y, z));

    public static Quaternion Yaw(float degrees) => FromEuler(0, degrees, 0);

    /// <summary>Each angle is between -180 and 180.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        // Looking straight up or down, yaw and roll are the same turn: call it all yaw.
        var radians = MathF.Abs(m.M32) > 0.999999f
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return Vector3.RadiansToDegrees(radians);
    }

    /// <summary>The upright rotation that faces a direction; no turn at all for the zero vector.</summary>
    public static Quaternion Look(Vector3 forward) =>
        forward.Normalized() == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, forward.Flat().Length()), 0);

    public static float Angle(Quaternion a, Quaternion b)
    {
        var dot = MathF.Abs(Quaternion.Dot(a, b));
        return dot > 0.999999f ? 0 : float.RadiansToDegrees(2 * MathF.Acos(dot));
    }

    /// <summary>Turns by at most <paramref name="maxDegrees"/>, and the whole way when less is left.</summary>
    public static Quaternion Towards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }
}
