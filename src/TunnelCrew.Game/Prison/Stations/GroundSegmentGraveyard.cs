/*
 * Unlocks a station by the player's standing in it instead of by digging. Each OnTriggerStay
 * counts on the Standing countdown, and when Count returns true, FirstTimeUnlock leads to
 * UnlockGroundSegment, which starts the keeper and activates the station at once. A station saved
 * as active gets no bar.
 */
namespace TunnelCrew.Game;

/// <summary>The graveyard, where fallen crew members turn out to have been only resting.</summary>
public sealed class GroundSegmentGraveyard : GroundSegmentCrafterBase, IDurationCompleteInvoker
{
    public float MaxDuration { get; init; } = 4;

    public float CurrentSaveDuration => Standing.SecondsLeft;

    public Transform DurationBarTargetTransform => Transform;

    protected override bool ClosesOnLeaving => HasActivate;

    /// <summary>
    /// Built on first use, because an object initializer sets MaxDuration only after field
    /// initializers have run.
    /// </summary>
    StandingUnlock Standing => field ??= new StandingUnlock(this, MaxDuration);

    public override void Initialize()
    {
        CreateKeeper(yaw: 200);
        if (!GroundSegmentData.HasActivate)
            CreateSaveDurationPanel();
        base.Initialize();
    }

    public override void UnlockGroundSegment()
    {
        base.UnlockGroundSegment();
        TakeOnKeeper();
        ActivateGroundSegment();
    }

    public void CreateSaveDurationPanel() => Standing.CreateBar();

    public void ExecuteDurationSequence()
    {
        if (Standing.Count())
            FirstTimeUnlock();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.IsPlayer() && Standing.IsCounting)
            ExecuteDurationSequence();
    }
}
