namespace TunnelCrew.Engine;

/// <summary>Everything that a game finds by name: its data assets and its scenes.</summary>
public sealed class AssetRegistry
{
    readonly Dictionary<string, Lazy<DataAsset>> assets = [];
    readonly List<(string Path, Action<Scene> Fill)> scenes = [];

    /// <summary>In the order in which they were added; a launch starts with the first.</summary>
    public IReadOnlyList<string> ScenePaths => scenes.ConvertAll(scene => scene.Path);

    /// <summary>Adds or replaces an asset. It is not made until someone asks for it.</summary>
    public AssetRegistry Add(string name, Func<DataAsset> make)
    {
        assets[name] = new Lazy<DataAsset>(make);
        return this;
    }

    /// <summary>Adds or replaces a scene. Every parentless entity that <paramref name="fill"/> makes joins it.</summary>
    public AssetRegistry AddScene(string path, Action<Scene> fill)
    {
        var index = scenes.FindIndex(scene => scene.Path == path);
        if (index < 0)
            scenes.Add((path, fill));
        else
            scenes[index] = (path, fill);
        return this;
    }

    public T? Find<T>(string name) where T : DataAsset => assets.GetValueOrDefault(name)?.Value as T;

    public bool HasScene(string? nameOrPath) => scenes.Exists(scene => Scene.Matches(scene.Path, nameOrPath));

    internal (string Path, Action<Scene> Fill) GetScene(string nameOrPath) =>
        HasScene(nameOrPath)
            ? scenes.Find(scene => Scene.Matches(scene.Path, nameOrPath))
            : throw new ArgumentException($"There is no scene called {nameOrPath}.", nameof(nameOrPath));
}
