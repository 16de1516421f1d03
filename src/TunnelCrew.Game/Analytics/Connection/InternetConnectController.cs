/*
 * Shows a panel when a check finds the network unreachable, and hides it once the network is back.
 * Checks come from OnStart or from CheckInternetConnection, which reaches enabled controllers
 * through a per-run event; nothing here polls for a lost connection between checks.
 */
namespace TunnelCrew.Game;

/// <summary>Tells the player that the machine is offline, for as long as it is.</summary>
public sealed class InternetConnectController : Component
{
    const float HiddenScale = 0.001f;
    const float PopSeconds = 0.4f;

    public static event Action? OnCheckInternet { add => Shared.Check += value; remove => Shared.Check -= value; }

    public static bool NoInternet => !Network.IsReachable;

    public required Entity NoConnectionObject { get; init; }

    static Signals Shared => PerRun<Signals>.Value;

    public static void CheckInternetConnection() => Shared.Check?.Invoke();

    public void OnCheckInternetConnection()
    {
        if (!NoInternet)
            return;
        NoConnectionObject.IsActive = true;
        NoConnectionObject.Transform.TweenScale(1, PopSeconds).WithEase(Ease.OutBack);
        CloseInternetConnectionPanelCR().Forget();
    }

    protected override void OnEnabled() => OnCheckInternet += OnCheckInternetConnection;

    protected override void OnDisabled() => OnCheckInternet -= OnCheckInternetConnection;

    protected override void OnStart()
    {
        // The panel is shrunk and hidden before the first check, so that when offline it pops up
        // from 0.001 to full size.
        NoConnectionObject.Transform.LocalScale = new Vector3(HiddenScale);
        NoConnectionObject.IsActive = false;
        OnCheckInternetConnection();
    }

    async Task CloseInternetConnectionPanelCR()
    {
        await After(Wait.While(static () => NoInternet));
        // Waits for the shrinking to end, since deactivating the panel at once would cut the
        // animation off.
        await After(NoConnectionObject.Transform.TweenScale(HiddenScale, PopSeconds).WithEase(Ease.InBack).Completion);
        NoConnectionObject.IsActive = false;
    }

    sealed class Signals
    {
        public Action? Check;
    }
}
