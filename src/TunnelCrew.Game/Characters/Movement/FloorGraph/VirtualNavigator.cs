/*
 * Turns a start and a target position into the points to walk through. GetPathPoints grounds both
 * positions and gives each a stair index from its height. If the indices match and the sensor
 * finds no obstacle between them, the path is the target alone; otherwise the depth-first search
 * service supplies it.
 */
namespace TunnelCrew.Game;

/// <summary>A place in the prison and the floor that it is on.</summary>
public readonly record struct NavigationData(int StairIndex, Vector3 Position);

/// <summary>Goes straight to a target on the same floor when nothing is in the way, and asks the floor graph otherwise.</summary>
public sealed class VirtualNavigator : Component
{
    public DepthFirstSearchService DepthFirstSearchService => DepthFirstSearchService.Current;

    static EnviromentConfiguration EnviromentConfiguration => EnvironmentActivityService.Current.EnviromentConfiguration;

    /// <summary>
    /// Found on first use and then kept, so a sensor swapped in later would not be noticed.
    /// </summary>
    NavigatorSensor NavigatorSensor => field ??= Entity.GetInChildren<NavigatorSensor>();

    public void Initialize() => NavigatorSensor.Initialize();

    public List<DFSNode> GetDFSNodes() => DepthFirstSearchService.DFSNodes;

    public Vector3 GetReachableDFSPosition() => DepthFirstSearchService.GetReachableDFSPosition();

    public List<Vector3> GetPathPoints(Vector3 startPos, Vector3 targetPos)
    {
        var (start, target) = (OnFloor(startPos), OnFloor(targetPos));
        var isStraight = ValidateForwardNavigation(start, target);
        // The straight path leaves out the start: it is one point, the grounded target, and is
        // logged with a count of 1.
        var path = isStraight ? [target.Position] : DepthFirstSearchService.GetPathPositions(start.Position, target.Position);
        Log.Message(path.Count + (isStraight ? " samestair raycast" : " GetPathPositions"));
        return path;
    }

    public bool IsOnSameStairWithTarget(NavigationData start, NavigationData target) => start.StairIndex == target.StairIndex;

    public bool ValidateForwardNavigation(NavigationData navigationProbe, NavigationData targetNavigation)
    {
        // Different floors are ruled out first, so the sensor is only asked about two points with
        // the same stair index.
        if (!IsOnSameStairWithTarget(navigationProbe, targetNavigation))
            return false;
        NavigatorSensor.CheckObstacle(navigationProbe.Position, targetNavigation.Position, out var obstacle);
        return obstacle is null;
    }

    NavigationData OnFloor(Vector3 position) =>
        new(EnviromentConfiguration.GetStairIndex(position.Y), EnviromentConfiguration.GetGroundPosition(position));
}
