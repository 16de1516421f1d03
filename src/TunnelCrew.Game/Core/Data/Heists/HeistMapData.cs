namespace TunnelCrew.Game;

/// <summary>One heist: its rooms, guards, loot and pay, and whether the player has pulled it off.</summary>
public sealed class HeistMapData : DataAsset
{
    readonly SaveSlot saved = new("HeistMapData");

    public event Action? OnCompleteHeist;

    public required string HeistName { get; init; }

    public required string Id { get => saved.Id; set => saved.Id = value; }

    /// <summary>The length of a room's side.</summary>
    public float ChunkSize { get; init; }

    public bool HasDefaultSelected { get; init; }

    public bool HasDefaultUnlocked { get; init; }

    public float MapTotalRewardValue { get; init; }

    public float FailRewardValue { get; init; }

    public IReadOnlyList<Template<HeistChunk>> HeistChunks { get; init; } = [];

    public int HeistObjectCount { get; init; }

    public int EachChunkEnemyCount { get; init; }

    public int ChunkCount { get; init; }

    public int EndGamePoliceCount { get; init; }

    /// <summary>Wired late: the levels of weapons and crew name heists in their turn.</summary>
    public HeistSeedDifficultyDatas HeistSeedDifficultyData { get; set; } = null!;

    /// <summary>Wired late, as <see cref="HeistSeedDifficultyData"/> is.</summary>
    public IReadOnlyList<CrewCharacterData> RequiredCrews { get; set; } = [];

    public string SaveKeyPrefix => saved.Prefix;

    /// <summary>This is the heist that the jeep drives to.</summary>
    public bool HasSelected
    {
        get => saved.Get(".HasSelected", HasDefaultSelected);
        set => saved.Set(".HasSelected", value);
    }

    public bool HasUnlocked
    {
        get => saved.Get(".HasUnlocked", HasDefaultUnlocked);
        set => saved.Set(".HasUnlocked", value);
    }

    public bool HasCompleted
    {
        get => saved.Get(".HasCompleted", false);
        set => saved.Set(".HasCompleted", value);
    }

    /// <summary>Marks the heist as won, and moves on to the first that is still locked.</summary>
    public void SetCompleted()
    {
        HasUnlocked = true;
        HasCompleted = true;
        HasSelected = false;
        OnCompleteHeist?.Invoke();
        Log.Message($"{Name}        HEIST COMPLKETED");

        var next = DataBaseManager.ItemContainer.HeistMapDataContainer.HeistMapDatas.FirstOrDefault(map => !map.HasUnlocked);
        next?.SetUnlock();
        next?.SetSelected();
    }

    public void SetUnlock() => HasUnlocked = true;

    public void SetSelected() => HasSelected = true;

    public void SetID() => saved.DrawNewId();

    /// <summary>The damage a second and the health of the whole reference team, the player included.</summary>
    public (float Damage, float Health) GetCrewTotalPower()
    {
        float damage = 0, health = 0;
        foreach (var (ally, level) in HeistSeedDifficultyData.AllyDatas)
        {
            damage += ally.GetAIDPSByLevel(level);
            health += ally.GetAIHealthByLevel(level);
        }
        var (weapon, weaponLevel) = HeistSeedDifficultyData.PlayerWeaponData;
        return (damage + weapon.GetDPSByLevel(weaponLevel), health + weapon.GetHealthByLevel(weaponLevel));
    }

    public (float Damage, float Health) GetEnemyDifficultyDataEachEnemy()
    {
        var (damage, health) = GetCrewTotalPower();
        float enemies = EachChunkEnemyCount * ChunkCount;
        var scale = HeistSeedDifficultyData;
        return (damage * scale.DpsScaleFactor / enemies, health * scale.HealthScaleFactor / enemies);
    }

    protected override void ForgetRun() => OnCompleteHeist = null;
}
