/*
 * Turns a plan and a venue into templates whose bodies run when a chunk is created. Both kinds
 * furnish the room first, because the lookup that comes back tells each wall which furniture
 * stands in its way. Each side then yields an edge that holds two sets of entities, one for when
 * the side is open and one for when it is closed. Everything for a side is laid out at positive z
 * and hung from a piece of scenery whose yaw turns it into place.
 */
using static TunnelCrew.Content.RoomSizes;

namespace TunnelCrew.Content;

/// <summary>Builds a room or a bridge from its plan, in the style of its venue.</summary>
public static class RoomKit
{
    /// <summary>How far from the middle furniture must stand to count as standing against a wall.</summary>
    const float DanceFloor = 3;

    const float ArmsLength = 1.25f;
    const float SpawnRadius = 0.8f;

    /// <summary>Each side is built as if it were the far one, and then turned by its yaw.</summary>
    static readonly (ConnectedSides Side, float Yaw)[] Sides =
        [(ConnectedSides.Forward, 0), (ConnectedSides.Right, 90), (ConnectedSides.Backward, 180), (ConnectedSides.Left, 270)];

    /// <summary>In the far half, so that nobody starts out on top of a crew that comes in by the door.</summary>
    static readonly Vector3[] SpawnSpots = [new(-1.4f, 0, 3), new(1.4f, 0, 3), new(0, 0, 3.2f)];

    public static Template<HeistChunk> Room(this Venue venue, RoomPlan plan) => new(plan.Name, room =>
    {
        // A lookup gives an empty sequence for a side that nothing blocks, so the walls can index
        // it without a check.
        var inTheWay = Furnish(room, venue, plan);
        return room.Add(new HeistChunk
        {
            ConnectionCapabilities = ConnectedSides.All,
            AreaEdges = [.. Sides.Select(each => Wall(room, venue.Architecture, each.Side, each.Yaw, inTheWay[each.Side]))],
            HeistStarterDoor = Front(room, venue),
            SpawnAreas = SpawnAreas(room),
            SpawnRadius = SpawnRadius,
        });
    });

    public static Template<HeistChunk> Bridge(this Venue venue, RoomPlan plan) => new(plan.Name, room =>
    {
        var (style, inTheWay) = (venue.Architecture, Furnish(room, venue, plan));
        room.AddScenery(style.Quays);
        // Neighbourhood reads HasBridge and fills the free cells in this chunk's row with canal
        // instead of town.
        return room.Add(new HeistChunk
        {
            HasBridge = true,
            ConnectionCapabilities = ConnectedSides.Forward | ConnectedSides.Backward,
            AreaEdges =
            [
                .. Sides.Select(each => each.Side is ConnectedSides.Left or ConnectedSides.Right
                    ? Waterside(room, style, each.Side, each.Yaw)
                    : Wall(room, style, each.Side, each.Yaw, inTheWay[each.Side])),
            ],
            SpawnAreas = SpawnAreas(room),
            SpawnRadius = SpawnRadius,
        });
    });

    /// <summary>Puts everything in, and gives the furniture by the side whose way it blocks.</summary>
    static ILookup<ConnectedSides, Entity> Furnish(Entity room, Venue venue, RoomPlan plan)
    {
        room.AddScenery(plan.Floor);
        room.AddGround(0, 0, Side, Side);
        foreach (var (kind, x, z) in plan.Loot)
            AddLoot(room, venue.Architecture, kind, x, z);
        if (plan.Safe is { } spot)
            AddSafe(room.AddChild("Safe", new((float)spot.X, 0, (float)spot.Z)), venue.Safe);
        // ToLookup works at once, so all the furniture is put up here, whether or not anyone reads
        // its group later.
        return plan.Furniture.ToLookup(SideBlockedBy, room.AddFurniture);
    }

    /// <summary>
    /// Left and right are tried first, so a piece in a corner that passes both tests is filed under
    /// one of those alone.
    /// </summary>
    static ConnectedSides SideBlockedBy(Placement placement)
    {
        var (piece, place, yaw) = placement;
        // A quarter turn swaps the footprint: a piece 2 wide and 1 deep at yaw 90 takes up 1 along
        // x and 2 along z.
        var (width, depth) = yaw % 180 == 0 ? (piece.Width, piece.Depth) : (piece.Depth, piece.Width);
        if (MathF.Abs(place.X) > DanceFloor && MathF.Abs(place.Z) - depth / 2 < Opening / 2)
            return place.X > 0 ? ConnectedSides.Right : ConnectedSides.Left;
        if (MathF.Abs(place.Z) > DanceFloor && MathF.Abs(place.X) - width / 2 < Opening / 2)
            return place.Z > 0 ? ConnectedSides.Forward : ConnectedSides.Backward;
        // No edge asks for this key, so such furniture stays whether the sides are open or closed.
        return ConnectedSides.None;
    }

