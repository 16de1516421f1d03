using System.Text.Json;

namespace TunnelCrew.Game;

/// <summary>A question to a web service that answers with a small JSON record, and is given ten seconds of play to do so.</summary>
sealed class WebQuery(string address) : IDisposable
{
    const float TimeLimit = 10;

    readonly Download download = Network.Get(address);
    readonly float startTime = Time.Now;

    /// <summary>Until the service has answered, or the time is up.</summary>
    public Wait Completion => Wait.Until(() => download.IsDone || Time.Now - startTime >= TimeLimit);

    public bool IsAnswered => download.IsDone;

    public bool Succeeded => download.Succeeded;

    public string Error => download.Error;

    /// <summary>Nothing when the reply is not such a record.</summary>
    public T? Read<T>() where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(download.Text, JsonSerializerOptions.Web);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public void Dispose() => download.Dispose();
}
