/*
 * Casts a ray against the breakable and ground layers that Initialize sets, which has to run
 * before CheckObstacle.
 */
namespace TunnelCrew.Game;

/// <summary>Looks along a floor for ground or furniture in the way.</summary>
public sealed class NavigatorSensor : Component
{
    LayerSet obstacleLayermask;

    public void Initialize() => obstacleLayermask = LayerSet.Of(LayerKeyContainer.Breakeable, LayerKeyContainer.Ground);

    public void CheckObstacle(Vector3 currentPos, Vector3 targetPos, out Transform? possibleObstacle)
    {
        // Only x is kept, so the ray runs level however high the target lies.
        var ray = new Ray(currentPos, ((targetPos - currentPos) * Vector3.UnitX).Normalized());
        possibleObstacle = Physics.Cast(ray, Vector3.Distance(currentPos, targetPos), obstacleLayermask)?.Collider.Transform;
    }
}
