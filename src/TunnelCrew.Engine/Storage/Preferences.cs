namespace TunnelCrew.Engine;

/// <summary>The values that outlast a run. A change is visible at once; the platform's store sees to keeping it.</summary>
public static class Preferences
{
    static PreferenceStore Store => World.Current.Platform.Preferences;

    /// <inheritdoc cref="PreferenceStore.IsFailingToSave"/>
    public static bool IsFailingToSave => Store.IsFailingToSave;

    public static bool Has(string key) => Store.Has(key);

    public static void Delete(string key) => Store.Delete(key);

    public static string GetText(string key, string fallback = "") => Store.GetText(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static void SetText(string key, string value) => Store.SetText(key, value);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
}
