namespace TunnelCrew.Game;

/// <summary>A crafter whose keeper is locked up in the player's cell, and which opens when that keeper is at work.</summary>
public abstract class GroundSegmentWorkshop : GroundSegmentCrafterBase
{
    public override bool HasAllCraftsDone => Target is null;

    /// <summary>What would be made next.</summary>
    public abstract WeaponBaseData? Target { get; }

    /// <summary>Everything that is made here, in the order of making.</summary>
    protected abstract IReadOnlyList<WeaponBaseData> Wares { get; }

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

    public override void StartCraftSequence(IReadOnlyList<CurrencyBundle> price)
    {
        if (Target is { } target)
            SegmentTimeHandler!.StartProgression(target.GetProgressionDuration(), target.ID, price);
    }

    /// <summary>
    /// With nothing left to make, the item of a recorded craft is already in hand at its best, as when its table has grown
    /// shorter since it was paid for. It cannot be handed over again, so what was paid is handed back.
    /// </summary>
    protected override void SettleCraftThatCannotBeMade(SegmentTimeHandler timer)
    {
        var record = timer.CraftProgression;
        if (Wares.FirstOrDefault(ware => ware.ID == record?.ItemID) is { } item)
        {
            // A record from before prices were kept says only what was ordered, and a spoilt one cannot be believed:
            // the item's price stands in for either.
            var price = record!.Price ?? item.GetResourceBundle();
            if (!item.CouldHaveCost(price))
            {
                Log.Warning($"{this}: {item.WeaponName}'s craft was kept with a price that it could never have cost, so its own price stands in.");
                price = item.GetResourceBundle();
            }
            CurrencyService.Current.AddCurrency(price);
            Log.Warning($"{this}: {item.WeaponName} is already made, so its craft is refunded: " +
                string.Join(", ", price.Select(bundle => $"{bundle.CurrencyAmount} {bundle.CurrencyType}")) + ".");
        }
        else
        {
            Log.Warning($"{this}: the craft on record names nothing that is made here, so it is dropped with nothing to refund.");
        }
        base.SettleCraftThatCannotBeMade(timer);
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
