using System.Runtime.CompilerServices;

namespace TunnelCrew.Content;

/// <summary>The places in the prison that missions point at.</summary>
public static class Markers
{
    public static readonly MissionObjectData Stool = Marker();
    public static readonly MissionObjectData Locker = Marker();
    public static readonly MissionObjectData CellDoor = Marker();
    public static readonly MissionObjectData Crate = Marker();
    public static readonly MissionObjectData Stash = Marker();
    public static readonly MissionObjectData SewerGate = Marker();
    public static readonly MissionObjectData Cell = Marker();
    public static readonly MissionObjectData Smithy = Marker();
    public static readonly MissionObjectData CrewDen = Marker();
    public static readonly MissionObjectData GunBench = Marker();
    public static readonly MissionObjectData CoinPress = Marker();
    public static readonly MissionObjectData Graveyard = Marker();
    public static readonly MissionObjectData Jeep = Marker();

    /// <summary>In crew order.</summary>
    public static readonly IReadOnlyList<MissionObjectData> HoldingSpots =
        [.. PrisonMap.HoldingSpots.Select((_, i) => Marker($"Holding spot {i + 1}"))];

    /// <summary>Makes an entity a mission's target.</summary>
    /// <param name="foot">The local point on the floor that the camera visits.</param>
    /// <param name="height">How far above that the HUD's marker hovers.</param>
    public static void Mark(Entity entity, MissionObjectData marker, Vector3 foot = default, float height = 2)
    {
        var focus = entity.AddChild("Focus", foot);
        focus.AddChild("Marker", new(0, height, 0)).Add<Target>();
        entity.Add(new MissionObject { ReleatedMissionObjectData = marker, CamFocusTransform = focus.Transform });
    }

    static MissionObjectData Marker([CallerMemberName] string name = "") => new()
    {
        Name = name,
        MissionObjectName = name,
        OffScreenIndicator = Widgets.MissionArrow,
        InScreenIndicator = Widgets.MissionBox,
    };
}
