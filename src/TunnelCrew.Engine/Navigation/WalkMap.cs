namespace TunnelCrew.Engine;

/// <summary>Everywhere that can be walked just now: the floors of every surface, less the obstacles, joined by the links.</summary>
sealed class WalkMap
{
    readonly List<WalkFloor> floors = [];

    public WalkMap()
    {
        List<Bounds> obstacles = [];
        foreach (var obstacle in Roster<WalkObstacle>.Current)
            obstacles.Add(obstacle.Bounds);
        foreach (var surface in Roster<WalkSurface>.Current)
            floors.AddRange(surface.LayFloors(obstacles));
        foreach (var link in Roster<WalkLink>.Current)
        {
            if (Anchor(link.Transform.Position) is { } start && Anchor(link.Transform.ToWorld(link.End)) is { } end)
                start.Join(end);
        }
    }

    public PathSearch Search { get; } = new();

    public Footing? Nearest(Vector3 point, float reach)
    {
        Footing? nearest = null;
        foreach (var floor in floors)
        {
            if (floor.Nearest(point, reach) is { } position)
                (nearest, reach) = (new Footing(floor, position), Vector3.Distance(point, position));
        }
        return nearest;
    }

    // The end keeps its own place on the plan instead of moving to the landing, so that a ladder is climbed straight up.
    Waypoint? Anchor(Vector3 point)
    {
        if (Nearest(point, Navigator.SnapReach) is not var (floor, landing))
            return null;
        var end = new Waypoint(point with { Y = landing.Y });
        end.Join(floor.AddWaypoint(landing));

        // A ladder that comes up through a hole can be left on either side.
        var across = end.Position * 2 - landing;
        if (across != landing && floor.Nearest(across, WalkFloor.CellSize * 2) is { } farLanding)
            end.Join(floor.AddWaypoint(farLanding));
        return end;
    }
}
