namespace TunnelCrew.Game;

/// <summary>The ring of places round the player that the crew keep to. It travels with the player but does not turn.</summary>
public sealed class TrackingPointController : Component
{
    static readonly Quaternion Bearing = Rotations.FromEuler(0, 0, 1);

    bool trackingPointExist;

    public List<Transform> CreateTrackingPoint(int pointCount, float radius)
    {
        // Settled first, or the points would be swung round by however the player happened to be facing.
        Transform.Rotation = Bearing;
        List<Transform> points = [];
        for (var i = 0; i < pointCount; i++)
        {
            var point = Entity.AddChild($"TrackingPoint_{i}").Transform;
            point.Position = GetPointOnCircle(360f / pointCount * i, radius);
            points.Add(point);
        }
        trackingPointExist = true;
        return points;
    }

    /// <summary>The angle is in degrees, from +x towards +z.</summary>
    public Vector3 GetPointOnCircle(float angle, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return Transform.Position + new Vector3(cos, 0, sin) * radius;
    }

    protected override void OnFrame()
    {
        if (trackingPointExist)
            Transform.Rotation = Bearing;
    }
}
