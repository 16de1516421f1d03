/*
 * Builds the playable prison: colliders for the floors, breakable furniture, stations, the
 * tutorial, the rescue spots and the level holder that ties them together. Fill adds each group
 * under one root entity and leaves the looks of the place to PrisonScenery. Both take their
 * positions from PrisonMap and GroundPlan, which is what keeps colliders and pictures in line.
 * Floor 0 is the surface and higher numbers lie deeper.
 */
namespace TunnelCrew.Content;

/// <summary>The prison as the rules see it: floors, furniture, stations, guards and the places that missions point at.</summary>
public static class PrisonScene
{
    public const string Path = "Scenes/Prison.scene";

    // The names under which the save remembers these.
    public const string CorridorGuardId = "9856b8da-e471-4083-91ad-9d2d4aca7044";
    public const string SpeechStepId = "PoliceSpeech";
    public const string MissionButtonStepId = "MissionButton";

    /// <summary>
    /// The tip is at the origin and the shaft rises from it, so the arrow's entity is placed at the
    /// very point that the arrow should touch.
    /// </summary>
    static readonly Mesh GuideArrow = MeshBuilder.Model(b => b.Extrude(
        Palette.Orange.FadingTo(Palette.Yellow).Glowing(),
        0,
        [(0, 0), (0.55, 0.6), (0.22, 0.6), (0.22, 1.15), (-0.22, 1.15), (-0.22, 0.6), (-0.55, 0.6)],
        0.25));

    public static void Fill(Scene scene)
    {
        var prison = new Entity("Prison");
        PrisonScenery.Build(prison.AddChild("Scenery"));
        LayFloors(prison.AddChild("Floors"));
        AddEnvironment(prison.AddChild("Environment"));
        AddTutorial(prison.AddChild("Tutorial"));
        AddHoldingSpots(prison.AddChild("Rescues"));

        // One entity serves as both the marked place and the player's spawn point, so moving it
        // moves both.
        var cell = prison.AddChild("Cell", At(PrisonMap.Spawn));
        Markers.Mark(cell, Markers.Cell);
        var arrow = prison.AddChild("Guide arrow", new(GroundPlan.LadderTo(1), 0.9f, 0.7f));
        arrow.Add(new MeshView(GuideArrow) { Material = { OutlineSize = Material.UsualOutline } });

        // The holder takes references to entities made above, so the cell and the arrow have to
        // exist by now.
        prison.Add(new PrisonLevelHolder
        {
            CharacterSpawnPoint = cell.Transform,
            CharacterSpawnPointNearHeistProvider = prison.AddChild("Back from a heist", At(PrisonMap.ReturnFromHeist)).Transform,
            ArrowIndicator = arrow.Add<ArrowIndicator>(),
            PrisonOpponentSpawners =
            [
                prison.AddChild("Corridor guard", At(PrisonMap.CorridorGuard)).Add(new PrisonOpponentSpawner
                {
                    ActivityID = CorridorGuardId,
                    CharacterPolice = Cast.Police[0],
                    MovementDirection = MovementDirections.Right,
                }),
            ],
        });
    }

    /// <summary>
    /// Gives a point on the walking line, z = 0, at the height of a floor's top face. Without a
    /// floor it means the surface.
    /// </summary>
    static Vector3 At(float x, int floor = 0) => new(x, GroundPlan.HeightOf(floor), 0);

    /// <summary>
    /// Lays each floor twice. The Ground slabs leave the ladder holes open, while the single
    /// GroundBake strip spans them for path finding. The loop includes GroundPlan.Floors because
    /// the surface, floor 0, comes on top of the dug floors.
    /// </summary>
    static void LayFloors(Entity floors)
    {
        AddDebrisFence(floors);
        for (var floor = 0; floor <= GroundPlan.Floors; floor++)
        {
            foreach (var slab in GroundPlan.SlabsOf(floor))
                AddSlab(floors, Layers.Ground, floor, slab);
            // Paths run over the ladder holes, where a ladder's volume carries the walker.
            var span = GroundPlan.SpanOf(floor);
            AddSlab(floors, Layers.GroundBake, floor, span);
            // The wall is 1 thick, so moving its centre out by half a unit puts its inner face
            // right at the end of the floor.
            AddEndWall(floors, At(span.Left - 0.5f, floor));
            AddEndWall(floors, At(span.Right + 0.5f, floor));
        }
    }

    // A beaten guard is thrown towards the viewer, and would otherwise drop off the front of the cut-away.
    static void AddDebrisFence(Entity floors)
    {
        // The fence is 1 deep, and half a unit forward of the slabs' front edge brings its rear
        // face flush with that edge.
        var fence = floors.AddChild("Debris fence", new(0, 0, PrisonMap.SlabFront - 0.5f));
        fence.Layer = Layers.DebrisFence;
        fence.Add(new BoxShape { Size = new(GroundPlan.Columns * GroundPlan.CellSize, 4 * GroundPlan.FloorHeight, 1) });
    }

