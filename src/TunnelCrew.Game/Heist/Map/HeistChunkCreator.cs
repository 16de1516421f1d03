/*
 * Turns the chosen map into a floor of rooms and then follows play through events. Initialize runs
 * the whole build: old rooms go, planned rooms are placed and joined, and a random choice of loot
 * and safes stays active and gets its value. After that a delivered piece or a cracked safe leaves
 * its list, the panel is refreshed, and the level holder is told when both lists are empty. Rooms
 * report separately when their enemies are dead.
 */
namespace TunnelCrew.Game;

/// <summary>Builds the rooms of a heist, leaves some of their loot to be stolen, and keeps score until it is all gone.</summary>
public sealed partial class HeistChunkCreator : Component
{
    /// <summary>
    /// Order counts: PlaceRoom takes the room that goes into an empty dictionary as the initial
    /// one.
    /// </summary>
    readonly OrderedDictionary<Cell, HeistChunk> heistChunks = [];
    List<HeistObject> heistObjects = [];
    List<BreakableProp> breakableProps = [];
    HeistLevelHolder heistLevelHolder = null!;

    public HeistMapData SelectedHeistMapData { get; private set; } = null!;

    /// <summary>In the order in which they were placed.</summary>
    public IReadOnlyDictionary<Cell, HeistChunk> HeistChunks => heistChunks;

    public BreakableProp BreakableDoor { get; private set; } = null!;

    /// <summary>The loot that is still to be picked up.</summary>
    public IReadOnlyList<HeistObject> HeistObjects => heistObjects;

    /// <summary>The safes that are still to be cracked.</summary>
    public IReadOnlyList<BreakableProp> BreakableProps => breakableProps;

    public int RemainHeistObjectsCount => heistObjects.Count + breakableProps.Count;

    static InGameHeistPanel InGameHeistPanel => Hud.Heist;

    /// <summary>The selected map; when all are done none is selected, and the last is played again.</summary>
    public static HeistMapData? ChooseMap()
    {
        var maps = DataBaseManager.ItemContainer.HeistMapDataContainer.HeistMapDatas;
        return maps.FirstOrDefault(map => map.HasSelected) ?? (maps.Count > 0 ? maps[^1] : null);
    }

    /// <summary>Builds the chosen map, which must have passed <see cref="HeistMapCheck"/>.</summary>
    public void Initialize(HeistLevelHolder holder)
    {
        heistLevelHolder = holder;
        SelectedHeistMapData = ChooseMap()!;
        SpawnHeistAreas();
        ShowProgress();
    }

    /// <summary>
    /// Rooms spawn their enemies only after a delay, so until then the police alone make up this
    /// sum.
    /// </summary>
    public int GetRemainEnemyCount() => heistChunks.Values.Sum(room => room.CharacterEnemies.Count) + heistLevelHolder.RemainPoliceCount;

    /// <summary>
    /// Spares are switched off, not destroyed, so they stay under their rooms and go when those are
    /// removed. A count above the size of the list keeps everything.
    /// </summary>
    static List<T> KeepRandom<T>(List<T> all, int count) where T : Component
    {
        var shuffled = Dice.Shuffled(all);
        foreach (var spare in shuffled.Skip(count))
            spare.Entity.IsActive = false;
        return [.. shuffled.Take(count)];
    }

    void SpawnHeistAreas()
    {
        var map = SelectedHeistMapData;
        RemoveChunks();
        foreach (var (cell, template) in HeistLayout.Plan(map.HeistChunks, map.ChunkCount))
            PlaceRoom(cell, template);
        // Needs a second pass, because a room placed later can still open a side of an earlier
        // one.
        foreach (var room in heistChunks.Values)
            room.SetChunkContent();

        PickRandomHeistObjects(map.HeistObjectCount);
        BreakableDoor.Initialize();
        heistObjects.ForEach(loot => loot.Initialize());
        breakableProps.ForEach(safe => safe.Initialize());
        // Must follow the safes' Initialize, which fills them from their own data; the share set
        // here replaces that content.
        AssaignHeistObjectsValue(map.MapTotalRewardValue);

        Entity.Get<WalkSurface>().Bake();
    }

