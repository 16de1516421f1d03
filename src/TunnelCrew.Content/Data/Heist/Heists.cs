/*
 * Builds the settings of the eight jobs as static objects, each through one helper that turns a
 * short row of numbers into a full HeistMapData. Jobs come in pairs that share a list of room
 * templates, so the two in a pair differ in their counts and rewards and not in the rooms they
 * draw on. The objects are not complete when this class has built them: ReferenceTeams.Assign
 * later writes the required crew and the difficulty data onto these same instances, so it must run
 * before those are read.
 */
namespace TunnelCrew.Content;

/// <summary>The eight jobs, in the order in which the jeep drives to them.</summary>
public static class Heists
{
    /// <summary>The share of the reward that a crew still gets away with when the job goes wrong.</summary>
    const float Consolation = 0.25f;

    /// <summary>
    /// The isFirst flag feeds both defaults, so this job alone starts out selected and unlocked.
    /// Failing it pays 60 * 0.25 = 15.
    /// </summary>
    public static readonly HeistMapData CornerShop = Heist("Corner Shop", "5d0c7c1e-83b4-4f62-9a57-1e2f6b9c4a01", ShopRooms.All,
        rooms: 2, loot: 3, enemies: 2, police: 2, reward: 60, isFirst: true);

    public static readonly HeistMapData Supermarket = Heist("Supermarket", "a7e41f58-2c9d-4b03-8d16-74c5e0b3f902", ShopRooms.All,
        rooms: 3, loot: 4, enemies: 2, police: 3, reward: 120);

    public static readonly HeistMapData ArtGallery = Heist("Art Gallery", "c39b62d7-f015-48ae-b4c8-0d97a1e56c03", MuseumRooms.All,
        rooms: 4, loot: 6, enemies: 3, police: 4, reward: 200);

    public static readonly HeistMapData Museum = Heist("Museum", "18f6d3a4-6e7b-4c91-a2d0-b583c7f41e04", MuseumRooms.All,
        rooms: 5, loot: 7, enemies: 3, police: 5, reward: 300);

    public static readonly HeistMapData CardClub = Heist("Card Club", "e2a95b70-47c3-4d8f-96e1-3fb0d8a27505", CasinoRooms.All,
        rooms: 5, loot: 8, enemies: 3, police: 6, reward: 420);

    public static readonly HeistMapData Casino = Heist("Casino", "74bd08c9-91e2-4a56-8c3f-6a1e95d0b706", CasinoRooms.All,
        rooms: 6, loot: 9, enemies: 3, police: 7, reward: 560);

    public static readonly HeistMapData SavingsBank = Heist("Savings Bank", "9f3e17b6-d8a0-45c4-b729-c40a6e8d1307", BankRooms.All,
        rooms: 7, loot: 10, enemies: 3, police: 8, reward: 720);

    /// <summary>
    /// Eight rooms are asked for while BankRooms.All holds seven templates, so filling them all
    /// takes at least one template twice.
    /// </summary>
    public static readonly HeistMapData GoldReserve = Heist("Gold Reserve", "40c8fa23-5b1d-4e79-a38b-92d7f6c05e08", BankRooms.All,
        rooms: 8, loot: 10, enemies: 3, police: 8, reward: 900);

    /// <summary>
    /// Static fields are initialised from top to bottom, so this list has to stay below the jobs it
    /// names; above them it would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<HeistMapData> All =
        [CornerShop, Supermarket, ArtGallery, Museum, CardClub, Casino, SavingsBank, GoldReserve];

    /// <param name="enemies">In each room.</param>
    static HeistMapData Heist(string name, string id, IReadOnlyList<Template<HeistChunk>> templates,
        int rooms, int loot, int enemies, int police, int reward, bool isFirst = false) => new()
        {
            Name = name,
            HeistName = name,
            Id = id,
            HasDefaultSelected = isFirst,
            HasDefaultUnlocked = isFirst,
            HeistChunks = templates,
            ChunkSize = RoomSizes.Side,
            ChunkCount = rooms,
            HeistObjectCount = loot,
            EachChunkEnemyCount = enemies,
            EndGamePoliceCount = police,
            MapTotalRewardValue = reward,
            FailRewardValue = reward * Consolation,
        };
}
