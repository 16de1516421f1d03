namespace TunnelCrew.Engine;

/// <summary>The open scenes: loading and unloading them side by side, and finding things in them.</summary>
public static class Stage
{
    // Loads are counted in frames, not in real time, so that a replay meets every scene on the same frame.
    const int LoadFrames = 3;

    public static event Action<Scene>? SceneLoaded
    {
        add => State.Loaded += value;
        remove => State.Loaded -= value;
    }

    public static event Action<Scene>? SceneUnloaded
    {
        add => State.Unloaded += value;
        remove => State.Unloaded -= value;
    }

    /// <summary>In the order in which they were asked for, including those still loading.</summary>
    public static IReadOnlyList<Scene> OpenScenes => State.Open;

    /// <summary>The scene that takes in new parentless entities.</summary>
    public static Scene? ActiveScene
    {
        get => State.Active;
        set => State.Active = value is { IsLoaded: true } ? value : throw new ArgumentException("Only a loaded scene can be active.");
    }

    internal static Scene Receiving => State.ComingUp ?? State.Active ?? throw new InvalidOperationException("No scene is open.");

    static StageState State => PerRun<StageState>.Value;

    /// <summary>Loads a scene inside the call, as a launch does with its first.</summary>
    public static Scene LoadNow(string nameOrPath)
    {
        var (scene, fill) = Open(nameOrPath);
        Populate(scene, fill);
        FinishComingUp();
        return scene;
    }

    /// <summary>Starts to load a scene beside those that are open.</summary>
    public static SceneOperation Load(string nameOrPath)
    {
        var (scene, fill) = Open(nameOrPath);
        return Begin(LoadFrames, () => Populate(scene, fill));
    }

    public static SceneOperation Unload(Scene scene) => Begin(frames: 1, () => Close(scene));

    /// <summary>Moves an entity to the top level of a scene that stays open for the rest of the run.</summary>
    public static void KeepAcrossScenes(Entity entity)
    {
        if (State.Lasting is null)
            State.Open.Insert(0, State.Lasting = new Scene("Lasting") { IsLoaded = true });
        entity.Transform.SetParent(null);
        State.Lasting.Adopt(entity);
    }

    public static Scene? FindScene(string? nameOrPath) => State.Open.Find(scene => Scene.Matches(scene.Path, nameOrPath));

    /// <summary>The first component of a kind on an active entity.</summary>
    public static T? Find<T>() where T : class =>
        ActiveRoots().Select(root => root.FindInChildren<T>()).FirstOrDefault(match => match is not null);

    public static List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        foreach (var root in ActiveRoots())
            root.Collect(found, includeInactive: false);
        return found;
    }

    public static Entity? FindNamed(string name) => ActiveEntities().FirstOrDefault(entity => entity.Name == name);

    public static List<Entity> FindTagged(string tag) => [.. ActiveEntities().Where(entity => entity.Tag == tag)];

    internal static void AdvanceLoads()
    {
        var operations = State.Operations;
        for (int i = 0, count = operations.Count; i < count; i++)
            operations[i].Advance();
        operations.RemoveAll(static operation => operation.IsDone);
    }

    internal static void FinishComingUp() => State.ComingUp = null;

    static IEnumerable<Entity> ActiveRoots() => State.Open.SelectMany(scene => scene.Roots).Where(root => root.IsActive);

    static IEnumerable<Entity> ActiveEntities() =>
        ActiveRoots().SelectMany(root => root.SelfAndDescendants()).Where(entity => entity.IsActiveInScene);

    static SceneOperation Begin(int frames, Action finish)
    {
        var operation = new SceneOperation(frames, finish);
        State.Operations.Add(operation);
        return operation;
    }

    static (Scene Scene, Action<Scene> Fill) Open(string nameOrPath)
    {
        var (path, fill) = World.Current.Assets.GetScene(nameOrPath);
        var scene = new Scene(path);
        State.Open.Add(scene);
        return (scene, fill);
    }

    static void Populate(Scene scene, Action<Scene> fill)
    {
        if (!State.Open.Contains(scene))
            return;
        State.ComingUp = scene;
        State.Active ??= scene;
        Construction.Build(() =>
        {
            fill(scene);
            return scene;
        });
        scene.IsLoaded = true;
        State.Loaded?.Invoke(scene);
    }

    static void Close(Scene scene)
    {
        if (!State.Open.Contains(scene))
            return;
        scene.IsLoaded = false;
        if (State.Active == scene)
            State.Active = State.Open.FindLast(open => open.IsLoaded);
        // A farewell hook may set a child loose, which makes it a root of the same scene.
        while (scene.Roots.Count > 0)
            Destruction.DestroyNow([.. scene.Roots]);
        State.Open.Remove(scene);
        State.Unloaded?.Invoke(scene);
    }

    sealed class StageState
    {
        public readonly List<Scene> Open = [];
        public readonly List<SceneOperation> Operations = [];
        public Scene? Active;
        public Scene? ComingUp;
        public Scene? Lasting;
        public Action<Scene>? Loaded;
        public Action<Scene>? Unloaded;
    }
}
