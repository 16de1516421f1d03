namespace TunnelCrew.Game;

/// <summary>Starts the furniture, ladders and wander points that were placed under it by hand.</summary>
public sealed class EnviromentController : Component
{
    public void Initialize(EnvironmentActivityService environmentActivityService) => DelayMethod.DelayOneFrame(this, () =>
    {
        foreach (var breakable in Entity.FindAllInChildren<BreakableBase>().Where(breakable => breakable.BaseObjectData is not null))
            breakable.Initialize();
        foreach (var stair in Entity.FindAllInChildren<StairController>())
            stair.Initialize();
        foreach (var keyPoint in Entity.FindAllInChildren<KeyPoint>())
            environmentActivityService.AddKeyPoint(keyPoint);
    });
}
