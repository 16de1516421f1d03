namespace TunnelCrew.Content;

/// <summary>The street outside a job, where the crew arrive, the loot is loaded and the police pull up. The rooms come later.</summary>
public static class HeistScene
{
    public const string Path = "Scenes/Heist.scene";

    // The part of the street that can be walked, between the house fronts and the road blocks.
    const float StreetWidth = 2 * Town.RoadBlock;
    const float StreetDepth = -RoomSizes.HalfSide - Town.FarKerb;
    const float StreetMiddle = Town.FarKerb + StreetDepth / 2;

    /// <summary>Far enough back that nobody opens fire on the door before the player can see it.</summary>
    static readonly Vector3 Arrival = new(0, 0, -16.4f);

    static readonly Vector3 PoliceArrival = new(0, 0, -16.2f);
    static readonly Vector3 Tailgate = new(-1.8f, 0, -10.8f);

    static readonly Placement[] StreetFurniture =
    [
        new Furnishing(Models.Jeep, 1.9f, 3.6f, IsTall: false).At(-4.6, -10.9, yaw: 90),
        Town.StreetLamp.At(-6.6, -8.9), Town.StreetLamp.At(6.6, -8.9), Town.Hydrant.At(3.8, -8.9), Town.Bin.At(-8.6, -8.8),
    ];

    static readonly (Vector3 Position, float Yaw)[] SquadCars =
        [(new(5, 0, -11.2f), 78), (new(-3.4f, 0, -21), -98), (new(3.6f, 0, -21.1f), 94)];

    public static void Fill(Scene scene)
    {
        var heist = new Entity("Heist");
        // Roofs and road fill every view, so the backdrop is one that costs next to nothing.
        heist.Add(new Atmosphere { BackdropTop = Palette.Asphalt, BackdropBottom = Palette.Asphalt });
        LayStreet(heist.AddChild("Street"));

        var rooms = heist.AddChild("Rooms");
        rooms.Add(new WalkSurface
        {
            Floors = LayerSet.Of(LayerKeyContainer.Ground),
            Walls = LayerSet.Of(LayerKeyContainer.Wall),
            // A plinth can fence off a whole corner, and a crew member whose place falls in there would stop following.
            SmallestPatch = 10,
        });
        var map = rooms.Add<HeistChunkCreator>();
        heist.AddChild("Neighbourhood").Add(new Neighbourhood(map));

        var alarm = heist.AddChild("Alarm");
        alarm.Add(new Vignette { Enabled = false });

        var holder = heist.Add(new HeistLevelHolder
        {
            HeistChunkCreator = map,
            HeistDifficultyConfiguration = heist.Add<HeistDifficultyConfiguration>(),
            PostProcessController = alarm.Add<PostProcessController>(),
            CharacterSpawnPoint = heist.AddChild("Arrival", Arrival).Transform,
            PoliceSpawnPoint = heist.AddChild("Police arrival", PoliceArrival).Transform,
            ChunkDeliveryPoint = heist.AddChild("Tailgate", Tailgate).Add<ChunkDeliveryPoint>(),
        });
        heist.Add(new FaceTheDoor(holder));
        foreach (var (position, yaw) in SquadCars)
            AddSquadCar(heist.AddChild("Squad car", position, new Vector3(0, yaw, 0)), holder);
    }

    static void LayStreet(Entity street)
    {
        for (var x = -2; x <= 2; x++)
            street.AddScenery(x == 0 ? Town.Crossing : Town.Road, new Vector3(x * RoomSizes.Side, 0, 0));
        foreach (var piece in StreetFurniture)
            street.AddFurniture(piece);

        street.AddGround(0, StreetMiddle, StreetWidth, StreetDepth);
        street.AddObstacle(0, Town.FarKerb, StreetWidth, 1);
        foreach (var side in (int[])[-1, 1])
        {
            street.AddScenery(Town.Barriers, new Vector3(side * Town.RoadBlock, 0, StreetMiddle));
            street.AddObstacle(side * Town.RoadBlock, StreetMiddle, 0.6f, StreetDepth);
            street.AddObstacle(side * RoomSizes.Side, -RoomSizes.WallLine, RoomSizes.Side, RoomSizes.WallThickness);
        }
    }

    static void AddSquadCar(Entity bay, HeistLevelHolder heist)
    {
        var car = bay.AddChild("Car");
        car.Add(new MeshView(Models.PoliceCar));
        car.Add(new ContactShadow(2.8f, 5));
        bay.Add(new SquadCar(heist, car));
    }
}
