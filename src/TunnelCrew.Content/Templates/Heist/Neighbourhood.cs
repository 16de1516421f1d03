namespace TunnelCrew.Content;

/// <summary>Once the rooms stand, builds the town round them as far as the camera can see, whichever way they wind.</summary>
sealed class Neighbourhood(HeistChunkCreator map) : Component
{
    const int Reach = 2;

    protected override void OnLateFrame()
    {
        if (map.HeistChunks.Count == 0)
            return;
        Enabled = false;
        Build();
    }

    void Build()
    {
        var rooms = map.HeistChunks;
        var canals = rooms.Where(room => room.Value.HasBridge).Select(room => room.Key.Y).ToHashSet();
        var (left, right) = (rooms.Keys.Min(cell => cell.X) - Reach, rooms.Keys.Max(cell => cell.X) + Reach);
        for (var y = 0; y <= rooms.Keys.Max(cell => cell.Y) + Reach; y++)
        {
            for (var x = left; x <= right; x++)
            {
                if (!rooms.ContainsKey(new Cell(x, y)))
                    Entity.AddScenery(canals.Contains(y) ? Town.Canal : Town.BlockAt(x, y), new Vector3(x, 0, y) * RoomSizes.Side);
            }
        }
    }
}
