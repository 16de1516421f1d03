namespace TunnelCrew.Content;

/// <summary>Where things stand along the prison's surface, as x from left to right.</summary>
public static class PrisonMap
{
    public const float Toilet = -26.4f;
    public const float Spawn = -24.8f;
    public const float Stool = -22.6f;
    public const float Locker = -20.8f;
    public const float CellDoor = -19;
    public const float CorridorGuard = -15;
    public const float Crate = -12;
    public const float CorridorEnd = -10;

    /// <summary>The left end of the jeep's bay; a station is <see cref="StationWidth"/> wide.</summary>
    public const float JeepBay = -6.5f;

    /// <summary>Between the ladder and the jeep, and clear of both.</summary>
    public const float ReturnFromHeist = -6.4f;

    public const float Graveyard = 0.5f;
    public const float Barrel = 7.4f;

    public const float StationWidth = 4 * GroundPlan.CellSize;

    /// <summary>How far in front of the walking line a station's origin lies.</summary>
    public const float StationSetback = 0.45f * GroundPlan.CellSize;

    /// <summary>How far to either side of a captive the two officers stand.</summary>
    public const float OfficerDistance = 1.2f;

    public const float SlabThickness = 0.2f;
    public const float SlabFront = -1.2f;
    public const float BackWall = 2;

    /// <summary>On the lowest floor.</summary>
    public static readonly float SewerGate = GroundPlan.MiddleOf(22);

    /// <summary>Where each crew member is held, in crew order.</summary>
    public static readonly IReadOnlyList<float> HoldingSpots = [10.2f, 13.8f, 17.4f, 21, 24.6f];
}
