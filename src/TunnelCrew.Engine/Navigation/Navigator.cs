namespace TunnelCrew.Engine;

/// <summary>How much of the way a search found.</summary>
public enum PathResult
{
    /// <summary>The start or the goal is nowhere near a floor.</summary>
    None,

    /// <summary>The goal is cut off; the path ends as near to it as the search came.</summary>
    Partial,

    Complete,
}

/// <summary>Answers where characters can walk and by which way. No question allocates.</summary>
public static class Navigator
{
    /// <summary>How far off the floors a start, a goal or the end of a link may be and still count as on the nearest.</summary>
    public const float SnapReach = 2;

    static WalkMap Map => PerRun<MapKeeper>.Value.Current;

    /// <summary>
    /// Fills <paramref name="corners"/> with the shortest way, at foot height: the start, each turn, and the end. Whoever
    /// only wants to know whether there is a way can leave the list out.
    /// </summary>
    public static PathResult FindPath(Vector3 from, Vector3 to, List<Vector3>? corners = null)
    {
        corners?.Clear();
        var map = Map;
        return map.Nearest(from, SnapReach) is { } start && map.Nearest(to, SnapReach) is { } goal
            ? map.Search.Run(start, goal, corners)
            : PathResult.None;
    }

    /// <summary>The nearest place to stand, or none within reach.</summary>
    public static Vector3? NearestPoint(Vector3 point, float reach = float.PositiveInfinity) => Map.Nearest(point, reach)?.Position;

    /// <summary>True when a straight walk along the floor meets no wall and no drop. The height of the far end is ignored.</summary>
    public static bool CanWalkStraight(Vector3 from, Vector3 to) =>
        Map.Nearest(from, SnapReach) is { } start && start.Floor.IsClear(start.Position, to);

    internal static void Rebuild() => PerRun<MapKeeper>.Value.Rebuild();

    sealed class MapKeeper
    {
        WalkMap? map;
        int builtAt;

        public WalkMap Current => map is not null && builtAt == Changes ? map : Rebuild();

        static int Changes =>
            Roster<WalkSurface>.Current.Version + Roster<WalkLink>.Current.Version + Roster<WalkObstacle>.Current.Version;

        public WalkMap Rebuild()
        {
            builtAt = Changes;
            return map = new WalkMap();
        }
    }
}
