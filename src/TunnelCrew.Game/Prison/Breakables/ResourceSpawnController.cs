namespace TunnelCrew.Game;

/// <summary>Knocks loot out of a prop bit by bit, in step with the health it loses.</summary>
public sealed class ResourceSpawnController : Component
{
    readonly List<CurrencyType> currencyTypes = [];
    int cachedSpawnedResources;

    public BreakableProp BreakableProp { get; private set; } = null!;

    public void Initialize(BreakableProp prop)
    {
        BreakableProp = prop;
        Fill(prop.BreakablePropData.CurrencyBundle);
    }

    /// <summary>Replaces the loot by a safe's share of a heist.</summary>
    public void SetCoinCurrencyContain(int value) => Fill([new CurrencyBundle(CurrencyType.TempCoin, value)]);

    /// <summary>Releases the loot for a hit that is about to land.</summary>
    public void SpawnResourceIndicator(AttackData attackData)
    {
        var receiver = attackData.Attacker as CharacterPlayer ?? (attackData.Attacker as CharacterAlly)?.BondedCharacter;
        if (receiver is null)
            return;

        var health = BreakableProp.HealthSystemBase;
        var due = UnitsDueAt((health.CurrentHealth - attackData.Damage) / health.MaxHealth);
        for (; cachedSpawnedResources < due; cachedSpawnedResources++)
        {
            if (CurrencyService.Current.GetCurrencyData(currencyTypes[cachedSpawnedResources])?.ResourceIndicator is not { } template)
                return;
            var pickup = Pool.Spawn(template);
            pickup.Transform.Position = BreakableProp.GetHitFxParent.Position;
            pickup.Initialize(receiver);
        }
    }

    // Counted from the total so far, not per hit, so that rounding never loses or invents a unit.
    int UnitsDueAt(float healthLeft) => Rounding.HalfToEven((1 - Scalars.Clamp01(healthLeft)) * currencyTypes.Count);

    void Fill(IEnumerable<CurrencyBundle> bundles)
    {
        currencyTypes.Clear();
        currencyTypes.AddRange(bundles.SelectMany(bundle => Enumerable.Repeat(bundle.CurrencyType, Math.Max(bundle.CurrencyAmount, 0))));
    }
}
