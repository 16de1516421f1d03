namespace TunnelCrew.Game;

/// <summary>A crafter whose keeper is locked up in the player's cell, and which opens when that keeper is at work.</summary>
public abstract class GroundSegmentWorkshop : GroundSegmentCrafterBase
{
    public override bool HasAllCraftsDone => Target is null;

    /// <summary>What would be made next.</summary>
    public abstract WeaponBaseData? Target { get; }

    public override void UnlockGroundSegment()
    {
        base.UnlockGroundSegment();
        var keeper = CreateKeeper();
        if (keeper.NonCombatNpcData.HasSaved)
        {
            // The game may have been closed while the keeper was still on the way.
            ActivateGroundSegment();
        }
        else
        {
            keeper.Transform.Position = PrisonLevelHolder.CharacterSpawnPoint.Position;
            keeper.SetAsInteractable();
        }
        TakeOnKeeper();
        // Starting up turns everyone the same way, which would leave this one with the work behind them.
        if (keeper.HasSaved)
            keeper.Transform.Rotation = NpcPosition.Rotation;
    }

    public override void ActivateGroundSegment()
    {
        base.ActivateGroundSegment();
        // A player who ran ahead of the keeper should not have to step out and in again.
        if (IsPlayerInside)
            OfferPanel();
    }

    public override void StartCraftSequence()
    {
        if (Target is { } target)
            SegmentTimeHandler!.StartProgression(target.GetProgressionDuration(), target.ID);
    }

    /// <summary>Puts a new item in the place of the selected one, and returns that one.</summary>
    protected static WeaponBaseData? Equip(WeaponBaseData item, IEnumerable<WeaponBaseData> kind)
    {
        var old = WeaponContainer.SelectedOf(kind);
        item.SetUnlockAndSelect();
        if (old != item)
            old?.ClearSelection();
        return old;
    }
}
