namespace TunnelCrew.Game;

/// <summary>Starts the prison's ground, props and stations, and knows where they all are afterwards.</summary>
public sealed class EnvironmentActivityService : ServiceScopeBase<EnvironmentActivityService>
{
    // By the fourth tool the player has learnt to read the ground, and the markers would only be clutter.
    const int LastMarkedQuality = 2;

    readonly List<GroundSegmentBase> groundSegmentBases = [];
    readonly List<KeyPoint> aiKeyPoints = [];

    public required EnviromentConfiguration EnviromentConfiguration { get; init; }

    public required EnviromentController EnviromentController { get; init; }

    public required GridService GridService { get; init; }

    /// <summary>The stations that stand in the scene from the start, rather than in the ground plan.</summary>
    public IReadOnlyList<GroundSegmentBase> StarterSegments { get; init; } = [];

    public IReadOnlyList<GroundSegmentBase> GroundSegmentBases => groundSegmentBases;

    /// <summary>None until the environment has started.</summary>
    public PrisonLevelHolder? PrisonLevelHolder { get; private set; }

    static GroundSegmentContainer GroundSegmentContainer => DataBaseManager.ItemContainer.SegmentContainer;

    public void InitiatedEnvireomentCoreComponent(PrisonLevelHolder holder)
    {
        EnviromentController.Initialize(this);
        GridService.Initialize(this);
        foreach (var segment in StarterSegments)
            StartSegment(segment);
        PrisonLevelHolder = holder;
        ActivateBreakableIndicators();
    }

    public void SpawnSegment(GroundSegmentsType type, Vector3 pivot)
    {
        if (GroundSegmentContainer.GetGroundSegment(type) is not { } template)
        {
            Log.Error($"The ground plan asks for a {type}, but there is no such station.");
            return;
        }
        var segment = Pool.Spawn(template, GridService.GridParent);
        segment.Transform.LocalPosition = pivot + new Vector3(0, -0.5f, -0.45f) * GridService.CellSize;
        StartSegment(segment);
    }

    public void AddKeyPoint(KeyPoint keyPoint)
    {
        if (!aiKeyPoints.Contains(keyPoint))
            aiKeyPoints.Add(keyPoint);
    }

    public List<KeyPoint> GetReachableKeyPoints(Vector3 currentPosition) =>
        aiKeyPoints.FindAll(point => Navigator.FindPath(currentPosition, point.Transform.Position) == PathResult.Complete);

    public void ActivateBreakableIndicators()
    {
        var held = PrisonLevelHolder?.CharacterPlayer.AttackSystemBase.ActiveWeapon?.WeaponBaseData;
        if (held is DiggingToolData { WeaponQualityIndex: <= LastMarkedQuality })
            GridService.ActivateBreakableGridIndicator();
    }

    void StartSegment(GroundSegmentBase segment)
    {
        segment.Initialize();
        groundSegmentBases.Add(segment);
    }
}
