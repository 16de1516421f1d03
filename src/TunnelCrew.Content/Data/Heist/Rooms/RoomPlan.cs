namespace TunnelCrew.Content;

/// <summary>
/// What stands where in one room, in x and z from its middle. Furniture that stands in the way to a side is cleared away when
/// that side opens; loot and safes belong in the corners, which are never in the way.
/// </summary>
public sealed record RoomPlan(string Name, Mesh Floor)
{
    public IReadOnlyList<Placement> Furniture { get; init; } = [];

    public required IReadOnlyList<(Template<HeistObject> Kind, double X, double Z)> Loot { get; init; }

    public (double X, double Z)? Safe { get; init; }
}

/// <summary>A piece of furniture in its place. It is only ever turned by quarters, so that paths hug it.</summary>
public sealed record Placement(Furnishing Piece, Vector3 Position, float Yaw);
