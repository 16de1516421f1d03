namespace TunnelCrew.Game;

public enum MissionTypes
{
    DestroyBreakables = 0,
    UnlockSegment = 1,
    SaveNPC = 2,
    UpgradeTool = 3,
    UpgradeWeapon = 4,
    CompleteHeist = 5,
    UpgradeCrew = 6,
    UnlockCrew = 7,
    ProduceProduct = 8,
    SaveCrew = 9,
}

/// <summary>One link of the chain that leads the player through the game: what to do, how often, and what it pays.</summary>
public abstract class MissionData : DataAsset
{
    readonly SaveSlot saved = new("MissionData");

    public event Action<MissionData>? OnMissionComplete;

    public event Action<MissionData>? OnMissionProgress;

    public string MissionID { get => saved.Id; set => saved.Id = value; }

    public string MissionDescription { get; set; } = "";

    public int RequiredCount { get; set; } = 1;

    public Sprite? MissionSprite { get; set; }

    /// <summary>The kind of level in which its steps count.</summary>
    public LevelType MissionLevelType { get; set; } = LevelType.PrisonLevel;

    /// <summary>The marker that the arrow points at and the camera visits.</summary>
    public MissionObjectData? MissionObjectData { get; set; }

    /// <summary>The camera visits the marker as soon as the mission starts.</summary>
    public bool HasOtoFocus { get; set; }

    public IReadOnlyList<CurrencyBundle> MissionCompletePrizeBundle { get; set; } = [];

    public abstract MissionTypes MissionTypes { get; }

    public string SaveKeyPrefix => saved.Prefix;

    public int CurrentCount
    {
        get => Math.Max(saved.Get(".CurrentCount", 0), 0);
        set => saved.Set(".CurrentCount", value);
    }

    public bool HasMissionCompleted => CurrentCount >= RequiredCount;

    public abstract MissionBase CreateHandler();

    public void IncraseMissionCount(int count)
    {
        CurrentCount += count;
        OnMissionProgress?.Invoke(this);
        if (HasMissionCompleted)
            CompleteMission();
    }

    public void CompleteMission() => OnMissionComplete?.Invoke(this);

    public void SetTaskID() => saved.DrawNewId();

    protected override void ForgetRun() => (OnMissionComplete, OnMissionProgress) = (null, null);
}
