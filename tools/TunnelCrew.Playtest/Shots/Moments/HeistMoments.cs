/*
 * Plays heists by script and takes pictures at chosen points of them. The fight, win and loss
 * moments start through AtTheDoor, then call PlayHeist with a condition, so that play halts as
 * soon as it holds and the next Snap shows that very state. The room moments run no game:
 * ShowRooms builds the templates in a studio and frames them together.
 */
namespace TunnelCrew.Playtest;

/// <summary>Heists as they are played: a fight in each venue, and one job from the street to either of its ends.</summary>
static class HeistMoments
{
    public static IReadOnlyList<Moment> All { get; } =
    [
        new("heist-shop", shoot => Fight(shoot, Heists.Supermarket, seed: 1)),
        new("heist-museum", shoot => Fight(shoot, Heists.Museum, seed: 2)),
        new("heist-casino", shoot => Fight(shoot, Heists.Casino, seed: 3)),
        new("heist-bank", shoot => Fight(shoot, Heists.GoldReserve, seed: 4)),
        new("heist-won", Win),
        new("heist-lost", Lose),
        new("rooms-shop", shoot => ShowRooms(shoot, ShopRooms.All)),
        new("rooms-museum", shoot => ShowRooms(shoot, MuseumRooms.All)),
        new("rooms-casino", shoot => ShowRooms(shoot, CasinoRooms.All)),
        new("rooms-bank", shoot => ShowRooms(shoot, BankRooms.All)),
    ];

    static void Fight(Shoot shoot, HeistMapData map, int seed)
    {
        using var game = AtTheDoor(() => Progress.ReadyFor(map), seed);
        game.PlayHeist(until: () => IsShootingAt<BreakableProp>(game));
        shoot.Snap("door");
        // The distance check makes this wait for a fight further in than RoomSizes.HalfSide along
        // Z, even if an enemy was under fire before that.
        game.PlayHeist(until: () => game.Player.Transform.Position.Z > RoomSizes.HalfSide && IsShootingAt<CharacterEnemy>(game));
        shoot.Snap("fight");
    }

    static void Win(Shoot shoot)
    {
        using var game = AtTheDoor(() => Progress.ReadyFor(Heists.ArtGallery));
        shoot.Snap("street");
        game.PlayHeist(until: () => game.Heist.CharacterAllies.Any(ally => ally.AllyHeistController.HasCarriedObject));
        game.Run(1.2f);
        shoot.Snap("carry");
        game.PlayHeist(until: () => IsShootingAt<BreakableSafeBox>(game));
        shoot.Snap("safe");
        game.PlayHeist(until: () => game.Heist.RemainPoliceCount > 0);
        game.Run(1.4f);
        shoot.Snap("alarm");
        game.PlayHeist(until: () => IsShootingAt<CharacterPolice>(game));
        shoot.Snap("police");
        game.PlayHeist();
        game.Run(3);
        shoot.Snap("result");
    }

    static void Lose(Shoot shoot)
    {
        // The team is fielded after the progress is made ready, so the crew that meets GoldReserve
        // is the one set for ArtGallery.
        using var game = AtTheDoor(() =>
        {
            Progress.ReadyFor(Heists.GoldReserve);
            Progress.FieldTeamOf(Heists.ArtGallery);
        });
        game.PlayHeist();
        game.Run(3);
        shoot.Snap();
    }

    /// <summary>Every room of a venue with its sides closed, and the bridge once more with all of them open.</summary>
    static void ShowRooms(Shoot shoot, IReadOnlyList<Template<HeistChunk>> templates)
    {
        var studio = shoot.OpenStudio();
        studio.Floor.Enabled = false;
        List<Entity> rooms = [];
        // The last template is appended a second time, so with four templates index 4 is a second
        // copy of the fourth, and the only one to get i == templates.Count and thus its openings.
        foreach (var (i, template) in templates.Append(templates[^1]).Index())
        {
            // Rooms fill two columns 13 apart, in rows 15 apart: index 3 lands at (13, 0, -15).
            var room = template.CreateAt(new Vector3(i % 2 * 13, 0, i / 2 * -15));
            room.HeistStarterDoor?.IsActive = false;
            foreach (var edge in room.AreaEdges)
                edge.Show(opening: i == templates.Count, wall: i < templates.Count);
            rooms.Add(room.Entity);
        }
        studio.Frame(rooms, pitch: 55);
        shoot.Snap();
    }

    /// <summary>
    /// Holds only once the target is of type T and below 70% health, so out of 100 it is true at 69
    /// but not at 80. Merely aiming is not enough, and no target gives false.
    /// </summary>
    static bool IsShootingAt<T>(Playthrough game) =>
        game.Player.AttackSystemBase.Target is { HealthSystemBase: var health } and T && health.CurrentHealth < health.MaxHealth * 0.7f;

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    static Playthrough AtTheDoor(Action arrange, int seed = 5)
    {
        var game = Shoot.Play(arrange, seed);
        game.RunUntilPlayable();
        game.SkipToHeist();
        return game;
    }
}
