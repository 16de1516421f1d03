namespace TunnelCrew.Game;

/// <summary>The reach of something that is swung: whatever its volume holds.</summary>
public class TargetRadarCloseRange : TargetRadar
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.FindTarget(AllowedTypes) is { } target)
            AddTarget(target);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Entity.Find<IDamageable>() is { } target)
            RemoveTarget(target);
    }
}
