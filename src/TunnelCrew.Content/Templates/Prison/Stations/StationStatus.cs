namespace TunnelCrew.Content;

/// <summary>What a station's pad and sign have to tell the player.</summary>
public enum StationStatus
{
    Buried,

    /// <summary>In the yard, and not yet pointed out by a mission.</summary>
    Closed,

    /// <summary>Opens after a while of standing on the pad.</summary>
    Openable,
    KeeperLockedUp,
    KeeperOnTheWay,
    Open,
    Busy,
    SoldOut,
}

public static class StationStatuses
{
    extension(GroundSegmentBase station)
    {
        public StationStatus Status => station switch
        {
            { HasUnlock: false } and not IDurationCompleteInvoker => StationStatus.Buried,
            { HasUnlock: false } => station.GroundSegmentData.HasInteractable ? StationStatus.Openable : StationStatus.Closed,
            GroundSegmentWorkshop { HasActivate: false, CharacterSegmentNpc.HasSaved: false } => StationStatus.KeeperLockedUp,
            { HasActivate: false } => StationStatus.KeeperOnTheWay,
            GroundSegmentCrafterBase { IsCrafting: true } => StationStatus.Busy,
            GroundSegmentCrafterBase { HasAllCraftsDone: true } => StationStatus.SoldOut,
            _ => StationStatus.Open,
        };
    }
}
