namespace TunnelCrew.Game;

/// <summary>A place in the prison and the floor that it is on.</summary>
public readonly record struct NavigationData(int StairIndex, Vector3 Position);

/// <summary>Goes straight to a target on the same floor when nothing is in the way, and asks the floor graph otherwise.</summary>
public sealed class VirtualNavigator : Component
{
    NavigatorSensor navigatorSensor = null!;
    EnviromentConfiguration enviromentConfiguration = null!;

    public DepthFirstSearchService DepthFirstSearchService => DepthFirstSearchService.Current;

    public void Initialize()
    {
        navigatorSensor = Entity.GetInChildren<NavigatorSensor>();
        navigatorSensor.Initialize();
        enviromentConfiguration = EnvironmentActivityService.Current.EnviromentConfiguration;
    }

    public List<DFSNode> GetDFSNodes() => DepthFirstSearchService.DFSNodes;

    public Vector3 GetReachableDFSPosition() => DepthFirstSearchService.GetReachableDFSPosition();

    public List<Vector3> GetPathPoints(Vector3 startPos, Vector3 targetPos)
    {
        var (start, target) = (OnFloor(startPos), OnFloor(targetPos));
        var isStraight = ValidateForwardNavigation(start, target);
        var path = isStraight ? [target.Position] : DepthFirstSearchService.GetPathPositions(start.Position, target.Position);
        Log.Message(path.Count + (isStraight ? " samestair raycast" : " GetPathPositions"));
        return path;
    }

    public bool IsOnSameStairWithTarget(NavigationData start, NavigationData target) => start.StairIndex == target.StairIndex;

    public bool ValidateForwardNavigation(NavigationData navigationProbe, NavigationData targetNavigation)
    {
        if (!IsOnSameStairWithTarget(navigationProbe, targetNavigation))
            return false;
        navigatorSensor.CheckObstacle(navigationProbe.Position, targetNavigation.Position, out var obstacle);
        return obstacle is null;
    }

    NavigationData OnFloor(Vector3 position) =>
        new(enviromentConfiguration.GetStairIndex(position.Y), enviromentConfiguration.GetGroundPosition(position));
}
