namespace TunnelCrew.Game;

/// <summary>The jeep, idling in the yard to take the crew to the next heist.</summary>
public sealed class GroundSegmentHeistProvider : GroundSegmentBase, IDurationCompleteInvoker
{
    Sequence? pulse;

    public required Transform JeepRenderer { get; init; }

    /// <summary>The jeep's height at the top of each shudder, as a scale.</summary>
    public float ScaleValue { get; init; } = 5;

    /// <summary>The seconds of half a shudder.</summary>
    public float RotationDuration { get; init; } = 0.1f;

    public float MaxDuration { get; init; } = 4;

    public HeistMapData TargetHeistMapData { get; private set; } = null!;

    public float CurrentSaveDuration => Standing.SecondsLeft;

    public Transform DurationBarTargetTransform => Transform;

    protected override bool ClosesOnLeaving => HasActivate;

    StandingUnlock Standing => field ??= new StandingUnlock(this, MaxDuration);

    public override void Initialize()
    {
        TargetHeistMapData = DataBaseManager.ItemContainer.HeistMapDataContainer.GetNextHeistMapData();
        base.Initialize();
        // The two flags are only ever saved together; a save that has one alone would leave the jeep shut for good.
        if (HasUnlock && !HasActivate)
            ActivateGroundSegment();
        if (!HasActivate)
            CreateSaveDurationPanel();

        pulse?.Kill();
        pulse = Tweens.Sequence(this)
            .Append(JeepRenderer.TweenScale(Axis.Y, ScaleValue, RotationDuration))
            .Append(JeepRenderer.TweenScale(Axis.Y, 1, RotationDuration))
            .Looping(LoopMode.BackAndForth);
    }

    public void JoinHeist() => PrisonLevelHolder.LoadHeistLevel();

    public void CreateSaveDurationPanel() => Standing.CreateBar();

    public void ExecuteDurationSequence()
    {
        if (!Standing.Count())
            return;
        HasUnlock = true;
        ActivateGroundSegment();
        FirstTimeUnlock();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.IsPlayer() && Standing.IsCounting)
            ExecuteDurationSequence();
    }
}
