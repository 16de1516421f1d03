namespace TunnelCrew.Game;

/// <summary>Finds what would keep a heist from being built or from ever being won, whichever rooms the dice choose.</summary>
public static class HeistMapCheck
{
    /// <summary>One sentence that names the map and all that it lacks, or nothing for a sound map.</summary>
    public static string? FindFault(HeistMapData? map, CharacterContainer characters)
    {
        if (map is null)
            return "There is no heist map to play.";
        var lacks = string.Join("; ", Lacks(map, characters));
        return lacks.Length == 0 ? null : $"The heist map \"{map.HeistName}\" cannot be played. It lacks: {lacks}.";
    }

    static IEnumerable<string> Lacks(HeistMapData map, CharacterContainer characters)
    {
        if (map.ChunkCount < 1 || map.HeistChunks.Count == 0)
            yield return "rooms";
        if (!map.HeistChunks.Any(HeistLayout.IsAllSided))
            yield return "an all-sided room to start in";
        if (map.EachChunkEnemyCount < 1 || characters.CharacterEnemies.Count == 0)
            yield return "enemies";
        if (map.HeistObjectCount < 1)
            yield return "loot";
        if (map.EndGamePoliceCount < 1 || characters.CharacterPolices.Count == 0)
            yield return "police";

        foreach (var room in map.HeistChunks.Where(room => room.Prototype.SpawnAreas.Count == 0))
            yield return $"a spawn area in {room}";

        // Any all-sided room may come first, and the first is the only one that is sure to be there.
        foreach (var room in map.HeistChunks.Where(HeistLayout.IsAllSided))
        {
            if (!Contents<BreakableProp>(room).Exists(HeistLoot.IsDoor))
                yield return $"a door in {room}";
            if (room.Prototype.Entity.FindInChildren<HeistObject>() is null)
                yield return $"loot in {room}";
        }

        var objects = map.HeistChunks.SelectMany(Contents<HeistObject>).ToList();
        var safes = map.HeistChunks.SelectMany(Contents<BreakableProp>).Where(prop => !HeistLoot.IsDoor(prop));
        if (objects.Count > 0 && HeistLoot.TotalWeight(objects, safes) <= 0)
            yield return "loot of any weight";
    }

    static List<T> Contents<T>(Template<HeistChunk> room) where T : class =>
        room.Prototype.Entity.FindAllInChildren<T>(includeInactive: true);
}
