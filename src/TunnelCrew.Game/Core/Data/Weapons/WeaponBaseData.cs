namespace TunnelCrew.Game;

public enum WeaponType
{
    CloseRangeWeapon,
    LongRangeWeapon,
    DiggingTool,
}

/// <summary>A weapon or digging tool: how it handles, its table of levels, and how far the player has got with it.</summary>
public class WeaponBaseData : ItemData
{
    public event Action? OnUnlock;

    public event Action? OnUpgrade;

    public required string WeaponName { get; init; }

    public bool HasDefaultSelected { get; init; }

    public bool HasDefaultUnlocked { get; init; }

    /// <summary>Puts the weapon's own attack into its carrier's animation.</summary>
    public required ClipOverrides OverrideController { get; init; }

    public required Template<TargetRadar> TargetRadar { get; init; }

    /// <summary>The first entry is bought to unlock the item, and each further one is an upgrade.</summary>
    public required IReadOnlyList<WeaponLevelStats> WeaponLevelStats { get; init; }

    /// <summary>Attacks a second.</summary>
    public required float WeaponFireRate { get; init; }

    public required SfxData SfxData { get; init; }

    public virtual bool AimAnimExist => false;

    public bool HasUnlocked
    {
        get => Saved.Get(".HasUnlocked", HasDefaultUnlocked);
        set => Saved.Set(".HasUnlocked", value);
    }

    public bool HasSelected
    {
        get => Saved.Get(".HasSelected", HasDefaultSelected);
        set => Saved.Set(".HasSelected", value);
    }

    /// <summary>Held to the table, which may have been longer when the game was saved.</summary>
    public int WeaponUpgradeLevel
    {
        get => Math.Clamp(Saved.Get(".WeaponUpgradeLevel", 0), 0, LastLevel);
        set => Saved.Set(".WeaponUpgradeLevel", value);
    }

    public bool HasReachMaxLevel => WeaponUpgradeLevel == LastLevel;

    public float WeaponDPS => GetDPSByLevel(WeaponUpgradeLevel);

    public float WeaponDamage => GetDamageByLevel(WeaponUpgradeLevel);

    public float CritChance => GetCritChanceByLevel(WeaponUpgradeLevel);

    public float CharacterHealth => GetHealthByLevel(WeaponUpgradeLevel);

    public float PostureDamage => GetPostureDamageByLevel(WeaponUpgradeLevel);

    int LastLevel => WeaponLevelStats.Count - 1;

    WeaponLevelStats NextStep => WeaponLevelStats[HasUnlocked ? Math.Min(WeaponUpgradeLevel + 1, LastLevel) : 0];

    public float GetDPSByLevel(int level) => WeaponLevelStats[level].WeaponDPS;

    /// <summary>The damage of one hit.</summary>
    public float GetDamageByLevel(int level) => GetDPSByLevel(level) / WeaponFireRate;

    /// <summary>From 0 to 1.</summary>
    public float GetCritChanceByLevel(int level) => WeaponLevelStats[level].CritChance / 100;

    public float GetPostureDamageByLevel(int level) => WeaponLevelStats[level].PostureDamage;

    public float GetHealthByLevel(int level) => WeaponLevelStats[level].CharacterHealth;

    /// <summary>The price of the next purchase.</summary>
    public IReadOnlyList<CurrencyBundle> GetResourceBundle() => NextStep.UpgradeResourceBundle;

    /// <summary>
    /// Whether a price read back from the save could have been asked for a step of this item: in the currencies of its
    /// table alone, nothing below zero, and of each currency no more than the dearest step asks.
    /// </summary>
    public bool CouldHaveCost(IReadOnlyList<CurrencyBundle> price)
    {
        if (price.Any(static bundle => bundle.CurrencyAmount < 0))
            return false;
        return price.GroupBy(static bundle => bundle.CurrencyType).All(currency =>
        {
            var asked = WeaponLevelStats
                .Select(step => step.UpgradeResourceBundle.Where(bundle => bundle.CurrencyType == currency.Key).ToList())
                .Where(amounts => amounts.Count > 0)
                .Select(amounts => amounts.Sum(static bundle => (long)bundle.CurrencyAmount))
                .ToList();
            // Summed wide, so that two huge amounts cannot wrap round into a small one.
            return asked.Count > 0 && currency.Sum(static bundle => (long)bundle.CurrencyAmount) <= asked.Max();
        });
    }

    /// <summary>The seconds that the next purchase takes to craft.</summary>
    public int GetProgressionDuration() => NextStep.RequiredTime;

    /// <summary>The heist that must be won before the next purchase.</summary>
    public HeistMapData? GetRequiredHeistData() => NextStep.RequiredHeist;

    /// <summary>Other items stay selected until the caller clears them.</summary>
    public virtual void SetUnlockAndSelect()
    {
        HasUnlocked = true;
        HasSelected = true;
        OnUnlock?.Invoke();
    }

    public void UpgradeWeapon()
    {
        if (HasReachMaxLevel)
            return;
        WeaponUpgradeLevel++;
        OnUpgrade?.Invoke();
    }

    public void ClearSelection() => HasSelected = false;

    protected override void ForgetRun() => (OnUnlock, OnUpgrade) = (null, null);
}
