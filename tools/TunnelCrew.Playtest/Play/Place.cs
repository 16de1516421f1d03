namespace TunnelCrew.Playtest;

/// <summary>Somewhere to stand in the prison; the surface is floor 0.</summary>
public readonly record struct Place(float X, int Floor = 0)
{
    /// <summary>Feet rest a little above or below a floor's exact height.</summary>
    const float Slack = 0.3f;

    /// <summary>The place on the floor under a point.</summary>
    public static Place Under(Vector3 point) =>
        new(point.X, Math.Max((int)MathF.Ceiling((-point.Y - Slack) / GroundPlan.FloorHeight), 0));

    public static Place Of(Component thing) => Under(thing.Transform.Position);

    /// <summary>The middle of the space in which a station serves the player.</summary>
    public static Place Of(GroundSegmentBase station) =>
        Under(station.Transform.Position) with { X = station.Entity.Get<Collider>().Bounds.Center.X };

    public override string ToString() => $"x = {X:F1} on floor {Floor}";
}
