namespace TunnelCrew.Game;

/// <summary>One room of a heist, with walls that open towards its neighbours and enemies of its own.</summary>
public sealed class HeistChunk : Component
{
    const float EnemyDelay = 2;
    const float HatChance = 0.5f;

    readonly List<CharacterEnemy> characterEnemies = [];
    HeistDifficultyConfiguration heistDifficultyConfiguration = null!;

    public event Action? OnAreaCleared;

    /// <summary>The entrance, which only the first room of a map shows.</summary>
    public Entity? HeistStarterDoor { get; init; }

    public IReadOnlyList<ChunkEdge> AreaEdges { get; init; } = [];

    /// <summary>The sides on which the room can be joined.</summary>
    public required ConnectedSides ConnectionCapabilities { get; init; }

    public IReadOnlyList<Transform> SpawnAreas { get; init; } = [];

    public float SpawnRadius { get; init; }

    /// <summary>A bridge always leads straight ahead, and is not followed by another.</summary>
    public bool HasBridge { get; init; }

    /// <summary>The sides that are open in this map.</summary>
    public ConnectedSides ConnectedSides { get; private set; }

    public bool HasInitialRoom { get; private set; }

    public bool HasRoomCleared { get; private set; }

    /// <summary>The room's living enemies.</summary>
    public IReadOnlyList<CharacterEnemy> CharacterEnemies => characterEnemies;

    public void Initialize(HeistDifficultyConfiguration difficulty) => heistDifficultyConfiguration = difficulty;

    public void SetAsInitialRoom() => HasInitialRoom = true;

    public void AddConnection(ConnectedSides side) => ConnectedSides |= side;

    public void SetChunkContent()
    {
        DelayMethod.DelayConstTime(this, SpawnEnemies, EnemyDelay);
        foreach (var edge in AreaEdges)
        {
            var isOpen = ConnectedSides.HasFlag(edge.ConnectedSide);
            edge.Show(opening: isOpen, wall: !isOpen);
        }
        if (HasInitialRoom)
            AreaEdges.FirstOrDefault(edge => edge.ConnectedSide == ConnectedSides.Backward)?.Show(opening: false, wall: false);
        HeistStarterDoor?.IsActive = HasInitialRoom;
    }

    public void Remove()
    {
        foreach (var enemy in characterEnemies)
        {
            enemy.OnDie -= CheckEnemyInArea;
            enemy.Entity.Destroy();
        }
        characterEnemies.Clear();
        // Destruction waits for the end of the frame, and the next map must not find this one's loot and walls meanwhile.
        Entity.IsActive = false;
        Entity.Destroy();
    }

    void SpawnEnemies()
    {
        var (items, difficulty) = (DataBaseManager.ItemContainer, heistDifficultyConfiguration);
        for (var i = 0; i < difficulty.HeistMapData.EachChunkEnemyCount; i++)
        {
            var template = Dice.Pick(items.CharacterContainer.CharacterEnemies);
            var enemy = template.CreateAt((Dice.Pick(SpawnAreas).Position + Dice.PointInBall * SpawnRadius).Flat());
            enemy.Initialize();
            if (Dice.Value < HatChance && items.DroppableHats.Count > 0)
                enemy.EquipHat(Dice.Pick(items.DroppableHats));
            enemy.AssaignChunk(this);
            enemy.SetAiCharacterDifficultyParameters(difficulty.EachEnemyDPS, difficulty.EachEnemyHealth);
            enemy.OnDie += CheckEnemyInArea;
            characterEnemies.Add(enemy);
        }
    }

    void CheckEnemyInArea(IDamageable enemy)
    {
        if (!characterEnemies.Remove((CharacterEnemy)enemy) || characterEnemies.Count > 0)
            return;
        HasRoomCleared = true;
        OnAreaCleared?.Invoke();
    }
}

/// <summary>Marks a part of a room as a place for loot.</summary>
public sealed class CollectableArea : Component;
