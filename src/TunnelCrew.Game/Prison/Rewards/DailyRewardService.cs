using System.Globalization;

namespace TunnelCrew.Game;

/// <summary>What the game needs of the time service's reply.</summary>
public sealed record TimeApiResponse(string? Time);

/// <summary>Decides whether the daily reward is due, by a clock on the web rather than one that the player can set.</summary>
public sealed class DailyRewardService : ServiceScopeBase<DailyRewardService>
{
    const string TimePath = "/api/time/current/ip?ipAddress=";

    readonly SaveSlot saved = new("Daily_Reward_Data");
    InternetConnectionMonitor? monitor;
    Routine? requestRoutine;
    WebQuery? request;

    public DateTime LastRewardTime
    {
        get => saved.Get(".LastRewardTime", DateTime.MinValue);
        set => saved.Set(".LastRewardTime", value);
    }

    public override void Initialize()
    {
        monitor = ServiceProvider.GetService<ApplicationService>()?.InternetConnectionMonitor;
        monitor?.OnChangeConnectionState += CheckDailyRewards;
    }

    public override void DeInitialize()
    {
        monitor?.OnChangeConnectionState -= CheckDailyRewards;
        CancelRequest();
    }

    public void CheckDailyRewards(InternetConnectionState state, string ip)
    {
        var service = SettingsConfiguration.GameSettings.WebAddresses.TimeService;
        if (state != InternetConnectionState.Connected || service.Length == 0 || requestRoutine is { IsRunning: true })
            return;
        // The address is a stranger's text, which must not be able to change what is asked.
        requestRoutine = StartRoutine(RequestTime(service.TrimEnd('/') + TimePath + Uri.EscapeDataString(ip)));
    }

    /// <summary>Only on the day after the last reward.</summary>
    public bool CanClaimDailyReward(DateTime serverTime) => (serverTime - LastRewardTime).Days == 1;

    public void CancelRequest()
    {
        requestRoutine?.Stop();
        request?.Dispose();
    }

    static DateTime? TimeFrom(WebQuery request)
    {
        if (!request.IsAnswered)
            return Fail("DailyRewardService Request timed out.");
        if (!request.Succeeded)
            return Fail($"DailyRewardService DATE TIME RESPONSE ERROR: {request.Error}");

        Log.Message("DailyRewardService Request successful.");
        if (request.Read<TimeApiResponse>() is not { } reply)
            return Fail("DailyRewardService DATE TIME RESPONSE ERROR: the reply could not be read.");
        Log.Message(reply.ToString());
        if (!DateTime.TryParse(reply.Time, CultureInfo.CurrentCulture, DateTimeStyles.NoCurrentDateDefault, out var time))
            return Fail("DailyRewardService DATE TIME RESPONSE ERROR: the time could not be read.");
        // A bare time of day means today.
        return time.Date == DateTime.MinValue ? WallClock.Now.Date + time.TimeOfDay : time;
    }

    static DateTime? Fail(string why)
    {
        Log.Error(why);
        return null;
    }

    IEnumerator<Wait> RequestTime(string address)
    {
        Log.Message(address);
        Log.Message("DailyRewardService Sending request...");
        request = new WebQuery(address);
        yield return request.Completion;

        var time = TimeFrom(request);
        request.Dispose();
        CallbackServerTime(time);
    }

    void CallbackServerTime(DateTime? time)
    {
        if (time is not { } now || !CanClaimDailyReward(now))
            return;
        var popup = PopupService.Current.Create<PopupDailyReward>();
        popup?.SetContentData();
        popup?.Open();
    }
}

/// <summary>Marks an entity as belonging to the daily reward.</summary>
public sealed class DailyReward : Component;
