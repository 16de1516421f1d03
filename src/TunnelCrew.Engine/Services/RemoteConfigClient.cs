using System.Text.Json;

namespace TunnelCrew.Engine;

public enum FetchStatus
{
    NotFetched,
    Success,
    Unavailable,
    Malformed,
}

/// <summary>
/// Settings that can change without a new build. They are fetched first and activated later, so that the game chooses
/// the moment at which they change.
/// </summary>
/// <param name="readDocument">Returns one JSON object of names and values. It runs off the main thread.</param>
public sealed class RemoteConfigClient(Func<string> readDocument)
{
    volatile Fetched latest = new(FetchStatus.NotFetched, default, []);

    public static RemoteConfigClient Current => World.Current.Platform.RemoteConfig;

    public FetchStatus LastFetchStatus => latest.Status;

    /// <summary>The values that were last activated.</summary>
    public IReadOnlyDictionary<string, RemoteValue> Values { get; private set; } = new Dictionary<string, RemoteValue>();

    /// <summary>Fetches the values anew, unless those of the last fetch are younger than <paramref name="cacheLife"/>.</summary>
    public Task Fetch(TimeSpan cacheLife)
    {
        var now = WallClock.UtcNow;
        var isFresh = latest.Status == FetchStatus.Success && (now - latest.Time).Duration() < cacheLife;
        return isFresh ? Task.CompletedTask : Task.Run(() => latest = Read(now));
    }

    /// <summary>Puts the last values that were fetched well to use; the result tells whether that changed anything.</summary>
    public Task<bool> Activate()
    {
        var fetched = latest.Values;
        var differs = fetched.Count != Values.Count || fetched.Except(Values).Any();
        Values = fetched;
        return Task.FromResult(differs);
    }

    Fetched Read(DateTime now)
    {
        try
        {
            using var document = JsonDocument.Parse(readDocument());
            Dictionary<string, RemoteValue> values = [];
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = new RemoteValue(member.Value.ToString());
            return new Fetched(FetchStatus.Success, now, values);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return latest with { Status = FetchStatus.Malformed };
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            return latest with { Status = FetchStatus.Unavailable };
        }
    }

    sealed record Fetched(FetchStatus Status, DateTime Time, Dictionary<string, RemoteValue> Values);
}
