namespace TunnelCrew.Game;

/// <summary>A crew member, whom the player hires, rescues, trains and brings back from the dead.</summary>
public sealed class CrewCharacterData : AICharacterData
{
    readonly SaveSlot saved = new("CrewData");

    public event Action? OnUnlock;

    public event Action? OnUpgrade;

    public event Action? OnStartSaveSequence;

    public required string Id { get => saved.Id; set => saved.Id = value; }

    public required Sprite CrewSprite { get; init; }

    public string SaveKeyPrefix => saved.Prefix;

    /// <summary>Rescued, and one of the crew.</summary>
    public bool HasUnlock
    {
        get => saved.Get(".HasUnlock", false);
        set => saved.Set(".HasUnlock", value);
    }

    /// <summary>Hired, and waiting to be rescued.</summary>
    public bool HasSaveStart
    {
        get => saved.Get(".HasSaveStart", false);
        set => saved.Set(".HasSaveStart", value);
    }

    /// <summary>Killed in a heist, and waiting to be revived.</summary>
    public bool HasDeath
    {
        get => saved.Get(".HasDeath", false);
        set => saved.Set(".HasDeath", value);
    }

    /// <summary>Held to the table, which may have been longer when the game was saved.</summary>
    public int CharacterLevel
    {
        get => Math.Clamp(saved.Get(".CharacterLevel", 0), 0, LastLevel);
        set => saved.Set(".CharacterLevel", value);
    }

    public float CrewHealth => GetAIHealthByLevel(CharacterLevel);

    public float DPSParameters => GetAIDPSByLevel(CharacterLevel);

    public bool HasReachMaxLevel => CharacterLevel == LastLevel;

    int LastLevel => Math.Max(AiLevelStats.Count - 1, 0);

    /// <summary>The price of hiring, and after that of the next level.</summary>
    public IReadOnlyList<CurrencyBundle> GetResourceBundle() =>
        AiLevelStats[HasUnlock ? Math.Min(CharacterLevel + 1, LastLevel) : 0].UpgradeCost;

    public void UnlockCrew()
    {
        new CrewMemberUpgradeEvent(ObjectName, CharacterLevel).SendEvent();
        HasUnlock = true;
        OnUnlock?.Invoke();
    }

    public void UpgradeCrew()
    {
        if (HasReachMaxLevel)
            return;
        CharacterLevel++;
        new CrewMemberUpgradeEvent(ObjectName, CharacterLevel).SendEvent();
        OnUpgrade?.Invoke();
    }

    public void SetSaveSequence(bool state)
    {
        HasSaveStart = state;
        if (state)
            OnStartSaveSequence?.Invoke();
    }

    public void SetDeathData(bool state) => HasDeath = state;

    public void ReviveCrew()
    {
        HasDeath = false;
        new CrewReviveEvent(ObjectName).SendEvent();
    }

    public void SetRandomID() => saved.DrawNewId();

    protected override void ForgetRun() => (OnUnlock, OnUpgrade, OnStartSaveSequence) = (null, null, null);
}
