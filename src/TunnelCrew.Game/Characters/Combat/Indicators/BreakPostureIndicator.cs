namespace TunnelCrew.Game;

/// <summary>The shield that tips over and cracks when a fighter is sent reeling.</summary>
public sealed class BreakPostureIndicator : PoppingIndicator
{
    public required Entity BrokenShield { get; init; }

    protected override float DistanceInFront => 2;

    protected override void Show(AttackData attackData) => BrokenShield.IsActive = false;

    protected override void AppendFlourish(Sequence sequence) => sequence
        .Append(Transform.TweenAngles(new Vector3(0, 0, 30), 0.4f).WithEase(Ease.InOutBack))
        .AppendCall(() => BrokenShield.IsActive = true);
}
