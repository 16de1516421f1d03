/*
 * Adds to, shows and reads saved coin amounts through static calls that reach the live managers by
 * way of shared delegates. The static methods raise the delegates held in Signals; each manager
 * hooks its handlers up in OnCreated and removes them in OnDestroyed. CoinUpdate both saves and
 * shows, while its quiet form only saves and CoinTextUpdate only shows. With no manager subscribed
 * these calls do nothing, but GetCoin logs an error and returns 0.
 */
namespace TunnelCrew.Game;

/// <summary>A row of counters that anyone can add to or read, without knowing where they are.</summary>
public sealed class CoinManager : Component
{
    public static event Action<Type, float>? OnCoinUpdate { add => Shared.Add += value; remove => Shared.Add -= value; }

    public static event Action<Type, float>? CoinUpdateNonEffectEvent
    {
        add => Shared.AddQuietly += value;
        remove => Shared.AddQuietly -= value;
    }

    public static event Action<float, Type>? MoneyUpdateEvent { add => Shared.Show += value; remove => Shared.Show -= value; }

    public enum Type
    {
        Money,
        Gem,
        Ticket,
    }

    public static Func<Type, float>? OnGetCoin { get => Shared.Read; set => Shared.Read = value; }

    /// <summary>Anyone may raise it to have every label written afresh.</summary>
    public static Action? AllCoinTextUpdate { get => Shared.Refresh; set => Shared.Refresh = value; }

    public IReadOnlyList<CoinItem> CoinItems { get; init; } = [];

    static Signals Shared => PerRun<Signals>.Value;

    public static void CoinUpdate(Type type, float addValue) => Shared.Add?.Invoke(type, addValue);

    /// <summary>Adds to the saved amount and leaves the label as it is.</summary>
    public static void CoinUpdateNonEffect(Type type, float addValue) => Shared.AddQuietly?.Invoke(type, addValue);

    /// <summary>Shows a value and leaves the saved amount as it is.</summary>
    public static void CoinTextUpdate(float addValue, Type type) => Shared.Show?.Invoke(addValue, type);

    /// <summary>Of several managers, the newest answers.</summary>
    public static float GetCoin(Type value)
    {
        if (OnGetCoin is { } read)
            return read(value);
        Log.Error($"There is no coin manager to ask for {value}.");
        return 0;
    }

    public void AddMoney(int value) => CoinUpdate(Type.Money, value);

    protected override void OnCreated()
    {
        OnCoinUpdate += CoinUpdates;
        // Added with += because a combined Func returns its last subscriber's result; when that
        // manager is destroyed, the one before it answers again.
        OnGetCoin += GetCoinAmount;
        MoneyUpdateEvent += OnCoinTextUpdate;
        CoinUpdateNonEffectEvent += OnCoinUpdateNonEffect;
        AllCoinTextUpdate += OnAllCoinTextUpdate;
    }

    protected override void OnStart()
    {
        foreach (var item in CoinItems)
            item.SetCoinText();
    }

    protected override void OnDestroyed()
    {
        OnCoinUpdate -= CoinUpdates;
        OnGetCoin -= GetCoinAmount;
        MoneyUpdateEvent -= OnCoinTextUpdate;
        CoinUpdateNonEffectEvent -= OnCoinUpdateNonEffect;
        AllCoinTextUpdate -= OnAllCoinTextUpdate;
    }

    List<CoinItem> ItemsOf(Type type) => [.. CoinItems.Where(item => item.Type == type)];

    /// <summary>
    /// Where several counters share a type the first one answers, and a type without a counter
    /// reads as 0.
    /// </summary>
    float GetCoinAmount(Type type) => ItemsOf(type).FirstOrDefault()?.CoinAmount ?? 0;

    void CoinUpdates(Type type, float addValue)
    {
        // Saving comes first, because SetCoinText reads the saved amount when it writes the label
        // at the peak of its animation.
        OnCoinUpdateNonEffect(type, addValue);
        ItemsOf(type).ForEach(item => item.SetCoinText());
    }

    /// <summary>
    /// Each matching item adds under its own CoinName, so two items of one type sharing a key would
    /// raise it twice: adding 5 would save 10 more.
    /// </summary>
    void OnCoinUpdateNonEffect(Type type, float addValue) => ItemsOf(type).ForEach(item => item.CoinAmount += addValue);

    void OnCoinTextUpdate(float value, Type type) => ItemsOf(type).ForEach(item => item.SetCoinText(value));

    void OnAllCoinTextUpdate()
    {
        // Adding 0 keeps the saved amounts and rewrites the labels. It goes through the shared
        // delegate, so other managers' counters of that type refresh too.
        foreach (var item in CoinItems)
            CoinUpdate(item.Type, 0);
    }

    sealed class Signals
    {
        public Action<Type, float>? Add;
        public Action<Type, float>? AddQuietly;
        public Action<float, Type>? Show;
        public Func<Type, float>? Read;
        public Action? Refresh;
    }
}
