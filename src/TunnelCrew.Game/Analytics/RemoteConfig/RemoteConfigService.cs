namespace TunnelCrew.Game;

/// <summary>Holds the settings that can change without a new build. It has none until someone starts a fetch.</summary>
public sealed class RemoteConfigService : ServiceScopeBase<RemoteConfigService>
{
    Dictionary<string, RemoteValue> fetchedRemoteData = [];

    public bool RemoteConfigExist { get; set; }

    /// <summary>The empty value for a name that has not been fetched.</summary>
    public RemoteValue GetValue(string configName) => fetchedRemoteData.GetValueOrDefault(configName);

    /// <summary>A routine. Whatever goes wrong, the values from before stay in place.</summary>
    public IEnumerator<Wait> FetchRemoteData()
    {
        var client = RemoteConfigClient.Current;
        var fetch = client.Fetch(cacheLife: TimeSpan.Zero);
        yield return Wait.Until(() => fetch.IsCompleted);
        if (!fetch.IsCompletedSuccessfully)
        {
            Log.Error("Failed to fetch Remote Config (E0x1). Task was faulted or canceled.");
            yield break;
        }
        if (client.LastFetchStatus != FetchStatus.Success)
        {
            Log.Error($"Failed to fetch Remote Config (E0x2). LastFetchStatus: {client.LastFetchStatus}");
            yield break;
        }

        var activation = client.Activate();
        yield return Wait.Until(() => activation.IsCompleted);
        if (!activation.IsCompletedSuccessfully)
        {
            Log.Error("Failed to activate Remote Config (E0x3). Task was faulted or canceled.");
        }
        else if (activation.Result)
        {
            fetchedRemoteData = new Dictionary<string, RemoteValue>(client.Values);
            RemoteConfigExist = true;
            Log.Message("Remote Config data successfully fetched and activated.");
        }
        else
        {
            Log.Warning("Remote Config activation did not apply any new data.");
        }
    }
}
