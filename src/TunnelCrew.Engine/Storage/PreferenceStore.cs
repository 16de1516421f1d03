namespace TunnelCrew.Engine;

/// <summary>Texts, integers and floats by key, held in memory. Hand the same store to a second world to relaunch a game.</summary>
public class PreferenceStore
{
    /// <summary>Raised with each key whose value is asked for, whether or not it has one.</summary>
    public event Action<string>? Consulted;

    public IReadOnlyCollection<string> Keys => Values.Keys;

    /// <summary>Every value is a string, an int or a finite float.</summary>
    private protected Dictionary<string, object> Values { get; } = [];

    private protected bool HasChanged { get; set; }

    /// <summary>True while the values cannot be kept: what changes now is lost at a quit unless saving works again.</summary>
    public virtual bool IsFailingToSave => false;

    public bool Has(string key) => Values.ContainsKey(key);

    public void Delete(string key) => HasChanged |= Values.Remove(key);

    public string GetText(string key, string fallback = "") => Get(key, fallback);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    // A file does not tell the float 1 from the integer 1.
    public float GetFloat(string key, float fallback = 0) => Values.GetValueOrDefault(key) is int whole ? whole : Get(key, fallback);

    public void SetText(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, value);
        else
            Log.Error($"The preference {key} keeps its old value, since the new one is not a finite number.");
    }

    /// <summary>A frame is over, so the values agree with one another: no purchase is parted from its price.</summary>
    internal virtual void EndFrame(float seconds) { }

    /// <summary>The process may be about to stop: returns once everything is kept.</summary>
    internal virtual void Flush() { }

    T Get<T>(string key, T fallback)
    {
        Consulted?.Invoke(key);
        if (!Values.TryGetValue(key, out var stored))
            return fallback;
        if (stored is T value)
            return value;
        Log.Message($"The preference {key} is not of type {typeof(T).Name}, so it reads as its default.");
        return fallback;
    }

    void Set(string key, object value)
    {
        HasChanged |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }
}
