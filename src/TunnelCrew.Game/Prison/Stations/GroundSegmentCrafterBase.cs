namespace TunnelCrew.Game;

/// <summary>A station with a keeper and, if it makes anything, a craft timer beside it.</summary>
public abstract class GroundSegmentCrafterBase : GroundSegmentBase
{
    const float PopupSeconds = 2;

    public required Template<CharacterSegmentNpc> CharacterSegmentNpcRef { get; init; }

    /// <summary>Where the keeper works.</summary>
    public required Transform NpcPosition { get; init; }

    /// <summary>None until the keeper has been made, which at some stations waits for the unlock.</summary>
    public CharacterSegmentNpc? CharacterSegmentNpc { get; private set; }

    /// <summary>None at the stations that make nothing.</summary>
    public SegmentTimeHandler? SegmentTimeHandler { get; private set; }

    public CrafterSegmentCanvasBase? CrafterSegmentCanvasBase => GroundSegmentCanvasBase as CrafterSegmentCanvasBase;

    public virtual bool HasAllCraftsDone => false;

    /// <summary>A craft has been paid for and not yet claimed.</summary>
    public bool IsCrafting => SegmentTimeHandler?.HasProgressionExist ?? false;

    public bool CanTakeOrder => !IsCrafting && !HasAllCraftsDone;

    protected override bool HasOffer => CanTakeOrder;

    protected override bool ClosesOnLeaving => !IsCrafting;

    public override void Initialize()
    {
        SegmentTimeHandler = Entity.Find<SegmentTimeHandler>();
        // With nothing left to make, a recorded craft could never be claimed, and the station would stay busy for good.
        if (SegmentTimeHandler is { HasProgressionExist: true } timer && HasAllCraftsDone)
            SettleCraftThatCannotBeMade(timer);
        base.Initialize();
        SegmentTimeHandler?.Initialize(this);
    }

    /// <summary>Clears a paid craft that cannot be handed over.</summary>
    protected virtual void SettleCraftThatCannotBeMade(SegmentTimeHandler timer) => timer.SealedProgression();

    /// <summary>Called by the station's panel as it takes the price.</summary>
    /// <param name="price">What the panel charges, which the craft keeps: the panel read it as it opened.</param>
    public virtual void StartCraftSequence(IReadOnlyList<CurrencyBundle> price) { }

    public virtual void CompleteCraftSequence() { }

    public virtual void ClaimCraftObject()
    {
        CrafterSegmentCanvasBase?.OpenNointeractivePanel();
        SegmentTimeHandler?.SealedProgression();
    }

    protected CharacterSegmentNpc CreateKeeper(float? yaw = null)
    {
        CharacterSegmentNpc = CharacterSegmentNpcRef.CreateAt(NpcPosition.Position, NpcPosition);
        if (yaw is { } degrees)
            CharacterSegmentNpc.Transform.Rotation = Rotations.Yaw(degrees);
        return CharacterSegmentNpc;
    }

    /// <summary>Starts the keeper and completes the unlock that the base has begun.</summary>
    protected void TakeOnKeeper()
    {
        CharacterSegmentNpc!.Initialize();
        CharacterSegmentNpc.AssaignGroundSegment(this);
        GroundSegmentData.SetUnlock(true);
        RegisterKeyPoint();
    }

    /// <summary>Shows off what has just been claimed, for a moment.</summary>
    protected void ShowResult<T>(Action<T> fill) where T : BasePopup => PopupService.ShowFor(PopupSeconds, fill);
}