    /// <summary>
    /// The box hangs below its entity by half its thickness, so its top face is at the floor's
    /// height. A span from -10 to 4 gives a slab 14 wide centred on -3.
    /// </summary>
    static void AddSlab(Entity floors, Layer layer, int floor, (float Left, float Right) span)
    {
        var slab = floors.AddChild(layer.ToString(), At((span.Left + span.Right) / 2, floor));
        slab.Layer = layer;
        slab.Add(new BoxShape
        {
            Center = new(0, -PrisonMap.SlabThickness / 2, (PrisonMap.SlabFront + PrisonMap.BackWall) / 2),
            Size = new(span.Right - span.Left, PrisonMap.SlabThickness, PrisonMap.BackWall - PrisonMap.SlabFront),
        });
    }

    static void AddEndWall(Entity floors, Vector3 foot)
    {
        // The slab of the floor above takes up part of the storey, so the wall stops at its
        // underside.
        const float Height = GroundPlan.FloorHeight - PrisonMap.SlabThickness;
        var wall = floors.AddChild("End wall", foot);
        wall.Layer = Layers.Wall;
        wall.Add(new BoxShape { Center = new(0, Height / 2, 0), Size = new(1, Height, 4) });
        wall.Add<EdgeWall>();
    }

    static void AddEnvironment(Entity environment)
    {
        var furniture = environment.AddChild("Furniture");
        // Each prop becomes a breakable, and its marker, if it has one, floats 0.3 above its top:
        // a prop 1.5 high gets its pin at 1.8. Props over 2 high get it at 1.7 instead. The sewer
        // gate also gets a Celebration that is handed its breakable, placed one unit nearer the
        // viewer.
        foreach (var prop in PrisonProps.All)
        {
            var entity = furniture.AddChild(prop.Data.ObjectName, At(prop.X, prop.Floor));
            var breakable = Breakables.Make(entity, new BreakableProp { BaseObjectData = prop.Data }, prop.Looks, prop.Size, prop.Yaw);
            if (prop.Marker == Markers.SewerGate)
                environment.AddChild("Celebration", At(prop.X + 0.6f, prop.Floor) - Vector3.UnitZ).Add(new Celebration(breakable));
            // A pin on top of a gate would stand on the floor above.
            if (prop.Marker is { } marker)
                Markers.Mark(entity, marker, height: prop.Size.Y > 2 ? 1.7f : prop.Size.Y + 0.3f);
        }

        // The top row of tiles lies one cell below the grid's origin, and should end level with the surface.
        var grid = environment.AddChild("Grid", new(0, GroundPlan.CellSize / 2, 0));
        // The walk surface here reads only GroundBake, the layer that LayFloors lays without
        // holes. The two must name the same layer, or paths would find no floor.
        environment.Add(new EnvironmentActivityService
        {
            EnviromentConfiguration = GroundPlan.Configuration,
            EnviromentController = furniture.Add<EnviromentController>(),
            GridService = grid.Add(new GridService
            {
                GridParent = grid.Transform,
                WalkSurface = environment.Add(new WalkSurface { Floors = LayerSet.Of(LayerKeyContainer.GroundBake) }),
            }),
            StarterSegments = [Place(StationTemplates.Jeep, PrisonMap.JeepBay), Place(StationTemplates.Graveyard, PrisonMap.Graveyard)],
        });
        environment.Add<DepthFirstSearchService>();

        // PrisonMap gives the left edge of a station's plot, but a station is placed by its
        // middle, hence the half width.
        GroundSegmentBase Place(Template<GroundSegmentBase> station, float left) =>
            station.CreateAt(At(left + PrisonMap.StationWidth / 2), environment.Transform);
    }

    /// <summary>
    /// The speech comes first and leads to the mission button through NextStep. Both steps are
    /// saved under their ids, so a changed id would no longer match an existing save.
    /// </summary>
    static void AddTutorial(Entity tutorial)
    {
        tutorial.Add<TutorialStepSequencer>();
        tutorial.Add(new PoliceSpeechTutorial
        {
            SaveID = SpeechStepId,
            NextStep = tutorial.AddChild("Mission button").Add(new ClickMissionPanelTutorial { SaveID = MissionButtonStepId }),
        });
    }

    static void AddHoldingSpots(Entity rescues)
    {
        rescues.Add<SaveCrewController>();
        // The index picks the marker and the dialogue as well as the position, so
        // Markers.HoldingSpots and RescueTalk.All need an entry for every spot, in the same order.
        foreach (var (member, x) in PrisonMap.HoldingSpots.Index())
        {
            // The captive and the two officers are children of the spot, so their positions are
            // offsets from it.
            var spot = rescues.AddChild("Holding spot", At(x));
            Markers.Mark(spot, Markers.HoldingSpots[member]);
            spot.Add(new SaveCrewHandler
            {
                DialogueData = RescueTalk.All[member],
                CamFocusT = spot.Transform,
                // A step back from the walking line, so that the player stands before the captive rather than inside them.
                CrewTransform = spot.AddChild("Captive", new(0, 0, 0.8f)).Transform,
                PolicesTransform =
                [
                    spot.AddChild("Left officer", At(-PrisonMap.OfficerDistance)).Transform,
                    spot.AddChild("Right officer", At(PrisonMap.OfficerDistance)).Transform,
                ],
            });
        }
    }
}
