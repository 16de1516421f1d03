using System.Runtime.InteropServices;

namespace TunnelCrew.Engine;

/// <summary>A ribbon that narrows and fades along the way its entity has just come: a tracer, the streak behind a coin.</summary>
public sealed class Trail : Component
{
    readonly List<TrailPoint> points = [];

    /// <summary>How long the ribbon takes to fade.</summary>
    public float Seconds { get; init; } = 0.15f;

    public float Width { get; init; } = 0.15f;

    public Color Color { get; set; } = Color.White;

    /// <summary>At 0 it covers what is behind it; at 1 it only adds light.</summary>
    public float Glow { get; init; } = 0.4f;

    /// <summary>From the tail to the head.</summary>
    public ReadOnlySpan<TrailPoint> Points => CollectionsMarshal.AsSpan(points);

    protected override void OnEnabled() => Roster<Trail>.Current.Add(this);

    protected override void OnLateFrame()
    {
        foreach (ref var point in CollectionsMarshal.AsSpan(points))
            point = point with { Strength = MathF.Max(point.Strength - Time.Delta / Seconds, 0) };
        // One spent point stays, for the tail to narrow to.
        while (points is [_, { Strength: 0 }, ..])
            points.RemoveAt(0);
        if (points.Count == 0 || points[^1].Position != Transform.Position)
            points.Add(new TrailPoint(Transform.Position, 1));
    }

    // Forgetting the way keeps a pooled shot from drawing a line back to where it last struck.
    protected override void OnDisabled()
    {
        points.Clear();
        Roster<Trail>.Current.Remove(this);
    }
}

/// <summary>A place that a trail has passed, whose strength falls from 1 to 0.</summary>
public readonly record struct TrailPoint(Vector3 Position, float Strength);
