namespace TunnelCrew.Engine;

/// <summary>What games ask of vectors beyond the base library.</summary>
public static class Vectors
{
    const float Negligible = 0.00001f;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is var length and > Negligible ? vector / length : default;

    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is var length and > Negligible ? vector / length : default;

    /// <summary>The vector's shadow on the ground plane.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>Swings one vector towards another about the origin, while its length changes evenly.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float share)
    {
        share = Scalars.Clamp01(share);
        var (start, end) = (from.Normalized(), to.Normalized());
        var normal = Vector3.Cross(start, end);
        if (normal.Length() <= Negligible)
            return Vector3.Lerp(from, to, share);
        var angle = MathF.Atan2(normal.Length(), Vector3.Dot(start, end));
        var direction = Vector3.Transform(start, Quaternion.CreateFromAxisAngle(Vector3.Normalize(normal), angle * share));
        return direction * float.Lerp(from.Length(), to.Length(), share);
    }
}
