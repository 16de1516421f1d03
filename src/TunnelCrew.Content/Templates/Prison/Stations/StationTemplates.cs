namespace TunnelCrew.Content;

/// <summary>
/// The stations as they stand in the prison: a room, a keeper's place, a pad to stand on and a board overhead. A buried one has its
/// origin at its lower left corner, where the ground plan puts it; one in the yard has it on the pad, where its dial appears.
/// </summary>
public static class StationTemplates
{
    /// <summary>Narrow enough that a board stays wholly on screen from either end of it.</summary>
    public const float PadWidth = 2.2f;

    public static readonly Template<GroundSegmentBase> Smithy = new("Smithy", station =>
    {
        var room = Bury(station, Models.Smithy, Markers.Smithy, hardness: 0);
        CraftBoards.Smithy(room);
        station.Add<SegmentTimeHandler>();
        return station.Add(new GroundSegmentToolCrafter
        {
            GroundSegmentData = Stations.Smithy,
            CharacterSegmentNpcRef = Cast.Smith,
            NpcPosition = KeeperSpot(room),
        });
    });

    public static readonly Template<GroundSegmentBase> CrewDen = new("Crew den", station =>
    {
        var room = Bury(station, Models.CrewOffice, Markers.CrewDen, hardness: 1);
        CrewBoards.CrewDen(room);
        return station.Add(new GroundSegmentCrewManagment
        {
            GroundSegmentData = Stations.CrewDen,
            CharacterSegmentNpcRef = Cast.Manager,
            NpcPosition = KeeperSpot(room),
            RotationParent = room.AddChild("Rock", Models.RockSpot).Add(new MeshView(Models.RockingRock)).Transform,
        });
    });

    public static readonly Template<GroundSegmentBase> GunBench = new("Gun bench", station =>
    {
        var room = Bury(station, Models.Armoury, Markers.GunBench, hardness: 2);
        CraftBoards.GunBench(room);
        station.Add<SegmentTimeHandler>();
        return station.Add(new GroundSegmentWeaponCrafter
        {
            GroundSegmentData = Stations.GunBench,
            CharacterSegmentNpcRef = Cast.Gunsmith,
            NpcPosition = KeeperSpot(room),
        });
    });

    public static readonly Template<GroundSegmentBase> CoinPress = new("Coin press", station =>
    {
        var room = Bury(station, Models.Converter, Markers.CoinPress, hardness: 3);
        CraftBoards.CoinPress(room);
        station.Add<SegmentTimeHandler>();
        return station.Add(new GroundSegmentConverter
        {
            GroundSegmentData = Stations.CoinPress,
            CharacterSegmentNpcRef = Cast.Banker,
            NpcPosition = KeeperSpot(room),
        });
    });

    public static readonly Template<GroundSegmentBase> Graveyard = new("Graveyard", station =>
    {
        var room = Furnish(station, Vector3.Zero, Models.Graveyard, Markers.Graveyard);
        CrewBoards.Graveyard(room);
        return station.Add(new GroundSegmentGraveyard
        {
            GroundSegmentData = Stations.Graveyard,
            CharacterSegmentNpcRef = Cast.Gravedigger,
            NpcPosition = KeeperSpot(room),
        });
    });

    public static readonly Template<GroundSegmentBase> Jeep = new("Jeep", station =>
    {
        var room = Furnish(station, Vector3.Zero, Models.JeepBay, Markers.Jeep);
        HeistBoard.Hang(room);
        return station.Add(new GroundSegmentHeistProvider
        {
            GroundSegmentData = Stations.Jeep,
            JeepRenderer = room.AddChild("Jeep", Models.JeepSpot, new(0, 90, 0)).Add(new MeshView(Models.Jeep)).Transform,
            ScaleValue = 1.025f,
        });
    });

    public static readonly IReadOnlyList<Template<GroundSegmentBase>> All = [Smithy, CrewDen, GunBench, CoinPress, Graveyard, Jeep];

    static Entity Bury(Entity station, Mesh furnishings, MissionObjectData marker, int hardness)
    {
        GroundTemplates.AddCover(station, hardness);
        return Furnish(station, new(PrisonMap.StationWidth / 2, 0, PrisonMap.StationSetback), furnishings, marker);
    }

    /// <summary>Returns the room, whose origin is the middle of the pad.</summary>
    static Entity Furnish(Entity station, Vector3 middle, Mesh furnishings, MissionObjectData marker)
    {
        var room = station.AddChild("Room", middle);
        room.Add(new MeshView(furnishings));
        room.Add(new KeyPoint { Range = PrisonMap.StationWidth / 2 - 0.5f });
        StationPad.Lay(room);
        Markers.Mark(room, marker, height: 1.2f);

        // Contact begins at the player's edge, so the volume is the narrower. It is low, to miss anyone on the floor above.
        station.Add(new BoxShape { IsTrigger = true, Center = middle + Vector3.UnitY, Size = new(PadWidth - 0.5f, 1.6f, 1) });
        return room;
    }

    static Transform KeeperSpot(Entity room) => room.AddChild("Keeper's place", Models.KeeperSpot, new(0, -120, 0)).Transform;
}