    /// <summary>
    /// The reach point moves towards x = 0: loot at x = 4 is fetched from 2.75, and loot at -4 from
    /// -2.75. At x = 0 the sign is 0, and the point stays under the loot.
    /// </summary>
    static void AddLoot(Entity room, Architecture style, Template<HeistObject> kind, double x, double z)
    {
        var plinth = room.AddFurniture(style.Plinth.At(x, z));
        var loot = kind.Create(room.Transform);
        // LootTemplates sinks the ring and the reach point by the same PlinthHeight, which brings
        // them back to the floor.
        loot.Transform.LocalPosition = plinth.Transform.LocalPosition with { Y = PlinthHeight };
        loot.Entity.Add(new PlinthTether(loot, plinth));
        // It is fetched from the side that faces the room's aisle.
        loot.ReachTransform.LocalPosition -= new Vector3(Math.Sign(x) * ArmsLength, 0, 0);
    }

    static void AddSafe(Entity safe, IndicatableBreakablePropData data)
    {
        Breakables.Make(safe, new BreakableSafeBox { BaseObjectData = data }, Models.Safe, new Vector3(1.4f, 1.6f, 1.2f));
        safe.AddChild("Marker", new(0, 0.9f, 0)).Add(new Target { TargetColor = Palette.Teal });
    }

    /// <summary>
    /// Builds both states of a side. The furniture goes with the closed one, so that it cannot
    /// block an open doorway.
    /// </summary>
    static ChunkEdge Wall(Entity room, Architecture style, ConnectedSides side, float yaw, IEnumerable<Entity> inTheWay)
    {
        var open = room.AddScenery(style.Doorway, yaw: yaw);
        AddWallsBeside(open, Opening, WallLine);

        // Only a wall with no room behind it may be tall, and the near one never: it would hide the fight.
        var model = side switch
        {
            ConnectedSides.Forward => style.FarWall,
            ConnectedSides.Backward => style.NearWall,
            _ => style.SideWall,
        };
        var closed = room.AddScenery(model, yaw: yaw);
        closed.AddObstacle(0, WallLine, Side, WallThickness);
        return new ChunkEdge(side, [open], [closed, .. inTheWay]);
    }

    static ChunkEdge Waterside(Entity room, Architecture style, ConnectedSides side, float yaw)
    {
        // Across is the strip from the deck to the room's edge, and Middle is its centre line.
        // With a half side of 6 and a deck 4 wide, the strip is 4 across, centred on 4, and runs
        // from 2 to 6. Pool is the water on either side of the gangway.
        const float Across = HalfSide - DeckWidth / 2, Middle = HalfSide - Across / 2, Pool = (CanalWidth - GangwayWidth) / 2;

        var bank = room.AddScenery(style.Parapets, yaw: yaw);
        AddWallsBeside(bank, GangwayWidth, WallLine);
        // These belong to neither state, so the water stays closed to walkers beside an open
        // gangway too. They are low, to let shots pass over.
        bank.AddObstacle(-(GangwayWidth + Pool) / 2, Middle, Pool, Across, isTall: false);
        bank.AddObstacle((GangwayWidth + Pool) / 2, Middle, Pool, Across, isTall: false);

        var closed = room.AddScenery(style.MiddleRail, yaw: yaw);
        closed.AddObstacle(0, Middle, GangwayWidth, Across, isTall: false);
        return new ChunkEdge(side, [room.AddScenery(style.Gangway, yaw: yaw)], [closed]);
    }

    static Entity Front(Entity room, Venue venue)
    {
        var front = room.AddChild("Front", new(0, 0, -WallLine));
        // The front already stands on the wall line, hence z = 0 here where the other callers pass
        // WallLine.
        AddWallsBeside(front.AddScenery(venue.Architecture.Facade), Entrance, 0);

        var door = front.AddChild("Door");
        Breakables.Make(door, new BreakableProp { BaseObjectData = venue.Door }, Models.EntranceDoor,
            new Vector3(Entrance, 2.6f, 0.6f));
        door.Add(new DoorShield(door.AddObstacle(0, 0.25f, Entrance, 0.2f)));
        return front;
    }

    /// <summary>
    /// Fills the side except for a gap in the middle, which must be narrower than the side. With a
    /// half side of 6 and a gap of 2, each box is 5 long and centred on 3.5 or -3.5, leaving -1 to
    /// 1 free.
    /// </summary>
    static void AddWallsBeside(Entity wall, float gap, float z)
    {
        var length = HalfSide - gap / 2;
        wall.AddObstacle(-HalfSide + length / 2, z, length, WallThickness);
        wall.AddObstacle(HalfSide - length / 2, z, length, WallThickness);
    }

    static Transform[] SpawnAreas(Entity room) => [.. SpawnSpots.Select(spot => room.AddChild("Spawn area", spot).Transform)];
}
