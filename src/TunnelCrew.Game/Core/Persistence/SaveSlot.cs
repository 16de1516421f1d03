namespace TunnelCrew.Game;

/// <summary>The saved values of one thing in the game, whose keys share a prefix. Each key is put together only once.</summary>
/// <param name="kind">How the keys of all things of its kind begin.</param>
public sealed class SaveSlot(string kind)
{
    readonly Dictionary<string, string> keys = [];

    /// <summary>Tells the thing from others of its kind. Saves depend on it, so it must never change once it has shipped.</summary>
    public string Id
    {
        get;
        set
        {
            field = value;
            keys.Clear();
        }
    } = "";

    public string Prefix => kind + Id;

    public T Get<T>(string suffix, T defaultValue) => SaveService.GetData(KeyOf(suffix), defaultValue);

    public void Set<T>(string suffix, T value) => SaveService.SetData(KeyOf(suffix), value);

    public void DrawNewId() => Id = Dice.NewGuid().ToString();

    string KeyOf(string suffix) => keys.TryGetValue(suffix, out var key) ? key : keys[suffix] = Prefix + suffix;
}
