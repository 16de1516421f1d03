using System.Text.Json;

namespace TunnelCrew.Game;

/// <summary>Keeps the player's progress in the preference store, each value as JSON text under its own key.</summary>
public static class SaveService
{
    public static void SetData<T>(string? key, T value)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Message("Set error: Key is null or empty.");
            return;
        }

        try
        {
            Preferences.SetText(key, SaveFormat.Write(value));
        }
        catch (Exception error) when (error is JsonException or NotSupportedException or ArgumentException)
        {
            Log.Message($"Set error: Serialization error.{error.Message}");
        }
    }

    /// <summary>Flags and counts are read without allocating, so rules may ask for them on every physics step.</summary>
    public static T GetData<T>(string? key, T defaultValue)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Message("Get error: Key is null or empty, returning default value.");
            return defaultValue;
        }

        var text = Preferences.GetText(key);
        if (text.Length == 0)
            return defaultValue;
        return SaveFormat.TryReadPlain(text, out T plain) ? plain : Parse(key, text, defaultValue);
    }

    public static bool Has(string? key) => !string.IsNullOrEmpty(key) && Preferences.Has(key);

    public static void Delete(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return;
        if (!Preferences.Has(key))
        {
            Log.Message($"Key does not exist: {key}");
            return;
        }
        Preferences.Delete(key);
        Log.Message($"Key deleted successfully: {key}");
    }

    static T Parse<T>(string key, string text, T defaultValue)
    {
        // A damaged value stays in the store until it is next written, and would otherwise be reported many times a second.
        var damaged = PerRun<DamagedValues>.Value.Reported;
        if (damaged.Contains((key, text, typeof(T))))
            return defaultValue;

        try
        {
            return SaveFormat.Read<T>(text) ?? (defaultValue is null ? defaultValue : throw new JsonException("The value is null."));
        }
        catch (Exception error) when (error is JsonException or NotSupportedException or ArgumentException)
        {
            damaged.Add((key, text, typeof(T)));
            Log.Message($"Get error: Deserialization error, returning default value.{error.Message}");
            return defaultValue;
        }
    }

    sealed class DamagedValues
    {
        public readonly HashSet<(string Key, string Text, Type Type)> Reported = [];
    }
}