    void RemoveChunks()
    {
        heistObjects.ForEach(loot => loot.OnDelivered -= DeliveredHeistObject);
        breakableProps.ForEach(safe => safe.OnDie -= DestroySafeCase);
        foreach (var room in heistChunks.Values)
            room.Remove();
        heistChunks.Clear();
    }

    void PlaceRoom(Cell cell, Template<HeistChunk> template)
    {
        var room = template.CreateAt(new Vector3(cell.X, 0, cell.Y) * SelectedHeistMapData.ChunkSize, Transform);
        room.Initialize(heistLevelHolder.HeistDifficultyConfiguration);
        if (heistChunks.Count == 0)
            room.SetAsInitialRoom();
        room.OnAreaCleared += CheckAllChunkEnemiesCleared;

        // Looks at all four neighbours, not just the previous room, and ignores the weights, so
        // the backward step with weight 0 counts too. With a room at (0, 0) and a new one at (0,
        // 1), step (0, -1) finds the old room: the new one opens Backward, the old one Forward.
        foreach (var (step, _) in WeightedDirections)
        {
            if (!heistChunks.TryGetValue(cell + step, out var neighbour))
                continue;
            room.AddConnection(GetConnectedSide(step));
            neighbour.AddConnection(GetConnectedSide(-step));
        }
        heistChunks.Add(cell, room);
    }

    void PickRandomHeistObjects(int count)
    {
        var props = Entity.FindAllInChildren<BreakableProp>();
        // The door is taken out before the draw so that it is not counted or valued as a safe.
        // First throws when there is no door.
        BreakableDoor = props.First(HeistLoot.IsDoor);
        props.Remove(BreakableDoor);

        var safeCount = HeistLoot.SafesAmong(count);
        heistObjects = KeepRandom(Entity.FindAllInChildren<HeistObject>(), count - safeCount);
        breakableProps = KeepRandom(props, safeCount);
    }

    void AssaignHeistObjectsValue(float totalReward)
    {
        var totalWeight = HeistLoot.TotalWeight(heistObjects, breakableProps);
        foreach (var loot in heistObjects)
        {
            loot.OnDelivered += DeliveredHeistObject;
            loot.AssaignObjectStealValue(HeistLoot.Share(loot.HeistObjectData.Weight, totalWeight, totalReward));
        }
        foreach (var safe in breakableProps)
        {
            safe.OnDie += DestroySafeCase;
            safe.AssaignObjectStealValue(HeistLoot.Share(safe.BreakablePropData.Weight, totalWeight, totalReward));
        }
    }

    void DeliveredHeistObject(HeistObject loot)
    {
        // Remove returns false for loot that has already left the list, so a repeated event does
        // not count twice.
        if (heistObjects.Remove(loot))
            CheckHeistCompleted();
    }

    void DestroySafeCase(IDamageable safe)
    {
        if (breakableProps.Remove((BreakableProp)safe))
            CheckHeistCompleted();
    }

    void CheckHeistCompleted()
    {
        ShowProgress();
        if (RemainHeistObjectsCount == 0)
            heistLevelHolder.AllHeistObjectCollected();
    }

    void ShowProgress()
    {
        var total = SelectedHeistMapData.HeistObjectCount;
        InGameHeistPanel.SetProgressionUI(total - RemainHeistObjectsCount, total);
    }

    void CheckAllChunkEnemiesCleared()
    {
        if (!heistChunks.Values.All(room => room.HasRoomCleared))
            return;
        heistLevelHolder.OnAllEnemiesDie?.Invoke();
        var map = SelectedHeistMapData;
        // Sends the share of the loot still left: 2 of 5 gives 0.4. Without the cast the integer
        // division would give 0.
        new HeistObjectCollectEvent(map.HeistName, (float)RemainHeistObjectsCount / map.HeistObjectCount).SendEvent();
    }
}
