using Jitter2.Collision;
using Jitter2.LinearMath;

namespace TunnelCrew.Engine;

/// <summary>
/// All that lies within a radius of a box-shaped core. Every collider is one: a box has no radius, a ball's core is a point
/// and a capsule's a line.
/// </summary>
readonly record struct RoundedBox(Vector3 Center, Quaternion Rotation, Vector3 HalfCore, float Radius) : ISupportMappable
{
    const float Negligible = 1e-4f;

    public Bounds Bounds
    {
        get
        {
            var turned = new Bounds(-HalfCore, HalfCore).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            var reach = turned.Max + new Vector3(Radius);
            return new Bounds(Center - reach, Center + reach);
        }
    }

    /// <summary>Half the width at the narrowest.</summary>
    public float Girth => Radius + MathF.Min(HalfCore.X, MathF.Min(HalfCore.Y, HalfCore.Z));

    bool IsBall => HalfCore == Vector3.Zero;

    public static RoundedBox Ball(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public RoundedBox Moved(Vector3 offset) => this with { Center = Center + offset };

    public bool Overlaps(in RoundedBox other)
    {
        if (IsBall)
            return Vector3.Distance(other.NearestInCore(Center), Center) <= Radius + other.Radius;
        if (other.IsBall)
            return other.Overlaps(this);
        return NarrowPhase.Overlap(Relative(), other.Moved(-Center), JQuaternion.Identity, JVector.Zero);
    }

    /// <summary>How deep this is in the other (0 or less when clear of it), and the shortest way out.</summary>
    public float DepthIn(in RoundedBox other, out Vector3 wayOut)
    {
        // Hopping between the cores is exact at once for upright shapes, so a standing character never creeps.
        var (mine, theirs) = (Center, other.Center);
        for (var hop = 0; hop < 3; hop++)
        {
            mine = NearestInCore(theirs);
            theirs = other.NearestInCore(mine);
        }

        var gap = Vector3.Distance(mine, theirs);
        if (gap > Negligible)
        {
            wayOut = (mine - theirs) / gap;
            return Radius + other.Radius - gap;
        }

        // Two figures on the very same spot part sideways; the general search may send one of them through the floor.
        if (HalfCore is { X: 0, Z: 0 } && other.HalfCore is { X: 0, Z: 0 })
        {
            wayOut = Vector3.UnitX;
            return Radius + other.Radius;
        }

        var touches = NarrowPhase.MprEpa(
            other.Moved(-Center), Relative(), JQuaternion.Identity, JVector.Zero, out _, out _, out var normal, out var depth);
        wayOut = normal;
        return touches ? depth : 0;
    }

    /// <summary>Whether this meets the other on its way, and after what share of the way.</summary>
    public bool Meets(in RoundedBox other, Vector3 way, out float share) =>
        NarrowPhase.Sweep(other.Moved(-Center), Relative(), JQuaternion.Identity, JVector.Zero, way, out _, out _, out _, out share)
        && share <= 1;

    /// <summary>A ray that starts inside does not hit.</summary>
    public bool IsHitBy(Ray ray, out float distance) =>
        NarrowPhase.RayCast(Relative(), ray.Origin - Center, ray.Direction, out distance, out _) && distance > 0;

    public void SupportMap(in JVector direction, out JVector result)
    {
        var corner = Vector3.CopySign(HalfCore, Vector3.Transform(direction, Quaternion.Conjugate(Rotation)));
        var length = direction.Length();
        var rounding = length > 0 ? (Vector3)direction * (Radius / length) : Vector3.Zero;
        result = Center + Vector3.Transform(corner, Rotation) + rounding;
    }

    public void GetCenter(out JVector point) => point = Center;

    // The iterative tests are run around the origin, where single precision is at its finest.
    RoundedBox Relative() => this with { Center = Vector3.Zero };

    Vector3 NearestInCore(Vector3 point)
    {
        var local = Vector3.Transform(point - Center, Quaternion.Conjugate(Rotation));
        return Center + Vector3.Transform(Vector3.Clamp(local, -HalfCore, HalfCore), Rotation);
    }
}
