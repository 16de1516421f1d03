/*
 * Takes pictures of the prison at a row of stops, first along the surface and then floor by floor.
 * Both moments arrange the progress, wait until the game is playable and go through Visit, which
 * walks there, lets go of the controls and runs on a little so the player stands still.
 */
namespace TunnelCrew.Playtest;

/// <summary>A walk along the prison's surface from end to end, and down through its floors.</summary>
static class TourMoments
{
    public static Moment[] All => [new("tour-surface", Surface), new("tour-floor", Floors)];

    static void Surface(Shoot shoot)
    {
        using var game = Shoot.Play(() => Progress.UpTo<CompleteHeistMissionData>());
        game.RunUntilPlayable();
        foreach (var (stop, x) in ((float[])[PrisonMap.Spawn, -16, -9.5f, -1, 6, 14, 25.5f]).Index())
            Visit(shoot, game, new Place(x), $"{stop + 1}");
    }

    static void Floors(Shoot shoot)
    {
        using var game = Shoot.Play(() => Progress.UpToMission(Missions.Chain.MissionDatasOrder.Count));
        game.RunUntilPlayable();
        game.WatchCutaway();
        // Two digits keep the pictures in floor order when sorted by name, with 09 before 10.
        foreach (var (floor, x) in new[] { (1, 8f), (3, -21f), (5, -16f), (7, -2f), (9, -19f), (10, 4.2f) })
            Visit(shoot, game, new Place(x, floor), $"{floor:D2}");
        // Single throws unless exactly one prop bears this name.
        var gate = Stage.FindAll<BreakableProp>().Single(prop => prop.BaseObjectData?.ObjectName == "Sewer gate");
        var beach = new Place(PrisonMap.SewerGate + 1, GroundPlan.Floors);
        // The walk breaks off when the gate is below half its health, for a picture of it damaged;
        // GoTo then carries on to the same place.
        game.HeadFor(beach, () => gate.HealthSystemBase.CurrentHealth < gate.HealthSystemBase.MaxHealth / 2);
        shoot.Snap("gate");
        game.GoTo(beach);
        game.LetGo();
        game.Run(8);
        shoot.Snap("out");
    }

    static void Visit(Shoot shoot, Playthrough game, Place place, string name)
    {
        game.GoTo(place);
        game.LetGo();
        game.Run(1);
        shoot.Snap(name);
    }
}
