namespace TunnelCrew.Engine;

/// <summary>Questions about the solid colliders of the world, and the table of which layers meet. Triggers are never found.</summary>
public static class Physics
{
    /// <summary>Downwards, in units per second squared.</summary>
    public const float Gravity = 9.81f;

    /// <summary>For the rest of the run, the layer neither blocks nor triggers any of the others, nor they it.</summary>
    public static void Ignore(Layer layer, params ReadOnlySpan<Layer> others)
    {
        foreach (var other in others)
            Simulation.Current.Table.Ignore(layer, other);
    }

    /// <summary>The nearest collider on the ray within a distance, passing over any that the ray starts inside.</summary>
    public static RayHit? Cast(Ray ray, float distance, LayerSet layers)
    {
        RayHit? nearest = null;
        if (ray.Direction == Vector3.Zero)
            return nearest;
        foreach (var solid in Simulation.Current.Space.Along(new Bounds(ray.Origin, ray.Origin), ray.Direction * distance, layers))
        {
            if (!solid.Shape.IsHitBy(ray, out var reach) || reach > distance)
                continue;
            distance = reach;
            nearest = new RayHit(solid.Collider, ray.At(reach), reach);
        }
        return nearest;
    }

    /// <summary>The colliders that reach into a ball.</summary>
    public static List<Collider> FindWithin(Vector3 center, float radius, LayerSet layers)
    {
        var ball = RoundedBox.Ball(center, radius);
        var near = Simulation.Current.Space.Near(ball.Bounds, layers);
        return [.. near.Where(solid => ball.Overlaps(solid.Shape)).Select(solid => solid.Collider)];
    }
}

/// <summary>What a ray met, where, and how far along.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
