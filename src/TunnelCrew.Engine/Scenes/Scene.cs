namespace TunnelCrew.Engine;

/// <summary>A group of entities that are loaded and unloaded together.</summary>
public sealed class Scene
{
    readonly List<Entity> roots = [];

    internal Scene(string path) => Path = path;

    public string Path { get; }

    /// <summary>The path without its folders and extension.</summary>
    public string Name => NameOf(Path);

    /// <summary>False while the scene is still on its way in, and again once it has been unloaded.</summary>
    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<Entity> Roots => roots;

    public override string ToString() => Name;

    internal static bool Matches(string path, string? nameOrPath) => path == nameOrPath || NameOf(path) == nameOrPath;

    internal void Adopt(Entity root)
    {
        if (root.RootScene == this)
            return;
        root.RootScene?.Release(root);
        root.RootScene = this;
        roots.Add(root);
    }

    internal void Release(Entity root)
    {
        // The newest roots come and go the most.
        roots.RemoveAt(roots.LastIndexOf(root));
        root.RootScene = null;
    }

    static string NameOf(string path) => System.IO.Path.GetFileNameWithoutExtension(path);
}
