/*
 * Forwards each kind of change to the handlers subscribed at that moment, and does nothing if
 * there are none. No amount is stored, so a counter that subscribes late must get its first value
 * elsewhere. Handlers run synchronously in the order they subscribed, and an exception in one
 * keeps the later ones from running.
 */
namespace TunnelCrew.Game;

/// <summary>The channel on which a game tells its counters that something has changed.</summary>
public static class UIEvents
{
    public static event Action? OnUpdateItemAmount { add => Shared.ItemAmount += value; remove => Shared.ItemAmount -= value; }

    public static event Action<int>? OnUpdateMoney { add => Shared.Money += value; remove => Shared.Money -= value; }

    public static event Action<int>? OnUpdateGem { add => Shared.Gem += value; remove => Shared.Gem -= value; }

    public static event Action<int>? OnUpdateMoneyAnimation { add => Shared.Animation += value; remove => Shared.Animation -= value; }

    static Signals Shared => PerRun<Signals>.Value;

    public static void Fire_OnUpdateItemAmount() => Shared.ItemAmount?.Invoke();

    public static void Fire_OnUpdateMoney(int money) => Shared.Money?.Invoke(money);

    public static void Fire_OnUpdateGem(int gem) => Shared.Gem?.Invoke(gem);

    /// <summary>
    /// Has a delegate of its own, so handlers of OnUpdateMoney do not hear it.
    /// </summary>
    public static void Fire_OnUpdateMoneyAnimation(int money) => Shared.Animation?.Invoke(money);

    sealed class Signals
    {
        public Action? ItemAmount;
        public Action<int>? Money;
        public Action<int>? Gem;
        public Action<int>? Animation;
    }
}
