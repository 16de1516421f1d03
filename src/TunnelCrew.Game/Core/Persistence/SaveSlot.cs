namespace TunnelCrew.Game;

/// <summary>The saved values of one thing in the game, whose keys share a prefix. Each key is put together only once.</summary>
public sealed class SaveSlot(string prefix)
{
    readonly Dictionary<string, string> keys = [];

    public string Prefix => prefix;

    public T Get<T>(string suffix, T defaultValue) => SaveService.GetData(KeyOf(suffix), defaultValue);

    public void Set<T>(string suffix, T value) => SaveService.SetData(KeyOf(suffix), value);

    string KeyOf(string suffix) => keys.TryGetValue(suffix, out var key) ? key : keys[suffix] = prefix + suffix;
}
